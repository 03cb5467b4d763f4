namespace Talsen.Advertisement;

/// <summary>Process-wide rewarded-advert facade over one exchangeable client.</summary>
public sealed class RewardAdManager
{
    private static RewardAdManager _instance;
    private readonly FullScreenAdClientLink<BaseRewardAdClient> _link;

    public Action ShowCallback;
    public Action HideCallback;

    public static RewardAdManager Instance => _instance ??= new RewardAdManager();

    private RewardAdManager()
    {
        _link = new FullScreenAdClientLink<BaseRewardAdClient>(OnClientShow, OnClientHide);
    }

    /// <summary>Takes a new client; the previous client's notifications no longer reach this manager.</summary>
    public void SetClient(BaseRewardAdClient client) => _link.SetClient(client);

    public bool IsClientInitialized() => _link.HasClient;

    public bool IsAdAvailable(string placement) => _link.IsAdAvailable(placement);

    public void LoadAd(string placement) => _link.LoadAd(placement);

    /// <summary>Shows the advert when its placement is available; otherwise nothing, and the reward is never called.</summary>
    public void ShowAd(RewardAdShowData showData)
    {
        if (IsAdAvailable(showData.Placement)) _link.Client.ShowAd(showData);
    }

    private void OnClientShow() => ShowCallback?.Invoke();

    private void OnClientHide() => HideCallback?.Invoke();
}
