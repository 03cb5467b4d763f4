using System.Numerics;
using Engine;
using Engine.UI;
using Shell.FloatingText;
using Shell.Motion;
using Shell.Widgets;
using Shell.UIKit;

namespace Minigames.Desk.Stamp;

/// <summary>
/// The stamp minigame's desk, seen from above the chair: the pile waits off to the left, the page being
/// stamped slides into the middle and leaves to the right and the three stamps in a row in front, each with its name tag.
/// </summary>
public sealed partial class StampScene : SceneBuilder
{
    public const string SceneName = "Stamp";
    public const int PaperLayer = 8;

    // Tuning the controller leaves to the scene.
    public const float MatchDistanceThreshold = 0.08f;
    public const float MinMatchSuccessPct = 0.5f;
    public const float DeskHeight = 0.75f;

    internal static readonly Vector3 CameraPos = new(-0.62f, 1.58f, 0f);
    internal static readonly Vector3 CameraEuler = new(52f, 90f, 0f);
    internal static readonly Vector3 PilePos = new(0.12f, DeskHeight + 0.004f, 0.75f);
    internal static readonly Vector3 StampingPos = new(0.12f, DeskHeight + 0.002f, 0f);
    internal static readonly Vector3 HidePos = new(0.12f, DeskHeight + 0.002f, -0.75f);
    internal static readonly Vector3 RaisedStampPos = new(0.02f, DeskHeight + 0.17f, 0f);
    internal static readonly Vector2 DragMin = new(-0.04f, -0.13f);
    internal static readonly Vector2 DragMax = new(0.28f, 0.13f);
    internal const float StampRowX = -0.2f;
    internal const float StampSpacing = 0.13f;

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var game = new GameObject("Stamp Gameplay").AddComponent<StampGameplayManager>();
        var camera = BuildCameraAndLight(game);
        BuildDesk();

        var documents = new GameObject("Documents").AddComponent<StampDocumentManager>();
        documents._documentPrefabs = DocumentTemplates();
        documents._instantiatePos = PilePos;
        documents._stampPos = StampingPos;
        documents._hidePos = HidePos;
        game._documentManager = documents;

        game._stampObjects = new[]
        {
            BuildStamp(StampType.Approve, StampSpacing),
            BuildStamp(StampType.Reject, 0f),
            BuildStamp(StampType.Confidential, -StampSpacing),
        };

        var clicker = new GameObject("Stamp Clicker").AddComponent<StampClicker>();
        clicker._camera = camera;
        game._stampClicker = clicker;

        var raycaster = new GameObject("Paper Raycaster").AddComponent<StampPaperRaycaster>();
        raycaster._paperLayerMask = 1 << PaperLayer;
        game._stampPaperRaycaster = raycaster;

        BuildDragEmitters(game);
        game._matchDistanceThreshold = MatchDistanceThreshold;
        game._minMatchSuccessPct = MinMatchSuccessPct;

        var canvas = Canvas.CreateScreenCanvas("Stamp Canvas", SortingOrders.SceneWords);
        // Nothing on this canvas takes taps, so it never hides the desk from the pointer.
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        BuildPraise(game, canvas);
        game._tutorialManager = BuildTutorial(canvas, camera);
    }

    private static Camera BuildCameraAndLight(StampGameplayManager game)
    {
        var camera = DeskSceneRig.MainCamera(CameraPos, CameraEuler, new Color(0.64f, 0.62f, 0.68f), new Color(0xF6EDE4));
        game._camPosShaker = DeskSceneRig.AddShaker(camera, 0.025f, 20);
        DeskSceneRig.Sun(new Vector3(58f, 40f, 0f), 0.6f);
        return camera;
    }

    /// <summary>
    /// Both drag emitters read the pointer through an upright camera that renders nothing: there a move up the
    /// screen is a rise in world y and a move right a rise in world x, which the controller turns into desk moves.
    /// </summary>
    private static void BuildDragEmitters(StampGameplayManager game)
    {
        var inputObject = new GameObject("Drag Input Camera");
        var input = inputObject.AddComponent<Camera>();
        input.FieldOfView = 60f;
        input.NearClip = 0.05f;
        input.Enabled = false;

        game._selectDragEmitter = Emitter("Select Drag Emitter", input, 0.012f);
        game._dragEmitter = Emitter("Drag Emitter", input, 0.002f);
    }

    private static DragEmitter Emitter(string name, Camera input, float threshold)
    {
        var emitter = new GameObject(name).AddComponent<DragEmitter>();
        emitter._inputCamera = input;
        emitter._zCameraDistance = 1f;
        emitter._dragDistanceThreshold = threshold;
        emitter._isEmit = false;
        return emitter;
    }

    private static void BuildPraise(StampGameplayManager game, Canvas canvas)
    {
        var manager = UIFloatingTextManager.Create(canvas.Transform, "Stamp Praise");
        game._floatingTextManager = manager;
        game._floatingTextFromPos = new Vector3(0f, 260f, 0f);
        game._floatingTextToPos = new Vector3(0f, 520f, 0f);
    }

    private static StampTutorialManager BuildTutorial(Canvas canvas, Camera camera)
    {
        var tutorial = canvas.GameObject.AddComponent<StampTutorialManager>();
        tutorial._mainCamera = camera;
        tutorial._canvasRectTransform = canvas.GameObject.RectTransform;
        tutorial._cursorOffset = new Vector2(0f, 150f);

        var cursor = Hand("Select Cursor", canvas.Transform);
        tutorial._cursorRectTransform = cursor;

        var drag = Hand("Drag Hand", canvas.Transform);
        var hand = drag.GameObject.AddComponent<InfinityCursor>();
        hand._cursorRectTransform = drag;
        hand._duration = 1.2f;
        hand._pathLocalPositions = new() { new Vector3(0f, -330f, 0f), new Vector3(0f, 60f, 0f), new Vector3(0f, 60f, 0f) };
        tutorial._infinityCursor = hand;
        tutorial.HideAll();
        return tutorial;
    }

    private static RectTransform Hand(string name, Transform parent) => PointingHand.Build(name, parent, new Vector2(0f, 60f));
}
