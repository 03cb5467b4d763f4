using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// GPU render textures for the engine's <see cref="RenderTexture"/>s, made on first use and released once
/// the engine object is gone (what a camera drew into one must survive while anything may still show it).
/// </summary>
internal sealed class RenderTargets : IDisposable
{
    private sealed class Entry
    {
        public RenderTexture2D Gpu;
        public int Width, Height;
        public required WeakReference<RenderTexture> Owner;
    }

    private readonly Dictionary<int, Entry> _byId = new();
    private readonly List<int> _dead = new(4);
    private int _frame;

    public RenderTexture2D Get(RenderTexture texture)
    {
        if (_byId.TryGetValue(texture.Id, out var e) && e.Width == texture.Width && e.Height == texture.Height)
            return e.Gpu;
        if (e == null) _byId[texture.Id] = e = new Entry { Owner = new WeakReference<RenderTexture>(texture) };
        else if (e.Gpu.Id != 0) Raylib.UnloadRenderTexture(e.Gpu);
        e.Gpu = Raylib.LoadRenderTexture(Math.Max(1, texture.Width), Math.Max(1, texture.Height));
        e.Width = texture.Width;
        e.Height = texture.Height;
        Raylib.SetTextureFilter(e.Gpu.Texture, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        return e.Gpu;
    }

    public void EndFrame()
    {
        if (++_frame % 300 != 0 || _byId.Count == 0) return;
        foreach (var kv in _byId)
            if (!kv.Value.Owner.TryGetTarget(out _)) _dead.Add(kv.Key);
        foreach (var id in _dead)
        {
            Raylib.UnloadRenderTexture(_byId[id].Gpu);
            _byId.Remove(id);
        }
        _dead.Clear();
    }

    public void Dispose()
    {
        foreach (var e in _byId.Values) Raylib.UnloadRenderTexture(e.Gpu);
        _byId.Clear();
    }
}
