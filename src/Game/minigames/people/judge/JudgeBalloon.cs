using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Judge;

/// <summary>A speech balloon that pops out of its tail and shrinks back into it.</summary>
public sealed class JudgeBalloon : Behaviour
{
    internal Text _balloonText;
    internal float _showDuration = 0.25f;
    internal float _hideDuration = 0.2f;

    public Text BalloonText => _balloonText;
    public float ShowDuration => _showDuration;
    public float HideDuration => _hideDuration;

    public void SetBalloonText(string text) => _balloonText.Value = text ?? "";

    public Sequence AnimateShow() => Tweens.Sequence().Append(Transform.TweenScale(1f, _showDuration).SetEase(Ease.OutBack));

    public Sequence AnimateHide() => Tweens.Sequence().Append(Transform.TweenScale(0f, _hideDuration).SetEase(Ease.InSine));

    /// <summary>Hidden at once, with any running pop cut short.</summary>
    public void SnapHidden()
    {
        Tweens.Kill(Transform);
        Transform.LocalScale = Vector3Zero;
    }

    private static readonly System.Numerics.Vector3 Vector3Zero = System.Numerics.Vector3.Zero;
}
