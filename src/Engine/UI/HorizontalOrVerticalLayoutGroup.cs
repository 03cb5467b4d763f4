/*
 * Lays children out in a line along MainAxis and aligns them individually across it. Sizes gives
 * the minimum, preferred and flexible size of one child; Total combines these into what the group
 * reports to its own parent, and Apply turns them into positions. Along the main axis Apply
 * measures the children into _slots, works out how far to shrink or stretch them, then places them
 * from those stored values.
 */
namespace Engine.UI;

/// <summary>Children in a row or a column, with spacing, sized by their preferences and the spare room.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    /// <summary>
    /// Scratch space for one main-axis Apply, in child order; emptied at both ends so no child is
    /// held between passes.
    /// </summary>
    private readonly List<(RectTransform rt, float min, float pref, float flex)> _slots = new(8);

    public float Spacing { get; set; }
    /// <summary>Sets the children's widths from their layout sizes (else their own widths are kept).</summary>
    public bool ControlChildWidth { get; set; } = true;
    public bool ControlChildHeight { get; set; } = true;
    /// <summary>Spreads spare width over the children (as their size when controlled, as room around them otherwise).</summary>
    public bool ChildForceExpandWidth { get; set; } = true;
    public bool ChildForceExpandHeight { get; set; } = true;

    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    private bool Controls(int axis) => axis == 0 ? ControlChildWidth : ControlChildHeight;
    private bool Expands(int axis) => axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;

    private void Sizes(RectTransform child, int axis, out float min, out float pref, out float flex)
    {
        if (Controls(axis))
        {
            min = LayoutUtility.Min(child, axis);
            // Keeping preferred at or above minimum means the totals in Apply can't invert, which
            // the shrink ratio relies on.
            pref = MathF.Max(min, LayoutUtility.Preferred(child, axis));
            flex = LayoutUtility.Flexible(child, axis);
        }
        else
        {
            // An uncontrolled child can't shrink: with minimum equal to preferred, its slot is
            // never below its own size.
            min = pref = CurrentSize(child, axis);
            flex = 0f;
        }
        // Raises flex to at least 1, so a child asking for 3 still gets three times the share of
        // one asking for nothing.
        if (Expands(axis)) flex = MathF.Max(flex, 1f);
    }

    internal override float TotalMin(int axis) => Total(axis, preferred: false);
    internal override float TotalPreferred(int axis) => Total(axis, preferred: true);

    private float Total(int axis, bool preferred)
    {
        float sum = 0f, max = 0f;
        int n = 0;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (!LayoutUtility.IsLayoutChild(Transform.GetChild(i), out var c)) continue;
            Sizes(c, axis, out var min, out var pref, out _);
            float v = preferred ? pref : min;
            sum += v; max = MathF.Max(max, v);
            n++;
        }
        // Children of 100 and 50 with spacing 10 need 160 along the main axis but only 100 across
        // it, before padding.
        if (axis == MainAxis) return Padding.Total(axis) + sum + Spacing * Math.Max(0, n - 1);
        return Padding.Total(axis) + max;
    }

    internal override void Apply(int axis)
    {
        var rt = RectTransform;
        if (rt == null) return;
        float size = axis == 0 ? rt.Rect.Width : rt.Rect.Height;
        float available = size - Padding.Total(axis);
        float align = AlignmentFraction(axis);
        if (axis != MainAxis)
        {
            for (int i = 0; i < Transform.ChildCount; i++)
            {
                if (!LayoutUtility.IsLayoutChild(Transform.GetChild(i), out var c)) continue;
                Sizes(c, axis, out var min, out var pref, out var flex);
                // A flexible child fills the room and others stop at their preferred size, but the
                // minimum wins over both: a minimum of 100 in a room of 80 stays 100 and
                // overflows.
                float s = Controls(axis) ? MathF.Max(min, flex > 0f ? available : MathF.Min(pref, available)) : CurrentSize(c, axis);
                Place(c, axis, Padding.Start(axis) + (available - s) * align, s);
            }
            return;
        }
        // One sizing pass, kept for the placing pass (sizes can be costly: text measures itself).
        _slots.Clear();
        float totalMin = 0f, totalPref = 0f, totalFlex = 0f;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (!LayoutUtility.IsLayoutChild(Transform.GetChild(i), out var c)) continue;
            Sizes(c, axis, out var min, out var pref, out var flex);
            _slots.Add((c, min, pref, flex));
            totalMin += min; totalPref += pref; totalFlex += flex;
        }
        int n = _slots.Count;
        if (n == 0) return;
        float spacing = Spacing * (n - 1);
        float room = available - spacing;
        // Short of room, sizes shrink from preferred towards minimum; with room to spare it goes to the flexible ones.
        float shrink = totalPref > totalMin ? Mathf.Clamp01((room - totalMin) / (totalPref - totalMin)) : 1f;
        // Nonzero only once every child has its full preferred size, so shrinking and stretching
        // never happen together.
        float extra = MathF.Max(0f, room - totalPref);
        float used = 0f;
        for (int i = 0; i < n; i++) used += Slot(_slots[i].min, _slots[i].pref, _slots[i].flex, shrink, extra, totalFlex);
        // Flexible children absorb the spare room, leaving nothing to align. When content is too
        // long the offset is held at 0, so it starts at the padding and runs off the far end.
        float pos = Padding.Start(axis) + (totalFlex > 0f ? 0f : MathF.Max(0f, available - spacing - used) * align);
        for (int i = 0; i < n; i++)
        {
            var (c, min, pref, flex) = _slots[i];
            float slot = Slot(min, pref, flex, shrink, extra, totalFlex);
            if (Controls(axis)) Place(c, axis, pos, slot);
            else
            {
                float own = CurrentSize(c, axis);
                // The slot may have grown through force expand; the child keeps its own size and
                // is aligned inside it.
                Place(c, axis, pos + (slot - own) * align, own);
            }
            pos += slot + Spacing;
        }
        _slots.Clear();
    }

    /// <summary>
    /// Shrinking: minimums 50 and 50, preferred 100 and 200, room 200 give shrink 0.5 and slots of
    /// 75 and 125. Stretching: the same preferred sizes in a room of 360 leave 60 extra, which flex
    /// 1 and 2 split into 120 and 240.
    /// </summary>
    private static float Slot(float min, float pref, float flex, float shrink, float extra, float totalFlex)
    {
        float s = Mathf.LerpUnclamped(min, pref, shrink);
        if (extra > 0f && totalFlex > 0f) s += extra * flex / totalFlex;
        return s;
    }
}
