/*
 * Checks how command-line arguments become options, which ones are refused, and what the options
 * lead to. CommandLine.Parse returns a result with Ok, Error and Options, and a refused line has a
 * reason in Error and null in Options. Some tests go further: they hand parsed options to
 * Program.RuntimeOptionsFor, or call Program.Main in this process and take its return value as the
 * exit code. The seed test stands apart and copies save files between temporary folders.
 */
using OfficeDays;
using Xunit;

namespace Game.Tests.App;

public class CommandLineTests
{
    [Fact]
    public void Every_option_lands_in_its_field()
    {
        // "--fps" is followed directly by another option, which shows that it takes no value. The
        // space in the data path survives because each array element is one argument.
        var r = CommandLine.Parse(new[]
        {
            "--scene", "Home", "--data", "/tmp/x y", "--offline", "--dev", "--frames", "60", "--screenshot", "out.png", "--fps",
            "--tap", "10,20@5", "--press", "30,40@7", "--seed-data", "saves/office",
        });
        // The parser's error is passed as the message, so a failure here prints the reason for the
        // refusal.
        Assert.True(r.Ok, r.Error);
        var o = r.Options;
        Assert.Equal("Home", o.Scene);
        Assert.Equal("/tmp/x y", o.DataPath);
        Assert.True(o.Offline);
        Assert.True(o.Developer);
        Assert.Equal(60, o.Frames);
        Assert.Equal("out.png", o.ScreenshotPath);
        Assert.True(o.ReportFps);
        Assert.False(o.Headless);
        Assert.False(o.Bench);
        // Taps and presses share one list in the order given; a press differs only by its Held
        // flag.
        Assert.Equal(new[] { (5, false), (7, true) }, o.Taps.Select(t => (t.Frame, t.Held)));
        Assert.Equal("saves/office", o.SeedDataPath);
    }

    [Fact]
    public void A_seed_folder_fills_in_missing_saves_and_never_overwrites_the_players()
    {
        var root = Directory.CreateTempSubdirectory("seed-test").FullName;
        try
        {
            var seed = Directory.CreateDirectory(Path.Combine(root, "seed")).FullName;
            var data = Directory.CreateDirectory(Path.Combine(root, "data")).FullName;
            File.WriteAllText(Path.Combine(seed, "game.dat"), "{\"money\":5}");
            File.WriteAllText(Path.Combine(seed, "cosmetic.dat"), "{\"selected_gender\":1}");
            // Both folders now have a game.dat with different money, so an overwrite would turn
            // 900 into 5.
            File.WriteAllText(Path.Combine(data, "game.dat"), "{\"money\":900}");

            // The result is the number of files copied: cosmetic.dat is missing from the data
            // folder and counts, game.dat is there already and does not.
            Assert.Equal(1, SeedData.CopyMissing(seed, data, out var error));
            Assert.Null(error);
            Assert.Equal("{\"money\":900}", File.ReadAllText(Path.Combine(data, "game.dat")));
            Assert.Equal("{\"selected_gender\":1}", File.ReadAllText(Path.Combine(data, "cosmetic.dat")));

            // A missing seed folder is reported through the out parameter with a count of 0, not
            // by an exception.
            Assert.Equal(0, SeedData.CopyMissing(Path.Combine(root, "missing"), data, out error));
            Assert.Contains("no folder", error);
        }
        finally { Directory.Delete(root, true); }
    }

    [Fact]
    public void No_arguments_start_the_game_in_a_window_until_closed()
    {
        var r = CommandLine.Parse(Array.Empty<string>());
        Assert.True(r.Ok);
        Assert.Null(r.Options.Scene);
        // 0 means that no frame count was given. It cannot be asked for, as "--frames 0" is
        // refused.
        Assert.Equal(0, r.Options.Frames);
        Assert.False(r.Options.Headless);
        Assert.Equal(BenchRunner.DefaultFrames, r.Options.BenchFrames);
        Assert.Equal(Engine.RaylibHost.Antialiasing.Auto, r.Options.Antialiasing);
    }

    /// <summary>
    /// The last case puts "--bench-frames" before "--bench". The rule that one needs the other must
    /// therefore be judged once the whole line is read, not at the moment the option turns up.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bench" }, 600)]
    [InlineData(new[] { "--bench", "--bench-frames", "25" }, 25)]
    [InlineData(new[] { "--bench-frames", "7", "--bench" }, 7)]
    public void Bench_frames_default_and_override(string[] args, int frames)
    {
        var r = CommandLine.Parse(args);
        Assert.True(r.Ok, r.Error);
        Assert.True(r.Options.Bench);
        Assert.Equal(frames, r.Options.BenchFrames);
    }

    /// <summary>
    /// Names match in lower case only; "MSAA" is among the refused values further down.
    /// </summary>
    [Theory]
    [InlineData("auto", Engine.RaylibHost.Antialiasing.Auto)]
    [InlineData("msaa", Engine.RaylibHost.Antialiasing.Multisample)]
    [InlineData("off", Engine.RaylibHost.Antialiasing.None)]
    public void Antialiasing_modes_by_name(string name, Engine.RaylibHost.Antialiasing mode) =>
        Assert.Equal(mode, CommandLine.Parse(new[] { "--aa", name }).Options.Antialiasing);

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_recognised(string arg) => Assert.True(CommandLine.Parse(new[] { arg }).Options.Help);

    /// <summary>
    /// Three kinds of refusal are covered: unknown or stray arguments, missing or malformed values,
    /// and options that do not go together. After "--scene" a following "--dev" counts as a missing
    /// value, whereas "-5" after "--frames" is read as the value and quoted back. Each reason is
    /// only a fragment of the message, so the rest of the wording may change.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frobnicate" }, "Unknown option '--frobnicate'")]
    [InlineData(new[] { "Home" }, "Unexpected argument 'Home'")]
    [InlineData(new[] { "--scene" }, "--scene needs a value")]
    [InlineData(new[] { "--scene", "--dev" }, "--scene needs a value")]
    [InlineData(new[] { "--data", "" }, "--data needs a value")]
    [InlineData(new[] { "--frames" }, "--frames needs a number")]
    [InlineData(new[] { "--frames", "ten" }, "not 'ten'")]
    [InlineData(new[] { "--frames", "0" }, "at least 1")]
    [InlineData(new[] { "--frames", "-5" }, "not '-5'")]
    [InlineData(new[] { "--frames", "1e3" }, "not '1e3'")]
    [InlineData(new[] { "--screenshot", "a.png" }, "--screenshot needs --frames")]
    [InlineData(new[] { "--headless", "--frames", "5", "--screenshot", "a.png" }, "needs a window")]
    [InlineData(new[] { "--bench", "--fps" }, "--fps measures a window")]
    [InlineData(new[] { "--bench-frames", "10" }, "only applies with --bench")]
    [InlineData(new[] { "--aa", "MSAA" }, "not 'MSAA'")]
    [InlineData(new[] { "--aa", "smooth" }, "auto, msaa or off")]
    [InlineData(new[] { "--aa" }, "--aa needs a value")]
    [InlineData(new[] { "--headless", "--aa", "off" }, "applies to a window")]
    [InlineData(new[] { "--tap", "270,560" }, "X,Y@FRAME")]
    [InlineData(new[] { "--tap", "270;560@10" }, "X,Y@FRAME")]
    [InlineData(new[] { "--tap", "270,560@0" }, "X,Y@FRAME")]
    [InlineData(new[] { "--tap", "-1,5@3" }, "X,Y@FRAME")]
    [InlineData(new[] { "--bench", "--tap", "1,2@3" }, "--tap needs a window")]
    [InlineData(new[] { "--press", "1,2" }, "--press takes X,Y@FRAME")]
    public void Bad_command_lines_are_refused_with_a_reason(string[] args, string reason)
    {
        var r = CommandLine.Parse(args);
        Assert.False(r.Ok);
        // There are no half-filled options after a refusal, so callers must look at Ok before
        // using them.
        Assert.Null(r.Options);
        Assert.Contains(reason, r.Error);
    }

    [Fact]
    public void Taps_are_kept_in_order_with_invariant_numbers()
    {
        // "12.5" must be read with a point as the decimal separator whatever the machine's
        // culture. The two taps also have to come out in the order they were given.
        var o = CommandLine.Parse(new[] { "--tap", "270,560@60", "--tap", "12.5,7@61" }).Options;
        Assert.Equal(new[]
        {
            new Engine.RaylibHost.ScriptedTap(60, new System.Numerics.Vector2(270, 560)),
            new Engine.RaylibHost.ScriptedTap(61, new System.Numerics.Vector2(12.5f, 7)),
        }, o.Taps);
    }

    [Fact]
    public void Unknown_option_exits_with_usage_code_before_doing_anything()
    {
        Assert.Equal(CommandLine.UsageErrorExitCode, Program.Main(new[] { "--no-such-thing" }));
        // The line above compares with the constant and would pass for any number, so the number
        // itself is pinned here.
        Assert.Equal(2, CommandLine.UsageErrorExitCode);
    }

    [Fact]
    public void Runtime_options_follow_the_command_line()
    {
        var o = CommandLine.Parse(new[] { "--data", "/tmp/od-cli", "--offline", "--dev" }).Options;
        var ro = Program.RuntimeOptionsFor(o);
        Assert.Equal("/tmp/od-cli", ro.DataPath);
        Assert.True(ro.Offline);
        Assert.True(ro.DeveloperMode);
        // The version must be exactly three numbers with dots between them, such as 1.2.3, with no
        // suffix.
        Assert.Matches(@"^\d+\.\d+\.\d+$", ro.Version);
    }
}
