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
    // Set in the scene when the tail can move: the tail's square, the body's size, where the tip sits below the
    // body's centre and how far along the way to it the square sits.
    internal RectTransform _tail;
    internal System.Numerics.Vector2 _bodySize;
    internal System.Numerics.Vector2 _tip;
    internal float _tailReach = 0.8f;

    public Text BalloonText => _balloonText;
    public float ShowDuration => _showDuration;
    public float HideDuration => _hideDuration;

    public void SetBalloonText(string text) => _balloonText.Value = text ?? "";

    public Sequence AnimateShow() => Tweens.Sequence().Append(Transform.TweenScale(1f, _showDuration).SetEase(Ease.OutBack));

    public Sequence AnimateHide() => Tweens.Sequence().Append(Transform.TweenScale(0f, _hideDuration).SetEase(Ease.InSine));

    /// <summary>
    /// Moves the tail sideways to <paramref name="tipX"/> from the body's centre, so the balloon points at whoever
    /// speaks; the body stays where it is and the next pop grows out of the new tip.
    /// </summary>
    public void PointTailAt(float tipX)
    {
        if (_tail == null || _bodySize.X <= 0f || Transform is not RectTransform root) return;
        var oldTip = new System.Numerics.Vector2((root.Pivot.X - 0.5f) * _bodySize.X, _tip.Y);
        var centre = root.AnchoredPosition - oldTip;
        var tip = _tip with { X = tipX };
        root.Pivot = new System.Numerics.Vector2(0.5f + tip.X / _bodySize.X, 0.5f + tip.Y / _bodySize.Y);
        root.AnchoredPosition = centre + tip;
        _tail.AnchoredPosition = tip * _tailReach;
    }

    /// <summary>Where the tail points now, from the body's centre.</summary>
    public float TailX => Transform is RectTransform root ? (root.Pivot.X - 0.5f) * _bodySize.X : 0f;

    /// <summary>Hidden at once, with any running pop cut short.</summary>
    public void SnapHidden()
    {
        Tweens.Kill(Transform);
        Transform.LocalScale = Vector3Zero;
    }

    private static readonly System.Numerics.Vector3 Vector3Zero = System.Numerics.Vector3.Zero;
}
