namespace Shell.Popups;

/// <summary>What every reward popup's showing carries: whether its claim video was watched.</summary>
public abstract class RewardPopupData
{
    public bool IsClaimed { get; private set; }

    public void SetIsClaimed(bool value) => IsClaimed = value;
}
