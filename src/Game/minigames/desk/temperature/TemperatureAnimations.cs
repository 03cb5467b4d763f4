using System;
using Engine.Animation;
using Engine.Characters;
using B = Engine.Characters.CharacterBones;

namespace Minigames.Desk.Temperature;

/// <summary>
/// The employees' controller in this minigame: typing at the desk, shivering with the arms wrapped round the
/// body, and fanning the face with one hand. The game picks the state itself, so the controller has no
/// transitions, only the "typing" flag the employees raise when they sit down.
/// </summary>
public static class TemperatureAnimations
{
    public const float FeelingLength = 0.67f;
    private const float Tau = MathF.PI * 2f;

    private static readonly Lazy<ProceduralClip> Cold = new(() => new ProceduralClip(TemperaturePerson.FeelingColdState, FeelingLength, true, ColdPose));
    private static readonly Lazy<ProceduralClip> Hot = new(() => new ProceduralClip(TemperaturePerson.FeelingHotState, FeelingLength, true, HotPose));

    public static AnimatorController Create()
    {
        var c = new AnimatorController("Temperature Employee");
        c.AddState(TemperaturePerson.TypingState, CharacterClips.Get("Typing"));
        c.AddState(TemperaturePerson.FeelingColdState, Cold.Value);
        c.AddState(TemperaturePerson.FeelingHotState, Hot.Value);
        c.DefaultState = TemperaturePerson.TypingState;
        c.AddParameter(TemperaturePerson.TypingParameter, AnimatorParameterType.Bool);
        return c;
    }

    private static void Seated(PoseBuffer p)
    {
        var sit = CharacterClips.Get("Sit");
        sit?.Sample(0f, p);
    }

    // Hunched, arms hugging the chest, a quick shiver through the shoulders.
    private static void ColdPose(float t, PoseBuffer p)
    {
        Seated(p);
        float shiver = MathF.Sin(t * Tau * 6f);
        p.Rotate(B.Spine, 14f, 0f, 2.2f * shiver);
        p.Rotate(B.Chest, 6f, 0f, -1.6f * shiver);
        p.Rotate(B.Neck, 8f, 0f, 0f);
        p.Rotate(B.Head, 12f, 3f * shiver, 0f);
        p.Rotate(B.UpperArmL, -52f, 0f, 22f + 2f * shiver);
        p.Rotate(B.UpperArmR, -52f, 0f, -22f - 2f * shiver);
        p.Rotate(B.LowerArmL, -105f, 0f, 55f);
        p.Rotate(B.LowerArmR, -105f, 0f, -55f);
    }

    // Leaning back, the right hand fanning the face, the left resting on the desk.
    private static void HotPose(float t, PoseBuffer p)
    {
        Seated(p);
        float fan = MathF.Sin(t * Tau * 2f);
        p.Rotate(B.Spine, -6f, 0f, 0f);
        p.Rotate(B.Head, -10f, -8f, 4f);
        p.Rotate(B.UpperArmR, -72f, 0f, 18f);
        p.Rotate(B.LowerArmR, -118f + 16f * fan, 0f, 0f);
        p.Rotate(B.HandR, 0f, 0f, 25f * fan);
        p.Rotate(B.UpperArmL, -36f, 0f, -8f);
        p.Rotate(B.LowerArmL, -48f, 0f, 0f);
    }
}
