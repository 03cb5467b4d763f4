using System.Numerics;
using Engine;
using Engine.UI;

namespace Minigames.Desk.Email;

public sealed partial class EmailScene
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
        TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false, bool wrap = false)
    {
        var text = Node(name, parent, position, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.Bold = bold;
        text.Wrap = wrap;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A rounded button with a soft shadow below it; returns the button and its label.</summary>
    private static (Button Button, Text Label) ButtonWithLabel(string name, Transform parent, string value, Vector2 position, Vector2 size,
        Color color, Color textColor, float fontSize, float radius)
    {
        var root = Node(name, parent, position, size);
        var shadow = Stretch("Shadow", root, color.Shade(0.72f), radius);
        shadow.RectTransform.AnchoredPosition = new Vector2(0f, -size.Y * 0.09f);
        var face = Stretch("Face", root, color, radius);
        face.RaycastTarget = true;
        var button = root.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var label = Label("Label", face.Transform, value, Vector2.Zero, size * new Vector2(0.92f, 0.9f), fontSize, textColor, bold: true);
        return (button, label);
    }
}
