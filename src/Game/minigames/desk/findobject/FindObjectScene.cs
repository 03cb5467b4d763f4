/*
 * Assembles the scene for the game: one FindObjectScript is created first, then the build steps
 * fill its fields with numbers, positions and scene references. The camera comes before
 * BuildObjects, which takes it as an argument. BuildVisitors must run before BuildUi, because the
 * UI stores the request balloon on the personManager created there.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Shell.People;
using Shell.Repositories;

namespace Minigames.Desk.FindObject;

/// <summary>
/// Find the object's desk, seen from the chair: visitors come in through the back and stand across the desk; to
/// the left the rack slides onto the desk with the objects, beside the hand-over area.
/// </summary>
public sealed partial class FindObjectScene : SceneBuilder
{
    public const string SceneName = "FindObject";
    /// <summary>
    /// The script turns these numbers into raycast masks with 1 &lt;&lt; layer, so 13 gives 8192.
    /// They must stay distinct: a picked object moves to PickedLayer to keep it out of both the
    /// touch and the drag ray.
    /// </summary>
    public const int TouchLayer = 13;
    public const int DragLayer = 14;
    public const int PickedLayer = 15;
    public const float DeskHeight = 0.75f;

    internal static readonly Vector3 CameraPos = new(0f, 1.32f, -0.55f);
    internal static readonly Vector3 PersonView = new(5f, 0f, 0f);
    internal static readonly Vector3 ObjectView = new(44f, -36f, 0f);
    /// <summary>
    /// Open and closed differ only in x, a slide of 0.78. The rack and the objects' parent are both
    /// tweened to these same values, which keeps them together.
    /// </summary>
    internal static readonly Vector3 RackOpen = new(-0.52f, 0.96f, 0f);
    internal static readonly Vector3 RackClosed = new(-1.3f, 0.96f, 0f);
    internal static readonly Vector3 Stand = new(0f, 0f, 1.45f);
    /// <summary>
    /// Mirror image of Despawn in x, so visitors enter on one side and leave on the other.
    /// </summary>
    internal static readonly Vector3 Spawn = new(2.6f, 0f, 3.0f);
    internal static readonly Vector3 Despawn = new(-2.6f, 0f, 3.0f);
    internal static readonly Vector3 AreaCenter = new(-0.18f, DeskHeight, 0f);

    internal const float FieldOfView = 70f;

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var game = new GameObject("Find Object Gameplay").AddComponent<FindObjectScript>();
        game.personCount = 4;
        // A percentage, compared with a draw from 1 to 100: 25 makes the draws 1 to 25 ask for
        // something the rack lacks.
        game.invalidChance = 25f;
        game.cantFindCountTrigger = 2;
        game.touchLayer = TouchLayer;
        game.dragLayer = DragLayer;
        game.pickedObjectLayer = PickedLayer;
        game.cameraPersonViewRotation = PersonView;
        game.cameraObjectViewRotation = ObjectView;
        game.rackOpenPosition = RackOpen;
        game.rackClosedPosition = RackClosed;
        (game.minX, game.maxX, game.minY, game.maxY, game.minZ, game.maxZ) = (-0.08f, 0.08f, -0.16f, -0.12f, -0.14f, 0.14f);
        // Multiplies the last drag step on release: a step of 0.01 gives a force of 0.4.
        game.throwForceMultiplier = 40f;
        game._floatingTextFromPos = new Vector2(0f, 200f);
        game._floatingTextToPos = new Vector2(0f, 600f);

        var camera = DeskSceneRig.MainCamera(CameraPos, PersonView, new Color(0.63f, 0.61f, 0.68f), new Color(0xF6EDE4));
        // A wide lens: the rack and the hand-over area side by side fit the tall screen.
        camera.FieldOfView = FieldOfView;
        game.mainCamera = camera;
        game.camPosShaker = DeskSceneRig.AddShaker(camera, 0.02f, 20);
        DeskSceneRig.Sun(new Vector3(50f, -30f, 0f), 0.62f);

        var room = new GameObject("Office").Transform;
        BuildRoom(room);
        room.GameObject.AddComponent<MeshGroup>();
        BuildRack(game);
        BuildArea(game);
        BuildObjects(game, camera);
        BuildVisitors(game);
        BuildUi(game);
    }

    private static void BuildVisitors(FindObjectScript game)
    {
        var manager = new GameObject("Visitors").AddComponent<FindObjectPersonScript>();
        manager._personPrefabs = PersonTemplates.AllColleagues();
        manager._personNameRepo = GameRepos.PersonName;
        manager.spawnPosition = Spawn;
        manager.despawnPosition = Despawn;
        manager.standPosition = Stand;
        game.personManager = manager;
        // Starts without a parent; DoNextPerson attaches it to the hand of each visitor in turn.
        game.receiveTarget = new GameObject("Receive Target").Transform;
    }
}
