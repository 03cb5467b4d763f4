/*
 * Callers share one lazily made instance, which passes requests through a link to the client last
 * set. That client's show and hide notifications come back through the link to the public
 * callbacks. With no client set, requests do nothing and availability is false.
 */
namespace Talsen.Advertisement;

/// <summary>Process-wide interstitial facade over one exchangeable client, with a gate on showing.</summary>
public sealed class InterstitialAdManager
{
    private static InterstitialAdManager _instance;
    private readonly FullScreenAdClientLink<BaseInterstitialAdClient> _link;
    private bool _canShow = true;

    public Action ShowCallback;
    public Action HideCallback;

    public static InterstitialAdManager Instance => _instance ??= new InterstitialAdManager();

    private InterstitialAdManager()
    {
        _link = new FullScreenAdClientLink<BaseInterstitialAdClient>(OnClientShow, OnClientHide);
    }

    public bool CanShow => _canShow;

    /// <summary>Takes a new client; the previous client's notifications no longer reach this manager.</summary>
    public void SetClient(BaseInterstitialAdClient client) => _link.SetClient(client);

    public bool IsClientInitialized() => _link.HasClient;

    /// <summary>
    /// Only stores the flag: the client is not told, and LoadAd still reaches it while the gate is
    /// closed.
    /// </summary>
    public void SetCanShow(bool value) => _canShow = value;

    public bool IsAdAvailable(string placement) => _link.IsAdAvailable(placement) && _canShow;

    public void LoadAd(string placement) => _link.LoadAd(placement);

    public void ShowAd(string placement)
    {
        // The check is false without a client, so Client is not null here.
        if (IsAdAvailable(placement)) _link.Client.ShowAd(placement);
    }

    private void OnClientShow() => ShowCallback?.Invoke();

    private void OnClientHide() => HideCallback?.Invoke();
}
