using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Lets the pointer hit the graphics of the canvas it sits on. Switch it off (Enabled = false) to make the whole
/// canvas ignore the pointer. World-space canvases are hit where the ray from their event camera meets them.
/// </summary>
public sealed class GraphicRaycaster : Behaviour
{
    private int _depth;

    /// <summary>Skips a world-space canvas seen from behind.</summary>
    public bool IgnoreReversedGraphics { get; set; } = true;

    public Canvas Canvas => GetComponent<Canvas>();

    /// <summary>Adds every raycast target of this canvas under <paramref name="screen"/> to <paramref name="results"/> (unsorted).</summary>
    public void Raycast(Vector2 screen, List<RaycastResult> results)
    {
        var canvas = Canvas;
        if (!IsActiveAndEnabled || canvas == null || !canvas.IsActiveAndEnabled || canvas.RectTransform == null || !canvas.IsRootCanvas) return;
        canvas.Prepare(false);
        if (!canvas.ScreenToWorldPoint(screen, out var world, out float distance)) return;
        var cam = canvas.EventCamera;
        if (canvas.RenderMode == RenderMode.WorldSpace && cam != null)
        {
            // Only in front of the camera, and only the face it looks at (the canvas faces against its forward axis).
            if (cam.WorldToViewportPoint(world).Z <= 0f) return;
            if (IgnoreReversedGraphics && Vector3.Dot(canvas.Transform.Forward, cam.ScreenPointToRay(screen).Direction) <= 0f) return;
        }
        _depth = 0;
        Walk(canvas.Transform, canvas, screen, world, distance, true, results);
    }

    private void Walk(Transform t, Canvas canvas, Vector2 screen, Vector3 world, float distance, bool blocks, List<RaycastResult> results)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return;
        var rt = t as RectTransform;
        Graphic graphic = null;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is CanvasGroup g) { if (g.IsActiveAndEnabled) blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts; }
            else if (c is Graphic gr) { if (graphic == null && gr.IsActiveAndEnabled) graphic = gr; }
            else if (c is IClipper cl && cl.ClipsNow && rt != null && !Inside(rt, world)) return;
        }
        if (graphic != null)
        {
            int depth = _depth++;
            if (blocks && graphic.RaycastTarget && rt != null)
            {
                var p = rt.InverseTransformPoint(world);
                if (graphic.Raycast(new Vector2(p.X, p.Y)))
                    results.Add(new RaycastResult(go, graphic, canvas, distance, depth, screen, world));
            }
        }
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i], canvas, screen, world, distance, blocks, results);
    }

    private static bool Inside(RectTransform rt, Vector3 world)
    {
        var p = rt.InverseTransformPoint(world);
        return rt.Rect.Contains(new Vector2(p.X, p.Y));
    }
}
