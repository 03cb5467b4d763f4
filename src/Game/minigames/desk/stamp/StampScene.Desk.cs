/*
 * Builds the scenery and the stamps out of primitive shapes, with DeskHeight as the level on which
 * things stand. KindColor is shared by the stamps, their tags and the pages, which lets a player
 * match a page to its stamp by colour. BuildDesk only makes decoration, while BuildStamp returns a
 * working stamp that already knows its resting place, raised position and drag limits.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using static Engine.Shapes;
using static Shell.UIKit.CanvasKit;

namespace Minigames.Desk.Stamp;

public sealed partial class StampScene
{
    private static readonly Color FloorColor = new Color(0xC9B9E6);
    private static readonly Color DeskColor = new Color(0xF6D7A7);
    private static readonly Color DeskEdgeColor = new Color(0xE6BE86);
    private static readonly Color WallColor = new Color(0xF3DCCF);

    /// <summary>
    /// The last arm catches every kind but Approve and Reject, so a new kind would look like the
    /// confidential stamp until it gets its own arm.
    /// </summary>
    internal static Color KindColor(StampType kind) => kind switch
    {
        StampType.Approve => new Color(0x5DBB7E),
        StampType.Reject => new Color(0xEE7B7B),
        _ => new Color(0x8E86D8),
    };

    internal static string KindTag(StampType kind) => kind switch
    {
        StampType.Approve => "APPROVE",
        StampType.Reject => "REJECT",
        _ => "SECRET",
    };

    private static void BuildDesk()
    {
        Box("Floor", null, new Vector3(0.3f, -0.05f, 0f), new Vector3(5f, 0.1f, 5f), FloorColor, 0.02f);
        Box("Wall", null, new Vector3(1.45f, 1.4f, 0f), new Vector3(0.1f, 2.8f, 5f), WallColor, 0.02f);
        // The centre lies half the 0.05 thickness below DeskHeight, which puts the top surface
        // exactly at DeskHeight.
        Box("Desk Top", null, new Vector3(0.35f, DeskHeight - 0.025f, 0f), new Vector3(1.5f, 0.05f, 1.6f), DeskColor, 0.02f);
        Box("Desk Front", null, new Vector3(-0.38f, DeskHeight - 0.11f, 0f), new Vector3(0.05f, 0.14f, 1.56f), DeskEdgeColor, 0.02f);
        // Shares its X with the stamping position, so it marks where pages come to lie.
        Box("Blotter", null, new Vector3(StampingPos.X, DeskHeight + 0.001f, 0f), new Vector3(0.42f, 0.002f, 0.34f), new Color(0x9FD3C7), 0.004f);

        // An ink pad, a mug and a plant make it somebody's desk.
        Box("Ink Pad", null, new Vector3(-0.12f, DeskHeight + 0.01f, 0.3f), new Vector3(0.1f, 0.02f, 0.14f), new Color(0x5F6B8C), 0.006f);
        Box("Ink", null, new Vector3(-0.12f, DeskHeight + 0.021f, 0.3f), new Vector3(0.08f, 0.002f, 0.12f), new Color(0x3A4160), 0.001f);
        // Cylinders are lifted by their whole Y scale, here 0.045, whereas boxes are lifted by
        // half their height.
        Shape(PrimitiveType.Cylinder, "Mug", null, new Vector3(0.32f, DeskHeight + 0.045f, 0.32f), new Vector3(0.07f, 0.045f, 0.07f), new Color(0xFFC56E));
        Shape(PrimitiveType.Cylinder, "Plant Pot", null, new Vector3(0.55f, DeskHeight + 0.05f, -0.34f), new Vector3(0.11f, 0.05f, 0.11f), new Color(0xF29E8E));
        Shape(PrimitiveType.Sphere, "Plant", null, new Vector3(0.55f, DeskHeight + 0.15f, -0.34f), new Vector3(0.18f, 0.16f, 0.18f), new Color(0x8CCB8A));
    }

    private static StampObject BuildStamp(StampType kind, float z)
    {
        var color = KindColor(kind);
        var go = new GameObject(kind + " Stamp");
        // The stamp's own origin is its underside, so resting on the desk means a height of
        // DeskHeight.
        var origin = new Vector3(StampRowX, DeskHeight, z);
        go.Transform.Position = origin;
        var stamp = go.AddComponent<StampObject>();
        stamp._stampType = kind;
        stamp._originPos = origin;
        stamp._originEulerAngle = Vector3.Zero;
        // Shared by the stamps, so a drag begins from the same point whichever one was picked.
        stamp._dragOriginPos = RaisedStampPos;
        stamp._dragOriginEulerAngle = Vector3.Zero;
        stamp._dragMinBoundary = DragMin;
        stamp._dragMaxBoundary = DragMax;

        var collider = go.AddComponent<BoxCollider>();
        // Spans heights 0 to 0.13, enough to take in the knob, whose top is at 0.125.
        collider.Center = new Vector3(0f, 0.065f, 0f);
        collider.Size = new Vector3(0.095f, 0.13f, 0.095f);

        var t = go.Transform;
        // The parts touch or overlap going up: rubber to 0.012, block to 0.038, then the neck
        // running into the knob.
        Box("Rubber", t, new Vector3(0f, 0.006f, 0f), new Vector3(0.085f, 0.012f, 0.085f), color.Shade(0.55f), 0.004f);
        Box("Block", t, new Vector3(0f, 0.025f, 0f), new Vector3(0.09f, 0.026f, 0.09f), color, 0.008f);
        Shape(PrimitiveType.Cylinder, "Neck", t, new Vector3(0f, 0.06f, 0f), new Vector3(0.026f, 0.025f, 0.026f), new Color(0xFFF6EE));
        Shape(PrimitiveType.Sphere, "Knob", t, new Vector3(0f, 0.1f, 0f), new Vector3(0.06f, 0.05f, 0.06f), color);

        // The name tag lies on the desk in front of the stamp's rest place, so it stays when the stamp rises.
        var tag = Canvas.CreateWorldCanvas(kind + " Tag", new Vector2(110f, 36f));
        // The tag is only there to be read, so it takes no pointer input.
        tag.GetComponent<GraphicRaycaster>().Enabled = false;
        tag.WorldPixelsPerUnit = 3f;
        tag.Transform.Position = origin + new Vector3(-0.085f, 0.002f, 0f);
        tag.Transform.EulerAngles = new Vector3(90f, 90f, 0f);
        // Makes a canvas unit a millimetre, so the tag measures 0.11 by 0.036.
        tag.Transform.LocalScale = new Vector3(0.001f, 0.001f, 0.001f);
        Stretch("Face", tag.Transform, color, 10f);
        var label = Label("Label", tag.Transform, KindTag(kind), Vector2.Zero, new Vector2(104f, 32f), 20f, Color.White, bold: true);
        label.RectTransform.StretchToParent();
        return stamp;
    }
}
