using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;

namespace Shell.Developer;

/// <summary>
/// The device's memory figures, in kilobytes, read from the system's memory report (/proc/meminfo on Linux; zeros
/// where there is none), and a managed memory collection.
/// </summary>
public sealed class MemoryInfoPlugin
{
    public const string MemInfoPath = "/proc/meminfo";

    public long MemTotal, MemFree, MemAvailable, Active, Inactive, MemCache, SwapCached, SwapTotal, SwapFree;

    public void Refresh() => Refresh(File.Exists(MemInfoPath) ? SafeRead(MemInfoPath) : "");

    /// <summary>Reads a report of "Name:   1234 kB" lines; names it does not know are skipped.</summary>
    public void Refresh(string report)
    {
        var values = new Dictionary<string, long>(StringComparer.Ordinal);
        foreach (var line in report.Split('\n'))
        {
            var colon = line.IndexOf(':');
            if (colon <= 0) continue;
            var parts = line[(colon + 1)..].Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length > 0 && long.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v))
                values[line[..colon].Trim()] = v;
        }
        long Get(string key) => values.TryGetValue(key, out var v) ? v : 0;
        MemTotal = Get("MemTotal");
        MemFree = Get("MemFree");
        MemAvailable = Get("MemAvailable");
        Active = Get("Active");
        Inactive = Get("Inactive");
        MemCache = Get("Cached");
        SwapCached = Get("SwapCached");
        SwapTotal = Get("SwapTotal");
        SwapFree = Get("SwapFree");
    }

    public void NativeGcCollect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    private static string SafeRead(string path)
    {
        try { return File.ReadAllText(path); }
        catch (IOException) { return ""; }
        catch (UnauthorizedAccessException) { return ""; }
    }
}
