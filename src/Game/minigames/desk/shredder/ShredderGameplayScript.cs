using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.FloatingText;
using Shell.Minigame;

namespace Minigames.Desk.Shredder;

/// <summary>
/// The shredder minigame: papers lie on the desk; each is carried up into the shredder's slot and dragged down
/// through it until only strips are left. Every paper must go, so the score is always all of them.
/// </summary>
public partial class ShredderGameplayScript : BaseGame
{
    public const string TutorialKey = "ShredderTutorial";
    /// <summary>A carried paper let go at this height or higher drops into the slot.</summary>
    public const float SlotDropHeight = 1.2f;
    public const float MinCarryHeight = 0.75f;
    public const float MaxCarryHeight = 2f;
    public const float RayLength = 1000f;

    // Set in the scene.
    public UIFloatingTextManager floatingTextManager;
    public Text shredderText;
    public Image redLamp, greenLamp;
    public Color redActiveColor, greenActiveColor, redInactiveColor, greenInactiveColor;
    public LayerMask paperLayer;
    public LayerMask raycastLayer;
    public Template[] paperTypes = System.Array.Empty<Template>();
    public Template paperShredObj;
    /// <summary>Strips made at scene build; rows take from it before making new ones.</summary>
    public ShredStripPool stripPool;
    public int paperCount = 3;
    /// <summary>Downward finger travel per row of strips.</summary>
    public float shredDistance = 0.03f;
    public RectTransform canvasRect;
    public RectTransform tutorialFingerRect;
    public CanvasGroup tutorialFingerCanvasGroup;
    public RectTransform tutorialFingerRotateRect;
    public CanvasGroup tutorialFingerRotateCanvasGroup;
    public GameObject tutorialFingerRotateCircle;
    public Vector2 fingerToShredderPos;

    // Run-time state.
    public bool pickMode = true;
    public bool shredMode;
    public bool paperInPosition;
    public int paperShreddedCount;
    public GameObject pickedObj;
    public ShredderPaperScript pickedPaperScript;
    public Vector3 originalPickedPosition;
    public Vector3 originalPickedRotation;
    public float previousShredTouchY;
    public float shredLastY;
    public readonly List<int> paperSelected = new();
    public readonly List<Rigidbody> shredsRb = new();
    public readonly List<ShredderPaperScript> papers = new();
    public readonly WaitForSeconds kinematicCountdown = new(1f);
    public bool isGameStarted;
    public bool isTutorialMode;
    public Sequence dragSequence;
    public Sequence rotateDragSequence;

    /// <summary>True once completion has been reported.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The shredder has no remote settings.</summary>
    public override void SetSetting(object setting) { }

    /// <summary>Localised text, or the fallback when no localisation manager was lent.</summary>

    protected override void OnDestroy()
    {
        dragSequence?.Kill();
        rotateDragSequence?.Kill();
        Tweens.Kill(this);
        base.OnDestroy();
    }
}
