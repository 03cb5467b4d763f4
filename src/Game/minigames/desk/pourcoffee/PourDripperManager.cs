/*
 * Runs the dripper as two independent state machines fed by the same pointer: one for pouring and
 * one for dragging. Each Update places the emitter and the progress ring at the spout, then lets
 * UpdatePour and UpdateDrag react to the pointer. SetDripState is the one place that changes tilt,
 * ring and flow together, and a single tween field holds the running tilt so that a new state can
 * cancel it. PourGameplayManager opens and closes both abilities and listens to
 * EmitCompleteCallback to learn that the coffee has run out.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Shell.Widgets;
using Talsen.Extension;

namespace Minigames.Desk.PourCoffee;

/// <summary>
/// The coffee dripper: a press tilts it, a ring counts down the charge and then the coffee flows until the
/// finger lifts; dragging moves it over the counter within its bounds. One press both pours and drags.
/// </summary>
public sealed partial class PourDripperManager : Behaviour
{
    public const string ProgressCutoffShaderParam = "_AlphaCutoff";
    public const float MoveRayLength = 1000f;

    public enum DripState
    {
        Idle = 0,
        IdleToDrip = 1,
        Drip = 2,
    }

    public enum MoveState
    {
        Idle = 0,
        Moving = 1,
    }

    // Set in the scene.
    internal Transform _dripperTransform;
    internal Transform _dripperEdgeTransform;
    internal FluidEmitter _emitter;
    internal Camera _camera;
    internal Transform _progressTransform;
    internal MeshRenderer _progressRenderer;
    internal Vector3 _progressToEdgeOffset;
    internal float _dripperLiftY;
    internal float _liftDuration = 0.5f;
    internal bool _isCanDrip;
    internal bool _isCanMove;
    internal float _dripRotX = 40f;
    internal float _emitterDripSpeed = 3f;
    internal float _rotateDuration = 0.3f;
    internal float _progressDuration = 0.5f;
    internal int _moveRaycastLayer;
    internal Vector3 _minMoveLimit;
    internal Vector3 _maxMoveLimit;
    internal float _moveMult = 1f;
    internal uint _emitterCapacity = 1000;

    /// <summary>
    /// Rest rotation, read once in Awake; each return to Idle turns the dripper back to it.
    /// </summary>
    private Vector3 _origRot;
    private Tween _dripperTween;
    private RaycastHit _moveRaycastHit;
    private Vector3 _moveOrigHitPoint;
    private Vector3 _moveOrigDripperPos;

    public System.Action EmitCompleteCallback;

    public DripState CurrentDripState { get; private set; } = DripState.Idle;
    public MoveState CurrentMoveState { get; private set; } = MoveState.Idle;
    public bool IsCanDrip => _isCanDrip;
    public bool IsCanMove => _isCanMove;
    public FluidEmitter Emitter => _emitter;
    public Transform DripperTransform => _dripperTransform;
    public MeshRenderer ProgressRenderer => _progressRenderer;
    public uint EmitterCapacity => _emitterCapacity;
    public Vector3 OrigRot => _origRot;

    public void SetIsCanDrip(bool value) => _isCanDrip = value;
    public void SetIsCanMove(bool value) => _isCanMove = value;
    public void SetMoveState(MoveState state) => CurrentMoveState = state;

    protected override void Awake()
    {
        if (_emitter != null)
        {
            // Read once here, so a capacity changed on the emitter later does not move the point
            // at which the dripper counts as empty.
            _emitterCapacity = _emitter.Capacity;
            _emitter.ParticleEmittedCallback += OnParticleEmitted;
        }
        if (_dripperTransform != null) _origRot = _dripperTransform.EulerAngles;
    }

    protected override void OnDestroy()
    {
        if (_emitter != null) _emitter.ParticleEmittedCallback -= OnParticleEmitted;
        _dripperTween.KillAndNull();
        _dripperTween = null;
    }

    private void OnParticleEmitted(int index)
    {
        // Indices start at 0, so with a capacity of 1000 the particle with index 999 reports the
        // dripper empty. A further index past the limit would report again; PourGameplayManager
        // ignores repeats while it waits for the coffee to settle.
        if (index + 1 >= _emitterCapacity) EmitCompleteCallback?.Invoke();
    }

    protected override void Update()
    {
        // Runs before the drag, so a move made in this Update reaches the emitter and the ring in
        // the next one.
        FollowSpout();
        UpdatePour();
        UpdateDrag();
    }

    private void FollowSpout()
    {
        if (_dripperEdgeTransform == null) return;
        var edge = _dripperEdgeTransform;
        if (_emitter != null)
        {
            _emitter.Transform.Position = edge.Position;
            _emitter.Transform.EulerAngles = edge.EulerAngles;
        }
        if (_progressTransform == null) return;
        // The offset is added in world axes, so the ring keeps its place beside the spout instead
        // of swinging round with the tilt.
        var p = edge.Position + _progressToEdgeOffset;
        _progressTransform.Position = p;
        // Point the ring's back at the camera, as the camera itself looks, so its face reads the right way round.
        if (_camera != null) _progressTransform.LookAt(p + (p - _camera.Transform.Position), _camera.Transform.Up);
    }

    private static bool PressedNotOverUI() => Input.PointerDown && !UITouchDetector.IsPointerOverUIObject();

    private void UpdatePour()
    {
        // The flag guards only the start of a pour. Clearing it does not stop one in progress,
        // which is why CompleteGame also sets the state to Idle.
        if (_isCanDrip && CurrentDripState == DripState.Idle && PressedNotOverUI()) SetDripState(DripState.IdleToDrip);
        else if (CurrentDripState != DripState.Idle && !Input.PointerHeld) SetDripState(DripState.Idle);
    }

    public void SetDripState(DripState state)
    {
        CurrentDripState = state;
        switch (state)
        {
            case DripState.Idle:
                HideProgress();
                // The flow stops at once, while the tilt back takes _rotateDuration and starts
                // from whatever angle the cancelled tween had reached.
                SetEmitterSpeed(0f);
                _dripperTween.KillAndNull();
                _dripperTween = _dripperTransform?.TweenRotate(_origRot, _rotateDuration);
                break;
            case DripState.IdleToDrip:
                HideProgress();
                SetEmitterSpeed(0f);
                _dripperTween.KillAndNull();
                // Tilt, then charge, then flow: with the default durations coffee starts 0.3 + 0.5
                // = 0.8 s after the press. Letting go sooner sets Idle, which kills this sequence
                // before its last callback, so nothing is poured. The tilt replaces X and keeps
                // the rest Y and Z.
                _dripperTween = Tweens.Sequence()
                    .Append(_dripperTransform.TweenRotate(new Vector3(_dripRotX, _origRot.Y, _origRot.Z), _rotateDuration))
                    .AppendCallback(() =>
                    {
                        SetProgressRendererFillPct(0f);
                        if (_progressRenderer != null) _progressRenderer.Enabled = true;
                    })
                    .Append(Tweens.To(ProgressCutoff, SetProgressRendererFillPct, 1f, _progressDuration).SetEase(Ease.Linear))
                    .AppendCallback(() =>
                    {
                        // This sequence is ending: the flow takes over from it.
                        _dripperTween = null;
                        SetDripState(DripState.Drip);
                    });
                break;
            case DripState.Drip:
                HideProgress();
                SetEmitterSpeed(_emitterDripSpeed);
                _dripperTween.KillAndNull();
                // The kill call cannot clear the field itself, so it is cleared here. The dripper
                // stays tilted until Idle turns it back.
                _dripperTween = null;
                break;
        }
    }

    private void HideProgress()
    {
        if (_progressRenderer != null) _progressRenderer.Enabled = false;
    }

    private void SetEmitterSpeed(float speed)
    {
        if (_emitter != null) _emitter.Speed = speed;
    }

    /// <summary>
    /// Without a renderer this reads 0 and the setter does nothing, so the charge still takes its
    /// full time.
    /// </summary>
    private float ProgressCutoff() => _progressRenderer?.Material.GetFloat(ProgressCutoffShaderParam) ?? 0f;

    public void SetProgressRendererFillPct(float pct) => _progressRenderer?.Material.SetFloat(ProgressCutoffShaderParam, pct);

    /// <summary>
    /// The tween is not kept in _dripperTween, so a change of drip state does not cancel the lift.
    /// The caller places it in its own sequence, after the camera move.
    /// </summary>
    public Sequence AnimateLift() => Tweens.Sequence().Append(_dripperTransform.TweenMoveY(_dripperLiftY, _liftDuration));

    private void UpdateDrag()
    {
        if (_isCanMove && CurrentMoveState == MoveState.Idle && PressedNotOverUI())
        {
            // A press whose ray misses leaves the state Idle, and the drag then needs a new press.
            if (!CastMoveRay()) return;
            _moveOrigHitPoint = _moveRaycastHit.Point;
            _moveOrigDripperPos = _dripperTransform.Position;
            SetMoveState(MoveState.Moving);
        }
        else if (CurrentMoveState == MoveState.Moving && !Input.PointerHeld)
        {
            SetMoveState(MoveState.Idle);
        }
        if (CurrentMoveState != MoveState.Moving || !Input.PointerHeld || !CastMoveRay()) return;
        // Measured from the point where the drag began, not from the last frame, so errors do not
        // add up. Dropping Y keeps vertical pointer movement out of it.
        var delta = (_moveRaycastHit.Point - _moveOrigHitPoint) with { Y = 0f };
        var target = _moveOrigDripperPos + delta * _moveMult;
        // From X -1.7 with limits -1.8 and -0.3 and a multiplier of 1, a drag of 2 aims at 0.3 and
        // stops at -0.3; the pointer must come back past that point before the dripper follows
        // again. Min and Max let the limits be given in either order, as Math.Clamp throws when
        // its minimum exceeds its maximum. Y stays as the lift left it.
        _dripperTransform.Position = new Vector3(
            System.Math.Clamp(target.X, System.MathF.Min(_minMoveLimit.X, _maxMoveLimit.X), System.MathF.Max(_minMoveLimit.X, _maxMoveLimit.X)),
            _dripperTransform.Position.Y,
            System.Math.Clamp(target.Z, System.MathF.Min(_minMoveLimit.Z, _maxMoveLimit.Z), System.MathF.Max(_minMoveLimit.Z, _maxMoveLimit.Z)));
    }

    private bool CastMoveRay()
    {
        var camera = _camera ?? Camera.Main;
        if (camera == null) return false;
        return Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out _moveRaycastHit, MoveRayLength, _moveRaycastLayer);
    }
}
