/*
 * Checks when the office tutorial shows its house hand and what ends it for good. Each case builds
 * the office under the shell at a given level on its own temporary host, then reads the tutorial's
 * step, the hand image or the preference under TutorialPrefKey. A flag that should already be set
 * is written before the fixture is built, so that the office starts with it in place.
 */
using System.IO;
using Engine;
using Engine.Hosting;
using Home;
using Xunit;
using Step = Home.OfficeTutorialManager.TutorialStep;

namespace Game.Tests.Meta.Office;

public class OfficeTutorialTests
{
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(9, 0, true)]
    [InlineData(1, 1, false)]
    public void TheHandShowsFromTheSecondDayUntilTheFlagIsSet(int level, int flag, bool expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        if (flag != 0) Prefs.SetInt(OfficeTutorialManager.TutorialPrefKey, flag);
        var f = OfficeFixture.UnderShell(host, level);
        var tutorial = f.Manager.TutorialManager;

        Assert.Equal(expected, tutorial.IsNeedTutorial());
        Assert.Equal(expected ? Step.House : Step.None, tutorial.CurrentStep);
        Assert.Equal(expected, tutorial.HouseHandImage.Enabled);
    }

    /// <summary>
    /// Level 0 is listed with the start button only, because a house press on that day leaves the
    /// step at None and the flag at 0.
    /// </summary>
    [Theory]
    [InlineData(1, "house")]
    [InlineData(1, "start")]
    [InlineData(0, "start")] // before the hand was ever shown
    public void HouseOrStartEndsTheTutorialForGood(int level, string press)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.UnderShell(host, level);
        var tutorial = f.Manager.TutorialManager;

        if (press == "house") f.Manager.OnHouseButtonClicked();
        else f.Manager.OnStartGameButtonClicked();

        Assert.Equal(Step.Completed, tutorial.CurrentStep);
        Assert.False(tutorial.HouseHandImage.Enabled);
        Assert.Equal(1, Prefs.GetInt(OfficeTutorialManager.TutorialPrefKey));
    }

    [Fact]
    public void HouseOnTheFirstDayLeavesTheTutorialAlone()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.UnderShell(host, level: 0);
        f.Manager.OnHouseButtonClicked();
        Assert.Equal(Step.None, f.Manager.TutorialManager.CurrentStep);
        Assert.Equal(0, Prefs.GetInt(OfficeTutorialManager.TutorialPrefKey));
    }
}
