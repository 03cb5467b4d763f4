/*
 * Checks what a watched video pays and when it pays. HouseSetting is tested alone for the reward
 * formula and the price lookup; the other tests start the house through HouseFixture, open an
 * advert from the panel, the manager or the popup, and let time run. The count of watched videos
 * in the house record links the two, since it picks the next reward.
 */
using System.Collections.Generic;
using Engine.Hosting;
using Engine.UI;
using House;
using Services.Sdk;
using Xunit;

namespace Game.Tests.Meta.House;

public class HouseRewardTests
{
    /// <summary>
    /// The reward is baseValue + increase x (watched / frequency), with the division rounded down:
    /// after 5 videos at 2, 50, 300 it is 300 + 50 x 2 = 400. A frequency of zero gives the base
    /// value instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(2, 50, 300, new[] { 300, 300, 350, 350, 400, 400 })]
    [InlineData(0, 50, 300, new[] { 300, 300, 300 })]  // no growth step
    [InlineData(3, 100, 0, new[] { 0, 0, 0, 100 })]
    public void TheRewardGrowsOneStepEveryFrequencyVideos(int frequency, int increase, int baseValue, int[] rewards)
    {
        var setting = new HouseSetting(frequency, increase, baseValue, null);
        for (int watched = 0; watched < rewards.Length; watched++) Assert.Equal(rewards[watched], setting.GetRewardValue(watched));
    }

    [Fact]
    public void APropWithoutAPriceHasNoValueRatherThanZero()
    {
        // A listed price of 0 means free, while null means the map has no entry, so callers must
        // keep the two apart.
        var setting = new HouseSetting(2, 50, 300, new Dictionary<string, int> { ["bed0"] = 0 });
        Assert.Equal(0, setting.GetPropPrice("bed0"));
        Assert.Null(setting.GetPropPrice("bed1"));
        Assert.Null(setting.GetPropPrice(null));
    }

    [Fact]
    public void WatchedVideosPayByTheCountBeforeEachAndSaveIt()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host, money: 0);
        f.OpenGroup("sofa");
        Assert.Equal("+300", f.Panel.AddMoneyText.Value);
        var paid = new List<int>();
        for (int video = 0; video < 6; video++)
        {
            int before = f.Money;
            f.TapUI(f.Panel.AddMoneyButton.Transform as RectTransform);
            Assert.NotNull(Umbrella.Ads.CurrentAdvert);
            // Long enough for the advert to play out, after which the reward is paid.
            host.StepSeconds(3.2f);
            paid.Add(f.Money - before);
        }
        Assert.Equal(new[] { 300, 300, 350, 350, 400, 400 }, paid);
        Assert.Equal(6, f.House.RewardAdFrequency);
        Assert.Contains("\"reward_ad_freq\":6", f.SavedText("house.dat"));
        Assert.Contains("\"money\":2100", f.SavedText("game.dat"));
        // The labels already show the seventh reward: 6 / 2 = 3 steps, so 300 + 150 = 450. The six
        // before it add up to 2100.
        Assert.Equal("+450", f.Panel.AddMoneyText.Value);
        Assert.Equal("+450", f.Manager.NotEnoughMoneyPopup.MoneyText.Value);
    }

    [Fact]
    public void ASkippedVideoPaysNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host, money: 10);
        f.Manager.HandleShowAddMoneyAds();
        // Closed before any time has passed; the four seconds that follow would reveal a late
        // payment.
        Umbrella.Ads.CurrentAdvert.Close();
        host.StepSeconds(4f);
        Assert.Equal(10, f.Money);
        Assert.Equal(0, f.House.RewardAdFrequency);
    }

    [Fact]
    public void AVideoFromThePopupHidesItAndPays()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host, money: 0);
        f.OpenGroup("tv");
        // With no money the tap on tv2 cannot buy, so it opens the popup whose advert button is
        // used next.
        f.TapUI(f.Card("tv2").ActionButton.Transform as RectTransform);
        var popup = f.Manager.NotEnoughMoneyPopup;
        Assert.True(popup.IsShown);
        f.TapUI(popup.AdsButton.Transform as RectTransform);
        host.StepSeconds(3.2f);
        Assert.False(popup.IsShown);
        Assert.Equal(300, f.Money);
    }
}
