using System.Numerics;

namespace Engine;

public sealed partial class PhysicsWorld
{
    private struct Manifold
    {
        public Collider A, B;
        public Rigidbody? BodyA, BodyB;
        /// <summary>The sides impulses move (awake dynamic bodies); null for static, kinematic and sleeping sides.</summary>
        public Rigidbody? DynA, DynB;
        public Vector3 Normal, Tangent1, Tangent2;
        public int First, Count;
        public float Friction, Bounce, MaxDepth;
    }

    private struct SolverPoint
    {
        public Vector3 RA, RB;
        public float Depth;
        public float NormalMass, TangentMass1, TangentMass2;
        public float Target;
        public float Pn, Pt1, Pt2;
    }

    private Manifold[] _manifolds = new Manifold[64];
    private int _manifoldCount;
    private SolverPoint[] _points = new SolverPoint[256];
    private int _pointCount;
    private ContactSet _scratch;

    private bool LayersCollide(Collider a, Collider b) => (_layerCollision[a.GameObject.Layer] & (1 << b.GameObject.Layer)) != 0;

    private void FindContacts(float dt)
    {
        _manifoldCount = 0;
        _pointCount = 0;
        for (int i = 0; i < _entryCount; i++)
        {
            ref var ei = ref _entries[i];
            if (!ei.Moving) continue;
            for (int j = 0; j < _entryCount; j++)
            {
                if (j == i) continue;
                ref var ej = ref _entries[j];
                // Each pair once: from its moving side (the earlier one when both move).
                if (ej.Moving && j < i) continue;
                if (ei.Body == ej.Body) continue;
                if (!ei.Bounds.Intersects(ej.Bounds)) continue;
                if (!LayersCollide(ei.Collider, ej.Collider)) continue;
                TestPair(ref ei, ref ej, dt);
            }
        }
    }

    private void TestPair(ref Entry ea, ref Entry eb, float dt)
    {
        var a = ea.Collider; var b = eb.Collider;
        bool trigger = a.IsTrigger || b.IsTrigger;
        var ba = ea.Body; var bb = eb.Body;
        bool dynA = ba != null && ba.IsDynamic, dynB = bb != null && bb.IsDynamic;
        if (!trigger && !dynA && !dynB) return; // kinematic against static or kinematic: nothing to solve or report
        // A body and the bodies under it (limbs of a ragdoll) are held together by their hierarchy, not pushed apart.
        if (!trigger && ba != null && bb != null && (bb.Transform.IsChildOf(ba.Transform) || ba.Transform.IsChildOf(bb.Transform))) return;
        var relV = (bb?.Velocity ?? Vector3.Zero) - (ba?.Velocity ?? Vector3.Zero);
        float margin = trigger ? 0f : BaseMargin + relV.Length() * dt;
        if (!ContactGenerator.Collide(a.Shape, b.Shape, margin, ref _scratch)) return;
        float maxDepth = _scratch.MaxDepth;
        if (trigger)
        {
            if (maxDepth >= 0f) MarkPair(a, b, true, _scratch.Points[0], _scratch.Normal, relV);
            return;
        }
        // Touching, or meeting within this step: report it now, with the speed they meet at.
        float closing = MathF.Max(0f, -Vector3.Dot(relV, _scratch.Normal) * dt);
        if (maxDepth + closing >= -1e-3f) MarkPair(a, b, false, _scratch.Points[0], _scratch.Normal, relV);
        // A sleeper stays asleep (and holds like a wall) under a gentle touch, so a pile can settle; a real
        // knock, a push by a moving kinematic body or a deep overlap wakes it.
        bool knock = relV.LengthSquared() > WakeSpeed * WakeSpeed || maxDepth > WakeDepth;
        if (ba != null && ba.IsSleeping && (knock || (bb != null && bb.IsKinematic))) ba.WakeUp();
        if (bb != null && bb.IsSleeping && (knock || (ba != null && ba.IsKinematic))) bb.WakeUp();
        if (dynA && ba is { IsSleeping: true }) dynA = false;
        if (dynB && bb is { IsSleeping: true }) dynB = false;
        if (!dynA && !dynB) return;
        AddManifold(a, b, dynA ? ba : null, dynB ? bb : null, ba, bb, dt);
    }

    private void AddManifold(Collider a, Collider b, Rigidbody? dynA, Rigidbody? dynB, Rigidbody? bodyA, Rigidbody? bodyB, float dt)
    {
        if (_manifoldCount == _manifolds.Length) Array.Resize(ref _manifolds, _manifolds.Length * 2);
        while (_pointCount + _scratch.Count > _points.Length) Array.Resize(ref _points, _points.Length * 2);
        var n = _scratch.Normal;
        var t1 = Vector3.Cross(n, MathF.Abs(n.Y) < 0.9f ? Vec.Up : Vec.Right);
        t1 = Vector3.Normalize(t1);
        var t2 = Vector3.Cross(n, t1);
        var ma = a.Material ?? PhysicsMaterial.Default;
        var mb = b.Material ?? PhysicsMaterial.Default;
        ref var m = ref _manifolds[_manifoldCount++];
        m = new Manifold
        {
            A = a, B = b, BodyA = bodyA, BodyB = bodyB, DynA = dynA, DynB = dynB, Normal = n, Tangent1 = t1, Tangent2 = t2,
            First = _pointCount, Count = _scratch.Count,
            Friction = (ma.Friction + mb.Friction) * 0.5f, Bounce = MathF.Max(ma.Bounciness, mb.Bounciness),
            MaxDepth = _scratch.MaxDepth,
        };
        if (dynA != null) dynA.Constrained = true;
        if (dynB != null) dynB.Constrained = true;
        var comA = bodyA?.WorldCenterOfMass ?? Vector3.Zero;
        var comB = bodyB?.WorldCenterOfMass ?? Vector3.Zero;
        float invA = dynA?.InverseMass ?? 0f, invB = dynB?.InverseMass ?? 0f;
        for (int k = 0; k < _scratch.Count; k++)
        {
            var p = _scratch.Points[k];
            ref var sp = ref _points[_pointCount++];
            sp = default;
            sp.Depth = _scratch.Depths[k];
            sp.RA = bodyA != null ? p - comA : Vector3.Zero;
            sp.RB = bodyB != null ? p - comB : Vector3.Zero;
            sp.NormalMass = 1f / EffectiveMass(dynA, dynB, invA, invB, sp.RA, sp.RB, n);
            sp.TangentMass1 = 1f / EffectiveMass(dynA, dynB, invA, invB, sp.RA, sp.RB, t1);
            sp.TangentMass2 = 1f / EffectiveMass(dynA, dynB, invA, invB, sp.RA, sp.RB, t2);
            float vn = Vector3.Dot(PointVelocity(bodyB, sp.RB) - PointVelocity(bodyA, sp.RA), n);
            bool bounces = vn < -BounceThreshold && m.Bounce > 0f;
            if (sp.Depth >= 0f) sp.Target = bounces ? -m.Bounce * vn : 0f;
            // Still apart: it may close the gap this step and no more; a bouncy pair that meets within the
            // step bounces now, or the speed it arrives with would be lost.
            else sp.Target = bounces && -vn * dt > -sp.Depth ? -m.Bounce * vn : sp.Depth / dt;
        }
    }

    private static float EffectiveMass(Rigidbody? a, Rigidbody? b, float invA, float invB, Vector3 ra, Vector3 rb, Vector3 dir)
    {
        float k = invA + invB;
        if (a != null) k += Vector3.Dot(Vector3.Cross(a.ApplyInverseInertia(Vector3.Cross(ra, dir)), ra), dir);
        if (b != null) k += Vector3.Dot(Vector3.Cross(b.ApplyInverseInertia(Vector3.Cross(rb, dir)), rb), dir);
        return MathF.Max(k, 1e-9f);
    }

    private static Vector3 PointVelocity(Rigidbody? b, Vector3 r) => b == null ? Vector3.Zero : b.Velocity + Vector3.Cross(b.AngularVelocity, r);
}
