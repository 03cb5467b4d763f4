using System.Numerics;

namespace Engine.UI;

/// <summary>Something drawn on a canvas: a colour, and whether the pointer can hit it.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>False lets the pointer pass through to what lies under.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplied into <see cref="Color"/> when drawn; buttons set it for their pressed and disabled looks.</summary>
    public Color TintColor { get; set; } = Color.White;

    internal bool PaintFailed;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Null when the graphic sits on a plain object (it then neither draws nor takes the pointer).</summary>
    public RectTransform? RectTransform => Transform as RectTransform;

    public Canvas? Canvas => Canvas.RootOf(Transform);

    /// <summary>The colour drawn, before canvas-group alpha.</summary>
    public Color DrawColor => Color * TintColor;

    /// <summary>Whether a point of the element's local space hits it.</summary>
    public virtual bool Raycast(Vector2 localPoint) => RectTransform != null && RectTransform.Rect.Contains(localPoint);

    /// <summary>Draws the element; <paramref name="ctx"/> gives its place in canvas pixels.</summary>
    protected internal abstract void OnPaint(UIPaintContext ctx);

    /// <summary>Size the element would like in a layout (0 when it has no opinion).</summary>
    public virtual float PreferredWidth => 0f;
    public virtual float PreferredHeight => 0f;

    /// <summary>Sizes the element to its content's natural size.</summary>
    public virtual void SetNativeSize()
    {
        var rt = RectTransform;
        if (rt == null) return;
        rt.SetSizeWithCurrentAnchors(Axis.Horizontal, PreferredWidth);
        rt.SetSizeWithCurrentAnchors(Axis.Vertical, PreferredHeight);
    }
}
