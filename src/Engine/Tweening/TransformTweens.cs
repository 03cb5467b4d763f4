/*
 * Builds tweens that move or scale a transform, each from a getter, a setter, an end value and a
 * duration given to the current runtime's tween manager. The getter supplies the start value and
 * the setter writes each step back through the transform's property. Whole-vector versions write
 * all three axes, while single-axis versions change one component and leave the others to whatever
 * else drives them.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Tween shortcuts on a transform. Every one targets the transform, so destroying its object kills
/// the tween and <see cref="Tweens.Kill"/> on the transform stops them all.
/// </summary>
public static partial class TransformTweens
{
    /// <summary>
    /// Looked up on each call, so a new tween goes to the manager of the runtime that is current at
    /// that moment.
    /// </summary>
    private static TweenManager M => Runtime.Current.Tweens;

    /// <summary>
    /// Works on the world position; a second tween or code that writes Position during the run
    /// competes with it, as each step sets the whole vector.
    /// </summary>
    public static Tweener<Vector3> TweenMove(this Transform t, Vector3 endValue, float duration) =>
        M.To(() => t.Position, v => t.Position = v, endValue, duration).SetTarget(t);

    /// <summary>
    /// Aims at a position relative to the parent, so the object still follows a parent that moves
    /// meanwhile.
    /// </summary>
    public static Tweener<Vector3> TweenLocalMove(this Transform t, Vector3 endValue, float duration) =>
        M.To(() => t.LocalPosition, v => t.LocalPosition = v, endValue, duration).SetTarget(t);

    /// <summary>
    /// The setter reads the position afresh at each step and replaces only X. A TweenMoveY on the
    /// same transform can therefore run alongside: each keeps the other's latest value.
    /// </summary>
    public static Tweener<float> TweenMoveX(this Transform t, float endValue, float duration) =>
        M.To(() => t.Position.X, x => { var p = t.Position; p.X = x; t.Position = p; }, endValue, duration).SetTarget(t);

    public static Tweener<float> TweenMoveY(this Transform t, float endValue, float duration) =>
        M.To(() => t.Position.Y, y => { var p = t.Position; p.Y = y; t.Position = p; }, endValue, duration).SetTarget(t);

    public static Tweener<float> TweenMoveZ(this Transform t, float endValue, float duration) =>
        M.To(() => t.Position.Z, z => { var p = t.Position; p.Z = z; t.Position = p; }, endValue, duration).SetTarget(t);

    /// <summary>
    /// Only X in parent space is replaced; under a rotated parent this can change more than one
    /// world axis.
    /// </summary>
    public static Tweener<float> TweenLocalMoveX(this Transform t, float endValue, float duration) =>
        M.To(() => t.LocalPosition.X, x => { var p = t.LocalPosition; p.X = x; t.LocalPosition = p; }, endValue, duration).SetTarget(t);

    public static Tweener<float> TweenLocalMoveY(this Transform t, float endValue, float duration) =>
        M.To(() => t.LocalPosition.Y, y => { var p = t.LocalPosition; p.Y = y; t.LocalPosition = p; }, endValue, duration).SetTarget(t);

    public static Tweener<float> TweenLocalMoveZ(this Transform t, float endValue, float duration) =>
        M.To(() => t.LocalPosition.Z, z => { var p = t.LocalPosition; p.Z = z; t.LocalPosition = p; }, endValue, duration).SetTarget(t);

    public static Tweener<Vector3> TweenScale(this Transform t, Vector3 endValue, float duration) =>
        M.To(() => t.LocalScale, v => t.LocalScale = v, endValue, duration).SetTarget(t);

    /// <summary>
    /// Uses the same value on each axis, so 2 ends at (2, 2, 2) even when the starting scale is
    /// uneven.
    /// </summary>
    public static Tweener<Vector3> TweenScale(this Transform t, float endValue, float duration) =>
        t.TweenScale(new Vector3(endValue), duration);

    /// <summary>
    /// Y and Z are copied from the current scale at each step, so separate axis tweens can be
    /// combined for a stretch or squash.
    /// </summary>
    public static Tweener<float> TweenScaleX(this Transform t, float endValue, float duration) =>
        M.To(() => t.LocalScale.X, x => { var s = t.LocalScale; s.X = x; t.LocalScale = s; }, endValue, duration).SetTarget(t);

    public static Tweener<float> TweenScaleY(this Transform t, float endValue, float duration) =>
        M.To(() => t.LocalScale.Y, y => { var s = t.LocalScale; s.Y = y; t.LocalScale = s; }, endValue, duration).SetTarget(t);

    public static Tweener<float> TweenScaleZ(this Transform t, float endValue, float duration) =>
        M.To(() => t.LocalScale.Z, z => { var s = t.LocalScale; s.Z = z; t.LocalScale = s; }, endValue, duration).SetTarget(t);
}
