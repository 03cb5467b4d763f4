namespace Engine;

/// <summary>
/// Assets by path: templates and data registered by code, and text files under the assets folder
/// ("Sheets/game" finds assets/Sheets/game.txt or any other extension).
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<object>> Registered = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, object> Cache = new(StringComparer.Ordinal);
    private static readonly object Gate = new();
    private static string? _assetsRoot;

    /// <summary>The folder of shipped assets; defaults to "assets" beside the executable.</summary>
    public static string AssetsRoot
    {
        get => _assetsRoot ?? Path.Combine(AppContext.BaseDirectory, "assets");
        set { lock (Gate) { _assetsRoot = value; Cache.Clear(); } }
    }

    public static void Register(string path, object asset) { lock (Gate) { Registered[path] = () => asset; Cache.Remove(path); } }

    /// <summary>Registers a lazily made asset; it is made once, on the first load.</summary>
    public static void Register(string path, Func<object> factory) { lock (Gate) { Registered[path] = factory; Cache.Remove(path); } }

    public static T? Load<T>(string path) where T : class
    {
        lock (Gate)
        {
            if (Cache.TryGetValue(path, out var cached) && cached is T hit) return hit;
            object? asset = null;
            if (Registered.TryGetValue(path, out var f)) asset = f();
            else if (typeof(T) == typeof(TextAsset) || typeof(T) == typeof(object)) asset = LoadText(path);
            else if (typeof(T) == typeof(byte[])) asset = LoadBytes(path);
            if (asset != null) Cache[path] = asset;
            return asset as T;
        }
    }

    /// <summary>The full file path of an asset file, or null.</summary>
    public static string? FindFile(string path)
    {
        if (path.Contains("..", StringComparison.Ordinal)) return null;
        var full = Path.Combine(AssetsRoot, path.Replace('/', Path.DirectorySeparatorChar));
        if (File.Exists(full)) return full;
        var dir = Path.GetDirectoryName(full);
        if (dir == null || !Directory.Exists(dir)) return null;
        var stem = Path.GetFileName(full);
        foreach (var f in Directory.EnumerateFiles(dir, stem + ".*"))
            return f;
        return null;
    }

    private static TextAsset? LoadText(string path)
    {
        var file = FindFile(path);
        return file == null ? null : new TextAsset(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));
    }

    private static byte[]? LoadBytes(string path)
    {
        var file = FindFile(path);
        return file == null ? null : File.ReadAllBytes(file);
    }
}
