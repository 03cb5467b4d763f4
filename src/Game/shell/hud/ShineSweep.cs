/*
 * Runs one endless tween sequence over a streak that must be assigned before Play is called. Play
 * restarts from the beginning, and disabling or destroying the component kills the loop; enabling
 * it again needs a new Play.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Talsen.Extension;

namespace Shell.Hud;

/// <summary>A pale streak that slides across a button from one anchored position to another, again and again.</summary>
public sealed class ShineSweep : Behaviour
{
    internal RectTransform _streak;
    internal Vector2 _from;
    internal Vector2 _to;
    internal float _duration = 0.7f;
    internal float _gap = 1.2f;

    private Tween _tween;

    public void Play()
    {
        _tween.KillAndNull();
        _streak.AnchoredPosition = _from;
        var sequence = Tweens.Sequence();
        sequence.Append(_streak.TweenAnchorPos(_to, _duration).SetEase(Ease.InOutSine));
        sequence.AppendInterval(_gap);
        // The streak waits at _to during the gap and only then jumps back, so a default cycle
        // lasts 1.9 seconds.
        sequence.AppendCallback(() => _streak.AnchoredPosition = _from);
        sequence.SetLoops(-1);
        _tween = sequence;
    }

    public void Stop() => _tween.KillAndNull();

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();
}
