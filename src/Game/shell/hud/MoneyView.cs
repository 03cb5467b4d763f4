using System.Globalization;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.UIKit;
using Talsen.Extension;

namespace Shell.Hud;

/// <summary>The money counter: counts up or down to each new balance from the number it shows.</summary>
public sealed class MoneyView : Behaviour
{
    // Set by the HUD template.
    internal Text _moneyText;
    internal float _animateDuration = 0.6f;

    private int _currentValue;
    private Tween _tween;

    /// <summary>The number on show (mid-count, the number reached so far).</summary>
    public int CurrentValue => _currentValue;

    public void UpdateMoneyView(int money)
    {
        _tween.KillAndNull();
        _currentValue = money;
        _moneyText.Value = Format(money);
    }

    public void AnimateMoneyView(int money)
    {
        _tween.KillAndNull();
        _tween = Tweens.Float(_currentValue, money, _animateDuration, OnAnimateUpdate);
    }

    // Each step keeps the "$": a counter that lost it mid-game would read as a different number.
    private void OnAnimateUpdate(float value)
    {
        _currentValue = (int)MathF.Round(value, MidpointRounding.ToEven);
        _moneyText.Value = Format(_currentValue);
    }

    private static string Format(int money) => StringUtil.FormatCurrency(money.ToString(CultureInfo.InvariantCulture));

    protected override void OnDestroy() => _tween.KillAndNull();
}
