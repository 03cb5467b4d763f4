/*
 * Supplies the bounds that GetSalaryNegoMinigameSetting puts into a range, min first.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>Budget range of a candidate.</summary>
public class Budget : ServerObjectBase
{
    [JsonPropertyName("max")] public int max;
    [JsonPropertyName("min")] public int min;
}
