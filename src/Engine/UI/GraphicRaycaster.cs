using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Lets the pointer hit the graphics of the canvas it sits on. Switch it off (Enabled = false) to make that
/// canvas ignore the pointer. A nested canvas without a raycaster of its own follows the one above it.
/// World-space canvases are hit where the ray from their event camera meets them.
/// </summary>
public sealed class GraphicRaycaster : Behaviour
{
    /// <summary>Skips a world-space canvas seen from behind.</summary>
    public bool IgnoreReversedGraphics { get; set; } = true;

    public Canvas? Canvas => GetComponent<Canvas>();

    /// <summary>Adds the raycast targets under <paramref name="screen"/> of the canvas this sits on to <paramref name="results"/> (unsorted).</summary>
    public void Raycast(Vector2 screen, List<RaycastResult> results)
    {
        var canvas = Canvas;
        if (canvas != null && canvas.IsDrawRoot) RaycastCanvas(canvas, screen, results);
    }

    /// <summary>Hits of one canvas drawn on its own, honouring the raycasters on it and on canvases nested in it.</summary>
    internal static void RaycastCanvas(Canvas canvas, Vector2 screen, List<RaycastResult> results)
    {
        if (!canvas.IsActiveAndEnabled || canvas.RectTransform == null) return;
        var root = canvas.MapRoot;
        if (root.RectTransform == null) return;
        bool on = RaycasterOn(canvas.Transform);
        if (!on && !AnyRaycasterBelow(canvas.Transform)) return;
        canvas.Prepare(false);
        if (!root.ScreenToWorldPoint(screen, out var world, out float distance)) return;
        var cam = root.EventCamera;
        if (root.RenderMode == RenderMode.WorldSpace && cam != null)
        {
            // Only in front of the camera, and only the face it looks at (the canvas faces against its forward axis).
            if (cam.WorldToViewportPoint(world).Z <= 0f) return;
            var own = FirstRaycaster(canvas.GameObject) ?? FirstRaycaster(root.GameObject);
            bool ignoreReversed = own?.IgnoreReversedGraphics ?? true;
            if (ignoreReversed && Vector3.Dot(root.Transform.Forward, cam.ScreenPointToRay(screen).Direction) <= 0f) return;
        }
        bool blocks = canvas.Transform.Parent == null || GroupsAboveBlock(canvas.Transform.Parent);
        int depth = 0;
        Walk(canvas.Transform, canvas, screen, world, distance, blocks, on, results, ref depth);
    }

    private static void Walk(Transform t, Canvas drawRoot, Vector2 screen, Vector3 world, float distance, bool blocks, bool on,
        List<RaycastResult> results, ref int depth)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return;
        var rt = t as RectTransform;
        Graphic? graphic = null;
        var comps = go.Components;
        bool sawRaycaster = false, raycasterOn = false;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is CanvasGroup g) { if (g.IsActiveAndEnabled) blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts; }
            else if (c is Graphic gr) { if (graphic == null && gr.IsActiveAndEnabled) graphic = gr; }
            else if (c is IClipper cl && cl.ClipsNow && rt != null && !Inside(rt, world)) return;
            else if (c is GraphicRaycaster r) { sawRaycaster = true; raycasterOn |= r.IsActiveAndEnabled; }
            else if (c is Canvas nested && !ReferenceEquals(nested, drawRoot) && nested.OverrideSorting && nested.IsActiveAndEnabled) return; // hit on its own
        }
        if (sawRaycaster && go.GetComponent<Canvas>() != null) on = raycasterOn;
        if (graphic != null)
        {
            int d = depth++;
            if (on && blocks && graphic.RaycastTarget && rt != null && ToLocal(rt, world, out var p))
            {
                if (graphic.Raycast(new Vector2(p.X, p.Y)))
                    results.Add(new RaycastResult(go, graphic, drawRoot, distance, d, screen, world));
            }
        }
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i], drawRoot, screen, world, distance, blocks, on, results, ref depth);
    }

    private static GraphicRaycaster? FirstRaycaster(GameObject go) => go.GetComponent<GraphicRaycaster>();

    /// <summary>The raycaster state that applies at <paramref name="t"/>: that of the nearest canvas at or above it that has one.</summary>
    private static bool RaycasterOn(Transform? t)
    {
        for (; t != null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            bool saw = false, on = false;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is GraphicRaycaster r) { saw = true; on |= r.IsActiveAndEnabled; }
            if (saw && t.GameObject.GetComponent<Canvas>() != null) return on;
        }
        return false;
    }

    private static bool AnyRaycasterBelow(Transform t)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            var r = child.GameObject.GetComponent<GraphicRaycaster>();
            if (r != null && r.IsActiveAndEnabled) return true;
            if (AnyRaycasterBelow(child)) return true;
        }
        return false;
    }

    private static bool GroupsAboveBlock(Transform? t)
    {
        for (; t != null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not CanvasGroup g || !g.IsActiveAndEnabled) continue;
                if (!g.BlocksRaycasts) return false;
                if (g.IgnoreParentGroups) return true;
            }
        }
        return true;
    }

    private static bool Inside(RectTransform rt, Vector3 world) => ToLocal(rt, world, out var p) && rt.Rect.Contains(new Vector2(p.X, p.Y));

    /// <summary>
    /// The point in the element's own space. An element scaled to nothing (a button waiting at scale 0 to pop in)
    /// has no such point: it covers no pixel, so it must not be hit. Mapping through a fallback matrix instead
    /// would hit it across a band of the screen where it is not drawn.
    /// </summary>
    private static bool ToLocal(RectTransform rt, Vector3 world, out Vector3 local)
    {
        local = default;
        var m = rt.LocalToWorldMatrix;
        if (!Matrix4x4.Invert(m, out var toLocal))
        {
            // Flat in depth only (a z scale of 0) is still drawn: stand the depth axis up and map through that.
            var x = new Vector3(m.M11, m.M12, m.M13);
            var y = new Vector3(m.M21, m.M22, m.M23);
            var z = Vector3.Cross(x, y);
            if (z.LengthSquared() < 1e-20f) return false;
            m.M31 = z.X; m.M32 = z.Y; m.M33 = z.Z;
            if (!Matrix4x4.Invert(m, out toLocal)) return false;
        }
        local = Vector3.Transform(world, toLocal);
        return true;
    }
}
