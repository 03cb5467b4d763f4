using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Minigames.Desk.Toss;
using Shell.Minigame;
using ThrowPaper;
using Xunit;
using Paper = ThrowPaper.ThrowPaper;

namespace Game.Tests.Minigames.Desk.Toss;

/// <summary>The toss scene started stand-alone on a headless host, with everything it reports recorded.</summary>
internal sealed class TossFixture : ProbedFixture
{
    public readonly HeadlessHost Host;
    public readonly ThrowPaperGameplayManager Game;
    public readonly ThrowManager Thrower;

    public TossFixture(HeadlessHost host)
    {
        Host = host;
        SceneRegistry.Register(new TossTrashScene());
        Assert.True(host.LoadScene(TossTrashScene.SceneName));
        Game = GameObject.FindObjectOfType<ThrowPaperGameplayManager>();
        Thrower = GameObject.FindObjectOfType<ThrowManager>();
        Probe = new MinigameProbe(Game);
        host.Step();
        // Let the papers settle on the desk.
        host.Step(30);
    }

    /// <summary>
    /// A fresh copy on each read, so an array a test holds on to does not change when the game's
    /// own collection does.
    /// </summary>
    public Paper[] Papers => Game.Papers.ToArray();

    public Vector2 ScreenOf(Vector3 world) => Host.WorldToScreen(world);

    /// <summary>Press on the paper, slide the finger by <paramref name="slide"/> pixels, let go.</summary>
    public void Throw(Paper paper, Vector2 slide, int slideFrames = 10)
    {
        // The screen point is taken once, before the press, and the slide is measured from it even
        // if the paper moves meanwhile.
        var at = ScreenOf(paper.Transform.Position);
        Host.Press(at);
        Host.Step();
        for (int i = 1; i <= slideFrames; i++)
        {
            // The slide is split evenly over the frames: 100 pixels in 10 frames move 10 a frame.
            // Fewer frames for the same slide make a faster finger.
            Host.MovePointer(at + slide * (i / (float)slideFrames));
            Host.Step();
        }
        Host.Release();
        Host.Step();
    }

    /// <summary>
    /// Call it after the throw: a paper that is not launching counts as settled at once. The wait
    /// is limited to 600 steps.
    /// </summary>
    public void WaitSettled(Paper paper) => Host.StepUntil(() => !paper.IsLaunching, 600, "paper to settle");

    /// <summary>The first tap anywhere starts the game.</summary>
    public void Start()
    {
        Host.Tap(new Vector2(20f, 20f));
        Assert.True(Game.IsGameStarted);
    }
}
