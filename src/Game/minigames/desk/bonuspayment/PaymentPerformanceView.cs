/*
 * Runs one employee's card: the stars, the amount paid and the swelling of that amount while notes
 * arrive. The text's own colour is taken once, before a tween can tint it, and the unhighlight
 * tween goes back to it. Highlight and unhighlight share one tween field, and each kills what is
 * there before it starts, so the two do not write the same scale and colour at once.
 */
using System;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;

namespace Minigames.Desk.BonusPayment;

/// <summary>An employee's card: one to three performance stars and the money paid so far, which swells while paid.</summary>
public sealed class PaymentPerformanceView : Behaviour
{
    public Text _moneyText;
    public Text _performanceText;
    public RectTransform[] _starRectTransforms = Array.Empty<RectTransform>();
    public Color _highlightColor = new(0x2E9E4F);
    public float _highlightScale = 1.4f;
    public float _highlightDuration = 0.4f;
    public float _unhighlightDuration = 0.3f;
    public Color _defaultColor;
    public Tween _highlightTween;
    private bool _hasDefault;

    protected override void Awake() => TakeDefaultColor();

    /// <summary>
    /// Called from Awake and again before each tween. The flag keeps a later call from taking a
    /// half-tinted colour as the default; while the text is missing the flag stays false, so a
    /// later call can still take it.
    /// </summary>
    private void TakeDefaultColor()
    {
        if (_hasDefault || _moneyText == null) return;
        _defaultColor = _moneyText.Color;
        _hasDefault = true;
    }

    public void Localise(BaseL10NManager l10nManager)
    {
        if (_performanceText != null && l10nManager != null)
            _performanceText.Value = l10nManager.Locallise("BonusPayment.UI.Performance", _performanceText.Value);
    }

    public void SetStarActive(int activeCount)
    {
        // The lowest indices light first: a count of 2 on three stars shows 0 and 1 and hides 2.
        // Zero hides them all.
        for (int i = 0; i < _starRectTransforms.Length; i++)
            _starRectTransforms[i]?.GameObject.SetActive(i < activeCount);
    }

    /// <summary>How many stars are shown.</summary>
    public int ActiveStars
    {
        get
        {
            int n = 0;
            foreach (var star in _starRectTransforms) if (star != null && star.GameObject.ActiveSelf) n++;
            return n;
        }
    }

    public void SetMoneyText(int value)
    {
        if (_moneyText != null) _moneyText.Value = MoneyText.Of(value);
    }

    public Tween AnimateHiglightMoney()
    {
        TakeDefaultColor();
        _highlightTween?.Kill();
        if (_moneyText == null) return null;
        var text = _moneyText;
        _highlightTween = Tweens.Sequence()
            .Append(text.RectTransform.TweenScale(_highlightScale, _highlightDuration).SetEase(Ease.OutBack, 2.5f))
            .Join(Tweens.To(() => text.Color, c => text.Color = c, _highlightColor, _highlightDuration))
            .SetTarget(this);
        return _highlightTween;
    }

    /// <summary>
    /// Heads for scale 1 and the stored colour, so it also suits a card that was not highlighted.
    /// Gives null when there is no text.
    /// </summary>
    public Tween AnimateUnhiglightMoney()
    {
        TakeDefaultColor();
        _highlightTween?.Kill();
        if (_moneyText == null) return null;
        var text = _moneyText;
        _highlightTween = Tweens.Sequence()
            .Append(text.RectTransform.TweenScale(1f, _unhighlightDuration))
            .Join(Tweens.To(() => text.Color, c => text.Color = c, _defaultColor, _unhighlightDuration))
            .SetTarget(this);
        return _highlightTween;
    }

    /// <summary>
    /// Both sequences carry this view as their target, which is how they are found and ended here.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(this);
}
