/*
 * Advances the simulation by one time step. Velocities are predicted first, contacts are found and
 * solved on them, and the solved velocities then give new poses. These are held in NewPosition and
 * NewRotation, where overlap correction can still shift them, until WritePoses copies them to the
 * transforms. Sleep is judged last, on the final velocities. Work that depends on the set of
 * bodies and colliders is cached and redone when _structureStamp has changed.
 */
using System.Numerics;

namespace Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Overlap depth that CorrectPositions tolerates.
    /// </summary>
    private const float Slop = 0.005f;
    private const float BaseMargin = 0.02f;
    private const float BounceThreshold = 1f;
    /// <summary>
    /// Compared with squared lengths, so this is a speed of 0.15 m/s; the angular limit is about
    /// 0.22 rad/s.
    /// </summary>
    private const float SleepLinear = 0.0225f; // squared m/s
    private const float SleepAngular = 0.05f;  // squared rad/s
    private const float SleepDelay = 0.5f;
    private const float WakeSpeed = 0.5f;
    private const float WakeDepth = 0.02f;

    /// <summary>
    /// One collider's state for the current step; Bounds is the box already grown for motion.
    /// </summary>
    private struct Entry
    {
        public Collider Collider;
        public Rigidbody? Body;
        public Bounds Bounds;
        public bool Moving;
    }

    /// <summary>
    /// Reused between steps and grown by doubling. Slots from _entryCount on hold leftovers and
    /// must not be read.
    /// </summary>
    private Entry[] _entries = new Entry[128];
    private int _entryCount;
    private int _stepStamp;

    internal void Step(float dt)
    {
        // A zero or negative dt changes nothing; PrepareKinematic divides by dt.
        if (dt <= 0f) return;
        _stepStamp++;
        PrepareBodies(dt);
        Gather(dt);
        FindContacts(dt);
        Solve(dt);
        Integrate(dt);
        CorrectPositions();
        WritePoses();
        UpdateSleep(dt);
        UpdatePairsAndDispatch();
    }

    /// <summary>
    /// Records each active body's starting pose and sets the velocity the solver starts from.
    /// Kinematic bodies get theirs from their motion, dynamic ones from forces, gravity and
    /// damping.
    /// </summary>
    private void PrepareBodies(float dt)
    {
        var g = Gravity;
        for (int i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            if (b.IsDestroyed || !b.GameObject.ActiveInHierarchy) continue;
            // Mass spread follows size: a body popped in from scale 0 must not keep the inertia of a speck.
            var scale = b.Transform.LossyScale;
            // Recomputed when colliders or bodies changed, or when this body's scale or mass did.
            if (b.InertiaStamp != _structureStamp || b.InertiaScale != scale || b.InertiaMass != b.Mass) ComputeMassProperties(b, scale);
            b.StartPosition = b.Transform.Position;
            b.StartRotation = b.Transform.Rotation;
            if (b.IsKinematic)
            {
                PrepareKinematic(b, dt);
                continue;
            }
            if (b.Transform.Version != b.WrittenVersion) b.WakeUp(); // moved by hand since the last step
            // Accumulators are emptied here too, so a sleeping body does not store up force for
            // when it wakes.
            if (b.IsSleeping) { b.ForceAccumulator = Vector3.Zero; b.TorqueAccumulator = Vector3.Zero; continue; }
            // Cleared every step; Integrate takes its free-flight path if this is still false by
            // then.
            b.Constrained = false;
            b.StepAcceleration = b.ForceAccumulator + (b.UseGravity ? g : Vector3.Zero);
            var v = b.Velocity + b.StepAcceleration * dt;
            var w = b.AngularVelocity + b.TorqueAccumulator * dt;
            // Dividing keeps the factor positive however large the step. Drag 100 with dt 0.1
            // gives 1/11, where 1 - Drag * dt would give -9 and reverse the motion.
            if (b.Drag > 0f) v *= 1f / (1f + b.Drag * dt);
            if (b.AngularDrag > 0f) w *= 1f / (1f + b.AngularDrag * dt);
            float maxW = b.MaxAngularVelocity;
            // Caps the spin rate and keeps its axis.
            if (w.LengthSquared() > maxW * maxW) w = Vector3.Normalize(w) * maxW;
            b.ForceAccumulator = Vector3.Zero;
            b.TorqueAccumulator = Vector3.Zero;
            b.SetVelocities(v, w);
            ApplyConstraints(b);
        }
    }

    /// <summary>
    /// Derives the velocity that carries the body from one pose to another in dt, so contacts feel
    /// a moving surface. Position and rotation choose their start and end separately, as either may
    /// have a target without the other.
    /// </summary>
    private static void PrepareKinematic(Rigidbody b, float dt)
    {
        var t = b.Transform;
        var pos = t.Position;
        var rot = t.Rotation;
        // With no earlier pose to compare, the current one is used, giving zero speed instead of a
        // jump from a stale pose.
        if (b.KinematicStart) { b.LastPosition = pos; b.LastRotation = rot; b.KinematicStart = false; }
        // Moved by MovePosition: glide there during this step. Moved by hand: it is already there; the motion since
        // the last step still counts as its speed, so what it ran into gets pushed along.
        var fromPos = b.HasTargetPosition ? pos : b.LastPosition;
        var toPos = b.HasTargetPosition ? b.TargetPosition : pos;
        var fromRot = b.HasTargetRotation ? rot : b.LastRotation;
        var toRot = b.HasTargetRotation ? b.TargetRotation : rot;
        var v = (toPos - fromPos) / dt;
        var dq = Quaternion.Normalize(toRot * Quaternion.Inverse(fromRot));
        // A quaternion and its negative are the same rotation; a non-negative W picks the shorter
        // turn.
        if (dq.W < 0f) dq = -dq;
        var axis = new Vector3(dq.X, dq.Y, dq.Z);
        float sin = axis.Length();
        // The vector part has length sin(angle/2). A quarter turn has sin and W both 0.707, an
        // angle of 1.571, and over 0.02 s a speed of 78.5 rad/s. Tiny turns count as none, to
        // avoid dividing by almost zero.
        var w = sin > 1e-6f ? axis / sin * (2f * MathF.Atan2(sin, dq.W) / dt) : Vector3.Zero;
        b.SetVelocities(v, w);
    }

    /// <summary>
    /// Zeroes velocity on the frozen world axes. It runs before solving and again in Integrate,
    /// because impulses can bring that speed back.
    /// </summary>
    private static void ApplyConstraints(Rigidbody b)
    {
        var c = b.Constraints;
        if (c == RigidbodyConstraints.None) return;
        var v = b.Velocity; var w = b.AngularVelocity;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) v.X = 0f;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) v.Y = 0f;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) v.Z = 0f;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) w.X = 0f;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) w.Y = 0f;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) w.Z = 0f;
        b.SetVelocities(v, w);
    }

    /// <summary>Mass spread from the body's first collider: a ball, or the box around the shape in the body's frame.</summary>
    private void ComputeMassProperties(Rigidbody b, Vector3 scale)
    {
        // Recorded before any early return, so the fallback result is cached as well.
        b.InertiaStamp = _structureStamp;
        b.InertiaScale = scale;
        b.InertiaMass = b.Mass;
        Collider? first = null;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            // The first active, solid collider in creation order decides; further colliders on the
            // body add nothing.
            if (c.IsActive && !c.IsTrigger && BodyOf(c) == b) { first = c; break; }
        }
        var t = b.Transform;
        float m = b.Mass;
        // Without a solid collider the body turns like a solid ball of radius 0.5: mass 1 gives
        // inertia 0.1 and inverse 10.
        if (first == null) { b.LocalCenterOfMass = Vector3.Zero; b.InverseInertiaLocal = new Vector3(1f / (0.4f * m * 0.25f)); return; }
        ref readonly var s = ref first.Shape;
        b.LocalCenterOfMass = t.InverseTransformPoint(s.Center);
        if (s.Kind == ShapeKind.Sphere)
        {
            // Solid ball, 2/5 m r²; the floor on r² keeps the inverse finite at zero radius.
            float i = 0.4f * m * MathF.Max(s.Radius * s.Radius, 1e-6f);
            b.InverseInertiaLocal = new Vector3(1f / i);
            return;
        }
        // Brings world-space shape axes into the body's frame, where the inertia is stored as
        // three diagonal values.
        var inv = Quaternion.Inverse(t.Rotation);
        // Half size of the enclosing box: a rotated box uses its axis-aligned bounds, other shapes
        // the segment A to B widened by the radius.
        var h = s.Kind == ShapeKind.Box
            ? new Bounds { Extents = s.HalfExtents }.Transformed(Matrix4x4.CreateFromQuaternion(inv * s.Rotation)).Extents
            : Vector3.Abs(Vector3.Transform(s.B - s.A, inv)) * 0.5f + new Vector3(s.Radius);
        h = Vector3.Max(h, new Vector3(1e-3f));
        var sq = h * h;
        // Box inertia about an axis is m/3 times the sum of the other two squared half sizes. Mass
        // 3 with half sizes of 1 gives 3 / (3 * 2) = 0.5.
        b.InverseInertiaLocal = new Vector3(3f / (m * (sq.Y + sq.Z)), 3f / (m * (sq.X + sq.Z)), 3f / (m * (sq.X + sq.Y)));
    }

    /// <summary>
    /// Rebuilds the contact candidates from colliders that are active and whose body, if any, takes
    /// part. Colliders without a body stay in as static ones.
    /// </summary>
    private void Gather(float dt)
    {
        _entryCount = 0;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!c.IsActive) continue;
            var body = BodyOf(c);
            if (body != null && (!body.DetectCollisions || body.IsDestroyed || !body.GameObject.ActiveInHierarchy)) continue;
            // A kinematic body counts as moving only with speed, a dynamic one whenever it is
            // awake.
            bool moving = body != null && (body.IsKinematic
                ? body.Velocity != Vector3.Zero || body.AngularVelocity != Vector3.Zero
                : !body.IsSleeping);
            var bounds = c.Bounds;
            // Grows the box on both sides by the distance travelled, a spin allowance and a
            // margin, so contacts are found before touching. At 10 m/s along X and dt 0.02,
            // without spin, X grows by 0.2 + 0.02.
            if (moving && body != null) bounds.Extents += Vector3.Abs(body.Velocity) * dt + new Vector3(BaseMargin + body.AngularVelocity.Length() * dt * bounds.Extents.Length());
            if (_entryCount == _entries.Length) Array.Resize(ref _entries, _entries.Length * 2);
            _entries[_entryCount++] = new Entry { Collider = c, Body = body, Bounds = bounds, Moving = moving };
        }
    }

    // New poses are worked out from each body's own pose at the start of the step, then written parent
    // first, so a body under another moving body is not carried twice.
    private void Integrate(float dt)
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            b.PoseDirty = false;
            if (b.IsDestroyed || !b.GameObject.ActiveInHierarchy) continue;
            var t = b.Transform;
            if (b.IsKinematic)
            {
                // A target is used once; without a new MovePosition the body stays where it is
                // next step.
                if (b.HasTargetPosition) { b.NewPosition = b.TargetPosition; b.HasTargetPosition = false; b.PoseDirty = true; }
                else b.NewPosition = b.StartPosition;
                if (b.HasTargetRotation) { b.NewRotation = b.TargetRotation; b.HasTargetRotation = false; b.PoseDirty = true; }
                else b.NewRotation = b.StartRotation;
                continue;
            }
            if (b.IsSleeping) continue;
            ApplyConstraints(b);
            var rot = b.StartRotation;
            var com = b.StartPosition + Vector3.Transform(b.LocalCenterOfMass * t.LossyScale, rot);
            // The pivot's offset from the centre of mass, kept in the body's frame. Turning it by
            // the new rotation below makes the body spin about its centre of mass, not its pivot.
            var offset = b.StartPosition - com;
            var local = Vector3.Transform(offset, Quaternion.Inverse(rot));
            // Velocity already holds the whole step's acceleration, so this overshoots by half of
            // a * dt²: at 9.81 and 0.02 s, 0.0039 instead of 0.0020.
            com += b.Velocity * dt;
            // In free flight, take the step's own half of the acceleration back out: the body then follows
            // the exact parabola, so a throw aimed with the textbook formula lands where it was aimed.
            if (!b.Constrained) com -= b.StepAcceleration * (0.5f * dt * dt);
            var w = b.AngularVelocity;
            if (w != Vector3.Zero)
            {
                // First-order turn by a world-space spin. Adding it lengthens the quaternion, so
                // it has to be normalized.
                var spin = new Quaternion(w * (0.5f * dt), 0f) * rot;
                rot = Quaternion.Normalize(new Quaternion(rot.X + spin.X, rot.Y + spin.Y, rot.Z + spin.Z, rot.W + spin.W));
            }
            b.NewPosition = com + Vector3.Transform(local, rot);
            b.NewRotation = rot;
            b.PoseDirty = true;
        }
    }

    private void WritePoses()
    {
        if (_depthStamp != _structureStamp) SortByDepth();
        for (int i = 0; i < _bodiesByDepth.Count; i++)
        {
            var b = _bodiesByDepth[i];
            if (b.IsDestroyed || !b.GameObject.ActiveInHierarchy) continue;
            var t = b.Transform;
            if (b.PoseDirty)
            {
                t.Rotation = b.NewRotation;
                t.Position = b.NewPosition;
                b.PoseDirty = false;
            }
            // Remembered for the next step: kinematic bodies measure speed from it, and dynamic
            // ones detect a move by hand through the version.
            if (b.IsKinematic) { b.LastPosition = t.Position; b.LastRotation = t.Rotation; }
            else b.WrittenVersion = t.Version;
        }
        // Writing a parent bumps its children's versions; those children were written after it, so record again.
        for (int i = 0; i < _bodiesByDepth.Count; i++)
            if (!_bodiesByDepth[i].IsDestroyed) _bodiesByDepth[i].WrittenVersion = _bodiesByDepth[i].Transform.Version;
    }

    private readonly List<Rigidbody> _bodiesByDepth = new(32);
    /// <summary>
    /// Differs from the initial _structureStamp of 0, so the first step sorts.
    /// </summary>
    private int _depthStamp = -1;

    private void SortByDepth()
    {
        _depthStamp = _structureStamp;
        _bodiesByDepth.Clear();
        _bodiesByDepth.AddRange(_bodies);
        for (int i = 0; i < _bodiesByDepth.Count; i++) _bodiesByDepth[i].Depth = DepthOf(_bodiesByDepth[i].Transform);
        // Insertion sort: stable (creation order within a depth) and free of allocation.
        for (int i = 1; i < _bodiesByDepth.Count; i++)
        {
            var x = _bodiesByDepth[i];
            int j = i - 1;
            while (j >= 0 && _bodiesByDepth[j].Depth > x.Depth) { _bodiesByDepth[j + 1] = _bodiesByDepth[j]; j--; }
            _bodiesByDepth[j + 1] = x;
        }
    }

    /// <summary>
    /// Counts all ancestors, with or without a body; a root has depth 0.
    /// </summary>
    private static int DepthOf(Transform t)
    {
        int d = 0;
        for (var p = t.Parent; p != null; p = p.Parent) d++;
        return d;
    }

    /// <summary>
    /// A body sleeps after staying below both speed limits for SleepDelay without a break, about 25
    /// steps at 0.02 s. One faster step restarts the count.
    /// </summary>
    private void UpdateSleep(float dt)
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            if (b.IsKinematic || b.IsSleeping || b.IsDestroyed) continue;
            if (b.Velocity.LengthSquared() < SleepLinear && b.AngularVelocity.LengthSquared() < SleepAngular)
            {
                b.SleepTimer += dt;
                if (b.SleepTimer >= SleepDelay) b.Sleep();
            }
            else b.SleepTimer = 0f;
        }
    }
}
