using System;
using System.Collections.Generic;
using System.Text.Json;
using Engine;

namespace Services.Sdk;

/// <summary>
/// The SDK's text table, read once from the asset "texts/sdk_texts" (a JSON object of key to English text).
/// A key it does not hold answers <see cref="KeyNotFound"/>, so the call site's own fallback shows.
/// </summary>
public sealed class LocalisationAccess
{
    public const string KeyNotFound = "-KEY NOT FOUND-";
    public const string TableAsset = "texts/sdk_texts";

    private Dictionary<string, string> _table;

    public string GetLocalisedString(string key)
    {
        if (key == null) return KeyNotFound;
        return Table.TryGetValue(key, out var text) ? text : KeyNotFound;
    }

    /// <summary>Puts a text into the table (tests, and a language the game adds at run time).</summary>
    internal void SetText(string key, string text) => Table[key] = text;

    private Dictionary<string, string> Table => _table ??= Load();

    private static Dictionary<string, string> Load()
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        var asset = Resources.Load<TextAsset>(TableAsset);
        if (asset == null)
        {
            Log.Warning($"SDK text table {TableAsset} is missing; every text falls back");
            return table;
        }
        try
        {
            using var doc = JsonDocument.Parse(asset.Text);
            foreach (var p in doc.RootElement.EnumerateObject())
                if (p.Value.ValueKind == JsonValueKind.String) table[p.Name] = p.Value.GetString();
        }
        catch (JsonException e)
        {
            Log.Error($"SDK text table {TableAsset} is unreadable: {e.Message}");
        }
        return table;
    }
}
