using System.Numerics;
using Engine;
using Engine.UI;
using Minigames.Desk;
using Shell.FloatingText;
using Shell.Hud;
using Shell.UIKit;
using static Shell.UIKit.CanvasKit;

public sealed partial class DressCodeScene
{
    // Screen positions on the 1080x1920 reference, from its centre. The shell's day card covers the top of the
    // screen, so the rule card starts below it; the close-ups frame the employee between the day card and the
    // rule pill over the buttons.
    internal static readonly Vector2 HeaderSize = new(980f, 200f);
    internal static readonly Vector2 HeaderPos = new(0f, 960f - GameViewManagerTemplate.DayHeaderBottomFromTop - 25f - HeaderSize.Y / 2f);
    internal static readonly Vector2 AlertPos = new(0f, -640f);
    internal static readonly Vector2 AlertSize = new(660f, 90f);
    internal static readonly Vector2 BalloonPos = new(0f, -434f);
    internal static readonly Vector2 KickPos = new(215f, -780f);
    internal static readonly Vector2 CancelPos = new(-215f, -780f);
    internal static readonly Vector2 ButtonSize = new(380f, 150f);
    private static readonly Color AlertRed = new(0xE5484D);
    private static readonly Color AlertInk = new(0xA3242B);

    /// <summary>The reference's units per pixel of a 540-pixel-wide window, which the scroll view is scaled against.</summary>
    private const float ReferenceUnitsPerPixel = 1080f / 540f;

    private static void BuildUi(ImpostorScript game)
    {
        BuildScroll(game);
        var canvas = Canvas.CreateScreenCanvas("Dress Code Canvas", SortingOrders.SceneWords);
        var root = canvas.Transform;
        BuildHeader(game, root);
        BuildBalloon(game, root);
        BuildButtons(game, root);
        BuildFingers(game, root);

        var floating = UIFloatingText.Create(root, "Dress Code Praise");
        var manager = canvas.GameObject.AddComponent<UIFloatingTextManager>();
        manager._text = floating;
        game.uiFloatingText = manager;
    }

    /// <summary>
    /// The invisible scroll view over the whole screen, under the buttons: its content slides along x, and the camera
    /// follows it. The view is scaled so one pixel of drag moves the content by <see cref="ImpostorScript.DragToScroll"/>.
    /// </summary>
    private static void BuildScroll(ImpostorScript game)
    {
        var canvas = Canvas.CreateScreenCanvas("Dress Code Scroll", SortingOrders.SceneUI);
        float scale = ReferenceUnitsPerPixel / ImpostorScript.DragToScroll;
        var view = Node("Scroll View", canvas.Transform, Vector2.Zero, new Vector2(1080f, 1920f) / scale);
        view.LocalScale = new Vector3(scale, scale, 1f);
        // Drawn as nothing; it is there to take the press that starts a drag.
        var hit = view.GameObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        hit.RaycastTarget = true;
        var content = ScreenKit.Stretch("Scroll Content", view);
        content.Pivot = new Vector2(0f, 0.5f);
        content.AnchoredPosition = Vector2.Zero;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = true;
        scroll.Vertical = false;
        scroll.MovementType = MovementType.Elastic;
        scroll.Inertia = true;
        game.scrollRect = scroll;
        game.scrollGraphicRaycaster = canvas.GetComponent<GraphicRaycaster>();
        game.scrollGraphicRaycaster.Enabled = false;

        // Both buttons' area in viewport units, for the colliders behind them.
        float xMin = CancelPos.X - ButtonSize.X / 2f, xMax = KickPos.X + ButtonSize.X / 2f;
        float yMin = KickPos.Y - ButtonSize.Y / 2f, yMax = KickPos.Y + ButtonSize.Y / 2f;
        game.buttonViewportRect = Rect.MinMax(0.5f + xMin / 1080f, 0.5f + yMin / 1920f, 0.5f + xMax / 1080f, 0.5f + yMax / 1920f);
    }

    /// <summary>
    /// The rule of the day: its title, the item's symbol (struck through when banned) and the rule in words. While
    /// an employee stands forward the card gives way to the blinking rule pill just over the kick and cancel
    /// buttons, so the close-up keeps the whole employee clear and the rule stays next to the decision.
    /// </summary>
    private static void BuildHeader(ImpostorScript game, Transform canvas)
    {
        var card = Panel("Rule Card", canvas, HeaderPos, HeaderSize, ScreenPalette.Paper, 40f);
        game.ruleCardRect = card.GameObject.RectTransform;
        game.dressCodeTitle = Label("Title", card.Transform, "Today's dress code", new Vector2(75f, 52f), new Vector2(760f, 50f), 36f, ScreenPalette.InkSoft, bold: true);
        game.dressCodeText = Label("Rule", card.Transform, "", new Vector2(75f, -22f), new Vector2(760f, 110f), 52f, ScreenPalette.Ink, bold: true);

        var (symbolBack, symbol, slash) = Symbol(card.Transform, new Vector2(-385f, 0f), 150f);
        game.reqSymbolRect = symbolBack;
        game.reqSymbol = symbol;
        game.reqSlash = slash;
        game.reqSymbolRect.GameObject.SetActive(false);

        // The pill itself stays solid so the rule reads at a glance; the red rim round it is what blinks.
        var alert = Node("Alert", canvas, AlertPos, AlertSize);
        game.alertRect = alert;
        var glow = Panel("Glow", alert, Vector2.Zero, AlertSize + new Vector2(26f, 26f), AlertRed, AlertSize.Y / 2f + 13f);
        game.alertCanvasGroup = glow.GameObject.AddComponent<CanvasGroup>();
        game.alertCanvasGroup.BlocksRaycasts = false;
        var body = Panel("Body", alert, Vector2.Zero, AlertSize, AlertInk, AlertSize.Y / 2f);
        var (_, alertSymbol, alertSlash) = Symbol(body.Transform, new Vector2(-AlertSize.X / 2f + 46f, 0f), 74f);
        game.alertSymbol = alertSymbol;
        game.alertSlash = alertSlash;
        game.reqText = Label("Alert Text", body.Transform, "", new Vector2(40f, 0f), new Vector2(AlertSize.X - 120f, 76f), 40f, Color.White, bold: true);
        alert.LocalScale = Vector3.Zero;
    }

    /// <summary>A cream disc holding the rule's picture (drawn into a 96-unit square) and the slash of a ban.</summary>
    private static (RectTransform back, RectTransform picture, RectTransform slash) Symbol(Transform parent, Vector2 at, float diameter)
    {
        var back = Panel("Symbol", parent, at, new Vector2(diameter, diameter), ScreenPalette.Cream, diameter / 2f);
        var picture = Node("Picture", back.Transform, Vector2.Zero, new Vector2(96f, 96f));
        float scale = diameter / 117f;
        picture.LocalScale = new Vector3(scale, scale, 1f);
        var slash = Panel("Slash", back.Transform, Vector2.Zero, new Vector2(diameter * 1.12f, diameter / 10f), AlertRed, diameter / 20f);
        slash.Transform.LocalEulerAngles = new Vector3(0f, 0f, -45f);
        return (back.GameObject.RectTransform, picture, slash.GameObject.RectTransform);
    }

    private static void BuildBalloon(ImpostorScript game, Transform canvas)
    {
        var size = new Vector2(760f, 150f);
        var balloon = Node("HR Balloon", canvas, BalloonPos, size);
        Panel("Shadow", balloon, new Vector2(0f, -8f), size, ScreenPalette.Ink with { A = 0.2f }, 50f);
        var tail = Panel("Tail", balloon, new Vector2(-250f, 70f), new Vector2(56f, 56f), Color.White, 6f);
        tail.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        var body = Panel("Body", balloon, Vector2.Zero, size, Color.White, 50f);
        game.hrdText = Label("Words", body.Transform, "", Vector2.Zero, size - new Vector2(50f, 20f), 42f, ScreenPalette.Ink, bold: true);
        balloon.LocalScale = Vector3.Zero;
        game.hrdBalloon = balloon;
    }

    private static void BuildButtons(ImpostorScript game, Transform canvas)
    {
        var (kick, kickLabel) = ScreenKit.PlainButton("Kick", canvas, new Vector2(0.5f, 0.5f), KickPos, ButtonSize, AlertRed, "Kick out", 52f, Color.White, 48f);
        kickLabel.Bold = true;
        kick.OnClick.AddListener(game.kickButtonPressed);
        game.kickButtonText = kickLabel;
        game.kickButtonRect = kick.GameObject.RectTransform;
        game.kickButtonRect.LocalScale = Vector3.Zero;
        // How many kicks are left: the stage ends when they are used up, right or wrong.
        var badge = Panel("Kicks Left", kick.Transform, ButtonSize / 2f - new Vector2(22f, 18f), new Vector2(76f, 76f), Color.White, 38f);
        game.kicksLeftText = Label("Count", badge.Transform, "", Vector2.Zero, new Vector2(70f, 70f), 44f, AlertInk, bold: true);

        var (cancel, cancelLabel) = ScreenKit.PlainButton("Cancel", canvas, new Vector2(0.5f, 0.5f), CancelPos, ButtonSize, ScreenPalette.InkSoft, "Cancel", 52f, Color.White, 48f);
        cancelLabel.Bold = true;
        cancel.OnClick.AddListener(game.cancelButtonPressed);
        game.cancelButtonText = cancelLabel;
        game.cancelButtonRect = cancel.GameObject.RectTransform;
        game.cancelButtonRect.LocalScale = Vector3.Zero;
    }

    private static void BuildFingers(ImpostorScript game, Transform canvas)
    {
        var tap = PointingHand.Build("Tap Finger", canvas, new Vector2(0f, 60f));
        tap.AnchoredPosition = new Vector2(60f, -140f);
        tap.GameObject.SetActive(false);
        game.tutorialFingerRect = tap;

        // Built round its ring, so its pulse grows from the point it presses: the button's right end, clear of its
        // word and under the kicks-left badge, with the finger and palm on screen at the pulse's largest.
        var kick = PointingHand.Build("Kick Finger", canvas, Vector2.Zero, 0.8f);
        kick.AnchoredPosition = KickPos + new Vector2(150f, -10f);
        kick.GameObject.SetActive(false);
        game.kickTutorialFingerRect = kick;
    }
}
