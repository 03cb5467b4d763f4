/*
 * Pins down the life of a single value tween: when it reads its start, how easing and duration
 * shape it, and when its callbacks fire. Tests pass a getter and a setter over a local variable,
 * so that variable shows what the tween has written. Time moves only through host.Step, at 0.125 s
 * a step, which lets expected values be worked out by hand. A tween that completes becomes
 * inactive and is removed, so later steps leave its value alone.
 */
using System.Numerics;
using Engine.Tweening;
using Xunit;
using static Engine.Tests.Tweening.TweenTestKit;

namespace Engine.Tests.Tweening;

public class TweenerTests
{
    [Fact]
    public void NewTweenIsActiveAndPlayingAtOnceAndAdvancesFromTheNextUpdate()
    {
        using var host = Host();
        float v = 0f;
        var started = 0;
        var t = Tweens.To(() => v, x => v = x, 10f, 1f).SetEase(Ease.Linear).OnStart(() => started++);
        Assert.True(t.IsActive);
        Assert.True(t.IsPlaying);
        Assert.Equal(1, Tweens.TotalPlaying);
        // Creating the tween registers it as playing but neither writes the value nor fires
        // OnStart; both wait for the first step.
        Assert.Equal(0f, v);
        Assert.Equal(0, started);

        host.Step();
        Assert.Equal(1, started);
        // One step is an eighth of the second, so the linear value is 10 * 0.125 = 1.25.
        Assert.Equal(1.25f, v, 4);
        Assert.Equal(0.125f, t.Elapsed, 4);

        host.Step(7);
        // Compared without tolerance, because the last update must land on the end value itself.
        Assert.Equal(10f, v);
        Assert.False(t.IsActive);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void StartValueIsReadWhenTheTweenStartsNotWhenCreated()
    {
        using var host = Host();
        float v = 0f;
        Tweens.To(() => v, x => v = x, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        // Changes the value after creation but during the delay. A start captured too early would
        // be 0 and give 5 at the end instead of 8.
        v = 6f;
        host.Step(4);
        // Four steps use up the 0.5 s delay exactly, so the value is still untouched.
        Assert.Equal(6f, v);
        host.Step(4);
        // Half of the one-second run is done: 6 + (10 - 6) * 0.5 = 8.
        Assert.Equal(8f, v, 4);
    }

    [Fact]
    public void DefaultEaseIsOutQuadAndTheManagerCanChangeIt()
    {
        using var host = Host();
        float a = 0f, b = 0f;
        Tweens.To(() => a, x => a = x, 1f, 1f);
        // Affects only tweens created afterwards. The first one keeps out-quad, 1 - 0.5 * 0.5 =
        // 0.75 at the midpoint, while the second follows in-quad, 0.5 * 0.5 = 0.25.
        Tweens.DefaultEase = Ease.InQuad;
        Tweens.To(() => b, x => b = x, 1f, 1f);
        host.Step(4);
        Assert.Equal(0.75f, a, 4);
        Assert.Equal(0.25f, b, 4);
    }

    [Fact]
    public void EveryValueTypeInterpolates()
    {
        using var host = Host();
        int i = 0; var v2 = Vector2.Zero; var v3 = Vector3.Zero; var v4 = Vector4.Zero;
        var q = Quaternion.Identity; var c = Color.Black;
        Tweens.To(() => i, x => i = x, 9, 1f).SetEase(Ease.Linear);
        Tweens.To(() => v2, x => v2 = x, new Vector2(2, 4), 1f).SetEase(Ease.Linear);
        Tweens.To(() => v3, x => v3 = x, new Vector3(2, 4, 8), 1f).SetEase(Ease.Linear);
        Tweens.To(() => v4, x => v4 = x, new Vector4(2, 4, 8, 16), 1f).SetEase(Ease.Linear);
        Tweens.To(() => q, x => q = x, Quat.Euler(0, 90, 0), 1f).SetEase(Ease.Linear);
        Tweens.To(() => c, x => c = x, Color.White, 1f).SetEase(Ease.Linear);
        host.Step(4);
        // Rounding half to even, the .NET default, would give 4 here.
        Assert.Equal(5, i); // 4.5 rounds away from zero
        Assert.Equal(new Vector2(1, 2), v2);
        Assert.Equal(new Vector3(1, 2, 4), v3);
        Assert.Equal(new Vector4(1, 2, 4, 8), v4);
        Assert.Equal(45f, Quat.Angle(Quaternion.Identity, q), 2);
        Assert.Equal(0.5f, c.G, 4);
        host.Step(4);
        Assert.Equal(9, i);
        Assert.Equal(90f, Quat.Angle(Quaternion.Identity, q), 2);
        Assert.Equal(Color.White, c);
    }

    [Fact]
    public void RelativeAddsTheEndToTheStart()
    {
        using var host = Host();
        var p = new Vector3(1, 1, 1);
        Tweens.To(() => p, x => p = x, new Vector3(0, 2, 0), 1f).SetRelative();
        host.Step(8);
        // The end (0, 2, 0) is taken as an offset from the start (1, 1, 1).
        Assert.Equal(new Vector3(1, 3, 1), p);
    }

    [Fact]
    public void FromJumpsToTheGivenValueAndTweensBackToTheCurrentOne()
    {
        using var host = Host();
        float v = 5f, w = 5f;
        // From swaps the roles: the given value 1 becomes the start and the current 5 becomes the
        // end.
        Tweens.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear).From();
        // Setting relative after From must not move the end away from where it came from.
        Tweens.To(() => w, x => w = x, 2f, 1f).SetEase(Ease.Linear).From(relative: true).SetRelative();
        // Both jumps are visible before any step. The relative one starts at 5 + 2 = 7.
        Assert.Equal(1f, v);
        Assert.Equal(7f, w);
        host.Step(4);
        Assert.Equal(3f, v, 4);
        host.Step(4);
        Assert.Equal(5f, v);
        Assert.Equal(5f, w);
    }

    [Fact]
    public void ChangeEndValueRewindsAndHeadsForTheNewEnd()
    {
        using var host = Host();
        float v = 0f;
        var t = Tweens.To(() => v, x => v = x, 10f, 1f).SetEase(Ease.Linear);
        host.Step(4);
        // At this point the value is 5. The tween goes back to its start of 0 with the full second
        // ahead, so four steps later it is at 10; carrying on from 5 would give 12.5.
        t.ChangeEndValue(20f);
        host.Step(4);
        Assert.Equal(10f, v, 4);
        // Also replaces the duration with 2 s. After one second the tween is midway between -20
        // and 20, at 0, and still active.
        t.ChangeStartValue(-20f, 2f);
        host.Step(8);
        Assert.Equal(0f, v, 4);
        Assert.True(t.IsActive);
        host.Step(8);
        Assert.Equal(20f, v);
    }

    [Fact]
    public void SpeedBasedTurnsSpeedIntoDuration()
    {
        using var host = Host();
        var p = Vector3.Zero;
        // The 2 is read as units per second here, so a distance of 4 gives a duration of 2 s.
        var t = Tweens.To(() => p, x => p = x, new Vector3(4, 0, 0), 2f).SetSpeedBased().SetEase(Ease.Linear);
        host.Step();
        // Read after a step, since the duration depends on the distance from a start value that is
        // only known once the tween starts.
        Assert.Equal(2f, t.Duration, 4);
        Assert.Equal(0.25f, p.X, 4);
        host.Step(15);
        Assert.Equal(4f, p.X);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void CustomCurveReplacesTheEase()
    {
        using var host = Host();
        float v = 0f;
        Tweens.To(() => v, x => v = x, 1f, 1f).SetEase(f => f < 0.5f ? 0f : 1f);
        // The curve receives the elapsed fraction. Three steps give 0.375 and hold 0; the fourth
        // gives exactly 0.5, which fails the comparison and yields 1.
        host.Step(3);
        Assert.Equal(0f, v);
        host.Step();
        Assert.Equal(1f, v);
    }

    [Fact]
    public void ZeroDurationCompletesOnTheFirstUpdate()
    {
        using var host = Host();
        float v = 0f;
        int completed = 0;
        Tweens.To(() => v, x => v = x, 3f, 0f).OnComplete(() => completed++);
        host.Step();
        Assert.Equal(3f, v);
        // The counter would expose a completion that fired twice.
        Assert.Equal(1, completed);
    }

    [Fact]
    public void CallbackOrderOfASimpleTween()
    {
        using var host = Host();
        float v = 0f;
        var log = new List<string>();
        Tweens.To(() => v, x => v = x, 1f, 0.25f)
            .OnStart(() => log.Add("start")).OnPlay(() => log.Add("play")).OnUpdate(() => log.Add("update"))
            .OnStepComplete(() => log.Add("step")).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        // The tween lasts two steps, hence two updates. The third step shows that nothing fires
        // after the kill.
        host.Step(3);
        Assert.Equal(new[] { "start", "play", "update", "update", "step", "complete", "kill" }, log);
    }
}
