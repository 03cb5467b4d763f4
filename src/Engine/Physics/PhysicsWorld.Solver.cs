/*
 * Turns the step's contacts into velocity changes, then takes the remaining overlap out of the new
 * positions. Solve works on the shared _manifolds and _points, alternating joints and contacts so
 * each pass sees the velocities left by the one before. Each point carries its summed impulses
 * (Pn, Pt1, Pt2) through the passes, and Apply adds just the change. Solve must run before
 * Integrate, which moves bodies by the solved velocities; CorrectPositions must run between
 * Integrate and WritePoses because it edits NewPosition.
 */
using System.Numerics;

namespace Engine;

public sealed partial class PhysicsWorld
{
    // Sequential impulses: each pass pushes every contact toward its target speed, keeping the summed
    // impulse non-negative (contacts push, never pull) and friction inside its cone.
    private void Solve(float dt)
    {
        // At least one pass runs, even when SolverIterations is zero or negative.
        int iterations = Math.Max(1, SolverIterations);
        PrepareJoints(dt);
        for (int it = 0; it < iterations; it++)
        {
            SolveJoints();
            for (int mi = 0; mi < _manifoldCount; mi++)
            {
                ref var m = ref _manifolds[mi];
                var da = m.DynA;
                var db = m.DynB;
                for (int k = 0; k < m.Count; k++)
                {
                    ref var p = ref _points[m.First + k];
                    // BodyA and BodyB supply the speeds, while DynA and DynB receive the impulses;
                    // a null one is left unchanged.
                    var rel = PointVelocity(m.BodyB, p.RB) - PointVelocity(m.BodyA, p.RA);
                    float vn = Vector3.Dot(rel, m.Normal);
                    float lambda = (p.Target - vn) * p.NormalMass;
                    float old = p.Pn;
                    // The sum is clamped, not the single correction, so a later pass can take back
                    // earlier push. With old 2 and lambda -3 the sum becomes 0 and -2 is applied.
                    p.Pn = MathF.Max(old + lambda, 0f);
                    Apply(da, db, p.RA, p.RB, m.Normal * (p.Pn - old));

                    if (p.Depth < 0f && p.Pn <= 0f) continue; // not touching yet: no friction
                    float limit = m.Friction * p.Pn;
                    // Read again, because the normal impulse has just changed both velocities; the
                    // second tangent does the same after the first.
                    rel = PointVelocity(m.BodyB, p.RB) - PointVelocity(m.BodyA, p.RA);
                    float l1 = -Vector3.Dot(rel, m.Tangent1) * p.TangentMass1;
                    old = p.Pt1;
                    p.Pt1 = Mathf.Clamp(old + l1, -limit, limit);
                    Apply(da, db, p.RA, p.RB, m.Tangent1 * (p.Pt1 - old));
                    rel = PointVelocity(m.BodyB, p.RB) - PointVelocity(m.BodyA, p.RA);
                    float l2 = -Vector3.Dot(rel, m.Tangent2) * p.TangentMass2;
                    old = p.Pt2;
                    p.Pt2 = Mathf.Clamp(old + l2, -limit, limit);
                    Apply(da, db, p.RA, p.RB, m.Tangent2 * (p.Pt2 - old));
                }
            }
        }
    }

    /// <summary>
    /// Equal and opposite impulses: the normal points from A to B, so a positive one drives B along
    /// it and A against it.
    /// </summary>
    private static void Apply(Rigidbody? a, Rigidbody? b, Vector3 ra, Vector3 rb, Vector3 impulse)
    {
        if (a != null) a.SetVelocities(a.Velocity - impulse * a.InverseMass, a.AngularVelocity - a.ApplyInverseInertia(Vector3.Cross(ra, impulse)));
        if (b != null) b.SetVelocities(b.Velocity + impulse * b.InverseMass, b.AngularVelocity + b.ApplyInverseInertia(Vector3.Cross(rb, impulse)));
    }

    // Overlap left after the step is taken out directly (no extra speed, so nothing is flung apart).
    private void CorrectPositions()
    {
        for (int mi = 0; mi < _manifoldCount; mi++)
        {
            ref var m = ref _manifolds[mi];
            // Overlap up to Slop stays, so resting contacts are not pushed fully apart and lost.
            float depth = m.MaxDepth - Slop;
            if (depth <= 0f) continue;
            var da = m.DynA;
            var db = m.DynB;
            float ia = da?.InverseMass ?? 0f, ib = db?.InverseMass ?? 0f;
            float sum = ia + ib;
            if (sum <= 0f) continue;
            // Removes 60% of the excess, shared by inverse mass. MaxDepth 0.025 leaves 0.02
            // excess, so 0.012 is moved: 0.006 each for equal masses.
            var push = m.Normal * (depth * 0.6f / sum);
            if (da != null) Shift(da, -push * ia);
            if (db != null) Shift(db, push * ib);
        }
    }

    /// <summary>
    /// Drops the frozen world axes, since this move bypasses the velocity constraints, and marks
    /// the pose for WritePoses.
    /// </summary>
    private static void Shift(Rigidbody b, Vector3 delta)
    {
        var c = b.Constraints;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) delta.X = 0f;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) delta.Y = 0f;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) delta.Z = 0f;
        b.NewPosition += delta;
        b.PoseDirty = true;
    }
}
