/*
 * Holds the day-flow section: numbers paired with separate switches, a list of stage names and a
 * nested advert section. ServerObjectReader fills the fields independently, so a number can be
 * present while its switch is still false.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>Day length rules, the long stage order and the rewarded-video flow.</summary>
public class FlowSettings : ServerObjectBase
{
    [JsonPropertyName("baseDayLength")] public int baseDayLength;
    [JsonPropertyName("baseDayLengthOnOff")] public bool baseDayLengthOnOff;
    [JsonPropertyName("increaseLengthEveryXDays")] public int increaseLengthEveryXDays;
    [JsonPropertyName("increaseLengthEveryXDaysOnOff")] public bool increaseLengthEveryXDaysOnOff;
    [JsonPropertyName("maxDayLength")] public int maxDayLength;
    [JsonPropertyName("maxDayLengthOnOff")] public bool maxDayLengthOnOff;
    [JsonPropertyName("rewardAdFlow")] public RewardAdFlow rewardAdFlow;
    /// <summary>
    /// A new list replaces the old one whole. One entry that is not text, such as 5, fails the
    /// entire list, and the previous list stays.
    /// </summary>
    [JsonPropertyName("stagesOrder")] public List<string> stagesOrder;
    [JsonPropertyName("stagesOrderOnOff")] public bool stagesOrderOnOff;
}
