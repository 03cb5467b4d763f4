using System;
using Engine;

namespace Services.Sdk;

/// <summary>
/// Adverts. A rewarded video is an in-game modal with a short countdown; every request is answered exactly once
/// (finished, skipped or failed), so no caller waits forever.
/// </summary>
public sealed class AdsAccess
{
    /// <summary>Seconds of the stand-in "video" before its reward (unscaled time).</summary>
    public float RewardedAdvertSeconds { get; set; } = 3f;

    public bool IsBannerEnabled { get; private set; }

    /// <summary>The advert on screen, or null.</summary>
    public RewardedAdvert CurrentAdvert { get; private set; }

    public int RewardedRequests { get; private set; }

    public void ShowRewardAd(string location, Action<AdsManager.VideoResult> rewardAdFinished)
    {
        RewardedRequests++;
        PublisherSdk.Current.Analytics.OnRewardedVideoRequested();
        if (!PublisherSdk.HasScreens)
        {
            Answer(rewardAdFinished, AdsManager.VideoResult.Failed, location);
            return;
        }
        if (!Application.InternetReachable)
        {
            Answer(rewardAdFinished, AdsManager.VideoResult.FailedNoInternet, location);
            return;
        }
        if (CurrentAdvert != null && !CurrentAdvert.IsAnswered)
        {
            // One advert at a time: a second request is refused at once rather than queued behind the first.
            Answer(rewardAdFinished, AdsManager.VideoResult.Failed, location);
            return;
        }
        Log.Info($"Rewarded advert at {location}");
        AdEvents.RaiseAdStartedShow();
        CurrentAdvert = RewardedAdvert.Create(location, RewardedAdvertSeconds, (advert, result) =>
        {
            if (ReferenceEquals(CurrentAdvert, advert)) CurrentAdvert = null;
            Answer(rewardAdFinished, result, location);
        });
        AdEvents.RaiseAdShown(location);
    }

    public void SetBannerAdsEnabled(bool enabled)
    {
        IsBannerEnabled = enabled;
        Log.Info($"Banner adverts {(enabled ? "enabled" : "disabled")} (none are shown on this platform)");
    }

    private static void Answer(Action<AdsManager.VideoResult> callback, AdsManager.VideoResult result, string location)
    {
        Log.Info($"Rewarded advert at {location}: {result}");
        if (result is AdsManager.VideoResult.Failed or AdsManager.VideoResult.FailedNoInternet) AdEvents.RaiseAdFailedShow();
        if (callback == null) return;
        try { callback(result); }
        catch (Exception e) { Log.Error($"Rewarded advert callback failed: {e}"); }
    }
}
