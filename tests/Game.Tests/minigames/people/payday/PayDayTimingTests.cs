/*
 * Follows the pay rise and the firing through time, checking animation flags, envelope and
 * employee between events. The waits are built from the script's own delays, so changing a delay's
 * length moves the checks with it. Each wait starts where the last one ended, so the order of the
 * steps and the margin carried between them both matter.
 */
using System.Numerics;
using Engine.Characters;
using Engine.Hosting;
using Minigames.People.Payday;
using Xunit;

namespace Game.Tests.Minigames.People.Payday;

public class PayDayTimingTests
{
    /// <summary>
    /// Added to the first wait of each test and carried along, so that later checks fall about 0.1
    /// s after their event.
    /// </summary>
    private const float Margin = 0.1f;

    [Fact]
    public void ThePayRiseHandsTheEnvelopeOverStepByStepAndTheEmployeeLeavesAfterReacting()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = PayDayFixture.UnderShell(host, people: 2);
        f.Begin();
        f.Game.SetRatings(3, 3, 3);
        var person = f.Game.PersonManager.PeekPerson();
        // A copy of the starting position, taken before the decision, against which any movement
        // is measured later.
        var front = person.Transform.Position;
        var anim = f.Game.HrdAnimator;
        var flying = f.Game.FlyingEnvelope;
        Assert.True(anim.GetBool(CharacterAnimParams.SeeCV));
        f.Decide(PayDayScript.PayRise);

        // The salary flash ends and the hand-over begins: the balloon grows after its pause.
        host.StepSeconds(PayDayScript.SalaryFlashDelay + PayDayScript.SalaryFadeDuration + PayDayScript.BalloonShowDelay
            + PayDayScript.BalloonScaleDuration + Margin);
        Assert.True(anim.GetBool(CharacterAnimParams.GiveSalary));
        Assert.False(anim.GetBool(CharacterAnimParams.SeeCV));
        Assert.Contains(f.Game.HrdText.Value, PayDayRepo.Default().PayriseDialog);
        Assert.False(flying.GameObject.ActiveSelf);
        Assert.True(f.Game.EnvelopeOnHand.ActiveSelf);

        // Takes off the balloon time already run, so the clock now stands one margin after the
        // hand-over delay.
        host.StepSeconds(PayDayScript.HandOverDelay - PayDayScript.BalloonShowDelay - PayDayScript.BalloonScaleDuration);
        Assert.True(flying.GameObject.ActiveSelf);
        Assert.False(f.Game.EnvelopeOnHand.ActiveSelf);

        host.StepSeconds(PayDayScript.BalloonHideAfterFly);
        Assert.False(flying.GameObject.ActiveSelf);
        Assert.False(anim.GetBool(CharacterAnimParams.GiveSalary));

        // The reset is timed from the start of the flight, so the part already waited is
        // subtracted.
        host.StepSeconds(PayDayScript.ResetAfterFly - PayDayScript.BalloonHideAfterFly);
        Assert.True(f.Game.EnvelopeOnHand.ActiveSelf);
        // The flying envelope must be back at its start position and scale, ready for the next
        // employee.
        Assert.True(Vector3.Distance(f.Game.startEnvelopePosition, flying.Position) < 1e-4f);
        Assert.Equal(0.7f, flying.LocalScale.X, 4);

        // The clock is one margin past the reset, so taking off two stops 0.1 s before the walk.
        // The next wait ends 0.1 s after it begins, which brackets the moment of leaving.
        host.StepSeconds(PayDayScript.ReactDelay + PayDayScript.WalkAwayDelay - 2 * Margin);
        Assert.True(Vector3.Distance(front, person.Transform.Position) < 1e-3f);
        host.StepSeconds(2 * Margin);
        Assert.True(Vector3.Distance(front, person.Transform.Position) > 1e-3f);
    }

    [Fact]
    public void FiringSaysItsLineThenTheEmployeeTurnsAngryAndWalksOff()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = PayDayFixture.UnderShell(host, people: 2);
        f.Begin();
        var person = f.Game.PersonManager.PeekPerson();
        var front = person.Transform.Position;
        var anim = f.Game.HrdAnimator;
        f.Decide(PayDayScript.Fire);

        host.StepSeconds(PayDayScript.FiredBoxDuration + PayDayScript.FireDelay + Margin);
        Assert.True(anim.GetBool(CharacterAnimParams.Fire));
        Assert.False(f.Game.EnvelopeOnHand.ActiveSelf);
        host.StepSeconds(PayDayScript.BalloonShowDelay + PayDayScript.BalloonScaleDuration + PayDayScript.FireBalloonHold);
        Assert.False(anim.GetBool(CharacterAnimParams.Fire));

        // From the firing line: angry at 1.5 s, off 1.25 s later.
        host.StepSeconds(PayDayScript.FireReactDelay + PayDayScript.FireWalkDelay
            - (PayDayScript.BalloonShowDelay + PayDayScript.BalloonScaleDuration + PayDayScript.FireBalloonHold) - 3 * Margin);
        // The first wait added one margin and the last took off three, so the walk is still two
        // margins, or 0.2 s, away. The employee must not have moved yet.
        Assert.True(Vector3.Distance(front, person.Transform.Position) < 1e-3f);
        host.StepSeconds(2 * Margin);
        Assert.True(Vector3.Distance(front, person.Transform.Position) > 1e-3f);
        f.WaitNext();
        // With two employees the wait ends at the second note, where the hand envelope must be
        // back and the stamp gone.
        Assert.True(f.Game.EnvelopeOnHand.ActiveSelf);
        Assert.False(f.Game.Note.FiredBox.GameObject.ActiveSelf);
    }
}
