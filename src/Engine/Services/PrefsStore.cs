using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// Typed key-value preferences of one runtime, persisted as one JSON file on <see cref="Save"/>.
/// A key holds one type at a time; reading it as another type gives the default.
/// </summary>
public sealed class PrefsStore
{
    private enum Kind { Int, Float, String }
    private readonly Dictionary<string, (Kind kind, int i, float f, string s)> _values = new(StringComparer.Ordinal);
    private readonly string _path;

    public PrefsStore(string path)
    {
        _path = path;
        Load();
    }

    public string FilePath => _path;

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v.kind == Kind.Int ? v.i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v.kind == Kind.Float ? v.f : defaultValue;
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v.kind == Kind.String ? v.s : defaultValue;
    public void SetInt(string key, int value) => _values[key] = (Kind.Int, value, 0f, "");
    public void SetFloat(string key, float value) => _values[key] = (Kind.Float, 0, value, "");
    public void SetString(string key, string value) => _values[key] = (Kind.String, 0, 0f, value ?? "");
    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteKey(string key) => _values.Remove(key);
    public void DeleteAll() => _values.Clear();

    public void Save()
    {
        if (_path == null) return;
        var root = new JsonObject();
        foreach (var (key, v) in _values.OrderBy(k => k.Key, StringComparer.Ordinal))
        {
            root[key] = v.kind switch
            {
                Kind.Int => new JsonObject { ["int"] = v.i },
                Kind.Float => new JsonObject { ["float"] = v.f },
                _ => new JsonObject { ["string"] = v.s },
            };
        }
        try
        {
            AtomicFile.WriteAllText(_path, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Prefs save failed: {e.Message}");
        }
    }

    private void Load()
    {
        if (_path == null || !File.Exists(_path)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(_path)) as JsonObject;
            if (root == null) return;
            foreach (var (key, node) in root)
            {
                if (node is not JsonObject o) continue;
                if (o["int"] is JsonValue iv && iv.TryGetValue<int>(out var i)) SetInt(key, i);
                else if (o["float"] is JsonValue fv && fv.TryGetValue<float>(out var f)) SetFloat(key, f);
                else if (o["string"] is JsonValue sv && sv.TryGetValue<string>(out var s)) SetString(key, s);
            }
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            // Keep the unreadable file for inspection rather than overwriting it on the next save.
            try { File.Copy(_path, _path + ".corrupt", true); } catch (IOException) { }
            Log.Warning($"Prefs file unreadable, starting empty: {e.Message}");
        }
    }

    public override string ToString() => string.Join(", ", _values.Select(kv => kv.Key + "=" + (kv.Value.kind switch
    {
        Kind.Int => kv.Value.i.ToString(CultureInfo.InvariantCulture),
        Kind.Float => kv.Value.f.ToString(CultureInfo.InvariantCulture),
        _ => kv.Value.s,
    })));
}
