using System.Numerics;
using Engine.Tweens;

namespace Shell.Motion;

/// <summary>Turns an object through a list of angles at a fixed speed, pausing before each turn but the first, forever.</summary>
public sealed class RotateSequencer : LoopingTweenBehaviour
{
    // Set in the scene.
    internal Vector3[] _angles = System.Array.Empty<Vector3>();
    internal float _speed = 90f;
    internal float _perAngleDelay;
    internal bool _isPlayOnAwake;

    private int _tweenIndex;

    public bool IsPlaying { get; private set; }

    /// <summary>How many turns have been started since Play (the angle turned to is this modulo the list length).</summary>
    public int TweenIndex => _tweenIndex;

    protected override void Awake()
    {
        if (_isPlayOnAwake) Play();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        IsPlaying = false;
    }

    public void Play()
    {
        KillTween();
        _tweenIndex = 0;
        if (_angles == null || _angles.Length == 0) return;
        RotateToCurrent(0f);
        IsPlaying = true;
    }

    public void Stop()
    {
        KillTween();
        IsPlaying = false;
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

    private protected override void Replay() => Play();
    private protected override void Halt() => Stop();
}
