using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The house's rewarded-video money reward and how it grows.</summary>
public class RewardPrice : ServerObjectBase
{
    // The published document spells this key with a trailing blank; it has to match exactly.
    [JsonPropertyName("frequencyIncreasing ")] public int frequencyIncreasing;
    [JsonPropertyName("increasingNumber")] public int increasingNumber;
    [JsonPropertyName("rewardPrice")] public int rewardPrice;
}
