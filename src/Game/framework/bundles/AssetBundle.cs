using System.IO.Compression;
using System.Text;
using Engine;

namespace Talsen.AssetManagement;

/// <summary>
/// A loaded bundle: the files of a bundle folder or zip archive, by their path inside it ("icons/star.png")
/// or by their file name without extension ("star").
/// </summary>
public sealed class AssetBundle
{
    /// <summary>Entries whose names end like this are bundle manifests.</summary>
    public const string ManifestSuffix = "manifest.json";

    private readonly SortedDictionary<string, byte[]> _entries = new(StringComparer.Ordinal);

    public string Name { get; }

    private AssetBundle(string name) => Name = name;

    public IEnumerable<string> GetAllAssetNames() => _entries.Keys;

    /// <summary>An asset as bytes, text, a <see cref="TextAsset"/> or a parsed manifest; null when absent or of another kind.</summary>
    public T LoadAsset<T>(string assetName) where T : class
    {
        var bytes = Find(assetName, out var key);
        return bytes == null ? null : Convert<T>(key, bytes);
    }

    /// <summary>Every asset of the bundle that reads as a <typeparamref name="T"/>, in name order.</summary>
    public List<T> LoadAllAssets<T>() where T : class
    {
        var all = new List<T>();
        foreach (var (key, bytes) in _entries)
        {
            if (typeof(T) == typeof(AssetBundleManifest) && !key.EndsWith(ManifestSuffix, StringComparison.Ordinal)) continue;
            var asset = Convert<T>(key, bytes);
            if (asset != null) all.Add(asset);
        }
        return all;
    }

    /// <summary>Loads a bundle folder or zip archive from disk; null (and a logged error) when it cannot be read.</summary>
    public static AssetBundle LoadFromFile(string name, string path)
    {
        try
        {
            if (Directory.Exists(path)) return FromFolder(name, path);
            if (File.Exists(path)) return FromArchive(name, File.ReadAllBytes(path));
            Log.Error($"Bundle {name} not found at {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"Bundle {name} cannot be read from {path}: {e.Message}");
        }
        return null;
    }

    /// <summary>A bundle from the bytes of a zip archive (a download); null (and a logged error) when they are not one.</summary>
    public static AssetBundle LoadFromMemory(string name, byte[] archive)
    {
        try
        {
            return FromArchive(name, archive);
        }
        catch (InvalidDataException e)
        {
            Log.Error($"Bundle {name} is not a readable archive: {e.Message}");
            return null;
        }
    }

    private static AssetBundle FromFolder(string name, string folder)
    {
        var bundle = new AssetBundle(name);
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            bundle._entries[Path.GetRelativePath(folder, file).Replace('\\', '/')] = File.ReadAllBytes(file);
        return bundle;
    }

    private static AssetBundle FromArchive(string name, byte[] archive)
    {
        var bundle = new AssetBundle(name);
        using var zip = new ZipArchive(new MemoryStream(archive), ZipArchiveMode.Read);
        foreach (var entry in zip.Entries)
        {
            if (entry.FullName.EndsWith('/')) continue;
            using var stream = entry.Open();
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            bundle._entries[entry.FullName.Replace('\\', '/')] = copy.ToArray();
        }
        return bundle;
    }

    private byte[] Find(string assetName, out string key)
    {
        key = assetName;
        if (string.IsNullOrEmpty(assetName)) return null;
        if (_entries.TryGetValue(assetName, out var exact)) return exact;
        foreach (var (k, bytes) in _entries)
        {
            if (Path.GetFileNameWithoutExtension(k) != assetName) continue;
            key = k;
            return bytes;
        }
        return null;
    }

    private static T Convert<T>(string key, byte[] bytes) where T : class
    {
        if (typeof(T) == typeof(byte[]) || typeof(T) == typeof(object)) return bytes as T;
        if (typeof(T) == typeof(string)) return Text(bytes) as T;
        if (typeof(T) == typeof(TextAsset)) return new TextAsset(Path.GetFileNameWithoutExtension(key), Text(bytes)) as T;
        if (typeof(T) == typeof(AssetBundleManifest))
        {
            try { return AssetBundleManifest.Parse(Text(bytes)) as T; }
            catch (System.Text.Json.JsonException e) { Log.Error($"Bundle manifest {key} cannot be read: {e.Message}"); }
        }
        return null;
    }

    private static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes);
}
