using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// One weight of the font, rasterised at a few sizes. Advances come from its <see cref="GlyphTable"/>, so
/// what is measured for layout is exactly where glyphs are drawn at any size.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    private static readonly int[] AtlasSizes = { 24, 40, 64, GlyphTable.ReferenceSize };
    private readonly Font[] _atlases;

    public GlyphTable Glyphs { get; }

    public FontFace(string path, int[] codepoints, GlyphTable glyphs)
    {
        Glyphs = glyphs;
        _atlases = new Font[AtlasSizes.Length];
        for (int i = 0; i < AtlasSizes.Length; i++)
        {
            var f = Raylib.LoadFontEx(path, AtlasSizes[i], codepoints, codepoints.Length);
            if (f.GlyphCount != codepoints.Length || f.Texture.Id == 0) throw new IOException($"Could not load font {path}.");
            Raylib.GenTextureMipmaps(ref f.Texture);
            Raylib.SetTextureFilter(f.Texture, TextureFilter.Trilinear);
            _atlases[i] = f;
        }
    }

    /// <summary>The smallest atlas at least as big as the text (drawn down-scaled, it stays crisp).</summary>
    public ref readonly Font AtlasFor(float fontSize)
    {
        for (int i = 0; i < _atlases.Length - 1; i++)
            if (AtlasSizes[i] >= fontSize * 0.95f) return ref _atlases[i];
        return ref _atlases[^1];
    }

    /// <summary>Queues one glyph quad; <paramref name="origin"/> is the top-left of the em box.</summary>
    public static void DrawGlyph(in Font font, int glyph, Vector2 origin, float fontSize, float slant, Raylib_cs.Color color)
    {
        var rec = font.Recs[glyph];
        if (rec.Width <= 0 || rec.Height <= 0) return;
        var info = font.Glyphs[glyph];
        float scale = fontSize / font.BaseSize;
        float pad = font.GlyphPadding;
        float x = origin.X + (info.OffsetX - pad) * scale;
        float y = origin.Y + (info.OffsetY - pad) * scale;
        float w = (rec.Width + 2 * pad) * scale, h = (rec.Height + 2 * pad) * scale;
        float tw = font.Texture.Width, th = font.Texture.Height;
        float u0 = (rec.X - pad) / tw, v0 = (rec.Y - pad) / th;
        float u1 = (rec.X + rec.Width + pad) / tw, v1 = (rec.Y + rec.Height + pad) / th;
        // Italic leans the glyph right, more the higher above the baseline area.
        float topShift = slant * (fontSize - (y - origin.Y)) * 0.8f, bottomShift = slant * (fontSize - (y + h - origin.Y)) * 0.8f;

        // A full batch is flushed here, which forgets the texture: set it for every quad.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(font.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(x + topShift, y);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(x + bottomShift, y + h);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(x + w + bottomShift, y + h);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(x + w + topShift, y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void Dispose()
    {
        foreach (var f in _atlases) if (f.Texture.Id != 0) Raylib.UnloadFont(f);
    }
}
