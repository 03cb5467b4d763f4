namespace Services.Haptics;

/// <summary>The feedback kinds a haptics device offers.</summary>
public enum HapticFeedback
{
    Selection,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Success,
    Warning,
    Failure,
}
