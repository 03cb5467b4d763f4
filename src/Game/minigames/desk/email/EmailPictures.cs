using System;
using Engine;

namespace Minigames.Desk.Email;

/// <summary>
/// Small pictures the email scene draws for itself: round sender portraits, the check mark and the stripes of an
/// infected screen. Drawn once per scene build, with soft edges so they scale well on the monitor.
/// </summary>
internal static class EmailPictures
{
    private const int PortraitSize = 96;

    private static readonly Color[] Skins =
    {
        new(1f, 0.86f, 0.74f), new(0.93f, 0.74f, 0.58f), new(0.76f, 0.55f, 0.40f), new(0.52f, 0.36f, 0.26f),
    };
    private static readonly Color[] Hairs =
    {
        new(0.33f, 0.22f, 0.16f), new(0.95f, 0.78f, 0.45f), new(0.16f, 0.14f, 0.15f), new(0.72f, 0.34f, 0.22f),
    };
    private static readonly Color[] Backdrops =
    {
        new(0.73f, 0.86f, 0.98f), new(0.99f, 0.84f, 0.80f), new(0.80f, 0.93f, 0.82f), new(0.92f, 0.85f, 0.98f),
    };

    public static Texture[] Portraits(bool female, int count)
    {
        var result = new Texture[count];
        for (int i = 0; i < count; i++) result[i] = Portrait(female, i);
        return result;
    }

    /// <summary>A round head-and-shoulders picture; women with long hair, men with short hair.</summary>
    public static Texture Portrait(bool female, int variant)
    {
        int n = PortraitSize;
        var px = new byte[n * n * 4];
        var skin = Skins[(variant + (female ? 1 : 0)) % Skins.Length];
        var hair = Hairs[(variant * 3 + (female ? 2 : 0)) % Hairs.Length];
        var back = Backdrops[(variant + (female ? 2 : 0)) % Backdrops.Length];
        var shirt = female ? new Color(0.96f, 0.55f, 0.62f) : new Color(0.40f, 0.56f, 0.86f);
        var eye = new Color(0.18f, 0.16f, 0.2f);
        float r = n / 2f;
        for (int y = 0; y < n; y++)
        for (int x = 0; x < n; x++)
        {
            float u = (x + 0.5f) / n * 2f - 1f, v = 1f - (y + 0.5f) / n * 2f; // -1..1, v up
            float disc = 1f - MathF.Sqrt(u * u + v * v);
            float alpha = Math.Clamp(disc * r, 0f, 1f);
            var c = back;
            // Long hair behind the head and shoulders.
            if (female && Ellipse(u, v + 0.12f, 0.52f, 0.66f) < 1f && v < 0.5f) c = hair;
            if (Ellipse(u, v + 1.05f, 0.78f, 0.62f) < 1f) c = shirt;
            if (Ellipse(u, v + 0.5f, 0.16f, 0.2f) < 1f) c = skin; // neck
            if (Ellipse(u, v - 0.05f, 0.42f, 0.48f) < 1f) c = skin;
            // Hair on top: a cap over the forehead.
            if (Ellipse(u, v - 0.22f, 0.46f, 0.38f) < 1f && v > 0.2f - (female ? 0.1f : 0f) * MathF.Abs(u)) c = hair;
            if (Ellipse(u + 0.16f, v - 0.02f, 0.055f, 0.07f) < 1f || Ellipse(u - 0.16f, v - 0.02f, 0.055f, 0.07f) < 1f) c = eye;
            float mouth = Ellipse(u, v + 0.2f, 0.16f, 0.09f);
            if (mouth < 1f && mouth > 0.45f && v < -0.2f) c = new Color(0.78f, 0.36f, 0.38f);
            Put(px, n, x, y, c, alpha);
        }
        return Texture.FromPixels(n, n, px);
    }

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

    private static float Ellipse(float u, float v, float a, float b) => u * u / (a * a) + v * v / (b * b);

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
