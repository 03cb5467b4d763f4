using Engine;
using Engine.Tweening;

namespace Talsen;

/// <summary>
/// Base of every UI panel that animates in and out. A subclass builds the show or hide animation as a
/// sequence; this class wraps it with the state, the begin and end notifications and the caller's extra
/// actions. Nothing runs inside <see cref="Show"/> or <see cref="Hide"/> themselves: the begin part runs when
/// the sequence starts on the next tween update.
/// </summary>
public abstract class View : Behaviour
{
    public enum ViewState
    {
        None = 0,
        Show = 1,
        Hide = 2,
    }

    private Sequence _viewSequence;

    public ViewState CurrentState { get; protected set; } = ViewState.None;

    public Action ShowBeginCallback;
    public Action ShowEndedCallback;
    public Action HideBeginCallback;
    public Action HideEndedCallback;

    /// <summary>Switches to the hidden look while laying out a scene; nothing calls it while the game runs.</summary>
    public virtual void InspectorHide() { }

    /// <summary>Switches to the shown look while laying out a scene; nothing calls it while the game runs.</summary>
    public virtual void InspectorShow() { }

    protected abstract Sequence MakeShowSequence();

    protected virtual void OnShowBegin() => ShowBeginCallback?.Invoke();

    public virtual void Show(Action additionalShowBeginCallback = null, Action additionalShowEndedCallback = null)
    {
        CompleteRunningSequence();
        CurrentState = ViewState.Show;
        _viewSequence = Wrap(MakeShowSequence(),
            () => { OnShowBegin(); additionalShowBeginCallback?.Invoke(); },
            () => { OnShowEnded(); additionalShowEndedCallback?.Invoke(); });
    }

    protected virtual void OnShowEnded() => ShowEndedCallback?.Invoke();

    protected abstract Sequence MakeHideSequence();

    protected virtual void OnHideBegin() => HideBeginCallback?.Invoke();

    public virtual void Hide(Action additionalHideBeginCallback = null, Action additionalHideEndedCallback = null)
    {
        CompleteRunningSequence();
        CurrentState = ViewState.Hide;
        _viewSequence = Wrap(MakeHideSequence(),
            () => { OnHideBegin(); additionalHideBeginCallback?.Invoke(); },
            () => { OnHideEnded(); additionalHideEndedCallback?.Invoke(); });
    }

    protected virtual void OnHideEnded() => HideEndedCallback?.Invoke();

    /// <summary>
    /// Finishes a running show or hide at once, every pending callback included, in order; a paused or
    /// finished sequence is only forgotten.
    /// </summary>
    public void CompleteRunningSequence()
    {
        var running = _viewSequence;
        _viewSequence = null;
        if (running != null && running.IsActive && running.IsPlaying) running.Complete();
    }

    private static Sequence Wrap(Sequence sequence, Action begin, Action ended)
    {
        sequence.AppendCallback(ended);
        // Before anything else at time zero, so the begin notification precedes the subclass's first step.
        sequence.PrependCallback(begin);
        return sequence;
    }
}
