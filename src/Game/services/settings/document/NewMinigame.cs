/*
 * Holds two independent switches from the newMinigame object inside rewardAdFlow; either one
 * missing from the document stays false.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The new-task popup.</summary>
public class NewMinigame : ServerObjectBase
{
    [JsonPropertyName("adOnOff")] public bool adOnOff;
    [JsonPropertyName("skipIfNotWatched")] public bool skipIfNotWatched;
}
