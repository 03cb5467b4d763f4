/*
 * Runs the App from command line to exit code. Main parses the options, answers the ones that need
 * no scene (help, picture check, lists), then registers the scenes and either benches them or
 * plays one. Playing first settles the data folder, locks it and seeds it, in that order, then
 * passes the same RuntimeOptions to RunHeadless or RunWindow. The lock is held in Main, so it
 * outlasts the runtime either of them creates.
 */
using System.Reflection;
using Engine;
using Engine.Hosting;
using Engine.RaylibHost;

namespace OfficeDays;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = CommandLine.Parse(args);
        if (!parsed.Ok)
        {
            Console.Error.WriteLine($"OfficeDays: {parsed.Error}");
            Console.Error.WriteLine("Try --help for the list of options.");
            return CommandLine.UsageErrorExitCode;
        }
        var o = parsed.Options;
        if (o.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (o.CheckPngPath != null) return PngCheckCommand.Run(o.CheckPngPath, Console.Out);
        if (o.ListScenes || o.ListSmoke)
        {
            // With both list options given, the scene names win.
            foreach (var line in o.ListScenes ? SceneCatalogue.Names : SceneCatalogue.SmokeRunLines()) Console.WriteLine(line);
            return 0;
        }

        // Must come before the Contains check below, which looks the scene up in the registry this
        // fills.
        SceneCatalogue.RegisterAll();
        // Without a window too, text is laid out with the real font's measurements.
        if (o.Bench || o.Headless) GameFontMetrics.Install();
        var scene = o.Scene ?? SceneCatalogue.StartScene;
        if (!SceneRegistry.Contains(scene))
        {
            Console.Error.WriteLine($"OfficeDays: unknown scene '{scene}'. Known scenes: {string.Join(", ", SceneCatalogue.Names)}");
            return CommandLine.UsageErrorExitCode;
        }
        if (o.Bench)
        {
            var bench = new BenchRunner { Frames = o.BenchFrames, Offline = o.Offline };
            // An explicit --scene narrows the bench to that scene and its smoke runs.
            var results = bench.MeasureAll(o.Scene != null ? new[] { o.Scene } : SceneCatalogue.Names, Console.Out);
            return results.All(r => r.Loaded) ? 0 : 1;
        }

        var options = RuntimeOptionsFor(o);
        // Replaces the raw --data text with the full path of an existing folder, so the lock, the
        // seeding and the runtime all work on the same one.
        options.DataPath = DataFolderCheck.Prepare(o.DataPath, options.DataFolderName, out var dataError);
        if (options.DataPath == null)
        {
            Console.Error.WriteLine($"OfficeDays: {dataError}");
            return CommandLine.UsageErrorExitCode;
        }
        // Disposed when Main returns, after the run has ended. It may be a lock that holds
        // nothing, for a folder that refuses the lock file; the game still starts then.
        using var folderLock = DataFolderLock.TryAcquire(options.DataPath, out var inUse);
        if (inUse)
        {
            Console.Error.WriteLine($"OfficeDays: another copy of the game is already running on the data folder {options.DataPath}. " +
                "Close it first, or start this one with --data DIR.");
            return DataFolderLock.InUseExitCode;
        }
        // Copies only once the lock is taken, so it does not write into a folder another copy is
        // playing from, and before the runtime exists.
        if (o.SeedDataPath != null)
        {
            SeedData.CopyMissing(o.SeedDataPath, options.DataPath, out var seedError);
            if (seedError != null)
            {
                Console.Error.WriteLine($"OfficeDays: {seedError}");
                return CommandLine.UsageErrorExitCode;
            }
        }
        return o.Headless ? RunHeadless(options, scene, o.Frames) : RunWindow(options, scene, o);
    }

    /// <summary>
    /// DataPath is still the request as typed, null without --data; Main swaps in the prepared path
    /// before use.
    /// </summary>
    public static RuntimeOptions RuntimeOptionsFor(CommandLineOptions o) => new()
    {
        DataPath = o.DataPath,
        DataFolderName = AppIdentity.DataFolderName,
        Offline = o.Offline,
        DeveloperMode = o.Developer,
        Headless = o.Headless,
        Version = AppVersion(),
    };

    /// <summary>The version the App was built as ("0.1.0"), without any source revision suffix.</summary>
    public static string AppVersion()
    {
        var asm = typeof(Program).Assembly;
        var info = asm.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrEmpty(info))
        {
            // "0.1.0+abc" has its plus at index 5, so the first five characters, "0.1.0", are
            // kept.
            int plus = info.IndexOf('+');
            return plus >= 0 ? info[..plus] : info;
        }
        return asm.GetName().Version?.ToString(3) ?? "0.0.0";
    }

    /// <summary>
    /// Returns 1 only when the scene does not load; a quit before the frame budget is spent still
    /// counts as success.
    /// </summary>
    private static int RunHeadless(RuntimeOptions options, string scene, int frames)
    {
        using var host = new HeadlessHost(options);
        if (!host.LoadScene(scene)) return 1;
        if (frames > 0)
        {
            for (int i = 0; i < frames && !host.Runtime.QuitRequested; i++) host.Step();
            return 0;
        }
        // No frame budget: play in real time until the game quits or the process is stopped.
        var tick = TimeSpan.FromSeconds(host.FixedStep);
        while (!host.Runtime.QuitRequested)
        {
            host.Step();
            // Without this pause the loop would step the game as fast as the processor allows.
            Thread.Sleep(tick);
        }
        return 0;
    }

    private static int RunWindow(RuntimeOptions options, string scene, CommandLineOptions o)
    {
        options.Headless = false;
        using var runtime = new Runtime(options);
        WindowHost window;
        // Only the window's construction is inside the try, so an InvalidOperationException thrown
        // later by the running game is not mistaken for a missing window.
        try
        {
            window = new WindowHost(runtime, new WindowHostOptions
            {
                Title = AppIdentity.Title,
                Frames = o.Frames,
                ScreenshotPath = o.ScreenshotPath,
                MeasureFps = o.ReportFps,
                Antialiasing = o.Antialiasing,
                VerboseNativeLog = o.Developer,
                ScreenshotFolder = o.Developer ? Path.Combine(runtime.DataPath, "screenshots") : null,
                Taps = o.Taps,
            });
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"OfficeDays: {e.Message} Use --headless to run without one.");
            return 1;
        }
        // The window was built on the runtime, so this block closes it before the runtime is
        // disposed at the end of the method.
        using (window)
        {
            if (!runtime.LoadSceneNow(scene)) return 1;
            var report = window.Run();
            if (o.ReportFps) Console.WriteLine(report);
            if (o.ScreenshotPath != null) Console.WriteLine($"Screenshot: {Path.GetFullPath(o.ScreenshotPath)}");
        }
        return 0;
    }
}
