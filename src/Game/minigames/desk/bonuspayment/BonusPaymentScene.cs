/*
 * Assembles the bonus payment scene around one PaymentScript, which receives the tuning values and
 * references to what is built. Build sets the collision rules, creates the game object and the
 * camera, then calls the builders for the room, stands, notes, employees, reactions and screen.
 * The employee's index links everything: the same i picks the stand, touch box, money spot,
 * reaction burst and card. Adding an employee therefore means extending every array that is read
 * by that index.
 */
using System.Numerics;
using Engine;
using Engine.Characters;
using Shell.People;
using Shell.Repositories;
using static Engine.Shapes;

namespace Minigames.Desk.BonusPayment;

/// <summary>
/// The bonus desk seen from the player's chair: the stack of notes in front, three employees standing across the
/// desk with a card of stars and pay over each, and the tutorial's dimmed screen and finger.
/// </summary>
public sealed partial class BonusPaymentScene : SceneBuilder
{
    public const string SceneName = "BonusPayment";
    public const string TutorialPrefKey = "BonusPaymentTutorial";
    public const int TouchLayer = 11;
    public const int MoneyLayer = 12;

    /// <summary>
    /// One BudgetStep of 1000 is exactly ten notes at this value; keep it a multiple so that a step
    /// can be paid in whole notes.
    /// </summary>
    public const int ValuePerPaper = 100;
    public const int BudgetStep = 1000;
    public const float MistakeTolerance = 3f;
    public const float ShootInterval = 0.08f;
    public const float ShootDuration = 0.3f;
    public const float FlyY = 1.0f;
    public const int MoneyPerRow = 4;
    public const float DeskHeight = 0.75f;

    internal static readonly Vector3 CameraPos = new(0f, 1.62f, -1.35f);
    internal static readonly Vector3 CameraEuler = new(11f, 0f, 0f);
    /// <summary>
    /// Its length sets how many employees the builders prepare, so StandYaws and Spots need an
    /// entry for each stand.
    /// </summary>
    internal static readonly Vector3[] Stands = { new(-0.64f, 0f, 1.55f), new(0f, 0f, 1.65f), new(0.64f, 0f, 1.55f) };
    /// <summary>
    /// 180 faces the player straight on; the outer two are turned 12 degrees inwards, towards the
    /// middle of the desk.
    /// </summary>
    internal static readonly float[] StandYaws = { 168f, 180f, 192f };
    internal static readonly Vector3[] Spots = { new(-0.5f, 0f, 0.8f), new(0f, 0f, 0.88f), new(0.5f, 0f, 0.8f) };

    internal const float FieldOfView = 64f;

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        // Notes pass through one another and through the employees' touch boxes, so neither a
        // crowded stack nor a hold area can knock one off its path. Both rules work by layer, so
        // notes and touch boxes must carry theirs.
        Physics.IgnoreLayerCollision(MoneyLayer, MoneyLayer);
        Physics.IgnoreLayerCollision(MoneyLayer, TouchLayer);

        var game = new GameObject("Bonus Payment Gameplay").AddComponent<PaymentScript>();
        game.tutorialPrefKey = TutorialPrefKey;
        game.touchLayer = TouchLayer;
        game.valuePerPaper = ValuePerPaper;
        game.budgetStep = BudgetStep;
        game.mistakeTolerance = MistakeTolerance;
        game.shootInterval = ShootInterval;
        game.shootDuration = ShootDuration;
        game.flyY = FlyY;
        game.moneyPerRow = MoneyPerRow;

        var camera = DeskSceneRig.MainCamera(CameraPos, CameraEuler, new Color(0.64f, 0.62f, 0.68f), new Color(0xEFE5F2));
        camera.FieldOfView = FieldOfView;
        game.mainCamera = camera;
        // The shaker is attached to the camera, so the camera has to exist first.
        game.camPosShaker = DeskSceneRig.AddShaker(camera, 0.03f, 20);
        DeskSceneRig.Sun(new Vector3(50f, 25f, 0f), 0.6f);

        var room = new GameObject("Office").Transform;
        BuildRoom(room);
        room.GameObject.AddComponent<MeshGroup>();
        BuildStands(game);
        BuildStack(game);
        BuildEmployees(game);
        BuildEmoticons(game);
        BuildUi(game, camera);
    }

    /// <summary>Where each employee stands, with a collider to hold on and a spot on the desk for their notes.</summary>
    private static void BuildStands(PaymentScript game)
    {
        game.personRef = new Transform[Stands.Length];
        game.personCol = new Collider[Stands.Length];
        game.moneyRef = new Transform[Stands.Length];
        for (int i = 0; i < Stands.Length; i++)
        {
            var stand = new GameObject($"Stand {i}");
            stand.Transform.Position = Stands[i];
            stand.Transform.EulerAngles = new Vector3(0f, StandYaws[i], 0f);
            game.personRef[i] = stand.Transform;

            var touch = new GameObject($"Touch {i}") { Layer = TouchLayer };
            touch.Transform.Position = Stands[i] + new Vector3(0f, 0.95f, 0f);
            var box = touch.AddComponent<BoxCollider>();
            // Reaches from the floor to 1.9 m, as the object is centred at 0.95. At 0.62 wide,
            // with stands 0.64 apart, neighbouring boxes leave a 0.02 gap, so a touch cannot fall
            // in two at once across their width.
            box.Size = new Vector3(0.62f, 1.9f, 0.5f);
            touch.AddComponent<PaymentTargetScript>().targetIndex = i;
            game.personCol[i] = box;

            var spot = new GameObject($"Money Spot {i}");
            // Spots lie at floor level; adding DeskHeight lifts the landing point to the desk's
            // surface, inside the matching tray.
            spot.Transform.Position = Spots[i] + new Vector3(0f, DeskHeight, 0f);
            game.moneyRef[i] = spot.Transform;
        }
    }

    /// <summary>
    /// Creates only the manager and gives it templates, names and animation controllers. The
    /// manager and the game refer to each other, so both links must be set.
    /// </summary>
    private static void BuildEmployees(PaymentScript game)
    {
        var manager = new GameObject("Employees").AddComponent<PaymentPersonScript>();
        manager._personPrefabs = PersonTemplates.AllColleagues();
        manager._personNameRepo = GameRepos.PersonName;
        manager._controllers = new[] { CharacterAnimations.CreateStandardController(), CharacterAnimations.CreateStandardController() };
        manager.paymentScript = game;
        game.personManager = manager;
    }
}
