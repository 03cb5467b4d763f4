namespace Engine.Tweening;

/// <summary>One entry of a sequence's timeline: a tween or a callback at a start time.</summary>
internal sealed class SequenceItem
{
    public float Start;
    /// <summary>The tween at this time, or null for a callback.</summary>
    public Tween? Tween;
    public Action? Callback;
}
