using System;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Shell.UIKit;
using Shell.Widgets;

namespace SalaryNego;

/// <summary>
/// The budget line and the Deal, Reject and Offer buttons. Each button sits in a parent node: that parent is
/// what grows, shrinks, hides and widens.
/// </summary>
public sealed class SalaryNegoSelectionView : Behaviour
{
    /// <summary>Width over height of the layout the buttons were sized on (90:195).</summary>
    public const float ReferenceAspect = 0.46153846f;

    // Set in the scene.
    internal Text _maxBudgetText;
    internal float _budgetShowDuration = 0.35f;
    internal float _budgetHideDuration = 0.35f;
    internal ButtonView _approveButton;
    internal Text _approveText;
    internal ButtonView _rejectButton;
    internal Text _rejectText;
    internal ButtonView _offerButton;
    internal Text _offerText;
    internal float _buttonShowDuration = 0.35f;
    internal float _buttonHideDuration = 0.35f;
    internal float _buttonSizeOn90per195 = 195f;
    internal float _maxButtonWidth = 220f;

    private float? _rejectHomeX;
    private float? _approveHomeX;

    public Action ApproveCallback;
    public Action RejectCallback;
    public Action OfferCallback;

    public Text MaxBudgetText => _maxBudgetText;
    public Text OfferText => _offerText;
    public ButtonView ApproveButton => _approveButton;
    public ButtonView RejectButton => _rejectButton;
    public ButtonView OfferButton => _offerButton;

    protected override void Awake()
    {
        _approveButton.ClickCallback += () => ApproveCallback?.Invoke();
        _rejectButton.ClickCallback += () => RejectCallback?.Invoke();
        _offerButton.ClickCallback += () => OfferCallback?.Invoke();
        float aspect = Screen.Height > 0 ? Screen.Width / (float)Screen.Height : 0f;
        float? width = WideButtonWidth(aspect, _buttonSizeOn90per195, _maxButtonWidth);
        if (width is not { } w) return;
        foreach (var button in Buttons) SetWidth(Parent(button), w);
    }

    /// <summary>The buttons' width on a screen wider than the reference, capped; null where the layout's widths stay.</summary>
    public static float? WideButtonWidth(float aspect, float sizeOnReference, float maxWidth) =>
        aspect > ReferenceAspect ? MathF.Min(aspect * sizeOnReference / ReferenceAspect, maxWidth) : null;

    public void Localize(BaseL10NManager l10n)
    {
        if (l10n == null) return;
        _approveText.Value = l10n.Locallise("SalaryNego.Deal", _approveText.Value);
        _rejectText.Value = l10n.Locallise("SalaryNego.Reject", _rejectText.Value);
    }

    /// <summary>
    /// Shows or hides Offer. Without it the other two close in on the middle, keeping the gap they had beside it,
    /// so the last ask shows a pair and not a hole where Offer stood.
    /// </summary>
    public void SetOfferButtonActive(bool value)
    {
        Parent(_offerButton).GameObject.SetActive(value);
        _rejectHomeX ??= Parent(_rejectButton).AnchoredPosition.X;
        _approveHomeX ??= Parent(_approveButton).AnchoredPosition.X;
        float offerX = Parent(_offerButton).AnchoredPosition.X;
        PlaceX(Parent(_rejectButton), value ? _rejectHomeX.Value : PairX(_rejectHomeX.Value, offerX));
        PlaceX(Parent(_approveButton), value ? _approveHomeX.Value : PairX(_approveHomeX.Value, offerX));
    }

    /// <summary>Halfway from the Offer slot to the button's own, which centres the two around that slot.</summary>
    private static float PairX(float homeX, float offerX) => offerX + (homeX - offerX) * 0.5f;

    private static void PlaceX(RectTransform rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    public Tween AnimateBudgetTextShow() => _maxBudgetText.TweenFade(1f, _budgetShowDuration).SetEase(Ease.Linear);

    public Tween AnimateBudgetTextHide() => _maxBudgetText.TweenFade(0f, _budgetHideDuration).SetEase(Ease.Linear);

    public void SetBudgetTextAlpha(float alpha) => _maxBudgetText.Color = _maxBudgetText.Color with { A = alpha };

    public Sequence AnimateButtonsShow() => ScaleButtons(1f, _buttonShowDuration, Ease.OutBack);

    public Sequence AnimateButtonsHide() => ScaleButtons(0f, _buttonHideDuration, Ease.InSine);

    public void SetButtonsScale(float scale)
    {
        foreach (var button in Buttons) Parent(button).LocalScale = new Vector3(scale);
    }

    /// <summary>Takes presses on all three, or on none.</summary>
    public void SetButtonsEnabled(bool value)
    {
        foreach (var button in Buttons) button.SetIsButtonEnabled(value);
    }

    public void SetMaxBudgetText(string text) => _maxBudgetText.Value = text ?? "";

    public void SetOfferText(string text) => _offerText.Value = text ?? "";

    public static void SetWidth(RectTransform rect, float width) => rect.SizeDelta = new Vector2(width, rect.SizeDelta.Y);

    private ButtonView[] Buttons => new[] { _approveButton, _rejectButton, _offerButton };

    private static RectTransform Parent(ButtonView button) => (RectTransform)button.Transform.Parent;

    private Sequence ScaleButtons(float scale, float duration, Ease ease)
    {
        var seq = Tweens.Sequence();
        foreach (var button in Buttons) seq.Join(Parent(button).TweenScale(scale, duration).SetEase(ease));
        return seq;
    }
}
