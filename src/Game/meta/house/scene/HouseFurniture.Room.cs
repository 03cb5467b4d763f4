/*
 * Builds the room itself, with its rug, clock, painting, floor and walls, as coloured primitives
 * under the transform each method is given. The tier picks the model: 0 and 1 have their own, and
 * other values fall to the dearest, except that Floor and Wall also give -1 a plain look. Nothing
 * is remembered between calls or cleared beforehand, so a second call on the same transform adds a
 * second set of parts. Half and WallHeight give Floor and Wall a common size, and Clock also reads
 * the height at which its transform already stands.
 */
using System.Numerics;
using Engine;
using static Engine.Shapes;

namespace House;

internal static partial class HouseFurniture
{
    /// <summary>Half the room's width: the floor runs from -Half to +Half on X and Z.</summary>
    public const float Half = 3.5f;
    /// <summary>
    /// The stripes and cornice are measured from this height and follow a change to it; the
    /// skirting, wainscot and rail keep fixed heights.
    /// </summary>
    public const float WallHeight = 3.2f;

    /// <summary>
    /// Each layer is 0.02 thick but sits 0.008 higher than the one beneath, so the tops lie at
    /// 0.02, 0.028, 0.036 and 0.044. Equal heights would make overlapping layers flicker against
    /// each other.
    /// </summary>
    public static void Carpet(Transform p, int tier)
    {
        switch (tier)
        {
            case 0:
                Box("Rug", p, new Vector3(0f, 0.01f, 0f), new Vector3(1.8f, 0.02f, 1.2f), new Color(0xC9C3D6), 0.01f);
                break;
            case 1:
                Cyl("Rug", p, new Vector3(0f, 0.01f, 0f), 2.4f, 0.02f, new Color(0xF6C76B));
                Cyl("Ring", p, new Vector3(0f, 0.018f, 0f), 1.8f, 0.02f, new Color(0xF29E8E));
                Cyl("Centre", p, new Vector3(0f, 0.026f, 0f), 1.1f, 0.02f, new Color(0xFFF2DD));
                break;
            default:
                Box("Border", p, new Vector3(0f, 0.01f, 0f), new Vector3(3.2f, 0.02f, 2.3f), new Color(0x3E6FA8), 0.01f);
                Box("Field", p, new Vector3(0f, 0.018f, 0f), new Vector3(2.9f, 0.02f, 2f), new Color(0xE8E0F5), 0.01f);
                Box("Inner", p, new Vector3(0f, 0.026f, 0f), new Vector3(2.3f, 0.02f, 1.4f), new Color(0x6FA8DC), 0.01f);
                Box("Medallion", p, new Vector3(0f, 0.034f, 0f), new Vector3(0.9f, 0.02f, 0.9f), Gold, 0.3f);
                // These two lie on the centre line, left and right of the medallion, at its
                // height; they span 0.75 to 1.05 while it ends at 0.45, so they never overlap it.
                foreach (float x in new[] { -0.9f, 0.9f })
                    Box("Corner", p, new Vector3(x, 0.034f, 0f), new Vector3(0.3f, 0.02f, 0.3f), new Color(0xF28DA8), 0.1f);
                // Twelve strands 0.264 apart run from x = -1.45 to about 1.45 on both long edges.
                // The border ends at z = 1.15 and a strand at 1.25, so 0.1 of it shows.
                for (int i = 0; i < 12; i++)
                    foreach (float z in new[] { -1.19f, 1.19f })
                        Box("Fringe", p, new Vector3(-1.45f + i * 0.264f, 0.008f, z), new Vector3(0.05f, 0.015f, 0.12f), White, 0.005f);
                break;
        }
    }

    /// <summary>The clock hangs on the wall at its origin (the clock's centre); the grand one stands on the floor below it.</summary>
    public static void Clock(Transform p, int tier)
    {
        // A cylinder stands along Y; a quarter turn about X lays its axis along Z, so its flat end
        // faces the room.
        var e = new Vector3(90f, 0f, 0f);
        switch (tier)
        {
            case 0:
                Cyl("Rim", p, new Vector3(0f, 0f, 0f), 0.42f, 0.05f, new Color(0x9AA0B2), e);
                Cyl("Face", p, new Vector3(0f, 0f, -0.02f), 0.36f, 0.02f, White, e);
                Hands(p, 0.16f, Ink, -0.04f);
                break;
            case 1:
                Cyl("Rim", p, new Vector3(0f, 0f, 0f), 0.6f, 0.07f, Wood, e);
                Cyl("Face", p, new Vector3(0f, 0f, -0.03f), 0.5f, 0.02f, new Color(0xFFF6E6), e);
                for (int i = 0; i < 12; i++)
                {
                    // Steps of 30 degrees from the top: sine gives X and cosine Y, so i = 0 lands
                    // at (0, 0.2) and i = 3 at (0.2, 0).
                    float a = i * MathF.PI / 6f;
                    Box("Tick", p, new Vector3(MathF.Sin(a) * 0.2f, MathF.Cos(a) * 0.2f, -0.045f), new Vector3(0.025f, 0.025f, 0.01f), WoodDark, 0f);
                }
                Hands(p, 0.2f, WoodDark, -0.05f);
                break;
            default:
                // A grand clock: a tall case standing on the floor, its face where the wall clocks hang.
                float floor = -p.Position.Y;
                // The floor's height is found by negating the transform's world height, so p must
                // be in place, unscaled and upright, before this call. With p at 1.8, floor is
                // -1.8 and the case's centre is at -0.75, which is 1.05 in the world; being 2.1
                // tall, the case then reaches exactly down to y = 0.
                Box("Case", p, new Vector3(0f, floor + 1.05f, 0.12f), new Vector3(0.62f, 2.1f, 0.36f), WoodDark, 0.04f);
                Box("Hood", p, new Vector3(0f, floor + 2.2f, 0.12f), new Vector3(0.72f, 0.2f, 0.42f), Gold, 0.04f);
                Box("Window", p, new Vector3(0f, floor + 0.95f, -0.07f), new Vector3(0.34f, 0.9f, 0.02f), new Color(0x2F3347));
                Cyl("Pendulum Rod", p, new Vector3(0f, floor + 1.05f, -0.09f), 0.02f, 0.6f, Gold);
                Cyl("Pendulum", p, new Vector3(0f, floor + 0.72f, -0.1f), 0.16f, 0.03f, Gold, e);
                Cyl("Face", p, new Vector3(0f, 0f, -0.08f), 0.5f, 0.03f, new Color(0xFFF6E6), e);
                // Wider than the face (0.56 against 0.5) but ending 0.02 behind its front, so only
                // a gold ring shows around it.
                Cyl("Bezel", p, new Vector3(0f, 0f, -0.065f), 0.56f, 0.02f, Gold, e);
                Hands(p, 0.19f, Ink, -0.1f);
                break;
        }
    }

    /// <summary>
    /// The hands show a fixed time. z is the hour hand's depth; the minute hand and the pin each
    /// come 0.005 nearer to the viewer, so z must already lie in front of the face.
    /// </summary>
    private static void Hands(Transform p, float length, Color color, float z)
    {
        Box("Hour Hand", p, new Vector3(0.0f, length * 0.3f, z), new Vector3(0.022f, length * 0.6f, 0.01f), color, 0f);
        // The turn below is about the bar's own middle, not the pin, so the middle is moved out by
        // 0.4 of the length. After 20 degrees the inner end lies near x = 0, about a tenth of the
        // length below the centre, close to the pin.
        var minute = Box("Minute Hand", p, new Vector3(length * 0.4f, 0.05f * length, z - 0.005f), new Vector3(length * 0.85f, 0.016f, 0.01f), color, 0f);
        minute.Transform.LocalEulerAngles = new Vector3(0f, 0f, 20f);
        Cyl("Pin", p, new Vector3(0f, 0f, z - 0.01f), 0.035f, 0.01f, Gold, new Vector3(90f, 0f, 0f));
    }

    /// <summary>A painting hangs with its centre at the origin, its canvas facing -Z.</summary>
    public static void Painting(Transform p, int tier)
    {
        // Each part of a picture lies a little further towards -Z than what it covers. The painted
        // parts are unlit, so their colours do not change with the room's light.
        switch (tier)
        {
            case 0:
                Box("Frame", p, Vector3.Zero, new Vector3(0.6f, 0.45f, 0.04f), new Color(0xB8B0A2), 0.01f);
                Box("Canvas", p, new Vector3(0f, 0f, -0.025f), new Vector3(0.5f, 0.35f, 0.01f), new Color(0xDDEFF7), 0f, unlit: true);
                Box("Hill", p, new Vector3(0f, -0.1f, -0.032f), new Vector3(0.5f, 0.14f, 0.01f), new Color(0x9ED89B), 0.05f, unlit: true);
                break;
            case 1:
                Box("Frame", p, Vector3.Zero, new Vector3(1f, 0.7f, 0.05f), Wood, 0.02f);
                Box("Canvas", p, new Vector3(0f, 0f, -0.03f), new Vector3(0.88f, 0.58f, 0.01f), new Color(0xFBC98E), 0f, unlit: true);
                Box("Sun", p, new Vector3(0.15f, 0.04f, -0.038f), new Vector3(0.22f, 0.22f, 0.01f), new Color(0xF7768A), 0.1f, unlit: true);
                // Nearer than the sun and reaching up to y = -0.05, so it hides the sun's lowest
                // 0.02 and makes it set behind the water.
                Box("Sea", p, new Vector3(0f, -0.17f, -0.042f), new Vector3(0.88f, 0.24f, 0.01f), new Color(0x6FA8DC), 0f, unlit: true);
                break;
            default:
                Box("Frame", p, Vector3.Zero, new Vector3(1.5f, 1f, 0.08f), Gold);
                Box("Mat", p, new Vector3(0f, 0f, -0.045f), new Vector3(1.36f, 0.86f, 0.01f), White, 0f, unlit: true);
                Box("Canvas", p, new Vector3(0f, 0f, -0.05f), new Vector3(1.2f, 0.7f, 0.01f), new Color(0x2F3B63), 0f, unlit: true);
                foreach (var (x, y, s, c) in new[] { (-0.3f, 0.1f, 0.36f, 0xF28DA8), (0.12f, -0.08f, 0.44f, 0xFFD36E), (0.38f, 0.16f, 0.22f, 0x8FD3C7),
                             (-0.08f, 0.2f, 0.14f, 0xF5F0FF) })
                    Box("Shape", p, new Vector3(x, y, -0.058f), new Vector3(s, s, 0.01f), new Color(c), s * 0.5f, unlit: true);
                Box("Light", p, new Vector3(0f, 0.58f, -0.1f), new Vector3(0.5f, 0.05f, 0.08f), Gold, 0.02f);
                break;
        }
    }

    /// <summary>The floor of the whole room, its top at y = 0.</summary>
    public static void Floor(Transform p, int tier)
    {
        // Every model below is 0.2 thick and centred at y = -0.1, which puts its top at 0, where
        // the props stand.
        float size = Half * 2f;
        switch (tier)
        {
            case -1:
                Box("Boards", p, new Vector3(0f, -0.1f, 0f), new Vector3(size, 0.2f, size), new Color(0xC9A27A), 0f);
                break;
            case 0:
                Box("Lino", p, new Vector3(0f, -0.1f, 0f), new Vector3(size, 0.2f, size), new Color(0xB9D3E6), 0f);
                break;
            case 1:
                // Ten planks at a pitch of 0.7, each 0.69 wide, leave a 0.01 gap; their centres
                // run from -3.15 to 3.15.
                for (int i = 0; i < 10; i++)
                    Box("Plank", p, new Vector3(-Half + (i + 0.5f) * size / 10f, -0.1f, 0f), new Vector3(size / 10f - 0.01f, 0.2f, size), i % 2 == 0 ? new Color(0xD9A877) : new Color(0xCB9967), 0.005f);
                break;
            default:
                // Tiles at a pitch of 1.4 have centres from -2.8 to 2.8. With an odd count, the
                // even sums of x and z give all four corners the same light colour.
                const int tiles = 5;
                float tile = size / tiles;
                for (int x = 0; x < tiles; x++)
                    for (int z = 0; z < tiles; z++)
                        Box("Tile", p, new Vector3(-Half + (x + 0.5f) * tile, -0.1f, -Half + (z + 0.5f) * tile), new Vector3(tile - 0.02f, 0.2f, tile - 0.02f), (x + z) % 2 == 0 ? new Color(0xF4EFE9) : new Color(0xE7D8E8), 0.01f);
                break;
        }
    }

    /// <summary>The walls around the room (the two far ones carry the decoration), standing on the floor at y = 0.</summary>
    public static void Wall(Transform p, int tier)
    {
        // The wainscot colour in the middle is used only from tier 1 up, so the two plain tiers
        // just repeat the main colour there.
        var (main, low, trim) = tier switch
        {
            -1 => (new Color(0xE6D2BE), new Color(0xE6D2BE), new Color(0xFFFFFF)),
            0 => (new Color(0xF6E3C8), new Color(0xF6E3C8), new Color(0xFFFFFF)),
            1 => (new Color(0xCDE7DD), new Color(0x8FBFAE), new Color(0xFFFFFF)),
            _ => (new Color(0xF9DCE4), new Color(0xB88AC9), Gold),
        };
        float h = WallHeight, t = 0.1f, len = Half * 2f;
        // Each wall: its centre, its size, and the direction it faces the room (-1 or +1 on its normal axis).
        // The room is open towards the camera, like a doll's house: only the two far walls stand.
        var walls = new (Vector3 centre, bool alongX)[]
        {
            (new Vector3(t / 2f, 0f, Half + t / 2f), true),
            (new Vector3(Half + t / 2f, 0f, 0f), false),
        };
        // The flag tells which way a wall runs: true along X, false along Z. The side facing the
        // room is worked out from the centre instead.
        foreach (var (centre, alongX) in walls)
        {
            // The wall along X is longer by two thicknesses, so it covers the end of the other
            // wall and closes the corner.
            var size = alongX ? new Vector3(len + 2f * t, h, t) : new Vector3(t, h, len);
            Box("Wall", p, centre + new Vector3(0f, h / 2f, 0f), size, main, 0f);
            // Points from the wall's centre back to the room's middle. The wall's inner face is
            // 0.05 along it, so offsets of 0.055 to 0.07 bring the trim out in front of the wall.
            var inward = -Vector3.Normalize(new Vector3(centre.X, 0f, centre.Z));
            // A thin sheet as long as the wall with no height yet; each strip adds its own height.
            var skin = alongX ? new Vector3(len, 0f, 0.02f) : new Vector3(0.02f, 0f, len);
            Box("Skirting", p, centre + inward * 0.06f + new Vector3(0f, 0.07f, 0f), skin + new Vector3(0f, 0.14f, 0f), trim, 0.01f);
            // Tiers build on each other: below 1 a wall has only its skirting, 1 adds wainscot and
            // rail, and 2 adds stripes and cornice.
            if (tier < 1) continue;
            Box("Wainscot", p, centre + inward * 0.055f + new Vector3(0f, 0.55f, 0f), skin + new Vector3(0f, 0.8f, 0f), low, 0f);
            Box("Rail", p, centre + inward * 0.07f + new Vector3(0f, 0.97f, 0f), skin + new Vector3(0f, 0.05f, 0.02f), trim, 0.01f);
            if (tier < 2) continue;
            // Wallpaper stripes above the rail.
            for (int i = 0; i < 14; i++)
            {
                // Fourteen stripes at a pitch of 0.5, the first at -3.25 and the last at 3.25 from
                // the wall's middle.
                float at = -Half + (i + 0.5f) * len / 14f;
                var offset = alongX ? new Vector3(at, 0f, 0f) : new Vector3(0f, 0f, at);
                // With h = 3.2 a stripe is 2 tall and runs from y = 1, just above the rail, to y =
                // 3, just below the cornice.
                var stripe = alongX ? new Vector3(0.12f, h - 1.2f, 0.01f) : new Vector3(0.01f, h - 1.2f, 0.12f);
                Box("Stripe", p, centre + inward * 0.055f + offset + new Vector3(0f, 1f + (h - 1.2f) / 2f, 0f), stripe, new Color(0xF3C2D0), 0f);
            }
            Box("Cornice", p, centre + inward * 0.07f + new Vector3(0f, h - 0.06f, 0f), skin + new Vector3(0f, 0.1f, 0.03f), trim, 0.01f);
        }
    }
}
