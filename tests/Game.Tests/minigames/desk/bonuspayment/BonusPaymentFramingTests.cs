/*
 * Checks where things land on the screen of the bonus desk, by turning UI rectangles and world
 * positions into screen coordinates on a headless host. Screen Y grows downward here, so whatever
 * sits lower has the larger Y. One test compares cards, heads, money and plate before any note is
 * paid; the other pays one employee well past their share and follows the faces over the others
 * frame by frame.
 */
using System.Linq;
using System.Numerics;
using Engine.Hosting;
using Minigames.Desk.BonusPayment;
using Engine.UI;
using Game.Tests.Shell.Minigame;
using Xunit;

namespace Game.Tests.DeskGames.BonusPayment;

public class BonusPaymentFramingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePerformanceCardsSitBetweenTheDayHeaderAndTheHeadsAndTheMoneyAboveThePlate(bool tutorialDone)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 6);
        var f = BonusPaymentFixture.StandAlone(host, tutorialDone);
        host.StepSeconds(0.5f);

        var plate = host.ScreenRectOf(f.Game.moneySourceText.RectTransform.Parent as RectTransform);
        for (int i = 0; i < f.Game._performanceViews.Length; i++)
        {
            var card = DayHeaderFrame.AssertBelowHeader(host, f.Game._performanceViews[i].Transform as RectTransform, $"card {i}");
            float head = DayHeaderFrame.HeadTop(host, f.Game.personManager.Persons[i].CharacterCustomization);
            Assert.True(head >= card.YMax, $"employee {i}'s head top {head} is under the card {card}");
            var money = host.WorldToScreen(f.Game.moneyRef[i].Position);
            Assert.True(money.Y < plate.YMin, $"employee {i}'s money at {money} is under the plate {plate}");
        }
    }

    [Fact]
    public void TheOthersReactWithAFewFacesThatAreGoneBeforeTheyReachTheCards()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 6);
        var f = BonusPaymentFixture.StandAlone(host, tutorialDone: true);
        f.Begin();
        // The largest YMax is the lowest edge among the three cards, so a face that stays below it
        // clears them all.
        float cardsFoot = Enumerable.Range(0, 3).Max(i => host.ScreenRectOf(f.Game._performanceViews[i].Transform as RectTransform).YMax);
        int share = (int)f.Game.moneyPerPerson[0];
        int most = 0;
        bool seen = false;
        host.Press(f.ScreenOf(0));
        // Eight notes past the share goes beyond the tolerance of three, so the angry faces are
        // covered too; the 900 steps bound the loop if notes stop coming.
        for (int step = 0; step < 900 && f.Game.moneyGet[0] < share + 8 && !f.Game.isGameOver; step++)
        {
            host.Step();
            foreach (var burst in f.Game._emoticonParticles.Skip(1))
            {
                var ps = burst._particleSystem;
                int shown = 0;
                for (int k = 0; k < ps.ParticleCount; k++)
                {
                    var p = ps.Particles[k];
                    // A face below a tenth of full alpha counts as gone, so it may drift over the
                    // cards.
                    if (p.Color.A < 0.1f) continue;
                    shown++;
                    var top = host.WorldToScreen(Vector3.Transform(p.Position, ps.ParticleToWorld) + new Vector3(0f, p.Size / 2f, 0f));
                    Assert.True(top.Y >= cardsFoot, $"a face still showing (alpha {p.Color.A}) reaches {top.Y}, over the cards' foot {cardsFoot}");
                }
                most = System.Math.Max(most, shown);
                seen |= shown > 0;
            }
        }
        host.Release();
        Assert.True(seen, "no face rose over the others");
        // At least one face showed, and no employee had more than two bursts' worth of them up in
        // the same frame.
        Assert.InRange(most, 1, 2 * PaymentEmoticonParticle.BurstCount);
    }
}
