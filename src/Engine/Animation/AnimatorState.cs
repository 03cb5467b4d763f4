namespace Engine.Animation;

/// <summary>A state of a controller: one clip played at a speed.</summary>
public sealed class AnimatorState
{
    public string Name { get; }
    public AnimationClip Clip { get; }
    public float Speed { get; set; } = 1f;
    /// <summary>A float parameter that multiplies the speed, or null.</summary>
    public string? SpeedParameter { get; set; }
    /// <summary>
    /// When set, transitions from any state wait until this state's clip has played once (a hop or a bow
    /// is not cut off by a flag that is still on); the state's own transitions are unaffected.
    /// </summary>
    public bool PlaysThrough { get; set; }

    public AnimatorState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }
}
