/*
 * Checks the number list builder and the shuffle that returns a new list. The shuffle tests rely
 * on seeded hosts: two hosts with the same seed give the same draws, so a reference run can
 * predict both the shuffled order and the number of draws used. The reference host is disposed
 * before the tested one is created, since Engine.Random is reached statically.
 */
using Engine.Hosting;
using Talsen.Extension;
using Xunit;

namespace Game.Tests.Framework.Extension;

public class ListExtensionTests
{
    [Theory]
    [InlineData(4, 10, -3, new[] { 10, 7, 4, 1 })]
    [InlineData(3, 0, 1, new[] { 0, 1, 2 })]
    [InlineData(2, 5, 0, new[] { 5, 5 })]
    [InlineData(0, 10, 1, new int[0])]
    [InlineData(-2, 10, 1, new int[0])]
    public void GetNumberListCountsFromTheStartByTheAddition(int count, int start, int addition, int[] expected)
    {
        Assert.Equal(expected, ListExtension.GetNumberList(count, start, addition));
    }

    /// <summary>Swaps drawn: the smallest odd number not below the count, two draws each.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(6, 7)]
    public void NewRandomizedSwapsTheSmallestOddNumberOfTimesNotBelowTheCount(int count, int swaps)
    {
        // Values start at 100, so they can't be mistaken for the indices being swapped.
        var source = Enumerable.Range(100, count).ToList();
        int next;
        List<int> expected;
        using (var reference = HeadlessHost.CreateTemporary(seed: 77))
        {
            var indices = Enumerable.Range(0, count).ToList();
            for (int i = 0; i < swaps; i++)
            {
                // The order of the two draws is part of the expected result. When both give the
                // same index the swap changes nothing, yet it still counts: 6 elements take 7
                // swaps and 14 draws.
                int a = Engine.Random.Range(0, count), b = Engine.Random.Range(0, count);
                (indices[a], indices[b]) = (indices[b], indices[a]);
            }
            expected = indices.Select(i => source[i]).ToList();
            // One more draw marks the position in the random sequence. The tested run gets the
            // same number only if it used exactly as many draws.
            next = Engine.Random.Range(0, 1_000_000);
        }

        using var host = HeadlessHost.CreateTemporary(seed: 77);
        var copy = source.ToList();
        var shuffled = copy.NewRandomized();

        Assert.Equal(expected, shuffled);
        Assert.Equal(next, Engine.Random.Range(0, 1_000_000));
        Assert.Equal(source, copy);
        Assert.NotSame(copy, shuffled);
    }

    [Fact]
    public void NewRandomizedOfAnEmptyListIsANewEmptyListAndDrawsNothing()
    {
        int next;
        // This is the very first draw for seed 5, so getting it again after the shuffle proves
        // that nothing was drawn.
        using (HeadlessHost.CreateTemporary(seed: 5)) next = Engine.Random.Range(0, 1_000_000);

        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var empty = new List<string>();
        var result = empty.NewRandomized();

        Assert.Empty(result);
        Assert.NotSame(empty, result);
        Assert.Equal(next, Engine.Random.Range(0, 1_000_000));
    }

    [Fact]
    public void NewRandomizedKeepsEveryElementOnce()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 9);
        var source = new[] { "a", "b", "c", "d", "e", "f", "g", "h" };
        // The source is already in ordinal order, so sorting a shuffled copy must give it back; a
        // lost or doubled element would show.
        for (int round = 0; round < 20; round++)
            Assert.Equal(source, source.NewRandomized().OrderBy(s => s, StringComparer.Ordinal));
    }
}
