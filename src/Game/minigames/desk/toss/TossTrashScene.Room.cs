using System.Numerics;
using Engine;

namespace Minigames.Desk.Toss;

public sealed partial class TossTrashScene
{
    private static GameObject Block(string name, Vector3 position, Vector3 size, int rgb, Transform parent = null, bool collider = true)
    {
        var go = Primitive.Create(PrimitiveType.Cube, name, parent, collider, Material.Lit(new Color(rgb), name));
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = size;
        return go;
    }

    /// <summary>Floor, walls and the desk: every surface a throw can end on counts as outside the bin.</summary>
    private static void BuildRoom()
    {
        var room = new GameObject("Room");
        Block("Floor", new Vector3(0f, -0.05f, 2f), new Vector3(8f, 0.1f, 12f), 0xE9D8C8, room.Transform).Tag = OutsideTag;
        Block("Back Wall", new Vector3(0f, 1.5f, 5.2f), new Vector3(8f, 3f, 0.1f), 0xDCE8F2, room.Transform).Tag = OutsideTag;
        Block("Left Wall", new Vector3(-2.2f, 1.5f, 2f), new Vector3(0.1f, 3f, 12f), 0xE8E0F0, room.Transform).Tag = OutsideTag;
        Block("Right Wall", new Vector3(2.2f, 1.5f, 2f), new Vector3(0.1f, 3f, 12f), 0xE8E0F0, room.Transform).Tag = OutsideTag;
        Block("Skirting", new Vector3(0f, 0.06f, 5.14f), new Vector3(8f, 0.12f, 0.04f), 0xFFFFFF, room.Transform, collider: false);

        // A window and a plant give the far wall some life.
        Block("Window", new Vector3(0.9f, 1.7f, 5.14f), new Vector3(1.1f, 0.8f, 0.02f), 0xBFE3F5, room.Transform, collider: false);
        Block("Window Frame", new Vector3(0.9f, 1.28f, 5.13f), new Vector3(1.2f, 0.05f, 0.04f), 0xFFFFFF, room.Transform, collider: false);
        Block("Plant Pot", new Vector3(-1.5f, 0.2f, 4.6f), new Vector3(0.35f, 0.4f, 0.35f), 0xF2B8A0, room.Transform).Tag = OutsideTag;
        var leaves = Primitive.Create(PrimitiveType.Sphere, "Plant", room.Transform, false, Material.Lit(new Color(0x9CD3A8), "Plant"));
        leaves.Transform.LocalPosition = new Vector3(-1.5f, 0.7f, 4.6f);
        leaves.Transform.LocalScale = new Vector3(0.6f, 0.7f, 0.6f);

        var desk = Block("Desk", DeskCenter - new Vector3(0f, 0.03f, 0f), new Vector3(1.5f, 0.06f, 0.8f), 0xF3E2C7, room.Transform);
        desk.Tag = OutsideTag;
        foreach (var (x, z) in new[] { (-0.68f, 0.02f), (0.68f, 0.02f), (-0.68f, 0.68f), (0.68f, 0.68f) })
            Block("Desk Leg", new Vector3(x, 0.36f, z), new Vector3(0.05f, 0.72f, 0.05f), 0xC9B79C, room.Transform, collider: false);
        // A lip at the desk's near edge keeps papers from rolling into the player's lap.
        Block("Desk Lip", new Vector3(0f, DeskTopY + 0.02f, -0.04f), new Vector3(1.5f, 0.04f, 0.02f), 0xE6D2B2, room.Transform);
    }

    /// <summary>An open box bin on the floor; its trigger fills the inside from the rim down.</summary>
    private static Transform BuildBin()
    {
        const float width = 0.6f, height = 0.55f, wall = 0.04f;
        var bin = new GameObject("Bin");
        bin.Transform.Position = BinPosition;
        var t = bin.Transform;
        Block("Bin Bottom", new Vector3(0f, 0.02f, 0f), new Vector3(width, 0.04f, width), 0x8FB8DE, t);
        Block("Bin Front", new Vector3(0f, height / 2f, -width / 2f), new Vector3(width, height, wall), 0xA9CBEA, t);
        Block("Bin Back", new Vector3(0f, height / 2f, width / 2f), new Vector3(width, height, wall), 0xA9CBEA, t);
        Block("Bin Left", new Vector3(-width / 2f, height / 2f, 0f), new Vector3(wall, height, width), 0x9CC1E4, t);
        Block("Bin Right", new Vector3(width / 2f, height / 2f, 0f), new Vector3(wall, height, width), 0x9CC1E4, t);
        Block("Bin Band", new Vector3(0f, height * 0.7f, -width / 2f - 0.021f), new Vector3(width * 0.9f, 0.06f, 0.002f), 0xFFFFFF, t, collider: false);

        // The trigger's top is the opening itself: whatever the aim dots show entering the opening is in.
        const float triggerHeight = height * 0.6f;
        var inside = new GameObject("Bin Inside", t) { Tag = TargetTag };
        inside.Transform.LocalPosition = new Vector3(0f, height - triggerHeight / 2f, 0f);
        var trigger = inside.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(width - 2f * wall, triggerHeight, width - 2f * wall);
        trigger.IsTrigger = true;
        return t;
    }

    /// <summary>The invisible surface the finger slides over while aiming, a little above the desk.</summary>
    private static void BuildAimArea()
    {
        var area = new GameObject("Aim Area") { Layer = AimAreaLayer };
        area.Transform.Position = new Vector3(0f, DeskTopY + 0.15f, 3f);
        var collider = area.AddComponent<BoxCollider>();
        // Much wider than the room, so the finger's ray still finds the surface when it points
        // past the walls.
        collider.Size = new Vector3(12f, 0.01f, 20f);
        // As a trigger it lets papers through without a bounce, and lacking the target tag it does
        // not count as a hit.
        collider.IsTrigger = true;
    }
}
