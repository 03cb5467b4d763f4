/*
 * Builds the fixed surroundings of the find-the-object game: the room and desk, the sliding rack,
 * and the hand-over area with its marker. BuildRoom stands alone, while BuildRack and BuildArea
 * store their parts in the game script, which works with them later. The objects' parent made in
 * BuildRack has to exist before BuildObjects hangs the objects on it.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using static Engine.Shapes;

namespace Minigames.Desk.FindObject;

public sealed partial class FindObjectScene
{
    private static readonly Color FloorColor = new(0xC9B9E6);
    private static readonly Color WallColor = new(0xF3DCCF);
    private static readonly Color DeskColor = new(0xF6D7A7);
    private static readonly Color DeskEdgeColor = new(0xE6BE86);
    private static readonly Color RackColor = new(0x8FB8E8);

    /// <summary>The office, the long desk and its solid top, and the invisible plane the drag reads.</summary>
    private static void BuildRoom(Transform room)
    {
        Box("Floor", room, new Vector3(0f, -0.05f, 1.5f), new Vector3(8f, 0.1f, 8f), FloorColor, 0.02f);
        Box("Back Wall", room, new Vector3(0f, 2f, 3.6f), new Vector3(8f, 4f, 0.1f), WallColor, 0.02f);
        Box("Window", room, new Vector3(-0.9f, 1.75f, 3.54f), new Vector3(1.1f, 0.8f, 0.02f), new Color(0xBFE3F5), 0.02f);
        Box("Board", room, new Vector3(0.6f, 1.7f, 3.54f), new Vector3(0.6f, 0.5f, 0.02f), new Color(0xFFF8EC), 0.02f);
        Box("Shelf", room, new Vector3(1.6f, 0.6f, 3.3f), new Vector3(0.8f, 1.2f, 0.4f), new Color(0xD9A679), 0.02f);

        // Centred half its 0.05 thickness below DeskHeight, so the upper surface lies exactly at
        // DeskHeight. The collider repeats the size; change both together.
        var top = Box("Desk Top", room, new Vector3(-0.45f, DeskHeight - 0.025f, 0.05f), new Vector3(2.2f, 0.05f, 0.7f), DeskColor, 0.02f);
        top.AddComponent<BoxCollider>().Size = new Vector3(2.2f, 0.05f, 0.7f);
        Box("Desk Front", room, new Vector3(-0.45f, DeskHeight - 0.3f, 0.38f), new Vector3(2.16f, 0.55f, 0.04f), DeskEdgeColor, 0.02f);
        Box("Monitor", room, new Vector3(0.42f, DeskHeight + 0.2f, 0.22f), new Vector3(0.4f, 0.26f, 0.03f), new Color(0x4A5070), 0.01f);

        // A sheet 3 by 3 wide and 1 mm thick at height 1.11, on its own layer so a ray can be
        // tested against it alone. As a trigger it does not hold up objects that fall through it.
        var drag = new GameObject("Drag Plane") { Layer = DragLayer };
        drag.Transform.Position = new Vector3(-0.4f, 1.11f, 0f);
        drag.AddComponent<BoxCollider>().Size = new Vector3(3f, 0.001f, 3f);
        drag.GetComponent<BoxCollider>().IsTrigger = true;
    }

    /// <summary>A low tray that slides onto the desk from the left; the objects ride on it.</summary>
    private static void BuildRack(FindObjectScript game)
    {
        var rack = new GameObject("Rack");
        rack.Transform.Position = RackClosed;
        var tray = Group("Tray", rack.Transform, new Vector3(0f, -0.2f, 0f)).Transform;
        var bottom = Box("Bottom", tray, new Vector3(0f, 0.005f, 0f), new Vector3(0.26f, 0.02f, 0.4f), RackColor, 0.01f);
        bottom.AddComponent<BoxCollider>().Size = new Vector3(0.26f, 0.02f, 0.4f);
        // Rims stand on three sides, at z 0.2, z -0.2 and x -0.13; the +X side is open. Each has a
        // collider, so objects cannot slide through them.
        foreach (var (pos, size) in new[]
        {
            (new Vector3(0f, 0.03f, 0.2f), new Vector3(0.26f, 0.05f, 0.02f)), (new Vector3(0f, 0.03f, -0.2f), new Vector3(0.26f, 0.05f, 0.02f)),
            (new Vector3(-0.13f, 0.03f, 0f), new Vector3(0.02f, 0.05f, 0.4f)),
        })
            Box("Rim", tray, pos, size, RackColor.Shade(0.85f), 0.005f).AddComponent<BoxCollider>().Size = size;
        game.rackTransform = rack.Transform;

        // A separate root at the same spot as the rack, not its child, so both must be moved alike
        // for the objects to stay over the tray.
        var objects = new GameObject("Objects");
        objects.Transform.Position = RackClosed;
        game.objectsTransform = objects.Transform;
    }

    /// <summary>The hand-over area: a trigger over the desk beside the rack and its tinted marker.</summary>
    private static void BuildArea(FindObjectScript game)
    {
        var area = new GameObject("Hand Over Area");
        // The box is 0.14 high and raised by half of that, so it reaches from AreaCenter's height
        // up to 0.14 above it.
        area.Transform.Position = AreaCenter + new Vector3(0f, 0.07f, 0f);
        var trigger = area.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(0.18f, 0.14f, 0.24f);
        trigger.IsTrigger = true;
        var script = area.AddComponent<FindObjectAreaScript>();
        script.findObjectScript = game;
        game.areaScript = script;

        var canvas = Canvas.CreateWorldCanvas("Area Marker", new Vector2(180f, 240f));
        // The marker is only for show and must not catch touches meant for the objects.
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        canvas.WorldPixelsPerUnit = 4f;
        canvas.Transform.Position = AreaCenter + new Vector3(0f, 0.002f, 0f);
        canvas.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        // At 0.001 per unit the 180 by 240 canvas measures 0.18 by 0.24, the footprint of the
        // trigger. Turned flat and lifted 2 mm, it does not flicker against a surface at
        // AreaCenter's height.
        canvas.Transform.LocalScale = new Vector3(0.001f);
        var image = Shell.UIKit.ScreenKit.Panel("Marker", canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180f, 240f),
            FindObjectAreaScript.Waiting with { A = 0.75f }, 30f);
        // Starts hidden. The area script changes its colour but not this flag, so tinting alone
        // does not show it.
        image.Enabled = false;
        game.placementAreaImage = image;
        script.placementAreaImage = image;
    }
}
