/*
 * Checks the Animator with a small rig and controller: cross-fades driven by a bool, a trigger
 * that works from any state, exit times, events, unknown names and a controller swap. MakeRig
 * nests Arm in Body in Person, and the clips from MakeController move those objects by name. Tests
 * that need frames step a headless host by 0.05 s, while the looping exit-time test calls Advance
 * itself so that exact times decide the result.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Animation;

public class AnimatorTests
{
    private static AnimatorController MakeController(List<string> events = null)
    {
        // Idle and Wave hold the arm at 0 and 90 degrees whatever the clip time, so an angle in
        // between can only come from a blend.
        var idle = new ProceduralClip("idle", 1f, true, (t, p) => p.Rotate("Arm", 0, 0, 0));
        var wave = new ProceduralClip("wave", 1f, true, (t, p) => p.Rotate("Arm", 0, 0, 90f));
        var hop = new ProceduralClip("hop", 0.5f, false, (t, p) => p.Offset("Body", new Vector3(0, t, 0)));
        hop.AddEvent(new AnimationEvent(0.5f, "Apex"));
        var c = new AnimatorController("test");
        // Added first, and the tests expect a new Animator to start in it.
        c.AddState("Idle", idle);
        c.AddState("Wave", wave);
        c.AddState("Hop", hop);
        c.AddParameter("waving", AnimatorParameterType.Bool)
         .AddParameter("hop", AnimatorParameterType.Trigger)
         .AddParameter("mood", AnimatorParameterType.Int, 2);
        c.AddTransition("Idle", "Wave").WhenOn("waving").Over(0.2f);
        c.AddTransition("Wave", "Idle").WhenOff("waving").Over(0.2f);
        // The null source lets this fire from any state, and the zero fade switches at once, so
        // one step is enough to see Hop.
        c.AddTransition(null, "Hop").WhenOn("hop").Over(0f);
        c.AddTransition("Hop", "Idle").AfterExit(1f).Over(0f);
        return c;
    }

    private static (Animator anim, Transform arm, Transform body) MakeRig()
    {
        var root = new GameObject("Person");
        var body = new GameObject("Body", root.Transform).Transform;
        // A rest height other than zero tells an added offset from an absolute position: Hop's own
        // values stay within 0 to 0.5, below this height.
        body.LocalPosition = new Vector3(0, 1, 0);
        var arm = new GameObject("Arm", body).Transform;
        var anim = root.AddComponent<Animator>();
        anim.Controller = MakeController();
        return (anim, arm, body);
    }

    [Fact]
    public void BoolDrivesACrossFadeThatEndsInTheNewState()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.05f;
        var (anim, arm, _) = MakeRig();
        host.Step(2);
        Assert.Equal("Idle", anim.GetCurrentStateInfo().Name);
        anim.SetBool("waving", true);
        host.Step(2); // into the 0.2 s fade
        Assert.True(anim.IsInTransition);
        float midAngle = Quat.ToEuler(arm.LocalRotation).Z;
        // Two steps are 0.1 s, about half of the 0.2 s fade. The wide range only demands a real
        // blend, not an exact angle.
        Assert.InRange(midAngle, 1f, 89f);
        // Brings the total to 0.3 s, past the end of the fade.
        host.Step(4);
        Assert.False(anim.IsInTransition);
        Assert.Equal("Wave", anim.GetCurrentStateInfo().Name);
        Assert.Equal(90f, Quat.ToEuler(arm.LocalRotation).Z, 1);
        anim.SetBool("waving", false);
        host.Step(6);
        Assert.Equal("Idle", anim.GetCurrentStateInfo().Name);
        Assert.Equal(0f, Quat.Angle(Quaternion.Identity, arm.LocalRotation), 1);
    }

    [Fact]
    public void TriggerFiresOnceFromAnyStateAndExitTimeReturns()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.05f;
        var (anim, _, body) = MakeRig();
        var fired = new List<string>();
        anim.EventCallback = e => fired.Add(e.FunctionName);
        host.Step();
        anim.SetTrigger("hop");
        host.Step();
        Assert.Equal("Hop", anim.GetCurrentStateInfo().Name);
        host.Step();
        Assert.True(body.LocalPosition.Y > 1f); // offset from the rest height
        // Forty steps are 2 s, ample for a clip of 0.5 s.
        host.StepUntil(() => anim.GetCurrentStateInfo().Name == "Idle", 40, "the hop to finish");
        Assert.Equal(new[] { "Apex" }, fired);
        // Idle moves only the arm, so the body is back at 1 only if the offset of Hop is undone
        // when that state is left.
        Assert.Equal(1f, body.LocalPosition.Y, 3);
        host.Step(10);
        Assert.Equal("Idle", anim.GetCurrentStateInfo().Name); // the trigger was consumed
    }

    [Fact]
    public void PlayJumpsToANormalisedTimeAndUnknownNamesOnlyWarn()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (anim, _, _) = MakeRig();
        // No host step runs in this test, so Play has to change the state and its time at once.
        anim.Play("Hop", 0.5f);
        Assert.Equal(0.5f, anim.GetCurrentStateInfo().NormalizedTime, 3);
        anim.Play("Nope");
        anim.SetBool("nope", true);
        anim.SetBool("nope", true);
        Assert.Equal("Hop", anim.GetCurrentStateInfo().Name);
        // Three calls used unknown names but only two warnings are expected: the repeated
        // parameter name is reported once.
        Assert.Equal(2, host.Log.Count(e => e.Level == LogLevel.Warning));
        Assert.Equal(2, anim.GetInteger("mood"));
    }

    [Fact]
    public void DisabledAnimatorHoldsItsPoseAndControllerSwapResets()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.05f;
        var (anim, arm, _) = MakeRig();
        anim.SetBool("waving", true);
        // Ten steps are 0.5 s, enough to finish the 0.2 s fade, so Wave is reached before the
        // animator is disabled.
        host.Step(10);
        anim.Enabled = false;
        anim.SetBool("waving", false);
        // Long enough for the fade back to Idle if the animator were still running.
        host.Step(10);
        Assert.Equal("Wave", anim.GetCurrentStateInfo().Name);
        // The animator is still disabled and no step follows, so the return to Idle has to come
        // from the assignment itself.
        anim.Controller = MakeController();
        Assert.Equal("Idle", anim.GetCurrentStateInfo().Name);
        Assert.False(anim.GetBool("waving"));
    }

    [Fact]
    public void LoopingExitTimeOffersItsMarkOncePerLoop()
    {
        using var host = HeadlessHost.CreateTemporary();
        var loop = new ProceduralClip("loop", 1f, true, (t, p) => { });
        var c = new AnimatorController("exit");
        c.AddState("A", loop);
        c.AddState("B", loop);
        c.AddParameter("go", AnimatorParameterType.Bool);
        // The clip lasts 1 s, so the seconds given to Advance also count loops, and the marks lie
        // at 0.5, 1.5 and so on. The condition has to hold when a mark is crossed; turning it on
        // later in the loop means waiting for the next mark.
        c.AddTransition("A", "B").AfterExit(0.5f).WhenOn("go").Over(0f);
        var anim = new GameObject("x").AddComponent<Animator>();
        anim.Controller = c;
        anim.Advance(0.7f);           // past the mark, but "go" was off
        anim.SetBool("go", true);
        anim.Advance(0.2f);           // 0.9: the mark of this loop has gone by
        Assert.Equal("A", anim.GetCurrentStateInfo().Name);
        anim.Advance(0.7f);           // 1.6 crosses 1.5
        Assert.Equal("B", anim.GetCurrentStateInfo().Name);
    }
}
