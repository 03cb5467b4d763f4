/*
 * Plays everything that follows a hire or reject decision, up to the single completion report.
 * AnimateResult closes the screen, speaks the line, shows whether the decision was right, and then
 * branches. The normal ending lets the candidate react and walk out; the furious one offers the
 * punisher panel, where Shoot leads through OnShootRVSuccess to a tap and OnShotgunShoot, and Call
 * leads to the emergency phone and the arrest. _isPunishing lets only one of those two routes
 * begin, _isShot lets one shot count, and _isReported lets one result through. Steps are chained
 * as tween sequences, so their order is the order of the appends.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Services.Haptics;
using Shell.UIKit;

namespace Minigames.People.Interview;

public partial class InterviewGameplayManager
{
    /// <summary>Whether this decision turns the candidate furious; a hire never does, nor any decision before a first completion.</summary>
    private bool DrawFurious(bool isHired) =>
        !isHired && CurrentSetting.IsFuriousOnOff && StatsCompleteCount >= 1 && _furiousChance >= Engine.Random.Range(1, 101);

    private void AnimateResult(bool isHired, bool isRight, string line)
    {
        Vibrate(VibrateMode.Medium);
        // Drawn once as the decision is made, well before the branch that uses it. The roll starts
        // at 1, so a _furiousChance of 0 never succeeds.
        bool furious = DrawFurious(isHired);
        // The card has done its work; a standing candidate's face, and the phone, need the space.
        _jobCard?.TweenScale(0f, JobCardHideDuration).SetEase(Ease.InBack);
        Tweens.Sequence()
            .AppendCallback(() =>
            {
                // Both balloons are set to zero scale first, since an exchange may have left one
                // open, and the ask balloon is then reused for the decision line.
                _askBalloon.Transform.LocalScale = Constants.Vec3Zero;
                _answerBalloon.Transform.LocalScale = Constants.Vec3Zero;
                _askBalloon.BalloonText.Value = line;
            })
            .Append(_screen.AnimateScreenClose())
            .Append(_askBalloon.TweenShow())
            .AppendInterval(ResultTextDelay)
            .AppendCallback(() =>
            {
                if (isRight) ShowSuccessFloatingText();
                else
                {
                    _camPosShaker?.Shake();
                    ShowFailFloatingText();
                }
            })
            .AppendInterval(ResultEndingDelay)
            .AppendCallback(() =>
            {
                // Each ending builds its own sequence, so this one is over once the chosen ending
                // has started.
                if (furious) AnimateResultEndFurious();
                else AnimateResultEndNormal(isHired, isRight);
            });
    }

    /// <summary>
    /// The candidate's mood depends on both flags: a hire smiles, a right reject looks angry but
    /// plays the sad animation, and a wrong reject plays the angry one. The score is 1 for a right
    /// decision and 0 for a wrong one, reported only after the walk out.
    /// </summary>
    private void AnimateResultEndNormal(bool isHired, bool isRight)
    {
        string evaluation = isRight ? Localise("Interview.Result.Good", "Good decision") : Localise("Interview.Result.Bad", "Bad decision");
        var person = _personManager.Person;
        var seq = Tweens.Sequence()
            .AppendCallback(person.PlayStandAnimation)
            .AppendInterval(StandUpDelay)
            .AppendCallback(() =>
            {
                if (isHired)
                {
                    person.PlayEmotionSmile(PersonEmotionDuration, EmotionWeight);
                    person.PlayHappyAnimation();
                }
                else
                {
                    person.PlayEmotionAngry(PersonEmotionDuration, EmotionWeight);
                    if (isRight) person.PlaySadAnimation();
                    else person.PlayAngryAnimation();
                }
            })
            .AppendInterval(LeaveDelay)
            .Append(_personManager.DoWalkAway(person))
            .Join(_askBalloon.TweenHide());
        // Joined to the walk away, so the door swings while the candidate leaves; without an
        // office the walk plays alone.
        if (_office != null) seq.Join(_office.SwingDoor(true, DoorSwingDuration));
        seq.AppendCallback(() =>
        {
            if (isRight) TriggerShowConfetti();
            Complete(isRight ? 1 : 0, evaluation);
        });
    }

    /// <summary>
    /// The answer balloon hides through a separate sequence started on completion, so its hold does
    /// not delay the panel. Nothing is reported here: the stage now waits for Shoot or Call.
    /// </summary>
    private void AnimateResultEndFurious()
    {
        var person = _personManager.Person;
        Tweens.Sequence()
            .AppendCallback(() =>
            {
                person.PlayFuriousAnimation();
                person.PlayStandAnimation();
                person.PlayEmotionTalk(PersonEmotionDuration, EmotionWeight);
                person.PlayEmotionAngry(PersonEmotionDuration, EmotionWeight);
                _answerBalloon.BalloonText.Value = Localise(_furiousL10N.Key, _furiousL10N.Value);
            })
            .Append(_answerBalloon.TweenShow().OnComplete(() =>
                Tweens.Sequence().AppendInterval(FuriousBalloonHold).Append(_answerBalloon.TweenHide())))
            .Join(_askBalloon.TweenHide())
            .AppendInterval(FuriousPanelDelay)
            .AppendCallback(() => _punisher.SetButtonsEnabled(true))
            .Append(_punisher.Container.TweenScale(1f, _punisher.AnimateDuration).SetEase(Ease.OutBack))
            .AppendCallback(() => OfferRVCallback?.Invoke());
    }

    /// <summary>
    /// Asks for the rewarded video and leaves _isPunishing unset, so if no success comes back the
    /// player can still press Shoot again or choose Call. With no TriggerRVCallback attached the
    /// shooting starts at once.
    /// </summary>
    private void OnPunisherShoot()
    {
        if (_isPunishing) return;
        Vibrate(VibrateMode.Light);
        if (TriggerRVCallback != null) TriggerRVCallback(_rvHandler, ShootRewardPlacement);
        else OnShootRVSuccess();
    }

    private void OnShootRVSuccess()
    {
        // A success that comes after Call (or a second one) must not start the shooting as well.
        if (_isPunishing) return;
        // Set before anything is animated, so that Call and a repeated success are both turned
        // away from here on.
        _isPunishing = true;
        _punisher.SetButtonsEnabled(false);
        _punisher.Container.TweenScale(0f, _punisher.AnimateDuration);
        var person = _personManager.Person;
        Tweens.Sequence()
            .AppendCallback(() =>
            {
                // The gun is raised first and shooting is allowed only after ShotgunReadyDelay,
                // together with the tap hint. From then on Update turns the next tap outside the
                // UI into a shot.
                _shotgun.Show();
                person.StopFuriousAnimation();
            })
            .AppendInterval(ShotgunReadyDelay)
            .AppendCallback(() =>
            {
                _tapToShootText.GameObject.SetActive(true);
                _shotgun.SetCanShoot(true);
            });
        RVResultCallback?.Invoke(FuriousItemType, true);
    }

    private void OnShotgunShoot()
    {
        if (_isShot) return;
        // Later shot callbacks return above, so the push, the stamp and the report are started
        // once.
        _isShot = true;
        var person = _personManager.Person;
        Tweens.Sequence()
            .AppendCallback(() =>
            {
                _shotgunShotParticle?.GameObject.SetActive(true);
                // The animator goes off before the ragdoll comes on, so that animation does not
                // hold the bones that physics is to move. The impulse comes last because it needs
                // active bodies, and it is skipped when there are none.
                person.SetAnimatorEnabled(false);
                person.SetRagdollPhysicActive(true);
                if (person.RagdollRigidbodies.Count > 0) person.RagdollRigidbodies[0].AddForce(_shotForce, ForceMode.Impulse);
                _camPosShaker?.Shake();
                _tapToShootText.GameObject.SetActive(false);
            })
            .AppendInterval(ShotStampDelay)
            .Append(AnimateStampAndResult(Localise("Interview.UI.Eliminated", "ELIMINATED")));
    }

    private void OnPunisherCall()
    {
        if (_isPunishing) return;
        // Claims the punishment for the phone: a video success that arrives later finds this set
        // and does not bring out the shotgun.
        _isPunishing = true;
        Vibrate(VibrateMode.Light);
        _punisher.SetButtonsEnabled(false);
        _punisher.Container.TweenScale(0f, _punisher.AnimateDuration);
        _emergencyPhone.Transform.TweenMove(_emPhoneShowPos, PhoneMoveDuration).SetEase(Ease.Linear);
        RVResultCallback?.Invoke(FuriousItemType, false);
    }

    private void OnEmergencyPhoneDialPadClicked() => Vibrate(VibrateMode.Light);

    /// <summary>
    /// Moves the phone away, activates the officer, and waits ArrestRagdollDelay before the
    /// candidate goes limp, which leaves time for the leap to arrive. The stamp's present text
    /// serves as the fallback for the localised word.
    /// </summary>
    private void OnEmergencyPhoneComplete()
    {
        var person = _personManager.Person;
        Tweens.Sequence()
            .Append(_emergencyPhone.Transform.TweenMove(_emPhoneEndPos, PhoneMoveDuration).SetEase(Ease.Linear))
            .AppendCallback(() => _police.GameObject.SetActive(true))
            .AppendInterval(ArrestRagdollDelay)
            .AppendCallback(() =>
            {
                person.SetAnimatorEnabled(false);
                person.SetRagdollPhysicActive(true);
            })
            .Append(AnimateStampAndResult(Localise("Interview.UI.Arrested", _arrestedStampText.Value)));
    }

    /// <summary>
    /// Shared last step of the shot and the arrest. The text is written by a callback, so the stamp
    /// keeps its old words until its turn comes. Both routes score 1, even if the reject that led
    /// here was a wrong decision.
    /// </summary>
    private Sequence AnimateStampAndResult(string text) => Tweens.Sequence()
        .AppendCallback(() =>
        {
            _arrestedStampText.Value = text;
            _arrestedStampTransform.LocalScale = Constants.Vec3Zero;
        })
        .Append(_arrestedStampTransform.TweenScale(1f, StampDuration).SetEase(Ease.OutBack, 5f))
        .Join(_arrestedStampTransform.TweenShakeRotation(StampDuration, new Vector3(0f, 0f, 20f), 6, 90f, true))
        .AppendCallback(() =>
        {
            TriggerShowConfetti();
            Complete(1, Localise("Interview.Result.Good", "Good decision"));
        });

    /// <summary>The one completion report of the stage, with its Medium vibration.</summary>
    private void Complete(int score, string evaluation)
    {
        // The first report wins; any later one is dropped together with its vibration.
        if (_isReported) return;
        _isReported = true;
        ReportGameComplete(score, 1, evaluation);
        Vibrate(VibrateMode.Medium);
    }
}
