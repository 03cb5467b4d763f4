using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A painter that draws nothing and sums up every call it gets into one number: two paints with the same
/// fingerprint put the same pixels into a canvas's texture, so the host can keep the texture it has. Whatever
/// changes the picture (a text, a colour, a sprite, the layout, an element switched on or off, a tween, a
/// graphic that draws differently by itself) changes the calls, so nothing has to remember to raise a flag.
/// A render texture counts as changed each time a camera has drawn into it.
/// </summary>
public sealed class PaintFingerprint : IUIPainter
{
    private const ulong Offset = 14695981039346656037UL, Prime = 1099511628211UL;
    private ulong _hash;

    /// <summary>The fingerprint of what <paramref name="canvas"/> would paint now at <paramref name="scale"/>.</summary>
    public ulong Of(Canvas canvas, float scale = 1f)
    {
        _hash = Offset;
        var size = canvas.PixelSize;
        Mix(size.X); Mix(size.Y); Mix(scale);
        canvas.Paint(this);
        return _hash;
    }

    private void Mix(ulong v) => _hash = (_hash ^ v) * Prime;
    private void Mix(float v) => Mix((ulong)BitConverter.SingleToUInt32Bits(v));
    private void Mix(Vector2 v) { Mix(v.X); Mix(v.Y); }
    private void Mix(Rect r) { Mix(r.X); Mix(r.Y); Mix(r.Width); Mix(r.Height); }
    private void Mix(Color c) { Mix(c.R); Mix(c.G); Mix(c.B); Mix(c.A); }

    private void Mix(Texture? t)
    {
        if (t == null) { Mix(0UL); return; }
        Mix((ulong)t.Id);
        Mix((ulong)t.Version);
        if (t is RenderTexture rt) Mix((ulong)rt.RenderCount);
    }

    public void SetRotation(float degrees, Vector2 pivot) { Mix(1UL); Mix(degrees); Mix(pivot); }

    public void FillRect(Rect rect, Color color, float cornerRadius) { Mix(2UL); Mix(rect); Mix(color); Mix(cornerRadius); }

    public void DrawTexture(Texture texture, Rect rect, Rect uv, Color color) { Mix(3UL); Mix(texture); Mix(rect); Mix(uv); Mix(color); }

    public void FillTriangleFan(ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Texture? texture, Color color)
    {
        Mix(4UL);
        for (int i = 0; i < points.Length; i++) Mix(points[i]);
        for (int i = 0; i < uvs.Length; i++) Mix(uvs[i]);
        Mix(texture);
        Mix(color);
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, Color color, bool bold, bool italic)
    {
        Mix(5UL);
        for (int i = 0; i < text.Length; i++) Mix((ulong)text[i]);
        Mix(position); Mix(fontSize); Mix(color);
        Mix((bold ? 1UL : 0UL) | (italic ? 2UL : 0UL));
    }

    public void PushClip(Rect rect) { Mix(6UL); Mix(rect); }

    public void PopClip() => Mix(7UL);
}
