using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Meeting;

/// <summary>A speech balloon that pops up and shrinks away; the controller writes its words.</summary>
public sealed class MeetingBalloon : Behaviour
{
    // Set in the scene.
    internal Text _balloonText;
    internal float _showDuration = 0.25f;
    internal float _hideDuration = 0.2f;

    public string BalloonText => _balloonText?.Value ?? "";
    public bool IsShown => Transform.LocalScale.X > 0.5f;

    public void SetBalloonText(string text)
    {
        if (_balloonText != null) _balloonText.Value = text ?? "";
    }

    public Sequence AnimateShow() => Tweens.Sequence().Append(Transform.TweenScale(1f, _showDuration).SetEase(Ease.OutBack));

    public Sequence AnimateHide() => Tweens.Sequence().Append(Transform.TweenScale(0f, _hideDuration).SetEase(Ease.InSine));

    /// <summary>Shut at once, with nothing left running.</summary>
    public void SnapShut() => AnimateHide().Complete();
}
