/*
 * Holds one switch and two day counts, read from the giftReward object inside rewardAdFlow;
 * missing keys leave false and 0.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>Colleague gifts: switch, first day and interval.</summary>
public class GiftReward : ServerObjectBase
{
    [JsonPropertyName("adOnOff")] public bool adOnOff;
    [JsonPropertyName("showAfterXDays")] public int showAfterXDays;
    [JsonPropertyName("showEveryXDays")] public int showEveryXDays;
}
