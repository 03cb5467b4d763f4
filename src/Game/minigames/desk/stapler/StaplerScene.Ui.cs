/*
 * Builds the first-play hint on the given canvas, a sliding hand and a release text, and returns
 * the StaplerTutorialManager that shows and hides them as play goes on.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;
using Shell.Motion;

namespace Minigames.Desk.Stapler;

public sealed partial class StaplerScene
{
    /// <summary>Where the hand slides, on the 1080x1920 canvas from its centre: on the paper just under the stapler's head.</summary>
    internal static readonly Vector2 HandPos = new(0f, -40f);

    private static StaplerTutorialManager BuildTutorial(Canvas canvas)
    {
        var tutorial = canvas.GameObject.AddComponent<StaplerTutorialManager>();
        var c = new Vector2(0.5f, 0.5f);

        // The holder carries both the hand and its slide, so switching this one object off hides
        // the hand with its motion.
        var holder = ScreenKit.Rect("Drag Hand", canvas.Transform, c, HandPos, new Vector2(120f, 160f));
        var hand = PointingHand.Build("Hand", holder, new Vector2(0f, 60f), 1.1f);
        var slide = holder.GameObject.AddComponent<InfinityCursor>();
        slide._cursorRectTransform = hand;
        slide._duration = 1.6f;
        slide._isPlayOnAwake = true;
        // The path ends where it began, so repeating it shows no jump.
        slide._pathLocalPositions = new() { new Vector3(-160f, -40f, 0f), new Vector3(160f, -40f, 0f), new Vector3(-160f, -40f, 0f) };
        tutorial._handImage = holder.GameObject;

        tutorial._dragReleaseText = ScreenKit.Label("Release Text", canvas.Transform, c, new Vector2(0f, -620f), new Vector2(900f, 120f), "",
            72f, new Color(0x3A4160), true);
        return tutorial;
    }
}
