namespace Home;

public partial class UpgradeManager
{
    /// <summary>Office upgrade prices and whether a rewarded video may pay for an upgrade.</summary>
    public class Setting
    {
        public int BaseCost;
        public int IncreaseCost;
        public bool IsRewardAdOn;

        public Setting(int baseCost, int increaseCost, bool isRewardAdOn)
        {
            BaseCost = baseCost;
            IncreaseCost = increaseCost;
            IsRewardAdOn = isRewardAdOn;
        }

        /// <summary>The price of the upgrade after <paramref name="step"/> earlier ones.</summary>
        public int GetCost(int step) => BaseCost + step * IncreaseCost;
    }
}
