using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Animation;
using Shell.People;
using Shell.Repositories;

namespace Minigames.Desk.PaperPlane;

/// <summary>
/// The paper-plane office: an aisle between two rows of desks, two on each side with the employees' backs to the
/// aisle, the plane in the player's hand at the near end, and the aim over it all. Walls, floor and ceiling are
/// solid, so every flight ends on something.
/// </summary>
public sealed partial class PaperPlaneScene : SceneBuilder
{
    public const string SceneName = "PaperPlane";
    public const int PoolSize = 6;

    /// <summary>The far row is about two seconds of flight from the throw.</summary>
    public const float Speed = 1.7f;
    /// <summary>Half a 540-pixel-wide screen of drag turns the plane a right angle.</summary>
    public const float RotationMultiplier = 90f / 270f;

    // High and back by the near wall, looking down the aisle: both rows, the near seats' heads and the crosshair on
    // them stay well inside a 540-wide screen, and the plane's way runs up the middle. The flight keeps this offset.
    internal static readonly Vector3 LaunchCameraPos = new(0f, 2.25f, -3.1f);
    internal static readonly Vector3 LaunchCameraRot = new(24f, 0f, 0f);
    internal static readonly Vector3 HandPlanePos = new(0.12f, 1.3f, -1.95f);
    internal static readonly Vector3 HandPlaneRot = new(-18f, -8f, 0f);
    internal static readonly Vector3 ThrowPlanePos = new(0f, 1.02f, -1.25f);
    internal static readonly Vector3 ThrowPlaneRot = Vector3.Zero;

    internal const float LaunchFieldOfView = 70f;
    internal const float FarRowZ = 2.15f;

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var game = new GameObject("Paper Plane Gameplay").AddComponent<PaperPlaneGameplayScript>();
        game.speed = Speed;
        game.rotationMultiplier = RotationMultiplier;
        game.targetCameraPos = LaunchCameraPos;
        game.targetCameraRot = LaunchCameraRot;
        game.targetPlanePos = ThrowPlanePos;
        game.targetPlaneRot = ThrowPlaneRot;

        var camera = BuildCameraAndLight(game);
        var room = new GameObject("Office").Transform;
        game.roomBounds = BuildRoom(room);
        BuildDesks(room);
        BuildSeatColliders(game, room);
        BuildWrongTargetViews(game);

        var origin = new GameObject("Head Turn Origin", room);
        origin.Transform.Position = new Vector3(0f, 1.3f, -1.6f);
        game.originTransform = origin.Transform;

        var manager = new GameObject("Employees").AddComponent<PaperPlanePersonManager>();
        manager.gameplayScript = game;
        manager._personNameRepo = GameRepos.PersonName;
        manager.persons = BuildPool(room);
        manager.sleepingParticlePrefab = SleepEffect;
        game.personManager = manager;

        // The room, its furniture and the employees draw as merged groups.
        room.GameObject.AddComponent<MeshGroup>();
        BuildPlane(game);
        BuildMarkers(game, manager, room);
        BuildUi(game, camera);
    }

    private static Camera BuildCameraAndLight(PaperPlaneGameplayScript game)
    {
        var camera = DeskSceneRig.MainCamera(LaunchCameraPos, LaunchCameraRot, new Color(0.62f, 0.61f, 0.68f), new Color(0xF3E7DD));
        // A wide lens keeps both rows, near seats included, in the launch view.
        camera.FieldOfView = LaunchFieldOfView;
        game.mainCamera = camera.Transform;
        game.positionShaker = DeskSceneRig.AddShaker(camera, 0.04f, 20);
        DeskSceneRig.Sun(new Vector3(55f, -30f, 0f), 0.6f);
        return camera;
    }

    /// <summary>Inactive employees waiting off stage; the game seats four of them.</summary>
    private static List<PaperPlanePerson> BuildPool(Transform room) =>
        DeskColleagues.Pool<PaperPlanePerson>(room, PoolSize, new Vector3(0f, 0f, 8f), 0f);

    /// <summary>
    /// Where the camera looks at a colleague hit by mistake: from behind their shoulder on the wall side, where the
    /// face turns as they look round at the thrower.
    /// </summary>
    private static void BuildWrongTargetViews(PaperPlaneGameplayScript game)
    {
        var seats = PaperPlanePersonManager.SeatPositions;
        game.wrongTargetCameraPos = new Vector3[seats.Length];
        game.wrongTargetCameraRot = new Vector3[seats.Length];
        for (int i = 0; i < seats.Length; i++)
        {
            float side = seats[i].X < 0f ? -1f : 1f;
            game.wrongTargetCameraPos[i] = new Vector3(seats[i].X + side * 0.85f, 1.55f, seats[i].Z - 1.3f);
            game.wrongTargetCameraRot[i] = new Vector3(14f, -side * 33f, 0f);
        }
    }
}
