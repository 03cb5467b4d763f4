using System;
using Engine;
using Engine.Animation;

namespace Minigames.People.Interview;

/// <summary>
/// The shotgun held up at the bottom of the view: "Show" raises it, "Shoot" plays the recoil, whose event fires the
/// burst at the muzzle and tells the manager.
/// </summary>
public sealed class InterviewShotgun : Behaviour, IAnimationEventReceiver
{
    public const string AnimShowParam = "Show";
    public const string AnimShootParam = "Shoot";
    public const string ShootEventName = "OnAnimShoot";

    // Set in the scene.
    internal Animator _animator;
    internal bool _canShoot;
    internal ParticleSystem _burstParticle;

    public Action ShootCallback;

    public bool CanShoot => _canShoot;

    protected override void Awake() => _burstParticle?.GameObject.SetActive(false);

    public void SetCanShoot(bool value) => _canShoot = value;

    public void Show() => _animator?.SetTrigger(AnimShowParam);

    public void Shoot() => _animator?.SetTrigger(AnimShootParam);

    public void OnAnimShoot()
    {
        _burstParticle?.GameObject.SetActive(true);
        ShootCallback?.Invoke();
    }

    public void OnAnimationEvent(AnimationEvent animationEvent)
    {
        if (animationEvent.FunctionName == ShootEventName) OnAnimShoot();
    }
}
