using Engine;

namespace Talsen.AssetManagement;

/// <summary>The registry of tagged asset groups, with one default group; lives across scene loads.</summary>
public sealed class AssetManager : Behaviour
{
    private static AssetManager _instance;

    private readonly Dictionary<string, BaseAssetGroup> _assetGroups = new(StringComparer.Ordinal);

    public string DefaultGroupTag { get; set; }

    public static AssetManager Instance
    {
        get
        {
            if (_instance != null && EngineObject.IsAlive(_instance) && _instance.GameObject != null) return _instance;
            var go = new GameObject("[" + nameof(AssetManager) + "]");
            _instance = go.AddComponent<AssetManager>();
            DontDestroyOnLoad(go);
            return _instance;
        }
    }

    /// <summary>Adds the group unless one of its tag is registered (then false and nothing changes).</summary>
    public bool AddAssetGroup(BaseAssetGroup assetGroup, bool isSetAsDefault)
    {
        if (assetGroup?.Tag == null || _assetGroups.ContainsKey(assetGroup.Tag)) return false;
        _assetGroups.Add(assetGroup.Tag, assetGroup);
        if (isSetAsDefault) DefaultGroupTag = assetGroup.Tag;
        return true;
    }

    public BaseAssetGroup GetAssetGroup(string tag)
        => tag != null && _assetGroups.TryGetValue(tag, out var group) ? group : null;

    /// <summary>The default group; null before one is set.</summary>
    public BaseAssetGroup GetAssetGroup() => GetAssetGroup(DefaultGroupTag);
}
