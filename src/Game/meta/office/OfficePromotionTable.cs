using System.Collections.Generic;
using Shell.Progression;

namespace Home;

/// <summary>
/// The promotion rules answered from a promotion table: the days that grant a promotion, in ascending order,
/// and whether one is being celebrated on this visit.
/// </summary>
internal sealed class OfficePromotionTable : IOfficePromotion
{
    private readonly List<int> _levels = new();

    public OfficePromotionTable(PromotionManager.Setting setting, bool hasOngoingPromotion)
    {
        if (setting?.DataList != null)
            foreach (var data in setting.DataList)
                if (data != null) _levels.Add(data.UnlockedLevel);
        HasOngoingPromotion = hasOngoingPromotion;
    }

    public bool HasOngoingPromotion { get; }

    public bool IsHaveMorePromotion(int day) => _levels.Count > 0 && System.Linq.Enumerable.Max(_levels) >= day;

    public int GetPromotionIndex(int day)
    {
        for (int i = 0; i < _levels.Count; i++)
            if (_levels[i] >= day) return i;
        return _levels.Count;
    }

    public void GetPromotionDayRange(int day, out int min, out int max)
    {
        int i = GetPromotionIndex(day);
        min = i == 0 ? 0 : _levels[i - 1];
        max = i < _levels.Count ? _levels[i] : min;
    }
}
