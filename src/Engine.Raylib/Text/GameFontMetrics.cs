using Engine.UI;

namespace Engine.RaylibHost;

/// <summary>
/// Text measurements of the game's font (regular and bold), read from the font files without a window, so
/// headless runs lay text out as the window draws it.
/// </summary>
public sealed class GameFontMetrics : IFontMetrics
{
    public const string RegularFile = "fonts/Comfortaa-Regular.ttf";
    public const string BoldFile = "fonts/Comfortaa-Bold.ttf";
    /// <summary>Line box height per unit of font size (the glyphs' em box sits centred in it).</summary>
    public const float LineHeightFactor = 1.2f;

    internal GlyphTable Regular { get; }
    internal GlyphTable Bold { get; }
    internal string RegularPath { get; }
    internal string BoldPath { get; }
    internal int[] Codepoints { get; }

    private GameFontMetrics(string regularPath, string boldPath, int[] codepoints)
    {
        RegularPath = regularPath;
        BoldPath = boldPath;
        Codepoints = codepoints;
        Regular = GlyphTable.Load(regularPath, codepoints);
        Bold = boldPath == regularPath ? Regular : GlyphTable.Load(boldPath, codepoints);
    }

    /// <summary>Reads the fonts from the assets folder; null (logged) when they are missing or unreadable.</summary>
    public static GameFontMetrics? Load() => Load(RegularFile, BoldFile);

    /// <summary>Reads one face's files from the assets folder; null (logged) when they are missing or unreadable.</summary>
    public static GameFontMetrics? Load(string regularFile, string boldFile)
    {
        var regular = Resources.FindFile(regularFile);
        var bold = Resources.FindFile(boldFile) ?? regular;
        if (regular == null)
        {
            Log.Warning($"Font {regularFile} not found under {Resources.AssetsRoot}; text falls back to estimated sizes.");
            return null;
        }
        // Raylib warns about glyphs taller than the em (a few symbols); they measure and draw fine.
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        try { return new GameFontMetrics(regular, bold ?? regular, DefaultCodepoints()); }
        catch (IOException e)
        {
            Log.Warning(e.Message);
            return null;
        }
        finally { Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning); }
    }

    /// <summary>Loads the fonts' measurements and makes UI layout use them; false when the fonts are missing.</summary>
    public static bool Install()
    {
        var metrics = Load();
        if (metrics == null) return false;
        TextMetrics.Provider = metrics;
        return true;
    }

    private static int[] DefaultCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2192 });
        return list.ToArray();
    }

    public float LineHeight(float fontSize) => fontSize * LineHeightFactor;

    // Each other face is read once; one that cannot be read measures as the shipped face.
    private readonly Dictionary<Font, IFontMetrics> _faces = new();

    public IFontMetrics ForFont(Font font)
    {
        if (ReferenceEquals(font, Font.Default) || font.RegularFile == RegularFile) return this;
        if (_faces.TryGetValue(font, out var metrics)) return metrics;
        metrics = Load(font.RegularFile, font.BoldFile) ?? (IFontMetrics)this;
        _faces[font] = metrics;
        return metrics;
    }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) =>
        (bold ? Bold : Regular).MeasureWidth(text, fontSize);
}
