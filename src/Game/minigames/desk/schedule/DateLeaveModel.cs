/*
 * Supplies the two lines for a one-day request: the constructor wraps the date in a one-element
 * list and draws a variant, whose calendar line then receives the formatted date.
 */
using System;
using Services.Localisation;

namespace Minigames.Desk.Schedule;

/// <summary>A single day off on a given date.</summary>
public sealed class DateLeaveModel : BaseLeaveModel
{
    private static readonly Dialog[] Dialogs =
    {
        new("Scheduling.OneDate.Request1", "Please can I take leave for a day?",
            "Scheduling.OneDate.Request2", "It would be best if it's on <b><color=#0000FF>{0}</b></color>"),
        new("Scheduling.OneDate.Request3", "I want to take\na day off from work",
            "Scheduling.OneDate.Request2", "It would be best if it's on <b><color=#0000FF>{0}</b></color>"),
    };

    public DateLeaveModel(BaseL10NManager l10nManager, DateTime dateTime) : base(l10nManager, new[] { dateTime }) => PickDialog(Dialogs);

    public override string GetRequestDialog() => Request();

    /// <summary>
    /// Index 0 exists because the constructor passes exactly one date; it replaces {0} in the
    /// calendar line.
    /// </summary>
    public override string GetCalendarDialog() => Calendar(DateText(LeaveDateTimes[0]));
}
