namespace Engine.Tweening;

/// <summary>
/// Tween shortcuts for materials, cameras and lights (beside the transform ones, so one
/// <c>using Engine.Tweening;</c> brings them all). Each tween targets what it animates, so
/// <see cref="Tweens.Kill"/> on the material or camera stops it.
/// </summary>
public static class RenderingTweenExtensions
{
    private static TweenManager M => Runtime.Current.Tweens;

    public static Tweener<Color> TweenColor(this Material m, Color endValue, float duration) =>
        M.To(() => m.Color, c => m.Color = c, endValue, duration).SetTarget(m);

    /// <summary>A named colour parameter, e.g. "_EmissionColor".</summary>
    public static Tweener<Color> TweenColor(this Material m, Color endValue, string property, float duration) =>
        M.To(() => m.GetColor(property), c => m.SetColor(property, c), endValue, duration).SetTarget(m);

    /// <summary>The alpha of the main colour.</summary>
    public static Tweener<float> TweenFade(this Material m, float endAlpha, float duration) =>
        M.To(() => m.Color.A, a => m.Color = m.Color.WithAlpha(a), endAlpha, duration).SetTarget(m);

    /// <summary>A named float parameter, e.g. "_AlphaCutoff".</summary>
    public static Tweener<float> TweenFloat(this Material m, float endValue, string property, float duration) =>
        M.To(() => m.GetFloat(property), v => m.SetFloat(property, v), endValue, duration).SetTarget(m);

    public static Tweener<float> TweenFieldOfView(this Camera c, float endValue, float duration) =>
        M.To(() => c.FieldOfView, v => c.FieldOfView = v, endValue, duration).SetTarget(c);

    public static Tweener<float> TweenOrthoSize(this Camera c, float endValue, float duration) =>
        M.To(() => c.OrthographicSize, v => c.OrthographicSize = v, endValue, duration).SetTarget(c);

    public static Tweener<Color> TweenBackgroundColor(this Camera c, Color endValue, float duration) =>
        M.To(() => c.BackgroundColor, v => c.BackgroundColor = v, endValue, duration).SetTarget(c);

    public static Tweener<Color> TweenColor(this Light l, Color endValue, float duration) =>
        M.To(() => l.Color, v => l.Color = v, endValue, duration).SetTarget(l);

    public static Tweener<float> TweenIntensity(this Light l, float endValue, float duration) =>
        M.To(() => l.Intensity, v => l.Intensity = v, endValue, duration).SetTarget(l);
}
