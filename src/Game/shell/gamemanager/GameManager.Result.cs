using System;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Engine.Tweening;
using Services.Analytics;
using Services.Sdk;
using Shell.Hud;
using Shell.Minigame;
using Shell.Popups;
using Shell.Result;
using Shell.SaveData;
using Talsen.Analytic;
using Talsen.PersonalDataManagement;

namespace Shell.GameManagement;

public sealed partial class GameManager
{
    /// <summary>Seconds before the proceed step runs by itself if the interstitial step never calls back.</summary>
    public const float ProceedFallbackDelay = 2.5f;

    /// <summary>Perfect above two thirds, Good above one third; a stage without a maximum is Bad.</summary>
    internal static GameResultScreen.Verdict GetVerdict(int score, int maxScore)
    {
        // The strict cut-offs lie just under the thirds: 2 of 3 (0.667) is Perfect, 1 of 3 (0.333)
        // is Good, and a ratio of exactly 0.66 is still Good.
        float r = GetScoreRatio(score, maxScore);
        if (r > 0.66f) return GameResultScreen.Verdict.Perfect;
        if (r > 0.33f) return GameResultScreen.Verdict.Good;
        return GameResultScreen.Verdict.Bad;
    }

    /// <summary>
    /// The cast forces float division; 1 of 2 would otherwise give 0. The ratio is not clamped, so
    /// a negative score gives a negative ratio and a score above the maximum gives more than 1.
    /// </summary>
    internal static float GetScoreRatio(int score, int maxScore) => maxScore <= 0 ? 0f : score / (float)maxScore;

    /// <summary>
    /// The format takes the score as {0} and the maximum as {1}: "{0}/{1}" with 7 and 10 gives
    /// "7/10". A null format gives an empty text, and a malformed one, or one asking for {2}, is
    /// shown as written.
    /// </summary>
    internal static string FormatEvaluation(string evaluationFormat, int score, int maxScore)
    {
        if (evaluationFormat == null) return "";
        try { return string.Format(CultureInfo.InvariantCulture, evaluationFormat, score, maxScore); }
        catch (FormatException) { return evaluationFormat; }
    }

    /// <summary>The whole seconds a stage was played.</summary>
    internal static int StageDurationSeconds(float startTime, float endTime) =>
        // A millisecond of slack, so frame times that add up to a whole second in float count as that second.
        Math.Max(0, (int)MathF.Floor(endTime - startTime + 0.001f));

    public void OnGameComplete(int score, int maxScore, string evaluationFormat)
    {
        OnGameProgress(new GameProgressModel(1f, ""));

        // These are read before ProgressNewStage moves on, so that the salary, the result screen
        // and the event below describe the stage just finished.
        var level = _stageLevelManager.GetCurrentLevel();
        var stageIndex = _stageLevelManager.GetCurrentStageIndex();
        var stageName = _stageLevelManager.GetCurrentStageName();
        var stageCount = _stageLevelManager.GetTotalStage();
        var accCount = _stageLevelManager.GetAccStageCompletedCount();

        PlayStats.AddGameCompleteCount(stageName);
        PersonalDataManager.Instance.SavePersonalData<PlayStatsPersonalData>();
        _stageLevelManager.ProgressNewStage();
        // Asked after the progress step, so a play is recorded only when the finished stage was
        // the day's last.
        if (!_stageLevelManager.HasStage()) Umbrella.Core.GetUseStats().RecordANewPlay();

        var earning = _earningManager.CalculateEarning(score, maxScore, level);
        var verdict = GetVerdict(score, maxScore);
        var evaluation = FormatEvaluation(evaluationFormat, score, maxScore);
        // A missing bonus setting gives 0, which stands for no advert offer: OnResultMultiplyEarn
        // then ignores the tap and no offer event is sent.
        var adMultiplier = _earningManager.CurrentEarnBonusSetting?.GetAdMultiplier(accCount) ?? 0;
        var isGood = verdict != GameResultScreen.Verdict.Bad;

        var resultData = new GameResultScreen.Data(verdict, isGood, evaluation, earning, adMultiplier);
        var levelData = new LevelInfoView.Data(level, stageIndex, stageCount, true, false);
        _viewManager.SetupResultView(resultData, levelData);

        // The counts were taken before the progress step: with 4 stages completed earlier on day
        // 2, level_name is 5 and game_level_value is 1. StartLevelParameters counts the same way,
        // so both events of a stage agree.
        AnalyticManager.Instance.SendEvent("complete_level", new Dictionary<string, object>
        {
            ["level_name"] = accCount + 1,
            ["game_level_value"] = level - 1,
            ["game_stage_value"] = stageIndex,
            ["game_level_stage_count"] = stageCount,
            ["game_stage_duration"] = StageDurationSeconds(_startStageTime, Time.UnscaledTime),
            ["game_stage_outcome"] = isGood ? 1 : 0,
            ["game_stage_env_object_count"] = maxScore,
            ["game_stage_env_object_health"] = score,
        });
        if (adMultiplier != 0) AnalyticUtil.SendAdRewardOfferedEvent();
    }

    public void OnResultMultiplyEarn(GameResultScreen.Data data)
    {
        // Only starts the rewarded advert; nothing is paid here. Its success callback, wired in
        // Awake, leads to OnMultiplyEarnSuccess.
        if (data == null || data.AdMultiplier == 0) return;
        _multiplyEarnVLRVHandler.HandleShow(MultiplierPlacement(data.AdMultiplier));
    }

    internal static string MultiplierPlacement(int multiplier) => multiplier == 3 ? "triple_reward" : "double_reward";

    public void OnMultiplyEarnSuccess()
    {
        var screen = _viewManager.ResultScreen;
        // The flag must be set before the continue is triggered, because OnResultContinue reads
        // the data to work out the payment and its analytics context.
        screen.CurrentData?.SetAdWatched(true);
        screen.TriggerContinue();
    }

    public void OnResultContinue(GameResultScreen.Data data)
    {
        _viewManager.LevelInfoView.AnimateHide();

        // A negative salary (a score far below zero) takes money away, but never below 0: what is reported is
        // what the money really moved by.
        var before = GameData.Money;
        GameData.AddMoney(data.GetFinalEarning());
        var paid = GameData.Money - before;
        PersonalDataManager.Instance.SavePersonalData<GamePersonalData>();

        KillProceedResultTween();
        var stageLeft = _stageLevelManager.HasStage();
        Action proceed = stageLeft ? ProceedResultStageComplete : ProceedResultLevelComplete;
        _proceedResultTween = Tweens.DelayedCall(ProceedFallbackDelay, proceed, ignoreTimeScale: true);
        _intAdHandler.TryShowInterstitial(stageLeft ? "stage_complete_interstitial" : "level_complete_interstitial", proceed);

        AnalyticManager.Instance.SendEvent("currency_transaction", new Dictionary<string, object>
        {
            ["game_currency_adjustment"] = paid,
            ["game_currency_balance"] = GameData.Money,
            ["game_currency_context"] = CurrencyContext(data),
        });
        if (data.AdMultiplier > 0)
            AnalyticManager.Instance.SendEvent("game_item", GameItem("reward_ad", MultiplierPlacement(data.AdMultiplier), data.IsAdWatched));
    }

    internal static string CurrencyContext(GameResultScreen.Data data)
    {
        if (!data.IsAdWatched) return "level_complete";
        return data.AdMultiplier == 3 ? "triple_reward" : "double_reward";
    }

    public void ProceedResultStageComplete()
    {
        _viewManager.ResultScreen.Hide();
        KillProceedResultTween();
        // This is the upcoming stage, so the new-task check concerns the game about to start, not
        // the one just played.
        var name = _stageLevelManager.GetCurrentStageName();
        if (!_newTaskManager.IsNeedShowNewTask(name))
        {
            LoadGameScene(_stageLevelManager.GetCurrentStageSceneName(), null);
            return;
        }
        var entry = _newTaskManager.GetGameRepoData(name);
        // No scene is loaded on this path; the popup's claim and continue callbacks, wired in
        // WireViews, carry on from here.
        _viewManager.NewTaskPopup.AnimateShow(new NewTaskPopup.Data(name, _l10nManager.Locallise(entry.DisplayNameL10NKey, entry.DisplayName)));
        AnalyticUtil.SendAdRewardOfferedEvent();
    }

    public void ProceedResultLevelComplete()
    {
        _viewManager.ResultScreen.Hide();
        KillProceedResultTween();
        var offer = _cosmeticManager.IsOfferExist() ? _cosmeticManager.GetOfferData() : default;
        if (offer.CosmeticData != null && _cosmeticManager.CurrentSetting is { IsAdOn: true } setting)
        {
            var fromPct = offer.CurrentOfferPct;
            var toPct = GetOfferToPct(setting, _stageLevelManager.GetCurrentLevel(), fromPct);
            var entry = offer.CosmeticData;
            // The day's share is kept the moment the bar shows it: quitting under the popup must not lose it.
            // A full bar stays full until the player claims or declines it.
            _cosmeticManager.UpdateOfferPct(toPct, true);
            _viewManager.CosmeticOffer.AnimateShow(new CosmeticOfferPopup.Data(entry.Key, entry.BgSprite, entry.FillSprite, fromPct, toPct));
            AnalyticUtil.SendAdRewardOfferedEvent();
            return;
        }
        // The promotion popup follows the outfit offer only; without the offer the day ends at the office,
        // which shows the new look by the day number all the same.
        LoadHomeScene();
    }

    /// <summary>The offer's new percentage after a finished day; it may pass 100.</summary>
    internal static int GetOfferToPct(Shell.Progression.GameCosmeticManager.Setting setting, int level, int fromPct) =>
        (int)MathF.Round(setting.GetAdditionProgress(Math.Max(level - 1, 0)) * 100f + fromPct, MidpointRounding.ToEven);

    /// <summary>
    /// May be called with no timer pending. Clearing the field keeps a finished or killed tween
    /// from being used again.
    /// </summary>
    private void KillProceedResultTween()
    {
        _proceedResultTween?.Kill();
        _proceedResultTween = null;
    }
}
