/*
 * Holds a request for a single day off next week. The constructor wraps the one date in an array
 * for the base class and picks between two dialogs; the request line takes no argument, while the
 * calendar line is given the weekday's name.
 */
using System;
using Services.Localisation;

namespace Minigames.Desk.Schedule;

/// <summary>One day off next week, named by its weekday on the calendar grid.</summary>
public sealed class NextWeekDayLeaveModel : BaseLeaveModel
{
    private static readonly Dialog[] Dialogs =
    {
        new("Scheduling.NextWeekDate.Request1", "Next week I need to\nleave town for a day",
            "Scheduling.NextWeekDate.Request2", "It will be next <b><color=#0000FF>{0}</b></color>"),
        new("Scheduling.NextWeekDate.Request3", "Next week I'm taking a day off",
            "Scheduling.NextWeekDate.Request4", "It is on next <b><color=#0000FF>{0}</b></color>"),
    };

    /// <summary>The grid weekday of the date, 0 = Sunday.</summary>
    public int DayOfWeek { get; }

    /// <summary>
    /// The weekday is taken as given and not checked against dateTime, so the caller must pass a
    /// matching pair.
    /// </summary>
    public NextWeekDayLeaveModel(BaseL10NManager l10nManager, int dayOfWeek, DateTime dateTime) : base(l10nManager, new[] { dateTime })
    {
        DayOfWeek = dayOfWeek;
        PickDialog(Dialogs);
    }

    public override string GetRequestDialog() => Request();

    public override string GetCalendarDialog() => Calendar(LongDay(DayOfWeek));
}
