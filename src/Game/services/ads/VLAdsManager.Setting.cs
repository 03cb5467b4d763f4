/*
 * Carries the banner switch as one public field that stays writable after construction.
 */
namespace Services.Ads;

public partial class VLAdsManager
{
    /// <summary>Whether banner adverts are shown.</summary>
    public class Setting
    {
        public bool IsBannerAdEnabled;

        public Setting(bool isBannerAdEnabled) { IsBannerAdEnabled = isBannerAdEnabled; }
    }
}
