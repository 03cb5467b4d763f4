using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Minigames.People.Interview;

/// <summary>A speech balloon that pops up and shrinks away; the manager writes its words.</summary>
public sealed class InterviewBalloon : Behaviour
{
    // Set in the scene.
    internal Text _balloonText;
    internal float _showDuration = 0.25f;
    internal float _hideDuration = 0.2f;

    public Text BalloonText => _balloonText;

    public Sequence TweenShow() => Tweens.Sequence().Append(Transform.TweenScale(1f, _showDuration).SetEase(Ease.OutBack));

    public Sequence TweenHide() => Tweens.Sequence().Append(Transform.TweenScale(0f, _hideDuration).SetEase(Ease.InSine));

    public void SetBalloonText(string text)
    {
        if (_balloonText != null) _balloonText.Value = text ?? "";
    }
}
