using System;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Minigames.Desk.PaperPlane;
using Xunit;

namespace Game.Tests.DeskGames.PaperPlane;

/// <summary>
/// The paper-plane office on a headless host with everything the game reports recorded, and pointer helpers that
/// throw the plane and steer it at a point. Alone it starts itself; "held" waits behind a stand-in shell so a test
/// can change the scene first.
/// </summary>
internal sealed class PaperPlaneFixture : ProbedFixture
{
    /// <summary>A screen point over the office; nothing there takes taps.</summary>
    public static readonly Vector2 Open = new(270f, 600f);

    public readonly HeadlessHost Host;
    public readonly PaperPlaneGameplayScript Game;

    private PaperPlaneFixture(HeadlessHost host, bool held)
    {
        Host = host;
        Game = MinigameSceneLoader.Load<PaperPlaneGameplayScript>(host, new PaperPlaneScene(), held);
        Probe = new MinigameProbe(Game);
    }

    public static PaperPlaneFixture StandAlone(HeadlessHost host)
    {
        var f = new PaperPlaneFixture(host, held: false);
        host.Step();
        return f;
    }

    public static PaperPlaneFixture Held(HeadlessHost host, Action<PaperPlaneGameplayScript> tune)
    {
        var f = new PaperPlaneFixture(host, held: true);
        host.Step();
        tune(f.Game);
        MinigameSceneLoader.StartAsShell(host, f.Game, null);
        return f;
    }

    public PaperPlanePerson Sleeper => Game.personManager.AtSeat(Game.sleepingIndex);
    public int AnotherSeat => (Game.sleepingIndex + 1) % PaperPlaneGameplayScript.SeatCount;
    public float Yaw => Game.planeTransform.EulerAngles.Y;

    public void WaitUntilReady() => Host.StepUntil(() => Game.allowGameStart, 400, "the launch view");

    /// <summary>From the launch view: a tap throws the plane, and it flies once the throw ends.</summary>
    public void Throw()
    {
        WaitUntilReady();
        Host.Tap(Open);
        Assert.True(Game.isGameStarted);
        Host.StepUntil(() => Game.isPlaneFlying, 120, "the throw to end");
    }

    /// <summary>A short sideways drag that turns the plane by <paramref name="degrees"/> (positive to the right).</summary>
    public void TurnBy(float degrees)
    {
        float dx = degrees / Game.rotationMultiplier;
        Host.Drag(Open, Open + new Vector2(dx, 0f), steps: 2);
    }

    /// <summary>Turns the plane to head straight for <paramref name="world"/>.</summary>
    public void SteerAt(Vector3 world)
    {
        var to = world - Game.planeTransform.Position;
        TurnBy(PaperPlaneGameplayScript.SignedYaw(Game.planeTransform.Forward, to));
    }

    /// <summary>
    /// Heads for a seat the way a player would: a far-row seat only once the plane has flown down the aisle past the
    /// front row, whose colleagues would otherwise be in the way.
    /// </summary>
    public void SteerAtSeat(Vector3 world)
    {
        if (world.Z > PaperPlaneScene.FarRowZ - 0.5f)
            Host.StepUntil(() => Game.planeTransform.Position.Z > FrontRowClearZ, 120, "the plane to pass the front row");
        SteerAt(world);
    }

    private const float FrontRowClearZ = 0.5f;

    /// <summary>Steps until the game reports its end, or fails after <paramref name="seconds"/>.</summary>
    public void FlyUntilOver(float seconds = 8f) =>
        Host.StepUntil(() => Game.isGameOver, (int)(seconds * 60f), "the plane to land");

    public void WaitForReport() => Host.StepUntil(() => Probe.Completions.Count > 0, 600, "the report");

    public Vector3 HeadOf(int seat) => Game.headColliders[seat].Transform.Position;
    public Vector3 BodyOf(int seat) => Game.bodyColliders[seat].Transform.Position;
}
