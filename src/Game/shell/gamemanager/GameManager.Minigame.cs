/*
 * Connects a loaded minigame to the shell and answers what it raises. HostMinigame sets up the
 * stage's view, subscribes the handlers, passes the setting and dependencies and only then starts
 * the game. From there the game drives the shell through its callbacks, which move the day bar,
 * show confetti or instructions, and show and report reward ads.
 */
using Engine;
using Services.Ads;
using Services.Analytics;
using Shell.Minigame;
using Talsen.Analytic;

namespace Shell.GameManagement;

public sealed partial class GameManager
{
    /// <summary>Configures a loaded minigame exactly once: callbacks, its setting, the three dependencies, then start.</summary>
    private void HostMinigame(BaseGame game)
    {
        var level = _stageLevelManager.GetCurrentLevel();
        var stageName = _stageLevelManager.GetCurrentStageName();
        var stageIndex = _stageLevelManager.GetCurrentStageIndex();
        var stageCount = _stageLevelManager.GetTotalStage();

        _viewManager.SetCameraActive(true);
        _viewManager.SetupGameSceneLoadedView(level, stageIndex, stageCount);

        // The handlers are added, not assigned, so hosting the same instance twice would run each
        // of them twice per event.
        game.GameCompleteCallback += OnGameComplete;
        game.GameProgressCallback += OnGameProgress;
        game.ShowConfettiCallback += OnGameShowConfetti;
        game.InstructionShowCallback += OnGameShowInstruction;
        game.StartViewHideCallback += OnGameHideStartView;
        game.OfferRVCallback += AnalyticUtil.SendAdRewardOfferedEvent;
        game.TriggerRVCallback += OnGameTriggerRV;
        game.RVResultCallback += OnGameRVResult;

        game.SetSetting(_gameSettingHandler.GetMinigameSetting(game));
        game.SetDependency(_vibrateManager, _l10nManager, PlayStats.GetGameCompleteCount(stageName));
        game.StartGame();
        // Taken from the unscaled clock, so a changed time scale does not distort the time
        // measured from here.
        _startStageTime = Time.UnscaledTime;
    }

    public void OnGameProgress(GameProgressModel progress)
    {
        // A null progress counts as 0 for the current stage.
        var pct = GetDayBarPct(_stageLevelManager.GetCurrentStageIndex(), _stageLevelManager.GetTotalStage(), progress?.Pct ?? 0f);
        _viewManager.DayInfoView.AnimateBar(pct);
    }

    public void OnGameShowConfetti() => _viewManager.SetLeftRightRainbowConfettiActive(true);

    public void OnGameShowInstruction(string text) => _viewManager.ShowInstructionView(text);

    public void OnGameHideStartView() => _viewManager.SetupStartGameView();

    /// <summary>
    /// A null handler drops the request silently.
    /// </summary>
    public void OnGameTriggerRV(VLRVHandler handler, string placement) => handler?.HandleShow(placement);

    public void OnGameRVResult(string type, bool isWatched) =>
        AnalyticManager.Instance.SendEvent("game_item", GameItem("reward_ad", type, isWatched));

    /// <summary>
    /// A null type becomes an empty string and the flag is sent as a number: a watched ad gives the
    /// context "reward_ad" and the value 1.
    /// </summary>
    internal static System.Collections.Generic.Dictionary<string, object> GameItem(string context, string type, bool value) => new()
    {
        ["game_item_context"] = context,
        ["game_item_type"] = type ?? "",
        ["game_item_value"] = value ? 1 : 0,
    };
}
