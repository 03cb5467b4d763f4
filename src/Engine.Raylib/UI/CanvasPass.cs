using System.Numerics;
using Engine.UI;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Canvases: world-space ones are painted into their own render textures before the cameras draw and then
/// mapped onto quads at their world corners; screen-space-camera ones right after their camera; overlays on
/// top of everything, in sort order.
/// </summary>
internal sealed class CanvasPass : IDisposable
{
    private const int GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlOne = 1, GlFuncAdd = 0x8006;

    private readonly RaylibPainter _painter;
    private readonly List<Canvas> _canvases = new(16);
    private readonly PaintFingerprint _fingerprint = new();
    private readonly Dictionary<Canvas, WorldCanvasTarget> _worldTargets = new(ReferenceEqualityComparer.Instance as IEqualityComparer<Canvas>);
    private readonly List<Canvas> _stale = new(4);
    private readonly Vector3[] _corners = new Vector3[4];
    private readonly PaintedArea _area = new();
    // A margin round the painted part, in canvas pixels, for the texture's smoothing and soft edges.
    private const float AreaMargin = 2f;

    public CanvasPass(RaylibPainter painter) => _painter = painter;

    /// <summary>
    /// Collects the canvases of this frame and paints the world-space ones that a camera sees into their
    /// textures, at the detail their size on screen needs, unless the texture already shows what they would
    /// paint (same fingerprint). Returns how many it painted.
    /// </summary>
    public int PrepareWorldCanvases(List<Camera> cameras)
    {
        int painted = 0;
        CollectDrawOrder();
        for (int i = 0; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            if (c.RenderMode != RenderMode.WorldSpace) continue;
            c.Prepare();
            var size = c.PixelSize;
            c.GetWorldCorners(_corners);
            if (!OnScreen(c, cameras, out float screenW, out float screenH) && _worldTargets.ContainsKey(c)) continue;
            float scale = WorldCanvasDetail.Scale(size.X, size.Y, screenW, screenH);
            int w = Math.Clamp((int)MathF.Ceiling(size.X * scale), 1, 4096), h = Math.Clamp((int)MathF.Ceiling(size.Y * scale), 1, 4096);
            ulong fingerprint = _fingerprint.Of(c, scale);
            if (_worldTargets.TryGetValue(c, out var old) && old.Width == w && old.Height == h && old.Fingerprint == fingerprint) continue;
            var target = Target(c, w, h);
            Raylib.BeginTextureMode(target.Paint);
            painted++;
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
            // Keep the texture's alpha right (and its colour premultiplied) so the quad blends like the canvas would.
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            _painter.Begin(scale, _area);
            c.Paint(_painter);
            _painter.End();
            Raylib.EndBlendMode();
            Raylib.EndTextureMode();
            target.Publish();
            target.Fingerprint = fingerprint;
            target.Part = PaintedPart(size);
        }
        ReleaseUnused();
        return painted;
    }

    /// <summary>
    /// Whether a camera that draws this frame sees the canvas (its corners in <see cref="_corners"/>), and the
    /// largest size it covers on one; a canvas reaching behind a camera counts as huge.
    /// </summary>
    private bool OnScreen(Canvas c, List<Camera> cameras, out float width, out float height)
    {
        width = height = 0f;
        bool seen = false;
        int layer = 1 << c.GameObject.Layer;
        for (int k = 0; k < cameras.Count; k++)
        {
            var cam = cameras[k];
            if ((cam.CullingMask & layer) == 0) continue;
            if (cam.TargetTexture != null && !cam.RenderEveryFrame && !cam.RenderRequested) continue;
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            int behind = 0;
            for (int j = 0; j < 4; j++)
            {
                var p = cam.WorldToScreenPoint(_corners[j]);
                if (p.Z <= cam.NearClip) { behind++; continue; }
                x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y); x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
            }
            if (behind == 4) continue;
            if (behind > 0)
            {
                width = height = float.PositiveInfinity;
                return true;
            }
            if (x1 < 0f || y1 < 0f || x0 > cam.PixelWidth || y0 > cam.PixelHeight) continue;
            seen = true;
            width = MathF.Max(width, x1 - x0);
            height = MathF.Max(height, y1 - y0);
        }
        return seen;
    }

    /// <summary>
    /// Root canvases that are on, by sort order and then creation order (as <see cref="Canvas.CollectDrawOrder"/>),
    /// sorted in place: List.Sort with a comparer makes a delegate on every call, and this runs every frame.
    /// </summary>
    private void CollectDrawOrder()
    {
        _canvases.Clear();
        var list = Runtime.Current.Tracked<Canvas>();
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsActiveAndEnabled || c.Transform is not RectTransform || !DrawnOnItsOwn(c)) continue;
            int at = _canvases.Count;
            while (at > 0 && DrawsAfter(_canvases[at - 1], c)) at--;
            _canvases.Insert(at, c);
        }
    }

    // Outermost canvases, and nested screen canvases that override sorting (their outer canvas leaves them out).
    private static bool DrawnOnItsOwn(Canvas c) => c.IsRootCanvas || (c.IsDrawRoot && c.RenderMode != RenderMode.WorldSpace);

    /// <summary>The camera that draws a screen-space-camera canvas: a nested one goes with its outer canvas.</summary>
    private static Camera? CameraOf(Canvas c) => c.IsRootCanvas ? c.WorldCamera : c.RootCanvas.WorldCamera;

    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder > b.SortingOrder : a.CreationOrder > b.CreationOrder;

    private WorldCanvasTarget Target(Canvas c, int w, int h)
    {
        if (_worldTargets.TryGetValue(c, out var e) && e.Width == w && e.Height == h) return e;
        e?.Dispose();
        var target = new WorldCanvasTarget(w, h);
        _worldTargets[c] = target;
        return target;
    }

    /// <summary>The painted part of a canvas of <paramref name="size"/> pixels, as fractions of it (top-left origin); empty when nothing shows.</summary>
    private Rect PaintedPart(Vector2 size)
    {
        if (_area.IsEmpty || size.X <= 0f || size.Y <= 0f) return default;
        var b = _area.Bounds;
        float x0 = Math.Clamp((b.X - AreaMargin) / size.X, 0f, 1f), y0 = Math.Clamp((b.Y - AreaMargin) / size.Y, 0f, 1f);
        float x1 = Math.Clamp((b.XMax + AreaMargin) / size.X, 0f, 1f), y1 = Math.Clamp((b.YMax + AreaMargin) / size.Y, 0f, 1f);
        return x1 > x0 && y1 > y0 ? Rect.MinMax(x0, y0, x1, y1) : default;
    }

    private void ReleaseUnused()
    {
        if (_worldTargets.Count == 0) return;
        foreach (var kv in _worldTargets)
            if (kv.Key.IsDestroyed) _stale.Add(kv.Key);
        for (int i = 0; i < _stale.Count; i++)
        {
            _worldTargets[_stale[i]].Dispose();
            _worldTargets.Remove(_stale[i]);
        }
        _stale.Clear();
    }

    /// <summary>Maps the world-space canvases onto quads for one camera (inside its 3D pass).</summary>
    public void DrawWorldCanvases(Camera cam)
    {
        bool any = false;
        for (int i = 0; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            if (c.RenderMode != RenderMode.WorldSpace || (cam.CullingMask & (1 << c.GameObject.Layer)) == 0) continue;
            if (!_worldTargets.TryGetValue(c, out var e)) continue;
            // A canvas that painted nothing visible costs no pixels.
            var part = e.Part;
            if (part.Width <= 0f || part.Height <= 0f) continue;
            if (!any)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableBackfaceCulling();
                Rlgl.DisableDepthMask();
                Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
                any = true;
            }
            c.GetWorldCorners(_corners);
            // Corners run bottom-left, top-left, top-right, bottom-right; the texture's rows are stored bottom first.
            // Only the painted part is mapped: a point a fraction (u, v) across from the top-left corner.
            var topLeft = _corners[1];
            var across = _corners[2] - topLeft;
            var down = _corners[0] - topLeft;
            float u0 = part.X, u1 = part.XMax, v0 = part.Y, v1 = part.YMax;
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(e.Shown.Id);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(255, 255, 255, 255);
            Corner(topLeft + across * u0 + down * v1, u0, 1f - v1);
            Corner(topLeft + across * u1 + down * v1, u1, 1f - v1);
            Corner(topLeft + across * u1 + down * v0, u1, 1f - v0);
            Corner(topLeft + across * u0 + down * v0, u0, 1f - v0);
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
        if (!any) return;
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>
    /// Paints the screen-space-camera canvases of <paramref name="cam"/> right after it drew the world, so
    /// cameras drawn later (a 3D character over a menu) stay in front of them.
    /// </summary>
    public void DrawCameraCanvases(Camera cam)
    {
        for (int i = 0; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            if (c.RenderMode == RenderMode.ScreenSpaceCamera && CameraOf(c) == cam && !c.IsDestroyed) Paint(c);
        }
    }

    /// <summary>Paints the overlay canvases (and camera canvases without a camera) over everything.</summary>
    public void DrawScreenCanvases()
    {
        for (int i = 0; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            if (c.RenderMode == RenderMode.WorldSpace || c.IsDestroyed) continue;
            if (c.RenderMode == RenderMode.ScreenSpaceCamera && DrawnByItsCamera(c)) continue;
            Paint(c);
        }
        _canvases.Clear();
    }

    /// <summary>A camera canvas belongs to its camera (and is hidden with it); only one without a camera is an overlay.</summary>
    private static bool DrawnByItsCamera(Canvas c) => CameraOf(c) is { } cam && !cam.IsDestroyed;

    private void Paint(Canvas c)
    {
        _painter.Begin();
        c.Paint(_painter);
        _painter.End();
    }

    public void Dispose()
    {
        foreach (var e in _worldTargets.Values) e.Dispose();
        _worldTargets.Clear();
    }
}
