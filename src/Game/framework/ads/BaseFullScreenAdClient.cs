namespace Talsen.Advertisement;

/// <summary>
/// What the interstitial and rewarded sides of an advert network have in common: an advert that covers the
/// game, announced when it shows and when it hides again.
/// </summary>
public abstract class BaseFullScreenAdClient
{
    public Action ClientShowCallback;
    public Action ClientHideCallback;

    public abstract void Initialize();
    public abstract bool IsAdAvailable(string placement);
    public abstract void LoadAd(string placement);
}
