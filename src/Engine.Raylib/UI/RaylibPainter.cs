using System.Numerics;
using Engine.UI;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Paints canvases with Raylib's 2D batch: rounded rectangles, textures with uv, fans for radial fills,
/// text in the game's font, and scissor clipping. Works in the pixels of the current target.
/// </summary>
internal sealed class RaylibPainter : IUIPainter
{
    private readonly GpuTextureCache _textures;
    private readonly FontLibrary? _fonts;
    private readonly Stack<Rect> _clips = new(8);
    private bool _rotated;

    public RaylibPainter(GpuTextureCache textures, FontLibrary? fonts)
    {
        _textures = textures;
        _fonts = fonts;
    }

    /// <summary>Target pixels per canvas pixel (below 1 for a world canvas painted at reduced detail).</summary>
    private float _scale = 1f;

    /// <summary>When set, painting notes the part of the canvas it touches there.</summary>
    private PaintedArea? _area;

    /// <summary>
    /// Starts painting a canvas on the current target, <paramref name="scale"/> target pixels to a canvas pixel;
    /// with <paramref name="area"/>, notes there what the painting touches.
    /// </summary>
    public void Begin(float scale = 1f, PaintedArea? area = null)
    {
        _area = area;
        _area?.Reset();
        Rlgl.DrawRenderBatchActive();
        // Fans and rotated quads may wind either way on screen; draw both sides.
        Rlgl.DisableBackfaceCulling();
        _scale = scale;
        if (scale != 1f)
        {
            Rlgl.PushMatrix();
            Rlgl.Scalef(scale, scale, 1f);
        }
    }

    public void End()
    {
        SetRotation(0f, default);
        while (_clips.Count > 0) PopClip();
        Rlgl.DrawRenderBatchActive();
        if (_scale != 1f) Rlgl.PopMatrix();
        _scale = 1f;
        _area = null;
        Rlgl.EnableBackfaceCulling();
    }

    private Rect? Clip => _clips.Count > 0 ? _clips.Peek() : null;

    public void SetRotation(float degrees, Vector2 pivot)
    {
        _area?.SetRotation(degrees, pivot);
        if (_rotated)
        {
            Rlgl.PopMatrix();
            _rotated = false;
        }
        if (degrees == 0f) return;
        Rlgl.PushMatrix();
        Rlgl.Translatef(pivot.X, pivot.Y, 0f);
        Rlgl.Rotatef(degrees, 0f, 0f, 1f);
        Rlgl.Translatef(-pivot.X, -pivot.Y, 0f);
        _rotated = true;
    }

    public void FillRect(Rect rect, Color color, float cornerRadius)
    {
        if (rect.Width <= 0f || rect.Height <= 0f || color.A <= 0f) return;
        _area?.Add(rect, Clip);
        var rl = color.ToRaylib();
        var r = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        float shortSide = MathF.Min(rect.Width, rect.Height);
        float radius = MathF.Min(cornerRadius, shortSide * 0.5f);
        if (radius < 0.5f)
        {
            Raylib.DrawRectangleRec(r, rl);
            return;
        }
        int segments = Math.Clamp((int)(radius * 0.5f), 4, 16);
        Raylib.DrawRectangleRounded(r, radius * 2f / shortSide, segments, rl);
    }

    public void DrawTexture(Texture texture, Rect rect, Rect uv, Color color)
    {
        if (rect.Width <= 0f || rect.Height <= 0f || color.A <= 0f) return;
        _area?.Add(rect, Clip);
        if (!_textures.TryGet(texture, out var gpu, out bool bottomUp))
        {
            FillRect(rect, color, 0f);
            return;
        }
        float w = gpu.Width, h = gpu.Height;
        var source = new Rectangle(uv.X * w, uv.Y * h, uv.Width * w, uv.Height * h);
        if (bottomUp) source = new Rectangle(uv.X * w, (1f - uv.Y - uv.Height) * h, uv.Width * w, -uv.Height * h);
        Raylib.DrawTexturePro(gpu, source, new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), Vector2.Zero, 0f, color.ToRaylib());
    }

    public void FillTriangleFan(ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Texture? texture, Color color)
    {
        if (points.Length < 3 || color.A <= 0f) return;
        _area?.Add(points, Clip);
        uint textureId = Rlgl.GetTextureIdDefault();
        bool textured = false, bottomUp = false;
        if (texture != null && uvs.Length == points.Length && _textures.TryGet(texture, out var gpu, out bottomUp))
        {
            textureId = gpu.Id;
            textured = true;
        }
        var c = color.ToRaylib();
        for (int i = 1; i + 1 < points.Length; i++)
        {
            // A full batch is flushed here, which forgets the texture: set it for every quad.
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(textureId);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            // A fan triangle as a quad with its hub doubled: quads share the textured batch.
            Vertex(points[0], textured ? uvs[0] : default, bottomUp);
            Vertex(points[i], textured ? uvs[i] : default, bottomUp);
            Vertex(points[i + 1], textured ? uvs[i + 1] : default, bottomUp);
            Vertex(points[0], textured ? uvs[0] : default, bottomUp);
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 p, Vector2 uv, bool bottomUp)
    {
        Rlgl.TexCoord2f(uv.X, bottomUp ? 1f - uv.Y : uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, Color color, bool bold, bool italic)
    {
        if (_area != null) NoteText(text, position, fontSize, color, bold, _fonts);
        _fonts?.Draw(text, position, fontSize, color.ToRaylib(), bold, italic);
    }

    /// <summary>A run's line box, with room for a slant and glyphs reaching past their advance.</summary>
    private void NoteText(ReadOnlySpan<char> text, Vector2 position, float fontSize, Color color, bool bold, FontLibrary? library)
    {
        if (fontSize <= 0f || color.A <= 0f || text.IsEmpty) return;
        float width = library != null ? library.Metrics.MeasureWidth(text, fontSize, bold) : text.Length * fontSize;
        float pad = fontSize * 0.35f;
        _area!.Add(new Rect(position.X - pad, position.Y - pad, width + 2f * pad, fontSize * GameFontMetrics.LineHeightFactor + 2f * pad), Clip);
    }

    // Faces other than the shipped one get their atlases on first use, once; one that fails draws as the shipped face.
    private readonly Dictionary<Engine.UI.Font, FontLibrary?> _faces = new();

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, Color color, bool bold, bool italic, Engine.UI.Font font)
    {
        var library = _fonts;
        if (library != null && !ReferenceEquals(font, Engine.UI.Font.Default) && font.RegularFile != GameFontMetrics.RegularFile)
        {
            if (!_faces.TryGetValue(font, out var face))
            {
                var metrics = library.Metrics.ForFont(font);
                face = ReferenceEquals(metrics, library.Metrics) ? null : FontLibrary.Load(metrics as GameFontMetrics);
                _faces[font] = face;
            }
            library = face ?? library;
        }
        if (_area != null) NoteText(text, position, fontSize, color, bold, library);
        library?.Draw(text, position, fontSize, color.ToRaylib(), bold, italic);
    }

    public void PushClip(Rect rect)
    {
        _clips.Push(rect);
        ApplyClip(rect);
    }

    public void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        if (_clips.Count > 0) ApplyClip(_clips.Peek());
        else Raylib.EndScissorMode();
    }

    private void ApplyClip(Rect rect)
    {
        // Scissor works in target pixels, below the scale the painter draws with.
        float s = _scale;
        int x = (int)MathF.Floor(rect.X * s), y = (int)MathF.Floor(rect.Y * s);
        int w = Math.Max(0, (int)MathF.Ceiling(rect.XMax * s) - x), h = Math.Max(0, (int)MathF.Ceiling(rect.YMax * s) - y);
        // Top-left origin; raylib converts for the screen or the render texture being drawn.
        Raylib.BeginScissorMode(x, y, w, h);
    }
}
