namespace Talsen.Advertisement;

/// <summary>Process-wide banner facade over one exchangeable client, with a gate on showing.</summary>
public sealed class BannerAdManager
{
    private static BannerAdManager _instance;
    private BaseBannerAdClient _client;
    private bool _canShow = true;

    public Action<BannerPosition, bool> ShowStateChangedCallback;

    public static BannerAdManager Instance => _instance ??= new BannerAdManager();

    private BannerAdManager() { }

    public bool CanShow => _canShow;

    /// <summary>Takes a new client; the previous client's notifications no longer reach this manager.</summary>
    public void SetClient(BaseBannerAdClient client)
    {
        if (_client != null) _client.ShowStateChangedCallback -= OnClientShowStateChanged;
        _client = client;
        if (_client != null) _client.ShowStateChangedCallback += OnClientShowStateChanged;
    }

    public bool IsClientInitialized() => _client != null;

    /// <summary>Opens or closes the gate and shows or hides the banners the client has, bottom first.</summary>
    public void SetCanShow(bool value)
    {
        _canShow = value;
        if (_client == null) return;
        foreach (var position in new[] { BannerPosition.Bottom, BannerPosition.Top })
        {
            if (!_client.HasOnPosition(position)) continue;
            if (value) _client.ShowOnPosition(position);
            else _client.HideOnPosition(position);
        }
    }

    public bool HasOnPosition(BannerPosition position) => _client != null && _client.HasOnPosition(position);

    public void ShowOnPosition(BannerPosition position)
    {
        if (_canShow) _client?.ShowOnPosition(position);
    }

    public void Create(BannerPosition position)
    {
        if (_canShow) _client?.Create(position);
    }

    public void HideOnPosition(BannerPosition position) => _client?.HideOnPosition(position);

    public void Destroy(BannerPosition position) => _client?.Destroy(position);

    private void OnClientShowStateChanged(BannerPosition position, bool shown) => ShowStateChangedCallback?.Invoke(position, shown);
}
