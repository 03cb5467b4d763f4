/*
 * Maps the document key subsequenceName to a string that is null until assigned.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The backup minigame.</summary>
public class Backup : ServerObjectBase
{
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
