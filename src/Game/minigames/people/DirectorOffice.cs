using System.Numerics;
using Engine;
using Engine.Characters;
using Engine.Tweening;
using Minigames.Desk;
using Shell.People;
using Shell.Motion;
using static Engine.Shapes;

namespace Minigames.People;

/// <summary>
/// The HR director's office for the people minigames that face one visitor across a desk: the camera sits where
/// the director sits, behind the desk, looking at the visitor's chair on the far side; the door in the back wall
/// lets the visitor in and out. Floor, desk and chair have colliders, so a ragdoll comes to rest on them.
///
/// Use: <c>var office = DirectorOffice.Build();</c> in a scene builder, then spawn the visitor at
/// <see cref="DoorOutside"/>, walk them to <see cref="SeatPoint"/> (they sit facing the camera, yaw
/// <see cref="SeatYaw"/>) and away to <see cref="WalkAwayPoint"/>; <see cref="SwingDoor"/> opens and closes the
/// door as they pass. Props for the desk go under <see cref="DeskTop"/> (its origin is the middle of the
/// desk's top face, +Z towards the visitor); <see cref="Camera"/> and <see cref="Shaker"/> are the scene's main camera and its shake.
/// </summary>
public sealed class DirectorOffice
{
    public const float DeskHeight = 0.75f;

    public static readonly Vector3 CameraPosition = new(0f, 1.45f, -0.45f);
    public static readonly Vector3 CameraEuler = new(15f, 0f, 0f);
    /// <summary>Where the visitor stands to sit down, facing the camera.</summary>
    public static readonly Vector3 SeatPoint = new(0f, 0f, 1.3f);
    public const float SeatYaw = 180f;
    /// <summary>Just behind the door, out of the camera's sight.</summary>
    public static readonly Vector3 DoorOutside = new(0.95f, 0f, 4.1f);
    /// <summary>Through the door and out again.</summary>
    public static readonly Vector3 WalkAwayPoint = new(0.95f, 0f, 4.4f);
    public static readonly Vector3 DeskTopCentre = new(0f, DeskHeight, 0.4f);
    /// <summary>A stop beside the chair, between it and the door: walking in and out through it goes round the chair.</summary>
    public static readonly Vector3 AislePoint = new(0.62f, 0f, 1.15f);

    private const float DoorOpenYaw = -105f;

    private static readonly Color FloorColor = new(0xCDBFE3);
    private static readonly Color WallColor = new(0xF6E1D3);
    private static readonly Color DeskColor = new(0xB98A67);
    private static readonly Color DeskEdgeColor = new(0x9C7053);
    private static readonly Color ChairColor = new(0x6FA3D8);
    private static readonly Color DoorColor = new(0xF0B97A);
    private static readonly Color FrameColor = new(0xFFF6EE);

    public Camera Camera { get; private init; }
    public PositionShaker Shaker { get; private init; }
    public Transform Root { get; private init; }
    public Transform DeskTop { get; private init; }
    public Transform DoorLeaf { get; private init; }

    /// <summary>Builds the office, its camera (with a shake) and its sun.</summary>
    public static DirectorOffice Build()
    {
        var camera = DeskSceneRig.MainCamera(CameraPosition, CameraEuler, new Color(0.63f, 0.61f, 0.68f), new Color(0xF2E6EF));
        var shaker = DeskSceneRig.AddShaker(camera, 0.03f, 20, CameraPosition);
        DeskSceneRig.Sun(new Vector3(50f, 30f, 0f), 0.62f);

        var root = new GameObject("Director Office").Transform;
        BuildWalls(root);
        var door = BuildDoor(root);
        var desk = BuildDesk(root);
        BuildVisitorChair(root);
        return new DirectorOffice { Camera = camera, Shaker = shaker, Root = root, DeskTop = desk, DoorLeaf = door };
    }

    /// <summary>Swings the door open or shut over <paramref name="duration"/> seconds.</summary>
    public Tween SwingDoor(bool open, float duration) =>
        DoorLeaf.TweenLocalRotate(new Vector3(0f, open ? DoorOpenYaw : 0f, 0f), duration).SetEase(Ease.InOutSine);

    /// <summary>A walk to <paramref name="to"/> by way of <see cref="AislePoint"/>, both legs at the person's own speed.</summary>
    public static Sequence WalkViaAisle(Person person, Vector3 to)
    {
        float speed = person._walkSpeed > 0f ? person._walkSpeed : 3f;
        return Tweens.Sequence()
            .Append(person.WalkTo(AislePoint, person.GetWalkDuration(AislePoint)))
            .Append(person.WalkTo(to, Vector3.Distance(AislePoint, to) / speed));
    }

    /// <summary>The yaw (degrees) that turns someone at <paramref name="from"/> to face the main camera about the vertical axis.</summary>
    public static float YawToCamera(Vector3 from)
    {
        var camera = Camera.Main;
        if (camera == null) return SeatYaw;
        var d = camera.Transform.Position - from;
        return System.MathF.Atan2(d.X, d.Z) * 180f / System.MathF.PI;
    }

    private static void BuildWalls(Transform root)
    {
        Solid(Box("Floor", root, new Vector3(0f, -0.05f, 1.6f), new Vector3(4.4f, 0.1f, 6.4f), FloorColor, 0f));
        Box("Rug", root, new Vector3(0f, 0.004f, 1.2f), new Vector3(2f, 0.008f, 1.6f), new Color(0xEADFF5), 0.004f);
        // The back wall in three pieces around the door opening (x 0.5 to 1.4, 2.2 m high).
        Box("Back Wall", root, new Vector3(-0.85f, 1.5f, 3.4f), new Vector3(2.7f, 3f, 0.1f), WallColor, 0f);
        Box("Back Wall Right", root, new Vector3(1.8f, 1.5f, 3.4f), new Vector3(0.8f, 3f, 0.1f), WallColor, 0f);
        Box("Back Wall Lintel", root, new Vector3(0.95f, 2.6f, 3.4f), new Vector3(0.9f, 0.8f, 0.1f), WallColor, 0f);
        Box("Hall", root, new Vector3(0.95f, 1.5f, 4.9f), new Vector3(2.4f, 3f, 0.1f), WallColor.Shade(0.85f), 0f);
        Box("Door Frame", root, new Vector3(0.95f, 1.12f, 3.36f), new Vector3(1.02f, 2.28f, 0.04f), FrameColor, 0.01f);
        Box("Skirting", root, new Vector3(-0.85f, 0.06f, 3.34f), new Vector3(2.7f, 0.12f, 0.03f), FrameColor, 0f);
        Box("Left Wall", root, new Vector3(-2.2f, 1.5f, 1.6f), new Vector3(0.1f, 3f, 6.4f), WallColor.Shade(0.93f), 0f);
        Box("Right Wall", root, new Vector3(2.2f, 1.5f, 1.6f), new Vector3(0.1f, 3f, 6.4f), WallColor.Shade(0.93f), 0f);

        // A window, a certificate and a plant make it somebody's office.
        Box("Window Frame", root, new Vector3(-0.75f, 1.65f, 3.34f), new Vector3(1.1f, 0.8f, 0.03f), FrameColor, 0.02f);
        Box("Window Sky", root, new Vector3(-0.75f, 1.65f, 3.32f), new Vector3(0.98f, 0.68f, 0.02f), new Color(0xB9E2F7), 0f);
        Box("Certificate", root, new Vector3(-1.7f, 1.6f, 3.34f), new Vector3(0.34f, 0.44f, 0.02f), new Color(0xFFE9A8), 0.01f);
        Post("Plant Pot", root, new Vector3(-1.7f, 0f, 2.95f), 0.34f, 0.4f, new Color(0xF29E8E));
        Shape(PrimitiveType.Sphere, "Plant", root, new Vector3(-1.7f, 0.7f, 2.95f), new Vector3(0.55f, 0.6f, 0.55f), new Color(0x8CCB8A));
    }

    private static Transform BuildDoor(Transform root)
    {
        // The leaf hangs on its left edge, so it swings into the hall away from the visitor walking in.
        var hinge = Group("Door Hinge", root, new Vector3(0.5f, 0f, 3.4f));
        Box("Door Leaf", hinge.Transform, new Vector3(0.45f, 1.05f, 0f), new Vector3(0.88f, 2.1f, 0.05f), DoorColor, 0.01f);
        Shape(PrimitiveType.Sphere, "Door Knob", hinge.Transform, new Vector3(0.8f, 1.0f, -0.05f), new Vector3(0.06f, 0.06f, 0.06f), new Color(0xE9C46A));
        return hinge.Transform;
    }

    private static Transform BuildDesk(Transform root)
    {
        Solid(Box("Desk Top", root, DeskTopCentre + new Vector3(0f, -0.025f, 0f), new Vector3(1.7f, 0.05f, 0.85f), DeskColor, 0.015f));
        Box("Desk Front", root, new Vector3(0f, 0.4f, 0.8f), new Vector3(1.6f, 0.66f, 0.04f), DeskEdgeColor, 0.01f);
        foreach (float x in new[] { -0.8f, 0.8f })
            Box("Desk Side", root, new Vector3(x, 0.36f, 0.4f), new Vector3(0.05f, 0.72f, 0.8f), DeskEdgeColor, 0.01f);
        var anchor = Group("Desk Props", root, DeskTopCentre);
        return anchor.Transform;
    }

    private static void BuildVisitorChair(Transform root)
    {
        // The visitor sits facing the camera, so the chair's back is on the far side of the seat point.
        var chair = Group("Visitor Chair", root, SeatPoint + new Vector3(0f, 0f, 0.12f));
        Solid(Box("Seat", chair.Transform, new Vector3(0f, CharacterBuilder.SeatHeight - 0.03f, 0f), new Vector3(0.5f, 0.06f, 0.46f), ChairColor, 0.02f));
        Box("Back", chair.Transform, new Vector3(0f, CharacterBuilder.SeatHeight + 0.32f, 0.23f), new Vector3(0.5f, 0.6f, 0.06f), ChairColor, 0.02f);
        Post("Stem", chair.Transform, Vector3.Zero, 0.06f, CharacterBuilder.SeatHeight - 0.06f, ChairColor.Shade(0.75f));
    }

    /// <summary>A static box collider the size of the box's mesh, so falling bodies rest on it.</summary>
    private static GameObject Solid(GameObject box)
    {
        var mesh = box.GetComponent<MeshRenderer>().Mesh;
        box.AddComponent<BoxCollider>().Size = mesh.Bounds.Size;
        return box;
    }
}
