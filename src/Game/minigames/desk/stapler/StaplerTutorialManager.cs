/*
 * Runs the first-play hint as a small state machine and remembers in Prefs that it was completed.
 * Initialize hides both parts and sets the text, StartTutorial shows the hand, a drag event swaps
 * it for the text, and a staple event ends the hint. SetStep makes every change of CurrentStep,
 * and events that arrive out of turn are ignored.
 */
using Engine;
using Engine.UI;
using Services.Localisation;

namespace Minigames.Desk.Stapler;

/// <summary>First-play hint: a hand that slides the stapler, then a word to let go; once a staple lands it never shows again.</summary>
public sealed class StaplerTutorialManager : Behaviour
{
    public const string TutorialPrefKey = "StaplerTutorial";

    // Set in the scene.
    internal GameObject _handImage;
    internal Text _dragReleaseText;
    internal L10NString _dragReleaseL10N = new("Stapler.Tutorial", "Release to staple!");

    public TutorialStep CurrentStep { get; private set; } = TutorialStep.None;
    public GameObject Hand => _handImage;
    public Text DragReleaseText => _dragReleaseText;

    /// <summary>
    /// Without a localisation manager, or when it returns null, the text falls back to the built-in
    /// English value. CurrentStep is left as it was.
    /// </summary>
    public void Initialize(BaseL10NManager l10nManager)
    {
        _handImage?.SetActive(false);
        _dragReleaseText?.GameObject.SetActive(false);
        if (_dragReleaseText != null)
            _dragReleaseText.Value = l10nManager?.Localise(_dragReleaseL10N) ?? _dragReleaseL10N.Value;
    }

    public bool IsNeedTutorial() => Prefs.GetInt(TutorialPrefKey, 0) == 0;

    public void SetStep(TutorialStep step)
    {
        // The old step's part is hidden before the new one is shown, so setting the same step
        // again leaves its part visible.
        switch (CurrentStep)
        {
            case TutorialStep.Release: _dragReleaseText?.GameObject.SetActive(false); break;
            case TutorialStep.Drag: _handImage?.SetActive(false); break;
        }
        CurrentStep = step;
        switch (step)
        {
            case TutorialStep.Drag: _handImage?.SetActive(true); break;
            case TutorialStep.Release: _dragReleaseText?.GameObject.SetActive(true); break;
            case TutorialStep.Completed:
                _handImage?.SetActive(false);
                _dragReleaseText?.GameObject.SetActive(false);
                SetAsCompleted();
                break;
        }
    }

    public void SetAsCompleted()
    {
        // Once the flag is stored, further calls write nothing.
        if (!IsNeedTutorial()) return;
        Prefs.SetInt(TutorialPrefKey, 1);
        Prefs.Save();
    }

    public void StartTutorial() => SetStep(TutorialStep.Drag);

    public void ReceiveDragEvent()
    {
        if (CurrentStep == TutorialStep.Drag) SetStep(TutorialStep.Release);
    }

    public void ReceiveStapleEvent()
    {
        if (CurrentStep == TutorialStep.Release) SetStep(TutorialStep.Completed);
    }
}
