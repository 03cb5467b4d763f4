/*
 * Fake ad clients for the three kinds of ads, used to see what a manager passes on. Commands are
 * written to Calls as text such as "Show Top", so a test can compare their exact order. What a
 * client claims to have is set by the test through Present or Available, and commands do not
 * change it. The Raise methods play the backend's part and send notifications through the
 * callbacks inherited from the base class.
 */
using Talsen.Advertisement;

namespace Game.Tests.Framework.Ads;

internal sealed class FakeBannerClient : BaseBannerAdClient
{
    public readonly List<string> Calls = new();
    public readonly HashSet<BannerPosition> Present = new();
    public override void Initialize() => Calls.Add("Initialize");
    public override void Create(BannerPosition p) => Calls.Add("Create " + p);
    /// <summary>
    /// Queries are not recorded, so a manager may ask as often as it likes without changing the
    /// expected journal.
    /// </summary>
    public override bool HasOnPosition(BannerPosition p) => Present.Contains(p);
    public override void Destroy(BannerPosition p) => Calls.Add("Destroy " + p);
    public override void ShowOnPosition(BannerPosition p) => Calls.Add("Show " + p);
    public override void HideOnPosition(BannerPosition p) => Calls.Add("Hide " + p);
    /// <summary>
    /// Without a callback attached the notification is simply dropped.
    /// </summary>
    public void Raise(BannerPosition p, bool shown) => ShowStateChangedCallback?.Invoke(p, shown);
}

internal sealed class FakeInterstitialClient : BaseInterstitialAdClient
{
    public readonly List<string> Calls = new();
    /// <summary>
    /// False until a test sets it, and the same answer for whatever placement is asked about.
    /// </summary>
    public bool Available;
    public override void Initialize() => Calls.Add("Initialize");
    public override bool IsAdAvailable(string placement) => Available;
    public override void LoadAd(string placement) => Calls.Add("Load " + placement);
    public override void ShowAd(string placement) => Calls.Add("Show " + placement);
    public void RaiseShow() => ClientShowCallback?.Invoke();
    public void RaiseHide() => ClientHideCallback?.Invoke();
}

internal sealed class FakeRewardClient : BaseRewardAdClient
{
    public readonly List<string> Calls = new();
    public bool Available;
    public override void Initialize() => Calls.Add("Initialize");
    public override bool IsAdAvailable(string placement) => Available;
    public override void LoadAd(string placement) => Calls.Add("Load " + placement);
    public override void ShowAd(RewardAdShowData data)
    {
        Calls.Add("Show " + data.Placement);
        // The reward is paid at once, within the call, so a test can check it right after ShowAd.
        // The callback may be null.
        data.RewardCallback?.Invoke();
    }
    public void RaiseShow() => ClientShowCallback?.Invoke();
    public void RaiseHide() => ClientHideCallback?.Invoke();
}
