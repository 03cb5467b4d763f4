/*
 * Runs the stage from its start to the reported score as a chain of tween sequences, whose closing
 * callbacks start the next step. StartGame picks scenarios, writes their amounts and seats the
 * first candidate; a tap seen in Update opens the first dialog. The button handlers pass through
 * TakeAnswer. A deal, a rejection or an accepted offer goes on by HandleScenarioFinish to GoOn,
 * which brings in the next candidate or reports; a refused offer moves to the next dialog and back
 * to StartCurrentDialog. The run data's indices and the person queue must advance together, since
 * CurrentScenario and CurrentPerson read them separately.
 */
using System;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Minigames.People;
using Services.Haptics;
using Shell.Minigame;
using Shell.People;
using Shell.UIKit;
using Shell.Widgets;

namespace SalaryNego;

public partial class SalaryNegoGameplayManager
{
    /// <summary>
    /// The order matters: scenarios are picked before the persons, who are made from the picked
    /// list in its order, and the run indices return to zero before anything reads CurrentDialog.
    /// </summary>
    public override void StartGame()
    {
        _currentSetting ??= new Setting();
        _interviewTitleText.Value = Localise("SalaryNego.Instruction", _interviewTitleText.Value);
        _score = 0;
        _isReported = false;
        _startStatus = StartStatus.None;
        _runScenarioData.SetRepo(0);
        _runScenarioData.SetDialog(0);

        // This counts array slots, empty ones included, so PickScenarios sets the total again from
        // what it took. A draw of 12 with 9 slots gives 9.
        _totalScenario = CandidateCount(_currentSetting.CandidateCountRange.GetRandomRange(), _repos.Length);
        PickScenarios();
        _personManager.CreateDistinctPersons(_playRepos.Select(r => r.Scenario.EmployeePrefab).ToList());

        _hrBalloon.Transform.LocalScale = Constants.Vec3Zero;
        _employeeBalloon.Transform.LocalScale = Constants.Vec3Zero;
        _selectionView.ApproveCallback += OnSelectionApprove;
        _selectionView.RejectCallback += OnSelectionReject;
        _selectionView.OfferCallback += OnSelectionOffer;
        _selectionView.Localize(L10NManager);
        _selectionView.SetBudgetTextAlpha(0f);
        _selectionView.SetButtonsScale(0f);
        _selectionView.SetButtonsEnabled(false);

        ReportGameProgress(new GameProgressModel(0f, ""));
        TriggerInstructionShow(Localise("SalaryNego.Instruction", "Negotiate salary"));
        // Update ignores taps until this callback runs, when the first candidate is seated.
        AnimatePersonEntrance().AppendCallback(() => _startStatus = StartStatus.CanStart);
    }

    /// <summary>The drawn count held to one candidate at least and one scenario per candidate at most.</summary>
    public static int CandidateCount(int drawn, int scenarioCount) => Math.Clamp(drawn, 1, Math.Max(1, scenarioCount));

    /// <summary>Truncates toward zero to a multiple of <paramref name="step"/>.</summary>
    public static int FloorWithStep(int value, int step) => value / step * step;

    /// <summary>Like <see cref="FloorWithStep"/>: it never goes up to the next multiple.</summary>
    public static int CeilWithStep(int value, int step) => value / step * step;

    /// <summary>The chance that a counter-offer in <paramref name="dialogIndex"/> is taken; an empty list takes the defaults.</summary>
    public static float ApprovePct(Setting setting, int dialogIndex)
    {
        var pcts = setting.ApprovePcts is { Count: > 0 } given ? given : new Setting().ApprovePcts;
        // The index is clamped, so a short list repeats its last chance: with 0.1 and 0.6 alone,
        // dialog 2 also gets 0.6.
        return pcts[Math.Clamp(dialogIndex, 0, pcts.Count - 1)];
    }

    /// <summary>The share of the budget offered in counter-offer <paramref name="index"/> (0 or 1); a missing entry takes the default.</summary>
    public static float OfferPct(Setting setting, int index) =>
        setting.OfferPcts != null && index < setting.OfferPcts.Count ? setting.OfferPcts[index] : new Setting().OfferPcts[index];

    // The scenario assets in a random order (each keyed by a fresh identifier), the first few of them, with this stage's amounts.
    private void PickScenarios()
    {
        _playRepos.Clear();
        _playRepos.AddRange(_repos.Where(r => r?.Scenario != null).Select(r => (id: Engine.Random.NewGuid(), repo: r)).OrderBy(x => x.id)
            .Select(x => x.repo).Take(_totalScenario));
        // Null slots and repos without a scenario are gone by now: three slots with one empty and
        // a draw of three leave 2. The floor of 1 keeps the maximum score above zero.
        _totalScenario = Math.Max(1, _playRepos.Count);
        // The amounts go into the scenario objects themselves, overwriting whatever an earlier
        // stage left there.
        foreach (var repo in _playRepos) WriteAmounts(repo.Scenario, _currentSetting);
    }

    /// <summary>Draws the budget and the three asks and works out both counter-offers; the third dialog offers nothing.</summary>
    public static void WriteAmounts(SalaryNegoScenario scenario, Setting setting)
    {
        int budget = FloorWithStep(setting.BudgetRange.GetRandomRange(), AmountStep);
        // The default shares of 0.6 and 0.8 turn a budget of 2000 into offers of 1200 and 1600.
        int offer1 = FloorWithStep((int)(OfferPct(setting, 0) * budget), AmountStep);
        int offer2 = FloorWithStep((int)(OfferPct(setting, 1) * budget), AmountStep);
        // This rounds down too: a drawn 1850 becomes 1800, below a budget of 2000, so a deal on
        // the first ask can be the good answer.
        int ask1 = CeilWithStep(setting.AskRange.GetRandomRange(), AmountStep);
        // The last ask lies between the second offer and just under the budget: a draw from 1600
        // to 1999 rounds to 1900 at most, which makes a deal good. Math.Max keeps the range from
        // turning over when the offer reaches the budget.
        int ask3 = FloorWithStep(new RandomRangeInt(offer2, Math.Max(offer2, budget - 1)).GetRandomRange(), AmountStep);
        scenario.SetMaxBudget(budget);
        Set(scenario.GetDialog(0), ask1, offer1);
        // The second ask is exactly the budget, so a deal on it is Normal and a rejection Bad.
        Set(scenario.GetDialog(1), budget, offer2);
        // An offer of 0 turns HasOffer off and so ends the haggling: the last ask can only be
        // dealt or rejected.
        Set(scenario.GetDialog(2), ask3, 0);
    }

    private static void Set(SalaryNegoDialog dialog, int ask, int offer)
    {
        if (dialog == null) return;
        dialog.SetAskAmount(ask);
        dialog.SetOfferAmount(offer);
    }

    /// <summary>
    /// Null once the index has passed the last picked scenario, and CurrentDialog is then null as
    /// well.
    /// </summary>
    public SalaryNegoScenario CurrentScenario =>
        _runScenarioData.RepoIndex < _playRepos.Count ? _playRepos[_runScenarioData.RepoIndex].Scenario : null;

    public SalaryNegoDialog CurrentDialog => CurrentScenario?.GetDialog(_runScenarioData.DialogIndex);

    /// <summary>
    /// Peeks without removing, so the same person stays current through all his dialogs until GoOn
    /// pops the queue.
    /// </summary>
    public Person CurrentPerson => _personManager.PeekPerson();

    /// <summary>The first candidate in the queue walks in by the door, turns to the camera and sits down.</summary>
    private Sequence AnimatePersonEntrance()
    {
        var person = CurrentPerson;
        var seq = Tweens.Sequence();
        // Without a person the empty sequence still carries the callback that the caller appends,
        // so the flow goes on.
        if (person == null) return seq;
        if (_office != null) seq.Append(_office.SwingDoor(true, DoorSwingDuration));
        seq.Append(_personManager.DoWalkToOrigin(person));
        // Joined to the walk but held back by one swing, so the door starts to close 0.45 seconds
        // after the candidate sets off.
        if (_office != null) seq.Join(_office.SwingDoor(false, DoorSwingDuration).SetDelay(DoorSwingDuration));
        return seq
            .Append(person.Transform.TweenRotate(new Vector3(0f, DirectorOffice.YawToCamera(_personManager._originPos), 0f), TurnToCameraDuration))
            .AppendCallback(person.PlaySitAnimation)
            .AppendInterval(SeatedWait);
    }

    protected override void Update()
    {
        if (_startStatus != StartStatus.CanStart) return;
        // A press on a UI element doesn't count as the starting tap.
        if (!Input.PointerDown || UITouchDetector.IsPointerOverUIObject()) return;
        _startStatus = StartStatus.Started;
        TriggerStartViewHide();
        StartCurrentDialog();
    }

    private void StartCurrentDialog()
    {
        var scenario = CurrentScenario;
        var dialog = CurrentDialog;
        if (scenario == null || dialog == null) return;
        // The budget text comes up with the first ask and stays through refused offers, so later
        // dialogs neither hide it nor show it again.
        bool first = _runScenarioData.DialogIndex == 0;
        var person = CurrentPerson;
        _selectionView.MaxBudgetText.Value = string.Format(CultureInfo.InvariantCulture,
            Localise("SalaryNego.MaxBudget", "Max Budget: {0}"), StringUtil.FormatCurrencyK(scenario.MaxBudget));
        _selectionView.SetOfferButtonActive(dialog.HasOffer);
        _selectionView.OfferText.Value = string.Format(CultureInfo.InvariantCulture,
            Localise("SalaryNego.Offer", "OFFER\n{0}"), StringUtil.FormatCurrencyK(dialog.OfferAmount));
        // Brings the title back for a newly seated candidate; on his later dialogs it is already
        // opaque and the fade is skipped.
        if (_titleGroup != null && _titleGroup.Alpha < 1f) _titleGroup.TweenFade(1f, TitleFadeDuration);
        // A new dialog takes one answer again.
        _selectionView.SetButtonsEnabled(true);

        var seq = Tweens.Sequence().AppendCallback(() =>
        {
            _hrBalloon.Transform.LocalScale = Constants.Vec3Zero;
            _employeeBalloon.Transform.LocalScale = Constants.Vec3Zero;
            if (first) _selectionView.SetBudgetTextAlpha(0f);
            _selectionView.SetButtonsScale(0f);
        });
        seq.Append(_employeeBalloon.AnimateShow(dialog.GetLocalisedAskString(L10NManager)))
            .AppendCallback(() => person?.PlayEmotionTalk(TalkEmotionDuration, EmotionWeight))
            .AppendInterval(BudgetDelay);
        if (first) seq.Append(_selectionView.AnimateBudgetTextShow());
        seq.AppendInterval(ButtonsDelay).Append(_selectionView.AnimateButtonsShow());
    }

    /// <summary>Deal: below the budget is good, on it fair, above it bad.</summary>
    public static SalaryNegoVerdict ApproveVerdict(int ask, int budget) =>
        ask < budget ? SalaryNegoVerdict.Good : ask == budget ? SalaryNegoVerdict.Normal : SalaryNegoVerdict.Bad;

    /// <summary>Reject: right only when the ask is above the budget.</summary>
    public static SalaryNegoVerdict RejectVerdict(int ask, int budget) => ask > budget ? SalaryNegoVerdict.Good : SalaryNegoVerdict.Bad;

    /// <summary>
    /// The approve button's enabled state is the lock for all three handlers: the first press
    /// clears it and StartCurrentDialog sets it again. False tells the handler to ignore the press.
    /// </summary>
    private bool TakeAnswer()
    {
        // The first of the three buttons pressed answers the dialog; the others wait for the next one.
        if (_startStatus != StartStatus.Started || CurrentDialog == null || !_selectionView.ApproveButton.IsButtonEnabled) return false;
        _selectionView.SetButtonsEnabled(false);
        VibrateManager?.Vibrate(VibrateMode.Light);
        return true;
    }

    private void OnSelectionApprove()
    {
        if (!TakeAnswer()) return;
        var dialog = CurrentDialog;
        HandleApproveRejectResult(true, ApproveVerdict(dialog.AskAmount, CurrentScenario.MaxBudget));
    }

    private void OnSelectionReject()
    {
        if (!TakeAnswer()) return;
        var dialog = CurrentDialog;
        HandleApproveRejectResult(false, RejectVerdict(dialog.AskAmount, CurrentScenario.MaxBudget));
    }

    private void HandleApproveRejectResult(bool isApproved, SalaryNegoVerdict verdict)
    {
        // The verdict's enum number is itself the points, so renumbering the enum changes the
        // scoring.
        _score += (int)verdict;
        var scenario = CurrentScenario;
        var dialog = CurrentDialog;
        string hrLine = isApproved ? dialog.GetLocalisedApproveString(L10NManager) : dialog.GetLocalisedRejectString(L10NManager);
        string answer = LocaliseLine(isApproved ? scenario.ApproveResponseL10N : scenario.RejectResponseL10N);
        // Feedback comes at once, then the controls leave and the director speaks. The sequence is
        // handed on unfinished for the candidate's part.
        var seq = Tweens.Sequence()
            .AppendCallback(() => HandleVerdict(verdict))
            .AppendInterval(VerdictDelay)
            .Append(_selectionView.AnimateButtonsHide())
            .Join(_selectionView.AnimateBudgetTextHide())
            .Append(_hrBalloon.AnimateShow(hrLine))
            .AppendInterval(HrLineHold);
        HandleScenarioFinish(seq, answer, isApproved);
    }

    private void OnSelectionOffer()
    {
        if (!TakeAnswer()) return;
        var dialog = CurrentDialog;
        if (!dialog.HasOffer) return;
        // By default the draw runs from 0.001 to 0.999, so a chance of 0 never wins and 1 always
        // does; a chance of 0.1 needs a draw of 0.1 or less.
        bool accepted = AcceptDraw() <= ApprovePct(_currentSetting, _runScenarioData.DialogIndex);
        var seq = Tweens.Sequence()
            .Append(_selectionView.AnimateButtonsHide())
            .Append(_hrBalloon.AnimateShow(dialog.GetLocalisedOfferString(L10NManager)))
            .AppendInterval(OfferHold);
        if (accepted)
        {
            // An accepted offer earns the full 100 in whichever dialog it comes.
            _score += PointsPerCandidate;
            seq.Append(_selectionView.AnimateBudgetTextHide())
                .AppendCallback(() => HandleVerdict(SalaryNegoVerdict.Good));
            HandleScenarioFinish(seq, dialog.GetLocalisedOfferApproveString(L10NManager), true);
            return;
        }
        // A refusal leaves the score alone. The index moves on after both balloons have gone:
        // dialog 0 leads to 1, and 1 to 2, where no offer is left.
        seq.Append(_employeeBalloon.AnimateHide())
            .Join(_hrBalloon.AnimateHide().SetDelay(HrBalloonHideDelay))
            .AppendCallback(() =>
            {
                _runScenarioData.ProgressDialog();
                StartCurrentDialog();
            });
    }

    /// <summary>
    /// Extends the caller's sequence instead of starting its own, so the candidate's answer waits
    /// for the director's line.
    /// </summary>
    private void HandleScenarioFinish(Sequence seq, string answer, bool isApproved)
    {
        var person = CurrentPerson;
        seq.Append(_employeeBalloon.AnimateShow(answer))
            .AppendCallback(() =>
            {
                if (isApproved) person?.PlayEmotionSmile(ResponseEmotionDuration, EmotionWeight);
                else person?.PlayEmotionAngry(ResponseEmotionDuration, EmotionWeight);
            })
            .AppendInterval(StandUpDelay)
            .AppendCallback(() =>
            {
                person?.PlayStandAnimation();
                _titleGroup?.TweenFade(0f, TitleFadeDuration);
            })
            .Append(_employeeBalloon.AnimateHide())
            .Join(_hrBalloon.AnimateHide().SetDelay(HrBalloonHideDelay))
            .AppendInterval(LeaveAnimationDelay)
            .AppendCallback(() =>
            {
                if (isApproved) person?.PlayHappyAnimation();
                else person?.PlayAngryAnimation();
            })
            .AppendInterval(WalkAwayDelay);
        // Without a person only the door and the walk are left out; GoOn still runs.
        if (person != null)
        {
            seq.AppendCallback(() => _office?.SwingDoor(true, DoorSwingDuration))
                .Append(_personManager.DoWalkAway(person));
        }
        seq.AppendCallback(GoOn);
    }

    private void GoOn()
    {
        _office?.SwingDoor(false, DoorSwingDuration);
        _runScenarioData.ProgressRepo();
        // The index has already moved on: with two candidates it is 1 after the first and 2 after
        // the second, which ends the stage.
        if (_runScenarioData.RepoIndex >= _totalScenario)
        {
            HandleGameComplete();
            return;
        }
        // The one who left stays in the scene; the queue moves on to the next candidate.
        _personManager.PopPerson();
        // The entrance peeks at the queue, so the pop has to come before it. Later candidates
        // begin to talk once seated, without a tap.
        AnimatePersonEntrance().AppendCallback(StartCurrentDialog);
    }

    private void HandleVerdict(SalaryNegoVerdict verdict)
    {
        switch (verdict)
        {
            case SalaryNegoVerdict.Good:
                ShowSuccessFloatingText();
                break;
            case SalaryNegoVerdict.Normal:
                ShowOkFloatingText();
                break;
            default:
                _camPosShaker?.Shake();
                ShowFailFloatingText();
                break;
        }
    }

    private void HandleGameComplete()
    {
        if (_isReported) return;
        _isReported = true;
        TriggerShowConfetti();
        int max = _totalScenario * PointsPerCandidate;
        ReportGameComplete(_score, max, EvaluationText(_score, max));
    }

    /// <summary>Above two thirds of the maximum is perfect, above a third good, the rest bad.</summary>
    public string EvaluationText(int score, int max)
    {
        // A maximum of 0 gives ratio 0, hence the bad text, instead of a division by zero.
        float ratio = max > 0 ? score / (float)max : 0f;
        // The limits are 0.67 and 0.33, not exact thirds: 200 of 300 is 0.667 and only good, while
        // 100 of 300 is 0.333 and already good.
        if (ratio > 0.67f) return Localise("SalaryNego.ResultPerfect", "Perfect negotiation");
        if (ratio > 0.33f) return Localise("SalaryNego.ResultGood", "Good negotiation");
        return Localise("SalaryNego.ResultBad", "Bad negotiation");
    }

    /// <summary>
    /// A line without text may come back null here; SetBalloonText turns that into an empty string.
    /// </summary>
    private string LocaliseLine(Services.Localisation.L10NString line) => L10NManager != null ? L10NManager.Localise(line) : line.Value;

    private void FloatText(string text, Color color) =>
        _floatingTextManager?.FloatByTarget(text, color, _floatOriginPos, _floatTargetPos, _floatDuration, _floatFadeDelay);

    private void ShowSuccessFloatingText() => FloatText(LocalisedPick(Shell.FloatingText.Feedback.Praise), Shell.FloatingText.Feedback.Right);

    private void ShowOkFloatingText() => FloatText(LocalisedPick(Shell.FloatingText.Feedback.FairWords), Shell.FloatingText.Feedback.Fair);

    private void ShowFailFloatingText() => FloatText(Localise("UI.FloatingText.UhOh", "Uh Oh!"), Shell.FloatingText.Feedback.Wrong);
}
