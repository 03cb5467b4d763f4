namespace Engine;

/// <summary>How a runtime is set up by its host.</summary>
public sealed class RuntimeOptions
{
    /// <summary>The persistent-data folder; created if missing.</summary>
    public string? DataPath { get; set; }
    /// <summary>The application's folder under the user's data home, used when no <see cref="DataPath"/> is given.</summary>
    public string? DataFolderName { get; set; }
    public bool Headless { get; set; } = true;
    public bool DeveloperMode { get; set; }
    public bool Offline { get; set; }
    public int Seed { get; set; } = Environment.TickCount;
    public string Version { get; set; } = "1.0.0";
    public string BuildNumber { get; set; } = "1";
    public bool LogToConsole { get; set; } = true;
    /// <summary>Writes "player.log" in the data folder.</summary>
    public bool LogToFile { get; set; } = true;
    public int ScreenWidth { get; set; } = 540;
    public int ScreenHeight { get; set; } = 960;
    /// <summary>Most fixed steps one frame may run, so a long stall cannot snowball.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 5;
}
