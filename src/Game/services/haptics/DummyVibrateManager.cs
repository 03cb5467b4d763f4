using Engine;

namespace Services.Haptics;

/// <summary>The stand-alone haptics: one log line per feedback.</summary>
public sealed class DummyVibrateManager : BaseVibrateManager
{
    protected override void HandleVibrate(VibrateMode mode) => Log.Info("Handle Vibrate " + mode);
}
