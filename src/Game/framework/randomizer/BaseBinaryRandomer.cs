namespace Talsen.Randomer;

/// <summary>A hit-or-miss decider.</summary>
public abstract class BaseBinaryRandomer
{
    public abstract bool DoRandom();

    /// <summary>A chance in percent, kept within 0 to 100.</summary>
    protected static float ClampChance(float chance) => Math.Clamp(chance, 0f, 100f);

    /// <summary>A draw from 0 to 100, both ends included.</summary>
    protected static float Draw() => Engine.Random.Range(0f, 100f);
}
