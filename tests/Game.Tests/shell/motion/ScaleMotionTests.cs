/*
 * Checks three components that animate local scale: a tweener pulsing between two scales, a scaler
 * that starts on its first frame, and a sequencer that steps through a list. Each test builds one
 * on a UI element, steps the host for a set time and compares the scale with a value worked out
 * from duration and ease. They differ in when they start and what a stop leaves behind, so the
 * tests also look at the scale before the first step and after stopping.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.Tweening;
using Shell.Motion;
using Xunit;

namespace Game.Tests.Shell.Motion;

public class ScaleMotionTests
{
    private static readonly Vector3 From = new(1f);
    private static readonly Vector3 To = new(1.4f);

    /// <summary>
    /// The distance runs over all three axes, so an equal error on each counts about 1.7 times.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-3f, $"expected {expected}, got {actual}");

    [Theory]
    // seconds into the pulse, share of the way from the from-scale to the to-scale (linear legs of 0.35 s)
    [InlineData(0.175f, 0.5f)]
    [InlineData(0.35f, 1f)]
    [InlineData(0.525f, 0.5f)]
    [InlineData(0.7f, 0f)]
    [InlineData(0.875f, 0.5f)]
    public void ScaleTweenerPulsesLinearlyBackAndForth(float seconds, float share)
    {
        using var host = HeadlessHost.CreateTemporary();
        // Divides each sampled time evenly (0.175 s is 14 frames, 0.875 s is 70), so a sample
        // falls on a frame and not between two.
        host.FixedStep = 0.0125f;
        var tweener = MotionFixture.OnElement<ScaleTweener>(c => { c._fromScale = From; c._toScale = To; c._isPlayOnAwake = true; });
        Assert.Equal(From, tweener.Transform.LocalScale);

        host.StepSeconds(seconds);

        Near(Vector3.Lerp(From, To, share), tweener.Transform.LocalScale);
    }

    /// <summary>
    /// Stop does not freeze the pulse where it is: it puts the from-scale back. The scale of 3 set
    /// beforehand shows that the tweener leaves the object alone until Play, which applies the
    /// from-scale at once.
    /// </summary>
    [Fact]
    public void ScaleTweenerStopDuringAPulseLeavesTheFromScale()
    {
        using var host = HeadlessHost.CreateTemporary();
        var tweener = MotionFixture.OnElement<ScaleTweener>(c => { c._fromScale = From; c._toScale = To; });
        tweener.Transform.LocalScale = new Vector3(3f);
        host.Step();
        Assert.Equal(new Vector3(3f), tweener.Transform.LocalScale); // not played when made

        tweener.Play();
        Assert.Equal(From, tweener.Transform.LocalScale);
        host.StepSeconds(0.2f);
        tweener.Stop();
        host.StepSeconds(0.2f);

        Assert.Equal(From, tweener.Transform.LocalScale);
    }

    /// <summary>
    /// Unlike the tweener, the scaler touches nothing while being built; its from-scale appears
    /// with the first frame, and a paused one leaves the scale at one.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ScalerStartsAtItsFirstFrameUnlessPaused(bool paused, bool pulses)
    {
        using var host = HeadlessHost.CreateTemporary();
        var scaler = MotionFixture.OnElement<Scaler>(c =>
        {
            c._fromScale = 0.8f; c._toScale = 1.2f; c._duration = 0.5f; c._ease = Ease.InOutSine; c.IsPaused = paused;
        });
        Assert.Equal(Vector3.One, scaler.Transform.LocalScale);

        host.Step();
        // One step has already been played, but InOutSine starts so slowly that the scale is still
        // within the tolerance of 0.8.
        if (pulses) Near(new Vector3(0.8f), scaler.Transform.LocalScale);
        host.StepSeconds(0.25f - host.FixedStep); // the first frame already played one step

        Assert.Equal(pulses, scaler.IsTweenActive);
        // Half of the 0.5 s gives 0.8 + 0.5 * 0.4 = 1, the same as an untouched scale. The tween's
        // state and the 0.8 seen earlier are what tell the two cases apart.
        if (pulses) Near(new Vector3(1f), scaler.Transform.LocalScale); // half way on a symmetric ease
        else Assert.Equal(Vector3.One, scaler.Transform.LocalScale);
    }

    [Fact]
    public void ScalerDoScaleRestartsFromTheFromScale()
    {
        using var host = HeadlessHost.CreateTemporary();
        var scaler = MotionFixture.OnElement<Scaler>(c => { c._fromScale = 0.8f; c._toScale = 1.2f; c._duration = 0.5f; });
        host.StepSeconds(0.4f);

        // Called 0.4 s into a 0.5 s run. If the old run went on, the full scale would come after
        // 0.1 s and not after the 0.5 s checked below.
        scaler.DoScale();

        Assert.Equal(new Vector3(0.8f), scaler.Transform.LocalScale);
        host.StepSeconds(0.5f);
        Near(new Vector3(1.2f), scaler.Transform.LocalScale);
    }

    /// <summary>
    /// Three steps with their waits make a round of 0.9 s. So 1.1 s is 0.2 s into the second round
    /// and 2.0 s is 0.2 s into the third, both just at the first scale. At 0.3 s and 0.6 s a wait
    /// is ending and the scale still holds.
    /// </summary>
    [Theory]
    // seconds, expected scale index (steps of 0.2 s, each followed by a 0.1 s wait; the list repeats)
    [InlineData(0.2f, 0)]
    [InlineData(0.3f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.6f, 1)]
    [InlineData(0.8f, 2)]
    [InlineData(1.1f, 0)]
    [InlineData(2.0f, 0)]
    public void ScaleSequencerVisitsEachScaleInTurnAndRepeats(float seconds, int index)
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.025f;
        var scales = new[] { new Vector3(2f), new Vector3(1f, 3f, 1f), new Vector3(0.5f) };
        var sequencer = MotionFixture.OnElement<ScaleSequencer>(c =>
        {
            c._scales = scales; c._duration = 0.2f; c._perScaleDelay = 0.1f; c._isPlayOnAwake = true;
        });
        Assert.True(sequencer.IsPlaying);

        host.StepSeconds(seconds);

        Near(scales[index], sequencer.Transform.LocalScale);
    }

    /// <summary>
    /// Play on awake with no scales must leave the sequencer idle, not marked as playing. Scales
    /// given later are used by the next call to Play, so the component recovers without being built
    /// again.
    /// </summary>
    [Fact]
    public void ScaleSequencerWithNothingToPlayDoesNotPlay()
    {
        using var host = HeadlessHost.CreateTemporary();
        var sequencer = MotionFixture.OnElement<ScaleSequencer>(c => c._isPlayOnAwake = true);
        host.Step(3);

        Assert.False(sequencer.IsPlaying);
        Assert.False(sequencer.IsTweenActive);
        sequencer._scales = new[] { new Vector3(2f) };
        sequencer._duration = 0.1f;
        sequencer.Play();
        Assert.True(sequencer.IsPlaying);
        sequencer.Stop();
        Assert.False(sequencer.IsPlaying);
    }
}
