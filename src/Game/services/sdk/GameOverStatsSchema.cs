/*
 * Gathers the figures of one stage while it is being played. AnalyticsAccess.AddEvent keeps the
 * record open under its type, callers fetch it with GetOrJoinEvent and fill it through the
 * setters, and CloseEvent writes it. Adding another record of this kind sends the older one first,
 * so at most one stage is open at a time.
 */
using System.Collections.Generic;

namespace Services.Sdk;

/// <summary>The open record of one stage, from its start to its end.</summary>
public sealed class GameOverStatsSchema : AnalyticsSchema
{
    public enum CompletedStatus
    {
        /// <summary>
        /// The member names reach the file in lower case through GetParameters, so renaming one
        /// changes the written data.
        /// </summary>
        SUCCESS = 0,
        FAILED = 1,
        RETRY = 2,
        SKIPPED = 3,
    }

    public GameOverStatsSchema(string levelID, int levelNumber, string stageID, int stageNumber)
    {
        LevelId = levelID ?? "";
        LevelNumber = levelNumber;
        StageId = stageID ?? "";
        StageNumber = stageNumber;
    }

    public string LevelId { get; }
    public int LevelNumber { get; }
    public string StageId { get; }
    public int StageNumber { get; }
    public int Score { get; private set; }
    public string Item { get; private set; } = "";
    public long Duration { get; private set; }
    /// <summary>
    /// Null until an outcome is set, which keeps "no outcome yet" apart from SUCCESS, whose value
    /// is 0.
    /// </summary>
    public CompletedStatus? Outcome { get; private set; }
    public int PlayerObjectCount { get; private set; }
    public int PlayerObjectHealth { get; private set; }

    public override string EventName => "game_over_stats";
    public override bool IsOpenEvent => true;

    /// <summary>
    /// Each setter replaces the earlier value instead of adding to it, so callers pass totals.
    /// </summary>
    public void SetGameStageScore(int score) => Score = score;
    public void SetGameStageItem(string item) => Item = item ?? "";
    public void SetGameStageDuration(long duration) => Duration = duration;
    public void SetGameStageOutcome(CompletedStatus status) => Outcome = status;
    public void SetGameStagePlayerObjectCount(int count) => PlayerObjectCount = count;
    public void SetGameStagePlayerObjectHealth(int health) => PlayerObjectHealth = health;

    /// <summary>
    /// Runs when the line is written, so it reports the values held at that moment, not those at
    /// the start.
    /// </summary>
    public override IEnumerable<KeyValuePair<string, object>> GetParameters()
    {
        if (LevelId.Length > 0) yield return P("level_id", LevelId);
        yield return P("level_number", LevelNumber);
        if (StageId.Length > 0) yield return P("stage_id", StageId);
        yield return P("stage_number", StageNumber);
        yield return P("game_stage_score", Score);
        yield return P("game_stage_item", Item);
        yield return P("game_stage_duration", Duration);
        // A record sent before its outcome was set leaves this key out; RETRY is written as
        // "retry".
        if (Outcome.HasValue) yield return P("game_stage_outcome", Outcome.Value.ToString().ToLowerInvariant());
        yield return P("game_stage_player_object_count", PlayerObjectCount);
        yield return P("game_stage_player_object_health", PlayerObjectHealth);
    }
}
