/*
 * Checks the conversions between DateTime and epoch seconds, and the test for two stamps falling
 * on one day. Each theory feeds boundary values to a static DateTimeUtil method.
 */
using Talsen.Util;
using Xunit;

namespace Game.Tests.Framework.Util;

public class DateTimeUtilTests
{
    public static TheoryData<DateTime, long> ToEpochCases => new()
    {
        { new DateTime(1970, 1, 1, 0, 0, 1, 900, DateTimeKind.Utc), 1 },
        { new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc), 0 },
        { new DateTime(1969, 12, 31, 0, 0, 0, DateTimeKind.Utc), 0 },
        { new DateTime(2024, 2, 29, 12, 0, 0, DateTimeKind.Utc), 1709208000 },
        // A local time is counted as if it were UTC.
        { new DateTime(2024, 2, 29, 12, 0, 0, DateTimeKind.Local), 1709208000 },
    };

    [Theory]
    [MemberData(nameof(ToEpochCases))]
    public void ToEpochTimestampCutsTheFractionAndClampsBeforeTheEpoch(DateTime time, long expected)
    {
        Assert.Equal(expected, DateTimeUtil.ToEpochTimestamp(time));
    }

    [Theory]
    [InlineData(-5, 1970, 1, 1, 0)]
    [InlineData(0, 1970, 1, 1, 0)]
    [InlineData(86400 + 3600, 1970, 1, 2, 1)]
    [InlineData(1709208000, 2024, 2, 29, 12)]
    public void FromEpochTimestampGivesUtcTimesAndTheEpochForZeroOrLess(long stamp, int year, int month, int day, int hour)
    {
        var time = DateTimeUtil.FromEpochTimestamp(stamp);
        Assert.Equal(new DateTime(year, month, day, hour, 0, 0, DateTimeKind.Utc), time);
        // DateTime equality compares ticks and ignores the kind, so the kind needs its own check.
        Assert.Equal(DateTimeKind.Utc, time.Kind);
    }

    /// <summary>
    /// Days come from whole division by 86400: 86399 gives 0 and 86400 gives 1. Division cuts
    /// toward zero, so -1 also gives 0 and shares a day with 1, while -86400 gives -1.
    /// </summary>
    [Theory]
    [InlineData(86399, 86400, false)]
    [InlineData(0, 86399, true)]
    [InlineData(-1, 1, true)]
    [InlineData(-86400, 0, false)]
    [InlineData(172800, 259199, true)]
    public void IsSameDayComparesWholeDays(long a, long b, bool expected)
    {
        Assert.Equal(expected, DateTimeUtil.IsSameDay(a, b));
    }
}
