/*
 * Supplies the slide sequences and the fill animation of a single-bar panel, leaving the tween
 * building to SlidingPanel. The base View obtains the show and hide sequences through the two
 * overrides, while the bar runs on its own tween.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Talsen;
using Talsen.Extension;

namespace Shell.Hud;

/// <summary>A slim stage bar with one caption; the HUD only ever hides and resets it.</summary>
public sealed class StageInfoView : View
{
    // Set by the HUD template.
    internal RectTransform _rectTransform;
    internal Image _barFillImage;
    internal Text _barText;
    internal Vector2 _showPos;
    internal float _showDuration = 0.4f;
    internal Vector2 _hidePos;
    internal float _hideDuration = 0.3f;
    internal float _barDuration = 0.4f;

    private Tween _barTween;

    public void SetBarText(string text) => _barText.Value = text;

    /// <summary>
    /// Passing the field by reference lets the helper kill the running fill and store the new one
    /// here, where OnDestroy can reach it.
    /// </summary>
    public Tween AnimateBar(float pct) => SlidingPanel.RestartBar(ref _barTween, _barFillImage, pct, _barDuration);

    protected override Sequence MakeShowSequence() => SlidingPanel.Show(_rectTransform, _hidePos, _showPos, _showDuration);

    protected override Sequence MakeHideSequence() => SlidingPanel.Hide(_rectTransform, _hidePos, _hideDuration);

    protected override void OnDestroy() => _barTween.KillAndNull();
}
