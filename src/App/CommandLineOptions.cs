namespace OfficeDays;

/// <summary>What the player or a script asked for on the command line.</summary>
public sealed class CommandLineOptions
{
    public string? Scene { get; set; }
    public string? DataPath { get; set; }
    public bool Offline { get; set; }
    public bool Developer { get; set; }
    /// <summary>Frames to run before exiting; 0 runs until the window closes.</summary>
    public int Frames { get; set; }
    public string? ScreenshotPath { get; set; }
    public bool Headless { get; set; }
    public bool Bench { get; set; }
    public int BenchFrames { get; set; } = BenchRunner.DefaultFrames;
    public bool ReportFps { get; set; }
    public Engine.RaylibHost.Antialiasing Antialiasing { get; set; } = Engine.RaylibHost.Antialiasing.Auto;
    public string? CheckPngPath { get; set; }
    /// <summary>Taps the window plays by itself (--tap X,Y@FRAME), for smoke runs.</summary>
    public List<Engine.RaylibHost.ScriptedTap> Taps { get; } = new();
    /// <summary>Print every scene's name, one a line, and exit (the window smoke test reads it).</summary>
    public bool ListScenes { get; set; }
    /// <summary>Print the smoke runs behind a first press, one a line (name, then App arguments), and exit.</summary>
    public bool ListSmoke { get; set; }
    public bool Help { get; set; }
    /// <summary>A folder of save files copied into the data folder where it has none yet (--seed-data DIR).</summary>
    public string? SeedDataPath { get; set; }
}
