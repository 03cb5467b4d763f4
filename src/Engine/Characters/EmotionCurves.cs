namespace Engine.Characters;

/// <summary>Blend curves of emotions: normalised time 0..1 in, blend 0..1 out.</summary>
public static class EmotionCurves
{
    /// <summary>Rises over the first fifth, holds, and fades over the last quarter.</summary>
    public static float RiseHoldFade(float t)
    {
        if (t <= 0f || t >= 1f) return 0f;
        if (t < 0.2f) return Smooth(t / 0.2f);
        if (t > 0.75f) return Smooth((1f - t) / 0.25f);
        return 1f;
    }

    /// <summary>Full blend for any time inside the emotion (held expressions).</summary>
    public static float Constant(float t) => 1f;

    /// <summary>Straight ramp: blend = t (poses held partially by the caller).</summary>
    public static float Linear(float t) => Mathf.Clamp01(t);

    private static float Smooth(float x) => x * x * (3f - 2f * x);
}
