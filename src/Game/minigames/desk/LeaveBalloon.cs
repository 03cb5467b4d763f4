using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.SaveData;
using Shell.UIKit;

namespace Minigames.Desk;

/// <summary>The speech balloon over an employee, with a name tag coloured by gender. It pops in and shrinks away.</summary>
public sealed class LeaveBalloon : Behaviour
{
    // Set in the scene.
    internal Text _nameText;
    internal Image _nameBackgroundImage;
    internal Color _maleNameBackgroundColor = Color.White;
    internal Color _femaleNameBackgroundColor = Color.White;
    internal Text _balloonText;
    internal float _showDuration = 0.25f;
    internal float _hideDuration = 0.2f;

    public string NameText => _nameText?.Value;
    public string BalloonText => _balloonText?.Value;
    public Color NameBackgroundColor => _nameBackgroundImage?.Color ?? Color.Clear;
    public float ShowDuration => _showDuration;
    public float HideDuration => _hideDuration;

    /// <summary>From nothing to full size; the caller plays it, nests it or completes it.</summary>
    public Sequence TweenShow() => Tweens.Sequence()
        .AppendCallback(() => Transform.LocalScale = Constants.Vec3Zero)
        .Append(Transform.TweenScale(1f, _showDuration));

    public Sequence TweenHide() => Tweens.Sequence().Append(Transform.TweenScale(0f, _hideDuration));

    public void SetNameText(string text)
    {
        if (_nameText != null) _nameText.Value = text;
    }

    public void SetBalloonText(string text)
    {
        if (_balloonText != null) _balloonText.Value = text;
    }

    public void SetNameBackgroundColor(Gender gender)
    {
        if (_nameBackgroundImage != null)
            _nameBackgroundImage.Color = gender == Gender.Male ? _maleNameBackgroundColor : _femaleNameBackgroundColor;
    }
}
