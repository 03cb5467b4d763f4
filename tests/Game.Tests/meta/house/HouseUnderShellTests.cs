/*
 * Boots the shell on a headless host into a stage, asks its manager for the house scene, and
 * presses start there to check that play goes on to a stage again.
 */
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.GameManagement;
using House;
using Xunit;

namespace Game.Tests.Meta.House;

public class HouseUnderShellTests
{
    [Fact]
    public void TheShellStartsTheHouseWithItsServicesAndStartGoesOnToTheDaysStage()
    {
        using var host = HeadlessHost.CreateTemporary();
        SceneRegistry.Register(new HouseScene());
        var (manager, _) = LoopFixture.Boot(host, LoopFixture.Day(4, 0, 8, "alpha", "beta"));
        LoopFixture.WaitForGame(host, LoopFixture.SceneA);

        manager.LoadHouseScene();
        // The manager is absent until the scene has loaded, so a null result simply counts as not
        // started yet.
        host.StepUntil(() => GameObject.FindObjectOfType<HouseManager>()?.IsStarted == true, 900, "the house");
        var house = GameObject.FindObjectOfType<HouseManager>();
        host.Step();
        // The shell's HUD shows the money, and the header the day about to be played.
        Assert.Null(GameObject.Find("Money"));
        Assert.Equal("DAY 5", house.OfficeInfoView.DayText.Value);

        house.OnMenuStartClicked();
        LoopFixture.WaitForGame(host, LoopFixture.SceneA);
    }
}
