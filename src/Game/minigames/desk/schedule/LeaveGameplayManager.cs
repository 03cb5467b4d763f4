using System.Numerics;
using Engine;
using Engine.UI;
using Services.Settings;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Motion;
using Shell.UIKit;
using Shell.Widgets;

namespace Minigames.Desk.Schedule;

/// <summary>
/// The schedule-leave minigame: employees walk up one by one and ask for days off. The player approves when the
/// days left cover the request and rejects otherwise; after an approval the days are marked on the calendar and
/// submitted until right. The score is the right decisions out of the employees; a first play skips the decisions.
/// </summary>
public partial class LeaveGameplayManager : BaseGame
{
    /// <summary>Where the employee at the desk stands in the play.</summary>
    public enum EmployeeState
    {
        None = 0,
        WalkingIn = 1,
        Asking = 2,
        Approved = 3,
        Marking = 4,
        Refused = 5,
        Leaving = 6,
        Finished = 7,
    }

    public const float PersonEmotionDuration = 3f;
    public const float PersonEmotionWeight = 1.5f;
    public const float ReactionEmotionWeight = 2f;
    public const float TurnDuration = 0.3f;
    public const float ButtonsScaleDuration = 0.3f;
    public const float ButtonsDelay = 0.3f;
    public const float DecisionPause = 0.3f;
    public const float ApproveCalendarPause = 0.5f;
    public const float RejectWalkPause = 1f;
    public const float SubmitWalkPause = 1.5f;
    public const float RetryPause = 0.5f;
    public const float RedShowDuration = 0.25f;
    public const float RedIdleDuration = 0.3f;
    public const float RedHideDuration = 0.25f;
    public const int CellTutorialFrameDelay = 3;

    /// <summary>Task count, weekends and the tutorial switch of the schedule-leave minigame.</summary>
    public class Setting
    {
        private readonly bool _isIncludeWeekend;
        [SettingRange(SettingKind.TaskCount)]
        private readonly RandomRangeInt _taskCountRange;
        private readonly bool _isTutorialOn;

        public Setting() : this(false, new RandomRangeInt(3, 3), true) { }

        public Setting(bool isIncludeWeekend, RandomRangeInt taskCountRange, bool isTutorialOn)
        {
            _isIncludeWeekend = isIncludeWeekend;
            _taskCountRange = taskCountRange;
            _isTutorialOn = isTutorialOn;
        }

        public bool IsIncludeWeekend => _isIncludeWeekend;
        public RandomRangeInt TaskCountRange => _taskCountRange;
        public bool IsTutorialOn => _isTutorialOn;
    }

    // Set in the scene.
    internal LeaveScreen _screen;
    internal LeavePersonManager _personManager;
    internal LeaveTutorialManager _tutorialManager;
    internal LeaveBalloon _balloon;
    internal UIFloatingTextManager _floatingTextManager;
    internal Vector3 _floatingTextCalendarFromPos;
    internal Vector3 _floatingTextCalendarToPos;
    internal Vector3 _floatingTextSubmitFromPos;
    internal Vector3 _floatingTextSubmitToPos;
    internal float _floatingTextDuration = 1f;
    internal float _floatingTextFadeDelay = 0.5f;
    internal PositionShaker _camPosShaker;
    internal Transform _approveButton;
    internal ButtonView _approveButtonView;
    internal Text _approveButtonText;
    internal Transform _rejectButton;
    internal ButtonView _rejectButtonView;
    internal Text _rejectButtonText;
    internal ScreenResult _screenResult;
    internal GraphicRaycaster _monitorGraphicRaycaster;
    internal int _minLeaveQuta;
    internal int _maxLeaveQuta = 6;

    private Setting _currentSetting;
    private LeaveDataFactory _leaveDataFactory;
    private int _frameDelayToShowCellTutorial = -1;
    private int _showCalendarCount;
    private int _taskCount = 3;
    private bool _isStartCalled;
    private EmployeeState _state;
    public int correct;
    public bool isGameStarted;

    public int TaskCount => _taskCount;
    public int ShowCalendarCount => _showCalendarCount;
    public EmployeeState State => _state;
    public LeaveScreen Screen => _screen;
    public LeaveBalloon Balloon => _balloon;
    public LeavePersonManager PersonManager => _personManager;
    public LeaveTutorialManager TutorialManager => _tutorialManager;
    public Transform ApproveButton => _approveButton;
    public Transform RejectButton => _rejectButton;
    public ScreenResult Result => _screenResult;
    public float FloatingTextDuration => _floatingTextDuration;

    /// <summary>True once completion has been reported.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Keeps the record when it is this minigame's own; anything else, null included, gives the defaults.</summary>
    public override void SetSetting(object setting)
    {
        _currentSetting = setting as Setting ?? new Setting();
    }

    /// <summary>On the very first play every employee goes straight to the calendar.</summary>
    public bool IsSkipApproveReject() => StatsCompleteCount == 0;
}
