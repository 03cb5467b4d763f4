/*
 * Checks how the paper-plane room is set up and which contacts count as a seat. The first tests
 * look at seating, poses and collider tags before any throw; the later ones add or disable
 * colliders and fly the plane straight to see how the round ends. Contacts are told apart in two
 * stages: the collider's tag separates sleeper from others, and its parent's name gives the seat.
 * A contact without a seat, or a flight out of the room, is reported as a miss.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Minigames.Desk.PaperPlane;
using Xunit;

namespace Game.Tests.DeskGames.PaperPlane;

public class PaperPlaneSetupTests
{
    [Fact]
    public void FourDistinctEmployeesAreSeatedAndOnlyTheSleepersCollidersAreTheTarget()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 21);
        var f = PaperPlaneFixture.StandAlone(host);
        var seated = f.Game.personManager.selectedPersons;

        Assert.Equal(4, seated.Distinct().Count());
        // The list is in seat order, so a person's index equals their place in it.
        Assert.Equal(new[] { 0, 1, 2, 3 }, seated.Select(p => p.index));
        // Comparing whole sequences proves there is exactly one sleeper as well as that they sit
        // at sleepingIndex.
        Assert.Equal(new[] { f.Game.sleepingIndex }, seated.Where(p => p.isSleeping).Select(p => p.index));
        Assert.True(f.Sleeper.GetAnimator().GetBool("sleeping"));
        Assert.All(seated.Where(p => !p.isSleeping), p => Assert.True(p.GetAnimator().GetBool("typing")));
        Assert.Same(f.Sleeper.Transform, f.Game.personManager.sleepingParticle.Transform.Parent);

        for (int seat = 0; seat < 4; seat++)
        {
            string tag = seat == f.Game.sleepingIndex ? "Target" : "NotTarget";
            Assert.Equal(tag, f.Game.headColliders[seat].GameObject.Tag);
            Assert.Equal(tag, f.Game.bodyColliders[seat].GameObject.Tag);
            Assert.Equal(seat, PaperPlaneGameplayScript.SeatOf(f.Game.headColliders[seat].GameObject));
        }
        // The sleeper's head rests lower or elsewhere than a typist's, so their head collider has
        // its own position to keep aim and picture together.
        Assert.Equal(PaperPlaneScene.SleepingHeadPosition, f.Game.headColliders[f.Game.sleepingIndex].Transform.LocalPosition);
    }

    [Fact]
    public void AShortPoolSeatsWhatItHasSaysSoAndTheSleeperIsAmongThem()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 1);
        // Held runs this change before the game is started, which is needed because people are
        // drawn from the pool at the start. Only the first three stay.
        var f = PaperPlaneFixture.Held(host, game => game.personManager.persons.RemoveRange(3, game.personManager.persons.Count - 3));

        Assert.Equal(3, f.Game.personManager.selectedPersons.Count);
        Assert.Contains(host.Log, e => e.Level == LogLevel.Warning && e.Message.Contains("3 employees in the pool for 4 seats"));
        // The fixture looks the sleeper up by sleepingIndex, so a result here means the index was
        // drawn from the filled seats and not from all four.
        Assert.NotNull(f.Sleeper);
        Assert.True(f.Sleeper.isSleeping);
    }

    [Theory]
    [InlineData("0", 0)]
    [InlineData("3", 3)]
    [InlineData("4", null)]
    [InlineData("-1", null)]
    [InlineData("Shelf", null)]
    [InlineData(" 1", null)]
    public void ASeatIsReadFromTheColliderParentsNameAndOnlyZeroToThree(string parentName, int? seat)
    {
        using var host = HeadlessHost.CreateTemporary();
        var parent = new GameObject(parentName);
        var collider = new GameObject("Head", parent.Transform);
        // The name must be just the digit: " 1" gives null because spaces are not trimmed, and "4"
        // because seats end at 3.
        Assert.Equal(seat, PaperPlaneGameplayScript.SeatOf(collider));
        Assert.Null(PaperPlaneGameplayScript.SeatOf(parent)); // no parent at all
    }

    [Fact]
    public void AColleagueTaggedColliderOutsideTheSeatsIsAPlainMiss()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 7);
        var f = PaperPlaneFixture.StandAlone(host);
        var shelf = new GameObject("Shelf");
        var box = new GameObject("Box", shelf.Transform).AddComponent<BoxCollider>();
        box.GameObject.Tag = "NotTarget";
        box.Size = new Vector3(1f, 1f, 0.2f);
        // The box is 0.2 deep around z -0.2, so it spans z -0.3 to -0.1 across the straight path,
        // in front of both rows.
        box.Transform.Position = new Vector3(0f, 1f, -0.2f);
        f.Throw();
        f.FlyUntilOver(2f);

        Assert.True(f.Game.planeTransform.Position.Z < 0f, "the plane stopped at the shelf");
        host.StepSeconds(PaperPlaneGameplayScript.MissReportSeconds + 0.05f);
        Assert.Equal((1, 1, "Hit the wrong target"), Assert.Single(f.Probe.Completions));
        Assert.All(f.Game.employeeBalloon, b => Assert.False(b.GameObject.ActiveSelf));
    }

    [Fact]
    public void APlaneThatLeavesTheRoomHasMissedSoTheFlightEnds()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 7);
        var f = PaperPlaneFixture.StandAlone(host);
        // With this collider off, a straight flight meets nothing, so only the room's bounds can
        // end it.
        foreach (var wall in GameObject.FindObjectsOfType<BoxCollider>().Where(c => c.GameObject.Name == "Back Wall"))
            wall.Enabled = false;
        f.Throw();
        f.FlyUntilOver(6f);

        Assert.False(f.Game.isPlaneFlying);
        Assert.True(f.Game.planeTransform.Position.Z >= f.Game.roomBounds.Max.Z - 0.1f);
        f.WaitForReport();
        Assert.Equal((1, 1, "Hit the wrong target"), Assert.Single(f.Probe.Completions));
    }
}
