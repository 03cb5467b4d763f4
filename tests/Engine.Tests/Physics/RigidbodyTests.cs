/*
 * Drops, throws, pushes and spins rigid bodies in a headless host and compares the outcome with
 * values worked out from mechanics. Each test opens its host, sets up a scene, mostly with Floor
 * and Body, applies velocities, forces or constraints and then steps 0.02 s at a time. Free flight
 * is held to tight tolerances, while resting and stacked bodies get a few hundredths of a unit for
 * contact error. The last test measures memory instead of motion.
 */
using Engine.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Physics;

public class RigidbodyTests
{
    private static HeadlessHost Host()
    {
        var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.02f; // one physics step a frame
        return host;
    }

    /// <summary>
    /// Has a collider but no Rigidbody, so it stays where it is whatever lands on it.
    /// </summary>
    private static GameObject Floor()
    {
        var floor = new GameObject("floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector3(20, 1, 20); // top face at y = 0
        return floor;
    }

    /// <summary>
    /// The kind picks the collider and also names the object; anything other than sphere or box
    /// becomes a capsule. The Rigidbody is added last, when pose and shape are already set.
    /// </summary>
    private static Rigidbody Body(string kind, Vector3 position, Vector3 euler = default)
    {
        var go = new GameObject(kind);
        go.Transform.Position = position;
        go.Transform.EulerAngles = euler;
        switch (kind)
        {
            case "sphere": go.AddComponent<SphereCollider>(); break;      // radius 0.5
            case "box": go.AddComponent<BoxCollider>(); break;            // 1 x 1 x 1
            default: go.AddComponent<CapsuleCollider>(); break;           // radius 0.5, height 2, upright
        }
        return go.AddComponent<Rigidbody>();
    }

    [Theory]
    [InlineData("sphere", 0f, 0.5f)]
    [InlineData("box", 0f, 0.5f)]
    [InlineData("capsule", 0f, 1f)]
    [InlineData("capsule", 90f, 0.5f)]  // lying on its side
    [InlineData("box", 30f, 0.5f)]      // lands on an edge and tips flat
    public void DroppedBodyComesToRestOnTheFloorAtItsHeight(string kind, float tilt, float restY)
    {
        using var host = Host();
        Floor();
        var body = Body(kind, new Vector3(0, 3, 0), new Vector3(tilt, 0, 0));
        // 5 s leaves time to fall, tip over and go to sleep.
        host.Step(250);
        Assert.Equal(restY, body.Transform.Position.Y, 1);
        // The check above only compares to one decimal, so this range is the real limit on sinking
        // in or hovering.
        Assert.InRange(body.Transform.Position.Y, restY - 0.03f, restY + 0.03f);
        Assert.True(body.Velocity.Length() < 0.05f, $"still moving at {body.Velocity}");
        Assert.True(MathF.Abs(body.Transform.Position.X) < 0.5f && MathF.Abs(body.Transform.Position.Z) < 0.5f);
        Assert.True(body.IsSleeping);
    }

    [Fact]
    public void BodyGrownFromASpeckRestsLikeAnyOther()
    {
        using var host = Host();
        Floor();
        var body = Body("box", new Vector3(0, 3, 0), new Vector3(10, 0, 20));
        // Anything worked out from the scale during these five steps, such as rotational inertia,
        // would be far too small for the full-sized box and would let the landing spin it wildly.
        body.Transform.LocalScale = new Vector3(0.01f);
        host.Step(5);
        body.Transform.LocalScale = Vector3.One; // popped in
        host.Step(250);
        Assert.InRange(body.Transform.Position.Y, 0.47f, 0.53f);
        Assert.True(body.AngularVelocity.Length() < 0.1f, $"spinning at {body.AngularVelocity}");
    }

    [Fact]
    public void SphereFallsOnASphereAndABoxOnABox()
    {
        using var host = Host();
        Floor();
        var bottom = Body("box", new Vector3(0, 0.5f, 0));
        var top = Body("box", new Vector3(0, 2f, 0));
        var ball = Body("sphere", new Vector3(5, 0.5f, 0));
        var ball2 = Body("sphere", new Vector3(5, 2.5f, 0.001f));
        // One sphere balanced on another would roll off, so x and z are frozen on both and only
        // the height is left to the contacts.
        ball.Constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ;
        ball2.Constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ;
        host.Step(200);
        Assert.InRange(bottom.Transform.Position.Y, 0.46f, 0.53f);
        // The centres of two stacked unit boxes belong at 0.5 and 1.5; the upper one may sink
        // further because it adds up the error of two contacts.
        Assert.InRange(top.Transform.Position.Y, 1.43f, 1.53f);
        Assert.InRange(ball2.Transform.Position.Y, 1.43f, 1.53f);
        Assert.Equal(5f, ball2.Transform.Position.X, 3);
    }

    [Fact]
    public void BouncyBallBouncesBackUpAndFastBallsDoNotTunnel()
    {
        using var host = Host();
        var floor = new GameObject("thin");
        floor.AddComponent<BoxCollider>().Size = new Vector3(10, 0.05f, 10);
        floor.GetComponent<BoxCollider>().Material = new PhysicsMaterial { Bounciness = 0.8f };
        var ball = Body("sphere", new Vector3(0, 5, 0));
        float lowest = float.MaxValue, peakAfterBounce = 0f;
        bool bounced = false;
        for (int i = 0; i < 150; i++)
        {
            host.Step();
            var y = ball.Transform.Position.Y;
            lowest = MathF.Min(lowest, y);
            // The ball starts from rest, so upward speed first appears at the bounce. Heights
            // before that are left out, or the peak would simply be the drop height.
            if (ball.Velocity.Y > 0.5f) bounced = true;
            if (bounced) peakAfterBounce = MathF.Max(peakAfterBounce, y);
        }
        Assert.True(bounced);
        // The slab's top is at 0.025, so the ball should touch at 0.525; 0.4 allows about an
        // eighth of a unit of overlap on impact.
        Assert.True(lowest > 0.4f, $"sank to {lowest}");
        // A rebound at 0.8 of the impact speed would climb 0.64 of the 4.475 fall, to about 3.4.
        // The wide range asks for a real bounce that stays below the start at 5.
        Assert.InRange(peakAfterBounce, 1.5f, 4.9f);

        var bullet = Body("sphere", new Vector3(3, 3, 3));
        bullet.GetComponent<SphereCollider>().Radius = 0.1f;
        bullet.Velocity = new Vector3(0, -60f, 0); // 1.2 units a step against a 0.05 slab
        // The bullet reaches the slab within about three steps; had it passed through, the
        // remaining ones would carry it far below zero.
        host.Step(30);
        Assert.True(bullet.Transform.Position.Y > 0f, $"went through to {bullet.Transform.Position.Y}");
    }

    [Theory]
    [InlineData(ForceMode.Force, 2f, 0.1f)]           // 10 N on 2 kg for one 0.02 s step
    [InlineData(ForceMode.Acceleration, 2f, 0.2f)]
    [InlineData(ForceMode.Impulse, 2f, 5f)]
    [InlineData(ForceMode.VelocityChange, 2f, 10f)]
    public void ForceModesChangeVelocityAsDocumented(ForceMode mode, float mass, float expected)
    {
        using var host = Host();
        var body = Body("sphere", Vector3.Zero);
        body.UseGravity = false;
        body.Mass = mass;
        host.Step();
        body.AddForce(new Vector3(10f, 0, 0), mode);
        host.Step();
        // Force gives 10 / 2 * 0.02 = 0.1 and acceleration 10 * 0.02 = 0.2 whatever the mass.
        // Impulse gives 10 / 2 = 5 with no time factor, and a velocity change uses neither mass
        // nor time.
        Assert.Equal(expected, body.Velocity.X, 3);
    }

    [Fact]
    public void ThrownBodyFollowsTheExactParabola()
    {
        using var host = Host();
        var body = Body("sphere", Vector3.Zero);
        host.Step();
        // Gravity has already acted for one step, so position and velocity are both set again to
        // start the flight from a known state.
        body.Transform.Position = Vector3.Zero;
        body.Velocity = new Vector3(3f, 5f, 1f);
        host.Step(50); // one second of flight
        var g = Engine.Physics.Gravity;
        // This is v t + g t² / 2 at t = 1. Updating the velocity first and then moving by it would
        // land about 0.1 units off at this step, far outside the 2e-3 allowed, so the integration
        // has to be exact for constant gravity.
        var expected = new Vector3(3f, 5f, 1f) + g * 0.5f;
        Assert.True(Vector3.Distance(expected, body.Transform.Position) < 2e-3f, $"landed at {body.Transform.Position}, aimed at {expected}");
        Assert.Equal(5f + g.Y, body.Velocity.Y, 3);
    }

    [Fact]
    public void TorqueSpinsAndFrozenAxesStayPut()
    {
        using var host = Host();
        var body = Body("box", Vector3.Zero);
        body.UseGravity = false;
        body.AngularDrag = 0f;
        body.AddTorque(new Vector3(0, 1f, 0), ForceMode.VelocityChange);
        body.Velocity = new Vector3(1, 1, 0);
        // Set after the velocity, so the upward part already given has to be dropped too.
        body.Constraints = RigidbodyConstraints.FreezePositionY;
        host.Step(50);
        Assert.Equal(1f, body.AngularVelocity.Y, 3);
        Assert.Equal(0f, body.Transform.Position.Y, 3);
        Assert.Equal(1f, body.Transform.Position.X, 1);
        // Quat.Angle answers in degrees, and 1 rad is about 57.3.
        Assert.InRange(Quat.Angle(Quaternion.Identity, body.Transform.Rotation), 50f, 65f); // about 1 rad
    }

    [Fact]
    public void KinematicBodyPushesADynamicOneAndIsNotPushedBack()
    {
        using var host = Host();
        Floor();
        var pusher = Body("box", new Vector3(-2, 0.5f, 0));
        pusher.IsKinematic = true;
        var crate = Body("box", new Vector3(0, 0.5f, 0));
        host.Step(20);
        Assert.Equal(0f, crate.Transform.Position.X, 2);
        // 100 moves of 0.04 take the pusher from -2 to 2. Each target starts from the current
        // position, so a move that was not finished within its step would leave the total short.
        // The gap of 1 between the boxes closes after about 25 steps.
        for (int i = 0; i < 100; i++)
        {
            pusher.MovePosition(pusher.Transform.Position + new Vector3(0.04f, 0, 0)); // 2 units a second
            host.Step();
        }
        Assert.Equal(2f, pusher.Transform.Position.X, 2);
        // Touching unit boxes have their centres 1 apart; 0.9 allows a slight overlap.
        Assert.True(crate.Transform.Position.X > pusher.Transform.Position.X + 0.9f, $"crate at {crate.Transform.Position.X}");
        Assert.InRange(crate.Transform.Position.Y, 0.4f, 0.7f);
    }

    [Fact]
    public void KinematicBodiesIgnoreGravityAndForces()
    {
        using var host = Host();
        var body = Body("sphere", new Vector3(0, 3, 0));
        body.IsKinematic = true;
        // The impulse has to be dropped, not stored: released later, it would throw the body
        // upwards and break the final check that it falls.
        body.AddForce(new Vector3(0, 100, 0), ForceMode.Impulse);
        host.Step(20);
        Assert.Equal(3f, body.Transform.Position.Y, 4);
        body.IsKinematic = false;
        host.Step(20);
        Assert.True(body.Transform.Position.Y < 3f);
    }

    [Fact]
    public void RestingSceneDoesNotAllocatePerStep()
    {
        using var host = Host();
        Floor();
        for (int i = 0; i < 5; i++) Body(i % 2 == 0 ? "box" : "sphere", new Vector3(i * 1.5f, 1f, 0));
        var mover = Body("sphere", new Vector3(0, 5, 5));
        mover.UseGravity = false;
        // Lets the bodies settle and one-time allocations happen before measuring starts.
        host.Step(50);
        using var meter = AllocationMeter.Start();
        for (int i = 0; i < 200; i++)
        {
            // A new velocity each step keeps one body moving while the others rest.
            mover.Velocity = new Vector3(MathF.Sin(i * 0.1f), 0, 0);
            host.Step();
        }
        long used = meter.Bytes;
        // 2048 bytes over 200 frames is about 10 a frame, less than one small object each, so any
        // regular allocation per frame fails.
        Assert.True(used < 2048, $"{used} bytes over 200 frames");
    }
}
