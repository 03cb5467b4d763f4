/*
 * Supplies the text keys of the groups Scheduling to UI, the last groups in the class's
 * alphabetical order. Many of them form families that differ only in a final number or calendar
 * name, which suits keys put together at run time. Such a key is not checked by the compiler, and
 * Locallise hides a wrong one behind the caller's fallback, so the ranges and spellings listed
 * here are what a caller has to respect. Adding, renaming or removing a family member means
 * checking the code that composes its keys as well as direct uses of the constant.
 */
namespace Services.Localisation;

public static partial class LocalisationKeys
{
    // Scheduling
    public const string Scheduling_Day_Fri = "Scheduling.Day.Fri";
    /// <summary>
    /// Each weekday has a three-letter and a full entry, 14 in total. They are in alphabetical
    /// order, Friday first, so a position in this list must not be used as a DayOfWeek value, which
    /// starts with Sunday as 0.
    /// </summary>
    public const string Scheduling_Day_Friday = "Scheduling.Day.Friday";
    public const string Scheduling_Day_Mon = "Scheduling.Day.Mon";
    public const string Scheduling_Day_Monday = "Scheduling.Day.Monday";
    public const string Scheduling_Day_Sat = "Scheduling.Day.Sat";
    public const string Scheduling_Day_Saturday = "Scheduling.Day.Saturday";
    public const string Scheduling_Day_Sun = "Scheduling.Day.Sun";
    public const string Scheduling_Day_Sunday = "Scheduling.Day.Sunday";
    public const string Scheduling_Day_Thu = "Scheduling.Day.Thu";
    public const string Scheduling_Day_Thursday = "Scheduling.Day.Thursday";
    public const string Scheduling_Day_Tue = "Scheduling.Day.Tue";
    public const string Scheduling_Day_Tuesday = "Scheduling.Day.Tuesday";
    public const string Scheduling_Day_Wed = "Scheduling.Day.Wed";
    public const string Scheduling_Day_Wednesday = "Scheduling.Day.Wednesday";
    /// <summary>
    /// The size of a request family varies: FromToDate and OneDate have 1 to 3, while NextWeekDate,
    /// NextWeekFromToDate and TomorrowMultiDate have 1 to 4. A random pick needs the limit of its
    /// own family, since a 4 here would give Scheduling.FromToDate.Request4, which has no constant.
    /// </summary>
    public const string Scheduling_FromToDate_Request1 = "Scheduling.FromToDate.Request1";
    public const string Scheduling_FromToDate_Request2 = "Scheduling.FromToDate.Request2";
    public const string Scheduling_FromToDate_Request3 = "Scheduling.FromToDate.Request3";
    public const string Scheduling_Instruction = "Scheduling.Instruction";
    /// <summary>
    /// The month segments match the invariant culture's English names: April formatted with "MMM"
    /// gives Apr and with "MMMM" gives April. Formatting with the player's culture could give
    /// another word, and so a key that is not listed. The order is alphabetical, so April comes
    /// first and list positions are not month numbers.
    /// </summary>
    public const string Scheduling_Month_Apr = "Scheduling.Month.Apr";
    public const string Scheduling_Month_April = "Scheduling.Month.April";
    public const string Scheduling_Month_Aug = "Scheduling.Month.Aug";
    public const string Scheduling_Month_August = "Scheduling.Month.August";
    public const string Scheduling_Month_Dec = "Scheduling.Month.Dec";
    public const string Scheduling_Month_December = "Scheduling.Month.December";
    public const string Scheduling_Month_Feb = "Scheduling.Month.Feb";
    public const string Scheduling_Month_February = "Scheduling.Month.February";
    public const string Scheduling_Month_Jan = "Scheduling.Month.Jan";
    public const string Scheduling_Month_January = "Scheduling.Month.January";
    public const string Scheduling_Month_Jul = "Scheduling.Month.Jul";
    public const string Scheduling_Month_July = "Scheduling.Month.July";
    public const string Scheduling_Month_Jun = "Scheduling.Month.Jun";
    public const string Scheduling_Month_June = "Scheduling.Month.June";
    public const string Scheduling_Month_Mar = "Scheduling.Month.Mar";
    public const string Scheduling_Month_March = "Scheduling.Month.March";
    /// <summary>
    /// May is its own abbreviation, so one entry serves both the short and the full form. That
    /// makes 23 month keys instead of 24.
    /// </summary>
    public const string Scheduling_Month_May = "Scheduling.Month.May";
    public const string Scheduling_Month_Nov = "Scheduling.Month.Nov";
    public const string Scheduling_Month_November = "Scheduling.Month.November";
    public const string Scheduling_Month_Oct = "Scheduling.Month.Oct";
    public const string Scheduling_Month_October = "Scheduling.Month.October";
    public const string Scheduling_Month_Sep = "Scheduling.Month.Sep";
    public const string Scheduling_Month_September = "Scheduling.Month.September";
    public const string Scheduling_NextWeekDate_Request1 = "Scheduling.NextWeekDate.Request1";
    public const string Scheduling_NextWeekDate_Request2 = "Scheduling.NextWeekDate.Request2";
    public const string Scheduling_NextWeekDate_Request3 = "Scheduling.NextWeekDate.Request3";
    public const string Scheduling_NextWeekDate_Request4 = "Scheduling.NextWeekDate.Request4";
    /// <summary>
    /// FromToDate and NextWeekFromToDate are separate families with their own numbering. Searching
    /// for "FromToDate" anywhere in a key finds both, so match from "Scheduling." onwards.
    /// </summary>
    public const string Scheduling_NextWeekFromToDate_Request1 = "Scheduling.NextWeekFromToDate.Request1";
    public const string Scheduling_NextWeekFromToDate_Request2 = "Scheduling.NextWeekFromToDate.Request2";
    public const string Scheduling_NextWeekFromToDate_Request3 = "Scheduling.NextWeekFromToDate.Request3";
    public const string Scheduling_NextWeekFromToDate_Request4 = "Scheduling.NextWeekFromToDate.Request4";
    public const string Scheduling_OneDate_Request1 = "Scheduling.OneDate.Request1";
    public const string Scheduling_OneDate_Request2 = "Scheduling.OneDate.Request2";
    public const string Scheduling_OneDate_Request3 = "Scheduling.OneDate.Request3";
    public const string Scheduling_Result = "Scheduling.Result";
    /// <summary>
    /// Numbers start at 1, so a zero-based index needs 1 added: index 0 is Request1 and index 3 is
    /// Request4, the last one.
    /// </summary>
    public const string Scheduling_TomorrowMultiDate_Request1 = "Scheduling.TomorrowMultiDate.Request1";
    public const string Scheduling_TomorrowMultiDate_Request2 = "Scheduling.TomorrowMultiDate.Request2";
    public const string Scheduling_TomorrowMultiDate_Request3 = "Scheduling.TomorrowMultiDate.Request3";
    public const string Scheduling_TomorrowMultiDate_Request4 = "Scheduling.TomorrowMultiDate.Request4";
    public const string Scheduling_UI_Approve = "Scheduling.UI.Approve";
    /// <summary>
    /// These labels stay under Scheduling, so changing their text leaves the general UI group
    /// further down untouched.
    /// </summary>
    public const string Scheduling_UI_Completed = "Scheduling.UI.Completed";
    public const string Scheduling_UI_Loading = "Scheduling.UI.Loading";
    public const string Scheduling_UI_RemainingDays = "Scheduling.UI.RemainingDays";
    public const string Scheduling_UI_Submit = "Scheduling.UI.Submit";
    public const string Scheduling_UI_Today = "Scheduling.UI.Today";
    public const string Scheduling_UI_WrongDate = "Scheduling.UI.WrongDate";

    // SettingsScreen
    public const string SettingsScreen_EmailBody = "SettingsScreen.EmailBody";

    // Shredder
    public const string Shredder_DragToShred = "Shredder.DragToShred";
    public const string Shredder_InsertPaper = "Shredder.InsertPaper";
    public const string Shredder_Instruction = "Shredder.Instruction";
    public const string Shredder_Result = "Shredder.Result";

    // Sort
    public const string Sort_Instruction = "Sort.Instruction";
    public const string Sort_Result = "Sort.Result";

    // Stamp
    public const string Stamp_Instruction = "Stamp.Instruction";
    public const string Stamp_Result = "Stamp.Result";
    public const string Stamp_StampHere = "Stamp.StampHere";
    /// <summary>
    /// Titles run from 1 to 3 without padding, so the number can be appended directly:
    /// "Stamp.Title" plus 2 gives Stamp.Title2.
    /// </summary>
    public const string Stamp_Title1 = "Stamp.Title1";
    public const string Stamp_Title2 = "Stamp.Title2";
    public const string Stamp_Title3 = "Stamp.Title3";
    public const string Stamp_TopSecret = "Stamp.TopSecret";

    // Stapler
    public const string Stapler_Instruction = "Stapler.Instruction";
    public const string Stapler_Result = "Stapler.Result";

    // Temperature
    public const string Temperature_Finish = "Temperature.Finish";
    public const string Temperature_Instruction = "Temperature.Instruction";
    public const string Temperature_Result = "Temperature.Result";

    // Toss
    public const string Toss_Instruction = "Toss.Instruction";
    public const string Toss_Result = "Toss.Result";

    // UI
    public const string UI_Cosmetic_NewOutfit = "UI.Cosmetic.NewOutfit";
    /// <summary>
    /// From here on UI is the group itself, so the second segment names the family: Cosmetic,
    /// FloatingText, LevelInfo, Result or Settings.
    /// </summary>
    public const string UI_FloatingText_Alright = "UI.FloatingText.Alright";
    public const string UI_FloatingText_BullsEye = "UI.FloatingText.BullsEye";
    public const string UI_FloatingText_Careful = "UI.FloatingText.Careful";
    public const string UI_FloatingText_Fantastic = "UI.FloatingText.Fantastic";
    public const string UI_FloatingText_Fine = "UI.FloatingText.Fine";
    public const string UI_FloatingText_Great = "UI.FloatingText.Great";
    public const string UI_FloatingText_Missed = "UI.FloatingText.Missed";
    /// <summary>
    /// OhNo also exists as UI.Result.OhNo. The two are independent entries, so a new wording for
    /// one does not reach the other.
    /// </summary>
    public const string UI_FloatingText_OhNo = "UI.FloatingText.OhNo";
    public const string UI_FloatingText_Okay = "UI.FloatingText.Okay";
    public const string UI_FloatingText_SpotOn = "UI.FloatingText.SpotOn";
    public const string UI_FloatingText_Superb = "UI.FloatingText.Superb";
    public const string UI_FloatingText_TooHarsh = "UI.FloatingText.TooHarsh";
    public const string UI_FloatingText_TooKind = "UI.FloatingText.TooKind";
    public const string UI_FloatingText_TooMuch = "UI.FloatingText.TooMuch";
    public const string UI_FloatingText_UhOh = "UI.FloatingText.UhOh";
    public const string UI_FloatingText_Wonderful = "UI.FloatingText.Wonderful";
    public const string UI_FloatingText_WrongStamp = "UI.FloatingText.WrongStamp";
    public const string UI_LevelInfo_Day = "UI.LevelInfo.Day";
    public const string UI_Result_Collect = "UI.Result.Collect";
    public const string UI_Result_Double = "UI.Result.Double";
    public const string UI_Result_Excellent = "UI.Result.Excellent";
    public const string UI_Result_GoodWork = "UI.Result.GoodWork";
    public const string UI_Result_NotGood = "UI.Result.NotGood";
    public const string UI_Result_OhNo = "UI.Result.OhNo";
    public const string UI_Result_Perfect = "UI.Result.Perfect";
    public const string UI_Result_SalaryEarned = "UI.Result.SalaryEarned";
    public const string UI_Result_Triple = "UI.Result.Triple";
    public const string UI_Result_WellDone = "UI.Result.WellDone";
    /// <summary>
    /// The repeated word is intended by the naming scheme: the first Settings is the family and the
    /// second the entry. Shortening the literal to UI.Settings would produce a different key.
    /// </summary>
    public const string UI_Settings_Settings = "UI.Settings.Settings";
}
