using System.Numerics;
using Engine;
using Engine.UI;
using Minigames.Desk;
using Shell.FloatingText;
using Shell.UIKit;
using static Shell.UIKit.CanvasKit;

public sealed partial class DressCodeScene
{
    // Screen positions on the 1080x1920 reference, from its centre.
    internal static readonly Vector2 HeaderPos = new(0f, 600f);
    internal static readonly Vector2 BalloonPos = new(0f, -434f);
    internal static readonly Vector2 KickPos = new(215f, -700f);
    internal static readonly Vector2 CancelPos = new(-215f, -700f);
    internal static readonly Vector2 ButtonSize = new(380f, 150f);
    private static readonly Color AlertRed = new(0xE5484D);

    private static void BuildUi(ImpostorScript game)
    {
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

    /// <summary>The rule of the day: its title, the item's symbol (struck through when banned) and the rule in words, with the blinking alert under it.</summary>
    private static void BuildHeader(ImpostorScript game, Transform canvas)
    {
        var card = Panel("Rule Card", canvas, HeaderPos, new Vector2(980f, 250f), ScreenPalette.Paper, 40f);
        game.dressCodeTitle = Label("Title", card.Transform, "Today's dress code", new Vector2(70f, 70f), new Vector2(760f, 60f), 38f, ScreenPalette.InkSoft, bold: true);
        game.dressCodeText = Label("Rule", card.Transform, "", new Vector2(70f, -30f), new Vector2(760f, 130f), 54f, ScreenPalette.Ink, bold: true);

        var symbolBack = Panel("Symbol", card.Transform, new Vector2(-375f, 0f), new Vector2(170f, 170f), ScreenPalette.Cream, 85f);
        game.reqSymbolRect = symbolBack.GameObject.RectTransform;
        var symbol = Node("Picture", symbolBack.Transform, Vector2.Zero, new Vector2(96f, 96f));
        symbol.LocalScale = new Vector3(1.45f, 1.45f, 1f);
        game.reqSymbol = symbol;
        var slash = Panel("Slash", symbolBack.Transform, Vector2.Zero, new Vector2(190f, 16f), AlertRed, 8f);
        slash.Transform.LocalEulerAngles = new Vector3(0f, 0f, -45f);
        game.reqSlash = slash.GameObject.RectTransform;
        game.reqSymbolRect.GameObject.SetActive(false);

        var alert = Panel("Alert", canvas, HeaderPos + new Vector2(0f, -175f), new Vector2(520f, 70f), AlertRed, 35f);
        game.reqText = Label("Alert Text", alert.Transform, "", Vector2.Zero, new Vector2(500f, 60f), 32f, Color.White, bold: true);
        game.alertCanvasGroup = alert.GameObject.AddComponent<CanvasGroup>();
        game.alertCanvasGroup.BlocksRaycasts = false;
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

        var kick = PointingHand.Build("Kick Finger", canvas, new Vector2(0f, 60f));
        kick.AnchoredPosition = KickPos + new Vector2(40f, -130f);
        kick.GameObject.SetActive(false);
        game.kickTutorialFingerRect = kick;
    }
}
