using System.Numerics;

namespace Engine.Tweening;

/// <summary>The arithmetic a tweener needs for one value type.</summary>
internal sealed class TweenValueOps<T> where T : struct
{
    /// <summary>Unclamped interpolation, so overshooting eases overshoot.</summary>
    public readonly Func<T, T, float, T> Lerp;
    /// <summary>Start plus a relative end.</summary>
    public readonly Func<T, T, T> Add;
    /// <summary>Start of loop k of an incremental tween from a to b.</summary>
    public readonly Func<T, T, int, T> Shift;
    /// <summary>Distance used to turn a speed into a duration.</summary>
    public readonly Func<T, T, float> Distance;

    private TweenValueOps(Func<T, T, float, T> lerp, Func<T, T, T> add, Func<T, T, int, T> shift, Func<T, T, float> distance)
    {
        Lerp = lerp; Add = add; Shift = shift; Distance = distance;
    }

    public static readonly TweenValueOps<float> Float = new(
        static (a, b, t) => a + (b - a) * t, static (a, b) => a + b,
        static (a, b, k) => a + (b - a) * k, static (a, b) => MathF.Abs(b - a));

    public static readonly TweenValueOps<int> Int = new(
        static (a, b, t) => (int)MathF.Round(a + (b - a) * t, MidpointRounding.AwayFromZero), static (a, b) => a + b,
        static (a, b, k) => a + (b - a) * k, static (a, b) => Math.Abs(b - a));

    public static readonly TweenValueOps<Vector2> Vector2Ops = new(
        static (a, b, t) => a + (b - a) * t, static (a, b) => a + b,
        static (a, b, k) => a + (b - a) * k, static (a, b) => Vector2.Distance(a, b));

    public static readonly TweenValueOps<Vector3> Vector3Ops = new(
        static (a, b, t) => a + (b - a) * t, static (a, b) => a + b,
        static (a, b, k) => a + (b - a) * k, static (a, b) => Vector3.Distance(a, b));

    public static readonly TweenValueOps<Vector4> Vector4Ops = new(
        static (a, b, t) => a + (b - a) * t, static (a, b) => a + b,
        static (a, b, k) => a + (b - a) * k, static (a, b) => Vector4.Distance(a, b));

    public static readonly TweenValueOps<Color> ColorOps = new(
        static (a, b, t) => Color.LerpUnclamped(a, b, t), static (a, b) => a + b,
        static (a, b, k) => a + (b + a * -1f) * k,
        static (a, b) => new Vector4(b.R - a.R, b.G - a.G, b.B - a.B, b.A - a.A).Length());

    /// <summary>Quaternions take the short way; relative means "then rotate by this, locally".</summary>
    public static readonly TweenValueOps<Quaternion> QuaternionOps = new(
        static (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)), static (a, b) => Quaternion.Normalize(a * b),
        static (a, b, k) => Quaternion.Normalize(a * Power(Quaternion.Inverse(a) * b, k)), static (a, b) => Quat.Angle(a, b));

    private static Quaternion Power(Quaternion q, int k)
    {
        var r = Quaternion.Identity;
        for (int i = 0; i < k; i++) r = Quaternion.Normalize(r * q);
        return r;
    }
}
