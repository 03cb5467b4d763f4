/*
 * Holds the CV-sorting section's bonus, task bounds and string, filled by key with 0 or null for
 * what is missing.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The CV-sorting minigame.</summary>
public class SortCVSettings : ServerObjectBase
{
    [JsonPropertyName("completionBonus")] public int completionBonus;
    /// <summary>
    /// The two bounds are read independently, so changing one in the document does not move the
    /// other.
    /// </summary>
    [JsonPropertyName("noOfTasksMax")] public int noOfTasksMax;
    [JsonPropertyName("noOfTasksMin")] public int noOfTasksMin;
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
