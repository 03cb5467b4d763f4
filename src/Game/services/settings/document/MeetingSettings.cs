/*
 * Pairs a switch with a string; the switch is false until the document sets it.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The meeting minigame's on/off switch.</summary>
public class MeetingSettings : ServerObjectBase
{
    /// <summary>
    /// Must be a JSON true or false; the text "true" is reported and the field keeps its value.
    /// </summary>
    [JsonPropertyName("onAndoff")] public bool onAndoff;
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
