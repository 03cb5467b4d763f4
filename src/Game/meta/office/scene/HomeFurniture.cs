/*
 * Builds the main office furniture from primitive shapes, with a separate design for each version
 * of a piece. HomeOfficeLooks calls the public builders through its slot table, where tier is the
 * index of the latest rank the look has reached, so it starts at 0 and pieces not yet due are
 * never built. When a version changes, the old and new designs are both built under one holder;
 * because each builder here uses the same root position for all its tiers, the new one takes the
 * old one's place. Positions are absolute within the room, so pieces that stand on or beside each
 * other agree by their numbers alone.
 */
using System.Numerics;
using Engine;
using static Engine.Shapes;
using P = Home.HomePalette;

namespace Home;

/// <summary>The office furniture, each piece in the versions the promotions bring.</summary>
internal static partial class HomeFurniture
{
    public static GameObject Desk(Transform parent, int tier)
    {
        var root = Group("Desk", parent, new Vector3(-0.75f, 0f, 2.45f));
        var t = root.Transform;
        // Looks 0 and 1 use tier 0, looks 2 and 3 tier 1, and later looks the default. The top
        // surface rises from 0.775 to 0.80 to 0.83, and the computer and cactus are placed at a
        // fixed 0.8, so keep any new top near that height.
        switch (tier)
        {
            case 0:
                Shape(PrimitiveType.RoundedCube, "Top", t, new Vector3(0f, 0.74f, 0f), new Vector3(1.3f, 0.07f, 0.7f), P.WoodLight);
                // The nested loops give the four corners. Legs are 0.72 high while the top's
                // underside is at 0.705, so they run slightly into it and leave no gap.
                foreach (var x in new[] { -0.58f, 0.58f })
                foreach (var z in new[] { -0.28f, 0.28f })
                    Post("Leg", t, new Vector3(x, 0f, z), 0.07f, 0.72f, P.Wood);
                break;
            case 1:
                Shape(PrimitiveType.RoundedCube, "Top", t, new Vector3(0f, 0.76f, 0f), new Vector3(1.7f, 0.08f, 0.78f), P.White);
                Shape(PrimitiveType.RoundedCube, "Drawers", t, new Vector3(0.58f, 0.37f, 0f), new Vector3(0.48f, 0.72f, 0.7f), P.Sky);
                // Handles are sunk 0.005 into the drawer front at z = -0.35 and stand out from it
                // by 0.025.
                Shape(PrimitiveType.RoundedCube, "Handle", t, new Vector3(0.58f, 0.52f, -0.36f), new Vector3(0.22f, 0.04f, 0.03f), P.White);
                Shape(PrimitiveType.RoundedCube, "Handle", t, new Vector3(0.58f, 0.24f, -0.36f), new Vector3(0.22f, 0.04f, 0.03f), P.White);
                // The drawer block carries the right end, so legs are needed on the left alone.
                Post("Leg", t, new Vector3(-0.76f, 0f, -0.3f), 0.08f, 0.74f, P.Grey);
                Post("Leg", t, new Vector3(-0.76f, 0f, 0.3f), 0.08f, 0.74f, P.Grey);
                break;
            default:
                Shape(PrimitiveType.RoundedCube, "Top", t, new Vector3(0f, 0.78f, 0f), new Vector3(1.9f, 0.1f, 0.85f), P.WoodDark);
                Shape(PrimitiveType.RoundedCube, "Front", t, new Vector3(0f, 0.4f, -0.3f), new Vector3(1.86f, 0.7f, 0.14f), P.WoodDark);
                // The front panel's face is at z = -0.37; the trim straddles it, which keeps the
                // gold strip visible.
                Shape(PrimitiveType.RoundedCube, "Trim", t, new Vector3(0f, 0.62f, -0.38f), new Vector3(1.7f, 0.05f, 0.03f), P.Gold);
                Shape(PrimitiveType.RoundedCube, "Side", t, new Vector3(-0.85f, 0.4f, 0f), new Vector3(0.14f, 0.72f, 0.8f), P.WoodDark);
                Shape(PrimitiveType.RoundedCube, "Side", t, new Vector3(0.85f, 0.4f, 0f), new Vector3(0.14f, 0.72f, 0.8f), P.WoodDark);
                break;
        }
        return root;
    }

    public static GameObject Chair(Transform parent, int tier)
    {
        // The desk lies towards larger z, so both versions have the backrest on the negative side
        // and the open side facing the desk.
        var root = Group("Chair", parent, new Vector3(-0.75f, 0f, 1.72f));
        var t = root.Transform;
        if (tier == 0)
        {
            Shape(PrimitiveType.RoundedCube, "Seat", t, new Vector3(0f, 0.45f, 0f), new Vector3(0.46f, 0.07f, 0.46f), P.Coral);
            Shape(PrimitiveType.RoundedCube, "Back", t, new Vector3(0f, 0.72f, -0.21f), new Vector3(0.44f, 0.42f, 0.06f), P.Coral);
            foreach (var x in new[] { -0.19f, 0.19f })
            foreach (var z in new[] { -0.19f, 0.19f })
                Post("Leg", t, new Vector3(x, 0f, z), 0.05f, 0.43f, P.WoodDark);
        }
        else
        {
            Shape(PrimitiveType.RoundedCube, "Seat", t, new Vector3(0f, 0.5f, 0f), new Vector3(0.6f, 0.13f, 0.58f), P.Charcoal);
            Shape(PrimitiveType.RoundedCube, "Back", t, new Vector3(0f, 0.98f, -0.27f), new Vector3(0.58f, 0.8f, 0.12f), P.Charcoal);
            Shape(PrimitiveType.RoundedCube, "Arm", t, new Vector3(-0.32f, 0.68f, 0f), new Vector3(0.07f, 0.06f, 0.46f), P.Charcoal);
            Shape(PrimitiveType.RoundedCube, "Arm", t, new Vector3(0.32f, 0.68f, 0f), new Vector3(0.07f, 0.06f, 0.46f), P.Charcoal);
            // Runs from the base at 0.08 up to 0.44, just inside the seat, whose underside is at
            // 0.435.
            Post("Stem", t, new Vector3(0f, 0.08f, 0f), 0.08f, 0.36f, P.Grey);
            Shape(PrimitiveType.RoundedCube, "Base", t, new Vector3(0f, 0.06f, 0f), new Vector3(0.55f, 0.05f, 0.55f), P.Grey, new Vector3(0f, 45f, 0f));
        }
        return root;
    }

    public static GameObject Computer(Transform parent, int tier)
    {
        // Sits at desk height but upgrades on its own schedule, at looks 1 and 4 against the
        // desk's 2 and 4. The tier 1 computer therefore has to fit both the tier 0 and the tier 1
        // desk.
        var root = Group("Computer", parent, new Vector3(-0.75f, 0.8f, 2.55f));
        var t = root.Transform;
        switch (tier)
        {
            case 0:
                Shape(PrimitiveType.RoundedCube, "Base", t, new Vector3(0f, 0.02f, -0.1f), new Vector3(0.42f, 0.03f, 0.3f), P.Grey);
                Shape(PrimitiveType.RoundedCube, "Lid", t, new Vector3(0f, 0.17f, 0.05f), new Vector3(0.42f, 0.28f, 0.025f), P.Grey, new Vector3(-12f, 0f, 0f));
                // Must keep the same tilt and height as the lid. It is offset 0.015 towards the
                // user so that it shows in front of the lid; a different angle would make the two
                // cut through each other.
                Shape(PrimitiveType.RoundedCube, "Screen", t, new Vector3(0f, 0.17f, 0.035f), new Vector3(0.36f, 0.22f, 0.01f), P.Screen, new Vector3(-12f, 0f, 0f));
                break;
            case 1:
                Monitor(t, Vector3.Zero, 0f);
                Shape(PrimitiveType.RoundedCube, "Keyboard", t, new Vector3(0f, 0.02f, -0.3f), new Vector3(0.45f, 0.025f, 0.14f), P.White);
                break;
            default:
                // The offset of 0.33 is a little over half the 0.6 frame width, so the two
                // monitors stay apart even when turned by opposite yaws.
                Monitor(t, new Vector3(-0.33f, 0f, 0f), 12f);
                Monitor(t, new Vector3(0.33f, 0f, 0f), -12f);
                Shape(PrimitiveType.RoundedCube, "Keyboard", t, new Vector3(0f, 0.02f, -0.32f), new Vector3(0.5f, 0.025f, 0.15f), P.Charcoal);
                // At x = 0.7 the mug stands just outside the right monitor, whose outer edge is
                // near 0.63.
                Shape(PrimitiveType.RoundedCube, "Mug", t, new Vector3(0.7f, 0.07f, -0.25f), new Vector3(0.09f, 0.13f, 0.09f), P.Butter);
                break;
        }
        return root;
    }

    /// <summary>
    /// Gives each monitor its own group, so the yaw turns stand, frame and screen as one around the
    /// given point instead of turning every part about its own centre.
    /// </summary>
    private static void Monitor(Transform parent, Vector3 at, float yaw)
    {
        var m = Group("Monitor", parent, at, yaw).Transform;
        Post("Stand", m, new Vector3(0f, 0f, 0.05f), 0.05f, 0.2f, P.Charcoal);
        Shape(PrimitiveType.RoundedCube, "Foot", m, new Vector3(0f, 0.01f, 0.05f), new Vector3(0.2f, 0.02f, 0.14f), P.Charcoal);
        Shape(PrimitiveType.RoundedCube, "Frame", m, new Vector3(0f, 0.36f, 0.05f), new Vector3(0.6f, 0.36f, 0.04f), P.Charcoal);
        // The frame's face is at z = 0.03, the screen's at 0.022 and the drawn window's at 0.016.
        // Each layer has to protrude past the one behind it to be seen.
        Shape(PrimitiveType.Cube, "Screen", m, new Vector3(0f, 0.36f, 0.027f), new Vector3(0.54f, 0.3f, 0.01f), P.ScreenGlow, unlit: true);
        Shape(PrimitiveType.RoundedCube, "Window", m, new Vector3(-0.1f, 0.4f, 0.02f), new Vector3(0.22f, 0.14f, 0.008f), P.Sky);
        Shape(PrimitiveType.RoundedCube, "Bar", m, new Vector3(0.12f, 0.3f, 0.02f), new Vector3(0.16f, 0.04f, 0.008f), P.Coral);
    }

    public static GameObject Plant(Transform parent, int tier)
    {
        var root = Group("Plant", parent, new Vector3(1.9f, 0f, 2.55f));
        var t = root.Transform;
        if (tier == 0)
        {
            Post("Pot", t, Vector3.Zero, 0.36f, 0.36f, P.Pot);
            // The lower sphere starts at 0.325, below the pot's rim at 0.36, so the leaves seem to
            // grow out of the pot.
            Shape(PrimitiveType.Sphere, "Leaves", t, new Vector3(0f, 0.6f, 0f), new Vector3(0.55f, 0.55f, 0.55f), P.Leaf);
            Shape(PrimitiveType.Sphere, "Leaves", t, new Vector3(0.12f, 0.78f, -0.05f), new Vector3(0.34f, 0.34f, 0.34f), P.LeafDark);
        }
        else
        {
            Post("Pot", t, Vector3.Zero, 0.5f, 0.5f, P.Cream);
            // Starts inside the 0.5 high pot and ends at 1.35, within the main crown, which hides
            // both ends.
            Post("Trunk", t, new Vector3(0f, 0.45f, 0f), 0.08f, 0.9f, P.WoodDark);
            Shape(PrimitiveType.Sphere, "Crown", t, new Vector3(0f, 1.45f, 0f), new Vector3(0.8f, 0.55f, 0.8f), P.Leaf);
            Shape(PrimitiveType.Sphere, "Crown", t, new Vector3(-0.2f, 1.25f, -0.1f), new Vector3(0.5f, 0.4f, 0.5f), P.LeafDark);
            Shape(PrimitiveType.Sphere, "Crown", t, new Vector3(0.22f, 1.2f, -0.05f), new Vector3(0.45f, 0.36f, 0.45f), P.LeafDark);
        }
        return root;
    }

    public static GameObject Rug(Transform parent, int tier)
    {
        // The lift of 0.012 keeps the underside of the thicker rug 0.002 above the floor, whose
        // surface is at y = 0.
        var root = Group("Rug", parent, new Vector3(0.25f, 0.012f, 0.8f));
        var t = root.Transform;
        if (tier == 0)
        {
            Shape(PrimitiveType.Cylinder, "Rug", t, Vector3.Zero, new Vector3(2.0f, 0.01f, 1.5f), P.Mint);
            Shape(PrimitiveType.Cylinder, "Ring", t, new Vector3(0f, 0.006f, 0f), new Vector3(1.5f, 0.01f, 1.1f), P.Cream);
        }
        else
        {
            Shape(PrimitiveType.RoundedCube, "Rug", t, Vector3.Zero, new Vector3(3.0f, 0.02f, 2.0f), P.Lilac);
            // Each layer is 0.4 smaller than the one below, leaving a 0.2 border all round, and
            // 0.008 higher. Without that step the top faces would coincide and flicker.
            Shape(PrimitiveType.RoundedCube, "Border", t, new Vector3(0f, 0.008f, 0f), new Vector3(2.6f, 0.02f, 1.6f), P.Cream);
            Shape(PrimitiveType.RoundedCube, "Centre", t, new Vector3(0f, 0.016f, 0f), new Vector3(2.2f, 0.02f, 1.2f), P.Rose);
        }
        return root;
    }

    public static GameObject Clock(Transform parent, int tier)
    {
        var root = Group("Clock", parent, new Vector3(-1.62f, 2.12f, 2.96f));
        var t = root.Transform;
        // A cylinder's axis is vertical, so the quarter turn about x makes its flat side face the
        // room. The face below needs the same turn.
        Shape(PrimitiveType.Cylinder, "Rim", t, Vector3.Zero, new Vector3(0.46f, 0.03f, 0.46f), P.Coral, new Vector3(90f, 0f, 0f));
        Shape(PrimitiveType.Cylinder, "Face", t, new Vector3(0f, 0f, -0.03f), new Vector3(0.38f, 0.01f, 0.38f), P.Cream, new Vector3(90f, 0f, 0f));
        // Each hand is shifted by about half its length so that it starts at the centre: this one
        // spans -0.005 to 0.145 upwards, the next -0.005 to 0.105 to the right, showing three
        // o'clock.
        Shape(PrimitiveType.Cube, "Hand", t, new Vector3(0f, 0.07f, -0.045f), new Vector3(0.025f, 0.15f, 0.01f), P.Charcoal);
        Shape(PrimitiveType.Cube, "Hand", t, new Vector3(0.05f, 0f, -0.045f), new Vector3(0.11f, 0.025f, 0.01f), P.Charcoal);
        return root;
    }
}
