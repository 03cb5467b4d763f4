using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>Office upgrade prices and whether a video may pay for one.</summary>
public class OfficeUpgradeSettings : ServerObjectBase
{
    [JsonPropertyName("rewardAdOn")] public bool rewardAdOn;
    [JsonPropertyName("upgradeCostIncrease")] public int upgradeCostIncrease;
    [JsonPropertyName("upgradeCosts")] public int upgradeCosts;
}
