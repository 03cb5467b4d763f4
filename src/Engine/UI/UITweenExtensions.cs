using System.Numerics;
using Engine.Tweening;

namespace Engine.UI;

/// <summary>
/// Tween shortcuts for UI elements. Each targets the component it animates, so destroying the object kills
/// the tween and <see cref="Tweens.Tweens.Kill"/> on the component stops them.
/// </summary>
public static class UITweenExtensions
{
    private static TweenManager M => Runtime.Current.Tweens;

    public static Tweener<float> TweenFade(this Graphic g, float endAlpha, float duration) =>
        M.To(() => g.Color.A, a => g.Color = g.Color with { A = a }, endAlpha, duration).SetTarget(g);

    public static Tweener<Color> TweenColor(this Graphic g, Color endValue, float duration) =>
        M.To(() => g.Color, c => g.Color = c, endValue, duration).SetTarget(g);

    public static Tweener<float> TweenFade(this CanvasGroup group, float endAlpha, float duration) =>
        M.To(() => group.Alpha, a => group.Alpha = a, endAlpha, duration).SetTarget(group);

    public static Tweener<float> TweenFillAmount(this Image image, float endValue, float duration) =>
        M.To(() => image.FillAmount, v => image.FillAmount = v, Mathf.Clamp01(endValue), duration).SetTarget(image);

    public static Tweener<Vector2> TweenAnchorPos(this RectTransform rt, Vector2 endValue, float duration) =>
        M.To(() => rt.AnchoredPosition, v => rt.AnchoredPosition = v, endValue, duration).SetTarget(rt);

    public static Tweener<float> TweenAnchorPosX(this RectTransform rt, float endValue, float duration) =>
        M.To(() => rt.AnchoredPosition.X, x => rt.AnchoredPosition = rt.AnchoredPosition with { X = x }, endValue, duration).SetTarget(rt);

    public static Tweener<float> TweenAnchorPosY(this RectTransform rt, float endValue, float duration) =>
        M.To(() => rt.AnchoredPosition.Y, y => rt.AnchoredPosition = rt.AnchoredPosition with { Y = y }, endValue, duration).SetTarget(rt);

    public static Tweener<Vector2> TweenSizeDelta(this RectTransform rt, Vector2 endValue, float duration) =>
        M.To(() => rt.SizeDelta, v => rt.SizeDelta = v, endValue, duration).SetTarget(rt);

    /// <summary>Hops to <paramref name="endValue"/> in <paramref name="numJumps"/> arcs of <paramref name="jumpPower"/> canvas units.</summary>
    public static Sequence TweenJumpAnchorPos(this RectTransform rt, Vector2 endValue, float jumpPower, int numJumps, float duration)
    {
        numJumps = Math.Max(1, numJumps);
        var start = Vector2.Zero;
        var hop = M.To(() =>
        {
            start = rt.AnchoredPosition;
            return 0f;
        }, p =>
        {
            // Straight ground track; each hop is a parabola of the same height on top of it.
            float u = p * numJumps;
            u -= MathF.Floor(u);
            if (p >= 1f) u = 0f;
            rt.AnchoredPosition = Vector2.Lerp(start, endValue, p) + new Vector2(0f, jumpPower * 4f * u * (1f - u));
        }, 1f, duration).SetEase(Ease.Linear).SetTarget(rt);
        return M.Sequence().Append(hop).SetTarget(rt);
    }

    /// <summary>Types <paramref name="endValue"/> out character by character over <paramref name="duration"/>.</summary>
    public static Tweener<float> TweenText(this Text text, string endValue, float duration)
    {
        endValue ??= "";
        int shown = -1;
        return M.To(() => 0f, p =>
        {
            int n = Math.Clamp((int)MathF.Round(p * endValue.Length), 0, endValue.Length);
            if (n == shown) return;
            shown = n;
            text.Value = n == endValue.Length ? endValue : endValue[..n];
        }, 1f, duration).SetEase(Ease.Linear).SetTarget(text);
    }
}
