using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Motion;

namespace Minigames.Desk.Backup;

/// <summary>
/// The backup minigame: plug a USB stick into the PC by dragging it, copy the good files from the desktop to
/// the drive while leaving the viruses alone, then eject. A full clean backup is perfect, a partial clean one
/// good work, any virus on the stick not good.
/// </summary>
public partial class BackupGameplayScript : BaseGame
{
    public const string TutorialKey = "BackupTutorial";

    public const int StateWaiting = 0;
    public const int StateToUsb = 1;
    public const int StatePlugging = 2;
    public const int StateToScreen = 3;
    public const int StateMovingFiles = 4;

    // Set in the scene: data and references.
    public BackupRepo backupRepo;
    public PositionShaker camPosShaker;
    public UIFloatingTextManager floatingTextManager;
    public GraphicRaycaster monitorGraphicRaycaster;
    public GameObject[] usbStick = System.Array.Empty<GameObject>();
    public RectTransform canvasRect;
    public GameObject bgInstruction;
    public GameObject bgCaution;
    public Text cautionText;
    public BackupFileScript[] desktopFiles = System.Array.Empty<BackupFileScript>();
    public BackupFileScript[] usbFiles = System.Array.Empty<BackupFileScript>();
    public GameObject usbWindow;
    public GameObject usbWindowPlaceholder;
    public GameObject usbWindowGrid;
    public RectTransform completeRect;
    public Text usbDriveText;
    public BackupFileScript draggedFile;
    public RectTransform draggedFileRect;
    public Image tutorialFinger;
    public Text backupPosterText;
    public Text backupHereText;
    public Text backupCompleteText;
    public Text backupVirusesText;
    public RectTransform ejectBtnRect;
    public Text ejectText;
    public GameObject storageBarBorder;
    public RectTransform storageBarInsideRect;
    public Text storageText;

    // Set in the scene: tuning.
    /// <summary>Percent chance that a drawn file is a virus.</summary>
    public float badFileChance;
    public int _minGoodFileCount = 1;
    public int _maxGoodFileCount = 4;
    public Vector3 usbCameraPos;
    public Vector3 usbCameraRot;
    public Vector3 screenCameraPos;
    public Vector3 screenCameraRot;
    public Vector3[] usbReadyPos = System.Array.Empty<Vector3>();
    public Vector3[] usbReadyRot = System.Array.Empty<Vector3>();
    public Vector3[] usbPluggedInPos = System.Array.Empty<Vector3>();

    // Run-time state.
    public int fileCount;
    public readonly List<int> fileTypes = new();
    public readonly List<string> fileNames = new();
    public readonly List<string> fileExtensions = new();
    public int chosenUsb;
    public int gameState;
    public int correctFiles;
    public int fileMoved;
    public float storageBarMovementAddition;
    public bool isTouching;
    public float usbLerpDivision;
    public Vector3 touchPos;
    public Vector3 usbStartPos;
    public Vector2 dragPos;
    public int draggedType = -1;
    public int draggedIndex = -1;
    public int emptyDesktopFileIndex;
    public int emptyUsbFileIndex;
    public bool isTutorialMode;
    public Sequence dragUsbSequence;
    public Sequence dragFileSequence;

    /// <summary>True from the first Eject on: the drive's content is counted then, and later presses change nothing.</summary>
    public bool IsEjected { get; private set; }

    /// <summary>True once completion has been reported.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>This minigame has no settings.</summary>
    public override void SetSetting(object setting) { }

    /// <summary>Localised text, or the fallback when no localisation manager was lent.</summary>

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        dragUsbSequence?.Kill();
        dragFileSequence?.Kill();
        base.OnDestroy();
    }
}
