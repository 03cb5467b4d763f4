using Services.Settings;

namespace Home;

public sealed partial class EmpGiftManager
{
    /// <summary>Colleague gifts: the switch, the first day with a gift and the days between gifts.</summary>
    public class Setting
    {
        public bool IsOn;
        [SettingRange(SettingKind.Count)]
        public int StartLevel;
        [SettingRange(SettingKind.Count)]
        public int RepeatLevelInterval;

        public Setting(bool isOn, int startLevel, int repeatLevelInterval)
        {
            IsOn = isOn;
            StartLevel = startLevel;
            RepeatLevelInterval = repeatLevelInterval;
        }
    }
}
