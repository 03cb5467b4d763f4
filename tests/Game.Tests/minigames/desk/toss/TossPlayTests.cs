/*
 * Plays the toss game in its real scene, from the pointer's press to the final report. Each test
 * starts a TossFixture on a headless host, which loads the scene, lets the papers settle and
 * records progress, completions and confetti. Papers are either thrown by sliding the pointer,
 * which runs through ThrowManager and the dotted arc, or placed and launched directly when only
 * the scoring matters. A flight must settle before its result is read, since IsOnTarget is decided
 * while the paper is launching.
 */
using System;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Minigames.Desk.Toss;
using ThrowPaper;
using Xunit;

namespace Game.Tests.Minigames.Desk.Toss;

public class TossPlayTests
{
    /// <summary>
    /// A paper launched from here with zero velocity is carried into the bin by gravity alone, so
    /// the scoring can be tested without aiming.
    /// </summary>
    private static readonly Vector3 AboveBin = TossTrashScene.BinPosition + new Vector3(0f, 0.9f, 0f);

    [Fact]
    public void A_stand_alone_game_of_pointer_throws_reports_once_with_the_papers_in_the_bin()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new TossFixture(host);
        Assert.Equal("Toss the trash", f.Instruction);
        Assert.Equal("0/5", Assert.Single(f.Progress).Text);
        Assert.Equal(5, f.Papers.Length);

        f.Start();
        Assert.Equal(1, f.StartViewHides);
        // Papers copies the game's list into a new array on each read, so this loop runs over a
        // snapshot taken before the first throw.
        foreach (var paper in f.Papers)
        {
            f.Throw(paper, new Vector2(0f, -140f));
            Assert.True(paper.IsLaunched);
            f.WaitSettled(paper);
        }
        host.Step(5);

        var (score, max, format) = Assert.Single(f.Completions);
        Assert.Equal(5, max);
        // The same straight slide is used from five places on the desk, so the score is compared
        // with the papers that really landed instead of a fixed number.
        Assert.Equal(f.Papers.Count(p => p.IsOnTarget), score);
        Assert.Equal("{0}/{1} trash got in", format);
        Assert.Equal(1, f.Confetti);
        // The text counts papers thrown, not papers in the bin: it reaches 5/5 whatever the score
        // is. The first entry comes from the setup.
        Assert.Equal(new[] { "0/5", "1/5", "2/5", "3/5", "4/5", "5/5" }, f.Progress.Select(p => p.Text));
        Assert.Equal(1f, f.Progress[^1].Pct);
    }

    /// <summary>
    /// A more negative slide throws farther: 0 and −60 pixels fall short, −140 lands in the bin and
    /// −600 does not.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(-60f, false)]
    [InlineData(-140f, true)]
    [InlineData(-600f, false)]
    public void A_slide_forward_over_the_desk_steers_the_middle_paper_into_the_bin_or_past_it(float slide, bool inBin)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new TossFixture(host);
        f.Start();
        var paper = f.Papers[2];
        f.Throw(paper, new Vector2(0f, slide));
        f.WaitSettled(paper);
        Assert.Equal(inBin, paper.IsOnTarget);
    }

    // The bin's opening seen from above: its inner walls, at the height of its rim.
    private const float BinInnerHalf = 0.26f, BinRimY = 0.55f;

    /// <summary>
    /// The height matters as well as the position from above. A point 0.2 from the centre at height
    /// 0.50 is inside the walls, but lies 0.05 below the rim and does not count.
    /// </summary>
    private static bool EndsInOpening(Vector3 end) =>
        MathF.Abs(end.X - TossTrashScene.BinPosition.X) < BinInnerHalf && MathF.Abs(end.Z - TossTrashScene.BinPosition.Z) < BinInnerHalf &&
        MathF.Abs(end.Y - BinRimY) < 0.03f;

    [Theory]
    [InlineData(0f, true)]        // the opening's centre
    [InlineData(-0.18f, true)]    // just inside the near rim
    [InlineData(0.18f, true)]     // just inside the far rim
    [InlineData(-0.45f, false)]   // short: the dots end on the bin's front
    [InlineData(0.6f, false)]     // long: past the bin
    public void Where_the_dotted_arc_ends_is_where_the_throw_goes(float endFromBinCentre, bool inBin)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new TossFixture(host);
        f.Start();
        var paper = f.Papers[2];
        var drawer = GameObject.FindObjectOfType<DotTrajectorDrawer>();
        var at = f.ScreenOf(paper.Transform.Position);
        host.Press(at);
        // The picked paper rises while it is held. Waiting here lets the lift finish, so that
        // later changes of the arc come from the finger alone.
        host.Step(40);
        host.MovePointer(at);
        host.Step();

        // Slide the held finger until the last dot lands where the row asks, the way a player lines up a throw.
        float wanted = TossTrashScene.BinPosition.Z + endFromBinCentre, near = 400f, far = -700f;
        Vector3 end = default;
        // Halves the span between a slide that is too short and one that is too long. The first
        // try is (400 − 700) / 2 = −150, and 24 halvings shrink the 1100 pixels to less than a
        // thousandth of one. This relies on the end moving steadily farther as the slide gets more
        // negative.
        for (int i = 0; i < 24; i++)
        {
            float slide = (near + far) / 2f;
            host.MovePointer(at + new Vector2(0f, slide));
            // The dots are read after a frame has passed, so that they follow the pointer's new
            // place.
            host.Step();
            end = drawer.Dots[^1].Transform.Position;
            if (end.Z < wanted) near = slide; else far = slide;
        }
        // Only the rows that should hit must be lined up closely. In a row that misses, the arc
        // may stop on the bin before it reaches the wanted depth.
        Assert.True(MathF.Abs(end.Z - wanted) < 0.08f || !inBin, $"the row was lined up at z {end.Z:0.00}, not {wanted:0.00}");
        // The prediction is checked while the finger is still down, and the flight is then held to
        // the same answer.
        Assert.Equal(inBin, EndsInOpening(end));

        host.Release();
        host.Step();
        f.WaitSettled(paper);
        Assert.Equal(inBin, paper.IsOnTarget);
    }

    [Fact]
    public void A_paper_dropped_into_the_bin_counts_and_one_that_hovers_misses_after_its_time()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new TossFixture(host);
        var papers = f.Papers;

        papers[0].Transform.Position = AboveBin;
        papers[0].Launch(Vector3.Zero, Vector3.Zero);
        f.WaitSettled(papers[0]);
        Assert.True(papers[0].IsOnTarget);

        // Without gravity it never lands: only the time limit ends its flight.
        papers[1].SetUseGravity(false);
        papers[1].Transform.Position = new Vector3(1.5f, 2.5f, 1f);
        papers[1].Launch(Vector3.Zero, Vector3.Zero);
        int frames = host.StepUntil(() => !papers[1].IsLaunching, 600, "time-out");
        Assert.False(papers[1].IsOnTarget);
        // The flight ends at five seconds. The upper bound leaves room for the frames in which the
        // limit is noticed.
        Assert.InRange(papers[1].LaunchDuration, 5f, 5.1f);
        // Two of the five papers have been launched, so the game is not over.
        Assert.Empty(f.Completions);

        // Entering the bin after its flight ended does not count.
        papers[1].SetUseGravity(true);
        // The paper is moved but not launched again, so it falls through the opening while
        // IsLaunching is false.
        papers[1].Transform.Position = AboveBin;
        host.Step(90);
        Assert.False(papers[1].IsOnTarget);
        Assert.True(frames > 0);
    }

    [Fact]
    public void The_game_ends_only_when_every_paper_was_launched_and_the_last_has_settled()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new TossFixture(host);
        var papers = f.Papers;
        // Stops one short of the end, so that four papers are in the bin and the game still waits
        // for the fifth.
        for (int i = 0; i < papers.Length - 1; i++)
        {
            papers[i].Transform.Position = AboveBin;
            papers[i].Launch(Vector3.Zero, Vector3.Zero);
            f.WaitSettled(papers[i]);
        }
        Assert.Empty(f.Completions);

        // A thrown-again paper adds no launch and stays counted.
        papers[0].Transform.Position = new Vector3(0f, 1.2f, 0.3f);
        papers[0].Launch(Vector3.Zero, Vector3.Zero);
        f.WaitSettled(papers[0]);
        // This flight comes down on the desk, yet the hit from the first one is kept, and the
        // launch count stays at 4 because it counts papers and not throws.
        Assert.True(papers[0].IsOnTarget);
        Assert.Equal(4, f.Game.GetPaperLaunchCount());
        Assert.Empty(f.Completions);

        // The last one lands on the desk, an outside surface: a miss that ends the game.
        var last = papers[^1];
        last.Transform.Position = new Vector3(0f, 1.1f, 0.3f);
        last.Launch(Vector3.Zero, Vector3.Zero);
        f.WaitSettled(last);
        Assert.False(last.IsOnTarget);
        var (score, max, _) = Assert.Single(f.Completions);
        // Four hits out of five: the paper thrown twice still counts once, and the last one
        // missed.
        Assert.Equal((4, 5), (score, max));

        // Later flights report nothing more.
        last.Launch(Vector3.Zero, Vector3.Zero);
        host.Step(300);
        Assert.Single(f.Completions);
    }

    [Fact]
    public void Aiming_shows_the_dots_along_the_launch_and_the_throw_hides_them()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new TossFixture(host);
        f.Start();
        var paper = f.Papers[2];
        var at = f.ScreenOf(paper.Transform.Position);
        host.Press(at);
        host.Step();
        Assert.Equal(ThrowManager.State.Aim, f.Thrower.CurrentState);
        // A small slide keeps the finger down and the state at Aim while the lift and the dots get
        // 20 frames to show.
        host.MovePointer(at + new Vector2(0f, -10f));
        host.Step(20);
        Assert.True(paper.Transform.Position.Y > paper.TableYOffset + 0.15f, "the picked paper is lifted");

        var drawer = GameObject.FindObjectOfType<DotTrajectorDrawer>();
        Assert.Equal(24, drawer.Dots.Count);
        Assert.All(drawer.Dots, d => Assert.True(d.ActiveSelf));
        Assert.True(drawer.Dots[1].Transform.LocalScale.X < drawer.Dots[0].Transform.LocalScale.X);
        // The end of the row is marked where the last dot lies.
        Assert.True(drawer._endMarker.ActiveSelf);
        Assert.True(Vector3.Distance(drawer.Dots[^1].Transform.Position, drawer._endMarker.Transform.Position) < 0.001f);

        host.Release();
        host.Step();
        Assert.All(drawer.Dots, d => Assert.False(d.ActiveSelf));
        Assert.False(drawer._endMarker.ActiveSelf);
        // The thrower is free for the next paper as soon as the finger lifts, while the thrown one
        // is still in the air.
        Assert.Equal(ThrowManager.State.Idle, f.Thrower.CurrentState);
        Assert.True(paper.IsLaunching);
    }

    [Fact]
    public void Throwing_an_object_without_a_paper_logs_the_error_and_changes_nothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new TossFixture(host);
        // The object carries no paper component, so the lookup fails before a launch is counted.
        f.Game.OnThrowManagerThrow(new GameObject("Stapler"), Vector3.Zero);
        Assert.Contains(host.Log, e => e.Message == "Throw error! Paper not found!");
        // The single entry is the 0/5 from the setup.
        Assert.Single(f.Progress);
    }
}
