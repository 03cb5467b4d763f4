/*
 * Plays the schedule game through the screen, from the first employee to the reported score. An
 * employee asks, the player approves or rejects, and an approval leads to the calendar, where a
 * submit is either refused for another try or sends the employee away; on a first play the
 * decision is skipped and the calendar comes at once. The score counts right decisions, while the
 * progress text counts employees served. Tests under the shell replace the drawn requests with Ask
 * before Start, so that the right answer is known. Fixed waits follow the balloon, whose hiding
 * triggers the next step.
 */
using System.Linq;
using Engine;
using Engine.Hosting;
using Minigames.Desk.Schedule;
using Shell.Motion;
using Xunit;
using State = Minigames.Desk.Schedule.LeaveGameplayManager.EmployeeState;

namespace Game.Tests.Minigames.Desk.Schedule;

public class ScheduleGameplayTests
{
    [Fact]
    public void AFirstStandAloneGameMarksThreeCalendarsToAFullScore()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 21);
        var f = ScheduleFixture.StandAlone(host);
        Assert.Equal("0/3", f.Progress.Single().Text);
        Assert.Equal("Schedule holidays", f.Instruction);
        // The tutorial key is read before and after the game, as it must change from 0 to 1 only
        // through a game in which the calendar was used.
        Assert.Equal(0, Prefs.GetInt(LeaveTutorialManager.TutorialKey, 0));

        f.Start();
        for (int i = 0; i < 3; i++)
        {
            f.WaitFor(State.Marking);
            // A button scale of zero shows that no decision was offered: a first play goes
            // straight to marking.
            Assert.Equal(0f, f.Game.ApproveButton.LocalScale.X);
            Assert.IsType<FromToDateLeaveModel>(f.Head.LeaveData);
            // The asked cells open on the calendar's third frame, so reading them earlier would
            // find them still blocked.
            host.Step(3);
            // The tutorial opens only the asked days.
            var open = f.Calendar.Cells.Where(c => c.IsActive && !c.IsTutorialBlocked).Select(c => c.Day);
            Assert.Equal(f.Head.LeaveData.LeaveDateTimes.Select(d => d.Day).OrderBy(d => d), open.OrderBy(d => d));
            f.MarkRequest();
            Assert.True(f.Game.TutorialManager.HandSubmit.GameObject.ActiveSelf);
            f.PressSubmit();
            Assert.Equal(State.Leaving, f.Game.State);
            // The praise appears once the balloon has finished hiding; the extra 0.05 s covers the
            // frame on which that falls.
            host.StepSeconds(f.Balloon.HideDuration + 0.05f);
            Assert.Contains(f.LastFloat, ScheduleFixture.SuccessWords);
        }
        host.StepUntil(() => f.Completions.Count > 0, 900, "the game to end");
        Assert.Equal((3, 3, "{0}/{1} good decisions made"), Assert.Single(f.Completions));
        Assert.Equal(1, f.Confetti);
        Assert.Equal(1, Prefs.GetInt(LeaveTutorialManager.TutorialKey, 0));
        // The starting text is reported twice, once when the scene is set up and once more after
        // the game starts, before the count moves.
        Assert.Equal(new[] { "0/3", "0/3", "1/3", "2/3", "3/3" }, f.Progress.Select(p => p.Text));
        host.Step();
        Assert.True(f.Game.Result.GameObject.ActiveSelf);
        Assert.False(f.Calendar.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Enough days left makes approving right and rejecting wrong; too few turns both round. Three
    /// days left for three asked is still enough, so the comparison includes equality.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true, true)]
    [InlineData(3, 3, false, false)]
    [InlineData(0, 1, true, false)]
    [InlineData(0, 1, false, true)]
    public void ADecisionIsRightWhenTheDaysLeftCoverTheRequest(int quota, int days, bool approve, bool right)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ScheduleFixture.UnderShell(host, tasks: 1);
        f.Ask(f.Head, quota, days);
        // Kept aside because Head changes when the employee is taken off the queue.
        var person = f.Head;
        var shaker = GameObject.FindObjectOfType<PositionShaker>();
        f.Start();
        f.WaitFor(State.Asking);
        Assert.Equal(quota >= days ? global::Minigames.Desk.Schedule.LeaveEmployeeInfo.EnoughColor
            : global::Minigames.Desk.Schedule.LeaveEmployeeInfo.NotEnoughColor, f.Game.Screen.EmployeeInfo.QuotaText.Color);
        host.StepSeconds(LeaveGameplayManager.ButtonsScaleDuration + 0.05f);
        if (approve) f.PressApprove(); else f.PressReject();
        host.StepSeconds(f.Balloon.HideDuration + 0.05f);
        Assert.Equal(right ? 1 : 0, f.Game.correct);
        // The shake is the sign of a wrong decision, so it must be absent after a right one.
        Assert.Equal(!right, shaker.IsShaking());
        if (right) Assert.Contains(f.LastFloat, ScheduleFixture.SuccessWords);
        else Assert.Equal("Uh Oh!", f.LastFloat);

        if (approve)
        {
            // Right or wrong, an approval goes on to the calendar with the employee still queued.
            f.WaitFor(State.Marking);
            Assert.Same(person, f.Head);
            Assert.True(f.Calendar.GameObject.ActiveSelf);
            Assert.Equal(person.LeaveData.GetCalendarDialog(), f.Balloon.BalloonText);
        }
        else
        {
            // A rejected employee is off the queue as soon as the balloon has hidden, but the walk
            // away waits for DecisionPause. With one task the queue is then empty and Head is
            // null.
            Assert.Null(f.Head);
            host.StepSeconds(LeaveGameplayManager.DecisionPause);
            Assert.Equal(State.Leaving, f.Game.State);
            host.StepUntil(() => f.Completions.Count > 0, 900, "the game to end");
            Assert.Equal(right ? 1 : 0, f.Completions.Single().Score);
        }
    }

    [Fact]
    public void AnUnderShellGameOfThreeIsPlayedThroughTheButtons()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ScheduleFixture.UnderShell(host, tasks: 3);
        // Copied to a list because the queue shrinks while the game runs.
        var people = f.Game.PersonManager.Persons.ToList();
        f.Ask(people[0], 5, 3); // approve, right
        f.Ask(people[1], 1, 3); // reject, right
        f.Ask(people[2], 1, 3); // approve, wrong
        f.Start();

        f.WaitForButtons();
        f.PressApprove();
        f.WaitFor(State.Marking);
        // An empty marking is refused and the game returns to Marking with the same employee. It
        // costs no point, as the later check for one correct decision shows.
        f.PressSubmit(); // nothing marked: wrong
        Assert.Equal(State.Refused, f.Game.State);
        f.WaitFor(State.Marking);
        f.MarkRequest();
        f.PressSubmit();
        Assert.Equal(1, f.Game.correct);

        f.WaitForButtons();
        Assert.Equal("1/3", f.Progress.Last().Text);
        f.PressReject();
        f.WaitForButtons();
        // The third employee has 1 day left for 3 asked, so approving is wrong. The marking
        // afterwards is accepted but earns nothing, which gives 2 of 3.
        f.PressApprove();
        f.WaitFor(State.Marking);
        f.MarkRequest();
        f.PressSubmit();
        host.StepUntil(() => f.Completions.Count > 0, 900, "the game to end");
        Assert.Equal((2, 3, "{0}/{1} good decisions made"), Assert.Single(f.Completions));
        // All three employees were served, so progress reaches 3/3 although the score is 2.
        Assert.Equal("3/3", f.Progress.Last().Text);
    }

    /// <summary>
    /// Delays are bracketed: one check 0.05 s before the expected moment and one 0.05 s after it.
    /// The clock starts when the balloon's scale reaches its end value, so a change in the
    /// balloon's own duration does not upset the test.
    /// </summary>
    [Fact]
    public void TheStepsKeepTheirTimesAfterTheBalloonShowsAndHides()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ScheduleFixture.UnderShell(host, tasks: 3);
        var people = f.Game.PersonManager.Persons.ToList();
        f.Ask(people[0], 5, 2);
        f.Ask(people[1], 0, 2);
        f.Ask(people[2], 5, 2);
        f.Start();

        // The buttons begin to grow 0.3 s after the balloon has popped in.
        host.StepUntil(() => f.Balloon.Transform.LocalScale.X >= 1f, 600, "the balloon to show");
        Assert.Equal(0f, f.Game.ApproveButton.LocalScale.X);
        host.StepSeconds(LeaveGameplayManager.ButtonsDelay - 0.05f);
        Assert.Equal(0f, f.Game.ApproveButton.LocalScale.X);
        // The state turns to Asking when the buttons begin to grow, not when the balloon has
        // appeared.
        Assert.NotEqual(State.Asking, f.Game.State);
        host.StepSeconds(0.1f);
        Assert.Equal(State.Asking, f.Game.State);
        host.StepSeconds(LeaveGameplayManager.ButtonsScaleDuration);
        Assert.Equal(1f, f.Game.ApproveButton.LocalScale.X, 3);

        // Approve: the calendar 0.8 s after the balloon has hidden.
        f.PressApprove();
        host.StepUntil(() => f.Balloon.Transform.LocalScale.X <= 0f, 60, "the balloon to hide");
        host.StepSeconds(0.75f);
        Assert.False(f.Calendar.GameObject.ActiveSelf);
        host.StepSeconds(0.1f);
        Assert.True(f.Calendar.GameObject.ActiveSelf);
        f.MarkRequest();

        // A right submit: the walk away 2.5 s after the hide.
        var served = f.Head;
        f.PressSubmit();
        host.StepUntil(() => f.Balloon.Transform.LocalScale.X <= 0f, 60, "the balloon to hide");
        // The standing position is sampled at the hide, and any difference from it later means the
        // walk has begun.
        var stand = served.Transform.Position;
        host.StepSeconds(2.45f);
        Assert.Equal(stand, served.Transform.Position);
        host.StepSeconds(0.1f);
        Assert.NotEqual(stand, served.Transform.Position);

        // Reject: the walk away 1.3 s after the hide.
        f.WaitForButtons();
        var rejected = f.Head;
        f.PressReject();
        host.StepUntil(() => f.Balloon.Transform.LocalScale.X <= 0f, 60, "the balloon to hide");
        stand = rejected.Transform.Position;
        host.StepSeconds(1.25f);
        Assert.Equal(stand, rejected.Transform.Position);
        host.StepSeconds(0.1f);
        Assert.NotEqual(stand, rejected.Transform.Position);
    }

    [Fact]
    public void AWrongSubmitFlashesRedClearsTheMarkingAndLetsThePlayerRetry()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ScheduleFixture.UnderShell(host, tasks: 1);
        // No days left for two asked makes the approval wrong, so the final score must be 0 even
        // after a correct marking.
        f.Ask(f.Head, 0, 2);
        var shaker = GameObject.FindObjectOfType<PositionShaker>();
        f.Start();
        f.WaitForButtons();
        f.PressApprove(); // wrong, yet the calendar must be done
        f.WaitFor(State.Marking);
        host.StepSeconds(0.6f);
        var red = f.Game.Screen.RedScreen;

        // The second round proves that the refusal leaves a clean grid: had the first mark stayed,
        // the same tap would clear the day instead of marking it.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            int day = f.Head.LeaveData.LeaveDateTimes[0].Day;
            // One day of the two asked is an incomplete marking, which is enough to be refused.
            host.Tap(f.ScreenOfDay(day));
            Assert.Equal(new[] { day }, f.SelectedDays);
            f.PressSubmit();
            Assert.True(shaker.IsShaking());
            Assert.Equal("Uh oh! Please check again...", f.Balloon.BalloonText);
            // The red screen is followed through its phases in order: up to full alpha, a hold,
            // then back to zero.
            host.StepSeconds(LeaveGameplayManager.RedShowDuration);
            Assert.Equal(LeaveScreen.RedScreenAlpha, red.Color.A, 2);
            host.StepSeconds(LeaveGameplayManager.RedIdleDuration + LeaveGameplayManager.RedHideDuration);
            Assert.Equal(0f, red.Color.A, 2);
            // The wrong marking stays visible through the whole flash, and only after RetryPause
            // are the cells cleared and the request line restored.
            Assert.Equal(new[] { day }, f.SelectedDays);
            host.StepSeconds(LeaveGameplayManager.RetryPause);
            Assert.Empty(f.SelectedDays);
            Assert.Equal(f.Head.LeaveData.GetCalendarDialog(), f.Balloon.BalloonText);
            Assert.Equal(State.Marking, f.Game.State);
        }
        f.MarkRequest();
        f.PressSubmit();
        host.StepUntil(() => f.Completions.Count > 0, 900, "the game to end");
        Assert.Equal(0, f.Completions.Single().Score);
    }

    /// <summary>
    /// The tutorial is tied to the calendar. Rejecting is right for both employees here, so the
    /// game ends with a full score of 2 without showing the calendar, and the key stays 0 for a
    /// later game.
    /// </summary>
    [Fact]
    public void RejectingEveryoneLeavesTheTutorialPending()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ScheduleFixture.UnderShell(host, tasks: 2, tutorialOn: true);
        foreach (var p in f.Game.PersonManager.Persons.ToList()) f.Ask(p, 0, 2);
        f.Start();
        for (int i = 0; i < 2; i++)
        {
            f.WaitForButtons();
            f.PressReject();
        }
        host.StepUntil(() => f.Completions.Count > 0, 900, "the game to end");
        Assert.Equal((2, 2), (f.Completions[0].Score, f.Completions[0].Max));
        Assert.Equal(0, f.Game.ShowCalendarCount);
        Assert.Equal(0, Prefs.GetInt(LeaveTutorialManager.TutorialKey, 0));
    }

    [Fact]
    public void TheTutorialCellsOpenOnTheThirdFrameOfTheCalendar()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ScheduleFixture.StandAlone(host);
        f.Start();
        f.WaitFor(State.Marking);
        var asked = f.Calendar.GetCell(f.Head.LeaveData.LeaveDateTimes[0].Day);
        // The cell is blocked for two full frames; opening it earlier would fail here, and opening
        // it later would fail after the next step.
        for (int frame = 1; frame <= 2; frame++)
        {
            host.Step();
            Assert.True(asked.IsTutorialBlocked);
            Assert.True(asked.TutorialBlocker.ActiveSelf);
        }
        host.Step();
        Assert.False(asked.IsTutorialBlocked);
        Assert.True(asked.RaycastCollider.Enabled);
        Assert.True(f.Game.TutorialManager.HandCell.GameObject.ActiveSelf);
        // A blocked cell must have its collider off, so that the pointer cannot reach it.
        Assert.All(f.Calendar.Cells.Where(c => c.IsActive && c.IsTutorialBlocked), c => Assert.False(c.RaycastCollider.Enabled));

        // The hand rides on the screen over the monitor, yet stands on its day, shaken camera or not.
        var day = f.Calendar.GetCell(20);
        // Points the hand at day 20 whatever the request was, so the position check does not
        // depend on the drawn dates.
        f.Game.TutorialManager.AnimateCellTutorial(new[] { day });
        host.Step();
        Assert.True(System.Numerics.Vector2.Distance(f.ScreenOf(day.Transform), f.Game.TutorialManager.HandCell.GetScreenCenter()) < 0.5f);
        var still = f.ScreenOf(day.Transform);
        GameObject.FindObjectOfType<PositionShaker>().Shake();
        host.Step(3);
        // Shows that the shake really moved the day on screen; without it the next check could
        // pass with a hand that does not follow.
        Assert.NotEqual(still, f.ScreenOf(day.Transform));
        Assert.True(System.Numerics.Vector2.Distance(f.ScreenOf(day.Transform), f.Game.TutorialManager.HandCell.GetScreenCenter()) < 0.5f);
    }

    [Fact]
    public void ADecisionCountsOncePerEmployee()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ScheduleFixture.UnderShell(host, tasks: 2);
        var people = f.Game.PersonManager.Persons.ToList();
        f.Ask(people[0], 0, 2);
        f.Ask(people[1], 5, 2);
        f.Start();
        f.WaitFor(State.Asking);
        // The handlers are called directly, so repeated and contradictory calls arrive in the same
        // state, which taps on hiding buttons could not guarantee. Only the first one may count.
        f.Game.OnEmployeeRejected();
        f.Game.OnEmployeeRejected();
        f.Game.OnEmployeeApproved();
        // By now the rejection has been settled and the second employee is the head, but is not
        // yet asking. A rejection in this gap must be dropped; otherwise it would remove someone
        // with 5 days left, and the queue check below would fail.
        host.StepSeconds(0.35f);
        f.Game.OnEmployeeRejected();
        Assert.Equal(1, f.Game.correct);
        Assert.Same(people[1], f.Head);
        Assert.Single(f.Game.PersonManager.Persons);
        f.WaitFor(State.Asking);
        f.Game.OnEmployeeApproved();
        f.Game.OnEmployeeApproved();
        f.Game.OnEmployeeRejected();
        host.StepSeconds(0.35f);
        Assert.Equal(2, f.Game.correct);
        // An approved employee stays at the head until the calendar is done, so the ignored
        // rejection has not removed them.
        Assert.Same(people[1], f.Head);
        f.WaitFor(State.Marking);
        f.MarkRequest();
        f.Game.OnCalendarSubmit();
        // A second submit before the next employee (here none) arrives judges nobody and ends nothing twice.
        f.Game.OnCalendarSubmit();
        host.StepUntil(() => f.Completions.Count > 0, 900, "the game to end");
        // One more second gives a duplicate completion time to arrive before the single one is
        // asserted.
        host.StepSeconds(1f);
        Assert.Equal((2, 2, "{0}/{1} good decisions made"), Assert.Single(f.Completions));
    }

    [Fact]
    public void ARightSubmitIsNotJudgedAgainstTheNextEmployee()
    {
        using var host = HeadlessHost.CreateTemporary();
        // With no completed games this is a first play, so Marking is reached without pressing a
        // decision button.
        var f = ScheduleFixture.UnderShell(host, tasks: 2, completed: 0);
        f.Start();
        f.WaitFor(State.Marking);
        var first = f.Head;
        f.MarkRequest();
        f.PressSubmit();
        // After 0.6 s the next employee heads the queue while the state is still Leaving. A submit
        // in this gap would compare the old marking with the new request, so it has to be ignored:
        // no red flash and no refusal line.
        host.StepSeconds(0.6f);
        f.Game.OnCalendarSubmit();
        Assert.NotSame(first, f.Head);
        Assert.Equal(State.Leaving, f.Game.State);
        Assert.Equal(0f, f.Game.Screen.RedScreen.Color.A);
        Assert.NotEqual("Uh oh! Please check again...", f.Balloon.BalloonText);
    }

    /// <summary>
    /// The task count is raised to at least 1, so 0 and -3 both give one employee and the text 0/1,
    /// while 2 is kept. The queue and the progress text must agree with that corrected count.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(2, 2)]
    public void ATaskCountOfNoneStillBringsOneEmployee(int tasks, int expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ScheduleFixture.UnderShell(host, tasks: tasks);
        Assert.Equal(expected, f.Game.TaskCount);
        Assert.Equal(expected, f.Game.PersonManager.Persons.Count);
        Assert.Equal($"0/{expected}", f.Progress.Single().Text);
    }
}
