namespace Talsen.Advertisement;

/// <summary>The banner side of an advert network.</summary>
public abstract class BaseBannerAdClient
{
    /// <summary>Raised by the client when a banner at a position is shown (true) or hidden (false).</summary>
    public Action<BannerPosition, bool> ShowStateChangedCallback;

    public abstract void Initialize();
    public abstract void Create(BannerPosition bannerPosition);
    public abstract bool HasOnPosition(BannerPosition bannerPosition);
    public abstract void Destroy(BannerPosition bannerPosition);
    public abstract void ShowOnPosition(BannerPosition bannerPosition);
    public abstract void HideOnPosition(BannerPosition bannerPosition);
}
