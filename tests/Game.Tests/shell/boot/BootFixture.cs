using Engine;
using Engine.Hosting;
using Shell.Boot;
using Shell.GameManagement;
using Xunit;

namespace Game.Tests.Shell.Boot;

internal static class BootFixture
{
    /// <summary>Loads the boot scene and runs its first frame (the boot chain).</summary>
    public static GameManager LoadBoot(HeadlessHost host)
    {
        Talsen.GameResources.RegisterAll();
        SceneRegistry.Register(new BootScene());
        Assert.True(host.LoadScene(BootScene.SceneName));
        host.Step();
        return GameObject.FindObjectOfType<GameManager>();
    }
}
