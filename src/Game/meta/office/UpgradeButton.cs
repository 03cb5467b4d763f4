/*
 * Holds two pieces of state, which face is shown and whether it can be pressed, and refreshes the
 * views when either is set. Awake hooks the view updates onto the change callbacks, so
 * SetButtonType redraws only once Awake has run, while SetIsButtonEnabled updates the faces
 * directly and the decor through its callback. Hints are switched separately, and a click is
 * passed to the callback of the face pressed.
 */
using System;
using Engine;
using Engine.UI;
using Services.Localisation;
using Shell.Widgets;

namespace Home;

/// <summary>
/// The office upgrade button: a pay face with the price, or a video face for a free upgrade, with the decor
/// (sparkles) shown while it can be pressed and the hints (a hand) for the very first, affordable purchase.
/// </summary>
public sealed class UpgradeButton : Behaviour
{
    public enum ButtonType
    {
        Default = 0,
        Ad = 1,
    }

    public const string UpgradeKey = "Home.Upgrade";
    public const string FreeUpgradeKey = "Home.FreeUpgrade";

    // Set in the scene.
    internal ButtonView _button;
    internal ButtonView _adButton;
    internal Text _upgradeText;
    internal Text _freeUpgradeText;
    internal Text _costText;
    internal GameObject[] _decorGOs = Array.Empty<GameObject>();
    internal GameObject[] _hintGOs = Array.Empty<GameObject>();

    public ButtonType CurrentButtonType { get; private set; }
    public bool IsButtonEnabled { get; private set; } = true;
    /// <summary>
    /// Awake adds the view updates to this field and the next, so other listeners must join with
    /// +=; a plain assignment after Awake would drop them.
    /// </summary>
    public Action<ButtonType> ButtonTypeChangedCallback;
    public Action<bool> IsButtonEnabledChangedCallback;
    public Action ClickCallback;
    public Action AdClickCallback;

    public ButtonView PayButton => _button;
    public ButtonView AdButton => _adButton;
    public Text CostText => _costText;
    /// <summary>
    /// The first object stands for the whole list because SetHintActive switches them together; an
    /// empty list gives false.
    /// </summary>
    public bool IsHintActive => _hintGOs.Length > 0 && _hintGOs[0].ActiveSelf;
    public bool IsDecorActive => _decorGOs.Length > 0 && _decorGOs[0].ActiveSelf;

    protected override void Awake()
    {
        if (_button != null) _button.ClickCallback += () => ClickCallback?.Invoke();
        if (_adButton != null) _adButton.ClickCallback += () => AdClickCallback?.Invoke();
        // Carries the enabled state over to the new face: disabling the pay face and then
        // switching to Ad shows a disabled video face.
        ButtonTypeChangedCallback += _ => UpdateButtonViews(IsButtonEnabled);
        IsButtonEnabledChangedCallback += UpdateDecorViews;
    }

    public void Localise(BaseL10NManager l10n)
    {
        if (l10n == null) return;
        if (_upgradeText != null) _upgradeText.Value = l10n.Locallise(UpgradeKey, _upgradeText.Value);
        if (_freeUpgradeText != null) _freeUpgradeText.Value = l10n.Locallise(FreeUpgradeKey, _freeUpgradeText.Value);
    }

    public void SetButtonType(ButtonType type)
    {
        CurrentButtonType = type;
        ButtonTypeChangedCallback?.Invoke(type);
    }

    public void SetIsButtonEnabled(bool value)
    {
        IsButtonEnabled = value;
        UpdateButtonViews(value);
        IsButtonEnabledChangedCallback?.Invoke(value);
    }

    public void SetHintActive(bool value)
    {
        foreach (var go in _hintGOs) go?.SetActive(value);
    }

    public void SetCostText(string value)
    {
        if (_costText != null) _costText.Value = value;
    }

    public void UpdateButtonViews(bool value)
    {
        // Only the visible face receives the enabled state; the hidden one keeps its old state
        // until a type change shows it and passes through here again.
        bool ad = CurrentButtonType == ButtonType.Ad;
        _button?.GameObject.SetActive(!ad);
        _adButton?.GameObject.SetActive(ad);
        (ad ? _adButton : _button)?.SetIsButtonEnabled(value);
    }

    public void UpdateDecorViews(bool value)
    {
        foreach (var go in _decorGOs) go?.SetActive(value);
    }
}
