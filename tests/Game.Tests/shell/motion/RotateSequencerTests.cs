/*
 * Checks a component that turns an object through a list of angles at a constant speed, with a
 * wait before each turn except the first. Tests follow it through TweenIndex, which goes up by one
 * when a turn ends and is set to zero by Play, and through the object's yaw. The last test
 * measures that running turns allocate no memory.
 */
using Engine.Diagnostics;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Shell.Motion;
using Xunit;

namespace Game.Tests.Shell.Motion;

public class RotateSequencerTests
{
    /// <summary>
    /// At 60 degrees a second the turns to 60, 120 and 0 take 1 s, 1 s and 2 s, and later rounds
    /// repeat this because the list ends at the starting yaw.
    /// </summary>
    private static RotateSequencer Make(bool playOnAwake = true) => Runtime.Current.Build(() =>
    {
        var sequencer = new GameObject("Prop").AddComponent<RotateSequencer>();
        sequencer._angles = new[] { new Vector3(0, 60, 0), new Vector3(0, 120, 0), new Vector3(0, 0, 0) };
        sequencer._speed = 60f;
        sequencer._perAngleDelay = 0.5f;
        sequencer._isPlayOnAwake = playOnAwake;
        return sequencer;
    });

    /// <summary>
    /// Brings the yaw into 0 up to 360. The remainder keeps its sign in C#, so -10 stays -10 and
    /// needs the added 360 to become 350.
    /// </summary>
    private static float Yaw(RotateSequencer s)
    {
        float y = s.Transform.EulerAngles.Y % 360f;
        return y < 0 ? y + 360f : y;
    }

    [Fact]
    public void VisitsTheAnglesInOrderAtItsSpeedWaitingBeforeEveryTurnButTheFirst()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.05f;
        var sequencer = Make();
        Assert.True(sequencer.IsPlaying);
        var arrivals = new List<(float Time, float Yaw)>();
        int index = sequencer.TweenIndex;

        // 180 frames are 9 s. Turns end near 1, 2.5, 5, 6.5 and 8 s and the next only near 10.5 s,
        // so five arrivals are recorded.
        for (int frame = 0; frame < 180; frame++)
        {
            host.Step();
            if (sequencer.TweenIndex == index) continue;
            index = sequencer.TweenIndex;
            // The remainder is taken after rounding, so a yaw of 359.9 counts as 0 and not as 360.
            arrivals.Add(((float)System.Math.Round(Time.Now, 2), (float)System.Math.Round(Yaw(sequencer)) % 360f));
        }

        // 60 degrees take 1 s, 120 degrees 2 s; a 0.5 s wait comes before every turn after the first. Each new
        // turn starts on the frame after the last one ended, so a gap may run one frame long.
        Assert.Equal(new[] { 60f, 120f, 0f, 60f, 120f }, arrivals.ConvertAll(a => a.Yaw));
        Assert.Equal(1f, arrivals[0].Time, 2);
        var gaps = new[] { 1.5f, 2.5f, 1.5f, 1.5f };
        for (int i = 0; i < gaps.Length; i++)
            Assert.InRange(arrivals[i + 1].Time - arrivals[i].Time, gaps[i] - 0.001f, gaps[i] + host.FixedStep + 0.001f);
    }

    [Fact]
    public void TheFirstTurnStartsAtOnce()
    {
        using var host = HeadlessHost.CreateTemporary();
        var sequencer = Make();

        host.StepSeconds(0.5f);

        Assert.Equal(30f, Yaw(sequencer), 0);
    }

    /// <summary>
    /// At 1.7 s the first turn (1 s) and the wait (0.5 s) are over and 0.2 s of the second has run,
    /// so the yaw is about 72. Play then heads for 60 again without a wait: 72 / 60 - 1 = 0.2 s,
    /// plus 0.05 s of margin.
    /// </summary>
    [Fact]
    public void StopLeavesTheObjectWhereItIsAndPlayStartsOverFromTheFirstAngle()
    {
        using var host = HeadlessHost.CreateTemporary();
        var sequencer = Make();
        host.StepSeconds(1.7f); // in the second turn
        sequencer.Stop();
        float stopped = Yaw(sequencer);
        host.StepSeconds(1f);

        Assert.False(sequencer.IsPlaying);
        Assert.Equal(stopped, Yaw(sequencer));

        sequencer.Play();
        Assert.Equal(0, sequencer.TweenIndex);
        host.StepSeconds(stopped / 60f - 1f + 0.05f); // from the stopped yaw back down towards 60 at 60 per second
        Assert.True(sequencer.IsPlaying);
        Assert.Equal(1, sequencer.TweenIndex);
    }
    [Fact]
    public void TurnAfterTurnAllocatesNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.05f;
        var sequencer = Make();
        // Lets two turns end before measuring, so that memory taken once at the start is not
        // counted.
        host.StepUntil(() => sequencer.TweenIndex >= 2, 200, "two turns to end");

        int turns = sequencer.TweenIndex;
        using var meter = AllocationMeter.Start();
        host.StepSeconds(6f); // 2.5 s, 1.5 s and 1.5 s a turn with its wait: three more turns
        // Read before the asserts, because building the message string allocates too.
        long allocated = meter.Bytes;

        // Guards against an empty measurement: had the sequencer stalled, zero bytes would prove
        // nothing. The index runs on past the three angles, here from 2 to at least 5.
        Assert.True(sequencer.TweenIndex >= turns + 3, $"only {sequencer.TweenIndex - turns} turns while measured");
        Assert.Equal(0, allocated);
    }
}
