namespace Engine.Animation;

/// <summary>A clip computed by a function of time: our characters are posed in code, not keyframed.</summary>
public sealed class ProceduralClip : AnimationClip
{
    private readonly Action<float, PoseBuffer> _sample;

    /// <param name="sample">Gets the time as a fraction 0..1 of the clip and writes the pose.</param>
    public ProceduralClip(string name, float length, bool loop, Action<float, PoseBuffer> sample) : base(name, length, loop)
        => _sample = sample;

    public override void Sample(float time, PoseBuffer pose) => _sample(time / Length, pose);
}
