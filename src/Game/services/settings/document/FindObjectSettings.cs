/*
 * Holds the find-the-object section as independent numbers and one string; ServerObjectReader
 * fills them by key, and a missing number stays 0.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The find-the-object minigame.</summary>
public class FindObjectSettings : ServerObjectBase
{
    [JsonPropertyName("completionBonus")] public int completionBonus;
    /// <summary>
    /// Read separately from noOfObjects and not compared with it here, so a document giving only
    /// one of them leaves the other unchanged.
    /// </summary>
    [JsonPropertyName("noOfCorrectObjects")] public int noOfCorrectObjects;
    [JsonPropertyName("noOfObjects")] public int noOfObjects;
    [JsonPropertyName("noOfTasks")] public int noOfTasks;
    [JsonPropertyName("objectBounce")] public float objectBounce;
    [JsonPropertyName("objectWeight")] public float objectWeight;
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
