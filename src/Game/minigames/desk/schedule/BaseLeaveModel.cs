using System;
using System.Collections.Generic;
using System.Globalization;
using Services.Localisation;

namespace Minigames.Desk.Schedule;

/// <summary>
/// One employee's leave request: the days asked for and the two lines said about them, the request first and
/// the calendar line while the player marks the days.
/// </summary>
public abstract class BaseLeaveModel
{
    /// <summary>The keys and English fallbacks of one way of saying a request and its calendar line.</summary>
    public readonly struct Dialog
    {
        public readonly string RequestDialogKey;
        public readonly string RequestDialog;
        public readonly string CalendarDialogKey;
        public readonly string CalendarDialog;

        public Dialog(string requestDialogKey, string requestDialog, string calendarDialogKey, string calendarDialog)
        {
            RequestDialogKey = requestDialogKey;
            RequestDialog = requestDialog;
            CalendarDialogKey = calendarDialogKey;
            CalendarDialog = calendarDialog;
        }
    }

    protected Dialog[] _dialogs = Array.Empty<Dialog>();
    protected int _dialogVariant;

    public BaseL10NManager L10NManager { get; }
    public List<DateTime> LeaveDateTimes { get; }

    protected BaseLeaveModel(BaseL10NManager l10nManager, IEnumerable<DateTime> dateTimes)
    {
        L10NManager = l10nManager;
        LeaveDateTimes = new List<DateTime>(dateTimes);
    }

    public abstract string GetRequestDialog();
    public abstract string GetCalendarDialog();

    /// <summary>True when <paramref name="otherDateTimes"/> holds exactly the requested days, in any order.</summary>
    public bool CheckValid(IReadOnlyList<DateTime> otherDateTimes)
    {
        if (otherDateTimes == null || otherDateTimes.Count != LeaveDateTimes.Count) return false;
        foreach (var wanted in LeaveDateTimes)
        {
            bool found = false;
            foreach (var other in otherDateTimes)
                if (other.Day == wanted.Day && other.Month == wanted.Month && other.Year == wanted.Year) { found = true; break; }
            if (!found) return false;
        }
        return true;
    }

    /// <summary>The two lines are always of one variant, drawn once when the request is made.</summary>
    protected void PickDialog(Dialog[] dialogs)
    {
        _dialogs = dialogs;
        _dialogVariant = Engine.Random.Range(0, dialogs.Length);
    }

    protected Dialog Current => _dialogs[_dialogVariant];

    protected string Request(params object[] args) => Format(Localise(Current.RequestDialogKey, Current.RequestDialog), args);

    protected string Calendar(params object[] args) => Format(Localise(Current.CalendarDialogKey, Current.CalendarDialog), args);

    protected string DateText(DateTime date) => Shell.UIKit.DateTimeFormatter.GetDateAndShortMonth(Localiser, date);

    protected string LongDay(int dayOfWeek) => Shell.UIKit.DateTimeFormatter.GetLongDay(Localiser, dayOfWeek);

    private BaseL10NManager Localiser => L10NManager ?? NoLocalisation;

    private static readonly BaseL10NManager NoLocalisation = new DummyL10NManager();

    private string Localise(string key, string fallback) => Localiser.Locallise(key, fallback);

    // A line without arguments is shown as it is looked up, braces and all.
    private static string Format(string text, object[] args) =>
        args.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, args);
}
