/*
 * Checks the layer table from both sides: built-in names turn into fixed numbers and back, and a
 * name defined by the game gets a number it can be looked up and masked by.
 */
using Engine;
using Xunit;

namespace Engine.Tests.Physics;

public class LayerMaskTests
{
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("TransparentFX", 1)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("Water", 4)]
    [InlineData("UI", 5)]
    [InlineData("NoSuchLayer", -1)]
    [InlineData("", -1)]
    public void BuiltInNamesMapBothWays(string name, int layer)
    {
        Assert.Equal(layer, LayerMask.NameToLayer(name));
        if (layer >= 0) Assert.Equal(name, LayerMask.LayerToName(layer));
    }

    [Fact]
    public void GameLayersAreNamedOnceAndMasksCombine()
    {
        int cells = LayerMask.Define("TestCells");
        Assert.True(cells >= 6);
        Assert.Equal(cells, LayerMask.Define("TestCells"));
        Assert.Equal("TestCells", LayerMask.LayerToName(cells));
        // A name that is not found adds no bit, so "Missing" leaves the mask unchanged.
        Assert.Equal((1 << cells) | (1 << 4), LayerMask.GetMask("TestCells", "Water", "Missing"));
        Assert.Throws<ArgumentOutOfRangeException>(() => LayerMask.Define(2, "Mine"));
        // The name already has a number, so giving it another throws; the choice of neighbour
        // keeps the number within 31.
        Assert.Throws<InvalidOperationException>(() => LayerMask.Define(cells == 31 ? 30 : cells + 1, "TestCells"));
        Assert.Equal("", LayerMask.LayerToName(40));
        LayerMask m = 1 << cells;
        Assert.True(m.Contains(cells));
        Assert.False(m.Contains(0));
    }
}
