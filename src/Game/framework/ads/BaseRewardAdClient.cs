namespace Talsen.Advertisement;

/// <summary>The rewarded-advert side of an advert network.</summary>
public abstract class BaseRewardAdClient : BaseFullScreenAdClient
{
    public abstract void ShowAd(RewardAdShowData showData);
}
