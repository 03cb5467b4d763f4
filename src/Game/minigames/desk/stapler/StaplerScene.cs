using System.Numerics;
using Engine;
using Engine.UI;
using Services.Localisation;
using Shell.FloatingText;
using Shell.UIKit;
using Shell.Widgets;

namespace Minigames.Desk.Stapler;

/// <summary>
/// The stapler minigame's desk seen from above the chair: the paper being stapled in the middle, the stapler behind
/// it sliding along its top edge, the stack of new papers at the front left and the done pile at the front right.
/// The desk is built a tenth of a metre to the unit, so a paper is two units wide.
/// </summary>
public sealed partial class StaplerScene : SceneBuilder
{
    public const string SceneName = "Stapler";
    public const int PaperLayer = 8;
    public const int PaperCount = 4;

    // Tuning the controller and the paper manager take from the scene.
    public const float HintNearDistance = 0.2f;
    // The slide reaches a little past the paper's sides: a staple there misses the paper.
    public const float MinX = -1.2f;
    public const float MaxX = 1.2f;
    public const float PutDropSpeed = 4f;
    public const float FloatDuration = 0.8f;

    internal static readonly Vector3 CameraPos = new(0f, 5.3f, -3.1f);
    internal static readonly Vector3 CameraEuler = new(53f, 0f, 0f);
    internal static readonly Vector3 OriginPos = new(0f, 0f, 0.2f);
    internal static readonly Vector3 SpawnPos = new(-2.25f, 0.02f, -0.5f);
    internal static readonly Vector3 PutBasePos = new(2.25f, 0.08f, -0.5f);
    internal static readonly Vector3 PutPerDocument = new(-0.04f, 0.025f, 0.05f);
    /// <summary>Where on a paper its spots lie, from the paper's centre towards its top edge.</summary>
    internal const float SpotLineZ = 1.0f;
    internal static readonly Vector3 StaplerStart = new(0f, 0f, OriginPos.Z + SpotLineZ);

    internal static readonly L10NString[] PaperTitles =
    {
        new("Stapler.Title.Report", "Report"),
        new("Stapler.Title.Invoice", "Invoice"),
        new("Stapler.Title.Memo", "Memo"),
        new("Stapler.Title.Contract", "Contract"),
        new("Stapler.Title.Minutes", "Minutes"),
        new("Stapler.Title.Payroll", "Payroll"),
    };

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var game = new GameObject("Stapler Gameplay").AddComponent<StaplerGameplayManager>();
        var camera = DeskSceneRig.MainCamera(CameraPos, CameraEuler, new Color(0.66f, 0.64f, 0.7f), new Color(0xEADCF2));
        DeskSceneRig.Sun(new Vector3(60f, -30f, 0f), 0.6f);
        BuildDesk();

        game._paperManager = BuildPapers();
        game._staplerManager = BuildStapler(camera);
        game._paperTitles = PaperTitles;
        game._paperCount = PaperCount;
        game._stapleParticlePrefab = BurstTemplate();
        game._missFloatHeight = 0f;

        var drag = new GameObject("Drag Emitter").AddComponent<DragEmitter>();
        drag._inputCamera = camera;
        // At the paper's depth a drag moves the stapler as far as the finger moves over the desk.
        drag._zCameraDistance = Vector3.Distance(CameraPos, OriginPos);
        drag._dragDistanceThreshold = 0.01f;
        game._dragEmitter = drag;

        var world = new GameObject("World Floating Texts").AddComponent<WorldFloatingTextManager>();
        world._prefab = MinusTemplate;
        game._worldFloatingTextManager = world;

        game._floatingTextManager = DeskSceneRig.PraiseWords();
        game._floatOriginPos = new Vector2(0f, -640f);
        game._floatTargetPos = new Vector2(0f, -420f);
        game._floatDuration = FloatDuration;
        game._floatFadeDelay = 0.4f;
        var canvas = Canvas.CreateScreenCanvas("Stapler Tutorial", SortingOrders.SceneWords);
        // Nothing on this canvas takes taps, so it never hides the desk from the pointer.
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        game._tutorialManager = BuildTutorial(canvas);
    }

    /// <summary>The shared world text at twice its size, so a "-1" reads over a paper two units wide.</summary>
    private static readonly Template MinusTemplate = new("Staple Minus", parent =>
    {
        var go = WorldFloatingText.Build(parent, "Staple Minus");
        go.Transform.LocalScale *= 2f;
        return go;
    });
}
