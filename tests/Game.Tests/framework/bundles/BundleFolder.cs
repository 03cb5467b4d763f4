/*
 * Writes the bundles that the loading tests read. A bundle is either a folder of files or a zip
 * named exactly like the bundle, without an extension. A test fills the location with Folder, Zip
 * and Manifest, then hands Uri to a loader for direct reading or FileUri for downloading, and
 * Dispose removes it.
 */
using System.IO.Compression;

namespace Game.Tests.Framework.Bundles;

/// <summary>A temporary bundle location: bundle folders or zips beside a manifest bundle.</summary>
internal sealed class BundleFolder : IDisposable
{
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "office-days-bundles-" + Guid.NewGuid().ToString("N"));

    /// <summary>The location as the loaders take it: the folder with its separator.</summary>
    public string Uri => Root + Path.DirectorySeparatorChar;

    /// <summary>
    /// The same folder as a file address, still ending in a separator so that bundle names can be
    /// appended.
    /// </summary>
    public string FileUri => new System.Uri(Uri).AbsoluteUri;

    public BundleFolder() => Directory.CreateDirectory(Root);

    public void Folder(string bundle, params (string name, string text)[] files)
    {
        foreach (var (name, text) in files)
        {
            var path = Path.Combine(Root, bundle, name);
            // A name may contain folders, as in "texts/title.txt", so the parent has to be made
            // first.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }

    public void Zip(string bundle, params (string name, string text)[] files)
    {
        // Create mode refuses an existing file, so a bundle name can be used once per location.
        using var zip = ZipFile.Open(Path.Combine(Root, bundle), ZipArchiveMode.Create);
        foreach (var (name, text) in files)
        {
            // Closed at the end of each round, because a zip being created allows one open entry
            // at a time.
            using var writer = new StreamWriter(zip.CreateEntry(name).Open());
            writer.Write(text);
        }
    }

    /// <summary>A manifest bundle "manifest" from "name:dep,dep" specs.</summary>
    public void Manifest(params string[] bundles) => Folder("manifest", ("bundles.manifest.json", ManifestJson(bundles)));

    /// <summary>
    /// "ui:core,fonts" becomes the name ui with the dependencies core and fonts; "core" and "core:"
    /// both get an empty list.
    /// </summary>
    public static string ManifestJson(params string[] bundles)
    {
        var entries = bundles.Select(b =>
        {
            var parts = b.Split(':');
            var deps = parts.Length > 1 && parts[1].Length > 0 ? parts[1].Split(',') : Array.Empty<string>();
            return $"{{\"name\":{Quote(parts[0])},\"dependencies\":[{string.Join(",", deps.Select(Quote))}]}}";
        });
        return "{\"bundles\":[" + string.Join(",", entries) + "]}";
    }

    private static string Quote(string s) => System.Text.Json.JsonSerializer.Serialize(s);

    public void Dispose()
    {
        // A file still in use must not fail a test that has otherwise passed.
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
