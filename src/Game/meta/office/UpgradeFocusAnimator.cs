using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Home;

/// <summary>
/// The close-up on a newly unlocked item: the camera turns to it and steps in, the item pops in with a burst,
/// then the camera goes back where it was and its turning starts over.
/// </summary>
public sealed class UpgradeFocusAnimator : Behaviour
{
    // Set in the scene.
    internal CameraManager _cameraManager;
    internal ParticleSystem _particleSystem;
    internal ParticleSystem _particleSystemSmall;
    internal Vector3 _particleOffset = new(0f, 0.4f, 0f);
    internal float _focusDuration = 0.6f;
    internal float _itemDuration = 0.5f;
    internal float _unfocusDelayDuration = 0.8f;
    internal float _unfocusDuration = 0.6f;

    private Sequence _tween;

    public bool IsPlaying => _tween != null && _tween.IsActive;

    /// <summary>Total length of a focus, for callers that wait on it.</summary>
    public float Duration => _focusDuration + _itemDuration + _unfocusDelayDuration + _unfocusDuration;

    public Tween AnimateUpgradeFocus(BaseUpgradeItem item, float forwardMultiplier, bool useSmallParticle)
    {
        _tween?.Kill();
        var camera = _cameraManager.Camera.Transform;
        var fromPosition = camera.Position;
        var fromEuler = camera.EulerAngles;
        var burst = useSmallParticle ? _particleSystemSmall : _particleSystem;
        var itemPosition = item.Transform.Position;
        var forward = camera.Forward * forwardMultiplier;

        var s = Tweens.Sequence();
        s.AppendCallback(() =>
        {
            _particleSystem?.GameObject.SetActive(false);
            _particleSystemSmall?.GameObject.SetActive(false);
            _cameraManager.StopRotate();
        });
        s.Append(camera.TweenLookAt(itemPosition, _focusDuration));
        s.Join(camera.TweenMove(camera.Position + forward, _focusDuration));
        s.AppendCallback(() => item.GameObject.SetActive(true));
        s.Append(item.AnimateEntrance(_itemDuration));
        s.AppendCallback(() =>
        {
            if (burst == null) return;
            burst.Transform.Position = itemPosition + _particleOffset;
            burst.GameObject.SetActive(true);
        });
        s.AppendInterval(_unfocusDelayDuration);
        s.Append(camera.TweenMove(fromPosition, _unfocusDuration));
        s.Join(camera.TweenRotate(fromEuler, _unfocusDuration, RotateMode.Fast));
        s.AppendCallback(() => _cameraManager.PlayRotate());
        _tween = s;
        return s;
    }
}
