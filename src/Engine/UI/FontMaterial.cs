namespace Engine.UI;

/// <summary>A named look for a text: a tint over its colour and, optionally, a rim around its glyphs.</summary>
public sealed class FontMaterial
{
    public FontMaterial(string name) => Name = name ?? throw new ArgumentNullException(nameof(name));

    public string Name { get; }
    /// <summary>Multiplies the text's colour.</summary>
    public Color Tint { get; set; } = new(1f, 1f, 1f, 1f);
    /// <summary>Thickness of the rim in canvas units; 0 leaves the text's own outline settings in charge.</summary>
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = new(0f, 0f, 0f, 1f);

    public bool HasOutline => OutlineWidth > 0f;

    public override string ToString() => $"FontMaterial({Name})";
}
