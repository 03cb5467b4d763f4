using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Talsen;
using Talsen.Extension;

namespace Shell.Hud;

/// <summary>The day header: the day number (with its shadow), the weekday and the day's progress bar.</summary>
public sealed class DayInfoView : View
{
    // Set by the HUD template.
    internal RectTransform _rectTransform;
    internal Text _dayText;
    internal Text _dayTextShadow;
    internal Text _dayNameText;
    internal Image _barFillImage;
    internal Vector2 _showPos;
    internal Vector2 _hidePos;
    internal float _showDuration = 0.4f;
    internal float _hideDuration = 0.3f;
    internal float _barDuration = 0.4f;

    private Tween _barTween;

    public void SetDay(string day, string dayName)
    {
        _dayText.Value = day;
        _dayTextShadow.Value = day;
        _dayNameText.Value = dayName;
    }

    /// <summary>Tweens the bar to <paramref name="pct"/>; callers complete the tween to set the bar at once.</summary>
    public Tween AnimateBar(float pct) => SlidingPanel.RestartBar(ref _barTween, _barFillImage, pct, _barDuration);

    protected override Sequence MakeShowSequence() => SlidingPanel.Show(_rectTransform, _hidePos, _showPos, _showDuration);

    protected override Sequence MakeHideSequence() => SlidingPanel.Hide(_rectTransform, _hidePos, _hideDuration);

    protected override void OnDestroy() => _barTween.KillAndNull();
}
