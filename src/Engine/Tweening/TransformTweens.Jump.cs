using System.Numerics;

namespace Engine.Tweening;

public static partial class TransformTweens
{
    /// <summary>Hops to <paramref name="endValue"/> (world) in <paramref name="numJumps"/> arcs of <paramref name="jumpPower"/> height.</summary>
    public static Sequence TweenJump(this Transform t, Vector3 endValue, float jumpPower, int numJumps, float duration) =>
        Jump(t, endValue, jumpPower, numJumps, duration, world: true);

    /// <summary>Hops to <paramref name="endValue"/> in parent space.</summary>
    public static Sequence TweenLocalJump(this Transform t, Vector3 endValue, float jumpPower, int numJumps, float duration) =>
        Jump(t, endValue, jumpPower, numJumps, duration, world: false);

    private static Sequence Jump(Transform t, Vector3 end, float power, int jumps, float duration, bool world)
    {
        jumps = Math.Max(1, jumps);
        var start = Vector3.Zero;
        var hop = M.To(() =>
        {
            start = world ? t.Position : t.LocalPosition;
            return 0f;
        }, p =>
        {
            // Ground track straight to the end; each jump is a parabola of the same height on top of it.
            float u = p * jumps;
            u -= MathF.Floor(u);
            if (p >= 1f) u = 0f;
            var pos = Vector3.Lerp(start, end, p) + Vec.Up * (power * 4f * u * (1f - u));
            if (world) t.Position = pos; else t.LocalPosition = pos;
        }, 1f, duration).SetEase(Ease.Linear).SetTarget(t);
        return M.Sequence().Append(hop).SetTarget(t);
    }
}
