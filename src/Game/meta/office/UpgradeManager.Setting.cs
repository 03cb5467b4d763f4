using Services.Settings;

namespace Home;

public sealed partial class UpgradeManager
{
    /// <summary>Office upgrade prices and whether a rewarded video may pay for an upgrade.</summary>
    public class Setting
    {
        [SettingRange(SettingKind.Money)]
        public int BaseCost;
        [SettingRange(SettingKind.Money)]
        public int IncreaseCost;
        public bool IsRewardAdOn;

        public Setting(int baseCost, int increaseCost, bool isRewardAdOn)
        {
            BaseCost = baseCost;
            IncreaseCost = increaseCost;
            IsRewardAdOn = isRewardAdOn;
        }

        /// <summary>The price of the upgrade after <paramref name="step"/> earlier ones.</summary>
        // Computed wide and capped at the largest price, so a long run of upgrades never wraps to a negative cost.
        public int GetCost(int step) => SettingRanges.Money(BaseCost + (long)Math.Max(step, 0) * IncreaseCost);
    }
}
