namespace Engine.RaylibHost;

/// <summary>What a window run did: frames, real time, frame-time figures when measured, and the mean GPU work per frame.</summary>
public sealed record WindowRunReport(
    int Frames, double Seconds, double MeanFps, double P99FrameMs, double BytesPerFrame, double FirstFrameSeconds,
    Antialiasing Antialiasing, string Renderer, string? ScreenshotPath, FrameCounts MeanCounts = default)
{
    public override string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Window: {Frames} frames in {Seconds:0.00} s, mean {MeanFps:0.0} fps, 99th-percentile frame {P99FrameMs:0.00} ms, " +
            $"{BytesPerFrame:0} bytes allocated per frame, first frame {FirstFrameSeconds:0.00} s after start, " +
            $"antialiasing {Antialiasing}, renderer {Renderer}") + "\n" + MeanCounts.Lines();
}
