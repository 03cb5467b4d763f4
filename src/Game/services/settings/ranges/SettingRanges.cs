namespace Services.Settings;

/// <summary>Bounds shared by the settings ranges and the sums the records compute from them.</summary>
public static class SettingRanges
{
    /// <summary>The most a price, a reward or a salary base can be.</summary>
    public const int MaxMoney = 1_000_000;

    /// <summary>A computed price or reward kept within 0 to <see cref="MaxMoney"/>, computed without wrapping.</summary>
    public static int Money(long value) => (int)Math.Clamp(value, 0L, MaxMoney);
}
