using System.Numerics;

namespace Engine.RaylibHost;

/// <summary>The game's font on the GPU, drawn with the advances its <see cref="GameFontMetrics"/> measure.</summary>
internal sealed class FontLibrary : IDisposable
{
    private const float ItalicSlant = 0.2f;

    private readonly FontFace _regular, _bold;

    public GameFontMetrics Metrics { get; }

    private FontLibrary(GameFontMetrics metrics, FontFace regular, FontFace bold)
    {
        Metrics = metrics;
        _regular = regular;
        _bold = bold;
    }

    /// <summary>Loads the atlases (a window must be open); null when the fonts are missing.</summary>
    public static FontLibrary? Load() => Load(GameFontMetrics.Load());

    /// <summary>Loads the atlases of a face already measured (a window must be open); null when it is missing.</summary>
    public static FontLibrary? Load(GameFontMetrics? metrics)
    {
        if (metrics == null) return null;
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        try
        {
            var r = new FontFace(metrics.RegularPath, metrics.Codepoints, metrics.Regular);
            var b = metrics.BoldPath == metrics.RegularPath ? r : new FontFace(metrics.BoldPath, metrics.Codepoints, metrics.Bold);
            return new FontLibrary(metrics, r, b);
        }
        finally { Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning); }
    }

    /// <summary>Draws one line run; <paramref name="position"/> is the top-left of its line box.</summary>
    public void Draw(ReadOnlySpan<char> text, Vector2 position, float fontSize, Raylib_cs.Color color, bool bold, bool italic)
    {
        if (fontSize <= 0f || color.A == 0) return;
        var face = bold ? _bold : _regular;
        var glyphs = face.Glyphs;
        ref readonly var atlas = ref face.AtlasFor(fontSize);
        float x = position.X;
        float y = position.Y + fontSize * (GameFontMetrics.LineHeightFactor - 1f) * 0.5f;
        float slant = italic ? ItalicSlant : 0f;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = GlyphTable.NextCodepoint(text, ref i);
            if (cp == '\n' || cp == '\r') continue;
            int glyph = glyphs.GlyphIndex(cp);
            // Whole-pixel origins keep small text crisp.
            if (cp != ' ' && cp != '\t') FontFace.DrawGlyph(atlas, glyph, new Vector2(MathF.Round(x), MathF.Round(y)), fontSize, slant, color);
            x += glyphs.Advance(glyph, fontSize);
        }
    }

    public void Dispose()
    {
        _regular.Dispose();
        if (_bold != _regular) _bold.Dispose();
    }
}
