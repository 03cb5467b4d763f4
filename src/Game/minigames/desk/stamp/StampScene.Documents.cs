/*
 * Defines the page templates from which the document manager makes its pages. Each template holds
 * a delegate that builds a paper sheet, a canvas with the print, and an aim and an ink mark for
 * each stamp kind, and stores the references in a StampDocument. Print is laid out in canvas
 * units, while paper and aims are sized in metres, with MetresPerUnit linking the two. The layers
 * sit at rising heights, paper below print, then aims, then marks, so that they do not share a
 * plane.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using static Engine.Shapes;
using static Shell.UIKit.CanvasKit;

namespace Minigames.Desk.Stamp;

public sealed partial class StampScene
{
    // A page is 240 by 320 canvas units at a millimetre each; canvas up runs away from the chair (+X), canvas right
    // towards screen right (-Z).
    internal static readonly Vector2 PageUnits = new(240f, 320f);
    internal const float MetresPerUnit = 0.001f;
    internal static readonly Vector2 StampAreaUnits = new(100f, 70f);
    /// <summary>
    /// Used for both the print and the ink marks, so the ink reads the same way up as the page.
    /// </summary>
    private static readonly Vector3 FlatOnDesk = new(90f, 90f, 0f);
    private static readonly Color PaperColor = new Color(0xFFFDF8);
    private static readonly Color Ink = new Color(0x3A4160);
    private static readonly Color FillerColor = new Color(0xD9DCE8);

    /// <summary>One page per stamp kind, each with its stamp area in another place.</summary>
    private static Template[] DocumentTemplates() => new[]
    {
        DocumentTemplate(StampType.Approve, new Vector2(50f, 55f)),
        DocumentTemplate(StampType.Reject, new Vector2(-55f, 15f)),
        DocumentTemplate(StampType.Confidential, new Vector2(45f, -25f)),
    };

    /// <summary>
    /// The area position is measured from the page centre in canvas units. At (50, 55) the 100 by
    /// 70 area covers X 0 to 100 and Y 20 to 90, well within the page edges at 120 and 160.
    /// </summary>
    private static Template DocumentTemplate(StampType kind, Vector2 areaPos) => new(kind + " Document", parent =>
    {
        var root = new GameObject(kind + " Document", parent);
        var document = root.AddComponent<StampDocument>();
        document._stampType = kind;

        // Lying flat, the page's height runs along X and its width along Z, hence Y before X: 0.32
        // by 0.24.
        var size = new Vector3(PageUnits.Y * MetresPerUnit, 0.002f, PageUnits.X * MetresPerUnit);
        var paper = Box("Paper", root.Transform, new Vector3(0f, 0.001f, 0f), size, PaperColor, 0.001f);
        // The raycaster filters by layer, so the sheet needs both this layer and a collider for
        // the aim to find it.
        paper.Layer = PaperLayer;
        paper.AddComponent<BoxCollider>().Size = size;

        var canvas = Canvas.CreateWorldCanvas("Page", PageUnits, root.Transform);
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        canvas.WorldPixelsPerUnit = 2f;
        // Half a millimetre above the top of the paper, which is at 0.002.
        canvas.Transform.LocalPosition = new Vector3(0f, 0.0025f, 0f);
        canvas.Transform.LocalEulerAngles = FlatOnDesk;
        canvas.Transform.LocalScale = new Vector3(MetresPerUnit, MetresPerUnit, MetresPerUnit);
        var page = canvas.Transform;

        // Starts empty; the manager supplies the title through Initialize once the page is
        // instantiated.
        document._titleText = Label("Title", page, "", new Vector2(0f, 128f), new Vector2(200f, 36f), 26f, Ink, bold: true);
        Panel("Title Rule", page, new Vector2(0f, 106f), new Vector2(200f, 3f), KindColor(kind));
        document._minContentWidth = 90;
        document._maxContentWidth = 190;
        var lines = new RectTransform[7];
        int[] widths = { 190, 160, 180, 120, 170, 140, 100 };
        for (int i = 0; i < lines.Length; i++)
        {
            var line = Panel("Line", page, Vector2.Zero, new Vector2(widths[i], 8f), FillerColor, 4f).RectTransform;
            // Lines start at the left margin whatever their width.
            line.Pivot = new Vector2(0f, 0.5f);
            // The margin of -100 lines up with the left end of the 200 wide title rule. Seven
            // lines at a spacing of 18 run from 86 down to -22.
            line.AnchoredPosition = new Vector2(-100f, 86f - i * 18f);
            lines[i] = line;
        }
        document._dummyContents = lines;

        var area = Panel("Stamp Area", page, areaPos, StampAreaUnits, KindColor(kind), 10f);
        // Being 8 units smaller each way, it leaves a coloured border of 4 units on every side.
        Panel("Inside", area.Transform, Vector2.Zero, StampAreaUnits - new Vector2(8f, 8f), PaperColor, 7f);
        document._stampHereText = Label("Stamp Here", area.Transform, "", Vector2.Zero, StampAreaUnits - new Vector2(10f, 10f), 20f,
            KindColor(kind).Shade(0.8f), bold: true);
        // The frame and its text hang below this object, so switching it off at touchdown clears
        // the whole area for the ink.
        document._stampAreaGO = area.GameObject;

        document._topSecretText = Label("Top Secret", page, "", new Vector2(0f, -132f), new Vector2(200f, 30f), 22f, new Color(0xD9534F), bold: true);
        // Only a confidential page says so; the others keep the label empty of meaning by hiding it.
        document._topSecretText.GameObject.SetActive(kind == StampType.Confidential);
        Label("Signature", page, "_______________", new Vector2(-60f, -106f), new Vector2(110f, 20f), 14f, FillerColor);

        // A page carries the aims and marks of all three kinds, because the player may also use a
        // wrong stamp on it. The manager hides them right after instantiation.
        document._approveStampAimGO = Aim(StampType.Approve, root.Transform);
        document._rejectStampAimGO = Aim(StampType.Reject, root.Transform);
        document._confidentialStampAimGO = Aim(StampType.Confidential, root.Transform);
        document._approveStampGO = Mark(StampType.Approve, "APPROVED", root.Transform);
        document._rejectStampGO = Mark(StampType.Reject, "REJECTED", root.Transform);
        document._confidentialStampGO = Mark(StampType.Confidential, "CONFIDENTIAL", root.Transform);
        return root;
    });

    /// <summary>Four thin bars and a dot: where the raised stamp would land.</summary>
    private static GameObject Aim(StampType kind, Transform parent)
    {
        var aim = new GameObject(kind + " Aim", parent);
        aim.Transform.LocalPosition = new Vector3(0f, 0.004f, 0f);
        var color = KindColor(kind);
        // Equal to the footprint of the rubber in BuildStamp; change both together, or the aim no
        // longer shows the size of the stamp.
        float w = 0.085f, h = 0.085f, bar = 0.004f;
        // The top bar sits towards +X because that is the upward direction of the page; each bar
        // is centred 0.0425 from the middle.
        Box("Top", aim.Transform, new Vector3(h / 2f, 0f, 0f), new Vector3(bar, 0.001f, w), color, 0f, unlit: true);
        Box("Bottom", aim.Transform, new Vector3(-h / 2f, 0f, 0f), new Vector3(bar, 0.001f, w), color, 0f, unlit: true);
        Box("Left", aim.Transform, new Vector3(0f, 0f, w / 2f), new Vector3(h, 0.001f, bar), color, 0f, unlit: true);
        Box("Right", aim.Transform, new Vector3(0f, 0f, -w / 2f), new Vector3(h, 0.001f, bar), color, 0f, unlit: true);
        Box("Dot", aim.Transform, Vector3.Zero, new Vector3(0.01f, 0.001f, 0.01f), color, 0f, unlit: true);
        return aim;
    }

    /// <summary>The ink a stamp leaves: a framed word, a little askew as a hand stamp lands.</summary>
    private static GameObject Mark(StampType kind, string word, Transform parent)
    {
        var canvas = Canvas.CreateWorldCanvas(kind + " Mark", new Vector2(120f, 56f), parent);
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        canvas.WorldPixelsPerUnit = 3f;
        canvas.Transform.LocalPosition = new Vector3(0f, 0.005f, 0f);
        // The extra -8 degrees turn the mark within the plane of the page, so it stays flat.
        canvas.Transform.LocalEulerAngles = FlatOnDesk + new Vector3(0f, 0f, -8f);
        canvas.Transform.LocalScale = new Vector3(MetresPerUnit, MetresPerUnit, MetresPerUnit);
        var color = KindColor(kind) with { A = 0.9f };
        Stretch("Frame", canvas.Transform, color, 8f);
        // Ten units smaller than the canvas each way, which leaves a frame 5 units wide.
        var inside = Panel("Inside", canvas.Transform, Vector2.Zero, new Vector2(110f, 46f), PaperColor, 5f);
        // Slightly see-through, so the print below still shows faintly under the ink.
        inside.Color = PaperColor with { A = 0.85f };
        // The 12 letters of CONFIDENTIAL get size 15 to fit the frame, while APPROVED and REJECTED
        // with 8 letters get 20.
        Label("Word", canvas.Transform, word, Vector2.Zero, new Vector2(110f, 46f), word.Length > 9 ? 15f : 20f, color, bold: true);
        return canvas.GameObject;
    }
}
