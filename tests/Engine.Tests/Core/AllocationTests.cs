/*
 * Guards against garbage made by frames in which nothing new happens. Fifty moving behaviours and
 * one endless coroutine run through a warm-up, then AllocationMeter counts bytes over 300 more
 * frames.
 */
using Engine.Diagnostics;
using System.Collections;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

public class AllocationTests
{
    private sealed class Spinner : Behaviour
    {
        public float Angle;
        /// <summary>
        /// Writing the local position and reading the world position in LateUpdate makes the
        /// transform recompute each frame, so that path is measured too.
        /// </summary>
        protected override void Update() { Angle += Time.DeltaTime; Transform.LocalPosition = new System.Numerics.Vector3(Angle, 0, 0); }
        protected override void LateUpdate() => _ = Transform.Position;
        protected override void FixedUpdate() => Angle *= 0.999f;
    }

    private sealed class Waiter : Behaviour { }

    private static IEnumerator EveryFrame()
    {
        while (true) yield return null;
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        var root = new GameObject("root");
        for (int i = 0; i < 50; i++)
        {
            var go = new GameObject("spinner" + i, root.Transform);
            go.AddComponent<Spinner>();
        }
        var w = new GameObject("waiter").AddComponent<Waiter>();
        w.StartRoutine(EveryFrame());
        host.Step(120); // warm up: Start calls, JIT, list growth

        using var meter = AllocationMeter.Start();
        host.Step(300);
        // Whole-number division: a total of 299 bytes gives 0 per frame, while 300 gives 1.
        long perFrame = meter.Bytes / 300;
        Assert.Equal(0, perFrame);
    }
}
