using System;
using Engine;

namespace Minigames.Desk.Email;

/// <summary>
/// Small pictures the email scene draws for itself: the check mark and the stripes of an infected screen.
/// Drawn once per scene build, with soft edges so they scale well on the monitor.
/// </summary>
internal static class EmailPictures
{
    /// <summary>A white check mark on a green disc.</summary>
    public static Texture Tick()
    {
        int n = 128;
        var px = new byte[n * n * 4];
        var green = new Color(0.36f, 0.78f, 0.47f);
        for (int y = 0; y < n; y++)
        for (int x = 0; x < n; x++)
        {
            float u = (x + 0.5f) / n * 2f - 1f, v = 1f - (y + 0.5f) / n * 2f;
            float alpha = Math.Clamp((1f - MathF.Sqrt(u * u + v * v)) * n / 2f, 0f, 1f);
            float d = MathF.Min(Segment(u, v, -0.45f, 0.02f, -0.12f, -0.32f), Segment(u, v, -0.12f, -0.32f, 0.48f, 0.34f));
            float mark = Math.Clamp((0.11f - d) * n / 2f, 0f, 1f);
            var c = Lerp(green, Color.White, mark);
            Put(px, n, x, y, c, alpha);
        }
        return Texture.FromPixels(n, n, px);
    }

    /// <summary>Diagonal warning stripes, half transparent, for the infected screen.</summary>
    public static Texture Stripes()
    {
        int n = 64;
        var px = new byte[n * n * 4];
        for (int y = 0; y < n; y++)
        for (int x = 0; x < n; x++)
        {
            bool dark = ((x + y) / 16) % 2 == 0;
            Put(px, n, x, y, dark ? new Color(0.55f, 0.05f, 0.08f) : new Color(0.95f, 0.25f, 0.2f), dark ? 0.35f : 0.12f);
        }
        return Texture.FromPixels(n, n, px);
    }

    private static float Segment(float px, float py, float ax, float ay, float bx, float by)
    {
        float dx = bx - ax, dy = by - ay;
        float t = Math.Clamp(((px - ax) * dx + (py - ay) * dy) / (dx * dx + dy * dy), 0f, 1f);
        float ex = px - (ax + t * dx), ey = py - (ay + t * dy);
        return MathF.Sqrt(ex * ex + ey * ey);
    }

    private static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    private static void Put(byte[] px, int n, int x, int y, Color c, float alpha)
    {
        int i = (y * n + x) * 4;
        px[i] = (byte)(Math.Clamp(c.R, 0f, 1f) * 255f);
        px[i + 1] = (byte)(Math.Clamp(c.G, 0f, 1f) * 255f);
        px[i + 2] = (byte)(Math.Clamp(c.B, 0f, 1f) * 255f);
        px[i + 3] = (byte)(Math.Clamp(alpha * c.A, 0f, 1f) * 255f);
    }
}
