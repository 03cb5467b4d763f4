namespace Talsen.Advertisement;

/// <summary>Process-wide interstitial facade over one exchangeable client, with a gate on showing.</summary>
public sealed class InterstitialAdManager
{
    private static InterstitialAdManager _instance;
    private BaseInterstitialAdClient _client;
    private bool _canShow = true;

    public Action ShowCallback;
    public Action HideCallback;

    public static InterstitialAdManager Instance => _instance ??= new InterstitialAdManager();

    private InterstitialAdManager() { }

    public bool CanShow => _canShow;

    /// <summary>Takes a new client; the previous client's notifications no longer reach this manager.</summary>
    public void SetClient(BaseInterstitialAdClient client)
    {
        if (_client != null)
        {
            _client.ClientShowCallback -= OnClientShow;
            _client.ClientHideCallback -= OnClientHide;
        }
        _client = client;
        if (_client != null)
        {
            _client.ClientShowCallback += OnClientShow;
            _client.ClientHideCallback += OnClientHide;
        }
    }

    public bool IsClientInitialized() => _client != null;

    public void SetCanShow(bool value) => _canShow = value;

    public bool IsAdAvailable(string placement) => _client != null && _client.IsAdAvailable(placement) && _canShow;

    public void LoadAd(string placement) => _client?.LoadAd(placement);

    public void ShowAd(string placement)
    {
        if (IsAdAvailable(placement)) _client.ShowAd(placement);
    }

    private void OnClientShow() => ShowCallback?.Invoke();

    private void OnClientHide() => HideCallback?.Invoke();
}
