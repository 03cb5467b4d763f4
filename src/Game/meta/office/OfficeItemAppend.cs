using System.Collections.Generic;
using Engine;
using Engine.Tweening;

namespace Home;

/// <summary>An office item that is new with a promotion: it (or each of its parts) pops in from nothing.</summary>
public sealed class OfficeItemAppend : Behaviour
{
    // Set in the scene; empty means the object itself is the item.
    internal Transform[] _childTransforms;

    public Tween Animate(float duration, float delay) =>
        _childTransforms != null && _childTransforms.Length > 0 ? AnimateChildTransforms(duration, delay) : AnimateSelf(duration, delay);

    public Tween AnimateChildTransforms(float duration, float delay)
    {
        var items = new List<Transform>();
        foreach (var t in _childTransforms ?? System.Array.Empty<Transform>())
            if (t != null) items.Add(t);
        return OfficeItemPopIn.Together(items, duration, delay);
    }

    /// <summary>The single-object pop-in springs with the ease's usual overshoot, softer than the grouped one.</summary>
    public Tween AnimateSelf(float duration, float delay)
    {
        var target = Transform.LocalScale;
        Transform.LocalScale = System.Numerics.Vector3.Zero;
        return Transform.TweenScale(target, duration).SetDelay(delay).SetEase(Ease.OutBack);
    }
}
