/*
 * Runs Program.Main inside the test process and checks its exit code, what it prints and what it
 * leaves in the data folder. xUnit makes a new instance for each test case, so each gets its own
 * folder name in _dir, and Dispose deletes the folder afterwards. Console output is shared by the
 * whole process, so a test that redirects it puts the old writer back in a finally block.
 */
using OfficeDays;
using Xunit;

namespace Game.Tests.App;

public sealed class ProgramTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "office-days-app-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Some tests never create the folder, and deleting a missing one would throw.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
        // A headless run installs the real font's measurements for the process; other tests lay text out
        // with the default ones.
        Engine.UI.TextMetrics.Provider = null;
    }

    [Theory]
    [InlineData("--headless")]
    [InlineData("--bench")]
    public void Unknown_scene_is_a_usage_error(string mode)
    {
        var error = new StringWriter();
        var old = Console.Error;
        Console.SetError(error);
        try { Assert.Equal(CommandLine.UsageErrorExitCode, Program.Main(new[] { mode, "--scene", "NoSuchScene", "--data", _dir })); }
        finally { Console.SetError(old); }
        Assert.Contains("unknown scene 'NoSuchScene'", error.ToString());
        // The message also has to list scenes that do exist; the start scene serves as the sample.
        Assert.Contains(SceneCatalogue.StartScene, error.ToString());
    }

    [Fact]
    public void Saves_stay_in_the_office_days_folder_when_no_data_folder_is_given()
    {
        var options = Program.RuntimeOptionsFor(CommandLine.Parse(Array.Empty<string>()).Options);
        Assert.Null(options.DataPath);
        // Resolve reads variables through the function passed to it, so this dictionary replaces
        // the machine's real environment. With only HOME set, the path falls back to .local/share
        // beneath it.
        var env = new Dictionary<string, string> { ["HOME"] = "/home/u" };
        Assert.Equal("/home/u/.local/share/office-days",
            Engine.DataFolder.Resolve(options.DataPath, options.DataFolderName, k => env.GetValueOrDefault(k)));
        Assert.Equal("Office Days", AppIdentity.Title);
    }

    [Fact]
    public void Headless_run_plays_the_frames_and_keeps_its_log_in_the_data_folder()
    {
        Assert.Equal(0, Program.Main(new[] { "--headless", "--frames", "10", "--data", _dir, "--offline" }));
        Assert.True(File.Exists(Path.Combine(_dir, "player.log")));
    }

    private static (int exitCode, string error) RunMain(params string[] args)
    {
        var error = new StringWriter();
        var old = Console.Error;
        Console.SetError(error);
        // Tuple parts are evaluated from left to right, so Main has finished before the text is
        // read. Swapping them would return an empty error.
        try { return (Program.Main(args), error.ToString()); }
        finally { Console.SetError(old); }
    }

    /// <summary>
    /// The test creates "file" as a plain file. The first path names that file itself; the second
    /// needs a folder inside it, which cannot be created.
    /// </summary>
    public static TheoryData<string, string> BadDataFolders() => new()
    {
        { "file", "is a file, not a folder" },
        { "file/saves", "cannot use the data folder" },
    };

    [Theory]
    [MemberData(nameof(BadDataFolders))]
    public void A_data_folder_that_cannot_be_used_is_a_usage_error_naming_it(string under, string expected)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Path.Combine(_dir, "file"), "not a folder");
        var folder = Path.Combine(_dir, under);

        var (code, error) = RunMain("--headless", "--frames", "1", "--offline", "--data", folder);

        Assert.Equal(CommandLine.UsageErrorExitCode, code);
        Assert.Contains(expected, error);
        Assert.Contains(folder, error);
        // Lines of a .NET stack trace begin this way, so the user must get a message and not a raw
        // exception.
        Assert.DoesNotContain("   at ", error);
    }

    [Fact]
    public void A_second_copy_on_a_folder_in_use_exits_with_its_own_code_and_leaves_the_folder_alone()
    {
        Directory.CreateDirectory(_dir);
        // The test holds the lock itself and so plays the first copy.
        var first = DataFolderLock.TryAcquire(_dir, out var firstInUse);
        Assert.False(firstInUse);
        try
        {
            var (code, error) = RunMain("--headless", "--frames", "1", "--offline", "--data", _dir);

            Assert.Equal(DataFolderLock.InUseExitCode, code);
            Assert.Contains("already running on the data folder " + Path.GetFullPath(_dir), error);
            // The refused run must stop before it opens its log in the folder.
            Assert.False(File.Exists(Path.Combine(_dir, "player.log")));
        }
        finally { first.Dispose(); }

        // Once the lock is released the same command succeeds, so the refusal came from the lock
        // and not from the arguments.
        Assert.Equal(0, RunMain("--headless", "--frames", "1", "--offline", "--data", _dir).exitCode);
    }

    [Fact]
    public void Help_prints_every_option()
    {
        var output = new StringWriter();
        var old = Console.Out;
        Console.SetOut(output);
        try { Assert.Equal(0, Program.Main(new[] { "--help" })); }
        finally { Console.SetOut(old); }
        foreach (var option in new[] { "--scene", "--data", "--offline", "--dev", "--frames", "--screenshot", "--headless", "--bench", "--bench-frames", "--fps", "--aa", "--check-png" })
            Assert.Contains(option, output.ToString());
    }
}
