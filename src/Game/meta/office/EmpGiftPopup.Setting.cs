using Services.Settings;

namespace Home;

public partial class EmpGiftPopup
{
    /// <summary>How long the colleague-gift popup waits before it shows its decline button.</summary>
    public class Setting
    {
        /// <summary>Seconds.</summary>
        [SettingRange(SettingKind.Seconds)]
        public float NoThanksDelay;

        public Setting(float noThanksDelay) { NoThanksDelay = noThanksDelay; }
    }
}
