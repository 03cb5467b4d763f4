/*
 * Parse fills a list of bundle names in document order and a map from each name to its direct
 * dependencies. The getters answer from these two, and BundleNames.DependencyOrder walks them to
 * work out the load order. Names are kept as read, without a safety check here.
 */
using System.Text.Json;

namespace Talsen.AssetManagement;

/// <summary>
/// The list of a build's bundles and their direct dependencies, read from JSON:
/// {"bundles":[{"name":"ui","dependencies":["fonts"]},{"name":"fonts"}]}.
/// </summary>
public sealed class AssetBundleManifest
{
    private readonly List<string> _names = new();
    private readonly Dictionary<string, string[]> _dependencies = new(StringComparer.Ordinal);

    public IReadOnlyList<string> GetAllAssetBundles() => _names;

    /// <summary>
    /// A null or unlisted name gives an empty list, so callers can loop over the result without a
    /// null check.
    /// </summary>
    public IReadOnlyList<string> GetDirectDependencies(string bundleName)
        => bundleName != null && _dependencies.TryGetValue(bundleName, out var deps) ? deps : Array.Empty<string>();

    /// <summary>Parses a manifest; throws <see cref="JsonException"/> when the text is not one.</summary>
    public static AssetBundleManifest Parse(string json)
    {
        var manifest = new AssetBundleManifest();
        using var doc = JsonDocument.Parse(json);
        if (!doc.RootElement.TryGetProperty("bundles", out var bundles) || bundles.ValueKind != JsonValueKind.Array)
            throw new JsonException("A bundle manifest needs a \"bundles\" array.");
        foreach (var entry in bundles.EnumerateArray())
        {
            var name = entry.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString() : null;
            if (name == null) throw new JsonException("Every bundle of a manifest needs a \"name\".");
            var deps = new List<string>();
            // A missing or non-array value counts as no dependencies, and items that are not
            // strings are skipped.
            if (entry.TryGetProperty("dependencies", out var d) && d.ValueKind == JsonValueKind.Array)
                foreach (var dep in d.EnumerateArray())
                    if (dep.ValueKind == JsonValueKind.String) deps.Add(dep.GetString());
            // The first entry of a name wins: a second "ui" is dropped along with its
            // dependencies, so _names holds no duplicates.
            if (manifest._dependencies.TryAdd(name, deps.ToArray())) manifest._names.Add(name);
        }
        return manifest;
    }
}
