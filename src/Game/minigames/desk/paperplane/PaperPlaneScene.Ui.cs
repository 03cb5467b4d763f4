/*
 * Builds the paper-plane game's screen interface and hands its pieces to the gameplay script.
 * BuildUi runs as the last step of the scene's Build, when the script already exists; it makes one
 * canvas, hangs the crosshair, arrows, steering hint and balloons under it, and stores the
 * references in the script's fields. Those pieces start inactive, so each stays unseen until its
 * object is switched on. Arrow, Balloon and Picture are the small factories the builders share.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.FloatingText;
using Shell.Motion;
using Shell.UIKit;

namespace Minigames.Desk.PaperPlane;

public sealed partial class PaperPlaneScene
{
    /// <summary>
    /// Passed as the anchor to the ScreenKit calls here, so positions are offsets from the parent's
    /// centre with y upwards: -560 is low on the screen, 560 is high.
    /// </summary>
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Color AimColor = new(0xFF5A5F);
    private static readonly Color BalloonInk = new(0x3A4160);

    private static void BuildUi(PaperPlaneGameplayScript game, Camera camera)
    {
        var canvas = Canvas.CreateScreenCanvas("Paper Plane Canvas", SortingOrders.SceneUI);
        // Nothing here takes taps: the whole screen throws and steers.
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        game.canvasRect = canvas.GameObject.RectTransform;

        BuildCrosshair(game, canvas.Transform);
        BuildArrows(game, canvas.Transform);
        game.infinityCursor = BuildSteeringHint(canvas.Transform);
        BuildBalloons(game, canvas.Transform);
        BuildPraise(game);
    }

    private static void BuildCrosshair(PaperPlaneGameplayScript game, Transform parent)
    {
        var root = ScreenKit.Rect("Crosshair", parent, Middle, Vector2.Zero, new Vector2(190f, 190f));
        // Both halves are full 190-unit squares on the same centre. Each picture stays clear up to
        // 0.06 past the middle line, about 0.06 * 95 = 6 units, which leaves a gap of some 11
        // units between them. The script gets each half as well as the root, so they can be
        // handled apart.
        game.crossHairLeft = Picture("Left Half", root, Vector2.Zero, new Vector2(190f, 190f), PaperPlaneSprites.RingHalf(left: true), AimColor);
        game.crossHairRight = Picture("Right Half", root, Vector2.Zero, new Vector2(190f, 190f), PaperPlaneSprites.RingHalf(left: false), AimColor);
        // A corner radius of half the size turns the square into a disc. No field keeps the dot,
        // so it shows and hides with the root.
        ScreenKit.Panel("Dot", root, Middle, Vector2.Zero, new Vector2(18f, 18f), AimColor, 9f);
        root.GameObject.SetActive(false);
        game.crossHairRect = root;
    }

    /// <summary>Arrows at the screen's sides, shown while the sleeper is off screen.</summary>
    private static void BuildArrows(PaperPlaneGameplayScript game, Transform parent)
    {
        // Each call to Arrow() draws the picture pixel by pixel, so one texture is made and shared
        // by both sides.
        var arrow = PaperPlaneSprites.Arrow();
        game.targetPointerRight = Arrow("Right Arrow", parent, new Vector2(440f, 120f), arrow, 0f);
        game.targetPointerLeft = Arrow("Left Arrow", parent, new Vector2(-440f, 120f), arrow, 180f);
    }

    private static RectTransform Arrow(string name, Transform parent, Vector2 position, Texture sprite, float turn)
    {
        var root = ScreenKit.Rect(name, parent, Middle, position, new Vector2(150f, 150f));
        ScreenKit.Panel("Disc", root, Middle, Vector2.Zero, new Vector2(150f, 150f), new Color(0xFFFFFF, 0.85f), 75f);
        var chevron = Picture("Chevron", root, new Vector2(6f, 0f), new Vector2(96f, 96f), sprite, AimColor);
        chevron.LocalEulerAngles = new Vector3(0f, 0f, turn);
        // The chevron sits 6 units off centre towards the side it points to, so a turned one needs
        // the offset mirrored: turning the picture by 180 degrees does not move its anchored
        // position.
        if (turn != 0f) chevron.AnchoredPosition = new Vector2(-6f, 0f);
        root.GameObject.SetActive(false);
        return root;
    }

    /// <summary>A finger sweeping left and right near the bottom: drag sideways to steer.</summary>
    private static InfinityCursor BuildSteeringHint(Transform parent)
    {
        // The player's balloon is built at this same spot, (0, -560), so showing both at once
        // would lay one over the other.
        var hint = ScreenKit.Rect("Steering Hint", parent, Middle, new Vector2(0f, -560f), new Vector2(600f, 200f));
        ScreenKit.Panel("Track", hint, Middle, new Vector2(0f, 0f), new Vector2(460f, 14f), new Color(0xFFFFFF, 0.75f), 7f);
        var hand = PointingHand.Build("Hand", hint, new Vector2(0f, 60f));
        var cursor = hint.GameObject.AddComponent<InfinityCursor>();
        cursor._cursorRectTransform = hand;
        cursor._duration = 1.6f;
        // The last point repeats the first, so one pass runs 380 units to the right and back,
        // ending where it began.
        cursor._pathLocalPositions = new() { new Vector3(-190f, -60f, 0f), new Vector3(190f, -60f, 0f), new Vector3(-190f, -60f, 0f) };
        hint.GameObject.SetActive(false);
        return cursor;
    }

    /// <summary>The player's balloon at the bottom, and one per seat over the middle for the colleague's answer.</summary>
    private static void BuildBalloons(PaperPlaneGameplayScript game, Transform parent)
    {
        (game.hrdBalloon, game.hrdText) = Balloon("HRD Balloon", parent, new Vector2(0f, -560f), tailUp: false);
        int seats = PaperPlanePersonManager.SeatPositions.Length;
        // Index i stands for seat i of SeatPositions, the order also used for the wrong-target
        // camera views. Sizing from that array keeps balloons and seats in step when seats are
        // added.
        game.employeeBalloon = new RectTransform[seats];
        game.employeeText = new Text[seats];
        for (int i = 0; i < seats; i++)
            (game.employeeBalloon[i], game.employeeText[i]) = Balloon($"Employee Balloon {i}", parent, new Vector2(0f, 560f), tailUp: false);
    }

    private static (RectTransform, Text) Balloon(string name, Transform parent, Vector2 position, bool tailUp)
    {
        var root = ScreenKit.Rect(name, parent, Middle, position, new Vector2(820f, 230f));
        // A 56-unit square centred on the body's edge (half of 230 is 115) and turned 45 degrees
        // below. Its corner reaches 56 * 0.707, about 40 units, past the edge; the rest merges
        // with the body because both are white.
        var tail = ScreenKit.Panel("Tail", root, Middle, new Vector2(0f, tailUp ? 115f : -115f), new Vector2(56f, 56f), Color.White, 6f);
        tail.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        ScreenKit.Panel("Body", root, Middle, Vector2.Zero, new Vector2(820f, 230f), Color.White, 60f);
        var text = ScreenKit.Label("Text", root, Middle, Vector2.Zero, new Vector2(740f, 200f), "", 54f, BalloonInk);
        // Hidden in two ways: zero scale and inactive. Showing a balloon takes both activating it
        // and scaling it up; activating alone leaves it invisible.
        root.LocalScale = Vector3.Zero;
        root.GameObject.SetActive(false);
        return (root, text);
    }

    private static RectTransform Picture(string name, Transform parent, Vector2 position, Vector2 size, Texture sprite, Color color)
    {
        // The sprites are white with shape only in their alpha, so the panel's colour is what
        // gives the picture its tint.
        var image = ScreenKit.Panel(name, parent, Middle, position, size, color, 0f);
        image.Sprite = sprite;
        return image.RectTransform;
    }

    /// <summary>The result words float up the middle of the screen.</summary>
    private static void BuildPraise(PaperPlaneGameplayScript game)
    {
        game.uiFloatingText = DeskSceneRig.PraiseWords();
    }
}
