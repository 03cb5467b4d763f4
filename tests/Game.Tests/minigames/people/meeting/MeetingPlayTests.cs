/*
 * Plays meetings through pointer taps and checks the score, the feedback, the progress reports and
 * the final report. Each round follows the same order: wait for choosing, choose a raised hand,
 * approve or reject, then let the verdict play out. Approving ends the topic whether the answer is
 * good or not, while rejecting lowers that hand and keeps the topic until no hand is left. A point
 * comes only from approving a good answer, and after the second topic the meeting reports its
 * result.
 */
using System.Linq;
using Engine;
using Engine.Hosting;
using Meeting;
using Shell.FloatingText;
using Xunit;

namespace Game.Tests.Minigames.People.Meeting;

/// <summary>
/// Seeds are fixed where answers are dealt and chosen, so a failing play can be repeated exactly.
/// </summary>
public class MeetingPlayTests
{
    /// <summary>
    /// The director says one of several lines per verdict, so the tests check membership. The text
    /// has to match the game's default words to the letter.
    /// </summary>
    private static readonly string[] ApproveLines = { "Great idea, let's do it!", "Approved. Thank you!", "I like it. Make it happen." };
    private static readonly string[] RejectLines = { "Hmm, no. Anyone else?", "I don't think so. Other ideas?", "Not quite. Who else?" };

    [Fact]
    public void StandAloneMeetingWonTopicByTopicReportsOnceWithFullMarks()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = MeetingFixture.StandAlone(host);
        // The first progress report comes on loading, before the tap that starts the meeting.
        Assert.Equal("0/2", Assert.Single(f.Progress).Text);
        Assert.Equal("Meeting", f.Instruction);
        Assert.False(f.Game.IsGameStarted);

        f.BeginPlay();
        Assert.Equal(1, f.StartViewHides);
        for (int topic = 0; topic < 2; topic++)
        {
            // A topic of the built-in sets has one good answer and two or three wrong ones, hence
            // three or four hands.
            Assert.InRange(f.Raised.Count, 3, 4);
            f.Choose(f.CorrectOne);
            f.Approve();
            f.WaitForVerdict();
            // No hands go up after the last topic, so waiting for them there would run into the
            // step limit.
            if (topic == 0) f.WaitForChoosing();
        }

        Assert.Equal((2, 2, "{0}/{1} good answers approved"), Assert.Single(f.Completions));
        Assert.Equal(1, f.Confetti);
        // The first question reports its 0/2 again, as every topic reports its start.
        Assert.Equal(new[] { "0/2", "0/2", "1/2", "2/2" }, f.Progress.Select(p => p.Text));
        Assert.Equal(1f, f.Progress.Last().Pct);

        // Time and a further tap after the end must not produce a second report.
        host.StepSeconds(3f);
        host.Tap(MeetingFixture.EmptyWall);
        Assert.Single(f.Completions);
    }

    public enum Next { NextTopic, SameTopic }

    /// <summary>
    /// Green stands for a right judgement, not for a point: rejecting a wrong answer is green yet
    /// scores zero. The applause comes only when a good answer is approved.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, true, true, Next.NextTopic)]
    [InlineData(true, false, 0, false, false, Next.SameTopic)]
    [InlineData(false, true, 0, false, false, Next.NextTopic)]
    [InlineData(false, false, 0, true, false, Next.SameTopic)]
    public void AVerdictScoresFeedsBackAndLeadsOn(bool correctAnswer, bool approve, int points, bool green, bool applause, Next next)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 11);
        var f = MeetingFixture.UnderShell(host);
        host.Step();
        f.BeginPlay();
        // Counted before the verdict, because a rejection takes one hand down and the later check
        // expects exactly one fewer.
        int raised = f.Raised.Count;
        var chosen = correctAnswer ? f.CorrectOne : f.WrongOne;
        f.Choose(chosen);
        var shaker = f.Game.CameraManager.PositionShaker;

        if (approve) f.Approve(); else f.Reject();
        host.StepSeconds(f.Game.Decider.AnimateDuration + 0.05f);
        Assert.Equal(green ? MeetingFixture.Rgb(Feedback.Right) : MeetingFixture.Rgb(Feedback.Wrong), MeetingFixture.Rgb(f.LastFloatColor));
        // The camera shakes for a wrong judgement only, together with the red text.
        Assert.Equal(!green, shaker.IsShaking());
        host.StepSeconds(MeetingGameplayManager.BeforeVerdictLineSeconds + 0.3f);
        Assert.Contains(f.DirectorLine, approve ? ApproveLines : RejectLines);

        bool clapped = false;
        var others = f.Game.PersonManager.Persons.Where(p => p != chosen).ToList();
        // Clapping is brief and may be over by the time hands go up again, so it is looked for on
        // each step and remembered in the flag. The other conditions end the wait when nobody
        // claps.
        host.StepUntil(() => (clapped |= others.All(MeetingFixture.IsClapping)) || f.Chooser.IsChoosing || f.Completions.Count > 0 || f.Game.TopicIndex > 0,
            900, "the verdict to play out");
        Assert.Equal(applause, clapped);
        f.WaitForChoosing();

        Assert.Equal(points, f.Game.CorrectCount);
        if (next == Next.NextTopic)
        {
            Assert.Equal(1, f.Game.TopicIndex);
            Assert.Equal("1/2", f.Progress.Last().Text);
        }
        else
        {
            Assert.Equal(0, f.Game.TopicIndex);
            Assert.Equal(raised - 1, f.Raised.Count);
            Assert.DoesNotContain(chosen, f.Raised);
            Assert.Equal("The printer keeps jamming. What do we do?", f.DirectorLine);
        }
    }

    [Fact]
    public void RejectingEveryHandEndsTheTopicWithoutAPoint()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 2);
        var f = MeetingFixture.UnderShell(host);
        host.Step();
        f.BeginPlay();
        int raised = f.Raised.Count;
        for (int i = 0; i < raised; i++)
        {
            // With three hands the topic index is still zero before each of the three rejections
            // and becomes one only after the last.
            Assert.Equal(0, f.Game.TopicIndex);
            f.Choose(f.Raised.First());
            f.Reject();
            f.WaitForVerdict();
            f.WaitForChoosing();
        }
        Assert.Equal(1, f.Game.TopicIndex);
        Assert.Equal(0, f.Game.CorrectCount);
        Assert.InRange(f.Raised.Count, 3, 4);
    }

    [Fact]
    public void AMeetingWithNoGoodAnswerApprovedStillEndsWithConfetti()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = MeetingFixture.UnderShell(host);
        host.Step();
        f.BeginPlay();
        for (int topic = 0; topic < 2; topic++)
        {
            // Approving a wrong answer twice uses up both topics, so the report is 0 of 2.
            f.Choose(f.WrongOne);
            f.Approve();
            f.WaitForVerdict();
            if (topic == 0) f.WaitForChoosing();
        }
        Assert.Equal((0, 2, "{0}/{1} good answers approved"), Assert.Single(f.Completions));
        Assert.Equal(1, f.Confetti);
    }

    /// <summary>Both buttons stay on screen while the panel shrinks: the second tap must not run a second verdict.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheFirstVerdictOfAnAnswerCounts(bool approveFirst)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 7);
        var f = MeetingFixture.UnderShell(host);
        host.Step();
        f.BeginPlay();
        f.Choose(f.CorrectOne);
        // The second tap follows at once, while the panel is still closing. If it counted, a
        // rejection followed by an approval would give a point and move to the next topic.
        if (approveFirst) { f.Approve(); f.Reject(); }
        else { f.Reject(); f.Approve(); }
        f.WaitForVerdict();
        f.WaitForChoosing();

        Assert.Equal(approveFirst ? 1 : 0, f.Game.CorrectCount);
        Assert.Equal(approveFirst ? 1 : 0, f.Game.TopicIndex);
        // A rejection adds no progress entry, so the list stays at the two opening reports.
        Assert.Equal(approveFirst ? new[] { "0/2", "0/2", "1/2" } : new[] { "0/2", "0/2" }, f.Progress.Select(p => p.Text));
        Assert.Empty(f.Completions);
    }

    [Fact]
    public void TheIntroRunsItsLineThenAPauseBeforeTheFirstQuestion()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = MeetingFixture.UnderShell(host);
        host.Step();
        host.Tap(MeetingFixture.EmptyWall);
        host.StepSeconds(0.3f);
        Assert.Equal("Thanks for coming, everyone. Let's keep this short!", f.DirectorLine);
        Assert.True(f.Game.HRDBalloon.IsShown);
        // Show 0.25 s, the line 1.2 s, hide 0.2 s, then 0.3 s before the question.
        host.StepSeconds(0.25f + MeetingGameplayManager.IntroSeconds + 0.2f - 0.3f + 0.1f);
        Assert.False(f.Game.HRDBalloon.IsShown);
        // Hiding the balloon keeps its text, so the old line is still there until the question
        // replaces it.
        Assert.Equal("Thanks for coming, everyone. Let's keep this short!", f.DirectorLine);
        host.StepSeconds(MeetingGameplayManager.AfterIntroSeconds);
        Assert.Equal("The printer keeps jamming. What do we do?", f.DirectorLine);
    }
}
