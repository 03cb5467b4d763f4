/*
 * Runs one endless yoyo jump held in the inherited _tween, so the base class can stop it through
 * StopTween on disable and replay it from _origAnchorPos through AnimateJump on enable.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI;

namespace Shell.Motion;

/// <summary>Hops a rectangle from its origin to an offset and back, forever.</summary>
public sealed class RectTransformJumper : LoopingTweenBehaviour
{
    // Set in the scene.
    internal RectTransform _rectTransform;
    internal Vector2 _origAnchorPos;
    internal bool _initOrigOnAwake = true;
    internal Vector2 _jumpVec = new(0f, 50f);
    internal float _jumpPower = 0.3f;
    internal int _numJump = 3;
    internal float _duration = 1f;
    internal bool _jumpOnAwake = true;

    protected override void Awake()
    {
        _rectTransform ??= Transform as RectTransform;
        // Has to be read before AnimateJump, which moves the rectangle to this origin.
        if (_initOrigOnAwake && _rectTransform != null) _origAnchorPos = _rectTransform.AnchoredPosition;
        if (_jumpOnAwake) AnimateJump();
    }

    public Tween AnimateJump()
    {
        KillTween();
        var rect = _rectTransform;
        if (rect == null) return null;
        rect.AnchoredPosition = _origAnchorPos;
        // The far end is relative to the origin: (10, 20) with the default offset gives (10, 70).
        _tween = rect.TweenJumpAnchorPos(_origAnchorPos + _jumpVec, _jumpPower, _numJump, _duration).SetLoops(-1, LoopType.Yoyo);
        return _tween;
    }

    public void StopTween()
    {
        KillTween();
        // Disabling mid-hop comes through here too, so the rectangle is not left displaced.
        if (_rectTransform != null) _rectTransform.AnchoredPosition = _origAnchorPos;
    }

    private protected override void Replay() => AnimateJump();
    private protected override void Halt() => StopTween();
}
