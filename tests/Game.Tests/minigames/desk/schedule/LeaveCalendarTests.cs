/*
 * Checks the leave calendar: which days can be today, how a month is laid onto the grid, and how
 * pointer input marks cells. Weekday 0 is Sunday and the first of the month sits in the column of
 * the start weekday, so a day's cell index is day - 1 + start. Layout tests call the calendar
 * directly, while the marking and today-mark tests start the game and wait for the Marking state,
 * since the calendar is not shown before then.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Engine.Hosting;
using Minigames.Desk.Schedule;
using Services.Localisation;
using Shell.SaveData;
using Xunit;

namespace Game.Tests.Minigames.Desk.Schedule;

public class LeaveCalendarTests
{
    /// <summary>
    /// With start 0, day 9 has cell index 8, which is column 1 of the second row, a Monday; 16 is
    /// one row lower. Raising the start by one moves the candidates one day earlier. The month's
    /// length makes no difference from 29 to 31 days.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 9, 10, 16, 17 })]
    [InlineData(1, new[] { 8, 9, 15, 16 })]
    [InlineData(2, new[] { 7, 8, 14, 15 })]
    public void TodayIsAMondayOrTuesdayOfTheSecondOrThirdRow(int start, int[] expected)
    {
        foreach (int days in new[] { 29, 30, 31 })
            Assert.Equal(expected, LeaveCalendar.GetTodayCandidates(days, start));
    }

    [Fact]
    public void TheDrawnMonthIsNeverDecemberAndFebruaryHas29Days()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = ScheduleFixture.StandAlone(host);
        var months = new HashSet<int>();
        // Repeated draws on one seeded host let the set collect all eleven months, and the seed
        // keeps the result repeatable. The year 2020 is what gives February 29 days.
        for (int i = 0; i < 300; i++)
        {
            f.Calendar.Initialize(new DummyL10NManager());
            months.Add(f.Calendar.Month);
            Assert.Equal(DateTime.DaysInMonth(2020, f.Calendar.Month), f.Calendar.DayInMonth);
            Assert.Contains(f.Calendar.TodayDay, LeaveCalendar.GetTodayCandidates(f.Calendar.DayInMonth, f.Calendar.StartDayOfWeek));
        }
        Assert.Equal(Enumerable.Range(1, 11), months.OrderBy(m => m));
    }

    [Fact]
    public void AThirtyDayMonthFromTuesdayFillsCellsTwoToThirtyOne()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ScheduleFixture.StandAlone(host);
        f.Calendar.Layout(4, 2, todayDay: 7);
        var cells = f.Calendar.Cells;
        for (int i = 0; i < cells.Count; i++)
        {
            // Day 1 goes to index 2 and day 30 to index 31. Cells outside that range must also
            // lose their collider, or a press could mark a day that does not exist.
            bool active = i >= 2 && i <= 31;
            Assert.Equal(active, cells[i].IsActive);
            Assert.Equal(active, cells[i].RaycastCollider.Enabled);
            if (active) Assert.Equal(i - 1, cells[i].Day);
        }
        Assert.Empty(f.Calendar.GetSelectedDateTimes());
        Assert.Equal(2, f.Calendar.GetDayOfWeek(1));
        // Day 12 has index 13, the last cell of the second row, and day 13 has index 14, the first
        // of the third. Week numbers count grid rows from 1.
        Assert.Equal(2, f.Calendar.GetWeekNumber(12));
        Assert.Equal(3, f.Calendar.GetWeekNumber(13));
    }

    [Fact]
    public void PressingDraggingAndComingBackTogglesEachCellEntered()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ScheduleFixture.StandAlone(host);
        f.Start();
        f.WaitFor(LeaveGameplayManager.EmployeeState.Marking);
        // The tutorial locks the grid; open it all for free marking.
        foreach (var cell in f.Calendar.Cells) { cell.SetIsTutorialBlocked(false); cell.UpdateView(); }
        host.Step(4);
        // The tutorial applies its own blocking a few frames after the calendar appears, within
        // the four steps above, so the cells must be opened again.
        foreach (var cell in f.Calendar.Cells) { cell.SetIsTutorialBlocked(false); cell.UpdateView(); }

        host.Press(f.ScreenOfDay(20));
        // Holding the pointer still for three frames toggles the cell once, not once per frame.
        host.Step(3);
        Assert.Equal(new[] { 20 }, f.SelectedDays);
        host.MovePointer(f.ScreenOfDay(21));
        host.Step();
        host.MovePointer(f.ScreenOfDay(20));
        host.Step();
        // Coming back enters 20 a second time and clears it, so only 21 stays marked.
        Assert.Equal(new[] { 21 }, f.SelectedDays);
        host.Release();
        host.Step();
        host.Tap(f.ScreenOfDay(21));
        Assert.Empty(f.SelectedDays);
    }

    [Fact]
    public void TheTodayMarkSitsOnTodaysCellOnceTheCalendarShows()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ScheduleFixture.StandAlone(host);
        Assert.False(f.Calendar.TodayMark.GameObject.ActiveSelf);
        f.Start();
        f.WaitFor(LeaveGameplayManager.EmployeeState.Marking);
        host.Step();
        Assert.True(f.Calendar.TodayMark.GameObject.ActiveSelf);
        Assert.Equal(f.Calendar.GetCell(f.Calendar.TodayDay).RectTransform.AnchoredPosition, f.Calendar.TodayMark.AnchoredPosition);
    }

    /// <summary>
    /// Gender.None has no colour of its own and takes the female one.
    /// </summary>
    [Theory]
    [InlineData(Gender.Male, true)]
    [InlineData(Gender.Female, false)]
    [InlineData(Gender.None, false)]
    public void TheNameTagIsColouredByGender(Gender gender, bool male)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ScheduleFixture.StandAlone(host);
        f.Balloon.SetNameBackgroundColor(gender);
        Assert.Equal(male ? global::Minigames.Desk.LeaveDesk.MaleNameColor : global::Minigames.Desk.LeaveDesk.FemaleNameColor, f.Balloon.NameBackgroundColor);
    }
}
