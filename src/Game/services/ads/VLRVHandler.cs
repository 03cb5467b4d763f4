using System;
using Engine;
using Services.Sdk;

namespace Services.Ads;

/// <summary>
/// Shows one rewarded video at a placement and reports how it ended. Offline it shows the SDK's information
/// pop-up instead and reports only the pop-up's closing.
/// </summary>
public sealed class VLRVHandler
{
    public const string NoAdToShowKey = "PopupNoConnection.NoAdToShow";

    public Action InfoNoConnectionClosedCallback;
    public Action InfoNoAdsClosedCallback;
    public Action AdSuccessCallback;
    public Action AdSkippedCallback;
    public Action AdFailedCallback;

    /// <summary>Whether a video could be asked for: any internet reachability (the placement is not looked at).</summary>
    public bool CanShow(string locationName) => Application.InternetReachable;

    public void HandleShow(string locationName)
    {
        if (Application.InternetReachable)
            Umbrella.Ads.ShowRewardAd(locationName, OnVideoFinished);
        else
            Umbrella.Core.ShowPopUpInfo(() => InfoNoConnectionClosedCallback?.Invoke(), null);
    }

    private void OnVideoFinished(AdsManager.VideoResult result)
    {
        switch (result)
        {
            case AdsManager.VideoResult.Finished:
                AdSuccessCallback?.Invoke();
                break;
            case AdsManager.VideoResult.Skipped:
                AdSkippedCallback?.Invoke();
                break;
            case AdsManager.VideoResult.Failed:
            case AdsManager.VideoResult.FailedNoInternet:
                Umbrella.Core.ShowPopUpInfo(() => InfoNoAdsClosedCallback?.Invoke(),
                    Umbrella.Localisation.GetLocalisedString(NoAdToShowKey));
                AdFailedCallback?.Invoke();
                break;
        }
    }
}
