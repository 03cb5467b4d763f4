/*
 * Furnishes the HR office from plain boxes, spheres and cylinders, with BuildRoom making the shell
 * and decoration and BuildDesk the desk and the things on it. Pieces are placed in world space
 * without a parent, so nothing follows when a neighbour is moved. The player looks along world +X:
 * larger X is farther away, +Z is to the left and -Z to the right. Box takes a centre and a full
 * size, which is why heights and offsets are written as halves.
 */
using System.Numerics;
using Engine;
using Minigames.Desk;
using static Engine.Shapes;

namespace CardMake;

public sealed partial class CardMakingScene
{
    private static readonly Color FloorColor = new Color(0xD9CDEB);
    private static readonly Color WallColor = new Color(0xF6E1D3);
    private static readonly Color DeskColor = new Color(0xF6D7A7);
    private static readonly Color DeskEdgeColor = new Color(0xE6BE86);
    private static readonly Color DoorColor = new Color(0x9FC3E8);
    private static readonly Color FrameColor = new Color(0xFFF6EE);
    private static readonly Color DeviceColor = new Color(0x4A5270);

    private const float BackWallX = 3f;
    /// <summary>
    /// Measured to each side of Z 0, where FrontDoorPos and FrontDeskPos also lie, so the
    /// employee's way to the desk runs through the middle of the opening.
    /// </summary>
    private const float DoorHalfWidth = 0.5f;
    private const float DoorHeight = 2.1f;
    private const float WallHeight = 2.8f;

    /// <summary>The HR office: a back wall with the open door the employee comes through, a corridor behind it.</summary>
    private static void BuildRoom()
    {
        // Centred at -0.05 and 0.1 thick, so the walking surface is at Y 0, the height of the
        // employee's positions.
        Box("Floor", null, new Vector3(1.6f, -0.05f, 0f), new Vector3(7f, 0.1f, 4.6f), FloorColor, 0.01f);
        // Reaches from Y -0.001 to 0.009: the underside sinks into the floor, so the two surfaces
        // do not flicker against each other.
        Box("Rug", null, new Vector3(1.5f, 0.004f, 0f), new Vector3(2.2f, 0.01f, 1.8f), new Color(0xEADFF5), 0.004f);

        // Width of the wall beside the door: 2.3 - 0.5 = 1.8, centred at Z 1.4 and thus running
        // from 0.5 to 2.3. The 2.3 repeats the Z of the side walls and half the floor's 4.6, so
        // change them together.
        float sideWidth = 2.3f - DoorHalfWidth;
        Box("Back Wall Left", null, new Vector3(BackWallX, WallHeight / 2f, DoorHalfWidth + sideWidth / 2f), new Vector3(0.1f, WallHeight, sideWidth), WallColor, 0.01f);
        Box("Back Wall Right", null, new Vector3(BackWallX, WallHeight / 2f, -DoorHalfWidth - sideWidth / 2f), new Vector3(0.1f, WallHeight, sideWidth), WallColor, 0.01f);
        // Closes the gap above the doorway, from Y 2.1 to 2.8.
        Box("Back Wall Top", null, new Vector3(BackWallX, (WallHeight + DoorHeight) / 2f, 0f), new Vector3(0.1f, WallHeight - DoorHeight, 2f * DoorHalfWidth), WallColor, 0.01f);
        Box("Side Wall Left", null, new Vector3(1.2f, WallHeight / 2f, 2.3f), new Vector3(4f, WallHeight, 0.1f), WallColor.Shade(0.95f), 0.01f);
        Box("Side Wall Right", null, new Vector3(1.2f, WallHeight / 2f, -2.3f), new Vector3(4f, WallHeight, 0.1f), WallColor.Shade(0.95f), 0.01f);
        // Backs the view through the open door. Seen from the start camera the doorway covers
        // about 0.77 to each side at this depth, and the panel reaches 1.5.
        Box("Corridor", null, new Vector3(5.2f, WallHeight / 2f, 0f), new Vector3(0.1f, WallHeight, 3f), new Color(0xE6EEF8), 0.01f);

        // The door frame and the door standing open into the room.
        Box("Door Frame Left", null, new Vector3(BackWallX - 0.06f, DoorHeight / 2f, DoorHalfWidth + 0.03f), new Vector3(0.04f, DoorHeight, 0.06f), FrameColor, 0.01f);
        Box("Door Frame Right", null, new Vector3(BackWallX - 0.06f, DoorHeight / 2f, -DoorHalfWidth - 0.03f), new Vector3(0.04f, DoorHeight, 0.06f), FrameColor, 0.01f);
        Box("Door Frame Top", null, new Vector3(BackWallX - 0.06f, DoorHeight + 0.03f, 0f), new Vector3(0.04f, 0.06f, 2f * DoorHalfWidth + 0.12f), FrameColor, 0.01f);
        // The long side lies along X, so the door stands open beside the right post; its height
        // leaves 0.01 free at floor and lintel. The knob is a separate piece in world space and
        // has to be moved along by hand.
        var door = Box("Door", null, new Vector3(BackWallX - 0.48f, DoorHeight / 2f, -DoorHalfWidth - 0.02f), new Vector3(0.9f, DoorHeight - 0.02f, 0.04f), DoorColor, 0.01f);
        door.Transform.EulerAngles = new Vector3(0f, -8f, 0f);
        Shape(PrimitiveType.Sphere, "Door Knob", null, new Vector3(BackWallX - 0.86f, 1.0f, -DoorHalfWidth - 0.06f), new Vector3(0.05f, 0.05f, 0.05f), new Color(0xFFC56E));

        // A poster and a plant keep the wall friendly; a clock tells it is office hours.
        Box("Poster", null, new Vector3(BackWallX - 0.06f, 1.55f, 1.3f), new Vector3(0.02f, 0.7f, 0.55f), new Color(0xFFFFFF), 0.01f);
        // Poster, picture and hill step toward the viewer, with front faces at X 2.93, 2.92 and
        // 2.915; at equal depth they would fight for the same pixels.
        Box("Poster Picture", null, new Vector3(BackWallX - 0.075f, 1.62f, 1.3f), new Vector3(0.01f, 0.42f, 0.44f), new Color(0xB9E2F7), 0.01f);
        Box("Poster Hill", null, new Vector3(BackWallX - 0.08f, 1.5f, 1.3f), new Vector3(0.01f, 0.16f, 0.44f), new Color(0x9FD3A7), 0.01f);
        // Turned 90 degrees about Z so that the cylinder's axis runs along X and the round face
        // looks into the room.
        Shape(PrimitiveType.Cylinder, "Clock", null, new Vector3(BackWallX - 0.07f, 2.35f, -1.2f), new Vector3(0.34f, 0.02f, 0.34f), new Color(0xFFFFFF), new Vector3(0f, 0f, 90f));
        // A cylinder is two units high before scaling, so its Y scale is half its height: 0.2
        // gives a pot from the floor to 0.4. The mug and the pen cup are set on the desk by the
        // same rule.
        Shape(PrimitiveType.Cylinder, "Plant Pot", null, new Vector3(2.6f, 0.2f, -1.7f), new Vector3(0.36f, 0.2f, 0.36f), new Color(0xF29E8E));
        Shape(PrimitiveType.Sphere, "Plant", null, new Vector3(2.6f, 0.7f, -1.7f), new Vector3(0.6f, 0.7f, 0.6f), new Color(0x8CCB8A));
    }

    /// <summary>The HR desk across the room, the monitor stand and the card printer on it, a mug for company.</summary>
    private static void BuildDesk()
    {
        // The upper surface of the desk top; things standing on it add half their own height to
        // this. The monitor body is the exception and takes its height from MonitorCenter.
        const float h = DeskHeight;
        Box("Desk Top", null, new Vector3(-0.02f, h - 0.025f, 0f), new Vector3(0.95f, 0.05f, 1.9f), DeskColor, 0.015f);
        Box("Desk Front", null, new Vector3(0.42f, h - 0.3f, 0f), new Vector3(0.04f, 0.55f, 1.84f), DeskEdgeColor, 0.01f);
        Box("Monitor Foot", null, new Vector3(0.24f, h + 0.008f, 0f), new Vector3(0.14f, 0.016f, 0.2f), DeviceColor, 0.006f);
        Box("Monitor Neck", null, new Vector3(0.25f, h + 0.08f, 0f), new Vector3(0.03f, 0.15f, 0.05f), DeviceColor, 0.006f);
        // MonitorSize.X goes into the Z size because the monitor faces along X. The body's front
        // lies 0.003 behind MonitorCenter, leaving room for the picture, and the extra 0.03 gives
        // a rim of 0.015 on each side.
        Box("Monitor Body", null, new Vector3(MonitorCenter.X + 0.018f, MonitorCenter.Y, MonitorCenter.Z), new Vector3(0.03f, MonitorSize.Y + 0.03f, MonitorSize.X + 0.03f), DeviceColor, 0.012f);

        Box("Printer", null, new Vector3(PrinterPos.X, h + 0.06f, PrinterPos.Z), new Vector3(0.26f, 0.12f, 0.26f), new Color(0xE8ECF5), 0.02f);
        Box("Printer Top", null, new Vector3(PrinterPos.X + 0.02f, h + 0.125f, PrinterPos.Z), new Vector3(0.18f, 0.012f, 0.2f), new Color(0xA7B3CF), 0.005f);
        // Pokes 0.003 out of the printer's front, which is at 0.13 from its centre on the player's
        // side.
        Box("Printer Slot", null, new Vector3(PrinterPos.X - 0.131f, h + 0.035f, PrinterPos.Z), new Vector3(0.004f, 0.012f, 0.2f), DeviceColor, 0.002f);
        Shape(PrimitiveType.Sphere, "Printer Light", null, new Vector3(PrinterPos.X - 0.1f, h + 0.122f, PrinterPos.Z + 0.1f), new Vector3(0.016f, 0.016f, 0.016f), new Color(0x5DBB7E));

        Shape(PrimitiveType.Cylinder, "Mug", null, new Vector3(-0.2f, h + 0.045f, 0.6f), new Vector3(0.07f, 0.045f, 0.07f), new Color(0xFFC56E));
        Shape(PrimitiveType.Cylinder, "Pen Cup", null, new Vector3(0.1f, h + 0.05f, 0.55f), new Vector3(0.06f, 0.05f, 0.06f), new Color(0x8FB8E8));
    }
}
