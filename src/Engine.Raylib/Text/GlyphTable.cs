using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Which glyph stands for each character and how far it advances, read from the font file on the CPU
/// (no window needed). Glyph indices follow the codepoint list, as in every atlas made from it.
/// </summary>
internal sealed unsafe class GlyphTable
{
    /// <summary>The size advances are measured at: the largest atlas, so rounding stays under a percent.</summary>
    public const int ReferenceSize = 104;

    private readonly float[] _advance; // in ems, per glyph index
    private readonly int[] _lowIndex = new int[0x2200];
    private readonly Dictionary<int, int> _highIndex = new();
    private readonly int _fallback;

    private GlyphTable(float[] advance, int[] codepoints)
    {
        _advance = advance;
        Array.Fill(_lowIndex, -1);
        for (int g = 0; g < codepoints.Length; g++)
        {
            int cp = codepoints[g];
            if (cp >= 0 && cp < _lowIndex.Length) _lowIndex[cp] = g;
            else _highIndex[cp] = g;
        }
        _fallback = Math.Max(0, Index('?'));
    }

    public static GlyphTable Load(string path, int[] codepoints)
    {
        var data = File.ReadAllBytes(path);
        GlyphInfo* glyphs;
        fixed (byte* p = data)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(p, data.Length, ReferenceSize, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) throw new IOException($"Could not read font {path}.");
        try
        {
            var advance = new float[codepoints.Length];
            for (int g = 0; g < codepoints.Length; g++)
            {
                var info = glyphs[g];
                float adv = info.AdvanceX != 0 ? info.AdvanceX : info.Image.Width;
                advance[g] = adv / ReferenceSize;
            }
            return new GlyphTable(advance, codepoints);
        }
        finally { Raylib.UnloadFontData(glyphs, codepoints.Length); }
    }

    private int Index(int codepoint)
    {
        if ((uint)codepoint < (uint)_lowIndex.Length) return _lowIndex[codepoint];
        return _highIndex.TryGetValue(codepoint, out var g) ? g : -1;
    }

    /// <summary>The glyph for a character, or the question mark's when the font lacks it.</summary>
    public int GlyphIndex(int codepoint)
    {
        int g = Index(codepoint);
        return g >= 0 ? g : _fallback;
    }

    /// <summary>Advance of a glyph in pixels at <paramref name="fontSize"/>.</summary>
    public float Advance(int glyph, float fontSize) => _advance[glyph] * fontSize;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        float ems = 0f;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = NextCodepoint(text, ref i);
            if (cp == '\n' || cp == '\r') continue;
            ems += _advance[GlyphIndex(cp)];
        }
        return ems * fontSize;
    }

    /// <summary>Reads the codepoint at <paramref name="i"/>, stepping over a surrogate pair.</summary>
    public static int NextCodepoint(ReadOnlySpan<char> text, ref int i)
    {
        char c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            return char.ConvertToUtf32(c, text[++i]);
        return c;
    }
}
