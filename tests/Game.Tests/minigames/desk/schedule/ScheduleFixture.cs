using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Minigames.Desk;
using Minigames.Desk.Schedule;
using Services.Haptics;
using Services.Localisation;
using Shell.Minigame;
using Shell.UIKit;
using Xunit;

namespace Game.Tests.Minigames.Desk.Schedule;

/// <summary>
/// The schedule scene on a headless host with what it reports recorded, and pointer helpers that press the
/// monitor's buttons and mark calendar cells through the screen.
/// </summary>
internal sealed class ScheduleFixture : ProbedFixture<LeaveGameplayManager>
{
    /// <summary>A point on the wall above the monitor, away from every button.</summary>
    public static readonly Vector2 Wall = new(270f, 60f);

    private ScheduleFixture(HeadlessHost host, bool underShell) : base(host, new ScheduleScene(), underShell) { }

    public static ScheduleFixture StandAlone(HeadlessHost host)
    {
        var f = new ScheduleFixture(host, underShell: false);
        host.Step();
        return f;
    }

    /// <summary>Started by hand as the shell would, with <paramref name="tasks"/> employees and the tutorial switched as asked.</summary>
    public static ScheduleFixture UnderShell(HeadlessHost host, int tasks = 3, int completed = 1, bool tutorialOn = false,
        BaseL10NManager l10n = null)
    {
        var f = new ScheduleFixture(host, underShell: true);
        host.Step();
        f.Game.SetSetting(new LeaveGameplayManager.Setting(false, new RandomRangeInt(tasks, tasks), tutorialOn));
        f.Game.SetDependency(new DummyVibrateManager(), l10n ?? new DummyL10NManager(), completed);
        f.Game.StartGame();
        return f;
    }

    public LeaveCalendar Calendar => Game.Screen.Calendar;
    public LeavePerson Head => Game.PersonManager.PeekPerson();
    public LeaveBalloon Balloon => Game.Balloon;

    /// <summary>Gives the waiting employee <paramref name="quota"/> days left and a request of the first <paramref name="days"/> work days of next week.</summary>
    public void Ask(LeavePerson person, int quota, int days)
    {
        var factory = new LeaveDataFactory();
        factory.SetDependency(new DummyL10NManager(), Calendar);
        var dates = factory.GetNextWeekWorkDateTimes().Take(days).ToList();
        person.SetLeaveData(new FromToDateLeaveModel(new DummyL10NManager(), dates));
        person.SetLeaveQuota(quota);
    }

    public void Start()
    {
        Host.Tap(Wall);
        Assert.True(Game.isGameStarted);
    }

    public void WaitFor(LeaveGameplayManager.EmployeeState state, int maxFrames = 600) =>
        Host.StepUntil(() => Game.State == state, maxFrames, "the employee to be " + state);

    /// <summary>Waits for the employee to ask and the buttons to finish growing.</summary>
    public void WaitForButtons()
    {
        WaitFor(LeaveGameplayManager.EmployeeState.Asking);
        Host.StepSeconds(LeaveGameplayManager.ButtonsScaleDuration + 0.02f);
    }

    public Vector2 ScreenOf(Transform t) => Host.WorldToScreen(t.Position);

    public Vector2 ScreenOfDay(int day) => ScreenOf(Calendar.GetCell(day).Transform);

    public void PressApprove() => Host.Tap(ScreenOf(Game.ApproveButton));
    public void PressReject() => Host.Tap(ScreenOf(Game.RejectButton));
    public void PressSubmit() => Host.Tap(ScreenOf(Calendar.SubmitButton.Transform));

    /// <summary>Marks the head employee's days: the first by a press, the rest by dragging over them in order.</summary>
    public void MarkRequest()
    {
        var days = Head.LeaveData.LeaveDateTimes.Select(d => d.Day).OrderBy(d => d).ToList();
        Host.Press(ScreenOfDay(days[0]));
        Host.Step();
        foreach (var day in days.Skip(1))
        {
            Host.MovePointer(ScreenOfDay(day));
            Host.Step();
        }
        Host.Release();
        Host.Step();
    }

    public int[] SelectedDays => Calendar.GetSelectedDateTimes().Select(d => d.Day).ToArray();

    public string LastFloat => GameObject.FindObjectOfType<global::Shell.FloatingText.UIFloatingText>(includeInactive: true).Text.Value;

    public static readonly string[] SuccessWords = { "Great!", "Fantastic!", "Wonderful!" };
}
