/*
 * Carries one string, filled from the subsequenceName key of the stapler section and otherwise
 * null.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The stapler minigame.</summary>
public class Stapler : ServerObjectBase
{
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
