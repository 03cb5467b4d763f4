namespace Talsen.AssetManagement;

/// <summary>A group over a local folder; it answers no asset yet.</summary>
public class LocalAssetGroup : BaseAssetGroup
{
    protected readonly string _rootPath;

    public LocalAssetGroup(string tag, string rootPath)
    {
        Tag = tag;
        _rootPath = rootPath;
    }

    public override T GetAsset<T>(string path, string assetName) where T : class => null;
}
