/*
 * Yields five hand-written entries through an iterator, so every enumeration builds new Data
 * objects; a caller that needs the same instances later has to keep the ones it got.
 */
using System.Collections.Generic;
using Engine;

namespace Shell.Repositories;

/// <summary>The skin tones shipped with the game, lightest first.</summary>
internal static class PersonSkinRepoContent
{
    public static IEnumerable<PersonSkinRepo.Data> Skins()
    {
        yield return new PersonSkinRepo.Data("skin_light", new Color(0xF6D7C3), new Color(0x3B6EA5));
        // The one entry that passes isDefault; the other four omit it.
        yield return new PersonSkinRepo.Data("skin_fair", new Color(0xECC09E), new Color(0x4E7A4A), isDefault: true);
        yield return new PersonSkinRepo.Data("skin_tan", new Color(0xD09A6E), new Color(0x5A3B22));
        yield return new PersonSkinRepo.Data("skin_brown", new Color(0xA86B45), new Color(0x3A2514));
        yield return new PersonSkinRepo.Data("skin_dark", new Color(0x6E442B), new Color(0x24160C));
    }
}
