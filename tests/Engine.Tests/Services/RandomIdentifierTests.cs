/*
 * Deals twelve numbers by sorting them on random identifiers and checks that the order depends on
 * the seed, then draws a thousand identifiers from one source and checks that none repeats or is
 * empty.
 */
using System;
using System.Linq;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Services;

/// <summary>Shuffles order by identifiers drawn from the runtime's seeded random, so a seed deals one order.</summary>
public class RandomIdentifierTests
{
    private static string[] Deal(int seed)
    {
        // A fresh host restarts the random sequence from the seed, so two calls with one seed draw
        // the same twelve identifiers.
        using var host = HeadlessHost.CreateTemporary(seed: seed);
        return Enumerable.Range(0, 12).Select(i => (id: Engine.Random.NewGuid(), n: i)).OrderBy(p => p.id)
            .Select(p => p.n.ToString()).ToArray();
    }

    [Fact]
    public void OneSeedDealsOneOrderAndAnotherSeedAnother()
    {
        Assert.Equal(Deal(8), Deal(8));
        Assert.NotEqual(Deal(8), Deal(9));
    }

    [Fact]
    public void IdentifiersInARunAreDistinct()
    {
        var source = new RandomSource(3);
        var ids = Enumerable.Range(0, 1000).Select(_ => source.NextGuid()).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.DoesNotContain(Guid.Empty, ids);
    }
}
