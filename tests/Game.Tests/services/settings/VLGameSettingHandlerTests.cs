/*
 * Checks how VLGameSettingHandler turns a settings document into setting records, and what it
 * answers when the document or a section is absent. Tests parse inline JSON, wrap it in a handler
 * through the Handler helpers and compare the resulting record with one built by hand or taken
 * from DummyGameSettingHandler. The Getters table maps a name to each getter call, which lets one
 * theory run over them all; the tests of the stand-alone handler use the same table. The handler
 * takes a delegate and not a document, so a test can also swap the document between two calls.
 */
using Home;
using House;
using Services.Settings;
using Shell.Popups;
using Shell.Progression;
using Shell.UIKit;
using VLGameSettings.GameSettings;
using Xunit;
using RemoteDocument = Services.Settings.Sdk.GameSettings;

namespace Game.Tests.Services.Settings;

public class VLGameSettingHandlerTests
{
    /// <summary>
    /// Documents.Parse asserts a non-null result, so a handler without a document can only be made
    /// through the other overload.
    /// </summary>
    private static VLGameSettingHandler Handler(string json) => Handler(Documents.Parse(json));
    private static VLGameSettingHandler Handler(RemoteDocument doc) => new(() => doc);

    /// <summary>Every getter by name, so one table can check them all.</summary>
    public static readonly Dictionary<string, Func<BaseGameSettingHandler, object>> Getters = new()
    {
        ["GameCosmetic"] = h => h.GetGameCosmeticSetting(),
        ["StageLevel"] = h => h.GetStageLevelSetting(),
        ["EarningCurrency"] = h => h.GetEarningCurrencySetting(),
        ["EarningBonus"] = h => h.GetEarningBonusSetting(),
        ["CosmeticOffer"] = h => h.GetCosmeticOfferSetting(),
        ["Upgrade"] = h => h.GetUpgradeSetting(),
        ["UpgradeAgainOffer"] = h => h.GetUpgradeAgainOfferSetting(),
        ["AdsManager"] = h => h.GetAdsManagerSetting(),
        ["NewTaskManager"] = h => h.GetNewTaskManagerSetting(),
        ["NewTaskPopup"] = h => h.GetNewTaskPopupSetting(),
        ["EmpGift"] = h => h.GetEmpGiftSetting(),
        ["EmpGiftPopup"] = h => h.GetEmpGiftPopupSetting(),
        ["Promotion"] = h => h.GetPromotionSetting(),
        ["PromotionPopup"] = h => h.GetPromotionPopupSetting(),
        ["House"] = h => h.GetHouseSetting(),
        ["Interview"] = h => h.GetInterviewMinigameSetting(),
        ["Schedule"] = h => h.GetScheduleMinigameSetting(),
        ["Application"] = h => h.GetApplicationMinigameSetting(),
        ["FindObject"] = h => h.GetFindObjectMinigameSetting(),
        ["Stamp"] = h => h.GetStampMinigameSetting(),
        ["Payday"] = h => h.GetPaydayMinigameSetting(),
        ["Sort"] = h => h.GetSortMinigameSetting(),
        ["Toss"] = h => h.GetTossMinigameSetting(),
        ["SalaryNego"] = h => h.GetSalaryNegoMinigameSetting(),
        ["AskForLeave"] = h => h.GetAskForLeaveMinigameSetting(),
        ["BonusPayment"] = h => h.GetBonusPaymentMinigameSetting(),
    };

    /// <summary>
    /// Rows carry just the name, and the test looks the delegate up in Getters. A getter added to
    /// that table is therefore covered by the three fallback theories below without further work.
    /// </summary>
    public static TheoryData<string> GetterNames() => new(Getters.Keys);

    [Theory]
    [MemberData(nameof(GetterNames))]
    public void Without_a_document_every_getter_answers_the_stand_alone_value(string getter)
    {
        // The cast is needed because a bare null would fit both Handler overloads and not compile.
        // The delegate itself exists here; it is its result that is null.
        SettingAssert.Same(Getters[getter](new DummyGameSettingHandler()), Getters[getter](Handler((RemoteDocument)null)), getter);
    }

    [Theory]
    [MemberData(nameof(GetterNames))]
    public void With_an_empty_document_every_getter_answers_the_stand_alone_value(string getter)
    {
        // The document exists but its sections don't, so each getter has to test its own section
        // for absence, not just the document.
        SettingAssert.Same(Getters[getter](new DummyGameSettingHandler()), Getters[getter](Handler("{}")), getter);
    }

    /// <summary>
    /// The document is of the base type, which has none of the project's own sections. The handler
    /// must fall back in that case and not fail on a cast.
    /// </summary>
    [Theory]
    [MemberData(nameof(GetterNames))]
    public void A_document_of_the_service_root_only_gives_stand_alone_values(string getter)
    {
        if (getter == "AdsManager") return; // read from the service's own section, checked below
        // The banner switch is set to false, the opposite of the stand-alone value, so that a
        // getter wrongly reading it would show.
        var plainRoot = new RemoteDocument { adSettings = new() { regularBannersEnabled = false } };
        SettingAssert.Same(Getters[getter](new DummyGameSettingHandler()), Getters[getter](Handler(plainRoot)), getter);
    }

    [Fact]
    public void The_banner_switch_comes_from_the_service_root()
    {
        var plainRoot = new RemoteDocument { adSettings = new() { regularBannersEnabled = false } };
        // False can only have come from the document, since the stand-alone handler answers true.
        Assert.False(Handler(plainRoot).GetAdsManagerSetting().IsBannerAdEnabled);
    }

    /// <summary>
    /// The reward flow is present and only its gift part is missing, so the fallback has to work
    /// one level deeper than for an empty document. Answering with plain defaults, false and 0,
    /// would switch gifts off.
    /// </summary>
    [Fact]
    public void A_document_without_the_gift_section_keeps_gifts_on_as_when_stand_alone()
    {
        var gift = Handler(Documents.WithRewardFlow("\"noThanksTimer\": 1000")).GetEmpGiftSetting();

        Assert.True(gift.IsOn);
        Assert.Equal(1, gift.StartLevel);
        Assert.Equal(1, gift.RepeatLevelInterval);
    }

    /// <summary>
    /// The document holds milliseconds and the records hold seconds. The five popups share the one
    /// timer, and 2500 also shows that the division keeps the fraction: whole-number division would
    /// give 2.
    /// </summary>
    [Fact]
    public void No_thanks_timer_of_2500_ms_is_a_delay_of_two_and_a_half_seconds_in_every_popup()
    {
        var handler = Handler(Documents.WithRewardFlow("\"noThanksTimer\": 2500"));

        Assert.Equal(2.5f, handler.GetCosmeticOfferSetting().NoThanksDelay);
        Assert.Equal(2.5f, handler.GetUpgradeAgainOfferSetting().DelayRejectDuration);
        Assert.Equal(2.5f, handler.GetNewTaskPopupSetting().NoThanksDelay);
        Assert.Equal(2.5f, handler.GetEmpGiftPopupSetting().NoThanksDelay);
        Assert.Equal(2.5f, handler.GetPromotionPopupSetting().NoThanksDelay);
    }

    /// <summary>
    /// Blanks separate names just as commas do, and empty pieces are dropped, so "email,
    /// stamp,,sort" gives three names and " , ," gives none. Null counts as an empty entry.
    /// </summary>
    [Theory]
    [InlineData("email, stamp,,sort", new[] { "email", "stamp", "sort" })]
    [InlineData("email,stamp", new[] { "email", "stamp" })]
    [InlineData("  interview   judging ", new[] { "interview", "judging" })]
    [InlineData(" , ,", new string[0])]
    [InlineData("", new string[0])]
    [InlineData(null, new string[0])]
    public void A_day_entry_splits_at_commas_and_blanks(string entry, string[] expected)
    {
        Assert.Equal(expected, VLGameSettingHandler.ParseDayList(entry));
    }

    [Fact]
    public void Day_entries_become_the_day_lists_in_order()
    {
        // The second entry holds a double comma to show that day entries go through the same
        // splitting as ParseDayList.
        var setting = Handler(StageDocument("""
            "daySubsequence": [ { "subsequenceName1": "email" }, { "subsequenceName1": "email, stamp,,sort" } ]
            """)).GetStageLevelSetting();

        Assert.Equal(2, setting.NewStagesList.Count);
        Assert.Equal(new[] { "email" }, setting.NewStagesList[0]);
        Assert.Equal(new[] { "email", "stamp", "sort" }, setting.NewStagesList[1]);
    }

    /// <summary>
    /// Section and key names must be written exactly as the document spells them, for instance
    /// onANDoff for judging and onAndoff for the rest. The third column is the name under which the
    /// stage is blocked.
    /// </summary>
    [Theory]
    [InlineData("judgeSettings", "onANDoff", "judging")]
    [InlineData("meetingSettings", "onAndoff", "meeting")]
    [InlineData("paperplanesettings", "onAndoff", "paperPlane")]
    [InlineData("shreddingSettings", "onAndoff", "shredder")]
    [InlineData("pourCoffeSettings", "onAndoff", "pourCoffee")]
    public void Each_on_off_switch_blocks_its_stage_only_when_present_and_off(string section, string key, string stage)
    {
        // The section text brings its own leading comma, so an empty string still leaves valid
        // JSON and stands for a missing section.
        List<string> Blocked(string sectionJson) => Handler($$"""
            { "daySettings": {}, "minigameSettings": { "flowSettings": {} {{sectionJson}} } }
            """).GetStageLevelSetting().BlockedStages;

        // The whole list is compared, so a switch that also blocked some other stage would fail.
        Assert.Equal(new[] { stage }, Blocked($$""", "{{section}}": { "{{key}}": false }"""));
        Assert.Empty(Blocked($$""", "{{section}}": { "{{key}}": true }"""));
        // A missing section must not be read as off, which is what a plain bool default would do.
        Assert.Empty(Blocked(""));
    }

    /// <summary>
    /// The document lists the sections in the reverse of the expected order, so the result shows
    /// that the order comes from the handler and not from the JSON.
    /// </summary>
    [Fact]
    public void All_switches_off_block_in_a_fixed_order()
    {
        var setting = Handler("""
            { "daySettings": {}, "minigameSettings": { "flowSettings": {},
              "pourCoffeSettings": { "onAndoff": false }, "shreddingSettings": { "onAndoff": false },
              "paperplanesettings": { "onAndoff": false }, "meetingSettings": { "onAndoff": false },
              "judgeSettings": { "onANDoff": false } } }
            """).GetStageLevelSetting();

        Assert.Equal(new[] { "judging", "meeting", "paperPlane", "shredder", "pourCoffee" }, setting.BlockedStages);
    }

    /// <summary>
    /// The meaning is inverted on the way: stagesOrderOnOff set to true selects the long order and
    /// so makes IsUseNewStagesSetting false.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_stage_order_switch_picks_the_long_list_when_on(bool stagesOrderOnOff, bool useDayLists)
    {
        // The bool is written out by hand because C# formats it as "True", which is not valid
        // JSON.
        var setting = Handler($$"""
            { "daySettings": {}, "minigameSettings": { "flowSettings": { "stagesOrderOnOff": {{(stagesOrderOnOff ? "true" : "false")}} } } }
            """).GetStageLevelSetting();

        Assert.Equal(useDayLists, setting.IsUseNewStagesSetting);
    }

    /// <summary>
    /// Counts are kept from 1 to 6. In the third row -4 becomes 1, 9 becomes 6 and 40 becomes 6; in
    /// the second, a minimum of 0 and a length of 0 both become 1. The days value feeds the base
    /// and the maximum length alike.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 6, 2, 3, 6)]
    [InlineData(0, 1, 0, 1, 1, 1)]
    [InlineData(-4, 9, 40, 1, 6, 6)]
    [InlineData(3, 3, 6, 3, 3, 6)]
    public void Stage_counts_from_the_document_stay_within_a_playable_day(
        int gamesMin, int gamesMax, int days, int expectedMin, int expectedMax, int expectedDays)
    {
        var setting = Handler($$"""
            { "daySettings": { "defaultNoOfGamesMin": {{gamesMin}}, "defaultNoOfGamesMax": {{gamesMax}} },
              "minigameSettings": { "flowSettings": { "baseDayLength": {{days}}, "maxDayLength": {{days}}, "increaseLengthEveryXDays": -2 } } }
            """).GetStageLevelSetting();

        Assert.Equal(new RandomRangeInt(expectedMin, expectedMax), setting.DefaultGameCountRange);
        Assert.Equal(expectedDays, setting.BaseStageCount);
        Assert.Equal(expectedDays, setting.MaxStagePerLevel);
        // The document asks for -2, and a negative step is raised to 0, which the record takes as
        // no growth.
        Assert.Equal(0, setting.IncreseLevelStep);
    }

    /// <summary>
    /// The first entry parses to no names and the second to eight, one below the lower limit and
    /// one above the upper.
    /// </summary>
    [Fact]
    public void Day_lists_hold_at_least_one_and_at_most_six_stages()
    {
        var setting = Handler(StageDocument("""
            "daySubsequence": [ { "subsequenceName1": " , " }, { "subsequenceName1": "a b c d e f g h" } ]
            """)).GetStageLevelSetting();

        // The literal 6 is repeated on purpose: changing the constant must fail here, because the
        // expected lists and the table of stage counts rest on it.
        Assert.Equal(StageLevelManager.Setting.MaxStagesPerDay, 6);
        // An entry without names still makes a day of one null slot, since a day must not be
        // empty.
        Assert.Equal(new string[] { null }, setting.NewStagesList[0]);
        // The first six names are kept in order; "g" and "h" are cut off.
        Assert.Equal(new[] { "a", "b", "c", "d", "e", "f" }, setting.NewStagesList[1]);
    }

    [Fact]
    public void A_stage_setting_from_the_document_maps_every_field()
    {
        var setting = Handler("""
            { "daySettings": { "defaultNoOfGamesMin": 3, "defaultNoOfGamesMax": 4, "daySubsequence": [] },
              "minigameSettings": { "flowSettings": { "baseDayLength": 3, "increaseLengthEveryXDays": 5, "maxDayLength": 5,
                "stagesOrder": ["sort", "toss"], "stagesOrderOnOff": true } } }
            """).GetStageLevelSetting();

        // The arguments are base length, step, maximum, long order, blocked stages, day lists,
        // count range and the day-list flag. The flag is false because stagesOrderOnOff is true,
        // and the empty daySubsequence gives an empty list of days.
        SettingAssert.Same(new StageLevelManager.Setting(3, 5, 5, new() { "sort", "toss" }, new(), new(),
            new RandomRangeInt(3, 4), false), setting);
    }

    /// <summary>
    /// Halves go to the even neighbour: 22.5 becomes 22 and 37.5 becomes 38. The 1.255 row depends
    /// on float arithmetic, where the product rounds to 125.5 and then to 126. Widened to double
    /// before the multiplication, the same float gives about 125.4999995 and so 125.
    /// </summary>
    [Theory]
    [InlineData(15, 1.5f, 22)]
    [InlineData(25, 1.5f, 38)]
    [InlineData(10, 2.25f, 22)]
    [InlineData(100, 1.255f, 126)]
    [InlineData(7, 0f, 0)]
    public void Multiplied_prices_round_to_the_nearest_whole_number_halves_to_even(int cheap, float multiplier, int expected)
    {
        Assert.Equal(expected, VLGameSettingHandler.MultipliedPrice(cheap, multiplier));
    }

    /// <summary>
    /// "cheap" is a price, while "normal" and "expensive" are factors applied to it. For the bed
    /// that makes 15, then 22.5 rounded to 22, then 45, stored under bed0 to bed2.
    /// </summary>
    [Fact]
    public void The_house_prices_every_prop_group_under_its_three_keys()
    {
        // The key "frequencyIncreasing " ends in a blank, which is part of its name in the
        // document; without it this JSON would no longer test the same field.
        var house = Handler("""
            { "mainMenu": { "collectibleRoom": {
                "bed": { "cheap": 15, "normal": 1.5, "expensive": 3 },
                "coffeeTable": { "cheap": 25, "normal": 1.5, "expensive": 2 },
                "rewardPrice": { "frequencyIncreasing ": 4, "increasingNumber": 60, "rewardPrice": 250 } } } }
            """).GetHouseSetting();

        // The key prefix can differ from the section name: coffeeTable is stored as coffee_table.
        SettingAssert.Same(new HouseSetting(4, 60, 250, new Dictionary<string, int>
        {
            ["bed0"] = 15, ["bed1"] = 22, ["bed2"] = 45,
            ["coffee_table0"] = 25, ["coffee_table1"] = 38, ["coffee_table2"] = 50,
        }), house);
        // A group missing from the document gets no entries, so its price is null and not 0.
        Assert.Null(house.GetPropPrice("tv0"));
    }

    /// <summary>
    /// One document fills nearly all sections, mostly with numbers that differ from the stand-alone
    /// ones, so a getter that fell back or read a neighbouring field shows up.
    /// </summary>
    [Fact]
    public void Records_read_from_the_document()
    {
        var handler = Handler("""
            { "currencySettings": { "earningsPerLevel": 80, "levelMultiplier": [1, 2], "percentageWhenWrong": 0.5 },
              "officeUpgradeSettings": { "rewardAdOn": false, "upgradeCostIncrease": 100, "upgradeCosts": 300 },
              "minigameSettings": {
                "flowSettings": { "rewardAdFlow": {
                  "giftReward": { "adOnOff": true, "showAfterXDays": 4, "showEveryXDays": 2 },
                  "newMinigame": { "adOnOff": false },
                  "progressReward": { "adOnOff": false, "progressPerLevel": 0.2, "progressOverride": [0.4] },
                  "salaryBonus": { "adOnOff": true, "tripleAfterXNo": 5 } } },
                "interviewSettings": { "angryReact": { "angryReactOnOff": true } },
                "virusSettings": { "onAndOff": true, "virusGamefrequency": 900 },
                "emailSettings": { "noOfTasksMin": 3, "noOfTasksMax": 7, "spamApplication": 0.25 },
                "schedule": { "includeWeekends": true, "noOfTasksMin": 4, "noOfTasksMax": 2, "tutorialLevelOnOff": false },
                "askForLeave": { "importantMeetingOnOff": false, "includeWeekends": true, "noOfTasksMin": 2, "noOfTasksMax": 5, "tutorialLevelOnOff": true },
                "stampSettings": { "accuracyNeeded": 0.8, "movementSensitivity": 1.2, "noOfTasksMin": 2, "noOfTasksMax": 4 },
                "sortCVSettings": { "noOfTasksMin": 6, "noOfTasksMax": 8 },
                "bonusPayment": { "noOfBudgetMax": 9000, "noOfBudgetMin": 5000, "speedOfFlyingCash": 1.5 },
                "salaryNegotiation": { "approvalRate": { "step1": 0.2, "step2": 0.5, "step3": 0.9 },
                  "budget": { "min": 1000, "max": 3000 }, "noOfCandidatesMin": 2, "noOfCandidatesMax": 3,
                  "offer": { "step1": 0.5, "step2": 0.7, "step3": 0.8 }, "salaryRequest": { "min": 1500, "max": 2500 } } } }
            """);

        SettingAssert.Same(new EarningManager.CurrencySetting(80, new() { 1f, 2f }, 0.5f), handler.GetEarningCurrencySetting());
        SettingAssert.Same(new UpgradeManager.Setting(300, 100, false), handler.GetUpgradeSetting());
        SettingAssert.Same(new EmpGiftManager.Setting(true, 4, 2), handler.GetEmpGiftSetting());
        SettingAssert.Same(new NewTaskManager.Setting(false), handler.GetNewTaskManagerSetting());
        // The two unlock orders come out empty, because a document with a progressReward section
        // doesn't bring back the stand-alone outfit names.
        SettingAssert.Same(new GameCosmeticManager.Setting(false, 0.2f, new() { 0.4f }, new(), new()), handler.GetGameCosmeticSetting());
        SettingAssert.Same(new EarningManager.EarnBonusSetting(true, 5), handler.GetEarningBonusSetting());
        // Only the angry reaction flag is taken from the document; 1.5 is the same value as
        // without one.
        SettingAssert.Same(new global::Minigames.People.Interview.InterviewGameplayManager.Setting(1.5f, true), handler.GetInterviewMinigameSetting());
        // This record joins two sections: the switch and the 900 come from virusSettings, the
        // counts and the spam chance from emailSettings.
        SettingAssert.Same(new global::Minigames.Desk.Email.EmailGameplay.Setting(true, 900, 3, 7, 0.25f), handler.GetApplicationMinigameSetting());
        // The document gives a minimum of 4 and a maximum of 2, and the range comes out in order,
        // as 2 to 4.
        SettingAssert.Same(new global::Minigames.Desk.Schedule.LeaveGameplayManager.Setting(true, new RandomRangeInt(2, 4), false), handler.GetScheduleMinigameSetting());
        SettingAssert.Same(new Leave2.Leave2GameplayManager.Setting(false, true, new RandomRangeInt(2, 5), true), handler.GetAskForLeaveMinigameSetting());
        SettingAssert.Same(new global::Minigames.Desk.Stamp.StampGameplayManager.Setting(0.8f, new RandomRangeInt(2, 4), 1.2f), handler.GetStampMinigameSetting());
        SettingAssert.Same(new SortCV.SortCVGameplayManager.Setting(new RandomRangeInt(6, 8)), handler.GetSortMinigameSetting());
        // The maximum comes before the minimum in this constructor, unlike in the ranges.
        SettingAssert.Same(new global::Minigames.Desk.BonusPayment.PaymentScript.Setting(9000, 5000, 1.5f), handler.GetBonusPaymentMinigameSetting());
        // Each group of step1 to step3 becomes a list in that order, so position 0 is the first
        // step.
        SettingAssert.Same(new SalaryNego.SalaryNegoGameplayManager.Setting(new() { 0.2f, 0.5f, 0.9f }, new RandomRangeInt(2, 3),
            new RandomRangeInt(1000, 3000), new() { 0.5f, 0.7f, 0.8f }, new RandomRangeInt(1500, 2500)), handler.GetSalaryNegoMinigameSetting());
        // These three getters answer null with a document too, just as they do without one.
        Assert.Null(handler.GetFindObjectMinigameSetting());
        Assert.Null(handler.GetPaydayMinigameSetting());
        Assert.Null(handler.GetTossMinigameSetting());
    }

    /// <summary>
    /// An empty list is a valid choice in the document and must not be replaced by the stand-alone
    /// multipliers. Those would pay 80 * 1.5 = 120 on day 5, where 80 is expected.
    /// </summary>
    [Fact]
    public void An_empty_multiplier_list_from_the_document_pays_the_plain_salary()
    {
        var currency = Handler("""{ "currencySettings": { "earningsPerLevel": 80, "levelMultiplier": [] } }""").GetEarningCurrencySetting();

        Assert.Equal(1f, currency.GetLevelMultiplier(1));
        Assert.Equal(80f, currency.GetMultipliedEarning(5));
    }

    [Fact]
    public void The_promotion_table_is_the_same_whatever_the_document_holds()
    {
        var expected = new DummyGameSettingHandler().GetPromotionSetting();

        SettingAssert.Same(expected, Handler("{}").GetPromotionSetting());
        // The second document has content, so a getter that fell back only on empty documents
        // would not be enough to pass both checks.
        SettingAssert.Same(expected, Handler(Documents.WithRewardFlow("\"noThanksTimer\": 1")).GetPromotionSetting());
    }

    [Fact]
    public void Each_call_reads_the_document_held_at_that_moment_and_builds_a_new_record()
    {
        var doc = Documents.Parse(Documents.WithRewardFlow("\"noThanksTimer\": 1000"));
        // The lambda captures the variable and not its current value, so assigning doc again below
        // changes what the handler reads next.
        var handler = new VLGameSettingHandler(() => doc);

        var before = handler.GetPromotionPopupSetting();
        doc = Documents.Parse(Documents.WithRewardFlow("\"noThanksTimer\": 4000"));
        var after = handler.GetPromotionPopupSetting();

        // The first record keeps its delay after the swap, so an owner that wants new values has
        // to call the getter again.
        Assert.Equal(1f, before.NoThanksDelay);
        Assert.Equal(4f, after.NoThanksDelay);
        // Even the promotion table, whose contents don't change, is built anew on each call, so
        // callers can't detect a change by comparing references.
        Assert.NotSame(handler.GetPromotionSetting(), handler.GetPromotionSetting());
    }

    /// <summary>
    /// Takes the inside of daySettings as key and value pairs without outer braces, and adds an
    /// empty flowSettings so that both sections a stage document has here are present.
    /// </summary>
    private static string StageDocument(string daySettingsBody) =>
        $$"""{ "daySettings": { {{daySettingsBody}} }, "minigameSettings": { "flowSettings": {} } }""";
}
