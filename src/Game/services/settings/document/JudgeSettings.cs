/*
 * Pairs a switch with a string; a section without the switch key reads as off.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The judge minigame's on/off switch.</summary>
public class JudgeSettings : ServerObjectBase
{
    /// <summary>
    /// This key has AND in capitals, and matching is case-sensitive, so onAndoff would be skipped
    /// here.
    /// </summary>
    [JsonPropertyName("onANDoff")] public bool onANDoff;
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
