namespace OfficeDays;

/// <summary>One scene's figures from a bench run; times in milliseconds.</summary>
public sealed record SceneBenchResult(
    string Scene, bool Loaded, int Frames, double MeanUpdateMs, double P99UpdateMs, double MaxUpdateMs,
    double BytesPerFrame, double SceneChangeMs, int Errors, double CanvasRepaintsPerFrame);
