using System.Numerics;
using Engine;
using Engine.Characters;
using Minigames.People;
using Shell.People;
using Shell.Repositories;

/// <summary>
/// The director's office seen from behind the desk: a manager stands across it facing the player and asks for
/// someone; the player's phone rises in front of the camera with the candidates' cards, the manager's balloon and
/// name plate stay above it, and the praise words rise over both.
/// </summary>
public sealed partial class HeadhunterScene : SceneBuilder
{
    public const string SceneName = "Headhunter";

    /// <summary>Across the desk and a little to the left, so the balloon fits beside the head above the phone.</summary>
    internal static readonly Vector3 ManagerPos = new(-0.32f, 0f, 2.5f);
    /// <summary>A little less downward than the office's own pose, so the day header above leaves the manager's head clear.</summary>
    internal static readonly Vector3 CameraEuler = new(13f, 0f, 0f);

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var game = new GameObject("Headhunter Gameplay").AddComponent<HeadhunterScript>();
        var office = DirectorOffice.Build();
        office.Camera.Transform.EulerAngles = CameraEuler;
        // The manager stands; the visitor's chair would only hide him.
        office.Root.Find("Visitor Chair")?.GameObject.SetActive(false);
        game.camPosShaker = office.Shaker;
        game.headhunterRepo = HeadhunterRepoContent.Create();
        game.personNameRepo = GameRepos.PersonName;
        game.personManager = BuildPersonManager(game);
        game.personPos = ManagerPos;
        game.personRot = new Vector3(0f, DirectorOffice.YawToCamera(ManagerPos + new Vector3(0f, 1.5f, 0f)), 0f);
        game.personCount = 5;
        game.wrongChance = 40f;
        game.wrongJobIrrelevantChance = 50f;
        game.correctJobIrrelevantChance = 30f;
        game.tutorialPrefKey = HeadhunterScript.DefaultTutorialPrefKey;

        BuildPhone(game);
        BuildScreen(game);
    }

    private static HeadhunterPersonManager BuildPersonManager(HeadhunterScript game)
    {
        var manager = new GameObject("People").AddComponent<HeadhunterPersonManager>();
        manager._personPrefabs = PersonTemplates.AllColleagues();
        manager._personNameRepo = GameRepos.PersonName;
        manager.controller = CharacterAnimations.CreateStandardController();
        manager.gameplayScript = game;
        return manager;
    }
}
