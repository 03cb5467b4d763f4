/*
 * Pins down the JSON form of the save records and how they react to incomplete or broken text.
 * Filled and Fresh build a record from its type name, so the same theories run over each kind,
 * with KeyOrders supplying the expected keys. Most tests work on text in memory, and only the
 * unreadable file test goes through the store and the disk. Fresh is also used by the held back
 * save tests, so a new record kind has to be added to both builders and to the key table.
 */
using System.Text.Json;
using Engine;
using Engine.Hosting;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Shell.SaveData;

/// <summary>The JSON shape shared by all six records: keys in table order, round trip, defaults, unknown keys.</summary>
public class SaveRecordJsonTests
{
    /// <summary>
    /// The array order is part of the expectation, and the first key has a second role: it is the
    /// one left out in the missing key test.
    /// </summary>
    public static TheoryData<string, string[]> KeyOrders => new()
    {
        { nameof(GamePersonalData), new[] { "money", "is_vibrate_mute" } },
        { nameof(CosmeticPersonalData), new[] { "selected_gender", "selected_person_skin", "active_cosmetic", "owned_cosmetics", "offer_cosmetic", "offer_pct", "offered_count" } },
        { nameof(StageLevelPersonalData), new[] { "level", "stage_complete_count", "acc_stage_complete_count", "stages", "random_seed", "random_index" } },
        { nameof(PlayStatsPersonalData), new[] { "new_task_shown_games", "games_complete_count" } },
        { nameof(HomeUpgradePersonalData), new[] { "unlocked_items", "unlocked_empGifts", "last_emp_gift_received_level" } },
        { nameof(HousePersonalData), new[] { "props", "reward_ad_freq" } },
    };

    /// <summary>A record of each kind with every field away from its default.</summary>
    internal static BasePersonalData Filled(string kind)
    {
        // Values are set through the records' own methods, so they obey the same rules as in play.
        // The stage record ends at level 1 with one completed stage and a shuffle index of 2; its
        // random seed is not set here but drawn when the record is created.
        switch (kind)
        {
            case nameof(GamePersonalData):
            {
                var r = new GamePersonalData();
                r.SetMoney(1234);
                r.SetIsVibrateMute(true);
                return r;
            }
            case nameof(CosmeticPersonalData):
            {
                var r = new CosmeticPersonalData();
                r.SetSelectedGender(Gender.Female);
                r.SetSelectedPersonSkin("skin_tan");
                r.SetActiveCosmetic("hrd_female_vip");
                r.Own("hrd_female_vip");
                r.Own("hrd_female_police");
                r.SetOfferCosmetic("hrd_female_worker");
                r.SetOfferPct(40);
                r.IncrementOfferedCount();
                return r;
            }
            case nameof(StageLevelPersonalData):
            {
                var r = new StageLevelPersonalData();
                r.ProgressNewLevel(new[] { "email", "judge", "email" });
                r.ProgressNewStage();
                r.GetAndIncrementRandomIndex();
                r.GetAndIncrementRandomIndex();
                return r;
            }
            case nameof(PlayStatsPersonalData):
            {
                var r = new PlayStatsPersonalData();
                r.AddNewTaskShown("judge");
                r.AddNewTaskShown("email");
                r.AddGameCompleteCount("email");
                r.AddGameCompleteCount("email");
                r.AddGameCompleteCount("judge");
                return r;
            }
            case nameof(HomeUpgradePersonalData):
            {
                var r = new HomeUpgradePersonalData();
                r.AddUnlockedItem("plant");
                r.AddUnlockedItem("lamp");
                r.AddUnlockedEmpGift("mug");
                r.SetLastEmpGiftReceivedLevel(6);
                return r;
            }
            case nameof(HousePersonalData):
            {
                var r = new HousePersonalData();
                r.SafeGetProp("sofa").SetUsed("sofa1");
                r.SafeGetProp("sofa").Own("sofa0");
                r.SafeGetProp("bed").Own("bed2");
                r.AddRewardAdFrequency(3);
                return r;
            }
        }
        throw new ArgumentException(kind);
    }

    /// <summary>
    /// Creates a record without any saved data, and throws for an unknown kind so that a missing
    /// arm fails loudly.
    /// </summary>
    internal static BasePersonalData Fresh(string kind) => kind switch
    {
        nameof(GamePersonalData) => new GamePersonalData(),
        nameof(CosmeticPersonalData) => new CosmeticPersonalData(),
        nameof(StageLevelPersonalData) => new StageLevelPersonalData(),
        nameof(PlayStatsPersonalData) => new PlayStatsPersonalData(),
        nameof(HomeUpgradePersonalData) => new HomeUpgradePersonalData(),
        nameof(HousePersonalData) => new HousePersonalData(),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// EnumerateObject yields properties in the order they appear in the text, which is what makes
    /// the comparison one of order and not only of content.
    /// </summary>
    private static string[] TopKeys(string json)
    {
        using var doc = JsonDocument.Parse(json);
        return doc.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
    }

    [Theory]
    [MemberData(nameof(KeyOrders))]
    public void EveryKeyIsWrittenInTableOrderAndReadBackUnchanged(string kind, string[] keys)
    {
        using var host = HeadlessHost.CreateTemporary();
        // A record with nothing set must still write each key, so the fresh one is checked as well
        // as the filled one.
        Assert.Equal(keys, TopKeys(Fresh(kind).Serialize()));
        var filled = Filled(kind);
        var json = filled.Serialize();
        Assert.Equal(keys, TopKeys(json));

        var copy = Fresh(kind);
        copy.Deserialize(json);
        // Comparing the written text covers all fields at once, including the order of entries
        // inside lists and maps. The stage record's copy draws a seed of its own, so equality also
        // shows that the saved seed replaced it.
        Assert.Equal(json, copy.Serialize());
    }

    [Theory]
    [MemberData(nameof(KeyOrders))]
    public void UnknownKeysAreIgnoredAndMissingKeysKeepDefaults(string kind, string[] keys)
    {
        using var host = HeadlessHost.CreateTemporary();
        var fresh = Fresh(kind);
        var defaults = fresh.Serialize();
        // The unknown values are nested and of mixed types, so skipping them must consume a whole
        // value. The same instance is written before and after, which keeps the random seed of the
        // stage record equal on both sides.
        fresh.Deserialize("{\"not_ours\": [1, {\"x\": 2}], \"also\": \"text\"}");
        Assert.Equal(defaults, fresh.Serialize());

        // Dropping the first key: it keeps its default while the rest is read.
        var filled = JsonDocument.Parse(Filled(kind).Serialize()).RootElement;
        // Rebuilds the object from raw value text, so everything after the first key reaches the
        // record exactly as it was written.
        var partial = "{" + string.Join(",", filled.EnumerateObject().Skip(1).Select(p => $"\"{p.Name}\":{p.Value.GetRawText()}")) + "}";
        var record = Fresh(kind);
        record.Deserialize(partial);
        var written = JsonDocument.Parse(record.Serialize()).RootElement;
        // Only the first key is compared with the defaults, which came from another instance. That
        // works for the stage record because its first key is the level and not the seed, which
        // differs between instances.
        Assert.Equal(JsonDocument.Parse(defaults).RootElement.GetProperty(keys[0]).GetRawText(), written.GetProperty(keys[0]).GetRawText());
        foreach (var p in filled.EnumerateObject().Skip(1))
            Assert.Equal(p.Value.GetRawText(), written.GetProperty(p.Name).GetRawText());
    }

    /// <summary>
    /// The rows cover different ways to fail: a value of the wrong type, a fraction where a whole
    /// number is needed, an array at the root, a repeated prop group, and text that is not JSON at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(nameof(GamePersonalData), "game.dat", "{\"money\": \"lots\"}")]
    [InlineData(nameof(CosmeticPersonalData), "cosmetic.dat", "{\"owned_cosmetics\": 5}")]
    [InlineData(nameof(StageLevelPersonalData), "stage_level.dat", "{\"level\": 1.5}")]
    [InlineData(nameof(PlayStatsPersonalData), "play_stats.dat", "{\"games_complete_count\": {\"email\": true}}")]
    [InlineData(nameof(HomeUpgradePersonalData), "home_upgrade.dat", "[1, 2]")]
    [InlineData(nameof(HousePersonalData), "house.dat", "{\"props\": [{\"prop_group\": \"sofa\"}, {\"prop_group\": \"sofa\"}]}")]
    [InlineData(nameof(HousePersonalData), "house.dat", "{not json")]
    public void AnUnreadableFileIsLoggedAndKeptAsideBeforeTheNextSaveReplacesIt(string kind, string file, string text)
    {
        using var host = HeadlessHost.CreateTemporary();
        var path = Path.Combine(host.DataPath, file);
        File.WriteAllText(path, text);

        var store = PersonalDataManager.Instance;
        // Loading comes first, since that is where the error is logged, and the save then replaces
        // the file. Nothing is changed in between, so the save writes what the failed load left in
        // the record.
        switch (kind)
        {
            case nameof(GamePersonalData): store.GetPersonalData<GamePersonalData>(); store.SavePersonalData<GamePersonalData>(); break;
            case nameof(CosmeticPersonalData): store.GetPersonalData<CosmeticPersonalData>(); store.SavePersonalData<CosmeticPersonalData>(); break;
            case nameof(StageLevelPersonalData): store.GetPersonalData<StageLevelPersonalData>(); store.SavePersonalData<StageLevelPersonalData>(); break;
            case nameof(PlayStatsPersonalData): store.GetPersonalData<PlayStatsPersonalData>(); store.SavePersonalData<PlayStatsPersonalData>(); break;
            case nameof(HomeUpgradePersonalData): store.GetPersonalData<HomeUpgradePersonalData>(); store.SavePersonalData<HomeUpgradePersonalData>(); break;
            case nameof(HousePersonalData): store.GetPersonalData<HousePersonalData>(); store.SavePersonalData<HousePersonalData>(); break;
        }

        var errors = host.Log.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToArray();
        // A single error for the whole run means the save after the failed load reports none of
        // its own.
        Assert.Single(errors);
        Assert.StartsWith($"Load Shell.SaveData.{kind} error: ", errors[0]);
        // The copy must hold the unreadable text unchanged, and the next check shows that the save
        // really replaced the file itself.
        Assert.Equal(text, File.ReadAllText(path + ".corrupt"));
        Assert.NotEqual(text, File.ReadAllText(path));
    }

    [Fact]
    public void ADuplicatedPropGroupKeepsTheGroupsReadBeforeIt()
    {
        using var host = HeadlessHost.CreateTemporary();
        var record = new HousePersonalData();
        // The second "bed" group makes the load throw partway through. The first group has been
        // stored by then, while reward_ad_freq comes later in the text and is never reached, so it
        // stays 0 instead of 4.
        Assert.ThrowsAny<Exception>(() => record.Deserialize(
            "{\"props\":[{\"prop_group\":\"bed\",\"prop_used\":\"bed1\",\"prop_owned\":[]},{\"prop_group\":\"bed\",\"prop_used\":\"\",\"prop_owned\":[]}],\"reward_ad_freq\":4}"));
        Assert.Equal("bed1", record.SafeGetProp("bed").UsedName);
        Assert.Equal(0, record.RewardAdFrequency);
    }
}
