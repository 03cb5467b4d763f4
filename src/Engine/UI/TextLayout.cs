using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// Breaks styled text into lines and places them in a rectangle: words wrap at spaces, a word wider than
/// the line breaks between characters, runs of different sizes share the bottom of their line. Buffers are
/// kept between builds.
/// </summary>
public sealed class TextLayout
{
    private readonly List<TextRun> _runs = new(8);
    private readonly List<TextLine> _lines = new(4);
    private IReadOnlyList<RichTextSpan>? _spans;

    public string Text { get; private set; } = "";
    public IReadOnlyList<RichTextSpan>? Spans => _spans;
    public IReadOnlyList<TextRun> Runs => _runs;
    public IReadOnlyList<TextLine> Lines => _lines;
    /// <summary>Font size the text was laid out at (the fitted one when auto-sizing).</summary>
    public float FontSize { get; private set; }
    public float Height { get; private set; }
    public float MaxLineWidth { get; private set; }
    /// <summary>A word was too long for a line and had to be split between characters.</summary>
    public bool SplitWord { get; private set; }

    /// <summary>Lays out at one size without placing it in a rectangle (top-left, left-aligned).</summary>
    public void Build(string text, IReadOnlyList<RichTextSpan> spans, float fontSize, float width, bool wrap, float lineSpacing, bool bold, IFontMetrics metrics)
    {
        Text = text ?? "";
        _spans = spans;
        FontSize = fontSize;
        Break(fontSize, fontSize > 0 ? 1f : 0f, width, wrap, lineSpacing, bold, metrics);
    }

    /// <summary>
    /// Lays out and aligns in a <paramref name="width"/> x <paramref name="height"/> box. With auto-size the largest
    /// whole size in [min, max] that fits is used (min when none fits); size tags scale along.
    /// </summary>
    public void Build(string text, IReadOnlyList<RichTextSpan> spans, float fontSize, float width, float height, bool wrap,
        float lineSpacing, bool bold, TextAnchor alignment, bool autoSize, float minSize, float maxSize, IFontMetrics metrics)
    {
        Text = text ?? "";
        _spans = spans;
        float size = fontSize;
        if (autoSize)
        {
            int lo = Math.Max(1, (int)MathF.Ceiling(MathF.Min(minSize, maxSize)));
            int hi = Math.Max(lo, (int)MathF.Floor(MathF.Max(minSize, maxSize)));
            int best = lo;
            while (lo <= hi)
            {
                int mid = (lo + hi) / 2;
                Break(mid, fontSize > 0 ? mid / fontSize : 1f, width, wrap, lineSpacing, bold, metrics);
                if (!SplitWord && MaxLineWidth <= width + 0.01f && Height <= height + 0.01f) { best = mid; lo = mid + 1; }
                else hi = mid - 1;
            }
            size = best;
        }
        FontSize = size;
        Break(size, fontSize > 0 ? size / fontSize : 1f, width, wrap, lineSpacing, bold, metrics);
        Align(width, height, alignment);
    }

    private void Align(float width, float height, TextAnchor alignment)
    {
        float hx = alignment.HorizontalFraction(), vy = alignment.VerticalFraction();
        float dy = (height - Height) * vy;
        var runs = CollectionsMarshal.AsSpan(_runs);
        for (int li = 0; li < _lines.Count; li++)
        {
            var line = _lines[li];
            float dx = (width - line.Width) * hx;
            for (int r = line.FirstRun; r < line.FirstRun + line.RunCount; r++)
                runs[r] = runs[r] with { X = runs[r].X + dx, Y = runs[r].Y + dy };
            _lines[li] = line with { Top = line.Top + dy };
        }
    }

    private void Break(float baseSize, float scale, float width, bool wrap, float lineSpacing, bool bold, IFontMetrics metrics)
    {
        _runs.Clear();
        _lines.Clear();
        Height = 0f;
        MaxLineWidth = 0f;
        SplitWord = false;
        var text = Text;
        if (lineSpacing <= 0f) lineSpacing = 1f;
        float lineX = 0f, pendingSpace = 0f;
        int lineFirstRun = 0;
        float top = 0f;
        bool lineHasWord = false;
        int lineIndex = 0;
        float maxWidth = wrap ? MathF.Max(width, 0f) : float.PositiveInfinity;

        void EndLine(ref float lx, ref float pend, ref float topY, ref bool hasWord, ref int first, ref int lineNo)
        {
            float box = 0f;
            for (int r = first; r < _runs.Count; r++) box = MathF.Max(box, metrics.LineHeight(_runs[r].Size));
            if (box == 0f) box = metrics.LineHeight(baseSize);
            var runs = CollectionsMarshal.AsSpan(_runs);
            for (int r = first; r < runs.Length; r++) runs[r] = runs[r] with { Y = topY + box - metrics.LineHeight(runs[r].Size) };
            _lines.Add(new TextLine(first, _runs.Count - first, lx, topY, box));
            MaxLineWidth = MathF.Max(MaxLineWidth, lx);
            Height = topY + box;
            topY += box * lineSpacing;
            lx = 0f; pend = 0f; hasWord = false; first = _runs.Count; lineNo++;
        }

        int si = 0;
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '\n')
            {
                EndLine(ref lineX, ref pendingSpace, ref top, ref lineHasWord, ref lineFirstRun, ref lineIndex);
                i++;
                continue;
            }
            int spanEnd = Segment(i, text.Length, ref si, out var span);
            float size = span.ResolveSize(baseSize, scale);
            bool b = bold || span.Bold;
            if (c == ' ' || c == '\t')
            {
                int j = i;
                while (j < spanEnd && (text[j] == ' ' || text[j] == '\t')) j++;
                pendingSpace += metrics.MeasureWidth(text.AsSpan(i, j - i), size, b);
                i = j;
                continue;
            }
            // A word: non-space characters, possibly across spans.
            int wordEnd = i;
            while (wordEnd < text.Length && text[wordEnd] != ' ' && text[wordEnd] != '\t' && text[wordEnd] != '\n') wordEnd++;
            float wordWidth = MeasureRange(i, wordEnd, si, baseSize, scale, bold, metrics);
            if (lineHasWord && lineX + pendingSpace + wordWidth > maxWidth + 0.01f)
            {
                EndLine(ref lineX, ref pendingSpace, ref top, ref lineHasWord, ref lineFirstRun, ref lineIndex);
            }
            lineX += pendingSpace;
            pendingSpace = 0f;
            if (wordWidth <= maxWidth + 0.01f)
            {
                PlaceRange(i, wordEnd, ref si, baseSize, scale, bold, metrics, ref lineX, lineIndex);
                lineHasWord = true;
            }
            else
            {
                // Too long for any line: break it between characters.
                SplitWord = true;
                int k = i;
                while (k < wordEnd)
                {
                    Segment(k, k + 1, ref si, out var sp);
                    float cw = metrics.MeasureWidth(text.AsSpan(k, 1), sp.ResolveSize(baseSize, scale), bold || sp.Bold);
                    if (lineHasWord && lineX + cw > maxWidth + 0.01f)
                        EndLine(ref lineX, ref pendingSpace, ref top, ref lineHasWord, ref lineFirstRun, ref lineIndex);
                    PlaceRange(k, k + 1, ref si, baseSize, scale, bold, metrics, ref lineX, lineIndex);
                    lineHasWord = true;
                    k++;
                }
            }
            i = wordEnd;
        }
        EndLine(ref lineX, ref pendingSpace, ref top, ref lineHasWord, ref lineFirstRun, ref lineIndex);
    }

    /// <summary>Moves <paramref name="si"/> to the span holding index <paramref name="i"/>; returns where that span's stretch of [i, to) ends.</summary>
    private int Segment(int i, int to, ref int si, out RichTextSpan span)
    {
        int spanCount = _spans?.Count ?? 0;
        if (_spans == null || spanCount == 0) { span = default; return to; }
        while (si < spanCount - 1 && i >= _spans[si].Start + _spans[si].Length) si++;
        span = _spans[si];
        int end = Math.Min(to, span.Start + span.Length);
        return end <= i ? to : end;
    }

    private float MeasureRange(int from, int to, int si, float baseSize, float scale, bool bold, IFontMetrics metrics)
    {
        float w = 0f;
        for (int i = from; i < to;)
        {
            int end = Segment(i, to, ref si, out var sp);
            w += metrics.MeasureWidth(Text.AsSpan(i, end - i), sp.ResolveSize(baseSize, scale), bold || sp.Bold);
            i = end;
        }
        return w;
    }

    /// <summary>Adds runs for [from, to) at the pen, merging with the previous run of the same span on the line.</summary>
    private void PlaceRange(int from, int to, ref int si, float baseSize, float scale, bool bold, IFontMetrics metrics, ref float penX, int line)
    {
        for (int i = from; i < to;)
        {
            int end = Segment(i, to, ref si, out var sp);
            float size = sp.ResolveSize(baseSize, scale);
            float w = metrics.MeasureWidth(Text.AsSpan(i, end - i), size, bold || sp.Bold);
            int last = _runs.Count - 1;
            if (last >= 0 && _runs[last].Line == line && _runs[last].SpanIndex == si)
            {
                // Same style on the same line: one run spanning the spaces between.
                var prev = _runs[last];
                _runs[last] = prev with { Length = end - prev.Start, Width = penX + w - prev.X };
            }
            else _runs.Add(new TextRun(i, end - i, penX, 0f, w, size, si, line));
            penX += w;
            i = end;
        }
    }
}
