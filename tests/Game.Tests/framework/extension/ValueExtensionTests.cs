/*
 * Checks small helpers on colours, vectors and textures. The setters and size helpers are compared
 * with exact results, while the random vectors are drawn many times under a seeded host and
 * checked against their bounds, component by component.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Talsen.Extension;
using Xunit;

namespace Game.Tests.Framework.Extension;

public class ValueExtensionTests
{
    [Theory]
    [InlineData(1f, 1f, 1f, 1f, 0f)]
    [InlineData(0.2f, 0.4f, 0.6f, 0.1f, 0.75f)]
    public void SetAlphaReplacesOnlyTheAlpha(float r, float g, float b, float a, float alpha)
    {
        Assert.Equal(new Color(r, g, b, alpha), new Color(r, g, b, a).SetAlpha(alpha));
    }

    [Fact]
    public void SettersReplaceOneComponentOfEachVectorKind()
    {
        var v3 = new Vector3(1, 2, 3);
        // All components differ from each other and from 9, so writing to the wrong one would
        // show.
        Assert.Equal((new Vector3(9, 2, 3), new Vector3(1, 9, 3), new Vector3(1, 2, 9)), (v3.SetX(9), v3.SetY(9), v3.SetZ(9)));
        var i3 = new Vector3Int(1, 2, 3);
        Assert.Equal((new Vector3Int(9, 2, 3), new Vector3Int(1, 9, 3), new Vector3Int(1, 2, 9)), (i3.SetX(9), i3.SetY(9), i3.SetZ(9)));
        var v2 = new Vector2(1, 2);
        Assert.Equal((new Vector2(9, 2), new Vector2(1, 9)), (v2.SetX(9), v2.SetY(9)));
        var i2 = new Vector2Int(1, 2);
        Assert.Equal((new Vector2Int(9, 2), new Vector2Int(1, 9)), (i2.SetX(9), i2.SetY(9)));
    }

    [Fact]
    public void IntegerRandomVectorsNeverReachTheMaximumAndGiveTheMinimumWhenTheyMeet()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var seen3 = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            // Each axis is a separate case: X runs from 0 to 2 because the maximum 3 is excluded,
            // Y has equal bounds and gives 5, and Z has its maximum 2 below its minimum 7 and
            // gives the minimum.
            var v = new Vector3Int(0, 5, 7).RandomVector(new Vector3Int(3, 5, 2));
            Assert.InRange(v.X, 0, 2);
            Assert.Equal(5, v.Y);
            Assert.Equal(7, v.Z);
            seen3.Add(v.X);
            var w = new Vector2Int(-2, 4).RandomVector(new Vector2Int(0, 4));
            Assert.InRange(w.X, -2, -1);
            Assert.Equal(4, w.Y);
        }
        // Over 300 draws all three allowed values must turn up, so a range cut short at either end
        // would fail too.
        Assert.Equal(new[] { 0, 1, 2 }, seen3.Order());
    }

    [Fact]
    public void FloatRandomVectorsStayBetweenTheCornersPerComponent()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        for (int i = 0; i < 200; i++)
        {
            // Y has equal corners and must come out as exactly 2.
            var v = new Vector3(-1, 2, 5).RandomVector(new Vector3(1, 2, 6));
            Assert.InRange(v.X, -1f, 1f);
            Assert.Equal(2f, v.Y);
            Assert.InRange(v.Z, 5f, 6f);
            var w = new Vector2(0, 10).RandomVector(new Vector2(0.5f, 20));
            Assert.InRange(w.X, 0f, 0.5f);
            Assert.InRange(w.Y, 10f, 20f);
        }
    }

    [Theory]
    [InlineData(256, 128, 0, 32768)]
    [InlineData(256, 128, 3, 512)]
    [InlineData(256, 128, 8, 0)]
    [InlineData(100, 30, 2, 25 * 7)]
    public void GetPixelCountTruncatesEachSideAtTheMipLevel(int width, int height, int mip, int expected)
    {
        // Each side is divided by two to the power of the mip level and cut to a whole number
        // before multiplying: 100 x 30 at level 2 gives 25 and 7, so 175. At level 8 the height
        // 128 becomes 0, and so does the count.
        Assert.Equal(expected, new Texture(width, height).GetPixelCount(mip));
    }

    [Fact]
    public void GetMippedPositionIsTheSizeAtTheMipLevel()
    {
        // 256 / 8 is 32 and 128 / 8 is 16; the position passed in plays no part in the expected
        // value.
        Assert.Equal(new Vector2Int(32, 16), new Texture(256, 128).GetMippedPosition(new Vector2(0.7f, 0.2f), 3));
    }

    [Fact]
    public void ToTexture2DCopiesTheRenderedPixelsAndAppliesThem()
    {
        var rendered = new RenderTexture(2, 2);
        // Four pixels of four bytes each, all distinct, so a swapped row or channel can't go
        // unnoticed.
        var pixels = Enumerable.Range(1, 16).Select(i => (byte)i).ToArray();
        rendered.SetPixels(pixels);
        var target = Texture.FromPixels(2, 2, new byte[16]);
        // Read before the copy, since a higher version afterwards is the sign that the new pixels
        // were applied.
        int version = target.Version;

        rendered.ToTexture2D(target);

        Assert.Equal(pixels, target.Pixels);
        Assert.True(target.Version > version);
    }
}
