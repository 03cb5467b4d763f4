/*
 * Checks that RandomRangeInt sorts its two bounds and draws whole numbers with both ends included.
 */
using Engine.Hosting;
using Shell.UIKit;
using Xunit;

namespace Game.Tests.Shell.UIKit;

public class RandomRangeIntTests
{
    [Theory]
    [InlineData(5, 2, 2, 5)]
    [InlineData(2, 5, 2, 5)]
    [InlineData(3, 3, 3, 3)]
    [InlineData(-4, 1, -4, 1)]
    public void DrawsCoverTheWholeInclusiveRangeAndNothingElse(int a, int b, int low, int high)
    {
        using var host = HeadlessHost.CreateTemporary();
        var range = new RandomRangeInt(a, b);
        Assert.Equal(low, range.MinValue);
        Assert.Equal(high, range.MaxValue);
        var seen = new HashSet<int>();
        // The widest row, -4 to 1, has 1 - (-4) + 1 = 6 values, so 500 draws are practically
        // certain to hit each one.
        for (int i = 0; i < 500; i++) seen.Add(range.GetRandomRange());
        Assert.Equal(Enumerable.Range(low, high - low + 1), seen.OrderBy(v => v));
    }

    [Fact]
    public void AnExtremeRangeNeitherOverflowsNorThrows()
    {
        using var host = HeadlessHost.CreateTemporary();
        // From 0 to int.MaxValue inclusive there are 2,147,483,648 values, one more than an int
        // can count.
        var range = new RandomRangeInt(int.MaxValue, 0);
        for (int i = 0; i < 50; i++) Assert.InRange(range.GetRandomRange(), 0, int.MaxValue);
    }

    [Fact]
    public void DefaultRangeAlwaysGivesZero()
    {
        using var host = HeadlessHost.CreateTemporary();
        // A default value skips the constructor, leaving both bounds at 0.
        Assert.Equal(0, default(RandomRangeInt).GetRandomRange());
    }
}
