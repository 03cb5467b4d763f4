/*
 * Plays whole negotiations through pointer taps and checks the score, the evaluation text and the
 * single completion report. The fixture fixes the two random inputs, the asks and the
 * counter-offer draw, so that each outcome can be worked out beforehand. A candidate is answered
 * by Deal, Reject or an accepted offer, while a refused offer moves on to the next dialog of the
 * same candidate. The tests therefore wait for the buttons to return before pressing again, except
 * where quick presses are the subject.
 */
using System.Collections.Generic;
using System.Linq;
using Engine.Hosting;
using SalaryNego;
using Xunit;

namespace Game.Tests.Minigames.People.SalaryNego;

public class SalaryNegoPlayTests
{
    [Fact]
    public void AloneWithTheDefaultsTwoCandidatesFromTheFirstTapEndInOneReport()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = SalaryNegoFixture.StandAlone(host);
        Assert.Equal(2, f.Game.TotalScenario);
        Assert.Equal(2, f.Game.PersonManager.Persons.Count);
        Assert.Equal(2000, f.Game.PlayRepos[0].Scenario.MaxBudget);
        // The default asks are random, so both are fixed before the first tap. With a budget of
        // 2000, dealing at 1900 and rejecting 2500 earn 100 each, which makes the 200 reported at
        // the end.
        f.Ask(0, 0, 1900);
        f.Ask(1, 0, 2500);
        // Progress is reported once, before the first tap. The same check after the end shows that
        // neither candidate added a second report.
        var progress = Assert.Single(f.Progress);
        Assert.Equal((0f, ""), (progress.Pct, progress.Text));
        Assert.Equal("Negotiate salary", f.Instruction);

        // Before the candidate sits a tap starts nothing.
        host.Tap(SalaryNegoFixture.EmptyRoom);
        Assert.Equal(SalaryNegoGameplayManager.StartStatus.None, f.Game.Status);
        f.Begin();
        Assert.Equal(1, f.StartViewHides);
        // Amounts read in thousands: 2000 becomes $2K, and the first offer, 0.6 of 2000 = 1200,
        // becomes $1.2K.
        Assert.Equal("Max Budget: $2K", f.View.MaxBudgetText.Value);
        Assert.Equal("OFFER\n$1.2K", f.View.OfferText.Value);
        var first = f.Game.PlayRepos[0].Scenario.GetDialog(0);
        Assert.Equal(first.GetLocalisedAskString(null), f.Game.EmployeeBalloon.BalloonText.Value);
        Assert.Contains("$1.9K", f.Game.EmployeeBalloon.BalloonText.Value);

        f.Deal();
        Assert.Equal(100, f.Game.Score);
        f.WaitNext();
        Assert.Equal(1, f.Game.RunData.RepoIndex);
        Assert.Equal("Max Budget: $2K", f.View.MaxBudgetText.Value);
        f.Reject();
        f.WaitComplete();
        // Keeps running after the report so that a second report or another confetti burst would
        // be caught by the counts below.
        host.StepSeconds(3f);

        Assert.Equal((200, 200, "Perfect negotiation"), Assert.Single(f.Completions));
        Assert.Equal(1, f.Confetti);
        Assert.Single(f.Progress);
        Assert.Equal(1, f.StartViewHides);
    }

    /// <summary>
    /// The budget is 2000. Dealing below it or rejecting above it earns 100, dealing exactly at it
    /// earns 50, and the opposite answers in these rows earn 0. Later dialogs follow the same
    /// scoring, so 1600 in the third dialog still earns 100 for a deal.
    /// </summary>
    [Theory]
    // dialog, ask, deal (else reject), points
    [InlineData(0, 1900, true, 100)]
    [InlineData(0, 1900, false, 0)]
    [InlineData(0, 2500, true, 0)]
    [InlineData(0, 2500, false, 100)]
    [InlineData(1, 2000, true, 50)]
    [InlineData(1, 2000, false, 0)]
    [InlineData(2, 1600, true, 100)]
    [InlineData(2, 1900, false, 0)]
    public void DealAndRejectScoreTheAskAgainstTheBudgetAfterRefusedOffers(int dialog, int ask, bool deal, int points)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 7);
        var f = SalaryNegoFixture.UnderShell(host, SalaryNegoFixture.Candidates(1));
        f.Draw(SalaryNegoGameplayManager.AcceptDrawMax);
        f.Ask(0, dialog, ask);
        f.Begin();
        for (int d = 0; d < dialog; d++)
        {
            // A refused offer goes on to the next ask with no tap.
            f.Offer();
            f.WaitButtons();
        }
        Assert.Equal(dialog, f.Game.RunData.DialogIndex);
        // The first two dialogs offer a counter-offer; the third leaves just Reject and Deal,
        // because the button's whole parent is switched off.
        Assert.Equal(dialog < 2, f.View.OfferButton.Transform.Parent.GameObject.ActiveSelf);
        if (deal) f.Deal();
        else f.Reject();
        f.WaitComplete();

        // The maximum is 100 per candidate, so one candidate is judged out of 100.
        Assert.Equal((points, 100), (f.Completions[0].Score, f.Completions[0].Max));
        Assert.Equal(points switch { 100 => "Perfect negotiation", 50 => "Good negotiation", _ => "Bad negotiation" }, f.Completions[0].Format);
        // Confetti ends every negotiation, however it went.
        Assert.Equal(1, f.Confetti);
        if (points == 0) Assert.Equal("Uh Oh!", f.LastFloat);
        else if (points == 50) Assert.Contains(f.LastFloat, new[] { "Alright", "Okay", "Fine" });
        else Assert.Contains(f.LastFloat, new[] { "Great!", "Fantastic!", "Wonderful!" });
    }

    [Theory]
    // dialog, the draw, accepted: the draw is taken when it is at most the dialog's chance (0.1, then 0.6).
    [InlineData(0, 0.1f, true)]
    [InlineData(0, 0.11f, false)]
    [InlineData(1, 0.6f, true)]
    [InlineData(1, 0.61f, false)]
    public void ACounterOfferIsTakenWhenTheDrawIsWithinTheDialogsChanceAndThenScoresFullMarks(int dialog, float u, bool accepted)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 9);
        var f = SalaryNegoFixture.UnderShell(host, SalaryNegoFixture.Candidates(1));
        // Far over the budget: a taken offer scores whatever was asked.
        f.Ask(0, dialog, 9000);
        // To test the second dialog the first offer must be refused, so the draw starts at its top
        // value.
        f.Draw(SalaryNegoGameplayManager.AcceptDrawMax);
        f.Begin();
        if (dialog == 1)
        {
            f.Offer();
            f.WaitButtons();
        }
        // Replaces the draw just before the offer under test, so the setup offer above is not
        // affected by it.
        f.Draw(u);
        f.Offer();
        host.StepSeconds(3f);
        // An accepted offer adds 100 and stays on its dialog even though the ask is 9000; a
        // refused one adds nothing and raises the dialog index by one.
        Assert.Equal(accepted ? 100 : 0, f.Game.Score);
        Assert.Equal(accepted ? dialog : dialog + 1, f.Game.RunData.DialogIndex);
        // After a refusal the negotiation is still open at the next dialog, so waiting for a
        // completion report would time out.
        if (!accepted) return;
        Assert.Equal(f.Game.PlayRepos[0].Scenario.GetDialog(dialog).GetLocalisedOfferApproveString(null), f.Game.EmployeeBalloon.BalloonText.Value);
        f.WaitComplete();
        Assert.Equal((100, 100, "Perfect negotiation"), Assert.Single(f.Completions));
    }

    [Fact]
    public void TheFirstOfQuickPressesAnswersTheDialogAndTheCandidateEndsOnce()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 13);
        var f = SalaryNegoFixture.UnderShell(host, SalaryNegoFixture.Candidates(2));
        f.Ask(0, 0, 1900);
        // A draw counts as accepted when it is at most the chance, so the lowest one favours
        // acceptance. An Offer that slipped through after Deal could then add points, and the
        // total would no longer be 100.
        f.Draw(SalaryNegoGameplayManager.AcceptDrawMin);
        f.Begin();
        f.Deal();
        f.Reject();
        f.Offer();
        f.Deal();
        host.StepSeconds(0.7f);
        // A press that comes after the burst must be ignored too, not only those made in quick
        // succession.
        f.Deal();
        Assert.Equal(100, f.Game.Score);
        f.WaitNext();
        Assert.Equal(1, f.Game.RunData.RepoIndex);
        Assert.Equal(0, f.Game.RunData.DialogIndex);
        // The answered candidate has been removed, leaving one of the two.
        Assert.Single(f.Game.PersonManager.Persons);
    }

    [Theory]
    // drawn candidates, played: at least one, at most one per scenario
    [InlineData(20, 9)]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void TheCandidateCountIsHeldToTheScenarios(int drawn, int played)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = SalaryNegoFixture.UnderShell(host, SalaryNegoFixture.Candidates(drawn));
        // No scenario is played twice, so a draw of 20 stops at the nine there are, and a draw of
        // 0 is raised to 1.
        Assert.Equal(played, f.Game.TotalScenario);
        Assert.Equal(played, f.Game.PlayRepos.Distinct().Count());
        Assert.Equal(played, f.Game.PersonManager.Persons.Count);
        // Distinct looks while the templates last.
        Assert.Equal(played, f.Game.PersonManager.Persons.Select(p => p.GameObject.Name).Distinct().Count());
    }
}
