/*
 * Draws one shop card from its data and reports two separate clicks, one on the card itself and
 * one on its button. SetData stores the data and UpdateView puts it on screen, so the two are
 * called in that order. The button has three looks: the price for a prop not owned, the use text
 * for an owned one, and no button but a label for the one in use. Scene references that are
 * missing are skipped.
 */
using System;
using System.Globalization;
using Engine;
using Engine.UI;
using Services.Localisation;
using Shell.Motion;
using Shell.UIKit;
using Shell.Widgets;

namespace House;

/// <summary>One card of the shop panel: the prop's picture, and its price, the use button or the used label.</summary>
public sealed partial class HouseItemUI : Behaviour
{
    public const string UseKey = "House.Item.Use";
    public const string UsedKey = "House.Item.Used";

    // Set in the scene.
    internal Image _backgroundImage;
    internal Color _bgDefaultColor = Color.White;
    internal Color _bgPreviewColor = Color.White;
    internal Button _cardButton;
    internal Image _itemImage;
    internal ButtonView _button;
    internal L10NString _useL10N = new(UseKey, "USE");
    internal L10NString _usedL10N = new(UsedKey, "IN USE");
    internal Text _buttonText;
    internal Text _usedText;
    internal Image _tutorialHandImage;
    internal ScaleTweener _tutorialScaleTweener;

    /// <summary>
    /// Text for the button of an owned prop, kept here because UpdateView picks between it and the
    /// price on each redraw.
    /// </summary>
    private string _useString = "";

    public Data CurrentData { get; private set; } = new();

    public Action<HouseItemUI> CardCallback;
    public Action<HouseItemUI> ButtonCallback;

    public ButtonView ActionButton => _button;
    public Text ButtonText => _buttonText;
    public Text UsedText => _usedText;
    public Image BackgroundImage => _backgroundImage;
    public bool IsTutorialViewEnabled => _tutorialHandImage != null && _tutorialHandImage.GameObject.ActiveSelf;

    protected override void Awake()
    {
        _cardButton?.OnClick.AddListener(OnCardClicked);
        if (_button != null) _button.ClickCallback += OnButtonClicked;
        // Starts from the string's own value, so the button has a text before Localise has run.
        _useString = _useL10N.Value ?? "";
        // The hand starts hidden and stays so until the tutorial asks for it.
        SetTutorialViewEnabled(false);
    }

    protected override void OnDestroy()
    {
        _cardButton?.OnClick.RemoveListener(OnCardClicked);
        if (_button != null) _button.ClickCallback -= OnButtonClicked;
    }

    private void OnCardClicked() => CardCallback?.Invoke(this);

    private void OnButtonClicked() => ButtonCallback?.Invoke(this);

    public void SetData(Data data) => CurrentData = data ?? new Data();

    public void UpdateView()
    {
        var data = CurrentData;
        if (_backgroundImage != null) _backgroundImage.Color = data.IsOnPreview ? _bgPreviewColor : _bgDefaultColor;
        if (_itemImage != null) _itemImage.Sprite = data.Sprite;
        // Both flags are needed: a prop marked used but not owned still gets the button with its
        // price.
        if (data.IsOwned && data.IsUsed)
        {
            _button?.GameObject.SetActive(false);
            SetUsedLabel(true);
            return;
        }
        // The button is switched on again because an earlier redraw may have hidden it for a prop
        // in use.
        _button?.GameObject.SetActive(true);
        SetUsedLabel(false);
        if (_buttonText != null)
            _buttonText.Value = data.IsOwned
                ? _useString
                : StringUtil.FormatCurrency(data.Price.ToString(CultureInfo.InvariantCulture));
    }

    private void SetUsedLabel(bool value)
    {
        if (_usedText != null) _usedText.Enabled = value;
    }

    /// <summary>
    /// The used label changes at once, while the new use text appears on the button only at the
    /// next UpdateView. A null manager leaves both texts as they are.
    /// </summary>
    public void Localise(BaseL10NManager l10nManager)
    {
        if (l10nManager == null) return;
        if (_usedText != null) _usedText.Value = l10nManager.Localise(_usedL10N);
        _useString = l10nManager.Localise(_useL10N);
    }

    public void SetTutorialViewEnabled(bool value)
    {
        // The hand image and its scaling are handled separately, so either may be missing from the
        // scene.
        if (_tutorialHandImage != null) _tutorialHandImage.GameObject.SetActive(value);
        if (_tutorialScaleTweener == null) return;
        if (value) _tutorialScaleTweener.Play();
        else _tutorialScaleTweener.Stop();
    }
}
