using System;
using Engine;

namespace Minigames.Desk.BonusPayment;

/// <summary>The faces that burst over the other employees: pondering, annoyed and furious.</summary>
internal static class PaymentEmoticons
{
    private static readonly Color Steam = new(1f, 1f, 1f);

    /// <summary>A pale yellow face with a flat, sideways mouth.</summary>
    public static Texture Neutral() => EmojiFace.Draw(new Color(1f, 0.88f, 0.5f),
        (u, v) => EmojiFace.Segment(u, v, -0.28f, -0.42f, 0.22f, -0.36f) - 0.05f);

    /// <summary>An orange face with a frown and lowered brows.</summary>
    public static Texture Annoyed() => EmojiFace.Draw(new Color(1f, 0.66f, 0.3f), (u, v) =>
    {
        float r = MathF.Sqrt(u * u + (v + 0.75f) * (v + 0.75f));
        float frown = v > -0.5f ? MathF.Abs(r - 0.38f) - 0.045f : 1f;
        return MathF.Min(frown, Brows(u, v, 0.08f));
    });

    /// <summary>A red face, a wide frown under steep brows, and a puff of steam.</summary>
    public static Texture Angry() => EmojiFace.Draw(new Color(0.95f, 0.3f, 0.28f), (u, v) =>
    {
        float r = MathF.Sqrt(u * u + (v + 0.8f) * (v + 0.8f));
        float frown = v > -0.52f ? MathF.Abs(r - 0.45f) - 0.055f : 1f;
        return MathF.Min(frown, Brows(u, v, 0.2f));
    }, (u, v) =>
    {
        float dx = u - 0.62f, dy = v - 0.66f;
        return MathF.Sqrt(dx * dx + dy * dy) - 0.16f;
    }, Steam);

    // Two strokes over the eyes, slanting down to the nose by tilt.
    private static float Brows(float u, float v, float tilt) => MathF.Min(
        EmojiFace.Segment(u, v, -0.5f, 0.42f + tilt, -0.14f, 0.36f - tilt) - 0.045f,
        EmojiFace.Segment(u, v, 0.5f, 0.42f + tilt, 0.14f, 0.36f - tilt) - 0.045f);

    /// <summary>A five-pointed star, white so the image tints it.</summary>
    public static Texture Star()
    {
        const int size = 96;
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float u = (x + 0.5f) / size * 2f - 1f, v = 1f - (y + 0.5f) / size * 2f;
            float angle = MathF.Atan2(u, v), r = MathF.Sqrt(u * u + v * v);
            // Radius of the star's outline at this angle: points at 0.95, valleys at 0.42.
            float sector = MathF.Abs(((angle / (2f * MathF.PI / 5f)) % 1f + 1f) % 1f - 0.5f) * 2f;
            float edge = 0.42f + (0.95f - 0.42f) * MathF.Pow(sector, 1.6f);
            float alpha = Math.Clamp((edge - r) * size / 2f + 0.5f, 0f, 1f);
            int i = (y * size + x) * 4;
            px[i] = px[i + 1] = px[i + 2] = 255;
            px[i + 3] = (byte)(alpha * 255f);
        }
        return Texture.FromPixels(size, size, px);
    }
}
