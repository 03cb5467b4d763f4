using Engine;
using Engine.Hosting;
using Shell.Minigame;

namespace Game.Tests.Shell.Minigame;

/// <summary>
/// A minigame fixture that loads its scene through <see cref="MinigameSceneLoader"/>, finds its game and records
/// what the game reports: alone the game starts itself; held, a stand-in shell keeps it waiting.
/// </summary>
internal abstract class ProbedFixture<TGame> : ProbedFixture where TGame : BaseGame
{
    public readonly HeadlessHost Host;
    public readonly TGame Game;

    protected ProbedFixture(HeadlessHost host, SceneBuilder scene, bool held)
    {
        Host = host;
        Game = MinigameSceneLoader.Load<TGame>(host, scene, held);
        Probe = new MinigameProbe(Game);
    }
}
