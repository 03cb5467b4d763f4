/*
 * Holds the email section's values, which ServerObjectReader assigns one by one, so a bad value
 * costs only its own field.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The email minigame.</summary>
public class EmailSettings : ServerObjectBase
{
    [JsonPropertyName("completionBonus")] public int completionBonus;
    /// <summary>
    /// A text value here is reported under the path minigameSettings.emailSettings.noOfTasksMax,
    /// and noOfTasksMin is still read.
    /// </summary>
    [JsonPropertyName("noOfTasksMax")] public int noOfTasksMax;
    [JsonPropertyName("noOfTasksMin")] public int noOfTasksMin;
    [JsonPropertyName("spamApplication")] public float spamApplication;
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
