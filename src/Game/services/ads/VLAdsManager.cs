/*
 * Keeps the banner setting in a single instance and passes banner switching on to the SDK. The
 * first read of Instance runs the private constructor, which subscribes to three advert events
 * whose handlers do nothing.
 */
using Services.Sdk;

namespace Services.Ads;

/// <summary>The process-wide holder of the banner setting (the game shows no banner).</summary>
public sealed class VLAdsManager
{
    /// <summary>The banner switch from the remote settings.</summary>
    public sealed class Setting
    {
        public bool IsBannerAdEnabled;

        public Setting(bool isBannerAdEnabled) => IsBannerAdEnabled = isBannerAdEnabled;
    }

    private static VLAdsManager _instance;

    public static VLAdsManager Instance => _instance ??= new VLAdsManager();

    public Setting CurrentSetting { get; set; }

    private VLAdsManager()
    {
        AdEvents.AdStartedShow += OnAdStartedShow;
        AdEvents.AdShown += OnAdShown;
        AdEvents.AdFailedShow += OnAdFailedShow;
    }

    /// <summary>
    /// Only stores the record; the SDK hears of a change through SetBannerAdsEnabled, which in turn
    /// leaves CurrentSetting as it was.
    /// </summary>
    public void SetSetting(Setting setting) => CurrentSetting = setting;

    public void SetBannerAdsEnabled(bool value) => Umbrella.Ads.SetBannerAdsEnabled(value);

    private void OnAdStartedShow() { }
    private void OnAdShown(string text) { }
    private void OnAdFailedShow() { }
}
