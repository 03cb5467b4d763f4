namespace Talsen.Advertisement;

/// <summary>Process-wide rewarded-advert facade over one exchangeable client.</summary>
public sealed class RewardAdManager
{
    private static RewardAdManager _instance;
    private BaseRewardAdClient _client;

    public Action ShowCallback;
    public Action HideCallback;

    public static RewardAdManager Instance => _instance ??= new RewardAdManager();

    private RewardAdManager() { }

    /// <summary>Takes a new client; the previous client's notifications no longer reach this manager.</summary>
    public void SetClient(BaseRewardAdClient client)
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

    public bool IsAdAvailable(string placement) => _client != null && _client.IsAdAvailable(placement);

    public void LoadAd(string placement) => _client?.LoadAd(placement);

    /// <summary>Shows the advert when its placement is available; otherwise nothing, and the reward is never called.</summary>
    public void ShowAd(RewardAdShowData showData)
    {
        if (IsAdAvailable(showData.Placement)) _client.ShowAd(showData);
    }

    private void OnClientShow() => ShowCallback?.Invoke();

    private void OnClientHide() => HideCallback?.Invoke();
}
