using System.Numerics;
using Engine;
using static Engine.Shapes;

namespace Minigames.Desk.Backup;

public sealed partial class BackupScene
{
    private static readonly Color WallColor = new Color(0xF3DCCF);
    private static readonly Color FloorColor = new Color(0xC9B9E6);
    private static readonly Color DeskColor = new Color(0xF6D7A7);
    private static readonly Color DeskEdgeColor = new Color(0xE6BE86);
    private static readonly Color DeviceColor = new Color(0x5F6B8C);
    private static readonly Color TowerColor = new Color(0xE8ECF5);

    // The sticks' colours, and where they lie on the desk before the first press.
    private static readonly Color[] StickColors = { new Color(0x7FB8F0), new Color(0xF4A7A1), new Color(0x9ED89B) };
    private static readonly Vector3 StickRestPos = new(-0.22f, 0.006f, 0.22f);
    private static readonly Vector3 StickRestRot = new(0f, 70f, 0f);

    private static void BuildDesk()
    {
        Box("Floor", null, new Vector3(0f, -0.78f, 0f), new Vector3(5f, 0.06f, 5f), FloorColor, 0.02f);
        Box("Wall", null, new Vector3(0f, 0.6f, -0.5f), new Vector3(5f, 3f, 0.06f), WallColor, 0.02f);
        Box("Desk Top", null, new Vector3(0f, -0.025f, -0.05f), new Vector3(1.7f, 0.05f, 0.8f), DeskColor, 0.015f);
        Box("Desk Front", null, new Vector3(0f, -0.09f, 0.33f), new Vector3(1.66f, 0.1f, 0.04f), DeskEdgeColor, 0.015f);
        foreach (float dx in new[] { -0.8f, 0.8f })
            Box("Desk Leg", null, new Vector3(dx, -0.4f, -0.05f), new Vector3(0.05f, 0.72f, 0.7f), DeskEdgeColor, 0.015f);

        // Monitor: housing, neck and foot; the desktop canvas sits just in front of the glass.
        var c = MonitorScreenCenter;
        float w = MonitorUnits.X * MonitorMetresPerUnit, h = MonitorUnits.Y * MonitorMetresPerUnit;
        Box("Monitor", null, new Vector3(c.X, c.Y, c.Z - 0.025f), new Vector3(w + 0.05f, h + 0.05f, 0.04f), DeviceColor, 0.015f);
        Box("Monitor Neck", null, new Vector3(c.X, 0.05f, c.Z - 0.05f), new Vector3(0.07f, 0.12f, 0.04f), DeviceColor, 0.01f);
        Box("Monitor Foot", null, new Vector3(c.X, 0.01f, c.Z - 0.03f), new Vector3(0.24f, 0.02f, 0.16f), DeviceColor, 0.008f);

        // PC tower with its USB port at the front, screen-right of the monitor.
        var p = UsbPort;
        Box("PC Tower", null, new Vector3(p.X, 0.2f, p.Z - 0.2f), new Vector3(0.2f, 0.4f, 0.4f), TowerColor, 0.015f);
        Box("Power Button", null, new Vector3(p.X, 0.33f, p.Z + 0.002f), new Vector3(0.03f, 0.03f, 0.006f), new Color(0x7EE0A0), 0.004f, unlit: true);
        Box("Drive Bay", null, new Vector3(p.X, 0.26f, p.Z + 0.002f), new Vector3(0.15f, 0.025f, 0.006f), new Color(0xC9D0E0), 0.004f);
        Box("USB Port", null, new Vector3(p.X, p.Y, p.Z + 0.002f), new Vector3(0.03f, 0.014f, 0.008f), new Color(0x2E3448), 0.002f);
        Box("Port Ring", null, new Vector3(p.X, p.Y, p.Z + 0.001f), new Vector3(0.05f, 0.03f, 0.004f), new Color(0x8FB8E8), 0.006f, unlit: true);

        // Keyboard, mug and a plant so it is somebody's desk.
        Box("Keyboard", null, new Vector3(0.12f, 0.01f, 0.12f), new Vector3(0.42f, 0.018f, 0.14f), TowerColor, 0.008f);
        Shape(PrimitiveType.Cylinder, "Mug", null, new Vector3(0.55f, 0.05f, 0.05f), new Vector3(0.08f, 0.05f, 0.08f), new Color(0xFFC56E));
        Shape(PrimitiveType.Cylinder, "Plant Pot", null, new Vector3(0.62f, 0.05f, -0.3f), new Vector3(0.12f, 0.05f, 0.12f), new Color(0xF29E8E));
        Shape(PrimitiveType.Sphere, "Plant", null, new Vector3(0.62f, 0.17f, -0.3f), new Vector3(0.2f, 0.18f, 0.2f), new Color(0x8CCB8A));
    }

    /// <summary>All sticks lie hidden on the desk; the game shows the one it picks and walks it to the port.</summary>
    private static void BuildSticks(BackupGameplayScript game)
    {
        int n = StickColors.Length;
        game.usbStick = new GameObject[n];
        game.usbReadyPos = new Vector3[n];
        game.usbReadyRot = new Vector3[n];
        game.usbPluggedInPos = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            var stick = new GameObject("USB Stick " + i);
            stick.Transform.LocalPosition = StickRestPos;
            stick.Transform.LocalEulerAngles = StickRestRot;
            Shape(PrimitiveType.Cube, "Body", stick.Transform, new Vector3(0f, 0f, 0.02f), new Vector3(0.03f, 0.012f, 0.06f), StickColors[i]);
            Shape(PrimitiveType.Cube, "Plug", stick.Transform, new Vector3(0f, 0f, -0.018f), new Vector3(0.018f, 0.008f, 0.018f), new Color(0xD8DDE6));
            stick.SetActive(false);
            game.usbStick[i] = stick;
            // Plug end towards the port, a stick's length in front of it; plugged, the metal part is inside.
            game.usbPluggedInPos[i] = new Vector3(UsbPort.X, UsbPort.Y, UsbPort.Z + 0.012f);
            game.usbReadyPos[i] = game.usbPluggedInPos[i] + new Vector3(0f, 0f, 0.09f);
            game.usbReadyRot[i] = Vector3.Zero;
        }
    }
}
