using System.Collections;
using Engine;

namespace Talsen.AssetManagement;

/// <summary>
/// Loads a list of bundles from one base location: from disk at once, or by download (a location holding
/// "://") as a routine. The location is joined to each name without a separator.
/// </summary>
public class LoadBundleJob
{
    /// <summary>How long one bundle download may take.</summary>
    public static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(5);

    protected readonly string _uri;
    protected readonly List<string> _assetBundleNames = new();
    protected Routine _runCoroutine;

    /// <summary>Receives the map from bundle name to loaded bundle once every name was handled.</summary>
    public Action<Dictionary<string, AssetBundle>> CompleteCallback;

    public LoadBundleJob(string uri) => _uri = uri ?? string.Empty;

    /// <summary>Adds a bundle to load; a name that could leave the bundle location is logged and refused.</summary>
    public void AddAssetBundle(string name)
    {
        if (!BundleNames.IsSafe(name))
        {
            Log.Error($"Bundle name \"{name}\" refused: it may not hold path separators or \"..\"");
            return;
        }
        _assetBundleNames.Add(name);
    }

    public void Run()
    {
        if (HttpFetch.IsUrl(_uri))
        {
            if (_runCoroutine != null && !_runCoroutine.IsDone) ComponentSingleton.Instance.StopRoutine(_runCoroutine);
            _runCoroutine = ComponentSingleton.Instance.StartRoutine(DownloadRoutine());
            return;
        }

        // A bundle that cannot be read keeps its name with an empty entry.
        var bundles = new Dictionary<string, AssetBundle>(StringComparer.Ordinal);
        foreach (var name in _assetBundleNames)
            bundles[name] = AssetBundle.LoadFromFile(name, _uri + name);
        CompleteCallback?.Invoke(bundles);
    }

    private IEnumerator DownloadRoutine()
    {
        int count = _assetBundleNames.Count;
        var bundles = new Dictionary<string, AssetBundle>(StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            var name = _assetBundleNames[i];
            var download = HttpFetch.GetBytesAsync(_uri + name, DownloadTimeout);
            // A request answers on a later frame at the earliest, as a web request does.
            do yield return null; while (!download.IsCompleted);
            if (!download.IsCompletedSuccessfully)
            {
                Log.Error($"Bundle {name} cannot be downloaded from {_uri}: {HttpFetch.Reason(download)}");
                continue;
            }
            var bundle = AssetBundle.LoadFromMemory(name, download.Result);
            if (bundle != null) bundles[name] = bundle;
        }
        _runCoroutine = null;
        CompleteCallback?.Invoke(bundles);
    }
}
