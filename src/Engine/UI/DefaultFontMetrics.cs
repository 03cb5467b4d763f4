namespace Engine.UI;

/// <summary>
/// A proportional approximation of a friendly sans-serif, good enough to lay text out without a window:
/// narrow letters, wide letters, capitals and digits get their typical share of the em.
/// </summary>
public sealed class DefaultFontMetrics : IFontMetrics
{
    public static readonly DefaultFontMetrics Instance = new();

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        float em = 0f;
        foreach (var c in text) em += Advance(c);
        return em * fontSize * (bold ? 1.06f : 1f);
    }

    /// <summary>Advance of one character in ems.</summary>
    public static float Advance(char c)
    {
        switch (c)
        {
            case ' ': return 0.28f;
            case '\t': return 1.12f;
            case 'i': case 'l': case 'j': case '.': case ',': case ':': case ';': case '\'': case '!': case '|': return 0.26f;
            case 'f': case 't': case 'r': case 'I': case '(': case ')': case '[': case ']': return 0.34f;
            case 'm': case 'w': return 0.82f;
            case 'M': case 'W': return 0.9f;
        }
        if (c >= 'A' && c <= 'Z') return 0.66f;
        if (c >= '0' && c <= '9') return 0.56f;
        if (c >= 'a' && c <= 'z') return 0.53f;
        if (c >= 0x2E80 && c <= 0x9FFF) return 1f;
        return 0.58f;
    }
}
