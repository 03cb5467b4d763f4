namespace Talsen.Advertisement;

/// <summary>The rewarded-advert side of an advert network.</summary>
public abstract class BaseRewardAdClient
{
    public Action ClientShowCallback;
    public Action ClientHideCallback;

    public abstract void Initialize();
    public abstract bool IsAdAvailable(string placement);
    public abstract void LoadAd(string placement);
    public abstract void ShowAd(RewardAdShowData showData);
}
