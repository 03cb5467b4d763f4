using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Meeting;

/// <summary>The bobbing tag over a raised hand with the colleague's answer in a few words.</summary>
public sealed class MeetingPersonArrow : MeetingBillboard
{
    // Set on the template.
    internal Text _shortAnswerText;
    internal Color _correctColor = Color.White;
    internal Color _wrongColor = Color.White;
    /// <summary>The part that bobs: the pointer under the tag.</summary>
    internal Transform _arrowTransform;
    internal MeshRenderer _pointerRenderer;
    internal float _upY = 0.06f;
    internal float _upDuration = 0.45f;
    internal Ease _upEase = Ease.OutSine;
    internal float _downDuration = 0.45f;
    internal Ease _downEase = Ease.InSine;

    public Text ShortAnswerText => _shortAnswerText;

    protected override Tween CreateLoopTween()
    {
        if (_arrowTransform == null) return null;
        return Tweens.Sequence()
            .Append(_arrowTransform.TweenLocalMoveY(_upY, _upDuration).SetEase(_upEase))
            .Append(_arrowTransform.TweenLocalMoveY(0f, _downDuration).SetEase(_downEase))
            .SetLoops(-1);
    }

    protected override void OnShowOrHide(bool isShow)
    {
        if (_pointerRenderer != null) _pointerRenderer.Enabled = isShow;
    }

    public void SetShortAnswerText(string text)
    {
        if (_shortAnswerText != null) _shortAnswerText.Value = text ?? "";
    }

    public void SetShortAnswerColor(bool isCorrect)
    {
        if (_shortAnswerText != null) _shortAnswerText.Color = isCorrect ? _correctColor : _wrongColor;
    }
}
