using System.Numerics;
using Engine;

namespace OfficeDays;

/// <summary>The first scene: a calm splash until the game's own boot chain takes this slot.</summary>
public sealed class BootScene : SceneBuilder
{
    public const string SceneName = "Boot";

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        RenderSettings.Reset();
        RenderSettings.AmbientColor = new Color(0.55f, 0.55f, 0.62f);

        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 2.2f, -7f);
        cameraObject.Transform.EulerAngles = new Vector3(12f, 0f, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.97f, 0.92f, 0.87f);
        camera.FieldOfView = 50f;

        var lightObject = new GameObject("Sun");
        lightObject.Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        lightObject.AddComponent<Light>().Intensity = 0.8f;

        Shape(PrimitiveType.Plane, "Floor", new Vector3(0f, 0f, 0f), new Vector3(3f, 1f, 3f), Vector3.Zero, new Color(0.93f, 0.86f, 0.80f));
        Shape(PrimitiveType.RoundedCube, "Desk", new Vector3(0f, 0.45f, 0f), new Vector3(2.4f, 0.9f, 1.2f), Vector3.Zero, new Color(0.62f, 0.78f, 0.93f));
        Shape(PrimitiveType.RoundedCube, "Screen", new Vector3(0f, 1.35f, 0.25f), new Vector3(1.1f, 0.7f, 0.1f), new Vector3(-6f, 0f, 0f), new Color(0.98f, 0.74f, 0.67f));
        Shape(PrimitiveType.Sphere, "Plant", new Vector3(-0.95f, 1.15f, -0.1f), new Vector3(0.45f, 0.45f, 0.45f), Vector3.Zero, new Color(0.66f, 0.86f, 0.66f));
        Shape(PrimitiveType.Cylinder, "Mug", new Vector3(0.85f, 1.02f, -0.2f), new Vector3(0.18f, 0.12f, 0.18f), Vector3.Zero, new Color(1f, 0.88f, 0.55f));
    }

    private static void Shape(PrimitiveType type, string name, Vector3 position, Vector3 scale, Vector3 euler, Color color)
    {
        var go = Primitive.Create(type, name, withCollider: false, material: Material.Lit(color, name));
        go.Transform.Position = position;
        go.Transform.LocalScale = scale;
        go.Transform.EulerAngles = euler;
    }
}
