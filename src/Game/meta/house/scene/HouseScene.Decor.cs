/*
 * Adds the room's fixed dressing out of boxes and primitive shapes, all parented to the room so
 * they move with it. Build calls BuildDecor once, after the room has its MeshGroup and before the
 * prop groups are made. No piece is kept in a field or returned. Only the window's wall offset and
 * the lamp's height come from HouseFurniture; the other coordinates are literals and must be
 * changed by hand if the room's size changes.
 */
using System.Numerics;
using Engine;
using static Engine.Shapes;

namespace House;

public sealed partial class HouseScene
{
    /// <summary>What every house has whatever is bought: a window with daylight, a ceiling lamp and a corner plant.</summary>
    private static void BuildDecor(Transform room)
    {
        // Smaller x is further into the room, so each later layer steps inward from the wall to
        // stay visible: frame, sky, cloud, bars, sill, curtains.
        float x = HouseFurniture.Half - 0.02f;
        Box("Window Frame", room, new Vector3(x, 2.45f, 0.4f), new Vector3(0.06f, 0.95f, 1.5f), new Color(0xFFFFFF));
        // The sky is 0.14 smaller than the frame both ways, which leaves a 0.07 white border all
        // round. Unlit keeps it bright whatever the sun's angle.
        Box("Window Sky", room, new Vector3(x - 0.02f, 2.45f, 0.4f), new Vector3(0.02f, 0.81f, 1.36f), new Color(0xBFE4F7), 0f, unlit: true);
        Box("Window Cloud", room, new Vector3(x - 0.035f, 2.6f, 0.1f), new Vector3(0.01f, 0.16f, 0.45f), new Color(0xFFFFFF), 0.07f, unlit: true);
        Box("Window Bar", room, new Vector3(x - 0.045f, 2.45f, 0.4f), new Vector3(0.02f, 0.81f, 0.05f), new Color(0xFFFFFF), 0.01f);
        Box("Window Bar", room, new Vector3(x - 0.045f, 2.45f, 0.4f), new Vector3(0.02f, 0.05f, 1.36f), new Color(0xFFFFFF), 0.01f);
        Box("Window Sill", room, new Vector3(x - 0.06f, 1.97f, 0.4f), new Vector3(0.12f, 0.04f, 1.6f), new Color(0xF3EDE6), 0.02f);
        // The curtains stand 0.85 either side of the window's centre at z 0.4, so each overlaps
        // the frame's edge by 0.05.
        foreach (float z in new[] { -0.45f, 1.25f })
            Box("Curtain", room, new Vector3(x - 0.1f, 2.5f, z), new Vector3(0.06f, 1.05f, 0.3f), new Color(0xF6B8A8), 0.05f);

        // The cord, shade and bulb are offsets down from this ceiling point, so moving it moves
        // the whole lamp.
        var lamp = new Vector3(0.6f, HouseFurniture.WallHeight, 0.6f);
        Shape(PrimitiveType.Cylinder, "Lamp Cord", room, lamp + new Vector3(0f, -0.35f, 0f), new Vector3(0.02f, 0.35f, 0.02f), new Color(0x3B3F55));
        Shape(PrimitiveType.Cone, "Lamp Shade", room, lamp + new Vector3(0f, -0.95f, 0f), new Vector3(0.5f, 0.3f, 0.5f), new Color(0xFFD36E));
        Shape(PrimitiveType.Sphere, "Lamp Bulb", room, lamp + new Vector3(0f, -0.98f, 0f), new Vector3(0.16f, 0.16f, 0.16f), new Color(0xFFF6D8), unlit: true);

        // A floor point on the room camera's side; the pot and both leaf balls are offsets from
        // it.
        var plant = new Vector3(-3.0f, 0f, -2.9f);
        Shape(PrimitiveType.Cylinder, "Plant Pot", room, plant + new Vector3(0f, 0.16f, 0f), new Vector3(0.3f, 0.16f, 0.3f), new Color(0xF29E8E));
        Shape(PrimitiveType.Sphere, "Plant", room, plant + new Vector3(0f, 0.55f, 0f), new Vector3(0.5f, 0.55f, 0.5f), new Color(0x7CC47F));
        Shape(PrimitiveType.Sphere, "Plant Top", room, plant + new Vector3(0.04f, 0.82f, 0.02f), new Vector3(0.32f, 0.32f, 0.32f), new Color(0x95D497));
    }
}
