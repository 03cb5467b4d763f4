using System.Collections.Generic;
using Engine;
using Engine.Characters;
using Shell.People;
using Shell.Repositories;
using Shell.SaveData;

namespace Home;

/// <summary>
/// The round pictures of the swap button: the director in each outfit of the player's gender, head and
/// shoulders in the player's skin, taken once when the office is built. An owned outfit of the other gender (a
/// save keeps what it holds) is pictured as the office shows it on the player's director.
/// </summary>
internal static class OutfitCirclePictures
{
    public static readonly Color Background = new(0.97f, 0.93f, 0.86f);

    /// <summary>
    /// A copy of <paramref name="repo"/> whose outfits of <paramref name="gender"/> (all of them before a gender is
    /// chosen) and whose <paramref name="owned"/> outfits of the other gender carry a picture taken by
    /// <paramref name="studio"/>; outfits that have one keep it.
    /// </summary>
    public static CosmeticRepo Take(CosmeticRepo repo, PortraitStudio studio, Gender gender, PersonSkinRepo.Data skin,
        IReadOnlyCollection<string> owned = null)
    {
        var keys = new List<string>();
        var recipes = new List<CharacterRecipe>();
        foreach (var data in repo.DataList)
        {
            if (data.CircleSprite != null) continue;
            CharacterRecipe recipe;
            if (gender == Gender.None || data.Gender == gender) recipe = CharacterLibrary.HrDirectorForOutfit(data.Key);
            else if (owned != null && owned.Contains(data.Key)) recipe = PersonTemplates.HrDirectorRecipe(data.Key, gender);
            else continue;
            if (recipe == null) continue;
            if (skin != null) recipe = recipe with { SkinColor = skin.SkinColor, EyeColor = skin.EyeColor };
            keys.Add(data.Key);
            recipes.Add(recipe);
        }

        var pictures = studio.Take(recipes, recipes.Count, Background, headAndShoulders: true);
        var byKey = new Dictionary<string, Texture>(System.StringComparer.Ordinal);
        for (int i = 0; i < keys.Count; i++) byKey[keys[i]] = pictures[i];

        var entries = new List<CosmeticRepo.Data>(repo.DataList.Count);
        foreach (var data in repo.DataList)
            entries.Add(byKey.TryGetValue(data.Key, out var picture) ? data.WithCircleSprite(picture) : data);
        return new CosmeticRepo(entries);
    }
}
