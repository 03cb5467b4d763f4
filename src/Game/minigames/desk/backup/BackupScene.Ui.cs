using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Hud;

namespace Minigames.Desk.Backup;

public sealed partial class BackupScene
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    private static RectTransform Node(string name, Transform parent, Vector2 position, Vector2 size) =>
        ScreenKit.Rect(name, parent, Middle, position, size);

    private static Image Panel(string name, Transform parent, Vector2 position, Vector2 size, Color color, float radius = 0f) =>
        ScreenKit.Panel(name, parent, Middle, position, size, color, radius);

    /// <summary>A one-line label: file names and titles stay on their line rather than breaking at a dot.</summary>
    private static Text Label(string name, Transform parent, string value, Vector2 position, Vector2 size, float fontSize, Color color,
        bool bold = false)
    {
        var text = ScreenKit.Label(name, parent, Middle, position, size, value, fontSize, color, bold);
        text.Wrap = false;
        return text;
    }
}
