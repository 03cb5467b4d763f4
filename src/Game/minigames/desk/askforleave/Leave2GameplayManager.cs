using System.Numerics;
using Engine;
using Engine.UI;
using Services.Localisation;
using Services.Settings;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Motion;
using Shell.UIKit;
using Shell.Widgets;

namespace Leave2;

/// <summary>
/// The ask-for-leave minigame: each employee asks for a number of days off this month; the player paints one run of
/// working days on the calendar, free of meetings and not before today, and approves. A run as long as asked scores
/// 100; each day more costs its share. The game reports the points out of 100 per employee.
/// </summary>
public partial class Leave2GameplayManager : BaseGame
{
    public const float ButtonsScaleDuration = 0.3f;
    public const float TurnDuration = 0.3f;
    public const float CalendarDelay = 0.3f;
    public const float ReactionDuration = 3f;
    public const float ReactionWeight = 2f;
    public const float WalkAwayPause = 1.5f;
    public const float RetryPause = 0.5f;
    public const float RedShowDuration = 0.25f;
    public const float RedIdleDuration = 0.3f;
    public const float RedHideDuration = 0.25f;
    public const int CellTutorialFrameDelay = 3;
    /// <summary>Any month keeps at least 13 working days after today, so up to 12 meetings always leave a free day.</summary>
    public const int MaxMeetingCount = 12;

    /// <summary>Meetings, weekends, task count and the tutorial switch of the ask-for-leave minigame.</summary>
    public class Setting
    {
        private readonly bool _isMeetingOn;
        private readonly bool _isIncludeWeekend;
        [SettingRange(SettingKind.TaskCount)]
        private readonly RandomRangeInt _taskCountRange;
        private readonly bool _isTutorialOn;

        public Setting() : this(true, false, new RandomRangeInt(3, 3), true) { }

        public Setting(bool isMeetingOn, bool isIncludeWeekend, RandomRangeInt taskCountRange, bool isTutorialOn)
        {
            _isMeetingOn = isMeetingOn;
            _isIncludeWeekend = isIncludeWeekend;
            _taskCountRange = taskCountRange;
            _isTutorialOn = isTutorialOn;
        }

        public bool IsMeetingOn => _isMeetingOn;
        public bool IsIncludeWeekend => _isIncludeWeekend;
        public RandomRangeInt TaskCountRange => _taskCountRange;
        public bool IsTutorialOn => _isTutorialOn;
    }

    // Set in the scene.
    internal Leave2Screen _screen;
    internal Leave2PersonManager _personManager;
    internal Leave2TutorialManager _tutorialManager;
    internal Minigames.Desk.LeaveBalloon _balloon;
    internal UIFloatingTextManager _floatingTextManager;
    internal Vector3 _floatingTextFromPos;
    internal Vector3 _floatingTextToPos;
    internal float _floatingTextDuration = 1f;
    internal float _floatingTextFadeDelay = 0.5f;
    internal PositionShaker _camPosShaker;
    internal ButtonView _approveButton;
    internal Text _approveButtonText;
    internal GraphicRaycaster _monitorGraphicRaycaster;
    internal RandomRangeInt _meetingCountRange = new(1, 3);
    internal RandomRangeInt _leaveCountRange = new(2, 5);
    internal L10NString[] _personRequestL10Ns = System.Array.Empty<L10NString>();
    internal L10NString[] _failMeetingL10Ns = System.Array.Empty<L10NString>();
    internal L10NString[] _failNoSelectedL10Ns = System.Array.Empty<L10NString>();
    internal L10NString[] _failLessCountL10Ns = System.Array.Empty<L10NString>();
    internal L10NString[] _failPastL10Ns = System.Array.Empty<L10NString>();
    internal int _frameDelayToShowCellTutorial = -1;

    private Setting _currentSetting;
    private bool _isStartCalled;
    private bool _isGameStarted;
    private bool _isButtonsShown;
    private int _accScore;
    private int _totalTask = 3;

    public bool IsGameStarted => _isGameStarted;
    public bool IsButtonsShown => _isButtonsShown;
    public int AccScore => _accScore;
    public int TotalTask => _totalTask;
    public Leave2Screen Screen => _screen;
    public Leave2PersonManager PersonManager => _personManager;
    public Leave2TutorialManager TutorialManager => _tutorialManager;
    public Minigames.Desk.LeaveBalloon Balloon => _balloon;
    public ButtonView ApproveButton => _approveButton;
    public float FloatingTextDuration => _floatingTextDuration;

    /// <summary>True once completion has been reported.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Keeps the record when it is this minigame's own; anything else, null included, gives the defaults.</summary>
    public override void SetSetting(object setting)
    {
        _currentSetting = setting as Setting ?? new Setting();
    }
}
