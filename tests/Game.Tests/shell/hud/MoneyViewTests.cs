/*
 * Runs the money counter through headless frames and reads its text and its current number during
 * and after a count. Waiting times are taken from the view's own _animateDuration, so the checks
 * hold when that duration is changed.
 */
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Shell.Hud;

public class MoneyViewTests
{
    [Fact]
    public void TheCounterKeepsItsDollarSignWhileCountingAndAfter()
    {
        using var host = HeadlessHost.CreateTemporary();
        var money = HudFixture.Build().MoneyView;
        money.UpdateMoneyView(1500);
        Assert.Equal("$1500", money._moneyText.Value);

        money.AnimateMoneyView(1700);
        host.StepSeconds(money._animateDuration / 2f);
        Assert.StartsWith("$", money._moneyText.Value);
        // Halfway from 1500 to 1700 the number must have left the start and not reached the end,
        // so both are outside the range.
        Assert.InRange(money.CurrentValue, 1501, 1699);
        host.StepSeconds(money._animateDuration);
        Assert.Equal("$1700", money._moneyText.Value);
        Assert.Equal(1700, money.CurrentValue);
    }

    [Fact]
    public void AChangeDuringACountRestartsFromTheNumberShown()
    {
        using var host = HeadlessHost.CreateTemporary();
        var money = HudFixture.Build().MoneyView;
        money.UpdateMoneyView(0);
        money.AnimateMoneyView(1000);
        host.StepSeconds(money._animateDuration / 2f);
        int shown = money.CurrentValue;

        money.AnimateMoneyView(0);
        host.Step();
        // One frame into the new count the number may not exceed the one shown, as it would if the
        // view first jumped to the old target of 1000.
        Assert.InRange(money.CurrentValue, 0, shown);
        host.StepSeconds(money._animateDuration + 0.1f);
        Assert.Equal("$0", money._moneyText.Value);
    }
}
