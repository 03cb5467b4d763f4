/*
 * Builds the office, the desk and the supply of banknotes. BuildRoom places the scenery and the
 * one desk surface, with its top at DeskHeight, that notes can land on. BuildStack only prepares
 * an empty parent and passes the layout to PaymentScript, along with the Note method that makes
 * each note on request. The note's size, the gaps and the parent's quarter turn depend on one
 * another and should be changed together.
 */
using System.Numerics;
using Engine;
using static Engine.Shapes;

namespace Minigames.Desk.BonusPayment;

public sealed partial class BonusPaymentScene
{
    private static readonly Color FloorColor = new(0xCFC3E3);
    private static readonly Color WallColor = new(0xF3DDD0);
    private static readonly Color DeskColor = new(0xF6D7A7);
    private static readonly Color DeskEdgeColor = new(0xE0B47C);
    private static readonly Color NoteColor = new(0x79C58A);
    private static readonly Color NoteBandColor = new(0xDDF2D6);

    /// <summary>
    /// The extra 0.0015 is half a note's thickness, so a note centred here rests on the desk top.
    /// </summary>
    internal static readonly Vector3 StackPos = new(0f, DeskHeight + 0.0015f, 0.2f);
    internal static readonly Vector3 NoteSize = new(0.075f, 0.003f, 0.15f);
    internal const float ColumnGap = 0.17f;
    /// <summary>
    /// Must exceed the 0.003 thickness plus the band, which rises 0.0003 above the note; 0.0034
    /// leaves 0.0001 clear and keeps layers from cutting into each other.
    /// </summary>
    internal const float NoteGap = 0.0034f;

    /// <summary>The office behind the employees and the desk in front, whose top catches the notes.</summary>
    private static void BuildRoom(Transform room)
    {
        Shape(PrimitiveType.Cube, "Floor", room, new Vector3(0f, -0.05f, 1f), new Vector3(6f, 0.1f, 6f), FloorColor);
        Shape(PrimitiveType.Cube, "Back Wall", room, new Vector3(0f, 1.5f, 2.9f), new Vector3(6f, 3f, 0.1f), WallColor);
        Shape(PrimitiveType.RoundedCube, "Board", room, new Vector3(-0.9f, 1.75f, 2.84f), new Vector3(1.1f, 0.7f, 0.04f), new Color(0xFFFFFF));
        Shape(PrimitiveType.Cube, "Chart Up", room, new Vector3(-0.9f, 1.72f, 2.81f), new Vector3(0.7f, 0.05f, 0.02f), new Color(0x79C58A), new Vector3(0f, 0f, 25f));
        Shape(PrimitiveType.RoundedCube, "Window", room, new Vector3(0.9f, 1.75f, 2.84f), new Vector3(0.9f, 0.8f, 0.04f), new Color(0xB9E2F7));
        Post("Plant Pot", room, new Vector3(1.7f, 0f, 2.5f), 0.32f, 0.38f, new Color(0xF29E8E));
        Shape(PrimitiveType.Sphere, "Plant", room, new Vector3(1.7f, 0.66f, 2.5f), new Vector3(0.55f, 0.62f, 0.55f), new Color(0x8CCB8A));

        // Centred half its thickness below DeskHeight, so the upper face lies exactly there; the
        // collider is what stops falling notes.
        var top = Shape(PrimitiveType.RoundedCube, "Desk Top", room, new Vector3(0f, DeskHeight - 0.025f, 0.45f), new Vector3(2.2f, 0.05f, 1.3f), DeskColor);
        top.AddComponent<BoxCollider>();
        Shape(PrimitiveType.RoundedCube, "Desk Front", room, new Vector3(0f, 0.42f, -0.17f), new Vector3(2.1f, 0.62f, 0.04f), DeskEdgeColor);
        // Trays mark where each employee's notes land.
        foreach (var spot in Spots)
            Shape(PrimitiveType.RoundedCube, "Tray", room, spot + new Vector3(0f, DeskHeight + 0.004f, 0f), new Vector3(0.3f, 0.008f, 0.24f), new Color(0xE8ECF5));
    }

    /// <summary>The notes in four columns; each is solid on the desk but passes through the other notes.</summary>
    private static void BuildStack(PaymentScript game)
    {
        var parent = new GameObject("Money");
        parent.Transform.Position = StackPos;
        // Turned so the columns run across the desk.
        parent.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        parent.AddComponent<MeshGroup>();
        game.moneyParent = parent.Transform;
        // Half the span of the columns, 0.17 * 3 / 2 = 0.255, so columns stepped back along local
        // Z end at -0.255 and the stack stays centred.
        game.startMoneyPos = new Vector3(0f, 0f, ColumnGap * (MoneyPerRow - 1) / 2f);
        game.moneyXGap = ColumnGap;
        game.moneyYGap = NoteGap;
        // The method itself is assigned, not a finished note, so each call builds a new one under
        // the given parent.
        game.moneyPrefab = Note;
    }

    /// <summary>
    /// Both boxes go on MoneyLayer, where the collision rules set in Build apply.
    /// </summary>
    private static PaymentMoneyScript Note(Transform parent)
    {
        var note = Box("Note", parent, Vector3.Zero, NoteSize, NoteColor, radius: 0f);
        note.Layer = MoneyLayer;
        Box("Band", note.Transform, new Vector3(0f, 0.0016f, 0f), new Vector3(0.03f, 0.0004f, 0.15f), NoteBandColor, radius: 0f).Layer = MoneyLayer;
        var collider = note.AddComponent<BoxCollider>();
        collider.Size = NoteSize;
        var body = note.AddComponent<Rigidbody>();
        // Kinematic bodies ignore gravity and forces, so a note keeps its place in the stack until
        // this is switched off.
        body.IsKinematic = true;
        body.Mass = 0.01f;
        body.Drag = 2f;
        var script = note.AddComponent<PaymentMoneyScript>();
        script.rb = body;
        script.col = collider;
        return script;
    }
}
