/*
 * Checks the polygon that covers a partly filled image, in a unit square whose Y axis points up.
 * Fan wraps FillGeometry.Build and returns just the points written, and the tests look at the
 * area, the order and the bounds of those points. In the radial case the first point is the centre
 * and the rest follow the edge of the square in the direction of the sweep.
 */
using System.Numerics;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class FillGeometryTests
{
    /// <summary>
    /// Build writes into a buffer sized for the largest fan and returns how many points it used.
    /// The range copies just those, so unused slots never reach the asserts.
    /// </summary>
    private static Vector2[] Fan(FillMethod method, int origin, bool clockwise, float amount)
    {
        var buffer = new Vector2[FillGeometry.MaxPoints];
        int n = FillGeometry.Build(method, origin, clockwise, amount, buffer);
        return buffer[..n];
    }

    /// <summary>
    /// A radial sweep is proportional to area only at certain angles of a square. An eighth of a
    /// turn from the middle of an edge reaches a corner, giving a triangle of 0.5 * 0.5 / 2 =
    /// 0.125, which matches; amounts between such angles would not match exactly.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.3f, 0.3f)]
    [InlineData(FillMethod.Vertical, 1, 0.6f, 0.6f)]
    [InlineData(FillMethod.Radial360, 0, 0.25f, 0.25f)]
    [InlineData(FillMethod.Radial360, 2, 0.125f, 0.125f)]
    [InlineData(FillMethod.Radial360, 1, 0.75f, 0.75f)]
    [InlineData(FillMethod.Radial360, 3, 1f, 1f)]
    [InlineData(FillMethod.Radial180, 0, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial180, 1, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial90, 0, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial90, 2, 1f, 1f)]
    public void FilledAreaMatchesTheAmountAtSymmetricPoints(FillMethod method, int origin, float amount, float area)
    {
        // By symmetry the area must be the same in both directions, so each row is run twice.
        foreach (var clockwise in new[] { true, false })
            Assert.Equal(area, FillGeometry.FanArea(Fan(method, origin, clockwise, amount)), 4);
    }

    /// <summary>
    /// NaN has its own row because every ordered comparison with it is false, so a check such as
    /// amount &lt;= 0 alone would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void NothingToFillGivesNoPoints(float amount) => Assert.Empty(Fan(FillMethod.Radial360, 0, true, amount));

    [Fact]
    public void RadialFromTheBottomGoesClockwiseTowardsTheLeft()
    {
        // A quarter clockwise from the bottom (6 o'clock) ends at the left edge (9 o'clock).
        var fan = Fan(FillMethod.Radial360, 0, true, 0.25f);
        Assert.Equal(new Vector2(0.5f, 0.5f), fan[0]);
        Assert.Equal(0.5f, fan[1].X, 4);
        Assert.Equal(0f, fan[1].Y, 4);
        // The corner is a point of its own. Going straight from the bottom middle to the left
        // middle would cut it off and leave an area of 0.125 instead of 0.25.
        Assert.Equal(new Vector2(0, 0), fan[2]);
        Assert.Equal(0f, fan[^1].X, 4);
        Assert.Equal(0.5f, fan[^1].Y, 4);

        var ccw = Fan(FillMethod.Radial360, 0, false, 0.25f);
        // The same quarter in the other direction ends on the right edge, at x = 1.
        Assert.Equal(1f, ccw[^1].X, 4);
    }

    [Fact]
    public void AllPointsStayInTheUnitSquare()
    {
        // Tries every fill method with origins 0 to 3, changing direction with the origin, and
        // amounts from 0.05 upwards in steps of 0.1. The bounds have no tolerance, so even a tiny
        // rounding error outside the square fails.
        foreach (FillMethod m in Enum.GetValues<FillMethod>())
            for (int origin = 0; origin < 4; origin++)
                for (float a = 0.05f; a <= 1f; a += 0.1f)
                    Assert.All(Fan(m, origin, origin % 2 == 0, a), p => Assert.True(p.X >= 0 && p.X <= 1 && p.Y >= 0 && p.Y <= 1, $"{m} {origin} {a}: {p}"));
    }
}
