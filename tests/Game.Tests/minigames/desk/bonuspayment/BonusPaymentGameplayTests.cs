/*
 * Plays rounds of the bonus desk and checks who gets how many notes, when the payout ends and what
 * is reported. BonusPaymentFixture holds the pointer on an employee and steps the host until a
 * count is reached; Begin has to come before any payment, because the first hold only starts the
 * game. While a hold lasts, shootCooldown sets the pace of the notes. The payout ends on a hold
 * after the last note, then come the result word and, after a further delay, the completion
 * report.
 */
using Engine.Diagnostics;
using System.Linq;
using Engine;
using Engine.Hosting;
using Minigames.Desk.BonusPayment;
using Shell.FloatingText;
using Xunit;

namespace Game.Tests.DeskGames.BonusPayment;

public class BonusPaymentGameplayTests
{
    [Fact]
    public void TheGuidedFirstGameThenAFreeOneEachEndWithTheHappyEmployees()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = BonusPaymentFixture.StandAlone(host);
        Assert.True(f.Game.IsTutorialMode);
        Assert.Equal(new[] { 3, 3, 3 }, f.Stars);
        // A note stands for $100, so 30 notes read as $3000.
        Assert.Equal(30, f.NotesLeft);
        Assert.Equal("$3000", f.Game.moneySourceText.Value);
        Assert.Equal("Give bonus", f.Probe.Instruction);
        Assert.Empty(f.Probe.Progress);
        Assert.True(f.Shown(f.Tutorial.darkenRect[1]) && f.Shown(f.Tutorial.fingerRect[1]));

        f.Begin();
        Assert.Equal(1, f.Probe.StartViewHides);
        Assert.Equal(0, f.Game.moneyGet.Sum()); // the first hold only starts

        // The guide goes through employees 1, 0 and 2. Eight notes complete each of the first two
        // steps, which leaves 30 - 8 - 8 = 14 for the last.
        f.Pay(1, 8);
        Assert.Equal(1, f.Tutorial.tutorialStep);
        f.Pay(0, 8);
        Assert.Equal(2, f.Tutorial.tutorialStep);
        f.PayTheRestTo(2);

        Assert.Equal(new[] { 8, 8, 14 }, f.Game.moneyGet);
        Assert.False(f.Game.IsTutorialMode);
        Assert.Equal("", f.Game.moneySourceText.Value);
        Assert.Equal(1, Prefs.GetInt(BonusPaymentScene.TutorialPrefKey));
        // The report is due once both delays have run: 0.05 s before that there must be none, and
        // 0.05 s after it exactly one.
        host.StepSeconds(PaymentScript.ResultWordDelay + PaymentScript.ReportDelay - 0.05f);
        Assert.Empty(f.Probe.Completions);
        host.StepSeconds(0.1f);
        Assert.Equal((3, 3, "{0}/{1} happy employees"), Assert.Single(f.Probe.Completions));
        Assert.Equal(1, f.Probe.Confetti);

        // The landed notes lie at rest on the desk, passing through one another.
        host.StepSeconds(2f);
        // Notes ignore each other's layer, so they can all rest within 0.02 of the desk height
        // instead of piling up.
        Assert.True(Physics.GetIgnoreLayerCollision(BonusPaymentScene.MoneyLayer, BonusPaymentScene.MoneyLayer));
        Assert.All(f.Game.moneyScripts.Where(m => !m.rb.IsKinematic), m =>
        {
            Assert.True(m.rb.IsSleeping, "a landed note sleeps");
            Assert.InRange(m.Transform.Position.Y, BonusPaymentScene.DeskHeight, BonusPaymentScene.DeskHeight + 0.02f);
        });

        // The next game has no tutorial, a budget of whole steps and one, two and three stars.
        var second = BonusPaymentFixture.StandAlone(host);
        // The first game stored the tutorial flag and this one runs on the same host, so it starts
        // free although tutorialDone is not passed.
        Assert.False(second.Game.IsTutorialMode);
        Assert.All(second.Tutorial.darkenRect.Concat(second.Tutorial.fingerRect), r => Assert.False(second.Shown(r)));
        Assert.Equal("", second.Tutorial.tutorialText.Value);
        Assert.Equal(new[] { 1, 2, 3 }, second.Stars.OrderBy(s => s));
        Assert.InRange(second.NotesLeft, 100, 140);
        Assert.Equal(0, second.NotesLeft % 10);
        second.Begin();
        // Share rounds up, since notes are whole. With 100 notes and stars 1, 2, 3, shares of
        // 16.67, 33.33 and 50 make payments of 17 and 34 and leave 49, which must still count as
        // happy.
        for (int i = 0; i < 2; i++) second.Pay(i, second.Share(i));
        second.PayTheRestTo(2);
        second.Host.StepSeconds(1.1f);
        Assert.Equal((3, 3, "{0}/{1} happy employees"), Assert.Single(second.Probe.Completions));
    }

    [Fact]
    public void SharesFollowTheStarsAndAddUpToTheStack()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 8);
        var f = BonusPaymentFixture.StandAlone(host, tutorialDone: true);
        var g = f.Game;
        Assert.Equal(g.moneyCount, g.moneyPerPerson.Sum(), 3);
        // Stars of 1, 2 and 3 add up to 6, so one star is worth a sixth of the stack: 120 notes
        // split into 20, 40 and 60.
        for (int i = 0; i < 3; i++) Assert.Equal(g.moneyCount / 6f * g.performanceSorted[i], g.moneyPerPerson[i], 3);
        Assert.Equal(g.moneyCount, g.moneyScripts.Count);
    }

    // 1 happy: everything to one; 2 happy: one gets their share, the rest to another; 3: each their share.
    [Theory]
    [InlineData(1, "orange")]
    [InlineData(2, "green fair")]
    [InlineData(3, "green praise")]
    public void TheHappyCountPicksTheWordsAndTheirColour(int happy, string words)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 12);
        var f = BonusPaymentFixture.StandAlone(host, tutorialDone: true);
        f.Begin();
        // Employee 2 takes whatever is left, so getting more than the share still counts as happy,
        // while an employee who is skipped here ends with nothing and does not.
        if (happy == 3) { f.Pay(0, f.Share(0)); f.Pay(1, f.Share(1)); }
        if (happy == 2) f.Pay(0, f.Share(0));
        f.PayTheRestTo(2);
        host.StepSeconds(PaymentScript.ResultWordDelay + 0.05f);

        Assert.Equal(happy, f.Game.Happy);
        // One and two happy employees draw from the same word list, so only the colour checked
        // below tells them apart.
        var expected = words == "green praise" ? Feedback.Praise : Feedback.FairWords;
        Assert.Contains(f.LastFloat, expected.Select(w => w.Fallback));
        Assert.Equal(words == "orange" ? Feedback.Fair : Feedback.Right, f.LastFloatColor);
        host.StepSeconds(PaymentScript.ReportDelay);
        Assert.Equal((happy, 3, "{0}/{1} happy employees"), Assert.Single(f.Probe.Completions));
        Assert.Equal(happy == 3 ? 1 : 0, f.Probe.Confetti);
    }

    [Fact]
    public void AfterTheLastNoteThePayoutWaitsForOneMoreHold()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 2);
        var f = BonusPaymentFixture.StandAlone(host, tutorialDone: true);
        f.Begin();
        int total = f.NotesLeft;
        f.Pay(2, total);
        Assert.Equal(0, f.NotesLeft);
        Assert.False(f.Game.isGameOver, "let go right after the last note");
        host.StepSeconds(2f);
        Assert.Empty(f.Probe.Completions);

        // The stack is already empty, so this hold hands out nothing and only ends the payout; the
        // sum stays at the total.
        f.PayTheRestTo(1);
        Assert.Equal(total, f.Game.moneyGet.Sum());
        host.StepSeconds(1.05f);
        Assert.Single(f.Probe.Completions);
        f.Pay(0, 1); // holding once over pays nothing more
        Assert.Equal(0, f.Game.moneyGet[0]);
    }

    [Fact]
    public void HoldingBetweenEmployeesResetsTheCooldownSoTheNextTouchShootsAtOnce()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = BonusPaymentFixture.StandAlone(host, tutorialDone: true);
        f.Begin();
        host.Press(f.ScreenOf(0));
        host.StepUntil(() => f.Game.moneyGet[0] == 1, 3, "the first note");
        // The pointer stays down while it moves to the desk front, where it is on no employee.
        host.MovePointer(BonusPaymentFixture.Desk);
        host.StepUntil(() => f.Game.shootCooldown == 0f, 3, "the cooldown to reset");
        // Without the reset the next note would wait most of an interval, three or four physics steps.
        host.MovePointer(f.ScreenOf(1));
        host.StepUntil(() => f.Game.moneyGet[1] == 1, 2, "a note at once");
        // The cooldown stands one physics step below the full interval, which shows that a new
        // wait began with this note.
        Assert.Equal(f.Game.shootInterval - Time.FixedDeltaTime, f.Game.shootCooldown, 3);
    }

    [Fact]
    public void AStreamOfNotesInFlightAllocatesNothingAFrame()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = BonusPaymentFixture.StandAlone(host, tutorialDone: true);
        // One buzz before the count and none during it: the log line a buzz writes is the logger's cost, not the notes'.
        f.Game.vibrateInterval = 1000f;
        f.Begin();
        host.Press(f.ScreenOf(1));
        // Three notes go out before the meter starts, so the count covers a stream that is already
        // running.
        host.StepUntil(() => f.Game.moneyGet[1] >= 3, 200, "the first notes to fly");
        int shotBefore = f.Game.moneyGet[1];
        using var meter = AllocationMeter.Start();
        host.Step(20);
        // Read before the assertions, to keep whatever they allocate out of the count.
        long allocated = meter.Bytes;
        Assert.True(f.Game.moneyGet[1] > shotBefore, "notes kept flying while measured");
        Assert.Equal(0, allocated);
    }
}
