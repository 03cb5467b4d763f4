using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;
using static Shell.UIKit.CanvasKit;

namespace Meeting;

public sealed partial class MeetingScene
{
    /// <summary>Above a seated colleague's head, in the colleague's own space.</summary>
    internal static readonly Vector3 ArrowOffset = new(0f, 1.62f, 0f);
    internal static readonly Vector3 HintOffset = new(0f, 1.15f, 0.25f);
    internal static readonly Vector2 TagUnits = new(300f, 120f);
    private const float MetresPerTagUnit = 0.0019f;
    // One colour for every answer: the tag must not give away which one is right.
    private static readonly Color TagTextColor = ScreenPalette.Ink;
    private static readonly Color TagColor = new(0xFFF3C4);
    private static readonly Color PointerColor = new(0xFFB547);
    /// <summary>Near tags would fill the screen and far ones be unreadable: each shows the size it has this far from the camera.</summary>
    private const float ScreenSizeDistance = 3.2f;

    /// <summary>
    /// The answer tag: a pale card with the few words and a pointer under it, on a canvas of its own that bobs as a
    /// whole, under a root that faces the camera.
    /// </summary>
    private static Template ArrowTemplate(Transform lookAt) => new("Answer Arrow", parent =>
    {
        var root = new GameObject("Answer Arrow", parent);
        var canvas = WorldCanvas("Tag", TagUnits, root.Transform);
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        Panel("Shadow", canvas.Transform, new Vector2(0f, 8f), new Vector2(290f, 84f), ScreenPalette.Ink with { A = 0.25f }, 26f);
        Panel("Card", canvas.Transform, new Vector2(0f, 14f), new Vector2(290f, 84f), TagColor, 26f);
        var text = Label("Short Answer", canvas.Transform, "", new Vector2(0f, 14f), new Vector2(270f, 76f), 30f, TagTextColor, bold: true);

        // The pointer under the card bobs; the card itself holds still, so its canvas keeps its texture.
        // The pointer follows the card wherever the tag layout slides it, so each card keeps its own pointer.
        var pointerAnchor = new GameObject("Pointer Anchor", root.Transform);
        var bob = new GameObject("Bob", pointerAnchor.Transform);
        var pointer = Shapes.Shape(PrimitiveType.Cone, "Pointer", bob.Transform, new Vector3(0f, -0.09f, 0f), new Vector3(0.07f, 0.07f, 0.07f),
            PointerColor, new Vector3(180f, 0f, 0f), unlit: true);

        var arrow = root.AddComponent<MeetingPersonArrow>();
        arrow._canvasGroup = group;
        arrow._shortAnswerText = text;
        arrow._tagTransform = canvas.Transform;
        arrow._pointerAnchor = pointerAnchor.Transform;
        arrow._tagUnits = TagUnits;
        arrow._correctColor = TagTextColor;
        arrow._wrongColor = TagTextColor;
        arrow._arrowTransform = bob.Transform;
        arrow._pointerRenderer = pointer.GetComponent<MeshRenderer>();
        arrow._lookAtTransform = lookAt;
        arrow._screenSizeDistance = ScreenSizeDistance;
        arrow._upY = 0.04f;
        return root;
    });

    /// <summary>The tutorial's pointing hand, pressing down on the colleague's shoulder.</summary>
    private static Template SelectHintTemplate(Transform lookAt) => new("Select Hint", parent =>
    {
        var root = new GameObject("Select Hint", parent);
        var pulse = new GameObject("Pulse", root.Transform);
        var canvas = WorldCanvas("Hand", new Vector2(160f, 200f), pulse.Transform);
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        Minigames.Desk.PointingHand.Build("Hand", canvas.Transform, new Vector2(0f, 60f));

        var hint = root.AddComponent<MeetingPersonSelectHint>();
        hint._canvasGroup = group;
        hint._handTransform = pulse.Transform;
        hint._lookAtTransform = lookAt;
        hint._screenSizeDistance = ScreenSizeDistance;
        return root;
    });

    /// <summary>A small world canvas that takes no taps; it faces back along its parent's forward, toward what the parent looks at.</summary>
    private static Canvas WorldCanvas(string name, Vector2 units, Transform parent)
    {
        var canvas = Canvas.CreateWorldCanvas(name, units, parent);
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        canvas.WorldPixelsPerUnit = 1.5f;
        canvas.Transform.LocalPosition = Vector3.Zero;
        canvas.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        canvas.Transform.LocalScale = new Vector3(MetresPerTagUnit, MetresPerTagUnit, MetresPerTagUnit);
        return canvas;
    }
}
