using System.Numerics;
using Engine;
using Engine.Hosting;
using Minigames.Desk.PaperPlane;
using Xunit;

namespace Game.Tests.DeskGames.PaperPlane;

/// <summary>What the player sees to aim by: the launch view, the throw path and the camera that follows the plane.</summary>
public class PaperPlaneAimTests
{
    [Fact]
    public void TheLaunchViewShowsEverySeatWellInsideThePortraitScreen()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 2);
        var f = PaperPlaneFixture.StandAlone(host);
        f.WaitUntilReady();
        var camera = f.Game.mainCamera.GetComponent<Camera>();
        Assert.True(Screen.Width < Screen.Height, "a portrait screen");

        // The crosshair is 190 of 1080 units wide: its centre needs a tenth of the width to each side to stay whole.
        for (int seat = 0; seat < PaperPlaneGameplayScript.SeatCount; seat++)
        {
            var v = camera.WorldToViewportPoint(f.Game.crossHairPos[seat].Position);
            Assert.True(v.Z > 0f && v.X is > 0.12f and < 0.88f && v.Y is > 0.12f and < 0.88f, $"seat {seat} at {v}");
        }
        var plane = camera.WorldToViewportPoint(f.Game.targetPlanePos);
        Assert.True(plane.X is > 0.3f and < 0.7f && plane.Y is > 0.1f and < 0.5f, $"the throw starts low in the middle, at {plane}");
    }

    [Fact]
    public void TheThrowPathRunsFromTheThrowToWhatItWouldHitAndTurnsGreenOnTheSleeper()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = PaperPlaneFixture.StandAlone(host);
        var path = f.Game.throwPath;
        Assert.False(path.GameObject.ActiveSelf); // nothing to aim during the intro

        f.WaitUntilReady();
        host.Step();
        Assert.True(path.GameObject.ActiveSelf);
        Assert.Equal(f.Game.targetPlanePos, path.GetPosition(0));
        // Straight down the aisle, past both rows, to the far wall.
        Assert.True(path.GetPosition(1).Z > f.Game.roomBounds.Max.Z - 0.2f, $"ends at {path.GetPosition(1)}");
        Assert.False(f.Game.IsPathOnTarget);

        f.Throw();
        host.Step();
        Assert.Equal(f.Game.planeTransform.Position, path.GetPosition(0));
        f.SteerAtSeat(f.HeadOf(f.Game.sleepingIndex));
        host.Step();
        Assert.True(f.Game.IsPathOnTarget);
        Assert.Equal(f.Game.throwPathOnTargetColor, path.StartColor);
        var end = path.GetPosition(1);
        int sleeper = f.Game.sleepingIndex;
        Assert.True(System.MathF.Min(Vector3.Distance(end, f.HeadOf(sleeper)), Vector3.Distance(end, f.BodyOf(sleeper))) < 0.45f,
            $"the path ends on the sleeper, at {end}");

        f.FlyUntilOver();
        host.Step();
        Assert.False(path.GameObject.ActiveSelf);
    }

    [Fact]
    public void AfterASharpTurnByAWallTheFollowingCameraStaysInsideTheRoom()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = PaperPlaneFixture.StandAlone(host);
        f.Throw();
        var room = f.Game.roomBounds;

        // Out to the right, close to the side wall, then hard round to fly back the other way.
        f.TurnBy(-90f);
        host.StepUntil(() => f.Game.planeTransform.Position.X < room.Min.X + 1.2f || f.Game.isGameOver, 200, "the plane near the left wall");
        Assert.False(f.Game.isGameOver);
        f.TurnBy(180f);
        host.Step();

        var camera = f.Game.mainCamera.Position;
        Assert.True(camera.X >= room.Min.X && camera.X <= room.Max.X && camera.Z >= room.Min.Z && camera.Z <= room.Max.Z,
            $"the camera at {camera} is inside the room");
        Assert.Same(f.Game.planeTransform, f.Game.mainCamera.Parent); // still riding with the plane
    }
}
