/*
 * Assembles the whole HUD in code. Build creates a root that holds GameViewManager, then calls one
 * builder per widget; each makes its panels, fills the internal fields of its view and returns it
 * for Build to store on the manager. Header views go straight on the HUD canvas, while the result
 * screen, popups and toast go on a nested canvas made by BuildPopupLayer. Creation order counts,
 * because later siblings draw over earlier ones. Widgets that start inactive wait for the manager
 * to show them, so a new widget needs both its field wired here and its place in the manager's
 * layouts.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.DevMenu;
using Shell.Popups;
using Shell.Result;
using Shell.SettingsPopup;
using static Shell.UIKit.ScreenKit;
using Shell.UIKit;

namespace Shell.Hud;

/// <summary>
/// Builds the HUD: its camera, its canvas with the header views, the result screen and the popups, and the
/// 3D stages the popups film. Everything the manager needs is wired here, the way a scene would hold it.
/// </summary>
public static class GameViewManagerTemplate
{
    public const string ResourcePath = "GameViewManager";
    public const int CanvasSortingOrder = SortingOrders.Hud;
    /// <summary>
    /// The row of nodes is centred from this count. Seven circles of 96 at a spacing of 124 span 6
    /// * 124 + 96 = 840 of the card's 960 units; an eighth would bring that to 964 and overrun the
    /// card.
    /// </summary>
    public const int NodeCount = 7;

    /// <summary>
    /// Anchor at the middle of the parent's top edge. Positions given with it are offsets of the
    /// panel's centre, so a negative y lies below the edge and a positive one above it, which is
    /// how the hide positions get off screen.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);

    public static Template Template { get; } = new(ResourcePath, Build);

    /// <summary>
    /// With a null parent, as the preview scene passes, the HUD becomes a root object of its own.
    /// The manager's fields are filled only after AddComponent returns, so its Awake must not rely
    /// on them.
    /// </summary>
    public static GameObject Build(Transform parent)
    {
        var root = new GameObject(ResourcePath, parent);
        var manager = root.AddComponent<GameViewManager>();

        var cameraObject = new GameObject("UI Camera", root.Transform);
        var camera = cameraObject.AddComponent<Camera>();
        // A culling mask of zero selects no layer, and with the background left uncleared this
        // camera adds nothing to the picture and wipes nothing already drawn.
        camera.CullingMask = 0;
        camera.ClearBackground = false;
        camera.Depth = 50f;
        manager._uiCamera = camera;

        var canvas = Canvas.CreateScreenCanvas("Game UI Canvas", CanvasSortingOrder, root.Transform);
        manager._gameUICanvas = canvas;
        var ui = canvas.Transform;

        // Comes first so that the header views, being later siblings, are drawn over the falling
        // pieces.
        manager._leftRightRainbowConfetti = BuildConfetti(ui, fromEdges: true).GameObject;
        manager._crossPromoGO = BuildCrossPromo(ui);
        manager._settingButton = BuildSettingsButton(ui);
        manager._moneyView = BuildMoney(ui);
        manager._dayInfoView = BuildDayInfo(ui);
        manager._stageInfoView = BuildStageInfo(ui);
        manager._levelInfoView = BuildLevelInfo(ui);
        manager._instructionView = BuildInstruction(ui);

        // The preview stages hang from the root, not the canvas, because they hold 3D content.
        // They sit 1000 units down, away from a scene built around the origin, and 40 units apart
        // so that the two popups' figures don't share one spot.
        var stages = new GameObject("Preview Stages", root.Transform).Transform;
        var popups = BuildPopupLayer(ui);
        manager._resultScreen = GameResultScreenTemplate.Build(popups);
        manager._cosmeticOffer = RewardPopupTemplates.BuildCosmeticOffer(popups, stages, new Vector3(0f, -1000f, 0f));
        manager._newTaskPopup = RewardPopupTemplates.BuildNewTask(popups, stages, new Vector3(40f, -1000f, 0f));
        manager._promotionPopup = RewardPopupTemplates.BuildPromotion(popups);
        manager._settingPopup = SettingPopupTemplate.Build(popups);
        manager._devMenuPopup = DevMenuPopupTemplate.Build(popups, DevMenuPopupTemplate.StageNames());
        // Has to stay the last child of the popup layer: a popup built after it would cover the
        // toast.
        manager._toastView = BuildToast(popups);
        return root;
    }

    /// <summary>A dark pill low on the screen, above every popup, that never takes a tap.</summary>
    private static ToastView BuildToast(Transform popups)
    {
        var pill = Panel("Toast", popups, new Vector2(0.5f, 0f), new Vector2(0f, 360f), new Vector2(940f, 150f), ScreenPalette.Ink with { A = 0.9f }, 50f);
        var toast = pill.GameObject.AddComponent<ToastView>();
        toast._group = pill.GameObject.AddComponent<CanvasGroup>();
        toast._group.BlocksRaycasts = false;
        toast._text = Label("Toast Text", pill.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(880f, 130f), "", 38f, Color.White, bold: false);
        pill.GameObject.SetActive(false);
        return toast;
    }

    /// <summary>
    /// The result screen and the popups sit on their own canvas in the popup band, above every scene's UI, so
    /// that nothing of the scene draws over an open popup or takes a tap through it.
    /// </summary>
    private static Transform BuildPopupLayer(Transform ui)
    {
        var layer = Stretch("Popup Canvas", ui);
        var canvas = layer.GameObject.AddComponent<Canvas>();
        // A nested canvas follows its parent's sorting unless it overrides it; without this line
        // the order set next would have no effect and the popups would stay in the HUD's band.
        canvas.OverrideSorting = true;
        canvas.SortingOrder = SortingOrders.Popups;
        // The nested canvas needs a raycaster of its own, or the buttons in the popups would get
        // no taps.
        layer.GameObject.AddComponent<GraphicRaycaster>();
        return layer;
    }

    /// <summary>
    /// Makes all pieces up front and hands them to UIConfetti, leaving the area inactive until a
    /// caller switches it on. Here fromEdges only picks the object's name and is passed on to the
    /// component.
    /// </summary>
    internal static UIConfetti BuildConfetti(Transform parent, bool fromEdges, int pieces = 48)
    {
        var area = Stretch(fromEdges ? "Left Right Rainbow Confetti" : "Confetti", parent);
        var confetti = area.GameObject.AddComponent<UIConfetti>();
        confetti._area = area;
        confetti._fromEdges = fromEdges;
        confetti._pieces = new RectTransform[pieces];
        for (int i = 0; i < pieces; i++)
        {
            // Every third piece is upright and the rest lie flat, so the default 48 give 16 tall
            // and 32 wide ones.
            var size = i % 3 == 0 ? new Vector2(22f, 40f) : new Vector2(30f, 18f);
            // Pieces are parked 3000 units above the centre, well outside the 1920-high reference
            // screen, so none shows in the middle before it has been given a place.
            confetti._pieces[i] = Panel("Piece", area, new Vector2(0.5f, 0.5f), new Vector2(0f, 3000f), size, Color.White, 4f).RectTransform;
        }
        confetti.Colorise();
        area.GameObject.SetActive(false);
        return confetti;
    }

    /// <summary>
    /// Starts hidden; ApplyLayout turns it on only when the layout asks for it and the SDK reports
    /// a cross promotion.
    /// </summary>
    private static GameObject BuildCrossPromo(Transform ui)
    {
        var badge = Panel("Cross Promo", ui, new Vector2(0f, 0f), new Vector2(150f, 230f), new Vector2(200f, 200f), ScreenPalette.Paper, 48f);
        Panel("Icon", badge.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 22f), new Vector2(96f, 96f), ScreenPalette.Sun, 28f);
        Label("Text", badge.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(190f, 50f), "More games", 30f, ScreenPalette.Ink);
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }

    private static Shell.Widgets.ButtonView BuildSettingsButton(Transform ui)
    {
        // The label is left empty and serves only to reach the button's face, its parent, on which
        // the bars are drawn. A radius of 75, half the side of 150, makes the button round.
        var (view, label) = RaisedButton("Setting Button", ui, new Vector2(0f, 1f), new Vector2(120f, -130f), new Vector2(150f, 150f),
            ScreenPalette.Lilac, ScreenPalette.LilacDark, "", 40f, radius: 75f);
        // Three bars: the universal sign for "more options".
        var face = label.Transform.Parent;
        // The offsets come to -26, 0 and 26; with bars 14 high that leaves gaps of 12.
        for (int i = -1; i <= 1; i++) Panel("Bar", face, new Vector2(0.5f, 0.5f), new Vector2(0f, i * 26f), new Vector2(70f, 14f), Color.White, 7f);
        return view;
    }

    /// <summary>
    /// Left active, unlike the other header views; each layout of the manager then sets its state.
    /// </summary>
    private static MoneyView BuildMoney(Transform ui)
    {
        var pill = Panel("Money View", ui, new Vector2(1f, 1f), new Vector2(-230f, -130f), new Vector2(380f, 120f), ScreenPalette.Paper, 60f);
        var coin = Panel("Coin", pill.Transform, new Vector2(0f, 0.5f), new Vector2(62f, 0f), new Vector2(96f, 96f), ScreenPalette.Money, 48f);
        Label("Sign", coin.Transform, "$", 60f, Color.White);
        var money = pill.GameObject.AddComponent<MoneyView>();
        // The text area starts where the coin ends: the coin's right edge is 62 + 48 = 110 from
        // the pill's left, and the text's left edge is 190 + 50 - 130 = 110. Widening either one
        // makes them overlap.
        money._moneyText = Label("Money Text", pill.Transform, new Vector2(0.5f, 0.5f), new Vector2(50f, 0f), new Vector2(260f, 100f), "$0", 58f,
            ScreenPalette.Ink);
        return money;
    }

    /// <summary>
    /// Shared by the card's position, its _showPos and DayHeaderBottomFromTop, so that they move
    /// together: 150 + 220 / 2 puts the header's bottom 260 units down.
    /// </summary>
    private const float DayHeaderCentreFromTop = 150f;
    private const float DayHeaderHeight = 220f;

    /// <summary>
    /// Reference units (of the 1920-high screen) from the top edge to the bottom of the day header, which stays
    /// on screen while a minigame is played: a minigame's own top panel belongs below this line.
    /// </summary>
    public const float DayHeaderBottomFromTop = DayHeaderCentreFromTop + DayHeaderHeight / 2f;

    private static DayInfoView BuildDayInfo(Transform ui)
    {
        var card = Panel("Day Info View", ui, Top, new Vector2(0f, -DayHeaderCentreFromTop), new Vector2(600f, DayHeaderHeight), ScreenPalette.Paper, 56f);
        var view = card.GameObject.AddComponent<DayInfoView>();
        view._rectTransform = card.RectTransform;
        view._showPos = new Vector2(0f, -DayHeaderCentreFromTop);
        // At 250 above the edge the card's lower side is still 140 units off screen, as half its
        // height is 110.
        view._hidePos = new Vector2(0f, 250f);
        // Both texts are handed to the view because SetDay writes the day to each; a shadow left
        // out would go on showing the old day.
        var (day, shadow) = ShadowedLabel("Day Text", card.Transform, Top, new Vector2(0f, -62f), new Vector2(560f, 90f), "DAY 1", 72f,
            ScreenPalette.Sky, ScreenPalette.SkyDark);
        view._dayText = day;
        view._dayTextShadow = shadow;
        view._dayNameText = Label("Day Name Text", card.Transform, Top, new Vector2(0f, -128f), new Vector2(560f, 50f), "Monday", 40f,
            ScreenPalette.InkSoft);
        view._barFillImage = Bar(card.Transform, new Vector2(0f, 38f), new Vector2(480f, 34f), ScreenPalette.Mint);
        card.GameObject.SetActive(false);
        return view;
    }

    private static StageInfoView BuildStageInfo(Transform ui)
    {
        // Spans 285 to 375 units from the top, which clears the day header's bottom at 260.
        var card = Panel("Stage Info View", ui, Top, new Vector2(0f, -330f), new Vector2(620f, 90f), ScreenPalette.Paper, 45f);
        var view = card.GameObject.AddComponent<StageInfoView>();
        view._rectTransform = card.RectTransform;
        view._showPos = new Vector2(0f, -330f);
        view._hidePos = new Vector2(0f, 250f);
        view._barFillImage = Bar(card.Transform, new Vector2(0f, 45f), new Vector2(560f, 36f), ScreenPalette.Sun);
        view._barText = Label("Bar Text", card.Transform, "", 30f, ScreenPalette.Ink);
        card.GameObject.SetActive(false);
        return view;
    }

    /// <summary>A rounded track with a left-to-right filled image over it; returns the fill.</summary>
    internal static Image Bar(Transform parent, Vector2 bottomPosition, Vector2 size, Color color)
    {
        // The corner radius is half the height, giving round ends. The fill is 10 units smaller
        // each way and its radius shrinks to match, leaving an even rim of 5: a 480 by 34 track
        // holds a 470 by 24 fill with radius 12.
        var track = Panel("Bar", parent, new Vector2(0.5f, 0f), bottomPosition, size, ScreenPalette.Track, size.Y / 2f);
        var fill = Panel("Fill", track.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, size - new Vector2(10f, 10f), color, (size.Y - 10f) / 2f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // Starts empty; the views' AnimateBar moves this amount, which is why the fill and not the
        // track is returned.
        fill.FillAmount = 0f;
        return fill;
    }

    private static LevelInfoView BuildLevelInfo(Transform ui)
    {
        var card = Panel("Level Info View", ui, Top, new Vector2(0f, -450f), new Vector2(960f, 300f), ScreenPalette.Paper, 60f);
        var view = card.GameObject.AddComponent<LevelInfoView>();
        view._rectTransform = card.RectTransform;
        view._showPos = new Vector2(0f, -450f);
        view._showBottomPos = new Vector2(0f, -1100f);
        view._hidePos = new Vector2(0f, 400f);
        var shine = Panel("Shine", card.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000f, 340f), ScreenPalette.Sun with { A = 0.35f }, 80f);
        // Keeps the glow beneath the title and nodes. It is 40 units larger than the card each
        // way, so a rim of 20 shows around it.
        shine.Transform.SetSiblingIndex(0);
        shine.GameObject.SetActive(false);
        view._shineGO = shine.GameObject;
        view._titleText = Label("Title Text", card.Transform, Top, new Vector2(-60f, -64f), new Vector2(300f, 80f), "Day", 60f, ScreenPalette.InkSoft);
        view._levelText = Label("Level Text", card.Transform, Top, new Vector2(90f, -64f), new Vector2(160f, 80f), "1", 68f, ScreenPalette.Sky);

        view._nodes = new LevelInfoNodeView[NodeCount];
        const float spacing = 124f;
        for (int i = 0; i < NodeCount; i++)
        {
            // Centres the row on the card: node 0 lands at -372, node 3 at 0 and node 6 at 372.
            // Dividing by 2f keeps the half step that an even count would need.
            float x = (i - (NodeCount - 1) / 2f) * spacing;
            var circle = Panel("Node " + i, card.Transform, new Vector2(0.5f, 0f), new Vector2(x, 90f), new Vector2(96f, 96f), ScreenPalette.Track, 48f);
            var node = circle.GameObject.AddComponent<LevelInfoNodeView>();
            view._nodes[i] = node;
            node._circleImage = circle;
            var check = Panel("Check", circle.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(72f, 72f), Color.White, 0f);
            check.Sprite = ScreenPictures.Tick;
            check.Enabled = false;
            node._checkImage = check;
            node._checkFlyFromPos = Vector2.Zero;
            node._checkFlyToPos = new Vector2(0f, 30f);
            var burst = Panel("Complete Particle", circle.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130f, 130f),
                ScreenPalette.Mint with { A = 0.35f }, 65f);
            // The burst is created after the tick, so it must be moved to the front of the child
            // list to be drawn beneath it.
            burst.Transform.SetSiblingIndex(0);
            burst.GameObject.SetActive(false);
            node._completeParticle = burst.GameObject;
        }
        card.GameObject.SetActive(false);
        return view;
    }

    private static InstructionView BuildInstruction(Transform ui)
    {
        var pill = Panel("Instruction View", ui, new Vector2(0.5f, 0f), new Vector2(0f, 330f), new Vector2(960f, 160f),
            ScreenPalette.Ink with { A = 0.78f }, 60f);
        var view = pill.GameObject.AddComponent<InstructionView>();
        view._group = pill.GameObject.AddComponent<CanvasGroup>();
        // The pill lies over the play area, and without this it would swallow taps meant for the
        // minigame under it.
        view._group.BlocksRaycasts = false;
        view._instructionText = Label("Instruction Text", pill.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 140f), "", 50f,
            Color.White);
        pill.GameObject.SetActive(false);
        return view;
    }
}
