/*
 * Holds the interview section: whole numbers, a string and a nested angryReact section, filled by
 * ServerObjectReader key by key.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The interview minigame.</summary>
public class InterviewSettings : ServerObjectBase
{
    /// <summary>
    /// Stays null when the document has no angryReact key, unlike the numbers beside it, which then
    /// read 0.
    /// </summary>
    [JsonPropertyName("angryReact")] public AngryReact angryReact;
    [JsonPropertyName("completionBonus")] public int completionBonus;
    [JsonPropertyName("intervieweeThreat")] public int intervieweeThreat;
    [JsonPropertyName("noOfCluesUntilOptions")] public int noOfCluesUntilOptions;
    [JsonPropertyName("noOfTasks")] public int noOfTasks;
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
