/*
 * Carries the payout from touch to result. Update only remembers pointer releases; FixedUpdate
 * does the work, sending a held pointer to Hold and a release to Release. Hold finds the touched
 * employee, asks the tutorial for leave and paces the shots; Shoot books each note and sets off
 * the smiles and the others' reactions. When a note is due and none is left, EndPayout closes the
 * game and schedules the result. StartGame must have filled the stack and the per-employee lists
 * first, as they are indexed here without checks.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Services.Haptics;
using Shell.FloatingText;
using Shell.Widgets;
using Random = Engine.Random;

namespace Minigames.Desk.BonusPayment;

public partial class PaymentScript
{
    public static readonly Vector2 FloatFrom = new(0f, -200f);
    public static readonly Vector2 FloatTo = new(0f, 690f);

    /// <summary>
    /// The largest offset to either side, in X and in Z, so landing spots fill a square 0.08 wide.
    /// </summary>
    public const float LandingScatter = 0.04f;

    // A release that no physics step of its frame saw waits here for the next step, which may come frames later.
    private bool _releasePending;
    /// <summary>
    /// The frame whose release a physics step has already handled; without it Update would store
    /// the same release again and a later step would run Release twice. -1 stands for no frame yet.
    /// </summary>
    private int _releaseSeenFrame = -1;

    protected override void Update()
    {
        if (Input.PointerUp && _releaseSeenFrame != Time.FrameCount) _releasePending = true;
    }

    protected override void FixedUpdate()
    {
        float dt = Time.FixedDeltaTime;
        bool release = _releasePending || Input.PointerUp;
        if (Input.PointerUp) _releaseSeenFrame = Time.FrameCount;
        _releasePending = false;

        if (Input.PointerHeld && !isGameOver && !UITouchDetector.IsPointerOverUIObject())
        {
            // The first touch only starts the game and hides the start view; notes leave from the
            // next step on, if the pointer is still held.
            if (!isGameStarted)
            {
                isGameStarted = true;
                TriggerStartViewHide();
                return;
            }
            Hold(dt);
        }
        else if (release)
        {
            Release();
        }

        RelaxFaces();
        // Both delays run on between holds and may go far below zero, which is harmless since they
        // are only tested against zero and then set afresh.
        angryDelay -= dt;
        vibrateDelay -= dt;
    }

    private void Hold(float dt)
    {
        var camera = mainCamera != null ? mainCamera : Camera.Main;
        if (camera == null) return;
        // touchLayer is a layer number, and the shift makes it a mask: layer 8 would give 256.
        if (!Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out var hit, 1000f, 1 << touchLayer)
            || hit.Collider.GetComponent<PaymentTargetScript>() is not { } target)
        {
            // Between employees: the next touch on one shoots at once.
            shootCooldown = 0f;
            return;
        }
        int index = target.targetIndex;
        // Asked in each step over an employee, not just when a note is due, so the overlays and
        // the guiding line follow the finger at once.
        bool allowed = GuideTutorial(index);

        shootCooldown -= dt;
        if (shootCooldown > 0f || !allowed) return;
        // Added rather than set, so the overshoot carries over and the average pace holds. With an
        // interval of 0.05 and steps of 0.02, the cooldown goes from 0 to -0.02, shoots, and
        // restarts at 0.03 instead of 0.05.
        shootCooldown += shootInterval;
        // moneyCount is both the notes left and, once lowered, the index of the note to shoot. Of
        // 100 notes the first shot takes index 99; after index 0 has gone, the next due note
        // brings -1 and ends the payout.
        moneyCount -= 1;
        if (moneyCount < 0)
        {
            EndPayout();
            return;
        }
        Shoot(index);
    }

    /// <summary>The guided steps: false while the touched employee is not the one the tutorial points at.</summary>
    private bool GuideTutorial(int index)
    {
        if (!IsTutorialMode) return true;
        var tutorial = tutorialScript;
        // Both guided steps are done. Clearing the mode makes later calls return at the first line
        // and frees the player to pay anyone.
        if (tutorial.tutorialStep >= 2)
        {
            tutorial.SetText(Localise("BonusPayment.TutorialDistribute", "Distribute the money"));
            tutorial.HideAllOverlays();
            tutorial.ShowAllFingers(true);
            tutorial.isTutorialMode = false;
            return true;
        }
        tutorialPersonIndex = tutorial.personIndex[tutorial.tutorialStep];
        tutorial.HideAllOverlays();
        tutorial.ShowAllFingers(false);
        if (index == tutorialPersonIndex)
        {
            // Read by Release, to tell a guided hold that was broken off from one on the wrong
            // employee.
            isTouchingCorrectPerson = true;
            tutorial.SetText(TutorialStepText(holdingGuided: true));
            return true;
        }
        tutorial.ShowOverlay(tutorialPersonIndex, true);
        tutorial.ShowFinger(tutorialPersonIndex, true);
        tutorial.SetText(TutorialStepText(holdingGuided: false));
        return false;
    }

    /// <summary>
    /// The guiding line of the current step. It never goes blank while the guided game lasts: a player who has just
    /// paid one employee in full needs to be told who is next as much as one who has not begun.
    /// </summary>
    public string TutorialStepText(bool holdingGuided)
    {
        var tutorial = tutorialScript;
        if (tutorial == null) return "";
        if (tutorial.tutorialStep >= 2) return Localise("BonusPayment.TutorialDistribute", "Distribute the money");
        if (holdingGuided) return Localise("BonusPayment.TutorialHold", "Keep holding");
        return tutorial.tutorialStep == 0 ? tutorial.FirstStepText : Localise(TutorialNextKey, "Now hold on this employee");
    }

    private void Shoot(int index)
    {
        // Notes leave in the reverse of the order they were spawned, so each column empties from
        // the top.
        var note = moneyScripts[moneyCount];
        // A little scatter over the spot, so the notes that come to rest there lie as a loose pile.
        var spot = moneyRef[index].Position + new Vector3(Random.Range(-LandingScatter, LandingScatter), 0f, Random.Range(-LandingScatter, LandingScatter));
        // It drops from there onto the employee's spot and comes to rest.
        note.Fly(new Vector3(spot.X, flyY, spot.Z), shootDuration);
        // Booked when shot, not when landed, so the card, the reactions and the final count do not
        // wait for the flight.
        moneyGet[index] += 1;

        // Only the guided employee can get here during the tutorial, as GuideTutorial turns the
        // others away before a shot. A full share moves on to the next step; after the second
        // there is no further overlay to show.
        if (IsTutorialMode && moneyGet[index] >= tutorialScript.moneyPerPerson)
        {
            var tutorial = tutorialScript;
            tutorial.ShowOverlay(tutorial.personIndex[tutorial.tutorialStep], false);
            tutorial.tutorialStep += 1;
            if (tutorial.tutorialStep <= 1) tutorial.ShowOverlay(tutorial.personIndex[tutorial.tutorialStep], true);
            // Cleared so that letting go now does not replace the line about the next employee
            // with the one about holding on.
            isTouchingCorrectPerson = false;
            tutorial.SetText(TutorialStepText(holdingGuided: false));
        }

        // This check must come before the annoyed one: when it plays the frown itself it clears
        // the other flag, and the frown is not played twice.
        CheckToSpawnTouchEmoParticle(index);
        CheckToSpawnAnnoyedParticle(index);
        if (moneyGet[index] > moneyPerPerson[index] + mistakeTolerance && angryDelay <= 0f) Overpaid(index);

        SetSourceText();
        updateMoneyPercentage(index);

        // True for the first shot of a hold and when the finger slides to another employee;
        // repeated shots to the same one leave the highlight and the cheering running.
        if (index != prevIndex)
        {
            if (prevIndex >= 0)
            {
                personManager.emotionDirection[prevIndex] = -emotionSpeed;
                Employee(prevIndex)?.StopCheeringAnimation();
            }
            HighlightPerformanceView(index);
            personManager.emotionDirection[index] = emotionSpeed;
            Employee(index)?.PlayCheeringAnimation();
        }
        prevIndex = index;
        if (vibrateDelay <= 0f)
        {
            VibrateManager?.Vibrate(VibrateMode.Light);
            vibrateDelay = vibrateInterval;
        }
    }

    /// <summary>Paid well past their share: everyone else, one after the other, is furious for a moment.</summary>
    private void Overpaid(int index)
    {
        for (int j = 0; j < personRef.Length; j++)
        {
            if (j == index) continue;
            // The callback runs after the loop has ended, when j itself would already equal the
            // number of employees; each callback needs its own copy.
            int other = j;
            Tweens.DelayedCall(Random.Range(0.01f, 0.3f), () =>
            {
                Emoticon(other)?.Play(PaymentReactionStage.Angry);
                Employee(other)?.PlayReactionAngry();
            }).SetTarget(this);
        }
        // With an interval of 1.5 the faces stop after 1.35 seconds, while the delay set below
        // holds back the next outburst until 1.8 seconds have passed.
        Tweens.DelayedCall(angryInterval * 0.9f, () =>
        {
            foreach (var e in _emoticonParticles) e?.Stop();
        }).SetTarget(this);
        angryDelay = angryInterval + 0.3f;
    }

    private void Release()
    {
        UnhiglightAllPerformanceViews();
        for (int i = 0; i < personRef.Length; i++)
        {
            if (personManager != null && i < personManager.emotionDirection.Length) personManager.emotionDirection[i] = -emotionSpeed;
            Employee(i)?.StopCheeringAnimation();
        }
        // With no previous employee, the next shot counts as a change even on the same one, so
        // highlight, smile and cheering start again.
        prevIndex = -1;
        // Arms both reactions for the next hold; sliding between employees without letting go does
        // not.
        _isTouchEmoParticleDirty = true;
        _isAnnoyedEmoParticleDirty = true;

        if (IsTutorialMode)
        {
            var tutorial = tutorialScript;
            // The step can already be 2 here, when the second employee was just paid in full and
            // no further hold has ended the mode. The cap then keeps to the last entry: with two
            // entries, index 1.
            tutorialPersonIndex = tutorial.personIndex[System.Math.Min(tutorial.tutorialStep, tutorial.personIndex.Length - 1)];
            tutorial.ShowOverlay(tutorialPersonIndex, true);
            tutorial.ShowFinger(tutorialPersonIndex, true);
            if (tutorial.tutorialStep <= 1 && isTouchingCorrectPerson)
                tutorial.SetText(Localise("BonusPayment.TutorialHold", "Keep holding"));
        }
        isTouchingCorrectPerson = false;
    }

    private void RelaxFaces()
    {
        if (personManager == null) return;
        for (int i = 0; i < personManager.emotionBlend.Length; i++)
        {
            // The direction is added once per physics step, not per second. At a speed of 0.02 a
            // smile needs 20 steps from 0 to the full 0.4, and as many to fade.
            float blend = System.Math.Clamp(personManager.emotionBlend[i] + personManager.emotionDirection[i], 0f, 0.4f);
            personManager.emotionBlend[i] = blend;
            Employee(i)?.PoseEmotion(Shell.People.BasePerson.EmotionSmile, blend, 2f);
        }
    }

    /// <summary>
    /// For a share of 20 and a tolerance of 3, up to 17 notes are neutral and 18 to 20 annoyed.
    /// From 21 to 23 neither holds, and above 23 Shoot calls Overpaid.
    /// </summary>
    public bool IsNeutralReaction(int index) => moneyPerPerson[index] - mistakeTolerance >= moneyGet[index];

    public bool IsAnnoyedReaction(int index) =>
        moneyPerPerson[index] - mistakeTolerance < moneyGet[index] && moneyGet[index] <= moneyPerPerson[index];

    /// <summary>Once a hold: the others think it over while the share is far off, or frown once it is near.</summary>
    public void CheckToSpawnTouchEmoParticle(int index)
    {
        if (!_isTouchEmoParticleDirty) return;
        if (IsNeutralReaction(index))
        {
            Others(index, PaymentReactionStage.Neutral);
        }
        else if (IsAnnoyedReaction(index))
        {
            Others(index, PaymentReactionStage.Annoyed);
            _isAnnoyedEmoParticleDirty = false;
        }
        // Spent even when neither case fits, so a hold that begins past the share brings no
        // reaction from here.
        _isTouchEmoParticleDirty = false;
    }

    /// <summary>Once a hold: the others frown when the touched employee's share comes within the tolerance.</summary>
    public void CheckToSpawnAnnoyedParticle(int index)
    {
        // The flag stays armed while the share is still far off, so the frown comes with the note
        // that crosses into the tolerance.
        if (!_isAnnoyedEmoParticleDirty || !IsAnnoyedReaction(index)) return;
        Others(index, PaymentReactionStage.Annoyed);
        _isAnnoyedEmoParticleDirty = false;
    }

    private void Others(int index, PaymentReactionStage stage)
    {
        for (int j = 0; j < personRef.Length; j++)
        {
            if (j == index) continue;
            Emoticon(j)?.Play(stage);
            Employee(j)?.PlayReaction(stage);
        }
    }

    public void updateMoneyPercentage(int dropIndex)
    {
        if (dropIndex < _performanceViews.Length) _performanceViews[dropIndex].SetMoneyText(moneyGet[dropIndex] * valuePerPaper);
    }

    public void HighlightPerformanceView(int index)
    {
        for (int i = 0; i < _performanceViews.Length; i++)
        {
            if (i == index) _performanceViews[i].AnimateHiglightMoney();
            else _performanceViews[i].AnimateUnhiglightMoney();
        }
    }

    public void UnhiglightAllPerformanceViews()
    {
        foreach (var view in _performanceViews) view.AnimateUnhiglightMoney();
    }

    /// <summary>The stack is empty and a note was due: the payout is judged.</summary>
    private void EndPayout()
    {
        if (tutorialScript != null)
        {
            tutorialScript.ShowAllFingers(false);
            tutorialScript.HideAllOverlays();
            tutorialScript.SetText("");
            tutorialScript.isTutorialMode = false;
        }
        // StartGame guides the player only while this value is 0, so one finished payout ends the
        // guided games.
        Prefs.SetInt(tutorialPrefKey, 1);
        Prefs.Save();
        UnhiglightAllPerformanceViews();
        // Keeps FixedUpdate from calling Hold again; otherwise the next due note would end the
        // payout a second time.
        isGameOver = true;
        if (moneySourceText != null) moneySourceText.Value = "";

        int happy = 0;
        // Only too little counts against an employee: with a share of 20 and a tolerance of 3, 17
        // notes or more make them happy, however many more they got.
        for (int i = 0; i < personRef.Length; i++)
            if (moneyPerPerson[i] - mistakeTolerance <= moneyGet[i]) happy++;
        Happy = happy;

        // The word appears after 0.5 seconds and the report follows 0.5 seconds later.
        Tweens.Sequence()
            .AppendInterval(ResultWordDelay)
            .AppendCallback(() =>
            {
                if (happy == 1) ShowAverageFloatingText();
                else if (happy == 2) ShowGoodFloatingText();
                else ShowPerfectFloatingText();
            })
            .AppendInterval(ReportDelay)
            .AppendCallback(() =>
            {
                if (happy == personRef.Length) TriggerShowConfetti();
                ReportGameComplete(happy, personRef.Length, Localise(ResultKey, "{0}/{1} happy employees"));
            })
            .SetTarget(this);
    }

    /// <summary>
    /// Gives null for an index outside the seated employees, -1 included, so callers can use ?.
    /// instead of checking the range.
    /// </summary>
    private PaymentPerson Employee(int i) =>
        personManager != null && i >= 0 && i < personManager.Persons.Count ? personManager.Persons[i] : null;

    private PaymentEmoticonParticle Emoticon(int i) => i >= 0 && i < _emoticonParticles.Count ? _emoticonParticles[i] : null;

    public void ShowPerfectFloatingText() => ShowFloatingText(LocalisedPick(Feedback.Praise), Feedback.Right);

    public void ShowGoodFloatingText() => ShowFloatingText(LocalisedPick(Feedback.FairWords), Feedback.Right);

    public void ShowAverageFloatingText() => ShowFloatingText(LocalisedPick(Feedback.FairWords), Feedback.Fair);

    public void ShowTooMuchFloatingText() =>
        floatingTextManager?.FloatByTarget(Localise("UI.FloatingText.TooMuch", "Too much!"), Feedback.Wrong, FloatFrom, FloatTo, 0.75f, 0.5f);

    public void ShowFloatingText(string text, Color color) =>
        floatingTextManager?.FloatByTarget(text, color, FloatFrom, FloatTo, 1f, 0.5f);

    protected override void OnDestroy()
    {
        // The delayed outbursts and the result sequence have this script as their target; left
        // alive, they would call into a destroyed game.
        Tweens.Kill(this);
        base.OnDestroy();
    }
}
