using Engine.Hosting;
using Shell.Progression;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Shell.Progression;

public class StageLevelManagerTests
{
    /// <summary>
    /// Looked up on every call rather than kept in a field, because each host brings its own saved
    /// record.
    /// </summary>
    private static StageLevelPersonalData Record() => PersonalDataManager.Instance.GetPersonalData<StageLevelPersonalData>();

    [Fact]
    public void FirstDayIsEmailWhateverTheSettingsAndIsSaved()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The setting names m1 and m2 for day 1, which the fixed first day must override.
        var manager = ProgressionFixture.StageLevel(ProgressionFixture.Repo(), ProgressionFixture.PerDay(new List<string> { "m1", "m2" }));
        int raised = 0;
        manager.ProgressNewLevelCallback += () => raised++;
        manager.ProgressNewLevel();
        Assert.Equal(1, manager.GetCurrentLevel());
        Assert.Equal(new[] { "email" }, manager.GetLevelStageNames());
        Assert.Equal("EmailScene", manager.GetCurrentStageSceneName());
        Assert.Equal(1, raised);
        var saved = File.ReadAllText(Path.Combine(host.DataPath, "stage_level.dat"));
        Assert.Contains("\"stages\":[\"email\"]", saved.Replace(" ", ""));

        // The only stage is now done: the day counts as complete and there is no current stage, so
        // its name is null rather than an index error.
        manager.ProgressNewStage();
        Assert.Equal(1, manager.GetAccStageCompletedCount());
        Assert.True(manager.IsLevelComplete());
        Assert.False(manager.HasStage());
        Assert.Null(manager.GetCurrentStageName());
    }

    [Fact]
    public void DayLengthGrowsWithTheDayNumberUpToTheMaximum()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = ProgressionFixture.StageLevel(ProgressionFixture.Repo(), ProgressionFixture.Growing(2, 3, 6));
        var lengths = new Dictionary<int, int>();
        for (var finished = 0; finished <= 15; finished++)
        {
            // The first call enters day 1 and each later one ends the current day and enters the
            // next, so after this call the level is finished + 1.
            manager.FinishLevelStages();
            lengths[finished] = manager.GetTotalStage();
            Assert.Equal(finished + 1, manager.GetCurrentLevel());
            Assert.Equal(manager.GetTotalStage(), manager.GetLevelStageNames().Distinct().Count());
        }
        // Day 1 is the single email stage. After that the length is 2 + finished / 3 in whole
        // numbers, capped at 6: 2 finished days give 2, 3 give 3, 6 give 4, 12 give 6, and 15
        // would give 7 but stays at 6.
        Assert.Equal(new[] { 1, 2, 2, 3, 4, 6, 6 }, new[] { 0, 1, 2, 3, 6, 12, 15 }.Select(d => lengths[d]));
    }

    [Fact]
    public void StepZeroKeepsTheBaseLength()
    {
        using var host = HeadlessHost.CreateTemporary();
        // A step of 0 must mean no growth and must not end in a division by zero.
        var manager = ProgressionFixture.StageLevel(ProgressionFixture.Repo(), ProgressionFixture.Growing(3, 0, 6));
        var s = manager.CurrentSetting;
        Assert.All(new[] { 1, 5, 40 }, d => Assert.Equal(3, s.GetOldStageCount(d)));
    }

    [Fact]
    public void RepeatsAreRemovedAndRefilledWithMinigamesNotInTheDay()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = ProgressionFixture.StageLevel(ProgressionFixture.Repo(), null);
        var result = manager.SanitizeStages(new List<string> { "m3", "m3", "m5" });
        Assert.Equal(3, result.Count);
        Assert.Equal(new[] { "m3", "m5" }, result.Take(2));
        Assert.DoesNotContain(result[2], new[] { "m3", "m5" });
    }

    [Fact]
    public void UnknownNamesAreReplacedByEnabledMinigames()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = ProgressionFixture.StageLevel(ProgressionFixture.Repo(3, true, "m1"), null);
        var result = manager.SanitizeStages(new List<string> { "gone", "m0", null });
        Assert.Equal(3, result.Count);
        Assert.Equal("m0", result[0]);
        // Only enabled minigames not yet in the day stand in: email and m2 (m1 is switched off).
        Assert.Equal(new[] { "email", "m2" }, result.Skip(1).OrderBy(n => n));
    }

    [Fact]
    public void SameSeedAndIndexGiveTheSameDayAndTheIndexMovesOn()
    {
        List<string> ComposeDay2(int seed)
        {
            using var host = HeadlessHost.CreateTemporary();
            // Written before the manager exists, so that composing starts from this seed and
            // index. Level 1 is saved as finished because day 2 is the first day that is drawn at
            // random.
            File.WriteAllText(Path.Combine(host.DataPath, "stage_level.dat"),
                "{\"level\":1,\"stage_complete_count\":1,\"acc_stage_complete_count\":1,\"stages\":[\"email\"],\"random_seed\":" + seed + ",\"random_index\":4}");
            var manager = ProgressionFixture.StageLevel(ProgressionFixture.Repo(), ProgressionFixture.Growing(4, 0, 6));
            manager.ProgressNewLevel();
            // Four stages move the index from 4 to 8. Saving the new index keeps a later day from
            // repeating the same draws.
            Assert.Equal(8, Record().RandomIndex);
            return manager.GetLevelStageNames().ToList();
        }
        var first = ComposeDay2(77);
        Assert.Equal(first, ComposeDay2(77));
        Assert.Equal(4, first.Count);
    }

    [Fact]
    public void ShuffleIsFixedBySeedAndHoldsEveryEnabledUnblockedMinigame()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = ProgressionFixture.StageLevel(ProgressionFixture.Repo(6, true, "m2"), ProgressionFixture.Growing(blocked: new List<string> { "m4" }));
        var order = manager.GetRandomOrderedStages(1234);
        Assert.Equal(order, manager.GetRandomOrderedStages(1234));
        // Seven entries less the disabled m2 and the blocked m4 leave these five; the sort takes
        // the shuffle out of the comparison.
        Assert.Equal(new[] { "email", "m0", "m1", "m3", "m5" }, order.OrderBy(n => n));
    }

    [Fact]
    public void ABlockedMinigameIsKeptOnlyWhenNamedExplicitly()
    {
        using var host = HeadlessHost.CreateTemporary();
        var setting = new StageLevelManager.Setting(2, 3, 6, null, new List<string> { "m1" },
            new List<List<string>> { new(), new() { "m1", null, null } }, new global::Shell.UIKit.RandomRangeInt(2, 2), true);
        var manager = ProgressionFixture.StageLevel(ProgressionFixture.Repo(2), setting);
        // ArrangeStages is called directly, so the email rule for day 1 does not step in. The
        // explicit m1 stays although it is blocked, and the two null slots can only take email and
        // m0.
        var day = manager.ArrangeStages(1, 1);
        Assert.Equal("m1", day[0]);
        Assert.Equal(new[] { "email", "m0" }, day.Skip(1).OrderBy(n => n));
    }

    [Fact]
    public void NoEnabledMinigameFallsBackToEmail()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = ProgressionFixture.StageLevel(ProgressionFixture.Repo(2, true, "email", "m0", "m1"), ProgressionFixture.Growing(3, 0, 6));
        // The first call enters the fixed email day; the second composes day 2, which asks for
        // three stages and finds nothing enabled. Email is used even though it is disabled too,
        // and only once.
        manager.FinishLevelStages();
        manager.FinishLevelStages();
        Assert.Equal(2, manager.GetCurrentLevel());
        Assert.Equal(new[] { "email" }, manager.GetLevelStageNames());
    }

    [Fact]
    public void SavedNamesTheRepositoryLacksAreReplacedWhenTheDayIsLoaded()
    {
        using var host = HeadlessHost.CreateTemporary();
        var path = Path.Combine(host.DataPath, "stage_level.dat");
        File.WriteAllText(path,
            "{\"level\":4,\"stage_complete_count\":1,\"acc_stage_complete_count\":9,\"stages\":[\"m0\",\"removed\",\"m1\"],\"random_seed\":5,\"random_index\":9}");
        var manager = ProgressionFixture.StageLevel(ProgressionFixture.Repo(2, false), null);
        // Just the length of this array counts. With m0 and m1 as the only minigames three
        // different names are impossible, yet the day must keep its three stages so that the saved
        // stage index still fits.
        Assert.Equal(new[] { "m0", "m1", "m1" }.Length, manager.GetTotalStage());
        var stages = manager.GetLevelStageNames();
        Assert.Equal("m0", stages[0]);
        Assert.NotNull(manager.GetCurrentStageSceneName());
        Assert.Equal(1, manager.GetCurrentStageIndex());
        Assert.Equal(4, manager.GetCurrentLevel());
        // No call has moved the day on, so loading alone must repair the list and write it back.
        Assert.DoesNotContain("removed", File.ReadAllText(path));
    }
}
