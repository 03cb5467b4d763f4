/*
 * Plays the headhunter minigame on a headless host and checks the score, the card effects and the
 * final report. The played tests share one path: the fixture builds the game, BeginAndWaitCards
 * starts it and waits for the cards, Scout or Skip decides some of them, and PressDone leads to a
 * completion recorded in f.Completions as score, maximum and words. Tuned sets wrongChance before
 * the cards are used, so a test knows which decision is right without reading a card. The
 * share-to-words rule is checked on its own through the static methods of HeadhunterScript.
 */
using System.IO;
using System.Linq;
using Engine;
using Engine.Hosting;
using Shell.FloatingText;
using Xunit;

namespace Game.Tests.Minigames.People.Headhunter;

public class HeadhunterPlayTests
{
    /// <summary>
    /// Two seeds give different draws, yet the outcome must be the same, because DecideRight picks
    /// the decision that suits each card.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void DecidingEveryCardRightThenDoneReportsFiveOfFivePerfectWithConfetti(int seed)
    {
        using var host = HeadlessHost.CreateTemporary(seed: seed);
        var f = HeadhunterFixture.StandAlone(host);
        Assert.Equal("Scout Talents", f.Instruction);
        Assert.Empty(f.Progress);
        Assert.Equal(5, f.Game.Candidates.Count);

        f.BeginAndWaitCards();
        Assert.Equal(1, f.StartViewHides);
        foreach (var card in f.Game.Candidates) f.DecideRight(card);
        Assert.Equal(5, f.Game.Correct);
        // Deciding the last card does not end the game; the report waits for the done button.
        Assert.Empty(f.Completions);
        f.PressDone();
        host.StepUntil(() => f.Completions.Count > 0, 600, "the report");
        // The extra second gives a second report or a second burst of confetti time to show up,
        // which the single-item and count checks below would then catch.
        host.StepSeconds(1f);

        Assert.Equal((5, 5, "Perfect talent scouting!"), Assert.Single(f.Completions));
        Assert.Equal(1, f.Confetti);
        Assert.Empty(f.Progress);
        // The guided game is over, and the store has written it down at once.
        Assert.Equal(1, Prefs.GetInt("HeadhunterTutorial", 0));
        // Reading the file while the host is still alive shows that the value has reached the disk
        // and not only the store's memory.
        Assert.Contains("HeadhunterTutorial", File.ReadAllText(Path.Combine(host.DataPath, "prefs.json")));
    }

    [Theory]
    // every card fits (wrongChance 0) or none does (100); the decision; the point it earns
    [InlineData(0f, true, 1)]
    [InlineData(0f, false, -1)]
    [InlineData(100f, false, 1)]
    [InlineData(100f, true, -1)]
    public void AScoutOrSkipOfAFitOrMisfitEarnsOrLosesAPointWithItsWord(float wrongChance, bool scout, int point)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = HeadhunterFixture.Tuned(host, g => g.wrongChance = wrongChance);
        f.BeginAndWaitCards();
        var card = f.Game.Candidates[0];
        // Kept from before the decision, to tell a shaken camera from a still one a few steps
        // later.
        var camera = Camera.Main.Transform.Position;

        if (scout) f.Scout(card);
        else f.Skip(card);

        // Correct is a net score and not a count of hits: a wrong decision takes a point away, so
        // one mistake on the first card gives -1. PersonDone goes up by one either way.
        Assert.Equal(point, f.Game.Correct);
        Assert.Equal(1, f.Game.PersonDone);
        Assert.Equal(point > 0 ? Feedback.Right : Feedback.Wrong, f.Float.Color);
        Assert.Contains(f.Float.Value, point > 0 ? new[] { "Great!", "Fantastic!", "Wonderful!" } : new[] { "Uh oh!", "Careful!", "Oh no!" });
        // The camera needs some steps to move. After them it must be off its old place for a wrong
        // decision and exactly on it for a right one.
        host.Step(3);
        Assert.Equal(point < 0, Camera.Main.Transform.Position != camera);
        Assert.False(card.ScoutButton.GameObject.ActiveSelf);
        Assert.False(card.SkipButton.GameObject.ActiveSelf);
        // The title counts the cards still in the list, so a skip lowers it from 5 to 4 at once,
        // before the card has folded, while a scouted card stays counted.
        Assert.Equal(scout ? "Candidates (5)" : "Candidates (4)", f.Game.CandidateTitle.Value);
    }

    [Fact]
    public void AScoutStampsTheCardAndASkipFoldsItAway()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        // With a mixed draw either decision may be right or wrong; the stamp and the fold must
        // come regardless, so no score is checked here.
        var f = HeadhunterFixture.Tuned(host, g => g.wrongChance = 40f);
        f.BeginAndWaitCards();
        var first = f.Game.Candidates[0];
        var second = f.Game.Candidates[1];

        f.Scout(first);
        Assert.True(first.Contacted.GameObject.ActiveSelf);
        Assert.Equal("Contacted", first.Contacted.GetComponentInChildren<Engine.UI.Text>().Value);
        // The margin of 0.05 s carries the clock past the end of the stamp, so the alpha is read
        // at its final value.
        host.StepSeconds(HeadhunterCandidateScript.StampDuration + 0.05f);
        Assert.Equal(1f, first.Contacted.GetComponent<Engine.UI.CanvasGroup>().Alpha, 3);
        Assert.True(first.GameObject.ActiveSelf);

        f.Skip(second);
        // The card has to stay active while it folds and is switched off only when the fold is
        // over.
        Assert.True(second.GameObject.ActiveSelf);
        host.StepSeconds(HeadhunterCandidateScript.FoldDuration + 0.05f);
        Assert.False(second.GameObject.ActiveSelf);
        Assert.Equal(4, f.Game.PersonLeft);
    }

    [Fact]
    public void EachCardIsDecidedOnce()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 9);
        var f = HeadhunterFixture.Tuned(host, g => g.wrongChance = 0f);
        f.BeginAndWaitCards();
        var card = f.Game.Candidates[0];

        f.Scout(card);
        // Three further attempts: a tap where the button was, then both handlers called directly.
        // The direct calls go past the hidden buttons, so the card itself must refuse a second
        // decision.
        host.Tap(host.ScreenCenterOf(card.ScoutButton));
        card.OnScoutPressed();
        card.OnSkipPressed();

        Assert.Equal(1, f.Game.Correct);
        Assert.Equal(1, f.Game.PersonDone);
        // Five left and an active card show that the late skip neither lowered the count nor
        // folded the scouted card.
        Assert.Equal(5, f.Game.PersonLeft);
        Assert.True(card.GameObject.ActiveSelf);
    }

    [Fact]
    public void DoneReportsOnceAndLeavesTheCardsAsTheyWere()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 2);
        var f = HeadhunterFixture.Tuned(host, g => g.wrongChance = 0f);
        f.BeginAndWaitCards();
        f.Scout(f.Game.Candidates[0]);
        f.PressDone();
        var done = host.ScreenCenterOf(f.Game.DoneButton);
        // This second press comes during the delay before the phone moves, and it must not start a
        // second ending.
        host.Tap(done);
        host.StepSeconds(0.5f);
        // The phone is on its way down: neither done nor a card takes a press any more.
        host.Tap(done);
        // checkFinish answers false once an ending is under way, so a caller can't start another.
        Assert.False(f.Game.checkFinish());
        // Calling the handler directly leaves out hit testing: the card must stay undecided
        // because the game is ending, not because the tap missed.
        f.Game.Candidates[1].OnScoutPressed();
        host.StepUntil(() => f.Completions.Count > 0, 600, "the report");
        // Long enough for a second ending, had one been started by the extra presses, to deliver
        // its own report.
        host.StepSeconds(4f);

        Assert.Equal((1, 5, "Bad talent scouting..."), Assert.Single(f.Completions));
        Assert.Equal(0, f.Confetti);
        Assert.False(f.Game.Candidates[1].IsDecided);
    }

    [Fact]
    public void DonePressedAtOnceReportsNothingGainedAndTheManagerSulks()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        // No tuning is needed: with no card decided the score is 0 whatever was drawn.
        var f = HeadhunterFixture.Tuned(host, null);
        f.BeginAndWaitCards();
        f.PressDone();
        // The reaction starts only after the finish delay and the phone's way down, so the wait
        // adds up both and a little slack.
        host.StepSeconds(HeadhunterScript.FinishDelay + HeadhunterScript.PhoneMoveDuration + 0.3f);
        Assert.True(f.ManagerPlays("Sad"));
        host.StepUntil(() => f.Completions.Count > 0, 600, "the report");

        Assert.Equal((0, 5, "Bad talent scouting..."), Assert.Single(f.Completions));
        Assert.Equal(0, f.Confetti);
        Assert.Equal(0f, f.Game.Balloon.LocalScale.X);
    }

    [Fact]
    public void NoFittingCardStillJudgesAgainstTheCandidates()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 6);
        var f = HeadhunterFixture.Tuned(host, g => g.wrongChance = 100f);
        // No card fits, so the target is 0. The report must still use the five candidates as its
        // maximum: five right skips give 5 of 5, where the target would give 5 of 0.
        Assert.Equal(0, f.Game.CorrectTarget);
        f.BeginAndWaitCards();
        // SkipAndFold lets the cards leave the list, which is what brings up the empty-list text
        // checked next.
        foreach (var card in f.Game.Candidates) f.SkipAndFold(card);
        Assert.True(f.Game.emptyListText.GameObject.ActiveSelf);
        f.PressDone();
        host.StepUntil(() => f.Completions.Count > 0, 600, "the report");

        Assert.Equal((5, 5, "Perfect talent scouting!"), Assert.Single(f.Completions));
        Assert.Equal(1, f.Confetti);
    }

    [Theory]
    // score, maximum, happy manager, the result's words
    [InlineData(5, 5, true, "Perfect talent scouting!")]
    [InlineData(4, 5, true, "Perfect talent scouting!")]
    [InlineData(2, 3, true, "Good talent scouting")]
    [InlineData(1, 3, true, "Good talent scouting")]
    [InlineData(1, 4, false, "Bad talent scouting...")]
    [InlineData(0, 5, false, "Bad talent scouting...")]
    [InlineData(-1, 5, false, "Bad talent scouting...")]
    [InlineData(-5, 5, false, "Bad talent scouting...")]
    [InlineData(0, 0, false, "Bad talent scouting...")]
    public void TheShareOfRightDecisionsPicksTheReactionAndTheWords(int score, int max, bool happy, string words)
    {
        // The rows close in on the limits. 4/5 = 0.8 is perfect and 2/3 = 0.67 only good, so the
        // upper limit lies between them; 1/3 = 0.33 is good and 1/4 = 0.25 bad, so the lower one
        // lies there. A negative score and a maximum of 0 must both come out as bad.
        float r = HeadhunterScript.Ratio(score, max);
        Assert.Equal(happy, HeadhunterScript.IsHappy(r));
        Assert.Equal(words, HeadhunterScript.ResultText(r).Fallback);
    }

    [Fact]
    public void TheManagerClapsAndThanksAfterAGoodSearchAndSulksAfterABadOne()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 8);
        var f = HeadhunterFixture.Tuned(host, g => g.wrongChance = 0f);
        f.BeginAndWaitCards();
        // Two of five is 0.4, which lands in the good band: enough for the clap, the thanks and
        // the confetti, but not for the perfect words.
        foreach (var card in f.Game.Candidates.Take(2)) f.Scout(card);
        f.PressDone();
        // The sum of the three stages up to a fully grown balloon: the delay, the phone's way down
        // and the scaling.
        host.StepSeconds(HeadhunterScript.FinishDelay + HeadhunterScript.PhoneMoveDuration + HeadhunterScript.BalloonScaleDuration + 0.1f);
        Assert.Contains(f.Game.BalloonText.Value, f.Game.Repo.happyResponse);
        Assert.Equal(1f, f.Game.Balloon.LocalScale.X, 3);
        Assert.True(f.ManagerPlays("Clap"));
        // The balloon holds its words, then shrinks again. The report has to be in by the time it
        // is gone.
        host.StepSeconds(HeadhunterScript.HappyBalloonHold + HeadhunterScript.BalloonScaleDuration);
        Assert.Equal(0f, f.Game.Balloon.LocalScale.X, 3);
        Assert.Equal((2, 5, "Good talent scouting"), Assert.Single(f.Completions));
        Assert.Equal(1, f.Confetti);
    }
}
