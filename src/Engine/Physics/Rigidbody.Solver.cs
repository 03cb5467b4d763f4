/*
 * Adds the state and mass terms that the body's force and move methods share with the physics
 * step. AddForce and AddTorque fill the accumulators, while MovePosition and MoveRotation store
 * targets for kinematic bodies.
 */
using System.Numerics;

namespace Engine;

public sealed partial class Rigidbody
{
    /// <summary>
    /// Holds acceleration, not force: AddForce has already divided by mass, so a force of 10 on
    /// mass 2 adds 5.
    /// </summary>
    internal Vector3 ForceAccumulator;
    internal Vector3 TorqueAccumulator;
    internal float SleepTimer;
    internal bool KinematicStart = true;
    internal Vector3 TargetPosition;
    internal Quaternion TargetRotation;
    /// <summary>
    /// Separate flags, because a zero vector is a valid target position.
    /// </summary>
    internal bool HasTargetPosition, HasTargetRotation;
    internal Vector3 InverseInertiaLocal = Vector3.One;
    internal Vector3 LocalCenterOfMass;
    internal int InertiaStamp = -1;
    internal Vector3 InertiaScale;
    internal float InertiaMass;
    internal Vector3 LastPosition;
    internal Quaternion LastRotation = Quaternion.Identity;
    internal int WrittenVersion = -1;
    internal Vector3 StartPosition, NewPosition;
    internal Quaternion StartRotation = Quaternion.Identity, NewRotation = Quaternion.Identity;
    internal bool PoseDirty;
    /// <summary>Touched a contact or a joint this step (so not in free flight).</summary>
    internal bool Constrained;
    internal Vector3 StepAcceleration;
    internal int Depth;

    /// <summary>
    /// The Mass setter clamps to at least 0.0001, so the division cannot meet zero.
    /// </summary>
    public float InverseMass => _isKinematic ? 0f : 1f / _mass;

    internal bool IsDynamic => !_isKinematic;

    public Vector3 WorldCenterOfMass => Transform.TransformPoint(LocalCenterOfMass);

    internal Vector3 ApplyInverseInertia(Vector3 v)
    {
        if (_isKinematic) return Vector3.Zero;
        var q = Transform.Rotation;
        var local = Vector3.Transform(v, Quaternion.Inverse(q));
        // The inverse inertia is stored per local axis, so the vector is turned into body space,
        // scaled, and turned back.
        return Vector3.Transform(local * InverseInertiaLocal, q);
    }

    /// <summary>
    /// Writes the fields directly, because the public setters would wake the body on a non-zero
    /// value.
    /// </summary>
    internal void SetVelocities(Vector3 v, Vector3 w)
    {
        _velocity = v;
        _angularVelocity = w;
    }
}
