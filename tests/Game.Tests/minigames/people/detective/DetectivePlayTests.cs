/*
 * Plays the detective stage through its pointer input and checks scoring, timing and the final
 * report. DetectiveFixture starts the scene alone or as the shell would, taps the room to begin,
 * waits for the tablet and presses Truth or Lie. A mark either removes the page and leads to the
 * next look, or ends the interview and sends the candidate away; after the last candidate the
 * tablet returns with the end notice and the result is reported. Tests that need known answers
 * pass in their own candidates. Many waits stop just before and just after a delay, so they depend
 * on the stage's duration constants.
 */
using System.Linq;
using Detective;
using Engine;
using Engine.Hosting;
using Shell.FloatingText;
using Xunit;

namespace Game.Tests.Minigames.People.Detective;

public class DetectivePlayTests
{
    [Fact]
    public void AStandAloneStageWithEveryMarkRightReportsOnceWithConfetti()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = DetectiveFixture.StandAlone(host);
        Assert.Equal(2, f.Game.PlayRepos.Count);
        Assert.Equal(0f, f.Progress.Single().Pct);
        Assert.Equal("Truth or lie?", f.Instruction);
        Assert.True(f.TabletDown);

        f.BeginPlay();
        Assert.Equal(1, f.StartViewHides);
        // How many marks this takes depends on the candidates drawn, so the score is compared with
        // the count that PlayAll returns.
        int marks = f.PlayAll(DetectiveFixture.Right);
        // The end is on the raised tablet when it is reported, so it can be read before the result comes.
        Assert.True(f.TabletUp);

        // The second value is the number of candidates in the stage, not the number of marks made.
        Assert.Equal((marks, 2, "Bullseye!"), Assert.Single(f.Completions));
        Assert.Equal(1, f.Confetti);
        Assert.Equal(marks, f.Game.Score);
        Assert.Equal("All done!", f.Tablet.ForegroundText.Value);
        Assert.True(f.Tablet.Foreground.ActiveSelf);

        // Nothing after the end reports again.
        host.StepSeconds(3f);
        // The tap that began the stage is repeated here, to show that it does not start another
        // one after the end.
        host.Tap(f.EmptyRoom);
        host.StepSeconds(1f);
        Assert.Single(f.Completions);
        Assert.Equal(1, f.Confetti);
    }

    /// <summary>
    /// What a mark leads to. Removed: the page goes and the same candidate stays. Hired: the last
    /// page was marked Truth. Rejected: the page was marked Lie, however many pages were left.
    /// </summary>
    public enum Answer { Removed, Hired, Rejected }

    /// <summary>
    /// The point depends on whether mark and page agree, the outcome only on the mark and the pages
    /// left. A true page marked Lie loses the point and still rejects the candidate.
    /// </summary>
    [Theory]
    [InlineData(true, true, 2, true, Answer.Removed)]
    [InlineData(false, true, 2, false, Answer.Removed)]
    [InlineData(true, false, 2, false, Answer.Rejected)]
    [InlineData(false, false, 2, true, Answer.Rejected)]
    [InlineData(true, true, 1, true, Answer.Hired)]
    [InlineData(false, true, 1, false, Answer.Hired)]
    public void AMarkScoresWhenItMatchesThePageAndAnswersWithAWordAndAnOutcome(bool pageTrue, bool markTruth, int pages, bool point, Answer answer)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 2);
        // The second page only serves to leave something to look at. With one page the row's own
        // page is also the last.
        var truths = new[] { pageTrue, true }.Take(pages).ToArray();
        var f = DetectiveFixture.UnderShell(host, new[] { DetectiveFixture.Repo(truths) }, totalScenario: 1);
        f.BeginPlay();
        // Candidate and page in focus are read before the mark, because both getters follow the
        // stage as it moves on.
        var candidate = f.Candidate;
        string first = f.Tablet.FocusPageName;
        var cameraPivot = f.Game._camPosShaker;

        f.Mark(markTruth);
        Assert.Equal(point ? 1 : 0, f.Game.Score);
        // MaxScore grows with each mark made, right or wrong, so it is 1 here in every row.
        Assert.Equal(1, f.Game.MaxScore);
        if (point)
        {
            Assert.Contains(f.LastFloat, new[] { "Great!", "Fantastic!", "Wonderful!" });
            Assert.Equal(Feedback.Right, f.LastFloatColor);
            Assert.False(cameraPivot.IsShaking());
        }
        else
        {
            Assert.Equal("Uh Oh!", f.LastFloat);
            Assert.Equal(Feedback.Wrong, f.LastFloatColor);
            Assert.True(cameraPivot.IsShaking());
        }

        // The buttons shrink away in 0.3 s, whatever follows.
        host.StepSeconds(DetectiveTablet.DefaultButtonDuration + 0.05f);
        Assert.Equal(0f, f.Tablet.TruthButton.Transform.LocalScale.X, 3);

        if (answer == Answer.Removed)
        {
            // The step before already used the button time plus 0.05 s, so this one stops 0.1 s
            // before the page is removed. The next step of 0.2 s ends 0.1 s after it.
            host.StepSeconds(DetectiveGameplayManager.PageRemoveDelay - DetectiveTablet.DefaultButtonDuration - 0.15f);
            Assert.True(f.Tablet.GetContent(first).IsActive);
            host.StepSeconds(0.2f);
            Assert.False(f.Tablet.GetContent(first).IsActive);
            Assert.Equal(DetectiveFixture.Pages[1], f.Tablet.FocusPageName);
            Assert.True(f.Game.CandidateBalloon.Transform.LocalScale.X > 0f); // the candidate speaks about the next page
            // The buttons must grow back to full size before the next page can be marked, which
            // takes the same time as shrinking.
            host.StepSeconds(DetectiveTablet.DefaultButtonDuration + 0.05f);
            Assert.True(f.Examining);
            Assert.Same(candidate, f.Candidate);
            Assert.Empty(f.Completions);
            return;
        }

        // Hire or reject: the tablet goes down in 0.3 s, the player speaks, the candidate answers, and leaves after 0.3 s + 2 s.
        host.StepSeconds(DetectiveGameplayManager.TabletDropDuration - DetectiveTablet.DefaultButtonDuration + 0.05f);
        Assert.True(f.TabletDown);
        var lines = answer == Answer.Hired ? DetectiveRepoContent.HireLines() : DetectiveRepoContent.RejectLines();
        Assert.Contains(f.Game.HrBalloon.BalloonText.Value, lines.Select(l => l.Value));
        host.StepSeconds(0.3f);
        Assert.True(f.Game.HrBalloon.IsShown);
        // 0.4 s have passed since the drop ended, so this stops 0.1 s before the candidate leaves,
        // and the next 0.2 s cross that moment.
        host.StepSeconds(DetectiveGameplayManager.VerdictPause + DetectiveGameplayManager.VerdictHold - 0.5f);
        Assert.Same(candidate, f.Candidate);
        Assert.Empty(f.Completions);
        host.StepSeconds(0.2f);
        Assert.Null(f.Candidate);
        // The walk out has no fixed length here, so the test waits for the tablet itself and
        // measures the next delay from there.
        host.StepUntil(() => f.TabletUp, 600, "the candidate to leave and the tablet to come up saying so");
        Assert.Equal(("All done!", true), (f.Tablet.ForegroundText.Value, f.Tablet.Foreground.ActiveSelf));
        // The notice stays up for AllDoneHold before the report: nothing has come 0.1 s before its
        // end, and the result is there 0.1 s after.
        host.StepSeconds(DetectiveGameplayManager.AllDoneHold - 0.1f);
        Assert.Empty(f.Completions);
        host.StepSeconds(0.2f);
        Assert.Equal((point ? 1 : 0, 1, point ? "Bullseye!" : "Bad skill"), Assert.Single(f.Completions));
        Assert.Equal(point ? 1 : 0, f.Confetti);
    }

    /// <summary>
    /// The grade comes from right marks over marks made: 3 of 4 is already "Bullseye!", 2 of 3 and
    /// 1 of 3 are "Jobs well done", 1 of 4 is "Bad skill". In the fourth row the first candidate's
    /// marks are wrong, wrong and right, and the second's is wrong, which makes 1 of 4. A top grade
    /// alone brings no confetti.
    /// </summary>
    [Theory]
    // Candidate one's pages, the marks on them (true = Truth) and the same for candidate two.
    [InlineData(new[] { true, true, true }, new[] { true, true, true }, new[] { true }, new[] { false }, 3, 4, "Bullseye!")]
    [InlineData(new[] { true, true }, new[] { true, true }, new[] { true }, new[] { false }, 2, 3, "Jobs well done")]
    [InlineData(new[] { false, true }, new[] { true, true }, new[] { true }, new[] { false }, 1, 3, "Jobs well done")]
    [InlineData(new[] { false, false, true }, new[] { true, true, true }, new[] { true }, new[] { false }, 1, 4, "Bad skill")]
    [InlineData(new[] { true, false }, new[] { true, false }, new[] { false }, new[] { false }, 3, 3, "Bullseye!")]
    public void TheGradeFollowsTheShareOfRightMarksAndConfettiNeedsEveryMarkRight(bool[] pagesA, bool[] marksA, bool[] pagesB, bool[] marksB,
        int score, int marksMade, string grade)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 9);
        var a = DetectiveFixture.Repo(pagesA);
        var b = DetectiveFixture.Repo(pagesB);
        var f = DetectiveFixture.UnderShell(host, new[] { a, b });
        f.BeginPlay();
        // Keeps a separate place in each candidate's marks, so the rows hold whichever candidate
        // comes in first.
        var next = new System.Collections.Generic.Dictionary<DetectiveRepo, int> { [a] = 0, [b] = 0 };
        // A look at a page beyond the listed marks would run past the array and fail the test.
        int marks = f.PlayAll((repo, _) => (ReferenceEquals(repo, a) ? marksA : marksB)[next[repo]++]);

        Assert.Equal(marksMade, marks);
        Assert.Equal((score, 2, grade), Assert.Single(f.Completions));
        // The first row has the best grade with 3 of 4 right and still expects no confetti.
        Assert.Equal(score == marksMade ? 1 : 0, f.Confetti);
    }

    [Fact]
    public void TruthThenLieInsideTheButtonsHideMarksOnce()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = DetectiveFixture.UnderShell(host, new[] { DetectiveFixture.Repo(true, true) }, totalScenario: 1);
        f.BeginPlay();
        var candidate = f.Candidate;

        // The first tap closes marking at once, though the buttons are still visible while they
        // shrink. Had the Lie counted, MaxScore would be 2 and the candidate would be rejected.
        f.TapTruth();
        f.TapLie();
        f.TapTruth();
        Assert.Equal(1, f.Game.MaxScore);
        Assert.Equal(1, f.Game.Score);

        // The page goes, the next one is looked at, and the candidate is still at the desk.
        host.StepSeconds(DetectiveGameplayManager.PageRemoveDelay + 0.4f);
        Assert.Same(candidate, f.Candidate);
        Assert.True(f.Examining);
        Assert.Equal(1, f.Tablet.ActivePageCount);
        // Leaves time for a late effect of the ignored taps to show up as a report.
        host.StepSeconds(4f);
        Assert.Empty(f.Completions);
    }

    [Fact]
    public void WithNoCandidateReposTheStageLogsAnErrorAndNeverStarts()
    {
        using var host = HeadlessHost.CreateTemporary();
        // An empty array replaces the scene's own candidates, whereas null would make the fixture
        // keep them.
        var f = DetectiveFixture.UnderShell(host, new DetectiveRepo[0]);
        Assert.Contains(host.Log, e => e.Level == LogLevel.Error && e.Message.Contains("no candidate"));
        Assert.Empty(f.Game.PersonManager.Persons);

        // The tap that normally begins the stage must have no effect, even after some time.
        host.Tap(f.EmptyRoom);
        host.StepSeconds(3f);
        Assert.False(f.Game.IsGameStarted);
        Assert.Empty(f.Completions);
        Assert.Equal(0, f.StartViewHides);
    }

    [Fact]
    public void APressOverTheInterfaceDoesNotStartTheStage()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = DetectiveFixture.UnderShell(host);
        var canvas = Engine.UI.Canvas.CreateScreenCanvas("Popup", 100);
        // The dimmer covers the screen on a canvas above the room, so the tap at the same point
        // now meets the interface first.
        global::Shell.UIKit.ScreenKit.Dim(canvas.Transform);
        host.Step();

        host.Tap(f.EmptyRoom);
        host.StepSeconds(1f);
        Assert.False(f.Game.IsGameStarted);
        Assert.Equal(0, f.StartViewHides);

        // With the popup hidden the same tap starts the stage, which shows that only the cover
        // held it back.
        canvas.GameObject.SetActive(false);
        host.Tap(f.EmptyRoom);
        Assert.True(f.Game.IsGameStarted);
    }

    [Fact]
    public void TheTabletRisesInItsTimeOnceTheCandidateStandsAtTheDesk()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = DetectiveFixture.UnderShell(host);
        host.Tap(f.EmptyRoom);
        var candidate = f.Candidate;
        // Stops at the first frame in which the tablet has left its hidden place. The candidate
        // must already be standing at the desk by then.
        host.StepUntil(() => !f.TabletDown, 900, "the tablet to start rising");
        Near(DetectiveScene.StandPoint, candidate.Transform.Position);
        // The two steps end 0.05 s before and 0.05 s after the rise should be complete, so a
        // tablet that is too fast or too slow fails.
        host.StepSeconds(DetectiveGameplayManager.TabletRiseDuration - 0.05f);
        Assert.False(f.TabletUp);
        host.StepSeconds(0.1f);
        Assert.True(f.TabletUp);
        // The foreground carries the "All done!" notice and must not cover the pages of a
        // candidate still to be examined.
        Assert.False(f.Tablet.Foreground.ActiveSelf);
    }

    /// <summary>
    /// Compares by distance with a small tolerance, since a walk made of frame steps may not end on
    /// the exact float values.
    /// </summary>
    private static void Near(System.Numerics.Vector3 expected, System.Numerics.Vector3 actual) =>
        Assert.True(System.Numerics.Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");
}
