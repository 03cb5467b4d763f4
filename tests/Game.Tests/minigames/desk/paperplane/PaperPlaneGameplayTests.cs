/*
 * Plays whole rounds of the paper-plane game through PaperPlaneFixture and checks what the player
 * sees and what the game reports. A round goes from the intro to a throw, then steering by drags,
 * then contact, an ending and one completion report. The fixture's probe records progress,
 * confetti and completions, so a test can check their order as well as their content. The host's
 * seed fixes who sleeps where, which makes a given flight repeatable. Most waits after contact are
 * written in terms of the game's own timing constants.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Shell.Widgets;
using Minigames.Desk.PaperPlane;
using Xunit;

namespace Game.Tests.DeskGames.PaperPlane;

public class PaperPlaneGameplayTests
{
    // The seeds put the sleeper at seats 0, 1, 2 and 3 in turn, front row and far row, left and right.
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 5)]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void HittingTheSleeperWakesThemAndReportsTheCorrectTargetWithConfetti(bool atHead, int seed)
    {
        using var host = HeadlessHost.CreateTemporary(seed: seed);
        var f = PaperPlaneFixture.StandAlone(host);
        f.Throw();
        // Single also proves that the throw has not added a second progress report; the count
        // moves on only with the hit.
        Assert.Equal("0/1", f.Probe.Progress.Single().Text);
        Assert.Equal("Wake them up", f.Probe.Instruction);
        Assert.Equal(1, f.Probe.StartViewHides);

        int seat = f.Game.sleepingIndex;
        // Head and body have separate colliders, so both are tried as the point to aim at. For a
        // far seat this call first flies the plane past the front row.
        f.SteerAtSeat(atHead ? f.HeadOf(seat) : f.BodyOf(seat));
        f.FlyUntilOver();

        Assert.False(f.Sleeper.GetAnimator().GetBool("sleeping"));
        Assert.False(f.Game.personManager.sleepingParticle.ActiveSelf);
        Assert.Equal("1/1", f.Probe.Progress.Last().Text);
        Assert.False(f.Game.planeTrail.Emitting);
        Assert.Null(f.Game.mainCamera.Parent); // the camera stays in the room while the plane drops

        // The scolding line shows once the camera is back in the launch view, and the report follows it.
        host.StepSeconds(PaperPlaneGameplayScript.EndingDelaySeconds + PaperPlaneGameplayScript.EndingCameraSeconds + 0.3f);
        Assert.True(f.Game.hrdBalloon.GameObject.ActiveSelf);
        Assert.Contains(f.Game.hrdText.Value, f.Game.paperPlaneRepo.wakeUpString);
        // The balloon is up but nothing is reported yet, so the player gets time to read the line
        // before the round closes.
        Assert.Empty(f.Probe.Completions);
        host.StepSeconds(2f);

        Assert.Equal((1, 1, "Hit the correct target"), Assert.Single(f.Probe.Completions));
        Assert.Equal(1, f.Probe.Confetti);
        // Other events are filtered out, leaving the rule that confetti comes exactly once and
        // before the one completion.
        Assert.Equal(new[] { "confetti", "complete 1/1" }, f.Probe.Events.Where(e => e is "confetti" || e.StartsWith("complete")));
    }

    [Fact]
    public void HittingAnotherSeatMakesThatColleagueAnswerAndReportsTheWrongTarget()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = PaperPlaneFixture.StandAlone(host);
        f.Throw();
        // With this seed the sleeper is at seat 1, so the other seat is (1 + 1) % 4 = 2. The
        // remainder keeps the choice valid when the sleeper has the last seat.
        int seat = f.AnotherSeat;
        f.SteerAtSeat(f.HeadOf(seat));
        f.FlyUntilOver();
        var colleague = f.Game.personManager.AtSeat(seat);

        // The extra 0.6 s lets the camera come to rest and the head turn reach its full weight
        // before both are compared with their final values.
        host.StepSeconds(PaperPlaneGameplayScript.EndingDelaySeconds + PaperPlaneGameplayScript.EndingCameraSeconds + 0.6f);
        Assert.True(Vector3.Distance(f.Game.wrongTargetCameraPos[seat], f.Game.mainCamera.Position) < 0.01f, "the camera looks at the colleague");
        Assert.True(f.Game.employeeBalloon[seat].GameObject.ActiveSelf);
        Assert.Contains(f.Game.employeeText[seat].Value, f.Game.paperPlaneRepo.wrongTargetString);
        Assert.Equal(PaperPlaneGameplayScript.HeadTurnWeight, colleague.rig.Weight, 3);
        Assert.True(f.Sleeper.isSleeping); // the sleeper sleeps on

        f.WaitForReport();
        Assert.Equal((1, 1, "Hit the wrong target"), Assert.Single(f.Probe.Completions));
        Assert.Equal(0, f.Probe.Confetti);
    }

    // The camera's return, the balloon's pop, stay and shrink: about three and a half seconds either way.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHitOrAWrongHitIsReportedThreeAndAHalfSecondsAfterTheContact(bool sleeper)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 2);
        var f = PaperPlaneFixture.StandAlone(host);
        f.Throw();
        f.SteerAtSeat(f.HeadOf(sleeper ? f.Game.sleepingIndex : f.AnotherSeat));
        f.FlyUntilOver();
        // Nothing at 3.4 s and a report by 3.6 s pins the ending to a window of 0.2 s, for the
        // sleeper and for a colleague alike.
        host.StepSeconds(3.4f);
        Assert.Empty(f.Probe.Completions);
        host.StepSeconds(0.2f);
        Assert.Equal(sleeper ? "Hit the correct target" : "Hit the wrong target", Assert.Single(f.Probe.Completions).Format);
    }

    [Fact]
    public void FlyingStraightIntoTheFarWallIsAMissReportedOneRealSecondLater()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 9);
        var f = PaperPlaneFixture.StandAlone(host);
        f.Throw();
        // Slow motion must not stretch the wait for the report.
        f.FlyUntilOver();
        Time.TimeScale = 0.25f;
        // The two waits put the report within 0.05 s either side of MissReportSeconds. At a
        // quarter of normal speed, a timer on scaled time would need four times as long and the
        // list would still be empty.
        host.StepSeconds(PaperPlaneGameplayScript.MissReportSeconds - 0.05f);
        Assert.Empty(f.Probe.Completions);
        host.StepSeconds(0.1f);
        Time.TimeScale = 1f;

        Assert.Equal((1, 1, "Hit the wrong target"), Assert.Single(f.Probe.Completions));
        Assert.Equal(0, f.Probe.Confetti);
        // A miss is reported with the same text as a wrong seat, so the hidden balloons are what
        // tells the two apart here.
        Assert.All(f.Game.employeeBalloon, b => Assert.False(b.GameObject.ActiveSelf));
        Assert.True(f.Game.planeTransform.Position.Z > PaperPlaneScene.FarRowZ, "the plane flew past both rows");
        // By the report the camera has looked back from the wall to the whole room.
        Assert.True(Vector3.Distance(f.Game.targetCameraPos, f.Game.mainCamera.Position) < 0.02f, $"the camera at {f.Game.mainCamera.Position}");
    }

    [Fact]
    public void NoThrowDuringTheIntroOrOverAButtonAndOneThrowAfter()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = PaperPlaneFixture.StandAlone(host);
        // One second in, the intro is still running, so this tap must be ignored and not kept for
        // later.
        host.StepSeconds(1f);
        host.Tap(PaperPlaneFixture.Open);
        Assert.False(f.Game.isGameStarted);

        f.WaitUntilReady();
        // Readiness may not come before the intro's hold and camera move have both passed; the
        // 0.05 s allows for frame rounding.
        Assert.True(host.Runtime.Clock.Time >= PaperPlaneGameplayScript.IntroHoldSeconds + PaperPlaneGameplayScript.IntroMoveSeconds - 0.05f);
        var canvas = Canvas.CreateScreenCanvas("Over Button Canvas", 50);
        var button = UIKitFixture.Panel(canvas.Transform, "Button", new Vector2(300f, 300f));
        host.Step();
        host.Tap(host.ScreenCenterOf(button.RectTransform));
        Assert.False(f.Game.isGameStarted);
        // A tap that lands on a button must leave the start view up as well as not throwing.
        Assert.Equal(0, f.Probe.StartViewHides);

        f.Throw();
        host.Tap(PaperPlaneFixture.Open);
        // The start view is hidden once per throw, so a count still at 1 shows that the tap in
        // flight did not start another.
        Assert.Equal(1, f.Probe.StartViewHides);
    }

    [Fact]
    public void SteeringTurnsByTheDragOnlyAndATouchAloneTurnsNothing()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 6);
        var f = PaperPlaneFixture.StandAlone(host);
        f.Throw();
        float start = f.Yaw;

        // Pressing far to the side, holding, and pressing again elsewhere: the plane keeps its heading.
        host.Press(PaperPlaneFixture.Open + new Vector2(200f, 0f));
        host.Step(3);
        host.Release();
        host.Step();
        host.Press(PaperPlaneFixture.Open - new Vector2(200f, 0f));
        host.Step();
        Assert.Equal(start, f.Yaw, 3);

        // Half the screen's width of drag to the right is a right angle; vertical moves do nothing.
        host.MovePointer(PaperPlaneFixture.Open + new Vector2(70f, -300f));
        host.Step();
        host.Release();
        host.Step();
        // The second press was at x 70 and the pointer moved to x 340. Those 270 pixels turn the
        // plane 90 degrees, a third of a degree each, while the 300 pixels of vertical travel add
        // nothing.
        Assert.Equal(start + 90f, f.Yaw, 1);
        // Steering changes the direction of the velocity but must keep its length at the set
        // speed.
        Assert.Equal(f.Game.speed, f.Game.planeRb.Velocity.Length(), 2);
    }

    [Theory]
    [InlineData(100f, "left")]
    [InlineData(-100f, "right")]
    public void WithTheSleeperOffScreenTheArrowOnTheirSideShows(float turn, string side)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 8);
        var f = PaperPlaneFixture.StandAlone(host);
        f.Throw();
        Assert.True(f.Game.crossHairRect.GameObject.ActiveSelf);
        // A turn of 100 degrees to the right leaves the sleeper behind on the left, and -100 does
        // the opposite, hence the side paired with each turn.
        f.TurnBy(turn);
        host.Step(2);

        Assert.True(f.Game.isTargetNotVisible);
        Assert.False(f.Game.crossHairRect.GameObject.ActiveSelf);
        // Comparing both arrows with the side, one expecting true and the other false, also proves
        // that they never show together here.
        Assert.Equal(side == "left", f.Game.targetPointerLeft.GameObject.ActiveSelf);
        Assert.Equal(side == "right", f.Game.targetPointerRight.GameObject.ActiveSelf);

        // Facing the sleeper again brings the crosshair back.
        f.SteerAt(f.Game.crossHairPos[f.Game.sleepingIndex].Position);
        host.Step(2);
        // The plane has to be still in flight, or the crosshair check that follows would be about
        // an ended round.
        Assert.False(f.Game.isGameOver);
        Assert.True(f.Game.crossHairRect.GameObject.ActiveSelf);
        Assert.False(f.Game.targetPointerLeft.GameObject.ActiveSelf || f.Game.targetPointerRight.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheSteeringHintShowsUntilTheFirstSteerOfAnyGame()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = PaperPlaneFixture.StandAlone(host);
        f.Throw();
        Assert.True(f.Game.infinityCursor.GameObject.ActiveSelf);
        f.TurnBy(5f);
        Assert.False(f.Game.infinityCursor.GameObject.ActiveSelf);
        // The first steer is remembered in the preferences, not in the scene, which is how the
        // next load knows about it.
        Assert.Equal(1, Prefs.GetInt(PaperPlaneGameplayScript.TutorialKey, 0));

        // Loads the game afresh on the same host, so the stored preference carries over and the
        // hint stays hidden before any steering.
        var again = PaperPlaneFixture.StandAlone(host);
        again.Throw();
        Assert.False(again.Game.infinityCursor.GameObject.ActiveSelf);
    }
}
