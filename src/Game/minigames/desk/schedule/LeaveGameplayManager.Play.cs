/*
 * Runs a round from the first tap to the score as a state machine on _state, moved on by timed
 * tween sequences. StartGame wires the callbacks and gives each employee a request and a quota;
 * Update does nothing before it has run. DoNextPerson brings in the head of the queue, who leaves
 * after a rejection or a right calendar submit, and the sequence then calls DoNextPerson again
 * until the queue is empty and ShowScreenResult ends the round. The decision and submit handlers
 * act only in the state that expects them, so taps during animations do not count.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Services.Haptics;
using Shell.Minigame;
using Shell.Widgets;
using Shell.FloatingText;

namespace Minigames.Desk.Schedule;

public partial class LeaveGameplayManager
{
    public override void StartGame()
    {
        // Defaults apply only when SetSetting has not been called before the start.
        _currentSetting ??= new Setting();
        if (_approveButtonView != null) _approveButtonView.ClickCallback += OnEmployeeApproved;
        if (_approveButtonText != null) _approveButtonText.Value = Localise("Scheduling.UI.Approve", _approveButtonText.Value);
        if (_rejectButtonView != null) _rejectButtonView.ClickCallback += OnEmployeeRejected;
        if (_rejectButtonText != null) _rejectButtonText.Value = Localise("General.Reject", _rejectButtonText.Value);

        // A remote range of no employees would end the game at once and score it out of nothing.
        _taskCount = Math.Max(1, _currentSetting.TaskCountRange.GetRandomRange());
        _leaveDataFactory = new LeaveDataFactory();
        _leaveDataFactory.SetDependency(L10NManager, _screen.Calendar);

        _screen.ShowCalendarCallback += OnScreenShowCalendar;
        _screen.Initialize(L10NManager);

        // Complete jumps the tween to its end, so the buttons are hidden at once instead of
        // shrinking in view.
        TweenButtonsScale(0f, ButtonsScaleDuration).Complete();
        _screen.SetShowLoading();

        foreach (var cell in _screen.Calendar.Cells) cell.SelectCallback += OnCalendarCellSelected;
        _screen.Calendar.SubmitCallback += OnCalendarSubmit;

        _personManager.CreateDistinctPersons(_taskCount);
        foreach (var person in _personManager.Persons)
        {
            // The factory reads the month and today from the calendar at this moment, so the
            // calendar must have been laid out before this loop.
            person.SetLeaveData(_leaveDataFactory.CreateRandomLeaveData(StatsCompleteCount));
            // The upper bound is exclusive: the default fields 0 and 6 give 0 to 5 days. The quota
            // is drawn without regard to the request, so either decision can be the right one.
            person.SetLeaveQuota(Engine.Random.Range(_minLeaveQuta, _maxLeaveQuta));
        }
        // A first play shows no Approve or Reject, and those handlers are the only ones that add
        // to the score, so every decision is credited in advance: 3 employees end as 3/3.
        if (IsSkipApproveReject()) correct = _taskCount;

        _balloon.TweenHide().Complete();
        _tutorialManager.SetTutorialEnabled(_currentSetting.IsTutorialOn);
        _tutorialManager.HideAllTutorial();
        _screenResult?.GameObject.SetActive(false);

        ReportGameProgress(new GameProgressModel(0f, string.Format(CultureInfo.InvariantCulture, "0/{0}", _taskCount)));
        TriggerInstructionShow(Localise("Scheduling.Instruction", "Schedule holidays"));
        // Set last, so Update cannot begin the round on a half-prepared scene.
        _isStartCalled = true;
    }

    protected override void Update()
    {
        if (!_isStartCalled) return;
        if (!isGameStarted)
        {
            // The round waits for a press outside the UI; a press on a UI element leaves it
            // waiting.
            if (!Input.PointerDown || UITouchDetector.IsPointerOverUIObject()) return;
            isGameStarted = true;
            if (_monitorGraphicRaycaster != null) _monitorGraphicRaycaster.Enabled = true;
            DoNextPerson();
            TriggerStartViewHide();
            return;
        }
        // The counter rests at -1 or 0. OnScreenShowCalendar sets it to 3, and the Update that
        // brings it from 1 to 0 goes on below, so the cell tutorial starts once, on the third
        // Update.
        if (_frameDelayToShowCellTutorial <= 0) return;
        _frameDelayToShowCellTutorial--;
        if (_frameDelayToShowCellTutorial > 0) return;
        var head = _personManager.PeekPerson();
        if (head?.LeaveData == null) return;
        var cells = new List<LeaveCalendarCell>();
        foreach (var date in head.LeaveData.LeaveDateTimes)
        {
            var cell = _screen.Calendar.GetCell(date.Day);
            if (cell == null) continue;
            // OnScreenShowCalendar has blocked all the cells; only the requested days are opened
            // again, which steers the player to the right marking.
            cell.SetIsTutorialBlocked(false);
            cell.UpdateView();
            cells.Add(cell);
        }
        _tutorialManager.AnimateCellTutorial(cells);
    }

    /// <summary>Calls the next employee to the desk, or ends the game when none is left.</summary>
    public void DoNextPerson()
    {
        // Whoever leaves is popped before this is called, so the remaining count gives the
        // progress: 3 tasks with 2 people left report 1/3.
        int done = _taskCount - _personManager.Persons.Count;
        ReportGameProgress(new GameProgressModel(done / (float)_taskCount,
            string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, _taskCount)));
        var person = _personManager.PeekPerson();
        if (person == null)
        {
            ShowScreenResult();
            return;
        }

        // From here until Asking or Marking is set, the decision and submit handlers ignore input.
        _state = EmployeeState.WalkingIn;
        _balloon.SetNameText(person.GetFirstName().ToUpperInvariant());
        _balloon.SetNameBackgroundColor(person.PersonData?.Gender ?? Shell.SaveData.Gender.None);
        _screen.EmployeeInfo.UpdateView(person);
        // A right submit leaves its days marked, so they must be cleared here or they would count
        // towards the next employee's selection.
        _screen.Calendar.UnselectAllCells();
        _screen.SetShowLoading();

        var sequence = Tweens.Sequence()
            .Append(_personManager.DoWalkToOrigin(person))
            .Append(person.Transform.TweenRotate(new Vector3(0f, Minigames.Desk.LeaveDesk.YawTowards(_personManager.PlacementOrigin, CameraPosition()), 0f), TurnDuration));
        if (!IsSkipApproveReject())
        {
            sequence.AppendCallback(() =>
                {
                    TweenButtonsScale(0f, ButtonsScaleDuration).Complete();
                    // Taken only after the walk and the turn have ended, so that the picture shows
                    // the employee at the desk.
                    person.RefreshPortrait();
                    _screen.SetShowEmployeeInfo();
                    _balloon.SetBalloonText(person.LeaveData.GetRequestDialog());
                })
                .Append(_balloon.TweenShow())
                .AppendInterval(ButtonsDelay)
                .AppendCallback(() =>
                {
                    // The state opens for decisions just as the buttons start to grow, after the
                    // balloon and the delay have finished.
                    _state = EmployeeState.Asking;
                    TweenButtonsScale(1f, ButtonsScaleDuration);
                });
        }
        else
        {
            // ShowCalendarFor runs first because it sets the balloon's text; the balloon would
            // otherwise appear with old words.
            sequence.AppendCallback(() => ShowCalendarFor(person)).Append(_balloon.TweenShow());
        }
    }

    /// <summary>Approve is right when the days left cover the request; the calendar follows either way.</summary>
    public void OnEmployeeApproved()
    {
        // One decision per employee: a second tap while the buttons shrink must not count again.
        var person = _personManager.PeekPerson();
        if (person == null || _state != EmployeeState.Asking) return;
        // The employee is not popped here: the calendar handlers find the request through
        // PeekPerson, so the approved person must stay at the head until the right days are
        // submitted.
        _state = EmployeeState.Approved;
        TweenButtonsScale(0f, ButtonsScaleDuration);
        Vibrate(VibrateMode.Medium);
        // With 2 days left and 3 requested, approving earns no point, yet the calendar still opens
        // for marking.
        bool right = person.CanTakeLeave();
        Tweens.Sequence()
            .Append(_balloon.TweenHide())
            .AppendCallback(() =>
            {
                if (right)
                {
                    correct++;
                    FloatSuccess(_floatingTextCalendarFromPos, _floatingTextCalendarToPos);
                    _screen.SetShowLoading();
                }
                else
                {
                    _camPosShaker?.Shake();
                    FloatWarning(_floatingTextCalendarFromPos, _floatingTextCalendarToPos);
                }
            })
            .AppendInterval(DecisionPause)
            .AppendCallback(() => person.PlayEmotionSmile(PersonEmotionDuration, PersonEmotionWeight))
            .AppendInterval(ApproveCalendarPause)
            .AppendCallback(() => ShowCalendarFor(person))
            .Append(_balloon.TweenShow());
    }

    /// <summary>Reject is right when the days left do not cover the request; the employee leaves either way.</summary>
    public void OnEmployeeRejected()
    {
        var person = _personManager.PeekPerson();
        if (person == null || _state != EmployeeState.Asking) return;
        _state = EmployeeState.Leaving;
        // Popped at once, so PeekPerson already gives the next employee while this one walks off.
        // The Leaving state keeps the buttons and the submit from acting on that next person.
        _personManager.PopPerson();
        TweenButtonsScale(0f, ButtonsScaleDuration);
        Vibrate(VibrateMode.Medium);
        bool right = !person.CanTakeLeave();
        Tweens.Sequence()
            .Append(_balloon.TweenHide())
            .AppendCallback(() =>
            {
                if (right)
                {
                    correct++;
                    FloatSuccess(_floatingTextCalendarFromPos, _floatingTextCalendarToPos);
                }
                else
                {
                    _camPosShaker?.Shake();
                    FloatWarning(_floatingTextCalendarFromPos, _floatingTextCalendarToPos);
                }
            })
            .AppendInterval(DecisionPause)
            .AppendCallback(() =>
            {
                person.PlayEmotionAngry(PersonEmotionDuration, ReactionEmotionWeight);
                // The face is angry in both cases, but the body tells them apart: sad after a
                // justified refusal, angry after a wrong one.
                if (right) person.PlaySadAnimation();
                else person.PlayAngryAnimation();
            })
            .AppendInterval(RejectWalkPause)
            .Append(_personManager.DoWalkAway(person))
            .AppendCallback(DoNextPerson);
    }

    public void OnScreenShowCalendar()
    {
        // ShowScreenResult reads this count to decide whether the tutorial may be marked as done.
        _showCalendarCount++;
        _tutorialManager.HideAllTutorial();
        bool tutorial = _tutorialManager.IsNeedTutorial();
        foreach (var cell in _screen.Calendar.Cells)
        {
            // Written to all cells in both cases, so blocks left from an earlier tutorial are
            // lifted once none is needed.
            cell.SetIsTutorialBlocked(tutorial);
            cell.UpdateView();
        }
        if (tutorial) _frameDelayToShowCellTutorial = CellTutorialFrameDelay;
    }

    public void OnCalendarCellSelected(LeaveCalendarCell cell)
    {
        _screen.Calendar.SelectCell(cell);
        var head = _personManager.PeekPerson();
        // Checked after the toggle, so the tap that completes the right set of days moves the
        // tutorial on from the cells to the submit button.
        if (head != null && _tutorialManager.IsNeedTutorial() && IsSelectionRight(head))
        {
            _tutorialManager.HideAllTutorial();
            _tutorialManager.AnimateSubmitTutorial();
        }
        Vibrate(VibrateMode.Light);
    }

    /// <summary>Judges the marked days against the served employee's request; a wrong marking is tried again.</summary>
    public void OnCalendarSubmit()
    {
        // Only the employee being served is judged: after a right submit the next one has not arrived yet.
        var person = _personManager.PeekPerson();
        if (person == null || _state != EmployeeState.Marking) return;
        if (IsSelectionRight(person)) SubmitRight(person);
        else SubmitWrong(person);
    }

    private void SubmitRight(LeavePerson person)
    {
        _tutorialManager.HideAllTutorial();
        // Popped before the animation, so that DoNextPerson at the end of the sequence finds the
        // next employee. The score is not touched, because it counts only the decisions.
        _personManager.PopPerson();
        _state = EmployeeState.Leaving;
        Vibrate(VibrateMode.Light);
        Tweens.Sequence()
            .Append(_balloon.TweenHide())
            .AppendCallback(() => FloatSuccess(_floatingTextSubmitFromPos, _floatingTextSubmitToPos))
            .AppendInterval(_floatingTextDuration)
            .AppendCallback(() =>
            {
                person.PlayHappyAnimation();
                person.PlayEmotionSmile(PersonEmotionDuration, ReactionEmotionWeight);
                Vibrate(VibrateMode.Medium);
            })
            .AppendInterval(SubmitWalkPause)
            .Append(_personManager.DoWalkAway(person))
            .AppendCallback(DoNextPerson);
    }

    private void SubmitWrong(LeavePerson person)
    {
        // Blocks further submits until the sequence returns to Marking. The employee stays at the
        // head of the queue and no point is lost, so the number of tries is unlimited.
        _state = EmployeeState.Refused;
        _camPosShaker?.Shake();
        person.PlayEmotionAngry(PersonEmotionDuration, ReactionEmotionWeight);
        person.PlayAngryAnimation();
        _balloon.SetBalloonText(Localise("Scheduling.UI.WrongDate", "Uh oh! Please check again..."));
        Vibrate(VibrateMode.Medium);
        Tweens.Sequence()
            .Append(_balloon.TweenShow())
            .Join(_screen.TweenRedScreen(RedShowDuration, RedIdleDuration, RedHideDuration))
            .AppendInterval(RetryPause)
            .AppendCallback(() =>
            {
                // The marks are cleared and the request is shown again before Marking is restored,
                // so the new try starts from an empty selection.
                _screen.Calendar.UnselectAllCells();
                _balloon.SetBalloonText(person.LeaveData.GetCalendarDialog());
                _balloon.TweenShow();
                _state = EmployeeState.Marking;
            });
    }

    /// <summary>Ends the game: the result panel, confetti, the tutorial flag once the calendar was used, and the score.</summary>
    public void ShowScreenResult()
    {
        // Lets completion be reported only once, even if this is called again.
        if (IsFinished) return;
        IsFinished = true;
        _state = EmployeeState.Finished;
        _screenResult?.TweenShow();
        TriggerShowConfetti();
        // A round in which every employee was rejected never opens the calendar, so its tutorial
        // stays due for a later play.
        if (_showCalendarCount > 0) _tutorialManager.SetTutorialDone();
        ReportGameComplete(correct, _taskCount, Localise("Scheduling.Result", "{0}/{1} good decisions made"));
    }

    /// <summary>Grows or shrinks the Approve and Reject buttons together.</summary>
    public Sequence TweenButtonsScale(float scale, float duration)
    {
        var sequence = Tweens.Sequence();
        if (_approveButton != null) sequence.Append(_approveButton.TweenScale(scale, duration));
        // Join runs this alongside the tween appended before it; Append would make the second
        // button wait for the first. Callers may let the sequence play or call Complete on it to
        // jump to the end.
        if (_rejectButton != null) sequence.Join(_rejectButton.TweenScale(scale, duration));
        return sequence;
    }

    /// <summary>
    /// Both ways to the calendar meet here: straight from the walk on a first play, and after an
    /// approval otherwise. Marking is set before the screen is switched, so a submit is accepted as
    /// soon as the calendar shows.
    /// </summary>
    private void ShowCalendarFor(LeavePerson person)
    {
        _balloon.SetBalloonText(person.LeaveData.GetCalendarDialog());
        _state = EmployeeState.Marking;
        _screen.SetShowCalendar();
    }

    /// <summary>
    /// Used for each tapped cell during the tutorial as well as for the submit. A person without a
    /// request also ends in the catch and counts as not right.
    /// </summary>
    private bool IsSelectionRight(LeavePerson person)
    {
        try
        {
            return person.LeaveData.CheckValid(_screen.Calendar.GetSelectedDateTimes());
        }
        catch (Exception e)
        {
            // A marking that cannot be read is no right answer.
            Log.Warning($"Schedule: the marked days could not be checked: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// Without a main camera the employee turns towards the world origin instead of failing.
    /// </summary>
    private static Vector3 CameraPosition() => Camera.Main != null ? Camera.Main.Transform.Position : Vector3.Zero;


    private void FloatSuccess(Vector3 from, Vector3 to)
    {
        Float(LocalisedPick(Feedback.Praise), Feedback.Right, from, to);
    }

    private void FloatWarning(Vector3 from, Vector3 to) => Float(Localise("UI.FloatingText.UhOh", "Uh Oh!"), Feedback.Wrong, from, to);

    /// <summary>
    /// Only X and Y of the scene positions are used; Z is dropped. Without a text manager nothing
    /// floats, and play goes on.
    /// </summary>
    private void Float(string text, Color color, Vector3 from, Vector3 to) =>
        _floatingTextManager?.FloatByTarget(text, color, new Vector2(from.X, from.Y), new Vector2(to.X, to.Y),
            _floatingTextDuration, _floatingTextFadeDelay);

    private void Vibrate(VibrateMode mode) => VibrateManager?.Vibrate(mode);
}
