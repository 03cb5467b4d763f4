/*
 * Finds localised day and month names through parallel arrays, one of keys and one of English
 * texts. Each lookup method turns its day or month into one index, reads both arrays with it and
 * passes the pair to the manager's Locallise, so paired arrays must keep the same order and
 * length. Weekdays arrive as a ready index, while months are taken from a DateTime.
 */
using System;
using System.Globalization;
using Services.Localisation;

namespace Shell.UIKit;

/// <summary>Localised names of weekdays (0 = Sunday) and months (0 = January), with English fallbacks.</summary>
public static class DateTimeFormatter
{
    /// <summary>
    /// The order is that of System.DayOfWeek, so a date's DayOfWeek cast to int can serve as the
    /// index: 3 gives Wed.
    /// </summary>
    public static readonly string[] ShortDayNameKeys =
        { "Scheduling.Day.Sun", "Scheduling.Day.Mon", "Scheduling.Day.Tue", "Scheduling.Day.Wed", "Scheduling.Day.Thu", "Scheduling.Day.Fri", "Scheduling.Day.Sat" };
    public static readonly string[] ShortDayNames = { "Sun", "Mon", "Tue", "Wed", "Thu", "Fri", "Sat" };
    public static readonly string[] LongDayNameKeys =
        { "Scheduling.Day.Sunday", "Scheduling.Day.Monday", "Scheduling.Day.Tuesday", "Scheduling.Day.Wednesday", "Scheduling.Day.Thursday", "Scheduling.Day.Friday", "Scheduling.Day.Saturday" };
    public static readonly string[] LongDayNames = { "Sunday", "Monday", "Tuesday", "Wednesday", "Thursday", "Friday", "Saturday" };

    /// <summary>
    /// Matched to ShortMonthNames by position alone; moving an entry in one array but not the other
    /// would pair a key with another month's fallback.
    /// </summary>
    public static readonly string[] ShortMonthNameKeys =
    {
        "Scheduling.Month.Jan", "Scheduling.Month.Feb", "Scheduling.Month.Mar", "Scheduling.Month.Apr", "Scheduling.Month.May", "Scheduling.Month.Jun",
        "Scheduling.Month.Jul", "Scheduling.Month.Aug", "Scheduling.Month.Sep", "Scheduling.Month.Oct", "Scheduling.Month.Nov", "Scheduling.Month.Dec",
    };
    public static readonly string[] ShortMonthNames = { "Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sep", "Oct", "Nov", "Dec" };
    // May has one key for its short and long name.
    public static readonly string[] LongMonthNameKeys =
    {
        "Scheduling.Month.January", "Scheduling.Month.February", "Scheduling.Month.March", "Scheduling.Month.April", "Scheduling.Month.May", "Scheduling.Month.June",
        "Scheduling.Month.July", "Scheduling.Month.August", "Scheduling.Month.September", "Scheduling.Month.October", "Scheduling.Month.November", "Scheduling.Month.December",
    };
    public static readonly string[] LongMonthNames =
        { "January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December" };

    /// <summary>
    /// dow must be 0 to 6. Anything else, such as 7 for a Sunday counted from Monday = 1, throws
    /// IndexOutOfRangeException before the manager is called.
    /// </summary>
    public static string GetShortDay(BaseL10NManager l10nManager, int dow) => l10nManager.Locallise(ShortDayNameKeys[dow], ShortDayNames[dow]);

    public static string GetLongDay(BaseL10NManager l10nManager, int dow) => l10nManager.Locallise(LongDayNameKeys[dow], LongDayNames[dow]);

    /// <summary>
    /// DateTime.Month runs from 1 to 12, so less one it fits the twelve entries for any date:
    /// December gives 12 - 1 = 11, the last.
    /// </summary>
    public static string GetShortMonth(BaseL10NManager l10nManager, DateTime dateTime) =>
        l10nManager.Locallise(ShortMonthNameKeys[dateTime.Month - 1], ShortMonthNames[dateTime.Month - 1]);

    /// <summary>
    /// For May this passes the same key and fallback as GetShortMonth, so a translation cannot tell
    /// the two forms apart.
    /// </summary>
    public static string GetLongMonth(BaseL10NManager l10nManager, DateTime dateTime) =>
        l10nManager.Locallise(LongMonthNameKeys[dateTime.Month - 1], LongMonthNames[dateTime.Month - 1]);

    /// <summary>The day of the month and the short month, e.g. "5 Jan".</summary>
    public static string GetDateAndShortMonth(BaseL10NManager l10nManager, DateTime dateTime) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}", dateTime.Day, GetShortMonth(l10nManager, dateTime));
}
