using System;
using Engine;

namespace Minigames.Desk;

/// <summary>
/// Round emoji faces drawn once per scene build: a coloured disc with a dark rim and two oval eyes, the mouth (and
/// whatever else in ink) given as a signed distance, and an optional extra feature in its own colour. Soft edges
/// keep them clean at any size.
/// </summary>
public static class EmojiFace
{
    private const int Size = 128;
    private static readonly Color Ink = new(0.24f, 0.23f, 0.33f);

    /// <summary>
    /// The face; <paramref name="ink"/> and <paramref name="extra"/> take (u, v) in -1..1, v up, and return a signed
    /// distance (negative inside).
    /// </summary>
    public static Texture Draw(Color face, Func<float, float, float> ink, Func<float, float, float> extra = null, Color extraColor = default)
    {
        var px = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            float u = (x + 0.5f) / Size * 2f - 1f, v = 1f - (y + 0.5f) / Size * 2f;
            float disc = MathF.Sqrt(u * u + v * v) - 0.92f;
            float edge = MathF.Abs(disc + 0.03f) - 0.03f;
            float eyes = MathF.Min(Ellipse(u + 0.3f, v - 0.15f), Ellipse(u - 0.3f, v - 0.15f));
            float features = MathF.Min(MathF.Min(eyes, ink(u, v)), edge);

            var c = Lerp(face, Ink, Cover(features));
            float alpha = Cover(disc);
            if (extra != null)
            {
                float k = Cover(extra(u, v));
                c = Lerp(c, extraColor, k);
                alpha = MathF.Max(alpha, k);
            }
            Put(px, x, y, c, alpha);
        }
        return Texture.FromPixels(Size, Size, px);
    }

    /// <summary>Distance from (px, py) to the segment a-b, for strokes: subtract half the stroke's width.</summary>
    public static float Segment(float px, float py, float ax, float ay, float bx, float by)
    {
        float dx = bx - ax, dy = by - ay;
        float t = Math.Clamp(((px - ax) * dx + (py - ay) * dy) / (dx * dx + dy * dy), 0f, 1f);
        float ex = px - (ax + t * dx), ey = py - (ay + t * dy);
        return MathF.Sqrt(ex * ex + ey * ey);
    }

    private static float Ellipse(float u, float v) => (MathF.Sqrt(u * u / 0.01f + v * v / 0.022f) - 1f) * 0.1f;

    // Signed distance to coverage, one pixel of soft edge.
    private static float Cover(float distance) => Math.Clamp(0.5f - distance * Size / 2f, 0f, 1f);

    private static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, 1f);

    private static void Put(byte[] px, int x, int y, Color c, float alpha)
    {
        int i = (y * Size + x) * 4;
        px[i] = (byte)(Math.Clamp(c.R, 0f, 1f) * 255f);
        px[i + 1] = (byte)(Math.Clamp(c.G, 0f, 1f) * 255f);
        px[i + 2] = (byte)(Math.Clamp(c.B, 0f, 1f) * 255f);
        px[i + 3] = (byte)(Math.Clamp(alpha, 0f, 1f) * 255f);
    }
}
