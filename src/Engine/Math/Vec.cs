/*
 * Holds the axis directions of the world and small vector operations built to survive zero-length
 * input. SafeNormalize turns a vanishing vector into zero, and ProjectOnPlane relies on that,
 * while the angle methods return 0 when a length vanishes. Both SignedAngle overloads take their
 * size from Angle and only add the sign.
 */
using System.Numerics;

namespace Engine;

/// <summary>Vector helpers missing from System.Numerics.</summary>
public static class Vec
{
    public static readonly Vector3 Forward = new(0, 0, 1);
    public static readonly Vector3 Back = new(0, 0, -1);
    public static readonly Vector3 Up = new(0, 1, 0);
    public static readonly Vector3 Down = new(0, -1, 0);
    public static readonly Vector3 Right = new(1, 0, 0);
    public static readonly Vector3 Left = new(-1, 0, 0);

    /// <summary>
    /// A length of 1e-6 or less gives the zero vector instead of NaN, so callers can't assume a
    /// unit result.
    /// </summary>
    public static Vector3 SafeNormalize(Vector3 v) { float l = v.Length(); return l > 1e-6f ? v / l : Vector3.Zero; }
    public static Vector2 SafeNormalize(Vector2 v) { float l = v.Length(); return l > 1e-6f ? v / l : Vector2.Zero; }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        var d = target - current; float len = d.Length();
        // Returning the target itself prevents overshoot: from 0 towards 10 by 3 gives 3, 6, 9,
        // 10. A negative maxDelta moves away from the target.
        return len <= maxDelta || len == 0f ? target : current + d / len * maxDelta;
    }

    public static Vector3 LerpClamped(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Mathf.Clamp01(t));
    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal) { var n = SafeNormalize(normal); return v - n * Vector3.Dot(v, n); }
    public static Vector3 ClampMagnitude(Vector3 v, float max) { float l = v.Length(); return l > max && l > 0 ? v / l * max : v; }

    /// <summary>Unsigned angle in degrees between two directions.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        float d = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (d < 1e-15f) return 0f;
        // Rounding can push the cosine just past 1, where Acos returns NaN, hence the clamp.
        return MathF.Acos(Mathf.Clamp(Vector3.Dot(a, b) / d, -1f, 1f)) * Mathf.Rad2Deg;
    }

    /// <summary>Angle in degrees from a to b around axis, positive clockwise when looking along the axis.</summary>
    public static float SignedAngle(Vector3 a, Vector3 b, Vector3 axis)
    {
        float angle = Angle(a, b);
        var c = Vector3.Cross(a, b);
        // Only the sign of the dot product counts, so axis need not be unit length. Forward to
        // Right around Up gives +90.
        return Vector3.Dot(axis, c) < 0f ? -angle : angle;
    }

    public static float SignedAngle(Vector2 a, Vector2 b)
    {
        float angle = Angle(new Vector3(a, 0), new Vector3(b, 0));
        return a.X * b.Y - a.Y * b.X < 0f ? -angle : angle;
    }

    public static Vector3 Scale(Vector3 a, Vector3 b) => a * b;
    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);
    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);
    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
}
