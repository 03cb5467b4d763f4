/*
 * Supplies the shipped skin tones, each paired with an eye colour, for the skin repository to copy
 * into its list; the order here decides the indexes it reports.
 */
using System.Collections.Generic;
using Engine;

namespace Shell.Repositories;

/// <summary>The skin tones shipped with the game, lightest first.</summary>
internal static class PersonSkinRepoContent
{
    public static IEnumerable<PersonSkinRepo.Data> Skins()
    {
        yield return new PersonSkinRepo.Data("skin_light", Rgb(0xF6, 0xD7, 0xC3), Rgb(0x3B, 0x6E, 0xA5));
        yield return new PersonSkinRepo.Data("skin_fair", Rgb(0xEC, 0xC0, 0x9E), Rgb(0x4E, 0x7A, 0x4A), isDefault: true);
        yield return new PersonSkinRepo.Data("skin_tan", Rgb(0xD0, 0x9A, 0x6E), Rgb(0x5A, 0x3B, 0x22));
        yield return new PersonSkinRepo.Data("skin_brown", Rgb(0xA8, 0x6B, 0x45), Rgb(0x3A, 0x25, 0x14));
        yield return new PersonSkinRepo.Data("skin_dark", Rgb(0x6E, 0x44, 0x2B), Rgb(0x24, 0x16, 0x0C));
    }

    /// <summary>
    /// Dividing by 255f keeps the fraction that integer division would drop: 0xF6 is 246, giving
    /// about 0.965. Alpha is fixed at 1, fully opaque.
    /// </summary>
    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);
}
