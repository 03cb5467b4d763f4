/*
 * Plays the ending in which a rejected candidate turns furious, from the line in the balloon to
 * the stamp and the completion report. Tests reach the rejection through Furious on a headless
 * host, then move simulated time on by the gameplay manager's own delay constants. Two routes
 * leave the panel: Shoot, where the video's success callback must arrive before a tap can fire,
 * and Call, where the number has to be dialled. Both must end in a single report with the same
 * score and text.
 */
using System.Linq;
using Engine.Hosting;
using Minigames.People.Interview;
using Xunit;

namespace Game.Tests.PeopleGames.Interview;

public class InterviewFuriousTests
{
    /// <summary>
    /// Returns right after the rejection, before the ending has played, so a caller still has to
    /// step the host or wait for the panel.
    /// </summary>
    private static InterviewFixture Furious(HeadlessHost host)
    {
        var f = InterviewFixture.Held(host);
        f.PlayOneRow(hire: false);
        return f;
    }

    [Fact]
    public void ThePanelComesThreeAndAHalfSecondsAfterTheCandidateTurnsFurious()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = Furious(host);
        // Laptop closing, the line, the text, the pause: then the furious ending begins.
        host.StepSeconds(0.5f + 0.25f + InterviewGameplayManager.ResultTextDelay + InterviewGameplayManager.ResultEndingDelay + 0.1f);
        Assert.Equal("You'll regret this!!!", f.Game.AnswerBalloon.BalloonText.Value);
        // Counting the 0.1 s overshoot of the previous step, this stops 0.2 s short of 0.25 +
        // FuriousPanelDelay, so a panel that came early would already have a scale.
        host.StepSeconds(0.25f + InterviewGameplayManager.FuriousPanelDelay - 0.3f);
        Assert.Equal(0f, f.Game.Punisher.Container.LocalScale.X);
        Assert.Equal(0, f.Probe.RVOffers);
        host.StepSeconds(0.3f + f.Game.Punisher.AnimateDuration + 0.1f);
        Assert.True(f.Game.Punisher.Container.LocalScale.X > 0.99f);
        Assert.Equal(1, f.Probe.RVOffers);
    }

    [Fact]
    public void AfterTheVideoOneTapShootsAndTheStageReportsOnce()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = Furious(host);
        f.WaitPanel();
        f.Tap(f.Game.Punisher.ShootButton);
        // The tap merely asks for a video. The test keeps the recorded handler and plays the ad
        // host's part by calling its callbacks.
        var (handler, placement) = Assert.Single(f.Probe.RVTriggers);
        Assert.Same(f.Game.RVHandler, handler);
        Assert.Equal(InterviewGameplayManager.ShootRewardPlacement, placement);
        Assert.False(f.Game.Shotgun.CanShoot);

        handler.AdSuccessCallback();
        Assert.Equal(("interview_furious", true), Assert.Single(f.Probe.RVResults));
        Assert.False(f.Game.Punisher.CallButton.IsButtonEnabled);
        // A finished video does not arm the shotgun at once; a tap counts once this delay has
        // passed.
        host.StepSeconds(InterviewGameplayManager.ShotgunReadyDelay + 0.1f);
        Assert.True(f.Game.Shotgun.CanShoot);
        Assert.True(f.Game.TapToShootText.GameObject.ActiveSelf);

        // Call after a successful video starts no second ending.
        f.Tap(f.Game.Punisher.CallButton);
        Assert.Single(f.Probe.RVResults);

        // The shot needs no target: a tap on an empty part of the room uses it up, and CanShoot
        // drops immediately.
        host.Tap(InterviewFixture.EmptyRoom);
        Assert.False(f.Game.Shotgun.CanShoot);
        f.WaitComplete();
        Assert.Equal("ELIMINATED", f.Game.StampText.Value);
        Assert.False(f.Game.TapToShootText.GameObject.ActiveSelf);
        // A later tap neither fires nor stamps nor reports again.
        for (int i = 0; i < 3; i++)
        {
            host.Tap(InterviewFixture.EmptyRoom);
            host.StepSeconds(1.5f);
        }
        Assert.Equal((1, 1, "Good decision"), Assert.Single(f.Probe.Completions));
        Assert.Equal(1, f.Probe.Confetti);
    }

    [Fact]
    public void CallingTheEmergencyNumberBringsTheOfficerAndShootIsNoLongerOffered()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = Furious(host);
        f.WaitPanel();
        Assert.False(f.Game.Police.GameObject.ActiveSelf);
        f.Tap(f.Game.Punisher.CallButton);
        Assert.Equal(("interview_furious", false), Assert.Single(f.Probe.RVResults));
        f.Tap(f.Game.Punisher.ShootButton);
        Assert.Empty(f.Probe.RVTriggers);

        // The keys can be tapped once the phone has finished moving in.
        host.StepSeconds(InterviewGameplayManager.PhoneMoveDuration + 0.1f);
        f.Dial("9", "1", "1");
        host.StepUntil(() => f.Game.Police.GameObject.ActiveSelf, 600, "the officer");
        f.WaitComplete();
        Assert.Equal("ARRESTED", f.Game.StampText.Value);
        host.StepSeconds(2f);
        Assert.Equal((1, 1, "Good decision"), Assert.Single(f.Probe.Completions));
    }

    [Fact]
    public void ASkippedVideoLeavesThePanelLiveAndCallStillArrests()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = Furious(host);
        f.WaitPanel();
        f.Tap(f.Game.Punisher.ShootButton);
        Assert.Single(f.Probe.RVTriggers).Handler.AdSkippedCallback?.Invoke();
        // Gives a closing animation time to show, so the scale check below would catch a skip that
        // dismissed the panel.
        host.StepSeconds(0.6f);
        Assert.True(f.Game.Punisher.Container.LocalScale.X > 0.99f);
        Assert.True(f.Game.Punisher.CallButton.IsButtonEnabled);
        // A skip records no result, which is why the later Call leaves a single entry, with false.
        Assert.Empty(f.Probe.RVResults);

        f.Tap(f.Game.Punisher.CallButton);
        host.StepSeconds(InterviewGameplayManager.PhoneMoveDuration + 0.1f);
        f.Dial("9", "1", "1");
        f.WaitComplete();
        Assert.Equal((1, 1, "Good decision"), Assert.Single(f.Probe.Completions));
        Assert.Equal(new[] { ("interview_furious", false) }, f.Probe.RVResults.ToArray());
    }
}
