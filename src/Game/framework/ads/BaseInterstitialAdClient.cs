namespace Talsen.Advertisement;

/// <summary>The interstitial side of an advert network.</summary>
public abstract class BaseInterstitialAdClient : BaseFullScreenAdClient
{
    public abstract void ShowAd(string placement);
}
