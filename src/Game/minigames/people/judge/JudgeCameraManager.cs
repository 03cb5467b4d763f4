using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Judge;

/// <summary>The camera's two poses (over the phone, behind the director) and its turns toward either colleague.</summary>
public sealed class JudgeCameraManager : Behaviour
{
    internal Camera _camera;
    internal Transform _dialogTransformRef;
    internal Transform _chatTransformRef;
    internal Vector3 _person1CamRot;
    internal Vector3 _person2CamRot;
    internal float _setupDuration = 1f;
    internal float _personFocusDuration = 0.4f;

    public Camera Camera => _camera;
    public Transform DialogTransformRef => _dialogTransformRef;
    public Transform ChatTransformRef => _chatTransformRef;
    public Vector3 Person1CamRot => _person1CamRot;
    public Vector3 Person2CamRot => _person2CamRot;
    public float SetupDuration => _setupDuration;
    public float PersonFocusDuration => _personFocusDuration;

    /// <summary>Moves to the reference's position and, with it, turns the shortest way to its angles.</summary>
    public Sequence AnimateToTransformRef(Transform transformRef, float duration)
    {
        var t = _camera.Transform;
        return Tweens.Sequence()
            .Append(t.TweenMove(transformRef.Position, duration).SetEase(Ease.InOutSine))
            .Join(t.TweenRotateQuaternion(transformRef.Rotation, duration).SetEase(Ease.InOutSine));
    }

    public Sequence AnimateToDialogSetup() => AnimateToTransformRef(_dialogTransformRef, _setupDuration);

    public Sequence AnimateToChatSetup() => AnimateToTransformRef(_chatTransformRef, _setupDuration);

    public Tween AnimateToPerson1() => Turn(_person1CamRot);

    public Tween AnimateToPerson2() => Turn(_person2CamRot);

    private Tween Turn(Vector3 euler) =>
        _camera.Transform.TweenRotateQuaternion(Quat.Euler(euler), _personFocusDuration).SetEase(Ease.InOutSine);
}
