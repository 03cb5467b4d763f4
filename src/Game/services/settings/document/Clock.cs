using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>Price of one house prop group: the cheap price and the multipliers of the other two variants.</summary>
public class Clock : ServerObjectBase
{
    [JsonPropertyName("cheap")] public int cheap;
    [JsonPropertyName("expensive")] public float expensive;
    [JsonPropertyName("normal")] public float normal;
}
