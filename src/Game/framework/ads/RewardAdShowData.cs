namespace Talsen.Advertisement;

/// <summary>What to show a rewarded advert for, and what to call when it pays out.</summary>
public readonly record struct RewardAdShowData(string Placement, Action RewardCallback)
{
    public RewardAdShowData(string placement) : this(placement, null) { }
}
