/*
 * Pairs a switch with a string, both reached through the all-lower-case paperplanesettings key of
 * the minigame section.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The paper-plane minigame's on/off switch.</summary>
public class Paperplanesettings : ServerObjectBase
{
    /// <summary>
    /// The o of off is lower case in this key, and a different casing would not match.
    /// </summary>
    [JsonPropertyName("onAndoff")] public bool onAndoff;
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
