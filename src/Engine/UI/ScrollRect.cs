/*
 * Moves a content rectangle under pointer drags and carries the motion on afterwards. OnBeginDrag
 * records the starting points, OnDrag places the content from them, and OnEndDrag only drops the
 * dragging flag. LateUpdate samples the velocity while that flag is set, then spends it on
 * coasting or springs the content back. CalculateOffset supplies the correction that both the drag
 * and the later motion use to respect the viewport's edges. Edges are compared in the view's local
 * space, while the resulting moves are converted to the units of the content's parent.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Drags a content rectangle inside a viewport, horizontally and/or vertically, keeping it within the
/// viewport (elastic or clamped), with inertia after release. Normalised position 0 is the left/bottom end.
/// The content is expected to be a child of the viewport.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Press point in the view's local space; OnDrag measures the whole drag from here.
    /// </summary>
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    /// <summary>
    /// Content position at the previous LateUpdate of a drag, from which the speed is derived.
    /// </summary>
    private Vector2 _prevPosition;
    private Vector2 _velocity;
    /// <summary>
    /// State that SmoothDamp carries from frame to frame, kept apart from the coasting velocity.
    /// </summary>
    private Vector2 _springVelocity;
    private bool _dragging;

    public RectTransform? Content { get; set; }
    /// <summary>The visible window; defaults to this object's rectangle.</summary>
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public MovementType MovementType { get; set; } = MovementType.Elastic;
    /// <summary>Seconds-ish the content takes to spring back after an elastic overshoot.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>Share of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>
    /// In parent units per second. A value set from outside coasts only with Inertia on, and is
    /// overwritten by the sampled speed during a drag with Inertia on.
    /// </summary>
    public Vector2 Velocity { get => _velocity; set => _velocity = value; }
    public bool IsDragging => _dragging;

    /// <summary>
    /// Null when no Viewport is set and this object's transform is not a RectTransform; the methods
    /// then do nothing or return zero.
    /// </summary>
    private RectTransform? View => Viewport ?? Transform as RectTransform;

    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        // The axes are applied one after the other, so one assignment can raise OnValueChanged
        // twice, the first time with only X moved.
        set { SetNormalized(0, value.X); SetNormalized(1, value.Y); }
    }

    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(0, value); }
    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    public void StopMovement() { _velocity = Vector2.Zero; _springVelocity = Vector2.Zero; }

    public void OnBeginDrag(PointerEventData e)
    {
        if (Content == null || View == null) return;
        // From the press, so the content stays under the finger rather than lagging by the drag threshold.
        if (!View.ScreenPointToLocalPoint(e.PressPosition, out _pointerStart)) return;
        _contentStart = Content.AnchoredPosition;
        _prevPosition = _contentStart;
        _velocity = Vector2.Zero;
        _springVelocity = Vector2.Zero;
        _dragging = true;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!_dragging || Content == null || View == null || !View.ScreenPointToLocalPoint(e.Position, out var local)) return;
        var delta = ViewToContentParent(local - _pointerStart);
        // Measured from the drag's start rather than added step by step, so correcting the
        // position below does not accumulate into later moves.
        var target = _contentStart + delta;
        if (!Horizontal) target.X = Content.AnchoredPosition.X;
        if (!Vertical) target.Y = Content.AnchoredPosition.Y;
        var before = Content.AnchoredPosition;
        Content.AnchoredPosition = target;
        if (MovementType != MovementType.Unrestricted)
        {
            var offset = CalculateOffset();
            // Adding the offset gives the fully clamped position; the elastic case then gives back
            // part of the overshoot.
            var pos = Content.AnchoredPosition + offset;
            if (MovementType == MovementType.Elastic)
            {
                var view = View.Rect.Size;
                // The offset points back inside, so subtracting moves outwards again. With a view
                // of 100 and a pull 50 past the end, the content shows about 21.6 past it.
                if (offset.X != 0f) pos.X -= RubberDelta(offset.X, view.X);
                if (offset.Y != 0f) pos.Y -= RubberDelta(offset.Y, view.Y);
            }
            Content.AnchoredPosition = pos;
        }
        if (Content.AnchoredPosition != before) OnValueChanged.Invoke(NormalizedPosition);
    }

    /// <summary>
    /// The velocity is left in place so that LateUpdate can coast on it.
    /// </summary>
    public void OnEndDrag(PointerEventData e) => _dragging = false;

    protected internal override void LateUpdate()
    {
        if (Content == null || View == null) return;
        float dt = Time.UnscaledDeltaTime;
        var pos = Content.AnchoredPosition;
        if (_dragging)
        {
            // Blends towards the latest speed to smooth out jitter: a 0.02 s frame takes 20% of
            // the new sample, and frames of 0.1 s or longer replace the old value entirely.
            if (Inertia && dt > 0f) _velocity = Vector2.Lerp(_velocity, (pos - _prevPosition) / dt, MathF.Min(1f, dt * 10f));
            _prevPosition = pos;
            return;
        }
        if (dt <= 0f) return;
        var offset = MovementType == MovementType.Unrestricted ? Vector2.Zero : CalculateOffset();
        var moved = pos;
        // Each axis is settled on its own, so one can spring back while the other still coasts.
        for (int axis = 0; axis < 2; axis++)
        {
            float p = axis == 0 ? pos.X : pos.Y, o = axis == 0 ? offset.X : offset.Y;
            float v = axis == 0 ? _velocity.X : _velocity.Y;
            float sv = axis == 0 ? _springVelocity.X : _springVelocity.Y;
            if (MovementType == MovementType.Elastic && MathF.Abs(o) > 0.01f)
            {
                p = Mathf.SmoothDamp(p, p + o, ref sv, Elasticity, dt);
                // The spring takes over from coasting, which would otherwise push against it.
                v = 0f;
            }
            else if (Inertia && MathF.Abs(v) > 1f)
            {
                // Raising the rate to dt makes the decay independent of frame rate: at 0.135, a
                // speed of 100 falls to about 36.7 after half a second and 13.5 after one. Speeds
                // of 1 or less are cut to zero.
                v *= MathF.Pow(DecelerationRate, dt);
                p += v * dt;
            }
            else v = 0f;
            if (axis == 0) { moved.X = p; _velocity.X = v; _springVelocity.X = sv; }
            else { moved.Y = p; _velocity.Y = v; _springVelocity.Y = sv; }
        }
        if (moved == pos) return;
        Content.AnchoredPosition = moved;
        if (MovementType == MovementType.Clamped)
        {
            // Measured again because the coasting step may have crossed an end; hitting one stops
            // both axes.
            var o = CalculateOffset();
            if (o != Vector2.Zero) { Content.AnchoredPosition += o; _velocity = Vector2.Zero; }
        }
        OnValueChanged.Invoke(NormalizedPosition);
    }

    /// <summary>Resistance of an elastic pull past an end: it grows without limit but never passes the view size.</summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / MathF.Max(viewSize, 1f) + 1f)) * MathF.Max(viewSize, 1f) * MathF.Sign(overStretching);

    /// <summary>How far the content must move (in its parent's units) to sit inside the viewport again.</summary>
    public Vector2 CalculateOffset()
    {
        if (Content == null || View == null) return Vector2.Zero;
        ContentBounds(out var min, out var max);
        var view = View.Rect;
        var offset = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical) continue;
            float cMin = axis == 0 ? min.X : min.Y, cMax = axis == 0 ? max.X : max.Y;
            float vMin = axis == 0 ? view.XMin : view.YMin, vMax = axis == 0 ? view.XMax : view.YMax;
            float pivot = axis == 0 ? Content.Pivot.X : Content.Pivot.Y;
            float size = cMax - cMin, excess = (vMax - vMin) - size;
            // The content is treated as a box as large as the view. With a view of 0 to 100 and
            // content 40 wide, pivot 0 rests it at 0 to 40 and pivot 1 at 60 to 100.
            if (excess > 0f)
            {
                // Content smaller than the view stays at its pivot's side.
                float centre = (cMin + cMax) * 0.5f - excess * (pivot - 0.5f);
                cMin = centre - (vMax - vMin) * 0.5f;
                cMax = centre + (vMax - vMin) * 0.5f;
            }
            float o = 0f;
            // A gap at the low end gives a negative move, one at the high end a positive move. For
            // a view of 0 to 100, content at 20 to 220 yields -20 and content at -150 to 50 yields
            // 50.
            if (vMin - cMin < -0.001f) o = vMin - cMin;
            else if (vMax - cMax > 0.001f) o = vMax - cMax;
            if (axis == 0) offset.X = o; else offset.Y = o;
        }
        return ViewToContentParent(offset);
    }

    /// <summary>
    /// Takes the axis-aligned box around the content's four corners in the view's local space, so
    /// scale or rotation between the two is accounted for.
    /// </summary>
    private void ContentBounds(out Vector2 min, out Vector2 max)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        var content = Content; var view = View;
        if (content == null || view == null) { min = max = default; return; }
        content.GetWorldCorners(corners);
        var toView = view.WorldToLocalMatrix;
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            var p = Vector3.Transform(corners[i], toView);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
    }

    /// <summary>
    /// Converts a movement, not a point, by way of world space; when the content's parent is the
    /// view itself the units already match.
    /// </summary>
    private Vector2 ViewToContentParent(Vector2 delta)
    {
        var parent = Content?.Parent; var view = View;
        if (parent == null || view == null || ReferenceEquals(parent, view)) return delta;
        var world = view.TransformVector(new Vector3(delta, 0f));
        var local = parent.InverseTransformVector(world);
        return new Vector2(local.X, local.Y);
    }

    private float GetNormalized(int axis)
    {
        if (Content == null || View == null) return 0f;
        ContentBounds(out var min, out var max);
        var view = View.Rect;
        float cMin = axis == 0 ? min.X : min.Y, cSize = axis == 0 ? max.X - min.X : max.Y - min.Y;
        float vMin = axis == 0 ? view.XMin : view.YMin, vSize = axis == 0 ? view.Width : view.Height;
        // Nothing to scroll, and the division below could be by zero, so the answer is just one
        // end or the other.
        if (cSize <= vSize + 0.001f) return (vMin > cMin + 0.001f) ? 1f : 0f;
        // Not clamped, so an elastic overshoot reads below 0 or above 1. Content 300 wide starting
        // 50 before a view of 100 gives 50 / 200 = 0.25.
        return (vMin - cMin) / (cSize - vSize);
    }

    /// <summary>
    /// Inverse of GetNormalized, with the value limited to 0..1. It works even on an axis whose
    /// dragging is disabled, and a real move cancels the velocity of both axes.
    /// </summary>
    private void SetNormalized(int axis, float value)
    {
        if (Content == null || View == null) return;
        ContentBounds(out var min, out var max);
        var view = View.Rect;
        float cMin = axis == 0 ? min.X : min.Y, cSize = axis == 0 ? max.X - min.X : max.Y - min.Y;
        float vMin = axis == 0 ? view.XMin : view.YMin, vSize = axis == 0 ? view.Width : view.Height;
        // Content no larger than the view has no range, so its low edge is aligned with the view's
        // whatever the value.
        float targetMin = vMin - Mathf.Clamp01(value) * MathF.Max(0f, cSize - vSize);
        float d = targetMin - cMin;
        if (MathF.Abs(d) < 1e-4f) return;
        var delta = ViewToContentParent(axis == 0 ? new Vector2(d, 0f) : new Vector2(0f, d));
        Content.AnchoredPosition += delta;
        _velocity = Vector2.Zero;
        OnValueChanged.Invoke(NormalizedPosition);
    }
}
