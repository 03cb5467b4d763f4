/*
 * Turns the argument list into a CommandLineOptions or one error message, and itself prints
 * nothing and touches no files. Parse walks the arguments once; options with a value go through
 * TakeValue or TakeCount, which step the shared index past that value, and taps go on to AddTap.
 * These helpers return null for success and a message for failure. Checks on combinations run
 * after the loop, so the order in which options were typed does not matter to them.
 */
using System.Globalization;

namespace OfficeDays;

/// <summary>Parses the App's options; a bad command line is an error with a message, never a guess.</summary>
public static class CommandLine
{
    /// <summary>
    /// Main also returns this for an unknown scene, an unusable data folder and a failed seed copy;
    /// it stays apart from 1, a run that failed, and from DataFolderLock.InUseExitCode.
    /// </summary>
    public const int UsageErrorExitCode = 2;

    /// <summary>
    /// Kept in step with the switch in Parse by hand: a new option needs a line here, and the 600
    /// repeats BenchRunner.DefaultFrames.
    /// </summary>
    public const string Usage =
        "Usage: OfficeDays [options]\n" +
        "  --scene NAME        start in scene NAME instead of the boot scene\n" +
        "  --data DIR          keep saves, preferences and logs in DIR\n" +
        "  --offline           behave as if the network were unreachable\n" +
        "  --dev               developer aids (menu key; F11 saves a screenshot in the data folder)\n" +
        "  --frames N          run N frames, then exit\n" +
        "  --screenshot FILE   with --frames: write the last frame to FILE (PNG)\n" +
        "  --fps               print the window's frames per second and mean draw counts at exit (uncapped)\n" +
        "  --aa MODE           antialiasing: auto (default: multisampling unless GL is software), msaa or off\n" +
        "  --headless          run without a window\n" +
        "  --bench             play every scene headless and print update times and allocations\n" +
        "  --bench-frames N    frames per scene for --bench (default 600)\n" +
        "  --check-png FILE    exit non-zero if FILE is missing, blank or a single colour\n" +
        "  --tap X,Y@FRAME     the window taps window pixel X,Y at FRAME by itself (repeatable; for smoke runs)\n" +
        "  --press X,Y@FRAME   the window presses X,Y at FRAME and holds it to the end (a screen mid-drag)\n" +
        "  --seed-data DIR     copy the save files of DIR into the data folder where it has none yet (start from a prepared state)\n" +
        "  --list-scenes       print every scene's name, one a line\n" +
        "  --list-smoke        print the window smoke runs behind a first press: a name, then the arguments\n" +
        "  --help              show this help";

    /// <summary>
    /// Keys match by exact case, so "MSAA" is refused. A new mode must also go into the usage text
    /// and the error in Parse, which spell the modes out.
    /// </summary>
    private static readonly Dictionary<string, Engine.RaylibHost.Antialiasing> AntialiasingModes = new(StringComparer.Ordinal)
    {
        ["auto"] = Engine.RaylibHost.Antialiasing.Auto,
        ["msaa"] = Engine.RaylibHost.Antialiasing.Multisample,
        ["off"] = Engine.RaylibHost.Antialiasing.None,
    };

    /// <summary>The options, or (with no options) what was wrong with the command line.</summary>
    public sealed record Result(CommandLineOptions? Options, string? Error)
    {
        /// <summary>
        /// The attribute lets callers use Options without a null check once Ok is true, which holds
        /// because Parse builds a result with either options or an error, not both.
        /// </summary>
        [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Options))]
        public bool Ok => Error == null;
    }

    /// <summary>
    /// Stops at the first error and discards what was read so far, so a caller does not get
    /// half-filled options. A repeated option overwrites its earlier value, except --tap and
    /// --press, which add up.
    /// </summary>
    public static Result Parse(IReadOnlyList<string> args)
    {
        var o = new CommandLineOptions();
        // Needed because BenchFrames starts at its default: its value alone cannot tell
        // "--bench-frames 600" from no option at all.
        bool benchFramesGiven = false;
        // Held as text until the loop ends; null means --aa was not given, so the default mode
        // does not trip the window check below.
        string? aa = null;
        for (int i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? error = null;
            switch (arg)
            {
                case "--scene": error = TakeValue(args, ref i, arg, v => o.Scene = v); break;
                case "--data": error = TakeValue(args, ref i, arg, v => o.DataPath = v); break;
                case "--screenshot": error = TakeValue(args, ref i, arg, v => o.ScreenshotPath = v); break;
                case "--check-png": error = TakeValue(args, ref i, arg, v => o.CheckPngPath = v); break;
                case "--aa": error = TakeValue(args, ref i, arg, v => aa = v); break;
                case "--tap":
                {
                    // The callback can only hand its message back through this local. TakeValue
                    // runs it before the right side of ?? is read, so a missing value reports
                    // TakeValue's message and a malformed one such as "5@2" reports AddTap's.
                    string? tapError = null;
                    error = TakeValue(args, ref i, arg, v => tapError = AddTap(o, v)) ?? tapError;
                    break;
                }
                case "--press":
                {
                    string? tapError = null;
                    error = TakeValue(args, ref i, arg, v => tapError = AddTap(o, v, held: true)) ?? tapError;
                    break;
                }
                case "--seed-data": error = TakeValue(args, ref i, arg, v => o.SeedDataPath = v); break;
                case "--frames": error = TakeCount(args, ref i, arg, 1, n => o.Frames = n); break;
                // The flag is set even when the count is bad, which is harmless as the error
                // returns before the flag is read.
                case "--bench-frames": error = TakeCount(args, ref i, arg, 1, n => o.BenchFrames = n); benchFramesGiven = true; break;
                case "--offline": o.Offline = true; break;
                case "--dev": o.Developer = true; break;
                case "--headless": o.Headless = true; break;
                case "--bench": o.Bench = true; break;
                case "--fps": o.ReportFps = true; break;
                case "--list-scenes": o.ListScenes = true; break;
                case "--list-smoke": o.ListSmoke = true; break;
                case "--help" or "-h": o.Help = true; break;
                default:
                    error = arg.StartsWith('-') ? $"Unknown option '{arg}'." : $"Unexpected argument '{arg}'.";
                    break;
            }
            if (error != null) return new Result(null, error);
        }
        if (aa != null)
        {
            if (!AntialiasingModes.TryGetValue(aa, out var mode))
                return new Result(null, $"--aa takes auto, msaa or off, not '{aa}'.");
            if (o.Headless || o.Bench) return new Result(null, "--aa applies to a window; drop --headless/--bench.");
            o.Antialiasing = mode;
        }
        // Zero frames means --frames was absent, since TakeCount refuses 0 for it.
        if (o.ScreenshotPath != null && o.Frames == 0)
            return new Result(null, "--screenshot needs --frames N (the frame to capture).");
        if (o.ScreenshotPath != null && (o.Headless || o.Bench))
            return new Result(null, "--screenshot needs a window; drop --headless/--bench.");
        // Held presses are in Taps too, so this covers --press as well.
        if (o.Taps.Count > 0 && (o.Headless || o.Bench))
            return new Result(null, "--tap needs a window; drop --headless/--bench.");
        if (o.ReportFps && (o.Headless || o.Bench))
            return new Result(null, "--fps measures a window; drop --headless/--bench.");
        if (benchFramesGiven && !o.Bench)
            return new Result(null, "--bench-frames only applies with --bench.");
        return new Result(o, null);
    }

    /// <summary>Reads "X,Y@FRAME" (pixels of the window, frame counted from 1).</summary>
    private static string? AddTap(CommandLineOptions o, string value, bool held = false)
    {
        // "270,560@60" splits into "270,560" and "60", then into "270" and "560", giving a tap at
        // (270, 560) on frame 60. Split returns at least one piece, so at[0] exists even without
        // an "@"; a second "@" or comma fails the length tests. The invariant culture keeps "." as
        // the decimal point on every system, and the frame may hold digits only.
        var at = value.Split('@');
        var xy = at[0].Split(',');
        if (at.Length == 2 && xy.Length == 2
            && float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x) && x >= 0
            && float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y) && y >= 0
            && int.TryParse(at[1], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) && frame >= 1)
        {
            o.Taps.Add(new Engine.RaylibHost.ScriptedTap(frame, new System.Numerics.Vector2(x, y), held));
            return null;
        }
        return $"{(held ? "--press" : "--tap")} takes X,Y@FRAME (e.g. 270,560@60), not '{value}'.";
    }

    private static string? TakeValue(IReadOnlyList<string> args, ref int i, string name, Action<string> set)
    {
        // A next argument starting with "--" counts as a forgotten value: "--scene --dev" reports
        // that --scene needs a value instead of looking for a scene called "--dev". A single
        // leading dash is let through. The index moves only on success.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
            return $"{name} needs a value.";
        set(args[++i]);
        return null;
    }

    /// <summary>
    /// Hands set a whole number of at least min. NumberStyles.None refuses signs, spaces and
    /// separators, and a number too large for an int fails to parse, so "-5", "1,000" and
    /// "99999999999" all end in the same message.
    /// </summary>
    private static string? TakeCount(IReadOnlyList<string> args, ref int i, string name, int min, Action<int> set)
    {
        if (i + 1 >= args.Count) return $"{name} needs a number.";
        var text = args[++i];
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < min)
            return $"{name} needs a whole number of at least {min}, not '{text}'.";
        set(n);
        return null;
    }
}
