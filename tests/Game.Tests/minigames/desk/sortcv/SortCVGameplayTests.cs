/*
 * Plays the CV sorting game on a headless host and checks both what the player sees and what the
 * game reports. Each test builds a host, puts a stand-alone fixture on it and calls Begin before
 * it drops, taps or carries a CV, because dragging stays disabled until then. Carry takes a CV to
 * a point and lets it go, and Settle lets the flight that follows finish. Counters are therefore
 * read straight after a drop, but resting places and re-enabled colliders only after Settle. The
 * fixture is declared after the host, so it is disposed first.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Shell.FloatingText;
using SortCV;
using Xunit;

namespace Game.Tests.Minigames.Desk.SortCV;

public class SortCVGameplayTests
{
    [Fact]
    public void A_stand_alone_game_sorts_five_cvs_and_reports_the_correct_ones_once()
    {
        using var host = HeadlessHost.CreateTemporary();
        using var f = SortCVFixture.StandAlone(host);
        Assert.Equal(5, f.Game.TaskCount);
        Assert.Equal("Sort files", f.Instruction);
        Assert.Equal("0/5", Assert.Single(f.Progress).Text);
        Assert.False(f.Drag.Enabled);
        Assert.NotEqual(f.Game.LeftJobType, f.Game.RightJobType);

        f.Begin();
        Assert.True(f.Drag.Enabled);
        Assert.Equal(1, f.StartViewHides);

        // Four to their own stack, the last one to the wrong one.
        for (int i = 0; i < 5; i++)
        {
            // Read afresh in each round, because the CV carried in the round before now lies on a
            // stack.
            var cv = f.TopScattered;
            f.Carry(cv, f.StackFor(cv, own: i < 4));
            f.Settle();
        }

        // The last CV has landed but the result is not out yet: the game reports it a little
        // later, hence the bounded wait that follows.
        Assert.Empty(f.Completions);
        host.StepUntil(() => f.Completions.Count > 0, 120, "the game to report its result");
        // One entry for the start and one for each drop. The wrong fifth drop moves the progress
        // on as well, so it ends at 5/5 although only four were correct.
        Assert.Equal(new[] { "0/5", "1/5", "2/5", "3/5", "4/5", "5/5" }, f.Progress.Select(p => p.Text));
        Assert.Equal(1f, f.Progress[^1].Pct, 3);
        Assert.Equal((4, 5, "{0}/{1} sorted correctly"), Assert.Single(f.Completions));
        Assert.Equal(1, f.Confetti);
        Assert.True(f.Game.IsFinished);
        // Gives the game another second in which a second report would show up.
        host.StepSeconds(1f);
        Assert.Single(f.Completions);
    }

    [Fact]
    public void The_stacks_start_with_their_own_jobs_cvs_that_cannot_be_picked_and_carry_the_job_labels()
    {
        using var host = HeadlessHost.CreateTemporary();
        using var f = SortCVFixture.StandAlone(host);
        var left = f.Game._leftStackManager;
        var right = f.Game._rightStackManager;
        foreach (var (stack, job, label) in new[] { (left, f.Game.LeftJobType, f.Game._leftStackLabel), (right, f.Game.RightJobType, f.Game._rightStackLabel) })
        {
            // The starting size varies between two and four, so tests that count stacked CVs must
            // compare with the size at the start.
            Assert.InRange(stack.StackedDocuments.Count, 2, 4);
            Assert.All(stack.StackedDocuments, d => Assert.Equal(job, d.CurrentData.JobType));
            Assert.All(stack.StackedDocuments, d => Assert.False(d._collider.Enabled));
            Assert.Equal(job.ToString(), label.Value);
        }

        f.Begin();
        // Taps the top CV of the left stack. With its collider off the drag manager finds nothing
        // there and keeps searching.
        host.Tap(f.Screen(left.PeekDocument().Transform.Position));
        host.Step();
        Assert.Null(f.Drag.DragDocument);
        Assert.Equal(DragDocumentManager.State.FindDocument, f.Drag.CurrentState);
    }

    [Theory]
    [InlineData(true, 1, "")]
    [InlineData(false, 0, "Uh Oh!")]
    public void A_cv_on_its_own_stack_counts_and_praises_and_on_the_other_stack_shakes_the_camera(bool own, int correct, string text)
    {
        using var host = HeadlessHost.CreateTemporary();
        using var f = SortCVFixture.StandAlone(host);
        f.Begin();
        var cv = f.TopScattered;
        // Picks the stack the CV should land on. With own true, a left-job CV gives true == true
        // and goes left, and a right-job CV gives true == false and goes right; with own false
        // both results flip.
        var stack = own == (cv.CurrentData.JobType == f.Game.LeftJobType) ? f.Game._leftStackManager : f.Game._rightStackManager;
        f.Carry(cv, f.StackFor(cv, own));

        // Checked before Settle: the drop itself counts the CV, praises it or starts the shake,
        // without waiting for it to reach the stack.
        Assert.Equal(1, f.Game.CompletedCount);
        Assert.Equal(correct, f.Game.CorrectCount);
        Assert.Equal(!own, f.Game._camPosShaker.IsShaking());
        var shown = f.Game._floatingTextManager.FloatingText.Text;
        if (own)
        {
            // The praise is one of three texts, so the expected text from the test data is
            // compared only for the wrong stack.
            Assert.Contains(shown.Value, new[] { "Great!", "Fantastic!", "Wonderful!" });
            Assert.Equal(new Color(0f, 1f, 0f, 1f), shown.Color);
        }
        else
        {
            Assert.Equal(text, shown.Value);
            Assert.Equal(new Color(1f, 0f, 0f, 1f), shown.Color);
        }

        f.Settle();
        Assert.Same(cv, stack.PeekDocument());
        // The CV is now the top of the stack, and the current stack position is that of the top
        // document, so the two must agree.
        Assert.True(Vector3.Distance(stack.GetCurrStackPos(), cv.Transform.Position) < 1e-4f);
        Assert.False(cv._collider.Enabled);
        // The shake moves the camera, so it has to be back at its resting place once everything
        // has settled.
        Assert.Equal(SortCVScene.CameraPosition, Camera.Main.Transform.Position);
    }

    /// <summary>
    /// The rows probe both borders. An x of exactly 0 still goes left and 0.001 goes right. The z
    /// must be greater than the threshold: 0.001 above it reaches a stack, while exactly on it
    /// sends the CV home whatever its x.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f, "left")]
    [InlineData(-0.3f, 0.05f, "left")]
    [InlineData(0.001f, 0.2f, "right")]
    [InlineData(0.2f, SortCVScene.StackMinZThreshold + 0.001f, "right")]
    [InlineData(-0.17f, SortCVScene.StackMinZThreshold, "back")]
    [InlineData(0.17f, -0.2f, "back")]
    public void Where_a_cv_is_let_go_decides_its_stack_or_sends_it_home(float x, float z, string expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        using var f = SortCVFixture.StandAlone(host);
        f.Begin();
        var cv = f.TopScattered;
        var home = cv.Transform.Position;
        int left = f.Game._leftStackManager.StackedDocuments.Count, right = f.Game._rightStackManager.StackedDocuments.Count;
        // Puts the CV in the state of one being carried, collider off and at drag height, so that
        // the drop can be handled directly at an exact point without pointer rounding.
        cv.SetColliderActive(false);
        cv.Transform.Position = new Vector3(x, SortCVScene.DragHeight, z);

        // The result is true for a CV sent home too, so it does not tell whether the CV was
        // sorted.
        Assert.True(f.Game.HandleFinishDrag(cv));
        f.Settle();

        Assert.Equal(expected == "left" ? left + 1 : left, f.Game._leftStackManager.StackedDocuments.Count);
        Assert.Equal(expected == "right" ? right + 1 : right, f.Game._rightStackManager.StackedDocuments.Count);
        Assert.Equal(expected == "back" ? 0 : 1, f.Game.CompletedCount);
        if (expected == "back")
        {
            // A CV sent home gets its collider back, and the only progress entry is still the one
            // from the start.
            Assert.True(Vector3.Distance(home, cv.Transform.Position) < 1e-4f);
            Assert.True(cv._collider.Enabled);
            Assert.Single(f.Progress);
        }
    }

    [Fact]
    public void A_cv_let_go_short_of_the_line_flies_home_and_can_be_picked_again()
    {
        using var host = HeadlessHost.CreateTemporary();
        using var f = SortCVFixture.StandAlone(host);
        f.Begin();
        var cv = f.TopScattered;
        var home = cv.Transform.Position;
        f.Carry(cv, SortCVFixture.Over(0.05f, -0.1f));
        // The collider stays off during the flight home, so the CV cannot be caught in mid-air.
        Assert.False(cv._collider.Enabled);
        f.Settle();
        Assert.True(Vector3.Distance(home, cv.Transform.Position) < 1e-4f);
        Assert.Equal(0, f.Game.CompletedCount);

        // This second carry can count only if the CV became pickable again on landing.
        f.Carry(cv, f.StackFor(cv, own: true));
        Assert.Equal(1, f.Game.CorrectCount);
    }

    [Fact]
    public void A_tap_shorter_than_the_lift_leaves_the_cv_in_hand_until_the_next_touch_lets_it_go()
    {
        using var host = HeadlessHost.CreateTemporary();
        using var f = SortCVFixture.StandAlone(host);
        f.Begin();
        var cv = f.TopScattered;
        host.Tap(f.Screen(cv.Transform.Position));
        // No pointer is down during this half second, yet the CV finishes its lift and stays in
        // hand.
        host.StepSeconds(0.5f);
        Assert.Same(cv, f.Drag.DragDocument);
        Assert.Equal(DragDocumentManager.State.Dragging, f.Drag.CurrentState);
        Assert.Equal(SortCVScene.DragHeight, cv.Transform.Position.Y, 3);

        var target = f.StackFor(cv, own: true);
        // Press and release each get a step of their own, so the game sees them as separate
        // events; the release over the stack is what drops the CV.
        host.Press(f.Screen(target));
        host.Step();
        host.Release();
        host.Step();
        Assert.Null(f.Drag.DragDocument);
        Assert.Equal(1, f.Game.CorrectCount);
    }
}
