/*
 * Draws one step's state by recolouring a circle and swapping its number for an icon.
 * UpdateDefaultView and UpdateActiveView set a state at once, while AnimateComplete fades to the
 * result. All three first kill the tween held in _tween, so an old fade can't write over a newer
 * state.
 */
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Minigames.People.Interview;

/// <summary>One numbered circle of the step monitor: plain, current, then a tick or a cross once its step is done.</summary>
public sealed class InterviewScreenReqNode : Behaviour
{
    // Set in the scene.
    internal Image _circleOutsideImage;
    internal Image _circleInsideImage;
    internal Text _text;
    internal Image _iconImage;
    internal Color _circleOutsideDefaultColor = new(0xC9CEDD);
    internal Color _circleOutsideActiveColor = new(0x6C8EE0);
    internal Color _circleTickColor = new(0x5DBB7E);
    internal Color _circleCrossColor = new(0xEE7B7B);
    internal Texture _correctSprite;
    internal Texture _wrongSprite;
    internal float _fadeDuration = 0.25f;

    private Tween _tween;

    public Image CircleOutside => _circleOutsideImage;
    public Image Icon => _iconImage;
    public Text Number => _text;

    public void SetText(string text) => _text.Value = text;

    public Sequence AnimateComplete(bool isCorrect)
    {
        _tween?.Kill();
        var seq = Tweens.Sequence()
            .AppendCallback(() =>
            {
                // Runs when the sequence starts, so the colours don't change while it is only
                // being built. The icon is made transparent here so that it can fade in from 0 to
                // 1 while the number fades out over the same 0.25 seconds.
                var color = isCorrect ? _circleTickColor : _circleCrossColor;
                _circleOutsideImage.Color = color;
                _circleInsideImage.Color = color;
                _text.Enabled = true;
                _iconImage.Enabled = true;
                _iconImage.Sprite = isCorrect ? _correctSprite : _wrongSprite;
                _iconImage.Color = _iconImage.Color with { A = 0f };
            })
            .Append(_text.TweenFade(0f, _fadeDuration).SetEase(Ease.Linear))
            .Join(_iconImage.TweenFade(1f, _fadeDuration).SetEase(Ease.Linear));
        // Held so that a later state change or OnDestroy can stop it midway.
        _tween = seq;
        return seq;
    }

    public void UpdateActiveView() => UpdateView(_circleOutsideActiveColor);

    public void UpdateDefaultView() => UpdateView(_circleOutsideDefaultColor);

    private void UpdateView(Color outside)
    {
        _tween?.Kill();
        _circleOutsideImage.Color = outside;
        _text.Enabled = true;
        // A finished AnimateComplete leaves the number at alpha 0, so enabling it alone would show
        // nothing; the rest of the colour is kept.
        _text.Color = _text.Color with { A = 1f };
        _iconImage.Enabled = false;
    }

    protected override void OnDestroy() => _tween?.Kill();
}
