/*
 * Holds one paper's body and flight state and passes its physics events to the callbacks; whether
 * a throw hit or missed is decided by their owner. Launch starts the flight, Update adds up its
 * time and reports it, and SetLaunchComplete ends it. SetIsOnTarget has to come before
 * SetLaunchComplete, because the completion callback may count the score at once.
 */
using System;
using System.Numerics;
using Engine;
using Talsen.Extension;

namespace ThrowPaper;

/// <summary>One throwable piece of trash: it lies on the desk, is lifted, flies and settles, and reports each step.</summary>
public class ThrowPaper : Behaviour
{
    // Set in the template.
    internal Rigidbody _rigidBody;
    internal Collider _collider;
    internal Vector3 _minRot;
    internal Vector3 _maxRot;
    internal float _tableYOffset;

    public Action<ThrowPaper, float> LaunchingCallback;
    public Action<ThrowPaper> LaunchCompletedCallback;
    public Action<ThrowPaper, Collider> TriggerEnterCallback;
    public Action<ThrowPaper, Collision> CollisionEnterCallback;

    /// <summary>
    /// Stays true after the first throw, while IsLaunching is true only until the flight is judged.
    /// </summary>
    public bool IsLaunched { get; private set; }
    public bool IsLaunching { get; private set; }
    /// <summary>Seconds in flight over every throw of this paper: a thrown-again paper goes on counting.</summary>
    public float LaunchDuration { get; private set; }
    public bool IsOnTarget { get; private set; }

    public float TableYOffset => _tableYOffset;
    public Rigidbody RigidBody => _rigidBody;

    public void Initialize() => Transform.EulerAngles = _minRot.RandomVector(_maxRot);

    public void Launch(Vector3 velocity, Vector3 torque)
    {
        if (_rigidBody != null)
        {
            // The velocity is replaced, not added to, so the paper follows the computed path; the
            // torque is an impulse on top of its present spin.
            _rigidBody.Velocity = velocity;
            _rigidBody.AddTorque(torque, ForceMode.Impulse);
        }
        IsLaunched = true;
        IsLaunching = true;
    }

    public void SetLaunchComplete()
    {
        // Cleared before the callback, so a listener looking for papers still in flight does not
        // find this one.
        IsLaunching = false;
        LaunchCompletedCallback?.Invoke(this);
    }

    public void SetIsOnTarget(bool value) => IsOnTarget = value;

    public void SetUseGravity(bool value)
    {
        if (_rigidBody != null) _rigidBody.UseGravity = value;
    }

    protected override void Update()
    {
        if (!IsLaunching) return;
        LaunchDuration += Time.DeltaTime;
        LaunchingCallback?.Invoke(this, LaunchDuration);
    }

    protected override void OnTriggerEnter(Collider other) => TriggerEnterCallback?.Invoke(this, other);

    protected override void OnCollisionEnter(Collision collision) => CollisionEnterCallback?.Invoke(this, collision);
}
