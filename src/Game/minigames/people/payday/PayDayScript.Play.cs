/*
 * Runs the round from the director's entrance to the final score, largely as chains of tween
 * callbacks. StartGame sets up people and texts, and the first tap in Update brings up the
 * buttons. A press has to pass TakeDecision, is judged against correctAnswers and starts either
 * the envelope sequence or the firing sequence. Both end in doNextPerson, which pops the queue and
 * either reports the result or brings up the next note and the buttons. isDeciding is the lock
 * between them: ShowButtons sets it and the first accepted press clears it, so the sequences of
 * two decisions do not overlap.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Characters;
using Engine.Tweening;
using Engine.UI;
using Services.Haptics;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.People;
using Shell.UIKit;
using Shell.Widgets;

namespace Minigames.People.Payday;

public partial class PayDayScript
{
    public override void StartGame()
    {
        // The outfit falls back to the gender's default, so a fresh save without an active outfit still starts.
        var cosmetic = _hrdFactory.SafeGetCosmeticData();
        // Exclusive outfits use their own pair of prop offsets below; missing cosmetic data counts
        // as not exclusive.
        bool exclusive = cosmetic != null && cosmetic.IsExclusive;
        hrd = _hrdFactory.SafeCreateHRDGameObject();
        hrd.Transform.Position = hrdReference.Position;
        hrd.Transform.Rotation = hrdReference.Rotation;
        var custom = hrd.GetComponentInChildren<CharacterCustomization>();
        custom?.AttachProp(paperOnHandTransform, CharacterBones.HandL, exclusive ? NoteOffsetExclusive : NoteOffset);
        custom?.AttachProp(envelopeOnHandTransform, CharacterBones.HandR, exclusive ? EnvelopeOffsetExclusive : EnvelopeOffset);
        leftHand = custom?.GetBone(CharacterBones.HandL);
        rightHand = custom?.GetBone(CharacterBones.HandR);
        hrdAnim = hrd.GetComponentInChildren<Engine.Animation.Animator>();

        // At least one employee, so there is a first note to fill and the progress text cannot
        // start as 0/0.
        personCount = System.Math.Max(1, personCount);
        var positions = new Vector3[personCount];
        var rotations = new Vector3[personCount];
        for (int i = 0; i < personCount; i++)
        {
            var p = personManager.initialSpawnPersonPosition;
            // Index 0 is the front of the queue and each further place lies one personDistance
            // behind it; the yaw of 180 turns them towards the director.
            positions[i] = new Vector3(p.X, p.Y, p.Z + personManager.personDistance * i);
            rotations[i] = new Vector3(0f, 180f, 0f);
        }
        personManager.CreateDistinctPersonsAtPositionAndRotation(personCount, positions, rotations);

        ReportGameProgress(new GameProgressModel(0f, string.Format(CultureInfo.InvariantCulture, "0/{0}", personCount)));
        paydayTimeText.Value = Localise("Payday.UI.ItsPayday", "IT'S PAYDAY!");
        // The shadow is a separate label, so it needs the same words or the old ones would show
        // behind the title.
        if (paydayTimeShadow != null) paydayTimeShadow.Value = paydayTimeText.Value;
        payRiseText.Value = Localise("Payday.UI.Payrise", "PAYRISE");
        payCutText.Value = Localise("Payday.UI.Paycut", "PAYCUT");
        fireText.Value = Localise("Payday.UI.Fire", "FIRE");
        notesText.Value = Localise("Payday.UI.Notes", "Notes");
        noteScript.notePointText[0].Value = Localise("Payday.NoteTitle1", "Performance");
        noteScript.notePointText[1].Value = Localise("Payday.NoteTitle2", "Timeliness");
        noteScript.notePointText[2].Value = Localise("Payday.NoteTitle3", "Attitude");
        // The fallback is the word the label already carries from BuildNote.
        noteScript.firedText.Value = Localise("Payday.UI.Fired", noteScript.firedText.Value);
        // Scaled to nothing rather than deactivated, because ShowButtons only tweens the scale
        // back to 1.
        foreach (var button in buttons) button.LocalScale = Constants.Vec3Zero;
        hrdBalloon.LocalScale = Constants.Vec3Zero;
        envelopeTransform.GameObject.SetActive(false);
        // Fills the first note before the tap, so it can be read while decisions are still
        // refused.
        populateNote();
        TriggerInstructionShow(Localise("General.TapToStart", "Tap to start"));
    }

    protected override void Update()
    {
        // Until StartGame has created the director there is nothing to start and no prop to hold.
        if (hrd == null) return;
        // Only the first press starts the round, and a press on a UI element does not count.
        if (!isGameStarted && Input.PointerDown && !UITouchDetector.IsPointerOverUIObject())
        {
            isGameStarted = true;
            SetBool(CharacterAnimParams.SeeCV, true);
            ShowButtons();
            mainCamera?.Transform.TweenRotate(StartedCameraEuler, CameraTurnDuration);
            TriggerStartViewHide();
        }
        // Repeated each frame, because the hands carry the props along as the director moves.
        HoldProps();
    }

    // The note is held up to the camera to be read; the envelope keeps pointing straight ahead.
    private void HoldProps()
    {
        if (paperOnHandTransform != null && mainCamera != null)
        {
            var away = paperOnHandTransform.Transform.Position - mainCamera.Transform.Position;
            // The limit is on the squared length, so a note within a millimetre of the camera
            // keeps its rotation instead of being turned along a direction that is almost zero.
            if (away.LengthSquared() > 1e-6f) paperOnHandTransform.Transform.Rotation = Quat.LookRotation(away, Vec.Up);
        }
        if (envelopeOnHandTransform != null) envelopeOnHandTransform.Transform.Rotation = Quat.LookRotation(Vec.Forward, Vec.Up);
    }

    /// <summary>The decisions that fit a note with <paramref name="totalStars"/> stars over its three rows.</summary>
    public static int[] FittingDecisions(int totalStars) => totalStars switch
    {
        9 => new[] { PayRise },
        3 => new[] { Fire },
        _ => new[] { PayRise, PayCut, Fire },
    };

    /// <summary>
    /// The last arm takes 3 and every other number, so 0 would give green, though SetRow then shows
    /// no star.
    /// </summary>
    public static Color StarColor(int stars) => stars switch { 1 => OneStarColor, 2 => TwoStarColor, _ => ThreeStarColor };

    /// <summary>
    /// Thirteen tenths, with the fraction dropped: 1001 gives 13013 / 10 = 1301. The product is
    /// formed in long so that it cannot overflow, but the result still has to fit an int.
    /// </summary>
    public static int RaisedSalary(int salary) => (int)((long)salary * 13 / 10);

    /// <summary>
    /// Seven tenths in the same way: 4999 gives 34993 / 10 = 3499.
    /// </summary>
    public static int CutSalary(int salary) => (int)((long)salary * 7 / 10);

    /// <summary>
    /// Writes a new note for whoever PeekPerson returns, so doNextPerson has to pop the last
    /// employee before calling it. The answers are cleared ahead of the null check, so that no
    /// fitting decisions are carried over when nobody is there.
    /// </summary>
    private void populateNote()
    {
        correctAnswers.Clear();
        var person = personManager.PeekPerson();
        if (person == null) return;
        var model = person.PersonData;
        noteScript.personPhoto.Sprite = model?.Portrait;
        // A person without data is given a female name, as the test is only for male.
        bool male = model != null && model.Gender == Shell.SaveData.Gender.Male;
        if (personNameRepo != null) noteScript.personName.Value = male ? personNameRepo.GetRandomMaleName() : personNameRepo.GetRandomFemaleName();
        // A whole number from 1000 to 4999. A float holds these exactly, so the casts back to int
        // lose nothing.
        currentSalary = Engine.Random.Range(SalaryMin, SalaryMax);
        // Firing hides the salary and shows the stamp, so both are put back for the next employee.
        noteScript.salary.GameObject.SetActive(true);
        SetSalaryText((int)currentSalary, Color.Black);
        noteScript.firedBox.GameObject.SetActive(false);
        int total = 0;
        foreach (var row in noteScript.stars)
        {
            // The upper bound is excluded, so a row gets 1 to 3 stars and the total is 3 to 9.
            // Only 1+1+1 makes 3 and only 3+3+3 makes 9; with anything between, all three
            // decisions fit.
            int n = Engine.Random.Range(1, 4);
            SetRow(row, n);
            total += n;
        }
        correctAnswers.AddRange(FittingDecisions(total));
    }

    /// <summary>Shows the row's first <paramref name="n"/> stars in the colour of that rating.</summary>
    public void SetRow(PayDayNoteScript.StarPoint row, int n)
    {
        // With n = 2 the first two stars show in yellow and the third is hidden.
        var color = StarColor(n);
        for (int i = 0; i < row.star.Length; i++)
        {
            row.star[i].GameObject.SetActive(i < n);
            row.star[i].Color = color;
        }
    }

    /// <summary>Rewrites the note's rows with these ratings and the fitting decisions with them.</summary>
    public void SetRatings(int a, int b, int c)
    {
        // Nothing is drawn at random here: 3, 3, 3 sums to 9 and leaves only PayRise, while 3, 1,
        // 1 sums to 5 and allows all three.
        SetRow(noteScript.stars[0], a);
        SetRow(noteScript.stars[1], b);
        SetRow(noteScript.stars[2], c);
        correctAnswers.Clear();
        correctAnswers.AddRange(FittingDecisions(a + b + c));
    }

    public void SetSalary(int salary)
    {
        // Field and label are set together because the press handlers calculate from the field,
        // not from the text.
        currentSalary = salary;
        SetSalaryText(salary, Color.Black);
    }

    private void SetSalaryText(int amount, Color color)
    {
        noteScript.salary.Value = Localise("Payday.UI.Salary", "Salary") + ": $" + amount.ToString(CultureInfo.InvariantCulture);
        noteScript.salary.Color = color;
    }

    /// <summary>
    /// Called after the first tap and again for each new note. isDeciding is set within this call,
    /// without waiting for the tweens to finish.
    /// </summary>
    private void ShowButtons()
    {
        var seq = Tweens.Sequence().AppendInterval(ButtonShowDelay);
        foreach (var button in buttons) seq.Join(button.TweenScale(1f, ButtonScaleDuration));
        // The next decision is taken once the buttons are on their way up.
        isDeciding = true;
    }

    private void HideButtons()
    {
        foreach (var button in buttons) button.TweenScale(0f, ButtonScaleDuration);
    }

    /// <summary>The first of the three decisions on a note counts; the others wait for the next note.</summary>
    private bool TakeDecision()
    {
        // Both flags are needed: the first refuses presses before the opening tap, the second
        // those made while the last decision is still playing out.
        if (!isGameStarted || !isDeciding) return false;
        isDeciding = false;
        Vibrate(VibrateMode.Light);
        HideButtons();
        return true;
    }

    public void OnPayrisePressed()
    {
        if (!TakeDecision()) return;
        Judge(correctAnswers.Contains(PayRise), Localise("UI.FloatingText.TooKind", "Too kind!"));
        FlashSalary(RaisedSalary((int)currentSalary), goodNoteColor, true);
    }

    public void OnPaycutPressed()
    {
        if (!TakeDecision()) return;
        // The word matters only when a pay cut does not fit. A nine-star note still contains
        // PayRise, so the cut was too harsh; a three-star note contains only Fire, so it was too
        // kind.
        Judge(correctAnswers.Contains(PayCut), correctAnswers.Contains(PayRise)
            ? Localise("UI.FloatingText.TooHarsh", "Too harsh!")
            : Localise("UI.FloatingText.TooKind", "Too kind!"));
        FlashSalary(CutSalary((int)currentSalary), badNoteColor, false);
    }

    public void OnFirePressed()
    {
        if (!TakeDecision()) return;
        Judge(correctAnswers.Contains(Fire), Localise("UI.FloatingText.TooHarsh", "Too harsh!"));
        noteScript.salary.GameObject.SetActive(false);
        var box = noteScript.firedBox;
        box.GameObject.SetActive(true);
        // Starts at double size so that the tween to 1 brings it down onto the note like a stamp.
        box.LocalScale = new Vector3(2f);
        // Fetched now and captured, so the delayed sequence acts on the employee who was judged.
        var person = personManager.PeekPerson();
        Tweens.Sequence()
            .Append(box.TweenScale(1f, FiredBoxDuration).SetEase(Ease.OutSine))
            .AppendInterval(FireDelay)
            .AppendCallback(() => FireSequence(person));
    }

    // Timed from the firing line: the balloon's hold and the employee's reaction overlap.
    private void FireSequence(Person person)
    {
        SetBool(CharacterAnimParams.SeeCV, false);
        SetBool(CharacterAnimParams.Fire, true);
        envelopeOnHandTransform?.SetActive(false);
        Say(fireLine());
        // Inserted times count from the start of the sequence: the employee reacts at 1.5 s, the
        // balloon shrinks at 0.5 + 0.3 + 1 = 1.8 s and he walks off at 1.5 + 1.25 = 2.75 s.
        Tweens.Sequence()
            .InsertCallback(BalloonShowDelay + BalloonScaleDuration + FireBalloonHold, () =>
            {
                hrdBalloon.TweenScale(0f, BalloonScaleDuration);
                SetBool(CharacterAnimParams.Fire, false);
            })
            .InsertCallback(FireReactDelay, () =>
            {
                person?.PlayAngryAnimation();
                person?.PlayEmotionAngry(EmotionDuration, EmotionWeight);
                Vibrate(VibrateMode.Medium);
            })
            .InsertCallback(FireReactDelay + FireWalkDelay, () =>
            {
                var walk = person != null ? personManager.DoWalkAway(person) : Tweens.Sequence();
                walk.AppendCallback(() =>
                {
                    envelopeOnHandTransform?.SetActive(true);
                    doNextPerson();
                });
            });
    }

    private string fireLine() => Line(paydayRepo.FireDialogKey, paydayRepo.FireDialog);

    /// <summary>
    /// Has to run before the next note is filled, since the caller's test reads correctAnswers for
    /// the current one. The failure word is shown only when the decision does not fit.
    /// </summary>
    private void Judge(bool fits, string failure)
    {
        if (fits)
        {
            correct++;
            ShowSuccessFloatingText();
        }
        else
        {
            camPosShaker?.Shake();
            ShowFailFloatingText(failure);
        }
    }

    private void FlashSalary(int amount, Color color, bool isPayrise)
    {
        // Changes only the label; currentSalary keeps the amount from before the decision.
        SetSalaryText(amount, color);
        Tweens.Sequence()
            .AppendInterval(SalaryFlashDelay)
            .Append(noteScript.salary.TweenColor(Color.Black, SalaryFadeDuration).SetEase(Ease.OutSine))
            .AppendCallback(() => envelopeFlyAnimation(isPayrise));
    }

    private void envelopeFlyAnimation(bool isPayrise)
    {
        var person = personManager.PeekPerson();
        SetBool(CharacterAnimParams.SeeCV, false);
        SetBool(CharacterAnimParams.GiveSalary, true);
        Say(isPayrise ? Line(paydayRepo.PayriseDialogKey, paydayRepo.PayriseDialog) : Line(paydayRepo.PaycutDialogKey, paydayRepo.PaycutDialog));
        var envelope = envelopeTransform;
        // Counted from here, the hand-over comes at 1 s, the balloon shrinks at 2 s, the envelope
        // is reset at 2.2 s, the employee reacts at 2.6 s and walks off at 4.1 s.
        Tweens.Sequence()
            .AppendInterval(HandOverDelay)
            .AppendCallback(() =>
            {
                envelopeOnHandTransform?.SetActive(false);
                envelope.GameObject.SetActive(true);
                envelope.TweenMove(targetEnvelopePosition, EnvelopeFlyDuration);
                envelope.TweenRotate(new Vector3(-180f, 180f, 0f), EnvelopeFlyDuration).OnComplete(() => envelope.GameObject.SetActive(false));
                person?.PlayReceiveAnimation();
            })
            .AppendInterval(BalloonHideAfterFly)
            .AppendCallback(() =>
            {
                SetBool(CharacterAnimParams.GiveSalary, false);
                hrdBalloon.TweenScale(0f, BalloonScaleDuration);
            })
            .AppendInterval(ResetAfterFly - BalloonHideAfterFly)
            .AppendCallback(() =>
            {
                envelopeOnHandTransform?.SetActive(true);
                envelope.GameObject.SetActive(false);
                // The flight left the envelope at the employee and turned over, so its starting
                // pose is restored for the next one while it is inactive.
                envelope.Position = startEnvelopePosition;
                envelope.EulerAngles = new Vector3(0f, 180f, 0f);
                envelope.LocalScale = new Vector3(0.7f);
                person?.PlayReceiveReverseAnimation();
            })
            .AppendInterval(ReactDelay)
            .AppendCallback(() =>
            {
                if (isPayrise)
                {
                    person?.PlayEmotionSmile(EmotionDuration, EmotionWeight);
                    person?.PlayHappyAnimation();
                }
                else
                {
                    person?.PlayEmotionAngry(EmotionDuration, EmotionWeight);
                    person?.PlaySadAnimation();
                }
                Vibrate(VibrateMode.Medium);
            })
            .AppendInterval(WalkAwayDelay)
            .AppendCallback(() =>
            {
                // Without a person an empty sequence stands in, so doNextPerson still runs and the
                // round goes on.
                var walk = person != null ? personManager.DoWalkAway(person) : Tweens.Sequence();
                walk.AppendCallback(doNextPerson);
            });
    }

    private void doNextPerson()
    {
        // Popped before counting: with five employees the first departure leaves 4, so done is 1,
        // the progress 0.2 and the text "1/5".
        personManager.PopPerson();
        int left = personManager.Persons.Count;
        int done = personCount - left;
        ReportGameProgress(new GameProgressModel(personCount > 0 ? done / (float)personCount : 1f,
            string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, personCount)));
        if (left == 0)
        {
            // Keeps the confetti and the result from being reported twice.
            if (isReported) return;
            isReported = true;
            TriggerShowConfetti();
            ReportGameComplete(correct, personCount, Localise("Payday.Result", "{0}/{1} paychecks given accordingly"));
            return;
        }
        bool first = true;
        foreach (var person in personManager.Persons)
        {
            var walk = personManager.DoMoveForward(person);
            // Everyone left moves up, but only the front employee's walk carries the callback, so
            // the note is filled and the buttons brought up once per move.
            if (!first) continue;
            first = false;
            walk.AppendCallback(() =>
            {
                populateNote();
                ShowButtons();
                SetBool(CharacterAnimParams.SeeCV, true);
            });
        }
    }

    /// <summary>The director's balloon with a line; it grows after a short pause.</summary>
    private void Say(string line)
    {
        hrdText.Value = line;
        // Set to zero first, so the balloon stays hidden through the delay and then grows from
        // nothing.
        hrdBalloon.LocalScale = Constants.Vec3Zero;
        hrdBalloon.TweenScale(1f, BalloonScaleDuration).SetDelay(BalloonShowDelay);
    }

    /// <summary>A line drawn over the English lines, with the key at the same index.</summary>
    private string Line(string[] keys, string[] lines)
    {
        // Guards the index below, which needs at least one line to draw from.
        if (lines.Length == 0) return "";
        int i = Engine.Random.Range(0, lines.Length);
        // If there are fewer keys than lines, a line without a key is spoken in English.
        return i < keys.Length ? Localise(keys[i], lines[i]) : lines[i];
    }

    private void SetBool(string name, bool value) => hrdAnim?.SetBool(name, value);

    private void Vibrate(VibrateMode mode) => VibrateManager?.Vibrate(mode);

    private void FloatText(string text, Color color) =>
        floatingTextManager?.FloatByTarget(text, color, _floatingTextFromPos, _floatingTextToPos, _floatingTextDuration, _floatingTextFadeDelay);

    private void ShowSuccessFloatingText() => FloatText(LocalisedPick(Feedback.Praise), Feedback.Right);

    private void ShowFailFloatingText(string word) => FloatText(word, Feedback.Wrong);
}
