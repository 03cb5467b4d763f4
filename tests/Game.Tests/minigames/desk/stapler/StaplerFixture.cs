using System;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Minigames.Desk.Stapler;
using Xunit;

namespace Game.Tests.Minigames.Desk.Stapler;

/// <summary>
/// The stapler scene alone on a headless host with what it reports recorded, and pointer helpers that slide the
/// stapler to a world x and let go.
/// </summary>
internal sealed class StaplerFixture : ProbedFixture
{
    /// <summary>A point on the desk in front of the paper; a press there starts the game or a slide.</summary>
    public static readonly Vector2 Desk = new(270f, 860f);
    public const float StapleSeconds = 0.45f;

    public readonly HeadlessHost Host;
    public readonly StaplerGameplayManager Game;

    /// <param name="configure">Runs on the scene's controller before its first frame starts the game.</param>
    public StaplerFixture(HeadlessHost host, Action<StaplerGameplayManager> configure = null)
    {
        Host = host;
        SceneRegistry.Register(new StaplerScene());
        Assert.True(host.LoadScene(StaplerScene.SceneName));
        Game = GameObject.FindObjectOfType<StaplerGameplayManager>();
        Probe = new MinigameProbe(Game);
        configure?.Invoke(Game);
        host.Step();
    }

    public StaplerManager Manager => Game.StaplerManager;
    public global::Minigames.Desk.Stapler.Stapler Stapler => Manager.Stapler;
    public PaperManager Papers => Game.PaperManager;
    public Paper Current => Papers.CurrentPaper;
    public float StaplerX => Stapler.Transform.Position.X;

    /// <summary>The first press; waits for the first paper to be ready under the stapler.</summary>
    public void BeginPlay()
    {
        Host.Tap(Desk);
        WaitForAiming();
    }

    public void WaitForAiming() => Host.StepUntil(() => Manager.IsAiming, 600, "the stapler to aim");

    /// <summary>World x per screen pixel of a horizontal move at the drag emitter's depth.</summary>
    private static float WorldPerPixel =>
        2f * Vector3.Distance(StaplerScene.CameraPos, StaplerScene.OriginPos) * MathF.Tan(30f * MathF.PI / 180f) / Screen.Height;

    /// <summary>Presses on the desk and slides the stapler to world x <paramref name="x"/>, holding.</summary>
    public void SlideTo(float x)
    {
        var p = Desk;
        Host.Press(p);
        Host.Step();
        var to = p + new Vector2((x - StaplerX) / WorldPerPixel, 0f);
        for (int i = 1; i <= 6; i++)
        {
            Host.MovePointer(Vector2.Lerp(p, to, i / 6f));
            Host.Step();
        }
    }

    /// <summary>Lets go and waits for the lever to come back up.</summary>
    public void ReleaseAndWait()
    {
        Host.Release();
        Host.Step();
        Host.StepSeconds(StapleSeconds);
    }

    public void StapleAt(float x)
    {
        SlideTo(x);
        ReleaseAndWait();
    }

    /// <summary>The x of each unstapled spot of the current paper.</summary>
    public float[] SpotXs => Current.Hints.Select(h => h.Transform.Position.X).ToArray();

    /// <summary>A point of the paper out of every spot's reach.</summary>
    public const float PlainPaperX = 0f;

    /// <summary>Staples each spot once after <paramref name="extra"/> staples on plain paper.</summary>
    public void StapleSpots(int extra)
    {
        for (int i = 0; i < extra; i++) StapleAt(PlainPaperX);
        foreach (var x in SpotXs) StapleAt(x);
    }

    /// <summary>Spends every staple of the paper on plain paper.</summary>
    public void StapleOnlyPlainPaper()
    {
        while (Stapler.Ammo > 0) StapleAt(PlainPaperX);
    }

    /// <summary>Waits until the finished paper is on the pile and the next is ready, or the game has ended.</summary>
    public void WaitForNextPaper() =>
        Host.StepUntil(() => Manager.IsAiming || Probe.Completions.Count > 0, 600, "the next paper or the end");

    public string LastFloat =>
        GameObject.FindObjectOfType<global::Shell.FloatingText.UIFloatingText>(includeInactive: true).Text.Value;
}
