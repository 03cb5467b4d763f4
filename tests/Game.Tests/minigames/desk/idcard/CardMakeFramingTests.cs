/*
 * Checks, in screen coordinates where Y grows downwards, that the day header, balloon, monitor and
 * keys follow one another down the window without overlapping.
 */
using CardMake;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Shell.Minigame;
using Xunit;

namespace Game.Tests.Minigames.Desk.IdCard;

public class CardMakeFramingTests
{
    [Fact]
    public void TheBalloonWithTheNameHangsBetweenTheDayHeaderAndTheMonitorAndTheKeyboardFitsTheWindow()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = new CardMakeFixture(host);
        f.BeginPlay();
        host.StepSeconds(0.5f);

        var balloon = DayHeaderFrame.AssertBelowHeader(host, f.Game.Balloon.Transform as RectTransform, "the balloon");
        var monitor = host.ScreenRectOf(f.Game.Screen.Transform as RectTransform);
        Assert.True(monitor.YMin >= balloon.YMax, $"the monitor {monitor} is under the balloon {balloon}");
        // Enter and the first letter key stand for the keyboard; their press points must also stay
        // 40 pixels clear of the lower limit.
        foreach (var key in new CardMakeBaseKey[] { f.Keyboard.EnterKey, f.Keyboard.CharKeys[0] })
            Assert.InRange(f.ScreenOf(key).Y, monitor.YMax, DayHeaderFrame.Height - 40f);
    }
}
