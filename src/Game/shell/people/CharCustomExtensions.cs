using Engine.Characters;
using Shell.Repositories;

namespace Shell.People;

public static class CharCustomExtensions
{
    /// <summary>Gives the character the skin and eye colours of a skin entry; returns the same component.</summary>
    public static CharacterCustomization ApplyPersonSkin(this CharacterCustomization characterCustomization, PersonSkinRepo.Data data)
    {
        characterCustomization.SkinColor = data.SkinColor;
        characterCustomization.EyeColor = data.EyeColor;
        return characterCustomization;
    }
}
