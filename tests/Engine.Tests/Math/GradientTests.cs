/*
 * Checks how a gradient is sampled: linear blending between the two neighbouring keys, the end
 * colours held outside the key range, and the results for no keys and for two keys at one time.
 */
using Engine;
using Xunit;

namespace Engine.Tests.MathTests;

public class GradientTests
{
    private static readonly Gradient RedAmberGreen = new((0f, new Color(1f, 0f, 0f)), (0.5f, new Color(1f, 1f, 0f)), (1f, new Color(0f, 1f, 0f)));

    [Theory]
    [InlineData(-1f, 1f, 0f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0.25f, 1f, 0.5f)]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(0.75f, 0.5f, 1f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(3f, 0f, 1f)]
    [InlineData(float.NaN, 1f, 0f)]
    public void BlendsBetweenNeighbouringKeysAndHoldsBeyondTheEnds(float t, float r, float g)
    {
        // At 0.25 the sample is halfway from red to amber, so green is 0.5. NaN has to give the
        // first key's colour rather than spread into the channels.
        var c = RedAmberGreen.Evaluate(t);
        Assert.Equal(r, c.R, 4);
        Assert.Equal(g, c.G, 4);
    }

    [Fact]
    public void NoKeysIsWhiteAndTwoKeysAtOneTimeTakeTheLater()
    {
        Assert.Equal(Color.White, new Gradient().Evaluate(0.3f));
        var step = new Gradient((0f, Color.Red), (0.5f, Color.Red), (0.5f, Color.Green), (1f, Color.Green));
        Assert.Equal(Color.Red, step.Evaluate(0.49f));
        Assert.Equal(Color.Green, step.Evaluate(0.51f));
    }
}
