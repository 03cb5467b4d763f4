namespace Engine.RaylibHost;

/// <summary>
/// Opaque surfaces by queue, then by shader (merged groups first), then in creation order; transparent ones by
/// queue, sorting order, then far to near. Single opaque meshes keep creation order rather than going by
/// material: a coplanar decal must draw after what it sits on, and groups drawn first leave single decals on top.
/// </summary>
internal sealed class DrawItemOrder : IComparer<DrawItem>
{
    private static readonly DrawItemOrder OpaqueOrder = new(false);
    private static readonly DrawItemOrder TransparentOrder = new(true);
    // Cached delegates: sorting through an IComparer makes a fresh delegate on every call.
    public static readonly Comparison<DrawItem> Opaque = OpaqueOrder.Compare;
    public static readonly Comparison<DrawItem> Transparent = TransparentOrder.Compare;
    private readonly bool _farToNear;

    private DrawItemOrder(bool farToNear) => _farToNear = farToNear;

    public int Compare(DrawItem a, DrawItem b)
    {
        int c = a.Queue.CompareTo(b.Queue);
        if (c != 0) return c;
        if (_farToNear)
        {
            c = a.SortingOrder.CompareTo(b.SortingOrder);
            if (c != 0) return c;
            c = b.Depth.CompareTo(a.Depth);
            if (c != 0) return c;
        }
        else
        {
            c = (b.Batch != null).CompareTo(a.Batch != null);
            if (c != 0) return c;
        }
        return a.Sequence.CompareTo(b.Sequence);
    }
}
