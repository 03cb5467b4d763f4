using System.Numerics;
using Engine.Tweening;
using Engine.UI;

namespace Shell.Motion;

/// <summary>Bobs a rectangle's anchored position between two points, forever.</summary>
public sealed class AnchorTweener : RectYoyoTweener
{
    // Set in the scene.
    internal Vector2 _fromAnchorPos;
    internal Vector2 _toAnchorPos;
    internal float _moveDuration = 0.35f;

    private protected override Tween PlaceAtStartAndTween(RectTransform rect)
    {
        rect.AnchoredPosition = _fromAnchorPos;
        return rect.TweenAnchorPos(_toAnchorPos, _moveDuration);
    }

    /// <summary>Stops where the rectangle stands.</summary>
    public void Stop() => KillTween();

    private protected override void Halt() => Stop();
}
