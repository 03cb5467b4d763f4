using Shell.Minigame;

namespace Minigames.Desk.Temperature;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class TemperatureMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "temperature",
        Scene = () => new TemperatureScene(),
        DisplayName = "Temperature",
        DisplayKey = "Minigame.Temperature",
        Picture = TaskPicture.Thermometer,
        // One dial and a finish button: nothing to count, only the end is reported.
        ReportsProgress = false,
    };
}
