/*
 * Keeps the live chance in CurrentChance apart from the configured StartingChance, so a new
 * StartingChance takes effect only at the next Reset or Initialize.
 */
namespace Talsen.Randomer;

/// <summary>Hits with a chance that rises after every miss and stays after a hit until <see cref="Reset"/>.</summary>
public class AppreciateBinaryRandomer : BaseBinaryRandomer
{
    private float _startingChance;
    private float _appreciationChance;

    public float StartingChance
    {
        get => _startingChance;
        set => _startingChance = ClampChance(value);
    }

    public float AppreciationChance
    {
        get => _appreciationChance;
        set => _appreciationChance = ClampChance(value);
    }

    public float CurrentChance { get; protected set; }

    public AppreciateBinaryRandomer() { }

    public AppreciateBinaryRandomer(float startingChance, float appreciationChance)
        => Initialize(startingChance, appreciationChance);

    public void Initialize(float startingChance, float appreciationChance)
    {
        StartingChance = startingChance;
        AppreciationChance = appreciationChance;
        CurrentChance = StartingChance;
    }

    public void Reset() => CurrentChance = StartingChance;

    public override bool DoRandom()
    {
        // Draw can return exactly 100, which the strict comparison below would count as a miss;
        // this test makes 100 a certain hit and uses no draw.
        if (CurrentChance >= 100f) return true;
        if (CurrentChance > Draw()) return true;
        // With a start of 20 and a step of 30, misses raise the chance to 50, 80 and then 100 (110
        // clamped).
        CurrentChance = ClampChance(CurrentChance + AppreciationChance);
        return false;
    }
}
