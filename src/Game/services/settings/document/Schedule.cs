/*
 * Holds the schedule section's task bounds, bonus, switches and string, which ServerObjectReader
 * fills independently of one another.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The schedule-leave minigame.</summary>
public class Schedule : ServerObjectBase
{
    [JsonPropertyName("completionBonus")] public int completionBonus;
    [JsonPropertyName("importantMeetingOnOff")] public bool importantMeetingOnOff;
    [JsonPropertyName("includeWeekends")] public bool includeWeekends;
    /// <summary>
    /// Not compared with noOfTasksMin on reading. With only the minimum given, say 3, this stays 0
    /// on a new record, so the maximum is then below the minimum.
    /// </summary>
    [JsonPropertyName("noOfTasksMax")] public int noOfTasksMax;
    [JsonPropertyName("noOfTasksMin")] public int noOfTasksMin;
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
    [JsonPropertyName("tutorialLevelOnOff")] public bool tutorialLevelOnOff;
}
