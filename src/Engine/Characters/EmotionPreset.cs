namespace Engine.Characters;

/// <summary>
/// A named facial expression: the shapes it moves and how strongly, blended in by a global curve or by
/// each value's own curve.
/// </summary>
public sealed class EmotionPreset
{
    public string Name { get; set; }
    public List<EmotionFaceValue> FaceValues { get; } = new();
    public bool UseGlobalCurve { get; set; } = true;
    public Func<float, float> GlobalCurve { get; set; } = EmotionCurves.Smooth;
    /// <summary>Seconds of one play when the caller gives none.</summary>
    public float PlayDuration { get; set; } = 1.5f;
    /// <summary>Multiplies every value; the weight of the last play or pose.</summary>
    public float WeightPower { get; set; } = 1f;

    /// <summary>Seconds the preset has been held by posing; moves its flapping values (a talking mouth) on.</summary>
    public float Timer { get; set; }

    public EmotionPreset(string name) => Name = name;

    public EmotionPreset With(FaceShapeType type, float value, Func<float, float>? curve = null, float frequency = 0f)
    {
        FaceValues.Add(new EmotionFaceValue(type, value, curve, frequency));
        return this;
    }

    /// <summary>The flap of a value at <paramref name="seconds"/> into the emotion: 0..1, or 1 for a steady value.</summary>
    public static float Flap(EmotionFaceValue value, float seconds) =>
        value.Frequency > 0f ? 0.5f - 0.5f * MathF.Cos(2f * MathF.PI * value.Frequency * seconds) : 1f;

    /// <summary>How much of <paramref name="value"/> shows for a blend amount <paramref name="t"/> (0..1).</summary>
    public float Blend(EmotionFaceValue value, float t) =>
        UseGlobalCurve ? GlobalCurve?.Invoke(t) ?? 1f : value.Evaluate(t);
}
