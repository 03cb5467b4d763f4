/*
 * Builds the fixed surroundings: the room and desk, the shredder with its bin, and the unseen
 * surface that pointer rays land on. BuildRoom needs nothing from the game, while BuildShredder
 * takes the gameplay script only to pass it on to BuildDisplay, which fills in its lamps and text.
 * Most pieces are scenery; a collider is added just where something has to land, be held in or be
 * hit by a ray. The shredder's heights are worked out from DeskHeight, HeadBottom and SlotHeight,
 * which the papers use as well, so change those constants rather than single boxes.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using static Engine.Shapes;

namespace Minigames.Desk.Shredder;

public sealed partial class ShredderScene
{
    private static readonly Color WallColor = new Color(0xF3DCCF);
    private static readonly Color FloorColor = new Color(0xC9B9E6);
    private static readonly Color DeskColor = new Color(0xF6D7A7);
    private static readonly Color DeskEdgeColor = new Color(0xE6BE86);
    private static readonly Color BodyColor = new Color(0x8FA6D9);
    private static readonly Color BodyDarkColor = new Color(0x5F6B8C);

    private static void BuildRoom()
    {
        Box("Floor", null, new Vector3(0f, -0.05f, 0f), new Vector3(6f, 0.1f, 6f), FloorColor, 0.02f);
        Box("Wall", null, new Vector3(0f, 1.6f, 0.45f), new Vector3(6f, 3.4f, 0.1f), WallColor, 0.02f);
        Box("Wall Stripe", null, new Vector3(0f, 1.05f, 0.395f), new Vector3(6f, 0.05f, 0.01f), new Color(0xE9C5B5), 0.005f);
        Box("Window Frame", null, new Vector3(-0.55f, 1.75f, 0.39f), new Vector3(0.5f, 0.6f, 0.03f), new Color(0xFFFFFF), 0.02f);
        // Stands a little nearer the player than the frame, front face at 0.36 against 0.375, so
        // the larger frame shows only as a border 0.04 wide.
        Box("Window Sky", null, new Vector3(-0.55f, 1.75f, 0.37f), new Vector3(0.42f, 0.52f, 0.02f), new Color(0xB9E2F7), 0.01f, unlit: true);

        // The centre lies half the thickness below DeskHeight, which puts the top surface exactly
        // at that height. The collider repeats the box's size and must be changed with it.
        var desk = Box("Desk Top", null, new Vector3(0f, DeskHeight - 0.025f, -0.2f), new Vector3(1.6f, 0.05f, 1.1f), DeskColor, 0.02f);
        desk.AddComponent<BoxCollider>().Size = new Vector3(1.6f, 0.05f, 1.1f);
        Box("Desk Front", null, new Vector3(0f, DeskHeight - 0.1f, -0.74f), new Vector3(1.56f, 0.14f, 0.05f), DeskEdgeColor, 0.02f);
        foreach (float x in new[] { -0.74f, 0.74f })
            Box("Desk Leg", null, new Vector3(x, 0.35f, -0.2f), new Vector3(0.05f, 0.7f, 1f), DeskEdgeColor, 0.02f);

        // A plant and a mug on the far corners keep the desk somebody's.
        Shape(PrimitiveType.Cylinder, "Plant Pot", null, new Vector3(0.42f, 0.8f, 0.15f), new Vector3(0.12f, 0.05f, 0.12f), new Color(0xF29E8E));
        Shape(PrimitiveType.Sphere, "Plant", null, new Vector3(0.42f, 0.93f, 0.15f), new Vector3(0.2f, 0.18f, 0.2f), new Color(0x8CCB8A));
        Shape(PrimitiveType.Sphere, "Plant Top", null, new Vector3(0.41f, 1.03f, 0.14f), new Vector3(0.13f, 0.12f, 0.13f), new Color(0x9ED89B));
        // Pot, plant and mug have literal heights: 0.79 here is the desk's 0.75 plus the 0.04 y
        // scale. If DeskHeight changes, move them by hand.
        Shape(PrimitiveType.Cylinder, "Mug", null, new Vector3(-0.4f, 0.79f, 0.05f), new Vector3(0.07f, 0.04f, 0.07f), new Color(0xFFC56E));
    }

    /// <summary>The shredder: a head with the slot and its display, over a bin whose front is a window on the strips.</summary>
    private static void BuildShredder(ShredderGameplayScript game)
    {
        // Front and back are the centre planes of the bin's walls, 0.11 either side of the slot,
        // at z -0.198 and 0.022. The side walls are 0.22 deep to span just that distance.
        const float halfWidth = 0.21f, front = ShredderZ - 0.11f, back = ShredderZ + 0.11f;
        // From the desk at 0.75 to the head at 1.12 the bin is 0.37 high, with its middle at
        // 0.935.
        float binHeight = HeadBottom - DeskHeight;
        float binMid = DeskHeight + binHeight / 2f;

        // Bin: back and sides solid, the front clear; all four hold the strips in.
        Solid("Bin Back", new Vector3(0f, binMid, back), new Vector3(halfWidth * 2f, binHeight, 0.02f), BodyColor);
        Solid("Bin Left", new Vector3(-halfWidth, binMid, ShredderZ), new Vector3(0.02f, binHeight, 0.22f), BodyColor);
        Solid("Bin Right", new Vector3(halfWidth, binMid, ShredderZ), new Vector3(0.02f, binHeight, 0.22f), BodyColor);
        // Built with Box instead of Solid because it has to be transparent; the collider is
        // therefore added by hand, and without it the strips would spill out toward the player.
        var window = Box("Bin Window", null, new Vector3(0f, binMid, front), new Vector3(halfWidth * 2f, binHeight, 0.01f), new Color(0xDDEBFF, 0.28f), 0.004f, transparent: true);
        window.AddComponent<BoxCollider>().Size = new Vector3(halfWidth * 2f, binHeight, 0.01f);
        // Half of its 0.024 thickness is added to DeskHeight, so it rests on the desk and strips
        // land just above it. It is slightly wider than the walls and closes the gaps at their
        // feet.
        Solid("Bin Floor", new Vector3(0f, DeskHeight + 0.012f, ShredderZ), new Vector3(halfWidth * 2f + 0.03f, 0.024f, 0.25f), BodyDarkColor);

        // Head: the strips are born inside it, at the cutters, and fall out of its open bottom.
        float headHeight = SlotHeight - HeadBottom;
        float headMid = HeadBottom + headHeight / 2f;
        // No collider is added to the head, since the strips start inside it and must drop through
        // into the bin.
        Box("Head", null, new Vector3(0f, headMid, ShredderZ), new Vector3(halfWidth * 2f + 0.04f, headHeight, 0.25f), BodyDarkColor, 0.02f);
        Box("Head Top", null, new Vector3(0f, SlotHeight - 0.004f, ShredderZ), new Vector3(halfWidth * 2f + 0.02f, 0.01f, 0.23f), BodyColor, 0.004f);
        // The slot is a dark plate, not a hole. Its top is at 1.455, above the head top's 1.451,
        // so it stays visible.
        Box("Slot", null, new Vector3(0f, SlotHeight + 0.002f, ShredderZ), new Vector3(0.36f, 0.006f, 0.016f), new Color(0x262B3D), 0.002f, unlit: true);

        // The head's front face is 0.125 before its centre; 0.126 puts the display one millimetre
        // clear of it, so the two do not flicker.
        BuildDisplay(game, new Vector3(0f, headMid, ShredderZ - 0.126f));
    }

    /// <summary>An invisible wall in front of the shredder that turns the pointer into a height for carrying and dragging.</summary>
    private static void BuildDragSurface(int layer)
    {
        // Has a collider but no renderer. It is on a layer apart from the papers, and the game
        // keeps a separate mask for each, so a ray for papers passes through this wall although it
        // stands nearer the player than the shredder.
        var go = new GameObject("Drag Surface") { Layer = layer };
        go.Transform.Position = new Vector3(0f, 1.2f, DragSurfaceZ);
        go.AddComponent<BoxCollider>().Size = new Vector3(6f, 6f, 0.01f);
    }

    /// <summary>
    /// Uses one size for both the box and its collider, so what is seen and what stops the strips
    /// agree.
    /// </summary>
    private static GameObject Solid(string name, Vector3 position, Vector3 size, Color color)
    {
        var go = Box(name, null, position, size, color, 0.006f);
        go.AddComponent<BoxCollider>().Size = size;
        return go;
    }
}
