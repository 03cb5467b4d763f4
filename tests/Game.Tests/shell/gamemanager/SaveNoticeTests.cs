using Engine.Hosting;
using Services.Sdk;
using Shell.GameManagement;
using Xunit;

namespace Game.Tests.Shell.GameManagement;

/// <summary>A save file that can be neither read nor kept aside is told to the player on screen, once.</summary>
public class SaveNoticeTests
{
    [Theory]
    [InlineData("game.dat")]
    [InlineData("prefs.json")]
    public void AHeldBackFileIsNamedWithItsFolderInOneNoticeAndNotAgainOnTheNextScene(string file)
    {
        // A link to itself exists but can be neither opened nor copied; it must be there before the runtime reads it.
        using var host = HeadlessHost.CreateTemporary(configure: o =>
        {
            Directory.CreateDirectory(o.DataPath);
            File.CreateSymbolicLink(Path.Combine(o.DataPath, file), Path.Combine(o.DataPath, file));
        });
        var (manager, _) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 1, "alpha", "beta"));
        var game = LoopFixture.WaitForGame(host, LoopFixture.SceneA);

        var notice = Assert.Single(Umbrella.Core.OpenPopUps);
        Assert.Equal(string.Format(GameManager.SaveFileHeldBackFallback, file, host.DataPath), notice.BodyText);

        // The next scene of the same run starts with the file still held back: nothing more is said.
        host.StepSeconds(1f);
        game.ReportGameComplete(1, 1, "{0}/{1}");
        var screen = manager.ViewManager.ResultScreen;
        host.StepUntil(() => screen.GameObject.ActiveSelf && screen.CurrentData != null, 600, "the result screen");
        screen.TriggerContinue();
        LoopFixture.WaitForGame(host, LoopFixture.SceneB);
        Assert.Same(notice, Assert.Single(Umbrella.Core.OpenPopUps));
        // And the file is left as it was.
        Assert.Equal(Path.Combine(host.DataPath, file), new FileInfo(Path.Combine(host.DataPath, file)).LinkTarget);
    }
}
