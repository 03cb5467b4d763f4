/*
 * Checks how a colour is built from a 24-bit number and how shading changes it.
 */
using Engine;
using Xunit;

namespace Engine.Tests.Rendering;

public class ColorTests
{
    [Theory]
    [InlineData(0xFF8000, 1f, 1f, 128 / 255f, 0f, 1f)]
    [InlineData(0x000000, 0.25f, 0f, 0f, 0f, 0.25f)]
    [InlineData(0x3366CC, 1f, 0.2f, 0.4f, 0.8f, 1f)]
    public void AHexValueReadsAsRedGreenBlue(int rgb, float alpha, float r, float g, float b, float a)
    {
        // 0xFF8000 splits into the bytes 255, 128 and 0, and each is divided by 255.
        var c = new Color(rgb, alpha);
        Assert.Equal(r, c.R, 5);
        Assert.Equal(g, c.G, 5);
        Assert.Equal(b, c.B, 5);
        Assert.Equal(a, c.A, 5);
        // X6 pads with zeros, so black becomes #000000 and not #0.
        Assert.Equal(Color.Hex("#" + rgb.ToString("X6")).WithAlpha(alpha), c);
    }

    [Fact]
    public void ShadeScalesTheChannelsNotTheAlphaAndStopsAtOne()
    {
        var c = new Color(0.5f, 0.8f, 0.2f, 0.6f);
        Assert.Equal(new Color(0.25f, 0.4f, 0.1f, 0.6f), c.Shade(0.5f));
        // 0.8 * 1.5 is 1.2, which is capped at 1.
        Assert.Equal(new Color(0.75f, 1f, 0.3f, 0.6f), c.Shade(1.5f));
    }
}
