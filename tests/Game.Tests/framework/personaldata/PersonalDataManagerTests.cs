/*
 * Exercises a store that keeps one record instance per type, loads it from the host's data folder
 * on first request and writes it back on an explicit save. Each test opens a temporary
 * HeadlessHost before touching PersonalDataManager.Instance, because the store belongs to the
 * running host. Small record types supply the text format or a failure, and input files are placed
 * before the first request, since later requests return the cached instance. Results are read from
 * disk and from the host's error log, because load and save failures are logged rather than thrown
 * to the caller.
 */
using System.Text;
using Engine;
using Engine.Hosting;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Framework.PersonalData;

public class PersonalDataManagerTests
{
    /// <summary>
    /// FullName of a nested type includes the outer class joined with "+", so the prefix is built
    /// from the type instead of being typed out.
    /// </summary>
    private static readonly string LoadErrorPrefix = $"Load {typeof(ScoreRecord).FullName} error: ";

    /// <summary>A record of two fields written as "name;coins"; it sets the name before parsing the coins.</summary>
    public sealed class ScoreRecord : BasePersonalData
    {
        public string Name = "nobody";
        public int Coins = 5;
        /// <summary>
        /// Counts calls to Serialize, so a test can prove that one save serializes exactly once.
        /// </summary>
        public int SerializeCalls;

        public override string FileName => "score.dat";

        public override string Serialize()
        {
            SerializeCalls++;
            return Name + ";" + Coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        public override void Deserialize(string value)
        {
            var parts = value.Split(';');
            // Name must be assigned before the parse that may throw: "Eve;lots" leaves Name "Eve"
            // and Coins 5, the half-loaded state that the unreadable-file test expects.
            Name = parts[0];
            Coins = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public sealed class OtherRecord : BasePersonalData
    {
        public override string FileName => "other.dat";
        public override string Serialize() => "other";
        public override void Deserialize(string value) { }
    }

    /// <summary>
    /// Loads without trouble but throws on Serialize, so the failure falls in the save step.
    /// </summary>
    public sealed class ThrowingSaveRecord : BasePersonalData
    {
        public override string FileName => "broken.dat";
        public override string Serialize() => throw new InvalidOperationException("cannot write me");
        public override void Deserialize(string value) { }
    }

    private static string PathOf(HeadlessHost host, string name) => Path.Combine(host.DataPath, name);

    private static string[] Errors(HeadlessHost host) =>
        host.Log.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToArray();

    [Fact]
    public void FirstRequestWithoutFileGivesDefaultsAndWritesNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        var record = PersonalDataManager.Instance.GetPersonalData<ScoreRecord>();

        // With no file to load, the field initializers are the defaults, and the request itself
        // must not create a file.
        Assert.Equal(("nobody", 5), (record.Name, record.Coins));
        Assert.False(File.Exists(PathOf(host, "score.dat")));
        Assert.Empty(Errors(host));
        Assert.False(PersonalDataManager.Instance.IsPersonalDataSaved<ScoreRecord>());
    }

    [Fact]
    public void SameInstanceIsReturnedAndItsChangesAreSaved()
    {
        using var host = HeadlessHost.CreateTemporary();
        var store = PersonalDataManager.Instance;
        var first = store.GetPersonalData<ScoreRecord>();
        var second = store.GetPersonalData<ScoreRecord>();
        Assert.Same(first, second);
        Assert.Same(store, PersonalDataManager.Instance);

        // The edit goes through the second reference while the save names only the type, so the
        // file shows that the store serializes its own cached instance.
        second.Name = "Ana";
        second.Coins = 120;
        store.SavePersonalData<ScoreRecord>();

        Assert.Equal("Ana;120", File.ReadAllText(PathOf(host, "score.dat")));
        Assert.True(store.IsPersonalDataSaved<ScoreRecord>());
        Assert.Equal(1, first.SerializeCalls);
    }

    [Fact]
    public void SavingATypeNeverRequestedDoesNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Requesting another type first means the store is already in use, so the missing files
        // can only come from ScoreRecord never having been requested.
        PersonalDataManager.Instance.GetPersonalData<OtherRecord>();
        PersonalDataManager.Instance.SavePersonalData<ScoreRecord>();

        Assert.Empty(Directory.GetFiles(host.DataPath, "*.dat"));
        Assert.Empty(Directory.GetFiles(host.DataPath, "tmp_*"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LoadsTheSavedTextWithOrWithoutAByteOrderMark(bool withBom)
    {
        using var host = HeadlessHost.CreateTemporary();
        var text = Encoding.UTF8.GetBytes("Zoë;42");
        // EF BB BF is the UTF-8 byte order mark. If loading kept it, the name would start with an
        // invisible U+FEFF and the comparison with "Zoë" would fail.
        var bytes = withBom ? new byte[] { 0xEF, 0xBB, 0xBF }.Concat(text).ToArray() : text;
        File.WriteAllBytes(PathOf(host, "score.dat"), bytes);

        var record = PersonalDataManager.Instance.GetPersonalData<ScoreRecord>();

        Assert.Equal(("Zoë", 42), (record.Name, record.Coins));
        Assert.Empty(Errors(host));
    }

    [Fact]
    public void SaveWritesUtf8WithoutByteOrderMark()
    {
        using var host = HeadlessHost.CreateTemporary();
        PersonalDataManager.Instance.GetPersonalData<ScoreRecord>().Name = "Zoë";
        PersonalDataManager.Instance.SavePersonalData<ScoreRecord>();

        // Raw bytes are compared because File.ReadAllText would silently strip a byte order mark
        // and hide the difference.
        var bytes = File.ReadAllBytes(PathOf(host, "score.dat"));
        Assert.Equal(Encoding.UTF8.GetBytes("Zoë;5"), bytes);
    }

    [Fact]
    public void UnreadableFileIsLoggedKeptAsideAndTheRecordStaysUsable()
    {
        using var host = HeadlessHost.CreateTemporary();
        // "lots" is no integer, so int.Parse throws inside Deserialize after the name has been
        // taken.
        File.WriteAllText(PathOf(host, "score.dat"), "Eve;lots");

        var store = PersonalDataManager.Instance;
        var record = store.GetPersonalData<ScoreRecord>();

        // What the record parsed before failing stays; the rest keeps its defaults.
        Assert.Equal(("Eve", 5), (record.Name, record.Coins));
        var error = Assert.Single(Errors(host));
        Assert.StartsWith(LoadErrorPrefix, error);
        Assert.Equal("Eve;lots", File.ReadAllText(PathOf(host, "score.dat.corrupt")));
        Assert.Same(record, store.GetPersonalData<ScoreRecord>());

        // Saving after the failed load writes what the record now holds, the parsed "Eve" with the
        // new 7, while the copy set aside keeps the unreadable text.
        record.Coins = 7;
        store.SavePersonalData<ScoreRecord>();

        Assert.Equal("Eve;7", File.ReadAllText(PathOf(host, "score.dat")));
        Assert.Equal("Eve;lots", File.ReadAllText(PathOf(host, "score.dat.corrupt")));
    }

    [Fact]
    public void StaleTemporaryFileIsOverwrittenAndNoneIsLeftBehind()
    {
        using var host = HeadlessHost.CreateTemporary();
        File.WriteAllText(PathOf(host, "score.dat"), "Old;1");
        // The leftover is longer than the new text "Old;2", so writing over it without truncating
        // would leave its tail in the saved file.
        File.WriteAllText(PathOf(host, "tmp_score.dat"), "a much longer leftover of an interrupted save");

        var store = PersonalDataManager.Instance;
        Assert.Equal("Old", store.GetPersonalData<ScoreRecord>().Name);
        store.GetPersonalData<ScoreRecord>().Coins = 2;
        store.SavePersonalData<ScoreRecord>();

        Assert.Equal("Old;2", File.ReadAllText(PathOf(host, "score.dat")));
        Assert.False(File.Exists(PathOf(host, "tmp_score.dat")));
        Assert.Empty(Errors(host));
    }

    [Fact]
    public void FailedSaveIsLoggedAndTheOldFileIsUntouched()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The old content is there to be lost: it survives only if serialization fails before the
        // target file is replaced.
        File.WriteAllText(PathOf(host, "broken.dat"), "keep me");
        var store = PersonalDataManager.Instance;
        store.GetPersonalData<ThrowingSaveRecord>();

        store.SavePersonalData<ThrowingSaveRecord>();

        Assert.Equal($"Save {typeof(ThrowingSaveRecord).FullName} error: cannot write me", Assert.Single(Errors(host)));
        Assert.Equal("keep me", File.ReadAllText(PathOf(host, "broken.dat")));
    }

    [Fact]
    public void EachRuntimeGetsItsOwnStore()
    {
        // Declared outside the using block so that the first host's store can be compared after
        // that host is disposed.
        PersonalDataManager storeA;
        ScoreRecord recordA;
        using (var a = HeadlessHost.CreateTemporary())
        {
            storeA = PersonalDataManager.Instance;
            recordA = storeA.GetPersonalData<ScoreRecord>();
            recordA.Name = "from A";
        }
        using var b = HeadlessHost.CreateTemporary();
        Assert.NotSame(storeA, PersonalDataManager.Instance);
        // "from A" was never saved and the second host has its own folder, so the default name
        // shows that no record leaked across.
        Assert.Equal("nobody", PersonalDataManager.Instance.GetPersonalData<ScoreRecord>().Name);

        var before = PersonalDataManager.Instance;
        // Resetting drops the store even while the same host keeps running, so the next access
        // builds a new one.
        PersonalDataManager.ResetForTests();
        Assert.NotSame(before, PersonalDataManager.Instance);
    }
}
