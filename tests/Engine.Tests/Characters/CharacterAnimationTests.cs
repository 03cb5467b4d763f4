/*
 * Drives a built character's animator through its bool flags and triggers on a headless host and
 * checks state names, bone positions and head yaw. A test takes its host and character from Make,
 * sets a parameter, steps the host long enough for the blend to pass, then reads the state through
 * State or a bone through the customization. Pose and Distance reduce the whole body to one sum of
 * angles, so a flag's pose can be compared with idle. The head-aim tests set the aim's target,
 * weight and limit directly instead of animator parameters.
 */
using System.Numerics;
using Engine.Characters;
using Engine.Hosting;
using Xunit;
using P = Engine.Characters.CharacterAnimParams;

namespace Engine.Tests.Characters;

public class CharacterAnimationTests
{
    /// <summary>
    /// The host is created before the character because the engine's facades work on the current
    /// runtime. With a step of 0.02 s, 50 steps make one second. The two steps at the end let the
    /// animator settle into its first state before a test reads the bones. The caller owns the host
    /// and has to dispose it.
    /// </summary>
    private static (HeadlessHost host, CharacterFixture c) Make()
    {
        var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.02f;
        var c = new CharacterFixture();
        host.Step(2);
        return (host, c);
    }

    private static string State(CharacterFixture c) => c.Animator.GetCurrentStateInfo().Name;

    [Fact]
    public void WalkingSwingsTheLegsAndStoppingReturnsToIdle()
    {
        var (host, c) = Make();
        using var _ = host;
        var leg = c.Custom.GetBone(CharacterBones.UpperLegL);
        var foot = c.Custom.GetBone(CharacterBones.FootL);
        c.Animator.SetBool(P.Walk, true);
        host.StepSeconds(0.5f);
        Assert.Equal("Walk", State(c));
        // One second of walking is sampled and only the spread of Z is judged, so it doesn't
        // matter at which point of the stride the sampling starts.
        var reach = new List<float>();
        for (int i = 0; i < 50; i++)
        {
            host.Step();
            reach.Add(foot.Position.Z);
        }
        Assert.True(reach.Max() - reach.Min() > 0.2f, "the foot travels forward and back");
        // Either sign of movement is enough: the thigh may be passing through its straight pose at
        // the last step, and then the furthest foot position decides.
        Assert.True(Quat.Angle(Quaternion.Identity, leg.LocalRotation) > 5f || reach.Max() > 0.1f);
        c.Animator.SetBool(P.Walk, false);
        host.StepSeconds(0.6f);
        Assert.Equal(CharacterAnimations.Idle, State(c));
    }

    [Fact]
    public void SittingLowersTheHipsToTheSeatAndStandingRaisesThem()
    {
        var (host, c) = Make();
        using var _ = host;
        var hips = c.Custom.GetBone(CharacterBones.Hips);
        float standing = hips.Position.Y;
        c.Animator.SetBool(P.Sit, true);
        host.StepSeconds(1f);
        Assert.Equal(CharacterAnimations.Sit, State(c));
        // Sitting drops the hips by the length of the thigh. Precision 1 compares both heights
        // rounded to one decimal place.
        Assert.Equal(standing - CharacterBuilder.UpperLegLength, hips.Position.Y, 1);
        var foot = c.Custom.GetBone(CharacterBones.FootL).Position;
        Assert.InRange(foot.Y, 0.02f, 0.1f); // the feet stay on the floor
        c.Animator.SetBool(P.Sit, false);
        // Standing up takes its own time, so the test waits for the state name, and the further
        // 0.3 s lets the hips finish rising.
        host.StepUntil(() => State(c) == CharacterAnimations.Idle, 200, "standing up");
        host.StepSeconds(0.3f);
        Assert.Equal(standing, hips.Position.Y, 1);
    }

    /// <summary>
    /// Takes the cases from the parameter list itself, so a flag added there is tested without a
    /// change here. Sit is left out and has its own test.
    /// </summary>
    public static TheoryData<string> Flags()
    {
        var d = new TheoryData<string>();
        foreach (var b in P.Bools) if (b != P.Sit) d.Add(b);
        return d;
    }

    [Theory]
    [MemberData(nameof(Flags))]
    public void EveryFlagShowsAPoseOfItsOwnAndLetsGoOfIt(string flag)
    {
        var (host, c) = Make();
        using var _ = host;
        var idle = Pose(c);
        c.Animator.SetBool(flag, true);
        host.StepSeconds(1.2f);
        Assert.NotEqual(CharacterAnimations.Idle, State(c));
        Assert.True(Distance(idle, Pose(c)) > 15f, $"{flag} barely moves the body");
        c.Animator.SetBool(flag, false);
        host.StepSeconds(1.5f);
        Assert.Equal(CharacterAnimations.Idle, State(c));
    }

    [Theory]
    [InlineData(P.Happy)]
    [InlineData(P.Sad)]
    [InlineData(P.Angry)]
    [InlineData(P.Thankful)]
    [InlineData(P.Clap)]
    public void TriggersPlayThroughOverAFlagAndGoBack(string trigger)
    {
        var (host, c) = Make();
        using var _ = host;
        // The flag stays on for the whole test, so it competes with the gesture and is also the
        // state to come back to.
        c.Animator.SetBool(P.Receive, true);
        host.StepSeconds(0.6f);
        c.Animator.SetTrigger(trigger);
        host.StepSeconds(0.2f); // past the cross-fade
        string state = State(c);
        Assert.NotEqual("Receive", state);
        var clip = CharacterClips.Get(state);
        Assert.NotNull(clip);
        // The receive flag is still on, yet the gesture is not cut off before its end.
        host.StepSeconds(clip.Length * 0.8f);
        // For a 2 s clip this check comes 1.8 s after the trigger, still inside the gesture; the
        // next one comes at 3.8 s, well past its end.
        Assert.Equal(state, State(c));
        host.StepSeconds(clip.Length);
        Assert.Equal("Receive", State(c));
    }

    [Fact]
    public void GesturesWhileSeatedStaySeated()
    {
        var (host, c) = Make();
        using var _ = host;
        var hips = c.Custom.GetBone(CharacterBones.Hips);
        float standing = hips.Position.Y;
        c.Animator.SetBool(P.Sit, true);
        host.StepSeconds(1f);
        c.Animator.SetBool(P.Raise, true);
        host.StepSeconds(1f);
        // Sit is still on, so Raise must pick the seated variant: the hips stay low while the
        // right hand goes above the head.
        Assert.Equal("SitRaise", State(c));
        Assert.True(hips.Position.Y < standing - 0.3f);
        Assert.True(c.Custom.GetBone(CharacterBones.HandR).Position.Y > c.Custom.GetBone(CharacterBones.Head).Position.Y);
        c.Animator.SetBool(P.Raise, false);
        host.StepSeconds(1f);
        Assert.Equal(CharacterAnimations.Sit, State(c));
        c.Animator.SetTrigger(P.Clap);
        host.StepSeconds(0.3f);
        Assert.Equal("SitClap", State(c));
    }

    [Fact]
    public void WalkingWinsOverOtherFlagsWithoutFlickering()
    {
        var (host, c) = Make();
        using var _ = host;
        c.Animator.SetBool(P.Cheering, true);
        c.Animator.SetBool(P.Walk, true);
        c.Animator.SetBool(P.Sit, true);
        var seen = new HashSet<string>();
        host.StepSeconds(0.5f);
        // Two seconds are sampled step by step after the blend. The set must hold Walk alone, so a
        // single step in another state fails the test.
        for (int i = 0; i < 100; i++) { host.Step(); seen.Add(State(c)); }
        Assert.Equal(new[] { "Walk" }, seen);
    }

    [Fact]
    public void SleepingWinsOverTypingThatIsNeverSwitchedOff()
    {
        var (host, c) = Make();
        using var _ = host;
        c.Animator.SetBool(P.Typing, true);
        host.StepSeconds(1f);
        Assert.Equal("Typing", State(c));
        c.Animator.SetBool(P.Sleeping, true);
        host.StepSeconds(1f);
        Assert.Equal("Sleeping", State(c));
        // Typing was left on, so it must come back without being set again.
        c.Animator.SetBool(P.Sleeping, false);
        host.StepSeconds(1f);
        Assert.Equal("Typing", State(c));
    }

    [Fact]
    public void HeadAimTurnsTheHeadTowardAMovingSourceByItsWeight()
    {
        var (host, c) = Make();
        using var _ = host;
        var head = c.Custom.GetBone(CharacterBones.Head);
        var aim = c.Custom.HeadAim;
        var source = new GameObject("Look here");
        aim.Source = source.Transform;
        // The source is level with the head, 2 to the side and 2 ahead: atan2(2, 2) is 45 degrees,
        // and the range allows 7 either way. Moving it to X -2 mirrors this to -45.
        source.Transform.Position = head.Position + new Vector3(2f, 0f, 2f);
        aim.Weight = 1f;
        host.Step(5);
        float Yaw() => MathF.Atan2(head.Forward.X, head.Forward.Z) * Mathf.Rad2Deg;
        Assert.InRange(Yaw(), 38f, 52f);
        for (int i = 0; i < 30; i++) host.Step();
        Assert.InRange(Yaw(), 38f, 52f); // no creeping from frame to frame
        source.Transform.Position = head.Position + new Vector3(-2f, 0f, 2f);
        host.Step(2);
        Assert.InRange(Yaw(), -52f, -38f);
        // Half the weight gives half the turn: -45 becomes about -22.5.
        aim.Weight = 0.5f;
        host.Step(2);
        Assert.InRange(Yaw(), -30f, -16f);
        aim.Weight = 0f;
        host.Step(2);
        Assert.InRange(Yaw(), -8f, 8f);
    }

    [Fact]
    public void HeadAimWithoutAnAnimatorDoesNotWindUp()
    {
        var (host, c) = Make();
        using var _ = host;
        // With the animator off, no clip resets the head between steps. An aim that started from
        // its own last result would turn further on each of the 20 steps.
        c.Animator.Enabled = false;
        var head = c.Custom.GetBone(CharacterBones.Head);
        // The target lies at X 3, Z -3, which is 135 degrees round and behind the head, so the yaw
        // has to stop at the 30-degree limit.
        c.Custom.HeadAim.TargetPoint = head.Position + new Vector3(0f, 0f, -3f) + new Vector3(3f, 0f, 0f);
        c.Custom.HeadAim.MaxAngle = 30f;
        c.Custom.HeadAim.Weight = 1f;
        host.Step(20);
        float yaw = MathF.Atan2(head.Forward.X, head.Forward.Z) * Mathf.Rad2Deg;
        Assert.InRange(yaw, 25f, 35f);
    }

    /// <summary>
    /// World rotations in the order of the bone list, so two poses can be compared index by index.
    /// </summary>
    private static Quaternion[] Pose(CharacterFixture c) =>
        CharacterBones.All.Select(b => c.Custom.GetBone(b).Rotation).ToArray();

    /// <summary>
    /// Because the rotations are in world space, a turn counts again in the bones below it: an
    /// upper arm turned by 10 degrees with forearm and hand following adds 30.
    /// </summary>
    private static float Distance(Quaternion[] a, Quaternion[] b)
    {
        float sum = 0f;
        for (int i = 0; i < a.Length; i++) sum += Quat.Angle(a[i], b[i]);
        return sum;
    }
}
