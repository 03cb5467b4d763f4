namespace Engine.UI;

/// <summary>Sizes its own rectangle to its content (a text's size, or a layout group's children).</summary>
public sealed class ContentSizeFitter : LayoutController
{
    public FitMode HorizontalFit { get; set; } = FitMode.Unconstrained;
    public FitMode VerticalFit { get; set; } = FitMode.Unconstrained;

    internal override void Apply(int axis)
    {
        var rt = RectTransform;
        var mode = axis == 0 ? HorizontalFit : VerticalFit;
        if (rt == null || mode == FitMode.Unconstrained) return;
        float size = mode == FitMode.MinSize ? LayoutUtility.Min(rt, axis) : LayoutUtility.Preferred(rt, axis);
        rt.SetSizeWithCurrentAnchors((Axis)axis, size);
    }
}
