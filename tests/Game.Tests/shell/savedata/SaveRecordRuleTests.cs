/*
 * Checks the rules the save records keep when they are changed or loaded: limits on numbers, lists
 * without repeats, callbacks, and return values that tell whether anything changed. Tests mostly
 * act on records created directly, and add JSON through Deserialize where loading must follow the
 * same rule as the setters. A host is created where the test reads the bank, uses the store or
 * creates stage records. The exact JSON strings also fix the key order and the defaults of
 * untouched fields.
 */
using Engine.Hosting;
using Services.Sdk;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Shell.SaveData;

public class SaveRecordRuleTests
{
    /// <summary>
    /// Two billion plus two billion is four billion, above the int limit of 2147483647, so the sum
    /// must be formed without wrapping before it is limited.
    /// </summary>
    [Theory]
    [InlineData(300, -500, 0)]
    [InlineData(300, 200, 500)]
    [InlineData(int.MaxValue, 1, int.MaxValue)] // saturates instead of wrapping to a negative (and then 0)
    [InlineData(2_000_000_000, 2_000_000_000, int.MaxValue)]
    [InlineData(0, int.MinValue, 0)]
    public void AddMoneyNeverGoesBelowZeroNorWraps(int start, int add, int expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var data = new GamePersonalData();
        data.SetMoney(start);
        var reported = new List<int>();
        // Subscribed after SetMoney, so the list holds only what AddMoney reports.
        data.MoneyChangedCallback += reported.Add;
        data.AddMoney(add);
        Assert.Equal(expected, data.Money);
        // One report is expected per call, even where the amount stays the same, as when 1 is
        // added to int.MaxValue. It carries the limited total, not the amount added.
        Assert.Equal(new[] { expected }, reported);
        // The bank shows the same total, so code that reads money there agrees with the record.
        Assert.Equal(expected, Umbrella.GameCore.Bank.BaseBank.GetMoney());
    }

    [Fact]
    public void LoadedMoneyIsNeverNegativeAndRaisesNoCallback()
    {
        using var host = HeadlessHost.CreateTemporary();
        var data = new GamePersonalData();
        int calls = 0;
        data.MoneyChangedCallback += _ => calls++;
        data.Deserialize("{\"money\": -40}");
        Assert.Equal(0, data.Money);
        Assert.Equal(0, calls);
        // The sum starts from the corrected 0. Had the loaded -40 been kept inside, adding 10
        // would not give 10.
        data.AddMoney(10);
        Assert.Equal(10, data.Money);
    }

    [Fact]
    public void VibrateMuteReportsOnlyChanges()
    {
        var data = new GamePersonalData();
        var reported = new List<bool>();
        data.IsVibrateMuteChangedCallback += reported.Add;
        // Sound starts unmuted, so setting false changes nothing and is not reported. Of the three
        // calls only the first true counts.
        data.SetIsVibrateMute(false);
        data.SetIsVibrateMute(true);
        data.SetIsVibrateMute(true);
        Assert.Equal(new[] { true }, reported);
    }

    [Theory]
    [InlineData(130, 100)]
    [InlineData(-5, 0)]
    [InlineData(55, 55)]
    public void OfferPctIsClampedWhenSetAndWhenLoaded(int value, int stored)
    {
        var data = new CosmeticPersonalData();
        // The setter returns the value it stored, not the one it was given: 130 comes back as 100
        // and -5 as 0.
        Assert.Equal(stored, data.SetOfferPct(value));
        Assert.Equal(stored, data.OfferPct);
        // Feeds the same raw number through loading, which must apply the same limits of 0 to 100.
        data.Deserialize($"{{\"offer_pct\": {value}}}");
        Assert.Equal(stored, data.OfferPct);
    }

    [Fact]
    public void OwnedOutfitsCollapseRepeatsAndOwnRemoveAnswerWhetherTheyChanged()
    {
        var data = new CosmeticPersonalData();
        // The repeated "a" collapses while loading, leaving two outfits. Own and Remove then
        // return true only if the collection changed.
        data.Deserialize("{\"owned_cosmetics\": [\"a\", \"b\", \"a\"]}");
        Assert.Equal(2, data.GetOwnedCount());
        Assert.False(data.Own("a"));
        Assert.True(data.Own("c"));
        Assert.True(data.Remove("b"));
        Assert.False(data.Remove("b"));
        // Order is kept: "c" was added at the end and removing "b" leaves the others in place, so
        // the saved list is stable.
        Assert.Equal(new[] { "a", "c" }, data.OwnedCosmetics);
        Assert.Equal("{\"selected_gender\":0,\"selected_person_skin\":\"\",\"active_cosmetic\":\"\",\"owned_cosmetics\":[\"a\",\"c\"],\"offer_cosmetic\":\"\",\"offer_pct\":0,\"offered_count\":0}", data.Serialize());
    }

    [Fact]
    public void AFreshDayRecordDrawsASeedInRangeThatTheFirstSaveKeeps()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The seed is random, so one record would prove little; 300 draws make a value outside the
        // range likely to show up.
        for (int i = 0; i < 300; i++) Assert.InRange(new StageLevelPersonalData().RandomSeed, 1, 9999);

        var store = PersonalDataManager.Instance;
        int seed = store.GetPersonalData<StageLevelPersonalData>().RandomSeed;
        store.SavePersonalData<StageLevelPersonalData>();
        // This record draws its own seed first, and loading the file must replace it with the
        // saved one. Otherwise the seed would differ after each start.
        var again = new StageLevelPersonalData();
        again.Deserialize(File.ReadAllText(Path.Combine(host.DataPath, "stage_level.dat")));
        Assert.Equal(seed, again.RandomSeed);
    }

    [Fact]
    public void StagesOfADayCountTowardsItsEnd()
    {
        using var host = HeadlessHost.CreateTemporary();
        var data = new StageLevelPersonalData();
        int? newLevel = null;
        data.ProgressNewLevelCallback += l => newLevel = l;
        var stages = new List<string> { "email", "judge", "stamp" };
        data.ProgressNewLevel(stages);
        // The record must hold its own copy of the stages. If it kept the caller's list, this
        // addition would make the day four stages long and it would not be complete after three.
        stages.Add("changed later");
        Assert.Equal(1, newLevel);
        Assert.Equal(3, data.Stages.Count);
        data.ProgressNewStage();
        data.ProgressNewStage();
        Assert.Equal(2, data.StageCompleteCount);
        Assert.Equal(2, data.AccStageCompleteCount);
        Assert.False(data.IsLevelComplete());
        data.ProgressNewStage();
        Assert.True(data.IsLevelComplete());
        data.ProgressNewLevel(new[] { "email" });
        // A new day resets the count within the day but not the accumulated one, which stays at 3.
        Assert.Equal(0, data.StageCompleteCount);
        Assert.Equal(3, data.AccStageCompleteCount);
        // The index is returned as it was before the increment, so the first call gives 0 and the
        // second 1.
        Assert.Equal(0, data.GetAndIncrementRandomIndex());
        Assert.Equal(1, data.GetAndIncrementRandomIndex());
    }

    [Fact]
    public void PlayStatsCountPerNameAndListNewTasksOnce()
    {
        var data = new PlayStatsPersonalData();
        Assert.Equal(0, data.GetGameCompleteCount("email"));
        data.AddGameCompleteCount("email");
        data.AddGameCompleteCount("email");
        Assert.Equal(2, data.GetGameCompleteCount("email"));
        Assert.True(data.AddNewTaskShown("judge"));
        Assert.False(data.AddNewTaskShown("judge"));
        Assert.True(data.IsNewTaskShown("judge"));
        // A key that is present replaces the whole map instead of merging into it, so the two
        // completions of "email" are gone. A key that is absent leaves its field untouched.
        data.Deserialize("{\"games_complete_count\": {\"stamp\": 4}}");
        Assert.Equal(0, data.GetGameCompleteCount("email"));
        Assert.Equal(4, data.GetGameCompleteCount("stamp"));
        Assert.True(data.IsNewTaskShown("judge")); // absent key: list kept
    }

    [Fact]
    public void HomeUpgradeSetsAddOnce()
    {
        var data = new HomeUpgradePersonalData();
        // The repeated "a" counts once, so two items are unlocked. Adding something already loaded
        // returns false, for items and gifts alike.
        data.Deserialize("{\"unlocked_items\": [\"a\", \"a\", \"b\"], \"unlocked_empGifts\": [\"g\"]}");
        Assert.Equal(2, data.GetUnlockCount());
        Assert.False(data.AddUnlockedItem("a"));
        Assert.True(data.HasUnlockedEmpGift("g"));
        Assert.False(data.AddUnlockedEmpGift("g"));
        data.ClearUnlockedItems();
        data.ClearUnlockedEmpGift();
        // Neither count can be negative, so a sum of zero means both sets were emptied.
        Assert.Equal(0, data.GetUnlockCount() + data.GetUnlockEmpGiftCount());
    }

    /// <summary>
    /// A used prop missing from the owned list is added to it. An empty used name adds nothing. In
    /// the last row the used "tv2" comes first, its repeat and the empty name are dropped, and
    /// "tv0" follows.
    /// </summary>
    [Theory]
    [InlineData("{\"props\":[{\"prop_group\":\"tv\",\"prop_used\":\"tv1\",\"prop_owned\":[]}]}", "tv1", new[] { "tv1" })]
    [InlineData("{\"props\":[{\"prop_group\":\"tv\",\"prop_used\":\"\",\"prop_owned\":[\"tv0\",\"tv2\"]}]}", "", new[] { "tv0", "tv2" })]
    [InlineData("{\"props\":[{\"prop_group\":\"tv\",\"prop_used\":\"tv2\",\"prop_owned\":[\"tv0\",\"tv2\",\"\"]}]}", "tv2", new[] { "tv2", "tv0" })]
    public void LoadedPropGroupsOwnTheirUsedProp(string json, string used, string[] owned)
    {
        var data = new HousePersonalData();
        data.Deserialize(json);
        var tv = data.SafeGetProp("tv");
        Assert.Equal(used, tv.UsedName);
        Assert.Equal(owned, tv.OwnedNames);
    }

    [Fact]
    public void SafeGetPropAddsAnEmptyGroupOnce()
    {
        var data = new HousePersonalData();
        var sofa = data.SafeGetProp("sofa");
        // Callers can change the group they get, because later calls return the same object and
        // not a new one.
        Assert.Same(sofa, data.SafeGetProp("sofa"));
        // An empty name means nothing is in use, so it must not end up among the owned props. The
        // group itself is still saved, with empty fields.
        sofa.SetUsed("");
        Assert.Empty(sofa.OwnedNames);
        Assert.Equal("{\"props\":[{\"prop_group\":\"sofa\",\"prop_used\":\"\",\"prop_owned\":[]}],\"reward_ad_freq\":0}", data.Serialize());
    }
}
