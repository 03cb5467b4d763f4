/*
 * Builds the desk scenery, the stapler with its aim disc and staple counter, and the template for
 * the spark burst. Build calls BuildDesk first and BuildStapler later with the scene's camera;
 * BuildStapler wires a Stapler through BuildAmmo, gives a StaplerManager the disc from Aim, and
 * returns that manager for the gameplay object to hold. BurstTemplate stands apart and only hands
 * over a recipe. The mat, trays and stapler take their places from the shared position constants,
 * so changing one of those moves what is built around it.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.UIKit;

namespace Minigames.Desk.Stapler;

public sealed partial class StaplerScene
{
    private static readonly Color DeskColor = new Color(0xF6D7A7);
    private static readonly Color DeskEdgeColor = new Color(0xE6BE86);
    private static readonly Color StaplerColor = new Color(0xE8645A);
    private static readonly Color StaplerDark = new Color(0x4A4E5C);
    private static readonly Color Metal = new Color(0xC9CED8);

    /// <summary>
    /// The desk top is centred at y -0.2 and is 0.4 thick, so its surface lies at y 0 and the other
    /// heights count from there: the mat, centred at 0.005 and 0.01 thick, just rests on it.
    /// Nothing is returned or kept, so later code gets no reference to these pieces from here.
    /// </summary>
    private static void BuildDesk()
    {
        Shapes.Box("Desk Top", null, new Vector3(0f, -0.2f, 0.5f), new Vector3(14f, 0.4f, 12f), DeskColor, 0.1f);
        Shapes.Box("Desk Front", null, new Vector3(0f, -0.55f, -5.4f), new Vector3(14f, 0.5f, 0.3f), DeskEdgeColor, 0.1f);
        Shapes.Box("Wall", null, new Vector3(0f, 3f, 6.2f), new Vector3(14f, 6f, 0.4f), new Color(0xF3DCCF), 0.1f);
        Shapes.Box("Mat", null, new Vector3(OriginPos.X, 0.005f, OriginPos.Z + 0.25f), new Vector3(3.1f, 0.01f, 3.6f), new Color(0x9FD3C7), 0.05f);

        // The stack's tray and the done pile's tray.
        // The stack's tray and the done pile's tray. New papers wait under the stack's top sheets and slide out from under them.
        Shapes.Box("In Tray", null, SpawnPos with { Y = 0.03f }, new Vector3(2.4f, 0.06f, 3.0f), new Color(0x8E86D8), 0.06f);
        // Only X and Z come from PutBasePos. A Y of 0.03 is half the tray's height, which stands
        // it on the desk with its top at 0.06, just below PutBasePos at 0.08.
        Shapes.Box("Out Tray", null, PutBasePos with { Y = 0.03f }, new Vector3(2.4f, 0.06f, 3.0f), new Color(0x7FC29B), 0.06f);
        // The sheet centres lie at 0.07, 0.10, 0.13 and 0.16: SpawnPos.Y of 0.02, plus 0.05, plus
        // 0.03 a sheet. The step equals the sheet thickness, so neighbours touch without
        // overlapping. All four lie above SpawnPos, so a paper starting there is covered.
        for (int i = 0; i < 4; i++)
            Shapes.Box("Blank Sheet", null, SpawnPos + new Vector3(0.03f * (i % 2), 0.05f + 0.03f * i, 0.02f * i), new Vector3(2f, 0.03f, 2.6f), new Color(i % 2 == 0 ? 0xFFFDF8 : 0xF1EEE6), 0.01f);

        // A mug, a pen cup and a plant make it somebody's desk.
        Shapes.Shape(PrimitiveType.Cylinder, "Mug", null, new Vector3(-2.2f, 0.4f, 3.0f), new Vector3(0.7f, 0.4f, 0.7f), new Color(0xFFC56E));
        // The mug is a solid cylinder, so the coffee shows only where it rises above the top. With
        // cylinders two units tall before scaling, the mug ends at 0.8 and the coffee at 0.81.
        Shapes.Shape(PrimitiveType.Cylinder, "Coffee", null, new Vector3(-2.2f, 0.79f, 3.0f), new Vector3(0.6f, 0.02f, 0.6f), new Color(0x6B4A3A));
        Shapes.Shape(PrimitiveType.Cylinder, "Pen Cup", null, new Vector3(2.2f, 0.45f, 3.2f), new Vector3(0.55f, 0.45f, 0.55f), new Color(0x7FB2E5));
        Shapes.Shape(PrimitiveType.Cylinder, "Pen", null, new Vector3(2.1f, 1.0f, 3.2f), new Vector3(0.08f, 0.35f, 0.08f), new Color(0xF28DA8), euler: new Vector3(0f, 0f, 12f));
        Shapes.Shape(PrimitiveType.Cylinder, "Plant Pot", null, new Vector3(-1.6f, 0.4f, 5.0f), new Vector3(0.9f, 0.4f, 0.9f), new Color(0xF29E8E));
        Shapes.Shape(PrimitiveType.Sphere, "Plant", null, new Vector3(-1.6f, 1.3f, 5.0f), new Vector3(1.5f, 1.3f, 1.5f), new Color(0x8CCB8A));
    }

    /// <summary>
    /// The stapler stands behind the paper with its nose over the paper's top edge; its lever turns about a hinge at
    /// the back. The staple leaves just in front of the nose, where the camera still sees the aim. The aim marker lies on the paper under the head; the bar and count float over the back, facing the camera.
    /// </summary>
    private static StaplerManager BuildStapler(Camera camera)
    {
        // StaplerStart has Z 0.2 + 1.0 = 1.2, the spot line of a paper lying at OriginPos. The
        // parts run back from there along +Z, so sliding the root in X alone keeps it on that
        // line.
        var root = new GameObject("Stapler");
        root.Transform.Position = StaplerStart;
        var stapler = root.AddComponent<Stapler>();
        var t = root.Transform;
        Shapes.Box("Base", t, new Vector3(0f, 0.075f, 1.0f), new Vector3(0.5f, 0.15f, 1.4f), StaplerDark, 0.05f);
        Shapes.Box("Base Foot", t, new Vector3(0f, 0.16f, 1.45f), new Vector3(0.4f, 0.05f, 0.5f), Metal, 0.02f);

        // The arm, head, nose and other moving parts hang from this pivot, so turning it swings
        // them together while the base stays put. Their Z offsets are negative because the pivot
        // is at the back: the nose's centre comes to 1.55 - 1.38 = 0.17 from the root.
        var hinge = new GameObject("Lever", t);
        hinge.Transform.LocalPosition = new Vector3(0f, 0.22f, 1.55f);
        var lever = hinge.Transform;
        Shapes.Box("Arm", lever, new Vector3(0f, 0.13f, -0.66f), new Vector3(0.56f, 0.24f, 1.54f), StaplerColor, 0.1f);
        Shapes.Box("Magazine", lever, new Vector3(0f, -0.01f, -0.68f), new Vector3(0.4f, 0.06f, 1.36f), Metal, 0.02f);
        Shapes.Box("Head", lever, new Vector3(0f, 0.2f, -1.3f), new Vector3(0.6f, 0.16f, 0.32f), new Color(0xC94F47), 0.07f);
        Shapes.Box("Top Plate", lever, new Vector3(0f, 0.255f, -0.6f), new Vector3(0.3f, 0.02f, 1.0f), Metal, 0.01f);
        Shapes.Box("Nose", lever, new Vector3(0f, 0.0f, -1.38f), new Vector3(0.42f, 0.1f, 0.16f), StaplerDark, 0.03f);
        Shapes.Shape(PrimitiveType.Cylinder, "Hinge Pin", lever, Vector3.Zero, new Vector3(0.12f, 0.3f, 0.12f), Metal, euler: new Vector3(0f, 0f, 90f));

        // The staple point belongs to the root and not to the lever, so it does not swing with the
        // lever. Its Z of 0 is on the spot line, 0.09 in front of the nose's front face (0.17 less
        // half of 0.16).
        var reference = new GameObject("Staples Ref", t);
        reference.Transform.LocalPosition = new Vector3(0f, 0.35f, 0f);
        stapler._leverTransform = lever;
        stapler._staplesRefTransform = reference.Transform;
        BuildAmmo(stapler, camera);

        var manager = new GameObject("Stapler Manager").AddComponent<StaplerManager>();
        manager._stapler = stapler;
        manager._minX = MinX;
        manager._maxX = MaxX;
        // A layer mask has one bit for each layer, so layer 8 gives 256. PaperTemplate puts the
        // sheet that carries the collider on the same layer; keep both on PaperLayer, or the mask
        // no longer matches the papers.
        manager._paperLayerMask = 1 << PaperLayer;
        manager._leverUpAngle = new Vector3(-6f, 0f, 0f);
        manager._leverDownAngle = new Vector3(7f, 0f, 0f);
        manager._leverDownDuration = 0.12f;
        manager._leverIdleDuration = 0.08f;
        manager._leverUpDuration = 0.16f;
        manager._staplesAimRenderer = Aim();
        return manager;
    }

    /// <summary>A dark see-through disc on the paper under the head: where the staple will go.</summary>
    private static MeshRenderer Aim()
    {
        // The disc has no parent and gets no position here, so it does not follow the stapler by
        // itself; the manager receives its renderer. Without a collider it cannot be hit in place
        // of the paper below it.
        var aim = Primitive.Create(PrimitiveType.Cylinder, "Staples Aim", null, withCollider: false,
            material: Material.TransparentColor(new Color(0x3A4160, 0.55f), "Staples Aim"));
        aim.Transform.LocalScale = new Vector3(0.3f, 0.006f, 0.3f);
        return aim.GetComponent<MeshRenderer>();
    }

    private static void BuildAmmo(Stapler stapler, Camera camera)
    {
        // At a scale of 0.006 the 300 by 80 canvas measures 1.8 by 0.48 units, and as the
        // stapler's child it slides along with it. The bar's back spans -145 to 45 and the count's
        // back 52 to 144, so both fit within the canvas's 150 either side.
        var canvas = Canvas.CreateWorldCanvas("Ammo", new Vector2(300f, 80f), stapler.Transform);
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        canvas.WorldPixelsPerUnit = 1.5f;
        canvas.Transform.LocalPosition = new Vector3(0f, 1.25f, 1.2f);
        canvas.Transform.LocalScale = new Vector3(0.006f, 0.006f, 0.006f);
        var c = new Vector2(0.5f, 0.5f);
        ScreenKit.Panel("Back", canvas.Transform, c, new Vector2(-50f, 0f), new Vector2(190f, 48f), new Color(0x3A4160, 0.85f), 24f);
        var fill = ScreenKit.Panel("Fill", canvas.Transform, c, new Vector2(-50f, 0f), new Vector2(176f, 34f), Color.Green, 17f);
        // A filled image is cut off by FillAmount, from 0 for empty to 1 for full, so the bar can
        // shorten without its rect being resized.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 1f;
        ScreenKit.Panel("Count Back", canvas.Transform, c, new Vector2(98f, 0f), new Vector2(92f, 60f), new Color(0xFFFFFF, 0.9f), 18f);
        var text = ScreenKit.Label("Count", canvas.Transform, c, new Vector2(98f, 0f), new Vector2(90f, 60f), "", 42f, new Color(0x3A4160), true);

        var bar = canvas.GameObject.AddComponent<StaplerAmmoBar>();
        bar._lookAtTransform = camera.Transform;
        bar._barImage = fill;
        // The keys run from an empty bar to a full one: red at 0, amber at 0.5, green at 1.
        bar._barGradient = new Gradient((0f, new Color(0xE8544A)), (0.5f, new Color(0xF5B942)), (1f, new Color(0x5DBB5E)));
        var ammoText = canvas.GameObject.AddComponent<StaplerAmmoText>();
        ammoText._ammoText = text;
        stapler._ammoBar = bar;
        stapler._ammoText = ammoText;
    }

    /// <summary>A quick spray of sparks where a staple covered a spot; it removes itself when done.</summary>
    private static Template BurstTemplate() => new("Staple Burst", parent =>
    {
        var go = new GameObject("Staple Burst", parent);
        // Deactivated before the particle system is added, so the system does not run while its
        // settings are still being filled in.
        go.SetActive(false);
        go.Transform.EulerAngles = new Vector3(-90f, 0f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Loop = false;
        ps.Duration = 0.5f;
        ps.RateOverTime = 0f;
        // With a rate of zero, this burst of 26 at time 0 is the only source of particles. They
        // live at most 0.5 s, the same as Duration, so the whole effect is over in about half a
        // second.
        ps.Bursts.Add(new ParticleBurst(0f, 26));
        ps.StartLifetime = new FloatRange(0.3f, 0.5f);
        ps.StartSpeed = new FloatRange(2.5f, 5f);
        ps.StartSize = new FloatRange(0.12f, 0.22f);
        ps.GravityModifier = 0.8f;
        ps.Shape.Type = ParticleShapeType.Cone;
        ps.Shape.Angle = 60f;
        ps.Shape.Radius = 0.05f;
        ps.StartColor = new ColorRange(new Color(0xFFD36E), new Color(0xFFFFFF), new Color(0x8FE3A8));
        ps.SimulationSpace = ParticleSimulationSpace.World;
        // This relies on Loop being false: a looping system would not stop by itself, and its
        // object would stay in the scene.
        ps.StopAction = ParticleStopAction.Destroy;
        return go;
    });
}
