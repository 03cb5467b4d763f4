namespace Services.Haptics;

/// <summary>Kinds of haptic feedback the game asks for.</summary>
public enum VibrateMode
{
    Selection = 0,
    Light = 1,
    Medium = 2,
    Heavy = 3,
    Notification = 4,
    Success = 5,
    Warning = 6,
    Fail = 7,
}
