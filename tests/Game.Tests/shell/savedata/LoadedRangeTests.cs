/*
 * Checks that records bring out-of-range saved values back into range while loading, and that
 * their counters stop at int.MaxValue during play. Read deserializes text straight into a new
 * record without the store or any file. Each row of BadFields carries its own reading function, so
 * a single theory can cover fields of different records and types. The host is created before
 * anything is read because the warnings are looked up in its log.
 */
using Engine;
using Engine.Hosting;
using Shell.SaveData;
using Xunit;

namespace Game.Tests.Shell.SaveData;

/// <summary>An edited or damaged save is taken only within what the game can play, and the log says what changed.</summary>
public class LoadedRangeTests
{
    /// <summary>Per field: the record, its saved text, what the game reads back, and the value it must get.</summary>
    public static readonly TheoryData<string, string, Func<string, object>, object> BadFields = new()
    {
        { "negative money", "{\"money\":-500}", t => Read<GamePersonalData>(t).Money, 0 },
        { "unknown character", "{\"selected_gender\":7}", t => Read<CosmeticPersonalData>(t).SelectedGender, Gender.None },
        { "negative character", "{\"selected_gender\":-1}", t => Read<CosmeticPersonalData>(t).SelectedGender, Gender.None },
        { "offer past full", "{\"offer_pct\":250}", t => Read<CosmeticPersonalData>(t).OfferPct, 100 },
        { "negative offers", "{\"offered_count\":-2}", t => Read<CosmeticPersonalData>(t).OfferedCount, 0 },
        { "stage index before the day", "{\"level\":4,\"stage_complete_count\":-3,\"stages\":[\"email\",\"stamp\"]}", t => Read<StageLevelPersonalData>(t).StageCompleteCount, 0 },
        { "stage index past the day", "{\"level\":4,\"stage_complete_count\":9,\"stages\":[\"email\",\"stamp\"]}", t => Read<StageLevelPersonalData>(t).StageCompleteCount, 2 },
        { "negative day", "{\"level\":-4}", t => Read<StageLevelPersonalData>(t).Level, 0 },
        { "negative stages played", "{\"acc_stage_complete_count\":-10}", t => Read<StageLevelPersonalData>(t).AccStageCompleteCount, 0 },
        { "seed of zero", "{\"random_seed\":0}", t => Read<StageLevelPersonalData>(t).RandomSeed, 1 },
        { "seed past its range", "{\"random_seed\":123456}", t => Read<StageLevelPersonalData>(t).RandomSeed, 9999 },
        { "negative shuffle index", "{\"random_index\":-7}", t => Read<StageLevelPersonalData>(t).RandomIndex, 0 },
        { "negative completions", "{\"games_complete_count\":{\"email\":-4,\"stamp\":2}}", t => Read<PlayStatsPersonalData>(t).GetGameCompleteCount("email"), 0 },
        { "negative gift day", "{\"last_emp_gift_received_level\":-1}", t => Read<HomeUpgradePersonalData>(t).LastEmpGiftReceivedLevel, 0 },
        { "negative house videos", "{\"reward_ad_freq\":-20}", t => Read<HousePersonalData>(t).RewardAdFrequency, 0 },
    };

    /// <summary>
    /// Starts from a new record, so fields missing from the text keep their defaults and each row
    /// needs to name only the field it is about.
    /// </summary>
    private static T Read<T>(string text) where T : Talsen.PersonalDataManagement.BasePersonalData, new()
    {
        var record = new T();
        record.Deserialize(text);
        return record;
    }

    [Theory]
    [MemberData(nameof(BadFields))]
    public void A_value_out_of_range_loads_clamped_and_is_logged(string why, string text, Func<string, object> read, object expected)
    {
        using var host = HeadlessHost.CreateTemporary();

        // The record is loaded only now, when the row's function runs, so its warning lands in
        // this host's log. Limits can depend on other fields: with two stages in the day, a stage
        // index of 9 becomes 2, meaning the day is finished, not the index of the last stage.
        Assert.Equal(expected, read(text));
        // Exactly one warning is expected, so a row must have only one bad field and the rest of
        // its text must be sound.
        Assert.Single(host.Log, e => e.Level == LogLevel.Warning);
        // The description only labels the row in the test results; the discard counts as a use of
        // the parameter.
        _ = why;
    }

    [Fact]
    public void Sound_values_load_as_saved_without_a_word()
    {
        using var host = HeadlessHost.CreateTemporary();

        // The stage count of 2 equals the number of stages, which is the highest value allowed. It
        // must load unchanged and without a warning, and it makes the day complete.
        var day = Read<StageLevelPersonalData>("{\"level\":4,\"stage_complete_count\":2,\"acc_stage_complete_count\":9,\"stages\":[\"email\",\"stamp\"],\"random_seed\":77,\"random_index\":3}");

        Assert.Equal((4, 2, 9, 77, 3), (day.Level, day.StageCompleteCount, day.AccStageCompleteCount, day.RandomSeed, day.RandomIndex));
        Assert.True(day.IsLevelComplete());
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void Counters_at_the_end_of_the_int_range_stay_there()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Level, accumulated stages and shuffle index all start at the limit, while one of two
        // stages is done so that there is still a stage to progress. The doubled braces are
        // literal braces in an interpolated string.
        var day = Read<StageLevelPersonalData>($"{{\"level\":{int.MaxValue},\"stage_complete_count\":1,\"acc_stage_complete_count\":{int.MaxValue},\"stages\":[\"email\",\"stamp\"],\"random_index\":{int.MaxValue}}}");
        var stats = Read<PlayStatsPersonalData>($"{{\"games_complete_count\":{{\"email\":{int.MaxValue}}}}}");
        var cosmetic = Read<CosmeticPersonalData>($"{{\"offered_count\":{int.MaxValue}}}");

        day.ProgressNewStage();
        day.GetAndIncrementRandomIndex();
        stats.AddGameCompleteCount("email");
        cosmetic.IncrementOfferedCount();
        // Read before the next day begins, so the value shows the effect of ProgressNewStage
        // alone.
        var accAfterStage = day.AccStageCompleteCount;
        // The level is at its limit as well, so starting another day must leave it there instead
        // of wrapping to a negative day.
        day.ProgressNewLevel(new[] { "email" });

        Assert.Equal(int.MaxValue, accAfterStage);
        Assert.Equal(int.MaxValue, day.Level);
        Assert.Equal(int.MaxValue, day.RandomIndex);
        Assert.Equal(int.MaxValue, stats.GetGameCompleteCount("email"));
        Assert.Equal(int.MaxValue, cosmetic.OfferedCount);
    }
}
