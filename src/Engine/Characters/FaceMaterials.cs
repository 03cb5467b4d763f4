/*
 * Gathers the materials of a character's face, with skin, eye and hair colours from its recipe and
 * the fixed ones from the palette or plain white.
 */
namespace Engine.Characters;

/// <summary>The materials of one character's face and body colours (each character has its own).</summary>
internal sealed class FaceMaterials
{
    public required Material Skin, Eye, Hair, Cheek;
    public required Material White, Ink, Glint, Lips, MouthInside;

    /// <summary>
    /// Cheeks are derived from the skin: light skin (0.96, 0.80, 0.69) gives about (0.98, 0.69,
    /// 0.63). The glint is unlit, so scene lighting does not dim it.
    /// </summary>
    public static FaceMaterials For(CharacterRecipe r) => new()
    {
        Skin = Material.Lit(r.SkinColor, "Skin"),
        Eye = Material.Lit(r.EyeColor, "Eye"),
        Hair = Material.Lit(r.HairColor, "Hair"),
        Cheek = Material.Lit(CharacterPalette.Blush(r.SkinColor), "Cheek"),
        White = Material.Lit(CharacterPalette.White, "EyeWhite"),
        Ink = Material.Lit(CharacterPalette.Ink, "Ink"),
        Glint = Material.UnlitColor(Color.White, "Glint"),
        Lips = Material.Lit(CharacterPalette.Lips, "Lips"),
        MouthInside = Material.Lit(CharacterPalette.MouthInside, "MouthInside"),
    };
}
