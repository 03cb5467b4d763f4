/*
 * Makes the paper manager and the templates it works from: three kinds of paper and the staple.
 * BuildPapers fills the manager with positions, hint colours and timings, and hands it builders
 * from PaperTemplate and StapleTemplate. PaperTemplate stacks a sheet, a band, a printed page and
 * one Hint for each entry in SpotLayouts, all measured from the paper's underside. The heights of
 * those layers differ by thousandths of a unit and depend on each other, so change them together.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.UIKit;

namespace Minigames.Desk.Stapler;

public sealed partial class StaplerScene
{
    // A paper is 200 by 260 canvas units at a hundredth of a unit each; canvas up runs to the paper's top edge (+Z).
    internal static readonly Vector2 PageUnits = new(200f, 260f);
    internal const float UnitsPerPixel = 0.01f;
    internal const float PaperThickness = 0.02f;
    private static readonly Vector3 FlatOnDesk = new(90f, 0f, 0f);
    private static readonly Color PaperColor = new Color(0xFFFDF8);
    private static readonly Color Ink = new Color(0x3A4160);
    private static readonly Color FillerColor = new Color(0xD9DCE8);
    private static readonly Color HintFar = new Color(0xEE6B6B, 0.9f);
    private static readonly Color HintNear = new Color(0x4CC46E, 0.95f);

    /// <summary>The x of each spot along the spot line of the three paper kinds; the last two of the third lie within one staple's reach.</summary>
    internal static readonly float[][] SpotLayouts =
    {
        new[] { -0.65f },
        new[] { -0.6f, 0.6f },
        new[] { -0.7f, 0.35f, 0.62f },
    };

    private static PaperManager BuildPapers()
    {
        var manager = new GameObject("Papers").AddComponent<PaperManager>();
        // The position in this array is the kind passed to PaperTemplate, which also picks the row
        // of SpotLayouts. A further kind needs an entry in both.
        manager._paperPrefabs = new[] { PaperTemplate(0, new Color(0x8E86D8)), PaperTemplate(1, new Color(0x7FB2E5)), PaperTemplate(2, new Color(0xF29E8E)) };
        manager._spawnPos = SpawnPos;
        manager._originPos = OriginPos;
        // The third layout shows this distance at work: its spots at 0.35 and 0.62 are 0.27 apart,
        // so an aim between 0.42 and 0.55 is within 0.2 of both. The spots at -0.6 and 0.6 are too
        // far apart for that.
        manager._hintNearDistance = HintNearDistance;
        manager._hintNearColor = HintNear;
        manager._hintFarColor = HintFar;
        manager._staplePrefab = StapleTemplate();
        manager._hintFadeDuration = 0.3f;
        manager._stapledPressedDistance = 0.04f;
        manager._stapledPressedDuration = 0.05f;
        // In array order the poses lift the paper off the mat to (0.3, 0.9, -0.2), carry it over
        // the done pile at a height of 0.98, then lower it to 0.48. The durations add up to 0.7 s.
        manager._putTransformRecords = new[]
        {
            new PaperManager.TransformRecordModel(OriginPos + new Vector3(0.3f, 0.9f, -0.4f), new Vector3(0f, -4f, 0f), Vector3.One, 0.25f, Ease.OutQuad),
            new PaperManager.TransformRecordModel(PutBasePos + new Vector3(0f, 0.9f, 0f), new Vector3(0f, -10f, 0f), Vector3.One, 0.35f, Ease.InOutSine),
            new PaperManager.TransformRecordModel(PutBasePos + new Vector3(0f, 0.4f, 0f), new Vector3(0f, -10f, 0f), Vector3.One, 0.1f, Ease.Linear),
        };
        manager._putBasePosition = PutBasePos;
        manager._putPerDocumentAddition = PutPerDocument;
        manager._putDropSpeed = PutDropSpeed;
        return manager;
    }

    /// <summary>
    /// The kind counts from 0 while the names count from 1. It must be a valid index into
    /// SpotLayouts, which is read only when the builder runs, so a bad kind would fail there and
    /// not in this call.
    /// </summary>
    private static Template PaperTemplate(int kind, Color accent) => new("Paper " + (kind + 1), parent =>
    {
        var root = new GameObject("Paper " + (kind + 1), parent);
        var paper = root.AddComponent<Paper>();
        var size = new Vector3(PageUnits.X * UnitsPerPixel, PaperThickness, PageUnits.Y * UnitsPerPixel);
        // Raising the sheet by half its thickness puts the paper's origin on its underside, so a
        // paper's position is the height of whatever it lies on.
        var sheet = Shapes.Box("Sheet", root.Transform, new Vector3(0f, PaperThickness / 2f, 0f), size, PaperColor, 0.01f);
        // This layer is the one in the stapler manager's paper mask, and the sheet is the part of
        // the paper that gets a collider here.
        sheet.Layer = PaperLayer;
        sheet.AddComponent<BoxCollider>().Size = size;
        // The band is a mesh under the page's canvas, so the see-through spots above it stay in front of the canvas.
        Shapes.Box("Staple Band", root.Transform, new Vector3(0f, PaperThickness + 0.001f, SpotLineZ), new Vector3(1.86f, 0.002f, 0.34f), new Color(0xEEF0F6), 0.005f);

        var canvas = Canvas.CreateWorldCanvas("Page", PageUnits, root.Transform);
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        canvas.WorldPixelsPerUnit = 2f;
        // The page lies at 0.022, level with the top of the band, and the hints are centred at
        // 0.024, above both. Lowering the page would sink it into the band.
        canvas.Transform.LocalPosition = new Vector3(0f, PaperThickness + 0.002f, 0f);
        canvas.Transform.LocalEulerAngles = FlatOnDesk;
        canvas.Transform.LocalScale = new Vector3(UnitsPerPixel, UnitsPerPixel, UnitsPerPixel);
        var page = canvas.Transform;
        var c = new Vector2(0.5f, 0.5f);
        paper._titleText = ScreenKit.Label("Title", page, c, new Vector2(0f, 58f), new Vector2(180f, 34f), "", 26f, Ink, true);
        ScreenKit.Panel("Title Rule", page, c, new Vector2(0f, 38f), new Vector2(170f, 4f), accent, 2f);
        int[] widths = { 170, 140, 160, 110, 150, 90 };
        for (int i = 0; i < widths.Length; i++)
        {
            var line = ScreenKit.Panel("Line", page, c, Vector2.Zero, new Vector2(widths[i], 8f), FillerColor, 4f).RectTransform;
            // A pivot on the left edge makes the position mean where the line starts, so lines of
            // different widths share the margin at -85. The widest, 170, ends at 85, level with
            // the title rule. Going down 20 a line, the last one lies at -86, inside the page's
            // edge at -130.
            line.Pivot = new Vector2(0f, 0.5f);
            line.AnchoredPosition = new Vector2(-85f, 14f - i * 20f);
        }

        var xs = SpotLayouts[kind];
        // The array is sized from the layout, so its order and length follow the spots of this
        // kind.
        paper._hints = new StaplesHint[xs.Length];
        for (int i = 0; i < xs.Length; i++) paper._hints[i] = Hint(root.Transform, xs[i]);
        return root;
    });

    /// <summary>A round mark on the paper's staple band; each hint gets its own material so it colours and fades alone.</summary>
    private static StaplesHint Hint(Transform paper, float x)
    {
        var go = Primitive.Create(PrimitiveType.Cylinder, "Staples Hint", paper, withCollider: false,
            material: Material.TransparentColor(HintFar, "Staples Hint"));
        // SpotLineZ is also the centre of the band. The outermost spot, at -0.7, reaches about
        // -0.82 with its radius, inside the band's end at -0.93.
        go.Transform.LocalPosition = new Vector3(x, PaperThickness + 0.004f, SpotLineZ);
        go.Transform.LocalScale = new Vector3(0.24f, 0.004f, 0.24f);
        var hint = go.AddComponent<StaplesHint>();
        hint._hintRenderer = go.GetComponent<MeshRenderer>();
        return hint;
    }

    /// <summary>A closed staple: a metal bar across the spot line.</summary>
    private static Template StapleTemplate() => new("Staple", parent =>
    {
        // The box is centred on its origin, so a staple placed exactly at a surface has half of
        // its 0.025 height below it.
        var go = Shapes.Box("Staple", parent, Vector3.Zero, new Vector3(0.26f, 0.025f, 0.04f), new Color(0x5D6474), 0.01f);
        return go;
    });
}
