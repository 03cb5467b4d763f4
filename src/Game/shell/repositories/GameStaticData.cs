using System.Collections.Generic;
using Talsen.StaticDataManagementV2;

namespace Shell.Repositories;

/// <summary>One row of the game sheet: a minigame's scene, display name and switch.</summary>
public sealed class GameStaticData : StaticData
{
    public const string SceneNameKey = "scene_name";
    public const string DisplayNameKey = "display_name";
    public const string IsEnabledKey = "is_enabled";

    public GameStaticData(Dictionary<string, object> values) : base(values)
    {
        SceneName = values[SceneNameKey] as string;
        DisplayName = values[DisplayNameKey] as string;
        IsEnabled = ParseIntValue(values[IsEnabledKey]) == 1;
    }

    public string SceneName { get; set; }
    public string DisplayName { get; set; }
    /// <summary>True exactly when the sheet's cell reads 1.</summary>
    public bool IsEnabled { get; set; }
}
