using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>Day composition: one minigame list per day and the stage count of later days.</summary>
public class DaySettings : ServerObjectBase
{
    [JsonPropertyName("daySubsequence")] public List<DaySubsequence> daySubsequence;
    [JsonPropertyName("defaultNoOfGamesMax")] public int defaultNoOfGamesMax;
    [JsonPropertyName("defaultNoOfGamesMin")] public int defaultNoOfGamesMin;
}
