/*
 * Checks the text helpers behind money, web addresses and dates, along with a few shared
 * constants. Date names are looked up by key through a localisation manager with an English
 * fallback; TableL10N stands in for that manager where a test needs to see which keys were asked
 * for, and DummyL10NManager where only the resulting text matters.
 */
using System.Globalization;
using Services.Localisation;
using Shell.UIKit;
using Xunit;

namespace Game.Tests.Shell.UIKit;

public class FormattingTests
{
    /// <summary>A lookup that knows a few keys and records every key asked for.</summary>
    private sealed class TableL10N : BaseL10NManager
    {
        public readonly Dictionary<string, string> Table = new();
        public readonly List<string> Asked = new();
        public override string Locallise(string key, string defVal)
        {
            // The key is noted before the lookup, so keys that fall back to the default are
            // recorded as well.
            Asked.Add(key);
            return Table.TryGetValue(key, out var v) ? v : defVal;
        }
    }

    /// <summary>
    /// Amounts are shown in thousands, rounded to one decimal and without a trailing zero: 12345 is
    /// 12.345 and gives 12.3, while 10000 gives 10. Larger results get a group separator, as in
    /// 1,234.6.
    /// </summary>
    [Theory]
    [InlineData(1500, "$1.5K")]
    [InlineData(1000, "$1K")]
    [InlineData(12345, "$12.3K")]
    [InlineData(10000, "$10K")]
    [InlineData(100000, "$100K")]
    [InlineData(1234567, "$1,234.6K")]
    [InlineData(999, "$1")]
    [InlineData(500, "$0.5")]
    [InlineData(0, "$0")]
    public void FormatCurrencyKTable(int amount, string expected) => Assert.Equal(expected, StringUtil.FormatCurrencyK(amount));

    [Fact]
    public void MoneyTextsIgnoreTheMachinesCulture()
    {
        // The current culture is shared with whatever runs next on this thread, so it is put back
        // in the finally block even when an assertion fails.
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // A culture that writes decimals with a comma, as many players' machines do.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            comma.NumberFormat.NumberDecimalSeparator = ",";
            comma.NumberFormat.NumberGroupSeparator = ".";
            CultureInfo.CurrentCulture = comma;
            // Confirms that the comma culture is really in force; without that the two checks
            // below would prove nothing.
            Assert.Equal("1,5", 1.5f.ToString(CultureInfo.CurrentCulture));
            Assert.Equal("$1.5K", StringUtil.FormatCurrencyK(1500));
            Assert.Equal("$1500", StringUtil.FormatCurrency(1500.ToString(CultureInfo.InvariantCulture)));
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    /// <summary>
    /// Escaping "=" and "&amp;" keeps a value from splitting the query it is placed in. The letter
    /// é takes two bytes in UTF-8, C3 and A9, hence two escapes.
    /// </summary>
    [Theory]
    [InlineData("Bug report", "Bug+report")]
    [InlineData("id=7&x", "id%3D7%26x")]
    [InlineData("café", "caf%C3%A9")]
    public void EscapeUrlWritesUtf8AndBlanksAsPlus(string text, string expected) => Assert.Equal(expected, StringUtil.EscapeURL(text));

    [Fact]
    public void DayAndMonthTablesLineUp()
    {
        Assert.Equal(7, DateTimeFormatter.ShortDayNameKeys.Length);
        Assert.Equal(12, DateTimeFormatter.LongMonthNameKeys.Length);
        // Keys end in the English name, so the key and name tables must keep the same order, index
        // by index.
        for (int i = 0; i < 7; i++)
        {
            Assert.Equal("Scheduling.Day." + DateTimeFormatter.ShortDayNames[i], DateTimeFormatter.ShortDayNameKeys[i]);
            Assert.Equal("Scheduling.Day." + DateTimeFormatter.LongDayNames[i], DateTimeFormatter.LongDayNameKeys[i]);
        }
        for (int i = 0; i < 12; i++)
        {
            Assert.Equal("Scheduling.Month." + DateTimeFormatter.ShortMonthNames[i], DateTimeFormatter.ShortMonthNameKeys[i]);
            Assert.Equal("Scheduling.Month." + DateTimeFormatter.LongMonthNames[i], DateTimeFormatter.LongMonthNameKeys[i]);
        }
        // Index 4 is May, whose short and long names are the same word, so both tables share one
        // key.
        Assert.Equal(DateTimeFormatter.ShortMonthNameKeys[4], DateTimeFormatter.LongMonthNameKeys[4]);
    }

    [Theory]
    [InlineData(0, "Scheduling.Day.Sun", "Sun", "Scheduling.Day.Sunday", "Sunday")]
    [InlineData(6, "Scheduling.Day.Sat", "Sat", "Scheduling.Day.Saturday", "Saturday")]
    public void DaysAreLookedUpWithTheirFallbacks(int dow, string shortKey, string shortName, string longKey, string longName)
    {
        // Days are numbered from 0 for Sunday to 6 for Saturday, as in the DayOfWeek enum. The
        // table starts empty, so the first two lookups give the fallbacks; once an entry is added,
        // it wins.
        var l10n = new TableL10N();
        Assert.Equal(shortName, DateTimeFormatter.GetShortDay(l10n, dow));
        Assert.Equal(longName, DateTimeFormatter.GetLongDay(l10n, dow));
        Assert.Equal(new[] { shortKey, longKey }, l10n.Asked);
        l10n.Table[shortKey] = "Dim";
        Assert.Equal("Dim", DateTimeFormatter.GetShortDay(l10n, dow));
    }

    [Theory]
    [InlineData(2024, 5, 5, "5 May", "May")]
    [InlineData(2024, 1, 5, "5 Jan", "January")]
    [InlineData(2023, 12, 31, "31 Dec", "December")]
    public void MonthsAndShortDates(int y, int m, int d, string dateAndMonth, string longMonth)
    {
        // DateTime counts months from 1 while the name tables start at 0, so month 12 must find
        // index 11. The day is written without a leading zero.
        var date = new DateTime(y, m, d);
        Assert.Equal(dateAndMonth, DateTimeFormatter.GetDateAndShortMonth(new DummyL10NManager(), date));
        Assert.Equal(longMonth, DateTimeFormatter.GetLongMonth(new DummyL10NManager(), date));
    }

    [Fact]
    public void ConstantsHoldTheSharedValues()
    {
        // The literals are repeated here on purpose of comparison, so changing a constant fails
        // this test until both sides agree.
        Assert.Equal(("Home", "House", "CharacterSelection", "office_upgrade_reward"),
            (Constants.HomeSceneName, Constants.HouseSceneName, Constants.CharacterSelectionSceneName, Constants.OfficeUpgradeRVAdPlacement));
        Assert.Equal((0.3f, 0.5f), (Constants.DurationFast, Constants.DurationNormal));
        Assert.Equal(System.Numerics.Vector3.UnitX, Constants.Vec3Right);
        Assert.Equal(System.Numerics.Vector3.UnitY, Constants.Vec3Up);
    }
}
