namespace Engine.RaylibHost;

/// <summary>How the window is opened and how long it runs.</summary>
public sealed class WindowHostOptions
{
    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
    /// <summary>The window's caption, given by the application.</summary>
    public string Title { get; set; } = "";
    public Antialiasing Antialiasing { get; set; } = Antialiasing.Auto;
    /// <summary>Frames to run before closing; 0 runs until the window is closed or the game quits.</summary>
    public int Frames { get; set; }
    /// <summary>PNG written from the last frame (with <see cref="Frames"/>).</summary>
    public string? ScreenshotPath { get; set; }
    /// <summary>Run uncapped and keep frame times so the caller can report frames per second.</summary>
    public bool MeasureFps { get; set; }
    /// <summary>Longest real time one frame may advance the game, so a stall does not jump the world.</summary>
    public float MaxDeltaSeconds { get; set; } = 0.1f;
    public bool VerboseNativeLog { get; set; }
    /// <summary>When set (developer mode), F11 saves a PNG of the window into this folder.</summary>
    public string? ScreenshotFolder { get; set; }
    /// <summary>Taps played at given frames (pressed on that frame, released on the next); the mouse is ignored meanwhile.</summary>
    public IReadOnlyList<ScriptedTap> Taps { get; set; } = Array.Empty<ScriptedTap>();
}
