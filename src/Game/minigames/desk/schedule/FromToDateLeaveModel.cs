/*
 * Words a request for several days by its length first and then by its earliest and latest date,
 * both worked out from the list held by the base class.
 */
using System;
using System.Collections.Generic;
using Services.Localisation;

namespace Minigames.Desk.Schedule;

/// <summary>A run of days off named by its first and last date.</summary>
public sealed class FromToDateLeaveModel : BaseLeaveModel
{
    private static readonly Dialog[] Dialogs =
    {
        new("Scheduling.FromToDate.Request1", "I want to take {0} days off",
            "Scheduling.FromToDate.Request3", "My vacation needs to be from\n<b><color=#0000FF>{0} to {1}</b></color>"),
        new("Scheduling.FromToDate.Request2", "Is it possible for me to take \n {0} days vacation?",
            "Scheduling.FromToDate.Request3", "My vacation needs to be from\n<b><color=#0000FF>{0} to {1}</b></color>"),
    };

    public FromToDateLeaveModel(BaseL10NManager l10nManager, IEnumerable<DateTime> dateTimes) : base(l10nManager, dateTimes) =>
        PickDialog(Dialogs);

    /// <summary>
    /// Counts list entries, so a date given twice would count twice.
    /// </summary>
    public override string GetRequestDialog() => Request(LeaveDateTimes.Count);

    public override string GetCalendarDialog()
    {
        // The dates may come in any order but there must be at least one: the 12th, 10th and 11th
        // give "10 to 12". Days missing in between would go unmentioned, though CheckValid
        // compares the exact days.
        var first = LeaveDateTimes[0];
        var last = LeaveDateTimes[0];
        foreach (var d in LeaveDateTimes)
        {
            if (d < first) first = d;
            if (d > last) last = d;
        }
        return Calendar(DateText(first), DateText(last));
    }
}
