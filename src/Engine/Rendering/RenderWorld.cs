namespace Engine;

/// <summary>
/// End-of-frame work of the rendering model: particle and trail simulation, then which renderers the main
/// camera sees (raising OnBecameVisible / OnBecameInvisible on the object's behaviours when that changes).
/// </summary>
internal sealed class RenderWorld
{
    private readonly Runtime _runtime;
    private readonly List<Renderer> _renderers = new(128);

    internal RenderWorld(Runtime runtime) => _runtime = runtime;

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

    private void UpdateVisibility()
    {
        var cam = Camera.Main;
        Frustum frustum = cam != null ? new Frustum(cam.ViewProjection) : default;
        for (int i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            if (r.IsDestroyed) continue;
            bool visible = cam != null && r.IsDrawn && (cam.CullingMask & (1 << r.GameObject.Layer)) != 0 && frustum.Intersects(r.Bounds);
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
