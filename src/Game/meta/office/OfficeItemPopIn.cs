using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Home;

/// <summary>The springy pop-in shared by new and appended office items.</summary>
internal static class OfficeItemPopIn
{
    /// <summary>Overshoot of the pop-in: a visible bounce past the item's size before it settles.</summary>
    public const float Overshoot = 2.5f;

    public static Sequence Together(IEnumerable<GameObject> items, float duration, float delay)
    {
        var transforms = new List<Transform>();
        if (items != null)
            foreach (var go in items)
                if (go != null) transforms.Add(go.Transform);
        return Together(transforms, duration, delay);
    }

    /// <summary>
    /// Records each item's current scale as its target, collapses them all at once, then after
    /// <paramref name="delay"/> grows them together to their targets.
    /// </summary>
    public static Sequence Together(IReadOnlyList<Transform> items, float duration, float delay)
    {
        var targets = new Vector3[items.Count];
        for (int i = 0; i < items.Count; i++)
        {
            targets[i] = items[i].LocalScale;
            items[i].LocalScale = Vector3.Zero;
        }

        var sequence = Tweens.Sequence().AppendInterval(delay);
        for (int i = 0; i < items.Count; i++)
        {
            var grow = items[i].TweenScale(targets[i], duration).SetEase(Ease.OutBack, Overshoot);
            if (i == 0) sequence.Append(grow);
            else sequence.Join(grow);
        }
        return sequence;
    }
}
