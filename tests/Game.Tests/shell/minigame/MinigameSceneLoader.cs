using Engine;
using Engine.Hosting;
using Services.Haptics;
using Services.Localisation;
using Shell.Minigame;
using Xunit;

namespace Game.Tests.Shell.Minigame;

/// <summary>
/// Loads a minigame's scene on a headless host and finds its game: alone the game starts itself on its first frame;
/// held, a stand-in shell keeps it waiting until <see cref="StartAsShell"/>.
/// </summary>
internal static class MinigameSceneLoader
{
    public static T Load<T>(HeadlessHost host, SceneBuilder scene, bool held) where T : BaseGame
    {
        SceneRegistry.Register(scene);
        Assert.True(host.LoadScene(scene.Name));
        if (held) new GameObject("Shell").AddComponent<GameManager>();
        return GameObject.FindObjectOfType<T>();
    }

    /// <summary>What the shell does once the scene has loaded: the record, the managers, the start.</summary>
    public static void StartAsShell(HeadlessHost host, BaseGame game, object setting)
    {
        Start(game, setting);
        host.Step();
    }

    /// <summary>The shell's start on this very frame, with as many finished stages as the test needs.</summary>
    public static void Start(BaseGame game, object setting, int statsCompleteCount = 0)
    {
        game.SetSetting(setting);
        game.SetDependency(new DummyVibrateManager(), new DummyL10NManager(), statsCompleteCount);
        game.StartGame();
    }
}
