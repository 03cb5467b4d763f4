/*
 * Runs the hand-steered clean, one frame at a time, for as long as the email controller's
 * isVirusGame flag is up. Steer moves the arrow from the pointer state, ZoneOf turns its position
 * into a fill speed, and that speed advances the shared progress value. Passing each quarter hides
 * a pop-up window. At full progress FinishSkillClean lowers the flag and joins the closing steps
 * that the automatic clean also uses. OnIgnorePressed must have zeroed the progress and raised the
 * flag first.
 */
using System;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Minigames.Desk.Email;

public sealed partial class CleanVirusGameplay
{
    /// <summary>
    /// Distances from the bar's centre: green reaches 5.5, yellow runs from there to 14, and red is
    /// what remains up to the clamp at 20.
    /// </summary>
    public const float ArrowLimit = 20f;
    public const float GreenHalfWidth = 5.5f;
    public const float YellowHalfWidth = 14f;

    protected override void Update()
    {
        if (emailGameplayScript == null || !emailGameplayScript.isVirusGame) return;
        Steer(Input.PointerHeld, Time.DeltaTime);
    }

    /// <summary>One frame of the skill clean: holding pushes the arrow right, letting go lets it drift left.</summary>
    internal void Steer(bool held, float dt)
    {
        // Without an arrow x stays 0, which counts as green, so the clean can still finish.
        float x = 0f;
        if (barArrow != null)
        {
            var rt = barArrow.RectTransform;
            // At the default speed of 10, holding from the centre leaves green after 0.55 s and
            // reaches the limit after 2 s.
            x = Math.Clamp(rt.AnchoredPosition.X + (held ? 1f : -1f) * arrowMoveSpeed * dt, -ArrowLimit, ArrowLimit);
            rt.AnchoredPosition = rt.AnchoredPosition with { X = x };
        }

        progressLerpSpeed = ZoneOf(x) switch
        {
            VirusZone.Green => greenLerpSpeed,
            VirusZone.Yellow => yellowLerpSpeed,
            _ => redLerpSpeed,
        };
        // Kept within 0..1 so a slowing zone can never take the bar or the percentage below empty.
        progressLerpValue = Math.Clamp(progressLerpValue + dt * progressLerpSpeed, 0f, 1f);

        if (progressImage != null) progressImage.FillAmount = progressLerpValue;
        if (percentageText != null) percentageText.Value = PercentText(progressLerpValue);

        if (progressLerpValue >= 1f)
        {
            FinishSkillClean();
            return;
        }
        // Highest threshold first, so 0.8 hides window 1 rather than 3; window 0 waits for the
        // finish.
        if (progressLerpValue >= 0.75f) HideWindow(1);
        else if (progressLerpValue >= 0.5f) HideWindow(2);
        else if (progressLerpValue >= 0.25f) HideWindow(3);
    }

    public static VirusZone ZoneOf(float x)
    {
        // Edges belong to the inner zone: 5.5 is still green. Green lies inside the yellow range,
        // so it must be tested first.
        if (x >= -GreenHalfWidth && x <= GreenHalfWidth) return VirusZone.Green;
        if (x >= -YellowHalfWidth && x <= YellowHalfWidth) return VirusZone.Yellow;
        return VirusZone.Red;
    }

    // The steering shows a percentage every frame: the 101 texts are made once.
    private static readonly string[] PercentTexts = MakePercentTexts();

    /// <summary>The value in whole percent, halves to the even neighbour (0.125 shows 12%).</summary>
    public static string PercentText(float value)
    {
        double percent = Math.Round((double)value * 100.0, MidpointRounding.ToEven);
        return percent >= 0 && percent <= 100
            ? PercentTexts[(int)percent]
            : percent.ToString("0", CultureInfo.InvariantCulture) + "%";
    }

    private static string[] MakePercentTexts()
    {
        var texts = new string[101];
        for (int i = 0; i < texts.Length; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture) + "%";
        return texts;
    }

    private void HideWindow(int index)
    {
        if (index < windowGO.Length) windowGO[index]?.SetActive(false);
    }

    private void FinishSkillClean()
    {
        // Lowering the flag stops Update from steering; otherwise the next full frame would finish
        // again and schedule a second close.
        if (emailGameplayScript != null) emailGameplayScript.isVirusGame = false;
        HideWindow(0);
        barGO?.SetActive(false);
        instructionText?.GameObject.SetActive(false);
        percentageText?.GameObject.SetActive(false);
        cleanedText?.GameObject.SetActive(true);
        TurnClean();
        ShowTickThenClose();
    }
}
