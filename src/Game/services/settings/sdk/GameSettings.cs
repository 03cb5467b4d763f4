using System.Text.Json.Serialization;

namespace Services.Settings.Sdk;

/// <summary>
/// The service's own document root. Its other sections (audio, privacy, rating, attribution ...) belong
/// to services this desktop build does not run; a document may carry them and they are skipped.
/// </summary>
public class GameSettings : ServerObjectDocument
{
    [JsonPropertyName("adSettings")] public AdSettings adSettings;
    [JsonPropertyName("abGroup")] public string abGroup = "default";
    [JsonPropertyName("gameID")] public string gameID;

    public AdSettings GetAdSettings() => adSettings;
}
