using System.Text.Json.Serialization;

namespace Services.Settings.Sdk;

/// <summary>The service's own advert section; the game reads only the banner switch.</summary>
public class AdSettings : ServerObjectBase
{
    [JsonPropertyName("regularBannersEnabled")] public bool regularBannersEnabled;
}
