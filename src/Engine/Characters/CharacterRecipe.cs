namespace Engine.Characters;

/// <summary>
/// Everything that makes one character look like itself: body, build, colours, hair and each dress
/// part. <see cref="CharacterBuilder"/> turns it into a rigged, animated character.
/// </summary>
public sealed record CharacterRecipe
{
    public string Name { get; init; } = "Character";
    public CharacterBodyType Body { get; init; } = CharacterBodyType.Male;
    /// <summary>Overall height, 1 = the kit's usual height (about 1.8 units).</summary>
    public float Height { get; init; } = 1f;
    /// <summary>Girth of body and limbs, 1 = usual.</summary>
    public float Width { get; init; } = 1f;

    public Color SkinColor { get; init; } = CharacterPalette.SkinLight;
    public Color EyeColor { get; init; } = CharacterPalette.EyeBrown;
    public Color HairColor { get; init; } = CharacterPalette.HairBrown;

    public HairStyle Hair { get; init; } = HairStyle.Short;
    public GlassesStyle Glasses { get; init; } = GlassesStyle.None;
    public PantsStyle Pants { get; init; } = PantsStyle.Trousers;
    public SleeveStyle Sleeves { get; init; } = SleeveStyle.Long;
    public HatStyle Hat { get; init; } = HatStyle.None;
    public FootwearStyle Footwear { get; init; } = FootwearStyle.Shoes;

    public Color TopColor { get; init; } = new(0.45f, 0.62f, 0.86f);
    public Color PantsColor { get; init; } = new(0.28f, 0.31f, 0.40f);
    public Color FootwearColor { get; init; } = new(0.22f, 0.18f, 0.16f);
    public Color HatColor { get; init; } = new(0.86f, 0.36f, 0.34f);
    public Color GlassesColor { get; init; } = new(0.15f, 0.15f, 0.18f);
    /// <summary>A tie or scarf at the collar, or null for none.</summary>
    public Color? TieColor { get; init; }
    /// <summary>A jacket over the top (sleeves and sides in this colour), or null for none.</summary>
    public Color? JacketColor { get; init; }

    /// <summary>Names of the dress parts as the game compares them ("Round", "Skirt", "Short", "Cap", "Boots").</summary>
    public string GlassesName => Glasses.ToString();
    public string PantsName => Pants.ToString();
    public string SleevesName => Sleeves.ToString();
    public string HatName => Hat.ToString();
    public string FootwearName => Footwear.ToString();
}
