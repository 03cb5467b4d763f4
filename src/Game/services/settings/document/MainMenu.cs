/*
 * Wraps one nested section, which stays null when the document omits it, so callers must allow for
 * null.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The house decoration section.</summary>
public class MainMenu : ServerObjectBase
{
    [JsonPropertyName("collectibleRoom")] public CollectibleRoom collectibleRoom;
}
