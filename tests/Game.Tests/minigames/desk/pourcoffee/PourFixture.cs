using System;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Minigames.Desk.PourCoffee;
using Xunit;

namespace Game.Tests.Minigames.Desk.PourCoffee;

/// <summary>The pour-coffee scene alone on a headless host with what it reports recorded, and helpers that hold to pour.</summary>
internal sealed class PourFixture
{
    /// <summary>A point over the counter in front of the glass.</summary>
    public static readonly Vector2 Counter = new(270f, 760f);

    public readonly HeadlessHost Host;
    public readonly PourGameplayManager Game;
    public readonly MinigameProbe Probe;

    public PourFixture(HeadlessHost host, Action<PourGameplayManager> configure = null)
    {
        Host = host;
        SceneRegistry.Register(new PourCoffeeScene());
        Assert.True(host.LoadScene(PourCoffeeScene.SceneName));
        Game = GameObject.FindObjectOfType<PourGameplayManager>();
        Probe = new MinigameProbe(Game);
        configure?.Invoke(Game);
        host.Step();
    }

    public PourDripperManager Dripper => Game.DripperManager;
    public PourGlass Glass => Game.Glass;
    public FluidSolver Solver => Game._solver;
    public FluidEmitter Emitter => Dripper.Emitter;

    /// <summary>The first tap; waits for the camera to close in and the dripper to rise.</summary>
    public void BeginPlay()
    {
        Host.Tap(Counter);
        Host.StepUntil(() => Dripper.IsCanDrip, 600, "the dripper to be ready");
    }

    /// <summary>Presses and holds until the coffee flows.</summary>
    public void PressUntilPouring(Vector2? at = null)
    {
        Host.Press(at ?? Counter);
        Host.Step();
        Host.StepUntil(() => Dripper.CurrentDripState == PourDripperManager.DripState.Drip, 300, "the coffee to flow");
    }

    /// <summary>Holds on, pouring, until <paramref name="until"/> or the game's end.</summary>
    public void PourUntil(Func<bool> until, int maxFrames = 3000) =>
        Host.StepUntil(() => until() || Game.CurrentGameState == PourGameplayManager.GameState.Complete, maxFrames, "the pour to reach its mark");

    /// <summary>Waits for the one completion report.</summary>
    public void WaitForCompletion() => Host.StepUntil(() => Probe.Completions.Count > 0, 900, "the game to report its end");

    public string LastFloat =>
        GameObject.FindObjectOfType<global::Shell.FloatingText.UIFloatingText>(includeInactive: true).Text.Value;
}
