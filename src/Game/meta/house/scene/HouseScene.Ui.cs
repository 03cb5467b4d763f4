/*
 * Builds the house's screen interface in code and hands the finished views to HouseManager and
 * HouseTutorialManager through their fields. BuildInterface runs last in the scene's Build,
 * because it needs the manager's prop groups and the room camera. The buttons, the shop and the
 * menu each get a canvas with its own camera, so their stacking follows camera depth, while the
 * popup has a canvas without one. The other Build methods each make one widget tree, attach its
 * view component and fill in that component's references. The tutorial is wired at the end from
 * what the manager already holds.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Hud;
using Shell.Motion;
using Shell.Widgets;
using static Engine.Shapes;
using Shell.UIKit;

namespace House;

public sealed partial class HouseScene
{
    /// <summary>
    /// Anchors are fractions of the parent, with (0, 0) at the bottom left and (1, 1) at the top
    /// right; the positions passed beside them are offsets from that point.
    /// </summary>
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>
    /// Heights above the bottom edge of the screen, for a centred pivot. The shop is 760 tall, so
    /// at 390 it spans 10 to 770, and at -460 its top is at -80, out of sight. The menu is 200
    /// tall, so it spans 50 to 250 when shown and tops out at -160 when hidden. If a height in
    /// BuildPanel or BuildMenu grows, check these too.
    /// </summary>
    internal const float PanelShowY = 390f;
    internal const float PanelHideY = -460f;
    internal const float MenuShowY = 150f;
    internal const float MenuHideY = -260f;

    /// <summary>
    /// The two background colours of a shop card, at rest and in preview; BuildCard passes both to
    /// HouseItemUI.
    /// </summary>
    private static Color Card => ScreenPalette.Paper;
    private static Color CardPreview => new Color(0xFFE7B8);

    /// <summary>
    /// Makes a canvas with a camera of its own, so a whole layer can be raised or lowered by
    /// changing that camera's depth. The camera is returned because the tutorial and the blocker
    /// need it.
    /// </summary>
    private static (Canvas canvas, Camera camera) CameraCanvas(string name, float depth)
    {
        var camera = new GameObject(name + " Camera").AddComponent<Camera>();
        camera.Depth = depth;
        // Clearing would wipe what the cameras of lower depth have already drawn, the room
        // included.
        camera.ClearBackground = false;
        // An empty mask keeps this camera from drawing the room a second time; it is there for its
        // canvas alone.
        camera.CullingMask = 0;
        var canvas = Canvas.CreateScreenCanvas(name, SortingOrders.SceneUI);
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        canvas.PlaneDistance = 1f;
        return (canvas, camera);
    }

    /// <summary>
    /// Expects manager._propGroups to be filled already, since the buttons are made from it and the
    /// tutorial receives the same array.
    /// </summary>
    private void BuildInterface(HouseManager manager, Camera roomCamera)
    {
        var (buttonsCanvas, buttonsCamera) = CameraCanvas("Prop Buttons", PropButtonCameraDepth);
        var buttons = new List<HousePropButton>();
        // One button per group, in group order, so an index means the same group in _propButtons
        // and _propGroups.
        foreach (var group in manager._propGroups) buttons.Add(BuildPropButton(buttonsCanvas.Transform, group, roomCamera));
        manager._propButtons = buttons.ToArray();

        var (panelCanvas, panelCamera) = CameraCanvas("Shop", PanelCameraDepth);
        manager._itemSelectionView = BuildPanel(panelCanvas.Transform);

        // The menu, money counter, header and swipe hint share this canvas as siblings. The menu's
        // CanvasGroup sits on its own root, so fading or moving the menu leaves the other three
        // alone.
        var (menuCanvas, _) = CameraCanvas("Menu", MenuCameraDepth);
        manager._menuView = BuildMenu(menuCanvas.Transform);
        manager._devMoneyView = BuildMoneyCounter(menuCanvas.Transform);
        BuildHeader(manager, menuCanvas.Transform);
        var swipe = BuildSwipeHint(menuCanvas.Transform);

        // The blocker is drawn by the shop's camera, over the panel and under the tutorial card's own canvas:
        // lifting that camera lifts the blocker over the room, the menu and the floating buttons, and during
        // the purchase only the tutorial card shows (and takes taps) above it.
        var blockerCanvas = Canvas.CreateScreenCanvas("Tutorial Blocker", BlockerSortingOrder);
        blockerCanvas.RenderMode = RenderMode.ScreenSpaceCamera;
        blockerCanvas.WorldCamera = panelCamera;
        blockerCanvas.PlaneDistance = 1f;
        var blocker = ScreenKit.Dim(blockerCanvas.Transform);
        // A warm shade: a blue-grey one turns the wooden floor green.
        blocker.Color = new Color(0.3f, 0.2f, 0.22f, 0.3f);
        // Starts switched off so that it does not shade the room or take taps; the tutorial
        // receives the object below.
        blocker.GameObject.SetActive(false);

        // This canvas is given no camera, so its place comes from its sorting order and not from
        // the depths used above.
        var popupCanvas = Canvas.CreateScreenCanvas("Popup", SortingOrders.Popups);
        manager._notEnoughMoneyPopup = BuildPopup(popupCanvas.Transform);

        // These lines copy references out of the manager, so they must stay after the assignments
        // above; run earlier, they would copy fields that are not yet set.
        var tutorial = new GameObject("House Tutorial").AddComponent<HouseTutorialManager>();
        tutorial._propButonCamera = buttonsCamera;
        tutorial._itemUICamera = panelCamera;
        tutorial._tutorialBlockerGO = blocker.GameObject;
        tutorial._propButtons = manager._propButtons;
        tutorial._propGroups = manager._propGroups;
        tutorial._itemSelectionView = manager._itemSelectionView;
        tutorial._menuView = manager._menuView;
        tutorial._swipeLeftRightImage = swipe;
        manager._tutorialManager = tutorial;
    }

    // The header (day and promotion points) is added where the office's header component is available.
    partial void BuildHeader(HouseManager manager, Transform parent);

    /// <summary>
    /// Builds the floating plus button of one group. The outer rect is what follows the group's
    /// anchor in the room, and the visible button and the tutorial hand are its children, so they
    /// travel with it.
    /// </summary>
    private static HousePropButton BuildPropButton(Transform parent, HousePropGroup group, Camera roomCamera)
    {
        // Starts 1000 units left of and above the top left corner, so the button is out of sight
        // until it is first placed over its target.
        var root = ScreenKit.Rect("Prop Button " + group.GroupName, parent, new Vector2(0f, 1f), new Vector2(-1000f, 1000f), new Vector2(112f, 112f));
        var canvasGroup = root.GameObject.AddComponent<CanvasGroup>();
        var (view, label) = ScreenKit.RaisedButton("Button", root, Middle, Vector2.Zero, new Vector2(98f, 98f), ScreenPalette.Coral,
            ScreenPalette.CoralDark, "+", 66f, 49f);
        label.RectTransform.AnchoredPosition = new Vector2(0f, 4f);
        var button = root.GameObject.AddComponent<HousePropButton>();
        button._canvasGroup = canvasGroup;
        button._buttonView = view;
        button._group = group;
        // The anchor is looked up by the child name that BuildGroups gives it, so the two names
        // must change together.
        button._followTarget = ButtonAnchorOf(group);
        button._followCamera = roomCamera;
        // Half of the 112 unit rect plus a gap of 12 puts the limit 68 units below the header's
        // bottom edge. Change the 112 here along with the rect's size above.
        button._minDistanceFromTop = Home.OfficeInfoViewTemplate.HeaderBottomFromTop + 112f / 2f + 12f;
        (button._tutorialHandImage, button._tutorialScaleTweener) = BuildHand(root, new Vector2(62f, -78f));
        return button;
    }

    /// <summary>
    /// Shared by the prop buttons and the shop cards. Returns the image and its pulse separately
    /// because the owning component keeps a reference to each.
    /// </summary>
    private static (Image image, ScaleTweener pulse) BuildHand(Transform parent, Vector2 position)
    {
        var hand = ScreenKit.Panel("Tutorial Hand", parent, Middle, position, new Vector2(150f, 150f), Color.White, 0f);
        hand.Sprite = HousePictures.Hand;
        var pulse = hand.GameObject.AddComponent<ScaleTweener>();
        pulse._rectTransform = hand.RectTransform;
        pulse._fromScale = Vector3.One;
        // The pulse grows the hand by 18 percent, from 150 to 177 units across; z stays at 1
        // because the image is flat.
        pulse._toScale = new Vector3(1.18f, 1.18f, 1f);
        return (hand, pulse);
    }

    /// <summary>
    /// Builds the shop sheet with its back and money buttons and three cards. It is laid out in its
    /// shown position, and the view gets both heights to move between.
    /// </summary>
    private static HouseItemSelectionView BuildPanel(Transform parent)
    {
        var root = ScreenKit.Rect("Shop Panel", parent, Bottom, new Vector2(0f, PanelShowY), new Vector2(1040f, 760f));
        var canvasGroup = root.GameObject.AddComponent<CanvasGroup>();
        // Siblings are drawn in the order they are made, so the shadow has to come before the
        // sheet, and the sheet before the buttons and cards.
        ScreenKit.Panel("Shadow", root, Middle, new Vector2(0f, -14f), new Vector2(1040f, 760f), ScreenPalette.Ink with { A = 0.22f }, 70f);
        // The sheet takes raycasts so that a tap between the controls stops here and does not
        // reach what lies behind the panel.
        ScreenKit.Panel("Sheet", root, Middle, Vector2.Zero, new Vector2(1040f, 760f), ScreenPalette.Cream, 70f, raycast: true);

        var (back, backLabel) = ScreenKit.RaisedButton("Back", root, Middle, new Vector2(-350f, 290f), new Vector2(260f, 110f), ScreenPalette.Sky,
            ScreenPalette.SkyDark, "BACK", 48f, 50f);
        backLabel.Value = "BACK";
        var (addMoney, addLabel) = ScreenKit.RaisedButton("Add Money", root, Middle, new Vector2(300f, 290f), new Vector2(360f, 110f),
            ScreenPalette.Mint, ScreenPalette.MintDark, "+300", 50f, 50f);
        // The icon hangs on the label's left edge, so the shift of the label below moves both and
        // keeps the pair balanced on the button.
        var icon = ScreenKit.Panel("Video Icon", addLabel.Transform, new Vector2(0f, 0.5f), new Vector2(66f, 0f), new Vector2(84f, 84f), Color.White, 0f);
        icon.Sprite = HousePictures.Video;
        addLabel.RectTransform.AnchoredPosition = new Vector2(38f, 0f);

        var cards = new HouseItemUI[3];
        // Centres fall at -330, 0 and 330. With cards 300 wide that leaves 30 between them and 40
        // to each side of the 1040 wide sheet. The three cards match the three tiers of a group;
        // the plain base floor and wall are not for sale.
        for (int i = 0; i < cards.Length; i++) cards[i] = BuildCard(root, new Vector2(-330f + i * 330f, -60f), i);

        var view = root.GameObject.AddComponent<HouseItemSelectionView>();
        view._canvasGroup = canvasGroup;
        view._showY = PanelShowY;
        view._hideY = PanelHideY;
        view._backButton = back;
        view._addMoneyButton = addMoney;
        view._addMoneyText = addLabel;
        view._itemUIs = cards;
        return view;
    }

    /// <summary>
    /// Builds one shop card: the whole card is a button, with a second button for the action inside
    /// it. HouseItemUI receives the parts and both background colours.
    /// </summary>
    private static HouseItemUI BuildCard(Transform parent, Vector2 position, int index)
    {
        var size = new Vector2(300f, 470f);
        var root = ScreenKit.Rect("Card " + index, parent, Middle, position, size);
        ScreenKit.Panel("Shadow", root, Middle, new Vector2(0f, -10f), size, ScreenPalette.Ink with { A = 0.18f }, 48f);
        var background = ScreenKit.Panel("Background", root, Middle, Vector2.Zero, size, Card, 48f, raycast: true);
        var cardButton = root.GameObject.AddComponent<Button>();
        cardButton.TargetGraphic = background;
        // The background's colour already tells rest from preview, so the button's own tint is off
        // and does not compete for it.
        cardButton.TintTransition = false;
        var picture = ScreenKit.Panel("Picture", root, Middle, new Vector2(0f, 70f), new Vector2(250f, 250f), Color.White, 0f);
        // Keeps a picture that is not square from being stretched into the 250 by 250 frame.
        picture.PreserveAspect = true;
        var (action, actionLabel) = ScreenKit.RaisedButton("Action", root, Middle, new Vector2(0f, -150f), new Vector2(250f, 100f),
            ScreenPalette.Sun, ScreenPalette.SunDark, "$0", 48f, 44f);
        // Sits on the same spot as the action button, so the two would overlap if shown together.
        var used = ScreenKit.Label("Used", root, Middle, new Vector2(0f, -150f), new Vector2(260f, 90f), "IN USE", 44f, ScreenPalette.MintDark);
        var (hand, pulse) = BuildHand(root, new Vector2(90f, -200f));

        var card = root.GameObject.AddComponent<HouseItemUI>();
        card._backgroundImage = background;
        card._bgDefaultColor = Card;
        card._bgPreviewColor = CardPreview;
        card._cardButton = cardButton;
        card._itemImage = picture;
        card._button = action;
        card._buttonText = actionLabel;
        card._usedText = used;
        card._tutorialHandImage = hand;
        card._tutorialScaleTweener = pulse;
        return card;
    }

    /// <summary>
    /// Builds the bottom bar with the office, start and visibility buttons, and gives the view its
    /// shown and hidden heights.
    /// </summary>
    private static HouseMenuView BuildMenu(Transform parent)
    {
        var root = ScreenKit.Rect("Menu", parent, Bottom, new Vector2(0f, MenuShowY), new Vector2(1000f, 200f));
        var canvasGroup = root.GameObject.AddComponent<CanvasGroup>();
        var (office, _) = ScreenKit.RaisedButton("Office", root, Middle, new Vector2(-370f, 0f), new Vector2(170f, 150f), ScreenPalette.Sky,
            ScreenPalette.SkyDark, "", 40f, 50f);
        // The icon goes two levels down inside the raised button, so this relies on the order of
        // children that ScreenKit.RaisedButton creates. The same holds for the eye below.
        var officeIcon = ScreenKit.Panel("Icon", office.Transform.GetChild(0).GetChild(0), Middle, Vector2.Zero, new Vector2(110f, 110f), Color.White, 0f);
        officeIcon.Sprite = HousePictures.OfficeIcon;
        var (start, startLabel) = ScreenKit.RaisedButton("Start", root, Middle, Vector2.Zero, new Vector2(440f, 160f), ScreenPalette.Mint,
            ScreenPalette.MintDark, "START", 68f, 60f);
        var (visibility, _) = ScreenKit.RaisedButton("Visibility", root, Middle, new Vector2(370f, 0f), new Vector2(170f, 150f),
            ScreenPalette.Lilac, ScreenPalette.LilacDark, "", 40f, 50f);
        // No sprite is set here, because the view holds this image together with the open and
        // closed eye pictures.
        var eye = ScreenKit.Panel("Icon", visibility.Transform.GetChild(0).GetChild(0), Middle, Vector2.Zero, new Vector2(110f, 110f), Color.White, 0f);

        var menu = root.GameObject.AddComponent<HouseMenuView>();
        menu._canvasGroup = canvasGroup;
        menu._showY = MenuShowY;
        menu._hideY = MenuHideY;
        menu._startButton = start;
        menu._startButtonText = startLabel;
        menu._officeButton = office;
        menu._visibilityButton = visibility;
        menu._visibilityIcon = eye;
        menu._visibleSprite = HousePictures.EyeOpen;
        menu._invisibleSprite = HousePictures.EyeClosed;
        return menu;
    }

    /// <summary>
    /// Builds the money pill in the top right corner. Its centre is 195 from the right edge and it
    /// is 330 wide, so 30 units stay free beside it.
    /// </summary>
    private static MoneyView BuildMoneyCounter(Transform parent)
    {
        var pill = ScreenKit.Panel("Money", parent, new Vector2(1f, 1f), new Vector2(-195f, -90f), new Vector2(330f, 100f),
            ScreenPalette.Ink with { A = 0.78f }, 50f);
        var coin = ScreenKit.Panel("Coin", pill.Transform, new Vector2(0f, 0.5f), new Vector2(52f, 0f), new Vector2(80f, 80f), Color.White, 0f);
        coin.Sprite = HousePictures.Coin;
        var text = ScreenKit.Label("Amount", pill.Transform, new Vector2(0.5f, 0.5f), new Vector2(36f, 0f), new Vector2(230f, 90f), "$0", 50f, Color.White);
        var view = pill.GameObject.AddComponent<MoneyView>();
        view._moneyText = text;
        return view;
    }

    /// <summary>
    /// Builds the swipe picture with a hand swaying over it. The returned image is the parent of
    /// the hand, so switching its object off hides both.
    /// </summary>
    private static Image BuildSwipeHint(Transform parent)
    {
        var root = ScreenKit.Panel("Swipe Hint", parent, Middle, new Vector2(0f, 120f), new Vector2(520f, 200f), Color.White, 0f);
        root.Sprite = HousePictures.Swipe;
        root.Color = new Color(1f, 1f, 1f, 0.9f);
        var hand = ScreenKit.Panel("Hand", root.Transform, Middle, new Vector2(0f, -90f), new Vector2(170f, 170f), Color.White, 0f);
        hand.Sprite = HousePictures.Hand;
        var sway = hand.GameObject.AddComponent<AnchorTweener>();
        sway._rectTransform = hand.RectTransform;
        // The hand is 170 wide and travels from -150 to 150, so its edges reach 235 either way and
        // stay within the picture's 260. Both ends keep the hand's own y of -90, which makes the
        // motion level.
        sway._fromAnchorPos = new Vector2(-150f, -90f);
        sway._toAnchorPos = new Vector2(150f, -90f);
        sway._moveDuration = 0.8f;
        sway._isPlayOnAwake = true;
        return root;
    }

    /// <summary>
    /// Builds the offer shown when money runs short. The CanvasGroup is on the full-screen root, so
    /// the shade and the card fade as one.
    /// </summary>
    private static HouseNotEnoughMoneyPopup BuildPopup(Transform parent)
    {
        var root = ScreenKit.Stretch("Not Enough Money", parent);
        var canvasGroup = root.GameObject.AddComponent<CanvasGroup>();
        // Made before the card so that it lies behind it and over the rest of the screen.
        ScreenKit.Dim(root);
        var card = ScreenKit.Card("Card", root, new Vector2(0f, 40f), new Vector2(860f, 820f), ScreenPalette.Paper, 70f);
        // The shift of -20 makes room for the close button: the title's right edge is at -20 + 330
        // = 310, just where the close button begins (430 - 70 - 50 = 310). A wider title would run
        // under it.
        var (title, titleShadow) = ScreenKit.ShadowedLabel("Title", card.Transform, Top, new Vector2(-20f, -110f), new Vector2(660f, 120f),
            "NOT ENOUGH MONEY", 56f, ScreenPalette.Coral, ScreenPalette.CoralDark);
        var content = ScreenKit.Label("Description", card.Transform, Middle, new Vector2(0f, 130f), new Vector2(720f, 170f),
            "Watch a short video to get more money for your house!", 44f, ScreenPalette.InkSoft, bold: false);
        var coin = ScreenKit.Panel("Coin", card.Transform, Middle, new Vector2(-120f, -40f), new Vector2(120f, 120f), Color.White, 0f);
        coin.Sprite = HousePictures.Coin;
        var money = ScreenKit.Label("Reward", card.Transform, Middle, new Vector2(60f, -40f), new Vector2(300f, 130f), "+300", 80f, ScreenPalette.Money);
        var (ads, adsLabel) = ScreenKit.RaisedButton("Watch", card.Transform, Middle, new Vector2(0f, -250f), new Vector2(560f, 140f),
            ScreenPalette.Mint, ScreenPalette.MintDark, "WATCH VIDEO", 54f, 60f);
        var (close, _) = ScreenKit.PlainButton("Close", card.Transform, new Vector2(1f, 1f), new Vector2(-70f, -70f), new Vector2(100f, 100f),
            ScreenPalette.InkSoft, "X", 54f, Color.White, 50f);

        // The title and its shadow are separate labels, so the popup needs both to keep their text
        // the same.
        var popup = root.GameObject.AddComponent<HouseNotEnoughMoneyPopup>();
        popup._canvasGroup = canvasGroup;
        popup._titleText = title;
        popup._titleShadowText = titleShadow;
        popup._contentText = content;
        popup._moneyText = money;
        popup._adsButton = ads;
        popup._adsButtonText = adsLabel;
        popup._closeButton = close;
        return popup;
    }
}
