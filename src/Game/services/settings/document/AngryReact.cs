using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>Whether a rejected candidate may turn furious.</summary>
public class AngryReact : ServerObjectBase
{
    [JsonPropertyName("angryReactOnOff")] public bool angryReactOnOff;
}
