/*
 * Builds what the player reads and presses: a world-space balloon over each desk place, and a
 * screen canvas with the Finish button, the drag hint and the result words. The methods keep no
 * state of their own; they store what they create in the fields of the person manager and the
 * gameplay script, which drive it during play. Both must therefore exist first, and the camera
 * must already be turned, because the balloons copy its rotation once.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.FloatingText;
using Shell.Motion;
using Shell.UIKit;
using static Shell.UIKit.CanvasKit;

namespace Minigames.Desk.Temperature;

public sealed partial class TemperatureScene
{
    private const float BalloonHeight = 1.78f;
    private const float BalloonMetresPerUnit = 0.0042f;

    /// <summary>A balloon over every desk place, turned to the camera, starting on the smile.</summary>
    private static void BuildBalloons(TemperaturePersonManager manager, Camera camera)
    {
        manager.coldEmoji = TemperatureEmojis.Cold();
        manager.hotEmoji = TemperatureEmojis.Hot();
        manager.comfyEmoji = TemperatureEmojis.Comfy();
        // Slot i of both arrays belongs to DeskPlaces[i] and to the i-th seated employee; the
        // manager looks them up by that index alone.
        int n = DeskPlaces.Length;
        manager.balloonRect = new RectTransform[n];
        manager.emoji = new Image[n];
        for (int i = 0; i < n; i++)
        {
            var canvas = Canvas.CreateWorldCanvas($"Balloon Canvas {i}", new Vector2(110f, 130f));
            // With its raycaster off, a balloon takes no pointer input.
            canvas.GetComponent<GraphicRaycaster>().Enabled = false;
            canvas.WorldPixelsPerUnit = 6f;
            canvas.Transform.Position = DeskPlaces[i] + new Vector3(0f, BalloonHeight, 0f);
            canvas.Transform.Rotation = camera.Transform.Rotation;
            canvas.Transform.LocalScale = new Vector3(BalloonMetresPerUnit);

            // The pop animation scales this node from 0 to 1, which leaves the canvas's
            // metres-per-unit scale untouched.
            var balloon = Node("Balloon", canvas.Transform, new Vector2(0f, 10f), new Vector2(104f, 104f));
            // A square turned by 45° and centred on the body's lower edge (-104 / 2 = -52); the
            // body is added after it and covers its upper half, leaving a point.
            var tail = Panel("Tail", balloon, new Vector2(0f, -52f), new Vector2(26f, 26f), Color.White, 4f);
            tail.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
            Panel("Body", balloon, Vector2.Zero, new Vector2(104f, 104f), Color.White, 34f);
            var face = Panel("Emoji", balloon, Vector2.Zero, new Vector2(82f, 82f), Color.White);
            // This must be the very texture held in comfyEmoji: updateEmojiNoAnimation sets
            // nothing for a comfortable employee, and Change compares by reference, so a different
            // instance would pop without a change of feeling.
            face.Sprite = manager.comfyEmoji;
            manager.balloonRect[i] = balloon;
            manager.emoji[i] = face;
        }
    }

    private static void BuildUi(TemperatureGameplayScript game)
    {
        var canvas = Canvas.CreateScreenCanvas("Temperature Canvas", SortingOrders.SceneUI);

        // Finish waits, hidden, for the first hold of the dial.
        var root = Node("Finish Button", canvas.Transform, new Vector2(0f, -820f), new Vector2(500f, 150f));
        var shadow = Stretch("Shadow", root, new Color(0x4E9E6A), 60f);
        shadow.RectTransform.AnchoredPosition = new Vector2(0f, -12f);
        var faceImage = Stretch("Face", root, new Color(0x6CCB8C), 60f);
        faceImage.RaycastTarget = true;
        var button = root.GameObject.AddComponent<Button>();
        button.TargetGraphic = faceImage;
        button.OnClick.AddListener(game.finishBtnPressed);
        var label = Label("Label", faceImage.Transform, TemperatureGameplayScript.FinishFallback, Vector2.Zero, new Vector2(460f, 130f), 64f, Color.White, bold: true);
        // Hidden twice over, by zero scale and by being inactive; showing the button means undoing
        // both.
        root.LocalScale = Vector3.Zero;
        root.GameObject.SetActive(false);
        game.finishBtnRect = root;
        game.finishBtnText = label;

        game.tutorialFingerRect = BuildDragHint(canvas.Transform);
        BuildPraise(game);
    }

    /// <summary>A fingertip sliding to and fro over a track: drag sideways to turn the dial.</summary>
    private static RectTransform BuildDragHint(Transform parent)
    {
        // The hint takes the same spot as the Finish button, 820 units below the centre.
        var hint = Node("Drag Hint", parent, new Vector2(0f, -820f), new Vector2(520f, 120f));
        Panel("Track", hint, Vector2.Zero, new Vector2(440f, 16f), new Color(0xFFFFFF, 0.7f), 8f);
        var finger = Node("Finger", hint, new Vector2(-170f, 0f), new Vector2(90f, 90f));
        Panel("Shadow", finger, new Vector2(0f, -6f), new Vector2(90f, 90f), new Color(0x3A4160, 0.25f), 45f);
        Panel("Tip", finger, Vector2.Zero, new Vector2(90f, 90f), new Color(0xFFFFFF), 45f);
        Panel("Dot", finger, Vector2.Zero, new Vector2(34f, 34f), new Color(0x8E88B8), 17f);
        // The shared bobbing motion stops by itself once the hint is hidden.
        var motion = finger.GameObject.AddComponent<AnchorTweener>();
        // Only the finger moves, while the whole hint is returned so that track and finger hide
        // together. The finger starts at the motion's first point, and at 170 its edge reaches 170
        // + 45 = 215, just inside the track's half width of 220.
        motion._rectTransform = finger;
        motion._fromAnchorPos = new Vector2(-170f, 0f);
        motion._toAnchorPos = new Vector2(170f, 0f);
        motion._moveDuration = 0.9f;
        motion._isPlayOnAwake = true;
        return hint;
    }

    /// <summary>The result words float up the middle of the screen.</summary>
    private static void BuildPraise(TemperatureGameplayScript game)
    {
        game.floatingTextManager = DeskSceneRig.PraiseWords();
    }
}
