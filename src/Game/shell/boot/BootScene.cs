using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Developer;
using Shell.GameManagement;
using Shell.Hud;
using Shell.Progression;
using Shell.Repositories;
using Shell.UIKit;

namespace Shell.Boot;

/// <summary>
/// The game's first scene: a calm backdrop, the boot chain, and the game manager with its progression managers
/// and the HUD below it (they all survive the loads that follow). With developer mode on it also holds the
/// developer aids.
/// </summary>
public sealed class BootScene : SceneBuilder
{
    public const string SceneName = "Boot";

    public const int DesktopFrameRate = 60;

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        BuildBackdrop();
        var gameManager = BuildGameManager();

        var steps = new GameObject("Boot Steps");
        var manager = steps.AddComponent<GameBootStepManager>();
        // A desktop window draws at 60 frames a second; the step's own default suits phones.
        Step<SettingGameBootStep>(steps, "Setting")._targetFrameRate = DesktopFrameRate;
        Step<StaticDataGameBootStep>(steps, "Static Data");
        Step<AnalyticGameBootStep>(steps, "Analytic");
        Step<FacebookGameBootStep>(steps, "Social");
        Step<DevMenuBootStep>(steps, "Dev Menu")._gameManager = gameManager;
        Step<GameManagerGameBootStep>(steps, "Game Manager")._gameManager = gameManager;
        manager.PopulateStepsContext();

        if (Application.DeveloperMode) DeveloperAids.Build(gameManager);
    }

    private static T Step<T>(GameObject parent, string name) where T : BaseGameBootStep, new() =>
        new GameObject(name, parent.Transform).AddComponent<T>();

    /// <summary>The game manager object, the progression managers on children, and the HUD.</summary>
    public static GameManager BuildGameManager()
    {
        var root = new GameObject("GameManager");
        var cosmetic = new GameObject("Cosmetic Manager", root.Transform).AddComponent<GameCosmeticManager>();
        var stageLevel = new GameObject("Stage Level Manager", root.Transform).AddComponent<StageLevelManager>();
        stageLevel.GameRepo = GameRepos.Game;
        var earning = new GameObject("Earning Manager", root.Transform).AddComponent<EarningManager>();
        var newTask = new GameObject("New Task Manager", root.Transform).AddComponent<NewTaskManager>();
        newTask.GameRepo = GameRepos.Game;
        var promotion = new GameObject("Promotion Manager", root.Transform).AddComponent<PromotionManager>();
        var view = GameViewManagerTemplate.Template.Instantiate(root.Transform).GetComponent<GameViewManager>();

        // Added last, so the HUD it drives has woken before the manager wakes and hides it.
        var gameManager = root.AddComponent<GameManager>();
        gameManager._cosmeticManager = cosmetic;
        gameManager._stageLevelManager = stageLevel;
        gameManager._earningManager = earning;
        gameManager._newTaskManager = newTask;
        gameManager._promotionManager = promotion;
        gameManager._viewManager = view;
        return gameManager;
    }

    /// <summary>What shows for the instant before the first scene fades in.</summary>
    private static void BuildBackdrop()
    {
        RenderSettings.Reset();
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.97f, 0.92f, 0.87f);

        var canvas = Canvas.CreateScreenCanvas("Boot Canvas", SortingOrders.SceneUI);
        var go = GameObject.CreateUI("Title", canvas.Transform);
        go.RectTransform.StretchToParent();
        var text = go.AddComponent<Text>();
        text.Value = "Office Days";
        text.FontSize = 120f;
        text.Bold = true;
        text.Color = new Color(0.30f, 0.33f, 0.45f);
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = false;
        text.RaycastTarget = false;
    }
}
