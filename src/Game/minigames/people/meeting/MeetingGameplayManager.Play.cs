/*
 * Runs the topic loop of the meeting, from the question to the verdict. StartTopic asks, raises
 * hands and opens choosing; a tap then picks a colleague, whose answer is played before the
 * decider opens. Its verdict goes through ProcessPersonResult and AnimatePersonResult to
 * AfterVerdict, which asks the same topic again or starts the next one. Each stage is a tween
 * sequence whose last step opens the following stage, so the order of the appended steps is the
 * order of play. The topic index, the score and the chooser's last chosen person carry state
 * between stages.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Services.Haptics;
using Services.Localisation;
using Shell.FloatingText;
using Shell.Minigame;

namespace Meeting;

public sealed partial class MeetingGameplayManager
{
    public void StartCurrentTopic() => StartTopic(_topicIndex);

    /// <summary>
    /// Handles both a topic and the end of the meeting: an index equal to the topic count reports
    /// the result instead of asking.
    /// </summary>
    public void StartTopic(int index)
    {
        int count = TopicCount;
        // Progress counts topics already done: index 2 of 8 gives 0.25 and "2/8". With no topics
        // it is 1, which also avoids dividing by zero.
        ReportGameProgress(new GameProgressModel(count > 0 ? index / (float)count : 1f, ProgressText(index, count)));
        foreach (var person in _personManager.RealPersons) person.StopRaiseHand();

        if (index >= count)
        {
            // Keeps the confetti and the final score from being reported a second time.
            if (IsFinished) return;
            IsFinished = true;
            TriggerShowConfetti();
            ReportGameComplete(_correctCount, count, LocaliseText(_resultText));
            return;
        }

        var topic = _activeMeetingRepo.Topics[index];
        // The upper bound is exclusive, as PickText also relies on, so this gives 2 or 3 wrong
        // answers and asks for 3 or 4 colleagues with the good one added.
        int wrongCount = Engine.Random.Range(2, 4);
        var answers = _answerBuffer;
        topic.FillAnswers(1, wrongCount, answers);
        var persons = _personBuffer;
        _personManager.FillRandomRealPersons(wrongCount + 1, persons);
        // Clears the words on every arrow first, so a colleague not picked this time does not keep
        // those of an earlier topic.
        foreach (var person in _personManager.RealPersons) person.Arrow?.SetShortAnswerText("");

        // AskQuestion runs later from a cached callback without arguments, so the topic has to be
        // stored before the sequence plays.
        _askedTopic = topic;
        var sequence = Tweens.Sequence()
            .AppendCallback(_askQuestion ??= AskQuestion)
            .Append(_hrdBalloon.AnimateShow());
        // Stops at the shorter list: with too few colleagues the remaining answers are left out.
        for (int i = 0; i < answers.Count && i < persons.Count; i++)
        {
            var person = persons[i];
            var answer = answers[i];
            person.SetCurrentAnswer(answer);
            person.Arrow?.SetShortAnswerText(LocaliseText(answer.ShortText));
            person.Arrow?.SetShortAnswerColor(answer.IsCorrect);
            var raise = person.AnimateRaiseHand(Engine.Random.Range(_minRaiseDelay, _maxRaiseDelay));
            // All hands go up together: the first starts after the question, the others alongside it.
            if (i == 0) sequence.Append(raise);
            else sequence.Join(raise);
        }
        // Appended after the whole group of hands, so nobody can be tapped until the slowest one
        // is up.
        sequence.AppendCallback(_startChoosing ??= StartChoosing);
    }

    // A topic's lists, texts and callbacks are kept between topics, so asking one allocates only its motion.
    private readonly System.Collections.Generic.List<MeetingRepo.Topic.Answer> _answerBuffer = new();
    private readonly System.Collections.Generic.List<MeetingPerson> _personBuffer = new();
    private string[] _progressTexts = System.Array.Empty<string>();
    private MeetingRepo.Topic _askedTopic;
    private System.Action _askQuestion;
    private System.Action _startChoosing;

    private string ProgressText(int index, int count)
    {
        // The array length tells which topic count the texts were made for. Three topics need four
        // texts, "0/3" to "3/3"; the initial empty array never matches, so the first call fills
        // it.
        if (_progressTexts.Length != count + 1)
        {
            _progressTexts = new string[count + 1];
            for (int i = 0; i <= count; i++) _progressTexts[i] = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", i, count);
        }
        return index >= 0 && index <= count ? _progressTexts[index] : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", index, count);
    }

    private void StartChoosing() => _personChooser.SetIsChoosing(true);

    private void AskQuestion()
    {
        var topic = _askedTopic;
        // Shut before the new words go in, so the old text is not seen changing and the pop starts
        // from zero scale.
        _hrdBalloon.SnapShut();
        _hrdBalloon.SetBalloonText(LocaliseText(topic.Question));
    }

    /// <summary>
    /// Dragging is tied to choosing, so the camera can be turned and a colleague tapped only while
    /// choosing is open. When it closes, the condition is false for everyone and all arrows fade
    /// out.
    /// </summary>
    private void OnPersonChooserIsChoosingChanged(bool value)
    {
        _dragEmitter.IsEmit = value;
        if (value && _tutorialManager.IsNeedTutorial()) _tutorialManager.SetStep(MeetingTutorialManager.TutorialStep.Drag);
        foreach (var person in _personManager.RealPersons) person.Arrow?.AnimateShowOrHide(value && person.IsSelectable);
    }

    private void OnDragEmitterDragStart(Vector3 pos) => _dragStartPos = pos;

    private void OnDragEmitterDragging(Vector3 fromPos, Vector3 toPos)
    {
        // Only sideways movement counts; Rotate keeps the yaw within the camera's limits.
        _cameraManager.Rotate((toPos.X - fromPos.X) * _dragMultiplier);
        _tutorialManager.ReceiveDragEvent();
    }

    private void OnDragEmitterDragEnd(Vector3 pos)
    {
        // A longer movement was a turn of the camera and picks nobody. The ray uses the pointer's
        // screen position, since pos is in world units.
        if (Vector3.Distance(pos, _dragStartPos) >= TapDistance) return;
        _personChooser.RaycastPerson(Input.PointerPosition);
    }

    private void OnPersonChoosed(MeetingPerson person)
    {
        _tutorialManager.ReceiveChoosePersonEvent();
        // Worked out once, before anything moves, and shared by the camera and the head source so
        // both arrive at the same point.
        var target = person.GetHeadFrontPos(_personCamSetupDistance);
        Vibrate(VibrateMode.Light);
        var sequence = Tweens.Sequence()
            .AppendCallback(() =>
            {
                // Closing the choice raises the changed callback, which stops dragging and fades
                // the arrows before the camera leaves.
                _personChooser.SetIsChoosing(false);
                person.StopRaiseHand();
            })
            .Append(_cameraManager.AnimateSetupToPerson(person, target, _personCamSetupDuration))
            .Join(_hrdBalloon.AnimateHide());
        // Joined to the camera flight with the same duration, so the two travel together.
        if (person.HeadSourceTransform != null) sequence.Join(person.HeadSourceTransform.TweenMove(target, _personCamSetupDuration));
        sequence.AppendInterval(BeforeAnswerSeconds)
            .AppendCallback(() =>
            {
                _personBalloon.SetBalloonText(person.CurrentAnswer != null ? LocaliseText(person.CurrentAnswer.Text) : "");
                person.PlayEmotionTalk(TalkEmotionSeconds, TalkEmotionWeight);
            })
            .Append(_personBalloon.AnimateShow())
            .AppendInterval(BeforeDeciderSeconds)
            .Append(_decider.AnimateShow());
    }

    private void OnDeciderApprove()
    {
        // The decider's callback names nobody, so the chooser's last pick tells whose answer is
        // judged.
        ProcessPersonResult(_personChooser.LastChosenPerson, true);
        Vibrate(VibrateMode.Medium);
    }

    private void OnDeciderReject()
    {
        ProcessPersonResult(_personChooser.LastChosenPerson, false);
        Vibrate(VibrateMode.Medium);
    }

    /// <summary>
    /// A null person ends the round step here with no score. A colleague without an answer counts
    /// as wrong. The verdict is right when approval matches correctness, so rejecting a wrong
    /// answer is right too, but only approving a good one scores.
    /// </summary>
    public void ProcessPersonResult(MeetingPerson person, bool isApproved)
    {
        if (person == null) return;
        bool isCorrect = person.CurrentAnswer?.IsCorrect ?? false;
        if (isApproved && isCorrect) _correctCount++;
        AnimatePersonResult(person, isApproved, isApproved == isCorrect);
    }

    /// <summary>
    /// Here isCorrect means the verdict was right, not the answer.
    /// </summary>
    public Sequence AnimatePersonResult(MeetingPerson person, bool isApproved, bool isCorrect)
    {
        // An approval that was right means the answer was good. Rejecting a wrong answer has
        // isCorrect true but gets no applause.
        bool approvedCorrectAnswer = isApproved && isCorrect;
        var sequence = Tweens.Sequence()
            .Append(_personBalloon.AnimateHide())
            .Join(_decider.AnimateHide())
            .AppendCallback(() => ReactToVerdict(person, isApproved, isCorrect))
            .AppendInterval(BeforeVerdictLineSeconds)
            .AppendCallback(() => _hrdBalloon.SetBalloonText(isApproved ? GetRandomApproveText() : GetRandomRejectText()))
            .Append(_hrdBalloon.AnimateShow())
            .AppendInterval(VerdictLineSeconds)
            .Append(_hrdBalloon.AnimateHide())
            .AppendCallback(() =>
            {
                if (approvedCorrectAnswer) Applaud(person);
            })
            .Append(_cameraManager.AnimateSetupToOrigin(_origCamSetupDuration));
        // Returns the head source to the director's look point alongside the camera, undoing the
        // move made when the colleague was chosen.
        if (person.HeadSourceTransform != null) sequence.Join(person.HeadSourceTransform.TweenMove(LookRefPos, _origCamSetupDuration));
        sequence.AppendCallback(() => AfterVerdict(isApproved));
        return sequence;
    }

    /// <summary>
    /// The colleague reacts to approval and the player's feedback to correctness, independently:
    /// approving a wrong answer gives a happy colleague, a shake and the wrong text.
    /// </summary>
    private void ReactToVerdict(MeetingPerson person, bool isApproved, bool isCorrect)
    {
        if (isApproved)
        {
            person.PlayEmotionSmile(Shell.People.BasePerson.DefaultEmotionDuration, 2f);
            person.PlayHappyAnimation();
        }
        else
        {
            person.PlayEmotionSmile(Shell.People.BasePerson.DefaultEmotionDuration, -1f);
            person.PlaySadAnimation();
        }
        if (isCorrect)
        {
            ShowSuccessFloatingText();
            return;
        }
        var shaker = _cameraManager.PositionShaker;
        if (shaker != null)
        {
            // The camera now stands before the colleague rather than at its origin, so the pivot
            // is set again before each shake.
            shaker.SetPivotPos();
            shaker.Shake();
        }
        ShowWrongFloatingText();
    }

    /// <summary>Everyone but the colleague with the good answer lowers a hand and claps.</summary>
    private void Applaud(MeetingPerson chosen)
    {
        // Goes through Persons, while the hand and arrow loops use RealPersons.
        foreach (var other in _personManager.Persons)
        {
            if (other == chosen) continue;
            other.StopRaiseHand();
            other.PlayClapAnimation();
        }
    }

    private void AfterVerdict(bool isApproved)
    {
        // Only a rejection with someone still selectable repeats the topic. An approval, right or
        // wrong, moves on, and so does rejecting the last raised hand.
        if (!isApproved && _personManager.IsAnyPersonSelectable())
        {
            // Same topic again: the other hands are still up.
            var topic = _activeMeetingRepo.Topics[_topicIndex];
            // The balloon last held the verdict line and is hidden by now, so the question is
            // written back before it opens.
            Tweens.Sequence()
                .AppendCallback(() => _hrdBalloon.SetBalloonText(LocaliseText(topic.Question)))
                .Append(_hrdBalloon.AnimateShow())
                .AppendCallback(() => _personChooser.SetIsChoosing(true));
            return;
        }
        // After the last topic this equals the count, which sends StartTopic to its ending branch.
        _topicIndex++;
        StartTopic(_topicIndex);
    }

    public string GetRandomApproveText() => PickText(_approveTexts);

    public string GetRandomRejectText() => PickText(_rejectTexts);

    /// <summary>
    /// An empty list gives an empty string instead of indexing into nothing.
    /// </summary>
    private string PickText(L10NString[] texts) =>
        texts.Length == 0 ? "" : LocaliseText(texts[Engine.Random.Range(0, texts.Length)]);

    public void ShowSuccessFloatingText() => Float(PickText(_correctFloatingTexts), Feedback.Right);

    public void ShowWrongFloatingText() => Float(PickText(_wrongFloatingTexts), Feedback.Wrong);

    private void Float(string text, Color color) =>
        _floatingTextManager?.FloatByTarget(text, color, _floatOriginPos, _floatTargetPos, _floatDuration, _floatFadeDelay);

    private void OnTutorialManagerStepChanged(MeetingTutorialManager.TutorialStep fromStep, MeetingTutorialManager.TutorialStep toStep)
    {
        // Hiding comes before showing, so a change that both leaves and enters Select ends with
        // the hint visible.
        if (fromStep == MeetingTutorialManager.TutorialStep.Select) ShowPersonSelectHint(false);
        if (toStep == MeetingTutorialManager.TutorialStep.Select) ShowPersonSelectHint(true);
    }

    public void ShowPersonSelectHint(bool value)
    {
        foreach (var person in _personManager.RealPersons)
        {
            // Marks only a colleague who can be tapped and holds the good answer; a null answer
            // fails the pattern. Everyone else is told to hide, which also clears earlier hints.
            bool show = value && person.IsSelectable && person.CurrentAnswer is { IsCorrect: true };
            person.SelectHint?.AnimateShowOrHide(show);
        }
    }
}
