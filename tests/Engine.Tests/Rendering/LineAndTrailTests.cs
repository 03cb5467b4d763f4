/*
 * Checks how line and trail renderers store points and report world position, width, colour and
 * age. Both tests create a headless host, attach a renderer to a game object and read its state
 * back. The line test needs no steps, while the trail grows and ages as the host steps through
 * fixed time.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Rendering;

public class LineAndTrailTests
{
    [Fact]
    public void LinePointsCanBeLocalAndInterpolateWidthAndColour()
    {
        using var host = HeadlessHost.CreateTemporary();
        var go = new GameObject("line");
        go.Transform.Position = new Vector3(0, 1, 0);
        var line = go.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.SetPositions(new[] { Vector3.Zero, new Vector3(2, 0, 0), new Vector3(2, 0, 2) });
        line.StartWidth = 0.2f; line.EndWidth = 0f;
        line.StartColor = Color.Red; line.EndColor = Color.Blue;
        Assert.Equal(3, line.PositionCount);
        // Local point (2, 0, 2) plus the object's position (0, 1, 0) gives (2, 1, 2).
        Assert.Equal(new Vector3(2, 1, 2), line.GetWorldPosition(2));
        Assert.Equal(0.1f, line.WidthAt(0.5f), 4);
        Assert.Equal(new Color(0.5f, 0f, 0.5f), line.ColorAt(0.5f));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(3, Vector3.Zero));
        int v = line.Version;
        // Growing the count pads with zero points and bumps the version.
        line.PositionCount = 5;
        Assert.True(line.Version > v);
        Assert.Equal(Vector3.Zero, line.GetPosition(4));
    }

    [Fact]
    public void TrailLaysPointsAsItMovesAndForgetsOldOnes()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.02f;
        var go = new GameObject("plane");
        var trail = go.AddComponent<TrailRenderer>();
        trail.Time = 0.5f;
        trail.MinVertexDistance = 0.5f;
        // The object moves before each step, so the first point is laid at the origin.
        for (int i = 0; i < 10; i++) { go.Transform.Position = new Vector3(i * 0.25f, 0, 0); host.Step(); }
        // 2.25 units of travel, a point every 0.5: five laid plus the start and the moving head.
        Assert.InRange(trail.PositionCount, 6, 7);
        Assert.Equal(go.Transform.Position, trail.GetPosition(trail.PositionCount - 1));
        Assert.Equal(Vector3.Zero, trail.GetPosition(0));
        Assert.True(trail.GetAge01(0) > trail.GetAge01(trail.PositionCount - 1));
        // 40 steps of 0.02 s make 0.8 s, beyond the 0.5 s lifetime.
        host.Step(40); // standing still: everything but the head ages out
        Assert.True(trail.PositionCount <= 2, $"{trail.PositionCount} points left");
        // Emission stops before the clear, so the next step adds no new head.
        trail.Emitting = false;
        trail.Clear();
        host.Step();
        Assert.Equal(0, trail.PositionCount);
    }
}
