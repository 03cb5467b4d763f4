/*
 * Checks the components that move UI elements about (a bobbing tweener, a from-to slide, a jumper
 * and a path cursor) by running them in a headless engine and reading positions at chosen times.
 * Each test creates its own host before it builds anything, because the fixture builds through the
 * current runtime. Where timing matters, a fixed step is set first so that the sampled moments
 * fall on whole frames. Time passes only when the host is stepped, so asserts placed before a step
 * see what the call itself did.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.Tweening;
using Shell.Motion;
using Xunit;

namespace Game.Tests.Shell.Motion;

public class AnchorMotionTests
{
    /// <summary>
    /// Compares by straight-line distance in anchored units. The tolerance absorbs the rounding of
    /// many small steps, so use exact equality instead where a value is assigned rather than
    /// tweened.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.05f) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// No duration is set, so the numbers rest on the component's default leg of 0.35 s. At 0.025 s
    /// a frame, 14 frames reach y = 140, and 7 more are half of the way back, at 120.
    /// </summary>
    [Fact]
    public void AnchorTweenerBobsBetweenItsPointsAndStopLeavesItWhereItIs()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.025f;
        var tweener = MotionFixture.OnElement<AnchorTweener>(c =>
        {
            c._fromAnchorPos = new Vector2(0, 100); c._toAnchorPos = new Vector2(0, 140); c._isPlayOnAwake = true;
        });
        var rect = tweener.Rect();
        // Exact and before any step: with play on awake, the from-position is applied while the
        // element is being built.
        Assert.Equal(new Vector2(0, 100), rect.AnchoredPosition);

        host.StepSeconds(0.35f);
        Near(new Vector2(0, 140), rect.AnchoredPosition);
        host.StepSeconds(0.175f);
        Near(new Vector2(0, 120), rect.AnchoredPosition);
        tweener.Stop();
        var stopped = rect.AnchoredPosition;
        host.StepSeconds(0.3f);

        Assert.Equal(stopped, rect.AnchoredPosition);
    }

    /// <summary>
    /// One round is a 0.5 s slide followed by the 0.25 s delay, 0.75 s in all. The delay comes
    /// after the slide, as the first sample shows: at 0.25 s OutQuad gives 1 - 0.5 * 0.5 = 0.75,
    /// and -100 + 0.75 * 200 = 50.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FromToAnchorTranslatorSlidesWithItsEaseAndRepeatsOnlyWhenLooping(bool looping)
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.025f;
        var translator = MotionFixture.OnElement<FromToAnchorTranslator>(c =>
        {
            c._fromPos = new Vector2(-100, 0); c._toPos = new Vector2(100, 0); c._duration = 0.5f; c._delay = 0.25f;
            c._easeType = Ease.OutQuad; c._isLooping = looping;
        });
        var rect = translator.Rect();
        // Puts the element far off the track, so the test fails if the slide starts from the
        // current position instead of from _fromPos.
        rect.AnchoredPosition = new Vector2(500, 500);

        var sequence = translator.Play();
        host.StepSeconds(0.25f);
        Near(new Vector2(50, 0), rect.AnchoredPosition); // half the time, three quarters of the way
        // At 0.7 s the slide is over and the delay still runs, so the element rests at its end in
        // both cases.
        host.StepSeconds(0.45f);
        Near(new Vector2(100, 0), rect.AnchoredPosition);
        host.StepSeconds(0.175f); // 0.1 s into the next round

        // The range covers the first half of the slide by distance, so a frame more or less at the
        // restart does not matter: 0.1 s in gives x = -28 and 0.125 s gives -12.5.
        if (looping) Assert.InRange(rect.AnchoredPosition.X, -100f, 0f);
        else Assert.Equal(new Vector2(100, 0), rect.AnchoredPosition);
        Assert.Equal(looping, sequence.IsActive);
    }

    /// <summary>
    /// The offset and duration are left at their defaults, which the samples show to be 50 units up
    /// in 1 s, then 1 s back down. Two hops share the way up, so the 25 frames of 0.02 s cover the
    /// first hop.
    /// </summary>
    [Fact]
    public void RectTransformJumperHopsToItsOffsetAndBackFromWhereItWasMade()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.02f;
        // The outer Build keeps the element under construction until its position is set. The
        // jumper takes its origin from that position, so setting it after the build would leave a
        // different origin.
        var jumper = Runtime.Current.Build(() =>
        {
            var c = MotionFixture.OnElement<RectTransformJumper>(j => { j._jumpPower = 30f; j._numJump = 2; });
            c.Rect().AnchoredPosition = new Vector2(10, 20);
            return c;
        });
        var rect = jumper.Rect();
        var highest = float.MinValue;

        // Subtracts the straight climb from the height: after frame i the track is at 20 + 50 * (i
        // + 1) * 0.02, which is 45 after the last one. What is left is the hop alone.
        for (int i = 0; i < 25; i++) { host.Step(); highest = System.MathF.Max(highest, rect.AnchoredPosition.Y - (20 + 50 * (i + 1) * 0.02f)); }
        Assert.InRange(highest, 25f, 30.01f); // hops of about 30 units above the straight track
        host.StepSeconds(0.5f);
        Near(new Vector2(10, 70), rect.AnchoredPosition);
        host.StepSeconds(1f);
        Near(new Vector2(10, 20), rect.AnchoredPosition);

        host.StepSeconds(0.3f);
        // Stopping in mid-hop puts the element back on its origin exactly, unlike the tweener
        // above, which stays where it was stopped.
        jumper.StopTween();
        Assert.Equal(new Vector2(10, 20), rect.AnchoredPosition);
        Assert.False(jumper.IsTweenActive);
    }

    /// <summary>
    /// With _initOrigOnAwake off, the origin given in the setup survives awake. The element stays
    /// at zero until AnimateJump is called, which moves it to that origin at once and returns a
    /// tween that loops without end (-1).
    /// </summary>
    [Fact]
    public void RectTransformJumperCanKeepASceneSetOrigin()
    {
        using var host = HeadlessHost.CreateTemporary();
        var jumper = MotionFixture.OnElement<RectTransformJumper>(j =>
        {
            j._initOrigOnAwake = false; j._jumpOnAwake = false; j._origAnchorPos = new Vector2(0, -300);
        });
        host.Step();
        Assert.Equal(Vector2.Zero, jumper.Rect().AnchoredPosition);

        var tween = jumper.AnimateJump();

        Assert.Equal(new Vector2(0, -300), jumper.Rect().AnchoredPosition);
        Assert.Equal(-1, tween.Loops);
    }

    /// <summary>
    /// The path is 200 units long and takes 2 s, so the cursor covers 100 units a second: the
    /// corner at 1 s, (100, 50) at 1.5 s, and (50, 0) at 2.5 s, half a second into the second pass.
    /// </summary>
    [Fact]
    public void InfinityCursorRunsThePathOncePerDurationFromTheFirstPoint()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.025f;
        var cursor = MotionFixture.OnElement<InfinityCursor>(c =>
        {
            c._pathLocalPositions = new List<Vector3> { new(0, 0, 0), new(100, 0, 0), new(100, 100, 0) };
            c._duration = 2f;
        });
        // Starts off the path to show that Play itself moves the cursor to the first point, before
        // any frame runs.
        cursor.Transform.LocalPosition = new Vector3(-50, -50, 0);

        var tween = cursor.Play();
        Assert.Equal(Vector3.Zero, cursor.Transform.LocalPosition);
        host.StepSeconds(1f);
        Near(new Vector2(100, 0), new Vector2(cursor.Transform.LocalPosition.X, cursor.Transform.LocalPosition.Y));
        host.StepSeconds(0.5f);
        Near(new Vector2(100, 50), new Vector2(cursor.Transform.LocalPosition.X, cursor.Transform.LocalPosition.Y));
        host.StepSeconds(1f); // a quarter of the way into the second pass
        Near(new Vector2(50, 0), new Vector2(cursor.Transform.LocalPosition.X, cursor.Transform.LocalPosition.Y));

        cursor.Stop();
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void InfinityCursorTakesItsPathFromTheChildrenOfPaths()
    {
        using var host = HeadlessHost.CreateTemporary();
        var cursor = MotionFixture.OnElement<InfinityCursor>(c =>
        {
            var paths = new GameObject(InfinityCursor.PathsChildName, c.Transform);
            foreach (var p in new[] { new Vector3(1, 2, 0), new Vector3(3, 4, 0), new Vector3(5, 6, 0) })
                new GameObject("Point", paths.Transform).Transform.LocalPosition = p;
        });

        // Replaces the list with the local positions of the children, in child order. A cursor
        // that has neither children nor a list returns null from Play, so callers must allow for
        // that.
        cursor.PopulatePathPositionsContext();

        Assert.Equal(new[] { new Vector3(1, 2, 0), new Vector3(3, 4, 0), new Vector3(5, 6, 0) }, cursor._pathLocalPositions);
        Assert.Null(MotionFixture.OnElement<InfinityCursor>().Play()); // nothing to run along
    }
}
