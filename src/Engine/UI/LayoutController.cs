namespace Engine.UI;

/// <summary>A component that sizes or places rectangles (layout groups, size fitters); the canvas runs them before drawing and hit testing.</summary>
public abstract class LayoutController : Behaviour
{
    public RectTransform? RectTransform => Transform as RectTransform;

    internal override void InternalAwake() => Runtime.Current.Tracked<LayoutController>().Add(this);
    internal override void InternalDestroy() => Runtime.CurrentOrNull?.Tracked<LayoutController>().Remove(this);

    /// <summary>Applies this controller along one axis (0 horizontal, 1 vertical).</summary>
    internal abstract void Apply(int axis);
}
