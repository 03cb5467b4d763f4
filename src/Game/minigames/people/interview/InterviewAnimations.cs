using System;
using System.Numerics;
using Engine.Animation;
using Engine.Characters;
using B = Engine.Characters.CharacterBones;

namespace Minigames.People.Interview;

/// <summary>
/// The controllers this minigame brings: the shotgun (hidden below the view, raised by "Show", a recoil on
/// "Shoot" whose event fires the shot) and the officer (a leap at the candidate whose top fires "OnAnimJumpMax").
/// The candidate uses the kit's standard controller, which has the "furious" flag.
/// </summary>
public static class InterviewAnimations
{
    public const string GunBone = "Gun";
    public const string HiddenState = "Hidden";
    public const string ShowState = "Show";
    public const string ReadyState = "Ready";
    public const string ShootState = "Shoot";
    public const string JumpState = "Jump";
    public const float ShowLength = 0.35f;
    public const float ShootLength = 0.5f;
    /// <summary>The shot leaves the barrel this far into the recoil.</summary>
    public const float ShootEventTime = 0.1f;
    public const float JumpLength = 0.8f;
    public const float JumpTopTime = 0.55f;

    /// <summary>How far below its held place the gun waits.</summary>
    private static readonly Vector3 HiddenOffset = new(0f, -0.6f, -0.25f);

    private static readonly Lazy<ProceduralClip> Hidden = new(() => new ProceduralClip(HiddenState, 1f, true, (t, p) => Held(p, 0f)));
    private static readonly Lazy<ProceduralClip> Raise = new(() => new ProceduralClip(ShowState, ShowLength, false, (t, p) => Held(p, Smooth(t))));
    private static readonly Lazy<ProceduralClip> Ready = new(() => new ProceduralClip(ReadyState, 2f, true, ReadyPose));
    private static readonly Lazy<AnimationClip> Recoil = new(() =>
        new ProceduralClip(ShootState, ShootLength, false, RecoilPose).AddEvent(new AnimationEvent(ShootEventTime, InterviewShotgun.ShootEventName)));
    private static readonly Lazy<AnimationClip> Leap = new(() =>
        new ProceduralClip(JumpState, JumpLength, false, LeapPose).AddEvent(new AnimationEvent(JumpTopTime, InterviewPolice.JumpMaxEventName)));

    public static AnimatorController Shotgun()
    {
        var c = new AnimatorController("Interview Shotgun");
        c.AddState(HiddenState, Hidden.Value);
        c.AddState(ShowState, Raise.Value);
        c.AddState(ReadyState, Ready.Value);
        c.AddState(ShootState, Recoil.Value);
        c.DefaultState = HiddenState;
        c.AddParameter(InterviewShotgun.AnimShowParam, AnimatorParameterType.Trigger);
        c.AddParameter(InterviewShotgun.AnimShootParam, AnimatorParameterType.Trigger);
        c.AddTransition(null, ShowState).WhenOn(InterviewShotgun.AnimShowParam).Over(0f);
        c.AddTransition(ShowState, ReadyState).AfterExit(1f).Over(0f);
        // A trigger cuts in from any state, the recoil itself included, so every "Shoot" plays it again.
        c.AddTransition(null, ShootState).WhenOn(InterviewShotgun.AnimShootParam).Over(0f).CanTransitionToSelf = true;
        c.AddTransition(ShootState, ReadyState).AfterExit(1f).Over(0.1f);
        return c;
    }

    public static AnimatorController Officer()
    {
        var c = new AnimatorController("Interview Officer");
        c.AddState(JumpState, Leap.Value);
        c.DefaultState = JumpState;
        return c;
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    private static void Held(PoseBuffer p, float raised) => p.Offset(GunBone, HiddenOffset * (1f - raised));

    private static void ReadyPose(float t, PoseBuffer p) =>
        p.Offset(GunBone, new Vector3(0f, 0.004f * MathF.Sin(t * MathF.PI * 2f), 0f));

    // A sharp kick up and back, then a slow settle.
    private static void RecoilPose(float t, PoseBuffer p)
    {
        float kick = t < 0.15f ? t / 0.15f : MathF.Max(0f, 1f - (t - 0.15f) / 0.85f);
        kick = Smooth(kick);
        p.Offset(GunBone, new Vector3(0f, 0.02f * kick, -0.08f * kick));
        p.Rotate(GunBone, -18f * kick, 0f, 0f);
    }

    // Crouch, leap forward and up (the character's forward is its local +Z), arms thrown out in front.
    private static void LeapPose(float t, PoseBuffer p)
    {
        float crouch = t < 0.3f ? MathF.Sin(t / 0.3f * MathF.PI) : 0f;
        float air = t < 0.3f ? 0f : MathF.Min(1f, (t - 0.3f) / 0.25f);
        float rise = MathF.Sin(MathF.Min(1f, (t - 0.3f) / 0.5f) * MathF.PI) * air;
        p.Offset(B.Hips, new Vector3(0f, -0.18f * crouch + 0.55f * rise, 0.7f * Smooth(air)));
        p.Rotate(B.Hips, 35f * air, 0f, 0f);
        p.Rotate(B.UpperArmL, -150f * air, 0f, 0f);
        p.Rotate(B.UpperArmR, -150f * air, 0f, 0f);
        p.Rotate(B.UpperLegL, -40f * crouch + 20f * air, 0f, 0f);
        p.Rotate(B.UpperLegR, -40f * crouch + 20f * air, 0f, 0f);
        p.Rotate(B.LowerLegL, 70f * crouch + 30f * air, 0f, 0f);
        p.Rotate(B.LowerLegR, 70f * crouch + 30f * air, 0f, 0f);
    }
}
