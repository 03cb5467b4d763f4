using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.UIKit;

namespace SalaryNego;

/// <summary>A speech balloon that pops up from nothing with its words and shrinks away again.</summary>
public sealed class SalaryNegoBalloon : Behaviour
{
    // Set in the scene.
    internal Text _balloonText;
    internal float _showDuration = 0.25f;
    internal float _hideDuration = 0.2f;

    public Text BalloonText => _balloonText;

    /// <summary>Scale 0, then grows to full size; the words are written as it starts.</summary>
    public Sequence AnimateShow(string text) => Tweens.Sequence()
        .AppendCallback(() =>
        {
            SetBalloonText(text);
            Transform.LocalScale = Constants.Vec3Zero;
        })
        .Append(Transform.TweenScale(1f, _showDuration).SetEase(Ease.OutBack));

    /// <summary>As <see cref="AnimateShow(string)"/> with the words it already holds.</summary>
    public Sequence AnimateShow() => Tweens.Sequence()
        .AppendCallback(() => Transform.LocalScale = Constants.Vec3Zero)
        .Append(Transform.TweenScale(1f, _showDuration).SetEase(Ease.OutBack));

    public Tween AnimateHide() => Transform.TweenScale(0f, _hideDuration).SetEase(Ease.InSine);

    public void SetBalloonText(string text)
    {
        if (_balloonText != null) _balloonText.Value = text ?? "";
    }
}
