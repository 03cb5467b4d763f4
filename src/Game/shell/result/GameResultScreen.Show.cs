/*
 * Plays one result into the panel, which is reused from stage to stage. AnimateShow first puts
 * every text, colour and scale back to a starting state, then builds one sequence: fade in,
 * verdict, salary, doubling, buttons and, if asked for, confetti. The callbacks in that sequence
 * use the data passed in, and the sequence is kept in showTween so that the next show, Hide or
 * OnDestroy can stop it.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.UIKit;
using Talsen.Extension;

namespace Shell.Result;

public sealed partial class GameResultScreen
{
    /// <summary>Resets the panel for <paramref name="data"/> and plays it in; the sequence is returned.</summary>
    public Sequence AnimateShow(Data data)
    {
        // The old sequence has to stop before the reset, or its callbacks could still write the
        // previous salary over the texts set below.
        showTween.KillAndNull();
        CurrentData = data;

        praiseText.Value = GetRandomPraiseText(data.Verdict);
        emoImage.Sprite = GetEmoSprite(data.Verdict);
        evaluationText.Value = data.EvaluationText ?? "";
        earningLabel.Value = EarningLabel(SalaryEarnedKey);
        earningText.Value = Money(data.BaseEarning);
        // A salary that takes money away reads as a loss, not as a green gain.
        earningText.Color = data.BaseEarning < 0 ? ScreenPalette.CoralDark : ScreenPalette.Money;
        adButtonText.Value = GetAdButtonString(data.AdMultiplier);
        adMultButtonText.Value = GetAdMultButtonString(data.AdMultiplier);

        // Colours are set on both branches because the buttons keep those of the previous result.
        // Anything but 3 takes the double set, even 0, where the row stays invisible.
        if (data.AdMultiplier == 3)
        {
            adButton.SetColors(adTripleButtonColor, adTripleShadowColor);
            adMultButton.SetColors(adTripleMultColor, adTripleMultShadowColor);
        }
        else
        {
            adButton.SetColors(adDoubleButtonColor, adDoubleShadowColor);
            adMultButton.SetColors(adDoubleMultColor, adDoubleMultShadowColor);
        }

        // The row is found as the ad button's parent, so scaling it brings in both ad buttons and
        // the sparkles together.
        var adRow = adButton.Transform.Parent;
        var continueTransform = continueButton.Transform;
        canvasGroup.Alpha = 0f;
        // At scale zero each part stays unseen until its own tween runs, although the panel itself
        // is already active.
        foreach (var t in new[] { praiseText.Transform, evaluationText.Transform, emoImage.Transform, earningRectTransform, adRow, continueTransform })
            t.LocalScale = Vector3.Zero;
        if (adButtonAnimator != null) adButtonAnimator.Enabled = false;
        if (adButtonShine != null) adButtonShine.GameObject.SetActive(false);
        if (adButtonParticle != null) adButtonParticle.SetActive(false);
        if (confettiGO != null) confettiGO.SetActive(false);
        GameObject.SetActive(true);

        var sequence = Tweens.Sequence();
        sequence.Append(canvasGroup.TweenFade(1f, showDuration));
        sequence.Append(praiseText.Transform.TweenScale(1f, praiseDuration));
        sequence.Join(evaluationText.Transform.TweenScale(1f, praiseDuration));
        sequence.Join(emoImage.Transform.TweenScale(1f, praiseDuration).SetEase(Ease.OutBack, 2f));
        sequence.AppendInterval(earningDelayDuration);
        sequence.Append(earningRectTransform.TweenScale(1f, earningShowDuration).SetEase(Ease.OutBack, 4f));

        float half = earningShowDuration / 2f;
        sequence.Append(earningText.Transform.TweenScale(1.2f, half));
        sequence.Join(earningLabel.Transform.TweenScale(1.2f, half));
        // The texts change at the peak of the pulse, between growing to 1.2 and shrinking back. A
        // base of 80 turns from "$80" into "$160"; 2L keeps the product in long, so a large salary
        // does not overflow.
        sequence.AppendCallback(() =>
        {
            earningLabel.Value = EarningLabel(SalaryKey) + " (x2)";
            earningText.Value = Money(data.BaseEarning * 2L);
        });
        sequence.Append(earningText.Transform.TweenScale(1f, half));
        sequence.Join(earningLabel.Transform.TweenScale(1f, half));
        sequence.AppendInterval(continueDelayDuration);

        // Without an offer the ad row is never scaled up from zero, and the continue button comes
        // in alone.
        if (data.AdMultiplier <= 0)
        {
            sequence.Append(continueTransform.TweenScale(1f, continueShowDuration));
        }
        else
        {
            sequence.Append(adRow.TweenScale(1f, continueShowDuration));
            sequence.Join(continueTransform.TweenScale(1f, continueShowDuration));
            // Pulse and shine wait until the row has reached full size. The sparkles are kept for
            // offers above 2.
            sequence.AppendCallback(() =>
            {
                if (adButtonAnimator != null) adButtonAnimator.Enabled = true;
                if (adButtonShine != null)
                {
                    adButtonShine.GameObject.SetActive(true);
                    adButtonShine.Play();
                }
                if (data.AdMultiplier > 2 && adButtonParticle != null) adButtonParticle.SetActive(true);
            });
        }

        if (data.IsShowConfetti)
        {
            sequence.AppendInterval(confettiDelayDuration);
            sequence.AppendCallback(() => { if (confettiGO != null) confettiGO.SetActive(true); });
        }

        showTween = sequence;
        return sequence;
    }
}
