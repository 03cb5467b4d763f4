using System;
using System.Globalization;
using Engine;

namespace Shell.SaveData;

/// <summary>
/// Keeps a loaded value within what the game can play (an edited or damaged file may hold anything) and says
/// in the log what it changed; counters go up without ever wrapping round to negative.
/// </summary>
internal static class SavedRange
{
    public static int Clamp(string file, string key, int value, int min, int max)
    {
        if (value >= min && value <= max) return value;
        int clamped = Math.Clamp(value, min, max);
        Log.Warning(string.Format(CultureInfo.InvariantCulture,
            "{0}: \"{1}\" {2} is outside {3}..{4}; using {5}", file, key, value, min, max, clamped));
        return clamped;
    }

    /// <summary>A count that may only grow: never below 0.</summary>
    public static int Count(string file, string key, int value) => Clamp(file, key, value, 0, int.MaxValue);

    /// <summary>One more, stopping at the int range's end instead of wrapping round.</summary>
    public static int Increment(int value) => value == int.MaxValue ? value : value + 1;
}
