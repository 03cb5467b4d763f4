using System.Numerics;
using Engine.Tweening;
using Engine.UI;

namespace Shell.Motion;

/// <summary>Slides a rectangle from one anchored position to another, then waits; optionally over and over.</summary>
public sealed class FromToAnchorTranslator : LoopingTweenBehaviour
{
    // Set in the scene.
    internal RectTransform _rectTransform;
    internal Vector2 _fromPos;
    internal Vector2 _toPos;
    internal float _duration = 1f;
    internal float _delay;
    internal Ease _easeType = Ease.Linear;
    internal bool _isLooping;
    internal bool _isPlayOnAwake;

    protected override void Awake()
    {
        _rectTransform ??= Transform as RectTransform;
        if (_isPlayOnAwake) Play();
    }

    public Sequence Play()
    {
        KillTween();
        var rect = _rectTransform;
        if (rect == null) return null;
        var sequence = Tweens.Sequence()
            .AppendCallback(() => rect.AnchoredPosition = _fromPos)
            .Append(rect.TweenAnchorPos(_toPos, _duration).SetEase(_easeType))
            .AppendInterval(_delay)
            .SetTarget(rect);
        // Each repetition jumps back to the start; a repetition that takes no time would never let a frame go by.
        if (_isLooping && sequence.Duration > 0f) sequence.SetLoops(-1);
        _tween = sequence;
        return sequence;
    }

    public void Stop() => KillTween();

    private protected override void Replay() => Play();
    private protected override void Halt() => Stop();
}
