using System.Numerics;

namespace Engine.Tweening;

public static partial class TransformTweens
{
    /// <summary>Rotates in world space to (or, for the Add modes, by) the Euler angles in degrees.</summary>
    public static Tweener TweenRotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(t, endValue, duration, mode, world: true);

    /// <summary>Rotates in parent space to (or, for the Add modes, by) the Euler angles in degrees.</summary>
    public static Tweener TweenLocalRotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(t, endValue, duration, mode, world: false);

    public static Tweener<Quaternion> TweenRotateQuaternion(this Transform t, Quaternion endValue, float duration) =>
        M.To(() => t.Rotation, q => t.Rotation = q, endValue, duration).SetTarget(t);

    public static Tweener<Quaternion> TweenLocalRotateQuaternion(this Transform t, Quaternion endValue, float duration) =>
        M.To(() => t.LocalRotation, q => t.LocalRotation = q, endValue, duration).SetTarget(t);

    /// <summary>Turns so the forward axis points at <paramref name="towards"/> (measured from where it is when the tween starts).</summary>
    public static Tweener<Quaternion> TweenLookAt(this Transform t, Vector3 towards, float duration, Vector3? up = null)
    {
        var upAxis = up ?? Vec.Up;
        var tw = M.To(() => t.Rotation, q => t.Rotation = q, Quaternion.Identity, duration).SetTarget(t);
        tw.ResolveEnd = start =>
        {
            var dir = towards - t.Position;
            return dir.LengthSquared() < 1e-12f ? start : Quat.LookRotation(dir, upAxis);
        };
        return tw;
    }

    private static Tweener Rotate(Transform t, Vector3 euler, float duration, RotateMode mode, bool world)
    {
        switch (mode)
        {
            case RotateMode.FastBeyond360:
                return world
                    ? M.To(() => t.EulerAngles, v => t.EulerAngles = v, euler, duration).SetTarget(t)
                    : M.To(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, euler, duration).SetTarget(t);
            case RotateMode.WorldAxisAdd:
            case RotateMode.LocalAxisAdd:
            {
                // A virtual angle from zero to the added rotation, laid over the rotation at the start.
                // World axes turn the world rotation; the object's own axes give the same result in either space.
                var start = Quaternion.Identity;
                bool worldAxes = mode == RotateMode.WorldAxisAdd;
                return M.To(() =>
                {
                    start = t.Rotation;
                    return Vector3.Zero;
                }, v =>
                {
                    var add = Quat.Euler(v);
                    t.Rotation = Quaternion.Normalize(worldAxes ? add * start : start * add);
                }, euler, duration).SetTarget(t);
            }
            default:
                return world
                    ? M.To(() => t.Rotation, q => t.Rotation = q, Quat.Euler(euler), duration).SetTarget(t)
                    : M.To(() => t.LocalRotation, q => t.LocalRotation = q, Quat.Euler(euler), duration).SetTarget(t);
        }
    }
}
