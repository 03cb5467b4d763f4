namespace Engine;

/// <summary>
/// Screen captures asked for by the game. A window host writes each pending capture as a PNG once the frame has
/// been drawn; without a window the requests just stay listed (tests read them).
/// </summary>
public static class ScreenCapture
{
    /// <summary>Asks for a capture of the next drawn frame; a relative name lands in the data folder.</summary>
    public static void CaptureScreenshot(string fileName)
    {
        if (string.IsNullOrEmpty(fileName)) return;
        var path = Path.IsPathRooted(fileName) ? fileName : Path.Combine(Application.PersistentDataPath, fileName);
        Runtime.Current.ScreenshotRequests.Add(path);
    }
}
