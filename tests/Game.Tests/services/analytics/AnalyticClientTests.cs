/*
 * Sends named events with loose key-value maps through the two analytics clients and checks what
 * arrives. The social client's events are read from the SDK's logged list, while the other
 * client's are read back from the file in the host's data folder through AnalyticsFile. Some
 * events write no line at once: a stage start stays open until its completion, and reward offers
 * are counted up until a video is requested. These tests therefore also look at the pending events
 * and the progress manager in the shared Umbrella services.
 */
using System.Text.Json;
using Engine.Hosting;
using Services.Analytics;
using Services.Sdk;
using Services.Social;
using Xunit;

namespace Game.Tests.Services.Analytics;

public class AnalyticClientTests
{
    /// <summary>
    /// Builds the event map from pairs, keeping the values as objects with their own type. A
    /// repeated key throws.
    /// </summary>
    private static Dictionary<string, object> Map(params (string key, object value)[] entries) =>
        entries.ToDictionary(e => e.key, e => e.value);

    [Fact]
    public void CompleteLevelReachesTheSocialSdkAsItsLevelEventAndOthersAsTheyAre()
    {
        using var host = HeadlessHost.CreateTemporary();
        var client = new FacebookAnalyticClient();
        // Three entries go in, but the level event must come out with the level number alone and a
        // value of 1. An event without such a mapping, like the next one, keeps its name and map.
        client.SendEvent("complete_level", Map(("level_name", 7), ("game_level_value", 7), ("game_stage_value", 2)));
        var start = Map(("level_name", 7), ("game_stage_item", "hrd_male_vip"));
        client.SendEvent("start_level", start);

        var events = SocialSdk.LoggedEvents;
        // Counts from the start of the list, so it relies on no events being logged before this
        // test's two.
        Assert.Equal(2, events.Count);
        Assert.Equal("fb_mobile_level_achieved", events[0].Name);
        Assert.Equal(1.0f, events[0].ValueToSum);
        Assert.Equal(new Dictionary<string, object> { ["fb_level"] = 7 }, events[0].Parameters);
        Assert.Equal("start_level", events[1].Name);
        Assert.Equal(start, events[1].Parameters);
    }

    [Theory]
    [InlineData(null, 5, 5)]         // absent: the default
    [InlineData("12", 5, 12)]
    [InlineData(" 12 ", 5, 12)]
    [InlineData("twelve", 5, 0)]     // present but not a number: 0, not the default
    [InlineData("3000000000", 5, 0)] // beyond 32 bits
    public void IntValuesAreReadFromTheirText(string text, int defaultValue, int expected)
    {
        // A null text stands for a map without the key, which is the one case that gives the
        // default. Text that is there but cannot be read as a 32-bit number gives 0 in both
        // clients.
        var data = text == null ? new Dictionary<string, object>() : Map(("k", text));
        Assert.Equal(expected, new VLAnalyticClient().GetIntValue(data, "k", defaultValue));
        Assert.Equal(expected, new FacebookAnalyticClient().GetIntValue(data, "k", defaultValue));
    }

    /// <summary>
    /// The map names no currency, so kind and code come from the client: it records soft currency
    /// with the code SOFT.
    /// </summary>
    [Fact]
    public void CurrencyTransactionIsRecordedAsSoftCurrencyOfCodeSoft()
    {
        using var host = HeadlessHost.CreateTemporary();
        new VLAnalyticClient().SendEvent("currency_transaction",
            Map(("game_currency_adjustment", 150), ("game_currency_balance", 900), ("game_currency_context", "salary")));
        var p = AnalyticsFile.Single(host, "currency_transaction");
        Assert.Equal("soft_currency_SOFT", p.GetProperty("game_currency_type").GetString());
        Assert.Equal(150, p.GetProperty("game_currency_adjustment").GetInt64());
        Assert.Equal(900, p.GetProperty("game_currency_balance").GetInt64());
        Assert.Equal("salary", p.GetProperty("game_currency_context").GetString());
    }

    /// <summary>
    /// The code is added after an underscore for soft currency alone: HARD with GEM stays
    /// hard_currency. An empty code leaves out the underscore as well.
    /// </summary>
    [Theory]
    [InlineData(CurrencyTransactionSchema.CurrencyType.HARD, "GEM", "hard_currency")]
    [InlineData(CurrencyTransactionSchema.CurrencyType.SOFT, "", "soft_currency")]
    [InlineData(CurrencyTransactionSchema.CurrencyType.SOFT, "COIN", "soft_currency_COIN")]
    public void CurrencyTypesAreNamedByKindAndCode(CurrencyTransactionSchema.CurrencyType type, string code, string expected) =>
        Assert.Equal(expected, new CurrencyTransactionSchema(type, code, 0, 0, "").RecordedCurrencyType);

    [Fact]
    public void AStageIsOpenedByStartAndClosedByCompleteWithItsValues()
    {
        using var host = HeadlessHost.CreateTemporary();
        var client = new VLAnalyticClient();
        client.SendEvent("start_level", Map(("game_level_value", 4), ("game_stage_value", 2),
            ("game_stage_player_object_id", "email"), ("game_stage_score", 0), ("game_stage_item", "hrd_male_vip")));
        // The start writes nothing. It opens the stage and keeps its values until the completion
        // supplies the rest.
        Assert.Empty(AnalyticsFile.Lines(host));
        Assert.True(Umbrella.GameCore.ProgressManager.IsStageOpen);

        client.SendEvent("complete_level", Map(("game_level_value", 4), ("game_stage_value", 2), ("game_level_stage_count", 5),
            ("game_stage_duration", 41), ("game_stage_outcome", 1), ("game_stage_env_object_count", 3), ("game_stage_env_object_health", 2)));

        // The single line merges both events: the stage id and item come from the start, the
        // duration, outcome and object counts from the completion. The level turns into text,
        // outcome 1 into success, and the env_object values appear under player_object names.
        var p = AnalyticsFile.Single(host, "game_over_stats");
        Assert.Equal("4", p.GetProperty("level_id").GetString());
        Assert.Equal("email", p.GetProperty("stage_id").GetString());
        Assert.Equal(2, p.GetProperty("stage_number").GetInt32());
        Assert.Equal("hrd_male_vip", p.GetProperty("game_stage_item").GetString());
        Assert.Equal(41, p.GetProperty("game_stage_duration").GetInt64());
        Assert.Equal("success", p.GetProperty("game_stage_outcome").GetString());
        Assert.Equal(3, p.GetProperty("game_stage_player_object_count").GetInt32());
        Assert.Equal(2, p.GetProperty("game_stage_player_object_health").GetInt32());
        var progress = Umbrella.GameCore.ProgressManager;
        Assert.Equal((4, 2, 5, false), (progress.Level, progress.Stage, progress.LastLevelSize, progress.IsStageOpen));
        // Once written, the joined event is gone, so the values of this stage cannot leak into the
        // next one.
        Assert.Null(Umbrella.Analytics.GetOrJoinEvent<GameOverStatsSchema>());
    }

    /// <summary>
    /// Missing values have fixed results: level 0, duration 0, outcome failed and level size 1. The
    /// stage id has no such default, so its key is left out of the line.
    /// </summary>
    [Fact]
    public void AnEmptyCompleteAfterAnEmptyStartClosesAFailedStageOfSizeOne()
    {
        using var host = HeadlessHost.CreateTemporary();
        var client = new VLAnalyticClient();
        client.SendEvent("start_level", new Dictionary<string, object>());
        client.SendEvent("complete_level", new Dictionary<string, object>());
        var p = AnalyticsFile.Single(host, "game_over_stats");
        Assert.DoesNotContain("stage_id", AnalyticsFile.Keys(p));
        Assert.Equal("0", p.GetProperty("level_id").GetString());
        Assert.Equal("failed", p.GetProperty("game_stage_outcome").GetString());
        Assert.Equal(0, p.GetProperty("game_stage_duration").GetInt64());
        Assert.Equal(1, Umbrella.GameCore.ProgressManager.LastLevelSize);
    }

    /// <summary>
    /// The size is the larger of 1 and the count, so 0 becomes 1 and 5 stays 5. It is stored even
    /// though no stage was started.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    public void LevelSizeIsTheStageCountAboveOne(int count, int size)
    {
        using var host = HeadlessHost.CreateTemporary();
        new VLAnalyticClient().SendEvent("complete_level", Map(("game_level_stage_count", count)));
        Assert.Equal(size, Umbrella.GameCore.ProgressManager.LastLevelSize);
        Assert.Empty(AnalyticsFile.Lines(host)); // no stage was open, so nothing is closed
    }

    [Fact]
    public void GameItemAndOfferCountsAreRecorded()
    {
        using var host = HeadlessHost.CreateTemporary();
        var client = new VLAnalyticClient();
        client.SendEvent("game_item", Map(("game_item_type", "double_reward"), ("game_item_value", 1), ("game_item_context", "reward_ad")));
        client.SendEvent("ad_reward_offered", new Dictionary<string, object>());
        client.SendEvent("ad_reward_offered", new Dictionary<string, object>());
        // An unknown event name must pass without an exception and without disturbing the counts
        // checked below.
        client.SendEvent("something_else", new Dictionary<string, object>());

        var item = AnalyticsFile.Single(host, "game_item");
        // Compares the keys in the order they were written, so reordering the parameters breaks
        // this check too.
        Assert.Equal(new[] { "game_item_type", "game_item_value", "game_item_context" }, AnalyticsFile.Keys(item));
        Assert.Equal("double_reward", item.GetProperty("game_item_type").GetString());
        // Two offers are joined in one waiting event with a count of 2 instead of making two
        // lines.
        Assert.Equal(2, Umbrella.Analytics.GetOrJoinEvent<RewardAdOfferedSchema>().OfferedCount);

        // The offers gathered so far go out when a video is asked for.
        Umbrella.Ads.ShowRewardAd("double_reward", null);
        Assert.Equal(2, AnalyticsFile.Single(host, "reward_ad_offered").GetProperty("offered_count").GetInt32());
        // Sending the offers starts a new count at 0, so none of them is reported twice.
        Assert.Equal(0, Umbrella.Analytics.GetOrJoinEvent<RewardAdOfferedSchema>().OfferedCount);
    }

    [Fact]
    public void EveryLineNamesThePlayerKeptInThePreferences()
    {
        using var host = HeadlessHost.CreateTemporary();
        var id = Umbrella.Server.GetPlayerID();
        Assert.Equal(32, id.Length);
        // A second call must return the stored id and not make a new one, or the lines of one
        // player could not be matched.
        Assert.Equal(id, Umbrella.Server.GetPlayerID());
        Assert.Equal(id, Engine.Prefs.GetString("player_id"));
        AnalyticUtil.SendAdRewardOfferedEvent();
        Umbrella.Analytics.AddEvent(new GameItemSchema("x", 1, "y"));
        // Assert.All also passes on an empty list, so the events above are sent first to give it
        // something to check.
        Assert.All(AnalyticsFile.Lines(host), l => Assert.Equal(id, l.GetProperty("player_id").GetString()));
    }
}
