using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>Counter-offer share of the asked salary, per dialog step.</summary>
public class Offer : ServerObjectBase
{
    [JsonPropertyName("step1")] public float step1;
    [JsonPropertyName("step2")] public float step2;
    [JsonPropertyName("step3")] public float step3;
}
