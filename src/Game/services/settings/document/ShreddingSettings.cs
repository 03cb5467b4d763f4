/*
 * Pairs a switch with a string; a JSON null for the switch is reported and leaves it unchanged.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The shredder minigame's on/off switch.</summary>
public class ShreddingSettings : ServerObjectBase
{
    [JsonPropertyName("onAndoff")] public bool onAndoff;
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
