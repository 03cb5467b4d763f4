/*
 * Builds the coffee scene in code and wires its parts into the internal fields of
 * PourGameplayManager, which runs the game from there. Build makes the manager, camera and fluid
 * solver first, because the counter, glass and dripper builders take the solver or the camera as
 * arguments and their results are stored on the manager. The scoring table and the invisible drag
 * surface come from here too, so layout, pouring feel and score limits are tuned in one place.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Services.Localisation;
using Shell.FloatingText;
using Shell.UIKit;

namespace Minigames.Desk.PourCoffee;

/// <summary>
/// The cafeteria counter, seen from the customer's side: the sign on the wall, a glass on the counter and the
/// coffee dripper beside it. The first tap brings the camera close and lifts the dripper; holding pours, dragging
/// moves the dripper along the counter. A tenth of a metre to the unit: the glass is a unit wide.
/// </summary>
public sealed partial class PourCoffeeScene : SceneBuilder
{
    public const string SceneName = "PourCoffee";
    public const int DragSurfaceLayer = 9;
    /// <summary>
    /// PourGlass divides by the same number by default: 360 particles inside give 360 / 400 = 0.9,
    /// just enough for the top scoring row, and 240 give 0.6 for the second.
    /// </summary>
    public const int FullGlassParticles = 400;
    /// <summary>
    /// With 400 particles making a full glass, this leaves 600 to spare for spills.
    /// </summary>
    public const int ParticleCapacity = 1000;
    public const float ParticleRadius = 0.065f;
    public const float DripSpeed = 3.5f;
    public const float FloatDuration = 1f;

    internal static readonly Vector3 GlassPos = new(0.2f, 0f, 0f);
    internal const float GlassInnerRadius = 0.36f;
    internal const float GlassHeight = 1.0f;
    internal static readonly Vector3 DripperRestPos = new(-1.7f, 0.45f, 0f);
    internal const float DripperLiftY = 2.0f;
    /// <summary>
    /// Z is 0 in both limits, so a drag clamped to them slides along X alone.
    /// </summary>
    internal static readonly Vector3 MoveMin = new(-1.8f, 0f, 0f);
    internal static readonly Vector3 MoveMax = new(-0.3f, 0f, 0f);
    internal static readonly Vector3 InitialCameraPos = new(-0.5f, 2.9f, -7.4f);
    internal static readonly Vector3 InitialCameraEuler = new(8f, 0f, 0f);
    internal static readonly Vector3 GameplayCameraPos = new(-0.75f, 2.3f, -4.6f);
    internal static readonly Vector3 GameplayCameraEuler = new(11f, 0f, 0f);

    internal static readonly L10NString ResultSuccess = new("Pour.ResultSuccess", "Coffee served!");
    internal static readonly L10NString ResultFail = new("Pour.ResultFail", "Not enough coffee...");

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var game = new GameObject("Pour Gameplay").AddComponent<PourGameplayManager>();
        var camera = DeskSceneRig.MainCamera(InitialCameraPos, InitialCameraEuler, new Color(0.66f, 0.63f, 0.66f), new Color(0xF4E3D3));
        DeskSceneRig.Sun(new Vector3(50f, -35f, 0f), 0.65f);
        game._cameraManager = BuildCameraManager(camera);

        var solver = new GameObject("Coffee").AddComponent<FluidSolver>();
        solver.Capacity = ParticleCapacity;
        solver.ParticleRadius = ParticleRadius;
        // At ten units to the metre real gravity would be about 98, so the coffee falls slower
        // than in life: 2 units from rest take about 0.37 s, leaving damping aside.
        solver.Gravity = new Vector3(0f, -30f, 0f);
        solver.Damping = 0.4f;
        solver.Friction = 0.15f;
        solver.KillHeight = -3f;
        solver.Substeps = 1;
        solver.ContactOffset = ParticleRadius;
        var drops = solver.GameObject.AddComponent<FluidRenderer>();
        drops.Solver = solver;
        drops.Color = new Color(0x4A2815);
        drops.SizeScale = 1.25f;
        // WaitToSettle reads the live count and top speed from this solver; without it the coffee
        // would count as settled at once.
        game._solver = solver;

        game._cafetariaText = BuildCounter(solver);
        game._glass = BuildGlass(solver, camera);
        game._dripperManager = BuildDripper(solver, camera);
        BuildDragSurface();
        game._scorings = Scorings();

        game._floatingTextManager = DeskSceneRig.PraiseWords();
        game._floatOriginPos = new Vector2(0f, 330f);
        game._floatTargetPos = new Vector2(0f, 600f);
        // CompleteGame also waits this long before the badge and the result, so a longer float
        // delays the end of the game.
        game._floatDuration = FloatDuration;
        game._floatFadeDelay = 0.5f;
        game._introText = new L10NString("Pour.Instruction", "Hold to pour, drag to aim");
    }

    private static PourCameraManager BuildCameraManager(Camera camera)
    {
        var manager = camera.GameObject.AddComponent<PourCameraManager>();
        manager._camera = camera;
        // CompleteGame shakes the camera with this when the fill is under 0.6, where the rows have
        // their shake flag set.
        manager._positionShaker = DeskSceneRig.AddShaker(camera, 0.08f, 20);
        manager._initialTransformRef = Marker("Initial Camera Pose", InitialCameraPos, InitialCameraEuler);
        manager._gameplayTransformRef = Marker("Gameplay Camera Pose", GameplayCameraPos, GameplayCameraEuler);
        manager._setupDuration = 0.8f;
        return manager;
    }

    private static Transform Marker(string name, Vector3 position, Vector3 euler)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Transform.EulerAngles = euler;
        return go.Transform;
    }

    /// <summary>From the top: a full glass, most of one, a third, and anything less.</summary>
    private static PourGameplayManager.Scoring[] Scorings() => new[]
    {
        new PourGameplayManager.Scoring("full", 0.9f,
            new[] { new L10NString("UI.FloatingText.Perfect", "Perfect!"), new L10NString("UI.FloatingText.Great", "Great!") },
            Feedback.Right, false, 100, ResultSuccess),
        new PourGameplayManager.Scoring("most", 0.6f,
            new[] { new L10NString("UI.FloatingText.Nice", "Nice!"), new L10NString("UI.FloatingText.Good", "Good!") },
            Feedback.Right, false, 70, ResultSuccess),
        new PourGameplayManager.Scoring("third", 0.3f,
            new[] { new L10NString("UI.FloatingText.Okay", "Okay"), new L10NString("UI.FloatingText.Alright", "Alright") },
            Feedback.Fair, true, 40, ResultFail),
        new PourGameplayManager.Scoring("little", 0f,
            new[] { new L10NString("UI.FloatingText.UhOh", "Uh Oh!"), new L10NString("UI.FloatingText.Oops", "Oops!") },
            Feedback.Wrong, true, 10, ResultFail),
    };

    /// <summary>A tall thin box on its own layer through the dripper's path: the drags' rays land on it.</summary>
    private static void BuildDragSurface()
    {
        var go = new GameObject("Drag Surface") { Layer = DragSurfaceLayer };
        go.Transform.Position = new Vector3(0f, 1.5f, DripperRestPos.Z);
        // A drag starts and continues on ray hits alone, hence the large face, 30 units each way
        // from its centre. The small depth keeps hits on the face within 0.01 of the dripper's Z,
        // so the dripper keeps pace with the pointer.
        go.AddComponent<BoxCollider>().Size = new Vector3(60f, 60f, 0.02f);
    }
}
