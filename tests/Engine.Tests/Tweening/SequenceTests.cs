/*
 * Builds sequences of tweens, intervals, callbacks and nested sequences, then steps a host and
 * checks the order of events and the values reached. Times are worked out on the sequence's own
 * timeline, with host steps of an eighth of a second except in the last test, which sets its own
 * step. Callbacks append names to a list, so one comparison covers both order and count. Once
 * added to a sequence, a tween is driven by it and no longer answers to its own controls.
 */
using Engine.Tweening;
using Xunit;
using static Engine.Tests.Tweening.TweenTestKit;

namespace Engine.Tests.Tweening;


public class SequenceTests
{
    /// <summary>
    /// With a linear ease the value follows elapsed time over duration, so the expected numbers
    /// below can be worked out by hand.
    /// </summary>
    private static Tweener<float> Linear(Func<float> get, Action<float> set, float end, float duration) =>
        Tweens.To(get, set, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void CallbacksRunInTimelineOrderWithTimeZeroOnTheFirstUpdate()
    {
        using var host = Host();
        var log = new List<string>();
        float a = 0f, b = 0f;
        var s = Tweens.Sequence()
            .InsertCallback(0f, () => log.Add("insert0"))
            .Append(Linear(() => a, x => a = x, 1f, 0.5f).OnStart(() => log.Add("a.start")).OnComplete(() => log.Add("a.complete")))
            .AppendCallback(() => log.Add("after a"))
            .AppendInterval(0.25f)
            .Append(Linear(() => b, x => b = x, 1f, 0.25f).OnComplete(() => log.Add("b.complete")))
            .PrependCallback(() => log.Add("prepended"))
            .OnStart(() => log.Add("seq.start"))
            .OnComplete(() => log.Add("seq.complete"));
        // The first tween fills 0 to 0.5, the interval 0.5 to 0.75 and the second tween 0.75 to 1.
        // Callbacks take no time.
        Assert.Equal(1f, s.Duration);
        Assert.True(s.IsPlaying);

        host.Step();
        // A prepended callback goes ahead of entries already at time zero, so it precedes
        // "insert0" although it was added last.
        Assert.Equal(new[] { "seq.start", "prepended", "insert0", "a.start" }, log);
        host.Step(3);
        // At 0.5 s the tween's own completion comes before the sequence's callback placed at the
        // same time.
        Assert.Equal(new[] { "seq.start", "prepended", "insert0", "a.start", "a.complete", "after a" }, log);
        Assert.Equal(0f, b);
        host.Step(3);
        // Seven steps are 0.875 s, halfway through the second tween; the eighth step ends both it
        // and the sequence.
        Assert.Equal(0.5f, b, 4);
        host.Step();
        Assert.Equal("b.complete", log[^2]);
        Assert.Equal("seq.complete", log[^1]);
        Assert.False(s.IsActive);
    }

    [Fact]
    public void TimeZeroCallbacksRunOnTheFirstUpdateEvenWhenTimeStands()
    {
        using var host = Host();
        Time.TimeScale = 0f;
        var log = new List<string>();
        Tweens.Sequence().AppendCallback(() => log.Add("0")).AppendInterval(0.25f).AppendCallback(() => log.Add("later"))
            .OnStart(() => log.Add("start"));
        host.Step(10);
        // At time scale 0 the sequence never moves past zero, yet its first update runs what
        // stands at zero. The later callback waits for time that does not come.
        Assert.Equal(new[] { "start", "0" }, log);
    }

    [Fact]
    public void ACallbackMayKillItsOwnSequence()
    {
        using var host = Host();
        var log = new List<string>();
        float v = 0f;
        // The callback captures this variable, so it needs a value before the lambda is written.
        // Nothing runs while the chain is being built, so by the first step it holds the finished
        // sequence.
        Sequence s = null;
        s = Tweens.Sequence()
            .AppendCallback(() => { log.Add("first"); s.Kill(); })
            .AppendCallback(() => log.Add("second"))
            .Append(Tweens.To(() => v, x => v = x, 1f, 1f));
        host.Step(10);
        // Both callbacks stand at time zero, so the kill must stop the pass that is under way, not
        // just the next update.
        Assert.Equal(new[] { "first" }, log);
        Assert.Equal(0f, v);
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void JoinInsertAndPrependPlaceTweensOnTheTimeline()
    {
        using var host = Host();
        float a = 0f, b = 0f, c = 0f, d = 0f;
        var s = Tweens.Sequence()
            .Append(Linear(() => a, x => a = x, 1f, 1f))
            .Join(Linear(() => b, x => b = x, 1f, 0.5f))
            .Insert(0.5f, Linear(() => c, x => c = x, 1f, 1f))
            .Prepend(Linear(() => d, x => d = x, 1f, 0.5f));
        // Before the prepend, a runs 0 to 1, b joins it at 0 to 0.5 and c runs 0.5 to 1.5.
        // Prepending 0.5 s shifts them all, so c ends at 2.
        Assert.Equal(2f, s.Duration);
        host.Step(4); // 0.5: the prepended tween is done, nothing else has moved
        Assert.Equal((1f, 0f, 0f, 0f), (d, a, b, c));
        host.Step(4); // 1.0
        // At 1.0 a is half done, b has just ended and c is about to begin.
        Assert.Equal((0.5f, 1f, 0f), (a, b, c));
        host.Step(8);
        Assert.Equal((1f, 1f, 1f, 1f), (a, b, c, d));
    }

    [Fact]
    public void PrependIntervalDelaysEverything()
    {
        using var host = Host();
        int calls = 0;
        var s = Tweens.Sequence().AppendCallback(() => calls++).PrependInterval(0.5f);
        Assert.Equal(0.5f, s.Duration);
        // Three steps reach 0.375 s, short of the callback, which now stands at 0.5; the fourth
        // step lands on it exactly.
        host.Step(3);
        Assert.Equal(0, calls);
        host.Step();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void NestedSequencesPlayInsideTheirParent()
    {
        using var host = Host();
        var log = new List<string>();
        float v = 0f;
        var inner = Tweens.Sequence()
            .AppendCallback(() => log.Add("inner.0"))
            .Append(Linear(() => v, x => v = x, 1f, 0.5f))
            .AppendCallback(() => log.Add("inner.end"));
        var outer = Tweens.Sequence()
            .AppendCallback(() => log.Add("outer.0"))
            .AppendInterval(0.25f)
            .Append(inner)
            .AppendCallback(() => log.Add("outer.end"));
        Assert.True(inner.IsNested);
        Assert.Equal(0.75f, outer.Duration);
        // Appending handed the inner sequence over to the outer one, so the two count as one
        // active tween.
        Assert.Equal(1, Tweens.ActiveCount);
        host.Step(2);
        // At 0.25 s the outer interval ends and the inner sequence starts, running its time-zero
        // callback in the same update.
        Assert.Equal(new[] { "outer.0", "inner.0" }, log);
        host.Step(4);
        // Both sequences end at 0.75 s, and the inner one's last callback must run before the
        // outer one's.
        Assert.Equal(new[] { "outer.0", "inner.0", "inner.end", "outer.end" }, log);
        Assert.Equal(1f, v);
        Assert.False(inner.IsActive);
    }

    [Fact]
    public void OwnedTweensIgnoreTheirOwnControlsAndDoNotUpdateAlone()
    {
        using var host = Host();
        float v = 0f;
        var t = Linear(() => v, x => v = x, 1f, 1f);
        var s = Tweens.Sequence().AppendInterval(0.5f).Append(t);
        // The sequence owns the tween by now, so neither this kill nor the completion after it has
        // an effect.
        t.Kill();
        t.Complete();
        host.Step(4);
        // The first four steps are spent in the 0.5 s interval, so the tween has not moved; four
        // more take it halfway.
        Assert.Equal(0f, v);
        Assert.True(t.IsActive);
        host.Step(4);
        Assert.Equal(0.5f, v, 4);
        // A tween can belong to one sequence only, and a started sequence takes nothing more.
        Tweens.Sequence().Append(t);
        s.Append(Linear(() => v, x => v = x, 5f, 1f));
        // The duration is still 0.5 + 1, which shows that the late append was turned away.
        Assert.Equal(1.5f, s.Duration);
    }

    [Fact]
    public void CompleteWhileRunningRunsEveryPendingCallbackInOrder()
    {
        using var host = Host();
        var log = new List<string>();
        float a = 0f, b = 0f;
        var s = Tweens.Sequence()
            .AppendCallback(() => log.Add("0"))
            .Append(Linear(() => a, x => a = x, 1f, 1f))
            .AppendCallback(() => log.Add("1"))
            .Append(Linear(() => b, x => b = x, 2f, 1f))
            .InsertCallback(1.5f, () => log.Add("1.5"))
            .AppendCallback(() => log.Add("2"))
            .OnComplete(() => log.Add("complete"))
            .OnKill(() => log.Add("kill"));
        host.Step(2);
        s.Complete();
        // Completing at 0.25 s plays the rest of the timeline in order: 1 at one second, 1.5
        // inside the second tween, 2 at the end. The kill callback follows because auto-kill is
        // on.
        Assert.Equal(new[] { "0", "1", "1.5", "2", "complete", "kill" }, log);
        Assert.Equal((1f, 2f), (a, b));
        Assert.False(s.IsActive);
        s.Complete();
        s.Kill();
        // Completing or killing a finished sequence does nothing, so the kill callback is not run
        // again.
        Assert.Single(log, "kill");
    }

    [Fact]
    public void CompleteBeforeTheFirstUpdateStillRunsTimeZeroCallbacks()
    {
        using var host = Host();
        var log = new List<string>();
        var s = Tweens.Sequence().AppendCallback(() => log.Add("0")).AppendInterval(1f).AppendCallback(() => log.Add("1"));
        s.Complete();
        // No host step has run here, so completing must itself run the callbacks at both zero and
        // the end.
        Assert.Equal(new[] { "0", "1" }, log);
    }

    [Fact]
    public void KillNeverRunsCompletionCallbacksButOnKillRuns()
    {
        using var host = Host();
        var log = new List<string>();
        float v = 0f;
        var child = Linear(() => v, x => v = x, 1f, 1f).OnComplete(() => log.Add("child.complete")).OnKill(() => log.Add("child.kill"));
        var s = Tweens.Sequence().Append(child).AppendCallback(() => log.Add("end"))
            .OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        host.Step(2);
        s.Kill();
        host.Step(10);
        // The sequence reports its kill before passing it on to the child, and neither completion
        // callback runs. The value stays at 0.25, where two steps left it.
        Assert.Equal(new[] { "kill", "child.kill" }, log);
        Assert.Equal(0.25f, v, 4);
        Assert.False(child.IsActive);
    }

    [Fact]
    public void KillWithCompleteFinishesFirst()
    {
        using var host = Host();
        var log = new List<string>();
        var s = Tweens.Sequence().AppendInterval(1f).AppendCallback(() => log.Add("end")).OnKill(() => log.Add("kill"));
        host.Step();
        s.Kill(complete: true);
        // Completion comes first, so the pending end callback runs and then the kill callback.
        Assert.Equal(new[] { "end", "kill" }, log);
    }

    [Fact]
    public void AutoKillOffKeepsACompletedSequenceForARestart()
    {
        using var host = Host();
        int calls = 0;
        float v = 0f;
        // With auto-kill off the completed sequence stays active but stopped, which is what allows
        // the restart below.
        var s = Tweens.Sequence().AppendCallback(() => calls++).Append(Linear(() => v, x => v = x, 1f, 0.25f)).SetAutoKill(false);
        host.Step(4);
        Assert.True(s.IsActive);
        Assert.False(s.IsPlaying);
        Assert.True(s.IsComplete);
        Assert.Equal(1f, v);
        s.Restart();
        // Rewinding writes the start value at once, while the callback at zero waits for the next
        // update. One step later the tween is 0.125 s into its 0.25 s.
        Assert.Equal(0f, v);
        host.Step();
        Assert.Equal(2, calls);
        Assert.Equal(0.5f, v, 4);
    }

    /// <summary>
    /// These lengths and a sixtieth of a second have no exact float form, so the sums in a leg and
    /// in its parent may round differently. The last callback must run, and once, even if the leg's
    /// end falls a hair away from the parent's.
    /// </summary>
    [Theory]
    [InlineData(0.54f, 1f)]
    [InlineData(0.3f, 1f)]
    [InlineData(1.1f, 0.7f)]
    public void ANestedSequenceEndingWithItsParentRunsItsLastCallback(float first, float second)
    {
        using var host = Engine.Hosting.HeadlessHost.CreateTemporary();
        host.FixedStep = 1f / 60f;
        var log = new List<string>();
        float v = 0f;
        // Each leg is a sequence of its own with a callback at either end, which makes a lost or
        // doubled one visible in the log.
        Sequence Leg(string name, float duration) => Tweens.Sequence()
            .AppendCallback(() => log.Add(name + " on"))
            .Append(Linear(() => v, x => v = x, duration, duration))
            .AppendCallback(() => log.Add(name + " off"));
        Tweens.Sequence().Append(Leg("a", first)).Append(Leg("b", second));
        // The extra half second carries the run well past the end, so a missing callback cannot be
        // blamed on stopping early.
        host.StepSeconds(first + second + 0.5f);
        Assert.Equal(new[] { "a on", "a off", "b on", "b off" }, log);
    }
}
