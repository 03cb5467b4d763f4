namespace Engine;

/// <summary>
/// Start colour of a particle: a blend between two colours, or (when <see cref="Palette"/> is set) one of a
/// small palette, e.g. confetti.
/// </summary>
public sealed class ColorRange
{
    public Color Min { get; set; } = Color.White;
    public Color Max { get; set; } = Color.White;
    public Color[]? Palette { get; set; }

    public ColorRange() { }
    public ColorRange(Color color) { Min = color; Max = color; }
    public ColorRange(Color min, Color max) { Min = min; Max = max; }
    public ColorRange(params Color[] palette) { Palette = palette; }

    public static implicit operator ColorRange(Color c) => new(c);

    internal Color Pick(float t, float u)
    {
        var p = Palette;
        if (p is { Length: > 0 }) return p[Math.Min(p.Length - 1, (int)(u * p.Length))];
        return Color.LerpUnclamped(Min, Max, t);
    }
}
