namespace Engine.Characters;

/// <summary>Soft colours of the kit: skin tones, eyes, hair and a few clothes.</summary>
public static class CharacterPalette
{
    public static readonly Color SkinPale = new(0.99f, 0.87f, 0.78f);
    public static readonly Color SkinLight = new(0.96f, 0.80f, 0.69f);
    public static readonly Color SkinTan = new(0.86f, 0.66f, 0.50f);
    public static readonly Color SkinBrown = new(0.66f, 0.46f, 0.32f);
    public static readonly Color SkinDark = new(0.45f, 0.30f, 0.21f);

    public static readonly Color EyeBrown = new(0.36f, 0.23f, 0.13f);
    public static readonly Color EyeBlue = new(0.25f, 0.47f, 0.75f);
    public static readonly Color EyeGreen = new(0.30f, 0.55f, 0.35f);
    public static readonly Color EyeGrey = new(0.42f, 0.46f, 0.50f);

    public static readonly Color HairBlack = new(0.13f, 0.11f, 0.11f);
    public static readonly Color HairBrown = new(0.36f, 0.23f, 0.14f);
    public static readonly Color HairChestnut = new(0.52f, 0.30f, 0.17f);
    public static readonly Color HairBlond = new(0.93f, 0.78f, 0.47f);
    public static readonly Color HairRed = new(0.78f, 0.38f, 0.20f);
    public static readonly Color HairGrey = new(0.72f, 0.72f, 0.74f);

    public static readonly Color White = new(0.97f, 0.97f, 0.97f);
    public static readonly Color Ink = new(0.10f, 0.08f, 0.09f);
    public static readonly Color Lips = new(0.55f, 0.27f, 0.28f);
    public static readonly Color MouthInside = new(0.42f, 0.13f, 0.16f);

    /// <summary>The cheek colour for a skin tone: the skin warmed toward pink.</summary>
    public static Color Blush(Color skin) => Color.Lerp(skin, new Color(1f, 0.55f, 0.55f), 0.45f);

    /// <summary>A darker shade of a colour (soles, cuffs, brims).</summary>
    public static Color Shade(Color c, float amount = 0.25f) => Color.Lerp(c, Color.Black, amount);
}
