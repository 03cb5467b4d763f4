using System.Numerics;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Physics;

public class SolverStabilityTests
{
    private static HeadlessHost Host()
    {
        var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.02f;
        var floor = new GameObject("floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector3(40, 1, 40);
        return host;
    }

    private static void Wall(Vector3 pos, Vector3 size)
    {
        var g = new GameObject("wall");
        g.Transform.Position = pos;
        g.AddComponent<BoxCollider>().Size = size;
    }

    private static Rigidbody Body(int kind, Vector3 pos, Vector3 euler = default, Transform parent = null)
    {
        var g = new GameObject("body" + kind);
        g.Transform.Position = pos;
        g.Transform.EulerAngles = euler;
        if (parent != null) g.Transform.SetParent(parent, true);
        if (kind == 0) g.AddComponent<SphereCollider>();
        else if (kind == 1) g.AddComponent<BoxCollider>();
        else g.AddComponent<CapsuleCollider>();
        return g.AddComponent<Rigidbody>();
    }

    [Fact]
    public void StackOfThreeBoxesStandsStill()
    {
        using var host = Host();
        var boxes = new[] { Body(1, new Vector3(0, 0.5f, 0)), Body(1, new Vector3(0, 1.55f, 0)), Body(1, new Vector3(0, 2.6f, 0)) };
        host.Step(400);
        for (int i = 0; i < 3; i++)
        {
            var p = boxes[i].Transform.Position;
            Assert.InRange(p.Y, i + 0.47f, i + 0.52f);
            Assert.True(MathF.Abs(p.X) < 0.05f && MathF.Abs(p.Z) < 0.05f, $"box {i} drifted to {p}");
            Assert.True(boxes[i].IsSleeping);
        }
    }

    [Fact]
    public void PileOfMixedShapesSettlesInsideItsPenAndSleeps()
    {
        using var host = Host();
        Wall(new Vector3(0, 2, -3), new Vector3(6, 4, 0.2f));
        Wall(new Vector3(0, 2, 3), new Vector3(6, 4, 0.2f));
        Wall(new Vector3(-3, 2, 0), new Vector3(0.2f, 4, 6));
        Wall(new Vector3(3, 2, 0), new Vector3(0.2f, 4, 6));
        var rng = new System.Random(3);
        var pile = new List<Rigidbody>();
        for (int i = 0; i < 24; i++)
            pile.Add(Body(i % 3, new Vector3((float)rng.NextDouble() * 3 - 1.5f, 1 + i * 0.8f, (float)rng.NextDouble() * 3 - 1.5f),
                new Vector3(rng.Next(360), rng.Next(360), rng.Next(360))));
        host.Step(600);
        foreach (var b in pile)
        {
            var p = b.Transform.Position;
            Assert.True(p.Y > 0.2f && MathF.Abs(p.X) < 3f && MathF.Abs(p.Z) < 3f, $"{b.Name} escaped to {p}");
        }
        Assert.True(pile.Count(b => b.IsSleeping) >= 20, $"{pile.Count(b => b.IsSleeping)} of 24 asleep");
    }

    [Fact]
    public void FrictionStopsASlidingBoxAtTheExpectedDistance()
    {
        using var host = Host();
        var box = Body(1, new Vector3(0, 0.5f, 0));
        host.Step();
        box.Velocity = new Vector3(5, 0, 0);
        host.Step(100);
        // Friction 0.6 decelerates at about 5.9 m/s2: 25 / (2 x 5.9) = 2.1 units.
        Assert.InRange(box.Transform.Position.X, 1.8f, 2.4f);
        Assert.InRange(box.Transform.Position.Y, 0.48f, 0.52f);
        Assert.True(Quat.Angle(Quaternion.Identity, box.Transform.Rotation) < 2f, "the box tipped over");
    }

    [Fact]
    public void BodyUnderAnotherBodyFallsAtTheSameRateNotTwice()
    {
        using var host = Host();
        var parent = Body(0, new Vector3(0, 10, 0));
        var child = Body(0, new Vector3(3, 10, 0), parent: parent.Transform);
        host.Step(30);
        Assert.Equal(parent.Transform.Position.Y, child.Transform.Position.Y, 2);
        Assert.InRange(parent.Transform.Position.Y, 7.8f, 8.3f);
    }
}
