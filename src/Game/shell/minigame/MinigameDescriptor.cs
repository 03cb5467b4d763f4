using System;
using System.Collections.Generic;
using Engine;

namespace Shell.Minigame;

/// <summary>
/// Who a minigame is, said once in the minigame's own folder: the game repository, the App's scene list, the
/// new-task popup, the developer menu and the window smoke test all read it from here (see
/// <c>Minigames.MinigameList</c>), so they can never disagree about a name.
/// </summary>
public sealed class MinigameDescriptor
{
    private string _sceneName;

    /// <summary>The stage name of the game sheet's "name" column ("sort", "toss"): day lists, saves and remote settings use it.</summary>
    public required string Stage { get; init; }

    /// <summary>Makes the minigame's scene builder; its scene name is the sheet's "scene_name".</summary>
    public required Func<SceneBuilder> Scene { get; init; }

    /// <summary>The English display name (the sheet's "display_name"), the fallback of <see cref="DisplayKey"/>.</summary>
    public required string DisplayName { get; init; }

    /// <summary>The localisation key of the name the new-task popup shows.</summary>
    public required string DisplayKey { get; init; }

    /// <summary>The desk object that stands for the minigame on the new-task popup.</summary>
    public required TaskPicture Picture { get; init; }

    /// <summary>
    /// Whether the minigame counts its tasks and reports a progress of 0 when it starts. A minigame with nothing
    /// to count (the thermostat is one dial) only reports its end.
    /// </summary>
    public bool ReportsProgress { get; init; } = true;

    /// <summary>Screens behind a first press that the window smoke test reaches by tapping, beside the plain start.</summary>
    public IReadOnlyList<SmokeRun> SmokeRuns { get; init; } = Array.Empty<SmokeRun>();

    public string SceneName => _sceneName ??= Scene().Name;
}
