using System.Globalization;
using Engine;
using Minigames;

namespace OfficeDays;

/// <summary>
/// Every scene the game can load: the shell's and the meta game's scenes below, and every minigame of
/// <see cref="MinigameList"/>. The game starts in <see cref="StartScene"/>; the bench, the window smoke test
/// (through --list-scenes and --list-smoke) and --scene all read this list.
/// </summary>
public static class SceneCatalogue
{
    public const string StartScene = Shell.Boot.BootScene.SceneName;

    private static readonly Func<SceneBuilder>[] Before =
    {
        () => new Shell.Boot.BootScene(),
        () => new CharacterSelection.CharacterSelectionScene(),
        () => new Shell.Hud.HudPreviewScene(),
        () => new Shell.People.CharacterGalleryScene(),
    };

    private static readonly Func<SceneBuilder>[] After =
    {
        () => new Home.HomeScene(),
        () => new House.HouseScene(),
        // The office on its own with upgrades: no shell loads it.
        () => new Home.OfficeUpgradesScene(),
    };

    private static readonly Func<SceneBuilder>[] Builders =
        Before.Concat(MinigameList.All.Select(m => m.Scene)).Concat(After).ToArray();

    private static string[]? _names;

    /// <summary>Names in the order of the list above, the minigames in their list's order.</summary>
    public static IReadOnlyList<string> Names => _names ??= Builders.Select(b => b().Name).ToArray();

    /// <summary>
    /// The window smoke test's runs behind a first press, one line each: a name for the screenshot, then the App's
    /// arguments ("EmailInbox --scene Email --tap 270,560@330 --frames 390").
    /// </summary>
    public static IEnumerable<string> SmokeRunLines()
    {
        foreach (var line in ShellSmokeRuns) yield return line;
        foreach (var minigame in MinigameList.All)
            foreach (var run in minigame.SmokeRuns)
            {
                var line = $"{run.Name} --scene {minigame.SceneName}";
                foreach (var tap in run.Taps)
                    line += string.Create(CultureInfo.InvariantCulture, $" --{(tap.Held ? "press" : "tap")} {tap.X},{tap.Y}@{tap.Frame}");
                yield return line + string.Create(CultureInfo.InvariantCulture, $" --frames {run.Frames}");
            }
    }

    /// <summary>
    /// The shell's own screens behind other screens: the second result of a day (its salary label must read as
    /// the first did), and the office with its settings popup open over the office's buttons, and the stand-alone office's
    /// upgrade-again popup after a bought upgrade and its colleague's gift popup.
    /// </summary>
    public static readonly IReadOnlyList<string> ShellSmokeRuns = new[]
    {
        "ResultSecondStage --scene HudPreview --frames 480",
        "OfficeSettings --scene Boot --seed-data tools/smoke-saves/office --tap 60,65@150 --frames 220",
        "OfficeUpgradeAgain --scene OfficeUpgrades --seed-data tools/smoke-saves/office-upgrades --tap 270,835@60 --frames 330",
        "OfficeGift --scene OfficeUpgrades --seed-data tools/smoke-saves/office-upgrades --tap 435,560@60 --frames 200",
    };

    /// <summary>Registers every scene, and the game's object templates the scenes load by path.</summary>
    public static void RegisterAll()
    {
        Talsen.GameResources.RegisterAll();
        foreach (var make in Builders) SceneRegistry.Register(make().Name, make);
    }
}
