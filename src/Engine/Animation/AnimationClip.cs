namespace Engine.Animation;

/// <summary>A motion of the rig over time. Clips write bone offsets relative to the rest pose.</summary>
public abstract class AnimationClip
{
    private readonly List<AnimationEvent> _events = new();

    public string Name { get; }
    /// <summary>Length in seconds at speed 1.</summary>
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<AnimationEvent> Events => _events;

    protected AnimationClip(string name, float length, bool loop)
    {
        Name = name;
        Length = length > 0f ? length : 1f / 30f;
        Loop = loop;
    }

    public AnimationClip AddEvent(AnimationEvent e)
    {
        _events.Add(e);
        _events.Sort(static (a, b) => a.NormalizedTime.CompareTo(b.NormalizedTime));
        return this;
    }

    /// <summary>Writes the pose at <paramref name="time"/> seconds (already wrapped or clamped to the clip).</summary>
    public abstract void Sample(float time, PoseBuffer pose);
}
