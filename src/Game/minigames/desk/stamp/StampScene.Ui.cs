using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Hud;

namespace Minigames.Desk.Stamp;

/// <summary>Short forms of the shared screen kit for canvases whose nodes all hang from their parent's centre.</summary>
public sealed partial class StampScene
{
    private static readonly Vector2 Center = new(0.5f, 0.5f);

    private static RectTransform Node(string name, Transform parent, Vector2 position, Vector2 size) =>
        ScreenKit.Rect(name, parent, Center, position, size);

    private static Image Panel(string name, Transform parent, Vector2 position, Vector2 size, Color color, float radius = 0f) =>
        ScreenKit.Panel(name, parent, Center, position, size, color, radius);

    private static Image Stretch(string name, Transform parent, Color color, float radius = 0f)
    {
        var image = ScreenKit.Stretch(name, parent).GameObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.RaycastTarget = false;
        return image;
    }

    private static Text Label(string name, Transform parent, string value, Vector2 position, Vector2 size, float fontSize, Color color,
        bool bold = false) =>
        ScreenKit.Label(name, parent, Center, position, size, value, fontSize, color, bold);
}
