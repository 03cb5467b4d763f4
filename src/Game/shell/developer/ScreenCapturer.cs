using Engine;

namespace Shell.Developer;

/// <summary>Saves a capture of the screen, "Capture.png" in the data folder, when Space goes down.</summary>
public sealed class ScreenCapturer : Behaviour
{
    public const string CaptureFileName = "Capture.png";

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Space)) ScreenCapture.CaptureScreenshot(CaptureFileName);
    }
}
