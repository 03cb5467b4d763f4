namespace Shell.Motion;

/// <summary>
/// A component that steps its object through a list of values, forever: played on awake when asked,
/// and reporting whether it plays until stopped or destroyed.
/// </summary>
public abstract class LoopingSequencer : LoopingTweenBehaviour
{
    // Set in the scene.
    internal bool _isPlayOnAwake;

    public bool IsPlaying { get; private protected set; }

    protected override void Awake()
    {
        if (_isPlayOnAwake) Play();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        IsPlaying = false;
    }

    public abstract void Play();

    public void Stop()
    {
        KillTween();
        IsPlaying = false;
    }

    private protected override void Replay() => Play();
    private protected override void Halt() => Stop();
}
