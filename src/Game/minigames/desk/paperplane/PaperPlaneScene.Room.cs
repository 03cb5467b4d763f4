/*
 * Builds the office and all that the plane can meet in it: the shell of the room, the furniture,
 * the seat colliders and the seat markers. The seat tables of PaperPlanePersonManager place
 * furniture, colliders and markers alike, so moving a seat there moves everything with it. Index i
 * means the same seat in each array filled here, and the game compares it with sleepingIndex. The
 * arrays must be filled before StartGame, which tags the colliders and links the markers to the
 * employees.
 */
using System.Numerics;
using Engine;
using Engine.Characters;
using static Engine.Shapes;

namespace Minigames.Desk.PaperPlane;

public sealed partial class PaperPlaneScene
{
    private static readonly Color FloorColor = new(0xC9BCE0);
    private static readonly Color WallColor = new(0xF6E1D3);
    private static readonly Color SideWallColor = new(0xEBD3C4);
    private static readonly Color DeskColor = new(0xF6D7A7);
    private static readonly Color DeskEdgeColor = new(0xE6BE86);
    private static readonly Color ChairColor = new(0x8FB8E8);
    private static readonly Color DeviceColor = new(0x5F6B8C);

    /// <summary>
    /// These four are the inner faces of the room; walls, floor and ceiling are built outwards from
    /// them.
    /// </summary>
    private const float HalfWidth = 2.3f;
    private const float NearZ = -3.3f;
    private const float FarZ = 4.3f;
    private const float CeilingY = 2.9f;

    // The seat colliders in the seat's own frame (+z is where the employee faces): the head over the chair, the
    // body from the seat to the shoulders; the sleeper's head lies forward on the arms.
    internal static readonly Vector3 HeadCenter = new(0f, 1.16f, 0.02f);
    internal const float HeadRadius = 0.16f;
    /// <summary>
    /// The box reaches from 0.35 to 1.15 in height and the upright head from 1.00 to 1.32, so the
    /// two overlap and leave no gap at the neck for the plane to slip through.
    /// </summary>
    internal static readonly Vector3 BodyCenter = new(0f, 0.75f, -0.04f);
    internal static readonly Vector3 BodySize = new(0.52f, 0.8f, 0.5f);
    /// <summary>
    /// Compared with the upright head this is 0.18 lower and 0.28 further forward, over the desk's
    /// edge.
    /// </summary>
    internal static readonly Vector3 SleepingHeadPosition = new(0f, 0.98f, 0.3f);
    internal static readonly Vector3 SleepingHeadRotation = new(30f, 0f, 0f);
    internal static readonly Vector3 CrosshairOffset = new(0f, 1.02f, 0.1f);

    /// <summary>Floor, walls and ceiling, each solid; returns the inside of the room.</summary>
    private static Bounds BuildRoom(Transform room)
    {
        // With the present limits the length is 7.6 and the middle lies at z 0.5, not at 0, so
        // each part that runs the full length must be centred on midZ.
        float length = FarZ - NearZ, midZ = (FarZ + NearZ) / 2f;
        // Half the thickness is taken off the height, which puts the top face at exactly 0, where
        // the furniture stands.
        Solid(Shape(PrimitiveType.Cube, "Floor", room, new Vector3(0f, -0.05f, midZ), new Vector3(HalfWidth * 2f, 0.1f, length), FloorColor));
        Shape(PrimitiveType.Cube, "Aisle Runner", room, new Vector3(0f, 0.005f, midZ), new Vector3(0.9f, 0.01f, length - 0.4f), new Color(0x9C8FC4));
        // The sun never reaches the ceiling and the side walls: they are drawn unlit so the room stays bright.
        Solid(Shape(PrimitiveType.Cube, "Ceiling", room, new Vector3(0f, CeilingY + 0.05f, midZ), new Vector3(HalfWidth * 2f, 0.1f, length), new Color(0xF4E6DC), unlit: true));
        // Each wall is 0.1 thick and shifted out by 0.05, so its inner face lies on the limit
        // itself and agrees with the bounds returned below.
        Solid(Shape(PrimitiveType.Cube, "Back Wall", room, new Vector3(0f, CeilingY / 2f, FarZ + 0.05f), new Vector3(HalfWidth * 2f, CeilingY, 0.1f), WallColor));
        Solid(Shape(PrimitiveType.Cube, "Near Wall", room, new Vector3(0f, CeilingY / 2f, NearZ - 0.05f), new Vector3(HalfWidth * 2f, CeilingY, 0.1f), WallColor));
        Solid(Shape(PrimitiveType.Cube, "Left Wall", room, new Vector3(-HalfWidth - 0.05f, CeilingY / 2f, midZ), new Vector3(0.1f, CeilingY, length), SideWallColor, unlit: true));
        Solid(Shape(PrimitiveType.Cube, "Right Wall", room, new Vector3(HalfWidth + 0.05f, CeilingY / 2f, midZ), new Vector3(0.1f, CeilingY, length), SideWallColor, unlit: true));

        // A window and a clock on the far wall give the flight something to aim down the aisle at.
        Shape(PrimitiveType.RoundedCube, "Window Frame", room, new Vector3(0f, 1.65f, FarZ - 0.03f), new Vector3(1.5f, 0.9f, 0.04f), new Color(0xFFFFFF));
        // The sky begins where the frame's near face ends, 0.05 before the wall, so the two don't
        // flicker into each other; being 0.14 smaller each way, it leaves a rim of 0.07.
        Shape(PrimitiveType.Cube, "Window Sky", room, new Vector3(0f, 1.65f, FarZ - 0.06f), new Vector3(1.36f, 0.76f, 0.02f), new Color(0xB9E2F7));
        // The quarter turn brings the cylinder's flat end round to face down the aisle.
        Shape(PrimitiveType.Cylinder, "Clock", room, new Vector3(1.4f, 2.25f, FarZ - 0.03f), new Vector3(0.36f, 0.02f, 0.36f), new Color(0xFFFFFF), new Vector3(90f, 0f, 0f));
        foreach (float x in new[] { -1.9f, 1.9f })
        {
            Post("Plant Pot", room, new Vector3(x, 0f, FarZ - 0.4f), 0.3f, 0.35f, new Color(0xF29E8E));
            Shape(PrimitiveType.Sphere, "Plant", room, new Vector3(x, 0.62f, FarZ - 0.4f), new Vector3(0.5f, 0.6f, 0.5f), new Color(0x8CCB8A));
        }
        // Must match the inner faces of the walls: the game takes a plane outside these bounds as
        // one that has slipped through.
        return Bounds.FromMinMax(new Vector3(-HalfWidth, 0f, NearZ), new Vector3(HalfWidth, CeilingY, FarZ));
    }

    private static GameObject Solid(GameObject go)
    {
        // No size or centre is set, so the box keeps its defaults; it is used here on plain cubes
        // only.
        go.AddComponent<BoxCollider>();
        return go;
    }

    /// <summary>A desk, monitor and chair at each seat, the desk towards the wall; desk and monitor are solid.</summary>
    private static void BuildDesks(Transform room)
    {
        var seats = PaperPlanePersonManager.SeatPositions;
        for (int i = 0; i < seats.Length; i++)
        {
            // Seat heights are -0.05, which suits the characters but would sink the furniture into
            // the floor, so the height is replaced by 0. The yaw turns local +z to the nearer side
            // wall, and all offsets below are in that frame.
            var seat = Group($"Seat Furniture {i}", room, seats[i] with { Y = 0f }, PaperPlanePersonManager.SeatRotations[i].Y).Transform;

            var desk = Group("Desk", seat, new Vector3(0f, 0f, 0.55f)).Transform;
            Shape(PrimitiveType.RoundedCube, "Top", desk, new Vector3(0f, 0.72f, 0f), new Vector3(1.1f, 0.05f, 0.6f), DeskColor);
            Shape(PrimitiveType.RoundedCube, "Modesty Panel", desk, new Vector3(0f, 0.45f, 0.27f), new Vector3(1.04f, 0.5f, 0.04f), DeskEdgeColor);
            foreach (float x in new[] { -0.51f, 0.51f })
                Shape(PrimitiveType.RoundedCube, "Leg", desk, new Vector3(x, 0.35f, 0f), new Vector3(0.05f, 0.7f, 0.56f), DeskEdgeColor);
            Shape(PrimitiveType.RoundedCube, "Monitor", desk, new Vector3(0.05f, 1.0f, 0.18f), new Vector3(0.46f, 0.3f, 0.03f), DeviceColor);
            Shape(PrimitiveType.RoundedCube, "Monitor Stand", desk, new Vector3(0.05f, 0.8f, 0.2f), new Vector3(0.06f, 0.14f, 0.04f), DeviceColor.Shade(0.85f));
            Shape(PrimitiveType.Cylinder, "Mug", desk, new Vector3(-0.38f, 0.79f, -0.05f), new Vector3(0.07f, 0.045f, 0.07f),
                i % 2 == 0 ? new Color(0xFFC56E) : new Color(0xA8DDB5));
            // One box stands in for the top, the panel, the legs and the monitor. It runs from the
            // floor to 1.2, just above the monitor's top edge at 1.15, so the plane can pass
            // neither under the desk nor beside the screen.
            var solid = new GameObject("Desk Collider", desk).AddComponent<BoxCollider>();
            solid.Center = new Vector3(0f, 0.6f, 0.05f);
            solid.Size = new Vector3(1.1f, 1.2f, 0.6f);

            var chair = Group("Chair", seat, new Vector3(0f, 0f, -0.12f)).Transform;
            // The pad is 0.06 thick and centred 0.03 below SeatHeight, so its top is level with
            // the height the characters sit at. The stem's length of SeatHeight - 0.06 ends at its
            // underside.
            Shape(PrimitiveType.RoundedCube, "Seat", chair, new Vector3(0f, CharacterBuilder.SeatHeight - 0.03f, 0f), new Vector3(0.46f, 0.06f, 0.44f), ChairColor);
            Shape(PrimitiveType.RoundedCube, "Back", chair, new Vector3(0f, CharacterBuilder.SeatHeight + 0.3f, -0.22f), new Vector3(0.46f, 0.56f, 0.06f), ChairColor);
            Post("Stem", chair, Vector3.Zero, 0.06f, CharacterBuilder.SeatHeight - 0.06f, ChairColor.Shade(0.8f));
        }
    }

    /// <summary>
    /// A head and a body collider per seat under an object named with the seat's number, which is how a hit tells
    /// whose seat it was.
    /// </summary>
    private static void BuildSeatColliders(PaperPlaneGameplayScript game, Transform room)
    {
        var seats = PaperPlanePersonManager.SeatPositions;
        game.bodyColliders = new Collider[seats.Length];
        game.headColliders = new Collider[seats.Length];
        for (int i = 0; i < seats.Length; i++)
        {
            // Unlike the furniture, this keeps the seat's own height, so the colliders stay
            // aligned with the employee placed there.
            var seat = Group(i.ToString(System.Globalization.CultureInfo.InvariantCulture), room, seats[i], PaperPlanePersonManager.SeatRotations[i].Y).Transform;

            var head = new GameObject("Head", seat).AddComponent<SphereCollider>();
            head.Transform.LocalPosition = HeadCenter;
            head.Radius = HeadRadius;
            game.headColliders[i] = head;

            var body = new GameObject("Body", seat).AddComponent<BoxCollider>();
            body.Transform.LocalPosition = BodyCenter;
            body.Size = BodySize;
            game.bodyColliders[i] = body;
        }
        // All heads start upright because the sleeper is drawn only in StartGame; TagColliders
        // then moves that one head to this pose.
        game.targetHeadColliderPosition = SleepingHeadPosition;
        game.targetHeadColliderRotation = SleepingHeadRotation;
    }

    /// <summary>
    /// A tiny, all but clear marker over each seat: while the sleeper's is in view the crosshair follows it,
    /// otherwise the arrow shows the way.
    /// </summary>
    private static void BuildMarkers(PaperPlaneGameplayScript game, PaperPlanePersonManager manager, Transform room)
    {
        var seats = PaperPlanePersonManager.SeatPositions;
        game.crossHairPos = new Transform[seats.Length];
        manager.crossHairScripts = new PaperPlaneCrosshairScript[seats.Length];
        for (int i = 0; i < seats.Length; i++)
        {
            // The marker hangs on the room, not on a turned seat, so its offset is rotated by
            // hand. For seat 0, turned by -90, (0, 1.02, 0.1) becomes (-0.1, 1.02, 0) and the
            // marker lands at (-1.01, 0.97, 0.08).
            var frame = Quat.Euler(PaperPlanePersonManager.SeatRotations[i]);
            var marker = Shape(PrimitiveType.Sphere, $"Seat Marker {i}", room, seats[i] + Vector3.Transform(CrosshairOffset, frame),
                new Vector3(0.02f), new Color(0xFFFFFF, 0f), unlit: true);
            // Replaces the material from Shape with a transparent one, which an alpha of 0 needs
            // to take effect.
            marker.GetComponent<MeshRenderer>().SharedMaterial = SharedMaterial(new Color(0xFFFFFF, 0f), unlit: true, transparent: true);
            var script = marker.AddComponent<PaperPlaneCrosshairScript>();
            script.gameplayScript = game;
            // createPersons gives each script the employee of the same index, and passes over a
            // seat that has no script, so the order here must be the seat order.
            manager.crossHairScripts[i] = script;
            game.crossHairPos[i] = marker.Transform;
        }
    }
}
