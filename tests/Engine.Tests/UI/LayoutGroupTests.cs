/*
 * Checks how the layout groups and the content size fitter place and size their children, by
 * comparing rectangles after a layout pass with numbers worked out by hand. Each test starts a
 * headless host, builds a small tree, sets the group's properties and only then runs layout,
 * because the rectangles it reads are results of that pass. Most tests call LayoutRebuilder
 * directly on the group, while the fitter test goes through a canvas and a host step. Child
 * positions are relative to the group's centre, so the checks add 150 or subtract from 100 to
 * measure from its left or top edge.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class LayoutGroupTests
{
    /// <summary>A 300x200 group at the canvas origin with children of the given preferred widths (via LayoutElement).</summary>
    private static (T group, List<RectTransform> children) Group<T>(params float[] preferred) where T : LayoutGroup, new()
    {
        // The root has no parent canvas, so layout runs only when a test forces it. Children start
        // at 10x10, which makes a size the group has set easy to tell from one it left alone.
        // Preferred height is half the preferred width, so a value of 40 asks for 40x20.
        var root = GameObject.CreateUI("Group").RectTransform;
        root.SizeDelta = new Vector2(300, 200);
        var group = root.GameObject.AddComponent<T>();
        var children = new List<RectTransform>();
        for (int i = 0; i < preferred.Length; i++)
        {
            var c = GameObject.CreateUI("C" + i, root).RectTransform;
            c.SizeDelta = new Vector2(10, 10);
            var le = c.GameObject.AddComponent<LayoutElement>();
            le.PreferredWidth = preferred[i];
            le.PreferredHeight = preferred[i] / 2;
            children.Add(c);
        }
        return (group, children);
    }

    /// <summary>Left edge and width of each child in the group's space (its left edge at 0).</summary>
    private static string Xs(List<RectTransform> children) =>
        string.Join(" ", children.Select(c => FormattableString.Invariant($"{c.LocalPosition.X + c.Rect.XMin + 150:0.#}/{c.Rect.Width:0.#}")));

    /// <summary>
    /// Padding 10 and 20 leaves 270 of the 300 width, and the children want 50 + 5 + 100 = 155, so
    /// 115 is spare. Right alignment puts all of it in front (10 + 115 = 125), centring puts half
    /// (67.5), and expanding gives each child 57.5 more. Without width control the children stay 10
    /// wide, and expanding only widens their slots: 245 spare gives slots of 132.5, so the second
    /// child starts at 10 + 132.5 + 5 = 147.5.
    /// </summary>
    [Theory]
    // control, expand, alignment, expected left/width per child
    [InlineData(true, false, TextAnchor.UpperLeft, "10/50 65/100")]
    [InlineData(true, false, TextAnchor.UpperRight, "125/50 180/100")]
    [InlineData(true, false, TextAnchor.MiddleCenter, "67.5/50 122.5/100")]
    [InlineData(true, true, TextAnchor.UpperLeft, "10/107.5 122.5/157.5")]
    [InlineData(false, false, TextAnchor.UpperLeft, "10/10 25/10")]
    [InlineData(false, true, TextAnchor.UpperLeft, "10/10 147.5/10")]
    public void HorizontalGroupPadsSpacesAlignsAndExpands(bool control, bool expand, TextAnchor alignment, string expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var (group, children) = Group<HorizontalLayoutGroup>(50, 100);
        group.Padding = new RectOffset(10, 20, 5, 5);
        group.Spacing = 5;
        group.ChildAlignment = alignment;
        group.ControlChildWidth = control;
        group.ChildForceExpandWidth = expand;
        LayoutRebuilder.ForceRebuildLayoutImmediate(group.RectTransform);

        Assert.Equal(expected, Xs(children));
    }

    [Fact]
    public void ShortOfRoomChildrenShrinkTowardsTheirMinimum()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (group, children) = Group<HorizontalLayoutGroup>(200, 200);
        group.ChildForceExpandWidth = false;
        // The minimum sum is 200 and the preferred sum 400. At width 250 the 50 above the minimum
        // is shared equally, giving 100 + 25 = 125 each.
        foreach (var c in children) c.GetComponent<LayoutElement>().MinWidth = 100;
        group.RectTransform.SizeDelta = new Vector2(250, 100);
        LayoutRebuilder.ForceRebuildLayoutImmediate(group.RectTransform);
        Assert.Equal(125, children[0].Rect.Width, 3);

        // 150 is less than the two minimums together, so the children keep 100 each and run past
        // the group instead of shrinking further.
        group.RectTransform.SizeDelta = new Vector2(150, 100);
        LayoutRebuilder.ForceRebuildLayoutImmediate(group.RectTransform);
        Assert.Equal(100, children[1].Rect.Width, 3);
    }

    [Fact]
    public void VerticalGroupStacksTopDownAndSkipsInactiveAndIgnoredChildren()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (group, children) = Group<VerticalLayoutGroup>(40, 60, 80, 100);
        group.Spacing = 10;
        group.Padding = new RectOffset(0, 0, 4, 0);
        group.ChildForceExpandHeight = false;
        group.ChildForceExpandWidth = false;
        // An inactive child and an ignored one drop out in different ways, but neither takes up
        // space or a spacing gap. Only children 0 and 3 are stacked.
        children[1].GameObject.SetActive(false);
        children[2].GetComponent<LayoutElement>().IgnoreLayout = true;
        LayoutRebuilder.ForceRebuildLayoutImmediate(group.RectTransform);

        // Tops measured down from the group's top edge (y = 100).
        Assert.Equal(4, 100 - (children[0].LocalPosition.Y + children[0].Rect.YMax), 3);
        Assert.Equal(20, children[0].Rect.Height, 3);
        // Top padding 4, the first child's height 20 and one gap of 10 make 34. A gap counted for
        // either skipped child would push this further down.
        Assert.Equal(34, 100 - (children[3].LocalPosition.Y + children[3].Rect.YMax), 3);
        Assert.Equal(100, children[3].Rect.Width, 3);
        Assert.Equal(10, children[2].Rect.Width, 3); // ignored: left as it was
    }

    /// <summary>
    /// In the flexible case 290 is left after padding; two cells need 210 and three need 320, so a
    /// row holds two. Columns then start 110 apart and rows 105 apart. One fixed column gives 5,
    /// 110, 215, 320, 425 downwards, past the 200-high group, since cells are not shrunk to fit.
    /// Two fixed rows with a vertical start axis fill down before moving right.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.Flexible, 0, Axis.Horizontal, "10,5 120,5 10,110 120,110 10,215")]
    [InlineData(GridConstraint.FixedColumnCount, 1, Axis.Horizontal, "10,5 10,110 10,215 10,320 10,425")]
    [InlineData(GridConstraint.FixedRowCount, 2, Axis.Vertical, "10,5 10,110 120,5 120,110 230,5")]
    public void GridFillsCellsByConstraint(GridConstraint constraint, int count, Axis startAxis, string expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        // The preferred sizes of 1 have no effect on the result: each child ends up at the 100x100
        // cell size.
        var (group, children) = Group<GridLayoutGroup>(1, 1, 1, 1, 1);
        var grid = group;
        grid.Padding = new RectOffset(10, 0, 5, 0);
        grid.CellSize = new Vector2(100, 100);
        grid.Spacing = new Vector2(10, 5);
        grid.Constraint = constraint;
        grid.ConstraintCount = count;
        grid.StartAxis = startAxis;
        LayoutRebuilder.ForceRebuildLayoutImmediate(grid.RectTransform);

        // Top-left corner of each cell, measured from the group's top-left corner, y down.
        var got = string.Join(" ", children.Select(c => FormattableString.Invariant(
            $"{c.LocalPosition.X + c.Rect.XMin + 150:0},{100 - (c.LocalPosition.Y + c.Rect.YMax):0}")));
        Assert.Equal(expected, got);
        Assert.All(children, c => Assert.Equal(new Vector2(100, 100), c.Rect.Size));
    }

    [Fact]
    public void ContentSizeFitterGrowsAColumnToItsChildrenAndWrappedText()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        var column = UiFixture.Element(canvas.Transform, "Column", new Vector2(400, 10), Vector2.Zero, new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        var vlg = column.GameObject.AddComponent<VerticalLayoutGroup>();
        vlg.ChildForceExpandHeight = false;
        vlg.Padding = new RectOffset(0, 0, 10, 10);
        vlg.Spacing = 20;
        // Only the vertical fit is set, so the width stays at 400 and gives the label the width it
        // wraps to.
        column.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var fixedRow = GameObject.CreateUI("Row", column);
        fixedRow.AddComponent<LayoutElement>().PreferredHeight = 100;
        var label = GameObject.CreateUI("Label", column).AddComponent<Text>();
        label.FontSize = 50;
        label.Value = "one two three four five six seven eight";

        // Prepare has to come before the label is measured, because its line count and preferred
        // height depend on the width the column gives it.
        canvas.Prepare();
        float textHeight = label.PreferredHeight;
        Assert.True(label.LineCount > 1, "the label wraps at the column width");
        Assert.Equal(400, label.RectTransform.Rect.Width, 3);
        // Top padding, row, one gap, text and bottom padding add up to the column height. The next
        // check ties the text height to 60 per line, which is 1.2 times the font size of 50.
        Assert.Equal(10 + 100 + 20 + textHeight + 10, column.Rect.Height, 2);
        Assert.Equal(label.LineCount * 60f, textHeight, 2);

        // Removing the text shrinks the column on the next frame without asking.
        label.GameObject.SetActive(false);
        // With the label inactive its gap goes too, leaving 10 + 100 + 10 = 120. The step runs the
        // frame that notices the change; no rebuild is requested here.
        host.Step();
        Assert.Equal(120, column.Rect.Height, 2);
    }
}
