using Engine.Hosting;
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
}
