using System.Numerics;
using Engine;
using Engine.UI;
using static Shell.UIKit.CanvasKit;

namespace SortCV;

public sealed partial class SortCVScene
{
    private static readonly Color Ink = new Color(0x3A4160);
    // The CV's face, in its own units: one unit a millimetre of paper.
    private static readonly Vector2 SheetUnits = new(150f, 200f);
    private const float MetresPerUnit = 0.001f;

    /// <summary>Two layouts of CV: the picture on the left or on the right of the name.</summary>
    private static Template[] DocumentTemplates(int layer) => new[]
    {
        new Template("CV Left", parent => BuildDocument("CV Left", pictureLeft: true, layer, parent)),
        new Template("CV Right", parent => BuildDocument("CV Right", pictureLeft: false, layer, parent)),
    };

    private static GameObject BuildDocument(string name, bool pictureLeft, int layer, Transform parent)
    {
        var root = new GameObject(name, parent) { Layer = layer };
        var document = root.AddComponent<Document>();
        var size = new Vector3(PaperSize.X, PaperThickness, PaperSize.Y);
        var paper = root.AddComponent<MeshRenderer>();
        paper.Mesh = MeshFactory.RoundedBox(size, 0.002f);
        paper.SharedMaterial = Material.Lit(Color.White, name);
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = new Vector3(size.X, 0.012f, size.Z);
        document._paperRenderer = paper;
        document._collider = collider;

        var canvas = Canvas.CreateWorldCanvas(name + " Face", SheetUnits);
        canvas.WorldPixelsPerUnit = 1.6f;
        // The face is print, not buttons: it must not count as interface under the finger.
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        canvas.Transform.SetParent(root.Transform, false);
        canvas.Transform.LocalPosition = new Vector3(0f, PaperThickness / 2f + 0.0005f, 0f);
        canvas.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        canvas.Transform.LocalScale = new Vector3(MetresPerUnit, MetresPerUnit, MetresPerUnit);
        var face = canvas.Transform;

        float side = pictureLeft ? -1f : 1f;
        Panel("Picture Frame", face, new Vector2(side * 44f, 58f), new Vector2(50f, 50f), new Color(0xFFFFFF), 8f);
        var picture = Node("Picture", face, new Vector2(side * 44f, 58f), new Vector2(45f, 45f)).GameObject.AddComponent<RawImage>();
        picture.RaycastTarget = false;
        document._portraitImage = picture;
        // Sized to read at 540x960 on the pile in front of the player, where the choice is made.
        document._nameText = Label("Name", face, "", new Vector2(-side * 26f, 68f), new Vector2(98f, 44f), 17f, Ink);
        document._nameText.Bold = true;
        document._jobText = Label("Job", face, "", new Vector2(-side * 26f, 34f), new Vector2(98f, 22f), 17f, Ink.Shade(1.4f));

        const int rows = 5;
        document._rowRectTransforms = new RectTransform[rows];
        for (int i = 0; i < rows; i++)
        {
            // Lines start at the left margin and grow rightwards.
            var line = Panel("Line", face, new Vector2(-60f, -6f - i * 20f), new Vector2(110f, 7f), new Color(0x9AA3C0, 0.8f), 3.5f);
            line.RectTransform.Pivot = new Vector2(0f, 0.5f);
            document._rowRectTransforms[i] = line.RectTransform;
        }
        document._minWidth = 50f;
        document._maxWidth = 120f;
        return root;
    }
}
