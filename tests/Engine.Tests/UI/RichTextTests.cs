/*
 * Checks the parser that turns tagged text into plain text and a list of styled spans. Describe
 * runs RichText.Parse and folds the spans into one compact string, so a single expected value
 * covers removed tags, span borders and styles. The last two tests read the span list directly.
 */
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class RichTextTests
{
    /// <summary>Spans written as "text[bi#RRGGBB@size]" with only the styles that apply.</summary>
    private static string Describe(string source, bool rich = true)
    {
        var spans = new List<RichTextSpan>();
        var plain = RichText.Parse(source, rich, spans);
        return string.Join("|", spans.Select(s =>
        {
            // Styles are joined in the fixed order bold, italic, colour, size, and expected
            // strings must follow it, as in x[b#00FF00].
            var style = (s.Bold ? "b" : "") + (s.Italic ? "i" : "") + (s.HasColor ? s.Color.ToHex() : "") + (s.Size > 0 ? "@" + s.Size : "");
            var text = plain.Substring(s.Start, s.Length).Replace("\n", "\\n");
            return style.Length > 0 ? $"{text}[{style}]" : text;
        }));
    }

    /// <summary>
    /// A bad colour name still consumes its tag and adds no style, while a bad size leaves the tag
    /// in the text. Closing an inner bold tag keeps the outer one in force, yet still starts a new
    /// span.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("a <b>bold</b> word", "a |bold[b]| word")]
    [InlineData("<i>it</i><B>BO</B>", "it[i]|BO[b]")]
    [InlineData("<color=#FF0000>red</color> <color=#00FF0080>half</color>", "red[#FF0000]| |half[#00FF00]")]
    [InlineData("<color=red>r</color><color=\"blue\">b</color>", "r[#FF0000]|b[#0000FF]")]
    [InlineData("<size=60>big</size>small", "big[@60]|small")]
    [InlineData("one<br>two\nthree", "one\\ntwo\\nthree")]
    [InlineData("one\\ntwo", "one\\ntwo")]
    [InlineData("<b><color=#00FF00>x</b>y</color>z", "x[b#00FF00]|y[#00FF00]|z")]
    [InlineData("<b>never closed", "never closed[b]")]
    [InlineData("stray</b> close</color>", "stray| close")]
    [InlineData("a < b and c > d", "a < b and c > d")]
    [InlineData("<unknown>tag</unknown>", "<unknown>tag</unknown>")]
    [InlineData("<b", "<b")]
    [InlineData("<color=banana>x</color>y", "x|y")]
    [InlineData("<size=abc>x", "<size=abc>x")]
    [InlineData("<b>no <b>double</b> close</b>!", "no [b]|double[b]| close[b]|!")]
    public void ParsesKnownTagsAndToleratesTheRest(string source, string expected)
    {
        Assert.Equal(expected, Describe(source));
    }

    [Fact]
    public void PlainModeKeepsTags()
    {
        Assert.Equal("<b>x</b>", Describe("<b>x</b>", rich: false));
    }

    [Fact]
    public void EightDigitColourKeepsItsAlpha()
    {
        // ToHex shows six digits here, so Describe can't reveal alpha and the span is read itself:
        // hex 80 is 128, and 128/255 is about 0.502.
        var spans = new List<RichTextSpan>();
        RichText.Parse("<color=#11223380>x</color>", true, spans);
        Assert.Equal(0x80 / 255f, spans[0].Color.A, 3);
    }

    [Fact]
    public void NullAndEmptyGiveNoSpans()
    {
        var spans = new List<RichTextSpan>();
        Assert.Equal("", RichText.Parse(null, true, spans));
        Assert.Empty(spans);
        // Tags with nothing between them must not leave a span of zero length.
        Assert.Equal("", RichText.Parse("<b></b>", true, spans));
        Assert.Empty(spans);
    }
}
