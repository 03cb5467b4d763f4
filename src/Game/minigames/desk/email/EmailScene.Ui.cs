/*
 * Builds a button as one root node holding a darker shadow, a face that takes the touches and a
 * label, so a caller can wire OnClick and scale or move the whole thing through the root.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using static Shell.UIKit.CanvasKit;

namespace Minigames.Desk.Email;

public sealed partial class EmailScene
{
    private static readonly Vector2 Center = new(0.5f, 0.5f);

    /// <summary>A rounded button with a soft shadow below it; returns the button and its label.</summary>
    private static (Button Button, Text Label) ButtonWithLabel(string name, Transform parent, string value, Vector2 position, Vector2 size,
        Color color, Color textColor, float fontSize, float radius)
    {
        var root = Node(name, parent, position, size);
        var shadow = Stretch("Shadow", root, color.Shade(0.72f), radius);
        // The shadow sinks by 9% of the height, 0.45 units for a 5-unit button, and is made before
        // the face so the face covers the rest.
        shadow.RectTransform.AnchoredPosition = new Vector2(0f, -size.Y * 0.09f);
        var face = Stretch("Face", root, color, radius);
        face.RaycastTarget = true;
        var button = root.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var label = Label("Label", face.Transform, value, Vector2.Zero, size * new Vector2(0.92f, 0.9f), fontSize, textColor, bold: true, wrap: false);
        return (button, label);
    }
}
