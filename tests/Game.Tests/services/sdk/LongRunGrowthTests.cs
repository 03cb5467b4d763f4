using Engine.Hosting;
using Services.Sdk;
using Services.Social;
using Xunit;

namespace Game.Tests.Services.Sdk;

/// <summary>A player who keeps the game for hundreds of days: what the stand-ins keep must not grow with them.</summary>
public class LongRunGrowthTests
{
    [Fact]
    public void The_social_stand_in_keeps_only_its_latest_events()
    {
        using var host = HeadlessHost.CreateTemporary();
        for (int day = 0; day < SocialSdk.MaxKeptEvents * 3; day++)
            SocialSdk.LogAppEvent("fb_mobile_level_achieved", day, null);

        Assert.Equal(SocialSdk.MaxKeptEvents, SocialSdk.LoggedEvents.Count);
        Assert.Equal(SocialSdk.MaxKeptEvents * 3 - 1, SocialSdk.LoggedEvents[^1].ValueToSum);
    }

    [Fact]
    public void Analytics_roll_over_to_a_second_file_at_ten_megabytes()
    {
        using var host = HeadlessHost.CreateTemporary();
        var path = Path.Combine(host.DataPath, AnalyticsAccess.FileName);
        // A sparse file of the limit's size stands in for a year of lines without writing them.
        using (var full = new FileStream(path, FileMode.Create)) full.SetLength(AnalyticsAccess.MaxFileBytes);

        Umbrella.Analytics.AddEvent(new GameItemSchema("x", 1, "y"));

        Assert.Equal(AnalyticsAccess.MaxFileBytes, new FileInfo(Path.Combine(host.DataPath, AnalyticsAccess.PreviousFileName)).Length);
        Assert.Single(File.ReadAllLines(path));
    }
}
