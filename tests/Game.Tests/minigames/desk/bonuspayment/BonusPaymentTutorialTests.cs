/*
 * Checks the guided first game of the bonus desk: who may be paid at each step, which line is
 * shown and how a release is handled. The guide leads from employee 1 to employee 0 to employee 2,
 * and tutorialStep moves on when the guided one is paid in full. The tests start without the
 * stored tutorial flag, call Begin, then hold and release through the fixture and read the text,
 * the finger and the darkening. Releases take effect in a physics step, which is why the fixture's
 * LetGo runs two frames.
 */
using Engine;
using Engine.Hosting;
using Minigames.Desk.BonusPayment;
using Xunit;

namespace Game.Tests.DeskGames.BonusPayment;

public class BonusPaymentTutorialTests
{
    [Fact]
    public void TheTutorialRefusesAnyoneButTheGuidedEmployeeAndBringsTheirFingerBack()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 1);
        var f = BonusPaymentFixture.StandAlone(host);
        f.Begin();
        host.Press(f.ScreenOf(0));
        host.StepSeconds(0.5f);
        Assert.Equal(0, f.Game.moneyGet[0]);
        Assert.True(f.Shown(f.Tutorial.darkenRect[1]) && f.Shown(f.Tutorial.fingerRect[1]));
        Assert.False(f.Shown(f.Tutorial.darkenRect[0]));
        host.Release();
        host.Step();
        Assert.Equal(30, f.NotesLeft);
    }

    [Fact]
    public void LettingGoOfTheGuidedEmployeeTooSoonSaysKeepHolding()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 1);
        var f = BonusPaymentFixture.StandAlone(host);
        f.Begin();
        f.Pay(1, 3);
        Assert.Equal("Keep holding", f.Tutorial.tutorialText.Value);
        Assert.True(f.Shown(f.Tutorial.fingerRect[1]));

        // Pay takes the employee's total, so this hold adds five notes to the three they already
        // have.
        f.Pay(1, 8);
        Assert.Equal(1, f.Tutorial.tutorialStep);
        Assert.NotEqual("Keep holding", f.Tutorial.tutorialText.Value); // paid in full: on to the next one
        Assert.True(f.Shown(f.Tutorial.darkenRect[0]) && f.Shown(f.Tutorial.fingerRect[0]));
    }

    [Fact]
    public void EveryGuidedStepSaysWhatToDoUntilThePayoutEnds()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 1);
        var f = BonusPaymentFixture.StandAlone(host);
        string Line() => f.Tutorial.tutorialText.Value;
        f.Begin();
        Assert.Equal("Hold on the employee to pay", Line());

        // A hold on the wrong colleague repeats the step's line, not the last one shown.
        f.Pay(1, 2);
        Assert.Equal("Keep holding", Line());
        // The pointer goes straight to employee 2, who is not the guided one at this step.
        host.Press(f.ScreenOf(2));
        host.StepSeconds(0.3f);
        Assert.Equal("Hold on the employee to pay", Line());
        f.LetGo();

        host.Press(f.ScreenOf(1));
        host.StepUntil(() => f.Game.moneyGet[1] >= 4, 600, "four notes");
        Assert.Equal("Keep holding", Line()); // while the notes fly
        // The line changes as soon as the step completes, without waiting for the release.
        host.StepUntil(() => f.Tutorial.tutorialStep == 1, 600, "the first employee paid in full");
        Assert.Equal("Now hold on this employee", Line()); // still holding on the one just paid
        f.LetGo();
        Assert.Equal("Now hold on this employee", Line());

        f.Pay(0, 8);
        Assert.Equal(2, f.Tutorial.tutorialStep);
        Assert.Equal("Distribute the money", Line());
        f.PayTheRestTo(2);
        Assert.Equal("", Line());
    }

    [Fact]
    public void ALetGoOnAFrameWithoutAPhysicsStepIsHandledAtTheNextStep()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 1);
        var f = BonusPaymentFixture.StandAlone(host);
        f.Begin();
        var steps = new GameObject("Step Counter").AddComponent<FixedStepCounter>();
        // Doubling the physics interval leaves every other frame without a physics step, which is
        // the gap this test needs.
        Time.FixedDeltaTime = host.FixedStep * 2f; // one physics step every other frame

        host.Press(f.ScreenOf(1));
        host.StepUntil(() => f.Game.moneyGet[1] >= 2, 200, "two notes");
        // Let go on a frame that has no physics step.
        int before = steps.Count;
        host.Step();
        // If that frame had no physics step, the next one has. Either way a physics step has just
        // run here, so the frame after the release has none.
        if (steps.Count == before) { host.Step(); }
        before = steps.Count;
        host.Release();
        host.Step();
        // Confirms the setup: the release frame really passed without a physics step, so only the
        // next frame can handle it.
        Assert.Equal(before, steps.Count);
        host.Step();
        Time.FixedDeltaTime = host.FixedStep;

        Assert.Equal("Keep holding", f.Tutorial.tutorialText.Value);
        // With the release handled, nobody is marked as the one being paid and the cheering has
        // stopped.
        Assert.Equal(-1, f.Game.prevIndex);
        Assert.False(f.Game.personManager.Persons[1].GetAnimator().GetBool("cheering"));
    }

    /// <summary>
    /// Counts physics steps, so the test can tell which frames contain one.
    /// </summary>
    private sealed class FixedStepCounter : Behaviour
    {
        public int Count;
        protected override void FixedUpdate() => Count++;
    }
}
