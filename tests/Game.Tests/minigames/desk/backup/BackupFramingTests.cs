using Engine.Hosting;
using Engine.UI;
using Game.Tests.Shell.Minigame;
using Xunit;

namespace Game.Tests.Minigames.Desk.Backup;

public class BackupFramingTests
{
    // A little air between the header's foot and what hangs below it.
    private const float HeaderFoot = DayHeaderFrame.Foot;
    private const float Air = 8f;

    [Fact]
    public void UnderTheShellTheReminderAndItsPinHangBelowTheDayHeaderAndAboveTheMonitor()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = BackupFixture.UnderShell(host, null);
        host.StepSeconds(1f);

        var paper = (RectTransform)f.Game.backupPosterText.RectTransform.Parent;
        var poster = host.ScreenRectOf(paper);
        var monitor = host.ScreenRectOf(f.Game.canvasRect);
        // The pin sits on the paper's top band.
        Assert.True(poster.YMin >= HeaderFoot + Air, $"reminder top {poster.YMin} under the header's foot {HeaderFoot}");
        Assert.True(poster.YMax <= monitor.YMin, $"reminder foot {poster.YMax} over the monitor {monitor.YMin}");
    }
}
