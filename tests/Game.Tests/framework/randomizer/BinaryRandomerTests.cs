/*
 * Checks the yes-or-no randomisers: a fixed chance, one that rises after misses, one that falls
 * after hits, and one that hits on a fixed count of calls. Chances are percentages from 0 to 100.
 * The chance-based tests run under a seeded host and accept a range of hits, while the counting
 * randomiser needs no host because its pattern is exact.
 */
using Engine.Hosting;
using Talsen.Randomer;
using Xunit;

namespace Game.Tests.Framework.Randomizer;

public class BinaryRandomerTests
{
    private static int Hits(BaseBinaryRandomer r, int n) => Enumerable.Range(0, n).Count(_ => r.DoRandom());

    [Theory]
    [InlineData(-5f, 0f)]
    [InlineData(150f, 100f)]
    [InlineData(42.5f, 42.5f)]
    public void Chances_are_kept_within_0_and_100(float given, float stored)
    {
        Assert.Equal(stored, new BasicBinaryRandomer(given).Chance);
        var up = new AppreciateBinaryRandomer(given, given);
        // The same value serves as start and step, so one check covers the limits on both
        // arguments.
        Assert.Equal((stored, stored, stored), (up.StartingChance, up.AppreciationChance, up.CurrentChance));
        var down = new DepreciateBinaryRandomer(given, given);
        Assert.Equal((stored, stored, stored), (down.StartingChance, down.ReductionChance, down.CurrentChance));

        up.StartingChance = 10f;
        Assert.Equal(stored, up.CurrentChance); // the setters leave the running chance alone
    }

    [Fact]
    public void A_basic_randomiser_hits_at_its_chance()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 7);

        Assert.Equal(0, Hits(new BasicBinaryRandomer(), 2000));
        // A quarter of 4000 calls is 1000 hits; the range leaves 150 either way for chance.
        Assert.InRange(Hits(new BasicBinaryRandomer(25f), 4000), 850, 1150);
        // 150 is cut to 100, and a single miss in 2000 is still accepted.
        Assert.InRange(Hits(new BasicBinaryRandomer(150f), 2000), 1999, 2000);
    }

    [Fact]
    public void An_appreciating_chance_rises_after_misses_until_every_call_hits()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        // Starts at 0 and gains 50 per miss: the first call must miss and gives 50, and the next
        // miss gives 100.
        var r = new AppreciateBinaryRandomer(0f, 50f);

        Assert.False(r.DoRandom());
        Assert.Equal(50f, r.CurrentChance);
        while (r.DoRandom()) Assert.Equal(50f, r.CurrentChance); // hits leave the chance where it is
        Assert.Equal(100f, r.CurrentChance);
        Assert.Equal(200, Hits(r, 200));

        r.Reset();
        Assert.Equal(0f, r.CurrentChance);
    }

    [Fact]
    public void A_depreciating_chance_falls_after_hits()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var once = new DepreciateBinaryRandomer(100f, 100f);

        // The first hit takes the whole chance away, 100 - 100 = 0, so a second hit can't follow.
        Assert.InRange(Hits(once, 500), 0, 1);
        Assert.Equal(0f, once.CurrentChance);
        once.Reset();
        Assert.Equal(100f, once.CurrentChance);

        var halving = new DepreciateBinaryRandomer(60f, 30f);
        while (!halving.DoRandom()) Assert.Equal(60f, halving.CurrentChance); // misses change nothing
        // The loop ends on the first hit, which lowers the chance once: 60 - 30 = 30.
        Assert.Equal(30f, halving.CurrentChance);
    }

    [Theory]
    [InlineData(3, "--X--X--X")]
    [InlineData(1, "XXXX")]
    [InlineData(0, "------")]
    [InlineData(-2, "----")]
    public void A_certain_randomiser_hits_on_every_nth_call(int certainTime, string pattern)
    {
        var r = new CertainBinaryRandomer(certainTime);
        // Only the length of the pattern drives the calls. A count of 3 hits on calls 3, 6 and 9,
        // while zero or a negative count never hits.
        var calls = new string(pattern.Select(_ => r.DoRandom() ? 'X' : '-').ToArray());
        Assert.Equal(pattern, calls);
    }

    [Fact]
    public void Setting_the_certain_time_restarts_the_count()
    {
        var r = new CertainBinaryRandomer(3);
        r.DoRandom();
        r.DoRandom();

        // Two calls are already counted here. If they carried over, the hit would come before the
        // fourth call below.
        r.CertainTime = 4;

        Assert.Equal("---X", new string(Enumerable.Range(0, 4).Select(_ => r.DoRandom() ? 'X' : '-').ToArray()));
        r.DoRandom();
        r.Reset();
        // The running count starts at 1, not 0.
        Assert.Equal(1f, r.CurrentTime);
    }
}
