namespace Talsen.Util;

/// <summary>Unix-time conversions in whole seconds.</summary>
public static class DateTimeUtil
{
    public const long DayToSecond = 86400;
    public const long HourToSecond = 3600;
    public const long MinuteToSecond = 60;

    public static DateTime EpochDateTime { get; } = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Whole seconds since the epoch (0 before it); the zone is not converted, so a local time counts as UTC.</summary>
    public static long ToEpochTimestamp(DateTime dateTime)
    {
        if (dateTime < EpochDateTime) return 0;
        return (dateTime.Ticks - EpochDateTime.Ticks) / TimeSpan.TicksPerSecond;
    }

    /// <summary>The UTC time <paramref name="timestamp"/> seconds after the epoch; the epoch for 0 or less.</summary>
    public static DateTime FromEpochTimestamp(long timestamp) =>
        timestamp <= 0 ? EpochDateTime : EpochDateTime.AddSeconds(timestamp);

    /// <summary>Whether both fall on the same UTC day (integer division by a day, truncating toward zero).</summary>
    public static bool IsSameDay(long timestamp1, long timestamp2) => timestamp1 / DayToSecond == timestamp2 / DayToSecond;
}
