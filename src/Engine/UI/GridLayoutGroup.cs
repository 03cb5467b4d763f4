/*
 * Lays children out as a grid of equal cells. GridShape turns a child count into columns and rows,
 * TotalPreferred reports the room that shape needs, and Apply places the children along one axis
 * per call. In flexible mode the columns come from the current width, so widths must be applied
 * before heights or the rows are counted from a stale width.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Children in cells of one size, filled row by row (or column by column), the block aligned in the padding.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;
    public int ConstraintCount { get; set; } = 2;
    /// <summary>Horizontal fills rows first; Vertical fills columns first.</summary>
    public Axis StartAxis { get; set; } = Axis.Horizontal;

    /// <summary>Columns and rows for <paramref name="count"/> children at the current width.</summary>
    public (int columns, int rows) GridShape(int count)
    {
        if (count <= 0) return (0, 0);
        int cols, rows;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                // A fixed count is not capped by the number of children: 2 children in 5 fixed
                // columns still make a block 5 cells wide.
                cols = Math.Max(1, ConstraintCount);
                rows = (count + cols - 1) / cols;
                break;
            case GridConstraint.FixedRowCount:
                rows = Math.Max(1, ConstraintCount);
                cols = (count + rows - 1) / rows;
                break;
            default:
            {
                float width = (RectTransform?.Rect.Width ?? 0f) - Padding.Horizontal;
                float step = CellSize.X + Spacing.X;
                // The last column has no gap after it, so one is added to the width: 320 wide with
                // cells of 100 and gaps of 10 gives 330 / 110 = 3 columns. The 0.001 keeps
                // rounding from losing a column that fits exactly.
                cols = step > 0f ? Math.Max(1, (int)MathF.Floor((width + Spacing.X + 0.001f) / step)) : count;
                cols = Math.Min(cols, count);
                rows = (count + cols - 1) / cols;
                break;
            }
        }
        return (cols, rows);
    }

    internal override float TotalMin(int axis) => TotalPreferred(axis);

    internal override float TotalPreferred(int axis)
    {
        int n = LayoutChildCount();
        var (cols, rows) = GridShape(n);
        // Aims for a square (7 children give 3 columns) because a width based on the current width
        // would feed back into itself.
        if (axis == 0 && Constraint == GridConstraint.Flexible) cols = Math.Max(1, Math.Min(n, (int)MathF.Ceiling(MathF.Sqrt(n))));
        int k = axis == 0 ? cols : rows;
        float cell = axis == 0 ? CellSize.X : CellSize.Y, gap = axis == 0 ? Spacing.X : Spacing.Y;
        return Padding.Total(axis) + k * cell + Math.Max(0, k - 1) * gap;
    }

    internal override void Apply(int axis)
    {
        var rt = RectTransform;
        if (rt == null) return;
        int n = LayoutChildCount();
        if (n == 0) return;
        var (cols, rows) = GridShape(n);
        float cell = axis == 0 ? CellSize.X : CellSize.Y, gap = axis == 0 ? Spacing.X : Spacing.Y;
        int k = axis == 0 ? cols : rows;
        float block = k * cell + (k - 1) * gap;
        float available = (axis == 0 ? rt.Rect.Width : rt.Rect.Height) - Padding.Total(axis);
        // Negative when the block outgrows the room, so centred content spills over both edges.
        float start = Padding.Start(axis) + (available - block) * AlignmentFraction(axis);
        int index = 0;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (!LayoutUtility.IsLayoutChild(Transform.GetChild(i), out var c)) continue;
            int col = StartAxis == Axis.Horizontal ? index % cols : index / rows;
            int row = StartAxis == Axis.Horizontal ? index / cols : index % rows;
            int cellIndex = axis == 0 ? col : row;
            Place(c, axis, start + cellIndex * (cell + gap), cell);
            index++;
        }
    }
}
