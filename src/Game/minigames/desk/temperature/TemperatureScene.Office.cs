/*
 * Builds the office out of simple shapes: BuildRoom makes the shell and its decoration, BuildDesks
 * a set of furniture for each entry of DeskPlaces. Positions are box centres in metres, local to
 * the room or to a desk or chair group, with the back wall towards +Z and the camera towards -Z.
 * Many heights are worked out from the part below, so moving one part means moving those that rest
 * on it.
 */
using System.Numerics;
using Engine;
using Engine.Characters;
using static Home.HomeShapes;

namespace Minigames.Desk.Temperature;

public sealed partial class TemperatureScene
{
    private static readonly Color FloorColor = Rgb(0xD9CDEB);
    private static readonly Color WallColor = Rgb(0xF6E1D3);
    private static readonly Color DeskColor = Rgb(0xF6D7A7);
    private static readonly Color DeskEdgeColor = Rgb(0xE6BE86);
    private static readonly Color ChairColor = Rgb(0x8FB8E8);
    private static readonly Color DeviceColor = Rgb(0x5F6B8C);

    private static void BuildRoom(Transform room)
    {
        // Centred at -0.05 and 0.1 thick, so the walking surface lies exactly at height 0, where
        // the legs of the furniture begin.
        FlatBox("Floor", room, new Vector3(0f, -0.05f, 2f), new Vector3(6f, 0.1f, 7f), FloorColor);
        FlatBox("Rug", room, new Vector3(0f, 0.005f, 1.8f), new Vector3(3.2f, 0.01f, 3.4f), Rgb(0xEADFF5));
        FlatBox("Back Wall", room, new Vector3(0f, 1.5f, 3.6f), new Vector3(6f, 3f, 0.1f), WallColor);
        FlatBox("Skirting", room, new Vector3(0f, 0.06f, 3.54f), new Vector3(6f, 0.12f, 0.04f), Rgb(0xFFF6EE));
        FlatBox("Left Wall", room, new Vector3(-2.2f, 1.5f, 2f), new Vector3(0.1f, 3f, 7f), Darker(WallColor, 0.95f));
        FlatBox("Right Wall", room, new Vector3(2.2f, 1.5f, 2f), new Vector3(0.1f, 3f, 7f), Darker(WallColor, 0.95f));

        // A window on the back wall and plants in the corners keep the room friendly.
        Box("Window Frame", room, new Vector3(0f, 1.75f, 3.54f), new Vector3(1.3f, 0.8f, 0.04f), Rgb(0xFFFFFF));
        // Set 2 cm nearer the camera than the frame, so its front stands 1 cm proud and is not
        // hidden. Being 0.12 smaller each way, it leaves a border of 0.06 all round.
        FlatBox("Window Sky", room, new Vector3(0f, 1.75f, 3.52f), new Vector3(1.18f, 0.68f, 0.02f), Rgb(0xB9E2F7));
        foreach (float x in new[] { -1.8f, 1.8f })
        {
            Post("Plant Pot", room, new Vector3(x, 0f, 3.2f), 0.3f, 0.35f, Rgb(0xF29E8E));
            Ball("Plant", room, new Vector3(x, 0.6f, 3.2f), new Vector3(0.5f, 0.55f, 0.5f), Rgb(0x8CCB8A));
        }
    }

    /// <summary>One desk, chair and laptop per place; returns the places the employees take.</summary>
    private static Transform[] BuildDesks(Transform room)
    {
        var places = new Transform[DeskPlaces.Length];
        for (int i = 0; i < DeskPlaces.Length; i++)
        {
            var p = DeskPlaces[i];
            var place = new GameObject($"Desk Place {i}", room);
            // createPersons copies the local position of the places it is given, so an employee
            // lines up with the furniture if its parent shares the room's space.
            place.Transform.LocalPosition = p;
            places[i] = place.Transform;

            // The employee faces the camera (-Z): the desk stands in front of them, the chair behind.
            var desk = Group($"Desk {i}", room, p + new Vector3(0f, 0f, -0.5f));
            // The top surface is at 0.72 + 0.025 = 0.745. The laptop base, centred at 0.755 and
            // 0.02 thick, rests on exactly that height.
            Box("Top", desk.Transform, new Vector3(0f, 0.72f, 0f), new Vector3(1.1f, 0.05f, 0.6f), DeskColor);
            // Closes the side towards the camera from 0.2 to 0.7, just under the desk top.
            Box("Front", desk.Transform, new Vector3(0f, 0.45f, -0.27f), new Vector3(1.04f, 0.5f, 0.04f), DeskEdgeColor);
            foreach (float x in new[] { -0.51f, 0.51f })
                Box("Leg", desk.Transform, new Vector3(x, 0.35f, 0f), new Vector3(0.05f, 0.7f, 0.56f), DeskEdgeColor);
            Box("Laptop Base", desk.Transform, new Vector3(0f, 0.755f, 0.06f), new Vector3(0.36f, 0.02f, 0.24f), Rgb(0xE8ECF5));
            // Stands at the camera-side edge of the base, so the employee, sitting on the +Z side,
            // faces the screen and the camera sees its back.
            Box("Laptop Screen", desk.Transform, new Vector3(0f, 0.86f, -0.05f), new Vector3(0.36f, 0.22f, 0.02f), DeviceColor,
                new Vector3(-12f, 0f, 0f));
            Shape(PrimitiveType.Cylinder, "Mug", desk.Transform, new Vector3(0.38f, 0.79f, 0.05f), new Vector3(0.07f, 0.045f, 0.07f),
                i % 2 == 0 ? Rgb(0xFFC56E) : Rgb(0xA8DDB5));

            var chair = Group($"Chair {i}", room, p + new Vector3(0f, 0f, 0.12f));
            // Half the thickness is taken off, which puts the upper face at SeatHeight itself, the
            // height shared with the character builder.
            Box("Seat", chair.Transform, new Vector3(0f, CharacterBuilder.SeatHeight - 0.03f, 0f), new Vector3(0.46f, 0.06f, 0.44f), ChairColor);
            Box("Back", chair.Transform, new Vector3(0f, CharacterBuilder.SeatHeight + 0.3f, 0.22f), new Vector3(0.46f, 0.56f, 0.06f), ChairColor);
            // Ends at SeatHeight - 0.06, the underside of the seat.
            Post("Stem", chair.Transform, Vector3.Zero, 0.06f, CharacterBuilder.SeatHeight - 0.06f, Darker(ChairColor, 0.8f));
        }
        return places;
    }
}
