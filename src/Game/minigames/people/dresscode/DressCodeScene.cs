/*
 * Builds the dress code minigame in code and hands it over to ImpostorScript, which runs the play.
 * Build creates that component first, then fills its fields with the camera, the poses, the
 * repositories, the person manager and the HR factory. The constants tie the parts together: spawn
 * point, walk-in distance, marker spacing, camera scrolling and carpet all assume a line that
 * starts at x = 0 and runs to the right in steps of PersonDistance.
 */
using System.Numerics;
using Engine;
using Engine.Characters;
using Minigames.Desk;
using Shell.People;
using Shell.Repositories;
using static Engine.Shapes;

/// <summary>
/// The corridor line-up: the employees walk in from the left and face the camera in a row on the carpet,
/// the HR director stands at the front left, and the rule of the day, the alert, the balloon and the
/// kick and cancel buttons sit on the screen.
/// </summary>
public sealed partial class DressCodeScene : SceneBuilder
{
    public const string SceneName = "DressCode";
    public const int PersonLayer = 9;
    /// <summary>
    /// Must differ from PersonLayer: a press is raycast against this layer first, and a hit here
    /// stops it from counting as a tap on an employee.
    /// </summary>
    public const int ButtonColliderLayer = 10;
    public const float FloorY = 0.9f;
    public const float LineZ = 1.2f;
    public const float PersonDistance = 0.45f;

    internal static readonly Vector3 StartCameraPosition = new(0f, 1.72f, -1.5f);
    internal static readonly Vector3 StartCameraRotation = new(-2f, 0f, 0f);
    /// <summary>
    /// The pose for play: the camera turns here on the first press and comes back to it after each
    /// close-up, not to the start rotation.
    /// </summary>
    internal static readonly Vector3 TargetCameraRotation = new(8f, 0f, 0f);
    /// <summary>
    /// Its Z is also the depth employees step back to after standing forward.
    /// </summary>
    internal static readonly Vector3 SpawnPosition = new(-2f, FloorY, LineZ);

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var game = new GameObject("Dress Code Gameplay").AddComponent<ImpostorScript>();
        var camera = DeskSceneRig.MainCamera(StartCameraPosition, StartCameraRotation, new Color(0.66f, 0.64f, 0.7f), new Color(0xDCE6EE));
        game.mainCamera = camera;
        game.camPosShaker = DeskSceneRig.AddShaker(camera, 0.03f, 20);
        DeskSceneRig.Sun(new Vector3(50f, 150f, 0f), 0.65f);
        BuildCorridor();

        game.personCount = 7;
        game.personDistance = PersonDistance;
        game.initialSpawnPersonPosition = SpawnPosition;
        game.startCameraPosition = StartCameraPosition;
        game.startCameraRotation = StartCameraRotation;
        game.targetCameraRotation = TargetCameraRotation;
        // Scrolling moves the camera relative to this pair, so content resting at 0 leaves the
        // camera at x = 0, facing the first place in the line.
        game.startCameraX = StartCameraPosition.X;
        game.startScrollX = 0f;
        game.dressCodeRepo = DressCodeRepoContent.Create();
        game.personManager = BuildPersonManager();

        var factory = new GameObject("HRD Factory").AddComponent<HRDFactory>();
        factory._cosmeticRepo = GameRepos.Cosmetic;
        factory._personSkinRepo = GameRepos.PersonSkin;
        game._hrdFactory = factory;
        var stage = Group("HR Stand", null, Vector3.Zero);
        var hrdRef = Group("HR Spot", stage.Transform, new Vector3(-0.62f, FloorY, 0.7f), 160f).Transform;
        // Matches ImpostorPersonManager.PersonScale, the half size of the employees.
        hrdRef.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        game.hrdTransformRef = hrdRef;

        game.tutorialTapCanvasParent = Group("Tutorial Markers", null, Vector3.Zero).Transform;
        // Passed as a delegate because it needs the list of employees, which Build does not make.
        game.markerFactory = BuildMarkers;
        BuildUi(game);
    }

    private static ImpostorPersonManager BuildPersonManager()
    {
        var manager = new GameObject("Line Up").AddComponent<ImpostorPersonManager>();
        manager._personPrefabs = PersonTemplates.AllColleagues();
        manager._personNameRepo = GameRepos.PersonName;
        manager.personLayer = PersonLayer;
        manager.buttonColliderLayer = ButtonColliderLayer;
        // The walk-in adds this to X only: -2 + 2 = 0 puts the first employee under marker 0.
        manager.initialMoveDistance = -SpawnPosition.X;
        manager.despawnPosition = new Vector3(-2.4f, FloorY, 0.3f);
        return manager;
    }

    /// <summary>A bouncing arrow over each employee's place in the line, off until the guided game shows it.</summary>
    private static void BuildMarkers(Transform parent, System.Collections.Generic.IReadOnlyList<ImpostorPerson> people)
    {
        for (int i = 0; i < people.Count; i++)
        {
            // Uses the final places, not current positions: marker 3 stands at x = 1.35. The tap
            // box is 2 high at half scale, so 1.08 clears its top at 1.0.
            var marker = Group("Marker " + i, parent, new Vector3(PersonDistance * i, FloorY + 1.08f, LineZ)).Transform;
            Shape(PrimitiveType.Cube, "Arrow", marker, Vector3.Zero, new Vector3(0.07f, 0.07f, 0.02f), new Color(0xFF4D5E), new Vector3(0f, 0f, 45f), unlit: true);
            Shape(PrimitiveType.Cube, "Stem", marker, new Vector3(0f, 0.07f, 0f), new Vector3(0.035f, 0.09f, 0.02f), new Color(0xFF4D5E), unlit: true);
            // ShowGuide skips markers that are already active, so one left on here would not get
            // its pulse.
            marker.GameObject.SetActive(false);
            people[i].tutorialMarker = marker;
        }
    }

    private static void BuildCorridor()
    {
        Box("Floor", null, new Vector3(1.2f, FloorY - 0.05f, 0.6f), new Vector3(9f, 0.1f, 5f), new Color(0xC9B79C), 0f);
        // Centred on the line: seven employees span 0 to 6 * 0.45 = 2.7, with the middle at 1.35.
        // The 0.002 lift rests its underside on the floor's top.
        Box("Carpet", null, new Vector3(1.35f, FloorY + 0.002f, LineZ), new Vector3(4.2f, 0.004f, 0.42f), new Color(0xB5444C), 0f);
        Box("Back Wall", null, new Vector3(1.2f, FloorY + 1.2f, 2.1f), new Vector3(9f, 2.4f, 0.1f), new Color(0xEDE6DA), 0f);
        Box("Skirting", null, new Vector3(1.2f, FloorY + 0.05f, 2.04f), new Vector3(9f, 0.1f, 0.03f), new Color(0x8A7A66), 0f);
        for (int i = 0; i < 5; i++)
        {
            float x = -0.6f + i * 0.8f;
            Box("Frame " + i, null, new Vector3(x, FloorY + 1.25f, 2.04f), new Vector3(0.34f, 0.26f, 0.02f), new Color(0x7C8FA8), 0.01f);
        }
        Box("Sign", null, new Vector3(1.35f, FloorY + 1.75f, 2.04f), new Vector3(1.2f, 0.16f, 0.02f), new Color(0x2F4A6B), 0.02f);
    }
}
