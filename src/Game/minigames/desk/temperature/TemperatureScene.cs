using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Animation;
using Shell.Motion;
using Shell.People;
using Shell.Repositories;
using static Engine.Shapes;

namespace Minigames.Desk.Temperature;

/// <summary>
/// The temperature minigame's office: four desks in two rows seen from above, a balloon over each desk place, and
/// the thermostat in the foreground, tilted to face the camera so its pointer turns in plain view.
/// </summary>
public sealed partial class TemperatureScene : SceneBuilder
{
    public const string SceneName = "Temperature";

    // The tuning the controller leaves to the scene. The comfort ranges are at least twice the margin wide, so the
    // target always sits inside every range with its full margin; the start distance leaves room on the scale.
    public const float MinTemperature = 16f;
    public const float MaxTemperature = 30f;
    public const float MinTolerance = 3f;
    public const float MaxTolerance = 5f;
    public const float OverlapTolerance = 1f;
    public const float MinStartDistance = 4f;
    /// <summary>Dial degrees per screen pixel: the full 210° sweep takes a drag of about 420 px.</summary>
    public const float RotationMultiplier = 0.5f;

    private const int CandidateCount = 6;

    internal static readonly Vector3 CameraPosition = new(0f, 4.6f, -2.9f);
    internal static readonly Vector3 CameraEuler = new(44f, 0f, 0f);

    /// <summary>Where the employees sit, facing the camera: two desks in the back row, two in the front.</summary>
    internal static readonly Vector3[] DeskPlaces =
    {
        new(-0.85f, 0f, 2.8f), new(0.85f, 0f, 2.8f), new(-0.85f, 0f, 1.05f), new(0.85f, 0f, 1.05f),
    };

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var game = new GameObject("Temperature Gameplay").AddComponent<TemperatureGameplayScript>();
        game.rotationMultiplier = RotationMultiplier;
        game.minTemperature = MinTemperature;
        game.maxTemperature = MaxTemperature;
        game.minTolerance = MinTolerance;
        game.maxTolerance = MaxTolerance;
        game.overlapTolerance = OverlapTolerance;
        game.minStartDistance = MinStartDistance;

        var camera = BuildCameraAndLight();
        var shaker = camera.GameObject.AddComponent<PositionShaker>();
        shaker._targetTransform = camera.Transform;
        shaker._shakeStrength = 0.08f;
        shaker.SetPivotPos();
        game.camPosShaker = shaker;

        var room = new GameObject("Office").Transform;
        // The room and desks share one merged draw.
        room.GameObject.AddComponent<MeshGroup>();
        BuildRoom(room);
        game.originTransform = BuildDesks(room);

        var manager = new GameObject("Employees").AddComponent<TemperaturePersonManager>();
        manager.gameplayScript = game;
        manager._personNameRepo = GameRepos.PersonName;
        manager.persons = BuildCandidates(room);
        game.personManager = manager;

        game.rotatorTransform = BuildThermostat(camera);
        BuildBalloons(manager, camera);
        BuildUi(game);
    }

    private static Camera BuildCameraAndLight()
    {
        var camera = DeskSceneRig.MainCamera(CameraPosition, CameraEuler, new Color(0.62f, 0.61f, 0.68f), new Color(0xF2E6EF));
        DeskSceneRig.Sun(new Vector3(55f, -30f, 0f), 0.6f);
        return camera;
    }

    /// <summary>Inactive colleagues waiting in their desk chairs; the game seats four of them.</summary>
    private static List<TemperaturePerson> BuildCandidates(Transform room) =>
        DeskColleagues.Pool<TemperaturePerson>(room, CandidateCount, new Vector3(0f, 0f, 6f), 180f, TemperatureAnimations.Create);
}
