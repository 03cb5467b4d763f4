using System;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Talsen.Extension;

namespace CardMake;

/// <summary>
/// One key of the desk keyboard: it sinks when pressed, comes back up on release and pops in and out with the
/// whole keyboard. Each kind says what it does to the name being typed.
/// </summary>
public abstract class CardMakeBaseKey : Behaviour
{
    public const float DefaultShowDuration = 0.15f;

    // Set in the scene.
    internal float _pressDistance = 0.05f;
    internal float _pressDuration = 0.1f;
    internal float _releaseDuration = 0.1f;
    internal float _scaleDownDuration = 0.15f;
    internal float _scaleUpDuration = DefaultShowDuration;

    private Tween _pressReleaseTween;
    private Tween _showHideTween;
    private Vector3 _localOrigPos;
    private Vector3 _localOrigScale = Vector3.One;

    public Action<CardMakeBaseKey> KeyPressedCallback;

    public Vector3 LocalOrigPos => _localOrigPos;
    public Vector3 LocalOrigScale => _localOrigScale;

    /// <summary>The text a name field holds once this key has acted on <paramref name="initialValue"/>.</summary>
    public abstract string ProcessString(string initialValue);

    public void Initialize()
    {
        _localOrigPos = Transform.LocalPosition;
        _localOrigScale = Transform.LocalScale;
    }

    public Tween AnimateShow()
    {
        _showHideTween.KillAndNull();
        return _showHideTween = Transform.TweenScale(_localOrigScale, _scaleUpDuration).SetTarget(Transform);
    }

    public Tween AnimateHide()
    {
        _showHideTween.KillAndNull();
        return _showHideTween = Transform.TweenScale(Vector3.Zero, _scaleDownDuration).SetTarget(Transform);
    }

    public void Press()
    {
        AnimatePress();
        KeyPressedCallback?.Invoke(this);
    }

    /// <summary>
    /// Sinks along the key's up direction from its recorded place; the keyboard's frame sits on the world frame,
    /// so the recorded local place is also the world one.
    /// </summary>
    public Tween AnimatePress()
    {
        _pressReleaseTween.KillAndNull();
        return _pressReleaseTween = Transform.TweenMove(_localOrigPos - Transform.Up * _pressDistance, _pressDuration).SetTarget(Transform);
    }

    public Tween AnimateRelease()
    {
        _pressReleaseTween.KillAndNull();
        return _pressReleaseTween = Transform.TweenMove(_localOrigPos, _releaseDuration).SetTarget(Transform);
    }

    protected override void OnDestroy()
    {
        _pressReleaseTween.KillAndNull();
        _showHideTween.KillAndNull();
    }
}
