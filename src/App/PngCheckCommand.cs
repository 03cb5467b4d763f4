/*
 * Judges one picture file through ImageCheck, writes a single OK or FAIL line to the given writer
 * and returns 0 or 1, which Main uses as the exit code.
 */
using Engine.RaylibHost;

namespace OfficeDays;

/// <summary>--check-png: fails on a missing, unreadable, blank or single-colour picture.</summary>
public static class PngCheckCommand
{
    public static int Run(string path, TextWriter output)
    {
        var r = ImageCheck.Inspect(path);
        if (!r.Loaded)
        {
            output.WriteLine($"FAIL {path}: {r.Error}");
            return 1;
        }
        var summary = $"{path}: {r.Width}x{r.Height}, {r.DistinctColors} distinct colours";
        // Tested before the colour count so that an empty picture is reported as transparent.
        if (r.AllTransparent)
        {
            output.WriteLine($"FAIL {summary} (fully transparent)");
            return 1;
        }
        if (r.DistinctColors < 2)
        {
            output.WriteLine($"FAIL {summary} (a single colour)");
            return 1;
        }
        output.WriteLine($"OK {summary}");
        return 0;
    }
}
