using Engine.Hosting;
using Engine.UI;
using Shell.Hud;
using Xunit;

namespace Game.Tests.Minigames.People.Headhunter;

public class HeadhunterFramingTests
{
    [Fact]
    public void TheBalloonAndPlateSitBetweenTheDayHeaderAndThePhoneWhichFitsTheWindow()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = HeadhunterFixture.Tuned(host, null);
        f.BeginAndWaitCards();
        host.StepSeconds(0.5f);

        var balloon = host.ScreenRectOf(f.Game.Balloon);
        var plate = host.ScreenRectOf(f.Game.NamePlate.RectTransform.Parent as RectTransform);
        var phone = host.ScreenRectOf(f.Game.candidateParent.Canvas.RootCanvas.RectTransform);

        // The window is half the reference's size.
        Assert.True(balloon.YMin >= GameViewManagerTemplate.DayHeaderBottomFromTop / 2f, $"balloon top {balloon.YMin}");
        Assert.True(plate.YMin >= balloon.YMax, $"plate {plate.YMin} under balloon {balloon.YMax}");
        Assert.True(plate.YMax <= phone.YMin, $"plate {plate.YMax} above phone {phone.YMin}");
        Assert.InRange(phone.XMin, 0f, 540f);
        Assert.InRange(phone.XMax, 0f, 540f);
        Assert.InRange(phone.YMax, 0f, 960f);
        Assert.InRange(balloon.XMax, 0f, 540f);
    }
}
