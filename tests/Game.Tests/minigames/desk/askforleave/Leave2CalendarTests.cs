/*
 * Checks the calendar's own rules without playing a game: which days may be today, how a month is
 * filled, which free runs exist and how a touch changes the selection. Most tests use the March
 * helper, whose fixed month lets the expected days be written out: the 1st is a Monday, so 6, 7,
 * 13, 14, 20, 21, 27 and 28 are weekend days. The others set or draw their own month.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Hosting;
using Leave2;
using Xunit;

namespace Game.Tests.DeskGames.AskForLeave;

public class Leave2CalendarTests
{
    /// <summary>March 2020 from a Monday, today Wednesday the 10th, with the given meetings.</summary>
    private static Leave2Calendar March(HeadlessHost host, params int[] meetings)
    {
        var f = AskForLeaveFixture.StandAlone(host);
        var calendar = f.Calendar;
        calendar.SetMonth(3, 1);
        calendar.SetToday(10);
        foreach (int day in meetings) calendar.GetCell(day).SetIsMeeting(true);
        // Must come last: the runs start after today and break at meetings, so both have to be set
        // by now.
        calendar.InitializePossibleRanges();
        return calendar;
    }

    private static int[] Selected(Leave2Calendar c) => c.Cells.Where(x => x.IsSelected).Select(x => x.Day).ToArray();

    /// <summary>
    /// From a Monday, the days 1 to 3 and 8 to 10 qualify. From a Tuesday, the first week offers
    /// just the 1st and 2nd, and the next Monday is the 7th.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 2, 3, 8, 9, 10 })]
    [InlineData(2, new[] { 1, 2, 7, 8, 9 })]
    public void TodayIsAMondayToWednesdayOfTheFirstTwoWeeks(int start, int[] expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var calendar = AskForLeaveFixture.StandAlone(host).Calendar;
        calendar.SetMonth(5, start);
        Assert.Equal(expected, calendar.GetTodayDayCandidates());
    }

    [Fact]
    public void EachNewMonthIsJanuaryToNovemberFromMondayOrTuesdayWithItsMeetingsAfterToday()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var calendar = AskForLeaveFixture.StandAlone(host).Calendar;
        var months = new HashSet<int>();
        // The month is drawn at random, so many draws are needed for all eleven to turn up in the
        // set checked at the end.
        for (int i = 0; i < 300; i++)
        {
            calendar.UnselectAllCells();
            calendar.Initialize(3);
            months.Add(calendar.Month);
            // 2020 is a leap year, so February is expected to have 29 days.
            Assert.Equal(DateTime.DaysInMonth(2020, calendar.Month), calendar.DayInMonth);
            Assert.Contains(calendar.StartDayOfWeek, new[] { 1, 2 });
            var meetings = calendar.Cells.Where(c => c.IsActive && c.IsMeeting).Select(c => c.Day).ToList();
            Assert.Equal(3, meetings.Count);
            Assert.All(meetings, d => Assert.True(d > calendar.TodayDay));
            Assert.All(meetings, d => Assert.InRange(calendar.GetDayOfWeek(d), 1, 5));
            Assert.All(calendar.Cells.Where(c => c.IsMeeting && c.IsActive), c => Assert.True(c.MeetingGO.ActiveSelf));
            // Day 1 lands on its weekday's cell; the cells before it stay blank.
            Assert.Equal(1, calendar.Cells[calendar.StartDayOfWeek].Day);
            Assert.All(calendar.Cells.Take(calendar.StartDayOfWeek), c => Assert.False(c.IsActive));
        }
        Assert.Equal(Enumerable.Range(1, 11), months.OrderBy(m => m));
    }

    [Fact]
    public void RunsCrossWeekendsAndBreakAtMeetings()
    {
        using var host = HeadlessHost.CreateTemporary();
        var free = March(host).PossibleRanges;
        // Today, the 10th, is not part of the run, and the weekend days are skipped without ending
        // it.
        Assert.Equal(new[] { 11, 12, 15, 16, 17, 18, 19, 22, 23, 24, 25, 26, 29, 30, 31 }, Assert.Single(free));

        var withMeeting = March(host, 16).PossibleRanges;
        Assert.Equal(2, withMeeting.Count);
        Assert.Equal(new[] { 11, 12, 15 }, withMeeting[0]);
        Assert.Equal(17, withMeeting[1][0]);
    }

    [Fact]
    public void TheLeaveCountIsCutToTheLongestFreeRun()
    {
        using var host = HeadlessHost.CreateTemporary();
        var free = March(host);
        Assert.Equal(5, free.ValidateLeaveCount(5));
        Assert.Equal(new[] { 11, 12, 15, 16, 17 }, free.GetTutorialCells(5).Select(c => c.Day));

        // These meetings leave the runs 11-12-15, 17-18, 22-23, 25-26 and 30-31. The longest has 3
        // days, so a request of 5 becomes 3, a request of 2 stands, and no cells can be guided for
        // 4.
        var busy = March(host, 16, 19, 24, 29);
        Assert.Equal(3, busy.ValidateLeaveCount(5));
        Assert.Equal(2, busy.ValidateLeaveCount(2));
        Assert.Equal(new[] { 11, 12, 15 }, busy.GetTutorialCells(3).Select(c => c.Day));
        Assert.Empty(busy.GetTutorialCells(4));
    }

    /// <summary>
    /// Touching a painted day removes it and the days after it, so 17 leaves 15 and 16; touching
    /// the first day removes that day alone. A day next to the run extends it, and Friday the 19th
    /// counts as next to Monday the 22nd. A working day further off, such as 23, starts a new run,
    /// and Saturday the 20th clears everything.
    /// </summary>
    [Theory]
    [InlineData(new[] { 15, 16, 17, 18 }, 17, new[] { 15, 16 })]
    [InlineData(new[] { 15, 16, 17, 18 }, 15, new[] { 16, 17, 18 })]
    [InlineData(new[] { 15, 16, 17, 18 }, 23, new[] { 23 })]
    [InlineData(new[] { 15, 16, 17, 18 }, 19, new[] { 15, 16, 17, 18, 19 })]
    [InlineData(new[] { 15, 16, 17, 18 }, 20, new int[0])]
    [InlineData(new[] { 19 }, 22, new[] { 19, 22 })]
    [InlineData(new[] { 15 }, 15, new int[0])]
    public void ATouchKeepsOneRunOfWorkingDays(int[] before, int touched, int[] after)
    {
        using var host = HeadlessHost.CreateTemporary();
        var calendar = March(host);
        foreach (int day in before) calendar.SelectCell(calendar.GetCell(day));
        // The starting run is built by touches too, so this makes sure it is in place before the
        // touch under test.
        Assert.Equal(before, Selected(calendar));
        calendar.SelectCell(calendar.GetCell(touched));
        Assert.Equal(after, Selected(calendar));
        Assert.Equal(after.Length, calendar.GetSelectedCount());
    }

    [Fact]
    public void PastDaysAreCountedButNotFromToday()
    {
        using var host = HeadlessHost.CreateTemporary();
        var calendar = March(host, 12);
        // With today on the 10th, the 9th is past: all three days are selected, but two count from
        // today on.
        foreach (int day in new[] { 9, 10, 11 }) calendar.SelectCell(calendar.GetCell(day));
        Assert.Equal(3, calendar.GetSelectedCount());
        Assert.Equal(2, calendar.GetEGTTodaySelectedCount());
        Assert.True(calendar.AnyPastSelected());
        Assert.False(calendar.AnyMeetingSelected());
        // A meeting day can be painted and joins the run; the calendar reports it and does not
        // block it.
        calendar.SelectCell(calendar.GetCell(12));
        Assert.True(calendar.AnyMeetingSelected());
        calendar.UnselectAllCells();
        Assert.Equal(0, calendar.GetSelectedCount());
        Assert.False(calendar.AnyPastSelected());
    }
}
