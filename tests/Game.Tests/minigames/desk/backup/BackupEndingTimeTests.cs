/*
 * Checks when the backup game reports after Eject, 2.25 s with a virus on the drive and 2.75 s
 * without, by finding no report 0.1 s before that time and exactly one 0.1 s after it.
 */
using Engine.Hosting;
using Minigames.Desk.Backup;
using Xunit;

namespace Game.Tests.Minigames.Desk.Backup;

public class BackupEndingTimeTests
{
    [Theory]
    [InlineData(true, 2.25f)]
    [InlineData(false, 2.75f)]
    public void TheResultComesAFixedTimeAfterEject(bool virus, float seconds)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = BackupFixture.WithGoodFiles(host, 3);
        f.ReachMonitor();
        f.DragToDrive(System.Linq.Enumerable.First(f.Desktop(virus ? BackupRepo.VirusType : BackupRepo.GoodType)));
        host.TapUI(f.Game.ejectBtnRect);
        host.StepSeconds(seconds - 0.1f);
        Assert.Empty(f.Completions);
        host.StepSeconds(0.2f);
        Assert.Single(f.Completions);
    }
}
