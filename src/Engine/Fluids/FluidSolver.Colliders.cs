using System.Numerics;

namespace Engine;

public sealed partial class FluidSolver
{
    // The registry's shapes in world space, taken once a step; the colliders do not move within a step.
    private WorldShape[] _shapes = Array.Empty<WorldShape>();
    private Vector3[] _boundsMin = Array.Empty<Vector3>(), _boundsMax = Array.Empty<Vector3>();
    private Quaternion[] _inverse = Array.Empty<Quaternion>();
    private bool[] _aligned = Array.Empty<bool>();
    private bool[] _shapeActive = Array.Empty<bool>();
    private bool[] _shapeSolid = Array.Empty<bool>();
    // The summed surface normals each particle touched in the current substep (zero when it touched nothing).
    private Vector3[] _touch = Array.Empty<Vector3>();

    private void CacheColliders()
    {
        int n = Colliders.Count;
        if (_shapes.Length < n)
        {
            _shapes = new WorldShape[n];
            _boundsMin = new Vector3[n];
            _boundsMax = new Vector3[n];
            _inverse = new Quaternion[n];
            _aligned = new bool[n];
            _shapeActive = new bool[n];
            _shapeSolid = new bool[n];
        }
        float margin = (ParticleRadius + MathF.Max(0f, ContactOffset)) * 2f + 1e-3f;
        for (int c = 0; c < n; c++)
        {
            var collider = Colliders.Get(c);
            bool active = collider != null && collider.IsActive && collider is BoxCollider or SphereCollider or CapsuleCollider;
            _shapeActive[c] = active;
            if (!active) continue;
            _shapes[c] = collider!.Shape;
            var b = _shapes[c].Bounds();
            b.Expand(margin);
            _boundsMin[c] = b.Min;
            _boundsMax[c] = b.Max;
            _inverse[c] = Quaternion.Conjugate(_shapes[c].Rotation);
            _aligned[c] = _shapes[c].Rotation.IsIdentity;
            _shapeSolid[c] = !collider.IsTrigger;
        }
    }

    /// <summary>
    /// Keeps the particles out of the solid colliders; in the last substep it also lists every particle within
    /// <see cref="ContactOffset"/> of any collider, measured where the particle ends the step.
    /// </summary>
    private void Collide(bool report)
    {
        float r = ParticleRadius, slide = Math.Clamp(Friction, 0f, 1f), offset = ContactOffset;
        int n = Colliders.Count;
        for (int i = 0; i < ParticleCount; i++)
        {
            _touch[i] = Vector3.Zero;
            if (!_alive[i]) continue;
            for (int c = 0; c < n; c++)
            {
                if (!_shapeActive[c]) continue;
                var p = _predicted[i];
                if (!Inside(c, p)) continue;
                float d = Distance(c, p, out var normal) - r;
                if (!_shapeSolid[c] || d >= 0f)
                {
                    if (report && d < offset) Report.Add(new FluidContact(d, i, c));
                    continue;
                }
                // Out through the side it came in by: the face nearest where the particle stood before this substep,
                // so a fast particle is never pushed on through a thin wall.
                float before = Distance(c, _positions[i], out var entry) - r;
                if (before >= -r * 0.5f)
                {
                    var surface = _positions[i] - entry * (before + r);
                    float depth = Vector3.Dot(p - surface, entry) - r;
                    if (depth < 0f) { p -= entry * depth; normal = entry; }
                }
                else
                {
                    p -= normal * d;
                }
                var move = p - _positions[i];
                var along = move - normal * Vector3.Dot(move, normal);
                _predicted[i] = p - along * slide;
                _touch[i] += normal;
                // Pushed out onto the surface: touching.
                if (report) Report.Add(new FluidContact(0f, i, c));
            }
        }
    }

    private bool Inside(int c, Vector3 p)
    {
        var lo = _boundsMin[c];
        var hi = _boundsMax[c];
        return p.X >= lo.X && p.X <= hi.X && p.Y >= lo.Y && p.Y <= hi.Y && p.Z >= lo.Z && p.Z <= hi.Z;
    }

    private float Distance(int c, Vector3 p, out Vector3 normal) =>
        _shapes[c].Kind == ShapeKind.Box ? BoxDistance(in _shapes[c], in _inverse[c], _aligned[c], p, out normal)
            : SignedDistance(in _shapes[c], p, out normal);

    /// <summary>
    /// Distance from <paramref name="p"/> to the shape's surface, below 0 inside, with the outward normal of the
    /// nearest surface point.
    /// </summary>
    internal static float SignedDistance(in WorldShape shape, Vector3 p, out Vector3 normal)
    {
        switch (shape.Kind)
        {
            case ShapeKind.Sphere:
                return Round(p - shape.Center, shape.Radius, out normal);
            case ShapeKind.Capsule:
                return Round(p - WorldShape.ClosestOnSegment(shape.A, shape.B, p), shape.Radius, out normal);
            default:
                return BoxDistance(shape, Quaternion.Conjugate(shape.Rotation), shape.Rotation.IsIdentity, p, out normal);
        }
    }

    private static float Round(Vector3 fromCore, float radius, out Vector3 normal)
    {
        float len = fromCore.Length();
        normal = len > 1e-6f ? fromCore / len : Vector3.UnitY;
        return len - radius;
    }

    private static float BoxDistance(in WorldShape box, in Quaternion inverse, bool aligned, Vector3 p, out Vector3 normal)
    {
        var q = aligned ? p - box.Center : Vector3.Transform(p - box.Center, inverse);
        var h = box.HalfExtents;
        var d = Vector3.Abs(q) - h;
        Vector3 local;
        float distance;
        if (d.X > 0f || d.Y > 0f || d.Z > 0f)
        {
            var outside = Vector3.Max(d, Vector3.Zero);
            distance = outside.Length();
            local = new Vector3(MathF.CopySign(outside.X, q.X), MathF.CopySign(outside.Y, q.Y), MathF.CopySign(outside.Z, q.Z)) / distance;
        }
        else if (d.X >= d.Y && d.X >= d.Z)
        {
            distance = d.X;
            local = new Vector3(MathF.CopySign(1f, q.X), 0f, 0f);
        }
        else if (d.Y >= d.Z)
        {
            distance = d.Y;
            local = new Vector3(0f, MathF.CopySign(1f, q.Y), 0f);
        }
        else
        {
            distance = d.Z;
            local = new Vector3(0f, 0f, MathF.CopySign(1f, q.Z));
        }
        normal = aligned ? local : Vector3.Transform(local, box.Rotation);
        return distance;
    }
}
