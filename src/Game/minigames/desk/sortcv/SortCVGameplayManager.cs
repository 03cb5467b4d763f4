using Shell.Minigame;
using Shell.UIKit;

namespace SortCV;

public partial class SortCVGameplayManager : BaseGame
{
    /// <summary>How many CVs lie scattered in the CV-sorting minigame.</summary>
    public class Setting
    {
        private readonly RandomRangeInt _taskCountRange;

        public Setting() : this(new RandomRangeInt(5, 5)) { }

        public Setting(RandomRangeInt taskCountRange)
        {
            _taskCountRange = taskCountRange;
        }

        public RandomRangeInt TaskCountRange => _taskCountRange;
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
