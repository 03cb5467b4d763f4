/*
 * Checks grading, staple reach, the drop onto the done pile and the ammo count at their limits.
 * Most tests create a headless host, then a hand-made PaperManager and, where needed, a Paper, and
 * call the manager directly without a scene or pointer input. The host comes first in each test
 * because both builders run through Runtime.Current. The ammo test is the exception: it loads the
 * stapler scene through StaplerFixture and works on that scene's stapler.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.Tweening;
using Minigames.Desk.Stapler;
using Xunit;

namespace Game.Tests.Minigames.Desk.Stapler;

/// <summary>Grading and reach on small hand-made papers: a manager with a reach of 0.2 and papers whose spots lie on the x axis.</summary>
public class StaplerPaperTests
{
    /// <summary>
    /// Shared by the manager and the reach cases, so those edges move with it. The slanted cases
    /// are plain numbers worked out for 0.2 and have to be changed by hand.
    /// </summary>
    private const float Reach = 0.2f;

    /// <summary>
    /// Only the drop speed varies. The single waypoint at (1, 2, 0), its 0.2 seconds, the pile base
    /// at (1, 0, 0) and the step of 0.1 per paper are what the put-away test derives its times and
    /// positions from.
    /// </summary>
    private static PaperManager Manager(float dropSpeed = 4f) => Runtime.Current.Build(() =>
    {
        var m = new GameObject("Papers").AddComponent<PaperManager>();
        m._hintNearDistance = Reach;
        m._putBasePosition = new Vector3(1f, 0f, 0f);
        m._putPerDocumentAddition = new Vector3(0f, 0.1f, 0f);
        m._putTransformRecords = new[] { new PaperManager.TransformRecordModel(new Vector3(1f, 2f, 0f), Vector3.Zero, Vector3.One, 0.2f, Ease.Linear) };
        m._putDropSpeed = dropSpeed;
        // The two-spot test finds staples by this name among the paper's children, so the template
        // has to hang each one under the parent it is given.
        m._staplePrefab = new Template("Staple", parent => new GameObject("Staple", parent));
        return m;
    });

    /// <summary>
    /// Makes one spot per x in the order given, so Hints[0] is the first argument. With no
    /// arguments the paper has an empty array of spots, not a null one.
    /// </summary>
    private static Paper PaperWithSpots(params float[] xs) => Runtime.Current.Build(() =>
    {
        var paper = new GameObject("Paper").AddComponent<Paper>();
        paper._hints = xs.Select(x =>
        {
            var go = Primitive.Create(PrimitiveType.Cylinder, "Hint", paper.Transform, withCollider: false,
                material: Material.TransparentColor(Color.Red));
            // The spots sit at height 0.5 while the tests staple at heights such as 0 and 3, so
            // hits depend on height being left out of the distance.
            go.Transform.Position = new Vector3(x, 0.5f, 0f);
            var hint = go.AddComponent<StaplesHint>();
            hint._hintRenderer = go.GetComponent<MeshRenderer>();
            return hint;
        }).ToArray();
        return paper;
    });

    /// <summary>
    /// The grade is the staples used minus the three spots. With 5 staples, two miss, three hit,
    /// and 5 - 3 gives 2.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(7, 4)]
    public void ThreeSpotsCoveredGradeByTheStaplesBeyondThree(int staples, int grade)
    {
        using var host = HeadlessHost.CreateTemporary();
        var m = Manager();
        var paper = PaperWithSpots(-1f, 0f, 1f);
        // The point x = 0.5 is 0.5 away from the spots at 0 and 1, well past the reach of 0.2.
        // Staple returns false for such a miss, yet the staple still counts towards the grade.
        for (int i = 0; i < staples - 3; i++) Assert.False(m.Staple(paper, new Vector3(0.5f, 0f, 0f)));
        foreach (var x in new[] { -1f, 0f, 1f }) Assert.True(m.Staple(paper, new Vector3(x, 0f, 0f)));
        Assert.True(paper.IsAllStapled());
        Assert.Equal(grade, paper.GetHintVSStapleCountDiff());
    }

    /// <summary>
    /// A staple at 0.45 is 0.15 from both 0.3 and 0.6, so it covers the two at once. Two staples
    /// then do for three spots, and the grade stays at 0 instead of falling to 2 - 3 = -1.
    /// </summary>
    [Fact]
    public void OneStapleBetweenTwoCloseSpotsCoversBothAndThePaperGradesGoodWithFewerStaplesThanSpots()
    {
        using var host = HeadlessHost.CreateTemporary();
        var m = Manager();
        var paper = PaperWithSpots(-1f, 0.3f, 0.6f);
        Assert.True(m.Staple(paper, new Vector3(0.45f, 3f, 0f)));
        Assert.Equal(new[] { false, true, true }, paper.Hints.Select(h => h.IsStapled));
        Assert.Same(paper.Hints[0], paper.GetFirstUnstapledHint());
        Assert.True(m.Staple(paper, new Vector3(-1f, 0f, 0f)));
        Assert.Null(paper.GetFirstUnstapledHint());
        Assert.Equal(2, paper.StapleCount);
        Assert.Equal(0, paper.GetHintVSStapleCountDiff());
        // Every staple leaves its bit of metal on the paper, where it was put.
        var staples = Enumerable.Range(0, paper.Transform.ChildCount).Select(paper.Transform.GetChild).Where(t => t.GameObject.Name == "Staple").ToArray();
        Assert.Equal(2, staples.Length);
        Assert.Equal(new Vector3(0.45f, 3f, 0f), staples[0].Position);
    }

    /// <summary>
    /// The limit itself counts as near. X and Z are combined into one distance: (0.12, 0.16) gives
    /// 0.2 and hits, while (0.13, 0.16) gives about 0.206 and misses, though each part alone is
    /// below 0.2.
    /// </summary>
    [Theory]
    [InlineData(Reach, 0f, true)]
    [InlineData(0f, Reach, true)]
    [InlineData(Reach + 0.001f, 0f, false)]
    [InlineData(0.12f, 0.16f, true)]   // 0.2 away along a slant
    [InlineData(0.13f, 0.16f, false)]
    public void ASpotIsWithinReachUpToTheNearDistanceInTheHorizontalPlaneWhateverTheHeight(float dx, float dz, bool near)
    {
        using var host = HeadlessHost.CreateTemporary();
        var m = Manager();
        var paper = PaperWithSpots(0f);
        var hint = paper.Hints[0];
        var pos = hint.Transform.Position + new Vector3(dx, -7f, dz);
        // The colour is read before stapling, because a stapled spot no longer takes its colour
        // from the distance.
        m.UpdateUnstapledHintColorByDistance(paper, pos);
        Assert.Equal(near ? m.HintNearColor : m.HintFarColor, hint.HintRenderer.Material.Color);
        Assert.Equal(near, m.Staple(paper, pos));
        Assert.Equal(near, hint.IsStapled);
    }

    [Fact]
    public void StapledSpotsKeepTheirColourWhileTheyFade()
    {
        using var host = HeadlessHost.CreateTemporary();
        var m = Manager();
        var paper = PaperWithSpots(0f, 1f);
        m.Staple(paper, Vector3.Zero);
        var faded = paper.Hints[0].HintRenderer.Material.Color;
        // This point is 1 away from the stapled spot, which would turn it to the far colour if it
        // were still updated. No frame runs between the two readings, so the fade itself cannot
        // change the colour either.
        m.UpdateUnstapledHintColorByDistance(paper, new Vector3(1f, 0f, 0f));
        Assert.Equal(faded, paper.Hints[0].HintRenderer.Material.Color);
        Assert.Equal(m.HintNearColor, paper.Hints[1].HintRenderer.Material.Color);
    }

    /// <summary>
    /// With nothing left to cover, the paper counts as done from the start. Both staples miss, and
    /// the grade is 2 - 0 = 2.
    /// </summary>
    [Fact]
    public void APaperWithoutSpotsIsAllStapledAndGradesByItsStaples()
    {
        using var host = HeadlessHost.CreateTemporary();
        var m = Manager();
        var paper = PaperWithSpots();
        Assert.True(paper.IsAllStapled());
        Assert.Equal(0, paper.GetHintVSStapleCountDiff());
        Assert.False(m.Staple(paper, Vector3.Zero));
        Assert.False(m.Staple(paper, Vector3.Zero));
        Assert.Equal(2, paper.GetHintVSStapleCountDiff());
    }

    [Theory]
    [InlineData(4f, 0.45f)]  // 1.8 units from the last waypoint down to the pile's third place, at 4 a second
    [InlineData(0f, 0f)]     // no speed: the paper drops at once instead of never
    [InlineData(-1f, 0f)]
    public void ThePutAwayDropsOntoThePileAtTheCountsPlaceInDistanceOverSpeed(float speed, float dropSeconds)
    {
        using var host = HeadlessHost.CreateTemporary();
        var m = Manager(speed);
        var paper = PaperWithSpots();
        var sequence = m.AnimatePutPaper(paper, 2);
        // The waypoint takes 0.2 seconds, so speed 4 gives 0.2 + 1.8 / 4 = 0.65 in all, and a
        // speed of zero or less leaves just the 0.2.
        Assert.Equal(0.2f + dropSeconds, sequence.Duration, 4);
        host.StepSeconds(sequence.Duration + 0.05f);
        StaplerPlayTests.Near(new Vector3(1f, 0.2f, 0f), paper.Transform.Position);
        Assert.False(float.IsNaN(paper.Transform.Position.Y));
    }

    [Fact]
    public void AnEmptyListHasNoCurrentPaperAndPopsNone()
    {
        using var host = HeadlessHost.CreateTemporary();
        var m = Manager();
        Assert.Null(m.CurrentPaper);
        Assert.Null(m.PopPaper());
    }

    /// <summary>
    /// Ammo is held between 0 and the last refill: 5 - 9 stops at 0 and 5 + 3 stops at 5. A refill
    /// of 0 gives an empty text and a share of 0, where dividing 0 by 0 would give NaN.
    /// </summary>
    [Theory]
    [InlineData(5, -1, 4, "4/5")]
    [InlineData(5, -9, 0, "0/5")]
    [InlineData(5, 3, 5, "5/5")]
    [InlineData(0, -1, 0, "")]
    public void AmmoStaysWithinItsCapacityAndTheTextReadsLeftOfAll(int refill, int add, int ammo, string text)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new StaplerFixture(host);
        var stapler = f.Stapler;
        stapler.RefillAmmo(refill);
        Assert.Equal(refill > 0 ? 1f : 0f, stapler._ammoBar.BarImage.FillAmount);
        stapler.AddAmmo(add);
        Assert.Equal(ammo, stapler.Ammo);
        Assert.Equal(text, stapler._ammoText.Text.Value);
        Assert.Equal(refill > 0 ? ammo / (float)refill : 0f, stapler.GetAmmoPct());
    }
}
