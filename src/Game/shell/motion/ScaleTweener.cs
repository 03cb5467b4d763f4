using System.Numerics;
using Engine.Tweening;
using Engine.UI;

namespace Shell.Motion;

/// <summary>Pulses a rectangle's scale from one value to another and back, forever.</summary>
public sealed class ScaleTweener : RectYoyoTweener
{
    // Set in the scene.
    internal Vector3 _fromScale = Vector3.One;
    internal Vector3 _toScale = Vector3.One;
    internal float _scaleDuration = 0.35f;

    private protected override Tween PlaceAtStartAndTween(RectTransform rect)
    {
        rect.LocalScale = _fromScale;
        return rect.TweenScale(_toScale, _scaleDuration);
    }

    public void Stop()
    {
        KillTween();
        if (_rectTransform != null) _rectTransform.LocalScale = _fromScale;
    }

    private protected override void Halt() => Stop();
}
