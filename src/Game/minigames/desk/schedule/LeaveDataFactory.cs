using System;
using System.Collections.Generic;
using Services.Localisation;
using Random = Engine.Random;

namespace Minigames.Desk.Schedule;

/// <summary>
/// Makes the employees' requests against the month on the calendar: the kind by how often the player has played,
/// the dates among the work days after today. Weekdays are those of the calendar grid, never of the real year.
/// </summary>
public sealed class LeaveDataFactory
{
    public const int Saturday = 6;
    public const int Sunday = 0;

    public BaseL10NManager L10NManager { get; set; }
    public LeaveCalendar Calendar { get; set; }

    public void SetDependency(BaseL10NManager l10nManager, LeaveCalendar calendar)
    {
        L10NManager = l10nManager;
        Calendar = calendar;
    }

    /// <summary>The five kinds of request, easiest first.</summary>
    public enum LeaveKind
    {
        Date = 0,
        FromToDate = 1,
        TomorrowMultiDay = 2,
        NextWeekDay = 3,
        NextWeekFromToDay = 4,
    }

    /// <summary>A new request; beginners get the easy kinds.</summary>
    public BaseLeaveModel CreateRandomLeaveData(int statsPlayCount) => KindFor(statsPlayCount, Random.Range(0f, 1f)) switch
    {
        LeaveKind.Date => CreateDateLeaveData(),
        LeaveKind.FromToDate => CreateFromToDateLeaveData(),
        LeaveKind.TomorrowMultiDay => CreateTomorrowMultiDayLeaveData(),
        LeaveKind.NextWeekDay => CreateNextWeekDayLeaveData(),
        _ => CreateNextWeekFromToDayLeaveData(),
    };

    /// <summary>The kind for a draw <paramref name="r"/> in [0, 1] by the completed plays; each threshold belongs to the kind below it.</summary>
    public static LeaveKind KindFor(int statsPlayCount, float r)
    {
        if (statsPlayCount <= 0) return LeaveKind.FromToDate;
        if (statsPlayCount == 1)
            return r <= 0.33f ? LeaveKind.Date : r <= 0.66f ? LeaveKind.FromToDate : LeaveKind.TomorrowMultiDay;
        if (r <= 0.2f) return LeaveKind.Date;
        if (r <= 0.4f) return LeaveKind.FromToDate;
        if (r <= 0.6f) return LeaveKind.TomorrowMultiDay;
        return r <= 0.8f ? LeaveKind.NextWeekDay : LeaveKind.NextWeekFromToDay;
    }

    public BaseLeaveModel CreateDateLeaveData()
    {
        var days = GetFutureWorkDateTimes();
        return new DateLeaveModel(L10NManager, days[Random.Range(0, days.Count)]);
    }

    public BaseLeaveModel CreateFromToDateLeaveData()
    {
        var days = GetNextWeekWorkDateTimes();
        int n = days.Count;
        if (n < 2) return CreateDateLeaveData();
        int first = Random.Range(0, n / 2);
        int last = Random.Range(n / 2, n);
        return new FromToDateLeaveModel(L10NManager, days.GetRange(first, last - first + 1));
    }

    /// <summary>Two or three days from tomorrow on; today being a Monday or Tuesday, they never reach a weekend.</summary>
    public BaseLeaveModel CreateTomorrowMultiDayLeaveData()
    {
        int count = Random.Range(2, 4);
        var today = GetCalendarTodayDateTime();
        var dates = new List<DateTime>(count);
        for (int i = 1; i <= count; i++) dates.Add(today.AddDays(i));
        return new TomorrowMultiDayLeaveModel(L10NManager, dates);
    }

    public BaseLeaveModel CreateNextWeekDayLeaveData()
    {
        var days = GetNextWeekWorkDateTimes();
        var date = days[Random.Range(0, days.Count)];
        return new NextWeekDayLeaveModel(L10NManager, Calendar.GetDayOfWeek(date.Day), date);
    }

    public BaseLeaveModel CreateNextWeekFromToDayLeaveData()
    {
        var days = GetNextWeekWorkDateTimes();
        int n = days.Count;
        int start = Random.Range(0, 2);
        if (n - start - 1 <= 1) return CreateDateLeaveData();
        int a = days[start].Day;
        int count = Random.Range(2, n - start);
        var dates = new List<DateTime>(count);
        for (int i = 0; i < count; i++) dates.Add(new DateTime(Calendar.Year, Calendar.Month, a + i));
        return new NextWeekFromToDayLeaveModel(L10NManager, Calendar.GetDayOfWeek(a), dates);
    }

    public List<int> GetOffDayOfWeeks() => new() { Saturday, Sunday };

    private static bool IsOffDay(int dayOfWeek) => dayOfWeek == Saturday || dayOfWeek == Sunday;

    /// <summary>The work days of the month after today, ascending.</summary>
    public List<DateTime> GetFutureWorkDateTimes()
    {
        var list = new List<DateTime>();
        for (int d = Calendar.TodayDay + 1; d <= Calendar.DayInMonth; d++)
            if (!IsOffDay(Calendar.GetDayOfWeek(d))) list.Add(new DateTime(Calendar.Year, Calendar.Month, d));
        return list;
    }

    /// <summary>Monday to Friday of the grid row after today's.</summary>
    public List<DateTime> GetNextWeekWorkDateTimes()
    {
        var list = new List<DateTime>();
        int sundays = 0;
        for (int d = Calendar.TodayDay + 1; d <= Calendar.DayInMonth; d++)
        {
            int dow = Calendar.GetDayOfWeek(d);
            if (dow == Sunday) sundays++;
            if (sundays >= 2) break;
            if (sundays == 1 && !IsOffDay(dow)) list.Add(new DateTime(Calendar.Year, Calendar.Month, d));
        }
        return list;
    }

    public DateTime GetCalendarTodayDateTime() => new(Calendar.Year, Calendar.Month, Calendar.TodayDay);
}
