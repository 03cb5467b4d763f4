using System.Numerics;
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

    /// <summary>How many turns have been started since Play (the angle turned to is this modulo the list length).</summary>
    public int TweenIndex => _tweenIndex;

    public override void Play()
    {
        KillTween();
        _tweenIndex = 0;
        if (_angles == null || _angles.Length == 0) return;
        RotateToCurrent(0f);
        IsPlaying = true;
    }

    private void RotateToCurrent(float delay)
    {
        var angle = _angles[_tweenIndex % _angles.Length];
        _tween = Transform.TweenRotate(angle, _speed)
            .SetSpeedBased()
            .SetEase(Ease.Linear)
            .SetDelay(delay)
            .OnComplete(() =>
            {
                _tweenIndex++;
                RotateToCurrent(_perAngleDelay);
            });
    }
}
