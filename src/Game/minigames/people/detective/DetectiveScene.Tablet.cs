/*
 * Builds the handheld tablet and works out where it is held and where it is put away. BuildTablet
 * makes the body and a world canvas, then adds tabs, pages, bullets, the two verdict buttons, the
 * tutorial hands and the cover, storing them in the DetectiveTablet's fields before it subscribes.
 * Creation order matters, because later elements lie over earlier ones. Layout is in canvas units
 * measured from the centre, and one scale turns these into metres. The tabs and pages share their
 * names with the candidates' data.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.UI;
using Minigames.People;
using Shell.Motion;
using Shell.UIKit;
using Shell.Widgets;
using static Engine.Shapes;
using static Shell.UIKit.CanvasKit;

namespace Detective;

public sealed partial class DetectiveScene
{
    /// <summary>
    /// At 0.00032 metres per unit the screen is 0.32 by 0.3328 metres. Vertically it runs from 520
    /// to -520: tabs at the top, then the pages, the bullets and the buttons.
    /// </summary>
    public static readonly Vector2 TabletUnits = new(1000f, 1040f);
    private const float TabletMetresPerUnit = 0.00032f;
    /// <summary>How far in front of the camera the tablet is held, and how far below its line of sight.</summary>
    private const float TabletDistance = 0.55f;
    /// <summary>
    /// At a distance of 0.55 this puts the tablet's centre about 15 degrees below the line of
    /// sight.
    /// </summary>
    private const float TabletDrop = 0.148f;
    /// <summary>How far the tablet sinks below the camera's view when put away.</summary>
    private const float TabletHideDrop = 0.5f;

    /// <summary>
    /// Also the scroller's step and the width of the tab row, so pages, snapping and tabs stay in
    /// line when it changes.
    /// </summary>
    internal const float PageWidth = 940f;
    private static readonly Vector2 ViewportSize = new(PageWidth, 640f);
    private const float ViewportY = 78f;

    private static readonly Color FrameColor = new(0x363B52);
    private static readonly Color ScreenColor = new(0xF4F6FB);
    private static readonly Color TabColor = new(0xE2E6F0);
    private static readonly Color PageColor = new(0xFFFFFF);

    /// <summary>
    /// Static fields are initialised in the order they are written, and both positions below use
    /// this rotation. Keep it above them, or they would be computed from a default quaternion.
    /// </summary>
    internal static readonly Quaternion TabletRotation = Quat.Euler(DirectorOffice.CameraEuler);
    /// <summary>
    /// The offset is turned by the camera's rotation, so "below" and "in front" are meant as the
    /// camera sees them, not along the world's axes.
    /// </summary>
    internal static readonly Vector3 TabletGamePos = DirectorOffice.CameraPosition
        + Vector3.Transform(new Vector3(0f, -TabletDrop, TabletDistance), TabletRotation);
    /// <summary>
    /// Slides straight down in the camera's view from the held position, so the distance in depth
    /// stays 0.55 while the total drop becomes 0.648.
    /// </summary>
    internal static readonly Vector3 TabletHidePos = TabletGamePos + Vector3.Transform(new Vector3(0f, -TabletHideDrop, 0f), TabletRotation);

    private static DetectiveTablet BuildTablet(Texture[] portraits, out DetectiveTutorialManager tutorial)
    {
        var root = new GameObject("Tablet");
        root.Transform.Position = TabletHidePos;
        root.Transform.Rotation = TabletRotation;
        var size = TabletUnits * TabletMetresPerUnit;
        // The box is 0.012 deep and centred at 0.006, which puts its front face at z = 0. It is
        // 0.016 larger than the screen, leaving a rim of 0.008 on every side.
        Box("Tablet Body", root.Transform, new Vector3(0f, 0f, 0.006f), new Vector3(size.X + 0.016f, size.Y + 0.016f, 0.012f), FrameColor, 0.012f);

        var canvas = Canvas.CreateWorldCanvas("Tablet Canvas", TabletUnits, root.Transform);
        canvas.WorldPixelsPerUnit = 1f;
        // Half a millimetre in front of the body, towards the camera; at the same depth the two
        // surfaces would flicker through each other.
        canvas.Transform.LocalPosition = new Vector3(0f, 0f, -0.0005f);
        canvas.Transform.LocalScale = new Vector3(TabletMetresPerUnit);
        Stretch("Screen", canvas.Transform, ScreenColor, 28f);

        var tablet = root.AddComponent<DetectiveTablet>();
        tablet._hidePos = TabletHidePos;
        tablet._gamePos = TabletGamePos;
        tablet._pageWidth = PageWidth;
        tablet._tabRowWidth = PageWidth;
        tablet._canvasWidth = TabletUnits.X;
        tablet._screenShare = TabletScreenShare;
        tablet._tabs = BuildTabs(canvas.Transform);
        var (scroller, contents) = BuildPages(canvas.Transform, portraits);
        tablet._contentScroller = scroller;
        tablet._contents = contents;
        // One bullet for each of the four page kinds, enough for a candidate who brings them all.
        tablet._bulletViews = BuildBullets(canvas.Transform, 4);
        // Narrow enough that the avatar's hands, holding the tablet's sides, leave both buttons whole.
        (tablet._truthButton, tablet._truthText) = ScreenKit.RaisedButton("Truth", canvas.Transform, Centre, new Vector2(-218f, -418f),
            new Vector2(404f, 150f), ScreenPalette.Mint, ScreenPalette.MintDark, "Truth", 64f, 40f);
        (tablet._lieButton, tablet._lieText) = ScreenKit.RaisedButton("Lie", canvas.Transform, Centre, new Vector2(218f, -418f),
            new Vector2(404f, 150f), ScreenPalette.Coral, ScreenPalette.CoralDark, "Lie", 64f, 40f);
        // Built after the pages and buttons so the pointing hands lie over them, and before the
        // cover so that it hides the hands too.
        tutorial = BuildTutorial(canvas.Transform, root);
        BuildCover(tablet, canvas.Transform);
        // Comes last, when the tabs, the scroller and both buttons have been assigned.
        tablet.Subscribe();
        return tablet;
    }

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private static DetectivePageTab[] BuildTabs(Transform canvas)
    {
        var row = Node("Tabs", canvas, new Vector2(0f, 450f), new Vector2(PageWidth, 90f));
        return new[]
        {
            Tab(row, DetectiveRepoContent.PageCV, "CV"),
            Tab(row, DetectiveRepoContent.PageLetter, "Letter"),
            Tab(row, DetectiveRepoContent.PageChirper, "Posts"),
            Tab(row, DetectiveRepoContent.PageTestimony, "References"),
        };
    }

    private static DetectivePageTab Tab(Transform row, string pageName, string label)
    {
        // Tabs are all created at the row's centre, without a place of their own yet. Four of them
        // at 220 take 880 of the row's 940 units.
        var face = Panel(pageName + " Tab", row, Vector2.Zero, new Vector2(220f, 84f), TabColor, 24f);
        // The panel is the button's touch area, so it has to receive pointer input.
        face.RaycastTarget = true;
        var button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        // Switching this image on and off is how SetTabFocus marks the tab, and IsFocused reads it
        // back. It is created before the label, which would otherwise be covered, and stretched so
        // that it follows the tab's size.
        var highlight = Panel("Focus", face.Transform, Vector2.Zero, new Vector2(220f, 84f), ScreenPalette.Sky, 24f);
        highlight.RectTransform.StretchToParent();
        var text = Label("Label", face.Transform, label, Vector2.Zero, new Vector2(220f, 80f), 38f, ScreenPalette.Ink, bold: true, wrap: false);
        text.RectTransform.StretchToParent();
        var tab = face.GameObject.AddComponent<DetectivePageTab>();
        tab._pageName = pageName;
        tab._button = button;
        tab._backgroundImage = highlight;
        tab._tabText = text;
        tab._tabTextL10NKey = "Detective.Tab." + pageName;
        // Awake may run as soon as the component is added, when the button is still unset and
        // Subscribe returns without effect. Calling it here makes the connection; a repeat with
        // the same button does nothing.
        tab.Subscribe();
        return tab;
    }

    private static (SnapHorizontalScroller, DetectivePageBaseContent[]) BuildPages(Transform canvas, Texture[] portraits)
    {
        var viewport = Panel("Pages Viewport", canvas, new Vector2(0f, ViewportY), ViewportSize, PageColor, 26f);
        // Lets the viewport itself catch drags that start on an empty part of a page.
        viewport.RaycastTarget = true;
        // Clips the strip, so neighbouring pages stay hidden until they are swiped into view.
        viewport.GameObject.AddComponent<RectMask>();
        var strip = Node("Pages", viewport.Transform, Vector2.Zero, ViewportSize);
        var scroller = viewport.GameObject.AddComponent<SnapHorizontalScroller>();
        scroller._contentRectTransform = strip;
        // Equal to the viewport's width, so one snap moves exactly one page.
        scroller._perPageWidth = PageWidth;
        scroller._snapSpeed = 5000f;
        var listener = PointerListener.Get(viewport.GameObject);
        // The scroller gets its drags only through these two handlers: the first follows the
        // finger, the second handles the release.
        listener.Drag += scroller.HandleDragEvent;
        listener.EndDrag += scroller.HandleDragEndEvent;

        // Each kind is built once and refilled for every candidate. This order is not the display
        // order, which comes from the candidate's data: the second candidate, for one, shows the
        // letter before the CV.
        var contents = new List<DetectivePageBaseContent>
        {
            DocumentPage(strip, DetectiveRepoContent.PageCV, "Curriculum Vitae"),
            DocumentPage(strip, DetectiveRepoContent.PageLetter, "Cover letter"),
            ChirperPage(strip),
            TestimonyPage(strip, portraits),
        };
        return (scroller, contents.ToArray());
    }

    /// <summary>The share of the window's width the tablet covers when held up, for turning drags into canvas units.</summary>
    private const float TabletScreenShare = 0.9f;


    private static DetectiveBulletView[] BuildBullets(Transform canvas, int count)
    {
        var row = Node("Bullets", canvas, new Vector2(0f, -276f), new Vector2(PageWidth, 30f));
        var bullets = new DetectiveBulletView[count];
        for (int i = 0; i < count; i++)
        {
            // A radius of 12 on a side of 24 makes the dot round. Like the tabs, the dots all
            // start at the row's centre.
            var dot = Panel("Bullet " + i, row, Vector2.Zero, new Vector2(24f, 24f), ScreenPalette.Track, 12f);
            var bullet = dot.GameObject.AddComponent<DetectiveBulletView>();
            bullet._image = dot;
            bullet._focusColor = ScreenPalette.SkyDark;
            bullet._defaultColor = ScreenPalette.Track;
            bullets[i] = bullet;
        }
        return bullets;
    }

    private static void BuildCover(DetectiveTablet tablet, Transform canvas)
    {
        var cover = Stretch("Cover", canvas, FrameColor with { A = 0.96f }, 28f);
        // While the cover is active it takes the taps and drags, so nothing beneath it can be
        // pressed.
        cover.RaycastTarget = true;
        tablet._foregroundGO = cover.GameObject;
        tablet._foregroundText = Label("Message", cover.Transform, "", Vector2.Zero, new Vector2(900f, 200f), 64f, Color.White, bold: true);
    }

    private static DetectiveTutorialManager BuildTutorial(Transform canvas, GameObject owner)
    {
        var tutorial = owner.AddComponent<DetectiveTutorialManager>();
        var swipe = Minigames.Desk.PointingHand.Build("Swipe Hand", canvas, new Vector2(0f, 60f), 1.4f);
        var motion = swipe.GameObject.AddComponent<InfinityCursor>();
        motion._cursorRectTransform = swipe;
        // The path runs from right to left. Its last two points are the same, so the final leg
        // covers no distance.
        motion._duration = 1.2f;
        // Low on the page, under its lines of text, so the hand shows the swipe without hiding what is to be read.
        motion._pathLocalPositions = new() { new Vector3(260f, -165f, 0f), new Vector3(-260f, -165f, 0f), new Vector3(-260f, -165f, 0f) };
        tutorial._swipeHandImage = swipe.GameObject;
        tutorial._swipeMotion = motion;
        tutorial._truthHandImage = HandAt("Truth Hand", canvas, new Vector2(-200f, -470f));
        tutorial._lieHandImage = HandAt("Lie Hand", canvas, new Vector2(270f, -470f));
        // Called only after both the hands and the motion are assigned.
        tutorial.Initialize();
        return tutorial;
    }

    private static GameObject HandAt(string name, Transform canvas, Vector2 at)
    {
        var hand = Minigames.Desk.PointingHand.Build(name, canvas, new Vector2(0f, 60f), 1.4f);
        // Replaces the position given to Build. The two hands land on the lower part of their
        // buttons, which span y from -493 to -343 and x from 16 to 420 on either side of the
        // centre.
        hand.AnchoredPosition = at;
        return hand.GameObject;
    }
}
