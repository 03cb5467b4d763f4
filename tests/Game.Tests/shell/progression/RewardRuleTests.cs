/*
 * Checks the rules that decide what a finished day pays, when a promotion is due and when a
 * minigame is announced as new. The earning cases call a static function with plain numbers and
 * need no host, while the manager cases create a headless host first and then add the manager to a
 * new object. Promotion cases share one table of five days built by Promotions, and the new task
 * cases prepare the saved play record before they ask the manager.
 */
using Engine;
using Engine.Hosting;
using Services.Localisation;
using Shell.Progression;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Shell.Progression;

public class RewardRuleTests
{
    /// <summary>
    /// Base pay 100, one multiplier per day starting with day 1, and 0.75 as the share still paid
    /// for each point missed.
    /// </summary>
    private static readonly EarningManager.CurrencySetting Currency =
        new(100, new List<float> { 1f, 1.25f, 1.25f, 1.5f, 1.5f, 1.5f, 1.75f, 2f }, 0.75f);

    [Theory]
    [InlineData(3, 4, 1, 94)]    // 93.75
    [InlineData(4, 4, 2, 125)]
    [InlineData(0, 5, 10, 150)]  // past the list: the last multiplier
    [InlineData(6, 2, 1, 150)]   // a score above the maximum pays above a perfect stage
    [InlineData(-10, 2, 1, -50)]  // below 0: negative (the payment clamps it)
    [InlineData(1, 8, 1, 78)]    // 78.125
    [InlineData(1, 0, 1, 0)]     // no maximum: nothing to share out
    [InlineData(3, -2, 1, 0)]
    public void CalculateEarning(int score, int max, int day, int expected)
    {
        // The pay is 100 * (score + (max - score) * 0.75) / max * multiplier, then rounded. For 3
        // of 4 on day 1 that is 100 * 3.75 / 4 * 1 = 93.75, so 94; for 0 of 5 on day 10 it is 75 *
        // 2 = 150.
        Assert.Equal(expected, EarningManager.CalculateEarning(Currency, score, max, day));
    }

    [Theory]
    [InlineData(0.125f, 12)]  // halves go to the even neighbour: 12.5 -> 12
    [InlineData(0.375f, 38)]  // 37.5 -> 38
    public void HalvesRoundToEven(float wrongPct, int expected)
    {
        // A score of 0 out of 1 leaves only the share for missed points, so the amount before
        // rounding is exactly 100 * wrongPct.
        var setting = new EarningManager.CurrencySetting(100, new List<float> { 1f }, wrongPct);
        Assert.Equal(expected, EarningManager.CalculateEarning(setting, 0, 1, 1));
    }

    private static PromotionManager Promotions()
    {
        var manager = new GameObject("Promotion").AddComponent<PromotionManager>();
        var days = new[] { 3, 10, 17, 24, 31 };
        manager.SetSetting(new PromotionManager.Setting(days.Select((d, i) =>
            new PromotionManager.Setting.Data("promotion0" + (i + 1), d, new L10NString("k" + i, "Job " + i))).ToList()));
        return manager;
    }

    [Theory]
    [InlineData(1, 0, 0, 3, true)]
    [InlineData(3, 0, 0, 3, true)]
    [InlineData(4, 1, 3, 10, true)]
    [InlineData(10, 1, 3, 10, true)]
    [InlineData(11, 2, 10, 17, true)]
    [InlineData(31, 4, 24, 31, true)]
    [InlineData(32, 5, 31, 31, false)]
    public void PromotionTable(int day, int index, int min, int max, bool more)
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Promotions();
        // The index counts the promotion days strictly before the given day. Day 11 has 3 and 10
        // behind it, so the index is 2 and the range 10 to 17; day 10 itself still belongs to the
        // range 3 to 10.
        Assert.Equal(index, manager.GetPromotionIndex(day));
        Assert.Equal(more, manager.IsHaveMorePromotion(day));
        manager.GetPromotionDayRange(day, out var lo, out var hi);
        Assert.Equal((min, max), (lo, hi));
    }

    [Fact]
    public void PromotionDaysAreThreeTenSeventeenTwentyFourThirtyOne()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Promotions();
        // Only an exact match is eligible; a day past a promotion day does not catch up on it.
        // Asking must not start a promotion either, as the last check shows.
        var days = Enumerable.Range(0, 40).Where(d => manager.GetEligiblePromotionData(d) != null).ToArray();
        Assert.Equal(new[] { 3, 10, 17, 24, 31 }, days);
        Assert.Equal("promotion01", manager.GetEligiblePromotionData(3).Id);
        Assert.False(manager.HasOngoingPromotion);
    }

    [Fact]
    public void EmptyPromotionTableHasNoMoreAndNoFault()
    {
        using var host = HeadlessHost.CreateTemporary();
        // SetSetting is left out on purpose, so the queries must cope with a manager that has no
        // table.
        var manager = new GameObject("Promotion").AddComponent<PromotionManager>();
        Assert.Equal(0, manager.GetPromotionIndex(5));
        Assert.False(manager.IsHaveMorePromotion(1));
        Assert.Null(manager.GetEligiblePromotionData(3));
    }

    [Theory]
    [InlineData(true, "m0", false, 0, true)]
    [InlineData(false, "m0", false, 0, false)]  // switched off
    [InlineData(true, "m1", false, 0, false)]   // minigame without the flag
    [InlineData(true, "m0", true, 0, false)]    // popup already continued
    [InlineData(true, "m0", false, 1, false)]   // completed once, popup never shown
    [InlineData(true, "unknown", false, 0, false)]
    public void NewTaskIsAnnouncedOnlyBeforeTheFirstPlay(bool isOn, string name, bool shown, int completions, bool expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var stats = PersonalDataManager.Instance.GetPersonalData<PlayStatsPersonalData>();
        if (shown) stats.AddNewTaskShown(name);
        for (var i = 0; i < completions; i++) stats.AddGameCompleteCount(name);
        var manager = new GameObject("New Task").AddComponent<NewTaskManager>();
        // In this repository even numbers carry the new task flag, so m0 can be announced and m1
        // cannot.
        manager.GameRepo = ProgressionFixture.Repo();
        manager.SetSetting(new NewTaskManager.Setting(isOn));
        Assert.Equal(expected, manager.IsNeedShowNewTask(name));
    }
}
