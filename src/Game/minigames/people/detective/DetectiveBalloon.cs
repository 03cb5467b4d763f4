using Engine;
using Engine.Tweening;
using Engine.UI;
using Talsen.Extension;

namespace Detective;

/// <summary>A speech balloon that pops out of its tail and shrinks away; each show or hide stops the one running.</summary>
public sealed class DetectiveBalloon : Behaviour
{
    // Set in the scene.
    internal Text _balloonText;
    internal float _showDuration = 0.25f;
    internal float _hideDuration = 0.2f;
    private Sequence _showHideTween;

    public Text BalloonText => _balloonText;
    public bool IsShown => Transform.LocalScale.X > 0.5f;

    protected override void OnDestroy() => _showHideTween.KillAndNull();

    public void SetBalloonText(string text)
    {
        if (_balloonText != null) _balloonText.Value = text ?? "";
    }

    public Sequence AnimateShow()
    {
        _showHideTween.KillAndNull();
        Transform.LocalScale = System.Numerics.Vector3.Zero;
        _showHideTween = Tweens.Sequence().Append(Transform.TweenScale(1f, _showDuration).SetEase(Ease.OutBack));
        return _showHideTween;
    }

    public Sequence AnimateHide()
    {
        _showHideTween.KillAndNull();
        _showHideTween = Tweens.Sequence().Append(Transform.TweenScale(0f, _hideDuration).SetEase(Ease.InSine));
        return _showHideTween;
    }

    /// <summary>Hidden at once, as a stage starts.</summary>
    public void SnapHidden()
    {
        _showHideTween.KillAndNull();
        _showHideTween = null;
        Transform.LocalScale = System.Numerics.Vector3.Zero;
    }
}
