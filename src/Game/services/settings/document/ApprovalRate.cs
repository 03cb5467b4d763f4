using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>Chance that a counter-offer is accepted, per dialog step.</summary>
public class ApprovalRate : ServerObjectBase
{
    [JsonPropertyName("step1")] public float step1;
    [JsonPropertyName("step2")] public float step2;
    [JsonPropertyName("step3")] public float step3;
}
