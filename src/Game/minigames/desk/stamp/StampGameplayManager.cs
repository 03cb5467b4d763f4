using System.Numerics;
using Engine;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Motion;
using Shell.UIKit;
using Shell.Widgets;
using Services.Settings;

namespace Minigames.Desk.Stamp;

/// <summary>
/// The stamp minigame: documents come one at a time; the player taps the stamp a page asks for, drags it over the
/// marked area and lets go. The score is the pages stamped with the right stamp close enough to their area.
/// </summary>
public partial class StampGameplayManager : BaseGame
{
    public enum SelectStampState
    {
        None = 0,
        Preview = 1,
        Selected = 2,
    }

    public const float AnimateDefaultDuration = 0.5f;
    public const float AnimateFastDuration = 0.15f;
    public const float AnimateSlowDuration = 0.6f;
    public const float DragMoveDuration = 0.05f;

    // Set in the scene.
    internal StampDocumentManager _documentManager;
    internal StampObject[] _stampObjects = System.Array.Empty<StampObject>();
    internal StampClicker _stampClicker;
    internal DragEmitter _selectDragEmitter;
    internal DragEmitter _dragEmitter;
    internal StampPaperRaycaster _stampPaperRaycaster;
    internal float _matchDistanceThreshold = 0.08f;
    internal float _minMatchSuccessPct = 0.5f;
    internal PositionShaker _camPosShaker;
    internal UIFloatingTextManager _floatingTextManager;
    internal Vector3 _floatingTextFromPos;
    internal Vector3 _floatingTextToPos;
    internal float _floatingTextDuration = 1f;
    internal float _floatingTextFadeDelay = 0.5f;
    internal StampTutorialManager _tutorialManager;

    /// <summary>Snap accuracy, document count and drag sensitivity of the stamp minigame.</summary>
    public class Setting
    {
        [SettingRange(SettingKind.Chance)]
        private readonly float _accuracyNeeded;
        [SettingRange(SettingKind.TaskCount)]
        private readonly RandomRangeInt _taskCountRange;
        private readonly float _moveSensitivity;

        public Setting() : this(1f, new RandomRangeInt(3, 3), 1f) { }

        public Setting(float accuraccyNeeded, RandomRangeInt taskCountRange, float moveSensitivity)
        {
            _accuracyNeeded = accuraccyNeeded;
            _taskCountRange = taskCountRange;
            _moveSensitivity = moveSensitivity;
        }

        public float AccuraccyNeeded => _accuracyNeeded;
        public RandomRangeInt TaskCountRange => _taskCountRange;
        public float MoveSensitivity => _moveSensitivity;
    }

    private Setting _currentSetting;
    private StampObject _selectedStamp;
    private SelectStampState _currSelectStampState = SelectStampState.None;
    private int _taskCount = 3;
    private bool _isStartCalled;
    public bool isGameStarted;

    public int CorrectCount { get; private set; }
    public int TaskCount => _taskCount;
    public SelectStampState CurrentSelectStampState => _currSelectStampState;
    public StampObject SelectedStamp => _selectedStamp;
    public Setting CurrentSetting => _currentSetting;
    public StampDocumentManager DocumentManager => _documentManager;
    public StampObject[] StampObjects => _stampObjects;

    /// <summary>True once completion has been reported.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Keeps the record when it is this minigame's own; anything else, null included, gives the defaults.</summary>
    public override void SetSetting(object setting)
    {
        _currentSetting = setting as Setting ?? new Setting();
    }
}
