/*
 * Draws the shop cards from one Data object and relays clicks to whoever owns the panel. Storing
 * data draws nothing, so callers use SetData first and then UpdateItemViews, and repeat the latter
 * after changing the data. Button and card clicks pass through private handlers to the public
 * callbacks; the card callbacks also hand over the panel, so the receiver can reach CurrentData.
 * Showing, hiding and instant placement go through one slide object that works on the same canvas
 * group.
 */
using System;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Shell.Widgets;

namespace House;

/// <summary>The shop panel: a card per purchasable prop of the open group, Back and the video-for-money button.</summary>
public sealed partial class HouseItemSelectionView : Behaviour
{
    // Set in the scene.
    internal CanvasGroup _canvasGroup;
    internal float _showY;
    internal float _hideY;
    internal ButtonView _backButton;
    internal ButtonView _addMoneyButton;
    internal Text _addMoneyText;
    internal HouseItemUI[] _itemUIs = Array.Empty<HouseItemUI>();
    internal float _showDuration = 0.3f;
    internal float _hideDuration = 0.3f;

    private readonly HousePanelSlide _slide = new();

    public Data CurrentData { get; private set; } = new();

    public Action BackCallback;
    public Action AddMoneyCallback;
    public Action<HouseItemSelectionView, HouseItemUI> ItemCardCallback;
    public Action<HouseItemSelectionView, HouseItemUI> ItemButtonCallback;

    public System.Collections.Generic.IReadOnlyList<HouseItemUI> ItemUIs => _itemUIs;
    public ButtonView BackButton => _backButton;
    public ButtonView AddMoneyButton => _addMoneyButton;
    public Text AddMoneyText => _addMoneyText;
    public CanvasGroup CanvasGroup => _canvasGroup;

    protected override void Awake()
    {
        if (_backButton != null) _backButton.ClickCallback += OnBack;
        if (_addMoneyButton != null) _addMoneyButton.ClickCallback += OnAddMoney;
        // Cards are reused for different props, so each one is wired once here, including those
        // that UpdateItemViews hides later.
        foreach (var card in _itemUIs)
        {
            card.CardCallback += OnCard;
            card.ButtonCallback += OnCardButton;
        }
    }

    protected override void OnDestroy()
    {
        _slide.Kill();
        if (_backButton != null) _backButton.ClickCallback -= OnBack;
        if (_addMoneyButton != null) _addMoneyButton.ClickCallback -= OnAddMoney;
    }

    private void OnBack() => BackCallback?.Invoke();
    private void OnAddMoney() => AddMoneyCallback?.Invoke();
    private void OnCard(HouseItemUI card) => ItemCardCallback?.Invoke(this, card);
    private void OnCardButton(HouseItemUI card) => ItemButtonCallback?.Invoke(this, card);

    /// <summary>
    /// Null becomes an empty Data, so readers of CurrentData need no null check.
    /// </summary>
    public void SetData(Data data) => CurrentData = data ?? new Data();

    /// <summary>Card i shows entry i; a card past the end of the list is hidden rather than left showing a stale prop.</summary>
    public void UpdateItemViews()
    {
        var list = CurrentData.ItemDataList;
        for (int i = 0; i < _itemUIs.Length; i++)
        {
            var card = _itemUIs[i];
            // With 3 entries and 5 cards, cards 0 to 2 are filled and cards 3 and 4 are hidden;
            // entries beyond the last card are not shown.
            bool has = i < list.Count;
            card.GameObject.SetActive(has);
            if (!has) continue;
            card.SetData(list[i]);
            card.UpdateView();
        }
    }

    /// <summary>
    /// Compares names case-sensitively and returns the first match, or null when no card carries
    /// the prop.
    /// </summary>
    public HouseItemUI GetHouseItemUI(string propName)
    {
        foreach (var card in _itemUIs)
            if (string.Equals(card.CurrentData.PropName, propName, StringComparison.Ordinal)) return card;
        return null;
    }

    public void Localise(BaseL10NManager l10nManager)
    {
        foreach (var card in _itemUIs) card.Localise(l10nManager);
    }

    public void SetAddMoneyText(string text)
    {
        if (_addMoneyText != null) _addMoneyText.Value = text;
    }

    public void DisableViewsForTutorial() => SetTutorialViewsActive(false);

    public void EnableViewsAfterTutorial() => SetTutorialViewsActive(true);

    /// <summary>
    /// Switches the buttons' whole objects and leaves the cards alone, so props can still be picked
    /// while both buttons are off.
    /// </summary>
    private void SetTutorialViewsActive(bool value)
    {
        _backButton?.GameObject.SetActive(value);
        _addMoneyButton?.GameObject.SetActive(value);
    }

    public Tween AnimateShow() => _slide.SlideTo(_canvasGroup, _showY, _showDuration, touchableAtEnd: true);

    public Tween AnimateHide() => _slide.SlideTo(_canvasGroup, _hideY, _hideDuration, touchableAtEnd: false);

    /// <summary>Where the hide ends, at once; touchability is left as it is.</summary>
    internal void PlaceHidden() => _slide.PlaceAt(_canvasGroup, _hideY);
}
