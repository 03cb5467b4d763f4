using Engine;
using Engine.Tweening;
using Talsen.Extension;

namespace Shell.Motion;

/// <summary>
/// The shared life of the looping animation components: one running tween, killed when the object is
/// destroyed; stopped while the component is disabled or its object inactive, and played again from the
/// start when it comes back, so a hidden panel's pulse does not run on unseen.
/// </summary>
public abstract class LoopingTweenBehaviour : Behaviour
{
    private protected Tween _tween;
    private bool _resumeOnEnable;

    /// <summary>Whether the component's tween is running.</summary>
    public bool IsTweenActive => _tween != null && _tween.IsActive;

    /// <summary>Starts the loop from the beginning (the component's Play).</summary>
    private protected abstract void Replay();

    /// <summary>Stops the loop the way the component's Stop does.</summary>
    private protected abstract void Halt();

    /// <summary>Kills the running tween; a stop asked for while disabled also cancels the replay on enable.</summary>
    private protected void KillTween()
    {
        _tween.KillAndNull();
        _tween = null;
        _resumeOnEnable = false;
    }

    protected override void OnEnable()
    {
        if (!_resumeOnEnable) return;
        _resumeOnEnable = false;
        Replay();
    }

    protected override void OnDisable()
    {
        if (!IsTweenActive) return;
        Halt();
        _resumeOnEnable = !IsDestroyed;
    }

    protected override void OnDestroy()
    {
        _resumeOnEnable = false;
        KillTween();
    }
}
