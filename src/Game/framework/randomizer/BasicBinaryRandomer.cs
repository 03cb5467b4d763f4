namespace Talsen.Randomer;

/// <summary>Hits with a fixed chance in percent.</summary>
public class BasicBinaryRandomer : BaseBinaryRandomer
{
    private float _chance;

    public float Chance
    {
        get => _chance;
        set => _chance = ClampChance(value);
    }

    public BasicBinaryRandomer() { }

    public BasicBinaryRandomer(float chance) => Chance = chance;

    /// <summary>A hit when the chance is above the draw, so a chance of 0 never hits.</summary>
    public override bool DoRandom() => Chance > Draw();
}
