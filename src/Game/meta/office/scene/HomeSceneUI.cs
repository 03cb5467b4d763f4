/*
 * Builds the office's canvas and returns the widgets that HomeScene wires into its OfficeManager.
 * Build creates the UI camera first, hangs the canvas under it, then adds header, buttons and
 * tutorial hand. IconButton and Icon are the shared pieces for buttons that carry a picture, and
 * Icon also serves the gift popup. Positions are offsets from an anchor given as a fraction of the
 * parent, (0, 0) being the lower left corner.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.Widgets;
using Shell.Hud;
using static Shell.UIKit.ScreenKit;
using P = Home.HomePalette;
using Shell.UIKit;

namespace Home;

/// <summary>The office UI: the day header, the Start, House and outfit buttons, and the tutorial hand.</summary>
internal sealed class HomeSceneUI
{
    public Camera UICamera;
    public OfficeInfoView InfoView;
    public ButtonView StartButton;
    public Text StartText;
    public ButtonView HouseButton;
    public SwapCosmeticButton SwapButton;
    public Text SwapText;
    public OfficeTutorialManager Tutorial;

    public static HomeSceneUI Build()
    {
        var ui = new HomeSceneUI();
        var cameraGO = new GameObject("UI Camera");
        ui.UICamera = cameraGO.AddComponent<Camera>();
        // An empty mask keeps this camera from drawing scene objects, and without a background
        // clear it leaves the room's picture beneath it intact.
        ui.UICamera.CullingMask = 0;
        ui.UICamera.ClearBackground = false;
        ui.UICamera.Depth = 10f;

        // Under the UI camera's object, so switching that object off hides the office UI.
        var canvas = Canvas.CreateScreenCanvas("Office Canvas", SortingOrders.SceneUI, cameraGO.Transform);
        var root = canvas.Transform;
        ui.InfoView = OfficeInfoViewTemplate.Build(root);
        ui.StartButton = BuildStart(root, out ui.StartText);
        ui.HouseButton = BuildHouse(root);
        ui.SwapButton = BuildSwap(root, out ui.SwapText);
        // Comes after BuildHouse, because it takes the finished House button as an argument.
        ui.Tutorial = BuildTutorial(root, ui.HouseButton);
        return ui;
    }

    private static ButtonView BuildStart(Transform root, out Text label)
    {
        // Anchored to the bottom centre, so the button keeps its 250 units above the lower edge on
        // any screen height.
        var (button, text) = RaisedButton("Start Button", root, new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(520f, 180f),
            P.Coral, new Color(0xD9766A), "START", 86f, 90f);
        label = text;
        return button;
    }

    private static ButtonView BuildHouse(Transform root)
    {
        var button = IconButton("House Button", root, new Vector2(1f, 0f), new Vector2(-170f, 250f), P.Cream, new Color(0xD9C7B3), out var face);
        Icon("Icon", face, new Vector2(0f, 4f), new Vector2(130f, 130f), HomeIcons.House);
        return button;
    }

    internal static SwapCosmeticButton BuildSwap(Transform root, out Text label)
    {
        var view = IconButton("Swap Button", root, new Vector2(0f, 0f), new Vector2(170f, 480f), P.Mint, new Color(0x86C1A8), out var face);
        Icon("Shirt", face, new Vector2(0f, 10f), new Vector2(110f, 110f), HomeIcons.Shirt);
        // Lies over the shirt icon at the same spot, slightly larger (120 against 110). While it
        // is disabled the shirt shows, so the button has a picture before an outfit's own is set.
        var picture = Panel("Outfit", face, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(120f, 120f), Color.White, 60f);
        picture.Enabled = false;

        // The count and the caption hang on the button itself rather than on its face, at the
        // bottom and top edge; the text "1/6" is only a starting value.
        var pill = Panel("Count", view.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(130f, 56f), P.Charcoal, 28f);
        var count = Label("Count Text", pill.Transform, "1/6", 40f, Color.White);
        var tag = Panel("Label", view.Transform, new Vector2(0.5f, 1f), new Vector2(0f, 34f), new Vector2(190f, 56f),
            new Color(1f, 1f, 1f, 0.92f), 28f);
        label = Label("Label Text", tag.Transform, "Outfit", 38f, P.Charcoal);

        // The component goes on the button's own object, and gets its button, picture and count
        // right after it is added.
        var swap = view.GameObject.AddComponent<SwapCosmeticButton>();
        swap._button = view;
        swap._cosmeticImage = picture;
        swap._countText = count;
        return swap;
    }

    /// <summary>A raised square button that shows a picture instead of words; returns the face for its content.</summary>
    internal static ButtonView IconButton(string name, Transform root, Vector2 anchor, Vector2 position, Color face, Color shadow, out Transform content)
    {
        // RaisedButton hands back no face, so it is reached as the parent of an empty label. The
        // parent must be read before the label is destroyed; the font size of 10 never shows.
        var (view, label) = RaisedButton(name, root, anchor, position, new Vector2(190f, 180f), face, shadow, "", 10f, 60f);
        content = label.Transform.Parent;
        EngineObject.Destroy(label.GameObject);
        return view;
    }

    internal static Image Icon(string name, Transform parent, Vector2 position, Vector2 size, Texture sprite)
    {
        // White leaves the texture's own colours untinted, and a radius of 0 leaves its corners
        // uncut.
        var image = Panel(name, parent, new Vector2(0.5f, 0.5f), position, size, Color.White, 0f);
        image.Sprite = sprite;
        image.PreserveAspect = true;
        return image;
    }

    private static OfficeTutorialManager BuildTutorial(Transform root, ButtonView house)
    {
        // Sits above the House button: both hang on the lower right corner, the hand 480 units up
        // and the button 250.
        var hand = Panel("Tutorial Hand", root, new Vector2(1f, 0f), new Vector2(-180f, 480f), new Vector2(210f, 210f), Color.White, 0f);
        hand.Sprite = HomeIcons.Hand;
        hand.PreserveAspect = true;
        // Hides the image only. The object stays active, so the tutorial component on it can show
        // the hand later by enabling the image.
        hand.Enabled = false;
        // Bobs between 480 and 425, 0.45 seconds each way, so one full cycle takes 0.9 seconds; -1
        // repeats it without end.
        hand.RectTransform.TweenAnchorPosY(425f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        var tutorial = hand.GameObject.AddComponent<OfficeTutorialManager>();
        tutorial._houseHandImage = hand;
        return tutorial;
    }
}
