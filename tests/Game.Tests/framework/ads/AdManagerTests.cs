/*
 * Drives the banner, interstitial and reward managers with recording fake clients. A test fetches
 * its manager through Banner, Interstitial or Reward, which reset it, and then attaches a fake.
 * Commands travel from the manager to the client, where they are written to Calls; notifications
 * raised by the client travel back to the callbacks set on the manager. Comparing whole journals
 * shows what was held back as well as what got through.
 */
using Talsen.Advertisement;
using Xunit;

namespace Game.Tests.Framework.Ads;

/// <summary>The facades are process-wide, so every test starts by detaching any client and listener.</summary>
public class AdManagerTests
{
    /// <summary>
    /// The client goes first: opening the gate shows the banners a client has, so a fake left by an
    /// earlier test would still receive calls.
    /// </summary>
    private static BannerAdManager Banner()
    {
        var m = BannerAdManager.Instance;
        m.SetClient(null);
        m.SetCanShow(true);
        m.ShowStateChangedCallback = null;
        return m;
    }

    /// <summary>
    /// The gate is reopened because an earlier test may have left it closed, which would make every
    /// placement unavailable.
    /// </summary>
    private static InterstitialAdManager Interstitial()
    {
        var m = InterstitialAdManager.Instance;
        m.SetClient(null);
        m.SetCanShow(true);
        m.ShowCallback = m.HideCallback = null;
        return m;
    }

    private static RewardAdManager Reward()
    {
        var m = RewardAdManager.Instance;
        m.SetClient(null);
        m.ShowCallback = m.HideCallback = null;
        return m;
    }

    [Fact]
    public void Without_a_client_every_call_does_nothing_and_nothing_is_available()
    {
        var banner = Banner();
        banner.SetCanShow(false);
        banner.ShowOnPosition(BannerPosition.Top);
        banner.Destroy(BannerPosition.Top);
        Assert.False(banner.HasOnPosition(BannerPosition.Bottom));
        Assert.False(banner.IsClientInitialized());
        // The gate keeps its value without a client, so a choice made before one is attached is
        // not lost.
        Assert.False(banner.CanShow);

        var interstitial = Interstitial();
        interstitial.LoadAd("p");
        interstitial.ShowAd("p");
        Assert.False(interstitial.IsAdAvailable("p"));
        Assert.False(interstitial.IsClientInitialized());

        var reward = Reward();
        bool rewarded = false;
        reward.ShowAd(new RewardAdShowData("p", () => rewarded = true));
        Assert.False(reward.IsAdAvailable("p"));
        // The reward belongs to an ad that was really shown, so a request that goes nowhere must
        // not pay it.
        Assert.False(rewarded);
    }

    [Fact]
    public void The_banner_gate_hides_and_shows_the_banners_the_client_has_bottom_first()
    {
        var banner = Banner();
        var client = new FakeBannerClient();
        // Top is added first, yet the expected calls put Bottom first: the order comes from the
        // manager.
        client.Present.Add(BannerPosition.Top);
        client.Present.Add(BannerPosition.Bottom);
        banner.SetClient(client);

        // Closing the gate hides both banners. While it is closed, show and create are dropped,
        // but hide and destroy still reach the client, which gives the second "Hide Top" and
        // "Destroy Bottom".
        banner.SetCanShow(false);
        banner.ShowOnPosition(BannerPosition.Top);
        banner.Create(BannerPosition.Top);
        banner.HideOnPosition(BannerPosition.Top);
        banner.Destroy(BannerPosition.Bottom);
        // The fake's Destroy only records, so Bottom still counts as present and both banners are
        // shown again.
        banner.SetCanShow(true);
        client.Present.Remove(BannerPosition.Top);
        // Setting the gate to the value it already has is not skipped: it shows the banners
        // present now, which is Bottom alone.
        banner.SetCanShow(true);
        banner.Create(BannerPosition.Top);

        Assert.Equal(new[]
        {
            "Hide Bottom", "Hide Top", "Hide Top", "Destroy Bottom",
            "Show Bottom", "Show Top", "Show Bottom", "Create Top",
        }, client.Calls);
        Assert.True(banner.IsClientInitialized());
    }

    [Fact]
    public void Interstitials_show_only_when_available_and_allowed()
    {
        var manager = Interstitial();
        var client = new FakeInterstitialClient { Available = true };
        manager.SetClient(client);

        // The client has an ad here, so the closed gate alone makes the placement unavailable.
        manager.SetCanShow(false);
        manager.ShowAd("a");
        Assert.False(manager.IsAdAvailable("a"));
        manager.SetCanShow(true);
        client.Available = false;
        manager.ShowAd("b");
        // Requests "a" and "b" were dropped, not queued: neither is shown once the gate is open
        // and an ad is there.
        client.Available = true;
        manager.LoadAd("c");
        manager.ShowAd("c");

        Assert.Equal(new[] { "Load c", "Show c" }, client.Calls);
    }

    [Fact]
    public void A_reward_is_shown_only_for_an_available_placement()
    {
        var manager = Reward();
        var client = new FakeRewardClient();
        manager.SetClient(client);
        int rewards = 0;

        // The fake starts out unavailable, so this request leaves neither a call nor a reward, and
        // the final count is 1, not 2.
        manager.ShowAd(new RewardAdShowData("double_reward", () => rewards++));
        client.Available = true;
        manager.ShowAd(new RewardAdShowData("double_reward", () => rewards++));
        // The reward callback is optional; the ad is shown without one.
        manager.ShowAd(new RewardAdShowData("triple_reward"));

        Assert.Equal(new[] { "Show double_reward", "Show triple_reward" }, client.Calls);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void A_new_client_replaces_the_old_one_and_its_notifications()
    {
        var banner = Banner();
        var interstitial = Interstitial();
        var reward = Reward();
        var heard = new List<string>();
        // The listeners sit on the managers and are set before any client, so they must keep
        // working when the client is swapped.
        banner.ShowStateChangedCallback = (p, shown) => heard.Add($"banner {p} {shown}");
        interstitial.ShowCallback = () => heard.Add("interstitial show");
        interstitial.HideCallback = () => heard.Add("interstitial hide");
        reward.ShowCallback = () => heard.Add("reward show");
        reward.HideCallback = () => heard.Add("reward hide");

        var (oldBanner, newBanner) = (new FakeBannerClient(), new FakeBannerClient());
        var (oldInterstitial, newInterstitial) = (new FakeInterstitialClient(), new FakeInterstitialClient());
        var (oldReward, newReward) = (new FakeRewardClient(), new FakeRewardClient());
        banner.SetClient(oldBanner);
        interstitial.SetClient(oldInterstitial);
        reward.SetClient(oldReward);
        // One notification from each old client proves it was connected; without that, its later
        // silence would prove nothing.
        oldBanner.Raise(BannerPosition.Top, true);
        oldInterstitial.RaiseShow();
        oldReward.RaiseHide();

        banner.SetClient(newBanner);
        interstitial.SetClient(newInterstitial);
        reward.SetClient(newReward);
        // The old clients now raise the opposite state, so a leak would add an entry such as
        // "banner Top False" that appears nowhere in the expected list.
        oldBanner.Raise(BannerPosition.Top, false);
        oldInterstitial.RaiseHide();
        oldReward.RaiseShow();
        newBanner.Raise(BannerPosition.Bottom, false);
        newInterstitial.RaiseHide();
        newReward.RaiseShow();
        banner.Destroy(BannerPosition.Top);

        Assert.Equal(new[]
        {
            "banner Top True", "interstitial show", "reward hide",
            "banner Bottom False", "interstitial hide", "reward show",
        }, heard);
        Assert.Empty(oldBanner.Calls);
        Assert.Equal(new[] { "Destroy Top" }, newBanner.Calls);
        // Attaching a client does not initialize it; that remains a separate step for the caller.
        Assert.DoesNotContain("Initialize", newInterstitial.Calls.Concat(newReward.Calls));
    }
}
