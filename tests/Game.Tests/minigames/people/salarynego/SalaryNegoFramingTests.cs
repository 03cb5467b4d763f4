using Engine.Hosting;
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
        if (f.Game._titleGroup.Alpha > 0f) Assert.True(ask.YMin >= title.YMax, $"the ask {ask} is under the title {title}");
    }
}
