using System.Numerics;
using Engine;
using Engine.Characters;
using Minigames.People;
using static Engine.Shapes;

namespace Judge;

public sealed partial class JudgeScene
{
    internal static readonly Vector3 Person1Seat = new(-0.5f, 0f, 1.35f);
    internal static readonly Vector3 Person2Seat = new(0.5f, 0f, 1.35f);
    /// <summary>
    /// In the hall behind the open door, one behind the other: a portrait draws only the depth of its own sitter's
    /// head, so standing a step apart in depth keeps each colleague out of the other's chat picture, where side by
    /// side they showed at its edge.
    /// </summary>
    internal static readonly Vector3 Person1Spawn = new(0.85f, 0f, 3.85f);
    internal static readonly Vector3 Person2Spawn = new(1.25f, 0f, 4.6f);
    internal static readonly Vector3 DirectorSeat = new(0f, 0f, -0.4f);

    internal static readonly Vector3 DialogCameraPosition = new(0f, 1.95f, -0.95f);
    internal static readonly Vector3 DialogCameraEuler = new(22f, 0f, 0f);
    internal static readonly Vector3 PhoneLocalPosition = new(0.42f, 0f, -0.12f);

    private static readonly Color ChairColor = new(0x6FA3D8);
    private static readonly Color DirectorChairColor = new(0x4A4F63);

    /// <summary>
    /// Two chairs in place of the office's one, the doorway open, and no colliders on the furniture: the guilty
    /// chooser's ray must reach the colleagues through the desk in front of them.
    /// </summary>
    private static void FurnishOffice(DirectorOffice office)
    {
        foreach (var collider in office.Root.GameObject.GetComponentsInChildren<Collider>(true)) collider.Enabled = false;
        office.Root.FindDeep("Visitor Chair")?.GameObject.SetActive(false);
        // The doorway stands open: the colleagues' portraits are taken through it as they wait in the hall.
        office.DoorLeaf.LocalEulerAngles = new Vector3(0f, -105f, 0f);
        office.Root.FindDeep("Door Frame")?.GameObject.SetActive(false);
        VisitorChair(office.Root, Person1Seat);
        VisitorChair(office.Root, Person2Seat);
    }

    private static void VisitorChair(Transform root, Vector3 seat)
    {
        // The colleague sits facing the director, so the chair's back is on the far side of the seat point.
        var chair = Group("Visitor Chair", root, seat + new Vector3(0f, 0f, 0.12f));
        Box("Seat", chair.Transform, new Vector3(0f, CharacterBuilder.SeatHeight - 0.03f, 0f), new Vector3(0.5f, 0.06f, 0.46f), ChairColor, 0.02f);
        Box("Back", chair.Transform, new Vector3(0f, CharacterBuilder.SeatHeight + 0.32f, 0.23f), new Vector3(0.5f, 0.6f, 0.06f), ChairColor, 0.02f);
        Post("Stem", chair.Transform, Vector3.Zero, 0.06f, CharacterBuilder.SeatHeight - 0.06f, ChairColor.Shade(0.75f));
    }

    /// <summary>The director's chair on the near side of the desk; returns where the director's avatar goes.</summary>
    private static Transform BuildDirectorSeat(Transform root)
    {
        var chair = Group("Director Chair", root, DirectorSeat + new Vector3(0f, 0f, -0.12f));
        Box("Seat", chair.Transform, new Vector3(0f, CharacterBuilder.SeatHeight - 0.03f, 0f), new Vector3(0.52f, 0.07f, 0.48f), DirectorChairColor, 0.02f);
        Box("Back", chair.Transform, new Vector3(0f, CharacterBuilder.SeatHeight + 0.4f, -0.24f), new Vector3(0.52f, 0.75f, 0.07f), DirectorChairColor, 0.03f);
        Post("Stem", chair.Transform, Vector3.Zero, 0.07f, CharacterBuilder.SeatHeight - 0.07f, DirectorChairColor.Shade(0.7f));
        return Group("Director", root, DirectorSeat).Transform;
    }
}
