/*
 * Plays the find-the-object desk with the pointer and checks the judging, the timing of a
 * hand-over, the don't-have button and the block on picking. The first tap brings a visitor, and
 * searchingMode turns true when the rack opens. An object that lands in the area sets
 * isPlacingObject, which stays set through judgement and reaction until the next visitor's rack
 * opens. Most tests use the held start to fix the number of visitors and the chance of a request
 * that is not on the rack before play begins.
 */
using System.Linq;
using Engine;
using Engine.Hosting;
using Minigames.Desk.FindObject;
using Xunit;

namespace Game.Tests.DeskGames.FindObject;

public class FindObjectGameplayTests
{
    [Fact]
    public void FourVisitorsAnsweredRightReportFourOfFourWithConfetti()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = FindObjectFixture.StandAlone(host);
        Assert.Equal("0/4", f.Probe.Progress.Single().Text);
        Assert.Equal("Tap to start", f.Probe.Instruction);
        f.BeginAndWaitForTheRack();
        Assert.Equal(1, f.Probe.StartViewHides);

        // AnswerRight reads the current request each time, so the loop works whether or not the
        // visitor asks for something on the rack.
        for (int i = 0; i < 4; i++) f.AnswerRight();

        Assert.Equal((4, 4, "{0}/{1} objects found"), Assert.Single(f.Probe.Completions));
        Assert.Equal(1, f.Probe.Confetti);
        // There is one report at the start and one per visitor, so four visitors give five.
        Assert.Equal(new[] { "0/4", "1/4", "2/4", "3/4", "4/4" }, f.Probe.Progress.Select(p => p.Text));
    }

    // On the rack: its own object is right; another object or the don't-have button is wrong.
    // Not on the rack: any object is wrong, the don't-have button is right.
    [Theory]
    [InlineData(false, "own", true)]
    [InlineData(false, "another", false)]
    [InlineData(false, "dont-have", false)]
    [InlineData(true, "another", false)]
    [InlineData(true, "dont-have", true)]
    public void EachAnswerIsJudgedAndTheVisitorSaysSo(bool offRack, string answer, bool right)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 7);
        // A chance of 100 or 0 takes the luck out of the request, and a single visitor makes the
        // completion show the verdict on this one answer.
        var f = FindObjectFixture.Held(host, g => { g.personCount = 1; g.invalidChance = offRack ? 100f : 0f; });
        f.BeginAndWaitForTheRack();
        Assert.Equal(offRack, f.Game.isInvalid);
        // The request is an index into one of two tables, and isInvalid tells which; reading the
        // wrong table would give another object's name.
        string requestedName = offRack ? f.Game.objectRepo.InvalidObjectsDialog[f.Game.request] : f.Game.objectRepo.ObjectsDialog[f.Game.request];
        Assert.Contains(requestedName, f.RequestText);

        if (answer == "dont-have") f.AnswerDontHave();
        else f.Give(answer == "own" ? f.Requested : f.AnotherThan(f.Requested ?? ""));

        Assert.Equal((right ? 1 : 0, 1, "{0}/{1} objects found"), Assert.Single(f.Probe.Completions));
        Assert.Equal(1, f.Probe.Confetti); // whatever the score
        if (answer != "dont-have")
        {
            if (right) Assert.Contains(f.RequestText, f.Game.objectRepo.CorrectWords);
            else Assert.Equal($"That's not {requestedName}!", f.RequestText);
        }
    }

    [Fact]
    public void TheHandOverRunsItsTimelineFromTheLanding()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = FindObjectFixture.Held(host, g => { g.personCount = 2; g.invalidChance = 0f; });
        f.BeginAndWaitForTheRack();
        string name = f.Requested;
        var obj = f.Object(name);
        f.Drop(name);
        host.StepUntil(() => f.Game.isPlacingObject, 120, "the landing");

        // The waits add up from the landing: the checks fall at about 0.3, 2.8, 4.1 and 4.6
        // seconds. Changing one wait moves all the later checks.
        host.StepSeconds(0.3f);
        Assert.False(f.Game.searchingMode);
        Assert.Contains(name, f.Game.objectsGiven);
        Assert.Null(obj.Parent);
        Assert.Single(f.Game.personManager.Persons); // taken off the queue at the judgement
        Assert.Single(f.Probe.Progress); // the progress rises at the reaction, not at the judgement

        host.StepSeconds(2.5f);
        Assert.Null(f.Game.receiveTarget.Parent); // off the hand, the object flies to it
        host.StepSeconds(1.3f);
        Assert.True(obj.LocalScale.X < 0.01f, "shrunk into the hand");
        host.StepSeconds(0.5f);
        Assert.Equal("1/2", f.Probe.Progress.Last().Text);
        // The flag outlasts the reaction, which keeps the rack blocked until the next visitor can
        // be served.
        Assert.True(f.Game.isPlacingObject);
        f.WaitForTheRack();
        Assert.False(f.Game.isPlacingObject);
    }

    [Fact]
    public void TheDontHaveButtonShowsAfterTheSecondLetGoOutsideTheAreaAndHidesOnAHandOver()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 2);
        var f = FindObjectFixture.Held(host, g => { g.personCount = 2; g.invalidChance = 0f; });
        f.BeginAndWaitForTheRack();
        // Not the requested object, so the right one is still on the rack for the hand-over at the
        // end.
        string spare = f.AnotherThan(f.Requested);
        f.Drop(spare, inArea: false);
        // Long enough for the button to have grown if one let-go were sufficient; after the
        // second, 0.4 seconds are enough for full size.
        host.StepSeconds(0.5f);
        Assert.Equal(0f, f.Game.cantFindBtnRect.LocalScale.X);
        Assert.False(f.Game.cantFindBtn.Interactable);

        f.Drop(spare, inArea: false);
        host.StepSeconds(0.4f);
        Assert.Equal(1f, f.Game.cantFindBtnRect.LocalScale.X, 3);
        Assert.True(f.Game.cantFindBtn.Interactable);

        f.Drop(f.Requested);
        host.StepUntil(() => f.Game.isPlacingObject, 120, "the landing");
        host.StepSeconds(0.4f);
        Assert.False(f.Game.cantFindBtn.Interactable);
        Assert.Equal(0f, f.Game.cantFindBtnRect.LocalScale.X, 3);
    }

    [Fact]
    public void NoObjectIsPickedWhileAnAnswerPlaysOut()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = FindObjectFixture.Held(host, g => { g.personCount = 2; g.invalidChance = 0f; });
        f.BeginAndWaitForTheRack();
        string other = f.AnotherThan(f.Requested);
        f.Drop(f.Requested);
        host.StepUntil(() => f.Game.isPlacingObject, 120, "the landing");
        // For a short time after the landing both flags are set, so searchingMode alone would
        // still allow a pick. The press below falls in that window and tests that isPlacingObject
        // blocks it.
        Assert.True(f.Game.searchingMode, "still searching during the move to the pose");

        host.Press(host.WorldToScreen(f.Object(other).Position));
        host.Step();
        Assert.Null(f.Game.pickedObject);
        host.Release();
        host.Step();
    }
}
