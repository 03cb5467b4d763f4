using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>Salary: base earning per day, multiplier per day and the share paid for wrong answers.</summary>
public class CurrencySettings : ServerObjectBase
{
    [JsonPropertyName("earningsPerLevel")] public int earningsPerLevel;
    // Read as floats so a multiplier such as 1.25 survives; whole numbers read the same either way.
    [JsonPropertyName("levelMultiplier")] public List<float> levelMultiplier;
    [JsonPropertyName("percentageWhenWrong")] public float percentageWhenWrong;
}
