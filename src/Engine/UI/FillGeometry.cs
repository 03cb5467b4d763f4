using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The shape of a filled image as a triangle fan in normalised coordinates (0..1, y up): the hub first, then
/// the rim in order. Radial fills sweep by angle across the rectangle, as a clock hand would.
/// </summary>
public static class FillGeometry
{
    /// <summary>Most points <see cref="Build"/> writes.</summary>
    public const int MaxPoints = 8;

    /// <summary>Writes the fan into <paramref name="points"/> and returns how many points it has (0 for an empty fill).</summary>
    public static int Build(FillMethod method, int origin, bool clockwise, float amount, Span<Vector2> points)
    {
        amount = Mathf.Clamp01(float.IsNaN(amount) ? 0f : amount);
        if (amount <= 0f) return 0;
        origin &= 3;
        switch (method)
        {
            case FillMethod.Horizontal:
            {
                float x0 = (origin & 1) == 0 ? 0f : 1f - amount, x1 = x0 + amount;
                return Quad(points, x0, 0f, x1, 1f);
            }
            case FillMethod.Vertical:
            {
                float y0 = (origin & 1) == 0 ? 0f : 1f - amount, y1 = y0 + amount;
                return Quad(points, 0f, y0, 1f, y1);
            }
        }
        Vector2 hub;
        float min, range;
        switch (method)
        {
            case FillMethod.Radial90:
                range = 90f;
                (hub, min) = origin switch
                {
                    0 => (new Vector2(0f, 0f), 0f),
                    1 => (new Vector2(0f, 1f), -90f),
                    2 => (new Vector2(1f, 1f), 180f),
                    _ => (new Vector2(1f, 0f), 90f),
                };
                break;
            case FillMethod.Radial180:
                range = 180f;
                (hub, min) = origin switch
                {
                    0 => (new Vector2(0.5f, 0f), 0f),
                    1 => (new Vector2(0f, 0.5f), -90f),
                    2 => (new Vector2(0.5f, 1f), 180f),
                    _ => (new Vector2(1f, 0.5f), 90f),
                };
                break;
            default:
                range = 360f;
                hub = new Vector2(0.5f, 0.5f);
                min = origin switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
                break;
        }
        float dir = clockwise ? -1f : 1f;
        float start = range >= 360f ? min : clockwise ? min + range : min;
        float sweep = amount * range;

        int n = 0;
        points[n++] = hub;
        points[n++] = Exit(hub, start);
        // Corners passed by the sweep, in sweep order.
        Span<float> offs = stackalloc float[4];
        Span<Vector2> corners = stackalloc Vector2[4];
        int k = 0;
        for (int i = 0; i < 4; i++)
        {
            var c = new Vector2(i == 1 || i == 2 ? 1f : 0f, i >= 2 ? 1f : 0f);
            var d = c - hub;
            if (d.LengthSquared() < 1e-8f) continue;
            float a = MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg;
            float off = Mathf.Repeat((a - start) * dir, 360f);
            if (off <= 1e-3f || off >= sweep - 1e-3f) continue;
            int j = k++;
            while (j > 0 && offs[j - 1] > off) { offs[j] = offs[j - 1]; corners[j] = corners[j - 1]; j--; }
            offs[j] = off; corners[j] = c;
        }
        for (int i = 0; i < k; i++) points[n++] = corners[i];
        points[n++] = Exit(hub, start + dir * sweep);
        return n;
    }

    private static int Quad(Span<Vector2> p, float x0, float y0, float x1, float y1)
    {
        p[0] = new Vector2(x0, y0); p[1] = new Vector2(x0, y1); p[2] = new Vector2(x1, y1); p[3] = new Vector2(x1, y0);
        return 4;
    }

    /// <summary>Where a ray from <paramref name="hub"/> at <paramref name="degrees"/> leaves the unit square.</summary>
    private static Vector2 Exit(Vector2 hub, float degrees)
    {
        float r = degrees * Mathf.Deg2Rad;
        var d = new Vector2(MathF.Cos(r), MathF.Sin(r));
        const float eps = 1e-6f;
        float t = float.MaxValue;
        if (d.X > eps) t = MathF.Min(t, (1f - hub.X) / d.X);
        else if (d.X < -eps) t = MathF.Min(t, -hub.X / d.X);
        if (d.Y > eps) t = MathF.Min(t, (1f - hub.Y) / d.Y);
        else if (d.Y < -eps) t = MathF.Min(t, -hub.Y / d.Y);
        if (t == float.MaxValue) t = 0f;
        var p = hub + d * t;
        return new Vector2(Mathf.Clamp01(p.X), Mathf.Clamp01(p.Y));
    }

    /// <summary>Area of a fan (for checks): the sum of its triangles.</summary>
    public static float FanArea(ReadOnlySpan<Vector2> points)
    {
        float area = 0f;
        for (int i = 1; i + 1 < points.Length; i++)
        {
            var a = points[i] - points[0];
            var b = points[i + 1] - points[0];
            area += MathF.Abs(a.X * b.Y - a.Y * b.X) * 0.5f;
        }
        return area;
    }
}
