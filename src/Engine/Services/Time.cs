namespace Engine;

/// <summary>Frame timing, set by the host each frame; game code reads it.</summary>
public static class Time
{
    private static Clock C => Runtime.Current.Clock;
    public static float DeltaTime => C.DeltaTime;
    public static float UnscaledDeltaTime => C.UnscaledDeltaTime;
    public static float FixedDeltaTime { get => C.FixedDeltaTime; set => C.FixedDeltaTime = value; }
    /// <summary>Scaled seconds since the runtime started.</summary>
    public static float Now => C.Time;
    /// <summary>Real seconds since the runtime started, whatever the time scale.</summary>
    public static float UnscaledTime => C.UnscaledTime;
    public static int FrameCount => C.FrameCount;
    public static float TimeScale { get => C.TimeScale; set => C.TimeScale = MathF.Max(0f, value); }
    public static bool InFixedStep => C.InFixedStep;
}
