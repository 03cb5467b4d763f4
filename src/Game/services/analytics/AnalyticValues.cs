using System;
using System.Collections.Generic;
using System.Globalization;

namespace Services.Analytics;

/// <summary>How the clients read an event's parameters: by their text form.</summary>
internal static class AnalyticValues
{
    /// <summary>The default when the key is absent; else the value's text as a decimal int, 0 when it does not parse.</summary>
    public static int GetInt(Dictionary<string, object> data, string key, int defaultValue)
    {
        if (data == null || !data.TryGetValue(key, out var value)) return defaultValue;
        var text = Convert.ToString(value, CultureInfo.InvariantCulture);
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    public static string GetString(Dictionary<string, object> data, string key, string defaultValue)
    {
        if (data == null || !data.TryGetValue(key, out var value)) return defaultValue;
        return Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }
}
