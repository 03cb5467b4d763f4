/*
 * Drives the rewarded advert and the offline pop-up with taps and stepped time, and checks the
 * result each one reports. A full-screen game button placed underneath counts the clicks that get
 * through, which shows whether a screen really blocks the game. Screens are opened through
 * Umbrella or a handler, and the host is stepped before they are read or tapped. The last tests
 * cover the play counters and the smaller services without any pointer input.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Services.Ads;
using Services.Sdk;
using Xunit;

namespace Game.Tests.Services.Sdk;

/// <summary>The SDK's modal screens driven by the pointer, as a player would.</summary>
public class SdkScreenTests
{
    /// <summary>A full-screen game button under the SDK's screens, counting its clicks.</summary>
    private static Func<int> GameButtonUnder()
    {
        // The counter lives in the closure shared by the listener and the returned function, so a
        // caller reads the current count each time it calls.
        int clicks = 0;
        var canvas = Canvas.CreateScreenCanvas("GameUI");
        var go = GameObject.CreateUI("Play", canvas.Transform);
        go.RectTransform.StretchToParent();
        var image = go.AddComponent<Image>();
        var button = go.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(() => clicks++);
        return () => clicks;
    }

    /// <summary>
    /// Aims at the centre of the button's screen rectangle, so the test goes through hit testing as
    /// a real tap would and doesn't call the click handler directly.
    /// </summary>
    private static void TapButton(HeadlessHost host, Button button) => host.Tap(button.GetComponent<RectTransform>().GetScreenCenter());

    [Fact]
    public void TappingTheAdvertsCloseButtonSkipsItAndTheGameUnderneathGetsNoTap()
    {
        using var host = HeadlessHost.CreateTemporary();
        var gameClicks = GameButtonUnder();
        var results = new List<AdsManager.VideoResult>();
        Umbrella.Ads.ShowRewardAd("double_reward", results.Add);
        host.Step();
        var advert = Umbrella.Ads.CurrentAdvert;
        Assert.Equal("Your reward in 3", advert.CountdownText);

        // This point is on the game button but not on the advert's close button, so the tap must
        // neither reach the game nor end the advert.
        host.Tap(new Vector2(270, 700));
        Assert.Equal(0, gameClicks());
        Assert.Empty(results);

        TapButton(host, advert.CloseButton);
        Assert.Equal(new[] { AdsManager.VideoResult.Skipped }, results);
        // The tap that closes the advert must not also count as a click on the game below it.
        Assert.Equal(0, gameClicks());
        host.Step();
        // The same point now reaches the game, which proves that the earlier zero came from the
        // advert and not from a tap that missed.
        host.Tap(new Vector2(270, 700));
        Assert.Equal(1, gameClicks());
    }

    /// <summary>
    /// Known placements have their own wording, and an unknown one falls back to a general line.
    /// </summary>
    [Theory]
    [InlineData("double_reward", "Watch to the end to double your salary")]
    [InlineData("triple_reward", "Watch to the end to triple your salary")]
    [InlineData("room_currency_reward", "Watch to the end for extra money")]
    [InlineData("some_new_reward", "Watch to the end for your reward")]
    public void TheAdvertSaysWhatItPaysInWords(string placement, string line)
    {
        using var host = HeadlessHost.CreateTemporary();
        Umbrella.Ads.ShowRewardAd(placement, null);
        host.Step();
        var advert = Umbrella.Ads.CurrentAdvert;
        Assert.Equal(line, advert.RewardLine);
        // Searches all the advert's texts, so the raw placement id can't show up in some other
        // label either.
        Assert.DoesNotContain(advert.GetComponentsInChildren<Text>(), t => t.Value.Contains(placement));
    }

    [Fact]
    public void TheCountdownShowsWholeSecondsAndRewardsAtZero()
    {
        using var host = HeadlessHost.CreateTemporary();
        var results = new List<AdsManager.VideoResult>();
        Umbrella.Ads.ShowRewardAd("triple_reward", results.Add);
        // The count starts at 3 and rounds up: after 1.5 s there are 1.5 s left, shown as 2. The
        // next 1.6 s bring the total to 3.1 s, just past the end, so the reward is due.
        host.StepSeconds(1.5f);
        Assert.Equal("Your reward in 2", Umbrella.Ads.CurrentAdvert.CountdownText);
        host.StepSeconds(1.6f);
        Assert.Equal(new[] { AdsManager.VideoResult.Finished }, results);
    }

    [Fact]
    public void TheCountdownRunsInRealTimeWhileTheGameIsPaused()
    {
        using var host = HeadlessHost.CreateTemporary();
        // With the time scale at zero, a countdown on scaled time would stand still and never pay
        // out.
        Time.TimeScale = 0f;
        var results = new List<AdsManager.VideoResult>();
        Umbrella.Ads.ShowRewardAd("double_reward", results.Add);
        host.StepSeconds(3.1f);
        Assert.Equal(new[] { AdsManager.VideoResult.Finished }, results);
    }

    [Fact]
    public void TheOfflinePopUpBlocksTheGameUntilItsButtonClosesIt()
    {
        // The host has to start offline for the handler to show the no-connection pop-up in place
        // of an advert.
        using var host = HeadlessHost.CreateTemporary(configure: o => o.Offline = true);
        var gameClicks = GameButtonUnder();
        var handler = new VLRVHandler();
        int closed = 0;
        handler.InfoNoConnectionClosedCallback += () => closed++;
        handler.HandleShow("double_reward");
        host.Step();
        var popUp = Umbrella.Core.CurrentPopUp;

        host.Tap(new Vector2(20, 20));
        Assert.Equal(0, gameClicks());
        TapButton(host, popUp.CloseButton);
        // The callback comes with the tap itself; the pop-up is checked for removal after one more
        // step.
        Assert.Equal(1, closed);
        host.Step();
        Assert.Null(Umbrella.Core.CurrentPopUp);
        // Repeats the blocked tap at the same point to show that the game gets input again.
        host.Tap(new Vector2(20, 20));
        Assert.Equal(1, gameClicks());
    }

    [Fact]
    public void APopUpWithItsOwnTextShowsIt()
    {
        using var host = HeadlessHost.CreateTemporary();
        Umbrella.Core.ShowPopUpInfo(null, "Come back tomorrow");
        Assert.Equal("Come back tomorrow", Umbrella.Core.CurrentPopUp.BodyText);
        Umbrella.Core.CurrentPopUp.Close(); // no action: closing is still fine
        Assert.Null(Umbrella.Core.CurrentPopUp);
    }

    [Fact]
    public void PlaysAreCountedThisBootAndInThePreferences()
    {
        using (var first = HeadlessHost.CreateTemporary())
        {
            // Starts from a stored total of 41, so the two counters can be told apart: two plays
            // give 2 for this boot and 43 overall.
            Prefs.SetInt("total_number_of_plays", 41);
            var stats = Umbrella.Core.GetUseStats();
            stats.RecordANewPlay();
            stats.RecordANewPlay();
            Assert.Equal(2, stats.PlaysThisBoot);
            Assert.Equal(43, Prefs.GetInt("total_number_of_plays"));
        }
    }

    [Fact]
    public void TheOtherSdkServicesAreHonestAboutTheDesktop()
    {
        using var host = HeadlessHost.CreateTemporary();
        Assert.Equal("", Umbrella.GDPR.GetPrivacyButtonText());
        Umbrella.Rating.TryShowRatingPopUp();
        Assert.Equal(1, Umbrella.Rating.Requests);
        Umbrella.Ads.SetBannerAdsEnabled(false);
        Assert.False(Umbrella.Ads.IsBannerEnabled);
        // On an empty list LastItem returns the type's default, 0 for int and null for string, and
        // does not throw. For a list of numbers, a 0 may therefore mean that there was no item.
        Assert.Equal(0, new List<int>().LastItem());
        Assert.Null(new List<string>().LastItem());
        Assert.Equal(3, new List<int> { 1, 2, 3 }.LastItem());
    }
}
