namespace Services.Sdk;

/// <summary>Announces that the settings service holds a newer document.</summary>
public static class GameSettingsEvents
{
    public static event Action GameSettingsUpdated;

    internal static void RaiseGameSettingsUpdated() => GameSettingsUpdated?.Invoke();
}
