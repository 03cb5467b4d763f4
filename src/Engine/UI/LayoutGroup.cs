namespace Engine.UI;

/// <summary>Places its active children (those without IgnoreLayout) inside its rectangle less padding.</summary>
public abstract class LayoutGroup : LayoutController
{
    public RectOffset Padding { get; set; } = new();
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Smallest size along an axis the group's content needs, padding included.</summary>
    internal abstract float TotalMin(int axis);
    /// <summary>Size along an axis the group's content would like, padding included.</summary>
    internal abstract float TotalPreferred(int axis);

    /// <summary>0, 0.5 or 1: where spare room goes along an axis (from the left, or from the top).</summary>
    protected float AlignmentFraction(int axis) => axis == 0 ? ChildAlignment.HorizontalFraction() : ChildAlignment.VerticalFraction();

    protected int LayoutChildCount()
    {
        int n = 0;
        for (int i = 0; i < Transform.ChildCount; i++) if (LayoutUtility.IsLayoutChild(Transform.GetChild(i), out _)) n++;
        return n;
    }

    /// <summary>Puts a child <paramref name="inset"/> from the start edge (left, or top) with <paramref name="size"/>.</summary>
    protected static void Place(RectTransform child, int axis, float inset, float size) =>
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? Edge.Left : Edge.Top, inset, size);

    protected static float CurrentSize(RectTransform child, int axis) => axis == 0 ? child.Rect.Width : child.Rect.Height;
}
