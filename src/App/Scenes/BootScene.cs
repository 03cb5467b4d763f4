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
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 1.6f, -6f);
        cameraObject.Transform.EulerAngles = new Vector3(8f, 0f, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.96f, 0.91f, 0.86f);
        camera.FieldOfView = 50f;
    }
}
