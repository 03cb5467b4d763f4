/*
 * Tests the small calculations that the setting records do themselves: stages per day, video and
 * day multipliers, offer progress and upgrade cost. The records are built directly through their
 * constructors, without a handler or document, so values the handler would clamp, such as a
 * negative step, can be tried here. The stage tests share the Stages helper, which fills in
 * whatever a case doesn't care about. Other tests settle which lists a record copies and which it
 * keeps by reference.
 */
using Home;
using House;
using Shell.Progression;
using Shell.UIKit;
using Xunit;

namespace Game.Tests.Services.Settings;

public class SettingRecordTests
{
    /// <summary>
    /// Blocked stages are always empty here. Lists default to null because an optional parameter
    /// needs a constant, and null is then replaced by an empty list. The last flag chooses between
    /// the day lists (true) and the long order (false).
    /// </summary>
    private static StageLevelManager.Setting Stages(int baseCount, int step, int max, List<string> order = null,
        List<List<string>> days = null, bool useDays = false, int countMin = 2, int countMax = 2) =>
        new(baseCount, step, max, order ?? new List<string>(), new List<string>(), days ?? new List<List<string>>(),
            new RandomRangeInt(countMin, countMax), useDays);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_day_is_always_the_email_stage(bool useDays)
    {
        // The order starts with "sort" and the base length is 3, so a lone "email" can only come
        // from the rule for day 0.
        var setting = Stages(3, 1, 6, new() { "sort", "toss" }, useDays: useDays);

        Assert.Equal(new[] { "email" }, setting.GetStages(0, 0));
        // The second argument, the total stage count, must have no effect on day 0.
        Assert.Equal(new[] { "email" }, setting.GetStages(0, 17));
    }

    /// <summary>
    /// The length is 2 + level / 3 in whole numbers, capped at 6: level 5 gives 2 + 1 = 3, level 11
    /// gives 2 + 3 = 5, and level 40 would give 15 and is cut to 6.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(5, 3)]
    [InlineData(6, 4)]
    [InlineData(11, 5)]
    [InlineData(12, 6)]
    [InlineData(40, 6)]
    public void Days_grow_by_one_stage_every_step_up_to_the_maximum(int level, int expectedCount)
    {
        // The order is empty, so the slots hold no names and only their number is checked.
        Assert.Equal(expectedCount, Stages(2, 3, 6).GetStages(level, 0).Count);
    }

    /// <summary>
    /// Zero can't be divided by, and -3 would shrink the day as levels rise, so both turn growth
    /// off: day 30 is as long as day 1.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(-3, 4)]
    public void A_step_of_zero_or_less_keeps_every_day_at_the_base_length(int step, int expected)
    {
        var setting = Stages(4, step, 6);

        Assert.Equal(expected, setting.GetOldStageCount(1));
        Assert.Equal(expected, setting.GetOldStageCount(30));
    }

    [Fact]
    public void The_long_order_is_read_from_the_total_stage_count_with_empty_slots_past_its_end()
    {
        // A step of 0 fixes each day at three stages, which leaves the start position as the only
        // thing that varies.
        var setting = Stages(3, 0, 6, new() { "a", "b", "c", "d" });

        Assert.Equal(new[] { "b", "c", "d" }, setting.GetStages(1, 1));
        // Reading starts at index 3, the last name; the two slots past the end stay null and the
        // length of three is kept.
        Assert.Equal(new[] { "d", null, null }, setting.GetStages(2, 3));
        Assert.Equal(new string[] { null, null, null }, setting.GetStages(2, 9));
    }

    /// <summary>
    /// Copies are needed in both directions: the caller may edit the list it got, and the owner of
    /// the source lists may edit those, without changing the record.
    /// </summary>
    [Fact]
    public void Day_lists_give_a_copy_and_past_them_a_drawn_number_of_empty_slots()
    {
        using var host = Engine.Hosting.HeadlessHost.CreateTemporary();
        var days = new List<List<string>> { new() { "email" }, new() { "stamp", "sort" } };
        // A range from 3 to 3 makes the random draw predictable.
        var setting = Stages(2, 3, 6, days: days, useDays: true, countMin: 3, countMax: 3);

        var day1 = setting.GetStages(1, 0);
        day1.Add("changed");
        // This alters an inner list, so a constructor that copied only the outer list would fail
        // below.
        days[1].Add("changed too");

        Assert.Equal(new[] { "stamp", "sort" }, setting.GetStages(1, 0));
        // Only days 0 and 1 have lists, so day 2 takes the drawn count of three null slots.
        Assert.Equal(new string[] { null, null, null }, setting.GetStages(2, 0));
    }

    /// <summary>
    /// With a step of 3, counts 3, 6 and 9 give 3 and the others give 2. Count 0 also gives 2,
    /// although it divides evenly.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    [InlineData(9, 3)]
    public void The_video_triples_on_every_step_th_stage(int count, int expected)
    {
        Assert.Equal(expected, new EarningManager.EarnBonusSetting(true, 3).GetAdMultiplier(count));
        // With the switch off the multiplier is 0 for every count, including those that would
        // triple.
        Assert.Equal(0, new EarningManager.EarnBonusSetting(false, 3).GetAdMultiplier(count));
    }

    /// <summary>
    /// Here count 0 does triple, unlike with a positive step. For step -2, 3 % -2 is 1 and gives 2,
    /// while 4 % -2 is 0 and gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)] // a step of 0 takes the count as the remainder
    [InlineData(0, 1, 2)]
    [InlineData(0, 6, 2)]
    [InlineData(0, 100, 2)]
    [InlineData(-2, 0, 3)] // a negative step divides like any other
    [InlineData(-2, 3, 2)]
    [InlineData(-2, 4, 3)]
    public void A_triple_step_of_zero_or_below_divides_without_failing(int step, int count, int expected)
    {
        Assert.Equal(expected, new EarningManager.EarnBonusSetting(true, step).GetAdMultiplier(count));
    }

    /// <summary>
    /// Levels count from 1, so level 2 reads the second entry, 1.25. Levels below 1 use the first
    /// entry and levels past the end the last one.
    /// </summary>
    [Theory]
    [InlineData(-5, 1f)]
    [InlineData(0, 1f)]
    [InlineData(1, 1f)]
    [InlineData(2, 1.25f)]
    [InlineData(3, 1.5f)]
    [InlineData(10, 1.5f)]
    public void The_day_multiplier_is_clamped_to_the_list(int level, float expected)
    {
        var currency = new EarningManager.CurrencySetting(100, new() { 1f, 1.25f, 1.5f }, 0.75f);

        Assert.Equal(expected, currency.GetLevelMultiplier(level));
        Assert.Equal(expected * 100, currency.GetMultipliedEarning(level));
    }

    [Fact]
    public void No_multipliers_pay_the_plain_salary()
    {
        Assert.Equal(1f, new EarningManager.CurrencySetting(100, new List<float>(), 0.75f).GetLevelMultiplier(4));
        // A null list has to survive the constructor as well as the lookup.
        Assert.Equal(1f, new EarningManager.CurrencySetting(100, null, 0.75f).GetLevelMultiplier(1));
    }

    /// <summary>
    /// The index counts from 0: the two overrides serve 0 and 1, and from 2 on the flat 0.25
    /// applies.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.25f)]
    [InlineData(9, 0.25f)]
    public void Offer_progress_follows_the_overrides_then_the_per_day_value(int index, float expected)
    {
        var cosmetic = new GameCosmeticManager.Setting(true, 0.25f, new() { 0.5f, 0.5f }, new(), new());

        Assert.Equal(expected, cosmetic.GetAdditionProgress(index));
    }

    [Fact]
    public void Lists_are_copied_or_kept_as_each_record_says()
    {
        var multipliers = new List<float> { 1f };
        var overrides = new List<float> { 0.5f };
        var male = new List<string> { "a" };
        var currency = new EarningManager.CurrencySetting(100, multipliers, 0.75f);
        var cosmetic = new GameCosmeticManager.Setting(true, 0.25f, overrides, male, new());
        var prices = new Dictionary<string, int> { ["bed0"] = 10 };
        var house = new HouseSetting(2, 50, 300, prices);

        // The sources are changed only after the records exist, so each assertion below shows
        // whether that record took a copy.
        multipliers.Add(3f);
        overrides.Add(1f);
        male.Add("b");
        prices["bed1"] = 20;

        Assert.Single(currency.LevelMultipliers);
        Assert.Single(cosmetic.ProgressOverride);
        // The unlock order is the exception: the record keeps the caller's list, so later
        // additions show through.
        Assert.Equal(new[] { "a", "b" }, cosmetic.MaleUnlockOrder);
        // An unknown key gives null and not a price of 0, which also proves that the price table
        // was copied.
        Assert.Null(house.GetPropPrice("bed1"));
        Assert.Equal(10, house.GetPropPrice("bed0"));
    }

    /// <summary>
    /// The cost is 500 + 750 * step, so step 3 costs 500 + 2250 = 2750.
    /// </summary>
    [Theory]
    [InlineData(0, 500)]
    [InlineData(1, 1250)]
    [InlineData(3, 2750)]
    public void Upgrades_cost_more_by_a_fixed_step(int step, int expected)
    {
        Assert.Equal(expected, new UpgradeManager.Setting(500, 750, true).GetCost(step));
    }
}
