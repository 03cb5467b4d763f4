/*
 * Plays the stamping game through pointer input and checks scores, messages, stamp selection and
 * the tutorial. A round follows a fixed order: BeginPlay brings the first page, Raise lifts a
 * stamp, DragTo moves it and lets it go, WaitForStamping covers the way down and up, and
 * WaitForDocument waits until the next page can be stamped. Stand-alone games have three
 * documents, while tests that need just one pass a setting through the shell fixture. Skipping a
 * wait would make the next tap or check meet a stamp or page still on the move.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Minigames.Desk.Stamp;
using Shell.UIKit;
using Xunit;

namespace Game.Tests.Minigames.Desk.Stamp;

public class StampGameplayTests
{
    /// <summary>
    /// Offset from the area's centre at which even the right stamp is judged a miss.
    /// </summary>
    private static readonly Vector3 Far = new(0.2f, 0f, 0f);

    [Fact]
    public void StandAloneGameOfThreeDocumentsReportsOnceWithTheRightScore()
    {
        // The fixed seed makes the draws of this long run repeatable.
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = StampFixture.StandAlone(host);
        Assert.Equal(3, f.Game.TaskCount);
        Assert.Equal(3, f.Game.DocumentManager.Documents.Count);
        Assert.Equal("0/3", f.Progress.Single().Text);
        Assert.Equal("Stamp it", f.Instruction);

        f.BeginPlay();
        Assert.Equal(1, f.StartViewHides);

        // Right stamp on the area, then a wrong stamp placed perfectly, then the right stamp far off the area.
        var first = f.Top;
        // The page is held in a variable because Top moves on to the next one once this page has
        // been stamped and taken away.
        f.Stamp(first.StampType, Vector3.Zero);
        Assert.Contains(f.LastFloat, new[] { "Great!", "Spot On!", "Bull's Eye!" });
        Assert.True(first.StampOf(first.StampType).ActiveSelf);
        Assert.False(first.StampAreaGO.ActiveSelf);
        f.WaitForDocument();
        Assert.Equal("1/3", f.Progress.Last().Text);
        StampFixture.Near(StampScene.HidePos, first.Transform.Position);

        var second = f.Top;
        // WrongKind takes the next kind modulo three, 0 to 1, 1 to 2 and 2 to 0, so it never
        // returns the kind the page needs.
        var wrong = f.WrongKind(second.StampType);
        f.Stamp(wrong, Vector3.Zero);
        Assert.Equal("Wrong stamp!", f.LastFloat);
        Assert.True(second.StampOf(wrong).ActiveSelf); // the wrong ink stays on the page
        f.WaitForDocument();
        Assert.Equal("2/3", f.Progress.Last().Text);
        // Progress counts stamped pages, not correct ones, so the wrong stamp still brings it to
        // two thirds.
        Assert.Equal(2f / 3f, f.Progress.Last().Pct, 4);

        var third = f.Top;
        f.Stamp(third.StampType, Far);
        Assert.Equal("Missed!", f.LastFloat);
        // No page follows the last one, so waiting for a document would time out; plain time is
        // given for the result instead.
        host.StepSeconds(1f);

        // Only the first of the three stampings was both the right kind and close enough.
        Assert.Equal((1, 3, "{0}/{1} documents stamped correctly"), Assert.Single(f.Completions));
        Assert.Equal(1, f.Confetti);
        Assert.Equal("3/3", f.Progress.Last().Text);
        Assert.Equal(1f, f.Progress.Last().Pct);
        Assert.Equal(1, f.Game.CorrectCount);
        Assert.Single(f.Game.DocumentManager.Documents); // the last page is never taken off the list

        // More time and another press after the end must not produce a second report.
        host.StepSeconds(3f);
        host.Tap(StampFixture.EmptyDesk);
        Assert.Single(f.Completions);
    }

    /// <summary>
    /// Distance from the area's centre at which the stamp is let go. The match falls linearly from
    /// 1 at the centre to 0 at the threshold, so the farthest distance that counts is threshold *
    /// (1 - needed match); the two middle cases lie at 0.8 and 1.2 times that. If the threshold
    /// were 0.08 and the needed match 0.5, the limit would be 0.04, and the cases would be 0.032
    /// with a match of 0.6 and 0.048 with a match of 0.4.
    /// </summary>
    public enum Placement { Centre, InsideNeeded, OutsideNeeded, Far }

    /// <summary>
    /// The kind is judged before the distance: a wrong stamp gets the same message at the centre
    /// and far away.
    /// </summary>
    [Theory]
    [InlineData(true, Placement.Centre, true, "success")]
    [InlineData(true, Placement.InsideNeeded, true, "success")]
    [InlineData(true, Placement.OutsideNeeded, false, "Missed!")]
    [InlineData(true, Placement.Far, false, "Missed!")]
    [InlineData(false, Placement.Centre, false, "Wrong stamp!")]
    [InlineData(false, Placement.Far, false, "Wrong stamp!")]
    public void AStampingCountsOnlyWithTheRightStampCloseEnough(bool rightKind, Placement placement, bool counts, string text)
    {
        using var host = HeadlessHost.CreateTemporary();
        // With a range of 1 to 1 the first stamping ends the game, so the score in its report
        // shows directly whether that stamping counted.
        var f = StampFixture.UnderShell(host, new StampGameplayManager.Setting(1f, new RandomRangeInt(1, 1), 1f));
        f.BeginPlay();
        var doc = f.Top;
        var kind = rightKind ? doc.StampType : f.WrongKind(doc.StampType);
        // Along the page, so the drag bounds never cut the offset short.
        float d = placement switch
        {
            Placement.Centre => 0f,
            Placement.InsideNeeded => StampScene.MatchDistanceThreshold * (1f - StampScene.MinMatchSuccessPct) * 0.8f,
            Placement.OutsideNeeded => StampScene.MatchDistanceThreshold * (1f - StampScene.MinMatchSuccessPct) * 1.2f,
            _ => StampScene.MatchDistanceThreshold * 1.5f,
        };
        var shaker = GameObject.FindObjectOfType<global::Shell.Motion.PositionShaker>();
        f.Raise(kind);
        f.DragTo(f.AreaCentre - new Vector3(d, 0f, 0f));
        // Steps just past the stamp's fast way down, so that the shake is looked at soon after it
        // starts and not after the whole stamping.
        host.StepSeconds(StampGameplayManager.AnimateFastDuration + 0.05f);
        Assert.Equal(!counts, shaker.IsShaking());
        f.WaitForStamping();

        if (text == "success") Assert.Contains(f.LastFloat, new[] { "Great!", "Spot On!", "Bull's Eye!" });
        else Assert.Equal(text, f.LastFloat);
        Assert.Equal(counts ? 1 : 0, Assert.Single(f.Completions).Score);
        // The ink stays on the page whether or not the stamping counted.
        Assert.True(doc.StampOf(kind).ActiveSelf);
    }

    [Fact]
    public void WithLowAccuracyNeededTheDraggedStampSnapsOntoTheAreaCentre()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The first value is the accuracy needed. At 0.3 the stamp snaps, which the test sees as a
        // drag aimed 0.03 off centre ending on the centre.
        var f = StampFixture.UnderShell(host, new StampGameplayManager.Setting(0.3f, new RandomRangeInt(1, 1), 1f));
        f.BeginPlay();
        f.Raise(f.Top.StampType);
        // The stamp is kept in hand, since the snap and the aim have to show during the drag and
        // not only after release.
        f.DragTo(f.AreaCentre + new Vector3(0.03f, 0f, 0f), release: false);
        var p = f.Game.SelectedStamp.Transform.Position;
        Assert.Equal(f.AreaCentre.X, p.X, 4);
        Assert.Equal(f.AreaCentre.Z, p.Z, 4);
        // The aim follows the stamp in the physics steps.
        var aim = f.Top.AimOf(f.Top.StampType);
        Assert.True(aim.ActiveSelf);
        Assert.Equal(f.AreaCentre.X, aim.Transform.Position.X, 3);
    }

    [Fact]
    public void TappingStampsInPreviewSwapsThemAndTheRaisedOneAgainDoesNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = StampFixture.StandAlone(host);
        f.BeginPlay();
        var a = f.StampOf(StampType.Approve);
        var b = f.StampOf(StampType.Reject);
        f.Raise(StampType.Approve);
        Assert.Equal(StampGameplayManager.SelectStampState.Preview, f.Game.CurrentSelectStampState);
        StampFixture.Near(a.DragOriginPos, a.Transform.Position);

        // A second tap on the raised stamp neither lowers it nor clears the selection.
        f.Raise(StampType.Approve);
        Assert.Same(a, f.Game.SelectedStamp);
        StampFixture.Near(a.DragOriginPos, a.Transform.Position);

        // Tapping another stamp lowers the raised one and raises the new one.
        f.Raise(StampType.Reject);
        Assert.Same(b, f.Game.SelectedStamp);
        Assert.Equal(StampGameplayManager.SelectStampState.Preview, f.Game.CurrentSelectStampState);
        // A single Raise waits long enough for both moves, the old stamp going down and the new
        // one coming up.
        StampFixture.Near(a.OriginPos, a.Transform.Position);
        StampFixture.Near(b.DragOriginPos, b.Transform.Position);
    }

    [Fact]
    public void ADragWithNoStampRaisedMovesNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = StampFixture.StandAlone(host);
        f.BeginPlay();
        // ToArray takes the positions now. A lazy query would be evaluated only at the comparison
        // and would compare the later positions with themselves.
        var before = f.Game.StampObjects.Select(s => s.Transform.Position).ToArray();
        host.Drag(StampFixture.EmptyDesk, StampFixture.EmptyDesk + new Vector2(-80f, -200f));
        host.StepSeconds(0.5f);
        Assert.Equal(StampGameplayManager.SelectStampState.None, f.Game.CurrentSelectStampState);
        Assert.Equal(before, f.Game.StampObjects.Select(s => s.Transform.Position).ToArray());
        Assert.Empty(f.Completions);
    }

    [Fact]
    public void TheTutorialPointsAtTheNeededStampThenShowsTheDragAndEndsWithTheFirstDrag()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = StampFixture.StandAlone(host);
        var tutorial = GameObject.FindObjectOfType<StampTutorialManager>();
        // The tutorial is still needed here because the completion flag has not been stored on
        // this host yet.
        Assert.True(tutorial.IsNeedTutorial());
        f.BeginPlay();
        Assert.True(tutorial.Cursor.GameObject.ActiveSelf);
        Assert.False(tutorial.DragHand.GameObject.ActiveSelf);

        f.Raise(f.WrongKind(f.Top.StampType));
        Assert.True(tutorial.Cursor.GameObject.ActiveSelf); // still pointing at the right one
        // Only the stamp the page needs moves the tutorial on from the pointing cursor to the
        // dragging hand.
        f.Raise(f.Top.StampType);
        Assert.False(tutorial.Cursor.GameObject.ActiveSelf);
        Assert.True(tutorial.DragHand.GameObject.ActiveSelf);

        // The wrong stamp is raised on purpose: the first drag ends the tutorial whichever stamp
        // is in hand.
        f.Raise(f.WrongKind(f.Top.StampType));
        f.DragTo(f.AreaCentre, release: false);
        // The flag is already stored while the pointer is still down, so ending the tutorial does
        // not depend on completing a stamping.
        Assert.Equal(1, Prefs.GetInt(StampTutorialManager.TutorialKey, 0));
        Assert.False(tutorial.IsNeedTutorial());
        Assert.False(tutorial.DragHand.GameObject.ActiveSelf);
        host.Release();
        f.WaitForStamping();
        f.WaitForDocument();
        // The next page has arrived and the cursor stays hidden, so the tutorial does not start
        // again within the same game.
        Assert.False(tutorial.Cursor.GameObject.ActiveSelf);
    }

    [Fact]
    public void ARemoteRangeOfNoDocumentsStillPlaysOne()
    {
        using var host = HeadlessHost.CreateTemporary();
        // A range that yields 0 is raised to one document, which keeps the game playable to its
        // result.
        var f = StampFixture.UnderShell(host, new StampGameplayManager.Setting(1f, new RandomRangeInt(0, 0), 1f));
        Assert.Equal(1, f.Game.TaskCount);
        Assert.Equal("0/1", f.Progress.Single().Text);
        f.BeginPlay();
        f.Stamp(f.Top.StampType, Vector3.Zero);
        Assert.Equal((1, 1, "{0}/{1} documents stamped correctly"), Assert.Single(f.Completions));
    }

    [Fact]
    public void PressesBeforeTheGameIsStartedUnderTheShellDoNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The scene is loaded by hand because the shell fixture would call StartGame, and this
        // test needs the state before that call.
        SceneRegistry.Register(new StampScene());
        Assert.True(host.LoadScene(StampScene.SceneName));
        // With the shell's manager present the game waits for StartGame; without it, the same tap
        // would start a stand-alone game. It is added before the first step.
        new GameObject("Shell").AddComponent<Game.Tests.Shell.Minigame.GameManager>();
        var game = GameObject.FindObjectOfType<StampGameplayManager>();
        host.Step();
        host.Tap(StampFixture.EmptyDesk);
        Assert.False(game.isGameStarted);
    }
}
