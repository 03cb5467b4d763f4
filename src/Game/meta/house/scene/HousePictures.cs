/*
 * Draws the house's small pictures in code and keeps each one for later calls. A picture is a list
 * of layers, each a distance function with a colour, and Paint lays them over one another from
 * first to last for each pixel. Cached runs that work only the first time a key is asked for, then
 * hands out the same texture to everyone, so a caller must not change or release it. The cache is
 * a plain dictionary without a lock, so calls must come from one thread.
 */
using System;
using System.Collections.Generic;
using Engine;
using static Engine.Shapes;

namespace House;

/// <summary>
/// The house's pictures, painted once from distance fields: a card picture per prop (its kind, in its colours,
/// with one to three gold dots for its class), the hand marker, the drag hint and the menu icons.
/// </summary>
internal static class HousePictures
{
    /// <summary>
    /// Width and height in pixels. Shapes are described from 0 to 1, so this alone sets the
    /// sharpness, and one pixel is 1/128.
    /// </summary>
    private const int Size = 128;
    private static readonly Dictionary<string, Texture> Cache = new(StringComparer.Ordinal);

    /// <summary>
    /// The signed distance from a point to a shape's edge in parts of the picture's width: negative
    /// inside, zero on the edge, positive outside. The drawings are laid out with y growing
    /// downwards, as with the sofa's seat at 0.64 under its back at 0.46.
    /// </summary>
    private delegate float Field(float x, float y);

    private readonly record struct Layer(Field Shape, Color Color);

    /// <summary>
    /// The key holds only the kind and the tier, so the colours of the first call stay; one kind
    /// and tier must come with the same colours each time.
    /// </summary>
    public static Texture Prop(string kind, int tier, Color main, Color accent) =>
        Cached($"{kind}{tier}", () => Paint(PropLayers(kind, tier, main, accent)));

    /// <summary>
    /// The same palm and finger are drawn twice, first dark and then 0.02 to 0.03 smaller in a skin
    /// tone, which leaves a dark outline.
    /// </summary>
    public static Texture Hand => Cached("hand", () => Paint(new[]
    {
        new Layer((x, y) => Min(RoundRect(x, y, 0.5f, 0.62f, 0.2f, 0.2f, 0.08f), RoundRect(x, y, 0.42f, 0.36f, 0.06f, 0.22f, 0.06f)), new Color(0x3B3F55)),
        new Layer((x, y) => Min(RoundRect(x, y, 0.5f, 0.62f, 0.17f, 0.17f, 0.07f), RoundRect(x, y, 0.42f, 0.36f, 0.035f, 0.2f, 0.035f)), new Color(0xFFE0C2)),
    }));

    /// <summary>
    /// One shaft and two short barbs at each end, joined with Min into a single white double arrow.
    /// </summary>
    public static Texture Swipe => Cached("swipe", () => Paint(new[]
    {
        new Layer((x, y) => Min(Segment(x, y, 0.12f, 0.5f, 0.88f, 0.5f, 0.035f),
            Min(Segment(x, y, 0.12f, 0.5f, 0.26f, 0.36f, 0.035f), Min(Segment(x, y, 0.12f, 0.5f, 0.26f, 0.64f, 0.035f),
                Min(Segment(x, y, 0.88f, 0.5f, 0.74f, 0.36f, 0.035f), Segment(x, y, 0.88f, 0.5f, 0.74f, 0.64f, 0.035f))))), Color.White),
    }));

    public static Texture EyeOpen => Cached("eye", () => Paint(Eye(closed: false)));
    public static Texture EyeClosed => Cached("eye-closed", () => Paint(Eye(closed: true)));

    public static Texture OfficeIcon => Cached("office", () => Paint(new[]
    {
        new Layer((x, y) => RoundRect(x, y, 0.5f, 0.58f, 0.26f, 0.3f, 0.04f), Color.White),
        new Layer((x, y) => Min(Min(RoundRect(x, y, 0.4f, 0.46f, 0.05f, 0.05f, 0.01f), RoundRect(x, y, 0.6f, 0.46f, 0.05f, 0.05f, 0.01f)),
            Min(RoundRect(x, y, 0.4f, 0.64f, 0.05f, 0.05f, 0.01f), RoundRect(x, y, 0.6f, 0.64f, 0.05f, 0.05f, 0.01f))), new Color(0x7FB2E5)),
        new Layer((x, y) => RoundRect(x, y, 0.5f, 0.82f, 0.06f, 0.07f, 0.01f), new Color(0x7FB2E5)),
    }));

    /// <summary>
    /// The bright disc is smaller and set 0.03 higher than the dark one, so the rim is 0.01 wide at
    /// the top and 0.07 at the bottom and the coin seems to have thickness.
    /// </summary>
    public static Texture Coin => Cached("coin", () => Paint(new[]
    {
        new Layer((x, y) => Circle(x, y, 0.5f, 0.5f, 0.42f), new Color(0xD99A2B)),
        new Layer((x, y) => Circle(x, y, 0.5f, 0.47f, 0.38f), new Color(0xFFD36E)),
        new Layer((x, y) => RoundRect(x, y, 0.5f, 0.47f, 0.06f, 0.2f, 0.04f), new Color(0xE8A93A)),
    }));

    public static Texture Video => Cached("video", () => Paint(new[]
    {
        new Layer((x, y) => RoundRect(x, y, 0.5f, 0.5f, 0.42f, 0.3f, 0.1f), Color.White),
        new Layer((x, y) => Triangle(x, y, 0.42f, 0.34f, 0.42f, 0.66f, 0.66f, 0.5f), new Color(0xF28D6B)),
    }));

    /// <summary>
    /// The white is the overlap of two circles of radius 0.5 centred above and below, a lens from y
    /// = 0.32 to 0.68. The slash comes last, so it crosses the pupil too.
    /// </summary>
    private static Layer[] Eye(bool closed)
    {
        var layers = new List<Layer>
        {
            new((x, y) => Max(Circle(x, y, 0.5f, 0.82f, 0.5f), Circle(x, y, 0.5f, 0.18f, 0.5f)), Color.White),
            new((x, y) => Circle(x, y, 0.5f, 0.5f, 0.15f), new Color(0x3B3F55)),
        };
        if (closed) layers.Add(new((x, y) => Segment(x, y, 0.18f, 0.2f, 0.82f, 0.8f, 0.05f), new Color(0xF28D6B)));
        return layers.ToArray();
    }

    /// <summary>
    /// Order matters, as later layers cover earlier ones. The functions only run later, in Paint,
    /// so they must capture values that no longer change.
    /// </summary>
    private static Layer[] PropLayers(string kind, int tier, Color main, Color accent)
    {
        var dark = main.Shade(0.75f);
        var layers = new List<Layer>();
        switch (kind)
        {
            case "sofa":
                layers.Add(new((x, y) => RoundRect(x, y, 0.5f, 0.46f, 0.3f, 0.14f, 0.06f), dark));
                layers.Add(new((x, y) => RoundRect(x, y, 0.5f, 0.64f, 0.36f, 0.1f, 0.05f), main));
                layers.Add(new((x, y) => Min(RoundRect(x, y, 0.16f, 0.6f, 0.06f, 0.14f, 0.05f), RoundRect(x, y, 0.84f, 0.6f, 0.06f, 0.14f, 0.05f)), dark));
                layers.Add(new((x, y) => RoundRect(x, y, 0.3f, 0.5f, 0.07f, 0.06f, 0.03f), accent));
                break;
            case "bed":
                layers.Add(new((x, y) => RoundRect(x, y, 0.2f, 0.5f, 0.05f, 0.24f, 0.03f), dark));
                layers.Add(new((x, y) => RoundRect(x, y, 0.55f, 0.64f, 0.34f, 0.1f, 0.04f), new Color(0xFBF8F3)));
                layers.Add(new((x, y) => RoundRect(x, y, 0.62f, 0.6f, 0.26f, 0.08f, 0.04f), main));
                layers.Add(new((x, y) => RoundRect(x, y, 0.32f, 0.52f, 0.07f, 0.05f, 0.03f), accent));
                break;
            case "tv":
                layers.Add(new((x, y) => RoundRect(x, y, 0.5f, 0.44f, 0.38f, 0.26f, 0.04f), new Color(0x3B3F55)));
                layers.Add(new((x, y) => RoundRect(x, y, 0.5f, 0.44f, 0.32f, 0.2f, 0.02f), main));
                layers.Add(new((x, y) => RoundRect(x, y, 0.5f, 0.8f, 0.22f, 0.05f, 0.02f), accent));
                break;
            case "wardrobe":
                layers.Add(new((x, y) => RoundRect(x, y, 0.5f, 0.5f, 0.28f, 0.4f, 0.03f), main));
                layers.Add(new((x, y) => RoundRect(x, y, 0.5f, 0.5f, 0.008f, 0.36f, 0.002f), dark));
                layers.Add(new((x, y) => Min(Circle(x, y, 0.44f, 0.5f, 0.025f), Circle(x, y, 0.56f, 0.5f, 0.025f)), accent));
                break;
            case "clock":
                layers.Add(new((x, y) => Circle(x, y, 0.5f, 0.5f, 0.4f), main));
                layers.Add(new((x, y) => Circle(x, y, 0.5f, 0.5f, 0.32f), new Color(0xFFF6E6)));
                layers.Add(new((x, y) => Min(Segment(x, y, 0.5f, 0.5f, 0.5f, 0.28f, 0.025f), Segment(x, y, 0.5f, 0.5f, 0.68f, 0.56f, 0.02f)), accent));
                break;
            case "coffee_table":
                layers.Add(new((x, y) => RoundRect(x, y, 0.5f, 0.42f, 0.4f, 0.06f, 0.03f), main));
                layers.Add(new((x, y) => Min(RoundRect(x, y, 0.22f, 0.64f, 0.03f, 0.18f, 0.01f), RoundRect(x, y, 0.78f, 0.64f, 0.03f, 0.18f, 0.01f)), accent));
                break;
            case "painting":
                layers.Add(new((x, y) => RoundRect(x, y, 0.5f, 0.5f, 0.4f, 0.3f, 0.02f), accent));
                layers.Add(new((x, y) => RoundRect(x, y, 0.5f, 0.5f, 0.33f, 0.23f, 0.01f), main));
                // Max keeps only what lies in both shapes, so the round hill is cut off at the
                // canvas edge instead of spilling over the frame.
                layers.Add(new((x, y) => Max(Circle(x, y, 0.4f, 0.86f, 0.3f), RoundRect(x, y, 0.5f, 0.5f, 0.33f, 0.23f, 0.01f)), main.Shade(0.7f)));
                break;
            case "carpet":
                layers.Add(new((x, y) => RoundRect(x, y, 0.5f, 0.56f, 0.42f, 0.24f, 0.08f), main));
                layers.Add(new((x, y) => RoundRect(x, y, 0.5f, 0.56f, 0.3f, 0.14f, 0.06f), accent));
                break;
            case "floor":
                layers.Add(new((x, y) => RoundRect(x, y, 0.5f, 0.5f, 0.38f, 0.38f, 0.04f), main));
                // The checker is clipped to the rounded square beneath it, so the accent keeps the
                // same outline.
                layers.Add(new((x, y) => Max(RoundRect(x, y, 0.5f, 0.5f, 0.38f, 0.38f, 0.04f),
                    Checker(x, y, tier)), accent));
                break;
            // Any kind without a case of its own is drawn as a wall.
            default:
                layers.Add(new((x, y) => RoundRect(x, y, 0.5f, 0.5f, 0.38f, 0.38f, 0.04f), main));
                // With -1 the Max leaves the rectangle as it is and the lower panel shows; with 1
                // each point counts as outside, so tier 0 has no panel.
                layers.Add(new((x, y) => Max(RoundRect(x, y, 0.5f, 0.66f, 0.38f, 0.22f, 0.04f), tier >= 1 ? -1f : 1f), accent));
                layers.Add(new((x, y) => RoundRect(x, y, 0.5f, 0.88f, 0.38f, 0.02f, 0.01f), new Color(0xFFFFFF)));
                break;
        }
        // One to three gold dots tell the class apart at a glance.
        for (int i = 0; i <= tier; i++)
        {
            // Centres the row: one dot at 0.5, two at 0.43 and 0.57, three at 0.36, 0.5 and 0.64.
            // The local is new on each pass; capturing i instead would draw all dots from its
            // final value. A tier of -1 gets no dot.
            float cx = 0.5f + (i - tier * 0.5f) * 0.14f;
            layers.Add(new((x, y) => Circle(x, y, cx, 0.08f, 0.05f), new Color(0xE8B94A)));
        }
        return layers.ToArray();
    }

    /// <summary>
    /// Returns not a distance but -1 for painted and 1 for empty, which gives hard edges. Tier 0
    /// has no pattern, tier 1 stripes an eighth wide, and the rest squares a quarter wide.
    /// </summary>
    private static float Checker(float x, float y, int tier)
    {
        if (tier == 0) return 1f;
        if (tier == 1) return (int)(x * 8f) % 2 == 0 ? -1f : 1f;
        return ((int)(x * 4f) + (int)(y * 4f)) % 2 == 0 ? -1f : 1f;
    }

    private static Texture Cached(string key, Func<Texture> make)
    {
        if (Cache.TryGetValue(key, out var texture)) return texture;
        // Stored only after painting succeeds, so if it throws, the next call tries again.
        texture = make();
        texture.Name = "House " + key;
        Cache[key] = texture;
        return texture;
    }

    private static Texture Paint(IReadOnlyList<Layer> layers)
    {
        var px = new byte[Size * Size * 4];
        for (int j = 0; j < Size; j++)
            for (int i = 0; i < Size; i++)
            {
                // Sampled at the pixel's centre, hence the half.
                float x = (i + 0.5f) / Size, y = (j + 0.5f) / Size;
                Color c = Color.Clear;
                foreach (var layer in layers)
                {
                    // Turns the distance into pixels and gives an edge one pixel wide: 0.5 on the
                    // edge, 1 from half a pixel inside, 0 from half a pixel outside. This is what
                    // smooths the outlines.
                    float cover = Math.Clamp(0.5f - layer.Shape(x, y) * Size, 0f, 1f);
                    if (cover <= 0f) continue;
                    float a = layer.Color.A * cover, keep = 1f - a;
                    float outA = a + c.A * keep;
                    // The layer goes over what is there, and dividing by the new alpha keeps the
                    // colour unweighted. A half-covered edge over nothing gets alpha 0.5 but its
                    // full colour, so it has no dark fringe. The test avoids dividing by zero.
                    c = outA <= 0f ? Color.Clear : new Color(
                        (layer.Color.R * a + c.R * c.A * keep) / outA,
                        (layer.Color.G * a + c.G * c.A * keep) / outA,
                        (layer.Color.B * a + c.B * c.A * keep) / outA, outA);
                }
                int k = (j * Size + i) * 4;
                px[k] = ToByte(c.R); px[k + 1] = ToByte(c.G); px[k + 2] = ToByte(c.B); px[k + 3] = ToByte(c.A);
            }
        return Texture.FromPixels(Size, Size, px);
    }

    /// <summary>
    /// Clamped after rounding, so a channel pushed above 1 by shading stays at 255 instead of
    /// wrapping round.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>
    /// On distances, the smaller one joins two shapes and the larger one keeps their overlap.
    /// </summary>
    private static float Min(float a, float b) => MathF.Min(a, b);
    private static float Max(float a, float b) => MathF.Max(a, b);

    private static float Circle(float x, float y, float cx, float cy, float r) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r;

    /// <summary>
    /// hw and hh are half the full width and height, corners included, so r must not exceed either.
    /// On the right edge, with hw 0.2 and r 0.08, qx is 0.08, outside is 0.08, and taking r away
    /// gives 0.
    /// </summary>
    private static float RoundRect(float x, float y, float cx, float cy, float hw, float hh, float r)
    {
        float qx = MathF.Abs(x - cx) - hw + r, qy = MathF.Abs(y - cy) - hh + r;
        float outside = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f));
        return outside + MathF.Min(MathF.Max(qx, qy), 0f) - r;
    }

    private static float Segment(float x, float y, float ax, float ay, float bx, float by, float r)
    {
        float px = x - ax, py = y - ay, dx = bx - ax, dy = by - ay;
        // How far along the line the nearest point lies, held to 0..1 so that the ends come out
        // round. The two ends must differ, or this divides by zero. r is half the line's
        // thickness.
        float h = Math.Clamp((px * dx + py * dy) / (dx * dx + dy * dy), 0f, 1f);
        float ex = px - dx * h, ey = py - dy * h;
        return MathF.Sqrt(ex * ex + ey * ey) - r;
    }

    private static float Triangle(float x, float y, float ax, float ay, float bx, float by, float cx, float cy)
    {
        // Inside when on the same side of all three edges; the distance is good enough at icon size.
        float e0 = Edge(x, y, ax, ay, bx, by), e1 = Edge(x, y, bx, by, cx, cy), e2 = Edge(x, y, cx, cy, ax, ay);
        // The corners must be given in the order that makes Edge positive inside, as in Video: top
        // left, bottom left, right. In the reverse order the smallest is never positive and
        // nothing inside is filled.
        return -MathF.Min(e0, MathF.Min(e1, e2));
    }

    private static float Edge(float x, float y, float ax, float ay, float bx, float by)
    {
        float dx = bx - ax, dy = by - ay, len = MathF.Sqrt(dx * dx + dy * dy);
        // Dividing by the length makes this a true distance, which Paint needs for its one-pixel
        // edge. From (0.42, 0.34) down to (0.42, 0.66), the point (0.5, 0.5) gives 0.08, positive
        // on the right.
        return ((x - ax) * dy - (y - ay) * dx) / len;
    }
}
