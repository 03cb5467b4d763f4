/*
 * Holds a request for several days off starting tomorrow. The constructor hands the dates to the
 * base class and picks between two dialogs; both spoken lines are then given the number of dates.
 */
using System;
using System.Collections.Generic;
using Services.Localisation;

namespace Minigames.Desk.Schedule;

/// <summary>A few days off starting tomorrow.</summary>
public sealed class TomorrowMultiDayLeaveModel : BaseLeaveModel
{
    private static readonly Dialog[] Dialogs =
    {
        new("Scheduling.TomorrowMultiDate.Request1", "Can I get a work leave\nfor {0} days?",
            "Scheduling.TomorrowMultiDate.Request2", "<b><color=#0000FF>Tomorrow</b></color> I'm leaving town for <b><color=#0000FF>{0} days</color></b>"),
        new("Scheduling.TomorrowMultiDate.Request3", "I want to go on a vacation\nfor {0} days",
            "Scheduling.TomorrowMultiDate.Request4", "It'll be <b><color=#0000FF>{0} days</b></color> starting <b><color=#0000FF>tomorrow</b></color>"),
    };

    /// <summary>
    /// Tomorrow is fixed wording in the dialogs. The dates are not checked against it, so the
    /// caller must pass a run that starts there.
    /// </summary>
    public TomorrowMultiDayLeaveModel(BaseL10NManager l10nManager, IEnumerable<DateTime> dateTimes) : base(l10nManager, dateTimes) =>
        PickDialog(Dialogs);

    /// <summary>
    /// The count comes from the stored dates, so three dates ask for 3 days.
    /// </summary>
    public override string GetRequestDialog() => Request(LeaveDateTimes.Count);

    public override string GetCalendarDialog() => Calendar(LeaveDateTimes.Count);
}
