using System.Numerics;
using Engine.Tweening;
using Engine.UI;

namespace Shell.Hud;

/// <summary>The slide in and out that the HUD's header panels share.</summary>
internal static class SlidingPanel
{
    /// <summary>Starts off screen at <paramref name="hidePos"/>, switches on, slides to <paramref name="showPos"/>.</summary>
    public static Sequence Show(RectTransform rt, Vector2 hidePos, Vector2 showPos, float duration)
    {
        var sequence = Tweens.Sequence();
        sequence.AppendCallback(() =>
        {
            rt.AnchoredPosition = hidePos;
            rt.GameObject.SetActive(true);
        });
        sequence.Append(rt.TweenAnchorPos(showPos, duration));
        return sequence;
    }

    /// <summary>Kills the running bar tween and tweens the filled image to <paramref name="pct"/>.</summary>
    public static Tween RestartBar(ref Tween barTween, Image barFill, float pct, float duration)
    {
        barTween?.Kill();
        barTween = barFill.TweenFillAmount(pct, duration);
        return barTween;
    }

    /// <summary>Slides to <paramref name="hidePos"/>, then switches off.</summary>
    public static Sequence Hide(RectTransform rt, Vector2 hidePos, float duration)
    {
        var sequence = Tweens.Sequence();
        sequence.Append(rt.TweenAnchorPos(hidePos, duration));
        sequence.AppendCallback(() => rt.GameObject.SetActive(false));
        return sequence;
    }
}
