/*
 * Builds the computer screen as a canvas standing in the world, with the start-up page and the
 * inbox as two pages under one Content object. BuildMonitor makes the canvas, then
 * BuildStartUpScreen and BuildInbox each fill a page and hand the parts that change during play to
 * EmailGameplay. Positions and sizes are in canvas units, measured from the parent's centre with y
 * upwards. When building ends the start-up page is active, the inbox is inactive and the canvas
 * takes no presses.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using static Shell.UIKit.CanvasKit;

namespace Minigames.Desk.Email;

public sealed partial class EmailScene
{
    /// <summary>
    /// The poster and the card templates draw with these three colours too, and the clock hands
    /// with Ink, so a change here reaches well beyond the monitor.
    /// </summary>
    private static readonly Color Ink = new Color(0x3A4160);
    private static readonly Color SoftInk = new Color(0x737B99);
    private static readonly Color Accent = new Color(0x6C8EE0);

    /// <summary>What the virus interlude needs of the monitor.</summary>
    private readonly record struct MonitorParts(Canvas Canvas, Image Background, GameObject Content);

    private static MonitorParts BuildMonitor(EmailGameplay game)
    {
        var canvas = Canvas.CreateWorldCanvas("Monitor Canvas", MonitorUnits);
        canvas.WorldPixelsPerUnit = 24f;
        canvas.Transform.Position = MonitorScreenCenter;
        // A yaw of 90 degrees points the canvas along +X, the way the game camera looks by
        // default, so canvas right is world -Z.
        canvas.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        canvas.Transform.LocalScale = new Vector3(MonitorMetresPerUnit, MonitorMetresPerUnit, MonitorMetresPerUnit);
        var raycaster = canvas.GetComponent<GraphicRaycaster>();
        // The mail buttons wake up with the first press of the game.
        raycaster.Enabled = false;
        game.monitorGraphicRaycaster = raycaster;

        // Background is a sibling of Content, not its parent, so Content can be switched off with
        // both pages while the background stays visible.
        var background = Stretch("Background", canvas.Transform, CleanVirusGameplay.CleanColor);
        var content = GameObject.CreateUI("Content", canvas.Transform);
        content.RectTransform.StretchToParent();

        game.startUpScreen = BuildStartUpScreen(content.Transform, game);
        game.inboxRect = BuildInbox(content.Transform, game);
        return new MonitorParts(canvas, background, content);
    }

    private static GameObject BuildStartUpScreen(Transform parent, EmailGameplay game)
    {
        var screen = Stretch("Start-up Screen", parent, new Color(0xE4ECFF));
        var t = screen.Transform;
        Panel("Halo", t, new Vector2(0f, 5.5f), new Vector2(11f, 11f), new Color(0xFFFFFF, 0.7f), 5.5f);
        Panel("Logo", t, new Vector2(0f, 5.5f), new Vector2(8f, 8f), Accent, 4f);
        Panel("Envelope", t, new Vector2(0f, 5.5f), new Vector2(4.6f, 3.2f), Color.White, 0.5f);
        Panel("Envelope Flap", t, new Vector2(0f, 6.3f), new Vector2(3.2f, 0.5f), new Color(0xC9D6F7), 0.25f);
        Label("Title", t, "HR Mail", new Vector2(0f, -2.5f), new Vector2(40f, 4f), 3.4f, Ink, bold: true, wrap: false);
        Label("Subtitle", t, "Connecting to the office server…", new Vector2(0f, -5.6f), new Vector2(40f, 2.4f), 1.5f, SoftInk, wrap: false);

        Panel("Loading Track", t, new Vector2(0f, -8.6f), new Vector2(40f, 1f), new Color(0xC7D2EE), 0.5f);
        // The bar starts with no width at x = -20, the left end of the 40-unit track. With the
        // pivot on its left edge it grows only to the right, and a width of 40 fills the track.
        var bar = Panel("Loading Bar", t, new Vector2(-20f, -8.6f), new Vector2(0f, 1f), Accent, 0.5f);
        bar.RectTransform.Pivot = new Vector2(0f, 0.5f);
        game.loadingBarRect = bar.RectTransform;

        Label("Hint", t, "Tap the screen to open your inbox", new Vector2(0f, -11.6f), new Vector2(40f, 2f), 1.3f, SoftInk, wrap: false);
        return screen.GameObject;
    }

    private static RectTransform BuildInbox(Transform parent, EmailGameplay game)
    {
        var inbox = Stretch("Inbox", parent, new Color(0xF4F7FF));
        var t = inbox.Transform;
        var header = Panel("Header", t, new Vector2(0f, 13.3f), new Vector2(50f, 3.4f), Accent);
        game.inboxText = Label("Inbox Text", header.Transform, "INBOX", new Vector2(-9.4f, 0f), new Vector2(26f, 3f), 1.9f, Color.White, bold: true, wrap: false, alignment: TextAnchor.MiddleLeft);
        Label("Address", header.Transform, "hr@officedays.work", new Vector2(14.5f, 0f), new Vector2(19f, 2.4f), 1.2f, new Color(0xE4ECFF), wrap: false, alignment: TextAnchor.MiddleRight);
        Panel("Dot", header.Transform, new Vector2(-23.4f, 0f), new Vector2(1.2f, 1.2f), new Color(0xFFD36E), 0.6f);

        // The viewport spans y -14.6 to 11.4, just below the header's lower edge at 11.6, and its
        // mask hides cards that lie outside it.
        var viewport = Node("Viewport", t, new Vector2(0f, -1.6f), new Vector2(MonitorUnits.X, 26f));
        viewport.GameObject.AddComponent<RectMask>();
        var row = GameObject.CreateUI("Mails", viewport).RectTransform;
        // Anchor and pivot both sit at the left middle, so x = 0 shows the first card and x =
        // -MailSize.X the second.
        row.AnchorMin = row.AnchorMax = new Vector2(0f, 0.5f);
        row.Pivot = new Vector2(0f, 0.5f);
        row.AnchoredPosition = Vector2.Zero;
        row.SizeDelta = new Vector2(MonitorUnits.X * 12f, 26f);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        // The group only places the cards. They must bring their own size, because the row is
        // twelve screens wide and stretching would spoil the sliding step.
        layout.ControlChildWidth = layout.ControlChildHeight = false;
        layout.ChildForceExpandWidth = layout.ChildForceExpandHeight = false;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        game.mailsRect = row;

        inbox.GameObject.SetActive(false);
        return inbox.RectTransform;
    }
}
