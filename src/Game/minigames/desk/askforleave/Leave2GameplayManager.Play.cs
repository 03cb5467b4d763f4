/*
 * Runs the ask-for-leave game from setup to the final label. StartGame wires the callbacks and
 * fills the queue of employees, and Update waits for the first press before calling DoNextPerson.
 * DoNextPerson draws a month and a request for the employee at the head of the queue, then a tween
 * chain ends by showing the calendar, which starts the tutorial if it is needed. Painting goes
 * through OnCalendarCellSelected and approval through OnCalendarSubmit. A refusal leaves the same
 * employee at the head, while Accept scores, pops the head and loops back to DoNextPerson until
 * the queue is empty and ShowScreenResult reports.
 */
using System;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Services.Haptics;
using Services.Localisation;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.UIKit;
using Shell.Widgets;

namespace Leave2;

public partial class Leave2GameplayManager
{
    // This desk says its middling word with its own "Okay" key.
    private static readonly (string Key, string Fallback)[] OkTexts =
    {
        ("UI.FloatingText.Alright", "Alright"),
        ("UI.FloatingText.Okay", "Okay"),
        ("UI.FloatingText.Fine", "Fine"),
    };

    /// <summary>
    /// Subscribes to the screen, cell and button callbacks with +=, so a second call would make
    /// each touch and press count twice.
    /// </summary>
    public override void StartGame()
    {
        // Covers a game started without SetSetting having been called; the defaults are then used.
        _currentSetting ??= new Setting();
        if (_approveButtonText != null) _approveButtonText.Value = Localise("Scheduling.UI.Approve", _approveButtonText.Value);
        _screen.ShowCalendarCallback += OnScreenShowCalendar;
        _screen.Localise(L10NManager ?? new DummyL10NManager());
        // Complete jumps the tween to its end, so the button's holder is at scale zero at once
        // instead of shrinking in view.
        TweenButtonsScale(0f, ButtonsScaleDuration).Complete();
        _screen.SetShowLoading();
        foreach (var cell in _screen.Calendar.Cells) cell.SelectCallback += OnCalendarCellSelected;
        if (_approveButton != null) _approveButton.ClickCallback += OnCalendarSubmit;

        // A remote range of no employees would end the game at once and score it out of nothing.
        _totalTask = Math.Max(1, _currentSetting.TaskCountRange.GetRandomRange());
        // The count is cut while the tutorial manager still holds its own switch; the setting's comes below.
        if (_tutorialManager.IsNeedTutorial()) _totalTask = Math.Max(_totalTask - 1, 1);
        // With 3 drawn, a player who still needs the tutorial gets 2 employees. _totalTask must
        // match the queue's length from here on, since progress and the final score both divide by
        // it.
        _personManager.CreateDistinctPersons(_totalTask);

        _balloon.TweenHide().Complete();
        _tutorialManager.SetTutorialEnabled(_currentSetting.IsTutorialOn);
        _tutorialManager.HideAllTutorial();
        _screen.Result?.GameObject.SetActive(false);

        ReportGameProgress(new GameProgressModel(0f, string.Format(CultureInfo.InvariantCulture, "0/{0}", _totalTask)));
        TriggerInstructionShow(Localise("Scheduling.Instruction", "Schedule holidays"));
        // Update does nothing before this is set, so it comes last, once the queue and the
        // callbacks are ready.
        _isStartCalled = true;
    }

    protected override void Update()
    {
        if (!_isStartCalled) return;
        if (!_isGameStarted)
        {
            // The press that starts the game must land outside the UI; a press on a UI object is
            // ignored and the wait goes on.
            if (!Input.PointerDown || UITouchDetector.IsPointerOverUIObject()) return;
            _isGameStarted = true;
            if (_monitorGraphicRaycaster != null) _monitorGraphicRaycaster.Enabled = true;
            DoNextPerson();
            TriggerStartViewHide();
            return;
        }
        // The counter rests at zero or below. OnScreenShowCalendar sets it to 3, so the two
        // following updates only count down and the third shows the hand.
        if (_frameDelayToShowCellTutorial <= 0) return;
        _frameDelayToShowCellTutorial--;
        if (_frameDelayToShowCellTutorial > 0) return;
        var head = _personManager.PeekPerson();
        if (head == null) return;
        // The month was drawn so that some free run is at least LeaveCount long, so this finds the
        // first such run. Just its first LeaveCount days are unlocked; the other cells stay
        // blocked.
        var cells = _screen.Calendar.GetTutorialCells(head.LeaveCount);
        foreach (var cell in cells)
        {
            cell.SetIsTutorialBlocked(false);
            cell.UpdateView();
        }
        _tutorialManager.AnimateCellTutorial(cells);
    }

    /// <summary>A new month for the next employee and the walk up to the desk, or the end when none is left.</summary>
    public void DoNextPerson()
    {
        // Counts the employees already popped: with 3 in total and 2 left, progress is 1/3. Accept
        // therefore has to pop before this runs.
        int done = _totalTask - _personManager.Persons.Count;
        ReportGameProgress(new GameProgressModel(done / (float)_totalTask,
            string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, _totalTask)));
        var person = _personManager.PeekPerson();
        if (person == null)
        {
            ShowScreenResult();
            return;
        }

        var calendar = _screen.Calendar;
        calendar.UnselectAllCells();
        // More meetings than a month's free working days would leave no run to ask for.
        int meetings = _currentSetting.IsMeetingOn ? Math.Clamp(_meetingCountRange.GetRandomRange(), 0, MaxMeetingCount) : 0;
        // Initialize rebuilds the free runs that ValidateLeaveCount reads, so it must come first.
        // If 5 days are drawn but the longest run has 4, the employee asks for 4, and the request
        // can always be met.
        calendar.Initialize(meetings);
        // Asking for no day would score out of nothing.
        int leaveCount = calendar.ValidateLeaveCount(Math.Max(1, _leaveCountRange.GetRandomRange()));
        person.SetLeaveCount(leaveCount);
        // The sentence names the calendar's month, so it too has to be built after Initialize.
        person.SetRequestDialog(GetRandomRequestString(leaveCount));
        _screen.SetShowLoading();

        _balloon.SetNameText(person.GetFirstName().ToUpperInvariant());
        _balloon.SetNameBackgroundColor(person.PersonData?.Gender ?? Shell.SaveData.Gender.None);
        _balloon.SetBalloonText(person.RequestDialog);

        // Without a main camera the employee turns towards the world origin.
        var camera = Camera.Main != null ? Camera.Main.Transform.Position : Vector3.Zero;
        Tweens.Sequence()
            .Append(_personManager.DoWalkToOrigin(person))
            .Append(person.Transform.TweenRotate(new Vector3(0f, Minigames.Desk.LeaveDesk.YawTowards(_personManager.PlacementOrigin, camera), 0f), TurnDuration))
            .AppendCallback(() =>
            {
                // The button is hidden at once and the flag cleared, so that the first cell
                // touched for this employee brings the button up again.
                TweenButtonsScale(0f, ButtonsScaleDuration).Complete();
                _isButtonsShown = false;
            })
            .Append(_balloon.TweenShow())
            .AppendInterval(CalendarDelay)
            .AppendCallback(_screen.SetShowCalendar);
    }

    /// <summary>
    /// Called by the screen after the calendar has been made active. The tutorial is recorded as
    /// done in ShowScreenResult, so during a player's first game it runs again for each employee.
    /// </summary>
    public void OnScreenShowCalendar()
    {
        _tutorialManager.HideAllTutorial();
        if (!_tutorialManager.IsNeedTutorial())
        {
            SetAllCellTutorialLayerActive(false);
            return;
        }
        // Every cell is locked first; when the countdown ends, Update unlocks the ones the hand
        // will point at.
        SetAllCellTutorialLayerActive(true);
        _frameDelayToShowCellTutorial = CellTutorialFrameDelay;
    }

    /// <summary>Locks or opens every cell for the tutorial; a locked cell cannot be painted.</summary>
    public void SetAllCellTutorialLayerActive(bool value)
    {
        foreach (var cell in _screen.Calendar.Cells)
        {
            cell.SetIsTutorialBlocked(value);
            cell.UpdateView();
        }
    }

    /// <summary>
    /// SelectCell may change many cells, not just the touched one, so the count below is read after
    /// it. The button appears on the first touch even if that touch leaves nothing selected, as a
    /// weekend day does.
    /// </summary>
    public void OnCalendarCellSelected(Leave2CalendarCell cell)
    {
        var calendar = _screen.Calendar;
        calendar.SelectCell(cell);
        if (!_isButtonsShown)
        {
            TweenButtonsScale(1f, ButtonsScaleDuration);
            _isButtonsShown = true;
        }
        var head = _personManager.PeekPerson();
        if (head != null && calendar.GetSelectedCount() >= head.LeaveCount && _tutorialManager.IsNeedTutorial())
            _tutorialManager.HideAllTutorial();
        Vibrate(VibrateMode.Light);
    }

    /// <summary>The Approve button: the first test that fails refuses the answer; otherwise it is scored.</summary>
    public void OnCalendarSubmit()
    {
        // The order decides which reason is given: for a request of 3, two painted days of which
        // one is a meeting are refused for the meeting, not for being too few. Accept is reached
        // only with at least LeaveCount days, none before today.
        var person = _personManager.PeekPerson();
        if (person == null) return;
        var calendar = _screen.Calendar;
        int selected = calendar.GetSelectedCount();
        if (calendar.AnyMeetingSelected()) HandleSubmitFail(GetRandomFailMeetingString());
        else if (selected <= 0) HandleSubmitFail(GetRandomFailNoSelectedString());
        else if (selected < person.LeaveCount) HandleSubmitFail(GetRandomFailLessString(selected));
        else if (calendar.AnyPastSelected()) HandleSubmitFail(GetRandomPastString());
        else Accept(person);
    }

    private void Accept(Leave2Person person)
    {
        // The score is read before PopPerson, because GetSubmitScore looks at the head of the
        // queue and would otherwise use the next employee's request.
        int score = GetSubmitScore();
        _accScore += score;
        _tutorialManager.HideAllTutorial();
        _personManager.PopPerson();
        Tweens.Sequence()
            .AppendCallback(() => _approveButton?.SetIsButtonEnabled(false))
            .Append(_balloon.TweenHide())
            .AppendCallback(() =>
            {
                // For a request of 4, painting 4 days gives 100, 5 days give 75 and the middling
                // word, and 6 days give 50, which is not above 50 and so counts as a failure.
                if (score >= 100) ShowSubmitSuccessFloatingText();
                else if (score > 50) ShowSubmitOkFloatingText();
                else
                {
                    _camPosShaker?.Shake();
                    ShowSubmitFailFloatingText();
                }
            })
            .AppendInterval(_floatingTextDuration)
            .AppendCallback(() =>
            {
                // The button is enabled again only once it has shrunk away; it stays at scale zero
                // until the next employee's first touched cell.
                TweenButtonsScale(0f, ButtonsScaleDuration).OnComplete(() => _approveButton?.SetIsButtonEnabled(true));
                if (score > 50)
                {
                    person.PlayHappyAnimation();
                    person.PlayEmotionSmile(ReactionDuration, ReactionWeight);
                }
                else
                {
                    person.PlaySadAnimation();
                    person.PlayEmotionAngry(ReactionDuration, ReactionWeight);
                }
                Vibrate(VibrateMode.Medium);
            })
            .AppendInterval(WalkAwayPause)
            .Append(_personManager.DoWalkAway(person))
            .AppendCallback(DoNextPerson);
        Vibrate(VibrateMode.Light);
    }

    /// <summary>Points for the days painted from today on: each day beyond the request costs 100 / request.</summary>
    public int GetSubmitScore()
    {
        var person = _personManager.PeekPerson();
        int leave = Math.Max(1, person?.LeaveCount ?? 1);
        return ScoreFor(_screen.Calendar.GetEGTTodaySelectedCount(), leave);
    }

    internal static int ScoreFor(int selectedFromToday, int leaveCount)
    {
        // Both the request and the distance from it are bounded, so the result stays between 0 and
        // 100 and the division cannot be by zero. For a request of 3, 4 days give (3 - 1) * 100 /
        // 3 = 66, rounded down, and 6 or more give 0.
        int l = Math.Max(1, leaveCount);
        int d = Math.Min(Math.Abs(selectedFromToday - l), l);
        return (l - d) * 100 / l;
    }

    /// <summary>A refused answer: anger, the reason in the balloon with a red flash, then the request again.</summary>
    public void HandleSubmitFail(string balloonText)
    {
        // The employee is not popped and the painted days are kept, so the player can correct the
        // selection and approve again.
        var person = _personManager.PeekPerson();
        _camPosShaker?.Shake();
        person?.PlayEmotionAngry(ReactionDuration, ReactionWeight);
        person?.PlayAngryAnimation();
        _balloon.SetBalloonText(balloonText);
        // Join runs the red flash alongside the balloon's tween; the pause starts after both.
        Tweens.Sequence()
            .Append(_balloon.TweenShow())
            .Join(_screen.TweenRedScreen(RedShowDuration, RedIdleDuration, RedHideDuration))
            .AppendInterval(RetryPause)
            .AppendCallback(() =>
            {
                _balloon.SetBalloonText(person?.RequestDialog ?? "");
                _balloon.TweenShow();
            });
        Vibrate(VibrateMode.Medium);
    }

    /// <summary>Ends the game: the result panel, confetti, the tutorial flag and the label by the share of points.</summary>
    public void ShowScreenResult()
    {
        // Keeps completion from being reported twice.
        if (IsFinished) return;
        IsFinished = true;
        _screen.Result?.TweenShow();
        _approveButton?.SetIsButtonEnabled(false);
        TweenButtonsScale(0f, ButtonsScaleDuration);
        TriggerShowConfetti();
        _tutorialManager.SetTutorialDone();
        ReportGameComplete(_accScore, _totalTask * 100, ResultLabel(_accScore, _totalTask));
    }

    /// <summary>The label of a game's points; the share is compared in one precision, so exactly 0.67 is not above 0.67.</summary>
    internal string ResultLabel(int score, int tasks)
    {
        // With 3 employees, 201 points give 0.67 and so "Good", while 99 give 0.33 and so "Bad".
        // Zero tasks are treated as one to avoid dividing by zero.
        float ratio = score / (Math.Max(1, tasks) * 100f);
        if (ratio > 0.67f) return Localise("AskForLeave.Result.Perfect", "Perfect arrangement");
        if (ratio > 0.33f) return Localise("AskForLeave.Result.Good", "Good arrangement");
        return Localise("AskForLeave.Result.Bad", "Bad arrangement");
    }

    /// <summary>Grows or shrinks the Approve button's holder.</summary>
    public Sequence TweenButtonsScale(float scale, float duration)
    {
        // With no button or holder the sequence comes back empty rather than null, so callers can
        // chain on it without a check.
        var sequence = Tweens.Sequence();
        var holder = _approveButton?.Transform.Parent;
        if (holder != null) sequence.Append(holder.TweenScale(scale, duration));
        return sequence;
    }

    public string GetRandomRequestString(int leaveCount)
    {
        var text = Pick(_personRequestL10Ns);
        var month = DateTimeFormatter.GetShortMonth(L10N, new DateTime(_screen.Calendar.Year, _screen.Calendar.Month, 1));
        // {Month} must be replaced before Format runs, because string.Format throws on a named
        // placeholder. The day count fills {0}.
        return string.Format(CultureInfo.InvariantCulture, text.Replace("{Month}", month), leaveCount);
    }

    public string GetRandomFailMeetingString() => Pick(_failMeetingL10Ns);
    public string GetRandomFailNoSelectedString() => Pick(_failNoSelectedL10Ns);
    public string GetRandomFailLessString(int count) =>
        Pick(_failLessCountL10Ns).Replace("{Count}", count.ToString(CultureInfo.InvariantCulture));
    public string GetRandomPastString() => Pick(_failPastL10Ns);

    public void ShowSubmitSuccessFloatingText() => Float(LocalisedPick(Feedback.Praise), Feedback.Right);
    public void ShowSubmitOkFloatingText() => Float(LocalisedPick(OkTexts), Feedback.Fair);
    public void ShowSubmitFailFloatingText() => Float(Localise("UI.FloatingText.UhOh", "Uh Oh!"), Feedback.Wrong);

    private void Float(string text, Color color)
    {
        // Only X and Y of the scene positions are used. Without a manager no text appears, but
        // Accept still waits for the same duration.
        _floatingTextManager?.FloatByTarget(text, color,
            new Vector2(_floatingTextFromPos.X, _floatingTextFromPos.Y), new Vector2(_floatingTextToPos.X, _floatingTextToPos.Y),
            _floatingTextDuration, _floatingTextFadeDelay);
    }

    /// <summary>
    /// An empty list gives an empty string, so a scene without texts shows an empty balloon instead
    /// of failing on the index.
    /// </summary>
    private string Pick(L10NString[] texts) =>
        texts.Length == 0 ? "" : L10N.Localise(texts[Engine.Random.Range(0, texts.Length)]);


    /// <summary>
    /// Stands in when the game has no localisation manager, so the text methods need no null
    /// checks.
    /// </summary>
    private BaseL10NManager L10N => L10NManager ?? NoLocalisation;

    private static readonly BaseL10NManager NoLocalisation = new DummyL10NManager();

    private void Vibrate(VibrateMode mode) => VibrateManager?.Vibrate(mode);
}
