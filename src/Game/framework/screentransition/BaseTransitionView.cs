using Engine.Tweening;

namespace Talsen.ScreenTransition;

/// <summary>
/// A view of the transition overlay, found by its tag. It reports its state when a show begins and when a
/// hide has ended, so the overlay is on for exactly as long as some transition is visible.
/// </summary>
public abstract class BaseTransitionView : View
{
    /// <summary>Set in the overlay template; every transition view needs one.</summary>
    public string _transitionTag;

    public Action<ViewState> ViewStateChangedCallback;

    public string TransitionTag => _transitionTag;

    /// <summary>An empty sequence; subclasses append their animation to it.</summary>
    protected override Sequence MakeShowSequence() => Tweens.Sequence();

    /// <summary>An empty sequence; subclasses append their animation to it.</summary>
    protected override Sequence MakeHideSequence() => Tweens.Sequence();

    protected override void OnShowBegin()
    {
        ShowBeginCallback?.Invoke();
        CallViewStateChangedCallback();
    }

    protected override void OnHideEnded()
    {
        HideEndedCallback?.Invoke();
        CallViewStateChangedCallback();
    }

    private void CallViewStateChangedCallback() => ViewStateChangedCallback?.Invoke(CurrentState);
}
