using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Draws one frame: cameras with a target texture first, then screen cameras, each in ascending depth and
/// each followed by its screen-space-camera canvases, then the overlay canvases on top.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly Runtime _runtime;
    private readonly List<Camera> _cameras = new(8);
    private readonly RenderTargets _targets = new();
    private readonly MeshPass _meshes;
    private readonly EffectsPass _effects;
    private readonly FontLibrary? _fonts;
    private readonly CanvasPass _canvases;

    public SceneRenderer(Runtime runtime)
    {
        _runtime = runtime;
        _meshes = new MeshPass(runtime, _targets);
        _effects = new EffectsPass(runtime, _meshes.Textures);
        _fonts = FontLibrary.Load();
        // Layout measures with the font that is drawn, so wrapping and fitting match the screen.
        if (_fonts != null) Engine.UI.TextMetrics.Provider = _fonts.Metrics;
        _canvases = new CanvasPass(new RaylibPainter(_meshes.Textures, _fonts));
    }

    /// <summary>What the last <see cref="Draw"/> submitted.</summary>
    public FrameCounts Counts;

    public void Draw()
    {
        _meshes.ResetCounts();
        _meshes.BeginFrame();
        CollectCameras();
        int repaints = _canvases.PrepareWorldCanvases(_cameras);
        int passes = repaints;
        bool screenCleared = false;
        for (int i = 0; i < _cameras.Count; i++)
        {
            var cam = _cameras[i];
            if (cam.TargetTexture == null) continue;
            if (!cam.RenderEveryFrame && !cam.RenderRequested) continue;
            var target = _targets.Get(cam.TargetTexture);
            Raylib.BeginTextureMode(target);
            passes++;
            Clear(cam);
            DrawWorld(cam, cam.TargetTexture.Width, cam.TargetTexture.Height);
            Raylib.EndTextureMode();
            _targets.Rendered(cam.TargetTexture, cam.RenderEveryFrame);
            cam.TargetTexture.MarkRendered();
            cam.ClearRenderRequest();
        }
        for (int i = 0; i < _cameras.Count; i++)
        {
            var cam = _cameras[i];
            if (cam.TargetTexture != null) continue;
            if (!screenCleared && !cam.ClearBackground) GlClear.All(Raylib_cs.Color.Black);
            screenCleared = true;
            if (cam.CullingMask == 0 && !cam.ClearBackground)
            {
                // A camera for canvases only: no depth to clear and no 3D pass. A depth-only clear in the middle
                // of a frame makes software GL finish everything drawn so far before it goes on, a stall of
                // milliseconds per such camera.
                _canvases.DrawCameraCanvases(cam);
                continue;
            }
            Clear(cam);
            DrawWorld(cam, _runtime.ScreenWidth, _runtime.ScreenHeight);
        }
        if (!screenCleared) GlClear.All(Raylib_cs.Color.Black);
        _canvases.DrawScreenCanvases();
        Counts = new FrameCounts { Draws = _meshes.DrawCount, Triangles = _meshes.TriangleCount, CanvasRepaints = repaints, RenderPasses = passes };
        _meshes.EndFrame();
        _targets.EndFrame();
    }

    private void CollectCameras()
    {
        _cameras.Clear();
        var tracked = _runtime.Tracked<Camera>();
        for (int i = 0; i < tracked.Count; i++)
        {
            var c = tracked[i];
            // A one-off render asked for just before the camera was switched off still happens (a last photo).
            if (c.IsDestroyed || (!c.IsActiveAndEnabled && !(c.RenderRequested && c.TargetTexture != null))) continue;
            // Insertion keeps equal depths in creation order.
            int at = _cameras.Count;
            while (at > 0 && _cameras[at - 1].Depth > c.Depth) at--;
            _cameras.Insert(at, c);
        }
    }

    private static void Clear(Camera cam)
    {
        if (cam.ClearBackground)
        {
            GlClear.All(cam.BackgroundColor.ToRaylib());
            return;
        }
        // Keep the colour of earlier cameras; clear depth only.
        Rlgl.DrawRenderBatchActive();
        GlClear.Depth();
    }

    private void DrawWorld(Camera cam, int width, int height)
    {
        float aspect = height <= 0 ? 1f : (float)width / height;
        var view = cam.ViewMatrix;
        var projection = cam.ProjectionMatrix(aspect);
        var viewProjection = view * projection;
        MeshPass.Begin3D(view, projection);
        _meshes.Draw(cam, view, viewProjection);
        _canvases.DrawWorldCanvases(cam);
        _effects.Draw(cam, viewProjection);
        MeshPass.End3D();
        _canvases.DrawCameraCanvases(cam);
    }

    public void Dispose()
    {
        _canvases.Dispose();
        if (_fonts != null && Engine.UI.TextMetrics.Provider == _fonts.Metrics) Engine.UI.TextMetrics.Provider = null;
        _fonts?.Dispose();
        _meshes.Dispose();
        _targets.Dispose();
    }
}
