/*
 * Keeps the live chance in CurrentChance, which Initialize and Reset copy from StartingChance;
 * DoRandom lowers it on a hit only, and setting StartingChance alone leaves it as it was.
 */
namespace Talsen.Randomer;

/// <summary>Hits with a chance that falls after every hit until <see cref="Reset"/>.</summary>
public class DepreciateBinaryRandomer : BaseBinaryRandomer
{
    private float _startingChance;
    private float _reductionChance;

    public float StartingChance
    {
        get => _startingChance;
        set => _startingChance = ClampChance(value);
    }

    public float ReductionChance
    {
        get => _reductionChance;
        set => _reductionChance = ClampChance(value);
    }

    public float CurrentChance { get; protected set; }

    public DepreciateBinaryRandomer() { }

    public DepreciateBinaryRandomer(float startingChance, float reductionChance)
        => Initialize(startingChance, reductionChance);

    public void Initialize(float startingChance, float reductionChance)
    {
        StartingChance = startingChance;
        ReductionChance = reductionChance;
        CurrentChance = StartingChance;
    }

    public void Reset() => CurrentChance = StartingChance;

    public override bool DoRandom()
    {
        // At 0 the answer is a miss without a draw, so the engine's random sequence does not
        // advance.
        if (CurrentChance <= 0f) return false;
        if (!(CurrentChance > Draw())) return false;
        // From 50 with a reduction of 20, hits leave 30, 10 and then 0 (-10 clamped).
        CurrentChance = ClampChance(CurrentChance - ReductionChance);
        return true;
    }
}
