/*
 * Follows a rewarded advert from the handler's HandleShow through the SDK's advert and pop-ups to
 * the callback that answers the request. The handlers write their callbacks into a journal, so
 * comparing it shows which ones ran, in what order and how often. Time passes only as the host is
 * stepped, and tests often step beyond the 3 second countdown to catch a late or second answer.
 * The current advert and pop-up are read from the shared Umbrella services, so a host must exist
 * before an advert is requested.
 */
using Engine;
using Engine.Hosting;
using Services.Ads;
using Services.Sdk;
using Xunit;

namespace Game.Tests.Services.Ads;

public class VLRVHandlerTests
{
    /// <summary>A handler whose five callbacks write into one journal.</summary>
    private static (VLRVHandler handler, List<string> journal) Journaled()
    {
        // The list is shared by the five lambdas and the caller, so entries added after the return
        // are visible to the test.
        var journal = new List<string>();
        var h = new VLRVHandler();
        h.AdSuccessCallback += () => journal.Add("success");
        h.AdSkippedCallback += () => journal.Add("skipped");
        h.AdFailedCallback += () => journal.Add("failed");
        h.InfoNoAdsClosedCallback += () => journal.Add("no-ads closed");
        h.InfoNoConnectionClosedCallback += () => journal.Add("no-connection closed");
        return (h, journal);
    }

    [Fact]
    public void AWatchedAdvertRunsOnlyTheSuccessCallbackAfterItsCountdown()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (handler, journal) = Journaled();
        handler.HandleShow("double_reward");
        var advert = Umbrella.Ads.CurrentAdvert;
        Assert.NotNull(advert);
        Assert.Equal("double_reward", advert.Location);
        Assert.Equal(3, advert.SecondsShown);

        host.StepSeconds(2.5f);
        Assert.Empty(journal);
        // After 2.5 of 3 seconds, 0.5 is left and shown as 1: the display rounds up, so it does
        // not read 0 while the video still runs.
        Assert.Equal(1, advert.SecondsShown);
        host.StepSeconds(0.6f);
        Assert.Equal(new[] { "success" }, journal);
        // Taking the advert down may need a moment after the callback, so two frames pass before
        // it must be gone.
        host.Step(2);
        Assert.Null(Umbrella.Ads.CurrentAdvert);
        // The local variable still holds the reference after the object is destroyed, so its life
        // is asked of the engine and not tested against null.
        Assert.False(EngineObject.IsAlive(advert));
        host.StepSeconds(5);
        Assert.Equal(new[] { "success" }, journal);
    }

    /// <summary>
    /// Closing early answers with skipped alone. The 5 seconds stepped afterwards outlast the
    /// countdown, so a success still running in the background would be noticed.
    /// </summary>
    [Fact]
    public void ClosingTheAdvertSkipsIt()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (handler, journal) = Journaled();
        handler.HandleShow("triple_reward");
        host.Step(10);
        Umbrella.Ads.CurrentAdvert.Close();
        host.StepSeconds(5);
        Assert.Equal(new[] { "skipped" }, journal);
        Assert.Null(Umbrella.Core.CurrentPopUp);
    }

    [Fact]
    public void OfflineShowsOnlyThePopUpAndItsCloseCallback()
    {
        using var host = HeadlessHost.CreateTemporary(configure: o => o.Offline = true);
        var (handler, journal) = Journaled();
        handler.HandleShow("double_reward");
        Assert.Null(Umbrella.Ads.CurrentAdvert);
        // The connection is checked before the SDK is asked, so an offline attempt does not count
        // as a request.
        Assert.Equal(0, Umbrella.Ads.RewardedRequests);
        var popUp = Umbrella.Core.CurrentPopUp;
        Assert.Equal("You are offline. Please check your internet connection and try again.", popUp.BodyText);
        host.StepSeconds(5);
        // The pop-up has no time limit: the callback waits for the player to close it.
        Assert.Empty(journal);
        popUp.Close();
        // The second close must do nothing, otherwise the journal would hold two entries.
        popUp.Close();
        Assert.Equal(new[] { "no-connection closed" }, journal);
        Assert.False(handler.CanShow("double_reward"));
    }

    [Fact]
    public void LosingTheConnectionDuringTheAdvertFailsItLikeAnyFailure()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (handler, journal) = Journaled();
        handler.HandleShow("cosmetic_unlock_reward");
        host.Step(5);
        // The running advert notices the lost connection in the next step, which ends it as
        // failed.
        Application.InternetReachable = false;
        host.Step();
        // The failure runs at once, while the no-ad pop-up is still open.
        Assert.Equal(new[] { "failed" }, journal);
        var popUp = Umbrella.Core.CurrentPopUp;
        Assert.Equal("No video is available right now. Please try again later.", popUp.BodyText);
        popUp.Close();
        // Two callbacks belong to one failure: failed when the advert ends, and the no-ads one
        // when the player closes the pop-up. Code that listens to both must expect them at
        // different times.
        Assert.Equal(new[] { "failed", "no-ads closed" }, journal);
    }

    [Fact]
    public void ASecondRequestWhileOneShowsFailsAtOnceInsteadOfWaiting()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (first, firstJournal) = Journaled();
        var (second, secondJournal) = Journaled();
        first.HandleShow("double_reward");
        second.HandleShow("triple_reward");
        // Read without any step in between, so the refusal comes from within the HandleShow call
        // itself. The first advert is left alone and still ends in success.
        Assert.Equal(new[] { "failed" }, secondJournal);
        host.StepSeconds(3.1f);
        Assert.Equal(new[] { "success" }, firstJournal);
    }

    [Fact]
    public void AnAdvertDestroyedBeforeItEndsStillAnswersOnce()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (handler, journal) = Journaled();
        handler.HandleShow("double_reward");
        // Ends the advert without a close or a finished countdown. The request must still get its
        // one answer, or the caller would wait for good.
        EngineObject.DestroyImmediate(Umbrella.Ads.CurrentAdvert.GameObject);
        host.StepSeconds(4);
        Assert.Equal(new[] { "failed" }, journal);
    }

    [Fact]
    public void AnAdvertSurvivesASceneLoad()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Registers a scene that builds nothing, so the advert can outlive the load only by being
        // kept across scenes.
        SceneRegistry.Register("EmptyForAdvertTest", _ => { });
        var (handler, journal) = Journaled();
        handler.HandleShow("double_reward");
        SceneManager.LoadScene("EmptyForAdvertTest");
        host.StepSeconds(3.2f);
        Assert.Equal(new[] { "success" }, journal);
    }

    [Fact]
    public void WithoutTheTableTextThePopUpShowsTheSdkAnswerForAMissingKey()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Puts the SDK's own missing-key answer in place of the text. The pop-up must show it as
        // it is, since no fallback is applied on this path.
        Umbrella.Localisation.SetText("PopupNoConnection.NoAdToShow", "-KEY NOT FOUND-");
        var (handler, _) = Journaled();
        handler.HandleShow("double_reward");
        // Destroying the advert is the quick way to a failure, which opens the pop-up.
        EngineObject.DestroyImmediate(Umbrella.Ads.CurrentAdvert.GameObject);
        Assert.Equal("-KEY NOT FOUND-", Umbrella.Core.CurrentPopUp.BodyText);
    }

    /// <summary>
    /// The continuation runs inside the call, so no host or stepping is needed. The second call
    /// passes null, which must be accepted and leaves the count at 1.
    /// </summary>
    [Fact]
    public void InterstitialStepRunsItsContinuationAtOnce()
    {
        int runs = 0;
        var step = new VLIntAdHandler();
        step.TryShowInterstitial("stage_complete_interstitial", () => runs++);
        step.TryShowInterstitial("level_complete_interstitial", null);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void AdvertEventsAreRaisedAroundTheVideo()
    {
        using var host = HeadlessHost.CreateTemporary();
        var journal = new List<string>();
        Action started = () => journal.Add("started");
        Action<string> shown = s => journal.Add("shown " + s);
        Action failed = () => journal.Add("failed");
        AdEvents.AdStartedShow += started;
        AdEvents.AdShown += shown;
        AdEvents.AdFailedShow += failed;
        try
        {
            Umbrella.Ads.ShowRewardAd("double_reward", null);
            // The first video is still showing, so this request is refused: it raises the failed
            // event without a started or shown before it.
            Umbrella.Ads.ShowRewardAd("triple_reward", null);
            Assert.Equal(new[] { "started", "shown double_reward", "failed" }, journal);
        }
        finally
        {
            // These events are static and outlive the test. Left subscribed, the lambdas would go
            // on receiving adverts shown by other tests, so they are removed even when an assert
            // throws.
            AdEvents.AdStartedShow -= started;
            AdEvents.AdShown -= shown;
            AdEvents.AdFailedShow -= failed;
        }
    }
}
