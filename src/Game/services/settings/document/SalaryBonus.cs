using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The result screen's salary video and when it triples.</summary>
public class SalaryBonus : ServerObjectBase
{
    [JsonPropertyName("adOnOff")] public bool adOnOff;
    [JsonPropertyName("tripleAfterXNo")] public int tripleAfterXNo;
}
