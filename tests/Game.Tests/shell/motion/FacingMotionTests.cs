/*
 * Checks two components that turn an object: one spins at a steady rate per axis, the other keeps
 * facing the main camera. The spinner is read only after stepping, as it advances with scaled game
 * time. The facing one is also checked straight after the build, since it turns on waking and then
 * follows the camera each frame.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Shell.Motion;
using Xunit;

namespace Game.Tests.Shell.Motion;

public class FacingMotionTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Rates are degrees per second: 30 about X for 2 s gives 60. The paused row has a rate of 45
    /// and must still end at 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 0f, false, 1f, 0f, 90f, 0f)]
    [InlineData(30f, 0f, 0f, false, 2f, 60f, 0f, 0f)]
    [InlineData(0f, 45f, 0f, true, 2f, 0f, 0f, 0f)]
    public void RotatorTurnsAtItsRatePerAxisUnlessPaused(float rx, float ry, float rz, bool paused, float seconds, float ex, float ey, float ez)
    {
        using var host = HeadlessHost.CreateTemporary();
        var rotator = new GameObject("Fan").AddComponent<Rotator>();
        rotator._rotateVec = new Vector3(rx, ry, rz);
        rotator.IsPaused = paused;

        host.StepSeconds(seconds);

        // Comparing the angle between the rotations avoids Euler angles, which can describe one
        // rotation in several ways.
        Assert.InRange(Quat.Angle(Quat.Euler(new Vector3(ex, ey, ez)), rotator.Transform.Rotation), 0f, 0.1f);
    }

    [Fact]
    public void RotatorFollowsTheGameClock()
    {
        using var host = HeadlessHost.CreateTemporary();
        var rotator = new GameObject("Fan").AddComponent<Rotator>();
        rotator._rotateVec = new Vector3(0, 90, 0);
        // The host steps one unscaled second, which at half speed is 0.5 s of game time, so 90
        // degrees per second gives 45.
        Time.TimeScale = 0.5f;

        host.StepSeconds(1f);

        Assert.Equal(45f, rotator.Transform.EulerAngles.Y, 1);
    }

    /// <summary>
    /// With true the up direction is (0, 1, 0) and _overrideUp is ignored; with false it is
    /// _overrideUp.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 1f, 0f)]
    [InlineData(false, 1f, 0f, 0f)]
    public void LookAtBehaviourTurnsItsForwardToTheCameraWithTheChosenUp(bool useRefUp, float ux, float uy, float uz)
    {
        using var host = HeadlessHost.CreateTemporary();
        var facing = Runtime.Current.Build(() =>
        {
            var camera = global::Game.Tests.Shell.Widgets.UIKitFixture.MainCamera(new Vector3(0, 0, -10));
            var go = new GameObject("Label");
            go.Transform.Position = new Vector3(0, 0, 5);
            var f = go.AddComponent<LookAtBehaviour>();
            f._useRefUp = useRefUp;
            f._overrideUp = new Vector3(1, 0, 0);
            return f;
        });
        // From z = 5 to the camera at z = -10 the direction is (0, 0, -15), or (0, 0, -1) at unit
        // length.
        Near(new Vector3(0, 0, -1), facing.Transform.Forward);
        Near(new Vector3(ux, uy, uz), facing.Transform.Up);

        Camera.Main.Transform.Position = new Vector3(15, 0, 5);
        host.Step();

        // Only the forward is checked here: it now equals the override up of (1, 0, 0), and an up
        // direction cannot be parallel to the forward.
        Near(new Vector3(1, 0, 0), facing.Transform.Forward);
    }
}
