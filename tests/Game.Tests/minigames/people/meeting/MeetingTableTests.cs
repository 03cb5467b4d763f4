/*
 * Checks the parts of the meeting one by one: which set is played, how answers are dealt, how
 * seats are filled, how far the view turns, when a hand can be chosen and which taps count. Small
 * helpers build topics and sets with plain text, so most cases do not depend on the built-in
 * content, which has a test of its own. The dealing tests need a live host even where they never
 * name it, because the shuffle takes its random numbers from the runtime. Pointer tests first
 * bring the meeting to the choosing stage.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Meeting;
using Services.Localisation;
using Xunit;

namespace Game.Tests.Minigames.People.Meeting;

/// <summary>The table's parts: sets in turn, answers drawn, seats, the camera's turn, hands and the tap picking.</summary>
public class MeetingTableTests
{
    /// <summary>
    /// The long text is the short one with an exclamation mark, which keeps the two apart. The keys
    /// are empty because these answers have no entry in the translations.
    /// </summary>
    private static MeetingRepo.Topic.Answer A(string name, bool correct) => new(new L10NString("", name), new L10NString("", name + "!"), correct);

    private static MeetingRepo Set(string name, params MeetingRepo.Topic[] topics) => new(new L10NString("", name), topics);

    private static MeetingRepo.Topic Topic(string question, params MeetingRepo.Topic.Answer[] answers) => new(new L10NString("", question), answers);

    /// <summary>
    /// The set is the number of earlier completions modulo the number of sets: after three plays, 3
    /// % 3 = 0 gives the first one again.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    public void ThreeSetsArePlayedInTurnAcrossCompletions(int completions, int expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var sets = new[] { "First", "Second", "Third" }.Select(n => Set(n, Topic(n + "?", A("yes", true), A("no", false), A("never", false)))).ToArray();
        var f = MeetingFixture.UnderShell(host, completions, sets);
        Assert.Same(sets[expected], f.Game.ActiveMeetingRepo);
    }

    /// <summary>
    /// With one set the remainder is zero for each count, so four completions still give index 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void ASingleSetIsPlayedEveryTime(int completions)
    {
        using var host = HeadlessHost.CreateTemporary();
        var only = Set("Only", Topic("?", A("yes", true), A("no", false), A("never", false)));
        var f = MeetingFixture.UnderShell(host, completions, only);
        Assert.Same(only, f.Game.ActiveMeetingRepo);
    }

    [Theory]
    [InlineData(1, 2, 1, 2)]
    [InlineData(1, 3, 1, 3)]
    [InlineData(1, 5, 1, 4)] // only four wrong answers exist
    [InlineData(3, 0, 2, 0)] // only two correct answers exist
    public void GetAnswersPutsTheCorrectFirstAndCutsEachGroup(int correct, int wrong, int expectedCorrect, int expectedWrong)
    {
        using var host = HeadlessHost.CreateTemporary(); // the shuffle draws from the runtime's seeded random
        // Good and wrong answers are mixed on purpose: the good ones come first in the result only
        // if GetAnswers puts them there.
        var topic = Topic("?", A("w1", false), A("c1", true), A("w2", false), A("w3", false), A("c2", true), A("w4", false));
        var answers = topic.GetAnswers(correct, wrong);
        // Asking for 1 good and 5 wrong gives 1 + 4 = 5 answers, since each group is cut to what
        // exists and not padded from the other.
        Assert.Equal(expectedCorrect + expectedWrong, answers.Count);
        Assert.All(answers.Take(expectedCorrect), a => Assert.True(a.IsCorrect));
        Assert.All(answers.Skip(expectedCorrect), a => Assert.False(a.IsCorrect));
        // Guards against one answer being dealt twice, which would put the same words in two
        // hands.
        Assert.Equal(answers.Count, answers.Distinct().Count());
    }

    [Theory]
    [InlineData(1, 2, 7)]
    [InlineData(1, 3, 8)]
    [InlineData(1, 5, 9)]
    [InlineData(3, 0, 10)]
    public void FillingKeptListsDealsWhatAFreshListWouldFromTheSameSeed(int correct, int wrong, int seed)
    {
        var topic = Topic("?", A("w1", false), A("c1", true), A("w2", false), A("w3", false), A("c2", true), A("w4", false));
        List<MeetingRepo.Topic.Answer> fresh;
        // The host is closed before the next one opens with the same seed, so both deals start
        // from the same random state.
        using (HeadlessHost.CreateTemporary(seed: seed)) fresh = topic.GetAnswers(correct, wrong);
        // The stale entry must be gone afterwards: filling has to clear the list that is passed
        // in, not add to it.
        var kept = new List<MeetingRepo.Topic.Answer> { A("stale", true) };
        using (HeadlessHost.CreateTemporary(seed: seed)) topic.FillAnswers(correct, wrong, kept);
        // Order counts as well as content, so both methods must draw random numbers in the same
        // sequence.
        Assert.Equal(fresh, kept);
    }

    [Fact]
    public void ATopicWithFewerAnswersRaisesFewerHands()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = MeetingFixture.UnderShell(host, 0, Set("Short", Topic("Tea or coffee?", A("Tea", true), A("Neither", false))));
        host.Step();
        f.BeginPlay();
        Assert.Equal(2, f.Raised.Count);
        Assert.Single(f.Raised, p => p.CurrentAnswer.IsCorrect);
        // Colleagues without an answer may not show a tag that can also be chosen.
        Assert.All(f.Real.Except(f.Raised), p => Assert.False(p.Arrow.IsShown && p.IsSelectable));
    }

    [Fact]
    public void EveryAnswerOfOurSetsFitsTheTableAndHasOneGoodAnswer()
    {
        var sets = MeetingRepoContent.All();
        Assert.Equal(5, sets.Length);
        foreach (var set in sets)
        {
            Assert.Equal(2, set.Topics.Length);
            foreach (var topic in set.Topics)
            {
                Assert.Equal(1, topic.Answers.Count(a => a.IsCorrect));
                // Together with the one good answer this gives three or four hands per topic, the
                // range the play tests rely on.
                Assert.InRange(topic.Answers.Count(a => !a.IsCorrect), 2, 3);
            }
        }
        Assert.Equal(3, sets[1].Topics[1].Answers.Count);
        // Keys count from one and arrays from zero, so sets[1].Topics[1].Answers[2] carries Repo2,
        // Topic2 and ShortAnswer3. The check catches a key that has slipped in a topic with only
        // three answers.
        Assert.Equal("Meeting.Repo2.Topic2.ShortAnswer3", sets[1].Topics[1].Answers[2].ShortText.Key);
    }

    /// <summary>
    /// Exactly 180 stays positive and 181 becomes 181 - 360 = -179. The camera tests use this to
    /// compare yaws on both sides of zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(180f, 180f)]
    [InlineData(350f, -10f)]
    [InlineData(181f, -179f)]
    public void AnglesPastAHalfTurnReadAsTurnsTheOtherWay(float angle, float expected) =>
        Assert.Equal(expected, MeetingCameraManager.NormalizeAngle(angle), 3);

    /// <summary>
    /// The view stops at 13 degrees either way. A start of 350 has to be read as -10 first: turning
    /// by -5 gives -15, held at -13. Clamping the raw 345 would throw the view to the opposite
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, 13f)]
    [InlineData(0f, -40f, -13f)]
    [InlineData(350f, 0f, -10f)]
    [InlineData(350f, -5f, -13f)]
    [InlineData(5f, 4f, 9f)]
    public void TheViewTurnsWithinItsLimits(float startYaw, float turn, float expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = MeetingFixture.UnderShell(host);
        var t = f.Game.CameraManager.Camera.Transform;
        t.EulerAngles = new Vector3(22f, startYaw, 0f);
        f.Game.CameraManager.Rotate(turn);
        Assert.Equal(expected, MeetingCameraManager.NormalizeAngle(t.EulerAngles.Y), 2);
        // The turn changes the yaw alone; the downward tilt must survive it.
        Assert.Equal(22f, t.EulerAngles.X, 2);
    }

    [Fact]
    public void ASeatPlacesItsSitterAboveAndInFrontOfItFacingItsWay()
    {
        using var host = HeadlessHost.CreateTemporary();
        var seat = new GameObject("Seat");
        seat.Transform.Position = new Vector3(1f, 0f, 2f);
        seat.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        var slot = seat.AddComponent<MeetingSeatSlot>();
        slot._upwardMultiplier = 0.5f;
        slot._forwardMultiplier = 0.2f;
        var sitter = new GameObject("Sitter").Transform;
        slot.FillSlot(sitter);
        // A quarter turn makes the seat face along +X, so (1, 0, 2) plus 0.5 up and 0.2 forward is
        // (1.2, 0.5, 2).
        Assert.True(Vector3.Distance(new Vector3(1.2f, 0.5f, 2f), sitter.Position) < 1e-4f, sitter.Position.ToString());
        Assert.True(Vector3.Distance(Vector3.UnitX, sitter.Forward) < 1e-4f);
    }

    /// <summary>
    /// Three seats exist in both cases. Five colleagues leave two at their starting place, and two
    /// colleagues leave the dummy seat unused; neither case may run past the end of a list.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 5)] // spare colleagues keep their place
    [InlineData(2, 1, 2)] // a spare seat stays empty
    public void SeatsAreFilledPersonSeatsFirstAndSparesAreLeftAlone(int personSeats, int dummySeats, int persons)
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = new GameObject("Seats").AddComponent<MeetingSeatManager>();
        MeetingSeatSlot Seat(float x)
        {
            var s = new GameObject("Seat").AddComponent<MeetingSeatSlot>();
            s.Transform.Position = new Vector3(x, 0f, 0f);
            return s;
        }
        // Person seats stand at x = 1 and 2 and dummy seats from 10, so a colleague's x alone
        // tells which seat was taken.
        manager._personSeatSlots = Enumerable.Range(0, personSeats).Select(i => Seat(i + 1)).ToArray();
        manager._dummySeatSlots = Enumerable.Range(0, dummySeats).Select(i => Seat(10 + i)).ToArray();
        var start = new Vector3(0f, 0f, -5f);
        var list = Enumerable.Range(0, persons).Select(_ =>
        {
            var p = new GameObject("Colleague").AddComponent<MeetingPerson>();
            p.Transform.Position = start;
            return p;
        }).ToList();

        manager.FillPersonsSeat(list);
        var expected = new List<float> { 1f, 2f, 10f };
        // Expected positions equal the seats' own, so this relies on a new slot's multipliers
        // adding no offset.
        for (int i = 0; i < persons; i++)
            Assert.Equal(i < expected.Count ? new Vector3(expected[i], 0f, 0f) : start, list[i].Transform.Position);
    }

    [Fact]
    public void AHandGoesUpAfterItsDelayAndCanBeChosenASecondLater()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = MeetingFixture.UnderShell(host);
        host.Step();
        var person = f.Real[0];
        person.AnimateRaiseHand(0.5f);
        // The checks fall at 0.45, 0.55, 1.45 and 1.55 s. The hand is due at 0.5 s and can be
        // chosen one second later, at 1.5 s.
        host.StepSeconds(0.45f);
        Assert.False(person.IsHandRaised);
        host.StepSeconds(0.1f);
        Assert.True(person.IsHandRaised);
        Assert.False(person.IsSelectable);
        host.StepSeconds(0.9f);
        Assert.False(person.IsSelectable);
        host.StepSeconds(0.1f);
        Assert.True(person.IsSelectable);

        // Lowering the hand takes effect at once on both flags, with no step in between.
        person.StopRaiseHand();
        Assert.False(person.IsHandRaised);
        Assert.False(person.IsSelectable);
    }

    /// <summary>
    /// The separate conditions under which a tap has to be ignored, one per test case.
    /// </summary>
    public enum Refusal { NotChoosing, OverUI, HandDown }

    [Theory]
    [InlineData(Refusal.NotChoosing)]
    [InlineData(Refusal.OverUI)]
    [InlineData(Refusal.HandDown)]
    public void ATapChoosesNobodyWhenNotChoosingOverTheInterfaceOrOnALoweredHand(Refusal refusal)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 9);
        var f = MeetingFixture.UnderShell(host);
        host.Step();
        f.BeginPlay();
        var raised = f.CorrectOne;
        var target = raised;
        switch (refusal)
        {
            case Refusal.NotChoosing: f.Chooser.IsChoosing = false; break;
            case Refusal.OverUI:
                var cover = Canvas.CreateScreenCanvas("Cover", 500);
                // The sheet is almost transparent but takes raycasts, so the colleague stays
                // visible behind an interface that catches the pointer.
                global::Shell.UIKit.CanvasKit.Stretch("Sheet", cover.Transform, new Color(0xFFFFFF, 0.01f)).RaycastTarget = true;
                break;
            case Refusal.HandDown:
                target.StopRaiseHand();
                // Another hand's tag may stand over this head and would rightly take the tap: this case is about the ray.
                f.Chooser._tagLayout = null;
                break;
        }
        int chosen = 0;
        f.Chooser.ChooseCallback += _ => chosen++;
        host.Step();
        // The pick is tried twice, by a direct call and by a real tap, because each refusal must
        // hold on both paths.
        f.Chooser.RaycastPerson(f.ScreenOf(target));
        host.Tap(f.ScreenOf(target));
        Assert.Equal(0, chosen);
        Assert.Null(f.Chooser.LastChosenPerson);
    }

    /// <summary>
    /// The two distances lie on either side of the limit between a tap and a drag: 10 pixels still
    /// choose, 150 only turn the view.
    /// </summary>
    [Theory]
    [InlineData(10f, true)]
    [InlineData(150f, false)]
    public void AShortDragChoosesALongerOneOnlyTurns(float pixels, bool chooses)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 9);
        var f = MeetingFixture.UnderShell(host);
        host.Step();
        f.BeginPlay();
        var person = f.CorrectOne;
        var at = f.TagOf(person);
        host.Press(at);
        host.Step();
        // The pointer moves in two halves with a step after each, so the view gets to follow the
        // drag before the release.
        host.MovePointer(at + new Vector2(pixels / 2f, 0f));
        host.Step();
        host.MovePointer(at + new Vector2(pixels, 0f));
        host.Step();
        // Read before the release, while the view is where the drag has put it.
        float yaw = MeetingCameraManager.NormalizeAngle(f.Game.CameraManager.Camera.Transform.EulerAngles.Y);
        host.Release();
        host.Step();
        Assert.Equal(chooses, f.Chooser.LastChosenPerson == person);
        // A pick closes choosing, whereas a drag leaves it open for the next tap.
        Assert.Equal(chooses, !f.Chooser.IsChoosing);
        if (!chooses) Assert.True(yaw > 1f, $"yaw {yaw}");
    }
}
