/*
 * Builds the splash scene entirely in code. Build resets the shared render settings, places a
 * camera and a light, sets out five coloured primitives as a small office corner, then hands over
 * to BuildTitle for the screen canvas. Shape, Panel and Label each create and style one object;
 * Panel and Label also return it, so that the caller can nest children in it or move it
 * afterwards.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace OfficeDays;

/// <summary>The first scene: a calm splash until the game's own boot chain takes this slot.</summary>
public sealed class BootScene : SceneBuilder
{
    public const string SceneName = "Boot";

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        // Reset runs before the ambient colour is set, so that the colour survives it.
        RenderSettings.Reset();
        RenderSettings.AmbientColor = new Color(0.56f, 0.55f, 0.62f);

        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        // With the camera pitched 12 degrees down, the middle of the view meets z = 0 at about 2.2
        // - 7 * tan(12°) = 0.71, within the desk's height.
        cameraObject.Transform.Position = new Vector3(0f, 2.2f, -7f);
        cameraObject.Transform.EulerAngles = new Vector3(12f, 0f, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.97f, 0.92f, 0.87f);
        camera.FieldOfView = 50f;

        var lightObject = new GameObject("Sun");
        lightObject.Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        lightObject.AddComponent<Light>().Intensity = 0.68f;

        Shape(PrimitiveType.Plane, "Floor", new Vector3(0f, 0f, 0f), new Vector3(3f, 1f, 3f), Vector3.Zero, new Color(0.80f, 0.76f, 0.90f));
        // Positions are centres: a 0.9 high desk centred at 0.45 spans 0 to 0.9 and so stands on
        // the floor. Changing its height means moving what rests on it as well.
        Shape(PrimitiveType.RoundedCube, "Desk", new Vector3(0f, 0.45f, 0f), new Vector3(2.4f, 0.9f, 1.2f), Vector3.Zero, new Color(0.62f, 0.78f, 0.93f));
        Shape(PrimitiveType.RoundedCube, "Screen", new Vector3(0f, 1.35f, 0.25f), new Vector3(1.1f, 0.7f, 0.1f), new Vector3(-6f, 0f, 0f), new Color(0.98f, 0.74f, 0.67f));
        Shape(PrimitiveType.Sphere, "Plant", new Vector3(-0.95f, 1.15f, -0.1f), new Vector3(0.45f, 0.45f, 0.45f), Vector3.Zero, new Color(0.66f, 0.86f, 0.66f));
        Shape(PrimitiveType.Cylinder, "Mug", new Vector3(0.85f, 1.02f, -0.2f), new Vector3(0.18f, 0.12f, 0.18f), Vector3.Zero, new Color(1f, 0.88f, 0.55f));

        BuildTitle();
    }

    /// <summary>The title card, laid out against the 1080x1920 reference.</summary>
    private static void BuildTitle()
    {
        var canvas = Canvas.CreateScreenCanvas("Splash Canvas");
        // Anchored to the top centre, so a negative y moves it down the screen; 820 of the 1080
        // reference width leaves 130 on each side.
        var card = Panel("Title Card", canvas.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -330f), new Vector2(820f, 300f),
            new Color(1f, 1f, 1f, 0.92f), 60f);
        Panel("Accent", card, new Vector2(0.5f, 0f), new Vector2(0f, 56f), new Vector2(220f, 16f), new Color(0.98f, 0.70f, 0.62f), 8f);

        var title = Label("Title", card, "Office Days", 120f, new Color(0.30f, 0.33f, 0.45f), bold: true);
        // Must follow Label, which stretches the text over the whole card; the shift up leaves
        // room for the accent bar below.
        title.RectTransform.AnchoredPosition = new Vector2(0f, 24f);

        var footer = Panel("Footer", canvas.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(600f, 110f),
            new Color(0.42f, 0.58f, 0.84f, 0.95f), 55f);
        Label("Footer Text", footer, "Getting the office ready…", 44f, Color.White, bold: true);
    }

    private static Transform Panel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, float radius)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.RectTransform;
        // Both anchors share one point, so the size stays fixed instead of following the parent.
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        var image = go.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.RaycastTarget = false;
        return go.Transform;
    }

    private static Text Label(string name, Transform parent, string value, float size, Color color, bool bold)
    {
        var go = GameObject.CreateUI(name, parent);
        // Filling the parent lets the middle-centre alignment below centre the text in its panel.
        go.RectTransform.StretchToParent();
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Bold = bold;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = false;
        text.RaycastTarget = false;
        return text;
    }

    private static void Shape(PrimitiveType type, string name, Vector3 position, Vector3 scale, Vector3 euler, Color color)
    {
        var go = Primitive.Create(type, name, withCollider: false, material: Material.Lit(color, name));
        go.Transform.Position = position;
        go.Transform.LocalScale = scale;
        go.Transform.EulerAngles = euler;
    }
}
