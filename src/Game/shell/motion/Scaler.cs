using System.Numerics;
using Engine.Tweening;

namespace Shell.Motion;

/// <summary>Pulses an object's uniform scale between two values with an ease, forever, from its first frame.</summary>
public sealed class Scaler : LoopingTweenBehaviour
{
    // Set in the scene.
    internal float _fromScale = 1f;
    internal float _toScale = 1f;
    internal Ease _ease = Ease.Linear;
    internal float _duration = 1f;
    internal bool _isPaused;

    /// <summary>Read when the scaler would start: a paused scaler starts no pulse.</summary>
    public bool IsPaused { get => _isPaused; set => _isPaused = value; }

    protected override void Start()
    {
        if (!_isPaused) DoScale();
    }

    public void DoScale()
    {
        KillTween();
        Transform.LocalScale = new Vector3(_fromScale);
        _tween = Transform.TweenScale(_toScale, _duration).SetEase(_ease).SetLoops(-1, LoopType.Yoyo);
    }

    private protected override void Replay() => DoScale();
    private protected override void Halt() => KillTween();
}
