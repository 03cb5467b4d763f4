/*
 * Carries a single text value under subsequenceName, null until it is assigned.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The ID-card minigame.</summary>
public class CardMaking : ServerObjectBase
{
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
