using Engine.Hosting;
using Services.Sdk;
using Xunit;

namespace Game.Tests.Shell.GameManagement;

public class SettingsAndDevHookTests
{
    [Fact]
    public void FeedbackMailAndBannerOpenOnlySafeLinks()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, _) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 1, "alpha", "beta"));
        manager.OnSettingEmail();
        var mail = host.Runtime.OpenedUrls.Last();
        Assert.StartsWith("mailto:", mail);
        Assert.DoesNotContain(" ", mail);
        Assert.DoesNotContain("+", mail);
        Assert.Contains(Uri.EscapeDataString(Umbrella.Server.GetPlayerID()), mail);
        Assert.Single(mail.Split('?')[1..]); // one query: nothing in the texts opened another

        manager.OnSettingBanner();
        Assert.StartsWith("https://", host.Runtime.OpenedUrls.Last());
    }

    [Fact]
    public void DeveloperMoneyHooksSaveTheRecord()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, _) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 1, "alpha", "beta"));
        manager.OnDevAddMoney();
        Assert.Contains("\"money\":50000", File.ReadAllText(Path.Combine(host.DataPath, "game.dat")).Replace(" ", ""));
        manager.OnDevResetMoney();
        Assert.Contains("\"money\":0", File.ReadAllText(Path.Combine(host.DataPath, "game.dat")).Replace(" ", ""));
    }

    [Fact]
    public void DeveloperFinishComposesTheNextDay()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, _) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 1, "alpha", "beta"));
        manager.OnDevFinishLevel();
        Assert.Equal(3, manager.StageLevelManager.GetCurrentLevel());
        Assert.Equal(0, manager.StageLevelManager.GetCurrentStageIndex());
        Assert.Equal(3, manager.StageLevelManager.GetAccStageCompletedCount());
        Assert.StartsWith("STAGES: ", manager.ViewManager.DevMenuPopup.StagesText.Value);
    }
}
