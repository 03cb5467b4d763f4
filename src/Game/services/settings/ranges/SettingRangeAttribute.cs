namespace Services.Settings;

/// <summary>
/// Declares the values a field of a settings record may take. The settings handler clamps the field to it
/// before the record reaches its owner, so a remote value out of range can never make a minigame build
/// millions of tasks or a price pay the player. Works on int, float and <see cref="Shell.UIKit.RandomRangeInt"/>
/// fields and on lists of them and maps to them (each element is clamped).
/// </summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class SettingRangeAttribute : Attribute
{
    public SettingRangeAttribute(SettingKind kind)
    {
        (Min, Max) = kind switch
        {
            SettingKind.TaskCount => (1d, 50d),
            SettingKind.Count => (0d, 50d),
            SettingKind.Seconds => (0d, 60d),
            SettingKind.Milliseconds => (0d, 60000d),
            SettingKind.Chance => (0d, 1d),
            SettingKind.Money => (0d, SettingRanges.MaxMoney),
            SettingKind.Multiplier => (0d, 100d),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
    }

    /// <summary>A range of its own, both ends included.</summary>
    public SettingRangeAttribute(double min, double max)
    {
        if (max < min) throw new ArgumentException($"range {min}..{max} is empty");
        Min = min;
        Max = max;
    }

    public double Min { get; }
    public double Max { get; }
}
