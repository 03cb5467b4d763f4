/*
 * Carries the game from the first press to the result. Update waits for the intro to set
 * allowShowMail, then opens the inbox on a press outside the UI. Each nextMail call slides the row
 * one place, detouring into the virus interlude at virusMailIndex, and the last one schedules
 * EndGame. The feedback methods add to score and correct, which EndGame reads for the confetti and
 * the report.
 */
using System.Globalization;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Haptics;
using Shell.Minigame;
using Shell.Widgets;
using Shell.FloatingText;
using Random = Engine.Random;

namespace Minigames.Desk.Email;

public partial class EmailGameplay
{
    private static readonly (string Key, string Fallback)[] WrongWords =
        { ("UI.FloatingText.UhOh", "Uh oh!"), ("UI.FloatingText.Careful", "Careful!"), ("UI.FloatingText.OhNo", "Oh no!") };

    private Tween _cameraShake;

    protected override void Update()
    {
        if (IsFinished) return;
        // The flag comes from the intro timeline, so earlier presses do nothing.
        if (allowShowMail && !isGameStarted && Input.PointerDown && !UITouchDetector.IsPointerOverUIObject())
        {
            isGameStarted = true;
            TriggerStartViewHide();
            if (monitorGraphicRaycaster != null) monitorGraphicRaycaster.Enabled = true;
        }
        if (isGameStarted && inboxRect != null && !inboxRect.GameObject.ActiveSelf)
        {
            startUpScreen?.SetActive(false);
            inboxRect.GameObject.SetActive(true);
        }
    }

    /// <summary>Moves the inbox on: after an answer has played out, and when the virus interlude is over.</summary>
    public void nextMail()
    {
        if (IsFinished || IsDestroyed) return;
        currentMailIndex++;
        // The virus row is no mail, so mailCount stays as it is. The mail answered just before it
        // is counted when the interlude's own nextMail call arrives. An index of -1 means no
        // virus.
        if (currentMailIndex == virusMailIndex)
        {
            SlideRow().OnComplete(() => Tweens.DelayedCall(0.75f, OpenVirus).SetTarget(this));
            return;
        }

        int before = mailCount;
        mailCount--;
        // With 5 mails, the first count has before at 5, so done is 1 and the progress reads 1/5.
        int done = initialMailCount - before + 1;
        ReportGameProgress(new GameProgressModel((float)done / initialMailCount,
            string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, initialMailCount)));
        // Shows the mails waiting behind the current one: after the first of 5, mailCount is 4 and
        // the label says 3. At zero the number is dropped.
        SetInboxText(mailCount - 1, withCount: mailCount - 1 > 0);
        var slide = SlideRow();
        if (mailCount <= 0)
            slide.OnComplete(() => Tweens.DelayedCall(0.5f, EndGame).SetTarget(this));
    }

    private Tween SlideRow()
    {
        // An empty tween of the same length keeps the callers' OnComplete steps running without a
        // row.
        if (mailsRect == null) return Tweens.DelayedCall(0.5f, () => { }).SetTarget(this);
        return mailsRect.TweenAnchorPosX(mailsRect.AnchoredPosition.X - mailWidth, 0.5f);
    }

    private void OpenVirus()
    {
        if (IsDestroyed) return;
        VibrateManager?.Vibrate(VibrateMode.Medium);
        // Without a cleaner, nextMail steps straight past the virus row.
        if (cleanVirusScript != null) cleanVirusScript.AnimateVirusOffer(CurrentSetting.VirusFrequencyMs);
        else nextMail();
    }

    private void EndGame()
    {
        if (IsFinished || IsDestroyed) return;
        IsFinished = true;
        VibrateManager?.Vibrate(VibrateMode.Medium);
        // Two points per mail is the maximum: with 5 mails, 4 points give 0.4 and confetti, 3 give
        // 0.3 and none.
        if ((float)score / (2 * initialMailCount) >= 0.33f) TriggerShowConfetti();
        ReportGameComplete(correct, initialMailCount, Localise(ResultKey, ResultFallback));
    }

    public void ShowCorrectloatingText()
    {
        score += 2;
        correct++;
        ShowFloatingText(LocalisedPick(Feedback.Praise), Feedback.Right);
        PlayLightVibration();
    }

    /// <summary>
    /// Earns half the points but still counts as correct in the final tally.
    /// </summary>
    public void ShowAverageloatingText()
    {
        score += 1;
        correct++;
        ShowFloatingText(LocalisedPick(Feedback.FairWords), Feedback.Fair);
        PlayLightVibration();
    }

    /// <summary>
    /// Adds neither points nor a correct answer.
    /// </summary>
    public void ShowWrongFloatingText()
    {
        ShowFloatingText(LocalisedPick(WrongWords), Feedback.Wrong);
        ShakeCamera();
        PlayMediumVibration();
    }

    public void ShowFloatingText(string text, Color color)
    {
        floatingTextManager?.FloatByTarget(text, color, new System.Numerics.Vector2(_floatingTextFromPos.X, _floatingTextFromPos.Y),
            new System.Numerics.Vector2(_floatingTextToPos.X, _floatingTextToPos.Y), _floatingTextDuration, _floatingTextFadeDelay);
    }

    public void PlayLightVibration() => VibrateManager?.Vibrate(VibrateMode.Light);

    public void PlayMediumVibration() => VibrateManager?.Vibrate(VibrateMode.Medium);

    private void ShakeCamera()
    {
        var cam = Camera.Main;
        if (cam == null) return;
        var t = cam.Transform;
        // Ends a running shake so two never move the camera at once.
        _cameraShake?.Kill();
        _cameraShake = t.TweenShakePosition(0.5f, 0.05f, 10, 90f, fadeOut: true)
            .OnComplete(() =>
            {
                // Sets the camera to the position StartIntro stored, so shake offsets cannot add
                // up.
                if (!t.IsDestroyed) t.Position = cameraPos;
                _cameraShake = null;
            });
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        // The shake is not targeted at this object, so the kill above does not reach it.
        _cameraShake?.Kill();
        base.OnDestroy();
    }
}
