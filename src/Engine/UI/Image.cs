using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A flat or rounded panel, or a picture (a texture, optionally a part of it), drawn simple, nine-sliced or
/// partly filled.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>The picture; null draws a flat panel in <see cref="Graphic.Color"/>.</summary>
    public Texture? Sprite { get; set; }
    /// <summary>Part of <see cref="Sprite"/> in texture pixels (top-left origin); null uses the whole texture.</summary>
    public Rect? SourceRect { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    /// <summary>Slice borders in sprite pixels: X left, Y bottom, Z right, W top.</summary>
    public Vector4 Border { get; set; }
    /// <summary>Larger values draw slice borders smaller.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;
    public bool FillCenter { get; set; } = true;
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;
    /// <summary>Where the fill starts; see <see cref="UI.FillMethod"/> for the values per method.</summary>
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    public float FillAmount { get => _fillAmount; set => _fillAmount = Mathf.Clamp01(float.IsNaN(value) ? 0f : value); }
    /// <summary>Rounds the corners of a flat panel, in canvas units.</summary>
    public float CornerRadius { get; set; }
    /// <summary>Keeps the picture's proportions inside the rectangle (simple and filled pictures).</summary>
    public bool PreserveAspect { get; set; }

    private Vector2 SourceSize => SourceRect is { } r ? r.Size : Sprite == null ? Vector2.Zero : new Vector2(Sprite.Width, Sprite.Height);

    public override float PreferredWidth => SourceSize.X / MathF.Max(PixelsPerUnitMultiplier, 1e-4f);
    public override float PreferredHeight => SourceSize.Y / MathF.Max(PixelsPerUnitMultiplier, 1e-4f);

    /// <summary>Normalised texture coordinates of the source (top-left origin).</summary>
    private Rect SourceUv()
    {
        if (Sprite == null || Sprite.Width <= 0 || Sprite.Height <= 0 || SourceRect is not { } r) return new Rect(0, 0, 1, 1);
        return new Rect(r.X / Sprite.Width, r.Y / Sprite.Height, r.Width / Sprite.Width, r.Height / Sprite.Height);
    }

    protected internal override void OnPaint(UIPaintContext ctx)
    {
        var color = ctx.Final(DrawColor);
        if (color.A <= 0f) return;
        var p = ctx.Painter;
        var rect = ctx.PixelRect;
        if (Type == ImageType.Filled)
        {
            if (PreserveAspect && Sprite != null) rect = FitAspect(rect);
            PaintFilled(p, rect, color);
            return;
        }
        if (Sprite == null)
        {
            p.FillRect(rect, color, MathF.Max(0f, CornerRadius) * MathF.Min(ctx.PixelScale.X, ctx.PixelScale.Y));
            return;
        }
        if (Type == ImageType.Sliced && Border != Vector4.Zero)
        {
            PaintSliced(p, Sprite, rect, color, ctx.PixelScale);
            return;
        }
        if (PreserveAspect) rect = FitAspect(rect);
        p.DrawTexture(Sprite, rect, SourceUv(), color);
    }

    private Rect FitAspect(Rect rect)
    {
        var size = SourceSize;
        if (size.X <= 0 || size.Y <= 0 || rect.Width <= 0 || rect.Height <= 0) return rect;
        float aspect = size.X / size.Y;
        if (rect.Width / rect.Height > aspect)
        {
            float w = rect.Height * aspect;
            return new Rect(rect.X + (rect.Width - w) * 0.5f, rect.Y, w, rect.Height);
        }
        float h = rect.Width / aspect;
        return new Rect(rect.X, rect.Y + (rect.Height - h) * 0.5f, rect.Width, h);
    }

    private void PaintFilled(IUIPainter p, Rect rect, Color color)
    {
        Span<Vector2> n = stackalloc Vector2[FillGeometry.MaxPoints];
        int count = FillGeometry.Build(FillMethod, FillOrigin, FillClockwise, FillAmount, n);
        if (count == 0) return;
        var uv = SourceUv();
        if (Sprite != null && FillMethod is FillMethod.Horizontal or FillMethod.Vertical)
        {
            // A straight fill is one upright rectangle: points 0 and 2 are opposite corners.
            var a = n[0]; var b = n[2];
            var px = new Rect(rect.X + a.X * rect.Width, rect.Y + (1f - b.Y) * rect.Height, (b.X - a.X) * rect.Width, (b.Y - a.Y) * rect.Height);
            var pu = new Rect(uv.X + a.X * uv.Width, uv.Y + (1f - b.Y) * uv.Height, (b.X - a.X) * uv.Width, (b.Y - a.Y) * uv.Height);
            p.DrawTexture(Sprite, px, pu, color);
            return;
        }
        Span<Vector2> pts = stackalloc Vector2[FillGeometry.MaxPoints];
        Span<Vector2> uvs = stackalloc Vector2[FillGeometry.MaxPoints];
        for (int i = 0; i < count; i++)
        {
            pts[i] = new Vector2(rect.X + n[i].X * rect.Width, rect.Y + (1f - n[i].Y) * rect.Height);
            uvs[i] = new Vector2(uv.X + n[i].X * uv.Width, uv.Y + (1f - n[i].Y) * uv.Height);
        }
        p.FillTriangleFan(pts[..count], uvs[..count], Sprite, color);
    }

    private void PaintSliced(IUIPainter p, Texture tex, Rect rect, Color color, Vector2 pixelScale)
    {
        var uv = SourceUv();
        var b = Border;
        float ppu = MathF.Max(PixelsPerUnitMultiplier, 1e-4f);
        float l = b.X / ppu * pixelScale.X, r = b.Z / ppu * pixelScale.X;
        float t = b.W / ppu * pixelScale.Y, bo = b.Y / ppu * pixelScale.Y;
        // Borders wider than the rectangle shrink together so the corners never overlap.
        if (l + r > rect.Width && l + r > 0) { float k = rect.Width / (l + r); l *= k; r *= k; }
        if (t + bo > rect.Height && t + bo > 0) { float k = rect.Height / (t + bo); t *= k; bo *= k; }
        Span<float> xs = stackalloc float[] { rect.X, rect.X + l, rect.XMax - r, rect.XMax };
        Span<float> ys = stackalloc float[] { rect.Y, rect.Y + t, rect.YMax - bo, rect.YMax };
        float tw = tex.Width > 0 ? tex.Width : 1f, th = tex.Height > 0 ? tex.Height : 1f;
        Span<float> us = stackalloc float[] { uv.X, uv.X + b.X / tw, uv.XMax - b.Z / tw, uv.XMax };
        Span<float> vs = stackalloc float[] { uv.Y, uv.Y + b.W / th, uv.YMax - b.Y / th, uv.YMax };
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 3; col++)
        {
            if (row == 1 && col == 1 && !FillCenter) continue;
            float w = xs[col + 1] - xs[col], h = ys[row + 1] - ys[row];
            if (w <= 0f || h <= 0f) continue;
            p.DrawTexture(tex, new Rect(xs[col], ys[row], w, h), new Rect(us[col], vs[row], us[col + 1] - us[col], vs[row + 1] - vs[row]), color);
        }
    }
}
