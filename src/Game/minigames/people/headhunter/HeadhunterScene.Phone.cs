/*
 * Builds the phone the player plays on: a box for its body and a world-space canvas for its
 * screen. BuildPhone puts both under one root at the hidden position, then adds the status bar,
 * title, card list, done button and splash in that order, so the splash ends on top. The
 * references go into the HeadhunterScript, whose StartGame fills the list with cards and whose
 * BeginPlay raises the phone and runs the loading bar. Positions on the screen are canvas units
 * from its centre.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Minigames.People;
using Shell.UIKit;
using static Engine.Shapes;
using static Shell.UIKit.CanvasKit;

public sealed partial class HeadhunterScene
{
    /// <summary>The phone's screen in canvas units; at <see cref="PhoneDistance"/> one unit is half a pixel of a 540x960 window, as on the screen canvases.</summary>
    public static readonly Vector2 PhoneUnits = new(840f, 1140f);
    /// <summary>
    /// Scales both the body and the canvas, so the two stay matched: 840 x 1140 units make a screen
    /// of 0.21 x 0.285 m.
    /// </summary>
    private const float PhoneMetresPerUnit = 0.00025f;
    /// <summary>How far in front of the camera the phone is held, and how far below its line of sight.</summary>
    private const float PhoneDistance = 0.42f;
    private const float PhoneDrop = 0.079f;
    /// <summary>How far below the view the phone waits.</summary>
    private const float PhoneHideDrop = 0.45f;
    private const float Bezel = 0.007f;

    /// <summary>
    /// The list spans y -393 to 437, between the title, whose box ends at 443, and the done button,
    /// whose top is at -426; moving or resizing one means checking the others.
    /// </summary>
    internal static readonly Vector2 ViewportPos = new(0f, 22f);
    internal static readonly Vector2 ViewportSize = new(840f, 830f);
    internal static readonly Vector2 DonePos = new(0f, -478f);
    internal static readonly Vector2 DoneSize = new(620f, 104f);

    private static readonly Color BodyColor = new(0x2B2F42);
    private static readonly Color ScreenColor = new(0xF2F4FA);
    private static readonly Color ListColor = new(0xE4E8F2);
    private static readonly Color SplashColor = new(0x3E6FD6);

    internal static readonly Quaternion PhoneRotation = Quat.Euler(CameraEuler);
    /// <summary>
    /// The offset is turned with the camera's angles, so the phone faces the view squarely at that
    /// tilt. Static fields initialise in textual order, so the rotation must stay above this and
    /// the hidden position below it.
    /// </summary>
    internal static readonly Vector3 PhoneShowPos = DirectorOffice.CameraPosition
        + Vector3.Transform(new Vector3(0f, -PhoneDrop, PhoneDistance), PhoneRotation);
    internal static readonly Vector3 PhoneHidePos = PhoneShowPos + Vector3.Transform(new Vector3(0f, -PhoneHideDrop, 0f), PhoneRotation);

    private static void BuildPhone(HeadhunterScript game)
    {
        var root = new GameObject("Phone");
        root.Transform.Position = PhoneHidePos;
        root.Transform.Rotation = PhoneRotation;
        var size = PhoneUnits * PhoneMetresPerUnit;
        Box("Phone Body", root.Transform, new Vector3(0f, 0f, 0.006f), new Vector3(size.X + 2f * Bezel, size.Y + 2f * Bezel, 0.012f), BodyColor, 0.012f);
        game.phoneTransform = root.Transform;
        game.phoneShowPos = PhoneShowPos;
        game.phoneHidePos = PhoneHidePos;

        var canvas = Canvas.CreateWorldCanvas("Phone Screen", PhoneUnits, root.Transform);
        canvas.WorldPixelsPerUnit = 1f;
        // Half a millimetre towards the camera, so the screen does not share a plane with the
        // front of the body.
        canvas.Transform.LocalPosition = new Vector3(0f, 0f, -0.0005f);
        canvas.Transform.LocalScale = new Vector3(PhoneMetresPerUnit);
        game.phoneRaycaster = canvas.GetComponent<GraphicRaycaster>();
        var screen = canvas.Transform;
        Stretch("Screen", screen, ScreenColor, 34f);

        BuildStatusBar(screen);
        game.candidateTitle = Label("Candidates", screen, "Candidates", new Vector2(0f, 478f), new Vector2(760f, 70f), 46f, ScreenPalette.Ink,
            bold: true, wrap: false, alignment: TextAnchor.MiddleLeft);
        BuildList(game, screen);
        BuildDone(game, screen);
        BuildSplash(game, screen);
    }

    private static void BuildStatusBar(Transform screen)
    {
        Label("Clock", screen, "9:41", new Vector2(-330f, 538f), new Vector2(140f, 40f), 26f, ScreenPalette.Ink, bold: true, wrap: false);
        var battery = Panel("Battery", screen, new Vector2(350f, 538f), new Vector2(46f, 22f), ScreenPalette.Ink, 6f);
        Panel("Charge", battery.Transform, new Vector2(-4f, 0f), new Vector2(30f, 14f), ScreenPalette.Mint, 4f);
        Panel("Notch", screen, new Vector2(0f, 540f), new Vector2(160f, 30f), BodyColor, 15f);
    }

    /// <summary>The scrolling list of cards: a masked window over a column that grows with its cards.</summary>
    private static void BuildList(HeadhunterScript game, Transform screen)
    {
        var viewport = Panel("Card List", screen, ViewportPos, ViewportSize, ListColor);
        // Lets the empty space between the cards catch a drag too, so a swipe need not start on a
        // card.
        viewport.RaycastTarget = true;
        viewport.GameObject.AddComponent<RectMask>();
        // Under the cards, so it only shows through once they are all gone.
        game.emptyListText = Label("None Left", viewport.Transform, "No candidates left", new Vector2(0f, 0f), new Vector2(700f, 120f), 40f,
            ScreenPalette.InkSoft, bold: true);
        game.emptyListText.GameObject.SetActive(false);
        var content = GameObject.CreateUI("Cards", viewport.Transform).RectTransform;
        // Anchored across the viewport's top edge with its pivot there, so the column takes the
        // viewport's width and grows downward from the first card.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = Vector2.Zero;
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = new RectOffset(30f, 30f, 24f, 24f);
        column.Spacing = 22f;
        column.ChildForceExpandHeight = false;
        column.ChildAlignment = TextAnchor.UpperCenter;
        // Takes the column's height from its cards, so the scroll range follows as cards come and
        // go.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        scroll.MovementType = MovementType.Elastic;
        // Only the player's own swipe counts, not the list closing up after a skip.
        scroll.OnValueChanged.AddListener(_ =>
        {
            if (scroll.IsDragging) game.startScroll();
        });
        game.candidateParent = content;
        game.candidatePrefab = CardTemplate(CardWidth);
    }

    private static void BuildDone(HeadhunterScript game, Transform screen)
    {
        var (button, label) = ScreenKit.PlainButton("Done", screen, new Vector2(0.5f, 0.5f), DonePos, DoneSize, ScreenPalette.SkyDark, "All done",
            46f, Color.White, 52f);
        var done = button.GameObject.AddComponent<HeadhunterDoneScript>();
        done.headhunterScript = game;
        button.OnClick.AddListener(done.OnPressed);
        game.doneText = label;
        // HintBase reads this rectangle's centre on the screen to place the done hint.
        game.DoneButton = button.GameObject.RectTransform;
    }

    /// <summary>The app's splash over the whole screen, with its loading bar; it takes every press until it goes.</summary>
    private static void BuildSplash(HeadhunterScript game, Transform screen)
    {
        var splash = Stretch("Splash", screen, SplashColor, 34f);
        splash.RaycastTarget = true;
        var t = splash.Transform;
        // A corner radius of half the side turns a square panel into a circle: 115 for 230 here,
        // and likewise for the glass and its shine.
        var lens = Panel("Logo", t, new Vector2(0f, 150f), new Vector2(230f, 230f), Color.White, 115f);
        Panel("Glass", lens.Transform, new Vector2(-12f, 12f), new Vector2(120f, 120f), SplashColor, 60f);
        Panel("Glass Shine", lens.Transform, new Vector2(-12f, 12f), new Vector2(84f, 84f), new Color(0xBFD4FF), 42f);
        var handle = Panel("Handle", lens.Transform, new Vector2(46f, -46f), new Vector2(28f, 80f), SplashColor, 14f);
        handle.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        Label("App Name", t, "HeadHunt", new Vector2(0f, -60f), new Vector2(700f, 110f), 84f, Color.White, bold: true, wrap: false);
        // The track takes its size from loadingBarFullSize now, and BeginPlay later grows the bar
        // to the same field, so a different size has to be set before the scene is built.
        Panel("Loading Track", t, new Vector2(0f, -230f), game.loadingBarFullSize, new Color(1f, 1f, 1f, 0.3f), game.loadingBarFullSize.Y * 0.5f);
        var bar = Panel("Loading Bar", t, new Vector2(-game.loadingBarFullSize.X * 0.5f, -230f), new Vector2(0f, game.loadingBarFullSize.Y), Color.White,
            game.loadingBarFullSize.Y * 0.5f);
        // With the pivot on its left end the bar starts at x -250 with no width and grows only
        // rightward, reaching 250 when full.
        bar.RectTransform.Pivot = new Vector2(0f, 0.5f);
        game.splashRect = splash.RectTransform;
        game.splashLoadingBar = bar.RectTransform;
    }
}
