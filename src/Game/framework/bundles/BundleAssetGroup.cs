using Engine;

namespace Talsen.AssetManagement;

/// <summary>
/// A group over the bundles of one location: it loads the manifest bundle, then every bundle the manifests
/// list, each after its dependencies. Ask for assets once the load callback has run.
/// </summary>
public class BundleAssetGroup : BaseAssetGroup
{
    protected Dictionary<string, AssetBundle> _assetBundles;

    private readonly string _uri;
    private readonly string _manifestName;
    private readonly Action _loadCompleteCallback;

    public BundleAssetGroup(string tag, string uri, string manifestName, Action loadCompleteCallback)
    {
        Tag = tag;
        _uri = uri;
        _manifestName = manifestName;
        _loadCompleteCallback = loadCompleteCallback;

        var manifestJob = new LoadBundleJob(uri) { CompleteCallback = OnManifestLoaded };
        manifestJob.AddAssetBundle(manifestName);
        manifestJob.Run();
    }

    /// <summary>Whether both loads have completed.</summary>
    public bool IsLoaded => _assetBundles != null;

    /// <summary>The asset from the loaded bundle <paramref name="path"/>; null before loading completes or when absent.</summary>
    public override T GetAsset<T>(string path, string assetName) where T : class
    {
        if (string.IsNullOrEmpty(path) || _assetBundles == null) return null;
        return _assetBundles.TryGetValue(path, out var bundle) ? bundle?.LoadAsset<T>(assetName) : null;
    }

    private void OnManifestLoaded(Dictionary<string, AssetBundle> loaded)
    {
        var bundlesJob = new LoadBundleJob(_uri) { CompleteCallback = OnBundlesLoaded };
        if (_manifestName != null && loaded.TryGetValue(_manifestName, out var manifestBundle) && manifestBundle != null)
        {
            var manifests = manifestBundle.LoadAllAssets<AssetBundleManifest>();
            if (manifests.Count == 0) Log.Error($"Bundle {_manifestName} holds no manifest");
            foreach (var manifest in manifests)
                foreach (var name in BundleNames.DependencyOrder(manifest))
                    bundlesJob.AddAssetBundle(name);
        }
        else
        {
            Log.Error($"Bundle manifest {_manifestName} cannot be loaded from {_uri}");
        }
        bundlesJob.Run();
    }

    private void OnBundlesLoaded(Dictionary<string, AssetBundle> loaded)
    {
        _assetBundles = loaded;
        _loadCompleteCallback?.Invoke();
    }
}
