/*
 * Checks the leave requests an employee can make: which kind is drawn, which dates it asks for,
 * when a marking satisfies it, and what is said. Factory builds a laid-out calendar and hands it
 * to a LeaveDataFactory, which derives its dates from that calendar's grid and today. The date
 * tests run through Layouts to cover the possible calendars, while the checking and dialogue tests
 * build the models directly from fixed dates. Weekdays come from the grid, not from DateTime, so
 * the two may disagree for the same date.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Engine.Hosting;
using Minigames.Desk.Schedule;
using Services.Localisation;
using Xunit;
using Kind = Minigames.Desk.Schedule.LeaveDataFactory.LeaveKind;

namespace Game.Tests.Minigames.Desk.Schedule;

public class LeaveRequestTests
{
    private static readonly DummyL10NManager L10N = new();

    private static LeaveDataFactory Factory(int month, int start, int today)
    {
        // The calendar must be laid out before the factory uses it, because tomorrow, next week
        // and the remaining work days are computed from its month, start weekday and today.
        var calendar = new GameObject("Calendar").AddComponent<LeaveCalendar>();
        calendar.Layout(month, start, todayDay: today);
        var factory = new LeaveDataFactory();
        factory.SetDependency(L10N, calendar);
        return factory;
    }

    /// <summary>Every month, grid start and today the calendar can draw.</summary>
    private static IEnumerable<(int Month, int Start, int Today)> Layouts() =>
        from month in Enumerable.Range(1, 11)
        from start in Enumerable.Range(0, 3)
        from today in LeaveCalendar.GetTodayCandidates(DateTime.DaysInMonth(2020, month), start)
        select (month, start, today);

    /// <summary>
    /// The play count chooses the set of kinds and r picks within it. On play 0, r is ignored. On
    /// play 1 the cuts lie at 0.33 and 0.66, and a value on a cut belongs to the lower kind, so
    /// 0.33 is Date and 0.331 is FromToDate. Later plays use cuts 0.2 apart, which makes room for
    /// the two next-week kinds.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, Kind.FromToDate)]
    [InlineData(0, 1f, Kind.FromToDate)]
    [InlineData(1, 0.33f, Kind.Date)]
    [InlineData(1, 0.331f, Kind.FromToDate)]
    [InlineData(1, 0.66f, Kind.FromToDate)]
    [InlineData(1, 0.661f, Kind.TomorrowMultiDay)]
    [InlineData(2, 0.2f, Kind.Date)]
    [InlineData(2, 0.4f, Kind.FromToDate)]
    [InlineData(2, 0.6f, Kind.TomorrowMultiDay)]
    [InlineData(5, 0.8f, Kind.NextWeekDay)]
    [InlineData(5, 0.801f, Kind.NextWeekFromToDay)]
    [InlineData(9, 1f, Kind.NextWeekFromToDay)]
    public void TheKindFollowsThePlayCountWithInclusiveThresholds(int plays, float r, Kind expected) =>
        Assert.Equal(expected, LeaveDataFactory.KindFor(plays, r));

    /// <summary>
    /// The marking has to match as a set: a missing day, an extra day, a wrong day of the right
    /// count, or no marking at all fails, while order does not matter.
    /// </summary>
    [Theory]
    [InlineData(new[] { 16, 17, 18 }, true)]
    [InlineData(new[] { 18, 16, 17 }, true)]
    [InlineData(new[] { 16, 17, 18, 19 }, false)]
    [InlineData(new[] { 16, 17 }, false)]
    [InlineData(new[] { 16, 17, 19 }, false)]
    [InlineData(new int[0], false)]
    public void TheCheckWantsExactlyTheRequestedDaysInAnyOrder(int[] selected, bool valid)
    {
        using var host = HeadlessHost.CreateTemporary();
        var request = new FromToDateLeaveModel(L10N, new[] { 16, 17, 18 }.Select(d => new DateTime(2020, 3, d)));
        Assert.Equal(valid, request.CheckValid(selected.Select(d => new DateTime(2020, 3, d)).ToList()));
        // The same days of another month are other days.
        Assert.False(request.CheckValid(new[] { 16, 17, 18 }.Select(d => new DateTime(2020, 4, d)).ToList()));
    }

    [Fact]
    public void NextWeekIsAlwaysTheFiveWorkDaysOfTheRowAfterToday()
    {
        using var host = HeadlessHost.CreateTemporary();
        // With start 0 and today the 9th, the next row's Monday to Friday are 16 to 20. Even the
        // latest today for that start, the 17th, gives 23 to 27, which fits a 29-day February, so
        // five days can be demanded for all layouts.
        foreach (var (month, start, today) in Layouts())
        {
            var f = Factory(month, start, today);
            var week = f.GetNextWeekWorkDateTimes();
            Assert.Equal(5, week.Count);
            Assert.Equal(new[] { 1, 2, 3, 4, 5 }, week.Select(d => f.Calendar.GetDayOfWeek(d.Day)));
            Assert.All(week, d => Assert.Equal(f.Calendar.GetWeekNumber(today) + 1, f.Calendar.GetWeekNumber(d.Day)));
        }
    }

    [Fact]
    public void EachKindDrawsItsDatesAmongTheWorkDaysAfterToday()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 7);
        foreach (var (month, start, today) in Layouts())
        {
            var f = Factory(month, start, today);
            var future = f.GetFutureWorkDateTimes();
            var week = f.GetNextWeekWorkDateTimes();
            // The grid's weekday is used because the drawn start need not match the real 2020
            // calendar.
            int Dow(DateTime d) => f.Calendar.GetDayOfWeek(d.Day);

            var one = f.CreateDateLeaveData();
            Assert.IsType<DateLeaveModel>(one);
            Assert.Contains(Assert.Single(one.LeaveDateTimes), future);

            var fromTo = f.CreateFromToDateLeaveData();
            Assert.IsType<FromToDateLeaveModel>(fromTo);
            // The upper bound is the five work days of next week; two is the least, since a single
            // day is the Date kind's request.
            Assert.InRange(fromTo.LeaveDateTimes.Count, 2, 5);
            Assert.All(fromTo.LeaveDateTimes, d => Assert.Contains(d, week));
            AssertConsecutive(fromTo.LeaveDateTimes);

            var tomorrow = f.CreateTomorrowMultiDayLeaveData();
            // Today is a Monday or Tuesday, so three days from tomorrow end on Friday at the
            // latest and never run into the weekend.
            Assert.InRange(tomorrow.LeaveDateTimes.Count, 2, 3);
            Assert.Equal(today + 1, tomorrow.LeaveDateTimes[0].Day);
            AssertConsecutive(tomorrow.LeaveDateTimes);
            Assert.All(tomorrow.LeaveDateTimes, d => Assert.InRange(Dow(d), 1, 5));

            var day = (NextWeekDayLeaveModel)f.CreateNextWeekDayLeaveData();
            Assert.Contains(Assert.Single(day.LeaveDateTimes), week);
            Assert.Equal(Dow(day.LeaveDateTimes[0]), day.DayOfWeek);

            var run = (NextWeekFromToDayLeaveModel)f.CreateNextWeekFromToDayLeaveData();
            // The run may start only on Monday or Tuesday, which leaves room for several days
            // before the weekend.
            Assert.Contains(run.StartDayOfWeek, new[] { 1, 2 });
            Assert.Equal(Dow(run.LeaveDateTimes[0]), run.StartDayOfWeek);
            // The longest run ends on Friday: 6 - 1 = 5 days from Monday, 6 - 2 = 4 from Tuesday.
            Assert.InRange(run.LeaveDateTimes.Count, 2, 6 - run.StartDayOfWeek);
            Assert.All(run.LeaveDateTimes, d => Assert.Contains(d, week));
            AssertConsecutive(run.LeaveDateTimes);
        }
    }

    [Fact]
    public void AFirstPlayAsksOnlyForRunsOfNextWeek()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 11);
        var f = Factory(3, 0, 9);
        // Forty draws in a row stand in for "only", since r is random here and a single draw could
        // hit the right kind by luck.
        for (int i = 0; i < 40; i++) Assert.IsType<FromToDateLeaveModel>(f.CreateRandomLeaveData(0));
        // Two hundred draws make it practically certain that all three kinds open on play 1 turn
        // up, so the distinct count can be checked exactly.
        var seen = Enumerable.Range(0, 200).Select(_ => f.CreateRandomLeaveData(1).GetType()).Distinct().ToList();
        Assert.Equal(3, seen.Count);
        Assert.DoesNotContain(typeof(NextWeekDayLeaveModel), seen);
    }

    [Fact]
    public void TheLinesAreSaidWithGridWeekdaysAndShortDates()
    {
        using var host = HeadlessHost.CreateTemporary();
        DateTime Mar(int d) => new(2020, 3, d);

        var one = new DateLeaveModel(L10N, Mar(14));
        // A kind may have several wordings and one is picked, so the assertion accepts any of the
        // listed lines.
        Assert.Contains(one.GetRequestDialog(), new[] { "Please can I take leave for a day?", "I want to take\na day off from work" });
        Assert.Equal("It would be best if it's on <b><color=#0000FF>14 Mar</b></color>", one.GetCalendarDialog());

        // The dates are given out of order on purpose: the line must still name the earliest and
        // the latest, 16 and 18 March.
        var fromTo = new FromToDateLeaveModel(L10N, new[] { Mar(17), Mar(16), Mar(18) });
        Assert.Contains(fromTo.GetRequestDialog(), new[] { "I want to take 3 days off", "Is it possible for me to take \n 3 days vacation?" });
        Assert.Equal("My vacation needs to be from\n<b><color=#0000FF>16 Mar to 18 Mar</b></color>", fromTo.GetCalendarDialog());

        var tomorrow = new TomorrowMultiDayLeaveModel(L10N, new[] { Mar(10), Mar(11) });
        Assert.Contains(tomorrow.GetCalendarDialog(), new[]
        {
            "<b><color=#0000FF>Tomorrow</b></color> I'm leaving town for <b><color=#0000FF>2 days</color></b>",
            "It'll be <b><color=#0000FF>2 days</b></color> starting <b><color=#0000FF>tomorrow</b></color>",
        });

        // 19 March 2020 was a Thursday as well; the grid's weekday is what is said, here a Wednesday.
        var day = new NextWeekDayLeaveModel(L10N, 3, Mar(19));
        Assert.Contains(day.GetCalendarDialog(), new[]
        {
            "It will be next <b><color=#0000FF>Wednesday</b></color>", "It is on next <b><color=#0000FF>Wednesday</b></color>",
        });

        // The 2 is the grid weekday that is spoken, Tuesday, and the length of the run comes from
        // the number of dates, here 4.
        var run = new NextWeekFromToDayLeaveModel(L10N, 2, new[] { Mar(17), Mar(18), Mar(19), Mar(20) });
        Assert.Contains(run.GetRequestDialog(), new[] { "May I have permission to be absent for 4 days?", "Please can I take leave for 4 days?" });
        Assert.Contains(run.GetCalendarDialog(), new[]
        {
            "It'll be <b><color=#0000FF>4 days</b></color> starting <b><color=#0000FF>next Tuesday</color></b>",
            "Starts on <b><color=#0000FF>Next Tuesday</color></b>, <b><color=#0000FF>4 days</b></color>",
        });
    }

    /// <summary>
    /// Expects the dates in ascending order as the model lists them. A list of none or one passes
    /// without a check, so callers test the count themselves.
    /// </summary>
    private static void AssertConsecutive(IReadOnlyList<DateTime> dates)
    {
        for (int i = 1; i < dates.Count; i++) Assert.Equal(dates[i - 1].AddDays(1), dates[i]);
    }
}
