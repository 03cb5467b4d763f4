using System.Numerics;
using Engine.Animation;
using B = Engine.Characters.CharacterBones;

namespace Engine.Characters;

/// <summary>
/// The kit's procedural clips. Signs on this rig: a negative X turn swings a leg or arm forward and a
/// positive X turn bends the knee back or leans the spine forward; an arm raised sideways turns
/// negative Z on the left and positive Z on the right.
/// </summary>
public static partial class CharacterClips
{
    private const float Tau = MathF.PI * 2f;

    /// <summary>Writes every bone at rest, so each clip owns the whole rig and bones bind on the first frame.</summary>
    public static void Rest(PoseBuffer p)
    {
        foreach (var bone in B.All) p.Rotate(bone, 0f, 0f, 0f);
        p.Offset(B.Hips, Vector3.Zero);
    }

    internal static float Smooth(float x)
    {
        x = Mathf.Clamp01(x);
        return x * x * (3f - 2f * x);
    }

    /// <summary>0 at both ends, 1 in between: rises over the first <paramref name="edge"/> and falls over the last.</summary>
    internal static float Bell(float t, float edge = 0.2f) => MathF.Min(Smooth(t / edge), Smooth((1f - t) / edge));

    private static void Breathe(PoseBuffer p, float seconds, float depth = 1f)
    {
        float b = MathF.Sin(seconds * Tau / 3.2f) * depth;
        p.Rotate(B.Chest, -1.2f * b, 0f, 0f);
        p.Rotate(B.Neck, 0.8f * b, 0f, 0f);
        p.Rotate(B.ShoulderL, 0f, 0f, 1.2f * b);
        p.Rotate(B.ShoulderR, 0f, 0f, -1.2f * b);
    }

    private static void Clip(List<ProceduralClip> list, string name, float length, bool loop, Action<float, PoseBuffer> body) =>
        list.Add(new ProceduralClip(name, length, loop, (t, p) => { Rest(p); body(t, p); }));

    // ---- locomotion and sitting -----------------------------------------------------------------

    internal static void IdlePose(float t, PoseBuffer p)
    {
        float s = t * 3.2f;
        Breathe(p, s);
        float sway = MathF.Sin(s * Tau / 3.2f);
        p.Rotate(B.UpperArmL, 1.5f * sway, 0f, -2f - sway);
        p.Rotate(B.UpperArmR, 1.5f * sway, 0f, 2f + sway);
        p.Rotate(B.LowerArmL, -6f, 0f, 0f);
        p.Rotate(B.LowerArmR, -6f, 0f, 0f);
        p.Rotate(B.Head, 1.5f * sway, 2f * MathF.Sin(s * Tau / 6.4f), 0f);
        p.Offset(B.Hips, new Vector3(0f, -0.004f * (sway + 1f), 0f));
    }

    internal static void WalkPose(float t, PoseBuffer p, float direction)
    {
        float a = t * Tau * direction;
        float swing = MathF.Sin(a);
        float stride = direction > 0f ? 30f : 22f;
        p.Rotate(B.UpperLegL, -stride * swing, 0f, 0f);
        p.Rotate(B.UpperLegR, stride * swing, 0f, 0f);
        // The knee folds while its leg swings through, and stays nearly straight while it carries the body.
        p.Rotate(B.LowerLegL, 40f * MathF.Max(0f, MathF.Cos(a)) * MathF.Max(0f, swing * direction + 0.3f) + 4f, 0f, 0f);
        p.Rotate(B.LowerLegR, 40f * MathF.Max(0f, -MathF.Cos(a)) * MathF.Max(0f, -swing * direction + 0.3f) + 4f, 0f, 0f);
        p.Rotate(B.FootL, 12f * swing, 0f, 0f);
        p.Rotate(B.FootR, -12f * swing, 0f, 0f);
        p.Rotate(B.UpperArmL, 24f * swing, 0f, -4f);
        p.Rotate(B.UpperArmR, -24f * swing, 0f, 4f);
        p.Rotate(B.LowerArmL, -18f - 8f * MathF.Max(0f, swing), 0f, 0f);
        p.Rotate(B.LowerArmR, -18f - 8f * MathF.Max(0f, -swing), 0f, 0f);
        p.Rotate(B.Spine, 3f * direction, -6f * swing, 0f);
        p.Rotate(B.Chest, 0f, 8f * swing, 0f);
        p.Rotate(B.Head, 0f, -2f * swing, 0f);
        p.Offset(B.Hips, new Vector3(0f, 0.025f * MathF.Abs(MathF.Cos(a)) - 0.02f, 0f));
    }

    /// <summary>Thighs level, shins down: the feet stay on the floor with the seat at knee height.</summary>
    internal static void SitLower(PoseBuffer p, float amount = 1f)
    {
        p.Offset(B.Hips, new Vector3(0f, -CharacterBuilder.UpperLegLength * amount, -0.04f * amount));
        p.Rotate(B.UpperLegL, -90f * amount, 0f, -3f * amount);
        p.Rotate(B.UpperLegR, -90f * amount, 0f, 3f * amount);
        p.Rotate(B.LowerLegL, 90f * amount, 0f, 0f);
        p.Rotate(B.LowerLegR, 90f * amount, 0f, 0f);
    }

    internal static void SitPose(float t, PoseBuffer p)
    {
        SitLower(p);
        Breathe(p, t * 3.2f);
        p.Rotate(B.Spine, 4f, 0f, 0f);
        // Hands rest on the thighs.
        p.Rotate(B.UpperArmL, -22f, 0f, 4f);
        p.Rotate(B.UpperArmR, -22f, 0f, -4f);
        p.Rotate(B.LowerArmL, -48f, 0f, 0f);
        p.Rotate(B.LowerArmR, -48f, 0f, 0f);
    }

    internal static void StandUpPose(float t, PoseBuffer p)
    {
        float k = 1f - Smooth(t);
        SitLower(p, k);
        p.Rotate(B.Spine, 4f * k + 22f * MathF.Sin(MathF.PI * t), 0f, 0f);
        p.Rotate(B.UpperArmL, -22f * k, 0f, 4f * k);
        p.Rotate(B.UpperArmR, -22f * k, 0f, -4f * k);
        p.Rotate(B.LowerArmL, -48f * k - 6f, 0f, 0f);
        p.Rotate(B.LowerArmR, -48f * k - 6f, 0f, 0f);
    }

    internal static void TypingPose(float t, PoseBuffer p)
    {
        SitLower(p);
        float a = t * Tau;
        // Upright, eyes on the screen: a bowed head turns the face away from a camera above the desks.
        p.Rotate(B.Spine, 3f, 0f, 0f);
        p.Rotate(B.Head, -8f, 0f, 0f);
        p.Rotate(B.UpperArmL, -38f, 0f, 10f);
        p.Rotate(B.UpperArmR, -38f, 0f, -10f);
        p.Rotate(B.LowerArmL, -52f + 9f * MathF.Max(0f, MathF.Sin(a)), 0f, 0f);
        p.Rotate(B.LowerArmR, -52f + 9f * MathF.Max(0f, -MathF.Sin(a)), 0f, 0f);
        p.Rotate(B.HandL, 10f * MathF.Max(0f, MathF.Sin(a * 2f)), 0f, 0f);
        p.Rotate(B.HandR, 10f * MathF.Max(0f, -MathF.Sin(a * 2f)), 0f, 0f);
    }

    internal static void SleepingPose(float t, PoseBuffer p)
    {
        SitLower(p);
        float b = MathF.Sin(t * Tau);
        // Folded arms on the desk, the head laid on them, slow breaths.
        p.Rotate(B.Spine, 30f + 1.5f * b, 0f, 0f);
        p.Rotate(B.Chest, 16f, 0f, 0f);
        p.Rotate(B.Neck, 12f, 0f, 0f);
        p.Rotate(B.Head, 22f, 25f, 12f);
        p.Rotate(B.UpperArmL, -72f, 0f, 34f);
        p.Rotate(B.UpperArmR, -72f, 0f, -34f);
        p.Rotate(B.LowerArmL, -20f, 0f, 70f);
        p.Rotate(B.LowerArmR, -20f, 0f, -70f);
    }

    // ---- the shared clip set --------------------------------------------------------------------

    private static readonly Lazy<IReadOnlyDictionary<string, ProceduralClip>> Clips = new(MakeAll);

    /// <summary>Every clip of the kit by name ("Idle", "Walk", "Sit", "Happy" ...); clips are stateless and shared.</summary>
    public static IReadOnlyDictionary<string, ProceduralClip> All => Clips.Value;

    public static ProceduralClip? Get(string name) => All.TryGetValue(name, out var c) ? c : null;

    private static IReadOnlyDictionary<string, ProceduralClip> MakeAll()
    {
        var list = new List<ProceduralClip>();
        Clip(list, "Idle", 3.2f, true, IdlePose);
        Clip(list, "Walk", 1f, true, (t, p) => WalkPose(t, p, 1f));
        Clip(list, "WalkBackward", 1.1f, true, (t, p) => WalkPose(t, p, -1f));
        Clip(list, "Sit", 3.2f, true, SitPose);
        Clip(list, "Stand", 0.7f, false, StandUpPose);
        Clip(list, "Typing", 0.5f, true, TypingPose);
        Clip(list, "Sleeping", 4f, true, SleepingPose);
        foreach (var g in Gestures)
        {
            var gesture = g;
            Clip(list, g.State, g.Length, g.Loop, (t, p) =>
            {
                IdlePose(t * gesture.Length / 3.2f % 1f, p);
                gesture.Lower?.Invoke(t, p);
                gesture.Upper(t, p);
            });
            Clip(list, "Sit" + g.State, g.Length, g.Loop, (t, p) =>
            {
                SitPose(t * gesture.Length / 3.2f % 1f, p);
                gesture.Upper(t, p);
            });
        }
        var map = new Dictionary<string, ProceduralClip>(StringComparer.Ordinal);
        foreach (var c in list) map[c.Name] = c;
        return map;
    }
}
