/*
 * Carries one string, filled from the subsequenceName key of the temperature section; it stays
 * null without that key.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The temperature minigame.</summary>
public class Temperature : ServerObjectBase
{
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
