/*
 * Turns pointer input into throws with a two-state machine that Update steps through. In Idle, a
 * press ray casts for a tagged paper, lifts it and sets a starting aim point. In Aim, the finger's
 * travel shifts that point and AimCallback passes it on; letting go hands the paper and the last
 * point to ThrowCallback and returns to Idle. The launch itself is left to whoever sets the
 * callbacks.
 */
using System;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Shell.Widgets;

namespace ThrowPaper;

/// <summary>
/// Touch and aim: a press on a paper lifts it, the finger's movement over the aim surface moves the aim point,
/// and letting go throws.
/// </summary>
public class ThrowManager : Behaviour
{
    public enum State
    {
        Idle = 0,
        Aim = 1,
    }

    private const float RayLength = 1000f;
    private const float LiftHeight = 0.2f;
    private const float LiftDuration = 0.3f;

    // Set in the scene.
    internal Camera _camera;
    internal string _objectTag = "Paper";
    internal float _aimInitialZ;
    internal Vector3 _minAimPos;
    internal Vector3 _maxAimPos;
    internal LayerMask _aimMoveAreaLayer;
    internal float _moveMultiplier = 1f;
    internal State _currentState = State.Idle;

    public Action<State> StateChangedCallback;

    private GameObject _toBeThrownGO;
    private Vector3 _aimPos;
    private Vector3 _originAimPos;
    /// <summary>
    /// Where the finger first met the aim surface during this aim; null until a ray has hit it.
    /// </summary>
    private Vector3? _originMovePos;
    private RaycastHit _tmpRaycastHit;

    public Action<GameObject, Vector3> AimCallback;
    public Action<GameObject, Vector3> ThrowCallback;

    public State CurrentState => _currentState;
    public Vector3 AimPos => _aimPos;

    protected override void Update()
    {
        switch (_currentState)
        {
            case State.Idle: OnUpdateStateIdle(); break;
            case State.Aim: OnUpdateStateAim(); break;
        }
    }

    public void SetStateWithCallback(State newState)
    {
        if (_currentState == newState) return;
        // Stored before the callback runs, so a listener that reads CurrentState sees the new
        // state.
        _currentState = newState;
        StateChangedCallback?.Invoke(newState);
    }

    /// <summary>
    /// Math.Clamp throws when its lower bound exceeds the upper, so each axis sorts the two corners
    /// first and the scene may give them in either order.
    /// </summary>
    public Vector3 ClampAimPos(Vector3 pos) => new(
        Math.Clamp(pos.X, MathF.Min(_minAimPos.X, _maxAimPos.X), MathF.Max(_minAimPos.X, _maxAimPos.X)),
        Math.Clamp(pos.Y, MathF.Min(_minAimPos.Y, _maxAimPos.Y), MathF.Max(_minAimPos.Y, _maxAimPos.Y)),
        Math.Clamp(pos.Z, MathF.Min(_minAimPos.Z, _maxAimPos.Z), MathF.Max(_minAimPos.Z, _maxAimPos.Z)));

    public void OnUpdateStateIdle()
    {
        if (!Input.PointerDown || UITouchDetector.IsPointerOverUIObject() || _camera == null) return;
        var ray = _camera.ScreenPointToRay(Input.PointerPosition);
        if (!Physics.Raycast(ray, out _tmpRaycastHit, RayLength)) return;
        var hitObject = _tmpRaycastHit.Collider?.GameObject;
        if (hitObject == null || !hitObject.CompareTag(_objectTag)) return;
        var paper = hitObject.GetComponent<ThrowPaper>();
        if (paper == null) return;

        _toBeThrownGO = hitObject;
        var start = hitObject.Transform.Position;
        paper.SetUseGravity(false);
        if (paper.RigidBody != null)
        {
            // A paper caught while it still moves would otherwise drift away from the finger.
            paper.RigidBody.Velocity = Vector3.Zero;
            paper.RigidBody.AngularVelocity = Vector3.Zero;
        }
        hitObject.Transform.TweenMoveY(start.Y + LiftHeight, LiftDuration).SetTarget(hitObject.Transform);
        _aimPos = ClampAimPos(new Vector3(start.X, start.Y, _aimInitialZ));
        _originAimPos = _aimPos;
        // Forces the next hit to become a fresh baseline, so travel from an earlier aim is not
        // carried over.
        _originMovePos = null;
        SetStateWithCallback(State.Aim);
    }

    public void OnUpdateStateAim()
    {
        if (Input.PointerUp || !Input.PointerHeld)
        {
            var go = _toBeThrownGO;
            _toBeThrownGO = null;
            ThrowCallback?.Invoke(go, _aimPos);
            SetStateWithCallback(State.Idle);
            return;
        }
        if (UITouchDetector.IsPointerOverUIObject() || _camera == null) return;
        var ray = _camera.ScreenPointToRay(Input.PointerPosition);
        if (Physics.Raycast(ray, out _tmpRaycastHit, RayLength, _aimMoveAreaLayer.Value))
        {
            // The first hit only records the baseline, so the aim does not jump to the finger.
            // Later hits add scaled travel to the starting aim: with a multiplier of 2.5, sliding
            // 0.4 forward moves the aim from Z 3.0 to 4.0.
            if (_originMovePos is not { } origin) _originMovePos = _tmpRaycastHit.Point;
            else _aimPos = ClampAimPos(_originAimPos + (_tmpRaycastHit.Point - origin) * _moveMultiplier);
        }
        // Also runs when the ray misses the surface: the aim point stays put, but the paper may
        // still be rising, so the path from it has to be redrawn.
        AimCallback?.Invoke(_toBeThrownGO, _aimPos);
    }
}
