/*
 * Holds child bodies to the body above them in the hierarchy by keeping the child's pivot at a
 * fixed point of the parent. BuildJoints remakes the list when it is marked dirty, PrepareJoints
 * works out each joint's lever arms, target velocity and inverse mass matrix for the step, and
 * SolveJoints uses them to compute impulses. PrepareJoints must therefore run before SolveJoints,
 * with both bodies' poses current. A joint whose two Dyn sides are null sits out the step.
 */
using System.Numerics;

namespace Engine;

public sealed partial class PhysicsWorld
{
    private const float JointStiffness = 0.2f;

    private struct Joint
    {
        public Rigidbody Parent, Child;
        /// <summary>The child's pivot in the parent's space, taken when the joint was made.</summary>
        public Vector3 LocalAnchor;
        /// <summary>
        /// The sides impulses may move this step; null for a sleeping side or a parent that is not
        /// dynamic.
        /// </summary>
        public Rigidbody? DynParent, DynChild;
        /// <summary>
        /// RA and RB reach from each centre of mass to its anchor; Bias is the child-minus-parent
        /// anchor velocity the solver aims for.
        /// </summary>
        public Vector3 RA, RB, Bias;
        public Matrix4x4 InverseMass;
    }

    private Joint[] _joints = new Joint[16];
    private Joint[] _oldJoints = new Joint[16];
    private int _jointCount;
    private bool _jointsDirty = true;

    internal void JointsChanged() => _jointsDirty = true;

    // Joints that already existed keep their anchors, so a limb bent by a fall does not become its new rest pose.
    private void BuildJoints()
    {
        _jointsDirty = false;
        (_oldJoints, _joints) = (_joints, _oldJoints);
        int oldCount = _jointCount;
        _jointCount = 0;
        for (int i = 0; i < _bodies.Count; i++)
        {
            var child = _bodies[i];
            if (child.IsDestroyed || child.IsKinematic || !child.ConnectToParentBody) continue;
            // The search starts at the transform's parent so that the child does not find its own
            // body.
            var parent = child.Transform.Parent?.GameObject.GetComponentInParent<Rigidbody>();
            if (parent == null || parent.IsDestroyed) continue;
            var anchor = parent.Transform.InverseTransformPoint(child.Transform.Position);
            for (int k = 0; k < oldCount; k++)
                if (_oldJoints[k].Child == child && _oldJoints[k].Parent == parent) { anchor = _oldJoints[k].LocalAnchor; break; }
            if (_jointCount == _joints.Length) Array.Resize(ref _joints, _jointCount * 2);
            _joints[_jointCount++] = new Joint { Parent = parent, Child = child, LocalAnchor = anchor };
        }
    }

    private void PrepareJoints(float dt)
    {
        if (_jointsDirty) BuildJoints();
        for (int i = 0; i < _jointCount; i++)
        {
            ref var j = ref _joints[i];
            var p = j.Parent; var c = j.Child;
            j.DynParent = j.DynChild = null;
            if (p.IsDestroyed || c.IsDestroyed || c.IsKinematic || !p.GameObject.ActiveInHierarchy || !c.GameObject.ActiveInHierarchy) continue;
            var anchorA = p.Transform.TransformPoint(j.LocalAnchor);
            var anchorB = c.Transform.Position;
            var error = anchorB - anchorA;
            // A sleeper is woken by a real pull, as by a knock in a contact.
            bool pulled = error.LengthSquared() > WakeDepth * WakeDepth;
            // The child is handled first, so one woken here already counts as awake when the
            // parent is checked on the next line.
            if (c.IsSleeping && (pulled || (!p.IsSleeping && (p.IsKinematic || p.Velocity.LengthSquared() > WakeSpeed * WakeSpeed)))) c.WakeUp();
            if (p.IsSleeping && (pulled || (!c.IsSleeping && c.Velocity.LengthSquared() > WakeSpeed * WakeSpeed))) p.WakeUp();
            j.DynParent = p.IsDynamic && !p.IsSleeping ? p : null;
            j.DynChild = !c.IsSleeping ? c : null;
            if (j.DynParent == null && j.DynChild == null) continue;
            if (j.DynParent != null) j.DynParent.Constrained = true;
            if (j.DynChild != null) j.DynChild.Constrained = true;
            // The arms are set for an immovable side too, because SolveJoints still reads the
            // anchor velocity of a moving kinematic parent.
            j.RA = anchorA - p.WorldCenterOfMass;
            j.RB = anchorB - c.WorldCenterOfMass;
            // Asks for a fifth of the gap per step: 0.1 apart with dt 0.02 gives a speed of 1,
            // which closes 0.02.
            j.Bias = -error * (JointStiffness / dt);
            // K maps an impulse at the anchors to the change of their relative velocity; rows of the matrix
            // hold K's columns, so Vector3.Transform(v, M) is K v, and the inverse works the same way.
            var k = new Matrix4x4 { M44 = 1f };
            SetRow(ref k, 0, JointResponse(j, Vec.Right));
            SetRow(ref k, 1, JointResponse(j, Vec.Up));
            SetRow(ref k, 2, JointResponse(j, Vec.Forward));
            if (!Matrix4x4.Invert(k, out j.InverseMass)) { j.DynParent = j.DynChild = null; }
        }
    }

    /// <summary>
    /// Counts the impulse on the child and its opposite on the parent. In child-minus-parent
    /// velocity both effects add up, and a null side contributes nothing, as if its mass were
    /// infinite.
    /// </summary>
    private static Vector3 JointResponse(in Joint j, Vector3 impulse)
    {
        var r = Vector3.Zero;
        if (j.DynParent != null) r += impulse * j.DynParent.InverseMass + Vector3.Cross(j.DynParent.ApplyInverseInertia(Vector3.Cross(j.RA, impulse)), j.RA);
        if (j.DynChild != null) r += impulse * j.DynChild.InverseMass + Vector3.Cross(j.DynChild.ApplyInverseInertia(Vector3.Cross(j.RB, impulse)), j.RB);
        return r;
    }

    private static void SetRow(ref Matrix4x4 m, int row, Vector3 v)
    {
        switch (row)
        {
            case 0: m.M11 = v.X; m.M12 = v.Y; m.M13 = v.Z; break;
            case 1: m.M21 = v.X; m.M22 = v.Y; m.M23 = v.Z; break;
            default: m.M31 = v.X; m.M32 = v.Y; m.M33 = v.Z; break;
        }
    }

    private void SolveJoints()
    {
        for (int i = 0; i < _jointCount; i++)
        {
            ref var j = ref _joints[i];
            if (j.DynParent == null && j.DynChild == null) continue;
            var rel = PointVelocity(j.Child, j.RB) - PointVelocity(j.Parent, j.RA);
            // Velocities are read anew on each call, so the impulse covers only what is still
            // missing from Bias. It is not clamped: a joint pulls as well as pushes.
            var impulse = Vector3.Transform(j.Bias - rel, j.InverseMass);
            Apply(j.DynParent, j.DynChild, j.RA, j.RB, impulse);
        }
    }
}
