/*
 * Puts the contact solver through longer and harder scenes: stacks, a crowded pen, sliding
 * friction, and bodies parented to other bodies. Host creates the world together with a wide floor
 * whose top is at y = 0, and Wall and Body add to it. Tests then step for a set time at 0.02 s a
 * step and check that things stay in place, stay together and come to rest. The parented scenes
 * rely on a child body moving by its own physics while its origin stays attached to its parent
 * where the parent holds it.
 */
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

    /// <summary>
    /// Kind 0 is a sphere, 1 a box and any other number a capsule. The position and angles are set
    /// before the parent is attached, and the tests treat pos as a world position even for a child.
    /// </summary>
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
        // The boxes start with gaps of 0.05 between them, so the stack has to absorb small
        // landings before it settles at 0.5, 1.5 and 2.5.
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
        // The fixed seed gives the same pile on every run. Each body draws x, z and then three
        // angles, so changing the order or number of draws changes the layout.
        var rng = new System.Random(3);
        var pile = new List<Rigidbody>();
        // Start heights run from 1 to 1 + 23 x 0.8 = 19.4, well above the walls, which end at y =
        // 4; the 1.5 limit on x and z drops the bodies inside the pen.
        for (int i = 0; i < 24; i++)
            pile.Add(Body(i % 3, new Vector3((float)rng.NextDouble() * 3 - 1.5f, 1 + i * 0.8f, (float)rng.NextDouble() * 3 - 1.5f),
                new Vector3(rng.Next(360), rng.Next(360), rng.Next(360))));
        host.Step(600);
        foreach (var b in pile)
        {
            var p = b.Transform.Position;
            // The smallest distance from centre to surface is 0.5, so a height of 0.2 means deep
            // sinking, and 3 is the middle of a wall.
            Assert.True(p.Y > 0.2f && MathF.Abs(p.X) < 3f && MathF.Abs(p.Z) < 3f, $"{b.Name} escaped to {p}");
        }
        // Up to four bodies may still be awake, as a tight pile can keep a few stirring.
        Assert.True(pile.Count(b => b.IsSleeping) >= 20, $"{pile.Count(b => b.IsSleeping)} of 24 asleep");
    }

    [Fact]
    public void FrictionStopsASlidingBoxAtTheExpectedDistance()
    {
        using var host = Host();
        var box = Body(1, new Vector3(0, 0.5f, 0));
        // One step on the floor before the push, so that the slide starts from contact.
        host.Step();
        box.Velocity = new Vector3(5, 0, 0);
        // At that deceleration the box stops after about 0.85 s, so two seconds cover the whole
        // slide.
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
        // In 0.6 s a free fall covers about 1.77 units, down to 8.23. A child that also took over
        // its parent's fall would drop twice as far, to about 6.5.
        Assert.InRange(parent.Transform.Position.Y, 7.8f, 8.3f);
    }

    [Fact]
    public void BodyHungUnderAKinematicBodySwingsOnItsPivot()
    {
        using var host = Host();
        var hook = Body(0, new Vector3(0, 6, 0));
        hook.IsKinematic = true;
        // The hook serves only as a fixed point; with its collider off it cannot touch the bob,
        // whose origin is at the same place.
        hook.GetComponent<Collider>().Enabled = false;
        var bob = Body(0, new Vector3(0, 6, 0), parent: hook.Transform);
        bob.GetComponent<SphereCollider>().Center = new Vector3(2, 0, 0); // the weight hangs 2 units off its pivot
        host.Step(5);
        float lowest = float.MaxValue;
        for (int i = 0; i < 150; i++)
        {
            host.Step();
            // Checked on every frame of the swing: the origin has to stay at the hook while the
            // offset sphere moves around it.
            Assert.True(Vector3.Distance(new Vector3(0, 6, 0), bob.Transform.Position) < 0.05f, $"pivot drifted to {bob.Transform.Position}");
            lowest = MathF.Min(lowest, bob.GetComponent<Collider>().Bounds.Center.Y);
        }
        // The weight is 2 units from a pivot at y = 6, so its lowest point is 4.
        Assert.InRange(lowest, 3.8f, 4.2f); // swung down to hang below the pivot
    }

    [Fact]
    public void RagdollChainFallsInOnePieceAndRestsOnTheFloor()
    {
        using var host = Host();
        var hips = Body(1, new Vector3(0, 3, 0));
        hips.GetComponent<BoxCollider>().Size = new Vector3(0.6f, 0.4f, 0.3f);
        var parts = new List<Rigidbody> { hips };
        foreach (float side in new[] { -0.2f, 0.2f })
        {
            // A thigh's origin is at the bottom face of the hips, 3 - 0.2 = 2.8, and its capsule
            // hangs from there to 2.2, where the shin's origin is. The origins thus act as hip and
            // knee joints.
            var thigh = Body(2, new Vector3(side, 2.8f, 0), parent: hips.Transform);
            var tc = thigh.GetComponent<CapsuleCollider>(); tc.Radius = 0.1f; tc.Height = 0.6f; tc.Center = new Vector3(0, -0.3f, 0);
            var shin = Body(2, new Vector3(side, 2.2f, 0), parent: thigh.Transform);
            var sc = shin.GetComponent<CapsuleCollider>(); sc.Radius = 0.1f; sc.Height = 0.6f; sc.Center = new Vector3(0, -0.3f, 0);
            parts.Add(thigh); parts.Add(shin);
        }
        // Records where each joint sits in its parent before anything moves. ToList is needed
        // because the query is lazy: without it the places would be read after the fall and match
        // by definition. The hips are skipped because they have no parent.
        var anchors = parts.Skip(1).Select(p => (p, local: p.Transform.Parent.InverseTransformPoint(p.Transform.Position))).ToList();
        // The sideways push is given to the hips alone, so the legs have to be pulled along
        // through the joints.
        hips.AddForce(new Vector3(1, 0, 0.5f), ForceMode.VelocityChange);
        host.Step(300);
        foreach (var (p, local) in anchors)
            Assert.True(Vector3.Distance(p.Transform.Parent.TransformPoint(local), p.Transform.Position) < 0.06f, $"{p.Name} came apart");
        foreach (var p in parts)
        {
            Assert.True(p.GetComponent<Collider>().Bounds.Min.Y > -0.05f, $"{p.Name} sank to {p.GetComponent<Collider>().Bounds.Min.Y}");
            Assert.True(p.Velocity.Length() < 0.2f, $"{p.Name} still moving at {p.Velocity}");
        }
    }
}
