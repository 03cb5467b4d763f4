namespace Services.Haptics;

/// <summary>Haptics through the device plug-in.</summary>
public sealed class TapticVibrateManager : BaseVibrateManager
{
    protected override void HandleVibrate(VibrateMode mode)
    {
        var feedback = ToFeedback(mode);
        if (feedback.HasValue) HapticsDevice.Play(feedback.Value);
    }

    /// <summary>The device feedback of a kind; the light kind deliberately feels like a medium impact.</summary>
    public static HapticFeedback? ToFeedback(VibrateMode mode) => mode switch
    {
        VibrateMode.Selection => HapticFeedback.Selection,
        VibrateMode.Light => HapticFeedback.MediumImpact,
        VibrateMode.Medium => HapticFeedback.HeavyImpact,
        VibrateMode.Heavy => HapticFeedback.HeavyImpact,
        VibrateMode.Notification => HapticFeedback.MediumImpact,
        VibrateMode.Success => HapticFeedback.Success,
        VibrateMode.Warning => HapticFeedback.Warning,
        VibrateMode.Fail => HapticFeedback.Failure,
        _ => null,
    };
}
