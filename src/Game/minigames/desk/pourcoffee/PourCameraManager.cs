using Engine;
using Engine.Tweening;
using Shell.Motion;

namespace Minigames.Desk.PourCoffee;

/// <summary>The camera's two poses: the wide look at the counter, and the close one over the glass while pouring.</summary>
public sealed class PourCameraManager : Behaviour
{
    // Set in the scene.
    internal Camera _camera;
    internal PositionShaker _positionShaker;
    internal Transform _initialTransformRef;
    internal Transform _gameplayTransformRef;
    internal float _setupDuration = 1f;

    public Camera Camera => _camera;
    public PositionShaker PositionShaker => _positionShaker;
    public Transform GameplayTransformRef => _gameplayTransformRef;
    public float SetupDuration => _setupDuration;

    public Sequence AnimateToTransformRef(Transform transformRef, float duration) => Tweens.Sequence()
        .Append(_camera.Transform.TweenMove(transformRef.Position, duration))
        .Join(_camera.Transform.TweenRotate(transformRef.EulerAngles, duration));

    public Sequence AnimateSetupToInitial() => AnimateToTransformRef(_initialTransformRef, _setupDuration);

    public Sequence AnimateSetupToGameplay() => AnimateToTransformRef(_gameplayTransformRef, _setupDuration);
}
