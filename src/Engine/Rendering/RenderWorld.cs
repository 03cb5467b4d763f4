namespace Engine;

/// <summary>
/// End-of-frame work of the rendering model: particle and trail simulation, then which renderers the main
/// cameras see (raising OnBecameVisible / OnBecameInvisible on the object's behaviours when that changes).
/// </summary>
internal sealed class RenderWorld
{
    private readonly Runtime _runtime;
    private readonly List<Renderer> _renderers = new(128);

    internal RenderWorld(Runtime runtime)
    {
        _runtime = runtime;
        RenderSettings.Reset(); // each runtime starts from the default look, whatever the last one set
    }

    internal void Add(Renderer r) { if (!_renderers.Contains(r)) _renderers.Add(r); }
    internal void Remove(Renderer r) => _renderers.Remove(r);

    internal void EndFrame(float deltaTime, float unscaledDeltaTime)
    {
        var particles = _runtime.Tracked<ParticleSystem>();
        for (int i = 0; i < particles.Count; i++)
        {
            var ps = particles[i];
            if (!ps.IsDestroyed) ps.Simulate(ps.UseUnscaledTime ? unscaledDeltaTime : deltaTime);
        }
        var trails = _runtime.Tracked<TrailRenderer>();
        for (int i = 0; i < trails.Count; i++)
            if (!trails[i].IsDestroyed) trails[i].Tick(_runtime.Clock.Time);
        UpdateVisibility();
    }

    private Frustum[] _frusta = new Frustum[4];
    private int[] _masks = new int[4];

    // Visible means some camera that draws every frame has it inside its view and its culling mask.
    private void UpdateVisibility()
    {
        var cameras = _runtime.Tracked<Camera>();
        int n = 0;
        for (int i = 0; i < cameras.Count; i++)
        {
            var cam = cameras[i];
            if (!cam.IsActiveAndEnabled || !cam.RenderEveryFrame) continue;
            if (n == _frusta.Length) { Array.Resize(ref _frusta, n * 2); Array.Resize(ref _masks, n * 2); }
            _frusta[n] = new Frustum(cam.ViewProjection);
            _masks[n] = cam.CullingMask;
            n++;
        }
        for (int i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            if (r.IsDestroyed) continue;
            bool visible = false;
            if (n > 0 && r.IsDrawn)
            {
                int bit = 1 << r.GameObject.Layer;
                var bounds = r.Bounds;
                for (int c = 0; c < n && !visible; c++)
                    visible = (_masks[c] & bit) != 0 && _frusta[c].Intersects(bounds);
            }
            if (visible == r.IsVisible) continue;
            r.IsVisible = visible;
            var comps = r.GameObject.Components;
            for (int c = 0; c < comps.Count; c++)
            {
                if (comps[c] is not Behaviour b || !b.IsActiveAndEnabled) continue;
                if (visible) _runtime.Guard(b, static x => x.OnBecameVisible());
                else _runtime.Guard(b, static x => x.OnBecameInvisible());
            }
        }
    }
}
