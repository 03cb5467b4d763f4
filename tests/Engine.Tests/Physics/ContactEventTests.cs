/*
 * Checks that trigger and collision events reach the behaviours on both objects of a contact, once
 * on entry and once on exit. Small behaviours sit beside the colliders and record what they
 * receive; a test steps the host at 0.02 s and then compares the records. Besides plain crossings
 * this covers a handler that throws, allocation during dispatch, a collider switched off while
 * inside, and a landing followed by a jump.
 */
using Engine.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Physics;

public class ContactEventTests
{
    /// <summary>
    /// Writes each event as its kind, a plus or minus and the other object's name, so one list
    /// comparison checks order, number and partner together.
    /// </summary>
    private sealed class Log : Behaviour
    {
        public readonly List<string> Events = new();
        public Collision LastCollision;
        protected override void OnTriggerEnter(Collider other) => Events.Add("trigger+" + other.Name);
        protected override void OnTriggerExit(Collider other) => Events.Add("trigger-" + other.Name);
        protected override void OnCollisionEnter(Collision c) { Events.Add("hit+" + c.GameObject.Name); LastCollision = c; }
        protected override void OnCollisionExit(Collision c) => Events.Add("hit-" + c.GameObject.Name);
    }

    /// <summary>
    /// Fails on each trigger entry. The exception has to end up in the runtime's LastException
    /// while the logs on both objects still get their events.
    /// </summary>
    private sealed class Thrower : Behaviour
    {
        protected override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// Counts instead of logging, because building strings would itself allocate and spoil the
    /// zero-byte check.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public int Enters, Exits;
        protected override void OnTriggerEnter(Collider other) => Enters++;
        protected override void OnTriggerExit(Collider other) => Exits++;
    }

    private static HeadlessHost Host()
    {
        var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.02f;
        return host;
    }

    [Fact]
    public void BodyPassingThroughATriggerEntersAndExitsOnceEach()
    {
        using var host = Host();
        var zone = new GameObject("zone");
        var box = zone.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(2, 2, 2);
        var zoneLog = zone.AddComponent<Log>();
        zone.AddComponent<Thrower>(); // a failing handler must not stop the others

        var ball = new GameObject("ball");
        ball.Transform.Position = new Vector3(-4, 0, 0);
        ball.AddComponent<SphereCollider>().Radius = 0.25f;
        var body = ball.AddComponent<Rigidbody>();
        body.UseGravity = false;
        var ballLog = ball.AddComponent<Log>();
        host.Step();
        body.Velocity = new Vector3(4, 0, 0);
        // 4 units a second for 2 s carries the ball from x = -4 to about 4, well clear of a zone
        // that spans -1 to 1.
        host.Step(100);
        Assert.Equal(new[] { "trigger+ball", "trigger-ball" }, zoneLog.Events);
        Assert.Equal(new[] { "trigger+zone", "trigger-zone" }, ballLog.Events);
        Assert.IsType<InvalidOperationException>(host.Runtime.LastException);
        Assert.True(ball.Transform.Position.X > 3.5f, "triggers do not stop bodies");
    }

    [Fact]
    public void TriggerEventsReachEveryHandlerWithoutAllocating()
    {
        using var host = Host();
        var zone = new GameObject("zone");
        zone.AddComponent<BoxCollider>().IsTrigger = true;
        var first = zone.AddComponent<Counter>();
        var second = zone.AddComponent<Counter>();
        var ball = new GameObject("ball");
        ball.AddComponent<SphereCollider>().Radius = 0.25f;
        var body = ball.AddComponent<Rigidbody>();
        body.UseGravity = false;
        // Puts the ball outside the trigger and lets it cross. 8 units a second over 1.2 s is
        // about 9.6 units, more than enough to come out on the far side, so each pass gives one
        // enter and one exit.
        void Pass(float x0, float vx)
        {
            ball.Transform.Position = new Vector3(x0, 0, 0);
            body.Velocity = new Vector3(vx, 0, 0);
            host.Step(60);
        }
        Pass(-3, 8); // the first pass pays for what is made once

        using var meter = AllocationMeter.Start();
        Pass(3, -8);
        Pass(-3, 8);
        // Read before the assertions, which may allocate themselves.
        long used = meter.Bytes;

        // One warm-up pass and two measured ones make three of each.
        Assert.Equal((3, 3), (first.Enters, first.Exits));
        Assert.Equal((3, 3), (second.Enters, second.Exits));
        Assert.Equal(0, used);
    }

    [Fact]
    public void DisablingAColliderInsideATriggerReportsTheExit()
    {
        using var host = Host();
        var zone = new GameObject("zone");
        zone.AddComponent<SphereCollider>().IsTrigger = true;
        var log = zone.AddComponent<Log>();
        var guest = new GameObject("guest");
        var col = guest.AddComponent<SphereCollider>();
        guest.AddComponent<Rigidbody>().UseGravity = false;
        host.Step(60); // long enough for the guest to fall asleep inside
        Assert.Equal(new[] { "trigger+guest" }, log.Events);
        // The guest is at rest here, so the exit has to come from switching the collider off and
        // not from any movement.
        col.Enabled = false;
        host.Step(2);
        Assert.Equal(new[] { "trigger+guest", "trigger-guest" }, log.Events);
    }

    [Fact]
    public void LandingReportsOneCollisionEnterWithTheOtherSideAndLeavingOneExit()
    {
        using var host = Host();
        var floor = new GameObject("floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector3(10, 1, 10);
        var floorLog = floor.AddComponent<Log>();
        var ball = new GameObject("ball");
        ball.Transform.Position = new Vector3(0, 2, 0);
        ball.AddComponent<SphereCollider>();
        var body = ball.AddComponent<Rigidbody>();
        var ballLog = ball.AddComponent<Log>();
        // 2.4 s is enough to fall 1.5 units and settle. A single hit in each log shows that
        // lasting contact is not reported as a new one.
        host.Step(120);
        Assert.Equal(new[] { "hit+floor" }, ballLog.Events);
        Assert.Equal(new[] { "hit+ball" }, floorLog.Events);
        var c = ballLog.LastCollision;
        // Each side is told about the other: the floor has no body, so the ball sees null, while
        // the floor sees the ball's body.
        Assert.Null(c.Rigidbody);
        Assert.Same(body, floorLog.LastCollision.Rigidbody);
        // With gravity near 9.8 a fall of 1.5 units ends at about 5.4 units a second, so the event
        // has to carry the speed from before the contact stopped the ball.
        Assert.True(c.RelativeVelocity.Y < -3f, $"relative velocity {c.RelativeVelocity}");
        Assert.True(c.Normal.Y > 0.9f, $"normal {c.Normal}");
        // The floor is 1 high and centred at y = -0.5, which puts its top at 0.
        Assert.InRange(c.ContactPoint.Y, -0.05f, 0.05f);

        // The ball may have fallen asleep on the floor, so it is woken before it gets its new
        // velocity. 0.2 s at 8 units a second lifts it clear and ends before it can land again, so
        // only an exit is added.
        body.WakeUp();
        body.Velocity = new Vector3(0, 8, 0);
        host.Step(10);
        Assert.Equal(new[] { "hit+floor", "hit-floor" }, ballLog.Events);
    }
}
