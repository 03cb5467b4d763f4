/*
 * Builds the screen-space half of the meeting: two speech balloons, the approve/reject panel, the
 * floating verdict words and the tutorial's dragging hand. Each builder creates its objects under
 * the canvas it is given, adds the behaviour that runs them and fills that behaviour's fields. The
 * balloon, decider and tutorial builders return the behaviour for Build to store, while
 * BuildPraise writes straight into the gameplay manager passed to it.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.FloatingText;
using Shell.Motion;
using Minigames.People;
using Shell.UIKit;
using Shell.Widgets;
using static Shell.UIKit.CanvasKit;

namespace Meeting;

public sealed partial class MeetingScene
{
    // Screen positions on the 1080x1920 reference, from its centre.
    internal static readonly Vector2 DirectorBalloonPos = new(0f, -430f);
    internal static readonly Vector2 ColleagueBalloonPos = new(0f, 560f);
    internal static readonly Vector2 BalloonSize = new(900f, 250f);
    /// <summary>
    /// Measured from the balloon's centre, not the screen's. A balloon 250 high has its lower edge
    /// at -125, so this tip hangs 45 below it and the colleague's 25; a change of BalloonSize needs
    /// both tips checked.
    /// </summary>
    private static readonly Vector2 DirectorTailTip = new(0f, -170f);
    private static readonly Vector2 ColleagueTailTip = new(0f, -150f);
    private static readonly Color DirectorBalloonColor = new(0xFFFFFF);
    private static readonly Color ColleagueBalloonColor = new(0xFFF3C4);
    internal static readonly Vector2 DeciderPos = new(0f, -640f);
    private static readonly Vector2 Center = new(0.5f, 0.5f);

    /// <summary>A speech balloon that grows out of its tail, whose tip is <paramref name="tip"/> from the balloon's centre.</summary>
    private static MeetingBalloon BuildBalloon(string name, Transform canvas, Vector2 centre, Color color, Vector2 tip)
    {
        var (root, text) = SpeechBalloonKit.Build(name, canvas, centre, BalloonSize, color, tip, 44f, tailReach: 0.8f, wordsInset: new Vector2(70f, 40f));
        var balloon = root.GameObject.AddComponent<MeetingBalloon>();
        balloon._balloonText = text;
        balloon._showDuration = 0.25f;
        balloon._hideDuration = 0.2f;
        return balloon;
    }

    /// <summary>Approve and Reject side by side at the bottom of the screen.</summary>
    private static MeetingDecider BuildDecider(Transform canvas)
    {
        // The buttons are 450 wide and centred at -245 and 245, so they cover -470 to -20 and 20
        // to 470: 40 between them, and 20 left at either end of the 980.
        var container = ScreenKit.Rect("Decider", canvas, Center, DeciderPos, new Vector2(980f, 220f));
        var decider = container.GameObject.AddComponent<MeetingDecider>();
        decider._containerRectTransform = container;
        (decider._approveButton, decider._approveText) = ScreenKit.RaisedButton("Approve", container, Center, new Vector2(-245f, 0f),
            new Vector2(450f, 190f), ScreenPalette.Mint, ScreenPalette.MintDark, "Approve", 68f, 57f);
        (decider._rejectButton, decider._rejectText) = ScreenKit.RaisedButton("Reject", container, Center, new Vector2(245f, 0f),
            new Vector2(450f, 190f), ScreenPalette.Coral, ScreenPalette.CoralDark, "Reject", 68f, 57f);
        decider._animateDuration = 0.25f;
        return decider;
    }

    /// <summary>The verdict word rises over the colleague's chest, under the face that reacts to it.</summary>
    private static void BuildPraise(MeetingGameplayManager game, Transform canvas)
    {
        var manager = UIFloatingTextManager.Create(canvas, "Meeting Praise");
        game._floatingTextManager = manager;
        game._floatOriginPos = new Vector2(0f, -250f);
        game._floatTargetPos = new Vector2(0f, -70f);
        game._floatDuration = 1f;
        game._floatFadeDelay = 0.5f;
    }

    /// <summary>A hand that sweeps left and right across the middle of the table.</summary>
    private static MeetingTutorialManager BuildTutorial(Transform canvas)
    {
        var tutorial = canvas.GameObject.AddComponent<MeetingTutorialManager>();
        var holder = ScreenKit.Rect("Drag Hint", canvas, Center, new Vector2(0f, -120f), new Vector2(120f, 160f));
        var image = holder.GameObject.AddComponent<Image>();
        // Clear because it only serves as a switch: the tutorial manager toggles this image and
        // its object, and the hand, a child of that object, comes and goes with it.
        image.Color = Color.Clear;
        // The hint lies over the area being dragged, so it must not take the touch it is asking
        // for.
        image.RaycastTarget = false;
        var hand = Minigames.Desk.PointingHand.Build("Drag Hand", holder, new Vector2(0f, 60f));
        var cursor = hand.GameObject.AddComponent<InfinityCursor>();
        cursor._cursorRectTransform = hand;
        cursor._duration = 1.6f;
        // The path ends where it starts, so a repeated sweep has no jump: 440 units right, then
        // 440 back.
        cursor._pathLocalPositions = new() { new Vector3(-220f, 0f, 0f), new Vector3(220f, 0f, 0f), new Vector3(-220f, 0f, 0f) };
        tutorial._handImage = image;
        tutorial._handCursor = cursor;
        return tutorial;
    }
}
