using System.Linq;
using System.Numerics;
using Engine;
using Engine.Characters;
using Engine.UI;
using Minigames.People;
using Shell.FloatingText;
using Shell.Hud;
using Shell.People;
using Shell.Repositories;
using Shell.UIKit;
using Shell.Widgets;
using static Shell.UIKit.CanvasKit;

namespace SalaryNego;

/// <summary>
/// The salary negotiation seen from the director's chair: candidates come in by the door and sit across the desk;
/// the title sits under the day header, the budget above the buttons, both speech balloons over the room, and Reject, Offer and Deal
/// along the bottom.
/// </summary>
public sealed class SalaryNegoScene : SceneBuilder
{
    public const string SceneName = "SalaryNegotiation";

    // Screen positions on the 1080x1920 reference, from its centre.
    internal static readonly Vector2 CandidateBalloonPos = new(245f, 350f);
    // High enough that its tail ends above the budget line under it.
    internal static readonly Vector2 DirectorBalloonPos = new(-215f, -290f);
    internal static readonly Vector2 BalloonSize = new(520f, 230f);
    private static readonly Vector2 CandidateTailTip = new(-150f, -140f);
    private static readonly Vector2 DirectorTailTip = new(-90f, -140f);
    internal static readonly Vector2 ButtonRowPos = new(0f, -700f);
    internal static readonly Vector2 TitleSize = new(640f, 110f);
    // Under the shell the day header stays on screen: the title card hangs just below its foot.
    internal static readonly Vector2 TitlePos = new(0f, 960f - GameViewManagerTemplate.DayHeaderBottomFromTop - 20f - TitleSize.Y / 2f);
    internal static readonly Vector2 BudgetPos = new(0f, -520f);
    internal const float ButtonSpacing = 345f;
    internal static readonly Vector2 ButtonSize = new(300f, 190f);
    internal const float ButtonMaxWidth = 325f;
    private static readonly Color CandidateBalloonColor = new(0xFFF3C4);
    private static readonly Color DirectorBalloonColor = new(0xFFFFFF);

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var game = new GameObject("Salary Negotiation Gameplay").AddComponent<SalaryNegoGameplayManager>();
        var office = DirectorOffice.Build();
        game._office = office;
        game._camPosShaker = office.Shaker;
        game._repos = SalaryNegoScenarioContent.All().Select(s => new SalaryNegoScenarioRepo(s)).ToArray();
        game._personManager = BuildPersonManager();

        var canvas = Canvas.CreateScreenCanvas("Salary Negotiation Canvas", SortingOrders.SceneWords).Transform;
        BuildTitle(game, canvas, out var budgetText);
        game._employeeBalloon = BuildBalloon("Candidate Balloon", canvas, CandidateBalloonPos, CandidateBalloonColor, CandidateTailTip);
        game._hrBalloon = BuildBalloon("Director Balloon", canvas, DirectorBalloonPos, DirectorBalloonColor, DirectorTailTip);
        game._selectionView = BuildSelection(canvas, budgetText);
        BuildFloatingText(game, canvas);
    }

    private static SalaryNegoPersonManager BuildPersonManager()
    {
        var manager = new GameObject("Candidates").AddComponent<SalaryNegoPersonManager>();
        manager._personPrefabs = PersonTemplates.AllColleagues();
        manager._personNameRepo = GameRepos.PersonName;
        manager._instantiatePos = DirectorOffice.DoorOutside;
        manager._originPos = DirectorOffice.SeatPoint;
        manager._walkAwayPos = DirectorOffice.WalkAwayPoint;
        manager._instantiateYaw = 180f;
        return manager;
    }

    /// <summary>The title on a card under the HUD; the budget on its own card just above the buttons, on the desk.</summary>
    private static void BuildTitle(SalaryNegoGameplayManager game, Transform canvas, out Text budgetText)
    {
        var card = Panel("Title Card", canvas, TitlePos, TitleSize, ScreenPalette.Paper with { A = 0.94f }, 40f);
        game._titleGroup = card.GameObject.AddComponent<CanvasGroup>();
        game._interviewTitleText = Label("Title", card.Transform, "Negotiate salary", Vector2.Zero, new Vector2(600f, 80f), 52f,
            ScreenPalette.Ink, bold: true, wrap: false);
        budgetText = Label("Max Budget", canvas, "", BudgetPos, new Vector2(760f, 90f), 64f, ScreenPalette.Paper, bold: true, wrap: false);
    }

    private static SalaryNegoBalloon BuildBalloon(string name, Transform canvas, Vector2 centre, Color color, Vector2 tip)
    {
        var (root, words) = SpeechBalloonKit.Build(name, canvas, centre, BalloonSize, color, tip);
        var balloon = root.GameObject.AddComponent<SalaryNegoBalloon>();
        balloon._balloonText = words;
        balloon._showDuration = 0.25f;
        balloon._hideDuration = 0.2f;
        return balloon;
    }

    private static SalaryNegoSelectionView BuildSelection(Transform canvas, Text budgetText)
    {
        var row = Node("Selection", canvas, ButtonRowPos, new Vector2(1080f, 240f));
        var (reject, rejectText) = Button("Reject", row, -ButtonSpacing, ScreenPalette.Coral, ScreenPalette.CoralDark, "Reject", 64f);
        var (offer, offerText) = Button("Offer", row, 0f, ScreenPalette.Sky, ScreenPalette.SkyDark, "OFFER", 52f);
        var (approve, approveText) = Button("Deal", row, ButtonSpacing, ScreenPalette.Mint, ScreenPalette.MintDark, "Deal", 64f);
        // The view wires and widens the buttons when it wakes, after the scene is built.
        var view = row.GameObject.AddComponent<SalaryNegoSelectionView>();
        view._maxBudgetText = budgetText;
        view._approveButton = approve;
        view._approveText = approveText;
        view._rejectButton = reject;
        view._rejectText = rejectText;
        view._offerButton = offer;
        view._offerText = offerText;
        view._buttonSizeOn90per195 = ButtonSize.X;
        view._maxButtonWidth = ButtonMaxWidth;
        return view;
    }

    /// <summary>
    /// A raised button inside its own parent node; the touch area, shadow and face stretch with that parent, so
    /// widening the parent widens the whole button.
    /// </summary>
    private static (ButtonView view, Text label) Button(string name, Transform row, float x, Color face, Color shadow, string value, float fontSize)
    {
        var parent = Node(name, row, new Vector2(x, 0f), ButtonSize);
        var root = ScreenKit.Stretch("Button", parent);
        root.GameObject.AddComponent<Image>().Color = Color.Clear;
        root.GameObject.AddComponent<Engine.UI.Button>().TintTransition = false;
        float radius = ButtonSize.Y * 0.3f;
        var shadowImage = Stretch("Shadow", root, shadow, radius);
        Shift(shadowImage.RectTransform, -12f);
        var faceImage = Stretch("Face", shadowImage.Transform, face, radius);
        Shift(faceImage.RectTransform, 12f);
        var label = ScreenKit.Label("Text", faceImage.Transform, value, fontSize, Color.White);
        var view = root.GameObject.AddComponent<ButtonView>();
        view.InitializeContext();
        return (view, label);
    }

    private static void Shift(RectTransform rect, float dy)
    {
        rect.OffsetMin = new Vector2(0f, dy);
        rect.OffsetMax = new Vector2(0f, dy);
    }

    private static void BuildFloatingText(SalaryNegoGameplayManager game, Transform canvas)
    {
        var manager = UIFloatingTextManager.Create(canvas, "Salary Negotiation Verdict");
        game._floatingTextManager = manager;
        game._floatOriginPos = new Vector2(0f, -80f);
        game._floatTargetPos = new Vector2(0f, 120f);
        game._floatDuration = 1f;
        game._floatFadeDelay = 0.5f;
    }
}
