using System.Numerics;
using Engine.Tweening;
using Engine.UI;

namespace Shell.Motion;

/// <summary>Tweens of a rectangle's anchored position, targeted at the rectangle so its destruction kills them.</summary>
public static class AnchorTweens
{
    public static Tweener<Vector2> TweenAnchorPos(this RectTransform rect, Vector2 endValue, float duration) =>
        Tweens.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, endValue, duration).SetTarget(rect);

    /// <summary>
    /// Hops to <paramref name="endValue"/> in <paramref name="numJumps"/> arcs of <paramref name="jumpPower"/>
    /// interface units above the straight track.
    /// </summary>
    public static Tweener<float> TweenJumpAnchorPos(this RectTransform rect, Vector2 endValue, float jumpPower, int numJumps, float duration)
    {
        int jumps = System.Math.Max(1, numJumps);
        var start = Vector2.Zero;
        return Tweens.To(() =>
        {
            start = rect.AnchoredPosition;
            return 0f;
        }, p =>
        {
            float u = p * jumps;
            u -= System.MathF.Floor(u);
            if (p >= 1f || p <= 0f) u = 0f;
            rect.AnchoredPosition = Vector2.Lerp(start, endValue, p) + new Vector2(0f, jumpPower * 4f * u * (1f - u));
        }, 1f, duration).SetEase(Ease.Linear).SetTarget(rect);
    }
}
