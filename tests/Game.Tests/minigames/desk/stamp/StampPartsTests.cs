/*
 * Checks the pieces of the stamp scene one by one: match measure, marks and aims, document pile,
 * stamp movement, drag limits and the clicker. The pieces come from a stand-alone game, so they
 * carry the scene's real wiring. Most tests call them directly without starting play, which leaves
 * the pages on the pile; only the focus test begins play, because the clicker must be selecting
 * before it reacts to stamps.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Minigames.Desk.Stamp;
using Xunit;

namespace Game.Tests.Minigames.Desk.Stamp;

public class StampPartsTests
{
    /// <summary>
    /// The match is 1 - distance / threshold, cut off at 0, with the distance taken in x and z
    /// only. In the last row 0.024 and 0.032 make a distance of 0.04, so 1 - 0.04 / 0.08 = 0.5, and
    /// the height of -1 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(0.04f, 0f, 0f, 0.5f)]
    [InlineData(0f, 0f, -0.04f, 0.5f)]
    [InlineData(0.08f, 0f, 0f, 0f)]
    [InlineData(0.3f, 0f, 0.3f, 0f)]
    [InlineData(0f, 5f, 0f, 1f)]
    [InlineData(0.024f, -1f, 0.032f, 0.5f)]
    public void MatchFallsLinearlyToZeroAtTheThresholdIgnoringHeight(float dx, float dy, float dz, float expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = StampFixture.StandAlone(host);
        var doc = f.Top;
        Assert.Equal(expected, doc.GetStampMatchPercentage(doc.StampAreaGO.Transform.Position + new Vector3(dx, dy, dz), 0.08f), 4);
    }

    [Fact]
    public void AZeroThresholdAcceptsOnlyTheCentre()
    {
        using var host = HeadlessHost.CreateTemporary();
        var doc = StampFixture.StandAlone(host).Top;
        var centre = doc.StampAreaGO.Transform.Position;
        // Dividing by a threshold of zero would give no usable number at the centre, so this case
        // needs an answer of its own: 1 on the centre and 0 anywhere else.
        Assert.Equal(1f, doc.GetStampMatchPercentage(centre, 0f));
        Assert.Equal(0f, doc.GetStampMatchPercentage(centre + new Vector3(0.001f, 0f, 0f), 0f));
    }

    /// <summary>
    /// Types 0 to 2 map to titles 1 to 3, and numbers on either side of that range give an empty
    /// key.
    /// </summary>
    [Theory]
    [InlineData(0, "Stamp.Title1")]
    [InlineData(1, "Stamp.Title2")]
    [InlineData(2, "Stamp.Title3")]
    [InlineData(3, "")]
    [InlineData(-1, "")]
    public void DocTypeKeys(int docType, string key) => Assert.Equal(key, StampDocument.GetLocalisedDocTypeKey(docType));

    [Fact]
    public void MarksAndAimsShowOneKindAtATimeAndTheMarkLandsOnTheAim()
    {
        using var host = HeadlessHost.CreateTemporary();
        var doc = StampFixture.StandAlone(host).Top;
        var kinds = new[] { StampType.Approve, StampType.Reject, StampType.Confidential };
        Assert.All(kinds, k => Assert.False(doc.StampOf(k).ActiveSelf));
        Assert.All(kinds, k => Assert.False(doc.AimOf(k).ActiveSelf));

        // Every mark is switched on first, so the next check proves that activating one kind also
        // hides the others.
        doc.SetActiveAllStamp(true);
        doc.ActivateStamp(StampType.Reject);
        Assert.Equal(new[] { false, true, false }, kinds.Select(k => doc.StampOf(k).ActiveSelf));

        var aimHeight = doc.AimOf(StampType.Approve).Transform.Position.Y;
        // The height of 9 must be ignored: the aim takes x and z from the point and keeps its own
        // height.
        doc.SetStampAimPos(StampType.Approve, new Vector3(0.1f, 9f, -0.05f));
        StampFixture.Near(new Vector3(0.1f, aimHeight, -0.05f), doc.AimOf(StampType.Approve).Transform.Position);
        doc.SetCurrentStampPosToAim(StampType.Approve);
        StampFixture.Near(doc.AimOf(StampType.Approve).Transform.Position, doc.StampOf(StampType.Approve).Transform.Position);
    }

    [Fact]
    public void TheDocumentsAreTitledFromTheirKindAndStartOnThePile()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = StampFixture.StandAlone(host);
        Assert.All(f.Game.DocumentManager.Documents, d =>
        {
            Assert.Contains(d._titleText.Value, new[] { "Document", "Contract", "Agreement" });
            Assert.Equal("Stamp\nhere", d._stampHereText.Value);
            Assert.Equal("TOP SECRET", d._topSecretText.Value);
            // Play has not begun, so no page has left the pile yet.
            StampFixture.Near(StampScene.PilePos, d.Transform.Position);
        });
    }

    [Fact]
    public void OnlyMoreThanOneDocumentHasANextAndRemovingFromAnEmptyPileFails()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = StampFixture.StandAlone(host).Game.DocumentManager;
        // The game starts with three pages. After two removals one is left, which is still the top
        // page but has no next. The third removal empties the pile, and the fourth finds nothing
        // and returns false.
        Assert.True(manager.HasNextDocument());
        Assert.True(manager.RemoveTopDocument());
        Assert.True(manager.RemoveTopDocument());
        Assert.False(manager.HasNextDocument());
        Assert.NotNull(manager.GetTopDocument());
        Assert.True(manager.RemoveTopDocument());
        Assert.Null(manager.GetTopDocument());
        Assert.False(manager.RemoveTopDocument());
    }

    [Fact]
    public void ANewStampAnimationCutsTheRunningOneShortWithoutCompletingIt()
    {
        using var host = HeadlessHost.CreateTemporary();
        var stamp = StampFixture.StandAlone(host).Game.GetStamp(StampType.Approve);
        var raise = stamp.AnimateMoveToDragOrigin(0.5f);
        host.StepSeconds(0.1f);
        var back = stamp.AnimateMoveToOrigin(0.5f);
        Assert.False(raise.IsActive);
        // The raise was stopped after 0.1 of its 0.5 seconds and must not jump to its end position
        // when it is replaced.
        Assert.NotEqual(stamp.DragOriginPos, stamp.Transform.Position);
        Assert.Same(back, stamp.MoveTween);
        host.StepSeconds(0.6f);
        StampFixture.Near(stamp.OriginPos, stamp.Transform.Position);
    }

    [Fact]
    public void DragPositionsAreClampedInXAndZButNotInHeight()
    {
        using var host = HeadlessHost.CreateTemporary();
        var stamp = StampFixture.StandAlone(host).Game.GetStamp(StampType.Approve);
        var p = stamp.GetMoveDragPos(new Vector3(5f, 2f, -5f));
        // The bounds are two-dimensional, so their Y holds the limit for z. The height is the
        // stamp's current height plus the 2 that was passed in, and the method only returns the
        // point without moving the stamp.
        Assert.Equal(new Vector3(StampScene.DragMax.X, stamp.Transform.Position.Y + 2f, StampScene.DragMin.Y), p);
    }

    [Fact]
    public void APressOnAStampAndAReleaseOnNothingKeepsTheFocusUntilAReleaseOnIt()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = StampFixture.StandAlone(host);
        f.BeginPlay();
        var clicker = GameObject.FindObjectOfType<StampClicker>();
        var approve = f.StampOf(StampType.Approve);
        var reject = f.StampOf(StampType.Reject);
        int clicks = 0;
        clicker.ClickCallback += _ => clicks++;

        var wall = new Vector2(270f, 5f); // no collider there
        host.Press(f.ScreenOf(approve)); host.Step();
        // Each pointer change is followed by a step so that the clicker handles it. A release on
        // nothing leaves the focus where it was.
        host.Release(wall); host.Step();
        Assert.Same(approve, clicker.FocusedStamp);
        host.Press(wall); host.Step();
        host.Release(f.ScreenOf(approve)); host.Step();
        // The press on nothing did not clear the focus either, so the release on the focused stamp
        // completes the click and then clears it.
        Assert.Equal(1, clicks);
        Assert.Same(approve, f.Game.SelectedStamp);
        Assert.Null(clicker.FocusedStamp);

        // Lets the stamp finish rising, because its screen point is worked out from its current
        // position.
        host.StepSeconds(0.6f);
        host.Press(f.ScreenOf(reject)); host.Step();
        // Releasing on a different stamp from the one pressed drops the focus without a click, so
        // the selection stays as it was.
        host.Release(f.ScreenOf(approve)); host.Step();
        Assert.Equal(1, clicks);
        Assert.Null(clicker.FocusedStamp);
        Assert.Same(approve, f.Game.SelectedStamp);
    }
}
