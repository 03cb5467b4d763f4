using OfficeDays;
using Xunit;

namespace Game.Tests.App;

public sealed class ProgramTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "office-days-app-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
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
        Assert.Contains(SceneCatalogue.StartScene, error.ToString());
    }

    [Fact]
    public void Saves_stay_in_the_office_days_folder_when_no_data_folder_is_given()
    {
        var options = Program.RuntimeOptionsFor(CommandLine.Parse(Array.Empty<string>()).Options);
        Assert.Null(options.DataPath);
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
