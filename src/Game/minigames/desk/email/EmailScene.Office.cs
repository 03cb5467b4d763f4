/*
 * Builds the still scenery around the monitor: room, wall decoration, desk, computer and small
 * props. Everything is made from primitive shapes in metres, and no reference is kept, so nothing
 * here takes part in play. The player looks along +X, so a smaller x is nearer to the viewer and a
 * larger z is further left. All z positions follow MonitorScreenCenter, while the heights and
 * depths of room and desk are fixed numbers. Objects rest on each other only because those numbers
 * agree, so moving one means checking its neighbours.
 */
using System.Numerics;
using Engine;
using static Engine.Shapes;

namespace Minigames.Desk.Email;

public sealed partial class EmailScene
{
    private static readonly Color WallColor = new Color(0xF3DCCF);
    private static readonly Color WallTrimColor = new Color(0xE9C5B5);
    private static readonly Color FloorColor = new Color(0xC9B9E6);
    private static readonly Color DeskColor = new Color(0xF6D7A7);
    private static readonly Color DeskEdgeColor = new Color(0xE6BE86);
    private static readonly Color DeviceColor = new Color(0x5F6B8C);
    private static readonly Color DeviceLightColor = new Color(0xE8ECF5);

    private static void BuildOffice()
    {
        // Moving the monitor along z takes the whole room with it, but the default camera
        // positions in EmailGameplay hold their own z.
        float z = MonitorScreenCenter.Z;
        // Room: floor, the wall behind the desk and a skirting board.
        Box("Floor", null, new Vector3(0f, -0.05f, z), new Vector3(6f, 0.1f, 6f), FloorColor, 0.02f);
        // The wall is 0.1 thick around x = 0.8, so its visible face lies at x = 0.75. Whatever
        // hangs on it needs a front below that value.
        Box("Wall", null, new Vector3(0.8f, 1.6f, z), new Vector3(0.1f, 3.4f, 6f), WallColor, 0.02f);
        Box("Wall Stripe", null, new Vector3(0.745f, 0.95f, z), new Vector3(0.01f, 0.06f, 6f), WallTrimColor, 0.005f);
        Box("Skirting", null, new Vector3(0.74f, 0.06f, z), new Vector3(0.04f, 0.12f, 6f), new Color(0xFFF6EE), 0.01f);

        // A window to the left of the poster and a shelf to the right, so the wall is not bare around it.
        Box("Window Frame", null, new Vector3(0.74f, 1.68f, z + 0.58f), new Vector3(0.04f, 0.62f, 0.44f), new Color(0xFFFFFF), 0.02f);
        // The pane's front is at x = 0.71 and the frame's at 0.72, so the pane shows, with 0.04 of
        // frame left on each side.
        Box("Window Sky", null, new Vector3(0.72f, 1.68f, z + 0.58f), new Vector3(0.02f, 0.54f, 0.36f), new Color(0xB9E2F7), 0.01f, unlit: true);
        Box("Shelf", null, new Vector3(0.66f, 1.5f, z - 0.5f), new Vector3(0.22f, 0.03f, 0.36f), DeskEdgeColor, 0.01f);
        // Binder heights are worked out from the shelf top at 1.5 + 0.015 = 1.515: a binder 0.2
        // tall has its centre at 1.615, one 0.18 tall at 1.605.
        Box("Binder A", null, new Vector3(0.66f, 1.615f, z - 0.4f), new Vector3(0.18f, 0.2f, 0.05f), new Color(0x8FC7E8), 0.01f);
        Box("Binder B", null, new Vector3(0.66f, 1.605f, z - 0.46f), new Vector3(0.18f, 0.18f, 0.05f), new Color(0xF4A7A1), 0.01f);
        Box("Binder C", null, new Vector3(0.66f, 1.615f, z - 0.52f), new Vector3(0.18f, 0.2f, 0.05f), new Color(0xA8DDB5), 0.01f);

        // A wall clock beside the poster, showing nine o'clock: the start of the working day.
        var clock = new GameObject("Clock");
        clock.Transform.Position = new Vector3(0.74f, 1.9f, z - 0.4f);
        // A cylinder stands along y, so a quarter turn about z makes its round face look into the
        // room.
        clock.Transform.EulerAngles = new Vector3(0f, 0f, 90f);
        Shape(PrimitiveType.Cylinder, "Clock Rim", clock.Transform, Vector3.Zero, new Vector3(0.2f, 0.012f, 0.2f), new Color(0x8FB8E8));
        Shape(PrimitiveType.Cylinder, "Clock Face", clock.Transform, Vector3.Zero, new Vector3(0.17f, 0.015f, 0.17f), new Color(0xFFFFFF));
        // The hands have no parent, so the clock's turn does not affect them and these are world
        // positions. This one reaches from the clock's centre towards +z, the viewer's left, which
        // reads as nine.
        Box("Clock Hand Hour", null, new Vector3(0.722f, 1.9f, z - 0.37f), new Vector3(0.004f, 0.012f, 0.05f), Ink, 0.002f);
        // It sits 0.001 nearer than the hour hand, so the two faces do not share a plane where
        // they cross.
        Box("Clock Hand Minute", null, new Vector3(0.721f, 1.93f, z - 0.4f), new Vector3(0.004f, 0.065f, 0.01f), Ink, 0.002f);

        // Desk.
        Box("Desk Top", null, new Vector3(0.3f, 0.72f, z), new Vector3(0.9f, 0.05f, 1.7f), DeskColor, 0.02f);
        // The desk top ends at 0.72 + 0.025 = 0.745, the height on which the props below are
        // placed.
        Box("Desk Front", null, new Vector3(-0.1f, 0.62f, z), new Vector3(0.06f, 0.16f, 1.66f), DeskEdgeColor, 0.02f);
        foreach (float dz in new[] { -0.78f, 0.78f })
            Box("Desk Leg", null, new Vector3(0.3f, 0.35f, z + dz), new Vector3(0.8f, 0.7f, 0.05f), DeskEdgeColor, 0.02f);

        // Computer: screen housing, neck and foot; the inbox canvas sits just in front of the glass.
        var c = MonitorScreenCenter;
        // This is the size of the inbox canvas in metres, from the same constants that scale it,
        // so the housing follows when the screen is resized.
        float w = MonitorUnits.X * MonitorMetresPerUnit, h = MonitorUnits.Y * MonitorMetresPerUnit;
        // The front face lies at c.X + 0.0075, behind the canvas at c.X; any nearer and it would
        // cover the inbox. The extra 0.05 leaves a rim of 0.025 on each side.
        Box("Monitor", null, new Vector3(c.X + 0.03f, c.Y, c.Z), new Vector3(0.045f, h + 0.05f, w + 0.05f), DeviceColor, 0.02f);
        Box("Monitor Back", null, new Vector3(c.X + 0.07f, c.Y - 0.02f, c.Z), new Vector3(0.05f, h * 0.6f, w * 0.6f), DeviceColor.Shade(0.9f), 0.02f);
        // Neck and foot have fixed heights to meet the desk, so raising the screen centre needs a
        // longer neck.
        Box("Monitor Neck", null, new Vector3(c.X + 0.08f, 0.81f, c.Z), new Vector3(0.04f, 0.16f, 0.07f), DeviceColor, 0.015f);
        Box("Monitor Foot", null, new Vector3(c.X + 0.05f, 0.755f, c.Z), new Vector3(0.18f, 0.02f, 0.26f), DeviceColor, 0.01f);
        // The light sits in the lower rim, 0.014 below the picture, near the right end as the
        // player sees it.
        Box("Power Light", null, new Vector3(c.X + 0.004f, c.Y - h / 2f - 0.014f, c.Z - w / 2f + 0.02f), new Vector3(0.004f, 0.008f, 0.008f), new Color(0x7EE0A0), 0.002f, unlit: true);

        // Keyboard and mouse in front of the screen.
        Box("Keyboard", null, new Vector3(-0.02f, 0.755f, c.Z + 0.02f), new Vector3(0.15f, 0.018f, 0.4f), DeviceLightColor, 0.008f);
        // The rows start at x = -0.065, -0.025 and 0.015. Each is 0.028 deep, which leaves gaps of
        // 0.012, and sinks 0.001 into the keyboard so that no slit shows.
        for (int row = 0; row < 3; row++)
            Box("Keys", null, new Vector3(-0.065f + row * 0.04f, 0.766f, c.Z + 0.02f), new Vector3(0.028f, 0.006f, 0.36f), new Color(0xC9D0E0), 0.003f);
        Box("Mouse Pad", null, new Vector3(-0.02f, 0.747f, c.Z - 0.3f), new Vector3(0.16f, 0.004f, 0.16f), new Color(0x9FD3C7), 0.004f);
        Shape(PrimitiveType.Sphere, "Mouse", null, new Vector3(-0.02f, 0.758f, c.Z - 0.3f), new Vector3(0.07f, 0.028f, 0.045f), DeviceLightColor);

        // A mug, a plant and a pen pot make it somebody's desk.
        Shape(PrimitiveType.Cylinder, "Mug", null, new Vector3(0.06f, 0.78f, c.Z + 0.31f), new Vector3(0.055f, 0.035f, 0.055f), new Color(0xFFC56E));
        Shape(PrimitiveType.Torus, "Mug Handle", null, new Vector3(0.06f, 0.78f, c.Z + 0.345f), new Vector3(0.03f, 0.03f, 0.03f), new Color(0xFFC56E), new Vector3(90f, 0f, 0f));
        Shape(PrimitiveType.Cylinder, "Plant Pot", null, new Vector3(0.42f, 0.79f, c.Z + 0.42f), new Vector3(0.1f, 0.05f, 0.1f), new Color(0xF29E8E));
        Shape(PrimitiveType.Sphere, "Plant", null, new Vector3(0.42f, 0.9f, c.Z + 0.42f), new Vector3(0.17f, 0.15f, 0.17f), new Color(0x8CCB8A));
        Shape(PrimitiveType.Sphere, "Plant Top", null, new Vector3(0.41f, 0.98f, c.Z + 0.41f), new Vector3(0.11f, 0.1f, 0.11f), new Color(0x9ED89B));
        Shape(PrimitiveType.Cylinder, "Pen Pot", null, new Vector3(0.3f, 0.79f, c.Z - 0.4f), new Vector3(0.06f, 0.05f, 0.06f), new Color(0x8FB8E8));
        // The pen's centre is level with the pot's rim at 0.84, so its upper half sticks out.
        Shape(PrimitiveType.Cylinder, "Pen", null, new Vector3(0.3f, 0.84f, c.Z - 0.39f), new Vector3(0.01f, 0.05f, 0.01f), new Color(0xF4A7A1), new Vector3(0f, 0f, 12f));
    }
}
