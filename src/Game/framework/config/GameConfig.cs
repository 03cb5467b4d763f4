using System.Globalization;

namespace Talsen;

/// <summary>
/// Base of a typed configuration read from a key-to-text map. Numbers are read with the invariant culture so
/// the same document gives the same values on every machine, whatever its locale.
/// </summary>
public abstract class GameConfig
{
    /// <summary>The configuration in use; a subclass sets it.</summary>
    public static GameConfig Instance;

    public static T GetInstance<T>() where T : GameConfig => Instance as T;

    public abstract void ParseValues(IReadOnlyDictionary<string, string> source);

    /// <summary>The default when the key is absent; otherwise the decimal integer, or 0 when the text is no integer.</summary>
    protected static int GetIntValue(IReadOnlyDictionary<string, string> source, string key, int defaultValue)
    {
        if (!source.TryGetValue(key, out var text)) return defaultValue;
        return TryParseInt(text, out var value) ? value : 0;
    }

    /// <summary>The default when the key is absent; otherwise the number, or 0 when the text is no number.</summary>
    protected static float GetFloatValue(IReadOnlyDictionary<string, string> source, string key, float defaultValue)
    {
        if (!source.TryGetValue(key, out var text)) return defaultValue;
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0f;
    }

    /// <summary>The default when the key is absent; an integer is true exactly when it is 1; else "true"/"false" in any case; anything else false.</summary>
    protected static bool GetBoolValue(IReadOnlyDictionary<string, string> source, string key, bool defaultValue)
    {
        if (!source.TryGetValue(key, out var text)) return defaultValue;
        if (TryParseInt(text, out var number)) return number == 1;
        return bool.TryParse(text, out var flag) && flag;
    }

    protected static string GetStringValue(IReadOnlyDictionary<string, string> source, string key, string defaultValue) =>
        source.TryGetValue(key, out var text) ? text : defaultValue;

    private static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
