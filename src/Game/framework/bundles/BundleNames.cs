using Engine;

namespace Talsen.AssetManagement;

/// <summary>
/// Bundle names come from manifests, which are data: a name is appended to the bundle location, so one
/// with a path separator or ".." could reach outside the bundle folder and is refused.
/// </summary>
internal static class BundleNames
{
    public static bool IsSafe(string name)
        => !string.IsNullOrWhiteSpace(name)
           && name.IndexOfAny(new[] { '/', '\\', ':' }) < 0
           && !name.Contains("..", StringComparison.Ordinal)
           && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    /// <summary>
    /// Every bundle of the manifest after all of its dependencies, in first-reached order. A cycle is
    /// logged and its closing edge ignored; unsafe names are logged and left out.
    /// </summary>
    public static List<string> DependencyOrder(AssetBundleManifest manifest)
    {
        var result = new List<string>();
        var placed = new HashSet<string>(StringComparer.Ordinal);
        var remaining = new List<string>(manifest.GetAllAssetBundles());
        while (remaining.Count > 0)
        {
            var chain = new List<string>();
            Walk(manifest, remaining[0], chain, new List<string>(), placed);
            remaining.RemoveAt(0);
            foreach (var name in chain)
            {
                if (!placed.Add(name)) continue;
                result.Add(name);
                remaining.Remove(name);
            }
        }
        return result;
    }

    private static void Walk(AssetBundleManifest manifest, string name, List<string> chain, List<string> path, HashSet<string> placed)
    {
        if (!IsSafe(name))
        {
            Log.Error($"Bundle name \"{name}\" refused: it may not hold path separators or \"..\"");
            return;
        }
        if (path.Contains(name))
        {
            Log.Error($"Bundle dependency cycle: {string.Join(" -> ", path)} -> {name}");
            return;
        }
        if (placed.Contains(name) || chain.Contains(name)) return;
        path.Add(name);
        foreach (var dependency in manifest.GetDirectDependencies(name))
            Walk(manifest, dependency, chain, path, placed);
        path.RemoveAt(path.Count - 1);
        chain.Add(name);
    }
}
