/*
 * Builds the fixed set of the minigame from primitive shapes: the room with its window and plants,
 * then a desk, chair, laptop and mug for every entry of DeskPlaces. Build calls BuildRoom and then
 * BuildDesks with the same room transform, whose mesh group merges their shapes. BuildDesks
 * returns empty place objects in DeskPlaces order, and createPersons later copies their local
 * positions onto the employees it seats, so one index ties together place, employee and balloon.
 */
using System.Numerics;
using Engine;
using Engine.Characters;
using static Engine.Shapes;

namespace Minigames.Desk.Temperature;

public sealed partial class TemperatureScene
{
    private static readonly Color FloorColor = new Color(0xD9CDEB);
    private static readonly Color WallColor = new Color(0xF6E1D3);
    private static readonly Color DeskColor = new Color(0xF6D7A7);
    private static readonly Color DeskEdgeColor = new Color(0xE6BE86);
    private static readonly Color ChairColor = new Color(0x8FB8E8);
    private static readonly Color DeviceColor = new Color(0x5F6B8C);

    private static void BuildRoom(Transform room)
    {
        // Centre and thickness put the floor's top at y = 0 (-0.05 + 0.1 / 2), the level from
        // which the desks and chairs are measured.
        Shape(PrimitiveType.Cube, "Floor", room, new Vector3(0f, -0.05f, 2f), new Vector3(6f, 0.1f, 7f), FloorColor);
        Shape(PrimitiveType.Cube, "Rug", room, new Vector3(0f, 0.005f, 1.8f), new Vector3(3.2f, 0.01f, 3.4f), new Color(0xEADFF5));
        Shape(PrimitiveType.Cube, "Back Wall", room, new Vector3(0f, 1.5f, 3.6f), new Vector3(6f, 3f, 0.1f), WallColor);
        Shape(PrimitiveType.Cube, "Skirting", room, new Vector3(0f, 0.06f, 3.54f), new Vector3(6f, 0.12f, 0.04f), new Color(0xFFF6EE));
        Shape(PrimitiveType.Cube, "Left Wall", room, new Vector3(-2.2f, 1.5f, 2f), new Vector3(0.1f, 3f, 7f), WallColor.Shade(0.95f));
        Shape(PrimitiveType.Cube, "Right Wall", room, new Vector3(2.2f, 1.5f, 2f), new Vector3(0.1f, 3f, 7f), WallColor.Shade(0.95f));

        // A window on the back wall and plants in the corners keep the room friendly.
        Shape(PrimitiveType.RoundedCube, "Window Frame", room, new Vector3(0f, 1.75f, 3.54f), new Vector3(1.3f, 0.8f, 0.04f), new Color(0xFFFFFF));
        // The sky's front face lies at z = 3.51, 0.01 nearer the camera than the frame's 3.52, so
        // the frame cannot cover it.
        Shape(PrimitiveType.Cube, "Window Sky", room, new Vector3(0f, 1.75f, 3.52f), new Vector3(1.18f, 0.68f, 0.02f), new Color(0xB9E2F7));
        foreach (float x in new[] { -1.8f, 1.8f })
        {
            Post("Plant Pot", room, new Vector3(x, 0f, 3.2f), 0.3f, 0.35f, new Color(0xF29E8E));
            Shape(PrimitiveType.Sphere, "Plant", room, new Vector3(x, 0.6f, 3.2f), new Vector3(0.5f, 0.55f, 0.5f), new Color(0x8CCB8A));
        }
    }

    /// <summary>One desk, chair and laptop per place; returns the places the employees take.</summary>
    private static Transform[] BuildDesks(Transform room)
    {
        var places = new Transform[DeskPlaces.Length];
        for (int i = 0; i < DeskPlaces.Length; i++)
        {
            var p = DeskPlaces[i];
            // The place has no shape, only a position local to the room. The balloons use
            // DeskPlaces as world positions, so the room has to stay at the origin for the two to
            // agree.
            var place = new GameObject($"Desk Place {i}", room);
            place.Transform.LocalPosition = p;
            places[i] = place.Transform;

            // The employee faces the camera (-Z): the desk stands in front of them, the chair behind.
            var desk = Group($"Desk {i}", room, p + new Vector3(0f, 0f, -0.5f));
            Shape(PrimitiveType.RoundedCube, "Top", desk.Transform, new Vector3(0f, 0.72f, 0f), new Vector3(1.1f, 0.05f, 0.6f), DeskColor);
            Shape(PrimitiveType.RoundedCube, "Front", desk.Transform, new Vector3(0f, 0.45f, -0.27f), new Vector3(1.04f, 0.5f, 0.04f), DeskEdgeColor);
            foreach (float x in new[] { -0.51f, 0.51f })
                Shape(PrimitiveType.RoundedCube, "Leg", desk.Transform, new Vector3(x, 0.35f, 0f), new Vector3(0.05f, 0.7f, 0.56f), DeskEdgeColor);
            // The desk's surface is at 0.72 + 0.025 = 0.745, and the laptop base rests on it
            // (0.755 - 0.01). The screen stands near the base's camera-side edge, in front of the
            // employee.
            Shape(PrimitiveType.RoundedCube, "Laptop Base", desk.Transform, new Vector3(0f, 0.755f, 0.06f), new Vector3(0.36f, 0.02f, 0.24f), new Color(0xE8ECF5));
            Shape(PrimitiveType.RoundedCube, "Laptop Screen", desk.Transform, new Vector3(0f, 0.86f, -0.05f), new Vector3(0.36f, 0.22f, 0.02f), DeviceColor, new Vector3(-12f, 0f, 0f));
            Shape(PrimitiveType.Cylinder, "Mug", desk.Transform, new Vector3(0.38f, 0.79f, 0.05f), new Vector3(0.07f, 0.045f, 0.07f),
                i % 2 == 0 ? new Color(0xFFC56E) : new Color(0xA8DDB5));

            var chair = Group($"Chair {i}", room, p + new Vector3(0f, 0f, 0.12f));
            // The seat is 0.06 thick and centred 0.03 below SeatHeight, so its upper face lies
            // exactly at SeatHeight; change thickness and offset together.
            Shape(PrimitiveType.RoundedCube, "Seat", chair.Transform, new Vector3(0f, CharacterBuilder.SeatHeight - 0.03f, 0f), new Vector3(0.46f, 0.06f, 0.44f), ChairColor);
            Shape(PrimitiveType.RoundedCube, "Back", chair.Transform, new Vector3(0f, CharacterBuilder.SeatHeight + 0.3f, 0.22f), new Vector3(0.46f, 0.56f, 0.06f), ChairColor);
            Post("Stem", chair.Transform, Vector3.Zero, 0.06f, CharacterBuilder.SeatHeight - 0.06f, ChairColor.Shade(0.8f));
        }
        return places;
    }
}
