/*
 * Holds the shared colours for the furniture, characters, room shells and button icons, parsed
 * once from hex strings when the type is initialised. A change to one entry therefore shows in
 * several places at once. Rooms is read by HomeOfficeLooks with the promotion rank as index, so
 * its order is the order of the looks and it needs one row for each of them; a missing row would
 * fail with an index error while the rooms are built.
 */
using Engine;

namespace Home;

/// <summary>The office's pastel colours.</summary>
internal static class HomePalette
{
    public static readonly Color Background = HomeShapes.Hex("#F6E7DA");
    public static readonly Color WoodLight = HomeShapes.Hex("#E8C9A0");
    public static readonly Color Wood = HomeShapes.Hex("#D2A77A");
    public static readonly Color WoodDark = HomeShapes.Hex("#9C6B4E");
    public static readonly Color Cream = HomeShapes.Hex("#FFF6EA");
    public static readonly Color White = HomeShapes.Hex("#FBFBFB");
    public static readonly Color Grey = HomeShapes.Hex("#B9BCCB");
    /// <summary>
    /// Also the outline colour of the button icons, so it has to stay dark enough to stand out
    /// against their light fills.
    /// </summary>
    public static readonly Color Charcoal = HomeShapes.Hex("#4D5066");
    public static readonly Color Screen = HomeShapes.Hex("#8FD3F4");
    /// <summary>
    /// Used unlit on the monitors, where it appears as written here, while Screen colours the
    /// laptop's display through the ordinary Box call.
    /// </summary>
    public static readonly Color ScreenGlow = HomeShapes.Hex("#C4ECFF");
    public static readonly Color Leaf = HomeShapes.Hex("#8CCB8A");
    public static readonly Color LeafDark = HomeShapes.Hex("#5FA872");
    public static readonly Color Pot = HomeShapes.Hex("#F2A28B");
    public static readonly Color Coral = HomeShapes.Hex("#F59E8B");
    public static readonly Color Peach = HomeShapes.Hex("#FFC9A8");
    public static readonly Color Mint = HomeShapes.Hex("#A8E0C8");
    public static readonly Color Sky = HomeShapes.Hex("#A9D8F5");
    public static readonly Color Lilac = HomeShapes.Hex("#C9B8EC");
    public static readonly Color Butter = HomeShapes.Hex("#FFE39A");
    public static readonly Color Gold = HomeShapes.Hex("#F4C542");
    public static readonly Color Navy = HomeShapes.Hex("#5B6B9A");
    public static readonly Color Rose = HomeShapes.Hex("#F7B7C8");

    /// <summary>Floor, back wall and side wall of each look, richer with each promotion.</summary>
    public static readonly (Color Floor, Color Wall, Color Side, Color Trim)[] Rooms =
    {
        (HomeShapes.Hex("#E9D6C0"), HomeShapes.Hex("#F3E6DA"), HomeShapes.Hex("#EBDCCD"), HomeShapes.Hex("#D9C3AE")),
        (HomeShapes.Hex("#E6CDB0"), HomeShapes.Hex("#DDEBE4"), HomeShapes.Hex("#D2E3DA"), HomeShapes.Hex("#B8D3C5")),
        (HomeShapes.Hex("#DDBE98"), HomeShapes.Hex("#DCE6F4"), HomeShapes.Hex("#CFDCEE"), HomeShapes.Hex("#B3C4E0")),
        (HomeShapes.Hex("#D4B08A"), HomeShapes.Hex("#F6DDE3"), HomeShapes.Hex("#EDCFD6"), HomeShapes.Hex("#DDB3BE")),
        (HomeShapes.Hex("#C99F78"), HomeShapes.Hex("#E6DDF4"), HomeShapes.Hex("#DAD0EE"), HomeShapes.Hex("#C2B3E0")),
        (HomeShapes.Hex("#EDE6DF"), HomeShapes.Hex("#FFF1D6"), HomeShapes.Hex("#F6E5C6"), HomeShapes.Hex("#E6C98F")),
    };
}
