using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Motion;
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

    /// <summary>
    /// The answer tag: a pale card with the few words and a pointer under it, on a canvas of its own that bobs as a
    /// whole, under a root that faces the camera.
    /// </summary>
    private static Template ArrowTemplate(Transform lookAt) => new("Answer Arrow", parent =>
    {
        var root = new GameObject("Answer Arrow", parent);
        var bob = new GameObject("Bob", root.Transform);
        var canvas = WorldCanvas("Tag", TagUnits, bob.Transform);
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        var shadow = Panel("Shadow", canvas.Transform, new Vector2(0f, 8f), new Vector2(290f, 84f), ScreenPalette.Ink with { A = 0.25f }, 26f);
        shadow.Transform.LocalPosition += new Vector3(0f, -6f, 0f);
        Panel("Card", canvas.Transform, new Vector2(0f, 14f), new Vector2(290f, 84f), TagColor, 26f);
        var pointer = Panel("Pointer", canvas.Transform, new Vector2(0f, -36f), new Vector2(34f, 34f), TagColor, 4f);
        pointer.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        var text = Label("Short Answer", canvas.Transform, "", new Vector2(0f, 14f), new Vector2(270f, 76f), 30f, TagTextColor, bold: true);

        var arrow = root.AddComponent<MeetingPersonArrow>();
        arrow._canvasGroup = group;
        arrow._shortAnswerText = text;
        arrow._correctColor = TagTextColor;
        arrow._wrongColor = TagTextColor;
        arrow._arrowTransform = bob.Transform;
        arrow._arrowImage = pointer;
        arrow._lookAtTransform = lookAt;
        arrow._upY = 0.05f;
        KeepScreenSize(root, lookAt);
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
        KeepScreenSize(root, lookAt);
        return root;
    });

    /// <summary>Near tags would fill the screen and far ones be unreadable: each keeps the size it has at the middle of the table.</summary>
    private static void KeepScreenSize(GameObject root, Transform camera)
    {
        var scaler = root.AddComponent<DistanceScaler>();
        scaler._refTransform = camera;
        scaler._defaultDistance = 3.2f;
    }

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
