/*
 * Builds the virus interlude on the monitor's canvas and wires its parts into one
 * CleanVirusGameplay component. BuildVirusInterlude makes the root and the script first, then
 * passes both to the window, offer, anti-virus and cleaning builders, which store what they make
 * in the script's fields. The screens are siblings stacked in build order, and they start switched
 * off or scaled to zero, so the script has to reveal them step by step. The caller links the
 * returned script and the email controller to each other afterwards.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using static Shell.UIKit.CanvasKit;

namespace Minigames.Desk.Email;

public sealed partial class EmailScene
{
    private static readonly Color VirusRed = new Color(0xD8453B);

    /// <summary>
    /// Positions are window middles in canvas units. Each window is 21 by 11, so the first covers x
    /// -23 to -2 and y -1 to 10; the four fill the corners of the 50 by 30 canvas without
    /// overlapping.
    /// </summary>
    private static readonly (string Title, string Body, Vector2 Position)[] VirusWindows =
    {
        ("WARNING", "VIRUS DETECTED!", new Vector2(-12.5f, 4.5f)),
        ("ERROR 0x0BAD", "Your files are being eaten", new Vector2(12f, 5.5f)),
        ("ALERT", "System infected!!!", new Vector2(-11f, -7.5f)),
        ("FREE PRIZE", "Click here to win a yacht", new Vector2(12.5f, -6.5f)),
    };

    private static CleanVirusGameplay BuildVirusInterlude(MonitorParts monitor)
    {
        var root = GameObject.CreateUI("Clean Virus", monitor.Canvas.Transform);
        root.RectTransform.StretchToParent();
        var virus = root.AddComponent<CleanVirusGameplay>();
        virus.bgImage = monitor.Background;
        virus.contentGO = monitor.Content;
        virus.cleanVirusGO = root;
        virus.greenLerpSpeed = GreenLerpSpeed;
        virus.yellowLerpSpeed = YellowLerpSpeed;
        virus.redLerpSpeed = RedLerpSpeed;

        // Made first, so the windows and screens added later draw over it. It has no off switch of
        // its own here and shows as soon as the root is activated.
        var tile = Stretch("Infected Tiles", root.Transform, Color.White);
        tile.Sprite = EmailPictures.Stripes();
        virus.tileImage = tile;

        // Filled in the order of VirusWindows, so index i means the same window in both arrays.
        virus.windowGO = new GameObject[VirusWindows.Length];
        for (int i = 0; i < VirusWindows.Length; i++)
            virus.windowGO[i] = VirusWindow(root.Transform, i, VirusWindows[i].Title, VirusWindows[i].Body, VirusWindows[i].Position);

        BuildOffer(root.Transform, virus);
        BuildAntiVirus(root.Transform, virus);
        BuildCleaning(root.Transform, virus);

        // Switched off once the tree is complete. The windows and the three screens carry their
        // own inactive flags too, so activating the root alone does not bring them up.
        root.SetActive(false);
        return virus;
    }

    // Progress per second: about 5 s of steady steering in the green, slower in the yellow, losing ground in the red.
    public const float GreenLerpSpeed = 0.2f;
    /// <summary>
    /// At this rate an empty bar would take 1 / 0.08 = 12.5 s to fill.
    /// </summary>
    public const float YellowLerpSpeed = 0.08f;
    /// <summary>
    /// Negative, so it takes progress away: one second in the red undoes a quarter of a second in
    /// the green (0.05 against 0.2).
    /// </summary>
    public const float RedLerpSpeed = -0.05f;

    /// <summary>
    /// Returns the window inactive, ready to be popped up. Its close mark is a plain panel and
    /// letter with no Button component, so it is decoration.
    /// </summary>
    private static GameObject VirusWindow(Transform parent, int index, string title, string body, Vector2 position)
    {
        var window = Panel("Virus Window " + index, parent, position, new Vector2(21f, 11f), new Color(0xFFF7F5), 0.8f);
        var t = window.Transform;
        // The bar is 2.6 high and centred at 4.2, so its top meets the window's top edge at 5.5.
        // The title and close mark are its children and are placed from its middle.
        var bar = Panel("Title Bar", t, new Vector2(0f, 4.2f), new Vector2(21f, 2.6f), VirusRed, 0.8f);
        Label("Title", bar.Transform, title, new Vector2(-1.5f, 0f), new Vector2(16f, 2.2f), 1.3f, Color.White, bold: true, wrap: false, alignment: TextAnchor.MiddleLeft);
        Panel("Close", bar.Transform, new Vector2(9f, 0f), new Vector2(1.8f, 1.8f), new Color(0xFFFFFF, 0.85f), 0.9f);
        Label("Close X", bar.Transform, "x", new Vector2(9f, 0.1f), new Vector2(1.8f, 1.8f), 1.2f, VirusRed, bold: true, wrap: false);
        Panel("Skull", t, new Vector2(-7.2f, -1.2f), new Vector2(3.6f, 3.6f), new Color(0x3B3B48), 1.8f);
        Label("Skull Mark", t, "!", new Vector2(-7.2f, -1.2f), new Vector2(3.6f, 3.6f), 2.4f, new Color(0xFFD36E), bold: true, wrap: false);
        // The text box runs from x -4.75 to 8.75 and so starts just right of the skull, which ends
        // at -5.4. A longer body text wraps inside it.
        Label("Body", t, body, new Vector2(2f, -1.2f), new Vector2(13.5f, 6f), 1.35f, Ink, bold: true, alignment: TextAnchor.MiddleLeft);
        window.GameObject.SetActive(false);
        return window.GameObject;
    }

    private static void BuildOffer(Transform parent, CleanVirusGameplay virus)
    {
        // The backdrop is partly transparent, so the infected windows stay dimly visible behind
        // the offer.
        var offer = Stretch("Offer", parent, new Color(0x1E1A2E, 0.72f));
        virus.offerGO = offer.GameObject;
        var t = offer.Transform;
        // Starts at y -22, below the canvas's lower edge at -15, and has to be moved up to its
        // place before it can be read on the monitor.
        virus.offerTitleText = Label("Offer Title", t, "Oh no! Your computer has a virus!", new Vector2(0f, -22f), new Vector2(46f, 4f), 2.5f, Color.White, bold: true, wrap: false);

        var clean = ButtonWithLabel("Clean Button", t, "Clean with anti-virus", new Vector2(0f, -1.5f), new Vector2(30f, 5f),
            ApproveColor, Color.White, 2f, 2.5f);
        // A child of the button, so it grows and shrinks with it. It spans x -15.7 to -10.3 and y
        // 1.1 to 3.3 and juts over the button's upper left corner at (-15, 2.5).
        Panel("Video Badge", clean.Button.Transform, new Vector2(-13f, 2.2f), new Vector2(5.4f, 2.2f), new Color(0xFFD36E), 1.1f);
        Label("Video Badge Text", clean.Button.Transform, "VIDEO", new Vector2(-13f, 2.2f), new Vector2(5f, 2f), 1f, Ink, bold: true, wrap: false);
        clean.Button.OnClick.AddListener(virus.OnCleanPressed);
        virus.cleanButton = clean.Button.GameObject.RectTransform;
        virus.cleanButtonText = clean.Label;

        var noThanks = ButtonWithLabel("No Thanks Button", t, "No thanks, I'll clean it myself", new Vector2(0f, -8.5f), new Vector2(26f, 3.4f),
            new Color(0xFFFFFF, 0.92f), SoftInk, 1.4f, 1.7f);
        noThanks.Button.OnClick.AddListener(virus.OnIgnorePressed);
        virus.noThanksButton = noThanks.Button.GameObject.RectTransform;
        virus.noThanksText = noThanks.Label;

        // Activating the offer does not show the buttons: each stays invisible until its scale is
        // raised from zero, which lets them appear one after the other.
        virus.cleanButton.LocalScale = Vector3.Zero;
        virus.noThanksButton.LocalScale = Vector3.Zero;
        offer.GameObject.SetActive(false);
    }

    private static void BuildAntiVirus(Transform parent, CleanVirusGameplay virus)
    {
        var screen = Stretch("Anti-Virus", parent, new Color(0xE9F6FF));
        virus.antiVirusGO = screen.GameObject;
        var t = screen.Transform;
        Panel("Shield", t, new Vector2(0f, 5f), new Vector2(8f, 9f), Accent, 3f);
        Panel("Shield Mark", t, new Vector2(0f, 5f), new Vector2(2f, 5f), Color.White, 1f);
        Panel("Shield Bar", t, new Vector2(0f, 5f), new Vector2(5f, 2f), Color.White, 1f);
        virus.antiVirusText = Label("Loading Text", t, "Loading anti-virus…", new Vector2(0f, -3f), new Vector2(44f, 3.4f), 2.2f, Ink, bold: true, wrap: false);
        Panel("Track", t, new Vector2(0f, -7f), new Vector2(45f, 1f), new Color(0xC7D2EE), 0.5f);
        // The bar starts with no width at x -22.5, the left end of the 45-unit track. With the
        // pivot on its left edge it grows rightwards only: a width of 22.5 reaches the middle and
        // 45 fills the track.
        var bar = Panel("Bar", t, new Vector2(-22.5f, -7f), new Vector2(0f, 1f), ApproveColor, 0.5f);
        bar.RectTransform.Pivot = new Vector2(0f, 0.5f);
        virus.antiVirusBar = bar.RectTransform;
        screen.GameObject.SetActive(false);
    }

    private static void BuildCleaning(Transform parent, CleanVirusGameplay virus)
    {
        var screen = Panel("Cleaning", parent, new Vector2(0f, 0f), new Vector2(46f, 26f), Color.White, 1.5f);
        virus.cleaningGO = screen.GameObject;
        var t = screen.Transform;
        Label("Cleaning Title", t, "Anti-virus scan", new Vector2(0f, 10.5f), new Vector2(40f, 3f), 2f, Ink, bold: true, wrap: false);
        Panel("Progress Track", t, new Vector2(0f, 6.5f), new Vector2(40f, 2.4f), new Color(0xE1E6F2), 1.2f);
        var progress = Panel("Progress", t, new Vector2(0f, 6.5f), new Vector2(40f, 2.4f), ApproveColor, 1.2f);
        // Progress is shown by FillAmount, from 0 to 1, not by resizing: at 0.5 half of the 40
        // units are drawn, and the rounded panel keeps its size.
        progress.Type = ImageType.Filled;
        progress.FillMethod = FillMethod.Horizontal;
        progress.FillOrigin = 0;
        progress.FillAmount = 0f;
        virus.progressImage = progress;
        virus.percentageText = Label("Percentage", t, "0%", new Vector2(0f, 3.2f), new Vector2(12f, 2.6f), 1.8f, Ink, bold: true, wrap: false);

        // The zones share one middle and are laid widest first, each covering the centre of the
        // one before. What stays visible is green up to 5.5 units from the middle, yellow up to 14
        // and red up to 20, so an arrow at x 8 points at yellow.
        var bar = Node("Steering Bar", t, new Vector2(0f, -2.5f), new Vector2(40f, 3f));
        Panel("Red Zone", bar, Vector2.Zero, new Vector2(40f, 2.2f), new Color(0xF08A76), 1.1f);
        Panel("Yellow Zone", bar, Vector2.Zero, new Vector2(28f, 2.2f), new Color(0xFFD36E));
        Panel("Green Zone", bar, Vector2.Zero, new Vector2(11f, 2.2f), new Color(0x7ED39A));
        // Parented to the bar, so its x is measured from the middle of the zones and it scales
        // with them. The head is a child of the arrow and follows it.
        var arrow = Panel("Arrow", bar, Vector2.Zero, new Vector2(1.1f, 4f), Ink, 0.55f);
        Panel("Arrow Head", arrow.Transform, new Vector2(0f, 2.3f), new Vector2(2.4f, 1.2f), Ink, 0.6f);
        virus.barArrow = arrow;
        virus.barGO = bar.GameObject;
        bar.LocalScale = Vector3.Zero;

        virus.instructionText = Label("Instruction", t, "Hold to push the arrow right, let go to drift left. Keep it in the green!", new Vector2(0f, -8.5f), new Vector2(40f, 5f), 1.5f, SoftInk);
        virus.instructionText.Transform.LocalScale = Vector3.Zero;

        // The tick and the text below take the same places as the steering bar and the
        // instruction, so those two must be hidden before these appear.
        var tick = Panel("Tick", t, new Vector2(0f, -2.5f), new Vector2(7f, 7f), Color.White);
        tick.Sprite = EmailPictures.Tick();
        tick.Transform.LocalScale = Vector3.Zero;
        virus.tickImage = tick;
        virus.cleanedText = Label("Cleaned", t, "Your computer is clean again!", new Vector2(0f, -8.5f), new Vector2(40f, 3f), 2f, new Color(0x2F8A52), bold: true, wrap: false);
        // Hidden by its active flag, unlike the tick, which is active at scale zero; the two need
        // different steps to show.
        virus.cleanedText.GameObject.SetActive(false);
        screen.GameObject.SetActive(false);
    }
}
