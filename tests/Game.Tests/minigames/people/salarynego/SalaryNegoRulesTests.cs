/*
 * Checks the arithmetic behind the negotiation: step rounding, the budget, asks and offers written
 * into a scenario, the chance of a counter-offer, the evaluation text and the button width. Most
 * tests call the static rule methods directly with a setting built for the case, and only the
 * evaluation and window tests start the game itself. WriteAmounts fills a scenario in place from a
 * setting, so the tests read the results back from its dialogs.
 */
using System.Collections.Generic;
using Engine.Hosting;
using SalaryNego;
using Shell.UIKit;
using Xunit;

namespace Game.Tests.Minigames.People.SalaryNego;

public class SalaryNegoRulesTests
{
    /// <summary>
    /// Both methods drop the remainder, whatever its sign: 1850 loses 50 and gives 1800, -150 loses
    /// -50 and gives -100, and 99 gives 0. CeilWithStep does not round up, so code that uses it
    /// must not expect 1900 from 1850.
    /// </summary>
    [Theory]
    [InlineData(1850, 1800)]
    [InlineData(1800, 1800)]
    [InlineData(-150, -100)]
    [InlineData(99, 0)]
    public void BothStepRoundingsTruncateTowardZero(int value, int expected)
    {
        Assert.Equal(expected, SalaryNegoGameplayManager.FloorWithStep(value, 100));
        Assert.Equal(expected, SalaryNegoGameplayManager.CeilWithStep(value, 100));
    }

    [Fact]
    public void TheDefaultsGiveTheBudgetBothOffersAndAsksInTheirRanges()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 21);
        var setting = new SalaryNegoGameplayManager.Setting();
        var scenario = SalaryNegoScenarioContent.All()[0];
        // The first and third asks are random, so one pass proves little. Writing into the same
        // scenario each time also shows that new amounts replace the old ones.
        for (int i = 0; i < 40; i++)
        {
            SalaryNegoGameplayManager.WriteAmounts(scenario, setting);
            Assert.Equal(2000, scenario.MaxBudget);
            var (d0, d1, d2) = (scenario.GetDialog(0), scenario.GetDialog(1), scenario.GetDialog(2));
            Assert.InRange(d0.AskAmount, 1800, 10000);
            Assert.Equal(0, d0.AskAmount % 100);
            Assert.Equal(1200, d0.OfferAmount);
            // The second ask equals the budget, and its offer is 0.8 of 2000 = 1600.
            Assert.Equal((2000, 1600), (d1.AskAmount, d1.OfferAmount));
            // The third ask runs from the second offer up to one step of 100 below the budget, so
            // it can always be met.
            Assert.InRange(d2.AskAmount, 1600, 1900);
            Assert.Equal(0, d2.AskAmount % 100);
            Assert.False(d2.HasOffer);
        }
    }

    /// <summary>
    /// Gaps are filled by position: with only 0.5 given, the first offer is 1000 and the second
    /// takes 0.8 of 2000 = 1600. A third share changes neither offer.
    /// </summary>
    [Theory]
    // offer shares, first and second offer on a budget of 2000: missing entries take the defaults 0.6 and 0.8
    [InlineData(new float[0], 1200, 1600)]
    [InlineData(new[] { 0.5f }, 1000, 1600)]
    [InlineData(new[] { 0.5f, 0.7f }, 1000, 1400)]
    [InlineData(new[] { 0.55f, 0.75f, 0.9f }, 1100, 1500)]
    public void ShortOfferListsTakeTheDefaultShares(float[] pcts, int offer1, int offer2)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 2);
        var setting = new SalaryNegoGameplayManager.Setting(new List<float> { 0.1f }, new RandomRangeInt(2, 2), new RandomRangeInt(2000, 2000),
            new List<float>(pcts), new RandomRangeInt(1800, 1800));
        var scenario = SalaryNegoScenarioContent.All()[1];
        SalaryNegoGameplayManager.WriteAmounts(scenario, setting);
        Assert.Equal((offer1, offer2), (scenario.GetDialog(0).OfferAmount, scenario.GetDialog(1).OfferAmount));
        // The lower bound is the second offer cut down to a whole hundred, since asks move in
        // steps of 100.
        Assert.InRange(scenario.GetDialog(2).AskAmount, offer2 / 100 * 100, 1900);
    }

    [Theory]
    // approve chances, dialog, chance: the last entry serves every later dialog; an empty list takes 0.1, 0.6, 1.0
    [InlineData(new[] { 0.1f, 0.6f, 1.0f }, 0, 0.1f)]
    [InlineData(new[] { 0.1f, 0.6f, 1.0f }, 1, 0.6f)]
    [InlineData(new[] { 0.3f }, 1, 0.3f)]
    [InlineData(new[] { 0.3f, 0.4f }, 2, 0.4f)]
    [InlineData(new float[0], 0, 0.1f)]
    [InlineData(new float[0], 1, 0.6f)]
    public void TheChanceOfACounterOfferFollowsTheDialog(float[] pcts, int dialog, float chance)
    {
        var setting = new SalaryNegoGameplayManager.Setting(new List<float>(pcts), new RandomRangeInt(2, 2), new RandomRangeInt(2000, 2000),
            new List<float> { 0.6f, 0.8f }, new RandomRangeInt(1800, 10000));
        // Compared without tolerance, so the chance must come back exactly as listed and not be
        // recalculated.
        Assert.Equal(chance, SalaryNegoGameplayManager.ApprovePct(setting, dialog));
    }

    /// <summary>
    /// The text depends on the share of the maximum, not on the points alone. Out of 200, 50 is a
    /// quarter and reads as bad, 100 is half and reads as good, and 150 is enough for perfect.
    /// </summary>
    [Theory]
    [InlineData(0, "Bad negotiation")]
    [InlineData(50, "Bad negotiation")]
    [InlineData(100, "Good negotiation")]
    [InlineData(150, "Perfect negotiation")]
    [InlineData(200, "Perfect negotiation")]
    public void TwoCandidatesTotalsReadAsTheirEvaluation(int total, string evaluation)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = SalaryNegoFixture.StandAlone(host);
        Assert.Equal(evaluation, f.Game.EvaluationText(total, 200));
    }

    /// <summary>
    /// The width grows with the aspect over the reference 90/195 = 0.4615. At 0.5 that is 200 * 0.5
    /// / 0.4615 = 216.67; at 0.5625 it would be 243.75, so the cap of 220 applies. Null means the
    /// layout's own width stays.
    /// </summary>
    [Theory]
    // aspect, widened width: the reference 90:195 and narrower keep the layout; wider grows, capped
    [InlineData(0.4f, null)]
    [InlineData(0.46153846f, null)]
    [InlineData(0.5f, 216.6667f)]
    [InlineData(0.5625f, 220f)]
    public void WideScreensWidenTheButtonsUpToTheCap(float aspect, float? width)
    {
        var got = SalaryNegoSelectionView.WideButtonWidth(aspect, 200f, 220f);
        if (width is null) Assert.Null(got);
        else Assert.Equal(width.Value, got!.Value, 2);
    }

    [Fact]
    public void InThePortraitWindowEachButtonIsWidenedWhole()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = SalaryNegoFixture.StandAlone(host);
        foreach (var button in new[] { f.View.ApproveButton, f.View.RejectButton, f.View.OfferButton })
        {
            // The width is set on the parent, and the button inside must follow it, or the visible
            // frame and the button would differ in size.
            var parent = (Engine.UI.RectTransform)button.Transform.Parent;
            Assert.Equal(SalaryNegoScene.ButtonMaxWidth, parent.SizeDelta.X);
            Assert.Equal(SalaryNegoScene.ButtonMaxWidth, button.GameObject.RectTransform.Rect.Width, 2);
        }
    }
}
