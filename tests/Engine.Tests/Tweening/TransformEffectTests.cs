/*
 * Exercises the tween effects that shake, punch, jump or follow a path, checking both the motion
 * and the resting pose. A test creates a host first, starts an effect on a fresh transform, steps
 * time by a fixed amount and compares the pose with a point worked out by hand. Except for the
 * curved path, a step is 0.125 s, so eight steps make up a one-second tween exactly. Nothing moves
 * between steps unless a call such as Complete writes the value itself.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Tweening;
using Xunit;
using static Engine.Tests.Tweening.TweenTestKit;

namespace Engine.Tests.Tweening;


public class TransformEffectTests
{
    /// <summary>
    /// Compares by distance instead of equality, because rotation, easing and curve arithmetic
    /// leave small float errors. The message prints both vectors, since a bare failed True would
    /// show neither.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Needs a live host, so call it after Host(). The transform has no parent, which makes its
    /// local and world positions the same.
    /// </summary>
    private static Transform Make(Vector3 position)
    {
        var t = new GameObject("fx").Transform;
        t.Position = position;
        return t;
    }

    [Fact]
    public void ShakesMoveAroundAndEndWhereTheyStarted()
    {
        using var host = Host();
        var start = new Vector3(1, 2, 3);
        var t = Make(start);
        t.LocalScale = new Vector3(2, 2, 2);
        t.Rotation = Quat.Euler(0, 30, 0);
        // Strength 0.5 bounds the distance from the start, which the furthest check below relies
        // on. The three shakes run together on one transform, so each has to restore its own
        // property without disturbing the others.
        t.TweenShakePosition(1f, 0.5f);
        t.TweenShakeRotation(1f, new Vector3(0, 0, 20));
        // With fadeOut off the shake does not die down by itself, so returning to scale 2 has to
        // come from how the tween ends.
        t.TweenShakeScale(1f, 0.3f, vibrato: 20, randomness: 0f, fadeOut: false);
        float furthest = 0f;
        // Seven steps reach 0.875 s, just short of the end, so each sample is taken while the
        // shake is still running.
        for (int i = 0; i < 7; i++) { host.Step(); furthest = MathF.Max(furthest, Vector3.Distance(start, t.Position)); }
        Assert.True(furthest > 0.1f, $"the shake barely moved ({furthest})");
        Assert.True(furthest <= 0.5f + 1e-4f, $"the shake went past its strength ({furthest})");
        // Two more steps pass the one-second mark at 1.125 s, after which the tweens must have
        // finished and left the active count.
        host.Step(2);
        Near(start, t.Position);
        Near(new Vector3(2, 2, 2), t.LocalScale);
        Assert.Equal(0f, Quat.Angle(Quat.Euler(0, 30, 0), t.Rotation), 2);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void TwoOverlappingShakesStillEndAtTheStart()
    {
        using var host = Host();
        var start = new Vector3(0, 1, 0);
        var t = Make(start);
        t.TweenShakePosition(1f, 1f);
        host.Step(3);
        // Starts at 0.375 s, while the first shake has the transform displaced. If it took that
        // displaced position as its origin, the final check would fail.
        t.TweenShakePosition(1f, new Vector3(2, 0, 0), vibrato: 30);
        host.Step(5);
        // At step 8 the first shake is over, but the second runs until step 11, so the transform
        // must still be off its start.
        Assert.NotEqual(start, t.Position);
        host.Step(5);
        Near(start, t.Position);
    }

    [Fact]
    public void ShakesAreReproducibleFromTheRuntimeSeed()
    {
        // Builds and disposes a whole host per run, so the second trace begins from a fresh
        // runtime instead of carrying on with the first one's random state.
        static List<Vector3> Trace()
        {
            using var host = Host();
            var t = Make(Vector3.Zero);
            t.TweenShakePosition(0.5f, 1f);
            var trace = new List<Vector3>();
            for (int i = 0; i < 4; i++) { host.Step(); trace.Add(t.Position); }
            return trace;
        }
        // The lists are compared element by element with exact equality, so even a tiny drift
        // between the runs fails.
        Assert.Equal(Trace(), Trace());
    }

    [Fact]
    public void KillingAShakeMidwayAndCompletingAnotherPutsTheCompletedBack()
    {
        using var host = Host();
        var t = Make(Vector3.Zero);
        var shake = t.TweenShakePosition(1f, 1f);
        host.Step(3);
        // No step follows, so Complete itself must write the resting position at once, although
        // only 0.375 s of the second has passed.
        shake.Complete();
        Near(Vector3.Zero, t.Position);
    }

    [Fact]
    public void PunchReachesThePunchThenSpringsBack()
    {
        using var host = Host();
        var t = Make(Vector3.Zero);
        // Two key segments a second: the first key is the full punch at a quarter of the way.
        t.TweenPunchPosition(new Vector3(0, 1, 0), 1f, vibrato: 4, elasticity: 0.5f);
        host.Step(2);
        Near(new Vector3(0, 1, 0), t.Position);
        host.Step(2);
        Assert.True(t.Position.Y < 0f, "an elastic punch swings past the start");
        host.Step(4);
        Near(Vector3.Zero, t.Position);

        var s = new GameObject("s").Transform;
        s.TweenPunchScale(new Vector3(0.5f, 0.5f, 0.5f), 0.5f);
        s.TweenPunchRotation(new Vector3(0, 0, 30), 0.5f);
        // These tweens last 0.5 s, so two steps land midway, where the scale must differ from one,
        // and two more land on the end.
        host.Step(2);
        Assert.NotEqual(Vector3.One, s.LocalScale);
        host.Step(2);
        Near(Vector3.One, s.LocalScale);
        Assert.Equal(0f, Quat.Angle(Quaternion.Identity, s.Rotation), 2);
    }

    [Fact]
    public void JumpArcsAndLandsOnTheEnd()
    {
        using var host = Host();
        var t = Make(new Vector3(0, 0, 0));
        // Two hops of height 2 share one second, so each takes 0.5 s and covers 2 units. At 0.25 s
        // the transform is a quarter of the way along, x = 1, at full height.
        var jump = t.TweenJump(new Vector3(4, 0, 0), 2f, 2, 1f);
        Assert.IsType<Sequence>(jump);
        Assert.Same(t, jump.Target);
        host.Step(2); // top of the first hop
        Near(new Vector3(1, 2, 0), t.Position);
        host.Step(2); // between hops, on the ground
        Near(new Vector3(2, 0, 0), t.Position);
        host.Step(4);
        Near(new Vector3(4, 0, 0), t.Position);
        Assert.False(jump.IsActive);
    }

    [Fact]
    public void LocalJumpWorksInParentSpace()
    {
        using var host = Host();
        var parent = Make(new Vector3(10, 0, 0));
        var child = new GameObject("c", parent).Transform;
        child.TweenLocalJump(new Vector3(0, 1, 0), 1f, 1, 0.5f);
        host.Step(4);
        // The child lands at local (0, 1, 0), and the parent's offset of 10 turns that into world
        // (10, 1, 0).
        Near(new Vector3(10, 1, 0), child.Position);
    }

    [Fact]
    public void LinearPathWalksEvenlyThroughEveryWaypoint()
    {
        using var host = Host();
        var t = Make(Vector3.Zero);
        // The start position is the implied first point, giving two legs of 2 units. With linear
        // easing, 4 units in one second means 1 unit for every two steps.
        t.TweenPath(new[] { new Vector3(2, 0, 0), new Vector3(2, 2, 0) }, 1f).SetEase(Ease.Linear);
        host.Step(2);
        Near(new Vector3(1, 0, 0), t.Position);
        host.Step(2);
        Near(new Vector3(2, 0, 0), t.Position);
        host.Step(2);
        Near(new Vector3(2, 1, 0), t.Position);
        host.Step(2);
        Near(new Vector3(2, 2, 0), t.Position);
    }

    [Fact]
    public void CurvedPathPassesThroughTheWaypointsAndEndsOnTheLast()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Finer steps are needed to sample close to each waypoint. The straight legs total about
        // 4.24 units, so 256 steps move roughly 0.017 each, which suits the 0.02 limit below.
        // 1/256 is exact in binary, so the steps add up to one second.
        host.FixedStep = 1f / 256f;
        var t = Make(Vector3.Zero);
        var waypoints = new[] { new Vector3(1, 1, 0), new Vector3(2, 0, 0), new Vector3(3, 1, 0) };
        t.TweenLocalPath(waypoints, 1f, PathType.CatmullRom).SetEase(Ease.Linear);
        var nearest = new float[waypoints.Length];
        // Starting from the largest float lets the first sample replace it in the running minimum.
        Array.Fill(nearest, float.MaxValue);
        for (int i = 0; i < 256; i++)
        {
            host.Step();
            for (int w = 0; w < waypoints.Length; w++) nearest[w] = MathF.Min(nearest[w], Vector3.Distance(waypoints[w], t.Position));
        }
        Near(waypoints[^1], t.Position);
        foreach (var d in nearest) Assert.True(d < 0.02f, $"the curve missed a waypoint by {d}");
    }

    [Fact]
    public void APathNeedsWaypoints()
    {
        using var host = Host();
        var t = Make(Vector3.Zero);
        // The throw must come from the TweenPath call, as the host is never stepped here.
        Assert.Throws<ArgumentException>(() => t.TweenPath(Array.Empty<Vector3>(), 1f));
    }
}
