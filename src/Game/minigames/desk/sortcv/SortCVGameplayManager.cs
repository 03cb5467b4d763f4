using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Haptics;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Motion;
using Shell.UIKit;
using Services.Settings;

namespace SortCV;

/// <summary>
/// CV sorting: unsorted CVs lie on the desk between two stacks, each of one job; the player drags every CV onto
/// a stack, and the score is how many landed on the stack of their own job.
/// </summary>
public partial class SortCVGameplayManager : BaseGame
{
    /// <summary>How many CVs lie scattered in the CV-sorting minigame.</summary>
    public class Setting
    {
        [SettingRange(SettingKind.TaskCount)]
        private readonly RandomRangeInt _taskCountRange;

        public Setting() : this(new RandomRangeInt(5, 5)) { }

        public Setting(RandomRangeInt taskCountRange)
        {
            _taskCountRange = taskCountRange;
        }

        public RandomRangeInt TaskCountRange => _taskCountRange;
    }

    public const string InstructionKey = "Sort.Instruction";
    public const string InstructionFallback = "Sort files";
    public const string ResultKey = "Sort.Result";
    public const string ResultFallback = "{0}/{1} sorted correctly";
    /// <summary>Each next scattered CV lies this much higher, so they never fight for the same depth.</summary>
    public static readonly Vector3 ScatterHeightStep = new(0f, 0.015f, 0f);
    public const float CompleteDelay = 0.5f;

    // Set in the scene.
    internal JobType[] _jobTypes = { JobType.IT, JobType.Artist };
    internal DocumentFactory _documentFactory;
    internal RandomRangeInt _initialStackCountRange = new(2, 3);
    internal StackDocumentManager _leftStackManager;
    internal Text _leftStackLabel;
    internal StackDocumentManager _rightStackManager;
    internal Text _rightStackLabel;
    internal float _stackMinZThreshold;
    internal float _stackDuration = 0.3f;
    internal ScatterDocumentArranger _scatterDocumentArranger;
    internal DragDocumentManager _dragDocumentManager;
    internal float _returnDragDocumentDuration = 0.3f;
    internal PositionShaker _camPosShaker;
    internal UIFloatingTextManager _floatingTextManager;
    internal Vector3 _floatingTextFromPos;
    internal Vector3 _floatingTextToPos;
    internal float _floatingTextDuration = 1f;
    internal float _floatingTextFadeDelay = 0.5f;

    // Run-time state.
    private JobType _leftJobType;
    private JobType _rightJobType;
    private int _taskCount;
    private int _completedCount;
    private int _correctCount;
    private bool _isGameStarted;
    // Keyed by the CV itself: the engine hands out no instance ids, and the reference is as unique.
    private readonly Dictionary<Document, ScatterDocumentArranger.TransformData> _documentToScatterMap = new();
    private readonly List<Document> _scatteredDocuments = new();
    private Setting _currentSetting;

    public JobType LeftJobType => _leftJobType;
    public JobType RightJobType => _rightJobType;
    public int TaskCount => _taskCount;
    public int CompletedCount => _completedCount;
    public int CorrectCount => _correctCount;
    public bool IsGameStarted => _isGameStarted;
    public bool IsFinished { get; private set; }
    public IReadOnlyList<Document> ScatteredDocuments => _scatteredDocuments;
    internal Setting CurrentSetting => _currentSetting;

    /// <summary>Keeps the record when it is this minigame's own; anything else, null included, gives the defaults.</summary>
    public override void SetSetting(object setting)
    {
        _currentSetting = setting as Setting ?? new Setting();
    }

    public bool IsGameComplete() => _completedCount >= _taskCount;

    /// <summary>Localised text, or the fallback when no localisation manager was lent.</summary>

    internal string JobText(JobType job) => Localise(JobTypeUtil.ToLocalisationKey(job), job.ToString());

    private void Vibrate(VibrateMode mode) => VibrateManager?.Vibrate(mode);

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        base.OnDestroy();
    }
}
