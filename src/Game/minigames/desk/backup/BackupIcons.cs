using System;
using Engine;

namespace Minigames.Desk.Backup;

/// <summary>The file icons of the backup desktop, drawn once per scene build with soft edges.</summary>
internal static class BackupIcons
{
    private const int N = 64;

    /// <summary>A sheet of paper with a folded corner and a few lines of text.</summary>
    public static Texture Document(Color tint)
    {
        var px = new byte[N * N * 4];
        for (int y = 0; y < N; y++)
        for (int x = 0; x < N; x++)
        {
            float u = (x + 0.5f) / N, v = (y + 0.5f) / N;
            bool inside = u > 0.18f && u < 0.82f && v > 0.08f && v < 0.92f && !(u > 0.62f && v < 0.28f && (u - 0.62f) > (v - 0.08f));
            if (!inside) continue;
            bool fold = u > 0.62f && v < 0.28f;
            bool line = u > 0.28f && u < 0.72f && v > 0.4f && v < 0.82f && ((int)(v * 20f) % 3 == 0);
            var c = fold ? tint.Shade(0.75f) : line ? Color.White : tint;
            Put(px, x, y, c);
        }
        return Texture.FromPixels(N, N, px);
    }

    /// <summary>A round bug with legs and two eyes: plainly not a document.</summary>
    public static Texture Bug(Color tint)
    {
        var px = new byte[N * N * 4];
        for (int y = 0; y < N; y++)
        for (int x = 0; x < N; x++)
        {
            float u = (x + 0.5f) / N * 2f - 1f, v = (y + 0.5f) / N * 2f - 1f;
            float body = MathF.Sqrt(u * u / 0.36f + (v - 0.1f) * (v - 0.1f) / 0.49f);
            bool leg = MathF.Abs(u) > 0.5f && MathF.Abs(u) < 0.85f && (MathF.Abs(v + 0.2f) < 0.05f || MathF.Abs(v - 0.25f) < 0.05f || MathF.Abs(v - 0.65f) < 0.05f);
            bool eye = (MathF.Pow(u - 0.22f, 2) + MathF.Pow(v + 0.25f, 2) < 0.012f) || (MathF.Pow(u + 0.22f, 2) + MathF.Pow(v + 0.25f, 2) < 0.012f);
            if (body > 1f && !leg) continue;
            Put(px, x, y, eye ? Color.White : leg ? tint.Shade(0.6f) : tint);
        }
        return Texture.FromPixels(N, N, px);
    }

    /// <summary>A fingertip: a white disc in a soft blue ring, the mark of where to touch.</summary>
    public static Texture Finger()
    {
        var px = new byte[N * N * 4];
        var ring = new Color(0.45f, 0.6f, 0.95f);
        for (int y = 0; y < N; y++)
        for (int x = 0; x < N; x++)
        {
            float u = (x + 0.5f) / N * 2f - 1f, v = (y + 0.5f) / N * 2f - 1f;
            float r = MathF.Sqrt(u * u + v * v);
            if (r > 0.95f) continue;
            Put(px, x, y, r < 0.6f ? Color.White : ring);
        }
        return Texture.FromPixels(N, N, px);
    }

    private static void Put(byte[] px, int x, int y, Color c)
    {
        int i = (y * N + x) * 4;
        px[i] = (byte)(Math.Clamp(c.R, 0f, 1f) * 255f);
        px[i + 1] = (byte)(Math.Clamp(c.G, 0f, 1f) * 255f);
        px[i + 2] = (byte)(Math.Clamp(c.B, 0f, 1f) * 255f);
        px[i + 3] = 255;
    }
}
