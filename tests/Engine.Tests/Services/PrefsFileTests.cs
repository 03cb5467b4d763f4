/*
 * Puts broken, partly sound or unreadable files where the preferences store expects its own, then
 * opens the store and checks what it loads, what it saves and what it leaves on disk. The path is
 * shared by the tests through a folder with a random name, made in the constructor and removed in
 * Dispose. xUnit builds a new instance for each test case, so no case sees another's files.
 */
using Engine;
using Xunit;

namespace Engine.Tests.Services;

/// <summary>Whatever lies in "prefs.json", the store starts, and the player's bytes are never lost.</summary>
public sealed class PrefsFileTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "office-days-prefs-" + Guid.NewGuid().ToString("N"));
    private string PrefsPath => Path.Combine(_dir, "prefs.json");

    public PrefsFileTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    /// <summary>
    /// The first string names the case and is shown when the held-back assertion fails; the second
    /// is the file's whole content.
    /// </summary>
    public static TheoryData<string, string> BadFiles() => new()
    {
        { "not json", "{ not json" },
        { "a key given twice", """{ "OfficeTutorial": { "int": 1 }, "OfficeTutorial": { "int": 0 } }""" },
        { "an array at the root", """[ { "int": 1 } ]""" },
        { "a bare number at the root", "42" },
        { "an empty file", "" },
        { "an entry that is not typed", """{ "OfficeTutorial": 1 }""" },
        { "an entry of an unknown type", """{ "OfficeTutorial": { "bool": true } }""" },
        { "a number too big for an int", """{ "OfficeTutorial": { "int": 99999999999 } }""" },
        { "a byte-order mark and garbage", "\uFEFF\u0000\u0001" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_is_kept_aside_before_the_first_save_writes_over_it(string why, string text)
    {
        File.WriteAllText(PrefsPath, text);
        // Bytes are compared rather than text, because reading as text would strip a leading
        // byte-order mark and hide its loss.
        var bytes = File.ReadAllBytes(PrefsPath);

        var prefs = new PrefsStore(PrefsPath);
        prefs.SetInt("StaplerTutorial", 1);
        prefs.Save();

        // Once the bad bytes are copied aside, the store is free to write, so saving is not held
        // back.
        Assert.False(prefs.IsHeldBack, why);
        Assert.Equal(bytes, File.ReadAllBytes(PrefsPath + ".corrupt"));
        // A second store reads the value from disk, which proves that the save replaced the bad
        // file with a sound one.
        Assert.Equal(1, new PrefsStore(PrefsPath).GetInt("StaplerTutorial"));
    }

    [Fact]
    public void Sound_entries_beside_an_odd_one_are_kept()
    {
        File.WriteAllText(PrefsPath, """{ "OfficeTutorial": { "int": 1 }, "odd": [1] }""");

        var prefs = new PrefsStore(PrefsPath);

        Assert.Equal(1, prefs.GetInt("OfficeTutorial"));
        Assert.False(prefs.HasKey("odd"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_nor_copied_is_never_written_over()
    {
        // A link to itself exists but cannot be opened, even by a user who may read everything.
        File.CreateSymbolicLink(PrefsPath, PrefsPath);

        var prefs = new PrefsStore(PrefsPath);
        prefs.SetInt("OfficeTutorial", 1);
        prefs.Save();

        Assert.True(prefs.IsHeldBack);
        // The link still points at itself, so the save neither replaced it nor deleted it, while
        // the new value lives on in memory.
        Assert.Equal(PrefsPath, new FileInfo(PrefsPath).LinkTarget);
        Assert.Equal(1, prefs.GetInt("OfficeTutorial"));
    }

    [Fact]
    public void A_second_bad_file_gets_a_numbered_copy_of_its_own()
    {
        File.WriteAllText(PrefsPath, "first bad");
        // Opening the store is enough to make the copy; no save is called here before the file is
        // overwritten.
        _ = new PrefsStore(PrefsPath);
        File.WriteAllText(PrefsPath, "second bad");
        _ = new PrefsStore(PrefsPath);

        Assert.Equal("first bad", File.ReadAllText(PrefsPath + ".corrupt"));
        Assert.Equal("second bad", File.ReadAllText(PrefsPath + ".corrupt.2"));
    }
}
