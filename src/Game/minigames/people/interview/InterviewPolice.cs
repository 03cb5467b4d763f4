using System;
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Tweening;

namespace Minigames.People.Interview;

/// <summary>
/// The officer who arrests a furious candidate: the jump's highest point lets go of the animation, and the officer
/// falls on the candidate as a ragdoll, pushed up from the hips and shoulders.
/// </summary>
public sealed class InterviewPolice : Behaviour
{
    public const string JumpMaxEventName = "OnAnimJumpMax";

    // Set in the scene.
    internal Transform _parentTransform;
    internal Animator _animator;
    internal float _animatorDisableDelay = 0.05f;
    internal Rigidbody _hipRigidBody;
    internal Rigidbody[] _shouldersRigidBody = Array.Empty<Rigidbody>();
    internal float _force = 6f;

    private Tween _fall;

    public Animator Animator => _animator;

    protected override void Awake()
    {
        foreach (var body in GameObject.GetComponentsInChildren<Rigidbody>(includeInactive: true)) body.IsKinematic = true;
        if (_animator != null) _animator.EventCallback += OnAnimatorEvent;
    }

    private void OnAnimatorEvent(AnimationEvent e)
    {
        if (e.FunctionName == JumpMaxEventName) OnAnimJumpMax();
    }

    public void OnAnimJumpMax()
    {
        _fall?.Kill();
        _fall = Tweens.DelayedCall(_animatorDisableDelay, Fall, ignoreTimeScale: true);
    }

    private void Fall()
    {
        if (_animator != null) _animator.Enabled = false;
        foreach (var body in GameObject.GetComponentsInChildren<Rigidbody>()) body.IsKinematic = false;
        // The bodies' capsules start switched off so the animation is not pushed about; falling needs them.
        foreach (var collider in GameObject.GetComponentsInChildren<Collider>()) collider.Enabled = true;
        var push = (_parentTransform ?? Transform).Up * _force;
        _hipRigidBody?.AddForce(push, ForceMode.Impulse);
        foreach (var body in _shouldersRigidBody) body?.AddForce(push, ForceMode.Impulse);
    }

    protected override void OnDestroy() => _fall?.Kill();
}
