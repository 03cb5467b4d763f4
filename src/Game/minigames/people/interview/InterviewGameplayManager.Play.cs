/*
 * Runs the interview from setup to the decision. StartGame loads the job, draws the answers,
 * resets the views and sends the candidate in; the first tap outside the UI then opens the
 * monitor. Each question goes through OnScreenAsk, which shows the answer and turns the screen to
 * the judge view, and Judge, which stores the mark and turns it back. Decide can come at any
 * number of judged answers and hands over to AnimateResult. _currentGameStep is both the reported
 * progress and the lock: once it equals _totalGameStep, asking, judging and deciding are refused.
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

namespace Minigames.People.Interview;

public partial class InterviewGameplayManager
{
    public override void StartGame()
    {
        // Later code reads CurrentSetting without a null check, so defaults are put in here when
        // none were given.
        CurrentSetting ??= new Setting();
        var l10n = L10NManager ?? new DummyL10NManager();

        _repoIndex = Prefs.GetInt(PrefRepoIndexKey, 0);
        _interviewRepo = _interviewRepos[RepoSlot(_repoIndex, _interviewRepos.Length)];
        _interviewTitleText.Value = Localise("Interview.UI.Interview", _interviewTitleText.Value);
        _jobNeededText.Value = Localise(_interviewRepo.JobNeededKey, _interviewRepo.JobNeeded);
        _screen.AskView.Localise(l10n);

        var person = _personManager.CreatePerson(_interviewRepo.PersonPrefab);
        // Physics stays off while the animator walks and seats the candidate; the shot and the
        // arrest switch it on.
        person.SetRagdollPhysicActive(false);
        _police.GameObject.SetActive(false);
        _punisher.Localise(l10n);
        _punisher.Container.LocalScale = Constants.Vec3Zero;
        _tapToShootText.Value = Localise("Interview.UI.TapToShoot", _tapToShootText.Value);
        _tapToShootText.GameObject.SetActive(false);
        _shotgun.SetCanShoot(false);
        _shotgunShotParticle?.GameObject.SetActive(false);

        // Handlers are added with +=, which does not check for duplicates, so a second pass would
        // make every press act twice.
        Subscribe();

        // The list has to be built before the requirement text, the step total and the ask view,
        // which all read it.
        BuildAskList();
        _requirementsText.Value = MakeRequirementTexts();
        _currentGameStep = 0;
        // One step for each question and one for the decision: three questions give a total of 4.
        _totalGameStep = _askDataList.Count + 1;

        _screen.AskView.UpdateView(_askDataList);
        _screen.SetClosed();
        // The screen starts on the ask view; the judge view appears only after an answer has been
        // given.
        _screen.JudgeView.GameObject.SetActive(false);
        _screen.AskView.GameObject.SetActive(true);
        _askBalloon.Transform.LocalScale = Constants.Vec3Zero;
        _answerBalloon.Transform.LocalScale = Constants.Vec3Zero;
        _emergencyPhone.Localise(l10n);
        _emergencyPhone.Transform.Position = _emPhoneStartPos;
        _arrestedStampTransform.LocalScale = Constants.Vec3Zero;

        ReportGameProgress(new GameProgressModel(0f, string.Format(CultureInfo.InvariantCulture, "0/{0}", _totalGameStep)));
        WalkIn(person);
        // Set last, so Update ignores taps until everything above is in place.
        _isStartCalled = true;
    }

    private void Subscribe()
    {
        var ask = _screen.AskView;
        ask.AskCallback += OnScreenAsk;
        ask.HireCallback += OnScreenHire;
        ask.RejectCallback += OnScreenReject;
        _screen.JudgeView.ApproveCallback += OnScreenJudgeApprove;
        _screen.JudgeView.RejectCallback += OnScreenJudgeReject;
        _punisher.ShootCallback += OnPunisherShoot;
        _punisher.CallCallback += OnPunisherCall;
        _shotgun.ShootCallback += OnShotgunShoot;
        _rvHandler.AdSuccessCallback += OnShootRVSuccess;
        _emergencyPhone.DialPadClickCallback += OnEmergencyPhoneDialPadClicked;
        _emergencyPhone.CompleteCallback += OnEmergencyPhoneComplete;
    }

    /// <summary>
    /// Draws one response per requirement, and that response's IsValid becomes the expected result.
    /// A requirement without responses is left out, so the list can be shorter than the job's data,
    /// and the step total follows the list. Without a localisation manager the short text falls
    /// back to its built-in value.
    /// </summary>
    private void BuildAskList()
    {
        _askDataList.Clear();
        foreach (var data in _interviewRepo.DataList)
        {
            var responses = data.ResponseCandidates;
            if (responses.Length == 0) continue;
            var response = responses[Engine.Random.Range(0, responses.Length)];
            var shortReq = L10NManager != null ? L10NManager.Localise(data.ShortReqL10N) : data.ShortReqL10N.Value;
            _askDataList.Add(new InterviewAskData(shortReq, Localise(data.ReqTextKey, data.ReqText),
                Localise(data.QuestionTextKey, data.QuestionText), Localise(response.ResponseTextKey, response.ResponseText), response.IsValid));
        }
    }

    /// <summary>
    /// The card has exactly three lines: a fourth requirement would not be shown, and a missing one
    /// leaves its dash with no text.
    /// </summary>
    private string MakeRequirementTexts() => string.Format(CultureInfo.InvariantCulture, "{0}:\n- {1}\n- {2}\n- {3}",
        Localise("General.Requirements", "Requirements"), ReqAt(0), ReqAt(1), ReqAt(2));

    private string ReqAt(int i) => i < _askDataList.Count ? _askDataList[i].Req : "";

    private void WalkIn(InterviewPerson person)
    {
        var seq = Tweens.Sequence();
        if (_office != null) seq.Append(_office.SwingDoor(true, DoorSwingDuration));
        seq.Append(_personManager.DoWalkToOrigin(person));
        // Starts with the walk but is delayed by one swing, so the door closes behind the
        // candidate instead of in front.
        if (_office != null) seq.Join(_office.SwingDoor(false, DoorSwingDuration).SetDelay(DoorSwingDuration));
        seq.Append(person.Transform.TweenRotate(new Vector3(0f, YawToCamera(person.Transform.Position), 0f), TurnToCameraDuration))
            .AppendCallback(person.PlaySitAnimation)
            .AppendCallback(() => TriggerInstructionShow(Localise("Interview.Instruction", "Interview")));
    }

    /// <summary>The yaw that faces the main camera about the vertical axis.</summary>
    private static float YawToCamera(Vector3 from)
    {
        var camera = Camera.Main;
        if (camera == null) return 180f;
        var d = camera.Transform.Position - from;
        // X comes first and Z second, so the angle is measured from +Z: a camera straight along +Z
        // gives 0, one along +X gives 90.
        return MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
    }

    protected override void Update()
    {
        if (!_isStartCalled) return;
        // Presses on UI elements are left to the buttons, so using the panel or the phone neither
        // starts the game nor fires the gun.
        if (!Input.PointerDown || UITouchDetector.IsPointerOverUIObject()) return;
        if (!_isGameStarted)
        {
            // The first tap only starts the game. The monitor's raycaster is enabled here, so its
            // buttons take presses from this moment.
            _isGameStarted = true;
            _monitorGraphicRaycaster.Enabled = true;
            _screen.AnimateScreenOpen();
            TriggerStartViewHide();
        }
        else if (_shotgun.CanShoot)
        {
            // One shot: the first one withdraws the permission, so a later tap cannot fire, stamp and report again.
            _shotgun.SetCanShoot(false);
            _shotgun.Shoot();
        }
    }

    private void OnScreenAsk(InterviewAskData data)
    {
        // A question already judged cannot be asked again, and none can be asked after the
        // decision.
        if (data == null || data.AnsweredResult.HasValue || _currentGameStep >= _totalGameStep) return;
        Vibrate(VibrateMode.Light);
        var person = _personManager.Person;
        _askBalloon.Transform.LocalScale = Constants.Vec3Zero;
        _answerBalloon.Transform.LocalScale = Constants.Vec3Zero;
        _askBalloon.BalloonText.Value = data.Question;
        _answerBalloon.BalloonText.Value = data.Answer;
        // Off during the exchange, so a second question or a decision cannot cut into it. They
        // come back on once the judge view has replaced this one, ready for the return.
        _screen.AskView.SetButtonEnabled(false);
        Tweens.Sequence()
            .Append(_askBalloon.TweenShow())
            .AppendInterval(AnswerDelay)
            .AppendCallback(() => person.PlayEmotionTalk(TalkEmotionDuration, EmotionWeight))
            .Append(_answerBalloon.TweenShow())
            .AppendInterval(CurrentSetting.TextBoxTime)
            .Append(_askBalloon.TweenHide())
            .AppendCallback(() => _screen.JudgeView.UpdateView(data))
            .Append(_screen.AnimateAskToJudge())
            .AppendCallback(() => _screen.AskView.SetButtonEnabled(true));
    }

    private void OnScreenJudgeApprove(InterviewAskData data) => Judge(data, true);

    private void OnScreenJudgeReject(InterviewAskData data) => Judge(data, false);

    private void Judge(InterviewAskData data, bool mark)
    {
        // Approve and Reject share the view until it hides: the second of two quick presses must not judge again.
        if (data == null || data.AnsweredResult.HasValue || _currentGameStep >= _totalGameStep) return;
        Vibrate(VibrateMode.Light);
        // Judging alone cannot reach the total, since each question counts once: with three
        // questions it stops at 3 of 4, which leaves the last step to Decide.
        SetCurrentGameStep(_currentGameStep + 1);
        data.SetAnsweredResult(mark);
        // Comes after the mark is stored and before the screen turns back, so the ask view shows
        // the new mark when it appears.
        _screen.AskView.UpdateView(_askDataList);
        Tweens.Sequence()
            .Append(_answerBalloon.TweenHide())
            .Append(_screen.AnimateJudgeToAsk())
            .Append(_screen.AskView.AnimateReqViewResultHighlight(data));
    }

    public void SetCurrentGameStep(int value)
    {
        // Values outside the range are clamped, so with a total of 4 a value of 6 is reported as
        // "4/4".
        _currentGameStep = Math.Clamp(value, 0, _totalGameStep);
        // Step 1 of 4 gives 0.25; a total of 0 counts as finished, which avoids dividing by zero.
        float pct = _totalGameStep > 0 ? _currentGameStep / (float)_totalGameStep : 1f;
        ReportGameProgress(new GameProgressModel(pct, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _currentGameStep, _totalGameStep)));
    }

    public void AddCurrentGameStep(int addition) => SetCurrentGameStep(_currentGameStep + addition);

    private void OnScreenHire() => Decide(true);

    private void OnScreenReject() => Decide(false);

    private void Decide(bool isHired)
    {
        // Only the first decision counts, because the next line fills the steps up to the total,
        // however many questions were judged.
        if (_currentGameStep >= _totalGameStep) return;
        SetCurrentGameStep(_totalGameStep);
        _screen.AskView.SetButtonEnabled(false);
        // The drawn answers alone decide this, not the player's marks. With one unfit answer among
        // three GetResult is false, so a reject is right and a hire is wrong.
        bool right = isHired ? _askDataList.GetResult() : !_askDataList.GetResult();
        var keys = isHired ? _hireStringKeys : _rejectStringKeys;
        var lines = isHired ? _hireStrings : _rejectStrings;
        // One index serves both arrays, so keys and lines must match entry by entry, and each set
        // needs at least one line.
        int index = Engine.Random.Range(0, lines.Length);
        AnimateResult(isHired, right, Localise(keys[index], lines[index]));
    }

    private void Vibrate(VibrateMode mode) => VibrateManager?.Vibrate(mode);

    /// <summary>
    /// Only X and Y of the two positions are used; without a floating text manager nothing is
    /// shown.
    /// </summary>
    private void FloatText(string text, Color color) =>
        _floatingTextManager?.FloatByTarget(text, color, new Vector2(_floatingTextFromPos.X, _floatingTextFromPos.Y),
            new Vector2(_floatingTextToPos.X, _floatingTextToPos.Y), _floatingTextDuration, _floatingTextFadeDelay);

    private static readonly (string Key, string Fallback)[] SuccessTexts =
    {
        ("UI.FloatingText.Great", "Great!"),
        ("UI.FloatingText.Fantastic", "Fantastic!"),
        ("UI.FloatingText.Wonderful", "Wonderful!"),
    };

    private void ShowSuccessFloatingText() => FloatText(LocalisedPick(SuccessTexts), Feedback.Right);

    private void ShowFailFloatingText() => FloatText(Localise("UI.FloatingText.UhOh", "Uh Oh!"), Feedback.Wrong);
}
