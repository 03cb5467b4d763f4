using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>Asked salary range of a candidate.</summary>
public class SalaryRequest : ServerObjectBase
{
    [JsonPropertyName("max")] public int max;
    [JsonPropertyName("min")] public int min;
}
