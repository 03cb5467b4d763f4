using System;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace Services.Haptics;

/// <summary>Haptic feedback by kind, silenced by the player's switch that "game.dat" keeps.</summary>
public abstract class BaseVibrateManager
{
    public Action<bool> IsVibrateEnabledChangedCallback;

    protected BaseVibrateManager()
    {
        IsVibrateEnabled = !PersonalDataManager.Instance.GetPersonalData<GamePersonalData>().IsVibrateMute;
    }

    public bool IsVibrateEnabled { get; private set; }

    public virtual void Vibrate(VibrateMode mode)
    {
        if (IsVibrateEnabled) HandleVibrate(mode);
    }

    protected abstract void HandleVibrate(VibrateMode mode);

    public void ToggleVibration() => SetIsVibrateEnabled(!IsVibrateEnabled);

    /// <summary>Stores the switch in "game.dat" and saves it at once.</summary>
    public void SetIsVibrateEnabled(bool value)
    {
        IsVibrateEnabled = value;
        var store = PersonalDataManager.Instance;
        store.GetPersonalData<GamePersonalData>().SetIsVibrateMute(!value);
        store.SavePersonalData<GamePersonalData>();
        IsVibrateEnabledChangedCallback?.Invoke(value);
    }
}
