using System.Numerics;
using Engine;
using Shell.Popups;
using Shell.Result;

namespace Shell.Hud;

/// <summary>
/// "HudPreview", a developer scene: the HUD over a plain office backdrop, walking through its screens one
/// after another (result, outfit offer, new task, promotion, settings, developer menu) so each can be looked
/// at and captured on its own.
/// </summary>
public sealed class HudPreviewScene : SceneBuilder
{
    public const string SceneName = "HudPreview";

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        RenderSettings.Reset();
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 2f, -6f);
        cameraObject.Transform.LookAt(new Vector3(0f, 1f, 0f));
        cameraObject.AddComponent<Camera>().BackgroundColor = new Color(0.80f, 0.86f, 0.95f);
        new GameObject("Sun").AddComponent<Light>().Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        var floor = Primitive.Create(PrimitiveType.Plane, "Floor", withCollider: false, material: Material.Lit(new Color(0.84f, 0.80f, 0.92f)));
        floor.Transform.LocalScale = new Vector3(3f, 1f, 3f);

        var hud = GameViewManagerTemplate.Build(null).GetComponent<GameViewManager>();
        hud.GameObject.AddComponent<HudPreviewDirector>()._hud = hud;
    }
}
