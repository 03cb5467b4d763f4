namespace Engine.UI;

/// <summary>Measures text for layout. Sizes and results are in the same units (canvas units).</summary>
public interface IFontMetrics
{
    /// <summary>Advance width of <paramref name="text"/> on one line at <paramref name="fontSize"/>.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);

    /// <summary>Height of one line box at <paramref name="fontSize"/>, before line spacing.</summary>
    float LineHeight(float fontSize);

    /// <summary>The measurements of <paramref name="font"/>; providers that know one face measure every font with it.</summary>
    IFontMetrics ForFont(Font font) => this;
}
