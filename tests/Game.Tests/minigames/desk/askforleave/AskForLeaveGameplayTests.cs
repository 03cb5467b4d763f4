/*
 * Plays the leave-approval minigame on a headless host and checks its scores, refusals, timings
 * and final report. A test builds an AskForLeaveFixture, stand-alone or under the shell, calls
 * Start, waits for the calendar, paints days and presses Approve. Tests that need exact days call
 * UseMarch after the calendar has appeared, so that the asked count and the meetings are known.
 * Time moves when the host is stepped, so assertions between steps see the state at that moment,
 * and the order of steps is part of what is tested.
 */
using System.Linq;
using Engine;
using Engine.Hosting;
using Leave2;
using Shell.Motion;
using Shell.UIKit;
using Xunit;

namespace Game.Tests.DeskGames.AskForLeave;

public class AskForLeaveGameplayTests
{
    /// <summary>
    /// LastFloat must be one of these after a full score; the OkWords below belong to a middling
    /// score such as 66.
    /// </summary>
    private static readonly string[] SuccessWords = { "Great!", "Fantastic!", "Wonderful!" };
    private static readonly string[] OkWords = { "Alright", "Okay", "Fine" };

    [Fact]
    public void AFirstGamePaintsTheGuidedDaysForTwoEmployeesToAPerfectScore()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 8);
        var f = AskForLeaveFixture.StandAlone(host);
        Assert.Equal(2, f.Game.TotalTask); // three asked, one fewer while the tutorial is due
        Assert.Equal("0/2", f.Probe.Progress.Single().Text);
        Assert.Equal("Schedule holidays", f.Probe.Instruction);

        f.Start();
        for (int i = 0; i < 2; i++)
        {
            f.WaitForCalendar();
            Assert.Equal(0f, f.ApproveScale);
            // The guided cells open on the third frame after the calendar appears, so reading them
            // any earlier would give an empty array.
            host.Step(3);
            var guided = f.Calendar.Cells.Where(c => c.IsActive && !c.IsTutorialBlocked).Select(c => c.Day).ToArray();
            // The tutorial opens exactly as many cells as the employee asked for, so painting all
            // of them scores 100.
            Assert.Equal(f.Head.LeaveCount, guided.Length);
            Assert.True(f.Game.TutorialManager.HandCell.GameObject.ActiveSelf);
            f.Paint(guided);
            Assert.Equal(guided, f.SelectedDays);
            Assert.False(f.Game.TutorialManager.HandCell.GameObject.ActiveSelf);
            // Approve grows from scale 0 to 1 over this time once a cell is painted; it is pressed
            // here at full size.
            host.StepSeconds(Leave2GameplayManager.ButtonsScaleDuration);
            Assert.Equal(1f, f.ApproveScale, 2);
            f.PressApprove();
            // The word floats up after the balloon has hidden; the extra 0.05 s carries the clock
            // just past that moment.
            host.StepSeconds(f.Game.Balloon.HideDuration + 0.05f);
            Assert.Contains(f.LastFloat, SuccessWords);
        }
        host.StepUntil(() => f.Completions.Count > 0, 900, "the game to end");
        // Two employees at 100 each give 200 of 200, reported a single time.
        Assert.Equal((200, 200, "Perfect arrangement"), Assert.Single(f.Completions));
        Assert.Equal(1, f.Probe.Confetti);
        Assert.Equal(1, Prefs.GetInt(Leave2TutorialManager.TutorialKey, 0));
        // "0/2" comes twice: once before Start, as checked above, and once more before the first
        // answer is scored.
        Assert.Equal(new[] { "0/2", "0/2", "1/2", "2/2" }, f.Probe.Progress.Select(p => p.Text));
    }

    /// <summary>
    /// Each value names a set of painted days for a request of 3 with a meeting on the 16th and
    /// today on the 10th.
    /// </summary>
    public enum Answer { Meeting, Empty, TooFew, Past, PastAndMeeting, Right }

    /// <summary>
    /// The cases fix which refusal wins when several apply. PastAndMeeting holds the past days 8
    /// and 9 as well as the 16th, yet the meeting is what gets named. Past holds 8 to 11, of which
    /// just 10 and 11 count from today, 2 against 3 asked, and the answer is still the one about
    /// the past day. A null refusal means the leave is granted.
    /// </summary>
    [Theory]
    [InlineData(Answer.Meeting, "meeting")]
    [InlineData(Answer.PastAndMeeting, "meeting")]
    [InlineData(Answer.Empty, "Please paint my days\non the calendar first")]
    [InlineData(Answer.TooFew, "That's only 2 of\nthe days I asked for!")]
    [InlineData(Answer.Past, "That day is already over!")]
    [InlineData(Answer.Right, null)]
    public void TheFirstFailingTestRefusesTheAnswer(Answer answer, string refusal)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = AskForLeaveFixture.UnderShell(host);
        var shaker = GameObject.FindObjectOfType<PositionShaker>();
        f.Start();
        f.WaitForCalendar();
        f.UseMarch(3, 16);
        int[] days = answer switch
        {
            Answer.Meeting => new[] { 15, 16, 17 },
            Answer.PastAndMeeting => new[] { 8, 9, 10, 11, 12, 15, 16 },
            Answer.TooFew => new[] { 11, 12 },
            Answer.Empty => new[] { 11 },
            Answer.Past => new[] { 8, 9, 10, 11 },
            _ => new[] { 11, 12, 15 },
        };
        f.Paint(days);
        if (answer == Answer.Empty) f.Paint(days[0]); // painted, so Approve shows, then taken away
        // Taken before the press, to show below that a refusal leaves the painted days as they
        // were.
        var kept = f.SelectedDays;
        f.PressApprove();

        if (refusal == null)
        {
            // An accepted employee leaves the head of the queue at once, and with one employee
            // nobody follows.
            Assert.Null(f.Head);
            Assert.Equal(100, f.Game.AccScore);
            return;
        }
        Assert.Same(f.Game.PersonManager.Persons[0], f.Head);
        Assert.True(shaker.IsShaking());
        // A meeting refusal is drawn from several texts, so any of them passes; the other refusals
        // have one fixed wording.
        if (refusal == "meeting") Assert.Contains(f.BalloonText, AskForLeaveScene.FailMeetings.Select(t => t.Value));
        else Assert.Equal(refusal, f.BalloonText);
        Assert.Equal(kept, f.SelectedDays);
        Assert.Equal(0, f.Game.AccScore);
    }

    [Fact]
    public void ARefusalFlashesRedAndSaysTheRequestAgainAfterHalfASecond()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = AskForLeaveFixture.UnderShell(host);
        f.Start();
        f.WaitForCalendar();
        f.UseMarch(3);
        f.Paint(11);
        f.PressApprove();
        var red = f.Game.Screen.RedScreen;
        // The flash runs in three stages: it fades in to RedScreenAlpha, holds, then fades out.
        // The refusal text stays through all three, and the request returns once RetryPause has
        // passed as well.
        host.StepSeconds(Leave2GameplayManager.RedShowDuration);
        Assert.Equal(Leave2Screen.RedScreenAlpha, red.Color.A, 2);
        host.StepSeconds(Leave2GameplayManager.RedIdleDuration + Leave2GameplayManager.RedHideDuration);
        Assert.Equal(0f, red.Color.A, 2);
        Assert.Equal("That's only 1 of\nthe days I asked for!", f.BalloonText);
        host.StepSeconds(Leave2GameplayManager.RetryPause);
        Assert.Equal("please 3", f.BalloonText);
        Assert.Equal(new[] { 11 }, f.SelectedDays);
        // The player may go on and answer again.
        f.Paint(12, 15);
        f.PressApprove();
        Assert.Null(f.Head);
    }

    /// <summary>
    /// Each extra day takes 100 / asked off the score, and the fraction is dropped: 4 days for 3
    /// asked is 100 - 33.3, so 66. Twice the request or more gives 0, never a negative score, and a
    /// request of 0 gives 0 instead of dividing by it. The data lists asked first, while ScoreFor
    /// takes painted first.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 100)]
    [InlineData(3, 4, 66)]
    [InlineData(3, 5, 33)]
    [InlineData(3, 6, 0)]
    [InlineData(3, 9, 0)]
    [InlineData(4, 4, 100)]
    [InlineData(4, 5, 75)]
    [InlineData(4, 6, 50)]
    [InlineData(4, 7, 25)]
    [InlineData(4, 8, 0)]
    [InlineData(0, 2, 0)]
    public void EachDayBeyondTheRequestCostsItsShare(int asked, int painted, int score) =>
        Assert.Equal(score, Leave2GameplayManager.ScoreFor(painted, asked));

    /// <summary>
    /// With 3 days asked, 4 painted score 66 and 5 score 33. The "fail" case is not a refusal: the
    /// leave is granted and its 33 points count, but the word is "Uh Oh!" and the camera shakes.
    /// </summary>
    [Theory]
    [InlineData(4, 66, "ok")]
    [InlineData(5, 33, "fail")]
    [InlineData(3, 100, "success")]
    public void TheWordAndTheReactionFollowTheScore(int painted, int score, string kind)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = AskForLeaveFixture.UnderShell(host);
        var shaker = GameObject.FindObjectOfType<PositionShaker>();
        f.Start();
        f.WaitForCalendar();
        f.UseMarch(3);
        // Kept now, because Head no longer gives this employee once the answer is accepted.
        var person = f.Head;
        // A run from today counts today.
        f.Paint(new[] { 10, 11, 12, 15, 16 }.Take(painted).ToArray());
        f.PressApprove();
        Assert.Equal(score, f.Game.AccScore);
        host.StepSeconds(f.Game.Balloon.HideDuration + 0.05f);
        Assert.Equal(kind == "fail", shaker.IsShaking());
        if (kind == "success") Assert.Contains(f.LastFloat, SuccessWords);
        if (kind == "ok")
        {
            Assert.Contains(f.LastFloat, OkWords);
            Assert.Equal(new Color(1f, 0.589f, 0f, 1f), f.LastFloatColor);
        }
        if (kind == "fail")
        {
            Assert.Equal("Uh Oh!", f.LastFloat);
            Assert.Equal(new Color(1f, 0f, 0f, 1f), f.LastFloatColor);
        }

        // The word for 1 s, the reaction, 1.5 s, then the walk.
        var stand = person.Transform.Position;
        // The clock already stands 0.05 s past the balloon's hiding, so this step ends 0.05 s
        // before the walk is due, and the next 0.2 s crosses that point.
        host.StepSeconds(f.Game.FloatingTextDuration + Leave2GameplayManager.WalkAwayPause - 0.1f);
        Assert.Equal(stand, person.Transform.Position);
        host.StepSeconds(0.2f);
        Assert.NotEqual(stand, person.Transform.Position);
        host.StepUntil(() => f.Completions.Count > 0, 900, "the game to end");
        Assert.Equal((score, 100), (f.Completions[0].Score, f.Completions[0].Max));
    }

    /// <summary>
    /// The share is score / (tasks * 100). 201 of 300 is exactly 0.67 and stays "Good", while 202
    /// is above it and becomes "Perfect"; 100 of 300 is "Good" and 99, exactly 0.33, is "Bad".
    /// Rounding the share and the limit differently would tip the 201 and 99 cases.
    /// </summary>
    [Theory]
    [InlineData(199, 3, "Good arrangement")]
    [InlineData(201, 3, "Good arrangement")]
    [InlineData(202, 3, "Perfect arrangement")]
    [InlineData(100, 3, "Good arrangement")]
    [InlineData(99, 3, "Bad arrangement")]
    [InlineData(0, 1, "Bad arrangement")]
    public void TheResultLabelComparesTheShareInOnePrecision(int score, int tasks, string label)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = AskForLeaveFixture.UnderShell(host);
        Assert.Equal(label, f.Game.ResultLabel(score, tasks));
    }

    [Fact]
    public void ApproveStaysHiddenForEachNewEmployeeUntilACellIsPainted()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = AskForLeaveFixture.UnderShell(host, tasks: 2);
        f.Start();
        for (int i = 0; i < 2; i++)
        {
            f.WaitForCalendar();
            f.UseMarch(2);
            // A full second without a touch shows that Approve waits for paint, not for time.
            host.StepSeconds(1f);
            Assert.Equal(0f, f.ApproveScale);
            Assert.False(f.Game.IsButtonsShown);
            f.Paint(11, 12);
            Assert.True(f.Game.IsButtonsShown);
            f.PressApprove();
            // The button is disabled by the press itself, so a second press cannot answer for the
            // same employee.
            Assert.False(f.Game.ApproveButton.IsButtonEnabled);
            // Waits until this employee's calendar is gone; otherwise WaitForCalendar could return
            // at once on the old one.
            host.StepUntil(() => f.Head == null || !f.Calendar.GameObject.ActiveSelf, 900, "the next employee");
        }
        host.StepUntil(() => f.Completions.Count > 0, 900, "the game to end");
        Assert.Equal((200, 200, "Perfect arrangement"), f.Completions.Single());
    }

    /// <summary>
    /// A due tutorial takes one off, 3 to 2, and the result is then held at 1 or more, so 1 stays 1
    /// and a setting of 0 still brings one employee.
    /// </summary>
    [Theory]
    [InlineData(3, false, 3)]
    [InlineData(3, true, 2)]
    [InlineData(1, true, 1)]
    [InlineData(0, false, 1)]
    [InlineData(0, true, 1)]
    public void TheTutorialTakesOneEmployeeOffButLeavesAtLeastOne(int tasks, bool tutorialDue, int expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = AskForLeaveFixture.UnderShell(host, tasks: tasks, tutorialDone: !tutorialDue);
        Assert.Equal(expected, f.Game.TotalTask);
        Assert.Equal(expected, f.Game.PersonManager.Persons.Count);
    }

    [Fact]
    public void TheGuidedCellsOpenOnTheThirdFrameOfTheCalendar()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = AskForLeaveFixture.StandAlone(host);
        f.Start();
        f.WaitForCalendar();
        Assert.All(f.Calendar.Cells.Where(c => c.IsActive), c => Assert.True(c.IsTutorialBlocked));
        // After two frames even the cells to be guided take no touches; the third frame opens
        // them.
        host.Step(2);
        Assert.All(f.Calendar.Cells.Where(c => c.IsActive), c => Assert.False(c.RaycastCollider.Enabled));
        host.Step();
        var open = f.Calendar.Cells.Where(c => c.IsActive && !c.IsTutorialBlocked).ToList();
        Assert.Equal(f.Calendar.GetTutorialCells(f.Head.LeaveCount), open);
        Assert.All(open, c => Assert.True(c.RaycastCollider.Enabled));
    }

    /// <summary>
    /// Equal range ends fix the draw. A leave of 0 or -2 is raised to 1, and 40 meetings are cut to
    /// 12. That many meetings can leave no free run of 4 days, so the request is checked as a range
    /// from 1 to the drawn value.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(-2, 40, 1)]
    [InlineData(4, 40, 4)]
    public void AskedDaysAreAtLeastOneAndMeetingsAtMostTwelve(int leave, int meetings, int asked)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 2);
        var f = AskForLeaveFixture.UnderShell(host);
        f.Game._leaveCountRange = new RandomRangeInt(leave, leave);
        f.Game._meetingCountRange = new RandomRangeInt(meetings, meetings);
        f.Start();
        f.WaitForCalendar();
        Assert.Equal(meetings > 12 ? 12 : meetings, f.Calendar.Cells.Count(c => c.IsActive && c.IsMeeting));
        Assert.InRange(f.Head.LeaveCount, 1, asked);
        Assert.NotEmpty(f.Calendar.PossibleRanges);
        Assert.Contains(f.Head.LeaveCount.ToString(), f.BalloonText);
    }

    [Fact]
    public void WithMeetingsSwitchedOffTheMonthHasNone()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = AskForLeaveFixture.UnderShell(host, meetings: false);
        f.Start();
        f.WaitForCalendar();
        Assert.DoesNotContain(f.Calendar.Cells, c => c.IsMeeting && c.IsActive);
    }
}
