using System.Numerics;
using Engine;
using Engine.UI;

namespace Minigames.Desk.Stamp;

public sealed partial class StampScene
{
    private static readonly Vector2 Center = new(0.5f, 0.5f);

    private static RectTransform Node(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rt = GameObject.CreateUI(name, parent).RectTransform;
        rt.AnchorMin = rt.AnchorMax = Center;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    private static Image Panel(string name, Transform parent, Vector2 position, Vector2 size, Color color, float radius = 0f)
    {
        var image = Node(name, parent, position, size).GameObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.RaycastTarget = false;
        return image;
    }

    private static Image Stretch(string name, Transform parent, Color color, float radius = 0f)
    {
        var go = GameObject.CreateUI(name, parent);
        go.RectTransform.StretchToParent();
        var image = go.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.RaycastTarget = false;
        return image;
    }

    private static Text Label(string name, Transform parent, string value, Vector2 position, Vector2 size, float fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var text = Node(name, parent, position, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.Bold = bold;
        text.RaycastTarget = false;
        return text;
    }

    private static Color Darker(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);

    private static Color Rgb(int hex, float alpha = 1f) =>
        new(((hex >> 16) & 0xFF) / 255f, ((hex >> 8) & 0xFF) / 255f, (hex & 0xFF) / 255f, alpha);
}
