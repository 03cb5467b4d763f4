namespace Engine.Characters;

/// <summary>One shape an emotion moves: its target value and how it blends in (0..1 in, 0..1 out).</summary>
public sealed class EmotionFaceValue
{
    public FaceShapeType ShapeType { get; set; }
    public float Value { get; set; }
    /// <summary>How much of this value shows for a blend amount 0..1; used when the preset has no global curve.</summary>
    public Func<float, float> Curve { get; set; }
    /// <summary>
    /// Flaps per second laid over the value while the emotion plays (a talking mouth opens and closes);
    /// 0 for a steady value. Kept in seconds so a long line is spoken at the same pace as a short one.
    /// </summary>
    public float Frequency { get; set; }

    public EmotionFaceValue(FaceShapeType shapeType, float value, Func<float, float>? curve = null, float frequency = 0f)
    {
        ShapeType = shapeType;
        Value = value;
        Curve = curve ?? EmotionCurves.Smooth;
        Frequency = frequency;
    }

    /// <summary>The curve at <paramref name="t"/>, or 1 when there is none.</summary>
    public float Evaluate(float t) => Curve?.Invoke(t) ?? 1f;
}
