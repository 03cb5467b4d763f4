/*
 * Builds the game's screen UI in code: the request balloon, the player's reply balloon, the object
 * name plate and the don't-have button. BuildUi keeps nothing itself and writes references to
 * these into the FindObjectScript and its personManager, which animate them later. The
 * personManager must therefore already be assigned when BuildUi runs.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;

namespace Minigames.Desk.FindObject;

public sealed partial class FindObjectScene
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Color Ink = new(0x3A4160);
    private static readonly Color ButtonColor = new(0xE8604C);

    private static void BuildUi(FindObjectScript game)
    {
        var canvas = Canvas.CreateScreenCanvas("Find Object Canvas", SortingOrders.SceneUI);

        // The visitor's request up top, and what the player says when the rack has no such thing.
        var request = ScreenKit.Panel("Request Balloon", canvas.Transform, Middle, new Vector2(0f, 700f), new Vector2(860f, 200f), Color.White, 60f);
        // The parent is 200 high, so an offset of -100 centres this square on its lower edge.
        // Turned by 45 degrees, its lower half shows as a point about 35 units long, and as a
        // child it scales with the balloon.
        ScreenKit.Panel("Tail", request.Transform, Middle, new Vector2(0f, -100f), new Vector2(50f, 50f), Color.White, 6f)
            .RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        game.personManager.requestBalloon = request;
        game.personManager.requestText = ScreenKit.Label("Request Text", request.Transform, Middle, Vector2.Zero, new Vector2(800f, 180f), "", 56f, Ink);
        // Hidden by scale rather than deactivated, because DoNextPerson opens it with a scale
        // tween to 1.
        request.RectTransform.LocalScale = Vector3.Zero;

        var hrd = ScreenKit.Panel("HRD Balloon", canvas.Transform, Middle, new Vector2(0f, -480f), new Vector2(700f, 170f), Color.White, 60f);
        // StartGame passes this text to Localise as the fallback.
        game.cantFindDialogText = ScreenKit.Label("HRD Text", hrd.Transform, Middle, Vector2.Zero, new Vector2(660f, 150f), "I don't have it", 56f, Ink);
        hrd.RectTransform.LocalScale = Vector3.Zero;
        game.hrdBalloonRect = hrd.RectTransform;

        // The requested object's name under its preview, right of the visitor's head so it never sits on an ear.
        var plate = ScreenKit.Panel("Object Plate", canvas.Transform, Middle, new Vector2(320f, 320f), new Vector2(380f, 90f), new Color(0xFFFFFF, 0.9f), 45f);
        game.objectText = ScreenKit.Label("Object Text", plate.Transform, Middle, Vector2.Zero, new Vector2(360f, 80f), "", 46f, Ink);
        game.objectText.Enabled = false;
        game.objectText.GameObject.AddComponent<HideWhenEmpty>().plate = plate.RectTransform;

        var (button, label) = ScreenKit.PlainButton("Don't Have Button", canvas.Transform, Middle, new Vector2(0f, -780f), new Vector2(560f, 150f),
            ButtonColor, "I don't have it", 56f, Color.White, 60f);
        button.OnClick.AddListener(game.OnCantFindBtnPressed);
        // Matches the end state of AnimateHideCantFindButton: not interactable and at zero scale.
        button.Interactable = false;
        game.cantFindBtn = button;
        game.cantFindBtnRect = button.GameObject.RectTransform;
        game.cantFindBtnText = label;
        game.cantFindBtnRect.LocalScale = Vector3.Zero;

        game.floatingTextManager = DeskSceneRig.PraiseWords();
    }
}
