/*
 * Checks how a coffee pour is scored and how the glass counts the liquid in it. The scoring tests
 * run the full game through PourFixture, swapping the scoring table where they need chosen rows,
 * while the counting tests build a bare solver and glass with GlassRig and step the physics by
 * hand. In GlassRig tests the order is fixed: spawn drops, step the solver so it reports contacts,
 * then read the count, text and callbacks. A headless host must be open before either fixture is
 * built, because both create game objects in it.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Minigames.Desk.PourCoffee;
using Services.Localisation;
using Xunit;

namespace Game.Tests.Minigames.Desk.PourCoffee;

public class PourRulesTests
{
    /// <summary>
    /// The stock table is read from the top, and a row matches when the fill is at or above its
    /// minimum. So 0.9 still earns 100, 0.89 drops to the 0.6 row for 70, and 0.29 misses 0.3 and
    /// lands on 10.
    /// </summary>
    [Theory]
    [InlineData(1f, 100)]
    [InlineData(0.9f, 100)]
    [InlineData(0.89f, 70)]
    [InlineData(0.6f, 70)]
    [InlineData(0.5f, 40)]
    [InlineData(0.3f, 40)]
    [InlineData(0.29f, 10)]
    [InlineData(0f, 10)]
    [InlineData(-1f, 10)]   // below every row: the last one
    public void TheFirstRowFromTheTopThatTheFillReachesGivesTheScore(float fill, int score)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new PourFixture(host);
        Assert.Equal(score, f.Game.GetScoring(fill).ResultScore);
    }

    /// <summary>
    /// The last row acts as the default even when its own minimum is not met: 0.2 is below both 0.9
    /// and 0.5, yet it scores 60. A table therefore needs its lowest result at the end.
    /// </summary>
    [Fact]
    public void ATableWhoseRowsAllNeedMoreThanTheFillFallsBackToItsLastRow()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new PourFixture(host, g => g._scorings = new[] { Row(0.9f, 100), Row(0.5f, 60) });
        Assert.Equal(60, f.Game.GetScoring(0.2f).ResultScore);
        Assert.Equal(100, f.Game.GetScoring(0.95f).ResultScore);
    }

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void TheBadgeAndTheGlassPulseComeAtFiftyAndAbove(int score, bool badge)
    {
        using var host = HeadlessHost.CreateTemporary();
        // A single row with minimum 0 makes the score independent of the fill, so only the
        // threshold of fifty is under test.
        var f = new PourFixture(host, g => g._scorings = new[] { Row(0f, score) });
        f.BeginPlay();
        f.Game.CompleteGame(0.5f);
        // The second call must have no effect: the assertion below finds one completion, not two.
        f.Game.CompleteGame(1f);
        float biggest = 0f;
        // The pulse grows and shrinks again, so its peak has to be sampled frame by frame. The cap
        // of 240 frames keeps a game that never completes from hanging the test.
        for (int i = 0; i < 240 && f.Probe.Completions.Count == 0; i++)
        {
            host.Step();
            biggest = System.MathF.Max(biggest, f.Glass.Transform.LocalScale.X);
        }
        Assert.Equal((score, 100, "Served"), Assert.Single(f.Probe.Completions));
        Assert.Equal(badge ? 1f : 0f, f.Glass.CompleteImage.Alpha, 3);
        Assert.Equal(badge, biggest > 1.01f);
        // Completing also closes both gates, so drops still in the air can neither report a full
        // glass nor be followed by new ones.
        Assert.False(f.Glass.IsCanReportFilled);
        Assert.False(f.Dripper.IsCanDrip);
    }

    /// <summary>
    /// Only the minimum and the score matter to these tests; the completion text is always
    /// "Served", which the completion assertion relies on.
    /// </summary>
    private static PourGameplayManager.Scoring Row(float min, int score) =>
        new("row", min, new[] { new L10NString("Row", "Row!") }, Color.White, false, score, new L10NString("Served", "Served"));

    /// <summary>A glass counting against a trigger sphere of radius 1 at the origin, in a weightless liquid of fine drops (radius 0.005).</summary>
    private sealed class GlassRig
    {
        public readonly FluidSolver Solver;
        public readonly PourGlass Glass;
        public readonly List<float> Changes = new();
        public int Filled;

        public GlassRig(int full)
        {
            (Solver, Glass) = Runtime.Current.Build(() =>
            {
                var solver = new GameObject("Liquid").AddComponent<FluidSolver>();
                solver.ParticleRadius = 0.005f;
                solver.Gravity = Vector3.Zero;
                solver.Damping = 0f;
                // The solver reports contacts well before they touch. That wide offset lets the
                // tests see drops that are reported yet too far away to count.
                solver.ContactOffset = 0.5f;
                var fill = new GameObject("Fill").AddComponent<SphereCollider>();
                fill.Radius = 1f;
                fill.IsTrigger = true;
                solver.Colliders.Register(fill);
                var go = new GameObject("Glass");
                var text = GameObject.CreateUI("Percent", Canvas.CreateScreenCanvas("Label").Transform).AddComponent<Text>();
                var glass = go.AddComponent<PourGlass>();
                glass._solver = solver;
                glass._fillCollider = fill;
                glass._minFinishedParticleCount = full;
                glass._progressText = text;
                // The filled callback is gated by this flag, so it is opened here; otherwise a rig
                // could pass its full count and Filled would stay 0.
                glass._isCanReportFilled = true;
                return (solver, glass);
            });
            Glass.FillPctChangedCallback = Changes.Add;
            Glass.FilledCallback = () => Filled++;
        }

        /// <summary>Particles inside the sphere, each on its own point so none pushes another far.</summary>
        public void SpawnInside(int count)
        {
            // Numbering goes on from the particles already present, so a later batch takes fresh
            // lattice points instead of landing on earlier drops. Index 123 gives (3, 2, 1) times
            // 0.02, which is (0.06, 0.04, 0.02).
            int start = Solver.ParticleCount;
            for (int k = start; k < start + count; k++)
                Solver.Spawn(new Vector3((k % 10) * 0.02f, (k / 10 % 10) * 0.02f, k / 100 * 0.02f), Vector3.Zero);
        }
    }

    /// <summary>
    /// With 200 as the full count, 125 and 75 drops give exact halves, which tell rounding to even
    /// apart from rounding up: rounding up would show 63% for the first. At 200 the text already
    /// says 100% while the filled callback has not run.
    /// </summary>
    [Theory]
    [InlineData(125, "62%")]   // 62.5 rounds to the even 62
    [InlineData(75, "38%")]    // 37.5 rounds to the even 38
    [InlineData(200, "100%")]
    public void ThePercentageRoundsHalvesToEven(int particles, string text)
    {
        using var host = HeadlessHost.CreateTemporary();
        var rig = new GlassRig(full: 200);
        Assert.Equal("", rig.Glass.ProgressText.Value);
        rig.SpawnInside(particles);
        rig.Solver.Step(0.02f);
        Assert.Equal(particles, rig.Glass.FinishedCount);
        Assert.Equal(text, rig.Glass.ProgressText.Value);
        Assert.Equal(0, rig.Filled);
    }

    [Fact]
    public void AParticleCountsOnceHoweverOftenItTouchesAndTheGlassSaysFullPastItsCount()
    {
        using var host = HeadlessHost.CreateTemporary();
        var rig = new GlassRig(full: 2);
        rig.SpawnInside(1);
        for (int i = 0; i < 5; i++) rig.Solver.Step(0.02f);
        Assert.Equal(1, rig.Glass.FinishedCount);
        // Five steps with the same drop inside give one change, 1 / 2 = 0.5, so the callback
        // follows new drops and not repeated contacts.
        Assert.Equal(new[] { 0.5f }, rig.Changes);
        rig.SpawnInside(1);
        rig.Solver.Step(0.02f);
        Assert.Equal(0, rig.Filled); // 2 is the count of a full glass, not past it
        rig.SpawnInside(1);
        rig.Solver.Step(0.02f);
        Assert.Equal(1, rig.Filled);
        // Three drops against a full count of 2 would be 1.5, so the fraction is capped at 1.
        Assert.Equal(1f, rig.Glass.FillPct);
        rig.Glass.SetIsCanReportFilled(false);
        rig.SpawnInside(1);
        rig.Solver.Step(0.02f);
        Assert.Equal(1, rig.Filled);
    }

    /// <summary>
    /// The reported distance is measured from the drop's surface to the sphere's: x - 1 - 0.005. So
    /// 1.0175 is reported at 0.0125 and left out, while a drop deep inside has a negative distance
    /// and counts.
    /// </summary>
    [Theory]
    [InlineData(1.005f, true)]    // touching
    [InlineData(1.0125f, true)]   // 0.0075 away
    [InlineData(1.0175f, false)]  // 0.0125 away
    [InlineData(0.5f, true)]      // well inside
    public void OnlyAContactCloserThanAHundredthCounts(float x, bool counts)
    {
        using var host = HeadlessHost.CreateTemporary();
        var rig = new GlassRig(full: 10);
        rig.Solver.Spawn(new Vector3(x, 0f, 0f), Vector3.Zero);
        rig.Solver.Step(0.02f);
        var contact = rig.Solver.Report[0];
        Assert.Equal(counts, contact.Distance < PourGlass.CountDistance);
        Assert.Equal(counts ? 1 : 0, rig.Glass.FinishedCount);
    }

    [Fact]
    public void AContactAtExactlyAHundredthDoesNotCount()
    {
        // The comparison is strict, and 0.01 may not be reachable exactly in floats, so the test
        // searches for the boundary instead of assuming a position for it.
        using var host = HeadlessHost.CreateTemporary();
        // Walk out float by float from just inside the mark to the first drop whose reported distance is 0.01 or more.
        float x = 1.015f - 1e-6f;
        // Neighbouring floats just above 1 are about 1.2e-7 apart, so 64 steps cover roughly
        // 7.6e-6, enough to cross the 1e-6 gap left at the start.
        for (int i = 0; i < 64; i++, x = System.MathF.BitIncrement(x))
        {
            // A fresh rig for each position keeps the count at 0 or 1 and makes Report[0] the
            // contact of this drop.
            var rig = new GlassRig(full: 10);
            rig.Solver.Spawn(new Vector3(x, 0f, 0f), Vector3.Zero);
            rig.Solver.Step(0.02f);
            float d = rig.Solver.Report[0].Distance;
            if (d < PourGlass.CountDistance)
            {
                Assert.Equal(1, rig.Glass.FinishedCount);
                continue;
            }
            Assert.Equal(0.01f, d, 6);
            Assert.Equal(0, rig.Glass.FinishedCount);
            return;
        }
        Assert.Fail("no drop reached a distance of 0.01");
    }
}
