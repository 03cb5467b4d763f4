/*
 * Drives the particle liquid solver with emitters, colliders and single particles, and checks
 * counts, contacts and resting places. The Solver, Emitter and Box helpers build their objects
 * through the current runtime, so a host must exist before they are called. Short tests call
 * solver.Step themselves with a fixed time step, while the cup test lets the host run the solver.
 * Particles are known by index and colliders by the index Register returns; contact reports pair
 * the two.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Fluids;

public class FluidSolverTests
{
    private const float Step = 0.02f;

    /// <summary>
    /// Turning gravity off also turns damping off, so a particle placed at rest moves only if a
    /// contact pushes it. Contact tests rely on this.
    /// </summary>
    private static FluidSolver Solver(int capacity = 1000, bool gravity = true) => Runtime.Current.Build(() =>
    {
        var solver = new GameObject("Liquid").AddComponent<FluidSolver>();
        solver.Capacity = capacity;
        solver.ParticleRadius = 0.05f;
        solver.Gravity = gravity ? new Vector3(0f, -20f, 0f) : Vector3.Zero;
        solver.Damping = gravity ? 0.5f : 0f;
        solver.ContactOffset = 0.05f;
        return solver;
    });

    /// <summary>
    /// The spout points straight down. Density is particles per unit of stream length, so the rate
    /// is speed times density: 2 x 20 = 40 a second, or 0.8 a step, which means fractions must
    /// carry over between steps.
    /// </summary>
    private static FluidEmitter Emitter(FluidSolver solver, Vector3 position, float speed, uint capacity = 1000) => Runtime.Current.Build(() =>
    {
        var go = new GameObject("Spout");
        go.Transform.Position = position;
        go.Transform.Forward = -Vector3.UnitY;
        var emitter = go.AddComponent<FluidEmitter>();
        emitter.Solver = solver;
        emitter.Speed = speed;
        emitter.Density = 20f;
        emitter.Capacity = capacity;
        return emitter;
    });

    private static BoxCollider Box(string name, Vector3 centre, Vector3 size, bool trigger = false) => Runtime.Current.Build(() =>
    {
        var go = new GameObject(name);
        go.Transform.Position = centre;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    });

    [Theory]
    [InlineData(2f, 1000u, 1f, 40)]     // 2 units a second at 20 a unit
    [InlineData(2f, 30u, 1f, 30)]       // stops at its capacity
    [InlineData(0f, 1000u, 1f, 0)]      // no speed, no liquid
    public void AnEmitterStreamsBySpeedUntilItsCapacityAndNamesEachParticleInTurn(float speed, uint capacity, float seconds, int expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var solver = Solver();
        var emitter = Emitter(solver, new Vector3(0f, 5f, 0f), speed, capacity);
        var indices = new List<int>();
        // The callback receives the new particle's index, and the list must come out as 0, 1, 2
        // and so on without gaps.
        emitter.ParticleEmittedCallback = indices.Add;
        // Rounded before the cast, because a division that came out just under 50 would otherwise
        // be cut to 49 steps.
        for (int i = 0; i < (int)System.MathF.Round(seconds / Step); i++) solver.Step(Step);

        Assert.Equal(expected, emitter.EmittedCount);
        Assert.Equal(Enumerable.Range(0, expected), indices);
        Assert.Equal(expected, solver.AliveCount);
        if (expected > 0) Assert.True(solver.GetVelocity(0).Y < 0f, "the stream leaves along the spout");
    }

    /// <summary>
    /// Ten steps at 0.8 a step give about 8 particles, then speed 0 pauses the stream. The later 50
    /// steps would add 40 more, but the solver's pool of 25 ends it first, although the emitter's
    /// own capacity is 1000.
    /// </summary>
    [Fact]
    public void AStoppedEmitterStartsAgainAndAFullPoolStopsEveryEmitter()
    {
        using var host = HeadlessHost.CreateTemporary();
        var solver = Solver(capacity: 25);
        var emitter = Emitter(solver, new Vector3(0f, 5f, 0f), 2f);
        for (int i = 0; i < 10; i++) solver.Step(Step);
        int before = emitter.EmittedCount;
        emitter.Speed = 0f;
        for (int i = 0; i < 10; i++) solver.Step(Step);
        Assert.Equal(before, emitter.EmittedCount);
        emitter.Speed = 2f;
        for (int i = 0; i < 50; i++) solver.Step(Step);
        Assert.Equal(25, emitter.EmittedCount);
        // A full pool refuses a particle made by hand too, answering -1 instead of an index.
        Assert.Equal(-1, solver.Spawn(Vector3.Zero, Vector3.Zero));
    }

    /// <summary>
    /// Distance is height minus the particle radius of 0.05, and it is reported only within the
    /// contact offset of 0.05. At 0.30 the gap is 0.25, so nothing is reported; at 0.08 it is 0.03.
    /// At 0.02 the overlap is 0.03, and a solid pushes the particle up to 0.05, leaving 0. A
    /// trigger leaves it alone, so -0.2 reads as -0.25.
    /// </summary>
    [Theory]
    [InlineData(0.30f, false, false, 0f)]      // surface 0.25 above: too far to report
    [InlineData(0.08f, false, true, 0.03f)]    // surface 0.03 above the box: reported, untouched
    [InlineData(0.02f, false, true, 0f)]       // overlapping a solid: pushed out onto its surface
    [InlineData(-0.2f, true, true, -0.25f)]    // 0.2 deep in a trigger: reported inside, not pushed
    public void ContactsGiveTheDistanceBetweenParticleAndColliderSurfaces(float height, bool trigger, bool reported, float distance)
    {
        using var host = HeadlessHost.CreateTemporary();
        var solver = Solver(gravity: false);
        // Centred at -0.5 and 1 high, so its top face lies at Y = 0 and the particle's height is
        // its distance from that face.
        var box = Box("Block", new Vector3(0f, -0.5f, 0f), new Vector3(2f, 1f, 2f), trigger);
        int index = solver.Colliders.Register(box);
        // Registering the same collider again returns its existing index, and an index not handed
        // out gives null.
        Assert.Equal(index, solver.Colliders.Register(box));
        Assert.Same(box, solver.Colliders.Get(index));
        Assert.Null(solver.Colliders.Get(index + 1));
        int p = solver.Spawn(new Vector3(0.3f, height, 0.1f), Vector3.Zero);
        FluidContactReport seen = null;
        solver.ContactReportCallback = r => seen = r;
        // The callback runs even when there are no contacts: the first case still needs a report
        // to find it empty.
        solver.Step(Step);

        Assert.Same(solver.Report, seen);
        var contacts = Enumerable.Range(0, seen.Count).Select(i => seen[i]).ToArray();
        if (!reported)
        {
            Assert.Empty(contacts);
            return;
        }
        var contact = Assert.Single(contacts);
        Assert.Equal(p, contact.ParticleIndex);
        Assert.Equal(index, contact.ColliderIndex);
        Assert.Equal(distance, contact.Distance, 3);
        // Only a particle that overlaps a solid is moved, and it ends one radius above the face.
        float expectedY = trigger || height >= 0.05f ? height : 0.05f;
        Assert.Equal(expectedY, solver.GetPosition(p).Y, 3);
    }

    [Fact]
    public void ACupFilledFromAboveHoldsItsLiquidAndTheLiquidSettles()
    {
        using var host = HeadlessHost.CreateTemporary();
        var solver = Solver();
        // A cup of inner size 0.8 x 1.2 x 0.8 standing on a floor, with a trigger filling its inside.
        var colliders = new[]
        {
            Box("Floor", new Vector3(0f, -0.1f, 0f), new Vector3(6f, 0.2f, 6f)),
            Box("Bottom", new Vector3(0f, 0.05f, 0f), new Vector3(1f, 0.1f, 1f)),
            Box("Left", new Vector3(-0.45f, 0.7f, 0f), new Vector3(0.1f, 1.2f, 1f)),
            Box("Right", new Vector3(0.45f, 0.7f, 0f), new Vector3(0.1f, 1.2f, 1f)),
            Box("Back", new Vector3(0f, 0.7f, 0.45f), new Vector3(1f, 1.2f, 0.1f)),
            Box("Front", new Vector3(0f, 0.7f, -0.45f), new Vector3(1f, 1.2f, 0.1f)),
        };
        foreach (var c in colliders) solver.Colliders.Register(c);
        int inside = solver.Colliders.Register(Box("Inside", new Vector3(0f, 0.7f, 0f), new Vector3(0.8f, 1.2f, 0.8f), trigger: true));
        // At 40 particles a second the 200 take 5 seconds to pour, which leaves about 3 of the 8
        // seconds for settling.
        var emitter = Emitter(solver, new Vector3(0f, 1.8f, 0f), 2f, capacity: 200);
        var counted = new HashSet<int>();
        // Reports come again on later steps, so a set is used to count each particle once. The
        // distance limit drops contacts that are only near the trigger.
        solver.ContactReportCallback = r =>
        {
            for (int i = 0; i < r.Count; i++)
                if (r[i].ColliderIndex == inside && r[i].Distance < 0.01f) counted.Add(r[i].ParticleIndex);
        };
        // Through the host, as a scene runs it: the solver steps in the physics steps.
        host.StepSeconds(8f);

        Assert.Equal(200, emitter.EmittedCount);
        Assert.Equal(200, solver.AliveCount);
        // The bounds are the cup's inner space: 0.4 to either side, from the bottom's top face at
        // 0.1 up to the rim at 1.3. Four strays are tolerated.
        int held = Enumerable.Range(0, solver.ParticleCount).Count(i =>
        {
            var p = solver.GetPosition(i);
            return System.MathF.Abs(p.X) < 0.4f && System.MathF.Abs(p.Z) < 0.4f && p.Y > 0.1f && p.Y < 1.3f;
        });
        Assert.True(held >= 196, $"{held} of 200 stayed in the cup");
        Assert.True(solver.MaxSpeed < 0.5f, $"still moving at {solver.MaxSpeed}");
        Assert.True(counted.Count >= 196, $"{counted.Count} counted inside");
        // Pooled, not piled into a column: the liquid stands no higher than a loose fill of the cup would.
        float surface = Enumerable.Range(0, solver.ParticleCount).Max(i => solver.GetPosition(i).Y);
        // The bottom is at 0.1, so the highest particle stands between 0.2 and 0.8 above it.
        Assert.InRange(surface, 0.3f, 0.9f);
    }

    [Fact]
    public void ParticlesThatFallBelowTheKillHeightLeaveTheLiquid()
    {
        using var host = HeadlessHost.CreateTemporary();
        var solver = Solver();
        solver.KillHeight = -1f;
        solver.Spawn(Vector3.Zero, Vector3.Zero);
        solver.Spawn(new Vector3(1f, 0f, 0f), Vector3.Zero);
        // Thirty steps are 0.6 seconds, in which an undamped fall would cover about 3.6 units, so
        // even with damping there is ample room to pass -1.
        for (int i = 0; i < 30; i++) solver.Step(Step);
        Assert.Equal(0, solver.AliveCount);
        Assert.False(solver.IsAlive(0));
        // Dead particles keep their slots: ParticleCount still says 2 while AliveCount is 0. Loops
        // up to ParticleCount therefore also meet dead ones, which IsAlive tells apart.
        Assert.Equal(2, solver.ParticleCount);
    }
}
