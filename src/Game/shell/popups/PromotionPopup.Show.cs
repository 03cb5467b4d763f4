/*
 * Announces a new job title with a card that pops in, then the claim row, confetti and last the
 * decline button. AnimateShow resets these parts and queues them as one sequence in the base
 * class's _tween, so the base's hide, next-show and destroy code can stop them together. The delay
 * is read from CurrentSetting while the sequence is built, so a later SetSetting affects only the
 * next showing.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;

namespace Shell.Popups;

/// <summary>Announces the new job title on a promotion day.</summary>
public partial class PromotionPopup : RewardPopup<PromotionPopup.Data>
{
    public const string TitleKey = "Promotion.Popup.Title";
    public const string DescriptionKey = "Promotion.Popup.Description";
    public const string UpgradeKey = "Promotion.Popup.Upgrade";
    public const string MissOutKey = "Cosmetic.MissOut";

    // Set by the popup's template.
    internal Transform _contentTransform;
    internal Text _descriptionText;
    internal Text _jobText;
    internal Text _jobShadowText;
    internal Behaviour _claimButtonAnimator;
    internal GameObject _confettiGO;
    internal float _initialScale = 0.8f;
    internal float _scaleUpValue = 1.2f;
    internal float _scaleUpDuration = 0.35f;
    internal float _scaleNormalDuration = 0.35f;
    internal float _buttonDuration = 0.35f;

    public Setting CurrentSetting { get; set; }

    public void SetSetting(Setting setting) => CurrentSetting = setting;

    public void Localise(BaseL10NManager l10nManager)
    {
        // The present text goes in as the fallback, so an unknown key leaves the label as it is.
        _titleText.Value = l10nManager.Locallise(TitleKey, _titleText.Value);
        _descriptionText.Value = l10nManager.Locallise(DescriptionKey, _descriptionText.Value);
        _claimButtonText.Value = l10nManager.Locallise(UpgradeKey, _claimButtonText.Value);
        _noThanksText.Value = l10nManager.Locallise(MissOutKey, _noThanksText.Value);
    }

    /// <summary>The claim button's action.</summary>
    public void OnClaimClicked() => TriggerClaim();

    public Sequence AnimateShow(Data data)
    {
        BeginShow(data);
        _contentTransform.LocalScale = new Vector3(_initialScale, _initialScale, _initialScale);
        _jobText.Value = data.JobName ?? "";
        if (_jobShadowText != null) _jobShadowText.Value = _jobText.Value;
        if (_claimButtonAnimator != null) _claimButtonAnimator.Enabled = false;
        // The row is scaled and not the button, because the button's own transform is the target
        // of the pulse enabled later.
        var claimRow = _claimButton.Transform.Parent;
        claimRow.LocalScale = Vector3.Zero;
        _noThanksButton.Transform.LocalScale = Vector3.Zero;
        if (_confettiGO != null) _confettiGO.SetActive(false);
        GameObject.SetActive(true);

        var sequence = Tweens.Sequence();
        // With the default durations the card overshoots to 1.2 at 0.35 s and settles at 0.7 s;
        // after the 1 s hold the row grows from 1.7 s to 2.05 s, when the confetti starts. A delay
        // of 2 then brings the decline button in at 4.05 s.
        sequence.Append(_contentTransform.TweenScale(_scaleUpValue, _scaleUpDuration).SetEase(Ease.OutBack));
        sequence.Append(_contentTransform.TweenScale(1f, _scaleNormalDuration));
        sequence.AppendInterval(1f);
        sequence.Append(claimRow.TweenScale(1f, _buttonDuration).SetEase(Ease.OutBack));
        sequence.AppendCallback(() =>
        {
            if (_confettiGO != null) _confettiGO.SetActive(true);
            if (_claimButtonAnimator != null) _claimButtonAnimator.Enabled = true;
        });
        sequence.AppendInterval(CurrentSetting?.NoThanksDelay ?? 0f);
        sequence.Append(_noThanksButton.Transform.TweenScale(1f, _buttonDuration));
        _tween = sequence;
        return sequence;
    }
}
