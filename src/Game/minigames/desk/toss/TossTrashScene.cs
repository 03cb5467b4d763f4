using System.Numerics;
using Engine;
using Shell.FloatingText;
using Shell.Motion;
using ThrowPaper;

namespace Minigames.Desk.Toss;

/// <summary>
/// Toss the trash: the player sits behind a desk with a row of paper trash and throws it at a bin standing on
/// the floor a few steps away. The camera looks down the room along +Z, so screen right is +X.
/// </summary>
public sealed partial class TossTrashScene : SceneBuilder
{
    public const string SceneName = "TossTrash";

    // The values the controller leaves to the scene.
    public const int PaperCount = 5;
    public const string PaperTag = "Paper";
    public const string TargetTag = "Target";
    public const string OutsideTag = "Outside";
    // The aim surface lies on the layer that plain ray casts skip, so a press on a paper never lands on it.
    public const int AimAreaLayer = 2;

    internal const float DeskTopY = 0.75f;
    internal static readonly Vector3 DeskCenter = new(0f, DeskTopY, 0.35f);
    internal static readonly Vector3 BinPosition = new(0f, 0f, 2.6f);
    internal static readonly Vector3 CameraPosition = new(0f, 1.75f, -0.9f);
    internal static readonly Vector3 CameraEuler = new(28f, 0f, 0f);

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var gameObject = new GameObject("Toss Gameplay");
        var game = gameObject.AddComponent<ThrowPaperGameplayManager>();
        var camera = BuildCameraAndLight(game);
        BuildRoom();
        game._targetShakeTransform = BuildBin();

        game._paperCount = PaperCount;
        game._targetTag = TargetTag;
        game._outsideTag = OutsideTag;
        game._launchVibrateLayerMask = new LayerMask(1 << 0);
        game._throwStopMaxDuration = 5f;
        game._launcHeight = 1.5f;
        game._trajector = gameObject.AddComponent<Trajector>();

        var factory = gameObject.AddComponent<ThrowPaperFactory>();
        factory._objectLevelMaps = TrashKinds();
        game._paperFactory = factory;

        var scatter = gameObject.AddComponent<ScatterManager>();
        scatter._minPos = new Vector3(-0.4f, DeskTopY, 0.12f);
        scatter._maxPos = new Vector3(0.4f, DeskTopY, 0.5f);
        game._scatterManager = scatter;

        var drawer = gameObject.AddComponent<DotTrajectorDrawer>();
        drawer._resolution = 24;
        drawer._dotPrefab = DotTemplate();
        drawer._initialScale = 0.045f;
        drawer._scaleDownsize = 0.95f;
        drawer._endMarker = EndMarker();
        game._trajectorDrawer = drawer;

        var thrower = gameObject.AddComponent<ThrowManager>();
        thrower._camera = camera;
        thrower._objectTag = PaperTag;
        thrower._aimInitialZ = 3.0f;
        thrower._minAimPos = new Vector3(-1.6f, 0f, 1.2f);
        thrower._maxAimPos = new Vector3(1.6f, 2f, 6.5f);
        thrower._aimMoveAreaLayer = new LayerMask(1 << AimAreaLayer);
        thrower._moveMultiplier = 2.5f;
        game._throwManager = thrower;
        BuildAimArea();

        BuildFloatingText(game);
    }

    private static Camera BuildCameraAndLight(ThrowPaperGameplayManager game)
    {
        var camera = DeskSceneRig.MainCamera(CameraPosition, CameraEuler, new Color(0.62f, 0.60f, 0.66f), new Color(0xF6EDE4));
        game._camPosShaker = DeskSceneRig.AddShaker(camera, 0.06f, 12);
        DeskSceneRig.Sun(new Vector3(50f, 30f, 0f), 0.62f);
        return camera;
    }

    /// <summary>Hit and miss words rise above the bin.</summary>
    private static void BuildFloatingText(ThrowPaperGameplayManager game)
    {
        var manager = new GameObject("Floating Texts").AddComponent<WorldFloatingTextManager>();
        manager._prefab = WorldFloatingText.DefaultTemplate;
        manager._originPos = BinPosition + new Vector3(0f, 0.9f, 0f);
        manager._originEulerAngle = CameraEuler;
        manager._scale = 0.45f;
        manager._floatDistance = 0.5f;
        manager._floatDuration = 1f;
        game._floatingTextManager = manager;
    }
}
