/*
 * Builds the list of facial expressions a character can play or hold. Each preset is put together
 * by chained With calls, since With adds one shape value and returns the same preset. All but the
 * talking one blend through the preset's global curve, which defaults to the smooth ease. A preset
 * carries mutable state such as its weight and timer, so CreateStandard makes new ones on each
 * call and two lists share no preset.
 */
namespace Engine.Characters;

/// <summary>The expressions every character of the kit can make.</summary>
public static class EmotionPresets
{
    /// <summary>
    /// Joins raised lip corners with raised cheeks and partly closed lids; at weight 2 the corner
    /// value 0.55 becomes 1.1, about a full change.
    /// </summary>
    public const string Smile = "Smile";
    public const string Angry = "Angry";
    /// <summary>
    /// Turns the global curve off, so each value blends by its own. The mouth flaps 4.5 times a
    /// second, widest open about 0.11 s into each flap, while the lip corners have no frequency and
    /// hold steady.
    /// </summary>
    public const string Talk = "Talk";
    /// <summary>
    /// Negative width together with bulging gives a round mouth, and the negative lid value works
    /// against closing the eyes.
    /// </summary>
    public const string Surprise = "Surprise";
    public const string Thoughtful = "Thoughtful";
    /// <summary>
    /// Takes the negative, worried side of the brow shape, where the angry preset takes the
    /// positive one.
    /// </summary>
    public const string Sad = "Sad";
    /// <summary>Furious: the angry frown with the wide eyes and open mouth of surprise.</summary>
    public const string AngryAndSurprise = "AngryAndSurprise";

    /// <summary>
    /// New presets (each character gets its own, as posing one changes its play duration and weight).
    /// Values are about half a full change, so the game's usual weight of 2 gives a full expression.
    /// </summary>
    public static List<EmotionPreset> CreateStandard() => new()
    {
        new EmotionPreset(Smile)
            .With(FaceShapeType.LipsCorners_Offset, 0.55f)
            .With(FaceShapeType.Mouth_Width, 0.15f)
            .With(FaceShapeType.Mouth_Open, 0.1f)
            .With(FaceShapeType.Eye_Close, 0.22f)
            .With(FaceShapeType.Cheek_Size, 0.45f)
            .With(FaceShapeType.Brow_Height, 0.12f),
        new EmotionPreset(Angry)
            .With(FaceShapeType.Brow_Shape, 0.6f)
            .With(FaceShapeType.Brow_Height, -0.25f)
            .With(FaceShapeType.LipsCorners_Offset, -0.45f)
            .With(FaceShapeType.Mouth_Width, -0.1f)
            .With(FaceShapeType.Eye_Close, 0.15f),
        new EmotionPreset(Talk) { UseGlobalCurve = false }
            .With(FaceShapeType.Mouth_Open, 0.4f, EmotionCurves.Smooth, frequency: 4.5f)
            .With(FaceShapeType.Mouth_Width, -0.08f, EmotionCurves.Smooth, frequency: 4.5f)
            .With(FaceShapeType.LipsCorners_Offset, 0.08f)
            .With(FaceShapeType.Brow_Height, 0.1f, EmotionCurves.Smooth, frequency: 1.5f),
        new EmotionPreset(Surprise)
            .With(FaceShapeType.Mouth_Open, 0.5f)
            .With(FaceShapeType.Mouth_Width, -0.35f)
            .With(FaceShapeType.Mouth_Bulging, 0.3f)
            .With(FaceShapeType.Brow_Height, 0.55f)
            .With(FaceShapeType.Brow_Shape, -0.15f)
            .With(FaceShapeType.Eye_Size, 0.3f)
            .With(FaceShapeType.Eye_Close, -0.15f),
        new EmotionPreset(Thoughtful)
            .With(FaceShapeType.Eye_OffsetH, 0.45f)
            .With(FaceShapeType.Eye_Height, 0.3f)
            .With(FaceShapeType.Eye_Rotation, 0.45f)
            .With(FaceShapeType.Mouth_Width, -0.3f)
            .With(FaceShapeType.LipsCorners_Offset, -0.08f)
            .With(FaceShapeType.Eye_Close, 0.1f),
        new EmotionPreset(Sad)
            .With(FaceShapeType.Brow_Shape, -0.45f)
            .With(FaceShapeType.LipsCorners_Offset, -0.4f)
            .With(FaceShapeType.Eye_Close, 0.25f)
            .With(FaceShapeType.Eye_Height, -0.25f),
        new EmotionPreset(AngryAndSurprise)
            .With(FaceShapeType.Brow_Shape, 0.7f)
            .With(FaceShapeType.Brow_Height, -0.2f)
            .With(FaceShapeType.Mouth_Open, 0.45f)
            .With(FaceShapeType.Mouth_Width, -0.2f)
            .With(FaceShapeType.LipsCorners_Offset, -0.4f)
            .With(FaceShapeType.Eye_Size, 0.3f)
            .With(FaceShapeType.Eye_Close, -0.1f),
    };
}
