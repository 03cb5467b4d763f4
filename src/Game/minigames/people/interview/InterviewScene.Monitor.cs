/*
 * Builds the laptop on the director's desk from plain shapes and puts a world-space canvas on its
 * lid as the monitor. BuildMonitor makes the base, hinge and lid, then has BuildAskView and
 * BuildJudgeView each lay out one full-size view on that canvas. Nothing here reacts to input: the
 * parts are handed over through the fields of InterviewScreen2 and its two views, and the scene's
 * Build passes the screen and its raycaster on to the gameplay manager.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;
using static Engine.Shapes;
using static Shell.UIKit.CanvasKit;

namespace Minigames.People.Interview;

public sealed partial class InterviewScene
{
    /// <summary>
    /// Layout size of the canvas. Times MonitorMetresPerUnit it comes to 0.53 by 0.34 m, which
    /// leaves a rim inside the 0.56 by 0.38 m lid, so these sizes have to change together.
    /// </summary>
    public static readonly Vector2 MonitorUnits = new(1000f, 640f);
    private const float MonitorMetresPerUnit = 0.00053f;
    internal static readonly Vector3 MonitorOpenEuler = new(36f, 0f, 0f);
    /// <summary>
    /// Minus 90 about X swings the lid's up axis to -Z, flat over the base; the open pose tips it
    /// 36 degrees past upright the other way.
    /// </summary>
    internal static readonly Vector3 MonitorClosedEuler = new(-90f, 0f, 0f);

    private static readonly Color LaptopColor = new(0x5F6B8C);
    private static readonly Color MonitorScreenColor = new(0xF4F7FF);
    private static readonly Color RowColor = new(0xFFFFFF);

    /// <summary>A laptop on the desk whose lid is the monitor: it opens on its hinge at the back of the base.</summary>
    private static InterviewScreen2 BuildMonitor(Transform desk, out GraphicRaycaster raycaster)
    {
        var laptop = Group("Laptop", desk, new Vector3(0f, 0f, -0.25f));
        Box("Base", laptop.Transform, new Vector3(0f, 0.01f, 0f), new Vector3(0.56f, 0.02f, 0.28f), LaptopColor.Shade(1.15f), 0.008f);
        // The hinge sits on top of the base, 1 cm in from its back edge. The lid's centre is half
        // its height above it (0.19 of 0.38), so turning the hinge swings the lid about its bottom
        // edge.
        var hinge = Group("Hinge", laptop.Transform, new Vector3(0f, 0.02f, 0.13f));
        Box("Lid", hinge.Transform, new Vector3(0f, 0.19f, 0f), new Vector3(0.56f, 0.38f, 0.016f), LaptopColor, 0.008f);

        var canvas = Canvas.CreateWorldCanvas("Monitor Canvas", MonitorUnits, hinge.Transform);
        canvas.WorldPixelsPerUnit = 1f;
        // The lid's front face lies at -0.008, half its thickness, so the canvas floats 1.5 mm
        // before it instead of being buried in it.
        canvas.Transform.LocalPosition = new Vector3(0f, 0.19f, -0.0095f);
        canvas.Transform.LocalScale = new Vector3(MonitorMetresPerUnit);
        raycaster = canvas.GetComponent<GraphicRaycaster>();
        // Off from the start, so the monitor's buttons take no clicks until the holder of this
        // reference enables it.
        raycaster.Enabled = false;
        Stretch("Screen", canvas.Transform, MonitorScreenColor, 24f);

        var screen = laptop.AddComponent<InterviewScreen2>();
        screen._rotateTransform = hinge.Transform;
        screen._openRotation = MonitorOpenEuler;
        screen._closeRotation = MonitorClosedEuler;
        screen._rotateDuration = 0.5f;
        screen._askView = BuildAskView(canvas.Transform);
        screen._judgeView = BuildJudgeView(canvas.Transform);
        // The same pose as _closeRotation, so the first opening turn starts from a shut lid.
        hinge.Transform.LocalEulerAngles = MonitorClosedEuler;
        return screen;
    }

    /// <summary>
    /// This view and the judge view cover the same area, so only one can be readable at a time.
    /// </summary>
    private static InterviewScreen2Ask BuildAskView(Transform canvas)
    {
        var root = ScreenKit.Stretch("Ask View", canvas);
        var view = root.GameObject.AddComponent<InterviewScreen2Ask>();
        view._titleText = Label("Title", root, "Questions to ask", new Vector2(0f, 268f), new Vector2(920f, 70f), 42f, ScreenPalette.InkSoft, bold: true);
        var rows = new InterviewScreen2Ask.ReqView[InterviewScreen2Ask.ReqCount];
        // Rows are 108 high and step down by 122, leaving gaps of 14: the centres run 150, 28, -94
        // and so on.
        for (int i = 0; i < rows.Length; i++) rows[i] = BuildReqRow(root, i, 150f - i * 122f);
        view._reqViews = rows;
        (view._hireButton, view._hireButtonText) = Raised("Hire", root, new Vector2(-235f, -248f), new Vector2(420f, 104f),
            ScreenPalette.Mint, ScreenPalette.MintDark, "Hire", 50f);
        (view._rejectButton, view._rejectButtonText) = Raised("Reject", root, new Vector2(235f, -248f), new Vector2(420f, 104f),
            ScreenPalette.Coral, ScreenPalette.CoralDark, "Reject", 50f);
        return view;
    }

    private static InterviewScreen2Ask.ReqView BuildReqRow(Transform parent, int index, float y)
    {
        var row = Panel("Row " + index, parent, new Vector2(0f, y), new Vector2(940f, 108f), RowColor, 22f);
        var label = Label("Requirement", row.Transform, "", new Vector2(-150f, 0f), new Vector2(580f, 96f), 48f, ScreenPalette.Ink, bold: true);
        label.Alignment = TextAnchor.MiddleLeft;
        var (ask, askText) = Raised("Ask", row.Transform, new Vector2(330f, 4f), new Vector2(230f, 84f), ScreenPalette.Sky, ScreenPalette.SkyDark, "Ask", 42f);
        // The disc shares the Ask button's place at x = 330 and starts hidden, so a result can
        // take the button's spot. A corner radius of 44 on a side of 88 makes it round.
        var disc = Panel("Mark", row.Transform, new Vector2(330f, 0f), new Vector2(88f, 88f), ScreenPalette.Mint, 44f);
        var mark = Panel("Icon", disc.Transform, Vector2.Zero, new Vector2(66f, 66f), Color.White);
        disc.GameObject.SetActive(false);
        return new InterviewScreen2Ask.ReqView
        {
            _reqText = label,
            _askButton = ask,
            _askButtonText = askText,
            _resultImage = mark,
            _resultDisc = disc,
            _approveSprite = ScreenPictures.Tick,
            _rejectSprite = ScreenPictures.Cross,
            _approveColor = ScreenPalette.Mint,
            _rejectColor = ScreenPalette.Coral,
        };
    }

    private static InterviewScreen2Judge BuildJudgeView(Transform canvas)
    {
        var root = ScreenKit.Stretch("Judge View", canvas);
        var view = root.GameObject.AddComponent<InterviewScreen2Judge>();
        Label("Heading", root, "Does the answer meet it?", new Vector2(0f, 258f), new Vector2(920f, 64f), 40f, ScreenPalette.InkSoft, bold: true);
        Panel("Requirement Card", root, new Vector2(0f, 80f), new Vector2(940f, 250f), RowColor, 26f);
        // A child of the root rather than of the card, so it must be created after the card to be
        // drawn over it.
        view._titleText = Label("Requirement", root, "", new Vector2(0f, 80f), new Vector2(880f, 230f), 56f, ScreenPalette.Ink, bold: true);
        (view._approveButton, _) = Raised("Approve", root, new Vector2(-235f, -190f), new Vector2(420f, 130f),
            ScreenPalette.Mint, ScreenPalette.MintDark, "Approve", 54f);
        (view._rejectButton, _) = Raised("Reject", root, new Vector2(235f, -190f), new Vector2(420f, 130f),
            ScreenPalette.Coral, ScreenPalette.CoralDark, "Reject", 54f);
        return view;
    }
}
