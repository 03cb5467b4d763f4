/*
 * Builds a simple human figure whose clothes and hat follow the ending of an outfit key. Build
 * reads the colours from OutfitColours, places the parts under a Body group, lets AddHat add the
 * headgear and finally attaches the idle sway. AddHat and OutfitColours test the same five endings
 * separately, so a new outfit has to be added to both. The figure faces negative z, opposite to
 * the pet.
 */
using System.Numerics;
using Engine;
using Shell.SaveData;
using static Home.HomeShapes;
using P = Home.HomePalette;

namespace Home;

/// <summary>
/// A simple stand-in of the director, dressed after the outfit key, for when no character template exists.
/// Parts named "Skin..." and "Eye..." take the skin colours.
/// </summary>
internal static class HomePlaceholderPerson
{
    /// <summary>
    /// A null key is accepted: it counts as an empty one, which gives the default colours and no
    /// hat. The returned root has no parent and is left for the caller to place.
    /// </summary>
    public static GameObject Build(string outfitKey, Gender gender)
    {
        var (top, bottom, accent) = OutfitColours(outfitKey ?? "");
        // Only Female selects the skirt, the longer hair and the lighter hair colour; any other
        // value takes the other branch.
        bool female = gender == Gender.Female;
        var root = new GameObject($"HRD {outfitKey}");
        var body = Group("Body", root.Transform, Vector3.Zero).Transform;
        var hair = female ? HomeShapes.Hex("#8A5A44") : HomeShapes.Hex("#5A3F35");

        Box("Shoe", body, new Vector3(-0.12f, 0.05f, -0.04f), new Vector3(0.16f, 0.1f, 0.26f), P.Charcoal);
        Box("Shoe", body, new Vector3(0.12f, 0.05f, -0.04f), new Vector3(0.16f, 0.1f, 0.26f), P.Charcoal);
        Shape(PrimitiveType.Capsule, "Leg", body, new Vector3(-0.12f, 0.42f, 0f), new Vector3(0.17f, 0.22f, 0.17f), bottom);
        Shape(PrimitiveType.Capsule, "Leg", body, new Vector3(0.12f, 0.42f, 0f), new Vector3(0.17f, 0.22f, 0.17f), bottom);
        // The legs are still built beneath, and the skirt shares their colour.
        if (female) Shape(PrimitiveType.Cone, "Skirt", body, new Vector3(0f, 0.72f, 0f), new Vector3(0.52f, 0.32f, 0.42f), bottom);
        Box("Torso", body, new Vector3(0f, 1.0f, 0f), new Vector3(0.46f, 0.5f, 0.28f), top);
        Box("Collar", body, new Vector3(0f, 1.22f, -0.1f), new Vector3(0.2f, 0.08f, 0.1f), accent);
        // The torso's front is at z -0.14, so the tie at -0.145 lies half in it and stays visible.
        Box("Tie", body, new Vector3(0f, 1.05f, -0.145f), new Vector3(0.06f, 0.28f, 0.02f), accent);
        Shape(PrimitiveType.Capsule, "Arm", body, new Vector3(-0.3f, 0.98f, 0f), new Vector3(0.13f, 0.24f, 0.13f), top, new Vector3(0f, 0f, -8f));
        Shape(PrimitiveType.Capsule, "Arm", body, new Vector3(0.3f, 0.98f, 0f), new Vector3(0.13f, 0.24f, 0.13f), top, new Vector3(0f, 0f, 8f));
        Ball("Skin Hand", body, new Vector3(-0.34f, 0.72f, 0f), new Vector3(0.11f, 0.11f, 0.11f), P.Peach);
        Ball("Skin Hand", body, new Vector3(0.34f, 0.72f, 0f), new Vector3(0.11f, 0.11f, 0.11f), P.Peach);
        Post("Skin Neck", body, new Vector3(0f, 1.22f, 0f), 0.12f, 0.1f, P.Peach);

        // Face, hair and hat offsets are relative to this pivot at y 1.5, so the head can be moved
        // as one piece.
        var head = Group("Head", body, new Vector3(0f, 1.5f, 0f)).Transform;
        Ball("Skin Head", head, Vector3.Zero, new Vector3(0.44f, 0.46f, 0.42f), P.Peach);
        // Shifted up and back so that the face shows: the hair's front is at 0.04 - 0.225 =
        // -0.185, behind the head's at -0.21.
        Ball("Hair", head, new Vector3(0f, 0.09f, 0.04f), new Vector3(0.47f, 0.36f, 0.45f), hair);
        if (female)
        {
            // Longer hair at the back. Its front reaches only 0.12 - 0.16 = -0.04, so it does not
            // cover the face.
            Ball("Hair", head, new Vector3(0f, -0.1f, 0.12f), new Vector3(0.5f, 0.48f, 0.32f), hair);
        }
        Ball("Eye", head, new Vector3(-0.085f, 0.0f, -0.19f), new Vector3(0.06f, 0.075f, 0.04f), P.Charcoal);
        Ball("Eye", head, new Vector3(0.085f, 0.0f, -0.19f), new Vector3(0.06f, 0.075f, 0.04f), P.Charcoal);
        Ball("Cheek", head, new Vector3(-0.13f, -0.07f, -0.17f), new Vector3(0.07f, 0.04f, 0.03f), P.Rose);
        Ball("Cheek", head, new Vector3(0.13f, -0.07f, -0.17f), new Vector3(0.07f, 0.04f, 0.03f), P.Rose);
        Box("Mouth", head, new Vector3(0f, -0.1f, -0.2f), new Vector3(0.08f, 0.02f, 0.02f), HomeShapes.Hex("#C0666A"));
        AddHat(head, outfitKey ?? "", accent);

        // Sits on the body and not on the root because the sway overwrites local position and
        // rotation each frame, which would undo the caller's placing of the root.
        body.GameObject.AddComponent<HomeIdleSway>();
        return root;
    }

    /// <summary>
    /// The comparison is ordinal and case-sensitive, so a key ending in "_chef" gets the toque and
    /// one ending in "_Chef" gets nothing. At most one branch runs, and an unknown ending leaves
    /// the head bare.
    /// </summary>
    private static void AddHat(Transform head, string key, Color accent)
    {
        if (key.EndsWith("_police", System.StringComparison.Ordinal))
        {
            Shape(PrimitiveType.Cylinder, "Hat", head, new Vector3(0f, 0.22f, 0.02f), new Vector3(0.44f, 0.07f, 0.44f), P.Navy);
            // The peak, like the badge, sits at negative z, over the face.
            Box("Peak", head, new Vector3(0f, 0.17f, -0.2f), new Vector3(0.3f, 0.03f, 0.14f), P.Charcoal);
            Ball("Badge", head, new Vector3(0f, 0.23f, -0.21f), new Vector3(0.06f, 0.06f, 0.02f), P.Gold);
        }
        else if (key.EndsWith("_worker", System.StringComparison.Ordinal))
        {
            Ball("Helmet", head, new Vector3(0f, 0.14f, 0.02f), new Vector3(0.5f, 0.32f, 0.5f), P.Butter);
            Box("Brim", head, new Vector3(0f, 0.1f, -0.2f), new Vector3(0.36f, 0.03f, 0.12f), P.Butter);
        }
        else if (key.EndsWith("_chef", System.StringComparison.Ordinal))
        {
            Post("Toque", head, new Vector3(0f, 0.15f, 0.02f), 0.36f, 0.22f, P.White);
            Ball("Puff", head, new Vector3(0f, 0.4f, 0.02f), new Vector3(0.44f, 0.22f, 0.44f), P.White);
        }
        else if (key.EndsWith("_doctor", System.StringComparison.Ordinal))
        {
            Box("Mirror", head, new Vector3(0f, 0.2f, -0.2f), new Vector3(0.1f, 0.1f, 0.02f), P.Grey);
        }
        else if (key.EndsWith("_vip", System.StringComparison.Ordinal))
        {
            // Uses the eyes' x offsets. The front of the glasses is at -0.205 - 0.015 = -0.22,
            // just ahead of the eyes at -0.21, so they cover them.
            Ball("Shades", head, new Vector3(-0.085f, 0.01f, -0.205f), new Vector3(0.12f, 0.08f, 0.03f), P.Charcoal);
            Ball("Shades", head, new Vector3(0.085f, 0.01f, -0.205f), new Vector3(0.12f, 0.08f, 0.03f), P.Charcoal);
        }
    }

    /// <summary>Top, bottom and accent of an outfit, read from the end of its key.</summary>
    public static (Color Top, Color Bottom, Color Accent) OutfitColours(string key)
    {
        // No key can have two of these endings, so the order of the tests does not matter. The key
        // must not be null here; Build passes an empty string instead.
        if (key.EndsWith("_vip", System.StringComparison.Ordinal)) return (P.Lilac, P.Charcoal, P.Gold);
        if (key.EndsWith("_police", System.StringComparison.Ordinal)) return (P.Sky, P.Navy, P.Navy);
        if (key.EndsWith("_worker", System.StringComparison.Ordinal)) return (HomeShapes.Hex("#FFB067"), P.Navy, P.Butter);
        if (key.EndsWith("_chef", System.StringComparison.Ordinal)) return (P.White, P.Charcoal, P.Coral);
        if (key.EndsWith("_doctor", System.StringComparison.Ordinal)) return (P.White, P.Mint, P.Sky);
        // Reached by an empty key and by any ending not listed above.
        return (P.Coral, P.Navy, P.Cream);
    }
}
