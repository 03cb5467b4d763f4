/*
 * Checks that an object's scale is its default scale multiplied by its distance to the main camera
 * and divided by a default distance. The scale is applied when the component wakes and again every
 * frame, so the camera and the fields must be in place before the build ends. Where no scale can
 * be worked out, the object keeps the one it has.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Shell.Motion;
using Xunit;

namespace Game.Tests.Shell.Motion;

public class DistanceScalerTests
{
    /// <summary>
    /// In the third row 10 / 10 = 1 leaves an uneven scale as it is; in the last 12 / 4 = 3
    /// multiplies every axis.
    /// </summary>
    [Theory]
    [InlineData(20f, 1f, 1f, 1f, 10f, 2f, 2f, 2f)] // the defaults: twice as far, twice as large
    [InlineData(5f, 1f, 1f, 1f, 10f, 0.5f, 0.5f, 0.5f)]
    [InlineData(10f, 2f, 1f, 0.5f, 10f, 2f, 1f, 0.5f)]
    [InlineData(12f, 1f, 1f, 1f, 4f, 3f, 3f, 3f)]
    public void ScalesWithTheDistanceToTheMainCamera(float distance, float sx, float sy, float sz, float defaultDistance,
        float ex, float ey, float ez)
    {
        using var host = HeadlessHost.CreateTemporary();
        var scaler = Runtime.Current.Build(() =>
        {
            // The camera stands at the world origin, so the sign's z is also its distance.
            global::Game.Tests.Shell.Widgets.UIKitFixture.MainCamera();
            var go = new GameObject("Sign");
            go.Transform.Position = new Vector3(0, 0, distance);
            var s = go.AddComponent<DistanceScaler>();
            s._defaultScale = new Vector3(sx, sy, sz);
            s._defaultDistance = defaultDistance;
            return s;
        });

        // Applied as soon as it is created.
        var scale = scaler.Transform.LocalScale;
        Assert.True(Vector3.Distance(new Vector3(ex, ey, ez), scale) < 1e-4f, $"scale {scale}");
    }

    [Fact]
    public void TheDefaultsAreOneAndTenAndItFollowsTheCameraEveryFrame()
    {
        using var host = HeadlessHost.CreateTemporary();
        var camera = global::Game.Tests.Shell.Widgets.UIKitFixture.MainCamera();
        var go = new GameObject("Sign");
        go.Transform.Position = new Vector3(0, 0, 20);
        // Nothing is configured, so the component can wake at once: 20 / 10 gives a scale of 2.
        go.AddComponent<DistanceScaler>();
        Assert.Equal(new Vector3(2f), go.Transform.LocalScale);

        // The camera is now 5 units from the sign, and 5 / 10 = 0.5.
        camera.Transform.Position = new Vector3(0, 0, 15);
        host.Step();

        Assert.True(Vector3.Distance(new Vector3(0.5f), go.Transform.LocalScale) < 1e-4f);
    }

    [Fact]
    public void WithoutACameraOrWithAZeroDistanceTheScaleIsLeftAlone()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Made before any camera exists, and it keeps its scale even after one has appeared and a
        // frame has run.
        var lone = new GameObject("Lone").AddComponent<DistanceScaler>();
        global::Game.Tests.Shell.Widgets.UIKitFixture.MainCamera();
        var zero = Runtime.Current.Build(() =>
        {
            var s = new GameObject("Zero").AddComponent<DistanceScaler>();
            // Used as the divisor, zero would give no finite scale.
            s._defaultDistance = 0f;
            return s;
        });
        host.Step();

        Assert.Equal(Vector3.One, lone.Transform.LocalScale);
        Assert.Equal(Vector3.One, zero.Transform.LocalScale);
    }
}
