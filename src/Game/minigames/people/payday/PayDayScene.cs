/*
 * Assembles the three-dimensional half of pay day and hands it to one PayDayScript through its
 * internal fields. Build makes the script first, then the camera, light, hall, director's factory,
 * queue and props, and ends with BuildScreen for the canvas. The director and the employees are
 * not placed here: StartGame creates them from the factory, the reference transform and the
 * queue's spacing. The queue stretches along Z, away from the camera.
 */
using System.Numerics;
using Engine;
using Minigames.Desk;
using Shell.People;
using Shell.Repositories;
using static Engine.Shapes;

namespace Minigames.People.Payday;

/// <summary>
/// Pay day seen from behind the director's shoulder: the queue of employees faces him down the hall, the note
/// about the first of them is on the screen, and Payrise, Paycut and Fire wait along the bottom.
/// </summary>
public sealed partial class PayDayScene : SceneBuilder
{
    public const string SceneName = "Payday";

    internal static readonly Vector3 CameraPos = new(-0.9f, 2.6f, -4.7f);
    internal static readonly Vector3 CameraStartEuler = new(12f, 0f, 0f);
    internal static readonly Vector3 HrdPos = new(-1.6f, 0f, -2.35f);
    internal const float HrdYaw = 12f;
    /// <summary>In front of the director's right hand, and at the first employee's hands.</summary>
    internal static readonly Vector3 EnvelopeStart = new(-1.45f, 1.039f, -2.0195f);
    /// <summary>
    /// StartGame steps PersonDistance along Z from here for each place, so five employees stand at
    /// z -0.45, 0.45, 1.35, 2.25 and 3.15, short of the back wall at 5.
    /// </summary>
    internal static readonly Vector3 QueueFront = new(-1.19f, 0f, -0.45f);
    internal const float PersonDistance = 0.9f;
    internal static readonly Vector3 DespawnPos = new(2.8f, 0f, -0.2f);

    private static readonly Color FloorColor = new(0xCDBFE3);
    private static readonly Color WallColor = new(0xF6E1D3);
    private static readonly Color NoteColor = new(0xFFFDF5);
    private static readonly Color EnvelopeColor = new(0xE9C98B);

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var game = new GameObject("Payday Gameplay").AddComponent<PayDayScript>();
        var camera = DeskSceneRig.MainCamera(CameraPos, CameraStartEuler, new Color(0.63f, 0.61f, 0.68f), new Color(0xF2E6EF));
        game.mainCamera = camera;
        game.camPosShaker = DeskSceneRig.AddShaker(camera, 0.03f, 20, CameraPos);
        DeskSceneRig.Sun(new Vector3(50f, 30f, 0f), 0.62f);
        BuildHall();

        var factory = new GameObject("HRD Factory").AddComponent<HRDFactory>();
        factory._cosmeticRepo = GameRepos.Cosmetic;
        factory._personSkinRepo = GameRepos.PersonSkin;
        game._hrdFactory = factory;
        game.cosmeticRepo = GameRepos.Cosmetic;
        // Only a marker: StartGame copies its position and rotation to the director it creates.
        game.hrdReference = Group("HRD Reference", null, HrdPos, HrdYaw).Transform;
        // Has to come before BuildProps, which places the flying envelope at this field; otherwise
        // the envelope would begin at the script's default, with x at -1.096 instead of -1.45.
        game.startEnvelopePosition = EnvelopeStart;
        game.personNameRepo = GameRepos.PersonName;
        game.personManager = BuildQueue();
        game.personCount = 5;
        BuildProps(game);
        BuildScreen(game);
    }

    private static PayDayPersonScript BuildQueue()
    {
        var queue = new GameObject("Queue").AddComponent<PayDayPersonScript>();
        queue._personPrefabs = PersonTemplates.AllColleagues();
        queue._personNameRepo = GameRepos.PersonName;
        queue.initialSpawnPersonPosition = QueueFront;
        queue.personDistance = PersonDistance;
        queue.despawnPosition = DespawnPos;
        return queue;
    }

    private static void BuildHall()
    {
        var root = new GameObject("Hall").Transform;
        // Centred at -0.05 and 0.1 thick, so its top is y = 0, the height at which the director
        // and the queue are placed.
        Box("Floor", root, new Vector3(0f, -0.05f, 1f), new Vector3(8f, 0.1f, 12f), FloorColor, 0f);
        Box("Back Wall", root, new Vector3(0f, 1.5f, 5f), new Vector3(8f, 3f, 0.1f), WallColor, 0f);
        Box("Left Wall", root, new Vector3(-3.2f, 1.5f, 1f), new Vector3(0.1f, 3f, 12f), WallColor.Shade(0.93f), 0f);
        Box("Right Wall", root, new Vector3(3.2f, 1.5f, 1f), new Vector3(0.1f, 3f, 12f), WallColor.Shade(0.93f), 0f);
        // Shares the queue's x and runs from z -1.3 to 4.1, so the five places lie on it.
        Box("Runner", root, new Vector3(-1.19f, 0.004f, 1.4f), new Vector3(1.1f, 0.008f, 5.4f), new Color(0xEADFF5), 0.004f);
        Box("Board", root, new Vector3(0.9f, 1.6f, 4.94f), new Vector3(1.6f, 0.9f, 0.03f), new Color(0xFFF6EE), 0.02f);
        Post("Plant Pot", root, new Vector3(2.6f, 0f, 4.4f), 0.4f, 0.45f, new Color(0xF29E8E));
        Shape(PrimitiveType.Sphere, "Plant", root, new Vector3(2.6f, 0.8f, 4.4f), new Vector3(0.65f, 0.7f, 0.65f), new Color(0x8CCB8A));
    }

    /// <summary>The note and the envelope the director holds, and the envelope that flies to the employee.</summary>
    private static void BuildProps(PayDayScript game)
    {
        // Both hand props are made at the origin without a parent; StartGame attaches them to the
        // director's hands once he exists.
        game.paperOnHandTransform = Box("Note On Hand", null, Vector3.Zero, new Vector3(0.2f, 0.27f, 0.01f), NoteColor, 0.005f);
        game.envelopeOnHandTransform = Box("Envelope On Hand", null, Vector3.Zero, new Vector3(0.22f, 0.12f, 0.012f), EnvelopeColor, 0.005f);
        var flying = Box("Flying Envelope", null, game.startEnvelopePosition, new Vector3(0.22f, 0.12f, 0.012f), EnvelopeColor, 0.005f);
        // The yaw of 180 and the scale of 0.7 are set again in envelopeFlyAnimation after each
        // flight, so a change here has to be made there as well.
        flying.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        flying.Transform.LocalScale = new Vector3(0.7f);
        game.envelopeTransform = flying.Transform;
    }
}
