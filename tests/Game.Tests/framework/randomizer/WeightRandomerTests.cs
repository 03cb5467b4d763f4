/*
 * Checks the weighted pick and the random jitter applied to its weights beforehand.
 * ApplyRandomness changes the list it is given, keeps zero weights at zero and brings the total to
 * 100; Initialize passes the caller's own list through it, and DoRandom then picks a target by
 * weight. Seeded hosts make the draws repeatable.
 */
using Engine.Hosting;
using Talsen.Randomer;
using Xunit;

namespace Game.Tests.Framework.Randomizer;

public class WeightRandomerTests
{
    [Theory]
    [InlineData(new[] { 50f, 0f, 50f }, 5f)]
    [InlineData(new[] { 50f, 0f, 50f }, 80f)]
    [InlineData(new[] { 30f, 30f, 40f }, 3f)]
    [InlineData(new[] { 0f, 20f, 30f, 50f, 0f }, 10f)]
    [InlineData(new[] { 90f, 90f, 90f }, 1f)]
    public void Jitter_keeps_zero_weights_and_fills_the_last_weight_up_to_100(float[] weights, float randomness)
    {
        // Forty seeds give each set of weights many different jitters, as the rules must hold for
        // all of them.
        for (int seed = 1; seed <= 40; seed++)
        {
            using var host = HeadlessHost.CreateTemporary(seed: seed);
            var list = weights.ToList();

            BaseWeightRandomer.ApplyRandomness(list, randomness);

            Assert.Equal(100f, list.Sum(), 3);
            for (int i = 0; i < list.Count; i++)
            {
                // This holds even for a zero in last place, as in 0, 20, 30, 50, 0, so the
                // remainder up to 100 has to go to a weight that isn't zero.
                if (weights[i] == 0f) Assert.Equal(0f, list[i]);
                Assert.InRange(list[i], 0f, 100f);
                Assert.Equal(MathF.Round(list[i]), list[i]); // whole-number jitter on whole weights
            }
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-3f)]
    public void No_randomness_leaves_the_weights_alone(float randomness)
    {
        var list = new List<float> { 10f, 20f, 30f };
        BaseWeightRandomer.ApplyRandomness(list, randomness);
        // These add up to 60: without randomness the list isn't filled up to 100 either.
        Assert.Equal(new[] { 10f, 20f, 30f }, list);
    }

    [Fact]
    public void The_jitter_stays_within_the_randomness()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 11);
        for (int n = 0; n < 200; n++)
        {
            var list = new List<float> { 30f, 30f, 40f };
            BaseWeightRandomer.ApplyRandomness(list, 4f);
            // Only the first two weights are checked. The third takes what they leave, so 26 and
            // 26 would make it 48, more than 4 away from its 40.
            Assert.InRange(list[0], 26f, 35f);
            Assert.InRange(list[1], 26f, 35f);
        }
    }

    [Fact]
    public void Targets_are_picked_by_weight_and_the_caller_keeps_the_jittered_list()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 9);
        var targets = new List<object> { "never", "always" };
        var weights = new List<float> { 0f, 100f };
        var r = new BasicWeightRandomer();
        r.Initialize(targets, weights, 10f);

        Assert.Same(weights, r.RandomWeights);
        // Jitter of 10 changes nothing here: the zero stays zero and the only other weight is
        // filled up to 100.
        Assert.Equal(new[] { 0f, 100f }, weights);
        Assert.All(Enumerable.Range(0, 1000).Select(_ => r.DoRandom()), t => Assert.Equal("always", t));

        var split = new BasicWeightRandomer();
        // Zero randomness keeps the split at exactly 25 to 75, so about 1000 of 4000 picks should
        // be 'a'.
        split.Initialize(new List<object> { 'a', 'b' }, new List<float> { 25f, 75f }, 0f);
        var picks = Enumerable.Range(0, 4000).Select(_ => (char)split.DoRandom()).ToList();
        Assert.InRange(picks.Count(p => p == 'a'), 850, 1150);

        var empty = new BasicWeightRandomer();
        empty.Initialize(new List<object> { "first" }, new List<float>(), 0f);
        // With targets but no weights, the pick falls back to the first target.
        Assert.Equal("first", empty.DoRandom());
    }
}
