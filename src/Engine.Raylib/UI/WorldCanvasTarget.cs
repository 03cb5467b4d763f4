using Engine.UI;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Where a world canvas is painted and what its quad shows. The quad samples a plain copy, not the render
/// texture: software GL takes binding a texture that has been drawn into as a reason to flush and wait for the
/// frame so far, every frame it is bound; the copy is made once per repaint instead.
/// </summary>
internal sealed class WorldCanvasTarget : IDisposable
{
    public RenderTexture2D Paint { get; }
    public Texture2D Shown { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>What was painted, as <see cref="PaintFingerprint"/> tells it; zero before the first paint.</summary>
    public ulong Fingerprint;
    /// <summary>The part the painting touched, as fractions of the canvas (top-left origin); empty when nothing shows.</summary>
    public Rect Part;

    public WorldCanvasTarget(int width, int height)
    {
        Width = width;
        Height = height;
        Paint = Raylib.LoadRenderTexture(width, height);
        var blank = Raylib.GenImageColor(width, height, new Raylib_cs.Color(0, 0, 0, 0));
        Shown = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(Shown, TextureFilter.Bilinear);
    }

    /// <summary>After painting: the shown copy takes the painted pixels (rows as the render texture keeps them, bottom first).</summary>
    public unsafe void Publish()
    {
        var image = Raylib.LoadImageFromTexture(Paint.Texture);
        if (image.Data == null) return;
        if (image.Width == Width && image.Height == Height && image.Format == PixelFormat.UncompressedR8G8B8A8)
            Raylib.UpdateTexture(Shown, image.Data);
        Raylib.UnloadImage(image);
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(Paint);
        Raylib.UnloadTexture(Shown);
    }
}
