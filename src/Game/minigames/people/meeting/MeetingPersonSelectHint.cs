using Engine;
using Engine.Tweening;
using Meeting;

/// <summary>The tutorial's pointing hand over the colleague to choose; it pulses while shown.</summary>
public sealed class MeetingPersonSelectHint : MeetingBillboard
{
    public const float PulseScale = 1.1f;
    public const float PulseSeconds = 0.75f;

    // Set on the template: the small canvas that holds the hand.
    internal Transform _handTransform;

    protected override Tween CreateLoopTween() =>
        _handTransform?.TweenScale(PulseScale, PulseSeconds).SetLoops(-1, LoopType.Yoyo);
}
