/*
 * Checks that numbers outside the playable range are pulled back to the nearest limit on their way
 * from the JSON document to the setting record. Most cases run through the BadFields table: a
 * document is parsed, a VLGameSettingHandler is built over it, and one field is read back and
 * compared. Further tests cover the warning that a clamp logs, the second clamp in
 * GetMinigameSetting, and the price formulas of HouseSetting and UpgradeManager.Setting, which are
 * capped on their own. Tests that look at log entries read them from the headless host they
 * created, so the host has to exist before the handler is called.
 */
using Engine;
using Engine.Hosting;
using Home;
using House;
using Minigames.Desk.Email;
using Minigames.Desk.Stamp;
using SalaryNego;
using Services.Settings;
using Shell.Progression;
using Shell.UIKit;
using SortCV;
using Xunit;

namespace Game.Tests.Services.Settings;

/// <summary>Remote numbers out of what the game can play are clamped in the handler before any owner sees them.</summary>
public class SettingClampTests
{
    /// <summary>
    /// Builds a handler over one fixed document.
    /// </summary>
    private static VLGameSettingHandler Handler(string json)
    {
        // Parsing happens once, outside the lambda, so repeated getter calls see the same document
        // object, and bad JSON fails here and not inside a getter.
        var doc = Documents.Parse(json);
        return new VLGameSettingHandler(() => doc);
    }

    /// <summary>
    /// The body is a list of key and value pairs without outer braces. In a $$ raw string two
    /// braces in a row belong to an interpolation, so the literal closing braces must keep the
    /// spaces between them.
    /// </summary>
    private static string Minigame(string section, string body) =>
        $$"""{ "minigameSettings": { "{{section}}": { {{body}} } } }""";

    /// <summary>Per field: the document, what the owner reads from its record, and the value it must get.</summary>
    public static readonly TheoryData<string, string, Func<BaseGameSettingHandler, object>, object> BadFields = new()
    {
        { "mail count past int range", Minigame("emailSettings", "\"noOfTasksMin\": 2147483647, \"noOfTasksMax\": 2147483647"),
            h => ((EmailGameplay.Setting)h.GetApplicationMinigameSetting()).MailCountMax, 50 },
        { "mail count below one", Minigame("emailSettings", "\"noOfTasksMin\": -3, \"noOfTasksMax\": 0"),
            h => ((EmailGameplay.Setting)h.GetApplicationMinigameSetting()).MailCountMin, 1 },
        { "spam chance over one", Minigame("emailSettings", "\"spamApplication\": 7.5"),
            h => ((EmailGameplay.Setting)h.GetApplicationMinigameSetting()).SpamChance, 1f },
        { "negative virus interval", Minigame("virusSettings", "\"virusGamefrequency\": -1200"),
            h => ((EmailGameplay.Setting)h.GetApplicationMinigameSetting()).VirusFrequencyMs, 0 },
        { "ten thousand stamps", Minigame("stampSettings", "\"noOfTasksMin\": 10000, \"noOfTasksMax\": 10000"),
            h => ((StampGameplayManager.Setting)h.GetStampMinigameSetting()).TaskCountRange, new RandomRangeInt(50, 50) },
        { "stamp accuracy over one", Minigame("stampSettings", "\"accuracyNeeded\": 3, \"noOfTasksMin\": 3, \"noOfTasksMax\": 3"),
            h => ((StampGameplayManager.Setting)h.GetStampMinigameSetting()).AccuraccyNeeded, 1f },
        { "CV count of 100000", Minigame("sortCVSettings", "\"noOfTasksMin\": 5, \"noOfTasksMax\": 100000"),
            h => ((SortCVGameplayManager.Setting)h.GetSortMinigameSetting()).TaskCountRange, new RandomRangeInt(5, 50) },
        { "no candidates", Minigame("salaryNegotiation", "\"noOfCandidatesMin\": 0, \"noOfCandidatesMax\": -2"),
            h => ((SalaryNegoGameplayManager.Setting)h.GetSalaryNegoMinigameSetting()).CandidateCountRange, new RandomRangeInt(1, 1) },
        { "negative salary budget", Minigame("salaryNegotiation", "\"budget\": { \"min\": -500, \"max\": 2000 }"),
            h => ((SalaryNegoGameplayManager.Setting)h.GetSalaryNegoMinigameSetting()).BudgetRange, new RandomRangeInt(0, 2000) },
        { "approval rate over one", Minigame("salaryNegotiation", "\"approvalRate\": { \"step1\": 0.1, \"step2\": 4, \"step3\": -1 }"),
            h => ((SalaryNegoGameplayManager.Setting)h.GetSalaryNegoMinigameSetting()).ApprovePcts, new List<float> { 0.1f, 1f, 0f } },
        { "popup delay of a week", Documents.WithRewardFlow("\"noThanksTimer\": 604800000"),
            h => h.GetNewTaskPopupSetting().NoThanksDelay, 60f },
        { "negative popup delay", Documents.WithRewardFlow("\"noThanksTimer\": -1"),
            h => h.GetPromotionPopupSetting().NoThanksDelay, 0f },
        { "triple step below zero", Documents.WithRewardFlow("\"salaryBonus\": { \"adOnOff\": true, \"tripleAfterXNo\": -3 }"),
            h => h.GetEarningBonusSetting().TripleAdStep, 0 },
        { "gift interval in the millions", Documents.WithRewardFlow("\"giftReward\": { \"adOnOff\": true, \"showAfterXDays\": 1, \"showEveryXDays\": 9000000 }"),
            h => h.GetEmpGiftSetting().RepeatLevelInterval, 50 },
        { "outfit progress over one", Documents.WithRewardFlow("\"progressReward\": { \"progressPerLevel\": 12, \"progressOverride\": [ -1, 0.5 ] }"),
            h => h.GetGameCosmeticSetting().ProgressOverride, new List<float> { 0f, 0.5f } },
        { "salary base past a million", """{ "currencySettings": { "earningsPerLevel": 2000000000, "levelMultiplier": [1], "percentageWhenWrong": 0.5 } }""",
            h => h.GetEarningCurrencySetting().BaseEarning, 1_000_000 },
        { "negative day multiplier", """{ "currencySettings": { "earningsPerLevel": 100, "levelMultiplier": [1, -4], "percentageWhenWrong": 0.5 } }""",
            h => h.GetEarningCurrencySetting().LevelMultipliers, new List<float> { 1f, 0f } },
        { "wrong answers paying double", """{ "currencySettings": { "earningsPerLevel": 100, "levelMultiplier": [1], "percentageWhenWrong": 2 } }""",
            h => h.GetEarningCurrencySetting().WrongPct, 1f },
        { "negative upgrade cost", """{ "officeUpgradeSettings": { "upgradeCosts": -500, "upgradeCostIncrease": -750 } }""",
            h => h.GetUpgradeSetting().GetCost(3), 0 },
        { "negative prop price", """{ "mainMenu": { "collectibleRoom": { "bed": { "cheap": -40, "normal": 2, "expensive": 3 } } } }""",
            h => h.GetHouseSetting().GetPropPrice("bed2"), 0 },
        { "negative video reward", """{ "mainMenu": { "collectibleRoom": { "rewardPrice": { "rewardPrice": -300, "increasingNumber": -50, "frequencyIncreasing ": 2 } } } }""",
            h => h.GetHouseSetting().GetRewardValue(10), 0 },
    };

    /// <summary>
    /// Each row breaks one rule and names the limit it should land on. For example, a noThanksTimer
    /// of 604800000 ms would be 604800 seconds and comes out as 60, while -1 comes out as 0. Where
    /// both ends of a range are bad, both are clamped: 10000 to 10000 stamps become 50 to 50. The
    /// first column is only a label for the failure message.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadFields))]
    public void A_value_out_of_range_reaches_its_owner_clamped(string why, string json, Func<BaseGameSettingHandler, object> read, object expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        // The read delegate runs after the handler is built, so any exception from a getter also
        // counts as a failure of that row.
        SettingAssert.Same(expected, read(Handler(json)), why);
    }

    /// <summary>
    /// Getters are called again and again during play, so a warning on each call would flood the
    /// log.
    /// </summary>
    [Fact]
    public void A_clamped_value_is_logged_once_with_its_key()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Only the maximum is out of range; the minimum of 5 is valid and serves as the
        // counterexample at the end.
        var handler = Handler(Minigame("emailSettings", "\"noOfTasksMin\": 5, \"noOfTasksMax\": 2147483647"));

        // Three reads of the same bad value must leave a single entry.
        for (int stage = 0; stage < 3; stage++) handler.GetApplicationMinigameSetting();

        var lines = host.Runtime.Logger.Entries.Where(e => e.Message.Contains("MailCountMax")).ToList();
        var line = Assert.Single(lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        // The message has to carry the record, the field and the raw number from the document, not
        // the clamped 50, so that the faulty entry can be found.
        Assert.Contains("EmailGameplay.Setting.MailCountMax = 2147483647", line.Message);
        // A field within its range must not be reported just because its neighbour was.
        Assert.DoesNotContain(host.Runtime.Logger.Entries, e => e.Message.Contains("MailCountMin"));
    }

    /// <summary>
    /// The mail counts sit exactly on the limits, 1 and 50, which shows that both ends belong to
    /// the allowed range.
    /// </summary>
    [Fact]
    public void Values_within_range_pass_unchanged_and_unlogged()
    {
        using var host = HeadlessHost.CreateTemporary();
        var handler = Handler(Minigame("emailSettings", "\"noOfTasksMin\": 1, \"noOfTasksMax\": 50, \"spamApplication\": 0.25"));

        var email = (EmailGameplay.Setting)handler.GetApplicationMinigameSetting();

        Assert.Equal((1, 50, 0.25f), (email.MailCountMin, email.MailCountMax, email.SpamChance));
        // This looks for warnings of any kind, so a new warning raised while reading email
        // settings would fail it too.
        Assert.DoesNotContain(host.Runtime.Logger.Entries, e => e.Level == LogLevel.Warning);
    }

    /// <summary>A handler that hands out whatever it is given, as a careless new getter would.</summary>
    private sealed class UncheckedHandler : DummyGameSettingHandler
    {
        /// <summary>
        /// The range is out of bounds at both ends, so one read proves the lower and the upper
        /// limit.
        /// </summary>
        public override object GetStampMinigameSetting() => new StampGameplayManager.Setting(1f, new RandomRangeInt(-5, 99999), 1f);
    }

    /// <summary>
    /// GetMinigameSetting picks the getter by the gameplay component it is given and clamps the
    /// result again. A getter that forgets to clamp is thus still covered, as long as callers go
    /// through the dispatcher.
    /// </summary>
    [Fact]
    public void The_minigame_dispatcher_clamps_even_a_getter_that_does_not()
    {
        using var host = HeadlessHost.CreateTemporary();
        var go = new GameObject("stamp");
        // The dispatcher needs a real component to choose by, hence the game object.
        var stamp = go.AddComponent<StampGameplayManager>();

        var setting = (StampGameplayManager.Setting)new UncheckedHandler().GetMinigameSetting(stamp);

        // -5 rises to 1 and 99999 falls to 50.
        Assert.Equal(new RandomRangeInt(1, 50), setting.TaskCountRange);
    }

    /// <summary>
    /// The reward is 300 plus 50 for every 2 videos: 4 videos give 300 + 2 * 50 = 400. With
    /// int.MaxValue videos the sum is far beyond the int range, and the result must be the cap of
    /// 1,000,000 and not a wrapped number.
    /// </summary>
    [Theory]
    [InlineData(0, 300)]
    [InlineData(4, 400)]
    [InlineData(int.MaxValue, 1_000_000)]
    public void A_house_video_reward_grows_with_videos_but_never_wraps(int videos, int expected)
    {
        // No price table is needed for the reward, and the constructor accepts null for it.
        var house = new HouseSetting(2, 50, 300, null);
        Assert.Equal(expected, house.GetRewardValue(videos));
    }

    [Fact]
    public void An_office_upgrade_never_gets_cheaper_by_wrapping()
    {
        // Both arguments are already at the cap. Step 5000 would cost 1,000,000 + 5000 *
        // 1,000,000, about five billion and more than an int holds, so the sum has to be capped
        // before it is narrowed to int.
        var upgrade = new UpgradeManager.Setting(1_000_000, 1_000_000, true);
        Assert.Equal(1_000_000, upgrade.GetCost(5000));
    }
}
