using System.Numerics;

namespace Engine.UI;

/// <summary>Screen-point helpers for UI rectangles (screen pixels from the top-left, y down).</summary>
public static class RectTransformUtility
{
    /// <summary>The screen point in <paramref name="rect"/>'s local space, through its canvas (and that canvas's camera when it has one).</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screen, out Vector2 local) =>
        rect.ScreenPointToLocalPoint(screen, out local);

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screen) => rect.ContainsScreenPoint(screen);

    /// <summary>The world point on <paramref name="rect"/>'s plane under a screen point.</summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screen, out Vector3 world)
    {
        world = default;
        var canvas = rect.Canvas;
        if (canvas == null || !canvas.ScreenToWorldPoint(screen, out var onCanvas)) return false;
        if (canvas.RenderMode != RenderMode.WorldSpace || ReferenceEquals(canvas.Transform, rect)) { world = onCanvas; return true; }
        // The element may sit off the canvas plane (moved or tilted): meet its own plane instead.
        var cam = canvas.EventCamera;
        if (cam == null) return false;
        var plane = PlaneExtensions.FromNormalAndPoint(rect.Forward, rect.Position);
        var ray = cam.ScreenPointToRay(screen);
        if (!plane.Raycast(ray, out var d)) return false;
        world = ray.GetPoint(d);
        return true;
    }
}
