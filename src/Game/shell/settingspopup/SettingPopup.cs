using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Services.Sdk;
using Shell.Widgets;
using Talsen.Extension;

namespace Shell.SettingsPopup;

/// <summary>
/// The settings panel: a vibration switch with a sliding sign, feedback mail, privacy, the publisher's page
/// for game makers and the app's version. Each button only raises its action.
/// </summary>
public sealed class SettingPopup : Behaviour
{
    public const string TitleKey = "UI.Settings.Settings";
    public const string VersionNumber = "1.2.0";
    public const string BuildNumber = "1727";

    // Set by the popup's template.
    internal Button _closeButton;
    internal Text _titleText;
    internal Button[] _vibrateButtons = Array.Empty<Button>();
    internal RectTransform _vibrateOffRectTransform;
    internal RectTransform _vibrateOnRectTransform;
    internal RectTransform _vibrateSignRectTransform;
    internal Image _vibrateSignImage;
    internal Texture _vibrateOnSprite;
    internal Texture _vibrateOffSprite;
    internal ButtonView _emailButton;
    internal Button _privacyPolicyButton;
    internal Text _privacyPolicyText;
    internal Text _versionNumberText;
    internal Button _bannerButton;

    public Action ToggleVibrateCallback;
    public Action EmailCallback;
    public Action PrivacyPolicyCallback;
    public Action BannerCallback;

    private Tween _vibrateSignTween;

    public static string VersionText => string.Format(CultureInfo.InvariantCulture, "v{0} ({1})", VersionNumber, BuildNumber);

    private bool _wired;

    protected override void Awake() => Wire();

    /// <summary>
    /// Hooks the buttons up and writes the version. The popup waits switched off until first opened, so its
    /// template calls this at once rather than leaving it to the first activation.
    /// </summary>
    internal void Wire()
    {
        if (_wired) return;
        _wired = true;
        _closeButton?.OnClick.AddListener(OnCloseButtonClicked);
        foreach (var button in _vibrateButtons) button.OnClick.AddListener(OnToggeVibrateButtonClicked);
        if (_emailButton != null) _emailButton.ClickCallback += OnEmailButtonClicked;
        _privacyPolicyButton?.OnClick.AddListener(OnPrivacyPolicyClicked);
        _bannerButton?.OnClick.AddListener(OnBannerButtonClicked);
        if (_versionNumberText != null)
        {
            _versionNumberText.GameObject.SetActive(true);
            _versionNumberText.Value = VersionText;
        }
    }

    protected override void OnDestroy()
    {
        _closeButton?.OnClick.RemoveListener(OnCloseButtonClicked);
        foreach (var button in _vibrateButtons) button.OnClick.RemoveListener(OnToggeVibrateButtonClicked);
        if (_emailButton != null) _emailButton.ClickCallback -= OnEmailButtonClicked;
        _privacyPolicyButton?.OnClick.RemoveListener(OnPrivacyPolicyClicked);
        _bannerButton?.OnClick.RemoveListener(OnBannerButtonClicked);
        _vibrateSignTween.KillAndNull();
    }

    public void OnCloseButtonClicked() => Hide();

    public void OnToggeVibrateButtonClicked() => ToggleVibrateCallback?.Invoke();

    public void OnEmailButtonClicked() => EmailCallback?.Invoke();

    public void OnPrivacyPolicyClicked() => PrivacyPolicyCallback?.Invoke();

    public void OnBannerButtonClicked() => BannerCallback?.Invoke();

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    public void Localise(BaseL10NManager l10nManager)
    {
        _titleText.Value = l10nManager.Locallise(TitleKey, _titleText.Value);
        // The desktop SDK has no consent screen of its own and answers an empty label; the button keeps its own.
        string privacy = Umbrella.GDPR.GetPrivacyButtonText();
        if (!string.IsNullOrEmpty(privacy)) _privacyPolicyText.Value = privacy;
    }

    /// <summary>Slides the sign to the on or off mark and spins it once on the way.</summary>
    public Tween AnimateVibrate(bool value, float duration)
    {
        _vibrateSignTween.KillAndNull();
        _vibrateSignImage.Sprite = value ? _vibrateOnSprite : _vibrateOffSprite;
        var target = (value ? _vibrateOnRectTransform : _vibrateOffRectTransform).AnchoredPosition;
        var sequence = Tweens.Sequence();
        sequence.Append(_vibrateSignRectTransform.TweenAnchorPos(target, duration));
        sequence.Join(Spin(_vibrateSignRectTransform, duration));
        _vibrateSignTween = sequence;
        return sequence;
    }

    /// <summary>One full turn about the forward axis added to wherever the sign stands.</summary>
    private static Tween Spin(Transform t, float duration)
    {
        var start = Quaternion.Identity;
        float turned = 0f;
        return Tweens.Float(0f, 360f, duration, degrees =>
        {
            if (turned == 0f) start = t.LocalRotation;
            turned = degrees;
            t.LocalRotation = start * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        }).SetTarget(t);
    }
}
