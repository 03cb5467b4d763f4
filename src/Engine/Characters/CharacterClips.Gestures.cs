/*
 * Pairs the character's gestures with short pose functions that write bone turns and hip or
 * shoulder offsets into a PoseBuffer. MakeAll turns each table row into two clips, a standing one
 * and a "Sit" one. Both start from Rest; the standing clip then applies the idle pose, the Lower
 * function if there is one, and Upper, while the seated clip applies the sit pose and Upper only.
 * Leg and hip motion therefore belongs in Lower, or it would disturb the seat. The time t is the
 * fraction of the clip played, 0 to 1, and each pose depends on it alone.
 */
using System.Numerics;
using Engine.Animation;
using B = Engine.Characters.CharacterBones;
using P = Engine.Characters.CharacterAnimParams;

namespace Engine.Characters;

public static partial class CharacterClips
{
    /// <summary>The gestures of the standard controller, triggers first, then flags by priority.</summary>
    public static readonly IReadOnlyList<CharacterGesture> Gestures = new CharacterGesture[]
    {
        new("Happy", P.Happy, true, 1.1f, false, HappyUpper, HappyLower),
        new("Sad", P.Sad, true, 2.2f, false, SadUpper),
        new("Angry", P.Angry, true, 1.3f, false, AngryUpper, AngryLower),
        new("Thankful", P.Thankful, true, 1.6f, false, ThankfulUpper),
        new("Clap", P.Clap, true, 1.4f, false, ClapUpper),
        new("Receive", P.Receive, false, 2f, true, ReceiveUpper),
        new("Gift", P.Gift, false, 2f, true, GiftUpper),
        new("Answer", P.Answer, false, 2f, true, AnswerUpper),
        new("Forward", P.Forward, false, 2f, true, ForwardUpper),
        new("Cheering", P.Cheering, false, 0.8f, true, CheeringUpper, CheeringLower),
        new("Furious", P.Furious, false, 0.45f, true, FuriousUpper),
        new("Raise", P.Raise, false, 2f, true, RaiseUpper),
        new("Disbelief", P.Disbelief, false, 2f, true, DisbeliefUpper),
        new("Fire", P.Fire, false, 2f, true, FireUpper),
        new("SeeCV", P.SeeCV, false, 3f, true, SeeCvUpper),
        new("GiveSalary", P.GiveSalary, false, 2f, true, GiveSalaryUpper),
        new("IsSelected", P.IsSelected, false, 1.2f, true, SelectedUpper),
        new("Talk", P.Talk, false, 2.4f, true, TalkUpper),
    };

    /// <summary>
    /// Mirrors one set of angles onto both arms by negating Z on the left. A positive uz or lz
    /// moves both sides outward and a negative one brings them inward, so uz = 150 gives -150 on
    /// the left and 150 on the right.
    /// </summary>
    private static void Arms(PoseBuffer p, float ux, float uz, float lx, float lz = 0f)
    {
        p.Rotate(B.UpperArmL, ux, 0f, -uz);
        p.Rotate(B.UpperArmR, ux, 0f, uz);
        p.Rotate(B.LowerArmL, lx, 0f, -lz);
        p.Rotate(B.LowerArmR, lx, 0f, lz);
    }

    /// <summary>
    /// Bell scales every term, so the one-shot starts and ends without a jump. At t = 0.125, k is
    /// 0.5 and wave is 4, which raises the arms to 79 degrees.
    /// </summary>
    private static void HappyUpper(float t, PoseBuffer p)
    {
        float k = Bell(t, 0.25f);
        float wave = MathF.Sin(t * Tau * 2f) * 8f * k;
        Arms(p, -10f * k, 150f * k + wave, -15f * k);
        p.Rotate(B.Head, -8f * k, 0f, 0f);
    }

    private static void HappyLower(float t, PoseBuffer p)
    {
        // Crouch, spring up, land.
        float crouch = MathF.Max(0f, MathF.Sin(MathF.PI * Mathf.Clamp01(t / 0.25f))) + MathF.Max(0f, MathF.Sin(MathF.PI * Mathf.Clamp01((t - 0.75f) / 0.25f)));
        // The jump spans t = 0.22 to 0.72 and peaks at 0.47. It starts just before the first
        // crouch ends at 0.25, so the push-off blends into the rise.
        float air = MathF.Sin(MathF.PI * Mathf.Clamp01((t - 0.22f) / 0.5f));
        p.Offset(B.Hips, new Vector3(0f, 0.18f * air - 0.06f * crouch, 0f));
        p.Rotate(B.UpperLegL, -25f * crouch - 10f * air, 0f, 0f);
        p.Rotate(B.UpperLegR, -25f * crouch - 10f * air, 0f, 0f);
        p.Rotate(B.LowerLegL, 45f * crouch + 20f * air, 0f, 0f);
        p.Rotate(B.LowerLegR, 45f * crouch + 20f * air, 0f, 0f);
        // In a full crouch the thigh, knee and foot turns cancel (-25 + 45 - 20 = 0), which keeps
        // the sole level.
        p.Rotate(B.FootL, -20f * crouch + 15f * air, 0f, 0f);
        p.Rotate(B.FootR, -20f * crouch + 15f * air, 0f, 0f);
    }

    /// <summary>
    /// The forward turns add up along the spine chain: 12 + 10 + 10 + 22 tips the head 54 degrees
    /// at full strength.
    /// </summary>
    private static void SadUpper(float t, PoseBuffer p)
    {
        float k = Bell(t, 0.2f);
        p.Rotate(B.Spine, 12f * k, 0f, 0f);
        p.Rotate(B.Chest, 10f * k, 0f, 0f);
        p.Rotate(B.Neck, 10f * k, 0f, 0f);
        p.Rotate(B.Head, 22f * k, 0f, 4f * k);
        p.Offset(B.ShoulderL, new Vector3(0f, -0.02f * k, 0f));
        p.Offset(B.ShoulderR, new Vector3(0f, -0.02f * k, 0f));
        Arms(p, -8f * k, -4f * k, -10f * k);
    }

    private static void AngryUpper(float t, PoseBuffer p)
    {
        float k = Bell(t, 0.15f);
        float shake = MathF.Sin(t * Tau * 5f) * 10f * k;
        // Five shakes per clip swing the elbows between -85 and -105 degrees; the head turns four
        // times, so the two do not move in step.
        Arms(p, -30f * k, 22f * k, -95f * k + shake);
        p.Rotate(B.Chest, 8f * k, 0f, 0f);
        p.Rotate(B.Head, 6f * k, MathF.Sin(t * Tau * 4f) * 8f * k, 0f);
    }

    private static void AngryLower(float t, PoseBuffer p)
    {
        // Two stamps of the right foot.
        float lift = MathF.Max(0f, MathF.Sin(t * Tau * 2f));
        p.Rotate(B.UpperLegR, -35f * lift, 0f, 0f);
        p.Rotate(B.LowerLegR, 45f * lift, 0f, 0f);
        // The hips sink 0.015 while the foot is down and return to rest height as it lifts. Lift
        // is above zero for t from 0 to 0.25 and from 0.5 to 0.75.
        p.Offset(B.Hips, new Vector3(0f, -0.015f * (1f - lift), 0f));
    }

    private static void ThankfulUpper(float t, PoseBuffer p)
    {
        float k = Bell(t, 0.3f);
        p.Rotate(B.Spine, 32f * k, 0f, 0f);
        p.Rotate(B.Chest, 12f * k, 0f, 0f);
        p.Rotate(B.Head, 12f * k, 0f, 0f);
        // Hands together in front.
        Arms(p, -28f * k, -14f * k, -62f * k);
    }

    private static void ClapUpper(float t, PoseBuffer p)
    {
        float k = Bell(t, 0.15f);
        // Runs from 1 (hands apart) to 0 (hands together) four times, closing at t = 0.125, 0.375,
        // 0.625 and 0.875. Closed arms sit at -22 and open ones at -2, before k scales them.
        float open = 0.5f + 0.5f * MathF.Cos(t * Tau * 4f);
        Arms(p, -48f * k, (-22f + 20f * open) * k, -62f * k, -6f * k * (1f - open));
        p.Rotate(B.Head, -5f * k, 0f, 0f);
    }

    /// <summary>
    /// A held pose that ignores t; the idle or sit pose beneath supplies the remaining movement.
    /// </summary>
    private static void ReceiveUpper(float t, PoseBuffer p) => Arms(p, -55f, -8f, -38f);

    private static void GiftUpper(float t, PoseBuffer p)
    {
        Arms(p, -68f, -6f, -14f);
        p.Rotate(B.Spine, 7f, 0f, 0f);
        p.Rotate(B.Head, 6f, 0f, 0f);
    }

    private static void AnswerUpper(float t, PoseBuffer p)
    {
        // One whole sine cycle per clip, so the bob ends where it began and the loop has no seam.
        // A fractional cycle count would make it jump.
        float bob = MathF.Sin(t * Tau) * 3f;
        p.Rotate(B.UpperArmR, -78f + bob, 0f, 6f);
        p.Rotate(B.LowerArmR, -42f, 0f, 0f);
        p.Rotate(B.HandR, -20f, 0f, 0f);
        p.Rotate(B.UpperArmL, 0f, 0f, -4f);
        p.Rotate(B.LowerArmL, -8f, 0f, 0f);
        p.Rotate(B.Head, 4f, 6f, 0f);
    }

    private static void ForwardUpper(float t, PoseBuffer p)
    {
        float sway = MathF.Sin(t * Tau) * 4f;
        Arms(p, -48f + sway, 28f, -22f);
        p.Rotate(B.Chest, -3f, 0f, 0f);
    }

    private static void CheeringUpper(float t, PoseBuffer p)
    {
        float w = MathF.Sin(t * Tau) * 16f;
        p.Rotate(B.UpperArmL, -10f, 0f, -158f + w);
        // w has the same sign on both arms, so they sway to one side together instead of
        // mirroring; at w = 16 the left is at -142 and the right at 174. Arms could not express
        // this.
        p.Rotate(B.UpperArmR, -10f, 0f, 158f + w);
        p.Rotate(B.LowerArmL, -12f, 0f, -w * 0.5f);
        p.Rotate(B.LowerArmR, -12f, 0f, w * 0.5f);
        p.Rotate(B.Head, -10f, 0f, 0f);
    }

    /// <summary>
    /// Abs turns one sine cycle into two hops per loop, touching down at t = 0, 0.5 and 1.
    /// </summary>
    private static void CheeringLower(float t, PoseBuffer p) =>
        p.Offset(B.Hips, new Vector3(0f, 0.035f * MathF.Abs(MathF.Sin(t * Tau)), 0f));

    private static void FuriousUpper(float t, PoseBuffer p)
    {
        // One shake per loop is enough because the clip lasts only 0.45 seconds.
        float shake = MathF.Sin(t * Tau) * 14f;
        Arms(p, -42f, 26f, -112f + shake);
        p.Rotate(B.Chest, 7f, 0f, 0f);
        p.Rotate(B.Head, 5f, MathF.Sin(t * Tau * 2f) * 6f, 0f);
    }

    private static void RaiseUpper(float t, PoseBuffer p)
    {
        float sway = MathF.Sin(t * Tau) * 4f;
        p.Rotate(B.UpperArmR, -8f, 0f, 166f + sway);
        p.Rotate(B.LowerArmR, -10f, 0f, 0f);
        p.Rotate(B.Head, -4f, 0f, -5f);
    }

    private static void DisbeliefUpper(float t, PoseBuffer p)
    {
        float shake = MathF.Sin(t * Tau * 2f) * 7f;
        // Hands up to the sides of the head.
        Arms(p, -100f, -12f, -122f);
        p.Rotate(B.Head, -6f, shake, 0f);
        p.Rotate(B.Spine, -4f, 0f, 0f);
    }

    private static void FireUpper(float t, PoseBuffer p)
    {
        // Points firmly to the side: out you go.
        float jab = MathF.Sin(t * Tau * 2f) * 3f;
        p.Rotate(B.UpperArmR, -18f, 0f, 84f + jab);
        // As in Rest, a zero turn puts the bone at rest; the idle pose has already bent this elbow
        // by -6 and the sit pose by -48.
        p.Rotate(B.LowerArmR, 0f, 0f, 0f);
        p.Rotate(B.HandR, 0f, 0f, 6f);
        p.Rotate(B.UpperArmL, 0f, 0f, -28f);
        p.Rotate(B.LowerArmL, -85f, 0f, 0f);
        p.Rotate(B.Head, 0f, 34f, 0f);
        p.Rotate(B.Chest, 0f, 10f, 0f);
    }

    private static void SeeCvUpper(float t, PoseBuffer p)
    {
        float glance = MathF.Sin(t * Tau) * 5f;
        // Holding a paper at chest height and reading it.
        Arms(p, -34f, -16f, -78f);
        p.Rotate(B.HandL, -15f, 0f, 0f);
        p.Rotate(B.HandR, -15f, 0f, 0f);
        p.Rotate(B.Head, 16f, glance, 0f);
    }

    private static void GiveSalaryUpper(float t, PoseBuffer p)
    {
        float reach = MathF.Sin(t * Tau) * 4f;
        p.Rotate(B.UpperArmR, -72f + reach, 0f, -6f);
        p.Rotate(B.LowerArmR, -14f, 0f, 0f);
        p.Rotate(B.HandR, -12f, 0f, 0f);
        p.Rotate(B.Spine, 7f, 0f, 0f);
        p.Rotate(B.Head, 5f, 0f, 0f);
    }

    private static void SelectedUpper(float t, PoseBuffer p)
    {
        float wave = MathF.Sin(t * Tau * 2f) * 22f;
        p.Rotate(B.UpperArmR, -12f, 0f, 135f);
        // Only the forearm waves, between 3 and 47 degrees, twice per loop, while the upper arm
        // stays at 135.
        p.Rotate(B.LowerArmR, 0f, 0f, 25f + wave);
        p.Rotate(B.Head, 0f, 0f, -6f);
    }

    private static void TalkUpper(float t, PoseBuffer p)
    {
        float a = t * Tau;
        p.Rotate(B.UpperArmR, -32f - 8f * MathF.Sin(a), 0f, 10f);
        p.Rotate(B.LowerArmR, -62f + 14f * MathF.Sin(a * 2f), 0f, 0f);
        // The 1.3 and 2 radian shifts keep the left arm from copying the right. They do not break
        // the loop, since each sine still completes whole cycles.
        p.Rotate(B.UpperArmL, -18f + 6f * MathF.Sin(a + 1.3f), 0f, -8f);
        p.Rotate(B.LowerArmL, -50f + 10f * MathF.Sin(a * 2f + 2f), 0f, 0f);
        p.Rotate(B.Head, 3f * MathF.Sin(a * 2f), 5f * MathF.Sin(a), 0f);
    }
}
