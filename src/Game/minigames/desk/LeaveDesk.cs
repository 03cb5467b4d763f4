using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Motion;
using Shell.People;
using static Engine.Shapes;

namespace Minigames.Desk;

/// <summary>
/// The HR desk both leave minigames play at, seen from the chair: the room, the desk with its monitor, the camera,
/// the places the employees walk between, and the monitor canvas on which each game lays out its calendar.
/// </summary>
public static partial class LeaveDesk
{
    public const float DeskHeight = 0.75f;
    /// <summary>The physics layer of the calendar cells' colliders.</summary>
    public const int CellLayer = 9;

    public static readonly Vector3 CameraPos = new(0f, 1.26f, -0.12f);
    public static readonly Vector3 CameraEuler = new(4f, 0f, 0f);

    // Employees wait in the corridor behind the open door, come in to stand across the desk and leave the same way.
    public static readonly Vector3 PlacementInstantiate = new(1.05f, 0f, 4.7f);
    public static readonly Vector3 PlacementOrigin = new(0f, 0f, 2.6f);
    public static readonly Vector3 PlacementWalkAway = new(1.05f, 0f, 4.7f);

    // The monitor canvas, in its own units, and where its middle sits.
    public static readonly Vector2 MonitorUnits = new(600f, 660f);
    public const float MonitorMetresPerUnit = 0.00052f;
    // The monitor faces the camera square on, a little below the middle of the view.
    public static readonly Vector3 MonitorCenter = CameraPos + Vector3.Transform(new Vector3(0f, -0.157f, 0.661f), Quat.Euler(CameraEuler));

    private static readonly Color FloorColor = new Color(0xC9B9E6);
    private static readonly Color WallColor = new Color(0xF3DCCF);
    private static readonly Color DeskColor = new Color(0xF6D7A7);
    private static readonly Color DeskEdgeColor = new Color(0xE6BE86);
    private static readonly Color BezelColor = new Color(0x4A5070);

    public static Camera BuildCamera(out PositionShaker shaker)
    {
        var camera = DeskSceneRig.MainCamera(CameraPos, CameraEuler, new Color(0.63f, 0.61f, 0.68f), new Color(0xF6EDE4));
        shaker = DeskSceneRig.AddShaker(camera, 0.02f, 20);
        DeskSceneRig.Sun(new Vector3(50f, -30f, 0f), 0.62f);
        return camera;
    }

    /// <summary>The office behind the desk, the desk itself and the monitor's body.</summary>
    public static void BuildRoom()
    {
        Box("Floor", null, new Vector3(0f, -0.05f, 2f), new Vector3(8f, 0.1f, 8f), FloorColor, 0.02f);
        Box("Back Wall", null, new Vector3(0f, 2f, 4.2f), new Vector3(8f, 4f, 0.1f), WallColor, 0.02f);
        Box("Window", null, new Vector3(-0.9f, 1.75f, 4.14f), new Vector3(1.1f, 0.8f, 0.02f), new Color(0xBFE3F5), 0.02f);
        Box("Window Sill", null, new Vector3(-0.9f, 1.33f, 4.1f), new Vector3(1.2f, 0.05f, 0.1f), new Color(0xFFFFFF), 0.01f);
        // The door stands open into a dim corridor: employees come in through it and leave through it.
        Box("Doorway", null, new Vector3(1.05f, 1.05f, 4.15f), new Vector3(0.9f, 2.1f, 0.02f), new Color(0x6E5E6B), 0.02f);
        Box("Door Frame", null, new Vector3(1.05f, 2.13f, 4.13f), new Vector3(1.0f, 0.08f, 0.05f), new Color(0xFFFFFF), 0.01f);
        var door = Box("Door", null, new Vector3(1.48f, 1.05f, 3.73f), new Vector3(0.03f, 2.1f, 0.86f), new Color(0xB98A66), 0.02f);
        door.Transform.EulerAngles = new Vector3(0f, -12f, 0f);
        Shape(PrimitiveType.Sphere, "Door Knob", null, new Vector3(1.44f, 1.0f, 3.38f), new Vector3(0.07f, 0.07f, 0.07f), new Color(0xF2D27A));
        Box("Board", null, new Vector3(0.1f, 1.75f, 4.14f), new Vector3(0.5f, 0.6f, 0.02f), new Color(0xFFF8EC), 0.02f);
        Box("Note A", null, new Vector3(0f, 1.85f, 4.12f), new Vector3(0.14f, 0.14f, 0.01f), new Color(0xFFE08A), 0.005f);
        Box("Note B", null, new Vector3(0.2f, 1.66f, 4.12f), new Vector3(0.14f, 0.14f, 0.01f), new Color(0x9FD3C7), 0.005f);

        Box("Desk Top", null, new Vector3(0f, DeskHeight - 0.025f, 0.65f), new Vector3(1.6f, 0.05f, 0.8f), DeskColor, 0.02f);
        Box("Desk Front", null, new Vector3(0f, DeskHeight - 0.3f, 1.02f), new Vector3(1.56f, 0.55f, 0.04f), DeskEdgeColor, 0.02f);

        var back = MonitorCenter + new Vector3(0f, 0f, 0.012f);
        Box("Monitor Bezel", null, back, new Vector3(MonitorUnits.X * MonitorMetresPerUnit + 0.024f, MonitorUnits.Y * MonitorMetresPerUnit + 0.024f, 0.02f), BezelColor, 0.01f).Transform.EulerAngles = CameraEuler;
        float neck = MonitorCenter.Y - DeskHeight;
        Shape(PrimitiveType.Cylinder, "Monitor Neck", null, new Vector3(0f, DeskHeight + neck / 2f, back.Z + 0.03f), new Vector3(0.028f, neck / 2f, 0.028f), BezelColor);
        Box("Monitor Foot", null, new Vector3(0f, DeskHeight + 0.005f, back.Z + 0.03f), new Vector3(0.16f, 0.01f, 0.1f), BezelColor, 0.004f);

        // A mug and a plant make it somebody's desk.
        Shape(PrimitiveType.Cylinder, "Mug", null, new Vector3(-0.3f, DeskHeight + 0.045f, 0.45f), new Vector3(0.07f, 0.045f, 0.07f), new Color(0xFFC56E));
        Shape(PrimitiveType.Cylinder, "Plant Pot", null, new Vector3(0.55f, DeskHeight + 0.05f, 0.75f), new Vector3(0.11f, 0.05f, 0.11f), new Color(0xF29E8E));
        Shape(PrimitiveType.Sphere, "Plant", null, new Vector3(0.55f, DeskHeight + 0.15f, 0.75f), new Vector3(0.18f, 0.16f, 0.18f), new Color(0x8CCB8A));
    }

    /// <summary>The world canvas on the monitor's face; its ray caster waits for the game's first tap.</summary>
    public static Canvas BuildMonitorCanvas(out GraphicRaycaster raycaster)
    {
        var canvas = Canvas.CreateWorldCanvas("Monitor Canvas", MonitorUnits);
        canvas.WorldPixelsPerUnit = 1f;
        canvas.Transform.Position = MonitorCenter;
        canvas.Transform.EulerAngles = CameraEuler;
        canvas.Transform.LocalScale = new Vector3(MonitorMetresPerUnit, MonitorMetresPerUnit, MonitorMetresPerUnit);
        raycaster = canvas.GetComponent<GraphicRaycaster>();
        raycaster.Enabled = false;
        return canvas;
    }

    /// <summary>The heading, in degrees about the vertical, that faces from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static float YawTowards(Vector3 from, Vector3 to) => System.MathF.Atan2(to.X - from.X, to.Z - from.Z) * 180f / System.MathF.PI;

    /// <summary>Colleagues of both genders for the employees' parts.</summary>
    public static Template[] EmployeeTemplates() => PersonTemplates.AllColleagues();
}
