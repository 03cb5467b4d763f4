/*
 * Runs the stage as a chain of callbacks that StartGame hooks up: the end of the chat starts the
 * walk-in and argument, the end of the argument opens the choice, a hit on a colleague brings up
 * the punishment panel, and a button there plays the ending. Each step builds a tween sequence
 * whose last part leads on to the next step or reports the result. The steps share the chosen
 * colleague, which must be set before a punishment can begin.
 */
using Engine.Tweening;
using Services.Haptics;
using Shell.Minigame;

namespace Judge;

public sealed partial class JudgeGameplayManager
{
    /// <summary>The camera goes behind the director (when asked), the colleagues walk in and sit, and the argument starts.</summary>
    public Sequence AnimateStartDialog(bool isSetupCamera)
    {
        // Calling this builds the whole sequence at once, walks included, so it can be paused and
        // played later; the dialog's first line comes 1.5 seconds after both walks end.
        var seq = Tweens.Sequence();
        if (isSetupCamera) seq.Append(_cameraManager.AnimateToDialogSetup());
        return seq.Append(_personManager.AnimatePersonsToOrigin())
            .AppendInterval(DialogStartDelay)
            .AppendCallback(_dialogManager.StartDialog);
    }

    /// <summary>
    /// Built and paused by StartGame, and null when the chat is skipped; the chat's end plays it,
    /// an abort kills it.
    /// </summary>
    private Sequence _startDialogAfterChat;

    public void OnChatEnd()
    {
        ReportGameProgress(new GameProgressModel(0.5f, "1/2"));
        var held = _startDialogAfterChat;
        // Cleared before use, so a held sequence is played from here only once; if none is active,
        // a new one is built with the same camera move.
        _startDialogAfterChat = null;
        if (held != null && held.IsActive) held.Play();
        else AnimateStartDialog(true);
        Vibrate(VibrateMode.Light);
    }

    public void OnChatAbort(bool success)
    {
        // An aborted chat ends the stage without an argument, so the waiting walk-in is dropped.
        _startDialogAfterChat?.Kill();
        _startDialogAfterChat = null;
        if (success) ReportGameComplete(1, 1, Localise("Judge.Result", "Problem solved"));
        else ReportGameComplete(0, 1, Localise("Judge.ResultFail", "Are you serious?"));
        Vibrate(VibrateMode.Light);
    }

    public void OnDialogEnd()
    {
        Vibrate(VibrateMode.Light);
        // Choosing opens only after the camera is back and 0.5 seconds have passed; until then the
        // chooser ignores presses.
        Tweens.Sequence()
            .Append(_cameraManager.AnimateToDialogSetup())
            .AppendInterval(ChooserDelay)
            .AppendCallback(() =>
            {
                _guiltyChooser.SetTitleEnabled(true);
                _guiltyChooser.SetIsChoosing(true);
            });
    }

    public void OnGuiltyChooserHit(JudgePerson person)
    {
        _punishedPerson = person;
        // This hides all the arrows, so it has to come before the chosen one is shown again.
        _guiltyChooser.SetIsChoosing(false);
        _guiltyChooser.ShowChosenArrow(IsPerson1(person) ? 0 : 1);
        _guiltyChooser.SetTitleEnabled(false);
        Vibrate(VibrateMode.Medium);
        Tweens.Sequence()
            .Append(IsPerson1(person) ? _cameraManager.AnimateToPerson1() : _cameraManager.AnimateToPerson2())
            .AppendInterval(PanelDelay)
            .Append(_punisher.AnimateShow());
    }

    public void OnPunishScold()
    {
        if (!BeginPunishing()) return;
        ReportGameProgress(new GameProgressModel(1f, "2/2"));
        // Kept in a local for the delayed callbacks; the spoken text is also fetched now, while
        // the sequence is being built.
        var person = _punishedPerson;
        Tweens.Sequence()
            .Append(_punisher.AnimateHide())
            .Append(_dialogManager.AnimateHRDMessage(GetScoldText()))
            .AppendInterval(ScoldThinkDelay)
            .AppendCallback(() => person.PlayEmotionToughtful(EmotionDuration, EmotionWeight))
            .AppendCallback(person.PlayDisbeliefAnimation)
            .AppendInterval(ScoldEndDelay)
            .AppendCallback(ReportSolved);
    }

    public void OnPunishFire()
    {
        if (!BeginPunishing()) return;
        ReportGameProgress(new GameProgressModel(1f, "2/2"));
        var person = _punishedPerson;
        // After the balloon pops, the waits before the walk to the door add up to 1 + 0.75 + 2 =
        // 3.75 seconds, and the win is reported only once that walk is over.
        Tweens.Sequence()
            .Append(_punisher.AnimateHide())
            .AppendCallback(() => _hrdAnimator?.SetBool(AnimParamHRDFire, true))
            .Append(_dialogManager.AnimateHRDMessage(GetFireText()))
            .AppendInterval(FireStandDelay)
            .AppendCallback(person.PlayStandAnimation)
            .AppendInterval(FireAngryDelay)
            .AppendCallback(() =>
            {
                person.PlayEmotionAngry(EmotionDuration, EmotionWeight);
                person.PlayAngryAnimation();
            })
            .AppendInterval(FireEndDelay)
            .AppendCallback(() => _hrdAnimator?.SetBool(AnimParamHRDFire, false))
            .Append(IsPerson1(person) ? _personManager.AnimatePerson1ToSpawn() : _personManager.AnimatePerson2ToSpawn())
            .AppendCallback(ReportSolved);
    }

    public string GetScoldText() => IsPerson1(_punishedPerson)
        ? SanitizeText(Localise(_currentScenario.ScoldPerson1TextKey, _currentScenario.ScoldPerson1Text))
        : SanitizeText(Localise(_currentScenario.ScoldPerson2TextKey, _currentScenario.ScoldPerson2Text));

    public string GetFireText() => IsPerson1(_punishedPerson)
        ? SanitizeText(Localise(_currentScenario.FirePerson1TextKey, _currentScenario.FirePerson1Text))
        : SanitizeText(Localise(_currentScenario.FirePerson2TextKey, _currentScenario.FirePerson2Text));

    /// <summary>
    /// The first press of either button takes both away: the panel shrinks for a while after a press, and a second
    /// punishment in that time would play and report the stage twice.
    /// </summary>
    private bool BeginPunishing()
    {
        // With nobody chosen yet it refuses and changes nothing, so a later press can still count.
        if (_isPunishing || _punishedPerson == null) return false;
        _isPunishing = true;
        _punisher.SetButtonsEnabled(false);
        _guiltyChooser.ShowChosenArrow(-1);
        return true;
    }

    /// <summary>
    /// Compares by reference, so callers treat anyone other than colleague 1 as colleague 2.
    /// </summary>
    private bool IsPerson1(JudgePerson person) => ReferenceEquals(person, Person1);

    private void ReportSolved()
    {
        ReportGameComplete(1, 1, Localise("Judge.Result", "Problem solved"));
        Vibrate(VibrateMode.Medium);
    }
}
