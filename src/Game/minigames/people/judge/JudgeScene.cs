using System.Numerics;
using Engine;
using Engine.Characters;
using Engine.UI;
using Minigames.People;
using Shell.People;
using Shell.Repositories;
using Shell.UIKit;

namespace Judge;

/// <summary>
/// The director's office seen from behind the director: two chairs face the desk, the colleagues come in by the
/// door, the phone on the desk holds the chat, and the balloons, answers, guilty question, arrows and the
/// Scold/Fire panel sit on the screen.
/// </summary>
public sealed partial class JudgeScene : SceneBuilder
{
    public const string SceneName = "Judge";

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var game = new GameObject("Judge Gameplay").AddComponent<JudgeGameplayManager>();
        var office = DirectorOffice.Build();
        FurnishOffice(office);
        game._hrdParentTransform = BuildDirectorSeat(office.Root);
        game._hrdFactory = BuildHRDFactory();
        game._personManager = BuildPersonManager();
        game._cameraManager = BuildCameraManager(office.Camera);
        game._scenarioList = JudgeScenarioContent.Build();

        game._chatManager = BuildPhone(office.DeskTop);

        var canvas = Canvas.CreateScreenCanvas("Judge Canvas", SortingOrders.SceneWords);
        game._dialogManager = BuildDialog(canvas.Transform, office.Camera);
        game._guiltyChooser = BuildGuiltyChooser(canvas.Transform, office.Camera);
        game._punisher = BuildPunisher(canvas.Transform);
    }

    private static HRDFactory BuildHRDFactory()
    {
        var factory = new GameObject("HRD Factory").AddComponent<HRDFactory>();
        factory._cosmeticRepo = GameRepos.Cosmetic;
        factory._personSkinRepo = GameRepos.PersonSkin;
        return factory;
    }

    private static JudgePersonManager BuildPersonManager()
    {
        var manager = new GameObject("Colleagues").AddComponent<JudgePersonManager>();
        manager._personPrefabs = PersonTemplates.AllColleagues();
        manager._personNameRepo = GameRepos.PersonName;
        manager._personAnimator = CharacterAnimations.CreateStandardController();
        manager._person1SpawnPos = Person1Spawn;
        manager._person1SpawnRot = new Vector3(0f, 180f, 0f);
        manager._person1OriginPos = Person1Seat;
        manager._person2SpawnPos = Person2Spawn;
        manager._person2SpawnRot = new Vector3(0f, 180f, 0f);
        manager._person2OriginPos = Person2Seat;
        return manager;
    }

    private static JudgeCameraManager BuildCameraManager(Camera camera)
    {
        var manager = camera.GameObject.AddComponent<JudgeCameraManager>();
        manager._camera = camera;
        manager._dialogTransformRef = Pose("Dialog Camera Pose", DialogCameraPosition, DialogCameraEuler);
        manager._chatTransformRef = Pose("Chat Camera Pose", ChatCameraPosition, ChatCameraEuler);
        manager._person1CamRot = DialogCameraEuler + new Vector3(0f, YawTo(Person1Seat), 0f);
        manager._person2CamRot = DialogCameraEuler + new Vector3(0f, YawTo(Person2Seat), 0f);
        manager._setupDuration = 1f;
        manager._personFocusDuration = 0.45f;
        // The scene opens on the argument's view; the game moves it over the phone when the chat is played.
        camera.Transform.Position = DialogCameraPosition;
        camera.Transform.EulerAngles = DialogCameraEuler;
        return manager;
    }

    private static Transform Pose(string name, Vector3 position, Vector3 euler)
    {
        var t = new GameObject(name).Transform;
        t.Position = position;
        t.EulerAngles = euler;
        return t;
    }

    /// <summary>The yaw from the dialog camera to a seated colleague, part way, so both stay in the picture.</summary>
    private static float YawTo(Vector3 seat)
    {
        var d = seat - DialogCameraPosition;
        return System.MathF.Atan2(d.X, d.Z) * 180f / System.MathF.PI * 0.25f;
    }
}
