using Engine;

namespace Shell.UIKit;

/// <summary>
/// Small pictures the screens share, painted in code once per process: the three result faces, the tick, the
/// vibration signs and the outfit silhouettes of the offer gauge.
/// </summary>
public static class ScreenPictures
{
    private const int Size = 128;

    private static Texture _perfectFace, _goodFace, _badFace, _tick, _vibrateOn, _vibrateOff, _outfitBack, _outfitFill, _retry, _focusFrame, _cross, _star;

    public static Texture PerfectFace => _perfectFace ??= Paint("Face Perfect", (x, y) => Face(x, y, smile: 1f, stars: true));
    public static Texture GoodFace => _goodFace ??= Paint("Face Good", (x, y) => Face(x, y, smile: 0.6f, stars: false));
    public static Texture BadFace => _badFace ??= Paint("Face Bad", (x, y) => Face(x, y, smile: -0.6f, stars: false));
    public static Texture Tick => _tick ??= Paint("Tick", TickPixel);
    /// <summary>A white cross, the tick's "no".</summary>
    public static Texture Cross => _cross ??= Paint("Cross", CrossPixel);
    /// <summary>A white arrow bent round into a circle: "do it again".</summary>
    public static Texture Retry => _retry ??= Paint("Retry", RetryPixel);
    /// <summary>Four white corner brackets, as a camera draws round what it focuses on.</summary>
    public static Texture FocusFrame => _focusFrame ??= Paint("Focus Frame", FocusFramePixel);
    public static Texture VibrateOn => _vibrateOn ??= Paint("Vibrate On", (x, y) => Sign(x, y, on: true));
    public static Texture VibrateOff => _vibrateOff ??= Paint("Vibrate Off", (x, y) => Sign(x, y, on: false));
    public static Texture OutfitBack => _outfitBack ??= Paint("Outfit Back", (x, y) => Outfit(x, y, new Color(0.80f, 0.79f, 0.88f)));
    public static Texture OutfitFill => _outfitFill ??= Paint("Outfit Fill", (x, y) => Outfit(x, y, new Color(0.98f, 0.62f, 0.55f)));

    /// <summary>A white five-pointed star, to be tinted by the image's colour.</summary>
    public static Texture Star => _star ??= Paint("Star", StarPixel);

    private static Color StarPixel(float x, float y)
    {
        // The star's edge in polar form: the radius swings between the points (0.95) and the notches (0.42).
        float angle = MathF.Atan2(x, y);
        float r = MathF.Sqrt(x * x + y * y);
        float sector = MathF.PI * 2f / 5f;
        float t = MathF.Abs(((angle % sector) + sector) % sector / sector - 0.5f) * 2f;
        float edge = 0.42f + (0.95f - 0.42f) * MathF.Pow(t, 1.6f);
        return Color.White with { A = Cover(r - edge) };
    }

    private static Texture Paint(string name, Func<float, float, Color> pixel)
    {
        var rgba = new byte[Size * Size * 4];
        for (int py = 0; py < Size; py++)
            for (int px = 0; px < Size; px++)
            {
                // Centre-origin coordinates in -1..1, y up, sampled at the pixel centre.
                float x = (px + 0.5f) / Size * 2f - 1f;
                float y = 1f - (py + 0.5f) / Size * 2f;
                var c = pixel(x, y);
                int i = (py * Size + px) * 4;
                rgba[i] = ToByte(c.R);
                rgba[i + 1] = ToByte(c.G);
                rgba[i + 2] = ToByte(c.B);
                rgba[i + 3] = ToByte(c.A);
            }
        var texture = Texture.FromPixels(Size, Size, rgba);
        texture.Name = name;
        return texture;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>Coverage of a shape given its signed distance (negative inside), anti-aliased over about a pixel.</summary>
    private static float Cover(float distance) => Math.Clamp(0.5f - distance * Size * 0.5f, 0f, 1f);

    private static Color Over(Color under, Color over, float coverage)
    {
        float a = over.A * coverage;
        float outA = a + under.A * (1f - a);
        if (outA <= 0f) return Color.Clear;
        return new Color(
            (over.R * a + under.R * under.A * (1f - a)) / outA,
            (over.G * a + under.G * under.A * (1f - a)) / outA,
            (over.B * a + under.B * under.A * (1f - a)) / outA,
            outA);
    }

    private static float Circle(float x, float y, float cx, float cy, float r) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r;

    private static float Segment(float x, float y, float ax, float ay, float bx, float by, float r)
    {
        float px = x - ax, py = y - ay, dx = bx - ax, dy = by - ay;
        float h = Math.Clamp((px * dx + py * dy) / (dx * dx + dy * dy), 0f, 1f);
        float ex = px - dx * h, ey = py - dy * h;
        return MathF.Sqrt(ex * ex + ey * ey) - r;
    }

    private static Color Face(float x, float y, float smile, bool stars)
    {
        var ink = new Color(0.30f, 0.22f, 0.20f);
        var c = Over(Color.Clear, new Color(0.62f, 0.42f, 0.18f), Cover(Circle(x, y, 0f, -0.04f, 0.94f)));
        c = Over(c, new Color(1f, 0.84f, 0.38f), Cover(Circle(x, y, 0f, 0f, 0.9f)));
        c = Over(c, new Color(1f, 0.65f, 0.55f, 0.7f), Cover(Circle(x, y, -0.52f, -0.22f, 0.14f)));
        c = Over(c, new Color(1f, 0.65f, 0.55f, 0.7f), Cover(Circle(x, y, 0.52f, -0.22f, 0.14f)));
        for (int side = -1; side <= 1; side += 2)
        {
            float ex = side * 0.32f, ey = 0.22f;
            float eye = stars
                ? MathF.Min(Segment(x, y, ex - 0.13f, ey, ex + 0.13f, ey, 0.045f), Segment(x, y, ex, ey - 0.13f, ex, ey + 0.13f, 0.045f))
                : Circle(x, y, ex, ey, 0.1f);
            c = Over(c, ink, Cover(eye));
        }
        // The mouth: an arc bent up for a smile and down for a frown.
        float mouth = float.MaxValue;
        const int steps = 12;
        for (int i = 0; i < steps; i++)
        {
            float t0 = -1f + 2f * i / steps, t1 = -1f + 2f * (i + 1) / steps;
            float y0 = -0.32f - smile * 0.22f * (1f - t0 * t0), y1 = -0.32f - smile * 0.22f * (1f - t1 * t1);
            mouth = MathF.Min(mouth, Segment(x, y, t0 * 0.4f, y0, t1 * 0.4f, y1, 0.06f));
        }
        return Over(c, ink, Cover(mouth));
    }

    private static Color TickPixel(float x, float y)
    {
        float d = MathF.Min(Segment(x, y, -0.55f, 0.02f, -0.15f, -0.42f, 0.16f), Segment(x, y, -0.15f, -0.42f, 0.6f, 0.5f, 0.16f));
        return Over(Color.Clear, Color.White, Cover(d));
    }

    private static Color CrossPixel(float x, float y)
    {
        float d = MathF.Min(Segment(x, y, -0.45f, -0.45f, 0.45f, 0.45f, 0.16f), Segment(x, y, -0.45f, 0.45f, 0.45f, -0.45f, 0.16f));
        return Over(Color.Clear, Color.White, Cover(d));
    }

    private static Color RetryPixel(float x, float y)
    {
        // Three quarters of a ring, open at the top right, with the arrow head at its upper end.
        float ring = MathF.Abs(MathF.Sqrt(x * x + y * y) - 0.55f) - 0.13f;
        float angle = MathF.Atan2(y, x);
        float gap = angle > 0.15f && angle < 1.35f ? 1f : -1f;
        float arc = MathF.Max(ring, gap * 0.2f);
        float head = MathF.Max(MathF.Max(-(x - 0.28f), -(y - 0.1f)), (x - 0.28f) + (y - 0.1f) - 0.62f);
        return Over(Color.Clear, Color.White, Cover(MathF.Min(arc, head)));
    }

    private static Color FocusFramePixel(float x, float y)
    {
        float ax = MathF.Abs(x), ay = MathF.Abs(y);
        float along = MathF.Min(Segment(ax, ay, 0.9f, 0.9f, 0.45f, 0.9f, 0.05f), Segment(ax, ay, 0.9f, 0.9f, 0.9f, 0.45f, 0.05f));
        return Over(Color.Clear, Color.White, Cover(along));
    }

    private static Color Sign(float x, float y, bool on)
    {
        var c = Over(Color.Clear, on ? new Color(0.45f, 0.82f, 0.64f) : new Color(0.72f, 0.72f, 0.80f), Cover(Circle(x, y, 0f, 0f, 0.92f)));
        // A phone with two waves beside it when on, crossed out when off.
        c = Over(c, Color.White, Cover(MathF.Max(MathF.Abs(x) - 0.2f, MathF.Abs(y) - 0.4f) - 0.06f));
        c = Over(c, on ? new Color(0.45f, 0.82f, 0.64f) : new Color(0.72f, 0.72f, 0.80f),
            Cover(MathF.Max(MathF.Abs(x) - 0.12f, MathF.Abs(y + 0.02f) - 0.28f)));
        if (on)
        {
            for (int side = -1; side <= 1; side += 2)
                c = Over(c, Color.White, Cover(Segment(x, y, side * 0.44f, -0.2f, side * 0.44f, 0.2f, 0.05f)));
        }
        else c = Over(c, new Color(0.86f, 0.42f, 0.42f), Cover(Segment(x, y, -0.5f, -0.5f, 0.5f, 0.5f, 0.07f)));
        return c;
    }

    /// <summary>A jacket with a shirt collar: the outfit gauge fills this shape from the bottom.</summary>
    private static Color Outfit(float x, float y, Color color)
    {
        float body = MathF.Max(MathF.Abs(x) - 0.62f, MathF.Max(y - 0.35f, -0.92f - y)) - 0.12f;
        float shoulders = Circle(MathF.Abs(x), y, 0.42f, 0.3f, 0.34f);
        float sleeve = Segment(MathF.Abs(x), y, 0.76f, 0.24f, 0.86f, -0.7f, 0.13f);
        float shape = MathF.Min(MathF.Min(body, shoulders), sleeve);
        var c = Over(Color.Clear, color, Cover(shape));
        float collar = MathF.Max(MathF.Abs(x) - (0.42f - (0.6f - y) * 0.3f), MathF.Max(y - 0.62f, 0.05f - y));
        c = Over(c, Color.White with { A = 0.85f }, Cover(collar));
        return c;
    }
}
