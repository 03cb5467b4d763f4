using Services.Settings;

namespace Home;

public partial class UpgradeAgainOffer
{
    /// <summary>How long the upgrade-again popup waits before it shows its reject button.</summary>
    public class Setting
    {
        /// <summary>Seconds.</summary>
        [SettingRange(SettingKind.Seconds)]
        public float DelayRejectDuration;

        public Setting(float delayRejectDuration) { DelayRejectDuration = delayRejectDuration; }
    }
}
