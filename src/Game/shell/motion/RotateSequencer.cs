using System;
using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Shell.Motion;

/// <summary>Turns an object through a list of angles at a fixed speed, pausing before each turn but the first, forever.</summary>
public sealed class RotateSequencer : LoopingSequencer
{
    // Set in the scene.
    internal Vector3[] _angles = System.Array.Empty<Vector3>();
    internal float _speed = 90f;
    internal float _perAngleDelay;

    private int _tweenIndex;
    // One tween carries every turn: the pause before a turn is the first part of its time, held by the ease,
    // so a turn that runs forever allocates nothing once it has started.
    private Tweener<Quaternion> _turn;
    private float _holdFraction;
    private Func<float, float> _holdThenTurn;
    private Action _nextTurn;

    /// <summary>How many turns have been started since Play (the angle turned to is this modulo the list length).</summary>
    public int TweenIndex => _tweenIndex;

    public override void Play()
    {
        KillTween();
        _turn = null;
        _tweenIndex = 0;
        if (_angles == null || _angles.Length == 0) return;
        _holdFraction = 0f;
        _holdThenTurn ??= HoldThenTurn;
        _nextTurn ??= NextTurn;
        _turn = Transform.TweenRotateQuaternion(Quat.Euler(_angles[0]), _speed)
            .SetSpeedBased()
            .SetEase(_holdThenTurn)
            .SetAutoKill(false)
            .OnComplete(_nextTurn);
        _tween = _turn;
        IsPlaying = true;
    }

    private void NextTurn()
    {
        _tweenIndex++;
        var target = Quat.Euler(_angles[_tweenIndex % _angles.Length]);
        float turn = _speed > 0f ? Quat.Angle(Transform.Rotation, target) / _speed : 0f;
        float wait = MathF.Max(0f, _perAngleDelay);
        float duration = wait + turn;
        _holdFraction = duration > 0f ? wait / duration : 0f;
        _turn.ChangeEndValue(target, duration, snapStartValue: true);
        _turn.Restart();
    }

    /// <summary>Stands still for the pause, then turns at an even pace.</summary>
    private float HoldThenTurn(float f)
    {
        if (f <= _holdFraction) return 0f;
        return _holdFraction >= 1f ? 1f : (f - _holdFraction) / (1f - _holdFraction);
    }
}
