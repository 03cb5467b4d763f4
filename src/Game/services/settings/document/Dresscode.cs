/*
 * Carries one string, which ServerObjectReader sets from the exact key subsequenceName; without
 * that key it stays null.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The dress-code minigame.</summary>
public class Dresscode : ServerObjectBase
{
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
