using System.Numerics;

namespace Engine;

public sealed partial class FluidSolver
{
    // The registry's shapes in world space, taken once a step; the colliders do not move within a step.
    private WorldShape[] _shapes = Array.Empty<WorldShape>();
    private Bounds[] _shapeBounds = Array.Empty<Bounds>();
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
            _shapeBounds = new Bounds[n];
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
            _shapeBounds[c] = b;
            _shapeSolid[c] = !collider.IsTrigger;
        }
    }

    private void CollideSolids()
    {
        float r = ParticleRadius, slide = Math.Clamp(Friction, 0f, 1f);
        int n = Colliders.Count;
        for (int i = 0; i < ParticleCount; i++)
        {
            _touch[i] = Vector3.Zero;
            if (!_alive[i]) continue;
            for (int c = 0; c < n; c++)
            {
                if (!_shapeActive[c] || !_shapeSolid[c]) continue;
                var p = _predicted[i];
                if (!_shapeBounds[c].Contains(p)) continue;
                float d = SignedDistance(in _shapes[c], p, out var normal) - r;
                if (d >= 0f) continue;
                // Out through the side it came in by: the face nearest where the particle stood before this substep,
                // so a fast particle is never pushed on through a thin wall.
                float before = SignedDistance(in _shapes[c], _positions[i], out var entry) - r;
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
            }
        }
    }

    private void BuildReport()
    {
        Report.Clear();
        float r = ParticleRadius, offset = ContactOffset;
        int n = Colliders.Count;
        for (int i = 0; i < ParticleCount; i++)
        {
            if (!_alive[i]) continue;
            var p = _positions[i];
            for (int c = 0; c < n; c++)
            {
                if (!_shapeActive[c] || !_shapeBounds[c].Contains(p)) continue;
                float d = SignedDistance(in _shapes[c], p, out _) - r;
                if (d < offset) Report.Add(new FluidContact(d, i, c));
            }
        }
    }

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
                return BoxDistance(shape, p, out normal);
        }
    }

    private static float Round(Vector3 fromCore, float radius, out Vector3 normal)
    {
        float len = fromCore.Length();
        normal = len > 1e-6f ? fromCore / len : Vector3.UnitY;
        return len - radius;
    }

    private static float BoxDistance(in WorldShape box, Vector3 p, out Vector3 normal)
    {
        var inverse = Quaternion.Conjugate(box.Rotation);
        var q = Vector3.Transform(p - box.Center, inverse);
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
        normal = Vector3.Transform(local, box.Rotation);
        return distance;
    }
}
