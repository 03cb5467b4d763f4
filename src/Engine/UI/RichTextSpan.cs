namespace Engine.UI;

/// <summary>A stretch of plain text with one style, from <see cref="RichText.Parse"/>.</summary>
public readonly record struct RichTextSpan(int Start, int Length, bool Bold, bool Italic, bool HasColor, Color Color, float Size)
{
    /// <summary>Size of the stretch: its own (from a size tag) or <paramref name="baseSize"/>, scaled by <paramref name="scale"/>.</summary>
    public float ResolveSize(float baseSize, float scale) => Size > 0f ? Size * scale : baseSize;
}
