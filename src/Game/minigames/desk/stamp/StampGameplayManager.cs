using Shell.Minigame;
using Shell.UIKit;

namespace Minigames.Desk.Stamp;

public partial class StampGameplayManager : BaseGame
{
    /// <summary>Snap accuracy, document count and drag sensitivity of the stamp minigame.</summary>
    public class Setting
    {
        private readonly float _accuracyNeeded;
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
