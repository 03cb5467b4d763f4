using System.Numerics;
using Engine.Tweens;
using Engine.UI;

namespace Shell.Motion;

/// <summary>Bobs a rectangle's anchored position between two points, forever.</summary>
public sealed class AnchorTweener : LoopingTweenBehaviour
{
    // Set in the scene.
    internal RectTransform _rectTransform;
    internal Vector2 _fromAnchorPos;
    internal Vector2 _toAnchorPos;
    internal float _moveDuration = 0.35f;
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
        rect.AnchoredPosition = _fromAnchorPos;
        _tween = rect.TweenAnchorPos(_toAnchorPos, _moveDuration).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Stops where the rectangle stands.</summary>
    public void Stop() => KillTween();

    private protected override void Replay() => Play();
    private protected override void Halt() => Stop();
}
