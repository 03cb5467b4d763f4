/*
 * Builds the free-standing props, namely sofa, bed, coffee table, television and wardrobe, from
 * boxes, cylinders and balls placed under a given transform. Each method switches on the tier: 0
 * and 1 have their own model and any other value, negative ones included, gets the dearest.
 * Positions are local to that transform and give a part's centre, so a part rests on the floor
 * when its Y is half its height. The methods keep no state and remove nothing, so the old model
 * must be cleared before another tier is built on the same transform. The colours and the Cyl and
 * Ball helpers also serve the room's own parts.
 */
using System.Numerics;
using Engine;
using static Engine.Shapes;

namespace House;

/// <summary>
/// The house props, three of each kind: cheap, normal and expensive. Each is built around its own origin on
/// the floor, its front towards -Z; the dearer ones are bigger, richer in colour and carry more detail.
/// </summary>
internal static partial class HouseFurniture
{
    /// <summary>
    /// The palette shared by the whole class; changing a colour here recolours the clock, painting
    /// and walls as well as the furniture.
    /// </summary>
    private static readonly Color Gold = new Color(0xE8B94A);
    private static readonly Color Wood = new Color(0xC98F5E);
    private static readonly Color WoodDark = new Color(0x8E5B3A);
    private static readonly Color WoodLight = new Color(0xE6C49A);
    private static readonly Color White = new Color(0xFBF8F3);
    private static readonly Color Ink = new Color(0x3B3F55);

    /// <summary>
    /// Takes the real diameter and height. The height is halved because the cylinder primitive is
    /// two units tall at scale 1, while it is one unit across; a leg of height 0.14 gets a Y scale
    /// of 0.07.
    /// </summary>
    private static GameObject Cyl(string name, Transform p, Vector3 pos, float diameter, float height, Color c, Vector3? euler = null) =>
        Shape(PrimitiveType.Cylinder, name, p, pos, new Vector3(diameter, height * 0.5f, diameter), c, euler);

    /// <summary>
    /// The size is the full width on each axis, not a radius, so unequal values give a flattened
    /// ball.
    /// </summary>
    private static GameObject Ball(string name, Transform p, Vector3 pos, Vector3 size, Color c) =>
        Shape(PrimitiveType.Sphere, name, p, pos, size, c);

    /// <summary>
    /// The back is on the +Z side and the seat faces -Z. The overall width grows with the tier,
    /// from 1.5 through 2.16 to 2.74 with the arms, so the place it is put in must have room for
    /// the widest.
    /// </summary>
    public static void Sofa(Transform p, int tier)
    {
        switch (tier)
        {
            case 0:
                var grey = new Color(0xA9AFC2);
                Box("Seat", p, new Vector3(0f, 0.3f, 0f), new Vector3(1.5f, 0.3f, 0.7f), grey, 0.06f);
                Box("Back", p, new Vector3(0f, 0.6f, 0.28f), new Vector3(1.5f, 0.45f, 0.16f), grey.Shade(0.92f), 0.06f);
                // One slab 0.6 deep at each end stands in for a front and a back leg. It is 0.16
                // tall and the seat starts at 0.15, so the two overlap and no gap shows.
                foreach (float x in new[] { -0.68f, 0.68f }) Box("Leg", p, new Vector3(x, 0.08f, 0f), new Vector3(0.08f, 0.16f, 0.6f), Ink, 0.02f);
                break;
            case 1:
                var teal = new Color(0x5FB8B0);
                Box("Base", p, new Vector3(0f, 0.28f, 0f), new Vector3(1.9f, 0.3f, 0.85f), teal.Shade(0.85f), 0.08f);
                // Two cushions 0.86 wide at 0.45 either side leave a 0.04 seam in the middle and
                // end at 0.88, exactly where the arms begin.
                foreach (float x in new[] { -0.45f, 0.45f })
                {
                    Box("Cushion", p, new Vector3(x, 0.5f, -0.04f), new Vector3(0.86f, 0.16f, 0.72f), teal, 0.07f);
                    Box("Back Cushion", p, new Vector3(x, 0.78f, 0.3f), new Vector3(0.84f, 0.48f, 0.2f), teal, 0.08f);
                }
                foreach (float x in new[] { -0.98f, 0.98f }) Box("Arm", p, new Vector3(x, 0.5f, 0f), new Vector3(0.2f, 0.5f, 0.85f), teal.Shade(0.9f), 0.08f);
                Box("Pillow", p, new Vector3(-0.7f, 0.72f, 0.14f), new Vector3(0.34f, 0.32f, 0.1f), new Color(0xF6C76B), 0.05f);
                foreach (float x in new[] { -0.85f, 0.85f }) Cyl("Leg", p, new Vector3(x, 0.07f, 0f), 0.08f, 0.14f, WoodDark);
                break;
            default:
                var velvet = new Color(0xD9668A);
                Box("Base", p, new Vector3(0f, 0.3f, 0f), new Vector3(2.4f, 0.34f, 1f), velvet.Shade(0.82f), 0.1f);
                for (int i = 0; i < 3; i++)
                {
                    // Gives -0.76, 0 and 0.76; at 0.74 wide the cushions keep a 0.02 seam and end
                    // at 1.13, where the arms start.
                    float x = -0.76f + i * 0.76f;
                    Box("Cushion", p, new Vector3(x, 0.55f, -0.06f), new Vector3(0.74f, 0.18f, 0.82f), velvet, 0.08f);
                    Box("Back Cushion", p, new Vector3(x, 0.88f, 0.36f), new Vector3(0.72f, 0.56f, 0.22f), velvet, 0.1f);
                    // Sunk into the back cushion, whose front is at z = 0.25: the button reaches
                    // from 0.225 to 0.255, so most of it stands out.
                    Ball("Button", p, new Vector3(x, 0.92f, 0.24f), new Vector3(0.05f, 0.05f, 0.03f), Gold);
                }
                foreach (float x in new[] { -1.25f, 1.25f })
                {
                    Box("Arm", p, new Vector3(x, 0.55f, 0f), new Vector3(0.24f, 0.6f, 1f), velvet.Shade(0.9f), 0.1f);
                    // Turned to lie along Z over the full depth of the arm. Its centre is just
                    // above the arm's top at 0.85, so the upper half forms a rounded armrest.
                    Cyl("Arm Roll", p, new Vector3(x, 0.86f, 0f), 0.28f, 1f, velvet, new Vector3(90f, 0f, 0f));
                }
                Box("Pillow", p, new Vector3(-0.85f, 0.8f, 0.16f), new Vector3(0.4f, 0.38f, 0.12f), new Color(0xF6D56B), 0.06f);
                Box("Pillow", p, new Vector3(0.85f, 0.8f, 0.16f), new Vector3(0.4f, 0.38f, 0.12f), new Color(0x8FD3C7), 0.06f);
                foreach (float x in new[] { -1.1f, 1.1f })
                    foreach (float z in new[] { -0.38f, 0.38f })
                        Cyl("Leg", p, new Vector3(x, 0.07f, z), 0.1f, 0.14f, Gold);
                break;
        }
    }

    /// <summary>
    /// The origin is under the middle of the bed, not at its head. The dearest one reaches 1.19
    /// behind it and 1.15 in front, so a wall must be at least that far from the origin.
    /// </summary>
    public static void Bed(Transform p, int tier)
    {
        // The head of the bed is at +Z (against the wall); it runs 2 m towards -Z.
        switch (tier)
        {
            case 0:
                Box("Frame", p, new Vector3(0f, 0.12f, 0f), new Vector3(1.1f, 0.24f, 2f), new Color(0x9AA0B2));
                Box("Mattress", p, new Vector3(0f, 0.32f, 0f), new Vector3(1.04f, 0.18f, 1.94f), White, 0.06f);
                Box("Pillow", p, new Vector3(0f, 0.46f, 0.74f), new Vector3(0.6f, 0.12f, 0.32f), new Color(0xE4E6EE), 0.05f);
                break;
            case 1:
                Box("Frame", p, new Vector3(0f, 0.18f, 0f), new Vector3(1.5f, 0.3f, 2.1f), Wood, 0.04f);
                Box("Headboard", p, new Vector3(0f, 0.6f, 1.02f), new Vector3(1.56f, 1.1f, 0.1f), WoodDark, 0.05f);
                Box("Mattress", p, new Vector3(0f, 0.42f, 0f), new Vector3(1.44f, 0.2f, 2.02f), White, 0.07f);
                // Wider than the mattress by 0.03 on each side, so it hangs over the edge. It ends
                // at z = 0.4, short of the pillows, which start at 0.59.
                Box("Blanket", p, new Vector3(0f, 0.53f, -0.3f), new Vector3(1.5f, 0.06f, 1.4f), new Color(0x7FB2E5));
                foreach (float x in new[] { -0.36f, 0.36f })
                    Box("Pillow", p, new Vector3(x, 0.6f, 0.76f), new Vector3(0.6f, 0.14f, 0.34f), new Color(0xFFF2DD), 0.06f);
                break;
            default:
                var plum = new Color(0x9A7FD1);
                Box("Frame", p, new Vector3(0f, 0.2f, 0f), new Vector3(1.9f, 0.36f, 2.3f), new Color(0xF3EDE6), 0.05f);
                Box("Headboard", p, new Vector3(0f, 0.85f, 1.12f), new Vector3(1.9f, 1.4f, 0.14f), plum, 0.12f);
                Box("Mattress", p, new Vector3(0f, 0.48f, 0f), new Vector3(1.84f, 0.24f, 2.22f), White, 0.08f);
                Box("Blanket", p, new Vector3(0f, 0.62f, -0.32f), new Vector3(1.92f, 0.08f, 1.56f), plum.Shade(1.12f), 0.04f);
                // Lies across the blanket: its underside at 0.65 is just inside the blanket's top
                // at 0.66, and it is 0.01 wider on each side to wrap around the edges.
                Box("Blanket Band", p, new Vector3(0f, 0.67f, -0.1f), new Vector3(1.94f, 0.04f, 0.2f), Gold, 0.02f);
                foreach (float x in new[] { -0.45f, 0.45f })
                    Box("Pillow", p, new Vector3(x, 0.72f, 0.82f), new Vector3(0.72f, 0.18f, 0.36f), new Color(0xFFF6E6), 0.08f);
                // Leans in front of the two pillows, whose front edge is at z = 0.64, and covers
                // the gap between them.
                Box("Cushion", p, new Vector3(0f, 0.78f, 0.62f), new Vector3(0.4f, 0.3f, 0.1f), new Color(0xF3A6C0), 0.06f);
                foreach (float x in new[] { -0.92f, 0.92f })
                    foreach (float z in new[] { -1.1f, 1.1f })
                    {
                        Cyl("Post", p, new Vector3(x, 1.1f, z), 0.09f, 2.2f, Gold);
                        // Centred at 2.24 with a radius of 0.07, so it covers the post's end at
                        // 2.2 and shows above the canopy, whose top is at 2.205.
                        Ball("Post Top", p, new Vector3(x, 2.24f, z), new Vector3(0.14f, 0.14f, 0.14f), Gold);
                    }
                // Reaches past the posts on all sides. The alpha is set to 1 after shading, so the
                // cloth is opaque whatever alpha the shaded colour has.
                Box("Canopy", p, new Vector3(0f, 2.18f, 0f), new Vector3(1.96f, 0.05f, 2.36f), plum.Shade(1.2f) with { A = 1f }, 0.02f);
                break;
        }
    }

    /// <summary>
    /// The top's height differs by tier (0.39, 0.435 and 0.46), and the things on it are placed by
    /// hand to match; moving a top means moving them too.
    /// </summary>
    public static void CoffeeTable(Transform p, int tier)
    {
        switch (tier)
        {
            case 0:
                Box("Top", p, new Vector3(0f, 0.36f, 0f), new Vector3(0.8f, 0.06f, 0.5f), new Color(0xD9D2C5), 0.02f);
                foreach (float x in new[] { -0.34f, 0.34f })
                    foreach (float z in new[] { -0.2f, 0.2f })
                        Box("Leg", p, new Vector3(x, 0.17f, z), new Vector3(0.05f, 0.34f, 0.05f), new Color(0xB8B0A2), 0.01f);
                break;
            case 1:
                Cyl("Top", p, new Vector3(0f, 0.4f, 0f), 1f, 0.07f, Wood);
                Cyl("Stem", p, new Vector3(0f, 0.2f, 0f), 0.12f, 0.36f, WoodDark);
                Cyl("Foot", p, new Vector3(0f, 0.02f, 0f), 0.5f, 0.04f, WoodDark);
                // Half its height, 0.055, added to the top's surface at 0.435 gives 0.49, so it
                // stands on the wood; the book is placed the same way at 0.46.
                Cyl("Mug", p, new Vector3(0.22f, 0.49f, 0.05f), 0.1f, 0.11f, new Color(0xF29E8E));
                Box("Book", p, new Vector3(-0.15f, 0.46f, -0.08f), new Vector3(0.3f, 0.05f, 0.22f), new Color(0x7FB2E5), 0.01f);
                break;
            default:
                // The alpha of 0.8 lets the shelf and the legs show through the top.
                Box("Glass", p, new Vector3(0f, 0.44f, 0f), new Vector3(1.3f, 0.04f, 0.75f), new Color(0xBFE6F2, 0.8f), 0.02f);
                Box("Shelf", p, new Vector3(0f, 0.14f, 0f), new Vector3(1.2f, 0.04f, 0.65f), WoodDark, 0.02f);
                foreach (float x in new[] { -0.6f, 0.6f })
                    foreach (float z in new[] { -0.33f, 0.33f })
                        Cyl("Leg", p, new Vector3(x, 0.22f, z), 0.05f, 0.44f, Gold);
                Cyl("Vase", p, new Vector3(0.3f, 0.56f, 0f), 0.14f, 0.22f, new Color(0x6FA8DC));
                // Each entry is an X, a Z and a colour; the three blossoms share one height above
                // the vase and spread around its centre at x = 0.3.
                foreach (var (x, z, c) in new[] { (0.27f, 0.02f, 0xF28DA8), (0.33f, -0.03f, 0xFFD36E), (0.3f, 0.05f, 0xF5F0FF) })
                    Ball("Flower", p, new Vector3(x, 0.74f, z), new Vector3(0.1f, 0.1f, 0.1f), new Color(c));
                Box("Tray", p, new Vector3(-0.3f, 0.48f, 0f), new Vector3(0.36f, 0.03f, 0.26f), Gold, 0.01f);
                break;
        }
    }

    /// <summary>
    /// The screen faces -Z. From tier 1 up it is unlit, so it keeps its brightness in a dim room,
    /// while the cheap set has a dull, lit one.
    /// </summary>
    public static void Tv(Transform p, int tier)
    {
        switch (tier)
        {
            case 0:
                Box("Stool", p, new Vector3(0f, 0.25f, 0f), new Vector3(0.6f, 0.5f, 0.45f), new Color(0xBDB6A8));
                Box("Set", p, new Vector3(0f, 0.75f, 0f), new Vector3(0.62f, 0.5f, 0.45f), new Color(0x8E8A84), 0.06f);
                Box("Screen", p, new Vector3(-0.04f, 0.76f, -0.23f), new Vector3(0.44f, 0.36f, 0.02f), new Color(0x4B5563), 0.04f);
                // Tilted about its own middle, so its foot moves down and inwards to about y =
                // 0.96, inside the set, whose top is at 1.0; no gap shows at the joint.
                Cyl("Antenna", p, new Vector3(0.12f, 1.1f, 0.05f), 0.02f, 0.3f, Ink, new Vector3(0f, 0f, -25f));
                break;
            case 1:
                Box("Cabinet", p, new Vector3(0f, 0.25f, 0f), new Vector3(1.4f, 0.5f, 0.45f), Wood, 0.04f);
                foreach (float x in new[] { -0.35f, 0.35f })
                    Box("Drawer", p, new Vector3(x, 0.25f, -0.23f), new Vector3(0.6f, 0.36f, 0.02f), WoodLight, 0.02f);
                Box("Panel", p, new Vector3(0f, 0.98f, 0.05f), new Vector3(1.2f, 0.7f, 0.05f), Ink);
                // Smaller than the panel by 0.04 on each side, which leaves a dark frame, and
                // 0.015 proud of its front so that it is not hidden.
                Box("Screen", p, new Vector3(0f, 0.98f, 0.02f), new Vector3(1.12f, 0.62f, 0.02f), new Color(0x7FC8F0), 0.02f, unlit: true);
                Box("Stand", p, new Vector3(0f, 0.56f, 0.05f), new Vector3(0.3f, 0.06f, 0.2f), Ink, 0.02f);
                break;
            default:
                Box("Console", p, new Vector3(0f, 0.28f, 0f), new Vector3(2.3f, 0.5f, 0.5f), new Color(0xF3EDE6), 0.05f);
                Box("Console Band", p, new Vector3(0f, 0.05f, -0.02f), new Vector3(2.32f, 0.06f, 0.5f), Gold, 0.02f);
                Box("Panel", p, new Vector3(0f, 1.3f, 0.1f), new Vector3(1.9f, 1.08f, 0.05f), Ink);
                Box("Screen", p, new Vector3(0f, 1.3f, 0.07f), new Vector3(1.82f, 1f, 0.02f), new Color(0xF6B58C), 0.02f, unlit: true);
                // The sun and the hills can share one depth in front of the screen because they do
                // not meet: the hills end at y = 1.15 and the sun starts at 1.28.
                Box("Sun", p, new Vector3(0.3f, 1.42f, 0.05f), new Vector3(0.28f, 0.28f, 0.01f), new Color(0xFFE38A), 0.13f, unlit: true);
                Box("Hills", p, new Vector3(-0.2f, 1.0f, 0.05f), new Vector3(1.4f, 0.3f, 0.01f), new Color(0x9C7FD1), 0.14f, unlit: true);
                foreach (float x in new[] { -1.0f, 1.0f })
                {
                    // Stands on the console: half its height below 0.85 is 0.525, just under the
                    // console's top at 0.53.
                    Box("Speaker", p, new Vector3(x, 0.85f, 0f), new Vector3(0.22f, 0.65f, 0.22f), Ink, 0.05f);
                    // A flat disc turned to face -Z, set halfway into the speaker's front at z =
                    // -0.11 so that 0.01 of it stands out.
                    Cyl("Cone", p, new Vector3(x, 0.92f, -0.11f), 0.14f, 0.02f, new Color(0x6B7089), new Vector3(90f, 0f, 0f));
                }
                Cyl("Pot", p, new Vector3(0.62f, 0.63f, -0.05f), 0.18f, 0.2f, new Color(0xF29E8E));
                Ball("Plant", p, new Vector3(0.62f, 0.86f, -0.05f), new Vector3(0.3f, 0.3f, 0.3f), new Color(0x7CC47F));
                break;
        }
    }

    /// <summary>
    /// The front is at -Z, with doors, mirror and handles each a little further out than the body.
    /// The dearest one, with the box on top, is 2.61 tall, which still fits under walls of 3.2.
    /// </summary>
    public static void Wardrobe(Transform p, int tier)
    {
        switch (tier)
        {
            case 0:
                Box("Body", p, new Vector3(0f, 0.75f, 0f), new Vector3(0.9f, 1.5f, 0.55f), new Color(0xD4CEC3));
                Box("Knob", p, new Vector3(0.3f, 0.85f, -0.28f), new Vector3(0.05f, 0.05f, 0.03f), Ink, 0.01f);
                break;
            case 1:
                Box("Body", p, new Vector3(0f, 1f, 0f), new Vector3(1.2f, 2f, 0.6f), Wood, 0.04f);
                foreach (float x in new[] { -0.3f, 0.3f })
                {
                    Box("Door", p, new Vector3(x, 1.05f, -0.3f), new Vector3(0.56f, 1.75f, 0.02f), WoodLight, 0.02f);
                    // A fifth of the door's offset gives 0.06 on either side, so both handles sit
                    // by the seam where the doors meet.
                    Box("Handle", p, new Vector3(x * 0.2f, 1.05f, -0.32f), new Vector3(0.03f, 0.28f, 0.03f), Gold, 0.01f);
                }
                Box("Plinth", p, new Vector3(0f, 0.05f, 0f), new Vector3(1.24f, 0.1f, 0.62f), WoodDark, 0.02f);
                break;
            default:
                var mint = new Color(0x8FD3C0);
                Box("Body", p, new Vector3(0f, 1.15f, 0f), new Vector3(1.8f, 2.3f, 0.65f), mint, 0.05f);
                Box("Crown", p, new Vector3(0f, 2.34f, 0f), new Vector3(1.9f, 0.1f, 0.72f), White);
                for (int i = 0; i < 3; i++)
                {
                    // Three doors at -0.58, 0 and 0.58, each 0.54 wide, with 0.04 of the body
                    // showing between them. The handle is always 0.2 to the right of the door's
                    // middle.
                    float x = -0.58f + i * 0.58f;
                    Box("Door", p, new Vector3(x, 1.2f, -0.33f), new Vector3(0.54f, 1.95f, 0.02f), mint.Shade(1.1f));
                    Box("Handle", p, new Vector3(x + 0.2f, 1.2f, -0.35f), new Vector3(0.03f, 0.3f, 0.03f), Gold, 0.01f);
                }
                // Fixed to the middle door, whose front is at -0.34; the mirror's front is at
                // -0.35, and the handle comes out further still, to -0.365.
                Box("Mirror", p, new Vector3(0f, 1.3f, -0.345f), new Vector3(0.4f, 1.3f, 0.01f), new Color(0xDDF1FA), unlit: true);
                Box("Plinth", p, new Vector3(0f, 0.06f, 0f), new Vector3(1.84f, 0.12f, 0.68f), Gold, 0.02f);
                // Rests on the crown: its centre at 2.5 less half its height gives 2.39, the
                // crown's top.
                Box("Hat Box", p, new Vector3(-0.5f, 2.5f, 0f), new Vector3(0.4f, 0.22f, 0.4f), new Color(0xF3A6C0), 0.04f);
                break;
        }
    }
}
