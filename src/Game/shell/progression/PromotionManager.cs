using Engine;

namespace Shell.Progression;

/// <summary>The promotion table (the days that grant a job title) and whether a promotion is being celebrated.</summary>
public partial class PromotionManager : Behaviour
{
    public Setting CurrentSetting { get; private set; }

    /// <summary>Set on the way from the promotion popup to the office; lives only in memory.</summary>
    public bool HasOngoingPromotion { get; private set; }

    public void SetSetting(Setting setting) => CurrentSetting = setting;

    public void SetOngoingPromotion(bool value) => HasOngoingPromotion = value;

    private System.Collections.Generic.List<Setting.Data> DataList =>
        CurrentSetting?.DataList ?? new System.Collections.Generic.List<Setting.Data>();

    /// <summary>The promotion granted by finishing day <paramref name="finishedLevel"/>, or null.</summary>
    public Setting.Data GetEligiblePromotionData(int finishedLevel)
    {
        foreach (var data in DataList)
            if (data.UnlockedLevel == finishedLevel) return data;
        return null;
    }

    /// <summary>How many promotions were received before day <paramref name="currentLevel"/>: the job title index.</summary>
    public int GetPromotionIndex(int currentLevel)
    {
        var list = DataList;
        for (var i = 0; i < list.Count; i++)
            if (list[i].UnlockedLevel >= currentLevel) return i;
        return list.Count;
    }

    public bool IsHaveMorePromotion(int currentLevel)
    {
        var list = DataList;
        if (list.Count == 0) return false;
        var max = int.MinValue;
        foreach (var data in list) if (data.UnlockedLevel > max) max = data.UnlockedLevel;
        return max >= currentLevel;
    }

    /// <summary>The days between the last promotion before <paramref name="currentLevel"/> and the next one.</summary>
    public void GetPromotionDayRange(int currentLevel, out int minrange, out int maxRange)
    {
        var list = DataList;
        var i = GetPromotionIndex(currentLevel);
        minrange = i > 0 && i - 1 < list.Count ? list[i - 1].UnlockedLevel : 0;
        // Past the last promotion there is no next one; an empty range rather than a fault.
        maxRange = i < list.Count ? list[i].UnlockedLevel : minrange;
    }
}
