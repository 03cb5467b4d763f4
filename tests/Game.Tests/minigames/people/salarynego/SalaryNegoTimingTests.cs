/*
 * Checks when things happen in the negotiation by stepping a headless host through exact stretches
 * of time. One test adds up the entrance, from the door to the end of the seated wait, and looks
 * just before and just after that moment. The other follows a deal through its verdict, the
 * buttons leaving, the director's line and the candidate's reply. Expected times are built from
 * the game's own duration constants, so changing one of those moves the expectation with it.
 */
using System.Numerics;
using Engine.Hosting;
using Minigames.People;
using SalaryNego;
using Xunit;

namespace Game.Tests.Minigames.People.SalaryNego;

public class SalaryNegoTimingTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void TheFirstCandidateWalksInTurnsSitsAndWaitsBeforeTheFirstTapCounts()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = SalaryNegoFixture.UnderShell(host, SalaryNegoFixture.Candidates(1));
        // Each leg of the walk lasts at least its half-second turn.
        float walk = System.MathF.Max(0.5f, Vector3.Distance(DirectorOffice.DoorOutside, DirectorOffice.AislePoint) / 3f)
            + System.MathF.Max(0.5f, Vector3.Distance(DirectorOffice.AislePoint, DirectorOffice.SeatPoint) / 3f);
        // The walk has two legs, door to aisle and aisle to seat, each at 3 units a second.
        float expected = SalaryNegoGameplayManager.DoorSwingDuration + walk + SalaryNegoGameplayManager.TurnToCameraDuration
            + SalaryNegoGameplayManager.SeatedWait;
        // Stops three frames early: the candidate is already at the seat, but the wait has not run
        // out.
        host.StepSeconds(expected - 0.05f);
        Assert.Equal(SalaryNegoGameplayManager.StartStatus.None, f.Game.Status);
        var person = f.Game.CurrentPerson.Transform;
        Assert.True(Vector3.Distance(DirectorOffice.SeatPoint, person.Position) < 1e-3f);
        int frames = host.StepUntil(() => f.Game.Status == SalaryNegoGameplayManager.StartStatus.CanStart, 600);
        // About three frames remain at this point; six leaves room for phases that end on whole
        // frames.
        Assert.True(frames <= 6, $"seated {frames} frames late (expected {expected})");
    }

    [Fact]
    public void ADealShowsItsVerdictAtOnceThenPutsTheButtonsAwayAndTheDirectorSpeaksBeforeTheCandidateAnswers()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 6);
        var f = SalaryNegoFixture.UnderShell(host, SalaryNegoFixture.Candidates(1));
        f.Ask(0, 0, 2500);
        f.Begin();
        var scenario = f.Game.PlayRepos[0].Scenario;
        f.Deal();
        // Dealing at 2500 against a budget of 2000 is a bad deal, hence this text and the camera
        // shake.
        Assert.Equal("Uh Oh!", f.LastFloat);
        Assert.True(f.Game._camPosShaker.IsShaking());

        // The tap has already used up some frames of the delay, so the check stays three frames
        // inside it.
        host.StepSeconds(SalaryNegoGameplayManager.VerdictDelay - 3 * Frame);
        Assert.True(f.View.ApproveButton.Transform.Parent.LocalScale.X > 0.99f);
        host.StepSeconds(0.1f);
        Assert.True(f.View.ApproveButton.Transform.Parent.LocalScale.X < 0.99f);
        // Buttons away (0.35 s) and the director's balloon up (0.25 s).
        host.StepSeconds(0.6f);
        Assert.Equal(scenario.GetDialog(0).GetLocalisedApproveString(null), f.Game.HrBalloon.BalloonText.Value);
        // The candidate must still be silent while the director's line is held.
        Assert.NotEqual(scenario.ApproveResponseL10N.Value, f.Game.EmployeeBalloon.BalloonText.Value);
        host.StepSeconds(SalaryNegoGameplayManager.HrLineHold + 0.1f);
        Assert.Equal(scenario.ApproveResponseL10N.Value, f.Game.EmployeeBalloon.BalloonText.Value);
        Assert.Empty(f.Completions);
    }
}
