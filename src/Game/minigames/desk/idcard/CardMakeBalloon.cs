using Engine;
using Engine.Tweening;
using Engine.UI;

namespace CardMake;

/// <summary>The employee's speech balloon with the name to type.</summary>
public sealed class CardMakeBalloon : Behaviour
{
    // Set in the scene.
    internal Text _balloonText;
    internal RawImage _portraitImage;
    internal float _showDuration = 0.25f;
    internal float _hideDuration = 0.2f;

    public string Text => _balloonText.Value;

    /// <summary>The speaker's face beside the line.</summary>
    public void SetPortrait(Texture portrait)
    {
        if (_portraitImage != null) _portraitImage.Texture = portrait;
    }

    public void SetBalloonText(string text) => _balloonText.Value = text ?? "";

    public Sequence AnimateShow() => Tweens.Sequence().Append(Transform.TweenScale(1f, _showDuration));

    public Sequence AnimateHide() => Tweens.Sequence().Append(Transform.TweenScale(0f, _hideDuration));
}
