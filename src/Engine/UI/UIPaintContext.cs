using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Where one element draws: its rectangle in canvas pixels before rotation, the pixels per local unit, the
/// rotation the painter already applies, and the alpha inherited from canvas groups. One instance is reused.
/// </summary>
public sealed class UIPaintContext
{
    // Set by the canvas before each element paints.
    public IUIPainter Painter { get; internal set; } = null!;
    public Canvas Canvas { get; internal set; } = null!;
    /// <summary>The element's rectangle in canvas pixels (top-left, size), before rotation.</summary>
    public Rect PixelRect { get; internal set; }
    /// <summary>Canvas pixels per local unit on each axis.</summary>
    public Vector2 PixelScale { get; internal set; }
    public float Rotation { get; internal set; }
    /// <summary>Alpha of the enclosing canvas groups.</summary>
    public float Alpha { get; internal set; } = 1f;
    /// <summary>The element's local rectangle (y up).</summary>
    public Rect LocalRect { get; internal set; }

    /// <summary>A normalised point of the element (0..1, y up) in canvas pixels.</summary>
    public Vector2 NormalizedToPixel(Vector2 n) =>
        new(PixelRect.X + n.X * PixelRect.Width, PixelRect.Y + (1f - n.Y) * PixelRect.Height);

    /// <summary>A point of the element's local space in canvas pixels (ignoring the rotation the painter applies).</summary>
    public Vector2 LocalToPixel(Vector2 local) =>
        new(PixelRect.X + (local.X - LocalRect.XMin) * PixelScale.X, PixelRect.Y + (LocalRect.YMax - local.Y) * PixelScale.Y);

    /// <summary>The colour with the inherited alpha applied.</summary>
    public Color Final(Color c) => c with { A = c.A * Alpha };
}
