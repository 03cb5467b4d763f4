using System.Numerics;
using Engine.Tweens;
using Engine.UI;

namespace Shell.Motion;

/// <summary>Pulses a rectangle's scale from one value to another and back, forever.</summary>
public sealed class ScaleTweener : LoopingTweenBehaviour
{
    // Set in the scene.
    internal RectTransform _rectTransform;
    internal Vector3 _fromScale = Vector3.One;
    internal Vector3 _toScale = Vector3.One;
    internal float _scaleDuration = 0.35f;
    internal bool _isPlayOnAwake;

    protected override void Awake()
    {
        _rectTransform ??= Transform as RectTransform;
        if (_isPlayOnAwake) Play();
    }

    public void Play()
    {
        KillTween();
        var rect = _rectTransform;
        if (rect == null) return;
        rect.LocalScale = _fromScale;
        _tween = rect.TweenScale(_toScale, _scaleDuration).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    public void Stop()
    {
        KillTween();
        if (_rectTransform != null) _rectTransform.LocalScale = _fromScale;
    }

    private protected override void Replay() => Play();
    private protected override void Halt() => Stop();
}
