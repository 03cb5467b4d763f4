/*
 * Moves one stamp between its resting place, the raised position and the page. Each animation goes
 * through Replace, which stops the running tween and stores the new one, so a tap or drag takes
 * over from wherever the stamp is at that moment. GetMoveDragPos only calculates a target, which
 * the caller may adjust before handing it to AnimateMoveDrag. The tween is returned so that
 * callers can attach their own completion step.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Talsen.Extension;

namespace Minigames.Desk.Stamp;

/// <summary>One stamp on the desk: it rests, rises over the page, follows drags inside its bounds and comes down to ink.</summary>
public sealed class StampObject : Behaviour
{
    // Set in the scene.
    internal Vector3 _originPos;
    internal Vector3 _originEulerAngle;
    internal Vector3 _dragOriginPos;
    internal Vector3 _dragOriginEulerAngle;
    /// <summary>
    /// X limits world X, while Y limits world Z.
    /// </summary>
    internal Vector2 _dragMinBoundary;
    internal Vector2 _dragMaxBoundary;
    internal StampType _stampType;

    private Tween _moveTween;

    public StampType StampType => _stampType;
    public Vector3 OriginPos => _originPos;
    public Vector3 DragOriginPos => _dragOriginPos;

    /// <summary>The animation running now, or none.</summary>
    public Tween MoveTween => _moveTween != null && _moveTween.IsActive ? _moveTween : null;

    /// <summary>
    /// Stops the tween so it does not go on moving a destroyed stamp.
    /// </summary>
    protected override void OnDestroy() => Replace(null);

    private Tween Replace(Tween tween)
    {
        // The old animation stops where it is; completing it would jump the stamp to its end first.
        _moveTween.KillAndNull();
        _moveTween = tween;
        return tween;
    }

    public Tween AnimateMoveToOrigin(float duration) => Replace(Tweens.Sequence()
        .Append(Transform.TweenMove(_originPos, duration))
        .Join(Transform.TweenRotate(_originEulerAngle, duration)));

    public Tween AnimateMoveToDragOrigin(float duration) => Replace(Tweens.Sequence()
        .Append(Transform.TweenMove(_dragOriginPos, duration))
        .Join(Transform.TweenRotate(_dragOriginEulerAngle, duration)));

    /// <summary>
    /// Works from the present position and clamps X and Z: with a limit of 0.3, a stamp at 0.28
    /// moved by 0.05 ends at 0.3. The corners may be given in either order.
    /// </summary>
    public Vector3 GetMoveDragPos(Vector3 vec)
    {
        var p = Transform.Position + vec;
        return new Vector3(
            Math.Clamp(p.X, MathF.Min(_dragMinBoundary.X, _dragMaxBoundary.X), MathF.Max(_dragMinBoundary.X, _dragMaxBoundary.X)),
            p.Y,
            Math.Clamp(p.Z, MathF.Min(_dragMinBoundary.Y, _dragMaxBoundary.Y), MathF.Max(_dragMinBoundary.Y, _dragMaxBoundary.Y)));
    }

    public Tween AnimateMoveDrag(Vector3 targetPos, float duration) =>
        Replace(Transform.TweenMove(targetPos, duration).SetEase(Ease.Linear));

    /// <summary>
    /// Only height changes, so the stamp lands below where it is when called. The callback fires at
    /// touchdown, before the idle time.
    /// </summary>
    public Tween AnimateMoveStamp(float moveDownDuration, float idleDuration, float moveUpDuration, System.Action stampCallback) =>
        Replace(Tweens.Sequence()
            .Append(Transform.TweenMoveY(_originPos.Y, moveDownDuration).SetEase(Ease.InSine))
            .AppendCallback(() => stampCallback?.Invoke())
            .AppendInterval(idleDuration)
            .Append(Transform.TweenMoveY(_dragOriginPos.Y, moveUpDuration)));

    public Tween AnimateFalseSelection(float upDuration, float shakeDuration, float downDuration) =>
        Replace(Tweens.Sequence()
            .Append(Transform.TweenMoveY(_dragOriginPos.Y, upDuration))
            .Append(Transform.TweenShakeRotation(shakeDuration, 15f, 30, 90f, true))
            .Append(Transform.TweenMove(_originPos, downDuration)));
}
