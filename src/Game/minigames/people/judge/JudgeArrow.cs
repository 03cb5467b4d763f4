using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Judge;

/// <summary>An arrow that bounces over a seat while the player chooses who is guilty.</summary>
public sealed class JudgeArrow : Behaviour
{
    internal RectTransform _arrowRectTransform;
    internal Image _arrowImage;
    /// <summary>The point under the shaft; shown and hidden with it.</summary>
    internal Image _arrowHeadImage;
    internal float _upY = 40f;
    internal float _upDuration = 0.35f;
    internal Ease _upEase = Ease.OutSine;
    internal float _downDuration = 0.35f;
    internal Ease _downEase = Ease.InSine;

    private Sequence _tween;

    public Image ArrowImage => _arrowImage;
    public RectTransform ArrowRectTransform => _arrowRectTransform;

    protected override void Start()
    {
        _tween = Tweens.Sequence()
            .Append(_arrowRectTransform.TweenAnchorPosY(_upY, _upDuration).SetEase(_upEase))
            .Append(_arrowRectTransform.TweenAnchorPosY(0f, _downDuration).SetEase(_downEase))
            .SetLoops(-1, LoopType.Restart);
    }

    protected override void OnDestroy() => _tween?.Kill();

    public void SetImageEnabled(bool value)
    {
        _arrowImage.Enabled = value;
        if (_arrowHeadImage != null) _arrowHeadImage.Enabled = value;
    }
}
