namespace Engine.Tweening;

/// <summary>A tween that drives one value through a getter and a setter.</summary>
public abstract class Tweener : Tween
{
    internal Tweener(TweenManager manager, float duration) : base(manager, manager.DefaultEase)
    {
        Duration = duration < 0f ? 0f : duration;
    }

    /// <summary>True when it was turned around with From().</summary>
    public bool IsFrom { get; internal set; }
}
