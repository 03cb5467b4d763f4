using Services.Settings;

namespace Shell.Popups;

public partial class NewTaskPopup
{
    /// <summary>How long the decline button waits before it shows.</summary>
    public class Setting
    {
        /// <summary>Seconds.</summary>
        [SettingRange(SettingKind.Seconds)]
        public float NoThanksDelay;

        public Setting(float noThanksDelay) { NoThanksDelay = noThanksDelay; }
    }
}
