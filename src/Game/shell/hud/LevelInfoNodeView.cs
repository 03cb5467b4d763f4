/*
 * Draws one stage marker, either snapped to a resting state or played through a tween that the
 * caller can nest in a longer sequence. Each of the four public methods first kills the tween held
 * in _tween, so a new look replaces the animation before it. Both animations set their starting
 * look in an opening callback, which runs when playback reaches them and not when they are built.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Talsen.Extension;
using Shell.UIKit;

namespace Shell.Hud;

/// <summary>One stage of the day panel: a circle that turns to the complete colour and a tick that pops in and hops.</summary>
public sealed class LevelInfoNodeView : Behaviour
{
    // Set by the HUD template.
    internal Image _circleImage;
    internal Color _defaultColor = ScreenPalette.Track;
    internal Color _completeColor = ScreenPalette.Mint;
    internal Image _checkImage;
    /// <summary>
    /// Resting place of the tick: the pop-in happens here, and a hop both starts and ends here.
    /// </summary>
    internal Vector2 _checkFlyFromPos;
    internal Vector2 _checkFlyToPos = new(0f, 24f);
    internal GameObject _completeParticle;

    private Tween _tween;

    public void UpdateNormalView()
    {
        _tween.KillAndNull();
        _circleImage.Color = _defaultColor;
        _checkImage.Enabled = false;
        SetParticle(false);
    }

    public void UpdateCompleteView()
    {
        _tween.KillAndNull();
        _circleImage.Color = _completeColor;
        _checkImage.Enabled = true;
        SetParticle(false);
    }

    /// <summary>
    /// The colour change runs first and the tick grows afterwards, so the length is the sum of both
    /// durations: 0.3 and 0.35 give 0.65 seconds. OutBack swings past full scale before settling,
    /// which makes the pop.
    /// </summary>
    public Tween AnimateCompleteView(float colorDuration, float checkDuration)
    {
        _tween.KillAndNull();
        var check = _checkImage.RectTransform;
        var sequence = Tweens.Sequence();
        sequence.AppendCallback(() =>
        {
            _circleImage.Color = _defaultColor;
            _checkImage.Enabled = true;
            check.LocalScale = Vector3.Zero;
            check.AnchoredPosition = _checkFlyFromPos;
            SetParticle(false);
        });
        sequence.Append(_circleImage.TweenColor(_completeColor, colorDuration));
        sequence.Append(check.TweenScale(1f, checkDuration).SetEase(Ease.OutBack));
        sequence.AppendCallback(() => SetParticle(true));
        _tween = sequence;
        return sequence;
    }

    /// <summary>
    /// Goes out and back, each leg taking the full duration, so 0.25 gives a hop of 0.5 seconds.
    /// Ending where it began lets the hop loop without a jump.
    /// </summary>
    public Tween AnimateCheckFly(float duration)
    {
        _tween.KillAndNull();
        var check = _checkImage.RectTransform;
        var sequence = Tweens.Sequence();
        sequence.AppendCallback(() =>
        {
            _circleImage.Color = _completeColor;
            _checkImage.Enabled = true;
            check.LocalScale = Vector3.One;
            check.AnchoredPosition = _checkFlyFromPos;
            SetParticle(false);
        });
        sequence.Append(check.TweenAnchorPos(_checkFlyToPos, duration));
        sequence.Append(check.TweenAnchorPos(_checkFlyFromPos, duration));
        _tween = sequence;
        return sequence;
    }

    private void SetParticle(bool active)
    {
        // The particle object is optional; a node without one skips the effect.
        if (_completeParticle != null) _completeParticle.SetActive(active);
    }

    protected override void OnDestroy() => _tween.KillAndNull();
}
