/*
 * Checks line breaking, alignment, mixed sizes and automatic sizing of text layout, and then the
 * Text component that uses it. Most tests go through Lay, which parses the source and builds a
 * layout with MonoMetrics, so a width is just characters times size; Lines turns a layout back
 * into text for comparison. The last two tests use a Text component under a headless host, first
 * with the default metrics and then with metrics installed in the static TextMetrics.Provider.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class TextLayoutTests
{
    /// <summary>Every character one unit wide per point of size, lines as tall as the size: easy arithmetic.</summary>
    private sealed class MonoMetrics : IFontMetrics
    {
        /// <summary>
        /// Bold is ignored, so a bold tag inside a word changes the runs but not the place where
        /// the line wraps.
        /// </summary>
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * fontSize;
        public float LineHeight(float fontSize) => fontSize;
    }

    /// <summary>
    /// At the default size of 10 each character takes 10 units, so a width of 40 holds four
    /// characters.
    /// </summary>
    private static TextLayout Lay(string source, float width, float height = 1000, bool wrap = true, TextAnchor align = TextAnchor.UpperLeft,
        bool autoSize = false, float min = 1, float max = 100, float size = 10)
    {
        var spans = new List<RichTextSpan>();
        var plain = RichText.Parse(source, true, spans);
        var layout = new TextLayout();
        layout.Build(plain, spans, size, width, height, wrap, 1f, false, align, autoSize, min, max, new MonoMetrics());
        return layout;
    }

    /// <summary>
    /// Joins the text of each line's runs and puts a slash between lines. An empty line has no
    /// text, so "a\n\nb" reads a//b.
    /// </summary>
    private static string Lines(TextLayout l) =>
        string.Join("/", l.Lines.Select(line => string.Concat(Enumerable.Range(line.FirstRun, line.RunCount).Select(r => l.Text.Substring(l.Runs[r].Start, l.Runs[r].Length)))));

    /// <summary>
    /// A line may fill the width exactly: "aaa bbb" is 7 x 10 = 70 and fits in 70. Spaces at a wrap
    /// point belong to neither line, even when there are three of them.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 70, "aaa bbb/ccc")]
    [InlineData("aaa bbb ccc", 110, "aaa bbb ccc")]
    [InlineData("aaa   bbb", 40, "aaa/bbb")]
    [InlineData("abcdefghij", 40, "abcd/efgh/ij")]
    [InlineData("hi abcdefghij", 40, "hi/abcd/efgh/ij")]
    [InlineData("one\ntwo", 1000, "one/two")]
    [InlineData("a\n\nb", 1000, "a//b")]
    [InlineData("<b>aa</b>a bbb", 40, "aaa/bbb")]
    public void WrapsAtSpacesAndBreaksLongWords(string text, float width, string expected)
    {
        Assert.Equal(expected, Lines(Lay(text, width)));
    }

    [Fact]
    public void WithoutWrapLinesRunPastTheWidth()
    {
        var l = Lay("aaa bbb ccc", 30, wrap: false);
        Assert.Single(l.Lines);
        Assert.Equal(110, l.MaxLineWidth, 3);
    }

    /// <summary>
    /// The text is 30 wide and 10 tall in a 100x100 box, leaving 70 and 90 free. Centring takes
    /// half of each, 35 and 45, and the lower right takes all of it.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 35f, 45f)]
    [InlineData(TextAnchor.LowerRight, 70f, 90f)]
    public void AlignmentPlacesLinesInTheBox(TextAnchor align, float x, float y)
    {
        var l = Lay("aaa", 100, 100, align: align);
        Assert.Equal(x, l.Runs[0].X, 3);
        Assert.Equal(y, l.Runs[0].Y, 3);
    }

    [Fact]
    public void MixedSizesShareTheLineBottom()
    {
        var l = Lay("a<size=30>B</size>", 1000);
        Assert.Equal(30, l.Lines[0].Height, 3);
        // The line is as tall as its largest run, 30. The run of size 10 starts at 20 so that both
        // end at the same bottom edge.
        Assert.Equal(20, l.Runs[0].Y, 3);
        Assert.Equal(0, l.Runs[1].Y, 3);
        Assert.Equal(10, l.Runs[1].X, 3);
    }

    /// <summary>
    /// Four characters in 100 units allow 100 / 4 = 25. In the second row, keeping five characters
    /// on one line would allow only 40 / 5 = 8, so wrapping wins with 20.
    /// </summary>
    [Theory]
    [InlineData("aaaa", 100, 100, 25)]    // shrinks rather than splitting the word
    [InlineData("aa aa", 40, 100, 20)]    // two lines of two at 20 fill 40 x 40
    [InlineData("aaaaaaaaaaaaaaaaaaaa", 10, 10, 3)] // nothing fits: the minimum
    public void AutoSizeFindsTheLargestSizeThatFits(string text, float width, float height, float expected)
    {
        var l = Lay(text, width, height, autoSize: true, min: 3, max: 50);
        Assert.Equal(expected, l.FontSize);
    }

    [Fact]
    public void AutoSizeScalesSizeTagsAlong()
    {
        var l = Lay("a<size=20>b</size>", 100, 100, autoSize: true, min: 1, max: 100, size: 10);
        // At base size s the line is s + 2s wide and 2s tall: 3s <= 100 gives 33.
        Assert.Equal(33, l.FontSize);
        // The tagged size is twice the base of 10 and keeps that ratio: 2 x 33 = 66.
        Assert.Equal(66, l.Runs[1].Size, 3);
    }

    [Fact]
    public void TextComponentLaysOutWithDefaultMetricsAndCachesUntilSomethingChanges()
    {
        using var host = HeadlessHost.CreateTemporary();
        var label = GameObject.CreateUI("Label").AddComponent<Text>();
        label.RectTransform.SizeDelta = new Vector2(300, 100);
        label.FontSize = 40;
        label.Value = "Hello <b>world</b>, see you tomorrow";
        // Kept to compare at the end, where the same object must come back after all the changes.
        // A layout is rebuilt in place, so code that holds on to one sees its contents change.
        var first = label.Layout;
        int lines = label.LineCount;
        Assert.True(lines >= 2);
        Assert.Equal("Hello world, see you tomorrow", label.PlainText);

        label.AutoSize = true;
        label.MinSize = 10;
        label.MaxSize = 80;
        Assert.True(label.ResolvedFontSize > 10);
        Assert.True(label.Layout.Height <= 100);
        Assert.True(label.Layout.MaxLineWidth <= 300);
        float fitted = label.ResolvedFontSize;

        // Only the box changes here, and that alone must trigger a new fit with a larger font.
        label.RectTransform.SizeDelta = new Vector2(600, 100);
        Assert.True(label.ResolvedFontSize > fitted);
        Assert.Same(first, label.Layout);
    }

    [Fact]
    public void InstalledMetricsAreUsedAndDefaultsComeBackOnNull()
    {
        using var host = HeadlessHost.CreateTemporary();
        var label = GameObject.CreateUI("Label").AddComponent<Text>();
        label.RectTransform.SizeDelta = new Vector2(1000, 100);
        label.FontSize = 10;
        label.Value = "abc";
        // The provider is static, so the finally block puts it back even when the assert fails;
        // otherwise later tests would measure with MonoMetrics.
        try
        {
            TextMetrics.Provider = new MonoMetrics();
            Assert.Equal(30, label.PreferredWidth, 3);
        }
        finally { TextMetrics.Provider = null; }
        Assert.Same(DefaultFontMetrics.Instance, TextMetrics.Provider);
        // Nothing on the label has changed since the first measurement, so swapping the provider
        // must be enough to get a new width.
        Assert.NotEqual(30, label.PreferredWidth, 3);
    }
}
