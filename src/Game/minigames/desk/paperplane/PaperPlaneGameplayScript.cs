using System;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Motion;
using Random = Engine.Random;

namespace Minigames.Desk.PaperPlane;

/// <summary>
/// The paper-plane minigame: four employees at two rows of desks, one asleep. After a look at the sleeper the
/// player taps to throw a paper plane and steers it with sideways drags; a hit on the sleeper wakes them up, a hit
/// on anyone or anything else is a miss. Every ending scores 1 of 1; only the words and the scene differ.
/// </summary>
public partial class PaperPlaneGameplayScript : BaseGame
{
    public const string TutorialKey = "PaperPlaneTutorial";
    public const string TargetTag = "Target";
    public const string NotTargetTag = "NotTarget";
    public const int SeatCount = 4;

    // The named timings of the scene play; the tests reuse them.
    public const float IntroHoldSeconds = 2f;
    public const float IntroMoveSeconds = 1f;
    public const float ThrowSeconds = 1f;
    public const float EndingDelaySeconds = 1f;
    public const float EndingCameraSeconds = 0.5f;
    public const float BalloonSeconds = 0.25f;
    public const float BalloonHoldSeconds = 1.5f;
    public const float MissReportSeconds = 1f;
    /// <summary>After the camera's shake (0.35 s) the look back to the launch view, done before the report.</summary>
    public const float MissLookBackDelay = 0.4f;
    public const float MissLookBackSeconds = 0.5f;
    public const float HeadTurnSeconds = 0.5f;
    public const float HeadTurnWeight = 0.6f;

    public static readonly Vector2 FloatFrom = new(0f, -700f);
    public static readonly Vector2 FloatTo = new(0f, 700f);

    private static readonly (string Key, string Fallback)[] SuccessWords =
    {
        ("UI.FloatingText.SpotOn", "Spot On!"), ("UI.FloatingText.BullsEye", "Bulls Eye!"), ("UI.FloatingText.Superb", "Superb!"),
    };

    // Set in the scene: references.
    public PaperPlanePersonManager personManager;
    public UIFloatingTextManager uiFloatingText;
    public PositionShaker positionShaker;
    public PaperPlaneRepo paperPlaneRepo = new();
    public Transform mainCamera;
    public Transform planeTransform;
    public TrailRenderer planeTrail;
    public Behaviour planeAnim;
    public Rigidbody planeRb;
    public Transform originTransform;
    public Collider[] bodyColliders = Array.Empty<Collider>();
    public Collider[] headColliders = Array.Empty<Collider>();
    public Vector3 targetHeadColliderPosition;
    public Vector3 targetHeadColliderRotation;

    // Set in the scene: views.
    public Vector3 targetCameraPos;
    public Vector3 targetCameraRot;
    public Vector3[] wrongTargetCameraPos = Array.Empty<Vector3>();
    public Vector3[] wrongTargetCameraRot = Array.Empty<Vector3>();
    public Vector3 targetPlanePos;
    public Vector3 targetPlaneRot;
    /// <summary>The room's inside: a plane found outside it has slipped through a wall.</summary>
    public Bounds roomBounds = new(Vector3.Zero, new Vector3(1000f));

    // Set in the scene: UI.
    public RectTransform canvasRect;
    public RectTransform hrdBalloon;
    public Text hrdText;
    public RectTransform[] employeeBalloon = Array.Empty<RectTransform>();
    public Text[] employeeText = Array.Empty<Text>();
    public Transform[] crossHairPos = Array.Empty<Transform>();
    public RectTransform crossHairRect;
    public RectTransform crossHairLeft;
    public RectTransform crossHairRight;
    public RectTransform targetPointerLeft;
    public RectTransform targetPointerRight;
    public InfinityCursor infinityCursor;
    /// <summary>The line from the plane along its heading to whatever it would hit first.</summary>
    public LineRenderer throwPath;
    public Color throwPathColor = new(0xFFFFFF, 0.8f);
    /// <summary>The line's colour while it ends on the sleeper.</summary>
    public Color throwPathOnTargetColor = new(0x4CD964, 0.95f);

    // Set in the scene: tuning.
    /// <summary>Units per second along the plane's heading.</summary>
    public float speed;
    /// <summary>Degrees of turn per pixel of horizontal drag.</summary>
    public float rotationMultiplier;

    // Run-time state.
    public int sleepingIndex;
    public bool isPlaneFlying;
    public bool isTargetNotVisible;
    public bool allowGameStart;
    public bool isGameStarted;
    public bool isGameOver;
    public bool isTouching;
    public Vector2 prevTouchPos;

    /// <summary>True while the throw path ends on the sleeper.</summary>
    public bool IsPathOnTarget { get; private set; }

    /// <summary>True once completion has been reported.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>This minigame has no settings record; whatever comes is ignored.</summary>
    public override void SetSetting(object setting) { }

    // Made with the game, not when the intro ends: a static one would run the class's static set-up there.
    private readonly GameProgressModel noneWokenYet = new(0f, "0/1");

    public override void StartGame()
    {
        sleepingIndex = Random.Range(0, SeatCount);
        if (personManager != null)
        {
            personManager.createPersons(SeatCount, originTransform);
            // A short pool seats fewer than four: the sleeper must be one of them.
            int seated = personManager.selectedPersons.Count;
            if (seated > 0 && sleepingIndex >= seated)
            {
                sleepingIndex = seated - 1;
                personManager.selectedPersons[sleepingIndex].isSleeping = true;
                personManager.applyPositionAndAnimation(personManager.selectedPersons[sleepingIndex]);
            }
        }

        ShowSleeper();
        TagColliders();
        PulseCrosshair();
        PrimeThrowPath();

        Tweens.DelayedCall(IntroHoldSeconds, () =>
        {
            if (mainCamera == null) return;
            mainCamera.TweenMove(targetCameraPos, IntroMoveSeconds).SetTarget(this).OnComplete(() =>
            {
                ReportGameProgress(noneWokenYet);
                TriggerInstructionShow(Localise("PaperPlane.Instruction", "Wake them up"));
            });
            mainCamera.TweenRotate(targetCameraRot, IntroMoveSeconds).SetTarget(this).OnComplete(() =>
            {
                allowGameStart = true;
                UpdateAim();
            });
        }).SetTarget(this);
    }

    /// <summary>The intro view: beside and behind the sleeper, looking down at them.</summary>
    private void ShowSleeper()
    {
        var sleeper = personManager?.AtSeat(sleepingIndex);
        if (mainCamera == null || sleeper == null) return;
        var p = sleeper.Transform.Position;
        bool left = sleepingIndex % 2 == 0;
        mainCamera.Position = new Vector3(p.X + (left ? 0.608f : -0.608f), p.Y + 1.49f, p.Z - 1.448f);
        mainCamera.EulerAngles = new Vector3(20f, left ? -20f : 20f, 0f);
    }

    private void TagColliders()
    {
        for (int i = 0; i < bodyColliders.Length; i++)
        {
            string tag = i == sleepingIndex ? TargetTag : NotTargetTag;
            if (bodyColliders[i] != null) bodyColliders[i].GameObject.Tag = tag;
            if (i < headColliders.Length && headColliders[i] != null) headColliders[i].GameObject.Tag = tag;
        }
        if (sleepingIndex < headColliders.Length && headColliders[sleepingIndex] is { } head)
        {
            head.Transform.LocalPosition = targetHeadColliderPosition;
            head.Transform.LocalEulerAngles = targetHeadColliderRotation;
        }
    }

    private void PulseCrosshair()
    {
        crossHairLeft?.TweenScale(1.01f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
        crossHairRight?.TweenScale(1.003f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
        crossHairRect?.TweenScale(1.003f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        base.OnDestroy();
    }
}
