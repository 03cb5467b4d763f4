using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>One day's minigame names, separated by commas and blanks.</summary>
public class DaySubsequence : ServerObjectBase
{
    [JsonPropertyName("subsequenceName1")] public string subsequenceName1;
}
