using System;
using Engine;

namespace Minigames.Desk.Temperature;

/// <summary>
/// The three balloon faces, drawn once per scene build: a pale blue shivering face, a red face with a drop of sweat,
/// and a yellow smile. Soft edges so they stay clean at any balloon size.
/// </summary>
internal static class TemperatureEmojis
{
    private const int Size = 128;
    private static readonly Color Ink = new(0.24f, 0.23f, 0.33f);

    public static Texture Cold() => Draw(new Color(0.62f, 0.82f, 0.98f), (u, v) =>
    {
        // A zig-zag of chattering teeth for a mouth.
        float zig = MathF.Abs(((u + 1f) * 6f % 2f) - 1f) * 0.08f;
        float mouth = MathF.Abs(v - (-0.38f + zig)) - 0.035f;
        return MathF.Abs(u) < 0.38f ? mouth : 1f;
    }, null);

    public static Texture Hot() => Draw(new Color(1f, 0.55f, 0.45f), (u, v) =>
    {
        // An open, panting mouth.
        float dx = u / 0.2f, dy = (v + 0.38f) / 0.13f;
        return (MathF.Sqrt(dx * dx + dy * dy) - 1f) * 0.13f;
    }, (u, v) =>
    {
        // A drop of sweat on the forehead's right.
        float dx = u - 0.55f, dy = v - 0.38f;
        return MathF.Sqrt(dx * dx + dy * dy * 0.55f) - 0.13f;
    });

    public static Texture Comfy() => Draw(new Color(1f, 0.85f, 0.38f), (u, v) =>
    {
        // A wide smile: the lower half of a ring.
        float r = MathF.Sqrt(u * u + (v + 0.05f) * (v + 0.05f));
        float ring = MathF.Abs(r - 0.42f) - 0.045f;
        return v < -0.12f ? ring : 1f;
    }, null);

    private static Texture Draw(Color face, Func<float, float, float> mouth, Func<float, float, float> drop)
    {
        var px = new byte[Size * Size * 4];
        var dropColor = new Color(0.45f, 0.75f, 1f);
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            float u = (x + 0.5f) / Size * 2f - 1f, v = 1f - (y + 0.5f) / Size * 2f;
            float disc = MathF.Sqrt(u * u + v * v) - 0.92f;
            float edge = MathF.Abs(disc + 0.03f) - 0.03f;
            float eyes = MathF.Min(Ellipse(u + 0.3f, v - 0.15f), Ellipse(u - 0.3f, v - 0.15f));
            float features = MathF.Min(MathF.Min(eyes, mouth(u, v)), edge);

            var c = Lerp(face, Ink, Cover(features));
            float alpha = Cover(disc);
            if (drop != null)
            {
                float d = drop(u, v);
                float k = Cover(d);
                c = Lerp(c, dropColor, k);
                alpha = MathF.Max(alpha, k);
            }
            Put(px, x, y, c, alpha);
        }
        return Texture.FromPixels(Size, Size, px);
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
