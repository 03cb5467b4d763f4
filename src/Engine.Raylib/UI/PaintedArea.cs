using System.Numerics;
using Engine.UI;

namespace Engine.RaylibHost;

/// <summary>
/// The part of a canvas that painting touched, in canvas pixels: every shape's box, turned with its element and
/// cut to the clip in force. A world canvas is mapped onto its quad over this part only, so its empty margins
/// (a large canvas holding two small faces) cost no pixels each frame.
/// </summary>
internal sealed class PaintedArea
{
    private float _x0, _y0, _x1, _y1;
    private float _cos = 1f, _sin;
    private Vector2 _pivot;
    private bool _turned;

    public bool IsEmpty => _x1 <= _x0 || _y1 <= _y0;

    /// <summary>The touched part; meaningless while <see cref="IsEmpty"/>.</summary>
    public Rect Bounds => Rect.MinMax(_x0, _y0, _x1, _y1);

    public void Reset()
    {
        _x0 = _y0 = float.MaxValue;
        _x1 = _y1 = float.MinValue;
        SetRotation(0f, default);
    }

    /// <summary>Degrees clockwise on screen about <paramref name="pivot"/>, as the painter is told.</summary>
    public void SetRotation(float degrees, Vector2 pivot)
    {
        _turned = degrees != 0f;
        float rad = degrees * MathF.PI / 180f;
        _cos = MathF.Cos(rad);
        _sin = MathF.Sin(rad);
        _pivot = pivot;
    }

    /// <summary>Adds a box (top-left X, Y, size), cut to <paramref name="clip"/> when one is in force.</summary>
    public void Add(Rect box, Rect? clip)
    {
        if (box.Width <= 0f || box.Height <= 0f) return;
        float x0 = box.X, y0 = box.Y, x1 = box.XMax, y1 = box.YMax;
        if (_turned)
        {
            // The four corners turned about the pivot, then their box.
            float ax = float.MaxValue, ay = float.MaxValue, bx = float.MinValue, by = float.MinValue;
            for (int i = 0; i < 4; i++)
            {
                var p = Turn(new Vector2((i & 1) == 0 ? x0 : x1, (i & 2) == 0 ? y0 : y1));
                ax = MathF.Min(ax, p.X); ay = MathF.Min(ay, p.Y); bx = MathF.Max(bx, p.X); by = MathF.Max(by, p.Y);
            }
            (x0, y0, x1, y1) = (ax, ay, bx, by);
        }
        if (clip is { } c)
        {
            x0 = MathF.Max(x0, c.X); y0 = MathF.Max(y0, c.Y);
            x1 = MathF.Min(x1, c.XMax); y1 = MathF.Min(y1, c.YMax);
            if (x1 <= x0 || y1 <= y0) return;
        }
        _x0 = MathF.Min(_x0, x0); _y0 = MathF.Min(_y0, y0);
        _x1 = MathF.Max(_x1, x1); _y1 = MathF.Max(_y1, y1);
    }

    /// <summary>Adds the box round a fan's points.</summary>
    public void Add(ReadOnlySpan<Vector2> points, Rect? clip)
    {
        if (points.Length == 0) return;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in points)
        {
            x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y); x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
        }
        Add(Rect.MinMax(x0, y0, x1, y1), clip);
    }

    private Vector2 Turn(Vector2 p)
    {
        var d = p - _pivot;
        // Clockwise on screen with y down is the usual counter-clockwise formula.
        return _pivot + new Vector2(d.X * _cos - d.Y * _sin, d.X * _sin + d.Y * _cos);
    }
}
