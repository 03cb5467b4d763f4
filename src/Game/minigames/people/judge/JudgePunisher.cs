/*
 * Relays clicks on its two buttons to whatever ScoldCallback and FireCallback hold at that moment,
 * and hands its show and hide tweens back to the caller, which decides when they run against
 * SetButtonsEnabled.
 */
using System;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Shell.Widgets;

namespace Judge;

/// <summary>The panel that offers to scold or fire the colleague named guilty.</summary>
public sealed class JudgePunisher : Behaviour
{
    internal RectTransform _containerRectTransform;
    internal ButtonView _scoldButton;
    internal ButtonView _fireButton;
    internal Text _scoldText;
    internal Text _fireText;
    internal float _animateDuration = 0.3f;

    public Action ScoldCallback;
    public Action FireCallback;

    public RectTransform Container => _containerRectTransform;
    public ButtonView ScoldButton => _scoldButton;
    public ButtonView FireButton => _fireButton;
    public float AnimateDuration => _animateDuration;

    /// <summary>
    /// Both buttons must be assigned before this runs, because it subscribes to them without a null
    /// check.
    /// </summary>
    protected override void Awake()
    {
        _scoldButton.ClickCallback += OnScoldButtonClicked;
        _fireButton.ClickCallback += OnFireButtonClicked;
    }

    public void Localise(BaseL10NManager l10nManager)
    {
        if (l10nManager == null) return;
        // The words already on the label go in beside the key, and whatever comes back replaces
        // them.
        _scoldText.Value = l10nManager.Locallise("Judge.Scold", _scoldText.Value);
        _fireText.Value = l10nManager.Locallise("Judge.Fire", _fireText.Value);
    }

    /// <summary>Both live or both dead: once one punishment has begun the other must not start a second.</summary>
    public void SetButtonsEnabled(bool value)
    {
        _scoldButton.SetIsButtonEnabled(value);
        _fireButton.SetIsButtonEnabled(value);
    }

    /// <summary>
    /// OutBack overshoots full size before settling at 1. Hiding only scales to 0: the object stays
    /// active and its buttons keep their enabled state.
    /// </summary>
    public Tween AnimateShow() => _containerRectTransform.TweenScale(1f, _animateDuration).SetEase(Ease.OutBack);

    public Tween AnimateHide() => _containerRectTransform.TweenScale(0f, _animateDuration).SetEase(Ease.InSine);

    public void OnScoldButtonClicked() => ScoldCallback?.Invoke();

    public void OnFireButtonClicked() => FireCallback?.Invoke();
}
