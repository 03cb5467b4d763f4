/*
 * Checks that a camera drifts around its origin within a distance set for each of its own axes,
 * and that it stops and starts on request. The component records its origin and begins to wander
 * on waking, unless flags say otherwise, so the tests build it with its pose and fields already
 * set. CycleCount tells the tests how far the wandering has come.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Shell.Motion;
using Shell.UIKit;
using Xunit;

namespace Game.Tests.Shell.Motion;

public class CameraWandererTests
{
    private static readonly Vector3 Origin = new(2, 3, -8);

    private static CameraWanderer Make(Vector3 eulerAngles) => Runtime.Current.Build(() =>
    {
        var go = new GameObject("Camera");
        go.Transform.Position = Origin;
        go.Transform.EulerAngles = eulerAngles;
        var wanderer = go.AddComponent<CameraWanderer>();
        wanderer._axisDistance = new Vector3(0.5f, 0.2f, 0.1f);
        wanderer._wanderSpeedRange = RandomRangeFloat.Of(0.5f, 0f, 0.5f);
        wanderer._idleDurationRange = RandomRangeFloat.Of(0.2f, 0f, 0.3f);
        return wanderer;
    });

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 90f, 0f)]
    [InlineData(20f, -45f, 0f)]
    public void DriftsOnlyWithinItsAxisDistancesAlongItsOwnAxes(float x, float y, float z)
    {
        using var host = HeadlessHost.CreateTemporary();
        var wanderer = Make(new Vector3(x, y, z));
        var t = wanderer.Transform;
        Assert.Equal(Origin, wanderer.OrigPos);
        float maxRight = 0, maxUp = 0, maxForward = 0;

        for (int frame = 0; frame < 1200; frame++)
        {
            host.Step();
            var offset = t.Position - Origin;
            // Offsets are projected on the camera's own axes because the limits belong to those.
            // Turned 90 degrees about Y, its Right lies along world Z, so a sideways drift of up
            // to 0.5 appears in world Z.
            maxRight = System.MathF.Max(maxRight, System.MathF.Abs(Vector3.Dot(offset, t.Right)));
            maxUp = System.MathF.Max(maxUp, System.MathF.Abs(Vector3.Dot(offset, t.Up)));
            maxForward = System.MathF.Max(maxForward, System.MathF.Abs(Vector3.Dot(offset, t.Forward)));
        }

        Assert.True(wanderer.CycleCount >= 5, $"only {wanderer.CycleCount} cycles");
        // The lower bounds prove that it moved at all; the extra 0.0001 on the upper bounds allows
        // for float rounding.
        Assert.InRange(maxRight, 0.05f, 0.5001f);
        Assert.InRange(maxUp, 0.01f, 0.2001f);
        Assert.InRange(maxForward, 0f, 0.1001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StopWanderInTheThirdCycleStopsTheDrift(bool backToOrig)
    {
        using var host = HeadlessHost.CreateTemporary();
        var wanderer = Make(Vector3.Zero);
        host.StepUntil(() => wanderer.CycleCount == 3, 2000, "the third cycle");
        // A few more frames put the stop inside the cycle and not on the frame that began it.
        host.Step(3);

        wanderer.StopWander(backToOrig);
        // Read right after the stop, so with false any later drift, even a single frame of it,
        // fails the comparison.
        var stopped = wanderer.Transform.Position;
        host.StepSeconds(3f);

        Assert.Equal(3, wanderer.CycleCount);
        Assert.Equal(backToOrig ? Origin : stopped, wanderer.Transform.Position);
        if (!backToOrig) Assert.NotEqual(Origin, stopped);
    }

    [Fact]
    public void ASceneSetOriginIsKeptAndWanderingCanWaitForAStart()
    {
        using var host = HeadlessHost.CreateTemporary();
        var wanderer = Runtime.Current.Build(() =>
        {
            var w = new GameObject("Camera").AddComponent<CameraWanderer>();
            w._isPopulateOrigOnAwake = false;
            w._isWanderOnAwake = false;
            w._origPos = new Vector3(10, 0, 0);
            w._axisDistance = Vector3.One;
            return w;
        });
        host.Step(10);
        // The given origin is not applied on waking: the camera stays at zero until StartWander.
        Assert.Equal(Vector3.Zero, wanderer.Transform.Position);
        Assert.Equal(0, wanderer.CycleCount);

        wanderer.StartWander();
        host.StepSeconds(30f);

        // With a limit of 1 on each axis the farthest corner is sqrt(1 + 1 + 1), about 1.73, from
        // the origin. The camera began 10 units away, so it must also have moved over to that
        // origin.
        Assert.True(Vector3.Distance(new Vector3(10, 0, 0), wanderer.Transform.Position) <= System.MathF.Sqrt(3f) + 1e-3f);
    }
}
