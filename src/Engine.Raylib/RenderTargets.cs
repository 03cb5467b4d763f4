using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>GPU render textures for the engine's <see cref="RenderTexture"/>s, made on first use.</summary>
internal sealed class RenderTargets : IDisposable
{
    private readonly Dictionary<int, (RenderTexture2D gpu, int w, int h)> _byId = new();

    public RenderTexture2D Get(RenderTexture texture)
    {
        if (_byId.TryGetValue(texture.Id, out var entry) && entry.w == texture.Width && entry.h == texture.Height)
            return entry.gpu;
        if (entry.gpu.Id != 0) Raylib.UnloadRenderTexture(entry.gpu);
        var gpu = Raylib.LoadRenderTexture(Math.Max(1, texture.Width), Math.Max(1, texture.Height));
        Raylib.SetTextureFilter(gpu.Texture, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        _byId[texture.Id] = (gpu, texture.Width, texture.Height);
        return gpu;
    }

    public bool TryGet(RenderTexture texture, out RenderTexture2D gpu)
    {
        gpu = default;
        if (!_byId.TryGetValue(texture.Id, out var entry)) return false;
        gpu = entry.gpu;
        return true;
    }

    public void Dispose()
    {
        foreach (var e in _byId.Values) Raylib.UnloadRenderTexture(e.gpu);
        _byId.Clear();
    }
}
