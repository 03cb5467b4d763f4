/*
 * Holds the outfit-progress numbers, two name lists and a switch, read from the progressReward
 * object inside rewardAdFlow.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>Outfit-offer progress per finished day.</summary>
public class ProgressReward : ServerObjectBase
{
    [JsonPropertyName("adOnOff")] public bool adOnOff;
    [JsonPropertyName("characterFemaleUnlockOrder")] public List<string> characterFemaleUnlockOrder;
    [JsonPropertyName("characterMaleUnlockOrder")] public List<string> characterMaleUnlockOrder;
    /// <summary>
    /// Converted as a whole: [0.2, "x"] is refused and the earlier list kept, while a JSON null
    /// clears the list to null.
    /// </summary>
    [JsonPropertyName("progressOverride")] public List<float> progressOverride;
    [JsonPropertyName("progressPerLevel")] public float progressPerLevel;
}
