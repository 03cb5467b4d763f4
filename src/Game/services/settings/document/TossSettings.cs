/*
 * Holds two whole numbers and a string for the toss section; a missing number reads the same as an
 * explicit 0.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The toss-the-trash minigame.</summary>
public class TossSettings : ServerObjectBase
{
    [JsonPropertyName("completionBonus")] public int completionBonus;
    [JsonPropertyName("noOfTasks")] public int noOfTasks;
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
