using System.Numerics;

namespace Engine;

/// <summary>
/// Makes its object (and the colliders on it and below it) move under gravity, forces and contacts.
/// A kinematic body is moved by its transform (or <see cref="MovePosition"/>) and pushes dynamic bodies
/// without being pushed back. Velocities are world-space; angular velocity in radians per second.
/// </summary>
public sealed partial class Rigidbody : Component
{
    private float _mass = 1f;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private bool _isKinematic;

    public float Mass { get => _mass; set => _mass = MathF.Max(1e-4f, value); }
    public bool UseGravity { get; set; } = true;
    /// <summary>Linear damping per second (0 = none).</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public float MaxAngularVelocity { get; set; } = 7f;
    public RigidbodyConstraints Constraints { get; set; }
    /// <summary>False keeps the body out of contacts (it still falls and still takes ray hits).</summary>
    public bool DetectCollisions { get; set; } = true;

    public Vector3 Velocity
    {
        get => _velocity;
        set { _velocity = value; if (value != Vector3.Zero) WakeUp(); }
    }

    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set { _angularVelocity = value; if (value != Vector3.Zero) WakeUp(); }
    }

    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            if (value) { _velocity = Vector3.Zero; _angularVelocity = Vector3.Zero; }
            KinematicStart = true;
            WakeUp();
            // Joints take their anchors from the pose at the moment a body turns physical.
            if (Awoken && !IsDestroyed) Runtime.Current.Physics.JointsChanged();
        }
    }

    /// <summary>
    /// A dynamic body under another body (its nearest ancestor with a body) is held to it at its own pivot,
    /// like a ball joint: how ragdoll limbs hang together. False lets it move on its own.
    /// </summary>
    public bool ConnectToParentBody
    {
        get => _connect;
        set { if (_connect == value) return; _connect = value; if (Awoken && !IsDestroyed) Runtime.Current.Physics.JointsChanged(); }
    }

    private bool _connect = true;

    public bool IsSleeping { get; private set; }

    public Vector3 Position { get => Transform.Position; set { Transform.Position = value; WakeUp(); } }
    public Quaternion Rotation { get => Transform.Rotation; set { Transform.Rotation = value; WakeUp(); } }

    public void Sleep()
    {
        IsSleeping = true;
        _velocity = Vector3.Zero;
        _angularVelocity = Vector3.Zero;
        SleepTimer = 0f;
    }

    public void WakeUp()
    {
        IsSleeping = false;
        SleepTimer = 0f;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: ForceAccumulator += force / _mass; break;
            case ForceMode.Acceleration: ForceAccumulator += force; break;
            case ForceMode.Impulse: _velocity += force / _mass; break;
            default: _velocity += force; break;
        }
        WakeUp();
    }

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Transform.TransformDirection(force), mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: TorqueAccumulator += ApplyInverseInertia(torque); break;
            case ForceMode.Acceleration: TorqueAccumulator += torque; break;
            case ForceMode.Impulse: _angularVelocity += ApplyInverseInertia(torque); break;
            default: _angularVelocity += torque; break;
        }
        WakeUp();
    }

    /// <summary>A force at a world point: pushes the body and turns it about its centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, force), mode);
    }

    /// <summary>Kinematic bodies glide there over the next step (pushing what is in the way); dynamic ones jump there.</summary>
    public void MovePosition(Vector3 position)
    {
        if (_isKinematic) { TargetPosition = position; HasTargetPosition = true; }
        else Transform.Position = position;
        WakeUp();
    }

    public void MoveRotation(Quaternion rotation)
    {
        if (_isKinematic) { TargetRotation = Quaternion.Normalize(rotation); HasTargetRotation = true; }
        else Transform.Rotation = rotation;
        WakeUp();
    }

    /// <summary>Velocity of the body's material at a world point.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) => _velocity + Vector3.Cross(_angularVelocity, worldPoint - WorldCenterOfMass);

    internal override void InternalAwake() => Runtime.Current.Physics.Add(this);
    internal override void InternalDestroy() => Runtime.CurrentOrNull?.Physics.Remove(this);
    internal override void InternalActiveChanged(bool active)
    {
        Runtime.Current.Physics.JointsChanged();
        Runtime.Current.Physics.StructureChanged();
    }
}
