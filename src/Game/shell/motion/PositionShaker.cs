using System.Numerics;
using Engine;
using Engine.Tweening;
using Talsen.Extension;

namespace Shell.Motion;

/// <summary>Shakes a target's position (a camera when the player errs) and puts it back on its pivot afterwards.</summary>
public sealed class PositionShaker : Behaviour
{
    // Set in the scene.
    internal Transform _targetTransform;
    internal Vector3 _pivotPos;
    internal bool _isInitPivotOnAwake;
    internal float _shakeDuration = 0.5f;
    internal float _shakeStrength = 1f;
    internal int _shakeVibrato = 10;
    internal float _shakeRandomness = 90f;

    private Tween _shakeTween;

    public Vector3 PivotPos => _pivotPos;

    protected override void Awake()
    {
        if (_isInitPivotOnAwake) SetPivotPos();
    }

    protected override void OnDestroy()
    {
        _shakeTween.KillAndNull();
        _shakeTween = null;
    }

    public void Shake()
    {
        var target = _targetTransform;
        if (target == null) return;
        _shakeTween.KillAndNull();
        // A shake started during another goes on from where the target stands; only the last one puts it back.
        _shakeTween = target.TweenShakePosition(_shakeDuration, _shakeStrength, _shakeVibrato, _shakeRandomness, fadeOut: true)
            .OnComplete(() =>
            {
                target.Position = _pivotPos;
                _shakeTween = null;
            });
    }

    public bool IsShaking() => _shakeTween != null && _shakeTween.IsActive;

    /// <summary>The pivot becomes the current world position of the object that carries the shaker.</summary>
    public void SetPivotPos() => _pivotPos = Transform.Position;

    public void SetPivotPos(Vector3 pivot) => _pivotPos = pivot;
}
