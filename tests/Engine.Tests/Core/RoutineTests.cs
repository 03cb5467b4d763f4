/*
 * Checks how coroutines started on a behaviour advance, wait, nest, stop and fail. Small iterator
 * methods serve as scripts that write to a log, set flags or count ticks, and the tests step a
 * headless host and look at those effects between steps. The timed tests set FixedStep to 0.1, so
 * a stepped frame moves the clock by 0.1 s and a wait can be counted in frames.
 */
using System.Collections;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Host : Behaviour { }

    private static IEnumerator Script(List<string> log)
    {
        log.Add("start");
        yield return null;
        log.Add("next frame");
        yield return new WaitForSeconds(0.5f);
        log.Add("after scaled wait");
        // Yielding an IEnumerator runs it as part of this routine: nested is logged in the same
        // frame, and control returns here in the frame where Nested ends.
        yield return Nested(log);
        log.Add("after nested");
        yield return new WaitForSecondsRealtime(0.1f);
        log.Add("done");
    }

    private static IEnumerator Nested(List<string> log)
    {
        log.Add("nested");
        yield return null;
    }

    [Fact]
    public void RoutineRunsToFirstYieldAtOnceThenFollowsItsWaits()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.1f;
        var b = new GameObject("h").AddComponent<Host>();
        var log = new List<string>();
        var r = b.StartRoutine(Script(log));
        Assert.Equal(new[] { "start" }, log);
        host.Step();
        Assert.Equal("next frame", log[^1]);
        host.Step(4);
        Assert.Equal("next frame", log[^1]); // 0.4 s of the 0.5 s wait
        // The fifth frame completes 0.5 s, and the script runs on into Nested without losing a
        // frame.
        host.Step();
        Assert.Equal(new[] { "start", "next frame", "after scaled wait", "nested" }, log);
        host.Step();
        Assert.Equal("after nested", log[^1]);
        host.Step();
        Assert.Equal("done", log[^1]);
        Assert.True(r.IsDone);
    }

    [Fact]
    public void ScaledWaitStallsAtTimeScaleZeroButRealtimeWaitDoesNot()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.1f;
        var b = new GameObject("h").AddComponent<Host>();
        Time.TimeScale = 0f;
        bool scaled = false, real = false;
        b.StartRoutine(Wait(new WaitForSeconds(0.2f), () => scaled = true));
        b.StartRoutine(Wait(new WaitForSecondsRealtime(0.2f), () => real = true));
        // Five frames make 0.5 s of real time, past the 0.2 s wait, while scaled time stands
        // still.
        host.Step(5);
        Assert.True(real);
        Assert.False(scaled);
    }

    private static IEnumerator Wait(object wait, Action then)
    {
        yield return wait;
        then();
    }

    [Fact]
    public void RoutinesStopWhenTheirObjectGoesInactiveOrIsDestroyed()
    {
        using var host = HeadlessHost.CreateTemporary();
        var b = new GameObject("h").AddComponent<Host>();
        int ticks = 0;
        var r = b.StartRoutine(Forever(() => ticks++));
        host.Step(2);
        b.GameObject.SetActive(false);
        host.Step(2);
        Assert.True(r.IsDone);
        // By now the count is 3: one tick at StartRoutine and one for each of the first two
        // frames. Reactivating the object must not resume the old routine.
        int seen = ticks;
        b.GameObject.SetActive(true);
        host.Step(2);
        Assert.Equal(seen, ticks);

        var c = new GameObject("c").AddComponent<Host>();
        var r2 = c.StartRoutine(Forever(() => { }));
        EngineObject.Destroy(c.GameObject);
        host.Step(2);
        Assert.True(r2.IsDone);
    }

    [Fact]
    public void WaitUntilAndAFailingRoutineIsLoggedNotFatal()
    {
        using var host = HeadlessHost.CreateTemporary();
        var b = new GameObject("h").AddComponent<Host>();
        bool gate = false, passed = false;
        b.StartRoutine(Wait(new WaitUntil(() => gate), () => passed = true));
        // Boom yields once first, so it throws inside a host step and not inside StartRoutine. The
        // waiting routine on the same behaviour must still finish afterwards.
        b.StartRoutine(Boom());
        host.Step(3);
        Assert.False(passed);
        gate = true;
        host.Step();
        Assert.True(passed);
        Assert.Contains(host.Log, e => e.Level == LogLevel.Error && e.Message.Contains("boom"));
    }

    private static IEnumerator Forever(Action tick)
    {
        while (true) { tick(); yield return null; }
    }

    private static IEnumerator Boom()
    {
        yield return null;
        throw new InvalidOperationException("boom");
    }
}
