using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Home;

/// <summary>
/// An office item that comes in a better version with a promotion: the old look shrinks away and the new one
/// pops in where it stood.
/// </summary>
public sealed class OfficeItemReplace : Behaviour
{
    // Set in the scene.
    internal GameObject[] _oldItemGOs = System.Array.Empty<GameObject>();
    internal GameObject[] _newItemGOs = System.Array.Empty<GameObject>();

    /// <summary>
    /// Shows the old items at once, then after <paramref name="delay"/> shrinks them all together; each one gets its
    /// scale back and is switched off when its shrink ends, so a later visit finds it as the scene made it.
    /// </summary>
    public Tween AnimateOldItemVanish(float duration, float delay)
    {
        var items = _oldItemGOs ?? System.Array.Empty<GameObject>();
        foreach (var go in items)
            if (go != null) go.SetActive(true);

        var sequence = Tweens.Sequence().AppendInterval(delay);
        bool first = true;
        foreach (var go in items)
        {
            if (go == null) continue;
            var item = go;
            var restScale = item.Transform.LocalScale;
            var shrink = item.Transform.TweenScale(Vector3.Zero, duration).OnComplete(() =>
            {
                item.Transform.LocalScale = restScale;
                item.SetActive(false);
            });
            if (first) sequence.Append(shrink);
            else sequence.Join(shrink);
            first = false;
        }
        return sequence;
    }

    /// <summary>Collapses the new items and, after <paramref name="delay"/>, springs them all back to their size.</summary>
    public Tween Animate(float duration, float delay) => OfficeItemPopIn.Together(_newItemGOs, duration, delay);
}
