using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Shell.Motion;
using Talsen.Extension;

namespace Shell.Popups;

/// <summary>
/// The outfit offer after a day: a gauge of the outfit fills by the day's share; short of full it closes by
/// itself, at full it celebrates and offers the outfit for a video.
/// </summary>
public partial class CosmeticOfferPopup : RewardPopup<CosmeticOfferPopup.Data>
{
    public const string TitleKey = "UI.Cosmetic.NewOutfit";
    public const string ClaimKey = "General.Claim";
    public const string MissOutKey = "Cosmetic.MissOut";

    // Set by the popup's template.
    internal Text _titleShadowText;
    internal GameObject _shineGO;
    internal ScaleSequencer _shineScaleSequencer;
    internal RectTransform _previewRectTransform;
    internal OutfitPreview _outfitPreview;
    internal Image _backImage;
    internal Image _frontImage;
    internal Text _progressText;
    internal Behaviour _claimButtonAnimator;
    internal GameObject _completeParticle;
    internal float _initialDuration = 0.4f;
    internal float _barDuration = 1f;
    internal float _pulseDuration = 0.25f;
    internal float _completeDelayDuration = 0.3f;
    internal float _buttonDuration = 0.3f;
    internal float _incompleteHideDelay = 1f;
    internal float _twitchDuration = 0.6f;
    internal float _twitchGapDelay = 1.5f;
    internal float _twitchStrength = 12f;
    internal int _twitchVibrato = 10;

    private Tween _previewTwitchTween;
    /// <summary>
    /// Holds the pulse first and then the delayed call that starts the twitch, so killing this one
    /// field stops whichever of the two is pending.
    /// </summary>
    private Tween _previewPulseTween;

    public Setting CurrentSetting { get; set; }

    public void SetSetting(Setting setting) => CurrentSetting = setting;

    public void Localise(BaseL10NManager l10nManager) =>
        LocaliseButtonsAndTitle(l10nManager, TitleKey, _titleShadowText, ClaimKey, MissOutKey);

    /// <summary>
    /// Dresses the preview figure for <paramref name="cosmeticKey"/> ahead of the offer, so the frame the offer
    /// comes up does not also build a character; showing that outfit later keeps the figure made here.
    /// </summary>
    public void PrepareOutfit(string cosmeticKey)
    {
        if (_outfitPreview != null) _outfitPreview.ShowOutfit(cosmeticKey);
    }

    public Sequence AnimateShow(Data data)
    {
        BeginShow(data);
        _previewTwitchTween.KillAndNull();
        _previewPulseTween.KillAndNull();

        if (_shineGO != null) _shineGO.SetActive(false);
        if (_shineScaleSequencer != null)
        {
            _shineScaleSequencer.Stop();
            _shineScaleSequencer.Transform.LocalScale = Vector3.One;
        }
        _previewRectTransform.LocalRotation = Quaternion.Identity;
        _previewRectTransform.LocalScale = Vector3.One;
        if (_outfitPreview != null) _outfitPreview.ShowOutfit(data.CosmeticKey);
        // Outfits without pictures of their own fill the shared shirt silhouette, never a blank square.
        _backImage.Sprite = data.BgSprite ?? Shell.UIKit.ScreenPictures.OutfitBack;
        _frontImage.Sprite = data.FillSprite ?? Shell.UIKit.ScreenPictures.OutfitFill;
        _frontImage.FillAmount = data.FromPct / 100f;
        _progressText.Value = Percent(data.FromPct);
        var claimRow = _claimButton.Transform.Parent;
        claimRow.LocalScale = Vector3.Zero;
        if (_claimButtonAnimator != null) _claimButtonAnimator.Enabled = false;
        _noThanksButton.Transform.LocalScale = Vector3.Zero;
        if (_completeParticle != null) _completeParticle.SetActive(false);
        GameObject.SetActive(true);

        var sequence = Tweens.Sequence();
        sequence.AppendInterval(_initialDuration);
        // The fill amount itself stops at 1, so bar and text both stop at 100 %.
        sequence.Append(_frontImage.TweenFillAmount(data.ToPct / 100f, _barDuration).SetEase(Ease.Linear)
            .OnUpdate(() => _progressText.Value = Percent((int)MathF.Round(_frontImage.FillAmount * 100f, MidpointRounding.ToEven))));

        if (data.ToPct < 100)
        {
            sequence.AppendInterval(_incompleteHideDelay);
            sequence.AppendCallback(TriggerContinue);
        }
        else
        {
            sequence.AppendCallback(Celebrate);
            sequence.AppendInterval(_completeDelayDuration);
            sequence.Append(claimRow.TweenScale(1f, _buttonDuration));
            sequence.AppendCallback(() => { if (_claimButtonAnimator != null) _claimButtonAnimator.Enabled = true; });
            sequence.AppendInterval(CurrentSetting?.NoThanksDelay ?? 0f);
            sequence.Append(_noThanksButton.Transform.TweenScale(1f, _buttonDuration));
        }
        _tween = sequence;
        return sequence;
    }

    /// <summary>The running endless twitch of the preview, or null.</summary>
    public Tween PreviewTwitchTween => _previewTwitchTween;

    private void Celebrate()
    {
        if (_shineGO != null) _shineGO.SetActive(true);
        if (_shineScaleSequencer != null) _shineScaleSequencer.Play();
        if (_completeParticle != null) _completeParticle.SetActive(true);
        // Two yoyo loops go up to 1.1 and back to 1, 0.5 s in all by default; the first twitch
        // starts one second after that.
        _previewPulseTween = _previewRectTransform.TweenScale(1.1f, _pulseDuration).SetLoops(2, LoopType.Yoyo).SetEase(Ease.OutQuart)
            .OnComplete(() => _previewPulseTween = Tweens.DelayedCall(1f, StartTwitch, ignoreTimeScale: true));
    }

    private void StartTwitch()
    {
        _previewTwitchTween.KillAndNull();
        var twitch = Tweens.Sequence();
        twitch.Append(_previewRectTransform.TweenShakeRotation(_twitchDuration, new Vector3(0f, 0f, _twitchStrength), _twitchVibrato, 90f, true));
        twitch.AppendInterval(_twitchGapDelay);
        // Loops for ever, one shake every 0.6 + 1.5 = 2.1 s by default, which is why it is not
        // appended to the main sequence: that would never finish.
        twitch.SetLoops(-1);
        _previewTwitchTween = twitch;
    }

    // The bar's text changes every frame of the fill; the 101 texts it can show are made once.
    private static readonly string[] PercentTexts = Enumerable.Range(0, 101).Select(v => string.Format(CultureInfo.InvariantCulture, "{0}%", v)).ToArray();

    private static string Percent(int value) =>
        (uint)value < (uint)PercentTexts.Length ? PercentTexts[value] : string.Format(CultureInfo.InvariantCulture, "{0}%", value);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _previewTwitchTween.KillAndNull();
        _previewPulseTween.KillAndNull();
    }
}
