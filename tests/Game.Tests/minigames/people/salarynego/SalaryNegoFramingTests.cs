/*
 * Checks the layout of the salary negotiation by comparing screen rectangles measured on a
 * headless host. Each test plays a single candidate under the shell and goes through the fixture's
 * Begin, which seats the candidate, taps once and waits for the buttons to reach full scale, so
 * their rectangles are final when measured. The title is held between the day header and the first
 * ask, and the three buttons are held to their spacing as Offer goes and comes back.
 */
using Engine.Hosting;
using SalaryNego;
using Engine.UI;
using Game.Tests.Shell.Minigame;
using Xunit;

namespace Game.Tests.Minigames.People.SalaryNego;

public class SalaryNegoFramingTests
{
    [Fact]
    public void TheTitleHangsBelowTheDayHeaderAndAboveTheCandidatesFirstAsk()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 8);
        var f = SalaryNegoFixture.UnderShell(host, SalaryNegoFixture.Candidates(1));
        f.WaitSeated();
        var titleCard = f.Game.TitleText.RectTransform.Parent as RectTransform;
        var title = DayHeaderFrame.AssertBelowHeader(host, titleCard, "the title");

        f.Begin();
        var ask = host.ScreenRectOf(f.Game.EmployeeBalloon.Transform as RectTransform);
        DayHeaderFrame.AssertBelowHeader(ask, "the candidate's ask");
        // A title that has faded to zero alpha can't be overlapped, so the order matters only
        // while some of it shows. Touching edges pass.
        if (f.Game._titleGroup.Alpha > 0f) Assert.True(ask.YMin >= title.YMax, $"the ask {ask} is under the title {title}");
    }

    [Fact]
    public void WithoutOfferTheLastAskShowsRejectAndDealAsACentredPairWithTheGapTheyHadBesideOffer()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 8);
        var f = SalaryNegoFixture.UnderShell(host, SalaryNegoFixture.Candidates(1));
        // The top draw lies above the chances 0.1 and 0.6 of the first two dialogs, so both offers
        // are refused and the third dialog is reached.
        f.Draw(SalaryNegoGameplayManager.AcceptDrawMax);
        f.Begin();
        // Measured now because the third dialog deactivates Offer's parent.
        var offer = host.ScreenRectOf(f.View.OfferButton.GameObject.RectTransform);
        var threeGap = offer.XMin - host.ScreenRectOf(f.View.RejectButton.GameObject.RectTransform).XMax;
        Assert.True(threeGap > 0f, $"Reject overlaps Offer by {-threeGap}");
        for (int d = 0; d < 2; d++)
        {
            f.Offer();
            f.WaitButtons();
        }
        Assert.False(f.View.OfferButton.Transform.Parent.GameObject.ActiveSelf);

        var reject = host.ScreenRectOf(f.View.RejectButton.GameObject.RectTransform);
        var deal = host.ScreenRectOf(f.View.ApproveButton.GameObject.RectTransform);
        Assert.Equal(threeGap, deal.XMin - reject.XMax, 1);
        // The pair's midpoint must fall where Offer's centre was, to one decimal place.
        Assert.Equal(offer.Center.X, (reject.XMin + deal.XMax) * 0.5f, 1);
    }

    [Fact]
    public void OfferComingBackPutsTheThreeButtonsWhereTheyStood()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 8);
        var f = SalaryNegoFixture.UnderShell(host, SalaryNegoFixture.Candidates(1));
        f.Begin();
        var before = (host.ScreenRectOf(f.View.RejectButton.GameObject.RectTransform), host.ScreenRectOf(f.View.ApproveButton.GameObject.RectTransform));
        f.View.SetOfferButtonActive(false);
        f.View.SetOfferButtonActive(true);
        Assert.Equal(before, (host.ScreenRectOf(f.View.RejectButton.GameObject.RectTransform), host.ScreenRectOf(f.View.ApproveButton.GameObject.RectTransform)));
    }
}
