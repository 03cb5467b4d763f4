/*
 * Checks how drags turn the house camera and when they must not. Each test starts the scene
 * through HouseFixture on its own temporary host, with the tutorial skipped by default so that its
 * blocker takes no drags. Steps go in either directly through OnDragEmitterDragging or as pointer
 * drags through the host, and the outcome is read from GetScrollRot, with the camera's transform
 * following it.
 */
using System.Numerics;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Meta.House;

public class HouseCameraTests
{
    /// <summary>
    /// The expected yaw is 45 - 25 x dragX held to 10..80: -10 would give 295 and stops at 80, 10
    /// would give -205 and stops at 10.
    /// </summary>
    [Theory]
    [InlineData(-10f, 80f)] // a long drag to the left turns right, up to the limit
    [InlineData(10f, 10f)]
    [InlineData(0.4f, 35f)] // 0.4 x 25 degrees off the starting 45
    public void DragStepsTurnTheYawWithinItsLimits(float dragX, float expectedYaw)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host);
        var cameraManager = f.Manager.CameraManager;
        int scrolls = 0;
        cameraManager.ScrollCallback += () => scrolls++;

        cameraManager.OnDragEmitterDragging(Vector3.Zero, new Vector3(dragX, 0f, 0f));
        Assert.Equal(expectedYaw, cameraManager.GetScrollRot().Y, 3);
        // GetScrollRot has the new yaw at once, but the transform gets four seconds to reach it
        // and is compared to one decimal.
        host.StepSeconds(4f);
        Assert.Equal(expectedYaw, cameraManager.Camera.Transform.EulerAngles.Y, 1);

        // At a limit a further step still reports.
        cameraManager.OnDragEmitterDragging(Vector3.Zero, new Vector3(dragX * 100f, 0f, 0f));
        Assert.Equal(2, scrolls);
        Assert.InRange(cameraManager.GetScrollRot().Y, 10f, 80f);
    }

    [Fact]
    public void APointerDragAcrossTheRoomTurnsTheCamera()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host);
        float before = f.Manager.CameraManager.GetScrollRot().Y;
        // The pointer moves 250 to the left, so the yaw must grow, as it does for a negative
        // dragX.
        host.Drag(new Vector2(400f, 600f), new Vector2(150f, 600f), 10);
        Assert.True(f.Manager.CameraManager.GetScrollRot().Y > before);
    }

    [Fact]
    public void TheCloseUpSwitchesTheDragOffUntilTheCameraIsBack()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host);
        var camera = f.Manager.CameraManager.Camera.Transform;
        var roomPosition = camera.Position;
        f.OpenGroup("bed");
        Assert.Equal(f.Group("bed").RefCamera.Transform.Position, camera.Position);
        float yaw = f.Manager.CameraManager.GetScrollRot().Y;

        host.Drag(new Vector2(480f, 760f), new Vector2(200f, 760f), 10);
        Assert.Equal(yaw, f.Manager.CameraManager.GetScrollRot().Y);

        f.Back();
        Assert.True(Vector3.Distance(roomPosition, camera.Position) < 1e-3f);
        // Repeats the drag that did nothing in the close-up, so only the return to the room
        // explains the change.
        host.Drag(new Vector2(480f, 760f), new Vector2(200f, 760f), 10);
        Assert.NotEqual(yaw, f.Manager.CameraManager.GetScrollRot().Y);
    }

    [Fact]
    public void APropButtonWhoseGroupIsUnderTheHeaderStaysBelowIt()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host);
        var camera = f.Manager.CameraManager.Camera;
        var header = host.ScreenRectOf((Engine.UI.RectTransform)f.Manager.OfficeInfoView.Transform);

        foreach (var button in f.Manager.PropButtons)
        {
            // Behind the header's middle, as a prop high on the wall would be.
            button._followTarget.Position = camera.ScreenToWorldPoint(new Vector3(270f, header.Y + header.Height / 2f, 6f));
            // Called by hand so the button is placed for the moved target before its rectangle is
            // read.
            button.Follow();
            var rect = host.ScreenRectOf(button._buttonView.GameObject.RectTransform);
            Assert.True(rect.Y >= header.Y + header.Height, $"{button.Group.GroupName}'s button top {rect.Y:0} is above the header's foot {header.Y + header.Height:0}");
        }
    }
}
