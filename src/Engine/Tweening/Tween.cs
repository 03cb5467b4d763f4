namespace Engine.Tweening;

/// <summary>
/// A running animation handle: a tweener, a sequence or a delayed call. A new tween is active and
/// playing at once and advances from the manager's next update; a tween added to a sequence is owned by it
/// and its own Play/Pause/Kill/Complete do nothing.
/// </summary>
public abstract partial class Tween
{
    internal TweenManager Manager;
    internal Sequence? Parent;
    internal bool Playing = true;
    internal bool Started;
    internal bool Completed;
    /// <summary>Time since the start, delay included, loops included.</summary>
    internal float Position;
    internal int LoopIndex;
    internal Ease EaseType;
    internal float EaseOvershoot = float.NaN;
    internal float EasePeriod = float.NaN;
    internal Func<float, float>? CustomEase;

    internal Action? StartCallback, PlayCallback, UpdateCallback, StepCompleteCallback, CompleteCallback, KillCallback;

    private int _depth;
    private PendingAction _pending;
    private enum PendingAction { None, Complete, Restart }

    internal Tween(TweenManager manager, Ease ease)
    {
        Manager = manager;
        EaseType = ease;
        manager.Register(this);
    }

    /// <summary>False once killed.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsPlaying => IsActive && Playing && (Parent == null || Parent.IsPlaying);
    /// <summary>True once the last loop has ended (and until restarted).</summary>
    public bool IsComplete => Completed;
    /// <summary>True when a sequence owns this tween.</summary>
    public bool IsNested => Parent != null;
    /// <summary>Length of one loop in seconds (a speed-based tween knows it once it has started).</summary>
    public float Duration { get; internal set; }
    public float Delay { get; internal set; }
    /// <summary>Loop count; -1 loops forever.</summary>
    public int Loops { get; internal set; } = 1;
    public LoopType LoopType { get; internal set; }
    public Ease Ease => EaseType;
    public bool IsRelative { get; internal set; }
    public bool IsSpeedBased { get; internal set; }
    /// <summary>True when it runs on unscaled time (keeps going at time scale 0).</summary>
    public bool IgnoreTimeScale { get; internal set; }
    public bool AutoKill { get; internal set; } = true;
    public object? Target { get; internal set; }
    public object? Id { get; internal set; }
    /// <summary>Multiplies the time this tween receives.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds played after the delay, all loops included.</summary>
    public float Elapsed => MathF.Max(0f, Position - Delay);
    public int CompletedLoops => Completed ? LoopCount : LoopIndex;
    internal int LoopCount => Loops < 0 ? int.MaxValue : Math.Max(1, Loops);

    /// <summary>Delay plus every loop; infinity for endless loops.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * LoopCount;

    internal void PlayCore()
    {
        if (!IsActive || Parent != null || Playing) return;
        if (Completed) return;
        Playing = true;
        if (Started) Fire(PlayCallback);
    }

    internal void PauseCore()
    {
        if (!IsActive || Parent != null) return;
        Playing = false;
    }

    internal void RestartCore()
    {
        if (!IsActive || Parent != null) return;
        if (_depth > 0) { _pending = PendingAction.Restart; return; }
        if (KilledForDeadTarget()) return;
        Guarded(PendingAction.Restart);
        if (IsActive) Playing = true;
    }

    /// <summary>
    /// Stops the tween for good. Completion callbacks never run unless <paramref name="complete"/> asks
    /// to jump to the end first; OnKill runs. Killing a dead tween does nothing.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive || Parent != null) return;
        if (complete)
        {
            Complete();
            if (!IsActive) return;
        }
        KillNow();
    }

    /// <summary>
    /// Jumps to the end: every callback not yet run (sequence callbacks in order, OnStepComplete,
    /// OnComplete) runs as if the remaining time had passed at once; then the tween is killed unless
    /// auto-kill is off. An endless loop ends after its current loop.
    /// </summary>
    public void Complete()
    {
        if (!IsActive || Parent != null) return;
        if (_depth > 0) { _pending = PendingAction.Complete; return; }
        if (Completed || KilledForDeadTarget()) return;
        Guarded(PendingAction.Complete);
    }

    /// <summary>Waits in a routine until the tween has completed or was killed.</summary>
    public WaitUntil WaitForCompletion() => new(() => !IsActive || Completed);

    /// <summary>Waits in a routine until the tween was killed.</summary>
    public WaitUntil WaitForKill() => new(() => !IsActive);

    /// <summary>A tween never touches a destroyed target: asked to act on one, it is killed instead.</summary>
    internal bool KilledForDeadTarget()
    {
        if (Target == null || EngineObject.IsAlive(Target)) return false;
        KillNow();
        return true;
    }

    /// <summary>A setter that throws while game code drives the tween is logged and kills the tween, as in the update.</summary>
    /// <remarks>Named by an action rather than handed a delegate, so the first restart in a running scene allocates nothing.</remarks>
    private void Guarded(PendingAction action)
    {
        try
        {
            if (action == PendingAction.Restart) Rewind();
            else Goto(0f, toEnd: true);
        }
        catch (Exception e)
        {
            Log.Error($"A tween failed and was killed: {e}");
            KillNow();
        }
    }

    internal void KillNow()
    {
        if (!IsActive) return;
        IsActive = false;
        Playing = false;
        _pending = PendingAction.None;
        Fire(KillCallback);
        OnKilled();
    }

    internal virtual void OnKilled() { }

    /// <summary>Called once, when the tween first passes its delay: read start values here.</summary>
    internal virtual void Startup() { }

    /// <summary>Shows the tween at <paramref name="loopTime"/> seconds into loop <paramref name="loop"/>.</summary>
    internal abstract void ApplyLoop(int loop, float loopTime);

    /// <summary>A new loop begins after a step completed (sequences rewind their children here).</summary>
    internal virtual void OnLoopStart(int loop) { }

    /// <summary>Back to time zero, start values shown again, nothing fired.</summary>
    internal virtual void Rewind()
    {
        if (Started) ApplyLoop(0, 0f);
        Position = 0f;
        LoopIndex = 0;
        Completed = false;
    }

    /// <summary>The eased fraction of a loop, running backward on odd yoyo loops.</summary>
    internal float EasedFraction(int loop, float loopTime)
    {
        float f = Duration > 0f ? loopTime / Duration : 1f;
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1) f = 1f - f;
        if (CustomEase != null) return CustomEase(f);
        return Easing.Evaluate(EaseType, f, EaseOvershoot, EasePeriod);
    }

    internal void Fire(Action? callback)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Log.Error($"A tween callback failed: {e}"); }
    }
}
