/*
 * Checks how tweens deal with the world around them: the time scale, destroyed targets, routines,
 * lookups by target or id, and callbacks that throw or change tweens during an update. The tests
 * drive a headless host in steps of an eighth of a second and read locals written by the setters.
 * Errors raised inside callbacks are looked for in the host's log, since stepping does not pass
 * them on. The last test measures memory allocated while many tweens run.
 */
using Engine.Diagnostics;
using System.Numerics;
using Engine.Tweening;
using Xunit;
using static Engine.Tests.Tweening.TweenTestKit;

namespace Engine.Tests.Tweening;


public class TimeAndTargetTests
{
    [Theory]
    [InlineData(0f, 0f, 0.5f)]
    [InlineData(0.5f, 0.25f, 0.5f)]
    [InlineData(1f, 0.5f, 0.5f)]
    public void ScaledTweensFollowTimeScaleAndUnscaledOnesDoNot(float timeScale, float scaled, float unscaled)
    {
        using var host = Host();
        float a = 0f, b = 0f;
        Time.TimeScale = timeScale;
        Tweens.To(() => a, x => a = x, 1f, 1f).SetEase(Ease.Linear);
        // Passing true makes this tween run on unscaled time, so it covers 0.5 s in four steps in
        // all three cases.
        Tweens.To(() => b, x => b = x, 1f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        host.Step(4);
        // Four steps are 0.5 s of real time; at a scale of 0.5 the first tween sees 0.25 s of it.
        Assert.Equal(scaled, a, 4);
        Assert.Equal(unscaled, b, 4);
    }

    [Fact]
    public void DelayedCallsIgnoreTimeScaleUnlessTold()
    {
        using var host = Host();
        Time.TimeScale = 0f;
        int unscaled = 0, scaled = 0;
        var d = Tweens.DelayedCall(0.5f, () => unscaled++);
        Tweens.DelayedCall(0.5f, () => scaled++, ignoreTimeScale: false);
        Assert.True(d.IsPlaying);
        // Three steps reach 0.375 s, just short of the 0.5 s delay, and the fourth reaches it
        // exactly.
        host.Step(3);
        Assert.Equal(0, unscaled);
        host.Step();
        Assert.Equal(1, unscaled);
        Assert.False(d.IsActive);
        host.Step(20);
        Assert.Equal(0, scaled);
        Time.TimeScale = 1f;
        // No scaled time passed while the scale was 0, so the full 0.5 s, or four steps, is still
        // to run.
        host.Step(4);
        Assert.Equal(1, scaled);
    }

    [Fact]
    public void DelayedCallCanBeKilledOrCompletedEarly()
    {
        using var host = Host();
        int a = 0, b = 0;
        var killed = Tweens.DelayedCall(1f, () => a++);
        var completed = Tweens.DelayedCall(1f, () => b++);
        host.Step();
        killed.Kill();
        // Completing runs the pending callback at once, whereas killing drops it. The later steps
        // show that neither runs afterwards.
        completed.Complete();
        Assert.Equal(1, b);
        host.Step(20);
        Assert.Equal((0, 1), (a, b));
    }

    [Fact]
    public void ATweenOnADestroyedObjectIsKilledWithoutCompletingOrTouchingIt()
    {
        using var host = Host();
        var go = new GameObject("box");
        var log = new List<string>();
        int sets = 0;
        var t = Tweens.To(() => go.Transform.Position.X, x => { sets++; go.Transform.Position = new Vector3(x, 0, 0); }, 5f, 1f)
            .SetTarget(go.Transform).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        // The getter and setter do not touch the object, so the target alone ties this child to
        // it.
        var s = Tweens.Sequence().Append(Tweens.To(() => 0f, _ => sets++, 1f, 1f).SetTarget(go)).OnComplete(() => log.Add("seq.complete"));
        host.Step();
        int before = sets;
        EngineObject.DestroyImmediate(go);
        host.Step(20);
        Assert.False(t.IsActive);
        Assert.Equal(before, sets);
        // The lone tween is killed and says so, without completing. The sequence has no target of
        // its own: it loses its child's effect but still plays to its end and completes.
        Assert.Equal(new[] { "kill", "seq.complete" }, log);
        Assert.False(s.IsActive);
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void CompletingOrRestartingATweenOfADestroyedObjectKillsItInstead()
    {
        using var host = Host();
        var go = new GameObject("gone");
        int completes = 0;
        var a = go.Transform.TweenMove(Vector3.One, 1f).OnComplete(() => completes++);
        var b = go.Transform.TweenScale(2f, 1f).SetAutoKill(false);
        host.Step();
        EngineObject.DestroyImmediate(go);
        // The target is destroyed but no update has noticed yet, so these two calls must check it
        // themselves before they write to the transform.
        a.Complete();
        b.Restart();
        Assert.False(a.IsActive);
        Assert.False(b.IsActive);
        Assert.Equal(0, completes);
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void ARoutineCanWaitForATween()
    {
        using var host = Host();
        var runner = new GameObject("runner").AddComponent<RoutineHost>();
        float v = 0f;
        var log = new List<string>();
        runner.StartRoutine(Wait());
        System.Collections.IEnumerator Wait()
        {
            var t = Tweens.To(() => v, x => v = x, 1f, 0.5f);
            yield return t.WaitForCompletion();
            log.Add($"done {v}");
        }
        // Three steps are 0.375 s of a 0.5 s tween, so the routine is still waiting; three more go
        // past the end and leave it time to resume.
        host.Step(3);
        Assert.Empty(log);
        host.Step(3);
        Assert.Equal(new[] { "done 1" }, log);
    }

    /// <summary>
    /// It adds nothing of its own and serves as a component on which to start the routine.
    /// </summary>
    private sealed class RoutineHost : Behaviour { }

    [Fact]
    public void KillAndCompleteByTargetOrIdReachOnlyThoseTweens()
    {
        using var host = Host();
        var target = new object();
        float a = 0f, b = 0f, c = 0f;
        int completes = 0;
        Tweens.To(() => a, x => a = x, 1f, 1f).SetTarget(target).OnComplete(() => completes++);
        Tweens.To(() => b, x => b = x, 1f, 1f).SetTarget(target).OnComplete(() => completes++);
        Tweens.To(() => c, x => c = x, 1f, 1f).SetId("other");
        Assert.True(Tweens.IsTweening(target));
        // The return value is the number of tweens reached, here the two that share the target.
        Assert.Equal(2, Tweens.Complete(target));
        Assert.Equal(2, completes);
        Assert.False(Tweens.IsTweening(target));
        Assert.True(Tweens.IsTweening("other"));
        Assert.Equal(1, Tweens.Kill("other"));
        // The second kill finds nothing, as the first one already removed the tween from the
        // lookup.
        Assert.Equal(0, Tweens.Kill("other"));
        host.Step(10);
        Assert.Equal((1f, 1f, 0f), (a, b, c));
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void CallbacksMayStartAndKillTweensDuringAnUpdate()
    {
        using var host = Host();
        float a = 0f, b = 0f, c = 0f;
        Tweener<float> second = null, third = null;
        // The null-conditional and the ??= keep the callback harmless when it runs again: the kill
        // is repeated on a dead tween and no second replacement is made.
        Tweens.To(() => a, x => a = x, 1f, 0.25f).SetEase(Ease.Linear).OnUpdate(() =>
        {
            // Killing a tween later in the list and starting a new one in the middle of the update.
            third?.Kill();
            second ??= Tweens.To(() => b, x => b = x, 1f, 1f).SetEase(Ease.Linear);
        });
        // It is created after the first tween, so the first one's callback kills it before its
        // turn in the same update.
        third = Tweens.To(() => c, x => c = x, 1f, 1f);
        host.Step();
        Assert.Equal(0f, b); // started inside the update: moves from the next one
        Assert.Equal(0f, c);
        Assert.False(third.IsActive);
        host.Step();
        // The new tween has had one update of 0.125 s, counted from the step after the one that
        // created it.
        Assert.Equal(0.125f, b, 4);
        Tweens.KillAll();
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndOtherTweensCarryOn()
    {
        using var host = Host();
        float a = 0f, b = 0f;
        int completes = 0;
        // A failing update callback is logged and the tween goes on to complete, since its value
        // was still set.
        Tweens.To(() => a, x => a = x, 1f, 0.25f).OnUpdate(() => throw new InvalidOperationException("boom")).OnComplete(() => completes++);
        Tweens.To(() => b, x => b = x, 1f, 0.25f);
        Tweens.To(() => 0f, _ => throw new InvalidOperationException("setter"), 1f, 1f);
        host.Step(3);
        Assert.Equal((1f, 1f), (a, b));
        Assert.Equal(1, completes);
        Assert.Contains(host.Log, e => e.Level == LogLevel.Error && e.Message.Contains("boom"));
        Assert.Contains(host.Log, e => e.Level == LogLevel.Error && e.Message.Contains("setter"));
        // After 0.375 s the one second tween would still be running, so a count of zero shows that
        // a throwing setter ends its tween.
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void CompletingFromItsOwnCallbackFinishesAfterTheCallback()
    {
        using var host = Host();
        float v = 0f;
        int completes = 0;
        Tweener<float> t = null;
        // The call arrives while this tween is being updated. The value must still reach its end,
        // and completion must be reported once.
        t = Tweens.To(() => v, x => v = x, 1f, 1f).OnUpdate(() => t.Complete()).OnComplete(() => completes++);
        host.Step();
        Assert.Equal(1f, v);
        Assert.Equal(1, completes);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void UpdatingManyTweensAllocatesNothingPerFrame()
    {
        using var host = Host();
        // A few steps before measuring keep first-use costs out of the baseline, which is what the
        // host alone allocates in 100 frames.
        host.Step(5);
        long baseline = AllocatedBy(() => host.Step(100));

        var values = new float[50];
        for (int i = 0; i < values.Length; i++)
        {
            // The lambdas need a copy per pass: a for loop has one variable for all passes, and
            // after the loop it would index past the array's end.
            int k = i;
            Tweens.To(() => values[k], x => values[k] = x, 1f, 1f).SetLoops(-1, LoopType.Yoyo);
        }
        var go = new GameObject("mover");
        Tweens.Sequence().Append(go.Transform.TweenMove(new Vector3(1, 2, 3), 0.5f)).AppendCallback(() => { })
            .Append(go.Transform.TweenScale(2f, 0.5f)).SetLoops(-1, LoopType.Yoyo);
        // Tweens do their starting work in these steps, so the measurement covers steady running,
        // endless loops included.
        host.Step(5);
        long withTweens = AllocatedBy(() => host.Step(100));
        Assert.True(withTweens <= baseline, $"{withTweens - baseline} bytes allocated by 100 frames of tweens");
    }

    private static long AllocatedBy(Action run)
    {
        // The delegate is created by the caller before the meter starts, so it is not counted, and
        // the total is read before the meter is disposed.
        using var meter = AllocationMeter.Start();
        run();
        return meter.Bytes;
    }
}
