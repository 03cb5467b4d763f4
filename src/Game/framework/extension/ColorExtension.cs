using Engine;

namespace Talsen.Extension;

public static class ColorExtension
{
    /// <summary>The colour with its red, green and blue kept and its alpha replaced.</summary>
    public static Color SetAlpha(this Color color, float alpha) => new(color.R, color.G, color.B, alpha);
}
