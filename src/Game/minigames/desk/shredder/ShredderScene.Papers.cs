/*
 * Builds the templates for the papers and the strips they turn into. Each row of Looks describes
 * one kind of paper; PaperTemplates wraps it in a Template whose callback runs BuildPaper, which
 * makes a root with the paper script and a child sheet, then has Print lay flat marks on it
 * through Mark. StripTemplate does the same for a single strip. Materials made outside the
 * callbacks are shared by the copies of one template. The slot and end positions are derived from
 * SlotHeight, ShredderZ and SheetSize, so they follow when the shredder is moved or the sheet
 * resized.
 */
using System.Numerics;
using Engine;
using static Minigames.Desk.Shredder.ShredderPaperScript;

namespace Minigames.Desk.Shredder;

public sealed partial class ShredderScene
{
    private static readonly Color Ink = new Color(0x3A4160);

    /// <summary>What sets one kind of paper apart: its sheet, its print and the strips it turns into.</summary>
    private readonly record struct PaperLook(string Name, Color Sheet, Color Print, Color Accent, int TotalShreds, ColorPercentage[] Shares,
        float MinX, float MaxX);

    /// <summary>
    /// The shares of each row add up to 100, as in 70 + 20 + 10 for the invoice. The largest strip
    /// count is 11, the figure StripPoolSize reckons with for a row, so a higher count here calls
    /// for a larger pool there.
    /// </summary>
    private static readonly PaperLook[] Looks =
    {
        new("Letter", new Color(0xFFFFFF), new Color(0x6C8EE0), new Color(0xF4A7A1), 11,
            new[] { new ColorPercentage(new Color(0xFFFFFF), 75f), new ColorPercentage(new Color(0x6C8EE0), 25f) }, -0.2f, 0.05f),
        new("Invoice", new Color(0xFFF1B8), new Color(0x737B99), new Color(0xF07B7B), 9,
            new[] { new ColorPercentage(new Color(0xFFF1B8), 70f), new ColorPercentage(new Color(0x737B99), 20f), new ColorPercentage(new Color(0xF07B7B), 10f) },
            -0.05f, 0.2f),
        new("Report", new Color(0xFBDCE6), new Color(0x8CCB8A), new Color(0xE98AAE), 10,
            new[] { new ColorPercentage(new Color(0xFBDCE6), 60f), new ColorPercentage(new Color(0x8CCB8A), 25f), new ColorPercentage(new Color(0xE98AAE), 15f) },
            -0.15f, 0.15f),
        new("Memo", new Color(0xD6ECFA), new Color(0x3A4160), new Color(0x8FB8E8), 8,
            new[] { new ColorPercentage(new Color(0xD6ECFA), 80f), new ColorPercentage(new Color(0x3A4160), 20f) }, -0.2f, 0.2f),
    };

    /// <summary>
    /// The templates keep the order of Looks, so an index into one is an index into the other.
    /// </summary>
    private static Template[] PaperTemplates(int paperLayer)
    {
        var templates = new Template[Looks.Length];
        for (int i = 0; i < Looks.Length; i++)
        {
            // Declared inside the loop, so each callback below captures its own look and materials
            // rather than those of the last row.
            var look = Looks[i];
            var sheetMaterial = Material.Lit(look.Sheet, look.Name);
            // In the slot the sheet takes the shredder's shade, so the paper reads as gripped by the cutters.
            var shredMaterial = Material.Lit(look.Sheet.Shade(0.86f), look.Name + " In Slot");
            templates[i] = new Template(look.Name, parent => BuildPaper(look, sheetMaterial, shredMaterial, paperLayer, parent));
        }
        return templates;
    }

    /// <summary>
    /// The script sits on the root while the layer and the collider sit on the child sheet, so a
    /// ray that hits the sheet has to go up to the parent to reach the script. The split also lets
    /// the sheet shift against the root while it is carried.
    /// </summary>
    private static GameObject BuildPaper(PaperLook look, Material sheetMaterial, Material shredMaterial, int paperLayer, Transform parent)
    {
        var root = new GameObject(look.Name, parent);
        var paper = root.AddComponent<ShredderPaperScript>();

        var sheet = new GameObject("Sheet", root.Transform) { Layer = paperLayer };
        var size = new Vector3(SheetSize.X, 0.004f, SheetSize.Y);
        var renderer = sheet.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.RoundedBox(size, 0.002f);
        renderer.SharedMaterial = sheetMaterial;
        // Three times as thick as the visible sheet, 0.012 against 0.004, but no wider, so the
        // collider never reaches past the paper's outline.
        sheet.AddComponent<BoxCollider>().Size = new Vector3(size.X, 0.012f, size.Z);
        Print(look, sheet.Transform);

        // The array is handed over, not copied: papers of one kind share it, and changing an entry
        // on one changes it for them all.
        paper.colorPercentage = look.Shares;
        paper.minXPos = look.MinX;
        paper.maxXPos = look.MaxX;
        // With a sheet 0.3 deep lying square, these centres keep its far edge at -0.27 or nearer,
        // clear of the shredder's front at -0.213, and its near edge at -0.65, still on the desk,
        // which ends at -0.75.
        paper.minZPos = -0.5f;
        paper.maxZPos = -0.42f;
        float halfSheet = SheetSize.Y / 2f;
        // In the slot a few centimetres of the sheet are already in; it is gone once its top edge reaches the slot.
        paper.pickedPosition = new Vector3(0f, SlotHeight + halfSheet - 0.04f, ShredderZ);
        // With the sheet centred on its root, the root starts at 1.45 + 0.15 - 0.04 = 1.56 and
        // ends at 1.45 - 0.15 = 1.30. That is 0.26 of travel, or about six rows at a ShredDistance
        // of 0.04.
        paper.shreddedPosition = new Vector3(0f, SlotHeight - halfSheet, ShredderZ);
        // Carried upright, printed face to the player, hanging from the finger by its top edge.
        paper.pickedRotation = new Vector3(270f, 0f, 0f);
        // The 270 degree tilt turns the sheet's +Z upward, so -0.12 here hangs its centre 0.12
        // below the root and leaves the top edge 0.03 above it.
        paper.pickedChildPosition = new Vector3(0f, 0f, -(halfSheet - 0.03f));
        paper.childTransform = sheet.Transform;
        paper.meshRenderer = renderer;
        paper.shredMaterial = shredMaterial;
        paper.totalShreds = look.TotalShreds;
        return root;
    }

    /// <summary>A heading, a few lines of text and a coloured mark, drawn on the sheet's top face.</summary>
    private static void Print(PaperLook look, Transform sheet)
    {
        float top = SheetSize.Y / 2f, w = SheetSize.X;
        Mark("Heading", sheet, new Vector3(-w * 0.12f, 0f, top - 0.04f), new Vector2(w * 0.6f, 0.022f), look.Print);
        for (int line = 0; line < 6; line++)
        {
            // Every third line is short, like the end of a paragraph. The shift in x below keeps
            // the left edges level: 0.1672 wide at 0 and 0.11 wide at -0.0286 both start at
            // -0.0836. The last line is a short one, which leaves the corner free for the coloured
            // mark.
            float width = line % 3 == 2 ? w * 0.5f : w * 0.76f;
            Mark("Line", sheet, new Vector3(-(w * 0.76f - width) / 2f, 0f, top - 0.09f - line * 0.03f), new Vector2(width, 0.009f), look.Print.Shade(0.9f));
        }
        Mark("Mark", sheet, new Vector3(w * 0.28f, 0f, -top + 0.045f), new Vector2(0.045f, 0.045f), look.Accent);
    }

    private static void Mark(string name, Transform sheet, Vector3 position, Vector2 size, Color color)
    {
        var go = new GameObject(name, sheet);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = MeshFactory.Box(new Vector3(size.X, 0.001f, size.Y));
        r.SharedMaterial = Material.UnlitColor(color, name);
        // The sheet's top face is at 0.002 and the mark is 0.001 thick, so this lift puts its
        // underside at 0.0021. Flush with the paper, the two surfaces would flicker.
        go.Transform.LocalPosition = position + new Vector3(0f, 0.0026f, 0f);
    }

    /// <summary>One strip: a light rigid body, tinted per strip through its property block.</summary>
    private static Template StripTemplate(int layer)
    {
        // Material and mesh are made once and captured by the callback, so hundreds of strips
        // share them; a strip's own colour must not be written to this material, or all of them
        // would change.
        var material = Material.Lit(Color.White, "Strip");
        var mesh = MeshFactory.Box(new Vector3(0.024f, 0.07f, 0.004f));
        return new Template("Strip", parent =>
        {
            var go = new GameObject("Strip", parent) { Layer = layer };
            var r = go.AddComponent<MeshRenderer>();
            r.Mesh = mesh;
            r.SharedMaterial = material;
            go.AddComponent<BoxCollider>().Size = new Vector3(0.024f, 0.07f, 0.008f);
            var body = go.AddComponent<Rigidbody>();
            body.Mass = 0.01f;
            go.AddComponent<ShreddedParticleScript>();
            // A small random tilt keeps the strips of a row from falling as one straight comb.
            go.Transform.EulerAngles = new Vector3(0f, 0f, Engine.Random.Range(-12f, 12f));
            return go;
        });
    }
}
