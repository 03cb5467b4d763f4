namespace Engine.Characters;

/// <summary>
/// Blend curves of emotions: how much of the expression shows (0..1 out) for a blend amount (0..1 in).
/// A played emotion feeds them its rise-hold-fade envelope; a posed one feeds them its blend time.
/// </summary>
public static class EmotionCurves
{
    /// <summary>Eases in and out: the usual blend.</summary>
    public static float Smooth(float t)
    {
        t = Mathf.Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Straight: blend = amount.</summary>
    public static float Linear(float t) => Mathf.Clamp01(t);

    /// <summary>Full expression as soon as any blend is asked for.</summary>
    public static float Constant(float t) => t > 0f ? 1f : 0f;
}
