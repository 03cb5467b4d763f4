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

    /// <summary>
    /// The turn toward a colleague as a line of theirs begins: made ahead and replayed from where the camera
    /// stands, so a line costs no allocation.
    /// </summary>
    public void TurnToPerson1() => ReplayTurn(ref _person1Turn, _person1CamRot);

    public void TurnToPerson2() => ReplayTurn(ref _person2Turn, _person2CamRot);

    /// <summary>Makes both held turns now, while the argument is set up.</summary>
    public void PrepareTurns()
    {
        PrepareTurn(ref _person1Turn, _person1CamRot);
        PrepareTurn(ref _person2Turn, _person2CamRot);
    }

    private Tweener<Quaternion> _person1Turn;
    private Tweener<Quaternion> _person2Turn;

    private void PrepareTurn(ref Tweener<Quaternion> turn, Vector3 euler)
    {
        if (_camera == null || (turn != null && turn.IsActive)) return;
        turn = _camera.Transform.TweenRotateQuaternion(Quat.Euler(euler), _personFocusDuration)
            .SetEase(Ease.InOutSine).SetAutoKill(false).Pause();
    }

    private void ReplayTurn(ref Tweener<Quaternion> turn, Vector3 euler)
    {
        PrepareTurn(ref turn, euler);
        if (turn == null) return;
        turn.ChangeStartValue(_camera.Transform.Rotation);
        turn.Restart();
    }

    private Tween Turn(Vector3 euler) =>
        _camera.Transform.TweenRotateQuaternion(Quat.Euler(euler), _personFocusDuration).SetEase(Ease.InOutSine);
}
