using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Hud;
using Shell.UIKit;
using Shell.Widgets;

namespace Minigames.People.Interview;

/// <summary>Short forms of the shared screen kit for canvases whose nodes all hang from their parent's centre.</summary>
public sealed partial class InterviewScene
{
    private static readonly Vector2 Center = new(0.5f, 0.5f);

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
        bool bold = true) =>
        ScreenKit.Label(name, parent, Center, position, size, value, fontSize, color, bold);

    private static (ButtonView view, Text label) Raised(string name, Transform parent, Vector2 position, Vector2 size, Color face, Color shadow,
        string value, float fontSize) =>
        ScreenKit.RaisedButton(name, parent, Center, position, size, face, shadow, value, fontSize, size.Y * 0.3f);
}
