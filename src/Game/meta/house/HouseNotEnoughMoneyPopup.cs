/*
 * Fades a canvas group in and out to tell the player that money is short, with one button that
 * asks for an ad and one that closes. The ad button only passes the click on to AdsCallback, while
 * the close button hides the popup by itself. Showing and hiding share one tween field, and each
 * finishes the previous motion before building its own, so their end states for visibility and
 * touch are applied in order.
 */
using System;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Shell.Widgets;

namespace House;

/// <summary>Shown when the money does not reach a price: offers a rewarded video for money.</summary>
public sealed class HouseNotEnoughMoneyPopup : Behaviour
{
    public const string TitleKey = "House.NotEnoughMoney.Title";
    public const string DescriptionKey = "House.NotEnoughMoney.Description";
    public const string WatchAdKey = "House.NotEnoughMoney.WatchAd";

    // Set in the scene.
    internal CanvasGroup _canvasGroup;
    internal Text _titleText;
    internal Text _titleShadowText;
    internal Text _contentText;
    internal Text _moneyText;
    internal ButtonView _adsButton;
    internal Text _adsButtonText;
    internal Button _closeButton;
    internal float _showDuration = 0.15f;
    internal float _hideDuration = 0.15f;

    /// <summary>
    /// Null until a show or hide has first run its callback; IsShown reads that as false.
    /// </summary>
    private bool? _isShown;
    private Tween _showHideTween;

    public Action AdsCallback;

    public bool IsShown => _isShown ?? false;
    public CanvasGroup CanvasGroup => _canvasGroup;
    public ButtonView AdsButton => _adsButton;
    public Button CloseButton => _closeButton;
    public Text MoneyText => _moneyText;

    protected override void Awake()
    {
        if (_adsButton != null) _adsButton.ClickCallback += OnAds;
        _closeButton?.OnClick.AddListener(OnClose);
    }

    protected override void OnDestroy()
    {
        if (_adsButton != null) _adsButton.ClickCallback -= OnAds;
        _closeButton?.OnClick.RemoveListener(OnClose);
        // Killed rather than completed, so the remaining steps do not touch the canvas group
        // during teardown.
        _showHideTween?.Kill();
    }

    private void OnAds() => AdsCallback?.Invoke();

    private void OnClose() => AnimateHide();

    public void Localise(BaseL10NManager l10nManager)
    {
        if (l10nManager == null) return;
        if (_titleText != null) _titleText.Value = l10nManager.Locallise(TitleKey, _titleText.Value);
        // Copies the title just set above, so it must stay after that line for the two to match.
        if (_titleShadowText != null && _titleText != null) _titleShadowText.Value = _titleText.Value;
        if (_contentText != null) _contentText.Value = l10nManager.Locallise(DescriptionKey, _contentText.Value);
        if (_adsButtonText != null) _adsButtonText.Value = l10nManager.Locallise(WatchAdKey, _adsButtonText.Value);
    }

    public void SetMoneyText(string text)
    {
        if (_moneyText != null) _moneyText.Value = text;
    }

    /// <summary>
    /// IsShown turns true and touch comes on only after the fade, so for the first 0.15 seconds by
    /// default the popup still counts as not shown.
    /// </summary>
    public Tween AnimateShow()
    {
        // Jumps a running hide to its end first; otherwise its callback could later set the alpha
        // to zero and turn touch off on a popup being shown.
        _showHideTween?.Complete();
        var sequence = Tweens.Sequence();
        sequence.Append(_canvasGroup.TweenFade(1f, _showDuration).SetEase(Ease.Linear));
        sequence.AppendCallback(() =>
        {
            _isShown = true;
            HouseUIAnimations.SetTouchable(_canvasGroup, true);
        });
        _showHideTween = sequence;
        return sequence;
    }

    /// <summary>Gone from sight at the first step; the fade only holds it transparent.</summary>
    public Tween AnimateHide()
    {
        _showHideTween?.Complete();
        var sequence = Tweens.Sequence();
        sequence.AppendCallback(() =>
        {
            _isShown = false;
            _canvasGroup.Alpha = 0f;
            HouseUIAnimations.SetTouchable(_canvasGroup, false);
        });
        // The alpha is already 0 here, so this adds only time: the returned tween ends after
        // _hideDuration, though IsShown is false from the first step.
        sequence.Append(_canvasGroup.TweenFade(0f, _hideDuration).SetEase(Ease.Linear));
        _showHideTween = sequence;
        return sequence;
    }
}
