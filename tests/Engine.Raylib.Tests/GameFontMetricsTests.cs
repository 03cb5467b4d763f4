/*
 * Checks how GameFontMetrics measures text without opening a window: relative widths, scaling,
 * bold, missing characters and the choice of files per font. The tests share one static Metrics,
 * loaded once for the class, and compare its measurements with each other rather than with fixed
 * pixel widths, so most do not depend on the exact glyph sizes.
 */
using Engine.RaylibHost;
using Xunit;

namespace Engine.Raylib.Tests;

public class GameFontMetricsTests
{
    private static readonly GameFontMetrics Metrics = GameFontMetrics.Load();

    [Fact]
    public void The_vendored_font_loads_without_a_window() => Assert.NotNull(Metrics);

    [Theory]
    [InlineData("W", "i")]
    [InlineData("mmmm", "iiii")]
    [InlineData("Office Days", "Office")]
    public void Wider_text_measures_wider(string wide, string narrow) =>
        Assert.True(Metrics.MeasureWidth(wide, 40f, false) > Metrics.MeasureWidth(narrow, 40f, false));

    [Fact]
    public void Widths_scale_with_size_and_add_up_over_runs()
    {
        float small = Metrics.MeasureWidth("Hello there", 20f, false);
        Assert.Equal(small * 3f, Metrics.MeasureWidth("Hello there", 60f, false), 3);
        // The space belongs to the first run. The sum matches only if nothing is added or taken
        // away where the runs meet, which lets a line be measured piece by piece.
        Assert.Equal(Metrics.MeasureWidth("Hello ", 36f, false) + Metrics.MeasureWidth("there", 36f, false),
            Metrics.MeasureWidth("Hello there", 36f, false), 3);
        Assert.Equal(0f, Metrics.MeasureWidth("", 36f, false));
        Assert.Equal(1.2f * 50f, Metrics.LineHeight(50f), 4);
    }

    [Fact]
    public void Bold_is_its_own_face_and_line_breaks_take_no_room()
    {
        Assert.NotEqual(Metrics.MeasureWidth("Promotion", 40f, false), Metrics.MeasureWidth("Promotion", 40f, true));
        Assert.Equal(Metrics.MeasureWidth("ab", 40f, false), Metrics.MeasureWidth("a\nb", 40f, false), 3);
    }

    [Fact]
    public void Characters_the_font_lacks_measure_as_a_question_mark()
    {
        // This relies on the shipped face having no glyph for U+4E2D; a replacement font that
        // includes it could fail here with correct code.
        Assert.Equal(Metrics.MeasureWidth("?", 40f, false), Metrics.MeasureWidth("\u4E2D", 40f, false), 3);
        // A character outside the basic plane is one glyph, not two halves.
        Assert.Equal(Metrics.MeasureWidth("?", 40f, false), Metrics.MeasureWidth("\U0001F600", 40f, false), 3);
    }
    [Fact]
    public void Each_font_measures_by_its_own_files_and_one_that_cannot_be_read_measures_as_the_shipped_face()
    {
        // The default font must give back this very instance, not an equal copy.
        Assert.Same(Metrics, Metrics.ForFont(Engine.UI.Font.Default));
        // A face whose regular file is the shipped bold one: its plain text measures as the shipped bold.
        var heavy = new Engine.UI.Font("Heavy", GameFontMetrics.BoldFile, GameFontMetrics.BoldFile);
        var heavyMetrics = Metrics.ForFont(heavy);
        // Asking again for the same font returns the same object, so its files are not measured
        // through a new instance on each call.
        Assert.Same(heavyMetrics, Metrics.ForFont(heavy));
        Assert.Equal(Metrics.MeasureWidth("Promotion", 40f, true), heavyMetrics.MeasureWidth("Promotion", 40f, false), 3);
        var missing = new Engine.UI.Font("Missing", "fonts/NoSuchFace.ttf", "fonts/NoSuchFace-Bold.ttf");
        // Unreadable files yield the shipped metrics rather than null or an exception, so callers
        // get something to measure with.
        Assert.Same(Metrics, Metrics.ForFont(missing));
    }
}
