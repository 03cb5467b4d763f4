/*
 * Holds a switch and two whole numbers, read from a virusSettings section that sits beside
 * emailSettings, not inside it.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The virus interlude of the email minigame.</summary>
public class VirusSettings : ServerObjectBase
{
    /// <summary>
    /// Here the O of Off is a capital, unlike onAndoff in other sections, and matching is
    /// case-sensitive.
    /// </summary>
    [JsonPropertyName("onAndOff")] public bool onAndOff;
    [JsonPropertyName("virusGameCooldown")] public int virusGameCooldown;
    [JsonPropertyName("virusGamefrequency")] public int virusGamefrequency;
}
