using System.Numerics;
using Engine;
using Engine.UI;
using Minigames.Desk;
using Minigames.People;
using Shell.Hud;
using Shell.UIKit;
using static Shell.UIKit.CanvasKit;

public sealed partial class HeadhunterScene
{
    // Screen positions on the 1080x1920 reference, from its centre. The shell's day card covers the top of the
    // screen while a stage plays, so the balloon starts below it; the name plate sits under the balloon, above the phone.
    internal static readonly Vector2 BalloonSize = new(500f, 230f);
    internal static readonly Vector2 BalloonPos = new(250f, 960f - GameViewManagerTemplate.DayHeaderBottomFromTop - 30f - BalloonSize.Y / 2f);
    private static readonly Vector2 BalloonTailTip = new(-300f, 30f);
    internal static readonly Vector2 NamePlatePos = new(250f, 355f);
    internal static readonly Vector2 NamePlateSize = new(390f, 84f);
    private static readonly Color PlateColor = new(0x2F4A6B);

    /// <summary>The manager's balloon and name plate, and the praise words; none of them takes a press.</summary>
    private static void BuildScreen(HeadhunterScript game)
    {
        var canvas = Canvas.CreateScreenCanvas("Headhunter Canvas", SortingOrders.SceneUI);
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        var root = canvas.Transform;

        var plate = Panel("Name Plate", root, NamePlatePos, NamePlateSize, PlateColor, 20f);
        Panel("Rim", plate.Transform, Vector2.Zero, NamePlateSize - new Vector2(12f, 12f), new Color(0xFFE9A8), 16f);
        Panel("Face", plate.Transform, Vector2.Zero, NamePlateSize - new Vector2(20f, 20f), PlateColor, 12f);
        game.namePlateText = Label("Title", plate.Transform, "", Vector2.Zero, NamePlateSize - new Vector2(40f, 20f), 38f, Color.White,
            bold: true, wrap: false);

        var (balloon, words) = SpeechBalloonKit.Build("Manager Balloon", root, BalloonPos, BalloonSize, Color.White, BalloonTailTip, 40f);
        balloon.LocalScale = Vector3.Zero;
        game.balloonRect = balloon;
        game.balloonText = words;

        BuildHints(game, root);
        game.floatingTextManager = DeskSceneRig.PraiseWords();
    }

    /// <summary>The first-time hints: a hand that swipes the list, and one that points at done once every fitting candidate is found.</summary>
    private static void BuildHints(HeadhunterScript game, Transform canvas)
    {
        game.hintLayer = canvas as RectTransform;
        // The hand swipes along the list's right rim, beside the cards, so it never covers a Scout or Skip button.
        var holder = Node("Scroll Hint Holder", canvas, Vector2.Zero, Vector2.Zero);
        game.tutorialScrollHolder = holder;
        var scroll = PointingHand.Build("Scroll Hint", holder, new Vector2(0f, 60f));
        scroll.GameObject.SetActive(false);
        game.tutorialScroll = scroll;
        game.tutorialScrollHigh = new Vector2(430f, 100f);
        game.tutorialScrollLow = new Vector2(430f, -100f);

        var done = PointingHand.Build("Done Hint", canvas, new Vector2(0f, 60f));
        done.GameObject.SetActive(false);
        game.tutorialDone = done;
        game.tutorialDoneFrom = new Vector2(200f, -60f);
        game.tutorialDoneTo = new Vector2(235f, -90f);
    }
}
