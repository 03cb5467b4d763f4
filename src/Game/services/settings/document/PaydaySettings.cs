/*
 * Holds two whole numbers and a string for the pay-day section; ServerObjectReader refuses a
 * fraction such as 2.5 for either number and keeps its earlier value.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The pay-day minigame.</summary>
public class PaydaySettings : ServerObjectBase
{
    [JsonPropertyName("completionBonus")] public int completionBonus;
    [JsonPropertyName("noOfTasks")] public int noOfTasks;
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
