/*
 * Turns engine textures into Raylib textures on demand. TryGet passes render textures on to the
 * shared RenderTargets and looks up others by id, uploading when the version differs from the one
 * last seen. EndFrame advances the frame counter that TryGet stamps on entries, and from time to
 * time unloads those left unused. The cache owns the textures it uploads, and Dispose releases
 * them; render textures are not its to free.
 */
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// GPU copies of the engine's pictures (pixels in memory or asset files), keyed by texture id and version;
/// render textures come from <see cref="RenderTargets"/>.
/// </summary>
internal sealed unsafe class GpuTextureCache : IDisposable
{
    private const int EvictAfterFrames = 600;

    private sealed class Entry
    {
        public Texture2D Gpu;
        /// <summary>
        /// Starts at a value a texture's version is not expected to have, so the first lookup
        /// uploads.
        /// </summary>
        public int Version = int.MinValue;
        public int LastUsed;
        public bool Failed;
    }

    private readonly Dictionary<int, Entry> _entries = new();
    private readonly RenderTargets _targets;
    private int _frame;

    public GpuTextureCache(RenderTargets targets) => _targets = targets;

    /// <summary>The GPU texture for <paramref name="texture"/>; <paramref name="bottomUp"/> tells rows are stored bottom first.</summary>
    public bool TryGet(Texture texture, out Texture2D gpu, out bool bottomUp)
    {
        bottomUp = false;
        gpu = default;
        if (texture == null) return false;
        if (texture is RenderTexture rt)
        {
            // Rendered images have their first row at the bottom, so callers must flip them when
            // sampling.
            bottomUp = true;
            gpu = _targets.Shown(rt);
            return gpu.Id != 0;
        }
        if (!_entries.TryGetValue(texture.Id, out var e)) _entries[texture.Id] = e = new Entry();
        e.LastUsed = _frame;
        if (e.Version != texture.Version)
        {
            // Recorded before the upload, so a failed one is not retried, nor its warning
            // repeated, each frame until the version changes.
            e.Version = texture.Version;
            e.Failed = !Upload(texture, e);
        }
        gpu = e.Gpu;
        return !e.Failed;
    }

    private static bool Upload(Texture texture, Entry e)
    {
        var pixels = texture.Pixels;
        // Pixels are used only if they hold exactly 4 bytes for each texel, as 64x64 needs 16384;
        // otherwise the file path is tried.
        if (pixels != null && texture.Width > 0 && texture.Height > 0 && pixels.Length == texture.Width * texture.Height * 4)
        {
            fixed (byte* p = pixels)
            {
                // Same size: the existing texture is overwritten, keeping its id, filter and wrap
                // settings.
                if (e.Gpu.Id != 0 && e.Gpu.Width == texture.Width && e.Gpu.Height == texture.Height)
                {
                    Raylib.UpdateTexture(e.Gpu, p);
                    // The update writes only the full-size level, so the smaller ones must be
                    // rebuilt or distant views would show the old picture.
                    if (texture.Smooth && e.Gpu.Mipmaps > 1) Raylib.GenTextureMipmaps(ref e.Gpu);
                    return true;
                }
                Unload(e);
                // The image borrows the pinned array and must not be unloaded; it is only needed
                // until the load call returns.
                var image = new Image { Data = p, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                e.Gpu = Raylib.LoadTextureFromImage(image);
            }
        }
        else if (!string.IsNullOrEmpty(texture.FilePath))
        {
            Unload(e);
            var path = Path.IsPathRooted(texture.FilePath) ? texture.FilePath : Resources.FindFile(texture.FilePath);
            if (path == null || !File.Exists(path))
            {
                Log.Warning($"Picture not found: {texture.FilePath}");
                return false;
            }
            e.Gpu = Raylib.LoadTexture(path);
        }
        else return false;
        if (e.Gpu.Id == 0) return false;
        if (texture.Smooth)
        {
            Raylib.GenTextureMipmaps(ref e.Gpu);
            Raylib.SetTextureFilter(e.Gpu, TextureFilter.Trilinear);
        }
        else Raylib.SetTextureFilter(e.Gpu, TextureFilter.Point);
        Raylib.SetTextureWrap(e.Gpu, TextureWrap.Clamp);
        return true;
    }

    public void EndFrame()
    {
        _frame++;
        // Sweeps every 120 frames, so an idle texture goes after 600 to 719 frames: one last used
        // at frame 50 survives the sweep at 600 and is released at 720.
        if (_frame % 120 != 0) return;
        foreach (var kv in _entries)
        {
            if (_frame - kv.Value.LastUsed < EvictAfterFrames) continue;
            Unload(kv.Value);
            // Removing the current key while enumerating is allowed by .NET's Dictionary; adding
            // one here would not be.
            _entries.Remove(kv.Key);
        }
    }

    private static void Unload(Entry e)
    {
        if (e.Gpu.Id != 0) Raylib.UnloadTexture(e.Gpu);
        // Clearing the handle keeps a second Unload from freeing the same id again.
        e.Gpu = default;
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) Unload(e);
        _entries.Clear();
    }
}
