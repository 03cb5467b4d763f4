/*
 * Checks on a bare animator that a state marked PlaysThrough holds back any-state transitions
 * until it ends. Make builds three states with empty clips, so only the transition rules decide
 * the outcome, and the theory runs the same steps with the mark on and off.
 */
using Engine.Animation;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Characters;

/// <summary>The animator rule the kit's one-shot gestures lean on.</summary>
public class PlaysThroughTests
{
    private static Animator Make(bool playsThrough)
    {
        var c = new AnimatorController("t");
        c.AddState("Idle", new ProceduralClip("idle", 1f, true, (t, p) => { }));
        c.AddState("Bow", new ProceduralClip("bow", 1f, false, (t, p) => { })).PlaysThrough = playsThrough;
        c.AddState("Wave", new ProceduralClip("wave", 1f, true, (t, p) => { }));
        c.AddParameter("bow", AnimatorParameterType.Trigger).AddParameter("wave", AnimatorParameterType.Bool);
        // A null source makes a transition that can start from any state. Blends of zero length
        // let the state name change without a cross-fade.
        c.AddTransition(null, "Bow").WhenOn("bow").Over(0f);
        c.AddTransition(null, "Wave").WhenOn("wave").Over(0f);
        c.AddTransition("Bow", "Idle").AfterExit(1f).Over(0f);
        var a = new GameObject("A").AddComponent<Animator>();
        a.Controller = c;
        return a;
    }

    /// <summary>
    /// The wave is asked for at about 0.1 s. At 0.5 s a play-through Bow still holds, otherwise
    /// Wave has taken over; at 1.3 s the 1 s bow is over and Wave runs in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, "Bow", "Wave")]
    [InlineData(false, "Wave", "Wave")]
    public void AnyStateTransitionsWaitForAPlayThroughStateToEnd(bool playsThrough, string atHalf, string atEnd)
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.05f;
        var a = Make(playsThrough);
        a.SetTrigger("bow");
        host.Step(2);
        Assert.Equal("Bow", a.GetCurrentStateInfo().Name);
        a.SetBool("wave", true);
        host.StepSeconds(0.4f);
        Assert.Equal(atHalf, a.GetCurrentStateInfo().Name);
        host.StepSeconds(0.8f);
        Assert.Equal(atEnd, a.GetCurrentStateInfo().Name);
    }
}
