/*
 * Holds a four-channel float colour with its arithmetic and its text forms. Blending, scaling and
 * adding work channel by channel, alpha included, and the operators do not clamp, so a result can
 * leave [0, 1]. Text goes through TryParseHtml, which tries names first and then hex digits, and
 * Hex wraps it for callers that prefer an exception. ToHex goes the other way but writes only red,
 * green and blue.
 */
using System.Globalization;

namespace Engine;

/// <summary>An RGBA colour with float channels in [0, 1].</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    /// <summary>A colour written as 0xRRGGBB, with its alpha apart.</summary>
    public Color(int rgb, float alpha = 1f)
        : this(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha) { }

    public Color WithAlpha(float a) => new(R, G, B, a);

    /// <summary>The colour with its red, green and blue scaled by <paramref name="factor"/> (below 1 darker, above lighter, at most 1); alpha kept.</summary>
    public Color Shade(float factor) => new(MathF.Min(R * factor, 1f), MathF.Min(G * factor, 1f), MathF.Min(B * factor, 1f), A);

    /// <summary>
    /// Clamps t first, so a t outside 0 to 1 gives one of the end colours; LerpUnclamped
    /// extrapolates instead.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Mathf.Clamp01(t);
        return LerpUnclamped(a, b, t);
    }

    public static Color LerpUnclamped(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);
    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>Bytes of a colour as 0-255 channels.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RGB", "#RRGGBB", "#RRGGBBAA" (the '#' optional) and a few colour names.</summary>
    public static bool TryParseHtml(string text, out Color color)
    {
        // A failed parse leaves white in the out value, so callers must test the result to tell
        // failure from a real white.
        color = White;
        if (string.IsNullOrWhiteSpace(text)) return false;
        var s = text.Trim();
        switch (s.ToLowerInvariant())
        {
            case "white": color = White; return true;
            case "black": color = Black; return true;
            case "red": color = Red; return true;
            case "green": color = Green; return true;
            case "blue": color = Blue; return true;
            case "yellow": color = Yellow; return true;
            case "grey": case "gray": color = Gray; return true;
            case "orange": color = new Color(1f, 0.647f, 0f); return true;
            case "clear": color = Clear; return true;
        }
        if (s[0] == '#') s = s[1..];
        // Short forms double each digit, so "F80" becomes "FF8800"; four digits carry alpha the
        // same way.
        if (s.Length == 3 || s.Length == 4) s = string.Concat(s.Select(c => new string(c, 2)));
        if (s.Length != 6 && s.Length != 8) return false;
        if (!uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits have no alpha, so they shift up a byte and get FF: 0xFF8800 becomes
        // 0xFF8800FF, matching the RGBA byte order unpacked below.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public static Color Hex(string text) => TryParseHtml(text, out var c) ? c : throw new FormatException($"Not a colour: {text}");

    /// <summary>
    /// Channels are clamped before rounding so each fits two hex digits; 0.5 gives 127.5, which
    /// rounds to 128 and prints as 80.
    /// </summary>
    public string ToHex() => string.Create(CultureInfo.InvariantCulture,
        $"#{(int)MathF.Round(Mathf.Clamp01(R) * 255):X2}{(int)MathF.Round(Mathf.Clamp01(G) * 255):X2}{(int)MathF.Round(Mathf.Clamp01(B) * 255):X2}");
}
