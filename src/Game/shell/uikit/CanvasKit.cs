using System.Numerics;
using Engine;
using Engine.UI;

namespace Shell.UIKit;

/// <summary>
/// Builders for a minigame's own canvases (a monitor, a poster, the praise layer): every node is anchored and
/// pivoted at its parent's centre, placed in reference units from that centre with y up, and takes no press
/// unless it is made to.
/// </summary>
public static class CanvasKit
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static RectTransform Node(string name, Transform parent, Vector2 position, Vector2 size) =>
        ScreenKit.Rect(name, parent, Centre, position, size);

    public static Image Panel(string name, Transform parent, Vector2 position, Vector2 size, Color color, float radius = 0f) =>
        ScreenKit.Panel(name, parent, Centre, position, size, color, radius);

    /// <summary>A picture that fills its parent.</summary>
    public static Image Stretch(string name, Transform parent, Color color, float radius = 0f)
    {
        var image = ScreenKit.Stretch(name, parent).GameObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A text box; <paramref name="wrap"/> false keeps a file name or a title on its one line.</summary>
    public static Text Label(string name, Transform parent, string value, Vector2 position, Vector2 size, float fontSize, Color color,
        bool bold = false, bool wrap = true, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = ScreenKit.Label(name, parent, Centre, position, size, value, fontSize, color, bold);
        text.Wrap = wrap;
        text.Alignment = alignment;
        return text;
    }
}
