using Engine.Hosting;
using Game.Tests.Minigames.Desk.Backup;
using Game.Tests.Minigames.Desk.SortCV;
using Game.Tests.Minigames.Desk.Stamp;
using Xunit;

namespace Game.Tests.Minigames.Desk;

/// <summary>Every word a player has to read during play is big enough to read at 540x960.</summary>
public class ReadableTextTests
{
    [Theory]
    [InlineData("Backup")]
    [InlineData("SortCV")]
    [InlineData("Stamp")]
    public void NoTextAPlayerMustReadIsTooSmall(string game)
    {
        using var host = HeadlessHost.CreateTemporary();
        switch (game)
        {
            case "Backup": BackupFixture.StandAlone(host).ReachMonitor(); host.StepSeconds(1f); break;
            case "SortCV": SortCVFixture.StandAlone(host); host.StepSeconds(1f); break;
            case "Stamp": StampFixture.StandAlone(host); host.StepSeconds(1f); break;
        }
        // The sorted piles at the sides are put away; the CVs still to sort are the ones to read.
        var small = ReadableText.TooSmall(t => game != "SortCV" || MathF.Abs(t.Transform.Position.X) < global::SortCV.SortCVScene.StackX / 2f);
        Assert.True(small.Count == 0, string.Join("; ", small));
    }
}
