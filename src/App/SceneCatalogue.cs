using Engine;

namespace OfficeDays;

/// <summary>
/// Every scene the game can load, one line each. The game starts in <see cref="StartScene"/>;
/// the bench, the smoke test and --scene all read this list.
/// </summary>
public static class SceneCatalogue
{
    public const string StartScene = Shell.Boot.BootScene.SceneName;

    private static readonly Func<SceneBuilder>[] Builders =
    {
        () => new Shell.Boot.BootScene(),
        () => new CharacterSelection.CharacterSelectionScene(),
        () => new Shell.Hud.HudPreviewScene(),
        () => new Shell.People.CharacterGalleryScene(),
        () => new Minigames.Desk.Email.EmailScene(),
        () => new Minigames.Desk.Temperature.TemperatureScene(),
        () => new Minigames.Desk.Shredder.ShredderScene(),
        () => new Minigames.Desk.Toss.TossTrashScene(),
        () => new Minigames.Desk.Backup.BackupScene(),
        () => new Minigames.Desk.Stamp.StampScene(),
        () => new SortCV.SortCVScene(),
        () => new Home.HomeScene(),
        () => new House.HouseScene(),
    };

    private static string[] _names;

    /// <summary>Names in the order of the list above.</summary>
    public static IReadOnlyList<string> Names => _names ??= Builders.Select(b => b().Name).ToArray();

    /// <summary>Registers every scene, and the game's object templates the scenes load by path.</summary>
    public static void RegisterAll()
    {
        Talsen.GameResources.RegisterAll();
        foreach (var make in Builders) SceneRegistry.Register(make().Name, make);
    }
}
