/*
 * Assembles the meeting scene in code: Build creates the behaviours, wires them to one another
 * through their fields and hangs them on one MeetingGameplayManager. The camera comes early
 * because the colleagues and the person chooser are built with it and the answer tags are laid out
 * through its manager. Room, seats and characters come next, then the canvas with balloons,
 * buttons, praise and tutorial, and last the texts and timings.
 */
using System.Numerics;
using Engine;
using Engine.Characters;
using Engine.UI;
using Minigames.Desk;
using Services.Localisation;
using Shell.People;
using Shell.Repositories;
using Shell.UIKit;
using Shell.Widgets;

namespace Meeting;

/// <summary>
/// The meeting room: a long table with the player's director at its head, seen from behind the head seat down
/// the table; colleagues sit along both sides and at the far end. Both balloons, the approve/reject panel and the
/// tutorial hand sit on the screen.
/// </summary>
public sealed partial class MeetingScene : SceneBuilder
{
    public const string SceneName = "Meeting";

    /// <summary>
    /// The camera stands 1.3 units behind the head chair (z -0.6). Tilted 22 degrees down, its
    /// centre line drops the 1.65 units to the table top over about 4.1 units, meeting it near z
    /// 2.2, close to the farthest side chairs.
    /// </summary>
    internal static readonly Vector3 CameraPos = new(0f, 2.4f, -1.9f);
    internal static readonly Vector3 CameraEuler = new(22f, 0f, 0f);
    /// <summary>Depth of the drag plane: 0.3 world units there is about 30 of 540 pixels across.</summary>
    public const float DragDepth = 8f;
    /// <summary>Half the screen (about 2.6 units at the drag depth) turns the view about 13 degrees.</summary>
    public const float DragMultiplier = 5f;

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        // Made before everything else because BuildCameraAndLight stores the camera manager in it.
        var game = new GameObject("Meeting Gameplay").AddComponent<MeetingGameplayManager>();
        var camera = BuildCameraAndLight(game);
        BuildRoom();
        game._seatManager = BuildSeats();
        game._hrdManager = BuildHRDManager();
        game._personManager = BuildPersonManager(camera);
        var tagLayout = new GameObject("Answer Tag Layout").AddComponent<MeetingTagLayout>();
        // Both managers are read back from the game, so this must stay below the calls that set
        // them. With either one null, Arrange returns early, no tag is placed and PersonAt finds
        // nobody.
        tagLayout._cameraManager = game._cameraManager;
        tagLayout._personManager = game._personManager;
        game._tagLayout = tagLayout;
        game._meetingRepos = MeetingRepoContent.All();

        var chooser = new GameObject("Person Chooser").AddComponent<MeetingPersonChooser>();
        chooser._camera = camera;
        // The same layout instance that arranges the tags, since PersonAt answers from the
        // rectangles of its last arrangement.
        chooser._tagLayout = tagLayout;
        game._personChooser = chooser;
        game._dragEmitter = BuildDragEmitter();
        game._dragMultiplier = DragMultiplier;

        var canvas = Canvas.CreateScreenCanvas("Meeting Canvas", SortingOrders.SceneWords);
        game._hrdBalloon = BuildBalloon("Director Balloon", canvas.Transform, DirectorBalloonPos, DirectorBalloonColor, DirectorTailTip);
        game._personBalloon = BuildBalloon("Colleague Balloon", canvas.Transform, ColleagueBalloonPos, ColleagueBalloonColor, ColleagueTailTip);
        game._decider = BuildDecider(canvas.Transform);
        BuildPraise(game, canvas.Transform);
        game._tutorialManager = BuildTutorial(canvas.Transform);
        SetTexts(game);
    }

    /// <summary>
    /// Stores the camera manager in the game and returns the bare camera, which the colleague
    /// templates and the chooser need.
    /// </summary>
    private static Camera BuildCameraAndLight(MeetingGameplayManager game)
    {
        var camera = DeskSceneRig.MainCamera(CameraPos, CameraEuler, new Color(0.62f, 0.61f, 0.68f), new Color(0xEFE4EC));
        var shaker = DeskSceneRig.AddShaker(camera, 0.04f, 20);
        DeskSceneRig.Sun(new Vector3(55f, 25f, 0f), 0.62f);
        var manager = camera.GameObject.AddComponent<MeetingCameraManager>();
        manager._camera = camera;
        manager._positionShaker = shaker;
        // Matches DragMultiplier: half a screen is about 2.6 units, times 5 makes 13 degrees, so a
        // drag from the middle to the edge uses up the whole turn to one side.
        manager._rotateMinY = -13f;
        manager._rotateMaxY = 13f;
        // The resting pose repeats the constants the camera was placed with; if they differed, the
        // view would not return to where it began.
        manager._origPos = CameraPos;
        manager._origRot = CameraEuler;
        game._cameraManager = manager;
        return camera;
    }

    private static MeetingHRDManager BuildHRDManager()
    {
        var root = new GameObject("Director");
        var factory = root.AddComponent<HRDFactory>();
        factory._cosmeticRepo = GameRepos.Cosmetic;
        factory._personSkinRepo = GameRepos.PersonSkin;
        var manager = root.AddComponent<MeetingHRDManager>();
        manager._hrdFactory = factory;
        manager._hrdAnimatorController = CharacterAnimations.CreateStandardController();
        var look = new GameObject("Director Look Reference", root.Transform);
        // Set after parenting, as a world position. The director sits at z -0.48 (chair at -0.6
        // plus SitForward 0.12), so this point is 1.2 up and just 0.03 in front of that spot.
        look.Transform.Position = DirectorLookPoint;
        manager._lookRefTransform = look.Transform;
        return manager;
    }

    /// <summary>
    /// Needs the finished camera, because the arrow and select-hint templates are both made from
    /// its transform.
    /// </summary>
    private static MeetingPersonManager BuildPersonManager(Camera camera)
    {
        var manager = new GameObject("Colleagues").AddComponent<MeetingPersonManager>();
        manager._personPrefabs = PersonTemplates.AllColleagues();
        manager._personNameRepo = GameRepos.PersonName;
        manager._animatorController = CharacterAnimations.CreateStandardController();
        manager._arrowPrefab = ArrowTemplate(camera.Transform);
        manager._arrowLocalOffset = ArrowOffset;
        manager._selectHintPrefab = SelectHintTemplate(camera.Transform);
        manager._selectHintLocalOffset = HintOffset;
        return manager;
    }

    /// <summary>Drags are read through an upright camera that renders nothing, so a move right is a rise in world x whichever way the view turns.</summary>
    private static DragEmitter BuildDragEmitter()
    {
        var input = new GameObject("Drag Input Camera").AddComponent<Camera>();
        // The drag scale rests on this angle: at depth 8 the view is 2 * 8 * tan(30°), about 9.2
        // units high, and 5.2 wide on a 9:16 screen. Changing it, or DragDepth, changes how far a
        // drag turns the view.
        input.FieldOfView = 60f;
        input.NearClip = 0.05f;
        input.Enabled = false;
        var emitter = new GameObject("Drag Emitter").AddComponent<DragEmitter>();
        emitter._inputCamera = input;
        emitter._zCameraDistance = DragDepth;
        emitter._dragDistanceThreshold = 0.02f;
        // Starts switched off, so building the scene does not by itself let drags through.
        emitter._isEmit = false;
        return emitter;
    }

    private static void SetTexts(MeetingGameplayManager game)
    {
        game._approveTexts = new[]
        {
            new L10NString("Meeting.Approve.Text1", "Great idea, let's do it!"),
            new L10NString("Meeting.Approve.Text2", "Approved. Thank you!"),
            new L10NString("Meeting.Approve.Text3", "I like it. Make it happen."),
        };
        game._rejectTexts = new[]
        {
            new L10NString("Meeting.Reject.Text1", "Hmm, no. Anyone else?"),
            new L10NString("Meeting.Reject.Text2", "I don't think so. Other ideas?"),
            new L10NString("Meeting.Reject.Text3", "Not quite. Who else?"),
        };
        game._correctFloatingTexts = new[]
        {
            new L10NString("UI.FloatingText.Great", "Great!"),
            new L10NString("UI.FloatingText.Fantastic", "Fantastic!"),
            new L10NString("UI.FloatingText.Wonderful", "Wonderful!"),
        };
        game._wrongFloatingTexts = new[] { new L10NString("UI.FloatingText.UhOh", "Uh oh!") };
        // Two placeholders, approved good answers first and the total second; a translation has to
        // keep both.
        game._resultText = new L10NString("Meeting.Result", "{0}/{1} good answers approved");
        // The lower and upper ends of one range, so the minimum must not exceed the maximum.
        game._minRaiseDelay = 0.2f;
        game._maxRaiseDelay = 0.8f;
        game._personCamSetupDistance = 1.15f;
        game._personCamSetupDuration = 0.6f;
        game._origCamSetupDuration = 0.6f;
    }
}
