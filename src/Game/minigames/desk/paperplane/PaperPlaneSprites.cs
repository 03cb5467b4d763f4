using System;
using Engine;

namespace Minigames.Desk.PaperPlane;

/// <summary>
/// The aim's pictures, drawn once per scene build with soft edges: the two halves of the crosshair ring, the
/// off-screen arrow and the sleeper's "z".
/// </summary>
internal static class PaperPlaneSprites
{
    private const int Size = 96;

    /// <summary>The left (<paramref name="left"/>) or right half of a ring with a tick at its middle.</summary>
    public static Texture RingHalf(bool left) => Draw((u, v) =>
    {
        if (left ? u > -0.06f : u < 0.06f) return 1f;
        float r = MathF.Sqrt(u * u + v * v);
        float ring = MathF.Abs(r - 0.78f) - 0.07f;
        float tick = MathF.Max(MathF.Abs(v) - 0.05f, MathF.Abs(MathF.Abs(u) - 0.5f) - 0.2f);
        return MathF.Min(ring, tick);
    });

    /// <summary>A chevron pointing right; the left arrow is the same picture turned.</summary>
    public static Texture Arrow() => Draw((u, v) =>
    {
        float upper = Segment(u, v, -0.35f, 0.6f, 0.35f, 0f) - 0.13f;
        float lower = Segment(u, v, -0.35f, -0.6f, 0.35f, 0f) - 0.13f;
        return MathF.Min(upper, lower);
    });

    /// <summary>A rounded letter z.</summary>
    public static Texture Z() => Draw((u, v) =>
    {
        float top = Segment(u, v, -0.5f, 0.55f, 0.5f, 0.55f);
        float diag = Segment(u, v, 0.5f, 0.55f, -0.5f, -0.55f);
        float bottom = Segment(u, v, -0.5f, -0.55f, 0.5f, -0.55f);
        return MathF.Min(top, MathF.Min(diag, bottom)) - 0.12f;
    });

    private static float Segment(float px, float py, float ax, float ay, float bx, float by) => EmojiFace.Segment(px, py, ax, ay, bx, by);

    /// <summary>White where <paramref name="distance"/> is negative, fading out over two pixels; tinted by the image.</summary>
    private static Texture Draw(Func<float, float, float> distance)
    {
        var px = new byte[Size * Size * 4];
        float pixel = 2f / Size;
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            float u = (x + 0.5f) / Size * 2f - 1f, v = 1f - (y + 0.5f) / Size * 2f;
            float alpha = Math.Clamp(0.5f - distance(u, v) / pixel, 0f, 1f);
            int i = (y * Size + x) * 4;
            px[i] = px[i + 1] = px[i + 2] = 255;
            px[i + 3] = (byte)(alpha * 255f);
        }
        return Texture.FromPixels(Size, Size, px);
    }
}
