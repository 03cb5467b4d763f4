/*
 * Exercises the runtime's small services: stored preferences, focus, the data folder, link
 * opening, random numbers and input. Tests create a HeadlessHost or a Runtime, then call the
 * static facades, which answer from that runtime. Input and focus are fed in through the host or
 * its runtime. Input becomes visible to the facade after a step, whereas a focus change is
 * reported at once. DataFolder.Resolve is the exception: it needs no runtime and takes its
 * environment as a function.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

public class ServicesTests
{
    [Fact]
    public void PrefsAreTypedAndPersistOnlyOnSave()
    {
        string dir;
        using (var host = HeadlessHost.CreateTemporary())
        {
            // Kept outside the using block, because the last assert looks for the folder after the
            // host is gone.
            dir = host.DataPath;
            Prefs.SetInt("OfficeTutorial", 1);
            Prefs.SetFloat("volume", 0.25f);
            Prefs.SetString("name", "Ada");
            Assert.Equal(0, Prefs.GetFloat("OfficeTutorial"));    // another type reads as the default
            Assert.Equal("x", Prefs.GetString("volume", "x"));
            Assert.False(File.Exists(Path.Combine(dir, "prefs.json")));
            Prefs.Save();
            Assert.True(File.Exists(Path.Combine(dir, "prefs.json")));
            // Saving must leave no temporary file behind in the data folder.
            Assert.Empty(Directory.GetFiles(dir, "*.tmp"));
            // Reopen in a second runtime on the same folder.
            host.Runtime.Dispose();
            // Prefs now answers through this second runtime, so the values below must have been
            // read back from the saved file, each with its type.
            using var again = new Runtime(new RuntimeOptions { DataPath = dir, LogToConsole = false });
            Assert.Equal(1, Prefs.GetInt("OfficeTutorial"));
            Assert.Equal(0.25f, Prefs.GetFloat("volume"));
            Assert.Equal("Ada", Prefs.GetString("name"));
            Prefs.DeleteKey("name");
            Assert.False(Prefs.HasKey("name"));
        }
        // Disposing the host removes its temporary folder, even though its runtime was already
        // disposed inside the block.
        Assert.False(Directory.Exists(dir));
    }

    [Fact]
    public void FocusChangesAreRaisedOnlyWhenTheStateChanges()
    {
        using var host = HeadlessHost.CreateTemporary();
        var seen = new List<bool>();
        Action<bool> listener = seen.Add;
        Application.FocusChanged += listener;
        Assert.True(Application.IsFocused);

        // The runtime starts focused, so this call changes nothing and stays silent. Of the five
        // calls only the first false and the following true are recorded: the second false repeats
        // the state, and the last one comes after the listener was removed.
        host.Runtime.SetFocus(true);
        host.Runtime.SetFocus(false);
        host.Runtime.SetFocus(false);
        Assert.False(Application.IsFocused);
        host.Runtime.SetFocus(true);
        Application.FocusChanged -= listener;
        host.Runtime.SetFocus(false);

        Assert.Equal(new[] { false, true }, seen);
    }

    [Fact]
    public void UnreadablePrefsFileIsKeptAsideAndTheStoreStartsEmpty()
    {
        // The folder is made by hand because the broken file has to be in place before the runtime
        // opens it.
        var dir = Path.Combine(Path.GetTempPath(), "office-days-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            File.WriteAllText(Path.Combine(dir, "prefs.json"), "{ not json");
            // Declared inside the try, so the runtime is disposed before the finally block deletes
            // its folder.
            using var rt = new Runtime(new RuntimeOptions { DataPath = dir, LogToConsole = false });
            Assert.False(Prefs.HasKey("anything"));
            // The broken content is kept under another name, so it can still be examined, and a
            // warning is logged.
            Assert.True(File.Exists(Path.Combine(dir, "prefs.json.corrupt")));
            Assert.Contains(rt.Logger.Entries, e => e.Level == LogLevel.Warning);
        }
        finally { Directory.Delete(dir, true); }
    }

    [Theory]
    [InlineData("/tmp/explicit", "/xdg", "/home/u", "/tmp/explicit")]
    [InlineData(null, "/xdg", "/home/u", "/xdg/office-days")]
    [InlineData(null, "", "/home/u", "/home/u/.local/share/office-days")]
    [InlineData(null, "relative/xdg", "/home/u", "/home/u/.local/share/office-days")] // XDG paths must be absolute
    public void DataFolderFollowsCommandLineThenXdgThenHome(string explicitDir, string xdg, string home, string expected)
    {
        // The lookup replaces the real environment, so the result does not depend on the machine
        // running the test. A variable that is missing reads as null.
        var env = new Dictionary<string, string> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, DataFolder.Resolve(explicitDir, "office-days", k => env.GetValueOrDefault(k)));
    }

    /// <summary>
    /// Without a usable name there is nothing to call the folder, so resolving it from the
    /// environment throws. An explicit directory is returned as given and the name is not needed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(" ")]
    public void DataFolderWithoutAnAppNameNeedsAnExplicitDirectory(string appName)
    {
        var env = new Dictionary<string, string> { ["HOME"] = "/home/u" };
        Assert.Throws<InvalidOperationException>(() => DataFolder.Resolve(null, appName, k => env.GetValueOrDefault(k)));
        Assert.Equal("/tmp/explicit", DataFolder.Resolve("/tmp/explicit", appName, k => env.GetValueOrDefault(k)));
    }

    /// <summary>
    /// Http, https and mailto pass; other schemes, the empty string and an https address containing
    /// a line break do not.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org", true)]
    [InlineData("mailto:hr@example.org?subject=Hi%20there", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.org/\nrm -rf", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailLinksAreOpened(string url, bool allowed)
    {
        using var host = HeadlessHost.CreateTemporary();
        var opened = new List<string>();
        host.Runtime.UrlOpener = u => { opened.Add(u); return true; };
        Assert.Equal(allowed, Application.OpenURL(url));
        // A refused link must not reach the opener at all; returning false afterwards would be too
        // late.
        Assert.Equal(allowed ? 1 : 0, opened.Count);
    }

    [Fact]
    public void ALinkNothingCouldTakeReportsFailure()
    {
        using var host = HeadlessHost.CreateTemporary();
        // No opener has been set yet, which counts as failure. With one set, its own false is
        // passed on to the caller.
        Assert.False(Application.OpenURL("https://example.org"));
        host.Runtime.UrlOpener = _ => false;
        Assert.False(Application.OpenURL("https://example.org"));
    }

    [Fact]
    public void RandomRangesFollowEngineRules()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 7);
        // Equal or reversed whole-number bounds return the first argument instead of throwing.
        Assert.Equal(5, Random.Range(5, 5));
        Assert.Equal(9, Random.Range(9, 3));
        // The upper bound is excluded: Range(0, 3) gives 0, 1 and 2. With 2000 draws all three
        // values are practically certain to turn up.
        var ints = Enumerable.Range(0, 2000).Select(_ => Random.Range(0, 3)).ToHashSet();
        Assert.Equal(new HashSet<int> { 0, 1, 2 }, ints);
        Assert.All(Enumerable.Range(0, 2000), _ => Assert.InRange(Random.Range(-1f, 1f), -1f, 1f));
        Assert.Equal(2f, Random.Range(2f, 2f));

        // Seeding again with the same number must restart the same sequence.
        Random.InitState(42);
        var a = Enumerable.Range(0, 5).Select(_ => Random.Range(0, 1000)).ToArray();
        Random.InitState(42);
        var b = Enumerable.Range(0, 5).Select(_ => Random.Range(0, 1000)).ToArray();
        Assert.Equal(a, b);
    }

    [Fact]
    public void ATapShorterThanAFrameIsStillSeenAsDownThenUp()
    {
        using var host = HeadlessHost.CreateTemporary();
        var input = host.Runtime.Input;
        // Press and release both arrive before the first step. The press is shown in the first
        // frame and the release is held over to the second, so game code polling once a frame does
        // not miss the tap.
        input.SetPointer(new Vector2(10, 20), true);
        input.SetPointer(new Vector2(10, 20), false);
        host.Runtime.Step(0.016f);
        Assert.True(Input.PointerDown);
        Assert.True(Input.PointerHeld);
        host.Runtime.Step(0.016f);
        Assert.True(Input.PointerUp);
        Assert.False(Input.PointerHeld);
        host.Runtime.Step(0.016f);
        Assert.False(Input.PointerUp || Input.PointerDown);
        Assert.Equal(new Vector2(10, 20), Input.PointerPosition);
    }

    [Fact]
    public void KeysReportDownOnlyOnTheFirstFrame()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The key event is given before the step that reveals it. Down is true for that one frame,
        // while GetKey stays true until the release.
        host.KeyDown(Key.Space);
        host.Step();
        Assert.True(Input.GetKeyDown(Key.Space));
        host.Step();
        Assert.False(Input.GetKeyDown(Key.Space));
        Assert.True(Input.GetKey(Key.Space));
        host.KeyUp(Key.Space);
        host.Step();
        Assert.True(Input.GetKeyUp(Key.Space));
    }
}
