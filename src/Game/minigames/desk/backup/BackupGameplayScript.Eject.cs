/*
 * Runs the ending, from the Eject press to the one completion report. OnEjectPressed tallies the
 * shown drive slots and passes both counts down a chain of delayed calls: ShowOutcome after 0.5 s,
 * the floating words 0.75 s later, Finish 1 s after that. The counts travel as arguments, so no
 * later step reads the slots again. IsEjected closes the way in and IsFinished the way out, and
 * each delayed step checks IsDestroyed before it touches the scene.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.FloatingText;
using Random = Engine.Random;

namespace Minigames.Desk.Backup;

public partial class BackupGameplayScript
{
    public const string ResultPerfectKey = "UI.Result.Perfect";
    public const string ResultGoodWorkKey = "UI.Result.GoodWork";
    public const string ResultNotGoodKey = "UI.Result.NotGood";

    private static readonly (string Key, string Fallback)[] BadWords =
        { ("UI.FloatingText.UhOh", "Uh Oh!"), ("UI.FloatingText.OhNo", "Oh No!") };

    /// <summary>The Eject button: counts what the drive holds and plays the ending once.</summary>
    public void OnEjectPressed()
    {
        if (IsEjected || IsFinished) return;
        // Set at once, not after the delay: Lift reads it too, so no new drag can start once the
        // count is taken.
        IsEjected = true;
        int files = 0, viruses = 0;
        foreach (var slot in usbFiles)
        {
            if (slot == null || !slot.IsShown) continue;
            // Whatever is not GoodType counts as a virus.
            if (slot.type == BackupRepo.GoodType) files++;
            else viruses++;
        }
        Tweens.DelayedCall(0.5f, () => ShowOutcome(files, viruses)).SetTarget(this);
    }

    private void ShowOutcome(int files, int viruses)
    {
        if (IsDestroyed) return;
        ejectBtnRect?.GameObject.SetActive(false);
        usbWindowGrid?.SetActive(false);
        storageBarBorder?.SetActive(false);
        if (viruses == 0)
        {
            // The label's own text is the format, with the files copied as argument 0 and the good
            // files on the desktop as argument 1. The result overwrites it, so the format is gone
            // afterwards.
            if (backupCompleteText != null)
                backupCompleteText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, backupCompleteText.Value, files, correctFiles);
            PopIn(completeRect);
        }
        else
        {
            PopIn(backupVirusesText?.RectTransform);
        }

        Tweens.DelayedCall(0.75f, () =>
        {
            if (IsDestroyed) return;
            // Viruses are tested first, so one spoils any count. With correctFiles 3, three good
            // files are perfect, two are fair, and two plus a virus are bad.
            if (viruses > 0) ShowBadFloatingText();
            else if (files < correctFiles) ShowGoodFloatingText();
            else ShowPerfectFloatingText();
            Tweens.DelayedCall(1f, () => Finish(files, viruses)).SetTarget(this);
        }).SetTarget(this);
    }

    private void Finish(int files, int viruses)
    {
        if (IsDestroyed || IsFinished) return;
        if (viruses > 0)
        {
            // This path leaves TutorialKey unwritten, so a player still in the tutorial gets it
            // again next time.
            IsFinished = true;
            ReportGameComplete(0, fileCount, Localise(ResultNotGoodKey, "Not Good..."));
            return;
        }
        // The panel is popped once more so that the tween's end can trigger Clean; without a panel
        // there is no tween, and Clean runs directly.
        var pop = PopIn(completeRect);
        if (pop == null) Clean();
        else pop.OnComplete(Clean);

        void Clean()
        {
            if (IsDestroyed || IsFinished) return;
            IsFinished = true;
            Prefs.SetInt(TutorialKey, 1);
            TriggerShowConfetti();
            if (files >= correctFiles) ReportGameComplete(fileCount, fileCount, Localise(ResultPerfectKey, "Perfect"));
            else ReportGameComplete(fileCount / 2, fileCount, Localise(ResultGoodWorkKey, "Good Work"));
        }
    }

    private Tween PopIn(RectTransform rect)
    {
        if (rect == null) return null;
        rect.GameObject.SetActive(true);
        return rect.TweenScale(1f, 0.5f).SetEase(Ease.OutBack).SetTarget(this);
    }

    public void ShowPerfectFloatingText() => ShowFloatingText(LocalisedPick(Feedback.Praise), Feedback.Right);

    public void ShowGoodFloatingText() => ShowFloatingText(LocalisedPick(Feedback.FairWords), Feedback.Fair);

    public void ShowBadFloatingText()
    {
        ShowFloatingText(LocalisedPick(BadWords), Feedback.Wrong);
        var cam = Camera.Main;
        if (camPosShaker == null || cam == null) return;
        // MoveCamera has shifted the camera since the start, so the pivot is taken from where it
        // stands now.
        camPosShaker.SetPivotPos(cam.Transform.Position);
        camPosShaker.Shake();
    }

    public void ShowFloatingText(string text, Color color) =>
        floatingTextManager?.FloatByTarget(text, color, new Vector2(0f, -200f), new Vector2(0f, 690f), 1f, 0.5f);

}
