/*
 * Checks that GlInfo.IsSoftware judges by the renderer string; the word LLVM alone must not decide
 * it, as the radeonsi row names LLVM on a graphics card, and an empty string counts as not
 * software.
 */
using Engine.RaylibHost;
using Xunit;

namespace Engine.Raylib.Tests;

public class GlInfoTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Mesa DRI swrast", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("", false)]
    public void Software_renderers_are_told_from_graphics_cards(string renderer, bool software) =>
        Assert.Equal(software, GlInfo.IsSoftware(renderer));
}
