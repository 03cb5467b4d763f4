namespace Engine;

/// <summary>The time state of one runtime.</summary>
public sealed class Clock
{
    public float DeltaTime { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }
    public float FixedDeltaTime { get; set; } = 0.02f;
    public float Time { get; internal set; }
    public float UnscaledTime { get; internal set; }
    public int FrameCount { get; internal set; }
    public float TimeScale { get; set; } = 1f;
    public bool InFixedStep { get; internal set; }
    /// <summary>Seconds on a monotonic clock that only moves with frames (never the wall clock).</summary>
    public double MonotonicSeconds { get; internal set; }

    internal float FixedAccumulator;
}
