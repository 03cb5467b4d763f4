using System.Numerics;
using Engine;
using Engine.Characters;
using static Engine.Shapes;

namespace Meeting;

public sealed partial class MeetingScene
{
    public const float TableHeight = 0.75f;
    internal const float TableHalfWidth = 0.55f;
    internal const float TableNearZ = -0.15f;
    internal const float TableFarZ = 3.05f;
    /// <summary>Chairs along the sides stand this far from the middle of the table.</summary>
    internal const float SideChairX = 0.88f;
    internal static readonly float[] SideChairZ = { 0.35f, 1.3f, 2.25f };
    internal static readonly Vector3 HeadChair = new(0f, 0f, -0.6f);
    internal static readonly Vector3 FarChair = new(0f, 0f, 3.55f);
    /// <summary>A character sits this far in front of its chair's centre.</summary>
    internal const float SitForward = 0.12f;
    internal static readonly Vector3 DirectorLookPoint = new(0f, 1.2f, -0.45f);

    private static readonly Color FloorColor = new(0xCFC3E4);
    private static readonly Color WallColor = new(0xF5E2D6);
    private static readonly Color TableColor = new(0xB98A67);
    private static readonly Color TableEdgeColor = new(0x9C7053);
    private static readonly Color ChairColor = new(0x6FA3D8);
    private static readonly Color HeadChairColor = new(0xE58F7B);
    private static readonly Color FrameColor = new(0xFFF6EE);

    private static void BuildRoom()
    {
        var root = new GameObject("Meeting Room").Transform;
        Box("Floor", root, new Vector3(0f, -0.05f, 1.6f), new Vector3(5f, 0.1f, 7.5f), FloorColor, 0f);
        // Four metres high: the top of the view, tilted down at the table, still meets wall and not the sky colour.
        Box("Back Wall", root, new Vector3(0f, 2f, 4.4f), new Vector3(5f, 4f, 0.1f), WallColor, 0f);
        Box("Left Wall", root, new Vector3(-2.5f, 2f, 1.6f), new Vector3(0.1f, 4f, 7.5f), WallColor.Shade(0.93f), 0f);
        Box("Right Wall", root, new Vector3(2.5f, 2f, 1.6f), new Vector3(0.1f, 4f, 7.5f), WallColor.Shade(0.93f), 0f);
        // A screen with a chart and a plant make it a meeting room.
        Box("Screen", root, new Vector3(0f, 1.75f, 4.33f), new Vector3(1.7f, 0.95f, 0.04f), new Color(0x4A5068), 0.02f);
        Box("Chart", root, new Vector3(0f, 1.75f, 4.3f), new Vector3(1.55f, 0.8f, 0.02f), new Color(0xEAF4FB), 0f);
        float[] bars = { 0.25f, 0.4f, 0.32f, 0.55f };
        for (int i = 0; i < bars.Length; i++)
            Box("Chart Bar", root, new Vector3(-0.45f + i * 0.3f, 1.42f + bars[i] / 2f, 4.28f), new Vector3(0.16f, bars[i], 0.01f), new Color(0x7BC59B), 0f);
        Box("Window", root, new Vector3(-2.44f, 1.6f, 1.8f), new Vector3(0.03f, 1f, 1.8f), new Color(0xB9E2F7), 0.01f);
        Post("Plant Pot", root, new Vector3(1.9f, 0f, 3.9f), 0.36f, 0.42f, new Color(0xF29E8E));
        Shape(PrimitiveType.Sphere, "Plant", root, new Vector3(1.9f, 0.75f, 3.9f), new Vector3(0.6f, 0.65f, 0.6f), new Color(0x8CCB8A));

        float length = TableFarZ - TableNearZ, midZ = (TableFarZ + TableNearZ) / 2f;
        Box("Table Top", root, new Vector3(0f, TableHeight - 0.03f, midZ), new Vector3(TableHalfWidth * 2f, 0.06f, length), TableColor, 0.02f);
        Box("Table Skirt", root, new Vector3(0f, TableHeight - 0.1f, midZ), new Vector3(TableHalfWidth * 2f - 0.1f, 0.1f, length - 0.1f), TableEdgeColor, 0.01f);
        foreach (float z in new[] { TableNearZ + 0.3f, TableFarZ - 0.3f })
            Post("Table Leg", root, new Vector3(0f, 0f, z), 0.12f, TableHeight - 0.1f, TableEdgeColor);
        // Papers and mugs in front of the seats.
        foreach (float z in SideChairZ)
            foreach (float side in new[] { -1f, 1f })
                Box("Papers", root, new Vector3(side * 0.32f, TableHeight + 0.003f, z), new Vector3(0.22f, 0.006f, 0.3f), FrameColor, 0.002f);
    }

    /// <summary>Chairs round the table, each with its seat slot; the slot faces the way its sitter looks.</summary>
    private static MeetingSeatManager BuildSeats()
    {
        var manager = new GameObject("Seats").AddComponent<MeetingSeatManager>();
        var left = new MeetingSeatSlot[SideChairZ.Length];
        var right = new MeetingSeatSlot[SideChairZ.Length];
        for (int i = 0; i < SideChairZ.Length; i++)
        {
            left[i] = Seat("Left Seat " + (i + 1), new Vector3(-SideChairX, 0f, SideChairZ[i]), 90f, ChairColor);
            right[i] = Seat("Right Seat " + (i + 1), new Vector3(SideChairX, 0f, SideChairZ[i]), -90f, ChairColor);
        }
        // The five who answer sit where the resting view shows them whole: the middle and far chairs of both sides
        // and the end of the table. The two nearest chairs stand at the screen's edges and only listen.
        manager._personSeatSlots = new[] { left[1], right[1], left[2], right[2], Seat("Far Seat", FarChair, 180f, ChairColor) };
        manager._dummySeatSlots = new[] { left[0], right[0] };
        manager._hrdSeatSlot = Seat("Head Seat", HeadChair, 0f, HeadChairColor);
        return manager;
    }

    private static MeetingSeatSlot Seat(string name, Vector3 at, float yaw, Color color)
    {
        var chair = Group(name, null, at, yaw);
        var t = chair.Transform;
        Box("Seat", t, new Vector3(0f, CharacterBuilder.SeatHeight - 0.03f, 0f), new Vector3(0.48f, 0.06f, 0.46f), color, 0.02f);
        Box("Back", t, new Vector3(0f, CharacterBuilder.SeatHeight + 0.3f, -0.23f), new Vector3(0.48f, 0.56f, 0.06f), color, 0.02f);
        Post("Stem", t, Vector3.Zero, 0.06f, CharacterBuilder.SeatHeight - 0.06f, color.Shade(0.75f));
        var slot = chair.AddComponent<MeetingSeatSlot>();
        slot._upwardMultiplier = 0f;
        slot._forwardMultiplier = SitForward;
        return slot;
    }
}
