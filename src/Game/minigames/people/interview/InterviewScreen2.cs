using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Minigames.People.Interview;

/// <summary>The desk monitor: a lid that opens and closes on its hinge, with the ask view and the judge view on its screen.</summary>
public sealed class InterviewScreen2 : Behaviour
{
    // Set in the scene.
    internal Transform _rotateTransform;
    internal Vector3 _openRotation;
    internal Vector3 _closeRotation;
    internal float _rotateDuration = 0.5f;
    internal InterviewScreen2Ask _askView;
    internal InterviewScreen2Judge _judgeView;

    private Tween _rotationTween;

    public InterviewScreen2Ask AskView => _askView;
    public InterviewScreen2Judge JudgeView => _judgeView;

    public Tween AnimateScreenOpen() => RotateTo(_openRotation);

    public Tween AnimateScreenClose() => RotateTo(_closeRotation);

    /// <summary>Closed at once, with no tween.</summary>
    public void SetClosed()
    {
        _rotationTween?.Kill();
        _rotateTransform.LocalEulerAngles = _closeRotation;
    }

    public Sequence AnimateAskToJudge() => Tweens.Sequence().Append(_askView.AnimateHide()).Append(_judgeView.AnimateShow());

    public Sequence AnimateJudgeToAsk() => Tweens.Sequence().Append(_judgeView.AnimateHide()).Append(_askView.AnimateShow());

    private Tween RotateTo(Vector3 euler)
    {
        // Opening while closing (or the reverse) turns from wherever the lid is now.
        _rotationTween?.Kill();
        _rotationTween = _rotateTransform.TweenLocalRotate(euler, _rotateDuration).SetEase(Ease.OutCubic);
        return _rotationTween;
    }

    protected override void OnDestroy() => _rotationTween?.Kill();
}
