using System;
using System.Numerics;
using Engine;

namespace Home;

/// <summary>
/// Icons of the office buttons, painted once in code from simple shapes: a house, a pointing hand and a shirt.
/// Each shape is a distance function; the edge is smoothed over one pixel.
/// </summary>
internal static class HomeIcons
{
    private const int Size = 128;
    private static Texture _house, _hand, _shirt, _sparkle, _officeBefore, _officeAfter;

    /// <summary>A four-pointed twinkle, for the sparkles round a button that can be pressed.</summary>
    public static Texture Sparkle => _sparkle ??= Paint("SparkleIcon", (p, paint) => paint(Twinkle(p, 0.42f), HomePalette.Gold));

    /// <summary>The upgrade-again popup's picture before the upgrade: a wrapped crate waiting in a bare corner.</summary>
    public static Texture OfficeBefore => _officeBefore ??= Paint("OfficeBefore", (p, paint) =>
    {
        paint(RoundBox(p, new Vector2(0.46f, 0.46f), 0.12f), HomePalette.Grey);
        paint(RoundBox(p - new Vector2(0f, 0.3f), new Vector2(0.46f, 0.16f), 0.08f), HomePalette.WoodLight);
        paint(RoundBox(p - new Vector2(0f, 0.04f), new Vector2(0.22f, 0.2f), 0.03f) - 0.035f, HomePalette.Charcoal);
        paint(RoundBox(p - new Vector2(0f, 0.04f), new Vector2(0.22f, 0.2f), 0.03f), HomePalette.Wood);
        paint(RoundBox(p - new Vector2(0f, 0.04f), new Vector2(0.035f, 0.2f), 0.01f), HomePalette.Coral);
        paint(Circle(p - new Vector2(0f, -0.17f), 0.06f), HomePalette.Coral);
    });

    /// <summary>The same corner after: the new piece in place, a lamp and a plant, with a twinkle.</summary>
    public static Texture OfficeAfter => _officeAfter ??= Paint("OfficeAfter", (p, paint) =>
    {
        paint(RoundBox(p, new Vector2(0.46f, 0.46f), 0.12f), HomePalette.Sky);
        paint(RoundBox(p - new Vector2(0f, 0.3f), new Vector2(0.46f, 0.16f), 0.08f), HomePalette.Mint);
        paint(RoundBox(p - new Vector2(-0.05f, 0.12f), new Vector2(0.24f, 0.1f), 0.05f) - 0.03f, HomePalette.Charcoal);
        paint(RoundBox(p - new Vector2(-0.05f, 0.12f), new Vector2(0.24f, 0.1f), 0.05f), HomePalette.Navy);
        paint(RoundBox(p - new Vector2(-0.05f, 0.0f), new Vector2(0.24f, 0.06f), 0.04f), HomePalette.Lilac);
        paint(Circle(p - new Vector2(0.3f, -0.02f), 0.1f), HomePalette.Leaf);
        paint(RoundBox(p - new Vector2(0.3f, 0.16f), new Vector2(0.06f, 0.08f), 0.02f), HomePalette.Pot);
        paint(Twinkle(p - new Vector2(-0.24f, -0.24f), 0.14f), HomePalette.Butter);
    });

    public static Texture House => _house ??= Paint("HouseIcon", (p, paint) =>
    {
        // Inside is negative, so growing a shape lowers its distance. The larger dark copy goes
        // first and the coloured one on top, leaving a rim as the outline.
        paint(Roof(p, 0.06f), HomePalette.Charcoal);
        paint(Roof(p, 0f), HomePalette.Coral);
        // The wall's outline starts at y 0.2 - 0.24 - 0.05 = -0.09 and so covers the roof's lower
        // edge at -0.06. Painted before the roof, that dark eave line would be lost.
        paint(RoundBox(p - new Vector2(0f, 0.2f), new Vector2(0.3f, 0.24f), 0.05f) - 0.05f, HomePalette.Charcoal);
        paint(RoundBox(p - new Vector2(0f, 0.2f), new Vector2(0.3f, 0.24f), 0.05f), HomePalette.Cream);
        paint(RoundBox(p - new Vector2(0f, 0.3f), new Vector2(0.08f, 0.14f), 0.04f), HomePalette.WoodDark);
        paint(RoundBox(p - new Vector2(-0.17f, 0.12f), new Vector2(0.06f, 0.06f), 0.015f), HomePalette.Sky);
        paint(RoundBox(p - new Vector2(0.17f, 0.12f), new Vector2(0.06f, 0.06f), 0.015f), HomePalette.Sky);
    });

    /// <summary>A hand pointing down, white with a dark outline.</summary>
    public static Texture Hand => _hand ??= Paint("HandIcon", (p, paint) =>
    {
        float hand = HandShape(p);
        paint(hand - 0.045f, HomePalette.Charcoal);
        paint(hand, HomePalette.White);
        // The cuff comes after the hand so that its outline hides the upper edge of the palm.
        float cuff = RoundBox(p - new Vector2(0.05f, -0.34f), new Vector2(0.21f, 0.08f), 0.05f);
        paint(cuff - 0.045f, HomePalette.Charcoal);
        paint(cuff, HomePalette.Coral);
    });

    public static Texture Shirt => _shirt ??= Paint("ShirtIcon", (p, paint) =>
    {
        // Torso and both sleeves are joined into one distance before painting, so the outline
        // follows the whole shirt and no dark seams show at the shoulders.
        float body = MathF.Min(RoundBox(p - new Vector2(0f, 0.12f), new Vector2(0.22f, 0.3f), 0.05f),
            MathF.Min(RoundBox(Rotate(p - new Vector2(-0.28f, -0.12f), 0.6f), new Vector2(0.1f, 0.16f), 0.05f),
                RoundBox(Rotate(p - new Vector2(0.28f, -0.12f), -0.6f), new Vector2(0.1f, 0.16f), 0.05f)));
        paint(body - 0.04f, HomePalette.Charcoal);
        paint(body, HomePalette.White);
        paint(Circle(p - new Vector2(0f, -0.2f), 0.09f), HomePalette.Charcoal);
        paint(RoundBox(p - new Vector2(0f, 0.05f), new Vector2(0.03f, 0.16f), 0.02f), HomePalette.Coral);
    });

    /// <summary>
    /// The minimum of several distances is the union of their shapes. The finger's and thumb's
    /// corner radius equals their half width, which rounds their ends completely.
    /// </summary>
    private static float HandShape(Vector2 p)
    {
        // Index finger pointing down (+y is down in the picture), the folded fingers and the thumb beside it.
        float finger = RoundBox(p - new Vector2(-0.08f, 0.17f), new Vector2(0.068f, 0.2f), 0.068f);
        float palm = RoundBox(p - new Vector2(0.05f, -0.1f), new Vector2(0.19f, 0.15f), 0.11f);
        float thumb = RoundBox(Rotate(p - new Vector2(0.25f, -0.06f), 0.45f), new Vector2(0.055f, 0.12f), 0.055f);
        float knuckles = MathF.Min(Circle(p - new Vector2(0.05f, 0.06f), 0.072f),
            MathF.Min(Circle(p - new Vector2(0.16f, 0.04f), 0.068f), Circle(p - new Vector2(0.24f, 0.0f), 0.058f)));
        return MathF.Min(MathF.Min(finger, palm), MathF.Min(thumb, knuckles));
    }

    private static float Roof(Vector2 p, float grow)
    {
        // A triangle with its apex up, as the intersection of three half-planes.
        var q = p - new Vector2(0f, -0.12f);
        // Signed distance to a slanted side through the apex, using an outward unit normal.
        // Without the normalising, grow and the edge smoothing would be scaled wrongly.
        float left = Vector2.Dot(q - new Vector2(0f, -0.32f), Vector2.Normalize(new Vector2(-0.72f, -0.62f)));
        float right = Vector2.Dot(q - new Vector2(0f, -0.32f), Vector2.Normalize(new Vector2(0.72f, -0.62f)));
        float bottom = q.Y - 0.06f;
        // A point is inside only if it is inside all three half-planes, hence the maximum. Growing
        // moves each side outward and keeps the corners sharp.
        return MathF.Max(MathF.Max(left, right), bottom) - grow;
    }

    private static float Circle(Vector2 p, float r) => p.Length() - r;

    // Four thin points: the radius shrinks sharply between the axes.
    private static float Twinkle(Vector2 p, float r)
    {
        float a = MathF.Atan2(p.Y, p.X);
        float reach = r * (0.22f + 0.78f * MathF.Pow(MathF.Abs(MathF.Cos(2f * a)), 6f));
        return p.Length() - reach;
    }

    /// <summary>
    /// The half size includes the rounding, so r must not exceed the smaller half. With half (0.3,
    /// 0.24) and r 0.05, the point (0.3, 0) gives q = (0.05, -0.19) and a distance of 0.05 + 0 -
    /// 0.05 = 0, on the edge; the centre gives -0.19 - 0.05 = -0.24.
    /// </summary>
    private static float RoundBox(Vector2 p, Vector2 half, float r)
    {
        var q = Vector2.Abs(p) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }

    /// <summary>
    /// Turns the sample point, not the shape, so the shape appears turned by the opposite angle.
    /// </summary>
    private static Vector2 Rotate(Vector2 p, float a) => new(p.X * MathF.Cos(a) - p.Y * MathF.Sin(a), p.X * MathF.Sin(a) + p.Y * MathF.Cos(a));

    private delegate void Painter(float distance, Color color);

    /// <summary>Runs <paramref name="draw"/> for every pixel in a -0.5..0.5 square (y down), painting layers back to front.</summary>
    private static Texture Paint(string name, Action<Vector2, Painter> draw)
    {
        var rgba = new byte[Size * Size * 4];
        float pixel = 1f / Size;
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            // Samples at the pixel's centre, which keeps the picture symmetric about 0.
            var p = new Vector2((x + 0.5f) / Size - 0.5f, (y + 0.5f) / Size - 0.5f);
            float r = 0f, g = 0f, b = 0f, a = 0f;
            draw(p, (d, c) =>
            {
                // Full cover from half a pixel inside the edge, none from half a pixel outside,
                // and 0.5 exactly on it.
                float cover = Math.Clamp(0.5f - d / pixel, 0f, 1f) * c.A;
                // The captured r, g, b and a carry over between layers. The colours build up
                // already weighted by alpha, so draw must finish its painter calls before the
                // values are read below.
                r = r * (1f - cover) + c.R * cover;
                g = g * (1f - cover) + c.G * cover;
                b = b * (1f - cover) + c.B * cover;
                a = a * (1f - cover) + cover;
            });
            int i = (y * Size + x) * 4;
            // Straight alpha: undo the coverage weighting of the colour.
            float inv = a > 1e-4f ? 1f / a : 0f;
            // The cast to byte truncates, so adding 0.5 rounds to nearest; the clamp keeps the
            // result at 255 or below.
            rgba[i] = (byte)(Math.Clamp(r * inv, 0f, 1f) * 255f + 0.5f);
            rgba[i + 1] = (byte)(Math.Clamp(g * inv, 0f, 1f) * 255f + 0.5f);
            rgba[i + 2] = (byte)(Math.Clamp(b * inv, 0f, 1f) * 255f + 0.5f);
            rgba[i + 3] = (byte)(Math.Clamp(a, 0f, 1f) * 255f + 0.5f);
        }
        var texture = Texture.FromPixels(Size, Size, rgba);
        texture.Name = name;
        return texture;
    }
}
