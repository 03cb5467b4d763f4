/*
 * Handles play from the first tap to the report. Update turns horizontal drags into a dial yaw,
 * reads the temperature from the dial and passes it to the person manager, whose count of
 * comfortable people decides the result. finishBtnPressed locks the dial through isGameEnded,
 * shows the words and schedules Report, which sends the score once. Tweens started here carry this
 * object as their target, so OnDestroy can stop them together.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Services.Haptics;
using Shell.Widgets;
using Shell.FloatingText;
using Random = Engine.Random;

namespace Minigames.Desk.Temperature;

public partial class TemperatureGameplayScript
{
    public const float ReportDelay = 1.5f;

    private static readonly Vector2 WordFrom = new(0f, -200f);
    private static readonly Vector2 WordTo = new(0f, 690f);

    private static readonly (string Key, string Fallback)[] WrongWords =
        { ("UI.FloatingText.UhOh", "Uh oh!"), ("UI.FloatingText.OhNo", "Oh no!") };

    protected override void Update()
    {
        // A tap on the UI does not start the game. The starting tap stores the pointer position,
        // so the first frame has no movement to apply.
        if (!isGameStarted && Input.PointerDown && !UITouchDetector.IsPointerOverUIObject())
        {
            isGameStarted = true;
            prevTouchPos = Pointer;
            TriggerStartViewHide();
            finishBtnRect?.TweenScale(1f, 0.3f).SetTarget(this);
        }
        if (!isGameStarted || isGameEnded) return;

        if (Input.PointerDown)
        {
            _dragVibrateTick = 0f;
            // Each new press starts from its own position; otherwise the distance between two
            // touches would turn the dial.
            prevTouchPos = Pointer;
        }
        if (!Input.PointerHeld) return;

        // The first held frame after the start reveals the finish button and removes the finger
        // hint.
        if (finishBtnRect != null && !finishBtnRect.GameObject.ActiveSelf)
        {
            finishBtnRect.GameObject.SetActive(true);
            tutorialFingerRect?.GameObject.SetActive(false);
        }

        float dx = Pointer.X - prevTouchPos.X;
        if (dx != 0f && rotatorTransform != null)
        {
            float yaw = ThermostatDial.Normalised(rotatorTransform.LocalEulerAngles.Y);
            rotatorTransform.LocalEulerAngles = new Vector3(0f, ThermostatDial.Turn(yaw, dx * rotationMultiplier), 0f);
            // Time counts only in frames where the pointer moved sideways, so a finger held still
            // gives no vibration.
            _dragVibrateTick += Time.DeltaTime;
            CheckToDragVibrate();
        }

        // Without a dial, the current temperature is turned into a yaw and read back, so the
        // emojis are still updated.
        float reading = rotatorTransform != null ? rotatorTransform.LocalEulerAngles.Y : ThermostatDial.YawFor(currentTemperature, minTemperature, maxTemperature);
        currentTemperature = ThermostatDial.TemperatureAt(reading, minTemperature, maxTemperature);
        personManager?.updateEmoji(currentTemperature);
        prevTouchPos = Pointer;
    }

    private static Vector3 Pointer => new(Input.PointerPosition.X, Input.PointerPosition.Y, 0f);

    public void CheckToDragVibrate()
    {
        if (_dragVibrateTick < _dragVibrateInterval) return;
        VibrateManager?.Vibrate(VibrateMode.Light);
        _dragVibrateTick = 0f;
    }

    /// <summary>Ends the stage once: the words for the result at once, the report 1.5 s later.</summary>
    public void finishBtnPressed()
    {
        if (isGameEnded) return;
        isGameEnded = true;
        // With no person manager the count is 0, which takes the wrong-result branch. Counts of 0
        // or 1 shake the camera, 2 or 3 get the fair words, and 4 or more get confetti and praise.
        int comfy = personManager != null ? personManager.comfyPeople : 0;
        if (comfy <= 1)
        {
            camPosShaker?.Shake();
            ShowWrongFloatingText();
        }
        else if (comfy > 3)
        {
            TriggerShowConfetti();
            ShowCorrectFloatingText();
        }
        else
        {
            ShowAverageFloatingText();
        }

        if (finishBtnRect != null)
            Tweens.DelayedCall(0.3f, () => finishBtnRect?.TweenScale(0f, 0.3f).SetUpdate(true).SetTarget(this), true).SetTarget(this);
        // The button has shrunk away by 0.6 s (a 0.3 s wait and a 0.3 s tween), well before this
        // report at 1.5 s.
        Tweens.DelayedCall(ReportDelay, Report, true).SetTarget(this);
        VibrateManager?.Vibrate(VibrateMode.Medium);
    }

    private void Report()
    {
        // Checked here as well because the call comes late: the stage may already be finished or
        // destroyed.
        if (IsFinished || IsDestroyed) return;
        IsFinished = true;
        int score = personManager != null ? personManager.comfyPeople : 0;
        int max = personManager != null ? personManager.selectedPersons.Count : PersonCount;
        ReportGameComplete(score, max, Localise(ResultKey, ResultFallback));
    }

    public void ShowWrongFloatingText() => Float(WrongWords, Feedback.Wrong);

    public void ShowAverageFloatingText() => Float(Feedback.FairWords, Feedback.Fair);

    public void ShowCorrectFloatingText() => Float(Feedback.Praise, Feedback.Right);

    /// <summary>
    /// One word is picked from the list and rises from WordFrom to WordTo; with no text manager
    /// nothing is shown.
    /// </summary>
    private void Float(IReadOnlyList<(string Key, string Fallback)> words, Color color) =>
        floatingTextManager?.FloatByTarget(LocalisedPick(words), color, WordFrom, WordTo, 1f, 0.5f);

    protected override void OnDestroy()
    {
        // Stops the delayed report and button tweens, which would otherwise call into a destroyed
        // object.
        Tweens.Kill(this);
        base.OnDestroy();
    }
}
