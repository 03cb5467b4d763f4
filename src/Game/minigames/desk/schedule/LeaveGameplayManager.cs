using Shell.Minigame;
using Shell.UIKit;
using Services.Settings;

namespace Minigames.Desk.Schedule;

public partial class LeaveGameplayManager : BaseGame
{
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

    private Setting _currentSetting;

    /// <summary>Keeps the record when it is this minigame's own; anything else, null included, gives the defaults.</summary>
    public override void SetSetting(object setting)
    {
        _currentSetting = setting as Setting ?? new Setting();
    }

    // Placeholder: play is built with the minigame itself. Until then the controller only lets the host
    // recognise and configure it.
    public override void StartGame()
    {
    }
}
