using System.Numerics;
using Engine.UI;

namespace Engine.RaylibHost;

/// <summary>
/// The game's font (regular and bold) for drawing and for layout: installed as the UI's text metrics
/// so text is laid out with the advances it is drawn with.
/// </summary>
internal sealed class FontLibrary : IFontMetrics, IDisposable
{
    public const string RegularFile = "fonts/Comfortaa-Regular.ttf";
    public const string BoldFile = "fonts/Comfortaa-Bold.ttf";
    /// <summary>Line box height per unit of font size (the glyphs' em box sits centred in it).</summary>
    public const float LineHeightFactor = 1.2f;
    private const float ItalicSlant = 0.2f;

    private readonly FontFace _regular, _bold;

    private FontLibrary(FontFace regular, FontFace bold)
    {
        _regular = regular;
        _bold = bold;
    }

    /// <summary>Loads the fonts from the assets folder; null (logged) when they are missing.</summary>
    public static FontLibrary Load()
    {
        var regular = Resources.FindFile(RegularFile);
        var bold = Resources.FindFile(BoldFile) ?? regular;
        if (regular == null)
        {
            Log.Warning($"Font {RegularFile} not found under {Resources.AssetsRoot}; text will not be drawn.");
            return null;
        }
        var codepoints = Codepoints();
        // Raylib warns about glyphs taller than the em (a few symbols); they draw fine.
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        try
        {
            var r = new FontFace(regular, codepoints);
            var b = bold == regular ? r : new FontFace(bold, codepoints);
            return new FontLibrary(r, b);
        }
        finally { Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning); }
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2192 });
        return list.ToArray();
    }

    public float LineHeight(float fontSize) => fontSize * LineHeightFactor;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) =>
        (bold ? _bold : _regular).MeasureWidth(text, fontSize);

    /// <summary>Draws one line run; <paramref name="position"/> is the top-left of its line box.</summary>
    public void Draw(ReadOnlySpan<char> text, Vector2 position, float fontSize, Raylib_cs.Color color, bool bold, bool italic)
    {
        if (fontSize <= 0f || color.A == 0) return;
        var face = bold ? _bold : _regular;
        ref readonly var atlas = ref face.AtlasFor(fontSize);
        float x = position.X;
        float y = position.Y + fontSize * (LineHeightFactor - 1f) * 0.5f;
        float slant = italic ? ItalicSlant : 0f;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = FontFace.NextCodepoint(text, ref i);
            if (cp == '\n' || cp == '\r') continue;
            int glyph = face.GlyphIndex(cp);
            if (cp != ' ' && cp != '\t') FontFace.DrawGlyph(atlas, glyph, new Vector2(MathF.Round(x), MathF.Round(y)), fontSize, slant, color);
            x += face.Advance(glyph, fontSize);
        }
    }

    public void Dispose()
    {
        _regular.Dispose();
        if (_bold != _regular) _bold.Dispose();
    }
}
