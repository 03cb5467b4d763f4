/*
 * Carries one string, filled by ServerObjectReader from the subsequenceName key and left null when
 * the key is absent.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The detective minigame.</summary>
public class Detective : ServerObjectBase
{
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
