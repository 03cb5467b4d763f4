namespace Engine.Animation;

/// <summary>A named mark on a clip, fired when playback passes its normalised time.</summary>
public sealed class AnimationEvent
{
    public float NormalizedTime { get; }
    public string FunctionName { get; }
    public string? StringParameter { get; init; }
    public float FloatParameter { get; init; }
    public int IntParameter { get; init; }

    public AnimationEvent(float normalizedTime, string functionName)
    {
        NormalizedTime = normalizedTime;
        FunctionName = functionName;
    }
}
