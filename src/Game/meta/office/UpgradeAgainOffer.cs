/*
 * Runs the popup from one tween sequence, which AnimateShow builds and Hide kills. The setting has
 * to be in place before AnimateShow, because the reject delay is read while the sequence is built.
 * The sequence's opening callback resets the panel and activates the object. Clicks go out through
 * the public callbacks: rejecting closes the panel, while claiming leaves it open for the
 * subscriber to deal with. The offered item key is only held for callers and does not affect the
 * animation.
 */
using System;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Services.Settings;
using Shell.Widgets;

namespace Home;

/// <summary>
/// After a paid upgrade, offers the next item for a video: the panel slides in, the picture turns from the
/// office before to the office after, and the way out appears only after a delay.
/// </summary>
public partial class UpgradeAgainOffer : Behaviour
{
    public const string TitleKey = "Home.UpgradeAgain";
    public const string ClaimKey = "General.Claim";
    public const string RejectKey = "Cosmetic.MissOut";
    public const float RejectShowDuration = 0.3f;

    // Set in the scene.
    internal RectTransform _contentRectTransform;
    internal RectTransform _portraitRectTransform;
    internal Image _portraitImage;
    internal Texture _portraitBeforeSprite;
    internal Texture _portraitAfterSprite;
    internal GameObject[] _decorGOs = Array.Empty<GameObject>();
    internal Text _titleText;
    internal ButtonView _claimButton;
    internal Text _claimButtonText;
    internal Button _rejectButton;
    internal Text _rejectButtonText;
    internal Vector2 _slideFromPos = new(0f, -1400f);
    internal float _slideDuration = 0.45f;
    internal float _portraitDelayDuration = 0.3f;
    internal float _portraitScaleDownSize = 0.85f;
    internal float _portraitScaleDownDuration = 0.15f;
    internal float _portraitScaleUpSize = 1.15f;
    internal float _portraitScaleUpDuration = 0.15f;
    internal float _portraitScaleNormalDuration = 0.2f;

    private Sequence _tween;
    private Vector2 _contentPosition;
    private bool _awoken;

    public Action HideCallback;
    public Action ClaimUpgradeCallback;
    public Action RejectCallback;

    public Setting CurrentSetting { get; set; }
    public string OfferItemKey { get; private set; }
    public bool IsShown => GameObject.ActiveSelf;
    public Button RejectButton => _rejectButton;
    public ButtonView ClaimButton => _claimButton;
    public Image PortraitImage => _portraitImage;

    /// <summary>From the start of the show until the reject button begins to grow.</summary>
    public float RejectDelay => _slideDuration + _portraitDelayDuration + _portraitScaleDownDuration + _portraitScaleUpDuration
        + _portraitScaleNormalDuration + (CurrentSetting?.DelayRejectDuration ?? 0f);

    protected override void Awake()
    {
        // AnimateShow also calls this directly. A second run would subscribe the claim handler
        // again, so one click would fire its callback twice, and could record the slid-out
        // position as the resting one.
        if (_awoken) return;
        _awoken = true;
        if (_contentRectTransform != null) _contentPosition = _contentRectTransform.AnchoredPosition;
        _rejectButton?.OnClick.AddListener(OnRejectButtonClicked);
        if (_claimButton != null) _claimButton.ClickCallback += OnClaimButtonClicked;
    }

    public void SetSetting(Setting setting) => CurrentSetting = setting;

    public void Initialize(BaseL10NManager l10n)
    {
        if (l10n == null) return;
        if (_titleText != null) _titleText.Value = l10n.Locallise(TitleKey, _titleText.Value);
        if (_claimButtonText != null) _claimButtonText.Value = l10n.Locallise(ClaimKey, _claimButtonText.Value);
        if (_rejectButtonText != null) _rejectButtonText.Value = l10n.Locallise(RejectKey, _rejectButtonText.Value);
    }

    public void SetOfferItemKey(string key) => OfferItemKey = key;

    public Tween AnimateShow()
    {
        // The resting position must be known before the opening callback moves the panel to
        // _slideFromPos, and the slide below takes it as its target.
        Awake();
        // Stops an unfinished show, whose remaining steps would otherwise drive the same panel,
        // portrait and button as the new one.
        _tween?.Kill();
        var s = Tweens.Sequence();
        s.AppendCallback(() =>
        {
            SetDecor(false);
            if (_portraitImage != null) _portraitImage.Sprite = _portraitBeforeSprite;
            GameObject.SetActive(true);
            // Zero scale keeps the reject button out of sight until the last step grows it to 1.
            if (_rejectButton != null) _rejectButton.Transform.LocalScale = Vector3.Zero;
            if (_contentRectTransform != null) _contentRectTransform.AnchoredPosition = _slideFromPos;
        });
        if (_contentRectTransform != null)
            s.Append(_contentRectTransform.TweenAnchorPos(_contentPosition, _slideDuration).SetEase(Ease.OutBack));
        s.AppendInterval(_portraitDelayDuration);
        if (_portraitRectTransform != null)
        {
            s.Append(_portraitRectTransform.TweenScale(_portraitScaleDownSize, _portraitScaleDownDuration));
            s.Append(_portraitRectTransform.TweenScale(_portraitScaleUpSize, _portraitScaleUpDuration));
        }
        // The picture changes while the portrait is at its largest, 1.05 s in with the default
        // durations, just before it settles back to 1.
        s.AppendCallback(() =>
        {
            if (_portraitImage != null) _portraitImage.Sprite = _portraitAfterSprite;
            SetDecor(true);
        });
        if (_portraitRectTransform != null) s.Append(_portraitRectTransform.TweenScale(1f, _portraitScaleNormalDuration));
        // With the defaults this pause starts at 0.45 + 0.3 + 0.15 + 0.15 + 0.2 = 1.25 s, so a
        // setting of 2 s lets the reject button grow from 3.25 s. That equals RejectDelay as long
        // as both transforms are set; a missing setting adds no wait.
        s.AppendInterval(CurrentSetting?.DelayRejectDuration ?? 0f);
        if (_rejectButton != null) s.Append(_rejectButton.Transform.TweenScale(1f, RejectShowDuration));
        _tween = s;
        return s;
    }

    public void Hide()
    {
        // Keeps pending steps from running after the hide, such as the opening callback, which
        // would activate the panel again.
        _tween?.Kill();
        GameObject.SetActive(false);
        HideCallback?.Invoke();
    }

    private void SetDecor(bool value)
    {
        foreach (var go in _decorGOs) go?.SetActive(value);
    }

    private void OnClaimButtonClicked() => ClaimUpgradeCallback?.Invoke();

    private void OnRejectButtonClicked()
    {
        // HideCallback therefore runs before RejectCallback.
        Hide();
        RejectCallback?.Invoke();
    }
}
