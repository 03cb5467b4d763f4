using System.Collections.Generic;
using Engine;
using Engine.Characters;
using Shell.Repositories;

namespace Shell.People;

/// <summary>
/// Base of every character: wraps its character-customisation component for emotions, face shapes
/// and skin colours. Calls that need the component do nothing when the object has none.
/// </summary>
public abstract class BasePerson : Behaviour
{
    public const float DefaultEmotionDuration = 1.5f;
    public const float DefaultEmotionWeight = 2f;
    public const string EmotionSmile = "Smile";
    public const string EmotionAngry = "Angry";
    public const string EmotionTalk = "Talk";
    public const string EmotionSurprise = "Surprise";
    public const string EmotionToughtful = "Thoughtful";

    /// <summary>The customisation package's body and face shape names, in its order, all at 0.</summary>
    protected readonly Dictionary<string, float> bodyShapeWeight = new();

    private CharacterCustomization _characterCustomization;

    protected BasePerson()
    {
        foreach (var name in BodyShapeNames) bodyShapeWeight[name] = 0f;
    }

    internal static readonly string[] BodyShapeNames =
    {
        "Fat", "Muscles", "Slimness", "Thin", "BreastSize", "Neck_Width", "Ear_Size", "Ear_Angle", "Jaw_Width",
        "Jaw_Offset", "Jaw_Shift", "Cheek_Size", "Chin_Offset", "Eye_Width", "Eye_Form", "Eye_InnerCorner",
        "Eye_Corner", "Eye_Rotation", "Eye_Offset", "Eye_OffsetH", "Eye_ScaleX", "Eye_ScaleY", "Eye_Size",
        "Eye_Close", "Eye_Height", "Brow_Height", "Brow_Shape", "Brow_Thickness", "Brow_Length", "Nose_Length",
        "Nose_Size", "Nose_Angle", "Nose_Offset", "Nose_Bridge", "Nose_Hump", "Mouth_Offset", "Mouth_Width",
        "Mouth_Size", "Mouth_Open", "Mouth_Bulging", "LipsCorners_Offset", "Face_Form", "Chin_Width", "Chin_Form",
        "Head_Offset",
    };

    public IReadOnlyDictionary<string, float> BodyShapeWeight => bodyShapeWeight;

    /// <summary>The customisation component of this object, once <see cref="Initialize"/> has run.</summary>
    public CharacterCustomization CharacterCustomization => _characterCustomization;

    public virtual void Initialize() => _characterCustomization = GetComponent<CharacterCustomization>();

    public void PlayEmotion(string emotionName, float duration = DefaultEmotionDuration, float weight = DefaultEmotionWeight) =>
        _characterCustomization?.PlayEmotion(emotionName, duration, weight);

    public void PlayEmotionSmile(float duration = DefaultEmotionDuration, float weight = DefaultEmotionWeight) => PlayEmotion(EmotionSmile, duration, weight);
    public void PlayEmotionAngry(float duration = DefaultEmotionDuration, float weight = DefaultEmotionWeight) => PlayEmotion(EmotionAngry, duration, weight);
    public void PlayEmotionTalk(float duration = DefaultEmotionDuration, float weight = DefaultEmotionWeight) => PlayEmotion(EmotionTalk, duration, weight);
    public void PlayEmotionSurprise(float duration = DefaultEmotionDuration, float weight = DefaultEmotionWeight) => PlayEmotion(EmotionSurprise, duration, weight);
    public void PlayEmotionToughtful(float duration = DefaultEmotionDuration, float weight = DefaultEmotionWeight) => PlayEmotion(EmotionToughtful, duration, weight);

    public void StopEmotion() => _characterCustomization?.StopEmotion();

    /// <summary>
    /// Holds the face at one frame of a named emotion: each of its face values set to value x
    /// <paramref name="emotionWeight"/> x the blend curve at <paramref name="blendTime"/> (0..1). The
    /// preset keeps a play duration of 1 and the weight as its weight power afterwards, and its timer moves on
    /// by the frame time (flapping values such as a talking mouth follow that timer).
    /// </summary>
    public void PoseEmotion(string emotionName, float blendTime, float emotionWeight)
    {
        var custom = _characterCustomization;
        if (custom == null) return;
        EmotionPreset preset = null;
        foreach (var p in custom.EmotionPresets)
            if (p.Name == emotionName) { preset = p; break; }
        if (preset == null) return;
        preset.PlayDuration = 1f;
        preset.WeightPower = emotionWeight;
        // The preset's own clock runs while it is held, so a held "Talk" keeps moving its mouth.
        preset.Timer += Time.DeltaTime * preset.PlayDuration;
        foreach (var value in preset.FaceValues)
            custom.SetFaceShape(value.ShapeType, value.Value * emotionWeight * preset.Blend(value, blendTime) * EmotionPreset.Flap(value, preset.Timer));
    }

    public void ApplyPersonSkin(PersonSkinRepo.Data data)
    {
        if (_characterCustomization != null) CharCustomExtensions.ApplyPersonSkin(_characterCustomization, data);
    }
}
