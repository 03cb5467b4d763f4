using System.Collections.Generic;
using Engine;
using Engine.Characters;
using Shell.SaveData;

namespace Shell.People;

/// <summary>
/// Character templates made with the engine's character kit: the office colleagues of each gender and the
/// HR director in each outfit, each carrying a <see cref="PersonModel"/> with its clothing names, a portrait
/// and a ragdoll.
/// </summary>
public static class PersonTemplates
{
    private static readonly Dictionary<string, Template> HrDirectors = new();
    private static Template[] _male, _female;

    public static IReadOnlyList<Template> Colleagues(Gender gender) => gender == Gender.Male
        ? _male ??= Make(CharacterLibrary.MaleColleagues)
        : _female ??= Make(CharacterLibrary.FemaleColleagues);

    /// <summary>Every colleague template, men and women alternating.</summary>
    public static Template[] AllColleagues()
    {
        var men = Colleagues(Gender.Male);
        var women = Colleagues(Gender.Female);
        var all = new List<Template>();
        for (int i = 0; i < System.Math.Max(men.Count, women.Count); i++)
        {
            if (i < men.Count) all.Add(men[i]);
            if (i < women.Count) all.Add(women[i]);
        }
        return all.ToArray();
    }

    /// <summary>The HR director wearing an outfit; the body follows the outfit's gender (female for none).</summary>
    public static Template HrDirector(string outfitKey, Gender gender)
    {
        string key = (outfitKey ?? "") + "/" + (int)gender;
        lock (HrDirectors)
        {
            if (HrDirectors.TryGetValue(key, out var t)) return t;
            HrDirectors[key] = t = ForRecipe(HrDirectorRecipe(outfitKey, gender), string.IsNullOrEmpty(outfitKey) ? "HR Director" : outfitKey);
            return t;
        }
    }

    /// <summary>
    /// The look <see cref="HrDirector"/> builds: the outfit on a director of <paramref name="gender"/>'s body, or that
    /// director's everyday clothes when the outfit is made for the other body.
    /// </summary>
    public static CharacterRecipe HrDirectorRecipe(string outfitKey, Gender gender)
    {
        var body = gender == Gender.Male ? CharacterBodyType.Male : CharacterBodyType.Female;
        var recipe = CharacterLibrary.HrDirectorForOutfit(outfitKey) ?? CharacterLibrary.HrDirector(body, vip: false);
        return recipe.Body == body ? recipe : CharacterLibrary.HrDirector(body, vip: false);
    }

    /// <summary>A template of one look: the character, its animator and its <see cref="PersonModel"/>.</summary>
    public static Template ForRecipe(CharacterRecipe recipe, string name = null) => new(name ?? recipe.Name, parent =>
    {
        var go = CharacterBuilder.Build(recipe, parent);
        CharacterBuilder.AddRagdoll(go.GetComponent<CharacterCustomization>());
        var model = go.AddComponent<PersonModel>();
        model._gender = recipe.Body == CharacterBodyType.Male ? Gender.Male : Gender.Female;
        model._glasses = recipe.GlassesName;
        model._pants = recipe.PantsName;
        model._sleeves = recipe.SleevesName;
        model._hat = recipe.HatName;
        model._footWear = recipe.FootwearName;
        model._portrait = CharacterPortrait.Create(go.GetComponent<CharacterCustomization>()).Texture;
        return go;
    });

    private static Template[] Make(IReadOnlyList<CharacterRecipe> recipes)
    {
        var list = new Template[recipes.Count];
        for (int i = 0; i < list.Length; i++) list[i] = ForRecipe(recipes[i]);
        return list;
    }
}
