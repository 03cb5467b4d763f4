/*
 * Supplies the fixed character recipes that PersonTemplates turns into templates: two static lists
 * of colleagues, and a director recipe made on request. The lists are built once, when the type is
 * initialized, and callers share the same instances, whereas a director call builds a new recipe.
 * A director look starts from an outfit key: HrDirectorForOutfit reads the body and the outfit
 * word out of the text, takes a base look from HrDirector, and returns it as it is or as a changed
 * copy. A key that names no body gives null, which PersonTemplates.HrDirectorRecipe replaces with
 * everyday clothes.
 */
using Engine;
using Engine.Characters;

namespace Shell.People;

/// <summary>
/// Ready-made looks: office colleagues of both bodies, and the HR director in a default and a VIP
/// outfit each, found by the outfit keys the game saves.
/// </summary>
public static class CharacterLibrary
{
    /// <summary>
    /// No branch below looks for "default"; such a key gets the everyday outfit by matching none of
    /// the outfit words. The text still has to contain "male" or "female", because
    /// HrDirectorForOutfit reads the body from it.
    /// </summary>
    public const string HrdMaleDefaultKey = "hrd_male_default";
    public const string HrdFemaleDefaultKey = "hrd_female_default";
    /// <summary>
    /// HrDirectorForOutfit searches for the word "vip" and does not compare with this constant, so
    /// a changed value must keep both "vip" and the body word to give the same look.
    /// </summary>
    public const string HrdMaleVipKey = "hrd_male_vip";
    public const string HrdFemaleVipKey = "hrd_female_vip";

    /// <summary>
    /// These colours must stay above the two colleague lists. Static initializers run in textual
    /// order, so a list placed higher would read them before they are set and take the default
    /// value of Color.
    /// </summary>
    private static readonly Color Navy = new(0.22f, 0.28f, 0.45f);
    /// <summary>
    /// Besides colleagues, both everyday directors wear this on their trousers, so changing it also
    /// alters the outfits derived from them wherever they don't set their own PantsColor.
    /// </summary>
    private static readonly Color Charcoal = new(0.27f, 0.28f, 0.31f);
    private static readonly Color Khaki = new(0.76f, 0.68f, 0.52f);
    /// <summary>
    /// Shared by colleagues M3 and F2 and by the trousers of the director's worker outfit.
    /// </summary>
    private static readonly Color Denim = new(0.33f, 0.45f, 0.66f);
    private static readonly Color Brown = new(0.42f, 0.29f, 0.2f);
    private static readonly Color Cream = new(0.95f, 0.92f, 0.84f);

    /// <summary>
    /// Position matters: PersonTemplates.Make builds one template per recipe in this order, named
    /// after its Name, and AllColleagues pairs the two lists by index, giving M1, F1, M2, F2 and so
    /// on. Inserting a look in the middle shifts the ones after it. A property left out keeps the
    /// CharacterRecipe default, as M1 does for skin, height and width. Glasses, pants, sleeves, hat
    /// and footwear also reach PersonModel as names that minigames compare, so changing a style
    /// changes more than the picture.
    /// </summary>
    public static IReadOnlyList<CharacterRecipe> MaleColleagues { get; } = new CharacterRecipe[]
    {
        new() { Name = "Colleague M1", Body = CharacterBodyType.Male, Hair = HairStyle.Short, HairColor = CharacterPalette.HairBrown,
            TopColor = new(0.45f, 0.62f, 0.86f), PantsColor = Navy, TieColor = new(0.82f, 0.3f, 0.32f), Footwear = FootwearStyle.Shoes },
        new() { Name = "Colleague M2", Body = CharacterBodyType.Male, Hair = HairStyle.SidePart, HairColor = CharacterPalette.HairBlond,
            SkinColor = CharacterPalette.SkinPale, EyeColor = CharacterPalette.EyeBlue, Glasses = GlassesStyle.Round,
            TopColor = new(0.95f, 0.78f, 0.4f), PantsColor = Khaki, Sleeves = SleeveStyle.Short, Footwear = FootwearStyle.Sneakers,
            FootwearColor = new(0.3f, 0.55f, 0.8f), Width = 0.92f },
        new() { Name = "Colleague M3", Body = CharacterBodyType.Male, Hair = HairStyle.Curly, HairColor = CharacterPalette.HairBlack,
            SkinColor = CharacterPalette.SkinDark, TopColor = new(0.55f, 0.78f, 0.55f), PantsColor = Denim, Hat = HatStyle.Cap,
            HatColor = new(0.9f, 0.45f, 0.3f), Footwear = FootwearStyle.Sneakers, Height = 1.05f, Width = 1.05f },
        new() { Name = "Colleague M4", Body = CharacterBodyType.Male, Hair = HairStyle.Bald, HairColor = CharacterPalette.HairGrey,
            SkinColor = CharacterPalette.SkinTan, EyeColor = CharacterPalette.EyeGrey, Glasses = GlassesStyle.Square,
            TopColor = Cream, JacketColor = Brown, PantsColor = Brown, Footwear = FootwearStyle.Boots, Width = 1.22f, Height = 0.96f },
        new() { Name = "Colleague M5", Body = CharacterBodyType.Male, Hair = HairStyle.Ponytail, HairColor = CharacterPalette.HairChestnut,
            SkinColor = CharacterPalette.SkinLight, EyeColor = CharacterPalette.EyeGreen, TopColor = new(0.62f, 0.5f, 0.78f),
            PantsColor = Charcoal, Pants = PantsStyle.Shorts, Sleeves = SleeveStyle.Short, Footwear = FootwearStyle.Sneakers, Height = 0.98f },
        new() { Name = "Colleague M6", Body = CharacterBodyType.Male, Hair = HairStyle.Buzz, HairColor = CharacterPalette.HairBlack,
            SkinColor = CharacterPalette.SkinBrown, TopColor = new(0.94f, 0.55f, 0.45f), PantsColor = Navy, Hat = HatStyle.Beanie,
            HatColor = new(0.3f, 0.5f, 0.72f), Footwear = FootwearStyle.Boots, FootwearColor = Brown, Height = 1.08f, Width = 0.9f },
        new() { Name = "Colleague M7", Body = CharacterBodyType.Male, Hair = HairStyle.Short, HairColor = CharacterPalette.HairRed,
            SkinColor = CharacterPalette.SkinPale, EyeColor = CharacterPalette.EyeBlue, TopColor = CharacterPalette.White,
            JacketColor = Charcoal, TieColor = new(0.25f, 0.45f, 0.75f), PantsColor = Charcoal, Glasses = GlassesStyle.Square, Width = 1.1f },
        new() { Name = "Colleague M8", Body = CharacterBodyType.Male, Hair = HairStyle.SidePart, HairColor = CharacterPalette.HairGrey,
            SkinColor = CharacterPalette.SkinLight, TopColor = new(0.5f, 0.72f, 0.74f), PantsColor = Khaki, Hat = HatStyle.Fedora,
            HatColor = new(0.35f, 0.3f, 0.28f), Footwear = FootwearStyle.Shoes, FootwearColor = Brown, Height = 0.94f, Width = 1.15f },
    };

    /// <summary>
    /// Need not be as long as the male list: AllColleagues runs to the longer count and skips the
    /// side that has run out. With eight looks on each side it yields sixteen templates.
    /// </summary>
    public static IReadOnlyList<CharacterRecipe> FemaleColleagues { get; } = new CharacterRecipe[]
    {
        new() { Name = "Colleague F1", Body = CharacterBodyType.Female, Hair = HairStyle.Bob, HairColor = CharacterPalette.HairBlack,
            TopColor = new(0.95f, 0.6f, 0.66f), PantsColor = Charcoal, Pants = PantsStyle.Skirt, Footwear = FootwearStyle.Heels,
            FootwearColor = new(0.2f, 0.18f, 0.2f) },
        new() { Name = "Colleague F2", Body = CharacterBodyType.Female, Hair = HairStyle.Long, HairColor = CharacterPalette.HairBlond,
            SkinColor = CharacterPalette.SkinPale, EyeColor = CharacterPalette.EyeBlue, TopColor = new(0.55f, 0.75f, 0.92f),
            PantsColor = Denim, Footwear = FootwearStyle.Sneakers, FootwearColor = CharacterPalette.White, Glasses = GlassesStyle.Round },
        new() { Name = "Colleague F3", Body = CharacterBodyType.Female, Hair = HairStyle.Bun, HairColor = CharacterPalette.HairChestnut,
            SkinColor = CharacterPalette.SkinTan, EyeColor = CharacterPalette.EyeGreen, TopColor = CharacterPalette.White,
            JacketColor = Navy, PantsColor = Navy, Pants = PantsStyle.Skirt, Footwear = FootwearStyle.Heels, Height = 1.04f },
        new() { Name = "Colleague F4", Body = CharacterBodyType.Female, Hair = HairStyle.Ponytail, HairColor = CharacterPalette.HairRed,
            SkinColor = CharacterPalette.SkinLight, TopColor = new(0.6f, 0.82f, 0.6f), PantsColor = Khaki, Pants = PantsStyle.Shorts,
            Sleeves = SleeveStyle.Short, Hat = HatStyle.Cap, HatColor = new(0.95f, 0.85f, 0.4f), Footwear = FootwearStyle.Sneakers, Height = 0.95f },
        new() { Name = "Colleague F5", Body = CharacterBodyType.Female, Hair = HairStyle.Curly, HairColor = CharacterPalette.HairBlack,
            SkinColor = CharacterPalette.SkinDark, EyeColor = CharacterPalette.EyeBrown, TopColor = new(0.98f, 0.72f, 0.35f),
            PantsColor = new(0.45f, 0.3f, 0.55f), Pants = PantsStyle.Skirt, Footwear = FootwearStyle.Boots, FootwearColor = Brown, Width = 1.15f },
        new() { Name = "Colleague F6", Body = CharacterBodyType.Female, Hair = HairStyle.Short, HairColor = CharacterPalette.HairGrey,
            SkinColor = CharacterPalette.SkinLight, EyeColor = CharacterPalette.EyeGrey, Glasses = GlassesStyle.Square,
            TopColor = new(0.7f, 0.55f, 0.8f), PantsColor = Charcoal, Footwear = FootwearStyle.Shoes, Height = 0.92f, Width = 1.08f },
        new() { Name = "Colleague F7", Body = CharacterBodyType.Female, Hair = HairStyle.Long, HairColor = CharacterPalette.HairBrown,
            SkinColor = CharacterPalette.SkinBrown, TopColor = new(0.4f, 0.7f, 0.72f), PantsColor = Cream, Sleeves = SleeveStyle.Short,
            Hat = HatStyle.Headband, HatColor = new(0.95f, 0.45f, 0.5f), Footwear = FootwearStyle.Sneakers, FootwearColor = new(0.95f, 0.5f, 0.55f), Height = 1.06f, Width = 0.9f },
        new() { Name = "Colleague F8", Body = CharacterBodyType.Female, Hair = HairStyle.Bob, HairColor = CharacterPalette.HairChestnut,
            SkinColor = CharacterPalette.SkinPale, EyeColor = CharacterPalette.EyeGreen, TopColor = new(0.85f, 0.35f, 0.38f),
            PantsColor = Navy, Hat = HatStyle.Beanie, HatColor = new(0.95f, 0.9f, 0.8f), Footwear = FootwearStyle.Boots, Width = 0.95f },
    };

    /// <summary>
    /// Hands out the shared list itself, not a copy. A body other than Female gets the male list,
    /// while HrDirector treats a body other than Male as female.
    /// </summary>
    public static IReadOnlyList<CharacterRecipe> Colleagues(CharacterBodyType body) =>
        body == CharacterBodyType.Female ? FemaleColleagues : MaleColleagues;

    /// <summary>The player's HR director: a smart everyday outfit, or the VIP suit every player owns.</summary>
    public static CharacterRecipe HrDirector(CharacterBodyType body, bool vip) => (body, vip) switch
    {
        (CharacterBodyType.Male, false) => new CharacterRecipe
        {
            Name = "HR Director", Body = body, Hair = HairStyle.SidePart, HairColor = CharacterPalette.HairBrown,
            TopColor = new(0.62f, 0.78f, 0.95f), PantsColor = Charcoal, TieColor = new(0.9f, 0.55f, 0.25f), Footwear = FootwearStyle.Shoes,
            Height = 1.02f,
        },
        (CharacterBodyType.Male, true) => new CharacterRecipe
        {
            Name = "HR Director", Body = body, Hair = HairStyle.SidePart, HairColor = CharacterPalette.HairBrown,
            TopColor = CharacterPalette.White, JacketColor = new(0.18f, 0.2f, 0.3f), TieColor = new(0.85f, 0.22f, 0.3f),
            PantsColor = new(0.18f, 0.2f, 0.3f), Footwear = FootwearStyle.Shoes, FootwearColor = new(0.12f, 0.1f, 0.1f),
            Glasses = GlassesStyle.Square, GlassesColor = new(0.75f, 0.6f, 0.25f), Height = 1.02f,
        },
        (_, false) => new CharacterRecipe
        {
            Name = "HR Director", Body = CharacterBodyType.Female, Hair = HairStyle.Long, HairColor = CharacterPalette.HairChestnut,
            TopColor = new(0.98f, 0.8f, 0.55f), PantsColor = Charcoal, Pants = PantsStyle.Trousers, Footwear = FootwearStyle.Shoes,
        },
        _ => new CharacterRecipe
        {
            Name = "HR Director", Body = CharacterBodyType.Female, Hair = HairStyle.Bun, HairColor = CharacterPalette.HairChestnut,
            TopColor = CharacterPalette.White, JacketColor = new(0.55f, 0.2f, 0.35f), PantsColor = new(0.55f, 0.2f, 0.35f),
            Pants = PantsStyle.Skirt, Footwear = FootwearStyle.Heels, FootwearColor = new(0.12f, 0.1f, 0.1f),
            Glasses = GlassesStyle.Round, GlassesColor = new(0.75f, 0.6f, 0.25f),
        },
    };

    /// <summary>
    /// The HR director's look for an outfit key ("hrd_male_vip", "hrd_female_casual", "hrd_male_police" ...):
    /// the body from "female"/"male" in the key, then the outfit it names ("vip", "police", "worker", "chef",
    /// "doctor"; anything else is the everyday outfit). Null for a key of neither body.
    /// </summary>
    public static CharacterRecipe HrDirectorForOutfit(string key)
    {
        // An empty key gets the same null as a key without a body word, so a caller needs only one
        // fallback for both.
        if (string.IsNullOrEmpty(key)) return null;
        string k = key.ToLowerInvariant();
        CharacterBodyType body;
        // "female" has to be tested first because it contains "male": with the order swapped,
        // "hrd_female_vip" would match "male" and come out as a man.
        if (k.Contains("female", StringComparison.Ordinal)) body = CharacterBodyType.Female;
        else if (k.Contains("male", StringComparison.Ordinal)) body = CharacterBodyType.Male;
        else return null;
        // Needed only by the doctor outfit, where the cut of the pants depends on the body.
        bool female = body == CharacterBodyType.Female;
        // The base for the outfits below. Each "with" makes a copy that keeps whatever it does not
        // list, such as name, body, hair and the man's height of 1.02.
        var everyday = HrDirector(body, vip: false);
        // The first matching word wins, so a key holding both "vip" and "police" gives the VIP
        // suit. This look is a complete recipe of its own, with a different hair style for the
        // woman, and takes nothing from the everyday one.
        if (k.Contains("vip", StringComparison.Ordinal)) return HrDirector(body, vip: true);
        // The tie is set for both bodies, so the woman gets one here although her everyday look
        // sets none.
        if (k.Contains("police", StringComparison.Ordinal))
            return everyday with
            {
                TopColor = new(0.3f, 0.42f, 0.65f), JacketColor = null, TieColor = new(0.12f, 0.14f, 0.22f),
                PantsColor = new(0.14f, 0.17f, 0.28f), Pants = PantsStyle.Trousers, Hat = HatStyle.Cap, HatColor = new(0.14f, 0.17f, 0.28f),
                Footwear = FootwearStyle.Boots, FootwearColor = new(0.1f, 0.1f, 0.11f),
            };
        // Clearing the tie matters for the man, whose everyday look has an orange one that the
        // copy would otherwise carry over. This is also the only outfit that sets the sleeves; the
        // others keep those of the everyday look.
        if (k.Contains("worker", StringComparison.Ordinal))
            return everyday with
            {
                TopColor = new(0.96f, 0.56f, 0.2f), JacketColor = null, TieColor = null, Sleeves = SleeveStyle.Short,
                PantsColor = Denim, Pants = PantsStyle.Trousers, Hat = HatStyle.Cap, HatColor = new(0.98f, 0.85f, 0.25f),
                Footwear = FootwearStyle.Boots, FootwearColor = Brown,
            };
        // Footwear is already Shoes in both everyday looks; stating it again keeps the outfit the
        // same if those change. The trousers are likewise fixed for both bodies.
        if (k.Contains("chef", StringComparison.Ordinal))
            return everyday with
            {
                TopColor = CharacterPalette.White, JacketColor = null, TieColor = new(0.85f, 0.25f, 0.25f),
                PantsColor = new(0.2f, 0.2f, 0.22f), Pants = PantsStyle.Trousers, Hat = HatStyle.Chef, HatColor = CharacterPalette.White,
                Footwear = FootwearStyle.Shoes, FootwearColor = new(0.12f, 0.1f, 0.1f),
            };
        // Top and pants share one colour under a white jacket. The woman gets a skirt and the man
        // trousers, so "hrd_female_doctor" and "hrd_male_doctor" differ in more than the body. No
        // hat is listed, so the everyday look decides that, and it sets none.
        if (k.Contains("doctor", StringComparison.Ordinal))
            return everyday with
            {
                TopColor = new(0.45f, 0.78f, 0.75f), JacketColor = CharacterPalette.White, TieColor = null,
                PantsColor = new(0.45f, 0.78f, 0.75f), Pants = female ? PantsStyle.Skirt : PantsStyle.Trousers,
                Glasses = GlassesStyle.Round, Footwear = FootwearStyle.Sneakers, FootwearColor = CharacterPalette.White,
            };
        // Reached by the default keys and by words not tested above, so "hrd_male_casual" gives
        // the same look as "hrd_male_default" and an unknown outfit raises no error. A new outfit
        // needs its own branch before this point, placed with care if its word can occur in a key
        // together with another tested word.
        return everyday;
    }
}
