/*
 * Runs tweens and sequences through loops, delays, pauses and restarts on a host stepped by hand,
 * and compares the animated value and callback counts with worked-out timelines. One host step is
 * an eighth of a second, so step counts convert directly to time. The getter and setter lambdas
 * share a local variable with the test, which reads it after stepping.
 */
using Engine.Tweening;
using Xunit;
using static Engine.Tests.Tweening.TweenTestKit;

namespace Engine.Tests.Tweening;


public class LoopTests
{
    // Values of a 0 -> 1 linear tween of 0.5 s with 3 loops, sampled every quarter second.
    [Theory]
    [InlineData(LoopType.Restart, new[] { 0.5f, 0f, 0.5f, 0f, 0.5f, 1f })]
    [InlineData(LoopType.Yoyo, new[] { 0.5f, 1f, 0.5f, 0f, 0.5f, 1f })]
    [InlineData(LoopType.Incremental, new[] { 0.5f, 1f, 1.5f, 2f, 2.5f, 3f })]
    public void FiniteLoopsFollowTheirLoopType(LoopType type, float[] expected)
    {
        using var host = Host();
        float v = 0f;
        int steps = 0, completes = 0;
        var t = Tweens.To(() => v, x => v = x, 1f, 0.5f).SetEase(Ease.Linear).SetLoops(3, type)
            .OnStepComplete(() => steps++).OnComplete(() => completes++);
        var seen = new List<float>();
        // Two steps are a quarter second, half of one loop, so the odd samples fall mid-loop and
        // the even ones on a loop's end.
        for (int i = 0; i < expected.Length; i++) { host.Step(2); seen.Add(v); }
        // A restart loop shows its start at the wrap, except after the last loop, which ends on the end value.
        Assert.Equal(expected, seen);
        // The last loop counts as a step too, while completion is reported once for the whole
        // tween.
        Assert.Equal(3, steps);
        Assert.Equal(1, completes);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void EndlessLoopsNeverCompleteUntilAskedAndThenEndTheirLoop()
    {
        using var host = Host();
        float v = 0f;
        int steps = 0, completes = 0;
        var t = Tweens.To(() => v, x => v = x, 1f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo)
            .OnStepComplete(() => steps++).OnComplete(() => completes++);
        host.Step(42); // 5.25 s: ten loops done, a quarter into the eleventh
        Assert.Equal(10, steps);
        Assert.Equal(0, completes);
        Assert.True(t.IsPlaying);
        // Ten loops take 5 s; the eleventh runs forwards, as odd-numbered yoyo loops do, and 0.25
        // s of its 0.5 s gives 0.5.
        Assert.Equal(0.5f, v, 4);
        t.Complete();
        // Completing an endless tween finishes the loop in progress, and this one was heading for
        // 1.
        Assert.Equal(1f, v);
        Assert.Equal(1, completes);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void DelayRunsOnceBeforeTheFirstLoop()
    {
        using var host = Host();
        float v = 0f;
        var t = Tweens.To(() => v, x => v = x, 1f, 0.5f).SetEase(Ease.Linear).SetDelay(0.5f).SetLoops(2);
        // One delay of 0.5 s plus two loops of 0.5 s; a delay repeated for each loop would give 2.
        Assert.Equal(1.5f, t.FullDuration);
        host.Step(4);
        Assert.Equal(0f, v);
        host.Step(6);
        // Ten steps are 1.25 s. Less the delay that leaves 0.75 s, which is halfway through the
        // second loop.
        Assert.Equal(0.5f, v, 4);
        host.Step(2);
        Assert.False(t.IsActive);
    }

    // A 0 -> 1 linear child of 0.5 s in a sequence of 3 loops, sampled every eighth of a second.
    [Theory]
    // As with a single tweener, a restart shows its start value right at the wrap.
    [InlineData(LoopType.Restart, new[] { .25f, .5f, .75f, 0f, .25f, .5f, .75f, 0f, .25f, .5f, .75f, 1f })]
    [InlineData(LoopType.Yoyo, new[] { .25f, .5f, .75f, 1f, .75f, .5f, .25f, 0f, .25f, .5f, .75f, 1f })]
    public void SequenceLoopsReplayCallbacksAndChildren(LoopType type, float[] expected)
    {
        using var host = Host();
        int calls = 0, stepCompletes = 0;
        float v = 0f;
        Tweens.Sequence()
            .Append(Tweens.To(() => v, x => v = x, 1f, 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0.25f, () => calls++)
            .SetLoops(3, type)
            .OnStepComplete(() => stepCompletes++);
        var seen = new List<float>();
        for (int i = 0; i < expected.Length; i++) { host.Step(); seen.Add(v); }
        Assert.Equal(expected, seen);
        // The callback at 0.25 s runs once per loop, also in the yoyo's second loop, where the
        // timeline is played backwards.
        Assert.Equal(3, calls);
        Assert.Equal(3, stepCompletes);
    }

    [Fact]
    public void RestartRewindsToTheStartAndReplaysTheDelay()
    {
        using var host = Host();
        float v = 0f;
        int starts = 0;
        var t = Tweens.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear).SetDelay(0.25f).OnStart(() => starts++);
        host.Step(6);
        // Six steps are 0.75 s, of which the delay takes the first 0.25 s.
        Assert.Equal(0.5f, v, 4);
        t.Restart();
        Assert.Equal(0f, v);
        host.Step(2);
        // These two steps are used up by the delay, which counts again after a restart.
        Assert.Equal(0f, v);
        host.Step(4);
        Assert.Equal(0.5f, v, 4);
        // The start callback belongs to the tween's life, not to a run, so the restart does not
        // repeat it.
        Assert.Equal(1, starts);
    }

    [Fact]
    public void AChainCanEndPausedAndKeepItsType()
    {
        using var host = Host();
        float v = 0f;
        // The declared type is part of the test: it compiles only if the last call in the chain
        // still returns the typed tweener. With auto-kill off the tween outlives its completion,
        // so it can be inspected below.
        Tweener<float> t = Tweens.To(() => v, x => v = x, 1f, 0.25f).SetAutoKill(false).Pause();
        host.Step(4);
        Assert.Equal(0f, v);
        Assert.True(t.Play().IsPlaying);
        host.Step(2);
        Assert.Equal(1f, v);
        Assert.True(t.IsActive);
        t.TogglePause();
        Assert.False(t.IsPlaying); // completed: stays stopped
    }

    [Fact]
    public void PauseHoldsAndPlayResumes()
    {
        using var host = Host();
        float v = 0f;
        int plays = 0;
        var t = Tweens.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear).OnPlay(() => plays++);
        host.Step(2);
        t.Pause();
        Assert.False(t.IsPlaying);
        // A paused tween leaves the playing count but stays among the active ones, ready to
        // resume.
        Assert.Equal(0, Tweens.TotalPlaying);
        Assert.Equal(1, Tweens.ActiveCount);
        host.Step(4);
        Assert.Equal(0.25f, v, 4);
        t.Play();
        host.Step(2);
        Assert.Equal(0.5f, v, 4);
        // The play callback counts the first start as well as the resume, hence two.
        Assert.Equal(2, plays);
    }
}
