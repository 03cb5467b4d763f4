using System.Numerics;
using System.Text;

namespace Engine.UI;

/// <summary>
/// A label: plain or rich text, aligned in its rectangle, wrapped at its width, optionally shrunk or grown to
/// fit. The layout is cached until the text, its settings, its rectangle or the font metrics change.
/// </summary>
public sealed class Text : Graphic
{
    private string _value = "";
    private readonly List<RichTextSpan> _spans = new(2);
    private readonly StringBuilder _scratch = new();
    private readonly TextLayout _layout = new();
    private readonly TextLayout _measure = new();
    private string _plain = "";
    private string? _parsedValue;
    private bool _parsedRich;
    private int _parseVersion;
    private LayoutKey _layoutKey;
    private bool _layoutValid;
    private LayoutKey _measureKey;
    private bool _measureValid;

    private readonly record struct LayoutKey(int Parse, float Size, float Width, float Height, bool Wrap, bool Auto, float Min, float Max,
        float Spacing, bool Bold, TextAnchor Alignment, int Metrics, Font Font);

    /// <summary>The text, rich-text tags included; setting the same text again keeps the cached layout.</summary>
    public string Value { get => _value; set { value ??= ""; if (!string.Equals(value, _value, StringComparison.Ordinal)) _value = value; } }
    /// <summary>Size in canvas units (the base size when auto-sizing is off).</summary>
    public float FontSize { get; set; } = 36f;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    /// <summary>Wraps lines at the rectangle's width; off lets lines run past it.</summary>
    public bool Wrap { get; set; } = true;
    public bool AutoSize { get; set; }
    public float MinSize { get; set; } = 10f;
    public float MaxSize { get; set; } = 40f;
    public float LineSpacing { get; set; } = 1f;
    public bool Bold { get; set; }
    public bool Italic { get; set; }
    public bool RichText { get; set; } = true;
    /// <summary>Thickness of a rim drawn around every glyph, in canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }
    /// <summary>Colour of the rim; its alpha is multiplied by the text's own, so the rim fades with the words.</summary>
    public Color OutlineColor { get; set; } = new(0f, 0f, 0f, 1f);

    /// <summary>The face the text is drawn and measured in.</summary>
    public Font Font { get => _font; set => _font = value ?? Font.Default; }
    private Font _font = Font.Default;
    /// <summary>An optional look laid over the text: its tint, and its rim in place of the text's own outline.</summary>
    public FontMaterial? FontMaterial { get; set; }

    /// <summary>Drops every cached parse, layout and measure, so the next read builds them afresh.</summary>
    public void SetAllDirty()
    {
        _parsedValue = null;
        _layoutValid = false;
        _measureValid = false;
    }

    /// <summary>The text without its tags.</summary>
    public string PlainText { get { Parse(); return _plain; } }

    /// <summary>The layout in the current rectangle.</summary>
    public TextLayout Layout { get { EnsureLayout(); return _layout; } }

    /// <summary>How many times the layout has been built: a cached text reads the same count frame after frame.</summary>
    public int LayoutBuilds { get; private set; }

    /// <summary>The size drawn: <see cref="FontSize"/>, or the fitted size when auto-sizing.</summary>
    public float ResolvedFontSize => Layout.FontSize;

    public int LineCount => Layout.Lines.Count;

    /// <summary>Width of the longest line without wrapping.</summary>
    public override float PreferredWidth
    {
        get { EnsureMeasure(float.PositiveInfinity, false); return _measure.MaxLineWidth; }
    }

    /// <summary>Height at the current width.</summary>
    public override float PreferredHeight
    {
        get { EnsureMeasure(RectTransform?.Rect.Width ?? float.PositiveInfinity, Wrap); return _measure.Height; }
    }

    private void Parse()
    {
        if (ReferenceEquals(_parsedValue, _value) && _parsedRich == RichText) return;
        _plain = Engine.UI.RichText.Parse(_value, RichText, _spans, _scratch);
        _parsedValue = _value;
        _parsedRich = RichText;
        _parseVersion++;
    }

    // The default face skips the look-up, so most texts measure exactly as before fonts could change.
    private IFontMetrics Metrics => ReferenceEquals(_font, Font.Default) ? TextMetrics.Provider : TextMetrics.Provider.ForFont(_font);

    private void EnsureLayout()
    {
        Parse();
        var rect = RectTransform?.Rect ?? default;
        var key = new LayoutKey(_parseVersion, FontSize, rect.Width, rect.Height, Wrap, AutoSize, MinSize, MaxSize, LineSpacing, Bold, Alignment, TextMetrics.Version, _font);
        if (_layoutValid && key == _layoutKey) return;
        _layout.Build(_plain, _spans, FontSize, rect.Width, rect.Height, Wrap, LineSpacing, Bold, Alignment, AutoSize, MinSize, MaxSize, Metrics);
        _layoutKey = key;
        _layoutValid = true;
        LayoutBuilds++;
    }

    private void EnsureMeasure(float width, bool wrap)
    {
        Parse();
        var key = new LayoutKey(_parseVersion, FontSize, width, 0f, wrap, false, 0f, 0f, LineSpacing, Bold, TextAnchor.UpperLeft, TextMetrics.Version, _font);
        if (_measureValid && key == _measureKey) return;
        _measure.Build(_plain, _spans, FontSize, width, wrap, LineSpacing, Bold, Metrics);
        _measureKey = key;
        _measureValid = true;
    }

    protected internal override void OnPaint(UIPaintContext ctx)
    {
        var material = FontMaterial;
        var baseColor = ctx.Final(material == null ? DrawColor : DrawColor * material.Tint);
        if (baseColor.A <= 0f) return;
        var layout = Layout;
        var rect = ctx.LocalRect;
        var runs = layout.Runs;
        var text = layout.Text;
        float outlineWidth = material is { HasOutline: true } ? material.OutlineWidth : OutlineWidth;
        var outlineColor = material is { HasOutline: true } ? material.OutlineColor : OutlineColor;
        if (outlineWidth > 0f && outlineColor.A > 0f) PaintOutline(ctx, layout, rect, baseColor.A, outlineWidth, outlineColor);
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var span = _spans[run.SpanIndex];
            var color = baseColor;
            if (span.HasColor)
            {
                var tint = TintColor;
                color = new Color(span.Color.R * tint.R, span.Color.G * tint.G, span.Color.B * tint.B, span.Color.A * baseColor.A);
            }
            var pos = ctx.LocalToPixel(new Vector2(rect.XMin + run.X, rect.YMax - run.Y));
            ctx.Painter.DrawText(text.AsSpan(run.Start, run.Length), pos, run.Size * ctx.PixelScale.Y, color, Bold || span.Bold, Italic || span.Italic, _font);
        }
    }

    // Eight copies around each run, under the fill: a rim that reads on any background.
    private static readonly Vector2[] OutlineDirections =
    {
        new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    };

    private void PaintOutline(UIPaintContext ctx, TextLayout layout, Rect rect, float alpha, float width, Color color)
    {
        var rim = ctx.Final(color);
        rim = new Color(rim.R, rim.G, rim.B, color.A * alpha);
        var offset = new Vector2(width * ctx.PixelScale.X, width * ctx.PixelScale.Y);
        var runs = layout.Runs;
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var span = _spans[run.SpanIndex];
            var pos = ctx.LocalToPixel(new Vector2(rect.XMin + run.X, rect.YMax - run.Y));
            float size = run.Size * ctx.PixelScale.Y;
            bool bold = Bold || span.Bold, italic = Italic || span.Italic;
            foreach (var d in OutlineDirections)
                ctx.Painter.DrawText(layout.Text.AsSpan(run.Start, run.Length), pos + d * offset, size, rim, bold, italic, _font);
        }
    }
}
