using System;
using System.Collections.Generic;
using Services.Localisation;

namespace Minigames.Desk.Schedule;

/// <summary>A run of days off next week, named by its count and the grid weekday it starts on.</summary>
public sealed class NextWeekFromToDayLeaveModel : BaseLeaveModel
{
    private static readonly Dialog[] Dialogs =
    {
        new("Scheduling.NextWeekFromToDate.Request1", "May I have permission to be absent for {0} days?",
            "Scheduling.NextWeekFromToDate.Request2", "It'll be <b><color=#0000FF>{0} days</b></color> starting <b><color=#0000FF>next {1}</color></b>"),
        new("Scheduling.NextWeekFromToDate.Request3", "Please can I take leave for {0} days?",
            "Scheduling.NextWeekFromToDate.Request4", "Starts on <b><color=#0000FF>Next {1}</color></b>, <b><color=#0000FF>{0} days</b></color>"),
    };

    /// <summary>The grid weekday of the first date, 0 = Sunday.</summary>
    public int StartDayOfWeek { get; }

    public NextWeekFromToDayLeaveModel(BaseL10NManager l10nManager, int startDayOfWeek, IEnumerable<DateTime> dateTimes)
        : base(l10nManager, dateTimes)
    {
        StartDayOfWeek = startDayOfWeek;
        PickDialog(Dialogs);
    }

    public override string GetRequestDialog() => Request(LeaveDateTimes.Count);

    public override string GetCalendarDialog() => Calendar(LeaveDateTimes.Count, LongDay(StartDayOfWeek));
}
