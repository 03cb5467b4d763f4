using System.Text.Json.Serialization;

namespace VLGameSettings.GameSettings;

/// <summary>
/// The game's settings document, registered under the name "game": the service's own root plus the
/// game's five sections. A section missing from the document stays null.
/// </summary>
public class ProjectGameSettings : Services.Settings.Sdk.GameSettings
{
    [JsonPropertyName("currencySettings")] public CurrencySettings currencySettings;
    [JsonPropertyName("daySettings")] public DaySettings daySettings;
    [JsonPropertyName("mainMenu")] public MainMenu mainMenu;
    [JsonPropertyName("minigameSettings")] public MinigameSettings minigameSettings;
    [JsonPropertyName("officeUpgradeSettings")] public OfficeUpgradeSettings officeUpgradeSettings;
}
