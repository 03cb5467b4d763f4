using System.Numerics;
using Engine;
using Engine.UI;
using Minigames.Desk;
using Shell.People;
using Shell.Repositories;

namespace CardMake;

/// <summary>
/// The ID-card desk, seen from the HR chair: the new employee comes in by the door at the back, the keyboard and
/// monitor sit in front of the player, the card printer to the right, and the phone rises from below for the photo.
/// </summary>
public sealed partial class CardMakingScene : SceneBuilder
{
    public const string SceneName = "CardMaking";
    public const string KeyTag = "Target";
    public const int PhoneLayer = 9;
    public const float DeskHeight = 0.75f;

    // The start view looks along world X, so a drag across the screen is a move in world Y and Z.
    internal static readonly Vector3 StartCameraPos = new(-1.2f, 1.5f, 0f);
    internal static readonly Vector3 StartCameraEuler = new(8f, 90f, 0f);
    internal static readonly Vector3 TypingCameraPos = new(-0.62f, 1.52f, 0f);
    internal static readonly Vector3 TypingCameraEuler = new(39f, 90f, 0f);

    internal static readonly Vector3 SpawnPos = new(3.5f, 0f, -1.5f);
    internal static readonly Vector3 FrontDoorPos = new(2.9f, 0f, 0f);
    internal static readonly Vector3 FrontDeskPos = new(0.9f, 0f, 0f);
    internal static readonly Vector3 LeavePos = new(4.4f, 0f, 0f);

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var game = new GameObject("Card Making Gameplay").AddComponent<CardMakeGameplayManager>();
        var camera = BuildCameraAndLight(game);
        BuildRoom();
        BuildDesk();

        game._personManager = BuildPersonManager();
        game._keyboard = BuildKeyboard(camera);
        game._screen = BuildMonitor(camera);
        game._phone = BuildPhone(camera);
        game._cardManager = BuildCard(camera, game._personManager, game._phone.Camera.TargetTexture);

        var canvas = Canvas.CreateScreenCanvas("Card Making Canvas", 10);
        game._balloon = BuildBalloon(canvas, game._personManager);
        game._floatingTextManager = BuildFloatingWords(canvas);
    }

    private static Camera BuildCameraAndLight(CardMakeGameplayManager game)
    {
        var camera = DeskSceneRig.MainCamera(StartCameraPos, StartCameraEuler, new Color(0.64f, 0.62f, 0.68f), new Color(0xF6EDE4));
        game._mainCamera = camera;
        game._cameraShaker = DeskSceneRig.AddShaker(camera, 0.025f, 20);
        DeskSceneRig.Sun(new Vector3(50f, 60f, 0f), 0.6f);

        var typing = new GameObject("Typing Camera Ref");
        typing.Transform.Position = TypingCameraPos;
        typing.Transform.EulerAngles = TypingCameraEuler;
        game._typingCameraRef = typing.Transform;
        return camera;
    }

    private static CardMakePersonManager BuildPersonManager()
    {
        var manager = new GameObject("Person Manager").AddComponent<CardMakePersonManager>();
        manager._personPrefabs = PersonTemplates.AllColleagues();
        manager._personNameRepo = GameRepos.PersonName;
        manager._spawnPos = SpawnPos;
        manager._frontDoorPos = FrontDoorPos;
        manager._frontDeskPos = FrontDeskPos;
        manager._leavePos = LeavePos;
        return manager;
    }
}
