/*
 * Pins the record, or null, that DummyGameSettingHandler returns from each getter, which are also
 * the values the game falls back to without a settings document. StandAloneValues pairs a getter
 * name with its expected result, and the theory finds the call to make under the same name in
 * VLGameSettingHandlerTests.Getters. The two tables must therefore hold the same names, which a
 * separate test checks. The last test covers the handler's update event.
 */
using Home;
using House;
using Services.Ads;
using Services.Localisation;
using Services.Settings;
using Shell.Popups;
using Shell.Progression;
using Shell.UIKit;
using Xunit;

namespace Game.Tests.Services.Settings;

public class DummyGameSettingHandlerTests
{
    /// <summary>
    /// A null row means that the getter must return null. The first value of a row has to be a key
    /// of Getters, or the lookup in the theory throws.
    /// </summary>
    public static TheoryData<string, object> StandAloneValues() => new()
    {
        { "GameCosmetic", new GameCosmeticManager.Setting(true, 0.25f, new() { 0.5f, 0.5f },
            new() { "hrd_male_police", "hrd_male_worker" }, new() { "hrd_female_police", "hrd_female_worker" }) },
        { "StageLevel", new StageLevelManager.Setting(2, 3, 6,
            new() { "interview", "schedule", "email", "findObject", "stamp", "payday", "sort", "toss" },
            new(), new(), new RandomRangeInt(2, 3), true) },
        { "EarningCurrency", new EarningManager.CurrencySetting(100, new() { 1f, 1.25f, 1.25f, 1.5f, 1.5f, 1.5f, 1.75f, 2f }, 0.75f) },
        { "EarningBonus", new EarningManager.EarnBonusSetting(true, 3) },
        { "CosmeticOffer", new CosmeticOfferPopup.Setting(3f) },
        { "Upgrade", new UpgradeManager.Setting(500, 750, true) },
        { "UpgradeAgainOffer", new UpgradeAgainOffer.Setting(3f) },
        { "AdsManager", new VLAdsManager.Setting(true) },
        { "NewTaskManager", new NewTaskManager.Setting(true) },
        { "NewTaskPopup", new NewTaskPopup.Setting(0.75f) },
        { "EmpGift", new EmpGiftManager.Setting(true, 1, 1) },
        { "EmpGiftPopup", new EmpGiftPopup.Setting(0.75f) },
        { "Promotion", new PromotionManager.Setting(new()
            {
                new("promotion01", 3, new L10NString("Promotion.Level01", "HR Assistant")),
                new("promotion02", 10, new L10NString("Promotion.Level02", "HR Supervisor")),
                new("promotion03", 17, new L10NString("Promotion.Level03", "HR Manager")),
                new("promotion04", 24, new L10NString("Promotion.Level04", "Senior HR Manager")),
                new("promotion05", 31, new L10NString("Promotion.Level05", "Executive HR Manager")),
            }) },
        { "PromotionPopup", new PromotionPopup.Setting(1f) },
        { "House", new HouseSetting(2, 50, 300, new Dictionary<string, int>()) },
        { "Interview", new global::Minigames.People.Interview.InterviewGameplayManager.Setting(1.5f, false) },
        { "Schedule", null },
        { "Application", new global::Minigames.Desk.Email.EmailGameplay.Setting(false, 1200, 5, 5, 0.5f) },
        { "FindObject", null },
        { "Stamp", null },
        { "Payday", null },
        { "Sort", null },
        { "Toss", null },
        { "SalaryNego", null },
        { "AskForLeave", null },
        { "BonusPayment", null },
    };

    [Theory]
    [MemberData(nameof(StandAloneValues))]
    public void Stand_alone_values(string getter, object expected)
    {
        var handler = new DummyGameSettingHandler();

        // The expected records are built in this class, so Same has to compare contents and not
        // references.
        SettingAssert.Same(expected, VLGameSettingHandlerTests.Getters[getter](handler), getter);
    }

    [Fact]
    public void The_table_covers_every_getter()
    {
        // The fixed count catches a getter added to or dropped from both tables at once, which the
        // comparison of names below would let pass.
        Assert.Equal(26, VLGameSettingHandlerTests.Getters.Count);
        // Both sides are sorted because only the names must match, not the order of the rows.
        Assert.Equal(VLGameSettingHandlerTests.Getters.Keys.OrderBy(k => k), StandAloneValues().Select(row => (string)row[0]).OrderBy(k => k));
    }

    [Fact]
    public void Update_runs_every_subscriber_and_nothing_without_one()
    {
        var handler = new DummyGameSettingHandler();
        // Raising the event with no subscriber must simply return; an exception here fails the
        // test.
        handler.TriggerUpdate();
        var calls = 0;
        // Steps of 1 and 10 tell the two subscribers apart: 11 comes out only if each ran once,
        // while 1, 10 or 22 would show one skipped or both run twice.
        handler.UpdateCallback += () => calls++;
        handler.UpdateCallback += () => calls += 10;

        handler.TriggerUpdate();

        Assert.Equal(11, calls);
    }
}
