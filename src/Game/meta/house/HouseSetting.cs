using Services.Settings;

namespace House;

/// <summary>
/// The house decoration: the rewarded-video money reward and its growth, and the prop prices by key
/// (a prop group's base name followed by "0", "1" or "2").
/// </summary>
public class HouseSetting
{
    [SettingRange(SettingKind.Count)]
    public int RewardIncreaseFrequency;
    [SettingRange(SettingKind.Money)]
    public int RewardIncreaseValue;
    [SettingRange(SettingKind.Money)]
    public int RewardBaseValue;
    [SettingRange(SettingKind.Money)]
    public Dictionary<string, int> PropPriceMap;

    /// <summary>Keeps a copy of the price map.</summary>
    public HouseSetting(int rewardIncreaseFrequency, int rewardIncreaseValue, int rewardBaseValue,
        Dictionary<string, int> propPriceMap)
    {
        RewardIncreaseFrequency = rewardIncreaseFrequency;
        RewardIncreaseValue = rewardIncreaseValue;
        RewardBaseValue = rewardBaseValue;
        PropPriceMap = propPriceMap == null
            ? new Dictionary<string, int>(StringComparer.Ordinal)
            : new Dictionary<string, int>(propPriceMap, StringComparer.Ordinal);
    }

    /// <summary>
    /// The money a house video pays after <paramref name="frequency"/> earlier ones: one more step of
    /// <see cref="RewardIncreaseValue"/> every <see cref="RewardIncreaseFrequency"/> videos (never, when that is 0); never more than the largest reward.
    /// </summary>
    public int GetRewardValue(int frequency)
    {
        long steps = RewardIncreaseFrequency <= 0 ? 0 : Math.Max(frequency, 0) / RewardIncreaseFrequency;
        // Computed wide and capped, so many videos never wrap the reward round to a loss.
        return SettingRanges.Money(RewardBaseValue + RewardIncreaseValue * steps);
    }

    /// <summary>The price of a prop, or null when the map has none for it.</summary>
    public int? GetPropPrice(string propName) =>
        propName != null && PropPriceMap.TryGetValue(propName, out var price) ? price : null;
}
