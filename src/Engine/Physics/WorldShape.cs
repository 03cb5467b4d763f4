/*
 * Describes a collider in world space and answers bounds, closest-point and ray queries for it.
 * The factory methods set Kind and the fields that kind needs, and the queries switch on Kind,
 * with the box as the default branch. Raycast hands over to one routine per kind, and the capsule
 * routine reuses the sphere test for its caps and ClosestOnSegment for its axis. When a ray
 * misses, the result is false with distance 0 and a default normal.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Sphere comes first and so has value 0: a default WorldShape is a sphere of radius 0 at the
/// origin.
/// </summary>
internal enum ShapeKind { Sphere, Box, Capsule }

/// <summary>A collider's shape in world space: a sphere, an oriented box or a capsule (segment A-B, radius).</summary>
internal struct WorldShape
{
    public ShapeKind Kind;
    public Vector3 Center;
    public Quaternion Rotation;
    public Vector3 HalfExtents;
    public float Radius;
    public Vector3 A, B;

    /// <summary>
    /// A and B both sit on the centre, so the sphere also reads as a capsule of zero length.
    /// </summary>
    public static WorldShape Sphere(Vector3 c, float r) =>
        new() { Kind = ShapeKind.Sphere, Center = c, Radius = r, Rotation = Quaternion.Identity, A = c, B = c };

    public static WorldShape Box(Vector3 c, Quaternion rot, Vector3 half) =>
        new() { Kind = ShapeKind.Box, Center = c, Rotation = rot, HalfExtents = half };

    public static WorldShape Capsule(Vector3 a, Vector3 b, float r) =>
        new() { Kind = ShapeKind.Capsule, Center = (a + b) * 0.5f, A = a, B = b, Radius = r, Rotation = Quaternion.Identity };

    public readonly Vector3 AxisX => Vector3.Transform(Vec.Right, Rotation);
    public readonly Vector3 AxisY => Vector3.Transform(Vec.Up, Rotation);
    public readonly Vector3 AxisZ => Vector3.Transform(Vec.Forward, Rotation);

    public readonly Bounds Bounds()
    {
        switch (Kind)
        {
            // The constructor takes the full size, hence the diameter.
            case ShapeKind.Sphere: return new Bounds(Center, new Vector3(Radius * 2f));
            case ShapeKind.Capsule:
                var b = Engine.Bounds.FromMinMax(Vector3.Min(A, B), Vector3.Max(A, B));
                // Extents are half sizes, so the radius is added once. A segment from (0,0,0) to
                // (0,2,0) with radius 0.5 gives extents (0.5, 1.5, 0.5).
                b.Extents += new Vector3(Radius);
                return b;
            default:
                // The box is turned about the origin to get its extents, and its centre is put
                // back afterwards.
                var box = new Bounds { Extents = HalfExtents }.Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
                box.Center = Center;
                return box;
        }
    }

    public readonly Vector3 ClosestPoint(Vector3 p)
    {
        switch (Kind)
        {
            case ShapeKind.Sphere:
            {
                var d = p - Center;
                float l = d.Length();
                // Points inside come back unchanged. With a radius of zero or more this branch
                // also takes l = 0, so the division never sees it.
                return l <= Radius ? p : Center + d / l * Radius;
            }
            case ShapeKind.Capsule:
            {
                // Once the nearest axis point is known, the capsule behaves like a sphere around
                // that point.
                var s = ClosestOnSegment(A, B, p);
                var d = p - s;
                float l = d.Length();
                return l <= Radius ? p : s + d / l * Radius;
            }
            default:
            {
                var inv = Quaternion.Inverse(Rotation);
                // In the box's own frame the closest point is a clamp per axis, which leaves inner
                // points where they are.
                var local = Vector3.Transform(p - Center, inv);
                return Center + Vector3.Transform(Vector3.Clamp(local, -HalfExtents, HalfExtents), Rotation);
            }
        }
    }

    /// <summary>Where the ray enters the shape. A ray that starts inside does not hit it.</summary>
    public readonly bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        switch (Kind)
        {
            case ShapeKind.Sphere: return RaySphere(ray, Center, Radius, out distance, out normal);
            case ShapeKind.Capsule: return RayCapsule(ray, out distance, out normal);
            default: return RayBox(ray, out distance, out normal);
        }
    }

    /// <summary>
    /// Slab test in the box's own frame: the ray is inside the box where its intervals on the three
    /// axes overlap. With half size 1, origin x = -5 and direction +X, the X interval is 4 to 6, so
    /// the ray enters at 4 with normal -X.
    /// </summary>
    private readonly bool RayBox(Ray ray, out float distance, out Vector3 normal)
    {
        distance = 0f; normal = default;
        var inv = Quaternion.Inverse(Rotation);
        var o = Vector3.Transform(ray.Origin - Center, inv);
        var d = Vector3.Transform(ray.Direction, inv);
        // tMin starts below any real distance so that an entry behind the origin stays negative
        // and can be told apart at the end.
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        int axisIn = -1; float signIn = 0f;
        for (int axis = 0; axis < 3; axis++)
        {
            float h = HalfExtents[axis], oa = o[axis], da = d[axis];
            // A ray parallel to this pair of faces would divide by almost zero. It can only hit if
            // it already runs between them.
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < -h || oa > h) return false;
                continue;
            }
            float t1 = (-h - oa) / da, t2 = (h - oa) / da;
            float s = da < 0f ? 1f : -1f; // entering through the face that looks back at the ray
            if (t1 > t2) (t1, t2) = (t2, t1);
            // The latest entry is the real one, and its axis gives the normal. On an exact edge
            // hit the lower axis wins.
            if (t1 > tMin) { tMin = t1; axisIn = axis; signIn = s; }
            if (t2 < tMax) tMax = t2;
            if (tMin > tMax) return false;
        }
        // A negative entry means the ray starts inside or the box lies behind it. Starting exactly
        // on the entry face gives a hit at 0.
        if (tMin < 0f || axisIn < 0) return false;
        distance = tMin;
        var n = Vector3.Zero;
        n[axisIn] = signIn;
        normal = Vector3.Transform(n, Rotation);
        return true;
    }

    /// <summary>
    /// Solves t² + 2bt + cc = 0, which holds for a ray direction of unit length. From (0,0,-5)
    /// along +Z at a unit sphere on the origin, b = -5, cc = 24 and disc = 1, so the distance is 4.
    /// </summary>
    private static bool RaySphere(Ray ray, Vector3 c, float r, out float distance, out Vector3 normal)
    {
        distance = 0f; normal = default;
        var m = ray.Origin - c;
        float b = Vector3.Dot(m, ray.Direction);
        float cc = Vector3.Dot(m, m) - r * r;
        if (cc <= 0f) return false; // starts inside
        // The origin is outside here, so a ray heading away from the centre cannot reach the
        // sphere.
        if (b > 0f) return false;
        float disc = b * b - cc;
        if (disc < 0f) return false;
        distance = -b - MathF.Sqrt(disc);
        // Rounding can push a start very close to the surface slightly below zero.
        if (distance < 0f) distance = 0f;
        normal = Vec.SafeNormalize(ray.GetPoint(distance) - c);
        return true;
    }

    private readonly bool RayCapsule(Ray ray, out float distance, out Vector3 normal)
    {
        distance = 0f; normal = default;
        // Tests the whole capsule. The cap tests reject only starts inside their own spheres, so a
        // ray starting in the middle of the tube would otherwise hit a cap from within.
        if (Vector3.DistanceSquared(ClosestOnSegment(A, B, ray.Origin), ray.Origin) <= Radius * Radius) return false;
        float best = float.PositiveInfinity;
        if (RaySphere(ray, A, Radius, out float t, out var n)) { best = t; normal = n; }
        if (RaySphere(ray, B, Radius, out t, out n) && t < best) { best = t; normal = n; }
        var axis = B - A;
        float len = axis.Length();
        // With almost no length the two caps coincide and there is no axis direction to divide
        // out.
        if (len > 1e-6f)
        {
            var u = axis / len;
            // Ray against the infinite tube, then keep the hit only between the two cap centres.
            var m = ray.Origin - A;
            // Removing the part along the axis leaves a ray against a circle in the plane across
            // it.
            var dPerp = ray.Direction - u * Vector3.Dot(ray.Direction, u);
            var mPerp = m - u * Vector3.Dot(m, u);
            float a = dPerp.LengthSquared();
            // A ray parallel to the axis never crosses the tube wall, so only the caps can be hit.
            if (a > 1e-12f)
            {
                float b = Vector3.Dot(mPerp, dPerp);
                float c = mPerp.LengthSquared() - Radius * Radius;
                float disc = b * b - a * c;
                if (disc >= 0f)
                {
                    // dPerp is generally shorter than the ray direction, so the division by a is
                    // needed. The resulting t is still measured along the full ray and compares
                    // directly with the cap distances.
                    t = (-b - MathF.Sqrt(disc)) / a;
                    if (t >= 0f && t < best)
                    {
                        var p = ray.GetPoint(t);
                        float along = Vector3.Dot(p - A, u);
                        if (along >= 0f && along <= len)
                        {
                            best = t;
                            normal = Vec.SafeNormalize(p - (A + u * along));
                        }
                    }
                }
            }
        }
        if (float.IsPositiveInfinity(best)) return false;
        distance = best;
        return true;
    }

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float l2 = ab.LengthSquared();
        // A segment of almost no length counts as its start point, which avoids dividing by zero.
        if (l2 < 1e-12f) return a;
        // For a = (0,0,0), b = (4,0,0) and p = (6,1,0) the ratio is 24 / 16 = 1.5, clamped to 1,
        // so the result is b.
        float t = Mathf.Clamp01(Vector3.Dot(p - a, ab) / l2);
        return a + ab * t;
    }
}
