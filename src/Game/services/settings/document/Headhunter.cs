/*
 * Carries one string, taken by ServerObjectReader from the subsequenceName key, or null when the
 * section lacks it.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The headhunter minigame.</summary>
public class Headhunter : ServerObjectBase
{
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
