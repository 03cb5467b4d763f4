using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>
/// Splits marked-up text into plain text and styled spans. Known tags: &lt;b&gt;, &lt;i&gt;,
/// &lt;color=#RRGGBB&gt; / #RRGGBBAA / a colour name, &lt;size=N&gt; and their closing forms, &lt;br&gt;;
/// "\n" (a real newline or the two characters) breaks a line. It never throws: tags of each kind close
/// independently (so mis-nested tags still end where written), closing tags with nothing open are dropped,
/// unclosed tags run to the end, and anything that is not a known tag is shown as written.
/// </summary>
public static class RichText
{
    private const int MaxTagLength = 64;

    /// <summary>Parses <paramref name="source"/>; spans cover the returned plain text end to end.</summary>
    public static string Parse(string source, bool richText, List<RichTextSpan> spans, StringBuilder? scratch = null)
    {
        spans.Clear();
        var sb = scratch ?? new StringBuilder();
        sb.Clear();
        source ??= "";
        int bold = 0, italic = 0;
        Span<Color> colors = stackalloc Color[16];
        Span<float> sizes = stackalloc float[16];
        int colorCount = 0, sizeCount = 0;
        int spanStart = 0;

        void Flush(StringBuilder b, List<RichTextSpan> list, int boldDepth, int italicDepth, bool hasColor, Color color, float size)
        {
            if (b.Length > spanStart)
                list.Add(new RichTextSpan(spanStart, b.Length - spanStart, boldDepth > 0, italicDepth > 0, hasColor, color, size));
            spanStart = b.Length;
        }

        for (int i = 0; i < source.Length; i++)
        {
            char c = source[i];
            if (c == '\\' && i + 1 < source.Length && source[i + 1] == 'n') { sb.Append('\n'); i++; continue; }
            if (c == '\r') continue;
            if (c != '<' || !richText) { sb.Append(c); continue; }

            int close = source.IndexOf('>', i + 1);
            int nextOpen = source.IndexOf('<', i + 1);
            if (close < 0 || close - i > MaxTagLength || (nextOpen >= 0 && nextOpen < close)) { sb.Append(c); continue; }
            var tag = source.AsSpan(i + 1, close - i - 1).Trim();

            bool hasColor = colorCount > 0;
            Color color = hasColor ? colors[colorCount - 1] : default;
            float size = sizeCount > 0 ? sizes[sizeCount - 1] : 0f;
            if (Is(tag, "br") || Is(tag, "br/") || Is(tag, "br /")) { sb.Append('\n'); i = close; continue; }
            if (Is(tag, "b")) { Flush(sb, spans, bold, italic, hasColor, color, size); bold++; i = close; continue; }
            if (Is(tag, "/b")) { Flush(sb, spans, bold, italic, hasColor, color, size); if (bold > 0) bold--; i = close; continue; }
            if (Is(tag, "i")) { Flush(sb, spans, bold, italic, hasColor, color, size); italic++; i = close; continue; }
            if (Is(tag, "/i")) { Flush(sb, spans, bold, italic, hasColor, color, size); if (italic > 0) italic--; i = close; continue; }
            if (Is(tag, "/color")) { Flush(sb, spans, bold, italic, hasColor, color, size); if (colorCount > 0) colorCount--; i = close; continue; }
            if (Is(tag, "/size")) { Flush(sb, spans, bold, italic, hasColor, color, size); if (sizeCount > 0) sizeCount--; i = close; continue; }
            if (TryValue(tag, "color", out var colorText))
            {
                Flush(sb, spans, bold, italic, hasColor, color, size);
                // An unreadable colour keeps the current one, so its closing tag still pairs up.
                var next = Color.TryParseHtml(colorText.ToString(), out var parsed) ? parsed : hasColor ? color : (Color?)null;
                if (colorCount < colors.Length) colors[colorCount++] = next ?? new Color(float.NaN, 0, 0);
                i = close; continue;
            }
            if (TryValue(tag, "size", out var sizeText))
            {
                var st = sizeText.EndsWith("px", StringComparison.OrdinalIgnoreCase) ? sizeText[..^2] : sizeText;
                if (float.TryParse(st, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && n > 0f && n < 10000f)
                {
                    Flush(sb, spans, bold, italic, hasColor, color, size);
                    if (sizeCount < sizes.Length) sizes[sizeCount++] = n;
                    i = close; continue;
                }
            }
            sb.Append(c);
        }
        {
            bool hasColor = colorCount > 0;
            Flush(sb, spans, bold, italic, hasColor, hasColor ? colors[colorCount - 1] : default, sizeCount > 0 ? sizes[sizeCount - 1] : 0f);
        }
        // A colour tag that could not be read stands for "no colour" (NaN marker) when nothing was open before.
        for (int k = 0; k < spans.Count; k++)
            if (spans[k].HasColor && float.IsNaN(spans[k].Color.R)) spans[k] = spans[k] with { HasColor = false, Color = default };
        return sb.ToString();
    }

    private static bool Is(ReadOnlySpan<char> tag, string name) => tag.Equals(name, StringComparison.OrdinalIgnoreCase);

    private static bool TryValue(ReadOnlySpan<char> tag, string name, out ReadOnlySpan<char> value)
    {
        value = default;
        if (tag.Length <= name.Length || !tag.StartsWith(name, StringComparison.OrdinalIgnoreCase)) return false;
        var rest = tag[name.Length..].TrimStart();
        if (rest.Length == 0 || rest[0] != '=') return false;
        rest = rest[1..].Trim();
        if (rest.Length >= 2 && (rest[0] == '"' || rest[0] == '\'') && rest[^1] == rest[0]) rest = rest[1..^1];
        value = rest;
        return rest.Length > 0;
    }
}
