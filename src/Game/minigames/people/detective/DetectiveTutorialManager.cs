/*
 * Runs the hints as a small state machine: SetStep leaves the current step, records the new one
 * and enters it, so each step shows its own hand and hides it again. StartTutorial opens with the
 * swipe, ReceiveSwipeEvent picks or switches the button hand, and ReceiveSubmitEvent ends the run.
 * Completion is kept in Prefs, which IsNeedTutorial reads; StartTutorial does not check it, so
 * that is left to the caller.
 */
using Engine;
using Shell.Motion;

namespace Detective;

/// <summary>First-play hints: a hand that swipes the pages, then a hand on the button that is right for the page in focus.</summary>
public sealed class DetectiveTutorialManager : Behaviour
{
    /// <summary>
    /// Changing this key orphans the saved flag, and players who have finished would count as new
    /// again.
    /// </summary>
    public const string TutorialPrefKey = "DetectiveTutorial";

    public enum TutorialStep
    {
        None = 0,
        Swipe = 1,
        ButtonTruth = 2,
        ButtonLie = 3,
        Completed = 4,
    }

    // Set in the scene.
    internal GameObject _swipeHandImage;
    internal GameObject _truthHandImage;
    internal GameObject _lieHandImage;
    internal InfinityCursor _swipeMotion;

    public TutorialStep CurrentStep { get; private set; } = TutorialStep.None;
    public GameObject SwipeHand => _swipeHandImage;
    public GameObject TruthHand => _truthHandImage;
    public GameObject LieHand => _lieHandImage;

    /// <summary>
    /// Hides the hands only; CurrentStep keeps its value.
    /// </summary>
    public void Initialize()
    {
        Show(_swipeHandImage, false);
        Show(_truthHandImage, false);
        Show(_lieHandImage, false);
    }

    public bool IsNeedTutorial() => Prefs.GetInt(TutorialPrefKey, 0) == 0;

    public void StartTutorial() => SetStep(TutorialStep.Swipe);

    public void SetStep(TutorialStep step)
    {
        // The exit must run before CurrentStep is overwritten, since it is chosen by the old step;
        // otherwise the old hand would stay up.
        switch (CurrentStep)
        {
            case TutorialStep.Swipe: OnExitSwipeStep(); break;
            case TutorialStep.ButtonTruth: OnExitTruthStep(); break;
            case TutorialStep.ButtonLie: OnExitLieStep(); break;
        }
        CurrentStep = step;
        switch (step)
        {
            case TutorialStep.Swipe: OnEnterSwipeStep(); break;
            case TutorialStep.ButtonTruth: OnEnterTruthStep(); break;
            case TutorialStep.ButtonLie: OnEnterLieStep(); break;
            case TutorialStep.Completed: OnEnterCompletedStep(); break;
        }
    }

    /// <summary>The hand always points at the button that is right for the page now in focus.</summary>
    public void ReceiveSwipeEvent(bool isTruth)
    {
        // None and Completed match no case, so swipes then change nothing. In ButtonTruth, a lie
        // page moves the hand to Lie, while another true page leaves it alone.
        switch (CurrentStep)
        {
            case TutorialStep.Swipe: SetStep(isTruth ? TutorialStep.ButtonTruth : TutorialStep.ButtonLie); break;
            case TutorialStep.ButtonLie when isTruth: SetStep(TutorialStep.ButtonTruth); break;
            case TutorialStep.ButtonTruth when !isTruth: SetStep(TutorialStep.ButtonLie); break;
        }
    }

    public void ReceiveSubmitEvent() => SetStep(TutorialStep.Completed);

    public void SetAsCompleted()
    {
        // Skips the write and save once the flag is set.
        if (!IsNeedTutorial()) return;
        Prefs.SetInt(TutorialPrefKey, 1);
        Prefs.Save();
    }

    private void OnEnterSwipeStep()
    {
        Show(_swipeHandImage, true);
        _swipeMotion?.Play();
    }

    private void OnEnterTruthStep() => Show(_truthHandImage, true);
    private void OnEnterLieStep() => Show(_lieHandImage, true);

    private void OnEnterCompletedStep()
    {
        Initialize();
        SetAsCompleted();
    }

    private void OnExitSwipeStep()
    {
        _swipeMotion?.Stop();
        Show(_swipeHandImage, false);
    }

    private void OnExitTruthStep() => Show(_truthHandImage, false);
    private void OnExitLieStep() => Show(_lieHandImage, false);

    private static void Show(GameObject go, bool value) => go?.SetActive(value);
}
