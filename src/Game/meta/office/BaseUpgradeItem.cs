using Engine;
using Engine.Tweening;

namespace Home;

/// <summary>Something that appears in the office once it is unlocked, with an entrance of its own.</summary>
public abstract class BaseUpgradeItem : Behaviour
{
    public abstract Tween AnimateEntrance(float duration);

    /// <summary>Grows from nothing back to the scale it has now, overshooting a little.</summary>
    protected Tween PopIn(float duration)
    {
        var scale = Transform.LocalScale;
        var sequence = Tweens.Sequence();
        sequence.AppendCallback(() => Transform.LocalScale = System.Numerics.Vector3.Zero);
        sequence.Append(Transform.TweenScale(scale, duration).SetEase(Ease.OutBack));
        return sequence;
    }
}
