/*
 * Checks PaintedArea, which gathers the bounding box of what is painted. Each Add takes a shape
 * and an optional clip, turns the shape by the current rotation and widens Bounds; Reset empties
 * the area and clears the rotation.
 */
using System.Numerics;
using Engine.RaylibHost;
using Engine.UI;
using Xunit;

namespace Engine.Raylib.Tests;

public class PaintedAreaTests
{
    private static PaintedArea Fresh()
    {
        var a = new PaintedArea();
        a.Reset();
        return a;
    }

    [Fact]
    public void Nothing_painted_or_everything_clipped_away_leaves_it_empty()
    {
        var a = Fresh();
        Assert.True(a.IsEmpty);
        // The box spans 10 to 30 and the clip 50 to 60, so nothing is left; the next box has no
        // width.
        a.Add(new Rect(10, 10, 20, 20), new Rect(50, 50, 10, 10));
        a.Add(new Rect(10, 10, 0, 20), null);
        Assert.True(a.IsEmpty);
    }

    [Fact]
    public void Boxes_join_and_are_cut_to_the_clip()
    {
        var a = Fresh();
        a.Add(new Rect(10, 20, 10, 10), null);
        a.Add(new Rect(70, 5, 40, 10), new Rect(0, 0, 100, 100));
        // The second box spans x 70 to 110 and is cut at 100; its y of 5 to 15 joins the first
        // box's 20 to 30.
        Assert.Equal(Rect.MinMax(10, 5, 100, 30), a.Bounds);
    }

    [Fact]
    public void A_turned_element_counts_where_it_is_drawn_and_a_reset_forgets_the_turn()
    {
        // A 20x2 bar turned a quarter about its centre stands 2x20, as the painter's own turn draws it.
        var a = Fresh();
        a.SetRotation(90f, new Vector2(50, 50));
        a.Add(new Rect(40, 49, 20, 2), null);
        // The bar spans x 40 to 60 and y 49 to 51; the quarter turn about (50, 50) swaps these
        // ranges.
        var b = a.Bounds;
        Assert.Equal(49f, b.X, 3);
        Assert.Equal(40f, b.Y, 3);
        Assert.Equal(2f, b.Width, 3);
        Assert.Equal(20f, b.Height, 3);

        a.Reset();
        a.Add(new Rect(40, 49, 20, 2), null);
        Assert.Equal(new Rect(40, 49, 20, 2), a.Bounds);
    }

    [Fact]
    public void A_fan_counts_by_its_points()
    {
        var a = Fresh();
        a.Add(stackalloc Vector2[] { new(5, 5), new(15, 0), new(0, 12) }, null);
        Assert.Equal(Rect.MinMax(0, 0, 15, 12), a.Bounds);
    }
}
