using System;
using Engine;
using Engine.UI;

namespace Meeting;

/// <summary>First-play hints: a dragging hand shows how to look round the table, then a pointing hand shows whom to choose.</summary>
public sealed class MeetingTutorialManager : Behaviour
{
    public const string TutorialPrefKey = "MeetingTutorial";

    public enum TutorialStep
    {
        None = 0,
        Drag = 1,
        Select = 2,
        Completed = 3,
    }

    // Set in the scene.
    internal Image _handImage;
    /// <summary>Moves the hand to and fro while it is shown.</summary>
    internal Shell.Motion.InfinityCursor _handCursor;

    public TutorialStep CurrentStep { get; private set; } = TutorialStep.None;
    public Action<TutorialStep, TutorialStep> TutorialStepChangedCallback;

    public bool IsHandShown => _handImage != null && _handImage.Enabled && _handImage.GameObject.ActiveSelf;

    public void Initialize() => SetHandShown(false);

    public bool IsNeedTutorial() => Prefs.GetInt(TutorialPrefKey, 0) == 0;

    public void SetStep(TutorialStep step)
    {
        var previous = CurrentStep;
        if (previous == TutorialStep.Drag) SetHandShown(false);
        CurrentStep = step;
        if (step == TutorialStep.Completed)
        {
            SetHandShown(false);
            SetAsCompleted();
        }
        if (step == TutorialStep.Drag) SetHandShown(true);
        TutorialStepChangedCallback?.Invoke(previous, step);
    }

    public void SetAsCompleted()
    {
        if (!IsNeedTutorial()) return;
        Prefs.SetInt(TutorialPrefKey, 1);
        Prefs.Save();
    }

    public void ReceiveDragEvent()
    {
        if (CurrentStep == TutorialStep.Drag) SetStep(TutorialStep.Select);
    }

    public void ReceiveChoosePersonEvent()
    {
        if (CurrentStep != TutorialStep.Completed) SetStep(TutorialStep.Completed);
    }

    public void StartTutorial() => SetStep(TutorialStep.Drag);

    private void SetHandShown(bool value)
    {
        if (_handImage == null) return;
        _handImage.Enabled = value;
        // The hand's picture is several shapes under the image: they go with it.
        _handImage.GameObject.SetActive(value);
        if (value) _handCursor?.Play();
        else _handCursor?.Stop();
    }
}
