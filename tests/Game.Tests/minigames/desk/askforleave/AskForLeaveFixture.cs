using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Leave2;
using Shell.Minigame;
using Shell.UIKit;
using Xunit;

namespace Game.Tests.DeskGames.AskForLeave;

/// <summary>
/// The ask-for-leave scene on a headless host with what it reports recorded, pointer helpers that paint cells and
/// press Approve through the screen, and a fixed March to replace the drawn month with.
/// </summary>
internal sealed class AskForLeaveFixture : ProbedFixture<Leave2GameplayManager>
{
    public static readonly Vector2 Wall = new(270f, 60f);

    private AskForLeaveFixture(HeadlessHost host, bool underShell) : base(host, new AskForLeaveScene(), underShell) { }

    public static AskForLeaveFixture StandAlone(HeadlessHost host)
    {
        var f = new AskForLeaveFixture(host, underShell: false);
        host.Step();
        return f;
    }

    /// <summary>Started as the shell would; with <paramref name="tutorialDone"/> the preference says the tutorial was played.</summary>
    public static AskForLeaveFixture UnderShell(HeadlessHost host, int tasks = 1, bool tutorialDone = true, bool meetings = true)
    {
        if (tutorialDone) Prefs.SetInt(Leave2TutorialManager.TutorialKey, 1);
        var f = new AskForLeaveFixture(host, underShell: true);
        host.Step();
        MinigameSceneLoader.Start(f.Game, new Leave2GameplayManager.Setting(meetings, false, new RandomRangeInt(tasks, tasks), true), 1);
        return f;
    }

    public Leave2Calendar Calendar => Game.Screen.Calendar;
    public Leave2Person Head => Game.PersonManager.PeekPerson();
    public string BalloonText => Game.Balloon.BalloonText;
    public float ApproveScale => Game.ApproveButton.Transform.Parent.LocalScale.X;

    public void Start()
    {
        Host.Tap(Wall);
        Assert.True(Game.IsGameStarted);
    }

    /// <summary>Waits until the calendar is up for the employee at the desk.</summary>
    public void WaitForCalendar()
    {
        // The last calendar stays up while its employee walks away; the next one comes after the waiting panel.
        Host.StepUntil(() => Game.Screen.LoadingGO.ActiveSelf, 900, "the waiting panel");
        Host.StepUntil(() => Calendar.GameObject.ActiveSelf && Head != null, 600, "the calendar to show");
    }

    /// <summary>
    /// Replaces the drawn month by March 2020 from a Monday, today Wednesday the 10th, with meetings on the given days,
    /// and has the employee ask for <paramref name="asks"/> days.
    /// </summary>
    public void UseMarch(int asks, params int[] meetings)
    {
        Calendar.SetMonth(3, 1);
        Calendar.SetToday(10);
        foreach (int day in meetings)
        {
            var cell = Calendar.GetCell(day);
            cell.SetIsMeeting(true);
            cell.UpdateView();
        }
        Calendar.InitializePossibleRanges();
        Head.SetLeaveCount(asks);
        Head.SetRequestDialog("please " + asks);
        Host.Step();
    }

    public Vector2 ScreenOfDay(int day) => Host.WorldToScreen(Calendar.GetCell(day).Transform.Position);

    /// <summary>Presses on the first day and slides over the others in order.</summary>
    public void Paint(params int[] days)
    {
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

    public void PressApprove()
    {
        Host.StepSeconds(Leave2GameplayManager.ButtonsScaleDuration + 0.02f);
        Host.Tap(Host.WorldToScreen(Game.ApproveButton.Transform.Position));
    }

    public int[] SelectedDays => Calendar.Cells.Where(c => c.IsSelected).Select(c => c.Day).ToArray();

    public string LastFloat => GameObject.FindObjectOfType<global::Shell.FloatingText.UIFloatingText>(includeInactive: true).Text.Value;
    public Color LastFloatColor => GameObject.FindObjectOfType<global::Shell.FloatingText.UIFloatingText>(includeInactive: true).Text.Color;
}
