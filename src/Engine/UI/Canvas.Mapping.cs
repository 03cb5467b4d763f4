using System.Numerics;

namespace Engine.UI;

public sealed partial class Canvas
{
    private Matrix4x4 _worldToLocal = Matrix4x4.Identity;
    private int _worldToLocalVersion = -1;

    /// <summary>The camera that hits and projects this canvas (world-space and screen-space-camera canvases).</summary>
    public Camera? EventCamera
    {
        get
        {
            var root = MapRoot;
            if (root != this) return WorldCamera ?? root.EventCamera;
            return RenderMode == RenderMode.ScreenSpaceOverlay ? null : WorldCamera ?? Camera.Main;
        }
    }

    internal Matrix4x4 WorldToCanvasLocal
    {
        get
        {
            if (_worldToLocalVersion != Transform.Version)
            {
                _worldToLocal = Transform.WorldToLocalMatrix;
                _worldToLocalVersion = Transform.Version;
            }
            return _worldToLocal;
        }
    }

    /// <summary>Canvas local units to canvas pixels (top-left origin, y down).</summary>
    internal Matrix4x4 LocalToPixels
    {
        get
        {
            var r = Rt.Rect;
            float s = ScaleFactor;
            return new Matrix4x4(
                s, 0, 0, 0,
                0, -s, 0, 0,
                0, 0, 1, 0,
                -r.XMin * s, r.YMax * s, 0, 1);
        }
    }

    /// <summary>A world point in this canvas's pixels (top-left origin, y down), the space <see cref="Paint"/> draws in.</summary>
    public Vector2 WorldToCanvasPixel(Vector3 world)
    {
        var root = MapRoot;
        if (root != this) return root.WorldToCanvasPixel(world);
        var l = Vector3.Transform(world, WorldToCanvasLocal);
        var r = Rt.Rect;
        float s = ScaleFactor;
        return new Vector2((l.X - r.XMin) * s, (r.YMax - l.Y) * s);
    }

    /// <summary>Where a world point of this canvas shows on screen (pixels, y down).</summary>
    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var root = MapRoot;
        if (root != this) return root.WorldToScreenPoint(world);
        if (RenderMode != RenderMode.WorldSpace) return WorldToCanvasPixel(world);
        var cam = EventCamera;
        if (cam == null) return default;
        var p = cam.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The world point of this canvas's plane under a screen point; false when the pointer misses the plane.</summary>
    public bool ScreenToWorldPoint(Vector2 screen, out Vector3 world) => ScreenToWorldPoint(screen, out world, out _);

    internal bool ScreenToWorldPoint(Vector2 screen, out Vector3 world, out float distance)
    {
        var root = MapRoot;
        if (root != this) return root.ScreenToWorldPoint(screen, out world, out distance);
        var rt = Rt;
        if (RenderMode != RenderMode.WorldSpace)
        {
            var r = rt.Rect;
            float s = ScaleFactor;
            var local = new Vector3(screen.X / s + r.XMin, r.YMax - screen.Y / s, 0f);
            world = rt.TransformPoint(local);
            distance = RenderMode == RenderMode.ScreenSpaceCamera ? PlaneDistance : 0f;
            return true;
        }
        world = default;
        distance = 0f;
        var cam = EventCamera;
        if (cam == null) return false;
        var ray = cam.ScreenPointToRay(screen);
        var plane = PlaneExtensions.FromNormalAndPoint(Transform.Forward, Transform.Position);
        if (!plane.Raycast(ray, out distance)) return false;
        world = ray.GetPoint(distance);
        return true;
    }
}
