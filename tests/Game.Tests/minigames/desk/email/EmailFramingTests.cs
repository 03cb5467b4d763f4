/*
 * Checks the vertical order of the email scene in screen pixels, where y grows downwards: header
 * foot, poster and pin, inbox, and the 960 px limit at the bottom.
 */
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Xunit;

namespace Game.Tests.Minigames.Desk.Email;

public class EmailFramingTests
{
    // A little air between the header's foot and what hangs below it.
    private const float HeaderFoot = DayHeaderFrame.Foot;
    private const float Air = 8f;

    [Fact]
    public void UnderTheShellThePosterAndItsPinHangBelowTheDayHeaderAndAboveTheMonitor()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = EmailFixture.UnderShell(host, EmailFixture.Mails(3), statsCompleteCount: 1);
        host.StepUntil(() => f.Game.allowShowMail, 600, "the intro");
        // Measured a second after the mail may be shown, so the rectangles are not read on the
        // frame the intro ends.
        host.StepSeconds(1f);

        var poster = host.ScreenRectOf(f.Game.jobPosterRect);
        var pin = host.WorldToScreen(f.Game.pinTransform.Position);
        var inbox = host.ScreenRectOf(f.Game.inboxRect);
        // The pin's head is about 15 px across.
        Assert.True(poster.YMin >= HeaderFoot + Air, $"poster top {poster.YMin} under the header's foot {HeaderFoot}");
        // The position is the pin's centre; 8 px stands for half its head, so the centre has to be
        // at least 16 px below the header's foot.
        Assert.True(pin.Y - 8f >= HeaderFoot + Air, $"pin at {pin.Y} under the header's foot {HeaderFoot}");
        Assert.True(poster.YMax <= inbox.YMin, $"poster foot {poster.YMax} over the inbox {inbox.YMin}");
        Assert.InRange(inbox.YMax, 0f, 960f);
    }
}
