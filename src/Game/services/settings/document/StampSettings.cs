/*
 * Holds the stamp section, mixing whole-number counts with fractional tuning values, all filled by
 * ServerObjectReader from exact keys.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The stamp minigame.</summary>
public class StampSettings : ServerObjectBase
{
    /// <summary>
    /// Being a float, this takes 0.8 as well as 1, whereas the counts below refuse a fraction.
    /// </summary>
    [JsonPropertyName("accuracyNeeded")] public float accuracyNeeded;
    [JsonPropertyName("completionBonus")] public int completionBonus;
    [JsonPropertyName("movementSensitivity")] public float movementSensitivity;
    [JsonPropertyName("noOfTasksMax")] public int noOfTasksMax;
    [JsonPropertyName("noOfTasksMin")] public int noOfTasksMin;
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
