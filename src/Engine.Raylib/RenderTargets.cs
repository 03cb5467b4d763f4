using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// GPU render textures for the engine's <see cref="RenderTexture"/>s, made on first use and released once
/// the engine object is gone (what a camera drew into one must survive while anything may still show it).
/// A texture a camera drew into once (a photo, a portrait) is shown from a plain copy: software GL flushes
/// and waits for the frame so far whenever a texture once drawn into is bound, which would be every frame.
/// </summary>
internal sealed class RenderTargets : IDisposable
{
    private sealed class Entry
    {
        public RenderTexture2D Gpu;
        public Texture2D Copy;
        /// <summary>Whether <see cref="Copy"/> holds what was last drawn into <see cref="Gpu"/>.</summary>
        public bool CopyCurrent;
        public int Width, Height;
        public required WeakReference<RenderTexture> Owner;
    }

    private readonly Dictionary<int, Entry> _byId = new();
    private readonly List<int> _dead = new(4);
    private int _frame;

    /// <summary>The render texture to draw into.</summary>
    public RenderTexture2D Get(RenderTexture texture) => EntryFor(texture).Gpu;

    /// <summary>What to sample to show <paramref name="texture"/>.</summary>
    public Texture2D Shown(RenderTexture texture)
    {
        var e = EntryFor(texture);
        return e.CopyCurrent ? e.Copy : e.Gpu.Texture;
    }

    /// <summary>
    /// After a camera drew into <paramref name="texture"/>: one drawing now and then is copied for showing;
    /// one drawn every frame is shown as it is (it is drawn into each frame anyway, and a copy would cost more).
    /// </summary>
    public unsafe void Rendered(RenderTexture texture, bool everyFrame)
    {
        var e = EntryFor(texture);
        e.CopyCurrent = false;
        if (everyFrame) return;
        if (e.Copy.Id == 0)
        {
            var blank = Raylib.GenImageColor(e.Gpu.Texture.Width, e.Gpu.Texture.Height, new Raylib_cs.Color(0, 0, 0, 0));
            e.Copy = Raylib.LoadTextureFromImage(blank);
            Raylib.UnloadImage(blank);
            Raylib.SetTextureFilter(e.Copy, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        }
        var image = Raylib.LoadImageFromTexture(e.Gpu.Texture);
        if (image.Data == null) return;
        if (image.Width == e.Copy.Width && image.Height == e.Copy.Height && image.Format == PixelFormat.UncompressedR8G8B8A8)
        {
            Raylib.UpdateTexture(e.Copy, image.Data);
            e.CopyCurrent = true;
        }
        Raylib.UnloadImage(image);
    }

    private Entry EntryFor(RenderTexture texture)
    {
        if (_byId.TryGetValue(texture.Id, out var e) && e.Width == texture.Width && e.Height == texture.Height)
            return e;
        if (e == null) _byId[texture.Id] = e = new Entry { Owner = new WeakReference<RenderTexture>(texture) };
        else Release(e);
        e.Gpu = Raylib.LoadRenderTexture(Math.Max(1, texture.Width), Math.Max(1, texture.Height));
        e.Width = texture.Width;
        e.Height = texture.Height;
        Raylib.SetTextureFilter(e.Gpu.Texture, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        return e;
    }

    private static void Release(Entry e)
    {
        if (e.Gpu.Id != 0) Raylib.UnloadRenderTexture(e.Gpu);
        if (e.Copy.Id != 0) Raylib.UnloadTexture(e.Copy);
        e.Gpu = default;
        e.Copy = default;
        e.CopyCurrent = false;
    }

    public void EndFrame()
    {
        if (++_frame % 300 != 0 || _byId.Count == 0) return;
        foreach (var kv in _byId)
            if (!kv.Value.Owner.TryGetTarget(out _)) _dead.Add(kv.Key);
        foreach (var id in _dead)
        {
            Release(_byId[id]);
            _byId.Remove(id);
        }
        _dead.Clear();
    }

    public void Dispose()
    {
        foreach (var e in _byId.Values) Release(e);
        _byId.Clear();
    }
}
