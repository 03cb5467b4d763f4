using System.Numerics;

namespace Engine;

/// <summary>Ray casts against a mathematical plane.</summary>
public static class PlaneExtensions
{
    /// <summary>A plane through <paramref name="point"/> facing <paramref name="normal"/>.</summary>
    public static Plane FromNormalAndPoint(Vector3 normal, Vector3 point)
    {
        var n = Vec.SafeNormalize(normal);
        return new Plane(n, -Vector3.Dot(n, point));
    }

    /// <summary>Distance along the ray to the plane; false when parallel or behind the origin.</summary>
    public static bool Raycast(this Plane plane, Ray ray, out float distance)
    {
        float denom = Vector3.Dot(plane.Normal, ray.Direction);
        float num = -Vector3.Dot(plane.Normal, ray.Origin) - plane.D;
        if (MathF.Abs(denom) < 1e-7f) { distance = 0f; return false; }
        distance = num / denom;
        return distance > 0f;
    }
}
