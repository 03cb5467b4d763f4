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
    /// <summary>
    /// Only the field that matches the kind carries a value; the others are filler. A setter
    /// replaces the whole tuple, so writing a key as another type discards its old value. Ordinal
    /// comparison makes keys case-sensitive.
    /// </summary>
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
        if (IsHeldBack)
        {
            if (!_heldBackSaveLogged) Log.Warning($"Prefs not saved: {_path} is held back");
            _heldBackSaveLogged = true;
            return;
        }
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

    /// <summary>
    /// True when "prefs.json" exists but could neither be read nor copied aside: it is then never written over,
    /// and the game runs on the defaults.
    /// </summary>
    public bool IsHeldBack { get; private set; }

    private bool _heldBackSaveLogged;

    /// <summary>
    /// Reads the file. A file that cannot be read or parsed, or holds something other than the entries this
    /// store writes, is copied aside first ("prefs.json.corrupt"); when it cannot even be copied it is held back.
    /// </summary>
    private void Load()
    {
        if (_path == null || !File.Exists(_path)) return;
        string? problem;
        try
        {
            problem = ReadEntries(File.ReadAllText(_path));
        }
        catch (Exception e)
        {
            // Unreadable, not JSON, or a key given twice: none of it is trusted.
            _values.Clear();
            problem = e.Message;
        }
        if (problem == null) return;
        var aside = KeptAside.Copy(_path, out var copyError);
        if (aside != null)
        {
            Log.Warning($"Prefs file {_path} kept as {aside}: {problem}");
            return;
        }
        _values.Clear();
        IsHeldBack = true;
        Log.Error($"Prefs file {_path} unreadable and not copied ({copyError}); it will not be written over: {problem}");
    }

    /// <summary>Fills the store; answers what was wrong with the text, or null when every entry was sound.</summary>
    private string? ReadEntries(string text)
    {
        if (JsonNode.Parse(text) is not JsonObject root) return "not a JSON object";
        var odd = new List<string>();
        // Enumerating reports a key given twice as an error, before anything is taken.
        var entries = root.ToList();
        foreach (var (key, node) in entries)
        {
            if (node is JsonObject o && o.Count == 1)
            {
                if (o["int"] is JsonValue iv && iv.TryGetValue<int>(out var i)) { SetInt(key, i); continue; }
                if (o["float"] is JsonValue fv && fv.TryGetValue<float>(out var f)) { SetFloat(key, f); continue; }
                if (o["string"] is JsonValue sv && sv.TryGetValue<string>(out var str)) { SetString(key, str); continue; }
            }
            odd.Add(key);
        }
        return odd.Count == 0 ? null : "entries of an unknown shape: " + string.Join(", ", odd);
    }

    public override string ToString() => string.Join(", ", _values.Select(kv => kv.Key + "=" + (kv.Value.kind switch
    {
        Kind.Int => kv.Value.i.ToString(CultureInfo.InvariantCulture),
        Kind.Float => kv.Value.f.ToString(CultureInfo.InvariantCulture),
        _ => kv.Value.s,
    })));
}
