/*
 * Plays the whole stapler scene through pointer input on a headless host and checks both the
 * scene's objects and what the probe recorded. A staple is a press, a slide and a release,
 * followed by a wait while the lever comes back up. StaplerFixture wraps those steps, and
 * BeginPlay has to come before them because the first tap starts the game and brings in the first
 * paper. A paper ends when its spots are covered or its staples run out, and the game reports its
 * score after the last one.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Minigames.Desk.Stapler;
using Xunit;

namespace Game.Tests.Minigames.Desk.Stapler;

public class StaplerPlayTests
{
    /// <summary>
    /// A good or middling paper may show any word of its list, so the tests check for membership
    /// and not for one fixed word.
    /// </summary>
    private static readonly string[] Success = { "Great!", "Fantastic!", "Wonderful!" };
    private static readonly string[] Ok = { "Alright", "Okay", "Fine" };

    /// <summary>
    /// The four papers are played in turn with no spare staple, one spare, plain paper only, and no
    /// spare again. The failed third paper still moves the progress on, which is why the progress
    /// ends at 4/4 while the score is 3 of 4.
    /// </summary>
    [Fact]
    public void AGameOfFourPapersGradedGoodOkFailGoodReportsThreeOfFourOnce()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = new StaplerFixture(host);
        Assert.Equal(4, f.Papers.Papers.Count);
        Assert.All(f.Papers.Papers, p => Assert.Contains(p.Title, StaplerScene.PaperTitles.Select(t => t.Value.ToUpperInvariant())));
        Assert.Equal(new[] { "progress 0/4", "instruction Staple it" }, f.Probe.Events);

        f.BeginPlay();
        Assert.Equal(1, f.Probe.StartViewHides);
        // Copied because the manager's list is empty by the end of the game, while the later
        // checks still need each paper in its playing order.
        var papers = f.Papers.Papers.ToArray();

        f.StapleSpots(extra: 0);
        Assert.Contains(f.LastFloat, Success);
        Assert.Equal("1/4", f.Probe.Progress.Last().Text);
        f.WaitForNextPaper();

        f.StapleSpots(extra: 1);
        Assert.Contains(f.LastFloat, Ok);
        f.WaitForNextPaper();

        // Running out of staples ends a paper as well, even with its spots still uncovered.
        f.StapleOnlyPlainPaper();
        Assert.Equal("Uh Oh!", f.LastFloat);
        Assert.False(papers[2].IsAllStapled());
        f.WaitForNextPaper();

        f.StapleSpots(extra: 0);
        f.WaitForNextPaper();
        host.StepSeconds(0.5f);

        Assert.Equal((3, 4, "{0}/{1} papers stapled correctly"), Assert.Single(f.Probe.Completions));
        Assert.Equal(1, f.Probe.Confetti);
        Assert.Equal(new[] { "0/4", "1/4", "2/4", "3/4", "4/4" }, f.Probe.Progress.Select(p => p.Text));
        Assert.Equal(new[] { 0f, 0.25f, 0.5f, 0.75f, 1f }, f.Probe.Progress.Select(p => p.Pct));
        // This number compares staples with spots and does not tell whether the spots were hit.
        // The third paper had its spots plus two staples and missed with them all, which gives 2.
        Assert.Equal(new[] { 0, 1, 2, 0 }, papers.Select(p => System.Math.Min(2, p.GetHintVSStapleCountDiff())));
        Assert.Empty(f.Papers.Papers);
        // Each paper lies one step higher on the done pile than the one before.
        for (int i = 0; i < papers.Length; i++)
            Near(StaplerScene.PutBasePos + i * StaplerScene.PutPerDocument, papers[i].Transform.Position);

        // A tap after the end must neither start another game nor report a second time.
        f.Host.Tap(StaplerFixture.Desk);
        host.StepSeconds(1f);
        Assert.Single(f.Probe.Completions);
        Assert.DoesNotContain(host.Log, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// At the right-hand limit the stapler is past the paper. The staple is spent, but the paper's
    /// count and its children stay as they were, and the stapler goes back to aiming.
    /// </summary>
    [Fact]
    public void AStapleOffThePaperSpendsOneShowsMinusOneOnTheDeskAndCountsNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new StaplerFixture(host);
        f.BeginPlay();
        var paper = f.Current;
        int ammo = f.Stapler.Ammo;
        f.SlideTo(StaplerScene.MaxX);
        host.Release();
        // Looks partway through the staple, while the floating text is there to be found. The ammo
        // and the paper are checked only after the lever has had its full time.
        host.StepSeconds(0.15f);

        var minus = GameObject.FindObjectsOfType<global::Shell.FloatingText.WorldFloatingText>().Single();
        Assert.Equal("-1", minus.Text.Value);
        // Under the stapler's head, just above the desk.
        var head = f.Stapler.StaplesRefTransform.Position;
        Assert.Equal(head.X, minus.Transform.Position.X, 3);
        Assert.Equal(head.Z, minus.Transform.Position.Z, 3);
        Assert.InRange(minus.Transform.Position.Y, 0f, 0.2f);

        host.StepSeconds(StaplerFixture.StapleSeconds);
        Assert.Equal(ammo - 1, f.Stapler.Ammo);
        Assert.Equal(0, paper.StapleCount);
        Assert.DoesNotContain(paper.GetComponentsInChildren<Transform>(), t => t.GameObject.Name == "Staple");
        Assert.True(f.Manager.IsAiming);
    }

    /// <summary>
    /// While the press is held, the spot's colour follows the stapler: near above the spot, far
    /// once it has moved off to plain paper. Only letting go puts a staple in.
    /// </summary>
    [Fact]
    public void AStapleOnASpotColoursItNearPutsAStapleThereAndBurstsWhenThePressIsOver()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new StaplerFixture(host);
        f.BeginPlay();
        var hint = f.Current.Hints[0];
        f.SlideTo(hint.Transform.Position.X);
        host.Step();
        Assert.True(f.Manager.AimRenderer.Enabled);
        Assert.Equal(f.Papers.HintNearColor, hint.HintRenderer.Material.Color);
        f.SlideTo(StaplerFixture.PlainPaperX);
        host.Step();
        Assert.Equal(f.Papers.HintFarColor, hint.HintRenderer.Material.Color);
        host.Release();
        host.StepSeconds(StaplerFixture.StapleSeconds);

        f.StapleAt(hint.Transform.Position.X);
        Assert.True(hint.IsStapled);
        var burst = GameObject.FindObjectsOfType<ParticleSystem>().Single(p => p.GameObject.Name.StartsWith("Staple Burst"));
        Assert.Equal(hint.Transform.Position.X, burst.Transform.Position.X, 2);
        var staples = f.Current.GetComponentsInChildren<Transform>().Where(t => t.GameObject.Name == "Staple").ToArray();
        // One staple comes from the release on plain paper and one from the spot.
        Assert.Equal(2, staples.Length);
        Assert.Equal(2, f.Current.StapleCount);
        // A covered spot fades out and has to be fully transparent within this second.
        host.StepSeconds(1f);
        Assert.Equal(0f, hint.HintRenderer.Material.Color.A, 3);
    }

    /// <summary>
    /// A paper with 3 spots, for example, starts at 5/5 with a full bar. One staple makes it 4/5
    /// and the bar 0.8, and the bar's colour is the gradient's value at that same share.
    /// </summary>
    [Fact]
    public void EachPaperGetsItsSpotsPlusTwoStaplesAndTheBarStepsDownPerStaple()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 11);
        var f = new StaplerFixture(host);
        f.BeginPlay();
        int n = f.Current.Hints.Length + 2;
        var bar = f.Stapler._ammoBar.BarImage;
        Assert.Equal(n, f.Stapler.Ammo);
        Assert.Equal($"{n}/{n}", f.Stapler._ammoText.Text.Value);
        Assert.Equal(1f, bar.FillAmount);

        f.StapleAt(StaplerFixture.PlainPaperX);
        Assert.Equal($"{n - 1}/{n}", f.Stapler._ammoText.Text.Value);
        Assert.Equal((n - 1) / (float)n, bar.FillAmount, 4);
        Assert.Equal(f.Stapler._ammoBar._barGradient.Evaluate((n - 1) / (float)n), bar.Color);
        Assert.Equal((n - 1) / (float)n, f.Stapler.GetAmmoPct(), 4);
    }

    /// <summary>
    /// Targets of -5 and 5 lie beyond the limits and end on MinX and MaxX, while 0.5 is reached as
    /// asked. The x is compared to two decimals because the slide is worked out in screen pixels;
    /// height and depth must not change at all.
    /// </summary>
    [Theory]
    [InlineData(-5f, StaplerScene.MinX)]
    [InlineData(5f, StaplerScene.MaxX)]
    [InlineData(0.5f, 0.5f)]
    public void TheSlideStopsAtItsLimits(float target, float expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new StaplerFixture(host);
        f.BeginPlay();
        float y = f.Stapler.Transform.Position.Y, z = f.Stapler.Transform.Position.Z;
        f.SlideTo(target);
        Assert.Equal(expected, f.StaplerX, 2);
        Assert.Equal(y, f.Stapler.Transform.Position.Y);
        Assert.Equal(z, f.Stapler.Transform.Position.Z);
    }

    /// <summary>
    /// The moments at which stray taps come in, each of them a time when the stapler is not aiming.
    /// </summary>
    public enum Phase { Arriving, Stapling, PuttingAway }

    [Theory]
    [InlineData(Phase.Arriving)]
    [InlineData(Phase.Stapling)]
    [InlineData(Phase.PuttingAway)]
    public void ReleasesWhileThePaperArrivesIsStapledOrIsPutAwayDoNothing(Phase phase)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new StaplerFixture(host);
        Paper paper;
        if (phase == Phase.Arriving)
        {
            // A bare tap, because BeginPlay would wait until the paper has arrived and the phase
            // under test would be over.
            host.Tap(StaplerFixture.Desk);
            paper = f.Current;
        }
        else
        {
            f.BeginPlay();
            paper = f.Current;
            if (phase == Phase.Stapling)
            {
                f.SlideTo(StaplerFixture.PlainPaperX);
                host.Release();
                // After a single frame the staple is under way but not yet counted on the paper,
                // which is why one more is expected below.
                host.Step();
            }
            else
            {
                f.StapleOnlyPlainPaper();
            }
        }
        int ammo = f.Stapler.Ammo, count = paper.StapleCount;
        host.Tap(StaplerFixture.Desk);
        host.Tap(StaplerFixture.Desk);
        host.StepSeconds(StaplerFixture.StapleSeconds);

        int expectedCount = phase == Phase.Stapling ? count + 1 : count;
        Assert.Equal(expectedCount, paper.StapleCount);
        // The paper began with its spots plus two staples, so spots plus one left means that the
        // two taps spent nothing further.
        if (phase != Phase.Stapling) Assert.Equal(ammo, f.Stapler.Ammo);
        else Assert.Equal(paper.Hints.Length + 1, f.Stapler.Ammo);
    }

    /// <summary>
    /// The count is set through the fixture's callback, before the first frame starts the game.
    /// Even with nothing to staple, the game waits for the tap before it ends, and nought of nought
    /// earns confetti, which comes before the completion.
    /// </summary>
    [Fact]
    public void NoPapersEndsAtTheFirstTapWithConfettiAndNoughtOfNought()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new StaplerFixture(host, g => g._paperCount = 0);
        Assert.Equal("0/0", f.Probe.Progress.Single().Text);
        Assert.Empty(f.Probe.Completions);
        host.Tap(StaplerFixture.Desk);
        Assert.Equal((0, 0, "{0}/{1} papers stapled correctly"), Assert.Single(f.Probe.Completions));
        Assert.Equal(1, f.Probe.Confetti);
        Assert.Equal(new[] { "confetti", "complete 0/0" }, f.Probe.Events.TakeLast(2));
    }

    /// <summary>
    /// Allows a thousandth of a unit for rounding in the animations. A NaN position fails too,
    /// since a comparison with NaN is false.
    /// </summary>
    internal static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");
}
