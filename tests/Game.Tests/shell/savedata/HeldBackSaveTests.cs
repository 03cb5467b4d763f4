/*
 * Exercises what the save store does with files it cannot load or that an interrupted save left
 * behind. Files are put in the data folder first, then the store is used inside a headless host,
 * and the folder and the log are inspected. Some tests use a temporary host, while those that need
 * several starts on one folder go through Start and delete the folder themselves. The file must be
 * in place before the store first asks for the record, since that is when it is read.
 */
using Engine;
using Engine.Hosting;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Shell.SaveData;

/// <summary>A save file the game cannot read is never lost: kept aside before it is replaced, or else never written over.</summary>
public class HeldBackSaveTests
{
    /// <summary>Asks the store for a record of the kind, changes it as play would, and saves it.</summary>
    private static BasePersonalData PlayAndSave(string kind)
    {
        // The store's methods take the record type as a type argument, so a kind given by name has
        // to be mapped by hand. Each arm changes the record before saving, and returns what the
        // store hands out afterwards. A new record kind needs an arm here and a row in Records,
        // otherwise the call ends in the exception below.
        var store = PersonalDataManager.Instance;
        switch (kind)
        {
            case nameof(GamePersonalData): store.GetPersonalData<GamePersonalData>().AddMoney(50); store.SavePersonalData<GamePersonalData>(); return store.GetPersonalData<GamePersonalData>();
            case nameof(CosmeticPersonalData): store.GetPersonalData<CosmeticPersonalData>().Own("hrd_male_vip"); store.SavePersonalData<CosmeticPersonalData>(); return store.GetPersonalData<CosmeticPersonalData>();
            case nameof(StageLevelPersonalData): store.GetPersonalData<StageLevelPersonalData>().ProgressNewLevel(new[] { "email" }); store.SavePersonalData<StageLevelPersonalData>(); return store.GetPersonalData<StageLevelPersonalData>();
            case nameof(PlayStatsPersonalData): store.GetPersonalData<PlayStatsPersonalData>().AddGameCompleteCount("email"); store.SavePersonalData<PlayStatsPersonalData>(); return store.GetPersonalData<PlayStatsPersonalData>();
            case nameof(HomeUpgradePersonalData): store.GetPersonalData<HomeUpgradePersonalData>().AddUnlockedItem("plant"); store.SavePersonalData<HomeUpgradePersonalData>(); return store.GetPersonalData<HomeUpgradePersonalData>();
            case nameof(HousePersonalData): store.GetPersonalData<HousePersonalData>().AddRewardAdFrequency(1); store.SavePersonalData<HousePersonalData>(); return store.GetPersonalData<HousePersonalData>();
        }
        throw new ArgumentException(kind);
    }

    /// <summary>
    /// Pairs each record kind with the file name the store uses for it.
    /// </summary>
    public static TheoryData<string, string> Records => new()
    {
        { nameof(GamePersonalData), "game.dat" },
        { nameof(CosmeticPersonalData), "cosmetic.dat" },
        { nameof(StageLevelPersonalData), "stage_level.dat" },
        { nameof(PlayStatsPersonalData), "play_stats.dat" },
        { nameof(HomeUpgradePersonalData), "home_upgrade.dat" },
        { nameof(HousePersonalData), "house.dat" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_file_that_can_be_neither_read_nor_kept_aside_is_never_written_over(string kind, string file)
    {
        using var host = HeadlessHost.CreateTemporary();
        var path = Path.Combine(host.DataPath, file);
        // A link to itself exists but cannot be opened or copied, even by a user who may read everything.
        File.CreateSymbolicLink(path, path);

        // Saving twice shows that the refusal lasts: the second save must not write either, and
        // the checks below expect one held back entry and one log line for both.
        var record = PlayAndSave(kind);
        PlayAndSave(kind);

        // Had a save replaced the link with an ordinary file, LinkTarget would be null. The next
        // check makes sure no temporary file was left beside it.
        Assert.Equal(path, new FileInfo(path).LinkTarget);
        Assert.False(File.Exists(Path.Combine(host.DataPath, "tmp_" + file)));
        Assert.Equal(new[] { path }, PersonalDataManager.Instance.HeldBackFiles);
        Assert.Single(host.Log, e => e.Message.StartsWith($"Save Shell.SaveData.{kind} skipped", StringComparison.Ordinal));
        // The player still gets a usable record of the right type, even though it cannot be saved.
        Assert.IsType(SaveRecordJsonTests.Fresh(kind).GetType(), record);
    }

    [Fact]
    public void A_held_back_file_is_handed_out_for_the_player_once()
    {
        using var host = HeadlessHost.CreateTemporary();
        var path = Path.Combine(host.DataPath, "stage_level.dat");
        File.CreateSymbolicLink(path, path);
        PersonalDataManager.Instance.GetPersonalData<StageLevelPersonalData>();

        // Taking the list also marks its files as announced, so the second call returns nothing
        // and the player is told once.
        Assert.Equal(new[] { path }, PersonalDataManager.Instance.TakeUnannouncedHeldBackFiles());
        Assert.Empty(PersonalDataManager.Instance.TakeUnannouncedHeldBackFiles());
    }

    /// <summary>Runs the store once on the folder, as one start of the game does.</summary>
    private static IReadOnlyList<LogEntry> Start(string dir, Action play)
    {
        // The host lives only for this call, so each call acts as a fresh start on whatever the
        // folder holds. The log is copied to a list before the host is disposed.
        using var host = new HeadlessHost(new RuntimeOptions { DataPath = dir, LogToConsole = false, LogToFile = false });
        play();
        return host.Log.ToList();
    }

    [Fact]
    public void Each_unreadable_version_of_a_file_keeps_its_own_numbered_copy()
    {
        var dir = Path.Combine(Path.GetTempPath(), "office-days-aside-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Every round puts a new broken text in game.dat and starts the game once. The first
            // copy is named game.dat.corrupt and later ones get .2 and .3, so an earlier copy is
            // never replaced by a newer one.
            foreach (var text in new[] { "{ day four", "{ day five", "{ day six" })
            {
                Directory.CreateDirectory(dir);
                File.WriteAllText(Path.Combine(dir, "game.dat"), text);
                Start(dir, () => PersonalDataManager.Instance.GetPersonalData<GamePersonalData>());
            }

            Assert.Equal("{ day four", File.ReadAllText(Path.Combine(dir, "game.dat.corrupt")));
            Assert.Equal("{ day five", File.ReadAllText(Path.Combine(dir, "game.dat.corrupt.2")));
            Assert.Equal("{ day six", File.ReadAllText(Path.Combine(dir, "game.dat.corrupt.3")));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void Temporary_files_left_by_a_cut_short_save_are_removed_at_start()
    {
        var dir = Path.Combine(Path.GetTempPath(), "office-days-tmp-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            // An empty file and one cut off in the middle of its JSON are the leftovers, and one
            // of them belongs to a record this test never asks for. Both must go, while the sound
            // game.dat is read as usual.
            File.WriteAllText(Path.Combine(dir, "tmp_game.dat"), "");
            File.WriteAllText(Path.Combine(dir, "tmp_house.dat"), "{\"props\":");
            File.WriteAllText(Path.Combine(dir, "game.dat"), "{\"money\":40}");

            var money = 0;
            // The value is copied out inside the action because the store is used only while the
            // host is alive.
            Start(dir, () => money = PersonalDataManager.Instance.GetPersonalData<GamePersonalData>().Money);

            Assert.Equal(40, money);
            // Compares the full listing, so any other file left in the folder would fail the test
            // as well.
            Assert.Equal(new[] { "game.dat" }, Directory.GetFiles(dir).Select(Path.GetFileName));
        }
        finally { Directory.Delete(dir, true); }
    }
}
