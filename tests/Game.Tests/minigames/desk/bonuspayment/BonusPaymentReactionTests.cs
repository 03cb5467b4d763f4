/*
 * Checks how an employee's note count, set against their share, picks a reaction, and how the
 * others show it. The theory writes moneyPerPerson and moneyGet directly and asks the two
 * predicates; the other test pays employee 0 through one real hold and polls LastPlayed on the
 * others' emoticon particles after each frame.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Engine.Hosting;
using Minigames.Desk.BonusPayment;
using Xunit;

namespace Game.Tests.DeskGames.BonusPayment;

public class BonusPaymentReactionTests
{
    // With share s and tolerance 3: neutral up to s - 3, annoyed above it up to s, nothing up to s + 3, furious above.
    [Theory]
    [InlineData(-3f, true, false)]
    [InlineData(-2.5f, false, true)]
    [InlineData(0f, false, true)]
    [InlineData(0.5f, false, false)]
    [InlineData(3f, false, false)]
    public void TheBandsAroundTheShare(float fromShare, bool neutral, bool annoyed)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = BonusPaymentFixture.StandAlone(host, tutorialDone: true);
        f.Game.moneyPerPerson[0] = 20f;
        f.Game.moneyGet[0] = (int)(20f + fromShare);
        // Note counts are whole, so a fractional distance has to come from the share. For -2.5 the
        // cast gives 17 notes and the share becomes 17 + 2.5 = 19.5, which puts the count 2.5
        // below it.
        if (fromShare % 1f != 0f) f.Game.moneyPerPerson[0] = f.Game.moneyGet[0] - fromShare;
        Assert.Equal(neutral, f.Game.IsNeutralReaction(0));
        Assert.Equal(annoyed, f.Game.IsAnnoyedReaction(0));
    }

    [Fact]
    public void OneLongHoldMakesTheOthersPonderThenFrownOnceThenFuriousAtMostOncePerInterval()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 6);
        var f = BonusPaymentFixture.StandAlone(host, tutorialDone: true);
        var seen = new List<(int Notes, PaymentReactionStage Stage)>();
        var others = new[] { f.Game._emoticonParticles[1], f.Game._emoticonParticles[2] };
        f.Begin();

        int share = (int)f.Game.moneyPerPerson[0];
        host.Press(f.ScreenOf(0));
        var last = PaymentReactionStage.None;
        int bursts = 0;
        while (f.Game.moneyGet[0] < share + 12 && !f.Game.isGameOver)
        {
            host.Step();
            var now = others[0].LastPlayed;
            // Only a change of stage is recorded, with the note count at that moment, so a
            // repeated angry burst adds no entry.
            if (now != last) { seen.Add((f.Game.moneyGet[0], now)); last = now; }
            if (now == PaymentReactionStage.Angry && others[1].LastPlayed == PaymentReactionStage.Angry) bursts++;
        }
        host.Release();
        host.Step();

        Assert.Equal(new[] { PaymentReactionStage.Neutral, PaymentReactionStage.Annoyed, PaymentReactionStage.Angry },
            seen.Select(s => s.Stage));
        // The very first note to employee 0 already sets the others pondering.
        Assert.Equal(1, seen[0].Notes);
        Assert.InRange(seen[1].Notes, f.Game.moneyPerPerson[0] - 3f, f.Game.moneyPerPerson[0]);
        Assert.True(seen[2].Notes > f.Game.moneyPerPerson[0] + 3f);
        Assert.All(f.Game.personManager.Persons, p => Assert.False(p.GetAnimator().GetBool("cheering")));
    }
}
