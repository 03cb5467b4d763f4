using System.Numerics;

namespace Engine.Tweening;

public static partial class TransformTweens
{
    private enum OffsetChannel { Position, Rotation, Scale }

    /// <summary>Kicks the position by <paramref name="punch"/> and springs back to where it was.</summary>
    public static Tweener TweenPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Offsets(t, OffsetKeys.Punch(punch, duration, vibrato, elasticity), duration, OffsetChannel.Position);

    /// <summary>Kicks the rotation by <paramref name="punch"/> Euler degrees and springs back.</summary>
    public static Tweener TweenPunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Offsets(t, OffsetKeys.Punch(punch, duration, vibrato, elasticity), duration, OffsetChannel.Rotation);

    /// <summary>Kicks the scale by <paramref name="punch"/> and springs back.</summary>
    public static Tweener TweenPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Offsets(t, OffsetKeys.Punch(punch, duration, vibrato, elasticity), duration, OffsetChannel.Scale);

    /// <summary>
    /// Shakes the position around where it is and ends back there. <paramref name="randomness"/> (0-180 degrees)
    /// is how far each shake may turn from the opposite of the last; the draws come from the engine's seeded random.
    /// </summary>
    public static Tweener TweenShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.TweenShakePosition(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    public static Tweener TweenShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Offsets(t, OffsetKeys.Shake(strength, duration, vibrato, randomness, fadeOut), duration, OffsetChannel.Position);

    /// <summary>Shakes the rotation (strength in degrees) and ends on the rotation it had.</summary>
    public static Tweener TweenShakeRotation(this Transform t, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.TweenShakeRotation(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    public static Tweener TweenShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Offsets(t, OffsetKeys.Shake(strength, duration, vibrato, randomness, fadeOut), duration, OffsetChannel.Rotation);

    public static Tweener TweenShakeScale(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.TweenShakeScale(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    public static Tweener TweenShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Offsets(t, OffsetKeys.Shake(strength, duration, vibrato, randomness, fadeOut), duration, OffsetChannel.Scale);

    /// <summary>
    /// Plays key offsets over the duration. Each frame only the change since the last frame is applied, so
    /// shakes, punches and moves on one transform add up, and each one removes exactly what it added.
    /// </summary>
    private static Tweener Offsets(Transform t, Vector3[] keys, float duration, OffsetChannel channel)
    {
        var applied = Vector3.Zero;
        return M.To(() => 0f, p =>
        {
            var offset = OffsetKeys.Sample(keys, p);
            switch (channel)
            {
                case OffsetChannel.Position:
                    t.Position += offset - applied;
                    break;
                case OffsetChannel.Scale:
                    t.LocalScale += offset - applied;
                    break;
                default:
                    t.LocalRotation = t.LocalRotation * Quaternion.Inverse(Quat.Euler(applied)) * Quat.Euler(offset);
                    break;
            }
            applied = offset;
        }, 1f, duration).SetEase(Ease.Linear).SetTarget(t);
    }
}
