/*
 * Fixes the shades that the office's builders share, so one edit here recolours the scene, its
 * props and its UI together. Builders read the fields through the alias P. The Rooms table gives
 * each look one row of four colours in the order floor, wall, side, trim. Its field is readonly
 * but its rows are not, so a write to a row would reach every reader.
 */
using Engine;

namespace Home;

/// <summary>The office's pastel colours.</summary>
internal static class HomePalette
{
    public static readonly Color Background = new Color(0xF6E7DA);
    public static readonly Color WoodLight = new Color(0xE8C9A0);
    public static readonly Color Wood = new Color(0xD2A77A);
    /// <summary>
    /// Dark tone for the thin wooden parts of the gifts: the globe's stand and foot and the
    /// bonsai's trunk.
    /// </summary>
    public static readonly Color WoodDark = new Color(0x9C6B4E);
    public static readonly Color Cream = new Color(0xFFF6EA);
    public static readonly Color White = new Color(0xFBFBFB);
    public static readonly Color Grey = new Color(0xB9BCCB);
    /// <summary>
    /// Serves both as text colour on light cards and as the fill behind the white outfit count, so
    /// it has to stay dark enough for both.
    /// </summary>
    public static readonly Color Charcoal = new Color(0x4D5066);
    public static readonly Color Screen = new Color(0x8FD3F4);
    public static readonly Color ScreenGlow = new Color(0xC4ECFF);
    public static readonly Color Leaf = new Color(0x8CCB8A);
    public static readonly Color LeafDark = new Color(0x5FA872);
    public static readonly Color Pot = new Color(0xF2A28B);
    /// <summary>
    /// Face of the Start button, whose darker edge 0xD9766A is written out in HomeSceneUI; change
    /// the two together.
    /// </summary>
    public static readonly Color Coral = new Color(0xF59E8B);
    public static readonly Color Peach = new Color(0xFFC9A8);
    /// <summary>
    /// Face of the outfit and Claim buttons, each of which pairs it with a literal edge colour,
    /// 0x86C1A8.
    /// </summary>
    public static readonly Color Mint = new Color(0xA8E0C8);
    public static readonly Color Sky = new Color(0xA9D8F5);
    public static readonly Color Lilac = new Color(0xC9B8EC);
    public static readonly Color Butter = new Color(0xFFE39A);
    public static readonly Color Gold = new Color(0xF4C542);
    public static readonly Color Navy = new Color(0x5B6B9A);
    public static readonly Color Rose = new Color(0xF7B7C8);

    /// <summary>Floor, back wall and side wall of each look, richer with each promotion.</summary>
    public static readonly (Color Floor, Color Wall, Color Side, Color Trim)[] Rooms =
    {
        (new Color(0xE9D6C0), new Color(0xF3E6DA), new Color(0xEBDCCD), new Color(0xD9C3AE)),
        (new Color(0xE6CDB0), new Color(0xDDEBE4), new Color(0xD2E3DA), new Color(0xB8D3C5)),
        (new Color(0xDDBE98), new Color(0xDCE6F4), new Color(0xCFDCEE), new Color(0xB3C4E0)),
        (new Color(0xD4B08A), new Color(0xF6DDE3), new Color(0xEDCFD6), new Color(0xDDB3BE)),
        (new Color(0xC99F78), new Color(0xE6DDF4), new Color(0xDAD0EE), new Color(0xC2B3E0)),
        (new Color(0xEDE6DF), new Color(0xFFF1D6), new Color(0xF6E5C6), new Color(0xE6C98F)),
    };
}
