/*
 * Routes each event by name to one handler and ignores names it does not list. The handlers read
 * parameters through AnalyticValues, so an absent number becomes 0 and an absent text becomes
 * empty. Start and complete belong together: the start handler adds a GameOverStatsSchema with
 * score and item, and the complete handler asks for that schema type, fills in the outcome and
 * closes it.
 */
using System.Collections.Generic;
using System.Globalization;
using Services.Sdk;
using Talsen.Analytic;

namespace Services.Analytics;

/// <summary>Turns the game's events into the publisher SDK's schemas and progress tracking.</summary>
public sealed class VLAnalyticClient : BaseAnalyticClient
{
    public override void Initialize() { }

    public override void SendEvent(string eventName, Dictionary<string, object> data)
    {
        switch (eventName)
        {
            case "ad_reward_offered": HandleAdRewardOfferedEvent(data); break;
            case "currency_transaction": HandleCurrencyTransactionEvent(data); break;
            case "start_level": HandleStartLevelEvent(data); break;
            case "complete_level": HandleCompleteLevelEvent(data); break;
            case "game_item": HandleGameItemevent(data); break;
        }
    }

    public void HandleAdRewardOfferedEvent(Dictionary<string, object> data)
    {
        // The offer is counted on the schema that comes back instead of adding a new one; when
        // there is none, it goes uncounted.
        var offered = Umbrella.Analytics.GetOrJoinEvent<RewardAdOfferedSchema>();
        if (offered != null) offered.OfferedCount++;
    }

    public void HandleCurrencyTransactionEvent(Dictionary<string, object> data)
    {
        int adjustment = GetIntValue(data, "game_currency_adjustment", 0);
        int balance = GetIntValue(data, "game_currency_balance", 0);
        string context = GetStringValue(data, "game_currency_context", "");
        // Each transaction is reported as SOFT, and the enum's own text doubles as the currency
        // name.
        var type = CurrencyTransactionSchema.CurrencyType.SOFT;
        Umbrella.Analytics.AddEvent(new CurrencyTransactionSchema(type, type.ToString(), adjustment, balance, context));
    }

    public void HandleStartLevelEvent(Dictionary<string, object> data)
    {
        int level = GetIntValue(data, "game_level_value", 0);
        int stage = GetIntValue(data, "game_stage_value", 0);
        string stageId = GetStringValue(data, "game_stage_player_object_id", "");
        int score = GetIntValue(data, "game_stage_score", 0);
        string item = GetStringValue(data, "game_stage_item", "");

        var progress = Umbrella.GameCore.ProgressManager;
        // Level and stage are set before StartStage, whose arguments carry neither of them.
        progress.OverrideLevel(level);
        progress.OverrideStage(stage);
        progress.StartStage(-1, -1, null);

        // The level goes in twice, as text and as number; the invariant culture keeps that text
        // the same whatever the device's language.
        var stats = new GameOverStatsSchema(level.ToString(CultureInfo.InvariantCulture), level, stageId, stage);
        stats.SetGameStageScore(score);
        stats.SetGameStageItem(item);
        Umbrella.Analytics.AddEvent(stats);
    }

    public void HandleCompleteLevelEvent(Dictionary<string, object> data)
    {
        int level = GetIntValue(data, "game_level_value", 0);
        int stage = GetIntValue(data, "game_stage_value", 0);
        int count = GetIntValue(data, "game_level_stage_count", 0);

        var progress = Umbrella.GameCore.ProgressManager;
        progress.OverrideLevel(level);
        progress.OverrideStage(stage);
        // The stage count is at least 1: a missing count reads as 0 and is passed as 1, while 3
        // stays 3.
        progress.CompleteStage(count > 1 ? count : 1, -1, -1, null);

        var stats = Umbrella.Analytics.GetOrJoinEvent<GameOverStatsSchema>();
        // Progress is already completed here, so a missing schema loses only the statistics.
        if (stats == null) return;
        stats.SetGameStageDuration(GetIntValue(data, "game_stage_duration", 0));
        // An outcome of 0, which a missing or unreadable value also gives, means FAILED; any other
        // number means SUCCESS.
        stats.SetGameStageOutcome(GetIntValue(data, "game_stage_outcome", 0) == 0
            ? GameOverStatsSchema.CompletedStatus.FAILED
            : GameOverStatsSchema.CompletedStatus.SUCCESS);
        stats.SetGameStagePlayerObjectCount(GetIntValue(data, "game_stage_env_object_count", 0));
        stats.SetGameStagePlayerObjectHealth(GetIntValue(data, "game_stage_env_object_health", 0));
        // Closing comes last, once the setters above have filled the schema.
        Umbrella.Analytics.CloseEvent<GameOverStatsSchema>();
    }

    public void HandleGameItemevent(Dictionary<string, object> data)
    {
        string type = GetStringValue(data, "game_item_type", "");
        int value = GetIntValue(data, "game_item_value", 0);
        string context = GetStringValue(data, "game_item_context", "");
        Umbrella.Analytics.AddEvent(new GameItemSchema(type, value, context));
    }

    /// <summary>
    /// The default stands in only for an absent key or null data; a value that is present but not
    /// an integer, such as "2.5", gives 0 whatever the default.
    /// </summary>
    public int GetIntValue(Dictionary<string, object> data, string key, int defaultValue) =>
        AnalyticValues.GetInt(data, key, defaultValue);

    public string GetStringValue(Dictionary<string, object> data, string key, string defaultValue) =>
        AnalyticValues.GetString(data, key, defaultValue);
}
