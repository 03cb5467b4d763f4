namespace Talsen.Advertisement;

/// <summary>
/// A manager's hold on its one exchangeable full-screen client: the current client's show and hide
/// notifications reach the manager, a replaced client's no longer do.
/// </summary>
internal sealed class FullScreenAdClientLink<TClient> where TClient : BaseFullScreenAdClient
{
    private readonly Action _onShow;
    private readonly Action _onHide;

    public FullScreenAdClientLink(Action onShow, Action onHide)
    {
        _onShow = onShow;
        _onHide = onHide;
    }

    public TClient Client { get; private set; }

    public bool HasClient => Client != null;

    public void SetClient(TClient client)
    {
        if (Client != null)
        {
            Client.ClientShowCallback -= _onShow;
            Client.ClientHideCallback -= _onHide;
        }
        Client = client;
        if (Client != null)
        {
            Client.ClientShowCallback += _onShow;
            Client.ClientHideCallback += _onHide;
        }
    }

    public bool IsAdAvailable(string placement) => Client != null && Client.IsAdAvailable(placement);

    public void LoadAd(string placement) => Client?.LoadAd(placement);
}
