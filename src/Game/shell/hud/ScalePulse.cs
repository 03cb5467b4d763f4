/*
 * Pulses its object's scale between 1 and a set size until stopped; Play may be called again to
 * restart it.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Talsen.Extension;

namespace Shell.Hud;

/// <summary>An endless grow-and-shrink of its own object, started and stopped by its owner.</summary>
public sealed class ScalePulse : Behaviour
{
    internal float _scale = 1.15f;
    internal float _duration = 0.6f;

    private Tween _tween;

    public bool IsPlaying => _tween != null && _tween.IsActive;

    public void Play()
    {
        _tween.KillAndNull();
        // A stopped pulse leaves the scale where it was, so without this reset the next one would
        // swing from that size.
        Transform.LocalScale = Vector3.One;
        _tween = Transform.TweenScale(_scale, _duration).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void Stop()
    {
        _tween.KillAndNull();
        _tween = null;
    }

    protected override void OnDestroy() => Stop();
}
