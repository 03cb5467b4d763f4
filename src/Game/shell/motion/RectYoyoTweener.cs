using Engine.Tweening;
using Engine.UI;

namespace Shell.Motion;

/// <summary>
/// A rectangle that goes back and forth between two values of one property, linearly, forever. The
/// kinds differ only in which property moves and in what stopping leaves behind.
/// </summary>
public abstract class RectYoyoTweener : LoopingTweenBehaviour
{
    // Set in the scene.
    internal RectTransform _rectTransform;
    internal bool _isPlayOnAwake;

    protected override void Awake()
    {
        _rectTransform ??= Transform as RectTransform;
        if (_isPlayOnAwake) Play();
    }

    /// <summary>Starts again from the first value; without a rectangle nothing plays.</summary>
    public void Play()
    {
        KillTween();
        var rect = _rectTransform;
        if (rect == null) return;
        _tween = PlaceAtStartAndTween(rect).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Puts the rectangle at the first value and returns the tween to the second.</summary>
    private protected abstract Tween PlaceAtStartAndTween(RectTransform rect);

    private protected override void Replay() => Play();
}
