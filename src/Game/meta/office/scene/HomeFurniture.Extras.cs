/*
 * Builds the office's window, shelf, sofa and smaller decorations out of primitive shapes. Each
 * public builder puts a named group at a fixed spot in the room, adds shapes in coordinates local
 * to that group and returns its root, keeping no state. HomeOfficeLooks lists these builders in
 * its slot table and passes a version index as tier; it may then hide the returned root or add an
 * item component to it. Window alone reads tier here, while the other pieces have a single version
 * and take the parameter to match the table's delegate. For pieces on the back wall a smaller z is
 * nearer the room, so flat layers are stacked towards negative z.
 */
using System.Numerics;
using Engine;
using static Engine.Shapes;
using P = Home.HomePalette;

namespace Home;

internal static partial class HomeFurniture
{
    /// <summary>A window in the back wall with the city outside: sky, clouds, a row of towers.</summary>
    public static GameObject Window(Transform parent, int tier)
    {
        // Tier 0 serves looks 0 and 1, tier 1 looks 2 to 4 and tier 2 look 5. The slot table takes
        // one builder per piece, so the board has to come out of this method for the later window
        // to count as its replacement.
        if (tier == 0) return Noticeboard(parent);
        bool big = tier > 1;
        // The big window hangs further left to clear the right wall, whose inner face is at x =
        // 2.5. Its sill is 2.54 wide and ends at 1.05 + 1.27 = 2.32; from 1.3 it would end at
        // 2.57. On the left the frame ends at -0.16, close to the painting's edge at -0.2, so
        // check both sides before widening it.
        var root = Group("Window", parent, big ? new Vector3(1.05f, 1.75f, 2.97f) : new Vector3(1.3f, 1.75f, 2.97f));
        var t = root.Transform;
        float w = big ? 2.3f : 1.3f, h = big ? 1.45f : 1.05f;
        // The view is a stack of thin layers, each a little nearer the room than the one behind;
        // at equal depth they would fight for the same pixels. Unlit keeps room lighting from
        // shading the sky.
        Shape(PrimitiveType.Cube, "Sky", t, new Vector3(0f, 0f, -0.005f), new Vector3(w, h, 0.01f), P.Sky, unlit: true);
        Shape(PrimitiveType.Cube, "Horizon", t, new Vector3(0f, -h * 0.3f, -0.01f), new Vector3(w, h * 0.4f, 0.01f), new Color(0xCFEAF8), unlit: true);
        // Each entry is x as a fraction of the width, height as a fraction of the window's height,
        // and a colour, so one skyline fits both sizes.
        var towers = new[] { (-0.42f, 0.45f, 0xB8C7E8), (-0.22f, 0.7f, 0xC9D3EE), (0.02f, 0.38f, 0xAFC0E4), (0.2f, 0.6f, 0xC3CDEB), (0.4f, 0.5f, 0xB5C4E6) };
        // The centre is raised half a tower from the bottom edge, so every tower stands on that
        // edge. With h = 1.05 the 0.7 tower is 0.735 high and runs from -0.525 to 0.21. Towers are
        // 0.16 of the width, so x = -0.42 already touches the left edge at -0.5.
        foreach (var (x, th, col) in towers)
            Shape(PrimitiveType.Cube, "Tower", t, new Vector3(x * w, -h * 0.5f + th * h * 0.5f, -0.015f), new Vector3(w * 0.16f, th * h, 0.01f), new Color(col), unlit: true);
        Shape(PrimitiveType.Sphere, "Cloud", t, new Vector3(-0.25f * w, 0.28f * h, -0.02f), new Vector3(0.34f, 0.14f, 0.01f), P.White, unlit: true);
        // Overlaps the first cloud, hence the extra 0.001 of depth. Cloud positions scale with the
        // window but their sizes do not.
        Shape(PrimitiveType.Sphere, "Cloud", t, new Vector3(-0.15f * w, 0.3f * h, -0.021f), new Vector3(0.24f, 0.16f, 0.01f), P.White, unlit: true);
        if (big) Shape(PrimitiveType.Sphere, "Sun", t, new Vector3(0.33f * w, 0.28f * h, -0.02f), new Vector3(0.22f, 0.22f, 0.01f), P.Butter, unlit: true);
        var frame = big ? P.White : P.Cream;
        // The bars reach forward to z = -0.07, past the picture layers, and so cover their edges.
        // The extra length makes them overlap at the corners.
        Shape(PrimitiveType.RoundedCube, "Frame", t, new Vector3(0f, h * 0.5f, -0.03f), new Vector3(w + 0.12f, 0.08f, 0.08f), frame);
        Shape(PrimitiveType.RoundedCube, "Frame", t, new Vector3(0f, -h * 0.5f, -0.03f), new Vector3(w + 0.12f, 0.08f, 0.08f), frame);
        Shape(PrimitiveType.RoundedCube, "Sill", t, new Vector3(0f, -h * 0.5f - 0.04f, -0.1f), new Vector3(w + 0.24f, 0.06f, 0.2f), frame);
        Shape(PrimitiveType.RoundedCube, "Frame", t, new Vector3(-w * 0.5f, 0f, -0.03f), new Vector3(0.08f, h + 0.1f, 0.08f), frame);
        Shape(PrimitiveType.RoundedCube, "Frame", t, new Vector3(w * 0.5f, 0f, -0.03f), new Vector3(0.08f, h + 0.1f, 0.08f), frame);
        Shape(PrimitiveType.RoundedCube, "Mullion", t, new Vector3(0f, 0f, -0.03f), new Vector3(0.05f, h, 0.05f), frame);
        if (big)
        {
            // Together with the centre bar these split the wide window into four panes, with bars
            // every 2.3 / 4 = 0.575.
            Shape(PrimitiveType.RoundedCube, "Mullion", t, new Vector3(-w / 4f, 0f, -0.03f), new Vector3(0.04f, h, 0.04f), frame);
            Shape(PrimitiveType.RoundedCube, "Mullion", t, new Vector3(w / 4f, 0f, -0.03f), new Vector3(0.04f, h, 0.04f), frame);
        }
        return root;
    }

    /// <summary>Before the office has a window: a cork board with notes where it will be.</summary>
    private static GameObject Noticeboard(Transform parent)
    {
        // Matches the tier 1 window's position, so the replacement appears where the board hung;
        // move the two together.
        var root = Group("Noticeboard", parent, new Vector3(1.3f, 1.75f, 2.97f));
        var t = root.Transform;
        Shape(PrimitiveType.RoundedCube, "Frame", t, Vector3.Zero, new Vector3(1.1f, 0.75f, 0.05f), P.Wood);
        Shape(PrimitiveType.Cube, "Cork", t, new Vector3(0f, 0f, -0.03f), new Vector3(0.98f, 0.63f, 0.01f), new Color(0xE3B98C));
        // Each entry is x, y, colour and roll in degrees. Notes must stay within the cork, which
        // reaches 0.49 sideways and 0.315 up and down.
        var notes = new[] { (-0.3f, 0.12f, P.Butter, 6f), (0.02f, 0.15f, P.Sky, -4f), (0.3f, 0.08f, P.Rose, 8f), (-0.12f, -0.14f, P.Mint, -7f), (0.22f, -0.15f, P.Butter, 3f) };
        foreach (var (x, y, c, roll) in notes)
        {
            Shape(PrimitiveType.Cube, "Note", t, new Vector3(x, y, -0.04f), new Vector3(0.2f, 0.2f, 0.01f), c, new Vector3(0f, 0f, roll));
            // The pin does not turn with the note, but at these small rolls 0.07 above the centre
            // still falls well inside the 0.2 square.
            Shape(PrimitiveType.Sphere, "Pin", t, new Vector3(x, y + 0.07f, -0.05f), new Vector3(0.035f, 0.035f, 0.02f), P.Coral);
        }
        return root;
    }

    public static GameObject Cactus(Transform parent, int tier)
    {
        // Stands on the desk without being parented to it. The one height of 0.8 serves all three
        // desks, whose tops are at 0.775, 0.80 and 0.83, so a change to Desk has to be checked
        // here.
        var root = Group("Cactus", parent, new Vector3(-1.28f, 0.8f, 2.62f));
        var t = root.Transform;
        Post("Pot", t, Vector3.Zero, 0.13f, 0.11f, P.Pot);
        Shape(PrimitiveType.Capsule, "Stem", t, new Vector3(0f, 0.2f, 0f), new Vector3(0.09f, 0.08f, 0.09f), P.LeafDark);
        Shape(PrimitiveType.Capsule, "Arm", t, new Vector3(0.05f, 0.22f, 0f), new Vector3(0.045f, 0.04f, 0.045f), P.LeafDark, new Vector3(0f, 0f, -35f));
        Shape(PrimitiveType.Sphere, "Flower", t, new Vector3(0f, 0.3f, 0f), new Vector3(0.05f, 0.04f, 0.05f), P.Rose);
        return root;
    }

    public static GameObject Shelf(Transform parent, int tier)
    {
        var root = Group("Shelf", parent, new Vector3(-2.1f, 0f, 2.78f));
        var t = root.Transform;
        Shape(PrimitiveType.RoundedCube, "Side", t, new Vector3(-0.36f, 0.8f, 0f), new Vector3(0.06f, 1.6f, 0.36f), P.Wood);
        Shape(PrimitiveType.RoundedCube, "Side", t, new Vector3(0.36f, 0.8f, 0f), new Vector3(0.06f, 1.6f, 0.36f), P.Wood);
        var bookColours = new[] { P.Coral, P.Sky, P.Butter, P.Mint, P.Lilac, P.Rose, P.Navy };
        // Boards lie at 0.05, 0.55, 1.05 and 1.55. The loop stops after placing the last one,
        // which leaves the top free for the trophy.
        for (int row = 0; row < 4; row++)
        {
            float y = 0.05f + row * 0.5f;
            Shape(PrimitiveType.RoundedCube, "Board", t, new Vector3(0f, y, 0f), new Vector3(0.76f, 0.05f, 0.36f), P.WoodLight);
            if (row == 3) break;
            float x = -0.27f;
            // Rows hold 3, 2 and 3 books. The third book ends at x = 0.015, clear of the ornament,
            // which starts at 0.1.
            for (int b = 0; b < 3 - row % 2; b++)
            {
                // Heights vary by arithmetic rather than chance, so the shelf looks identical in
                // each look that rebuilds it. Row 0 gives 0.28, 0.37 and 0.34; the maximum of 0.37
                // fits the 0.45 gap between boards.
                float bh = 0.28f + ((b * 7 + row * 3) % 4) * 0.03f;
                Shape(PrimitiveType.RoundedCube, "Book", t, new Vector3(x, y + 0.03f + bh * 0.5f, 0f), new Vector3(0.09f, bh, 0.26f), bookColours[(b + row * 2) % bookColours.Length]);
                x += 0.12f;
            }
            Shape(PrimitiveType.Sphere, "Ornament", t, new Vector3(0.2f, y + 0.13f, 0f), new Vector3(0.2f, 0.2f, 0.2f), row == 1 ? P.Leaf : P.Peach);
        }
        return root;
    }

    public static GameObject Sofa(Transform parent, int tier)
    {
        // The yaw turns the whole group, so the parts below can be placed as if the sofa stood
        // square to the room.
        var root = Group("Sofa", parent, new Vector3(1.75f, 0f, 1.55f), -40f);
        var t = root.Transform;
        Shape(PrimitiveType.RoundedCube, "Base", t, new Vector3(0f, 0.25f, 0f), new Vector3(1.6f, 0.32f, 0.7f), P.Navy);
        Shape(PrimitiveType.RoundedCube, "Cushion", t, new Vector3(-0.38f, 0.46f, -0.03f), new Vector3(0.72f, 0.14f, 0.6f), P.Sky);
        Shape(PrimitiveType.RoundedCube, "Cushion", t, new Vector3(0.38f, 0.46f, -0.03f), new Vector3(0.72f, 0.14f, 0.6f), P.Sky);
        Shape(PrimitiveType.RoundedCube, "Back", t, new Vector3(0f, 0.72f, 0.28f), new Vector3(1.6f, 0.6f, 0.18f), P.Navy);
        Shape(PrimitiveType.RoundedCube, "Arm", t, new Vector3(-0.8f, 0.45f, 0f), new Vector3(0.18f, 0.5f, 0.7f), P.Navy);
        Shape(PrimitiveType.RoundedCube, "Arm", t, new Vector3(0.8f, 0.45f, 0f), new Vector3(0.18f, 0.5f, 0.7f), P.Navy);
        Shape(PrimitiveType.RoundedCube, "Pillow", t, new Vector3(-0.55f, 0.66f, 0.12f), new Vector3(0.32f, 0.3f, 0.1f), P.Butter, new Vector3(-10f, 0f, 8f));
        return root;
    }

    public static GameObject Lamp(Transform parent, int tier)
    {
        var root = Group("Lamp", parent, new Vector3(2.2f, 0f, 0.55f));
        var t = root.Transform;
        Shape(PrimitiveType.Cylinder, "Foot", t, new Vector3(0f, 0.02f, 0f), new Vector3(0.36f, 0.02f, 0.36f), P.Charcoal);
        // The pole's top at 1.45 ends inside the bulb, which spans 1.35 to 1.49, so no bare end
        // shows.
        Post("Pole", t, Vector3.Zero, 0.045f, 1.45f, P.Charcoal);
        Shape(PrimitiveType.Cone, "Shade", t, new Vector3(0f, 1.55f, 0f), new Vector3(0.5f, 0.38f, 0.5f), P.Butter);
        Shape(PrimitiveType.Sphere, "Bulb", t, new Vector3(0f, 1.42f, 0f), new Vector3(0.14f, 0.14f, 0.14f), P.Cream);
        return root;
    }

    public static GameObject Painting(Transform parent, int tier)
    {
        var root = Group("Painting", parent, new Vector3(-0.75f, 1.95f, 2.96f));
        var t = root.Transform;
        Shape(PrimitiveType.RoundedCube, "Frame", t, Vector3.Zero, new Vector3(1.1f, 0.72f, 0.06f), P.Gold);
        Shape(PrimitiveType.Cube, "Canvas", t, new Vector3(0f, 0f, -0.035f), new Vector3(0.96f, 0.58f, 0.01f), P.Peach, unlit: true);
        Shape(PrimitiveType.Sphere, "Hill", t, new Vector3(-0.2f, -0.22f, -0.04f), new Vector3(0.7f, 0.36f, 0.01f), P.Leaf, unlit: true);
        // The hills overlap between x = -0.05 and 0.15, so this one sits 0.002 nearer to be drawn
        // in front.
        Shape(PrimitiveType.Sphere, "Hill", t, new Vector3(0.25f, -0.24f, -0.042f), new Vector3(0.6f, 0.28f, 0.01f), P.LeafDark, unlit: true);
        Shape(PrimitiveType.Sphere, "Sun", t, new Vector3(0.28f, 0.12f, -0.04f), new Vector3(0.16f, 0.16f, 0.01f), P.Coral, unlit: true);
        return root;
    }

    public static GameObject Trophy(Transform parent, int tier)
    {
        // Shares the shelf's x and stands level with the top of its sides at 1.6. The shelf
        // arrives in look 2 and the trophy in look 5, so the support is already there.
        var root = Group("Trophy", parent, new Vector3(-2.1f, 1.6f, 2.72f));
        var t = root.Transform;
        Shape(PrimitiveType.RoundedCube, "Plinth", t, new Vector3(0f, 0.04f, 0f), new Vector3(0.2f, 0.08f, 0.2f), P.WoodDark);
        Post("Stem", t, new Vector3(0f, 0.08f, 0f), 0.05f, 0.12f, P.Gold);
        // The negative height mirrors the cone so that the cup narrows towards the stem; a
        // positive one would turn it over.
        Shape(PrimitiveType.Cone, "Cup", t, new Vector3(0f, 0.3f, 0f), new Vector3(0.24f, -0.22f, 0.24f), P.Gold);
        Shape(PrimitiveType.Torus, "Handle", t, new Vector3(0f, 0.3f, 0f), new Vector3(0.3f, 0.12f, 0.12f), P.Gold, new Vector3(90f, 0f, 0f));
        return root;
    }

    public static GameObject CoffeeTable(Transform parent, int tier)
    {
        var root = Group("CoffeeTable", parent, new Vector3(1.25f, 0f, 0.85f));
        var t = root.Transform;
        Shape(PrimitiveType.Cylinder, "Top", t, new Vector3(0f, 0.42f, 0f), new Vector3(0.75f, 0.03f, 0.75f), P.White);
        // Rises to 0.4, just under the centre of the top at 0.42, so the two join without a gap.
        Post("Stem", t, Vector3.Zero, 0.08f, 0.4f, P.Gold);
        Shape(PrimitiveType.Cylinder, "Foot", t, new Vector3(0f, 0.02f, 0f), new Vector3(0.4f, 0.02f, 0.4f), P.Gold);
        Shape(PrimitiveType.Cylinder, "Vase", t, new Vector3(0.1f, 0.55f, 0f), new Vector3(0.12f, 0.1f, 0.12f), P.Rose);
        Shape(PrimitiveType.Sphere, "Flower", t, new Vector3(0.1f, 0.7f, 0f), new Vector3(0.12f, 0.12f, 0.12f), P.Coral);
        Shape(PrimitiveType.Sphere, "Flower", t, new Vector3(0.16f, 0.67f, 0.04f), new Vector3(0.1f, 0.1f, 0.1f), P.Butter);
        return root;
    }
}
