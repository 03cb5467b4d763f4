using Engine;

namespace Shell.UIKit;

public static class ColorExtension
{
    /// <summary>The same colour with its alpha replaced.</summary>
    public static Color NewAlpha(this Color color, float alpha) => new(color.R, color.G, color.B, alpha);
}
