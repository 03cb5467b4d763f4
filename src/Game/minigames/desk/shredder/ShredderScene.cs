using System.Numerics;
using Engine;

namespace Minigames.Desk.Shredder;

/// <summary>
/// The shredder desk: a shredder with a see-through bin stands at the back of the desk, the papers lie in front
/// of it, and the camera looks on from where the player sits, framed for a phone held upright.
/// </summary>
public sealed partial class ShredderScene : SceneBuilder
{
    public const string SceneName = "Shredder";

    public const int PaperCount = 3;
    /// <summary>Strips made at build: a full row of every paper, ten rows deep (a longer drag makes the rest).</summary>
    public const int StripPoolSize = PaperCount * 11 * 10;
    /// <summary>About six rows of strips per paper: enough to feel the paper go, few enough to keep the pile cheap.</summary>
    public const float ShredDistance = 0.04f;

    internal const string PaperLayerName = "ShredderPaper";
    internal const string DragLayerName = "ShredderDrag";
    internal const string StripLayerName = "ShredderStrip";

    // The shredder stands centred on x = 0 with its slot across the top; the head is tall enough to hide a whole
    // sheet pushed into it, and the strips fall from the cutters inside it.
    internal const float DeskHeight = 0.75f;
    internal const float SlotHeight = 1.45f;
    internal const float HeadBottom = 1.12f;
    internal const float ShredderZ = -0.088f;
    internal const float DragSurfaceZ = -0.42f;
    internal static readonly Vector2 SheetSize = new(0.22f, 0.3f);

    internal static readonly Vector3 CameraPosition = new(0f, 1.62f, -1.45f);
    internal static readonly Vector3 CameraEuler = new(19f, 0f, 0f);

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        int paperLayer = LayerMask.Define(PaperLayerName);
        int dragLayer = LayerMask.Define(DragLayerName);
        int stripLayer = LayerMask.Define(StripLayerName);
        // Strips pile on the bin, not on each other: a full bin of touching strips would cost more than a frame allows.
        Physics.IgnoreLayerCollision(stripLayer, stripLayer);
        // They are born at the cutters, where the sheet in the slot still stands; it must not knock them about.
        Physics.IgnoreLayerCollision(stripLayer, paperLayer);

        var game = new GameObject("Shredder Gameplay").AddComponent<ShredderGameplayScript>();
        var camera = BuildCameraAndLight();
        BuildRoom();
        BuildShredder(game);
        BuildDragSurface(dragLayer);

        game.paperLayer = 1 << paperLayer;
        game.raycastLayer = 1 << dragLayer;
        game.paperTypes = PaperTemplates(paperLayer);
        game.paperShredObj = StripTemplate(stripLayer);
        game.stripPool = new ShredStripPool(game.paperShredObj, StripPoolSize);
        game.paperCount = PaperCount;
        game.shredDistance = ShredDistance;

        BuildScreenUi(game, camera);
    }

    private static Camera BuildCameraAndLight()
    {
        RenderSettings.Reset();
        RenderSettings.AmbientColor = new Color(0.62f, 0.60f, 0.66f);

        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = CameraPosition;
        cameraObject.Transform.EulerAngles = CameraEuler;
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0xF6EDE4);
        camera.FieldOfView = 60f;
        camera.NearClip = 0.05f;

        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        var light = sun.AddComponent<Light>();
        light.Intensity = 0.62f;
        light.Color = new Color(1f, 0.96f, 0.9f);
        return camera;
    }
}
