/*
 * Pairs a switch with a string; without its key the switch stays false and the string null.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The pour-coffee minigame's on/off switch.</summary>
public class PourCoffeSettings : ServerObjectBase
{
    [JsonPropertyName("onAndoff")] public bool onAndoff;
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
