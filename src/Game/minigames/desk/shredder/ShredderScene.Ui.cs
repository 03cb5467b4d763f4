/*
 * Builds the two canvases of the game and hands their parts to the gameplay script. BuildDisplay
 * makes a world canvas on the shredder's head with the lamps and text, while BuildScreenUi makes a
 * screen canvas with the praise words and two tutorial hands. Both only set the starting state;
 * the script keeps the references and colours it needs to change them later. BuildScreenUi must
 * run once the camera is placed, because it projects a point of the scene through it.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.FloatingText;
using Shell.UIKit;
using static Shell.UIKit.CanvasKit;

namespace Minigames.Desk.Shredder;

public sealed partial class ShredderScene
{
    private static readonly Vector2 Center = new(0.5f, 0.5f);
    // The display panel, in its own units.
    private static readonly Vector2 DisplayUnits = new(120f, 40f);
    /// <summary>
    /// Scales the 120 by 40 units down to 0.36 by 0.12 metres, which fits on the head's front of
    /// 0.46 by 0.33.
    /// </summary>
    private const float DisplayMetresPerUnit = 0.003f;

    /// <summary>The display on the head's front: two lamps either side of a small screen.</summary>
    private static void BuildDisplay(ShredderGameplayScript game, Vector3 center)
    {
        var canvas = Canvas.CreateWorldCanvas("Display Canvas", DisplayUnits);
        canvas.WorldPixelsPerUnit = 8f;
        // The display is only looked at, so its raycaster is off and it takes no pointer input.
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        canvas.Transform.Position = center;
        canvas.Transform.LocalScale = new Vector3(DisplayMetresPerUnit, DisplayMetresPerUnit, DisplayMetresPerUnit);

        Panel("Bezel", canvas.Transform, Vector2.Zero, DisplayUnits, new Color(0x4A5372), 8f);
        Panel("Screen", canvas.Transform, Vector2.Zero, new Vector2(74f, 28f), new Color(0xBFEBD2), 4f);
        game.shredderText = Label("Display Text", canvas.Transform, "INSERT PAPER", Vector2.Zero, new Vector2(70f, 24f), 8.5f, new Color(0x2C5A44));
        game.shredderText.Bold = true;

        // Both states of each lamp are stored on the script so that it can switch them. Red starts
        // lit and green dark, to match the text asking for paper.
        game.redActiveColor = new Color(0xFF6B6B);
        game.redInactiveColor = new Color(0x7A4A55);
        game.greenActiveColor = new Color(0x6EF2A0);
        game.greenInactiveColor = new Color(0x3F6A58);
        game.redLamp = Lamp("Red Lamp", canvas.Transform, new Vector2(-48f, 0f), game.redActiveColor);
        game.greenLamp = Lamp("Green Lamp", canvas.Transform, new Vector2(48f, 0f), game.greenInactiveColor);
    }

    /// <summary>
    /// Only the inner face is returned, so recolouring a lamp leaves its rim alone. The corner
    /// radius is half the side, 8.5 of 17 and 6.5 of 13, which makes both panels round.
    /// </summary>
    private static Image Lamp(string name, Transform parent, Vector2 position, Color color)
    {
        Panel(name + " Rim", parent, position, new Vector2(17f, 17f), new Color(0x2E344A), 8.5f);
        return Panel(name, parent, position, new Vector2(13f, 13f), color, 6.5f);
    }

    /// <summary>The screen canvas: the praise words and the two tutorial hands.</summary>
    private static void BuildScreenUi(ShredderGameplayScript game, Camera camera)
    {
        var canvas = Canvas.CreateScreenCanvas("Screen Canvas", SortingOrders.SceneWords);
        // This canvas lies over the whole view; with its raycaster on, its images could catch the
        // touches meant for the papers.
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        game.canvasRect = canvas.RectTransform;

        var manager = UIFloatingTextManager.Create(canvas.Transform, "Praise");
        game.floatingTextManager = manager;

        // The press circle is dropped here because the script has no field for it; it still
        // belongs to the hand and shows along with it. Both hands start inactive.
        var (carry, carryGroup, _) = Hand("Carry Hand", canvas.Transform);
        game.tutorialFingerRect = carry;
        game.tutorialFingerCanvasGroup = carryGroup;
        carry.GameObject.SetActive(false);

        var (drag, dragGroup, circle) = Hand("Drag Hand", canvas.Transform);
        game.tutorialFingerRotateRect = drag;
        game.tutorialFingerRotateCanvasGroup = dragGroup;
        game.tutorialFingerRotateCircle = circle;
        drag.GameObject.SetActive(false);

        // The carrying hand ends just above the slot.
        var v = camera.WorldToViewportPoint(new Vector3(0f, SlotHeight + 0.08f, ShredderZ));
        var size = canvas.RectTransform.Rect;
        // Viewport coordinates run from 0 to 1 from the lower left corner, while the hand is
        // placed from the canvas centre, hence the half size taken off: 0.75 of a height of 1000
        // becomes 250. It is worked out once, from the canvas size at build time.
        game.fingerToShredderPos = new Vector2(v.X * size.Width - size.Width * 0.5f, v.Y * size.Height - size.Height * 0.5f);
    }

    /// <summary>A pointing hand whose fingertip is its pivot, with a press circle under the tip.</summary>
    private static (RectTransform Rect, CanvasGroup Group, GameObject Circle) Hand(string name, Transform parent)
    {
        var root = Node(name, parent, Vector2.Zero, new Vector2(10f, 10f));
        var group = root.GameObject.AddComponent<CanvasGroup>();
        // The hand is shown right where the player has to touch, so it must let the pointer
        // through.
        group.BlocksRaycasts = false;
        // Later panels are drawn over earlier ones: the circle comes first to lie under the
        // finger, and each outline goes before its skin, which is 8 units smaller and leaves a rim
        // of 4.
        var circle = Panel("Press Circle", root, Vector2.Zero, new Vector2(90f, 90f), new Color(0xFFFFFF, 0.55f), 45f);
        var skin = new Color(0xFFD9B8);
        var outline = new Color(0xC98F6B);
        Panel("Finger Outline", root, new Vector2(0f, -62f), new Vector2(50f, 130f), outline, 25f);
        // At 122 high and centred on -62, the finger ends at -1, so its tip sits at the root's
        // origin, and placing the root places the fingertip.
        Panel("Finger", root, new Vector2(0f, -62f), new Vector2(42f, 122f), skin, 21f);
        Panel("Palm Outline", root, new Vector2(20f, -160f), new Vector2(118f, 120f), outline, 40f);
        Panel("Palm", root, new Vector2(20f, -160f), new Vector2(110f, 112f), skin, 36f);
        Panel("Knuckles", root, new Vector2(48f, -108f), new Vector2(66f, 30f), skin.Shade(0.94f), 15f);
        return (root, group, circle.GameObject);
    }
}
