using System.Numerics;
using Engine;
using Engine.UI;

namespace Minigames.Desk.Backup;

public sealed partial class BackupScene
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    private static RectTransform Node(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rt = GameObject.CreateUI(name, parent).RectTransform;
        rt.AnchorMin = rt.AnchorMax = Middle;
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

    private static Text Label(string name, Transform parent, string value, Vector2 position, Vector2 size, float fontSize, Color color,
        bool bold = false)
    {
        var text = Node(name, parent, position, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Bold = bold;
        text.RaycastTarget = false;
        return text;
    }

    private static Color Rgb(int hex, float alpha = 1f) =>
        new(((hex >> 16) & 0xFF) / 255f, ((hex >> 8) & 0xFF) / 255f, (hex & 0xFF) / 255f, alpha);
}
