/*
 * Runs particle systems in a headless host at 0.02 s a step and compares counts, flags and
 * particle data with values worked out from the elapsed time. Each test opens its host first, then
 * creates systems, mostly through Make, and steps the host by a known number of frames. Emission,
 * bursts, the pool limit, stop actions, simulation space, values over a particle's life and
 * activation are covered in turn.
 */
using Engine.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Particles;

public class ParticleSystemTests
{
    // 50 frames a second so times fall on frame edges.
    private static HeadlessHost Host()
    {
        var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.02f;
        return host;
    }

    /// <summary>
    /// Runs setup inside the runtime's build callback, so the settings are in place before the
    /// system starts playing. That is why PlayOnAwake = false set in here leaves IsPlaying false
    /// straight away.
    /// </summary>
    private static ParticleSystem Make(Action<ParticleSystem> setup)
    {
        return Runtime.Current.Build(() =>
        {
            var ps = new GameObject("fx").AddComponent<ParticleSystem>();
            setup(ps);
            return ps;
        });
    }

    [Fact]
    public void RateEmitsSteadilyAndParticlesDieAtTheirLifetime()
    {
        using var host = Host();
        var ps = Make(p => { p.RateOverTime = 50f; p.StartLifetime = 0.5f; p.Duration = 1f; p.Loop = false; });
        Assert.True(ps.IsPlaying); // plays on awake
        host.Step(10); // 0.2 s
        Assert.Equal(10, ps.ParticleCount);
        host.Step(40); // 1.0 s: the oldest have died, 0.5 s worth remain
        // 50 a second times 0.5 s of life is 25; one either way is allowed for births and deaths
        // that fall on a step edge.
        Assert.InRange(ps.ParticleCount, 24, 26);
        // Emission ends with the 1 s duration, but the system counts as playing until its last
        // particle dies at about 1.5 s. The next 30 steps reach 1.6 s.
        Assert.False(ps.IsEmitting);
        Assert.True(ps.IsPlaying);
        host.Step(30);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void BurstsFireOncePerCycleAtTheirTimes()
    {
        using var host = Host();
        var ps = Make(p =>
        {
            p.RateOverTime = 0f; p.StartLifetime = 10f; p.Duration = 1f; p.Loop = true;
            p.Bursts.Add(new ParticleBurst(0f, 30));
            // Gives 5 particles at 0.5 s and 5 more at 0.6 s. The 10 s life outlasts the test, so
            // the counts only add up.
            p.Bursts.Add(new ParticleBurst(0.5f, 5, 5, Cycles: 2, Interval: 0.1f));
        });
        host.Step(1);
        Assert.Equal(30, ps.ParticleCount);
        host.Step(25); // 0.52 s
        Assert.Equal(35, ps.ParticleCount);
        host.Step(5);  // 0.62 s
        Assert.Equal(40, ps.ParticleCount);
        // 51 steps in total make 1.02 s, so the loop has restarted and the burst at time 0 adds 30
        // to the 40.
        host.Step(20); // into the second cycle
        Assert.Equal(70, ps.ParticleCount);
    }

    [Fact]
    public void PoolNeverGrowsPastMaxAndEmitWorksWhileStopped()
    {
        using var host = Host();
        // At 1000 a second one step asks for 20 new particles, so a pool of 20 that already holds
        // 5 fills at once and has to turn the rest away.
        var ps = Make(p => { p.PlayOnAwake = false; p.MaxParticles = 20; p.StartLifetime = 5f; p.RateOverTime = 1000f; });
        Assert.False(ps.IsPlaying);
        ps.Emit(5);
        Assert.Equal(5, ps.ParticleCount);
        // Keeping the reference lets the later check prove that the array is reused when the limit
        // is hit, not replaced.
        var pool = ps.Particles;
        ps.Play();
        host.Step(30);
        Assert.Equal(20, ps.ParticleCount);
        Assert.Same(pool, ps.Particles);
        Assert.Equal(20, ps.Particles.Length);

        using var meter = AllocationMeter.Start();
        // Steps the system directly, so the host's own frame work is not measured. 4 s on top of
        // the 0.6 s already run stays below the 5 s life, so the pool stays full throughout.
        for (int i = 0; i < 200; i++) ps.Simulate(0.02f);
        Assert.True(meter.Bytes < 1024, "simulation allocates");

        ps.Stop(clear: true);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
    }

    [Theory]
    [InlineData(ParticleStopAction.Disable)]
    [InlineData(ParticleStopAction.Destroy)]
    [InlineData(ParticleStopAction.Callback)]
    public void StopActionRunsWhenTheLastParticleIsGone(ParticleStopAction action)
    {
        using var host = Host();
        int stopped = 0;
        var ps = Make(p =>
        {
            p.Loop = false; p.Duration = 0.1f; p.RateOverTime = 0f; p.StartLifetime = 0.3f;
            p.Bursts.Add(new ParticleBurst(0f, 3));
            p.StopAction = action;
            p.Stopped += _ => stopped++;
        });
        // 0.2 s is past the 0.1 s duration but short of the 0.3 s life, so the action has to wait
        // for the particles. The next 10 steps reach 0.4 s.
        host.Step(10);
        Assert.Equal(0, stopped);
        Assert.True(ps.GameObject.ActiveSelf);
        host.Step(10);
        Assert.Equal(1, stopped);
        // Comparing with the action checks both directions: the object is deactivated for Disable
        // alone and destroyed for Destroy alone. ActiveSelf must still read true on the destroyed
        // object.
        Assert.Equal(action == ParticleStopAction.Disable, !ps.GameObject.ActiveSelf);
        Assert.Equal(action == ParticleStopAction.Destroy, ps.GameObject.IsDestroyed);
        host.Step(10);
        Assert.Equal(1, stopped);
    }

    [Fact]
    public void WorldParticlesStayBehindLocalOnesFollowAndGravityPulls()
    {
        using var host = Host();
        // Makes a system with one particle, born at a point with no speed, so only gravity and the
        // simulation space decide where it goes.
        ParticleSystem Burst(ParticleSimulationSpace space) => Make(p =>
        {
            p.SimulationSpace = space; p.RateOverTime = 0f; p.StartSpeed = 0f; p.StartLifetime = 10f;
            p.Shape.Type = ParticleShapeType.Point; p.GravityModifier = 1f;
            p.Bursts.Add(new ParticleBurst(0f, 1));
        });
        var world = Burst(ParticleSimulationSpace.World);
        var local = Burst(ParticleSimulationSpace.Local);
        // The burst has to fire before the systems move, or the world particle would be born at x
        // = 5 as well.
        host.Step(1);
        world.Transform.Position = new Vector3(5, 0, 0);
        local.Transform.Position = new Vector3(5, 0, 0);
        host.Step(50);
        // Particle positions are kept in the simulation space, so both go through ParticleToWorld
        // before they can be compared.
        var w = Vector3.Transform(world.Particles[0].Position, world.ParticleToWorld);
        var l = Vector3.Transform(local.Particles[0].Position, local.ParticleToWorld);
        Assert.Equal(0f, w.X, 3);
        Assert.Equal(5f, l.X, 3);
        Assert.InRange(w.Y, -5.5f, -4.4f); // about g t^2 / 2 after a second
        Assert.True(world.Bounds.Contains(w));
    }

    [Fact]
    public void SizeColourAndShapeFollowTheirSettings()
    {
        using var host = Host();
        var ps = Make(p =>
        {
            p.RateOverTime = 0f; p.StartLifetime = 1f; p.StartSize = new FloatRange(0.2f, 0.4f);
            p.SizeOverLifetimeEnd = 0f; p.ColorOverLifetimeEnd = Color.White.WithAlpha(0f);
            p.StartColor = new ColorRange { Palette = new[] { Color.Red, Color.Blue } };
            p.Shape.Type = ParticleShapeType.Sphere; p.Shape.Radius = 2f; p.StartSpeed = 0f;
        });
        // Emit fills the pool at once, so the birth values can be read before any step ages them.
        ps.Emit(200);
        for (int i = 0; i < ps.ParticleCount; i++)
        {
            var p = ps.Particles[i];
            Assert.InRange(p.StartSize, 0.2f, 0.4f);
            Assert.True(p.Position.Length() <= 2.0001f);
            Assert.True(p.StartColor == Color.Red || p.StartColor == Color.Blue);
        }
        // The array is as long as the pool, so Take keeps the search to the live particles.
        Assert.Contains(ps.Particles.Take(ps.ParticleCount), p => p.StartColor == Color.Blue);
        Assert.Contains(ps.Particles.Take(ps.ParticleCount), p => p.StartColor == Color.Red);
        host.Step(25); // half a life
        var q = ps.Particles[0];
        Assert.Equal(q.StartSize * 0.5f, q.Size, 2);
        Assert.Equal(0.5f, q.Color.A, 1);
    }

    [Theory]
    // Held at the start colour for the first half of the life, then turning to the end one over the rest.
    [InlineData(0f, 12, 0.76f)]
    [InlineData(0.5f, 12, 1f)]
    [InlineData(0.5f, 25, 1f)]
    [InlineData(0.5f, 38, 0.48f)]
    public void ColourTurnsTowardsTheEndOnlyFromItsShareOfTheLife(float from, int steps, float alpha)
    {
        using var host = Host();
        var ps = Make(p =>
        {
            p.RateOverTime = 0f; p.StartLifetime = 1f; p.StartSpeed = 0f;
            p.ColorOverLifetimeEnd = Color.White.WithAlpha(0f); p.ColorOverLifetimeFrom = from;
        });
        ps.Emit(1);
        host.Step(steps);
        // With from = 0.5, 38 steps are an age of 0.76, which is 0.52 of the way through the
        // second half and leaves alpha 0.48. With from = 0, 12 steps are an age of 0.24 and leave
        // 0.76.
        Assert.Equal(alpha, ps.Particles[0].Color.A, 1);
    }

    [Fact]
    public void SystemMadeOutsideABuildCanBeHeldBackBeforeItStarts()
    {
        using var host = Host();
        var quiet = new GameObject("quiet").AddComponent<ParticleSystem>();
        // Outside a build the component is already playing when AddComponent returns, as the next
        // system shows, yet clearing the flag before the first step must still keep it from
        // emitting.
        quiet.PlayOnAwake = false;
        var stopped = new GameObject("stopped").AddComponent<ParticleSystem>();
        Assert.True(stopped.IsPlaying);
        stopped.Stop();
        var playing = new GameObject("playing").AddComponent<ParticleSystem>();
        host.Step(10);
        Assert.Equal(0, quiet.ParticleCount);
        Assert.False(quiet.IsPlaying);
        Assert.Equal(0, stopped.ParticleCount);
        Assert.True(playing.IsPlaying);
        Assert.True(playing.ParticleCount > 0);
    }

    [Fact]
    public void DeactivatingClearsAndReactivatingReplays()
    {
        using var host = Host();
        var ps = Make(p => { p.RateOverTime = 100f; p.StartLifetime = 5f; });
        host.Step(5);
        Assert.True(ps.ParticleCount > 0);
        // No step runs between the SetActive calls and their checks, so clearing and replaying
        // have to happen inside the calls themselves.
        ps.GameObject.SetActive(false);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
        ps.GameObject.SetActive(true);
        Assert.True(ps.IsPlaying);
        Assert.Same(ps, host.Runtime.Tracked<ParticleSystem>()[0]);
    }
}
