namespace Talsen.AssetManagement;

/// <summary>A tagged source of assets, asked by bundle (or folder) path and asset name.</summary>
public abstract class BaseAssetGroup
{
    public string Tag;

    public abstract T GetAsset<T>(string path, string assetName) where T : class;
}
