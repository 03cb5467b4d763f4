/*
 * Builds the dress code data: Create fills a new repo with rules, wording templates and kick-out
 * lines, and each rule carries a method that draws its symbol. Those methods are only stored here;
 * they add their panels when someone calls the rule's sprite with a parent. Long and short
 * variants share one drawing method, Pants or Shirt, and differ only in a length. Later panels are
 * meant to overlap earlier ones, so the order of the calls matters.
 */
using System;
using System.Numerics;
using Engine;
using static Shell.UIKit.CanvasKit;

/// <summary>
/// The rules of the day. Each names one clothing value as the kit spells it and is chosen so that a line of
/// seven colleagues often holds two or three who break it.
/// </summary>
public static class DressCodeRepoContent
{
    private static readonly Color Ink = new(0x2B3240);
    private static readonly Color Cloth = new(0x4A78C2);

    /// <summary>
    /// The {0} in both templates is the place for a rule's display words, such as "shorts" in "No
    /// {0} allowed". Kick-out texts and their keys pair up by index, so add or remove them
    /// together.
    /// </summary>
    public static DressCodeRepo Create() => new()
    {
        dressCode = new[]
        {
            Rule("No square glasses", "Square", DressCodeRepo.DressPart.glasses, banned: true, "DressCode.Glasses", "square glasses", Glasses),
            Rule("No caps", "Cap", DressCodeRepo.DressPart.hat, banned: true, "DressCode.Headwear", "caps", Hat),
            Rule("Trousers only", "Trousers", DressCodeRepo.DressPart.pants, banned: false, "DressCode.LongPants", "long trousers", LongPants),
            Rule("No shorts", "Shorts", DressCodeRepo.DressPart.pants, banned: true, "DressCode.ShortPants", "shorts", ShortPants),
            Rule("Long sleeves only", "Long", DressCodeRepo.DressPart.sleeves, banned: false, "DressCode.LongSleeves", "long sleeves", LongSleeves),
            Rule("No short sleeves", "Short", DressCodeRepo.DressPart.sleeves, banned: true, "DressCode.Sleeveless", "short sleeves", ShortSleeves),
            Rule("No sneakers", "Sneakers", DressCodeRepo.DressPart.foot_wear, banned: true, "DressCode.Shoes", "sneakers", Shoe),
        },
        onlyText = "Only {0} allowed",
        onlyTextKey = "DressCode.Allowed",
        bannedText = "No {0} allowed",
        bannedTextKey = "DressCode.Banned",
        kickOutText = new[] { "You're out! Go home and change.", "Read the dress code next time!", "Not dressed like that. Out!" },
        kickOutTextKeys = new[] { "DressCode.KickOutDialog1", "DressCode.KickOutDialog2", "DressCode.KickOutDialog3" },
    };

    /// <summary>
    /// Exactly one of only and banned is set, because only is derived as the opposite: "Trousers
    /// only" passes banned false and gets only true.
    /// </summary>
    private static DressCodeRepo.DressCode Rule(string name, string value, DressCodeRepo.DressPart part, bool banned,
        string key, string display, Action<Transform> symbol) => new()
    {
        name = name, partString = value, part = part, only = !banned, banned = banned,
        displayString = display, displayStringKey = key, sprite = symbol,
    };

    // The symbols, drawn into a 96-unit square.
    private static void Glasses(Transform t)
    {
        Panel("Lens L", t, new Vector2(-20f, 0f), new Vector2(34f, 28f), Ink, 12f);
        Panel("Lens R", t, new Vector2(20f, 0f), new Vector2(34f, 28f), Ink, 12f);
        // The lenses leave a gap from -3 to 3; the bridge is 14 wide, so it laps 4 units onto
        // each.
        Panel("Bridge", t, new Vector2(0f, 6f), new Vector2(14f, 6f), Ink);
    }

    private static void Hat(Transform t)
    {
        Panel("Crown", t, new Vector2(0f, 8f), new Vector2(50f, 32f), Cloth, 16f);
        Panel("Peak", t, new Vector2(16f, -10f), new Vector2(56f, 10f), Cloth.Shade(0.8f), 5f);
    }

    private static void LongPants(Transform t) => Pants(t, 64f);

    private static void ShortPants(Transform t) => Pants(t, 30f);

    private static void Pants(Transform t, float length)
    {
        // The waist's lower edge is at 25, one unit below the top of the legs, which leaves no
        // gap.
        Panel("Waist", t, new Vector2(0f, 30f), new Vector2(46f, 10f), Cloth.Shade(0.8f));
        // Subtracting half the length pins the top of the leg at 26 whatever its length: 64
        // reaches down to -38, 30 only to -4.
        Panel("Leg L", t, new Vector2(-12f, 26f - length / 2f), new Vector2(20f, length), Cloth, 4f);
        Panel("Leg R", t, new Vector2(12f, 26f - length / 2f), new Vector2(20f, length), Cloth, 4f);
    }

    private static void LongSleeves(Transform t) => Shirt(t, 30f);

    private static void ShortSleeves(Transform t) => Shirt(t, 12f);

    private static void Shirt(Transform t, float sleeve)
    {
        Panel("Body", t, new Vector2(0f, -4f), new Vector2(36f, 52f), Cloth, 6f);
        // The body's sides are at 18 either way, so each sleeve starts there and grows outwards. A
        // sleeve of 30 ends at 48, the very edge of the 96-unit square, so a longer one would
        // stick out; 12 ends at 30.
        Panel("Sleeve L", t, new Vector2(-18f - sleeve / 2f, 10f), new Vector2(sleeve, 16f), Cloth.Shade(0.85f), 4f);
        Panel("Sleeve R", t, new Vector2(18f + sleeve / 2f, 10f), new Vector2(sleeve, 16f), Cloth.Shade(0.85f), 4f);
    }

    private static void Shoe(Transform t)
    {
        Panel("Upper", t, new Vector2(-6f, 4f), new Vector2(40f, 26f), Cloth, 10f);
        Panel("Toe", t, new Vector2(10f, -6f), new Vector2(50f, 16f), Cloth, 8f);
        // Runs from -30 to 34, a little past the upper's heel, and its top overlaps the toe by 2
        // units.
        Panel("Sole", t, new Vector2(2f, -16f), new Vector2(64f, 8f), Color.White, 3f);
    }
}
