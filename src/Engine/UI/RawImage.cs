namespace Engine.UI;

/// <summary>A texture drawn as it is, e.g. what a camera renders into a <see cref="RenderTexture"/>.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    /// <summary>The part of the texture shown, normalised, top-left origin.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    public override float PreferredWidth => Texture?.Width ?? 0f;
    public override float PreferredHeight => Texture?.Height ?? 0f;

    protected internal override void OnPaint(UIPaintContext ctx)
    {
        var color = ctx.Final(DrawColor);
        if (color.A <= 0f) return;
        if (Texture == null) ctx.Painter.FillRect(ctx.PixelRect, color, 0f);
        else ctx.Painter.DrawTexture(Texture, ctx.PixelRect, UvRect, color);
    }
}
