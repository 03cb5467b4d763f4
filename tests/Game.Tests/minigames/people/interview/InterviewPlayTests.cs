/*
 * Plays interview rounds and checks what the stage reports: score, progress texts, confetti, video
 * offers and the stored rotation index. A round opens the laptop, asks a requirement, judges the
 * answer and then hires or rejects, and the fixture's Open, Ask, Judge and Decide follow that
 * order; PlayOneRow goes through it with one row. Tests that depend on the verdict call Draw first
 * to fix which answers are true. The timing tests step the host to moments just before and just
 * after an expected change.
 */
using System.Linq;
using Engine;
using Engine.Hosting;
using Minigames.People.Interview;
using Xunit;

namespace Game.Tests.PeopleGames.Interview;

public class InterviewPlayTests
{
    [Fact]
    public void AloneTheFirstTapAskApproveAndHireEndInOneReportAndMoveTheRotationOn()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = InterviewFixture.StandAlone(host);
        // Fixes all three answers as true before play, which makes hiring the right decision.
        f.Draw(true, true, true);
        Assert.Equal(0, f.Game.RepoIndex);
        Assert.Equal(InterviewRepoContent.All()[0].JobNeeded, f.Game.JobNeededText.Value);
        Assert.Equal("0/4", f.Probe.Progress.Single().Text);
        Assert.False(f.Game.MonitorRaycaster.Enabled);

        f.WaitSeated();
        Assert.Equal("Interview", f.Probe.Instruction);
        // Before the first tap the laptop takes no taps: a tap on its Ask only opens it.
        f.Tap(f.AskView.ReqViews[0].AskButton);
        Assert.True(f.Game.IsGameStarted);
        host.StepSeconds(0.5f);
        // The tap started the game but asked nothing: the balloon is still at scale zero.
        Assert.Equal(0f, f.Game.AskBalloon.Transform.LocalScale.X);

        f.Open();
        Assert.Equal(1, f.Probe.StartViewHides);
        Assert.True(f.Game.MonitorRaycaster.Enabled);
        Assert.False(f.AskView.HireButton.GameObject.ActiveSelf);
        Assert.False(f.AskView.RejectButton.GameObject.ActiveSelf);

        f.Ask(0);
        Assert.Equal(f.Game.AskDataList[0].Req, f.JudgeView.TitleText.Value);
        f.Judge(approve: true);
        // One judged row is enough to bring up the decision buttons; the other two may stay
        // unasked.
        Assert.True(f.AskView.HireButton.GameObject.ActiveSelf);
        Assert.False(f.AskView.ReqViews[0].AskButton.GameObject.ActiveSelf);
        Assert.True(f.AskView.ReqViews[0].MarkObject.ActiveSelf);

        f.Decide(hire: true);
        host.StepSeconds(0.6f);
        f.Decide(hire: false); // the second decision is ignored
        f.WaitComplete();
        host.StepSeconds(2f);

        Assert.Equal((1, 1, "Good decision"), Assert.Single(f.Probe.Completions));
        Assert.Equal(1, f.Probe.Confetti);
        // One row was judged, so the text goes from 1/4 straight to 4/4 when the decision fills
        // the rest.
        Assert.Equal(new[] { "0/4", "1/4", "4/4" }, f.Probe.Progress.Select(p => p.Text));
        Assert.Equal(1f, f.Probe.Progress.Last().Pct);
        // The default of -1 tells a missing key from a stored value. Set 0 was played, so 1 is
        // stored.
        Assert.Equal(1, Prefs.GetInt(InterviewGameplayManager.PrefRepoIndexKey, -1));
        Assert.Equal(0, f.Probe.RVOffers);
    }

    /// <summary>
    /// One false answer among the three makes hiring wrong and rejecting right; with all true it is
    /// the other way round. The last case repeats the wrong rejection of the second, but scores 1
    /// instead of 0 because the furious ending is played through.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true, true }, true, false, 1, "Good decision")]
    [InlineData(new[] { true, true, true }, false, false, 0, "Bad decision")]
    [InlineData(new[] { true, false, true }, true, false, 0, "Bad decision")]
    [InlineData(new[] { true, false, true }, false, false, 1, "Good decision")]
    // A wrong rejection that turns furious still ends in full marks once the candidate is dealt with.
    [InlineData(new[] { true, true, true }, false, true, 1, "Good decision")]
    public void TheDecisionScoresAgainstTheDrawnAnswers(bool[] drawn, bool hire, bool furious, int score, string evaluation)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 11);
        var f = furious ? InterviewFixture.Held(host) : InterviewFixture.UnderShell(host, new InterviewGameplayManager.Setting());
        f.Draw(drawn);
        // Judged against the truth: the mark never decides.
        f.PlayOneRow(hire);
        if (furious)
        {
            f.WaitPanel();
            // While the panel waits for a choice, the wrong rejection must not have been reported
            // yet.
            Assert.Empty(f.Probe.Completions);
            f.Tap(f.Game.Punisher.CallButton);
            host.StepSeconds(InterviewGameplayManager.PhoneMoveDuration + 0.1f);
            f.Dial("9", "1", "1");
        }
        f.WaitComplete();
        host.StepSeconds(3f);
        Assert.Equal((score, 1, evaluation), Assert.Single(f.Probe.Completions));
        // The score doubles as the expected confetti count: one burst for a win, none for a loss.
        Assert.Equal(score, f.Probe.Confetti);
        Assert.Equal(0f, f.Game.JobCard.LocalScale.X); // out of the way of the ending
    }

    /// <summary>
    /// The first three cases and the last each break one condition: switch off, no earlier
    /// completion, zero chance, and a hire in place of a rejection. The fourth meets them all and
    /// is the one that turns furious.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 100f, false, false)]
    [InlineData(true, 0, 100f, false, false)]
    [InlineData(true, 1, 0f, false, false)]
    [InlineData(true, 1, 100f, false, true)]
    [InlineData(true, 1, 100f, true, false)]
    public void OnlyARejectionWithTheSwitchOnAfterACompletionCanTurnFurious(bool switchOn, int completions, float chance, bool hire, bool furious)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = InterviewFixture.UnderShell(host, new InterviewGameplayManager.Setting(1.5f, switchOn), completions, chance);
        f.PlayOneRow(hire);
        // Waits for whichever ending comes first, since a furious one offers a video and holds
        // back its completion until the player acts.
        host.StepUntil(() => f.Probe.Completions.Count > 0 || f.Probe.RVOffers > 0, 1500, "an ending");
        Assert.Equal(furious, f.Probe.RVOffers == 1);
        Assert.Equal(!furious, f.Probe.Completions.Count == 1);
    }

    [Fact]
    public void EachJudgementStepsTheProgressAndTheDecisionFillsIt()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = InterviewFixture.UnderShell(host, new InterviewGameplayManager.Setting());
        f.Open();
        for (int row = 0; row < 3; row++)
        {
            // The middle answer is rejected to show that a rejection moves the progress on and
            // leaves a mark just as an approval does. The total of 4 is three rows plus the
            // decision.
            f.Ask(row);
            f.Judge(approve: row != 1);
        }
        Assert.True(f.AskView.ReqViews[1].MarkObject.ActiveSelf);
        f.Decide(hire: false);
        Assert.Equal(new[] { "0/4", "1/4", "2/4", "3/4", "4/4" }, f.Probe.Progress.Select(p => p.Text));
    }

    [Fact]
    public void TheAnswerFollowsTheQuestionAfterASecondAndTheJudgeViewAfterTheBalloonTime()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = InterviewFixture.UnderShell(host, new InterviewGameplayManager.Setting(2.5f, false));
        f.Open();
        f.Tap(f.AskView.ReqViews[2].AskButton);
        Assert.Equal(f.Game.AskDataList[2].Question, f.Game.AskBalloon.BalloonText.Value);
        // Both texts are set at the tap, so the text alone does not show timing; the balloons'
        // scale does.
        Assert.Equal(f.Game.AskDataList[2].Answer, f.Game.AnswerBalloon.BalloonText.Value);
        Assert.False(f.AskView.ReqViews[0].AskButton.IsButtonEnabled);

        // Stops 0.1 s before the answer is due. The next steps land about 0.25 s after that
        // moment, when the balloon is full size, then at 2.55 s and 3.05 s, either side of the
        // judge view's arrival at about 2.75 s (0.25 s of growing plus the 2.5 s setting).
        host.StepSeconds(0.25f + InterviewGameplayManager.AnswerDelay - 0.1f);
        Assert.True(f.Game.AskBalloon.Transform.LocalScale.X > 0.99f);
        Assert.Equal(0f, f.Game.AnswerBalloon.Transform.LocalScale.X);
        host.StepSeconds(0.35f);
        Assert.True(f.Game.AnswerBalloon.Transform.LocalScale.X > 0.99f);
        host.StepSeconds(2.5f - 0.2f);
        Assert.False(f.JudgeView.GameObject.ActiveSelf);
        host.StepSeconds(0.5f);
        Assert.True(f.JudgeView.GameObject.ActiveSelf);
        host.StepSeconds(0.5f);
        // The other rows were locked from the tap on and open again once the judge view is up.
        Assert.True(f.AskView.ReqViews[0].AskButton.IsButtonEnabled);
    }

    /// <summary>
    /// A stored 13 plays set 3, so the index wraps round the list of sets, while the stored number
    /// itself keeps counting up to 14 unwrapped.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(13, 3, 14)]
    public void TheRotationPlaysTheStoredSetAndStoresTheNextOnCompletion(int stored, int expectedSet, int expectedStored)
    {
        using var host = HeadlessHost.CreateTemporary();
        // The zero case writes nothing, so it covers a player who has no stored index yet.
        if (stored != 0) Prefs.SetInt(InterviewGameplayManager.PrefRepoIndexKey, stored);
        var f = InterviewFixture.UnderShell(host, new InterviewGameplayManager.Setting());
        Assert.Equal(InterviewRepoContent.All()[expectedSet].JobNeeded, f.Game.CurrentRepo.JobNeeded);
        f.PlayOneRow(hire: true);
        host.StepSeconds(1f);
        // Nothing moves on before the stage completes.
        Assert.Equal(stored, Prefs.GetInt(InterviewGameplayManager.PrefRepoIndexKey, 0));
        f.WaitComplete();
        Assert.Equal(expectedStored, Prefs.GetInt(InterviewGameplayManager.PrefRepoIndexKey, -1));
    }
}
