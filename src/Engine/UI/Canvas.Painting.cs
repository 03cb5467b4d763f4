/*
 * Draws one canvas by walking its transform tree depth first, each element before its children and
 * siblings in order, so later ones land on top. Paint settles the layout, builds one
 * world-to-pixel matrix and starts PaintNode, which hands alpha and clip down by value so that
 * siblings cannot affect each other. SetupContext writes an element's geometry into the shared
 * _ctx, and Bounds and the graphic read it from there, so it must run before them for each
 * element.
 */
using System.Numerics;

namespace Engine.UI;

public sealed partial class Canvas
{
    private readonly UIPaintContext _ctx = new();
    /// <summary>
    /// Lets PaintNode tell the canvas being drawn from a nested one that overrides sorting, which
    /// it must skip.
    /// </summary>
    private Transform? _paintStart;

    /// <summary>
    /// Draws the canvas through <paramref name="painter"/> in hierarchy order, in canvas pixels. Inactive objects,
    /// disabled graphics and groups faded to nothing are skipped; masks clip their subtrees.
    /// </summary>
    public void Paint(IUIPainter painter)
    {
        if (painter == null || RectTransform == null || !IsActiveAndEnabled) return;
        var root = MapRoot;
        if (root.RectTransform == null) return;
        // Must come before the matrix below, which depends on the root's rectangle and scale.
        root.Prepare();
        _ctx.Painter = painter;
        _ctx.Canvas = this;
        _paintStart = Transform;
        // Row-vector order: world to root-local first, then to pixels. For a root rectangle of
        // -540..540 by -960..960 at scale 0.5, local (0, 0) becomes pixel (270, 480).
        var worldToPixels = root.WorldToCanvasLocal * root.LocalToPixels;
        // A nested canvas drawn on its own still fades with the groups above it.
        float alpha = Transform.Parent == null ? 1f : CanvasGroup.EffectiveAlpha(Transform.Parent.GameObject);
        // Alpha starts from the parent because PaintNode applies the groups on this object itself;
        // starting here would count them twice.
        PaintNode(painter, Transform, alpha, false, default, worldToPixels);
        painter.SetRotation(0f, default);
    }

    private void PaintNode(IUIPainter painter, Transform t, float alpha, bool clipped, Rect clip, in Matrix4x4 worldToPixels)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return;
        Graphic? graphic = null;
        IClipper? clipper = null;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            // An incoming 0.5 and a group of 0.4 give 0.2, or 0.4 if the group ignores its
            // parents.
            if (c is CanvasGroup g) { if (g.IsActiveAndEnabled) alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha; }
            else if (c is Graphic gr) { if (graphic == null && gr.IsActiveAndEnabled) graphic = gr; }
            else if (c is IClipper cl && cl.ClipsNow) clipper = cl;
            else if (c is Canvas nested && nested.OverrideSorting && nested.IsActiveAndEnabled && t != _paintStart) return; // drawn on its own
        }
        // Tested after the whole component loop, since a group may come after the graphic in the
        // list.
        if (alpha <= 0f) return;
        var rt = t as RectTransform;
        rt?.UpdateLayout();
        // SetupContext has to precede Bounds in this chain, as it fills _ctx. An element outside
        // the clip is not drawn, but its children are still visited because they may lie inside
        // it.
        if (graphic != null && rt != null && (clipper == null || clipper.ShowGraphic) && SetupContext(rt, alpha, worldToPixels, out var pivot)
            && (!clipped || Bounds(_ctx).Overlaps(clip)))
        {
            painter.SetRotation(_ctx.Rotation, pivot);
            try { graphic.OnPaint(_ctx); }
            catch (Exception e) when (!graphic.PaintFailed)
            {
                // The flag limits logging to the first failure; later ones fall to the empty
                // catch, and the rest of the tree still paints.
                graphic.PaintFailed = true;
                Log.Error($"{graphic.GetType().Name} on {go.Name} failed to draw: {e.Message}");
            }
            catch (Exception) { }
        }
        bool pushed = false;
        // Filled again because the chain above may have stopped before reaching SetupContext, for
        // instance when there is no graphic.
        if (clipper != null && rt != null && SetupContext(rt, alpha, worldToPixels, out _))
        {
            var bounds = Bounds(_ctx);
            clip = clipped ? clip.Intersect(bounds) : bounds;
            clipped = true;
            // Pushed after the element's own graphic, so a mask clips its children but not itself.
            painter.PushClip(clip);
            pushed = true;
        }
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) PaintNode(painter, children[i], alpha, clipped, clip, worldToPixels);
        if (pushed) painter.PopClip();
    }

    /// <summary>Fills the paint context for one element; false when it has no area on the canvas.</summary>
    private bool SetupContext(RectTransform rt, float alpha, in Matrix4x4 worldToPixels, out Vector2 pivot)
    {
        var r = rt.Rect;
        var m = rt.LocalToWorldMatrix * worldToPixels;
        var bl = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        var tl = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        var tr = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        // Pixel y runs down, so the top-left corner is both the rectangle's origin and the point
        // it turns about.
        pivot = tl;
        var top = tr - tl;
        float w = top.Length(), h = (bl - tl).Length();
        // The angle of the top edge: one running straight down the screen, (0, 10), gives 90
        // degrees.
        float angle = w > 1e-5f ? MathF.Atan2(top.Y, top.X) * Mathf.Rad2Deg : 0f;
        if (MathF.Abs(angle) < 0.01f) angle = 0f;
        // 200 units drawn 100 pixels wide give 0.5. A rectangle without width has no such ratio,
        // so the matrix's x axis supplies the scale.
        float sx = r.Width > 1e-6f ? w / r.Width : new Vector2(m.M11, m.M12).Length();
        float sy = r.Height > 1e-6f ? h / r.Height : new Vector2(m.M21, m.M22).Length();
        _ctx.PixelRect = new Rect(tl.X, tl.Y, w, h);
        _ctx.PixelScale = new Vector2(sx, sy);
        _ctx.Rotation = angle;
        _ctx.Alpha = alpha;
        _ctx.LocalRect = r;
        // Tests scale, not size: a zero-width element with a positive scale still passes.
        return sx > 0f && sy > 0f;
    }

    /// <summary>The element's bounding box in canvas pixels, with its rotation.</summary>
    private static Rect Bounds(UIPaintContext ctx)
    {
        var r = ctx.PixelRect;
        if (ctx.Rotation == 0f) return r;
        float rad = ctx.Rotation * Mathf.Deg2Rad, cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < 4; i++)
        {
            // Visits the corners in turn: (0, 0), (w, 0), (w, h), (0, h). A 100 by 20 rectangle at
            // the origin turned 90 degrees spans (-20, 0) to (0, 100).
            float dx = (i == 1 || i == 2) ? r.Width : 0f, dy = i >= 2 ? r.Height : 0f;
            float x = r.X + dx * cos - dy * sin, y = r.Y + dx * sin + dy * cos;
            x0 = MathF.Min(x0, x); y0 = MathF.Min(y0, y); x1 = MathF.Max(x1, x); y1 = MathF.Max(y1, y);
        }
        return Rect.MinMax(x0, y0, x1, y1);
    }
}
