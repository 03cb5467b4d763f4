/*
 * Builds tweeners, sequences and delayed calls that belong to this manager. The base Tween
 * constructor registers each new object, so it runs from the next update without a further call.
 * The To overloads differ only in the arithmetic table they pass for their value type. The getter
 * is not read here but when the tween starts, after its delay, unless From reads it sooner.
 */
using System.Numerics;

namespace Engine.Tweening;

public sealed partial class TweenManager
{
    public Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        new(this, getter, setter, endValue, duration, TweenValueOps<float>.Float);

    /// <summary>
    /// Interpolated values are rounded with halves away from zero: from 0 to 5, an eased fraction
    /// of 0.5 gives 2.5 and sets 3.
    /// </summary>
    public Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        new(this, getter, setter, endValue, duration, TweenValueOps<int>.Int);

    public Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        new(this, getter, setter, endValue, duration, TweenValueOps<Vector2>.Vector2Ops);

    public Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        new(this, getter, setter, endValue, duration, TweenValueOps<Vector3>.Vector3Ops);

    public Tweener<Vector4> To(Func<Vector4> getter, Action<Vector4> setter, Vector4 endValue, float duration) =>
        new(this, getter, setter, endValue, duration, TweenValueOps<Vector4>.Vector4Ops);

    public Tweener<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration) =>
        new(this, getter, setter, endValue, duration, TweenValueOps<Quaternion>.QuaternionOps);

    public Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        new(this, getter, setter, endValue, duration, TweenValueOps<Color>.ColorOps);

    public Sequence Sequence() => new(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds, on unscaled time unless told otherwise.</summary>
    public Sequence DelayedCall(float delay, Action action, bool ignoreTimeScale = true)
    {
        var s = new Sequence(this).AppendInterval(delay);
        // With a null action the sequence only waits, and can still carry OnComplete.
        if (action != null) s.AppendCallback(action);
        s.IgnoreTimeScale = ignoreTimeScale;
        return s;
    }

    /// <summary>A float with no owner, from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="onUpdate"/>.</summary>
    public Tweener<float> Float(float from, float to, float duration, Action<float> onUpdate)
    {
        // Both lambdas capture this one local, so the getter returns the last value set and a
        // later snapStartValue picks up from there.
        float value = from;
        return To(() => value, v => { value = v; onUpdate?.Invoke(v); }, to, duration);
    }
}
